/*
 * Builds the message popups and the manager that holds them, and offers title, message and money
 * layouts to other popups. BuildMessages calls a builder for each popup; the builder describes the
 * window, hands it to GamePopupFrame.Build with the action for dismissal, and returns the popup it
 * was given. Bind callbacks fill the popup's text and picture fields while the frame is built, so
 * a popup is ready for its texts once its builder has returned. The money popups, the lotto's
 * prize included, meet in one private OkMoney overload.
 */
using Kestrin;
using Kestrin.Engine;
using SkiaSharp;

namespace Dalmoria;

public static class MessagePopups
{
    internal static readonly TextStyle s_money = new(Theme.Sizes.Title, FontWeight.ExtraBold, Theme.Colors.Orange, Theme.Colors.Outline);

    /// <summary>The popup manager and its message popups: notice, question, table money and reward money.</summary>
    internal static UIPopupManager BuildMessages(RectTransform canvas)
    {
        // The initialisers run from top to bottom, so the popups are also created on the canvas in
        // this order. The two money popups are separate instances of the same layout, so the
        // special one keeps its own texts and state.
        var manager = new UIPopupManager
        {
            m_uiPopupOk = Ok(canvas, new UIPopupOk { m_szName = "GamePopupOk" }),
            m_uiPopupYesNo = YesNo(canvas, new UIPopupYesNo { m_szName = "GamePopupYesNo" }),
            m_uiPopupOkMoney = OkMoney(canvas, new UIPopupOkMoney { m_szName = "GamePopupOkMoney" }),
            m_uiSpecialPopupOkMoney = OkMoney(canvas, new UIPopupOkMoney { m_szName = "GamePopupSpecialOkMoney" }),
            m_spriteFirstShit = AssetStore.Sprite("art/effects/first_ppeok.svg"),
            m_spriteThreeShit = AssetStore.Sprite("art/effects/three_ppeok.svg"),
        };
        // The manager goes on the canvas's own object, after its popups and sprites are set.
        canvas.sceneObject.AddComponent(manager);
        return manager;
    }

    /// <summary>
    /// Generic so that a caller passing a subclass of UIPopupOk gets that type back without a cast.
    /// </summary>
    static T Ok<T>(RectTransform canvas, T popup) where T : UIPopupOk
    {
        // The frame's own action is the same OnClickOk as the button's, so both ways out of the
        // popup end alike. In a window of 480, the insets of 112 and 150 leave the paper 218 high,
        // above the button.
        GamePopupFrame.Build(canvas, popup, 600, 480, popup.OnClickOk, PanelKind.Lacquer,
            TitleText(t => popup.m_txtTitle = t),
            PaperMessage(t => popup.m_txtMessage = t, 112, 150),
            GamePopupFrame.Button(ButtonKind.Gold, "TXT_OK", popup.OnClickOk, GamePopupFrame.BottomButton()));
        return popup;
    }

    static UIPopupYesNo YesNo(RectTransform canvas, UIPopupYesNo popup)
    {
        // The frame gets OnClickNo, so dismissing the question counts as No; passing OnClickOk
        // here would turn it into consent. The buttons stand 130 to either side of the middle.
        GamePopupFrame.Build(canvas, popup, 600, 480, popup.OnClickNo, PanelKind.Lacquer,
            TitleText(t => popup.m_txtTitle = t),
            PaperMessage(t => popup.m_txtMessage = t, 112, 150),
            GamePopupFrame.Button(ButtonKind.Gold, "TXT_YES", popup.OnClickOk, GamePopupFrame.BottomButton(-130)),
            GamePopupFrame.Button(ButtonKind.Grey, "TXT_NO", popup.OnClickNo, GamePopupFrame.BottomButton(130)));
        return popup;
    }

    /// <summary>
    /// The usual form, whose title and message are bound so that they can be set at each opening.
    /// </summary>
    internal static UIPopupOkMoney OkMoney(RectTransform canvas, UIPopupOkMoney popup) =>
        OkMoney(canvas, popup, Place.Center(600, 480), TitleText(t => popup.m_txtTitle = t),
            new Label(Theme.Texts.OnLacquer) { Name = "Message", Fit = true, Place = Place.Top(50, 112, 40), Bind = t => popup.m_txtMessage = t });

