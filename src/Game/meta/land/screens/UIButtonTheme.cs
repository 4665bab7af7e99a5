/*
 * Keeps one theme button in step with the selected theme and the player's level. Awake measures
 * the two sizes, Initialize ties the button to a site and sets its look at once, and Start
 * subscribes to later changes. A click only asks UILand to change the selection; the button's look
 * follows when the selection's observers are called. Selection and lock are stored as two flags,
 * and ApplyState turns them into one visible state object.
 */
using System.Collections;
using System.Globalization;
using System.Numerics;
using Kestrin;
using Kestrin.Engine;
using Kestrin.ObservableType;

namespace Dalmoria;

/// <summary>
/// One theme (city) button of the theme row: its name and opening level, full width while its
/// theme is selected and half width otherwise, and one state object (selected, locked or plain).
/// </summary>
public sealed class UIButtonTheme : MonoBehaviour
{
    /// <summary>
    /// The values double as indexes into m_objStates, so the list must hold its objects in this
    /// order.
    /// </summary>
    public enum STATE { NONE = 0, SELECTED = 1, LOCKED = 2 }

    public static readonly float s_fActiveDuration = 0.2f;

    public float m_fScaleInactive = 0.5f;
    public Vector2 m_sizeActive;
    public Vector2 m_sizeInactive;
    public Text?[] m_txtThemeName = [];
    public Text? m_txtOpenLevel;
    public List<SceneObject?> m_objStates = [];
    public int m_iThemeID;
    public RectTransform? m_rectTransform;
    public RoutineRunner? m_coSize;
    public EventEx.Type<UIButtonTheme> m_onActive;
    public bool m_bSelected;
    public bool m_bLocked;

    EventEx.On<int>? m_onTheme;
    EventEx.On<ObEncInt>? m_onLevel;

    public int themeID => m_iThemeID;

    /// <summary>
    /// The size set in the layout is taken as the selected size, and only the width shrinks: 200 by
    /// 80 becomes 100 by 80 at a scale of 0.5. Initialize and the size routine read both results.
    /// </summary>
    protected override void Awake()
    {
        m_rectTransform = transform;
        m_sizeActive = m_rectTransform.sizeDelta;
        m_sizeInactive = new Vector2(m_sizeActive.X * m_fScaleInactive, m_sizeActive.Y);
    }

    public void Initialize(BuildingSite? buildingSite, EventEx.On<UIButtonTheme>? onActive)
    {
        if (buildingSite is null) return;
        m_iThemeID = buildingSite.themeID;
        // Clearing first keeps a second Initialize from stacking callbacks, so one selection
        // notifies only the latest owner.
        m_onActive.DeleteAll();
        m_onActive.Add(onActive);
        foreach (var t in m_txtThemeName)
            if (Alive(t)) t!.text = StringLocalizer.GetLocalizedString(buildingSite.themeName);
        if (Alive(m_txtOpenLevel)) m_txtOpenLevel!.text = BuildingData.GetThemeLevelLimit(m_iThemeID).ToString(CultureInfo.InvariantCulture);
        OnUserLevel(PlayManager.userLevel.Value);
        m_bSelected = UILand.selectedTheme.Value == m_iThemeID;
        // The size is set directly here, with no easing; only a selection callback starts the
        // routine.
        if (Alive(m_rectTransform?.sceneObject)) m_rectTransform!.sizeDelta = m_bSelected ? m_sizeActive : m_sizeInactive;
        ApplyState();
    }

    protected override void Start()
    {
        m_onTheme = OnSelectedTheme;
        m_onLevel = o => OnUserLevel(o.Value);
        UILand.SubscribeTheme(m_onTheme, true);
        PlayManager.userLevel.AddObserver(m_onLevel, true);
    }

    protected override void OnDestroy()
    {
        UILand.UnsubscribeTheme(m_onTheme);
        PlayManager.userLevel.DelObserver(m_onLevel);
    }

    public void OnClickTheme() => UILand.SetSelectedTheme(m_iThemeID);

    /// <summary>
    /// Stepping past the last theme or onto a locked one does nothing, because SetSelectedTheme
    /// ignores such ids.
    /// </summary>
    public void OnNextTheme() => UILand.SetSelectedTheme(UILand.selectedTheme.Value + 1);

    public void OnPrevTheme() => UILand.SetSelectedTheme(UILand.selectedTheme.Value - 1);

    void OnSelectedTheme(int iThemeID)
    {
        m_bSelected = iThemeID == m_iThemeID;
        // A resize still under way is stopped first, so two routines never write the size in turn;
        // the new one starts from whatever width was reached.
        this.SafeStopCo(ref m_coSize, false);
        this.SafeStartCo(ref m_coSize, CoSize(m_bSelected ? m_sizeActive : m_sizeInactive));
        if (m_bSelected) m_onActive.Call(this);
        ApplyState();
    }

    void OnUserLevel(int level)
    {
        // A level equal to the limit opens the theme: with a limit of 10, level 9 is locked and
        // level 10 is not.
        m_bLocked = level < BuildingData.GetThemeLevelLimit(m_iThemeID);
        ApplyState();
    }

    /// <summary>
    /// Selection wins over the lock, so a selected button shows as selected even below its opening
    /// level.
    /// </summary>
    void ApplyState() => m_objStates.SetActiveIndex((int)(m_bSelected ? STATE.SELECTED : m_bLocked ? STATE.LOCKED : STATE.NONE));

    IEnumerator CoSize(Vector2 target)
    {
        yield return new WaitForEndOfFrame();
        if (!Alive(m_rectTransform?.sceneObject)) yield break;
        var rect = m_rectTransform!;
        if (Vector2.DistanceSquared(rect.sizeDelta, target) < 1e-10f) yield break;
        var start = rect.sizeDelta;
        // Unscaled time lets the resize go on while the game is paused. From width 100 to 200,
        // 0.05 of the 0.2 seconds gives p = 0.25 and width 125; the last step assigns the target
        // itself, which avoids a rounding remainder.
        float startTime = Time.unscaledTime;
        while (true)
        {
            yield return null;
            float p = Math.Clamp((Time.unscaledTime - startTime) / s_fActiveDuration, 0, 1);
            rect.sizeDelta = p >= 1 ? target : start + (target - start) * p;
            if (p >= 1) yield break;
        }
    }
}
