/*
 * Fills the row with a button per theme site, then reacts along two separate paths. Each button is
 * handed OnSelectedButton, which slides the row through a coroutine, while the theme id coming
 * from UILand only decides whether the previous and next buttons show.
 */
using System.Collections;
using System.Numerics;
using Kestrin;
using Kestrin.Engine;

namespace Dalmoria;

/// <summary>
/// The row of theme buttons, one per theme site in ascending theme id, with previous and next
/// buttons; the row slides so that the chosen button comes to its reference point.
/// </summary>
public sealed class UIThemeMenu : MonoBehaviour
{
    public float m_fThemeMoveDuration = 0.2f;
    public Template<UIButtonTheme>? m_templateThemeBtn;
    public RectTransform? m_transBtnParent;
    public SceneObject? m_objPreButton;
    public SceneObject? m_objNextButton;
    public RoutineRunner? m_coButtonRoot;
    public Vector2 m_posCenter;

    EventEx.On<int>? m_onTheme;

    protected override void Start()
    {
        if (Alive(m_transBtnParent?.sceneObject))
        {
            var rect = m_transBtnParent!.rect;
            // Width plus xMin is the rect's right edge: 600 wide from -300 gives 300. The slide
            // reads only X.
            m_posCenter = new Vector2(rect.width + rect.xMin, rect.height + rect.yMin);
        }
        if (m_templateThemeBtn is not null)
            foreach (var site in BuildingSite.themeSites.Values)
                m_templateThemeBtn(m_transBtnParent)?.Initialize(site, OnSelectedButton);
        m_onTheme = OnSelectedTheme;
        UILand.SubscribeTheme(m_onTheme, true);
    }

    protected override void OnDestroy() => UILand.UnsubscribeTheme(m_onTheme);

    void OnSelectedTheme(int iThemeID)
    {
        // With ids 1 to 3, theme 1 hides the previous button and theme 3 the next one.
        m_objPreButton.SafeSetActive(BuildingSite.minThemeID < iThemeID);
        m_objNextButton.SafeSetActive(iThemeID < BuildingSite.maxThemeID);
    }

    public void OnSelectedButton(UIButtonTheme button)
    {
        // Stops a running slide first, since two would both write the row's position; the new one
        // starts from wherever the row stands.
        this.SafeStopCo(ref m_coButtonRoot, false);
        this.SafeStartCo(ref m_coButtonRoot, CoMoveRow(button));
    }

    IEnumerator CoMoveRow(UIButtonTheme button)
    {
        if (!Alive(m_transBtnParent?.sceneObject) || !Alive(button)) yield break;
        yield return new WaitForEndOfFrame();
        var row = m_transBtnParent!;
        var start = row.anchoredPosition;
        float startTime = Time.unscaledTime;
        while (true)
        {
            yield return null;
            // Checked again after each frame, as the button may be destroyed during the slide.
            if (!Alive(button)) yield break;
            float p = Math.Clamp((Time.unscaledTime - startTime) / m_fThemeMoveDuration, 0, 1);
            // Ends at m_posCenter.X minus the button's X: from 0, with 300 and 500, the target is
            // -200 and half time gives -100.
            float x = start.X + (m_posCenter.X - button.transform.anchoredPosition.X - start.X) * p;
            row.anchoredPosition = new Vector2(x, row.anchoredPosition.Y);
            if (p >= 1) yield break;
        }
    }
}