    /// <summary>
    /// The lotto's prize: its own title and line, since the draw names none, and a window low
    /// enough to cover the lotto's finished buttons, so that one OK shows at a time.
    /// </summary>
    internal static UIPopupOkMoney LottoPrize(RectTransform canvas, UIPopupOkMoney popup) =>
        OkMoney(canvas, popup, Place.Center(600, 440, 0, -130),
            new Label(Theme.Texts.Title) { Name = "Title", Key = "TXT_LOTTO_TITLE", Fit = true, Wrap = false, Place = Place.Top(60, Theme.Sizes.Margin, 40) },
            new Label(Theme.Texts.OnLacquer) { Name = "Message", Key = "TXT_LOTTO_DONE", Fit = true, Place = Place.Top(50, 106, 40) });

    /// <summary>
    /// The window's place and the two labels come from the caller; money and picture are bound here
    /// in both cases. LottoPrize passes labels with fixed keys and no Bind, so m_txtTitle and
    /// m_txtMessage are not set by that layout, and code that writes to them must allow for it.
    /// </summary>
    static UIPopupOkMoney OkMoney(RectTransform canvas, UIPopupOkMoney popup, Place window, Label title, Label message)
    {
        // The amount starts at 176, so a message of height 50 at 112 ends 14 above it. The money
        // text begins at 86, past the icon's end at 20 + 56 = 76. The picture has no sprite until
        // the popup sets one; at -260 and 250 high, it ends 10 above the window's upper edge.
        var frame = new PopupWindow
        {
            Name = "Window",
            Place = window,
            Children =
            {
                title,
                message,
            new Panel(PanelKind.Dark)
            {
                Name = "Amount",
                Place = Place.Top(96, 176, 60),
                Children =
                {
                    new Icon("money") { Name = "Icon", Place = Place.Left(56, 56, 20) },
                    new Label(s_money) { Name = "Money", Fit = true, Wrap = false, Place = Place.Fill(86, 20, 8, 8), Bind = t => popup.m_txtMoney = t },
                },
            },
                GamePopupFrame.Button(ButtonKind.Gold, "TXT_OK", popup.OnClickOk, GamePopupFrame.BottomButton()),
                new Icon((Sprite?)null) { Name = "Picture", Place = Place.TopCenter(400, 250, -260), Bind = i => popup.m_imgPicture = i },
            },
        };
        GamePopupFrame.Build(canvas, popup, popup.OnClickOk, frame);
        return popup;
    }

    /// <summary>
    /// Takes a callback instead of a popup, so that popups with unrelated types can share the
    /// title.
    /// </summary>
    internal static Label TitleText(Action<Text> bind) => new(Theme.Texts.Title)
    {
        Name = "Title",
        Fit = true,
        Wrap = false,
        Place = Place.Top(60, Theme.Sizes.Margin, 40),
        Bind = bind,
    };

    /// <summary>The paper notice with a dark-grey message, between <paramref name="top"/> and <paramref name="bottom"/> of the window.</summary>
    internal static Panel PaperMessage(Action<Text> bind, float top, float bottom) => new(PanelKind.Paper)
    {
        Name = "Notice",
        Place = Place.Fill(40, 40, top, bottom),
        Children =
        {
            new Label(Theme.Texts.OnPaper) { Name = "Message", Fit = true, Place = Place.Inset(26), Bind = bind },
        },
    };

    /// <summary>A dark panel for messages with celadon or green highlights.</summary>
    internal static Panel DarkMessage(Action<Text> bind, float top, float bottom) => new(PanelKind.Dark)
    {
        Name = "Notice",
        Place = Place.Fill(40, 40, top, bottom),
        Children =
        {
            new Label(Theme.Texts.OnDark) { Name = "Message", Fit = true, Place = Place.Inset(22), Bind = bind },
        },
    };

    /// <summary>The game's pause popup, shown after a long absence only while a game is being played.</summary>
    internal static void BuildPause(RectTransform layer) => KitPopups.BuildPause(layer, new UIPopupPauseGostop { m_szName = "PopupPause", m_bPauseOnOpen = true });
}
