using Kestrin;
using Kestrin.Engine;

namespace Dalmoria;

/// <summary>
/// The layouts of the kit's popups (message, question, pause and language), each a veil over the
/// screen and an easing lacquer window. Build them under an inactive popup canvas, then activate:
/// each hides itself at its first frame until a request opens it. Escape closes each one (a
/// question counts it as No).
/// </summary>
public static class KitPopups
{
    const float WindowWidth = Theme.Sizes.PopupWidth;

    /// <summary>Lays out all four popups under <paramref name="parent"/>.</summary>
    public static void BuildAll(RectTransform parent)
    {
        BuildOk(parent);
        BuildYesNo(parent);
        BuildPause(parent);
        BuildLanguage(parent);
    }

    public static Kestrin.UIPopupOk BuildOk(RectTransform parent)
    {
        var popup = new Kestrin.UIPopupOk { m_szName = "PopupOk" };
        Frame(popup, popup.Close, 460,
            Title(t => popup.m_txtTitle = t),
            Notice(t => popup.m_txtMessage = t),
            new TextButton(ButtonKind.Gold) { Name = "Ok", Key = "TXT_OK", Place = ButtonPlace(), OnClick = popup.Close }).Build(parent);
        return popup;
    }

    public static Kestrin.UIPopupYesNo BuildYesNo(RectTransform parent)
    {
        var popup = new Kestrin.UIPopupYesNo { m_szName = "PopupYesNo" };
        Frame(popup, popup.OnClickNo, 460,
            Title(t => popup.m_txtTitle = t),
            Notice(t => popup.m_txtMessage = t),
            new Row
            {
                Name = "Answers",
                Place = Place.Bottom(Theme.Sizes.ButtonHeight, Theme.Sizes.Margin + 4, 64),
                Children =
                {
                    new TextButton(ButtonKind.Gold) { Name = "Yes", Key = "TXT_YES", OnClick = popup.OnClickYes },
                    new TextButton(ButtonKind.Grey) { Name = "No", Key = "TXT_NO", OnClick = popup.OnClickNo },
                },
            }).Build(parent);
        return popup;
    }

    public static UIPopupPause BuildPause(RectTransform parent) =>
        BuildPause(parent, new UIPopupPause { m_szName = "PopupPause", m_bPauseOnOpen = true });

    /// <summary>Lays out <paramref name="popup"/> as the pause popup: title, message and Resume.</summary>
    public static T BuildPause<T>(RectTransform parent, T popup) where T : UIPopupPause
    {
        Frame(popup, popup.Close, 460,
            Title(null, "TXT_PAUSE_TITLE"),
            Notice(null, "TXT_PAUSE_MESSAGE"),
            new TextButton(ButtonKind.Gold) { Name = "TXT_RESUME", Key = "TXT_RESUME", Place = ButtonPlace(), OnClick = popup.Close }).Build(parent);
        return popup;
    }

    public static UIPopupLanguage BuildLanguage(RectTransform parent)
    {
        var popup = new UIPopupLanguage { m_szName = "PopupLanguage" };
        Frame(popup, popup.Close, 430,
            Title(null, "TXT_LANGUAGE_TITLE"),
            new IconButton("close") { Name = "Close", Place = Place.TopRight(64, 64, 26, 26), OnClick = popup.Close },
            new Label(Theme.Texts.OnLacquer) { Name = "Message", Key = "TXT_LANGUAGE_MESSAGE", Fit = true, Place = Place.Top(48, 112, 40) },
            new Column
            {
                Name = "Languages",
                Gap = Theme.Sizes.Gap,
                Place = Place.Fill(96, 96, 186, 40),
                Children =
                {
                    LanguageButton(StringLocalizer.LANGUAGE.KOREAN),
                    LanguageButton(StringLocalizer.LANGUAGE.ENGLISH),
                },
            }).Build(parent);
        return popup;
    }

    /// <summary>A popup's tree: the popup and its back-key focus on the root, a veil, and the window holding <paramref name="content"/>.</summary>
    internal static UiNode Frame(Kestrin.UIPopupBase popup, Action escape, float height, params UiNode[] content) =>
        PopupFrame.Of(popup.m_szName, so => so.AddComponent(popup), escape, Place.Center(WindowWidth, height), content);

    static Label Title(Action<Text>? bind, string? key = null) => new(Theme.Texts.Title)
    {
        Name = "Title",
        Key = key,
        Fit = true,
        Wrap = false,
        Place = Place.Top(60, Theme.Sizes.Margin, 96),
        Bind = bind,
    };

    /// <summary>The paper notice in the middle of a window, with its dark-grey message.</summary>
    internal static Panel Notice(Action<Text>? bind, string? key = null) => new(PanelKind.Paper)
    {
        Name = "Notice",
        Place = Place.Fill(40, 40, 112, 150),
        Children =
        {
            new Label(Theme.Texts.OnPaper) { Name = "Message", Key = key, Fit = true, Place = Place.Inset(26), Bind = bind },
        },
    };

    internal static Place ButtonPlace() => Place.BottomCenter(Theme.Sizes.ButtonWidth, Theme.Sizes.ButtonHeight, Theme.Sizes.Margin + 4);

    static TextButton LanguageButton(StringLocalizer.LANGUAGE language)
    {
        var choice = new UIButtonLanguage { m_language = language, m_colSelected = SkiaSharp.SKColors.White, m_colNormal = Theme.Colors.Unselected };
        return new TextButton(ButtonKind.Gold)
        {
            Name = language.ToString(),
            Place = Place.Top(Theme.Sizes.ButtonHeight),
            OnClick = choice.OnClick,
            BindLabel = t => choice.m_txtLanguage = t,
            With = so =>
            {
                choice.m_imgBackground = so.GetComponent<Image>();
                choice.m_objSelected = new Icon(Theme.Art("badge_red")) { Name = "Selected", Place = Place.Left(28, 28, 28) }.Build(so.transform);
                so.AddComponent(choice);
            },
        };
    }
}
