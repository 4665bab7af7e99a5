using Kestrin.Engine;

namespace Kestrin;

/// <summary>Confines the view of its object's canvas to the reference aspect ratio, centred, with bars on the two remaining sides.</summary>
public sealed class UIWorldSpaceCameraScaler : MonoBehaviour
{
    public float defaultWidth = 1280;
    public float defaultHeight = 720;
    public CameraViewport? uiCamera;
    public float cachedWidth;
    public float cachedHeight;

    protected override void Awake()
    {
        uiCamera ??= GetComponent<CameraViewport>();
        RefreshIfResized();
    }

    protected override void LateUpdate() => RefreshIfResized();

    void RefreshIfResized()
    {
        var screen = UIEventManager.ScreenSize();
        if (screen.X == cachedWidth && screen.Y == cachedHeight) return;
        cachedWidth = screen.X;
        cachedHeight = screen.Y;
        Refresh();
    }

    /// <summary>Fits the viewport: bars left and right on a wider screen, above and below on a taller one.</summary>
    public void Refresh()
    {
        if (!Alive(uiCamera) || cachedHeight <= 0) return;
        float a = cachedWidth / cachedHeight / (defaultWidth / defaultHeight);
        uiCamera!.rect = a >= 1 ? new Rect((1 - 1 / a) / 2, 0, 1 / a, 1) : new Rect(0, (1 - a) / 2, 1, a);
    }
}
