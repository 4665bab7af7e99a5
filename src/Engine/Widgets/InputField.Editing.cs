/*
 * Turns keyboard events into edits of m_text at m_caret while the field has focus, then refreshes
 * the text, placeholder and caret graphics. Typed and pasted text goes through Insert, deletions
 * go straight to Replace, and both raise onValueChanged there. A composition is held apart in
 * m_composition and only spliced in for display. m_caret is a UTF-16 index that the stepping
 * methods keep from landing inside a surrogate pair.
 */
using System.Numerics;

namespace Kestrin.Engine;

public sealed partial class InputField
{
    public void OnKeyboardEvent(InputEvent e)
    {
        if (!m_focused) return;
        switch (e.Kind)
        {
            case InputEventKind.TextComposition:
                // A preview only: m_text stays as it is and onValueChanged is not raised. With no
                // room left the preview is blank.
                m_composition = RoomLeft() > 0 ? Clean(e.Text) : "";
                RestartBlink();
                UpdateDisplay();
                break;
            case InputEventKind.TextInput:
                // Cleared before the insert, or the display would show the preview beside the
                // committed text.
                m_composition = "";
                Insert(e.Text);
                break;
            case InputEventKind.KeyDown:
                KeyDown(e);
                break;
        }
    }

    void KeyDown(InputEvent e)
    {
        // While a syllable is being composed the IME owns the editing keys.
        if (m_composition.Length > 0 && e.Key != Key.Return) return;
        switch (e.Key)
        {
            case Key.Return:
                DeactivateInputField();
                return;
            case Key.Backspace when m_caret > 0:
                int from = StepBack(m_caret);
                Replace(from, m_caret - from, "");
                m_caret = from;
                break;
            case Key.Delete when m_caret < m_text.Length:
                Replace(m_caret, StepForward(m_caret) - m_caret, "");
                break;
            case Key.Left:
                m_caret = StepBack(m_caret);
                break;
            case Key.Right:
                m_caret = StepForward(m_caret);
                break;
            case Key.Home:
                m_caret = 0;
                break;
            case Key.End:
                m_caret = m_text.Length;
                break;
            case Key.V when e.Ctrl:
                Insert(Runtime.Current.Host.GetClipboardText() ?? "");
                // Insert has already refreshed the display.
                return;
            default:
                return;
        }
        RestartBlink();
        UpdateDisplay();
    }

    /// <summary>
    /// Counts UTF-16 units. A limit of 0 or less means no limit, and the result is negative when
    /// the text already exceeds the limit.
    /// </summary>
    int RoomLeft() => characterLimit > 0 ? characterLimit - m_text.Length : int.MaxValue;

    void Insert(string s)
    {
        s = Clean(s);
        int room = RoomLeft();
        if (s.Length > room) s = s[..Math.Max(0, room)];
        // The cut above can split a surrogate pair, so a leading half left at the end is dropped.
        if (s.Length > 0 && char.IsHighSurrogate(s[^1])) s = s[..^1];
        if (s.Length == 0)
        {
            // Nothing goes in, but a composition just cleared must still leave the screen.
            UpdateDisplay();
            return;
        }
        Replace(m_caret, 0, s);
        m_caret += s.Length;
        RestartBlink();
        UpdateDisplay();
    }

    void Replace(int start, int length, string with)
    {
        m_text = m_text.Remove(start, length).Insert(start, with);
        onValueChanged.Invoke(m_text);
    }

    /// <summary>
    /// With a surrogate pair at indices 1 and 2, stepping back from 3 gives 1.
    /// </summary>
    int StepBack(int i) => i <= 0 ? 0 : i >= 2 && char.IsLowSurrogate(m_text[i - 1]) && char.IsHighSurrogate(m_text[i - 2]) ? i - 2 : i - 1;

    int StepForward(int i) => i >= m_text.Length ? m_text.Length : i + 1 < m_text.Length && char.IsHighSurrogate(m_text[i]) ? i + 2 : i + 1;

    /// <summary>What the text graphic shows: the text with the composition at the caret.</summary>
    public string displayedText => m_composition.Length == 0 ? m_text : m_text.Insert(m_caret, m_composition);

    void UpdateDisplay()
    {
        var shown = displayedText;
        // Set before UpdateCaret, whose LineStart measures the component's current text.
        if (Alive(textComponent)) textComponent!.text = shown;
        if (Alive(placeholder)) placeholder!.enabled = shown.Length == 0;
        UpdateCaret();
    }

    void UpdateCaret()
    {
        if (!Alive(caret)) return;
        float phase = caretBlinkRate > 0 ? (Time.unscaledTime - m_blinkStart) % caretBlinkRate : 0;
        // Shown for the first half of each period: at a rate of 0.8, 1.0 seconds after the blink
        // start gives phase 0.2, below 0.4, so visible.
        bool visible = m_focused && phase < caretBlinkRate / 2;
        caret!.enabled = visible;
        if (!visible || !Alive(textComponent)) return;
        var t = textComponent!;
        var r = t.rectTransform.rect;
        // The composition counts too, which puts the caret after it.
        float x = r.xMin + LineStart(t, r.width) + Measure(t, displayedText[..(m_caret + m_composition.Length)]);
        var world = t.rectTransform.TransformPoint(new Vector3(x, r.center.Y, 0));
        caret.rectTransform.position = world;
    }

    /// <summary>The caret index nearest to a screen point.</summary>
    int IndexAt(Vector2 screen)
    {
        if (!Alive(textComponent)) return m_text.Length;
        var t = textComponent!;
        var r = t.rectTransform.rect;
        float x = ScreenSpace.ToLocal(t.rectTransform, screen).X - r.xMin - LineStart(t, r.width);
        int best = 0;
        float bestDist = float.MaxValue;
        for (int i = 0; i <= m_text.Length; i = StepForward(i))
        {
            float d = MathF.Abs(Measure(t, m_text[..i]) - x);
            // Strictly less, so a tie keeps the earlier index. Prefix widths 0, 10, 20 and x = 14
            // give index 1.
            if (d < bestDist)
            {
                bestDist = d;
                best = i;
            }
            // StepForward stays at the end once there, so without this the loop would never
            // finish.
            if (i == m_text.Length) break;
        }
        return best;
    }

    static float Measure(Text t, string s)
    {
        if (s.Length == 0) return 0;
        using var font = t.MakeFont(t.resolvedFontSize);
        return font.MeasureText(s);
    }

    /// <summary>
    /// The alignment's remainder by 3 picks left, centre or right. Text 80 wide in a box of 200
    /// starts at 0, 60 or 120.
    /// </summary>
    static float LineStart(Text t, float boxWidth) => ((int)t.alignment % 3) switch
    {
        0 => 0,
        1 => (boxWidth - Measure(t, t.text)) / 2,
        _ => boxWidth - Measure(t, t.text),
    };
}
