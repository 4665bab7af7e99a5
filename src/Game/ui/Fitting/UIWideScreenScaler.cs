/*
 * Reacts to changes of the canvas dimensions: it raises the orientation event first, then the
 * resolution event, and reapplies the portrait blend after either. ScaleWideScreen is a separate
 * step that the dimension handler does not run.
 */
using System.Numerics;
using Kestrin.Engine;

namespace Kestrin;

/// <summary>Gives its canvas scalers a fixed width-height blend on portrait screens, and matches the height on screens wider than the reference.</summary>
public sealed class UIWideScreenScaler : MonoBehaviour
{
    public float defaultWidth = 1280;
    public float defaultHeight = 720;
    public CanvasScaler?[] m_arrCanvasScaler = [];
    public float portraitMatch = 0.25f;
    ScreenOrientation m_curOrientation;
    Vector2 m_curResolution;

    public static EventEx.Type onChangedOrientation;
    public static EventEx.Type onChangedResolution;

    static UIWideScreenScaler() => Runtime.Booting += () =>
    {
        onChangedOrientation = default;
        onChangedResolution = default;
    };

    public void ScalePortraitScreen()
    {
        var screen = UIEventManager.ScreenSize();
        // A square screen counts as portrait; on a landscape one the scalers keep the match they
        // have.
        if (screen.Y < screen.X) return;
        SetMatch(portraitMatch);
    }

    public void ScaleWideScreen()
    {
        var screen = UIEventManager.ScreenSize();
        // With the default 1280x720 the limit is 0.5625: a 2400x1080 screen (0.45) switches to
        // height, a 1920x1080 one is left alone.
        if (defaultHeight / defaultWidth > screen.Y / screen.X) SetMatch(1);
    }

    void SetMatch(float match)
    {
        foreach (var scaler in m_arrCanvasScaler)
            if (Alive(scaler)) scaler!.matchWidthOrHeight = match;
    }

    /// <summary>
    /// Runs the handler once by hand, so the first size is applied without waiting for a change.
    /// </summary>
    protected override void Start() => OnRectTransformDimensionsChange();

    protected override void OnRectTransformDimensionsChange()
    {
        var o = UIEventManager.PlatformOrientation();
        bool turned = false;
        // An unknown orientation keeps the last known one and raises nothing.
        if (o != ScreenOrientation.Unknown && o != m_curOrientation)
        {
            m_curOrientation = o;
            onChangedOrientation.Call();
            turned = true;
        }
        var screen = UIEventManager.ScreenSize();
        // A turn alone swaps width and height: the size counts as unchanged.
        bool sameSize = (m_curResolution.X == screen.X || m_curResolution.X == screen.Y) && (m_curResolution.Y == screen.Y || m_curResolution.Y == screen.X);
        if (sameSize)
        {
            // Going from 1920x1080 to 1080x1920 ends here, so the blend must be set before
            // returning; no resolution event is raised.
            if (turned) ScalePortraitScreen();
            return;
        }
        m_curResolution = screen;
        onChangedResolution.Call();
        ScalePortraitScreen();
    }
}
