using System.Numerics;

namespace Kestrin.Engine;

/// <summary>
/// A single-line text entry. Pressing it starts editing: the host's text entry (with IME) opens
/// over its rectangle, a Hangul syllable being composed shows live at the caret and is committed
/// when the host delivers the text; Backspace, Delete, arrows, Home, End and Ctrl+V paste work;
/// Return, a press elsewhere or hiding it ends the edit. Draws nothing itself: it drives the
/// given text, placeholder and caret graphics.
/// </summary>
public sealed partial class InputField : Selectable, ISelectHandler, IDeselectHandler, IKeyboardHandler
{
    /// <summary>Shows the text (and the composition) while typed. Read as plain text, never as colour tags.</summary>
    public Text? textComponent;

    /// <summary>Shown while the field is empty and nothing is being composed.</summary>
    public Graphic? placeholder;

    /// <summary>A thin graphic placed at the caret and blinking while editing.</summary>
    public Graphic? caret;

    /// <summary>Most characters the text may hold; 0 for no limit.</summary>
    public int characterLimit;

    /// <summary>Seconds of one caret blink cycle.</summary>
    public float caretBlinkRate = 0.85f;

    public readonly UiEvent<string> onValueChanged = new();

    /// <summary>Raised with the text when an edit ends, by Return or otherwise (<see cref="Input.returnKeyDown"/> tells which).</summary>
    public readonly UiEvent<string> onEndEdit = new();

    string m_text = "";
    string m_composition = "";
    int m_caret;
    bool m_focused;
    float m_blinkStart;
    Rect m_textInputArea;

    public string text
    {
        get => m_text;
        set => SetText(value, notify: true);
    }

    public void SetTextWithoutNotify(string value) => SetText(value, notify: false);

    public bool isFocused => m_focused;

    /// <summary>Text being composed by the IME and not yet committed.</summary>
    public string compositionString => m_composition;

    /// <summary>Index in <see cref="text"/> where typing goes.</summary>
    public int caretPosition
    {
        get => m_caret;
        set
        {
            m_caret = Math.Clamp(value, 0, m_text.Length);
            RestartBlink();
            UpdateDisplay();
        }
    }

    /// <summary>Starts editing, as a press on the field does.</summary>
    public void ActivateInputField() => EventSystem.current?.SetSelected(sceneObject);

    /// <summary>Ends editing (raising <see cref="onEndEdit"/> when it was editing).</summary>
    public void DeactivateInputField()
    {
        var es = EventSystem.current;
        if (es is not null && es.currentSelected == sceneObject) es.SetSelected(null);
        else EndEdit();
    }

    void SetText(string? value, bool notify)
    {
        value = Clean(value ?? "");
        if (characterLimit > 0 && value.Length > characterLimit) value = value[..characterLimit];
        if (value == m_text) return;
        m_text = value;
        m_caret = Math.Clamp(m_caret, 0, m_text.Length);
        UpdateDisplay();
        if (notify) onValueChanged.Invoke(m_text);
    }

    /// <summary>A single line: line breaks and other control characters are dropped.</summary>
    static string Clean(string s)
    {
        foreach (var ch in s)
            if (char.IsControl(ch)) return new string(s.Where(static c => !char.IsControl(c)).ToArray());
        return s;
    }

    protected internal override void Awake()
    {
        if (textComponent is not null) textComponent.richText = false;
    }

    protected internal override void OnEnable()
    {
        base.OnEnable();
        UpdateDisplay();
    }

    protected internal override void OnDisable()
    {
        base.OnDisable();
        var es = EventSystem.current;
        if (m_focused) EndEdit();
        if (es is not null && es.currentSelected == sceneObject) es.SetSelected(null);
    }

    protected internal override void Update()
    {
        base.Update();
        if (!m_focused) return;
        var area = ScreenSpace.WindowBounds(rectTransform);
        if (area != m_textInputArea)
        {
            m_textInputArea = area;
            Runtime.Current.Host.SetTextInput(true, area);
        }
        UpdateCaret();
    }

    public void OnSelect()
    {
        if (!IsInteractable() || m_focused) return;
        m_focused = true;
        m_composition = "";
        m_caret = m_text.Length;
        m_textInputArea = ScreenSpace.WindowBounds(rectTransform);
        Runtime.Current.Host.SetTextInput(true, m_textInputArea);
        RestartBlink();
        UpdateDisplay();
    }

    public void OnDeselect() => EndEdit();

    void EndEdit()
    {
        if (!m_focused) return;
        m_focused = false;
        m_composition = "";
        Runtime.Current.Host.SetTextInput(false, default);
        UpdateDisplay();
        onEndEdit.Invoke(m_text);
    }

    public override void OnPointerDown(PointerEventData eventData)
    {
        base.OnPointerDown(eventData);
        if (m_focused && eventData.button == PointerButton.Left && m_composition.Length == 0)
            caretPosition = IndexAt(eventData.position);
    }

    void RestartBlink() => m_blinkStart = Time.unscaledTime;
}
