using System.Numerics;
using Kestrin.Engine;

namespace Kestrin;

/// <summary>
/// Turns the back key (Escape, on release) into the action of the newest focus object, or into
/// <see cref="onInputEscape"/> when none takes it, and publishes the screen's orientation and size
/// for the fitting components. Sits on a rectangle that spans the screen, so that it hears every
/// change of the screen's size.
/// </summary>
public sealed class UIEventManager : MonoBehaviour
{
    public static EventEx.Value<ScreenOrientation> onScreenOrientation;
    public static EventEx.Value<Vector2> onScreenResolution;
    public static EventEx.Type onInputEscape;

    static UIEventManager() => Runtime.Booting += () =>
    {
        onScreenOrientation = default;
        onScreenResolution = default;
        onInputEscape = default;
    };

    public static ScreenOrientation orientation => onScreenOrientation.value;
    public static Vector2 resolution => onScreenResolution.value;

    /// <summary>The window's orientation: portrait while it is at least as tall as it is wide.</summary>
    public static ScreenOrientation PlatformOrientation() => Screen.orientation;

    /// <summary>The screen's size in window units, as the canvases measure it (a minimised window keeps its last size).</summary>
    public static Vector2 ScreenSize() => new(Screen.width, Screen.height);

    /// <summary>Upside-down portrait reads as portrait and right landscape as left landscape.</summary>
    public static ScreenOrientation Normalise(ScreenOrientation o) => o switch
    {
        ScreenOrientation.PortraitUpsideDown => ScreenOrientation.Portrait,
        ScreenOrientation.LandscapeRight => ScreenOrientation.LandscapeLeft,
        _ => o,
    };

    protected override void Awake() => onScreenOrientation.value = PlatformOrientation();

    protected override void Start() => OnRectTransformDimensionsChange();

    protected override void OnRectTransformDimensionsChange()
    {
        onScreenOrientation.value = Normalise(PlatformOrientation());
        onScreenResolution.value = ScreenSize();
    }

    protected override void Update()
    {
        for (int i = Input.backKeyReleases; i > 0; i--)
            if (!UIFocusObject.ProcessEscapeObjects()) onInputEscape.Call();
    }
}
