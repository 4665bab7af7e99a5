/*
 * Builds the prize event's interface around one PrizeManager: a notice popup, a winner form and an
 * entry toast. Build creates the manager first, so that the nodes can use its methods as click
 * handlers and store their texts, fields and objects in it while the tree is built. Only then can
 * it hide the three parts through those references, and the manager is attached to the root last.
 * The texts that come without a key are left for the manager to fill through the references it was
 * given.
 */
using Kestrin;
using Kestrin.Engine;
using SkiaSharp;

namespace Dalmoria;

/// <summary>
/// The prize event's place in the scene: the manager on an always-shown object, its event notice
/// and winner form (both hidden until their picture is in), and the entry toast at the foot.
/// </summary>
public static class PrizeLayout
{
    /// <summary>
    /// Shared by both popups through Popup. With side insets of 40 it leaves 540 for the form's
    /// lines, which the agreement line splits into 330 for the check box and 200 for the terms
    /// button.
    /// </summary>
    const float Width = 620;

    public static PrizeManager Build(RectTransform parent)
    {
        // Created on its own, ahead of any object, because the node descriptions below capture it.
        var prize = new PrizeManager();
        var root = new Box
        {
            Name = "PrizeManager",
            Children = { Notice(prize), Winner(prize), Toast(prize) },
        }.Build(parent);
        // These references are set by callbacks during the Build call above, so the hiding cannot
        // move ahead of it. The toast is reached through its PrizeNoti component, which sits on
        // the strip itself.
        prize.NoticePopupObj!.SetActive(false);
        prize.WinnerPopupObj!.SetActive(false);
        prize.PrizeNoti!.sceneObject.SetActive(false);
        // Attached after the parts are bound and hidden, so the manager never joins the scene with
        // empty references or with its popups showing.
        root.AddComponent(prize);
        return prize;
    }

    /// <summary>A frame whose picture keeps its shape inside it (<see cref="PictureFit"/>).</summary>
    internal static UiNode Picture(Place place, Action<RawImage> bind) => new Box
    {
        Name = "Picture",
        Place = place,
        Children =
        {
            new Box
            {
                // Starts as a 10 by 10 square in the middle of the frame; no other size is set
                // here. It is no raycast target, so the picture does not take presses.
                Name = "Image",
                Place = Place.Center(10, 10),
                With = so => bind(so.AddComponent(new RawImage { raycastTarget = false })),
            },
        },
    };

    /// <summary>
    /// Sets no text key, unlike the captions built directly as Label: the wording has to come
    /// through the Text handed to bind.
    /// </summary>
    static Label Text(string name, TextStyle style, Place place, Action<Text> bind) =>
        new(style) { Name = name, Fit = true, Place = place, Bind = bind };

    /// <summary>
    /// The back key and the close button run the same handler. The title's side inset of 90 is the
    /// close button's width of 64 plus its margin of 26, so the two do not overlap. The explanation
    /// fills what is left between 550 from the top and 150 from the foot, which is 280 at a height
    /// of 980.
    /// </summary>
    static UiNode Notice(PrizeManager prize) => Popup("PrizeNotice", so => prize.NoticePopupObj = so, prize.OnClickNoticeClose, 980,
        Text("Title", Theme.Texts.Title, Place.Top(60, Theme.Sizes.Margin, 90), t => prize.NoticeTitleText = t),
        new IconButton("close") { Name = "Close", Place = Place.TopRight(64, 64, 26, 26), OnClick = prize.OnClickNoticeClose },
        Picture(Place.Top(320, 112, 40), i => prize.ImgNotice = i),
        Text("Message", Theme.Texts.OnLacquer with { Size = Theme.Sizes.Heading }, Place.Top(90, 446, 40), t => prize.NoticeMessageText = t),
        new Panel(PanelKind.Paper)
        {
            Name = "Explanation",
            Place = Place.Fill(40, 40, 550, 150),
            Children = { Text("Text", Theme.Texts.OnPaper with { Size = Theme.Sizes.Small }, Place.Inset(24), t => prize.NoticeExplanationText = t) },
        },
        new TextButton(ButtonKind.Gold)
        {
            Name = "Event",
            Place = Place.BottomCenter(320, Theme.Sizes.ButtonHeight, Theme.Sizes.Margin + 4),
            OnClick = prize.OnClickEvent,
            BindLabel = t => prize.NoticeButtonText = t,
        });

