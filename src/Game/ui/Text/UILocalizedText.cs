using Kestrin.Engine;

namespace Kestrin;

/// <summary>
/// Keeps a text showing its text ID in the current language, rewritten on every language change;
/// optionally through a composite format ID (the ID's text at {0}) and on one line.
/// </summary>
public sealed class UILocalizedText : MonoBehaviour
{
    public string m_textID = "";
    public Text? m_txtLocalized;
    public string m_szFormat = "";
    public bool m_bRemoveNewLine;
    bool m_isStarted;
    FontWeight m_fontOriginal;

    public bool isStarted => m_isStarted;

    protected override void Awake()
    {
        m_txtLocalized ??= GetComponent<Text>();
        if (string.IsNullOrEmpty(m_textID) && m_txtLocalized is not null) m_textID = m_txtLocalized.text;
    }

    protected override void Start()
    {
        m_isStarted = true;
        if (m_txtLocalized is not null) m_fontOriginal = m_txtLocalized.fontWeight;
        OnLanguage(StringLocalizer.LANGUAGE.NONE);
        StringLocalizer.onLanguage.Add(OnLanguage);
    }

    protected override void OnDestroy() => StringLocalizer.onLanguage.Delete(OnLanguage);

    /// <summary>Shows a new ID (once started; before that it is shown at the first frame).</summary>
    public void SetTextID(string? textID)
    {
        m_textID = textID ?? "";
        OnLanguage(StringLocalizer.LANGUAGE.NONE);
    }

    public void SetFormat(string? formatID) => m_szFormat = formatID ?? "";

    public void OnLanguage(StringLocalizer.LANGUAGE language)
    {
        if (!m_isStarted || !Alive(m_txtLocalized)) return;
        string text = StringLocalizer.GetLocalizedString(m_textID);
        if (!string.IsNullOrEmpty(m_szFormat))
            text = string.Format(System.Globalization.CultureInfo.InvariantCulture, StringLocalizer.GetLocalizedString(m_szFormat), text);
        if (m_bRemoveNewLine) text = text.Replace("\r", "", StringComparison.Ordinal).Replace("\n", "", StringComparison.Ordinal);
        m_txtLocalized!.text = text;
        m_txtLocalized.fontWeight = StringLocalizer.currentDefaultFont ?? m_fontOriginal;
    }

    /// <summary>Empties the ID, the format and the shown text.</summary>
    public void Clear()
    {
        m_textID = "";
        m_szFormat = "";
        if (Alive(m_txtLocalized)) m_txtLocalized!.text = "";
    }
}
