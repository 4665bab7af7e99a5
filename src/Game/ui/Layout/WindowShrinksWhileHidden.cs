using System.Numerics;
using Kestrin.Engine;

namespace Kestrin;

/// <summary>
/// Takes <see cref="m_fHeight"/> off its parent window around the window's centre while every
/// one of <see cref="m_objWatched"/> is hidden (things that share one place), so that the rows
/// above and below the hidden part close up instead of leaving a hole. Sits on a child of the
/// window that draws nothing.
/// </summary>
public sealed class WindowShrinksWhileHidden : MonoBehaviour
{
    public SceneObject?[] m_objWatched = [];
    public float m_fHeight;

    float m_fFullWindow = -1;

    protected override void LateUpdate() => Fit();

    public void Fit()
    {
        if (transform.parent is not { } window) return;
        if (m_fFullWindow < 0) m_fFullWindow = window.sizeDelta.Y;
        bool shown = false;
        foreach (var so in m_objWatched) shown |= so is not null && !so.IsDestroyed && so.activeSelf;
        float height = shown ? m_fFullWindow : m_fFullWindow - m_fHeight;
        if (MathF.Abs(window.sizeDelta.Y - height) > 0.5f) window.sizeDelta = new Vector2(window.sizeDelta.X, height);
    }
}