    /// <summary>
    /// The back key runs WinnerClose, while the Reject button has a handler of its own, so leaving
    /// the form and refusing the prize stay separate paths. The three input lines are 72 high and
    /// 84 apart, at 428, 512 and 596; the last ends at 668, above the agreement line at 684. A line
    /// added here means moving those below it and raising the height.
    /// </summary>
    static UiNode Winner(PrizeManager prize) => Popup("PrizeWinner", so => prize.WinnerPopupObj = so, prize.WinnerClose, 1010,
        Text("Title", Theme.Texts.Title, Place.Top(56, 30, 40), t => prize.WinnerTitleText = t),
        Picture(Place.Top(150, 96, 60), i => prize.ImgWinner = i),
        Text("Message", Theme.Texts.OnLacquer, Place.Top(50, 254, 40), t => prize.WinnerMessageText = t),
        new Panel(PanelKind.Paper)
        {
            Name = "Explanation",
            Place = Place.Top(100, 310, 40),
            Children = { Text("Text", Theme.Texts.OnPaper with { Size = Theme.Sizes.Small }, Place.Inset(20), t => prize.WinnerExplanationText = t) },
        },
        Field("Name", "TXT_PRIZE_NAME", 428, f => prize.NameInputField = f),
        Field("Phone", "TXT_PRIZE_PHONE", 512, f => prize.PhoneNumberInputField = f),
        Field("Email", "TXT_PRIZE_EMAIL", 596, f => prize.EmailInputField = f),
        new Box
        {
            Name = "Agree",
            Place = Place.Top(76, 684, 40),
            Children =
            {
                new Box
                {
                    Name = "CheckBox",
                    Place = Place.Left(330, 76),
                    With = so =>
                    {
                        // The invisible image covers the whole 330 by 76 area, so a press on the
                        // caption toggles the box too. The Empty and Ok marks lie on the same
                        // spot, and both are handed to the manager so that it can switch between
                        // them.
                        so.AddComponent(new Image { color = SKColors.Transparent });
                        so.AddComponent(new Button()).onClick.AddPersistentListener(prize.OnClickCheckBox_Agree);
                    },
                    Children =
                    {
                        new Panel(PanelKind.Paper) { Name = "Empty", Place = Place.Left(60, 60), With = so => prize.AgreeCheckBox_Empty = so },
                        new Box
                        {
                            Name = "Ok",
                            Place = Place.Left(60, 60),
                            With = so => prize.AgreeCheckBox_OK = so,
                            Children = { new Panel(PanelKind.Paper) { Name = "Box" }, new Icon("check") { Name = "Check", Place = Place.Inset(4) } },
                        },
                        new Label(Theme.Texts.OnLacquer) { Name = "Caption", Key = "TXT_PRIZE_AGREE", Fit = true, Wrap = false, Align = TextAnchor.MiddleLeft, Place = Place.Fill(76, 0, 0, 0) },
                    },
                },
                new TextButton(ButtonKind.Grey)
                {
                    Name = "Terms",
                    Key = "TXT_PRIZE_TERMS",
                    Place = Place.Right(200, 70),
                    // The terms page is the file's own; an Android link here would open the maker's page instead.
                    With = so => prize.ButtonLink_Agree = so.AddComponent(new UIButtonLink { urlLinkAndroid = "" }),
                },
            },
        },
        new Row
        {
            Name = "Answers",
            Place = Place.Bottom(Theme.Sizes.ButtonHeight, Theme.Sizes.Margin + 4, 48),
            Children =
            {
                new TextButton(ButtonKind.Grey) { Name = "Reject", Key = "TXT_PRIZE_REJECT", OnClick = prize.OnClickRejectWinner },
                new TextButton(ButtonKind.Gold) { Name = "Confirm", Key = "TXT_PRIZE_CONFIRM", OnClick = prize.OnClickConfirmWinner },
            },
        });

    /// <summary>
    /// One line of the winner form: a caption 170 wide with the input starting at 180. The same key
    /// gives both the caption and the hint inside the empty field.
    /// </summary>
    static UiNode Field(string name, string key, float top, Action<InputField> bind) => new Box
    {
        Name = name,
        Place = Place.Top(72, top, 40),
        Children =
        {
            new Label(Theme.Texts.OnLacquer) { Name = "Caption", Key = key, Fit = true, Wrap = false, Align = TextAnchor.MiddleLeft, Place = Place.Left(170, 76) },
            new TextField { Name = "Field", HintKey = key, Place = Place.Fill(180, 0, 0, 0), Bind = bind },
        },
    };

    /// <summary>
    /// The label's Bind reads prize.PrizeNoti, which the strip's With sets, so With has to run
    /// before the child is bound.
    /// </summary>
    static UiNode Toast(PrizeManager prize) => new ToastStrip
    {
        Name = "EntryToast",
        With = so => prize.PrizeNoti = so.AddComponent(new PrizeNoti { m_fDuration = 3.5f }),
        Children = { new Label(ToastStrip.Message) { Name = "Message", Fit = true, Place = Place.Inset(20), Bind = t => prize.PrizeNoti!.Message = t } },
    };

    /// <summary>A popup shown by its owner's object: a veil and the easing window.</summary>
    internal static UiNode Popup(string name, Action<SceneObject> bind, Action escape, float height, params UiNode[] content) =>
        PopupFrame.Of(name, bind, escape, Place.Center(Width, height), content);
}
