using System.Globalization;
using System.Numerics;
using Kestrin.Engine;

namespace Kestrin;

/// <summary>
/// Sets the anchors of chosen rectangles to the screen's safe area (the part no display cutout
/// covers), shrunk further by a border for portrait and one for landscape, given in anchor
/// fractions or in pixels. Follows the orientation and size that <see cref="UIEventManager"/> publishes.
/// </summary>
public class UICanvasSafeArea : MonoBehaviour
{
    public RectTransform?[] m_arrUiRects = [];
    public Rect m_currentSafeArea;
    public bool m_bPixel;

    /// <summary>x = left, y = bottom, width = right, height = top margin.</summary>
    public Rect m_borderPortrait;
    public Rect m_borderLandscape;

    /// <summary>
    /// The screen's safe area in pixels, lower-left origin. A desktop window has no cutouts, so its
    /// safe area is the whole window.
    /// </summary>
    public static Rect GetSafeArea()
    {
        var area = Screen.safeArea;
        float left = area.x, bottom = area.y, right = Screen.width - area.xMax, top = Screen.height - area.yMax;
        Log.Info(string.Format(CultureInfo.InvariantCulture, "top = {0}, bottom = {1}, left = {2}, right = {3}", top, bottom, left, right));
        return area;
    }

    public Rect anchorPortrait => ToAnchors(m_borderPortrait);
    public Rect anchorLandscape => ToAnchors(m_borderLandscape);

    Rect ToAnchors(Rect border)
    {
        if (!m_bPixel) return border;
        var screen = UIEventManager.ScreenSize();
        if (screen.X <= 0 || screen.Y <= 0) return default;
        return new Rect(border.x / screen.X, border.y / screen.Y, border.width / screen.X, border.height / screen.Y);
    }

    /// <summary>Recomputes and applies the anchors when the safe area changed.</summary>
    public virtual void ApplySafeArea(ScreenOrientation orientation)
    {
        var area = GetSafeArea();
        if (area == m_currentSafeArea) return;
        m_currentSafeArea = area;
        Log.Info($"UICanvasSafeArea.ApplySafeArea : {area}");
        var screen = UIEventManager.ScreenSize();
        if (screen.X <= 0 || screen.Y <= 0) return;
        var anchorMin = new Vector2(area.x / screen.X, area.y / screen.Y);
        var anchorMax = new Vector2((area.x + area.width) / screen.X, (area.y + area.height) / screen.Y);
        ApplyBorder(orientation, ref anchorMin, ref anchorMax);
        ApplySafeArea(anchorMin, anchorMax);
    }

    /// <summary>Writes the anchors into every rectangle of the list.</summary>
    public void ApplySafeArea(Vector2 anchorMin, Vector2 anchorMax)
    {
        foreach (var rect in m_arrUiRects)
        {
            if (rect is null || !Alive(rect.sceneObject)) continue;
            rect.anchorMin = anchorMin;
            rect.anchorMax = anchorMax;
        }
        Log.Info(string.Format(CultureInfo.InvariantCulture, "ApplySafeArea(anchorMin = {0}, anchorMax = {1})", anchorMin, anchorMax));
    }

    /// <summary>Moves the anchors inwards by the border of the orientation (none for other orientations).</summary>
    public virtual void ApplyBorder(ScreenOrientation orientation, ref Vector2 anchorMin, ref Vector2 anchorMax)
    {
        var border = orientation switch
        {
            ScreenOrientation.LandscapeLeft => anchorLandscape,
            ScreenOrientation.Portrait => anchorPortrait,
            _ => default,
        };
        if (border == default) return;
        anchorMin += new Vector2(border.x, border.y);
        anchorMax -= new Vector2(border.width, border.height);
    }

    public void OnScreenOrientation(ScreenOrientation orientation) => ApplySafeArea(orientation);

    public void OnScreenResolution(Vector2 size) => ApplySafeArea(UIEventManager.orientation);

    protected override void Start()
    {
        UIEventManager.onScreenOrientation.AddObserver(OnScreenOrientation, true);
        UIEventManager.onScreenResolution.AddObserver(OnScreenResolution);
    }

    protected override void OnDestroy()
    {
        UIEventManager.onScreenOrientation.DelObserver(OnScreenOrientation);
        UIEventManager.onScreenResolution.DelObserver(OnScreenResolution);
    }
}
