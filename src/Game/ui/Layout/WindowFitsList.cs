using System.Numerics;
using Kestrin.Engine;

namespace Kestrin;

/// <summary>
/// Sizes a popup's window to its list: the list grows from <see cref="m_fMinHeight"/> to the
/// height it was laid out with as rows come, and the window grows and shrinks with it around its
/// centre, so that a list of two rewards or of no mail leaves no empty panel under it. The list
/// stretches in the window, which is its parent.
/// </summary>
public sealed class WindowFitsList : MonoBehaviour
{
    /// <summary>The rows' column, whose height is the rows' own.</summary>
    public RectTransform? m_rtContent;

    /// <summary>The least height the list keeps: room for one row or for the note of an empty list.</summary>
    public float m_fMinHeight;

    RectTransform? m_window;
    float m_fFullWindow = -1, m_fFullList;

    protected override void LateUpdate() => Fit();

    /// <summary>Sets the window's height for the rows there are now.</summary>
    public void Fit()
    {
        if (m_rtContent is null || transform.parent is not { } window) return;
        if (m_fFullWindow < 0 || m_window != window)
        {
            m_window = window;
            m_fFullWindow = window.sizeDelta.Y;
            m_fFullList = transform.rect.height;
        }
        float rows = Math.Clamp(m_rtContent.rect.height, Math.Min(m_fMinHeight, m_fFullList), m_fFullList);
        float height = m_fFullWindow - (m_fFullList - rows);
        if (MathF.Abs(window.sizeDelta.Y - height) > 0.5f) window.sizeDelta = new Vector2(window.sizeDelta.X, height);
    }
}
