namespace Kestrin.Engine;

/// <summary>
/// Confines the root canvas on its object to part of the window: <see cref="rect"/> is in
/// fractions of the window, origin at the lower left. The canvas is fitted to that part and
/// clipped to it; the rest of the window shows what other canvases draw.
/// </summary>
public sealed class CameraViewport : MonoBehaviour
{
    Rect m_rect = new(0, 0, 1, 1);

    public Rect rect
    {
        get => m_rect;
        set
        {
            m_rect = value;
            if (owner is null || !Runtime.IsBooted || !isActiveAndEnabled) return;
            if (GetComponent<Canvas>() is { isActiveAndEnabled: true } c && c.isRootCanvas)
                UiRenderer.For(Runtime.Current).Fit(c);
        }
    }

    protected internal override void OnEnable() => rect = m_rect;
    protected internal override void OnDisable()
    {
        if (GetComponent<Canvas>() is { isActiveAndEnabled: true } c && c.isRootCanvas)
            UiRenderer.For(Runtime.Current).Fit(c);
    }
}
