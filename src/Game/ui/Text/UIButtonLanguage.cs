using Kestrin.Engine;
using SkiaSharp;

namespace Kestrin;

/// <summary>A button that selects one language: labelled with the language's own name, marked and coloured while that language is current.</summary>
public sealed class UIButtonLanguage : MonoBehaviour
{
    public StringLocalizer.LANGUAGE m_language;
    public Text? m_txtLanguage;
    public Image? m_imgBackground;
    public SKColor m_colSelected = SKColors.Blue;
    public SKColor m_colNormal = SKColors.Gray;
    public SceneObject? m_objSelected;

    /// <summary>Wired to the button's click.</summary>
    public void OnClick() => StringLocalizer.currentLanguage = m_language;

    protected override void Start()
    {
        if (Alive(m_txtLanguage)) m_txtLanguage!.text = StringLocalizer.GetLanguageName(m_language);
        OnLanguage(StringLocalizer.currentLanguage);
        StringLocalizer.onLanguage.Add(OnLanguage);
    }

    protected override void OnDestroy() => StringLocalizer.onLanguage.Delete(OnLanguage);

    void OnLanguage(StringLocalizer.LANGUAGE language)
    {
        bool mine = language == m_language;
        if (Alive(m_imgBackground)) m_imgBackground!.color = mine ? m_colSelected : m_colNormal;
        if (Alive(m_objSelected)) m_objSelected!.SetActive(mine);
    }
}
