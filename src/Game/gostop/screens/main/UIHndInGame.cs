/*
 * Puts the main screen's state onto its scene parts: menu visibility, the level, money and gem
 * texts, the canvas scaling and the mode animator. UIInGame calls these methods from its observers
 * and passes in the new value each time. The struct keeps no game state, so a display stays as it
 * was until the next call.
 */
using Kestrin;
using Kestrin.Engine;

namespace Dalmoria;

/// <summary>The main screen's visual parts, held by value; every member may be absent and is then skipped.</summary>
public struct UIHndInGame
{
    public SceneObject? m_objPlayMenu;
    public CanvasScaler? m_canvasScaler;
    public Text? m_txtLevel;
    public Text? m_txtMoney;
    public Text? m_txtGem;
    public SceneObject? m_objRemoteReady;
    public Animator? m_aniRatingMark;
    public SceneObject?[] m_arObjActiveOnStart;
    public Animator? m_aniMode;

    public readonly void ShowPlayMenu(bool show)
    {
        // Hiding the menu also runs HideRatingMark, while showing it logs the title funnel step,
        // once for each call with true.
        if (EngineObject.Alive(m_objPlayMenu)) m_objPlayMenu!.SetActive(show);
        if (!show) HideRatingMark();
        else RemoteServices.Funnel.LogStep(FUNNEL.TITLE_SCREEN);
    }

    public readonly void HideRatingMark()
    {
        // Works by enabling the animator, not by switching an object off, so a repeated call
        // changes nothing more.
        if (EngineObject.Alive(m_aniRatingMark)) m_aniRatingMark!.enabled = true;
    }

    public readonly void SetLevel(int level) => Set(m_txtLevel, level.ToString(System.Globalization.CultureInfo.InvariantCulture));

    public readonly void SetMoney(long money) => Set(m_txtMoney, Defines.Text.GetMoneyBesideIcon(money));

    public readonly void SetGem(int gem) => Set(m_txtGem, gem.ToString(System.Globalization.CultureInfo.InvariantCulture));

    public readonly void ShowRemoteReady(bool ready)
    {
        if (EngineObject.Alive(m_objRemoteReady)) m_objRemoteReady!.SetActive(ready);
    }

    /// <summary>Matches the height on a screen wider than the reference proportion, else the width.</summary>
    public readonly void MatchCanvasScaler(float width, float height)
    {
        // A height of zero or less leaves the scaler as it is and keeps the division below from
        // dividing by zero.
        if (!EngineObject.Alive(m_canvasScaler) || height <= 0) return;
        var reference = m_canvasScaler!.referenceResolution;
        // 1 matches the height, 0 the width. With a reference of 1080 by 1920 (0.5625), a 1200 by
        // 1920 screen gives 0.625 and so 1; an equal proportion gives 0.
        m_canvasScaler.matchWidthOrHeight = width / height > reference.X / reference.Y ? 1 : 0;
    }

    public readonly void ApplyMode(UIInGame.MODE mode)
    {
        // The animator receives the enum's number, so renumbering MODE changes what its
        // transitions see.
        if (EngineObject.Alive(m_aniMode)) m_aniMode!.SetInteger("Mode", (int)mode);
    }

    static void Set(Text? text, string value)
    {
        if (EngineObject.Alive(text)) text!.text = value;
    }
}
