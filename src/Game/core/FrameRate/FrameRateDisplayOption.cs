using System.Globalization;
using Kestrin.Engine;
using SkiaSharp;

namespace Kestrin;

/// <summary>The frames-per-second label's look: where the text sits, its size, colour and number format.</summary>
public sealed class FrameRateDisplayOption
{
    /// <summary>How the label's text is set.</summary>
    public sealed record Style(TextAnchor alignment, int fontSize, SKColor color);

    public TextAnchor m_textAnchor = TextAnchor.UpperLeft;
    public int m_iFontSize = 100;
    public SKColor m_color = new(255, 0, 0, 255);
    public string m_format = "0.# fps";
    public Rect m_rect;
    public Style? m_style;
    Text? m_label;

    public static Rect GetRect() => new(0, 0, Screen.width, Screen.height);

    public static Style GetStyle(TextAnchor textAnchor, int fontSize, SKColor color) => new(textAnchor, fontSize, color);

    public Style GetStyle() => GetStyle(m_textAnchor, m_iFontSize, m_color);

    /// <summary>Shows the value as a label over everything; the area and style are fixed at the first call.</summary>
    public void DisplayFps(float fps)
    {
        if (m_style is null)
        {
            m_rect = GetRect();
            m_style = GetStyle();
        }
        if (!EngineObject.Alive(m_label)) m_label = MakeLabel();
        m_label!.alignment = m_style.alignment;
        m_label.fontSize = m_style.fontSize;
        m_label.color = m_style.color;
        m_label.text = fps.ToString(m_format, CultureInfo.InvariantCulture);
    }

    /// <summary>The label's text as last shown; empty before the first display.</summary>
    public string shownText => EngineObject.Alive(m_label) ? m_label!.text : "";

    public void Hide()
    {
        if (EngineObject.Alive(m_label)) EngineObject.Destroy(m_label!.transform.root.sceneObject);
        m_label = null;
    }

    Text MakeLabel()
    {
        var overlay = new SceneObject("FrameRateDisplay");
        overlay.SetActive(false);
        overlay.AddComponent(new Canvas { sortingOrder = short.MaxValue });
        EngineObject.DontDestroyOnLoad(overlay);
        var labelObject = new SceneObject("fps", overlay.transform);
        var t = labelObject.transform;
        t.anchorMin = t.anchorMax = t.pivot = System.Numerics.Vector2.Zero;
        t.anchoredPosition = new(m_rect.x, m_rect.y);
        t.sizeDelta = new(m_rect.width, m_rect.height);
        var label = labelObject.AddComponent(new Text { raycastTarget = false, wrap = false });
        overlay.SetActive(true);
        return label;
    }
}
