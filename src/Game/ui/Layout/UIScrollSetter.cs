/*
 * Moves the contents with a coroutine that interpolates from their present position to the one
 * computed for the target item. SetScrollPosition records the target but starts the coroutine only
 * while the component is active; a target already set when Start runs is picked up there.
 * m_coScroll holds the running glide so that a new request can stop it.
 */
using System.Collections;
using System.Numerics;
using Kestrin.Engine;

namespace Kestrin;

/// <summary>Glides a scroll view's contents, in scaled time, so that a given item comes into view.</summary>
public sealed class UIScrollSetter : MonoBehaviour
{
    public RectTransform? m_transContents;
    public RectTransform? m_transMask;
    public float m_fScrollDuration = 0.5f;
    Routine? m_coScroll;
    public RectTransform? m_transScrollTarget;

    public Vector2 GetContentsPosition() => m_transContents?.anchoredPosition ?? Vector2.Zero;

    /// <summary>The contents position that shows an item at <paramref name="p"/>.</summary>
    public Vector2 GetContentsItemPosition(Vector2 p)
    {
        if (m_transContents is null || m_transMask is null) return Vector2.Zero;
        var mask = m_transMask.rect;
        var size = m_transContents.sizeDelta;
        // Centres the item in the mask where the limits allow: a 400 by 300 mask over 1000 by 900
        // contents turns (500, 450) into (-300, 300). The upper limits are held at 0 or more
        // because Math.Clamp throws when its maximum is below its minimum.
        return new Vector2(-Math.Clamp(p.X - mask.width / 2, 0, MathF.Max(0, size.X)), Math.Clamp(size.Y - (p.Y + mask.height / 2), 0, MathF.Max(0, size.Y)));
    }

    public void SetContentsPosition(Vector2 position)
    {
        if (m_transContents is not null) m_transContents.anchoredPosition = position;
    }

    /// <summary>Glides to the item (to the start without one), replacing any glide under way.</summary>
    public void SetScrollPosition(RectTransform? item)
    {
        if (m_coScroll is not null) StopCoroutine(m_coScroll);
        m_coScroll = null;
        m_transScrollTarget = item;
        if (isActiveAndEnabled) m_coScroll = StartCoroutine(CoScroll());
    }

    protected override void Start()
    {
        if (m_transScrollTarget is not null) SetScrollPosition(m_transScrollTarget);
    }

    IEnumerator CoScroll()
    {
        // Both ends are read after this wait, so layout changes made earlier in the frame count;
        // they then stay fixed for the whole glide.
        yield return WaitForEndOfFrame.Instance;
        var start = GetContentsPosition();
        var end = m_transScrollTarget is null ? Vector2.Zero : GetContentsItemPosition(m_transScrollTarget.anchoredPosition);
        // Jumps straight to the end, which also keeps the division below from meeting a zero
        // duration.
        if (m_fScrollDuration <= 0)
        {
            SetContentsPosition(end);
        }
        else
        {
            float elapsed = 0;
            while (true)
            {
                elapsed += Time.deltaTime;
                // The clamp lands the last step on the end: at 0.5 s, an elapsed 0.52 gives 1.04,
                // cut to 1.
                SetContentsPosition(start + (end - start) * MathEx.Clamp01(elapsed / m_fScrollDuration));
                if (elapsed >= m_fScrollDuration) break;
                yield return null;
            }
        }
        m_transScrollTarget = null;
        m_coScroll = null;
    }
}
