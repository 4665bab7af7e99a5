using Kestrin.Engine;

namespace Dalmoria;

/// <summary>
/// Fades the table's own buttons out while a stamp or an announcement stands over them, so that
/// neither shows through the other, and brings them back once it is gone. Nothing can be pressed
/// while they are away.
/// </summary>
public sealed class UIGiveWayToStamps : MonoBehaviour
{
    /// <summary>How much of the fade passes in a second.</summary>
    public const float FADE_RATE = 8f;

    public CanvasGroup? m_group;

    /// <summary>Other buttons over the table that give way alike (the main screen's corner buttons).</summary>
    public readonly List<CanvasGroup> m_lstGroups = new();

    public readonly List<SceneObject> m_lstStamps = new();

    /// <summary>Whether a stamp stands over the buttons now.</summary>
    public bool isCovered
    {
        get
        {
            foreach (var stamp in m_lstStamps)
                if (Alive(stamp) && stamp.activeInHierarchy) return true;
            return false;
        }
    }

    protected override void LateUpdate()
    {
        bool covered = isCovered;
        float step = FADE_RATE * Time.unscaledDeltaTime;
        if (m_group is not null) Fade(m_group, covered, step);
        foreach (var group in m_lstGroups)
            if (Alive(group)) Fade(group, covered, step);
    }

    static void Fade(CanvasGroup group, bool covered, float step)
    {
        group.alpha = covered ? MathF.Max(0, group.alpha - step) : MathF.Min(1, group.alpha + step);
        group.interactable = !covered;
        group.blocksRaycasts = !covered;
    }
}
