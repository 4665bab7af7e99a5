/*
 * Builds the scene's promotion, leaderboard, review, toast and screenshot objects, and describes
 * the title's social buttons, the banner of another game and the rating mark. BuildCrossPromotion,
 * BuildLeaderboard, BuildToast and BuildScreenShot create a component first, describe a node tree
 * whose With and Bind callbacks write scene objects into that component's side, build the tree
 * under the given parent and return the component. TitleButtons, OtherGameBanner and RatingMark
 * return their nodes unbuilt, so their callbacks wait until the caller builds them. Fields filled
 * by callbacks can be read after Build and not before, which fixes the order of the statements
 * around it.
 */
using System.Numerics;
using Kestrin;
using Kestrin.Engine;
using Kestrin.Platform;
using SkiaSharp;

namespace Dalmoria;

/// <summary>
/// The outward-facing parts of the scene: the cross-promotion popup, the leaderboard overlay,
/// the review question's settings, the toast that says what a share or a save did, and the
/// screenshot tool with its preview.
/// </summary>
public static class SocialLayout
{
    /// <summary>The promotion and the event, the overlay and the review settings; under the feature canvas.</summary>
    public static void BuildFeatures(RectTransform parent)
    {
        // These calls share one parent, so their order is also the order of siblings, and a later
        // sibling is drawn over an earlier one: the leaderboard lies above the promotion.
        BuildCrossPromotion(parent);
        PrizeLayout.Build(parent);
        BuildLeaderboard(parent);
        BuildReview(parent);
    }

    /// <summary>
    /// The close button and the popup's own dismissal both run OnClickClose. The Go button gets no
    /// OnClick here; it is handed over as m_btnCrossLink, and its press has to be wired through
    /// that field.
    /// </summary>
    public static CrossPromotion BuildCrossPromotion(RectTransform parent)
    {
        var cross = new CrossPromotion();
        var root = new Box
        {
            Name = "CrossPromotion",
            Children =
            {
                PrizeLayout.Popup("CrossPopup", so => cross.m_objPopup = so, cross.OnClickClose, 900,
                    new Label(Theme.Texts.Title) { Name = "Title", Key = "TXT_CROSS_TITLE", Fit = true, Wrap = false, Place = Place.Top(60, Theme.Sizes.Margin, 104) },
                    new IconButton("close") { Name = "Close", Place = Place.TopRight(64, 64, 26, 26), OnClick = cross.OnClickClose },
                    new Label(Theme.Texts.OnLacquer with { Size = Theme.Sizes.Heading }) { Name = "Game", Fit = true, Wrap = false, Place = Place.Top(56, 112, 40), Bind = t => cross.m_txtCrossGame = t },
                    PrizeLayout.Picture(Place.Fill(40, 40, 186, 150), i => cross.ImgCrossGame = i),
                    new TextButton(ButtonKind.Gold)
                    {
                        Name = "Go",
                        Key = "TXT_CROSS_GO",
                        Place = Place.BottomCenter(320, Theme.Sizes.ButtonHeight, Theme.Sizes.Margin + 4),
                        Bind = b => cross.m_btnCrossLink = b,
                    }),
            },
        }.Build(parent);
        // m_objPopup is set by the callback passed to PrizeLayout.Popup, which runs during Build,
        // so this line must stay below it. It makes the promotion start closed.
        cross.m_objPopup!.SetActive(false);
        // The component sits on the root and not on the popup object, so switching the popup off
        // and on leaves the component's own object as it is.
        root.AddComponent(cross);
        return cross;
    }

    /// <summary>
    /// Makes one row per entry of Leaderboard.Boards in the same order, so m_rows[i] belongs to the
    /// i-th board, and no boards give an empty array. A caption is looked up under TXT_BOARD_
    /// followed by the board's name, so a new board needs a text with that key.
    /// </summary>
    public static UIPopupLeaderboard BuildLeaderboard(RectTransform parent)
    {
        var popup = new UIPopupLeaderboard { m_szName = "PopupLeaderboard" };
        // A list, because rows are added in the loop and then replaced by callbacks during Build;
        // the popup gets its array once both are over.
        var rows = new List<UIPopupLeaderboard.Row>();
        // The insets fix the height of this column, not the number of boards. Rows are 62 high
        // with a gap of 6, so n boards need 68n - 6: five boards take 334. Check the room when
        // adding boards.
        var list = new Column { Name = "Boards", Gap = 6, Place = Place.Fill(40, 40, 112, 96) };
        foreach (var board in Leaderboard.Boards)
        {
            var row = new UIPopupLeaderboard.Row { m_szBoard = board };
            // A fresh variable in each turn of the loop, taken before the row is added, so the
            // callbacks below keep the slot of their own row. Using rows.Count inside them would
            // give the final count, which is past the end.
            int index = rows.Count;
            rows.Add(row);
            // The callbacks run later, in Build. A with expression makes a changed copy, so the
            // result has to be stored back into the slot; the two callbacks of a row each start
            // from the slot's current value, so their order doesn't matter.
            list.Children.Add(new Panel(PanelKind.Dark)
            {
                Name = board,
                Place = Place.Top(62),
                Children =
                {
                    new Fill(Theme.Colors.Gold.WithAlpha(0x55)) { Name = "Selected", CatchesPointer = false, With = so => rows[index] = rows[index] with { m_objSelected = so } },
                    new Label(Theme.Texts.OnDark with { Size = Theme.Sizes.Small }) { Name = "Name", Key = "TXT_BOARD_" + board, Fit = true, Wrap = false, Align = TextAnchor.MiddleLeft, Place = Place.Fill(22, 200, 4, 4) },
                    new Label(Theme.Texts.OnDark with { Color = Theme.Colors.Celadon }) { Name = "Value", Text = "-", Fit = true, Wrap = false, Align = TextAnchor.MiddleRight, Place = Place.Right(190, 54, 22), Bind = t => rows[index] = rows[index] with { m_txtValue = t } },
                },
            });
        }
        KitPopups.Frame(popup, popup.Close, 900,
            new Label(Theme.Texts.Title) { Name = "Title", Key = "TXT_LEADERBOARD_TITLE", Fit = true, Wrap = false, Place = Place.Top(60, Theme.Sizes.Margin, 96) },
            new IconButton("close") { Name = "Close", Place = Place.TopRight(64, 64, 26, 26), OnClick = popup.Close },
            list,
            new Label(Theme.Texts.Caption) { Name = "Local", Key = "TXT_LEADERBOARD_LOCAL", Fit = true, Wrap = false, Place = Place.Bottom(36, 44, 40) }).Build(parent);
        // Must follow Build: the array is a snapshot, and a copy taken earlier would hold rows
        // with their board set but without m_objSelected and m_txtValue.
        popup.m_rows = rows.ToArray();
        return popup;
    }

    /// <summary>
    /// Has no layout of its own: the object merely carries the component that asks for a review,
    /// with its texts and address set before it is attached.
    /// </summary>
    static void BuildReview(RectTransform parent)
    {
        // The settings are read when the scene is built, so m_szUrlGooglePlay keeps the address
        // found at that moment.
        var settings = PlatformServices.Current.Settings;
        new SceneObject("RequestReview", parent).AddComponent(new UIRequestReview
        {
            m_szUrlGooglePlay = settings.GetPageAddress(Settings.ReviewAddressKey, Defines.Store.MARKET_URL),
            m_iRepeatInterval = 5,
            m_szReviewTitle = Defines.Text.REQUEST_REVIEW_TITLE,
            m_szReviewMessage = Defines.Text.REQUEST_REVIEW_MESSAGE,
        });
    }

    /// <summary>The toast line; under the message canvas.</summary>
    public static UIToastNotice BuildToast(RectTransform parent)
    {
        var toast = new UIToastNotice();
        new Box
        {
            // The component is attached to this outer box, while m_objRoot is the strip inside it.
            // The notice can therefore hide or show the strip without switching off the object it
            // lives on.
            Name = "Toast",
            With = so => so.AddComponent(toast),
            Children =
            {
                new ToastStrip
                {
                    Name = "Line",
                    With = so => toast.m_objRoot = so,
                    Children = { new Label(ToastStrip.Message) { Name = "Message", Fit = true, Place = Place.Inset(20), Bind = t => toast.m_txtMessage = t } },
                },
            },
        }.Build(parent);
        return toast;
    }

    /// <summary>The screenshot tool with its preview; <paramref name="hidden"/> are kept out of the picture.</summary>
    public static UIScreenShot BuildScreenShot(RectTransform parent, params SceneObject?[] hidden)
    {
        // The tool and its handle are separate objects: the callbacks below fill the handle with
        // the parts of the preview, and the tool receives the handle when it is complete.
        var tool = new UIScreenShot();
        // The hidden array is passed on as it is and its elements may be null, so code that walks
        // m_arrHideObjects has to skip nulls. Calling without extra arguments gives an empty
        // array.
        var handle = new UIHndScreenShot { m_pivot = new Vector2(0.5f, 0.5f), m_fFrameSize = 0.64f, m_arrHideObjects = hidden };
        // Built before the preview because the preview needs its transform as parent. The tool
        // ends up on this holder, outside the preview, so the preview can be switched off without
        // taking the tool with it.
        var holder = new Box { Name = "ScreenShot" }.Build(parent);
        var preview = new Box
        {
            Name = "Preview",
            With = so =>
            {
                // The preview's root serves as the background transform. The focus object on it
                // leads to OnClickCancel, so leaving the preview by that way cancels the picture
                // and neither shares nor saves it.
                handle.m_transBG = so.transform;
                UIFocusObject.AddTo(so, tool.OnClickCancel);
            },
            Children =
            {
                new Fill(Theme.Colors.Dim) { Name = "Veil" },
                new Panel(PanelKind.Lacquer) { Name = "Frame", Place = Place.Center(460, 820, 0, 60), Bind = i => handle.m_imgFrame = i },
                new Box
                {
                    Name = "Picture",
                    Place = Place.Center(100, 100, 0, 60),
                    With = so => handle.m_imgScreenShot = so.AddComponent(new RawImage { raycastTarget = false }),
                },
                // Its own plate between the purse plates and the picture's frame, touching neither.
                new Panel(PanelKind.Dark)
                {
                    Name = "TitlePlate",
                    Place = Place.Top(70, 96, 210),
                    Children = { new Label(Theme.Texts.Title) { Name = "Title", Key = "TXT_SCREENSHOT_TITLE", Fit = true, Wrap = false, Place = Place.Inset(10) } },
                },
                new Row
                {
                    Name = "Buttons",
                    Place = Place.Bottom(Theme.Sizes.ButtonHeight, Kestrin.Ads.AdvertViews.BannerHeight + 40, 40),
                    Children =
                    {
                        new TextButton(ButtonKind.Grey) { Name = "Cancel", Key = "TXT_CANCEL", Bind = b => handle.m_btnCancel = b },
                        new TextButton(ButtonKind.Green) { Name = "Share", Key = "TXT_SCREENSHOT_SHARE", Bind = b => handle.m_btnShare = b },
                        new TextButton(ButtonKind.Gold) { Name = "Save", Key = "TXT_SCREENSHOT_SAVE", Bind = b => handle.m_btnSave = b },
                    },
                },
            },
        }.Build(holder.transform);
        // Build returns the preview object, so this is the first moment at which the reference
        // exists; the other handle fields were set by callbacks during that call.
        handle.m_objScreenShot = preview;
        tool.m_uiHandle = handle;
        // Attached last, when m_uiHandle and the parts behind it are in place, so that the tool
        // has its preview from the start.
        holder.AddComponent(tool);
        return tool;
    }

    /// <summary>
    /// The title's small buttons: share, screenshot and records above the secretary's corner
    /// button (which stands on the title too), the maker's other games and social page below it,
    /// so that none of them lies under it.
    /// </summary>
    public static UiNode TitleButtons(Func<UIScreenShot?> screenshot, Action<SceneObject> bindScreenshotButton)
    {
        // The screenshot tool comes as a function because it is looked up at the press of the
        // camera button, not when the node is described. While the function returns null, a press
        // does nothing.
        var settings = PlatformServices.Current.Settings;
        // These arrays belong to the class and not to one button, so the prefixes hold for other
        // Facebook buttons too. They are written when this method is called, before the node is
        // built; entries of other types are left alone.
        UIButtonSocial.APP_URL[(int)UIButtonSocial.TYPE.FACEBOOK] = settings.SocialAppPrefix;
        UIButtonSocial.WEB_URL[(int)UIButtonSocial.TYPE.FACEBOOK] = settings.SocialWebPrefix;
        // One button plus the column's gap of 14, which is repeated as Gap in both columns; change
        // the numbers together. Three buttons need two gaps, so a height of 3 * step leaves 14 to
        // spare.
        const float step = Theme.Sizes.IconButton + 14;
        return new Box
        {
            Name = "TitleButtons",
            Children =
            {
                new Column
                {
                    Name = "Upper",
                    Gap = 14,
                    Place = Place.TopLeft(Theme.Sizes.IconButton, 3 * step, 26, UpperButtonsTop),
                    Children =
                    {
                        new IconButton("share") { Name = "Share", Place = Place.Top(Theme.Sizes.IconButton), With = so => so.AddComponent(new UIButtonShareGostop { m_szLogValue = "title" }) },
                        new IconButton("camera") { Name = "Camera", Place = Place.Top(Theme.Sizes.IconButton), OnClick = () => screenshot()?.ToggleScreenShot(), With = bindScreenshotButton },
                        new IconButton("leaderboard") { Name = "Records", Place = Place.Top(Theme.Sizes.IconButton), With = so => so.AddComponent(new UIButtonLeaderboard()) },
                    },
                },
                new Column
                {
                    Name = "Lower",
                    Gap = 14,
                    Place = Place.TopLeft(Theme.Sizes.IconButton, 2 * step, 26, LowerButtonsTop),
                    Children =
                    {
                        new IconButton("link") { Name = "OtherGames", Place = Place.Top(Theme.Sizes.IconButton), With = so => so.AddComponent(new UIButtonLink { urlLinkAndroid = settings.DeveloperPageAddress }) },
                        new IconButton("people") { Name = "Social", Place = Place.Top(Theme.Sizes.IconButton), With = so => so.AddComponent(new UIButtonSocial { m_eType = UIButtonSocial.TYPE.FACEBOOK, m_szPageID = settings.SocialPageId }) },
                    },
                },
            },
        };
    }

    /// <summary>Top of the share, screenshot and records buttons.</summary>
    public const float UpperButtonsTop = 228;

    /// <summary>Top of the other-games and social buttons: below the secretary's button and its level plate.</summary>
    public const float LowerButtonsTop = SecretaryScene.ButtonTop + SecretaryScene.ButtonSize + 30;

    /// <summary>The banner of another game, hidden until the promotion file and its picture are in.</summary>
    public static UiNode OtherGameBanner()
    {
        // Shared by the callbacks below: the outer box carries the component and the inner box
        // becomes its button, so hiding m_objButton doesn't switch the component off.
        var banner = new UIButtonOtherGame();
        return new Box
        {
            Name = "OtherGame",
            Place = Place.Top(120, 112, 130),
            With = so => so.AddComponent(banner),
            Children =
            {
                new Box
                {
                    Name = "Banner",
                    Place = Place.Center(10, 10),
                    With = so =>
                    {
                        // The image must be added before the button, which takes it as its
                        // targetGraphic; in the other order the tints would have no picture to
                        // colour.
                        banner.m_objButton = so;
                        banner.m_imgCrossGame = so.AddComponent(new RawImage());
                        banner.m_btnCrossLink = so.AddComponent(new Button { targetGraphic = banner.m_imgCrossGame, colors = Theme.ButtonTints });
                    },
                },
            },
        };
    }

    /// <summary>The age-rating mark of the title, which slides up and fades when play starts or a promotion opens.</summary>
    public static UiNode RatingMark(Action<Animator> bind) => new Icon(Theme.Art("rating_mark"))
    {
        Name = "RatingMark",
        Place = Place.TopLeft(84, 98, 20, 112),
        With = so =>
        {
            // The group gives the fade one alpha for the whole mark.
            so.AddComponent(new CanvasGroup());
            var hide = new AnimatorState { name = "Hide" };
            hide.tweens.Add(Tween.Fade(0, 0.4f, 1));
            // The X of 20 repeats the mark's place, so the slide is purely vertical; moving the
            // mark sideways means changing both. It takes the same 0.4 as the fade, so the two end
            // together.
            hide.tweens.Add(Tween.Move(new Vector2(20, -40), 0.4f));
            // Starts disabled, so the mark stands still when the title appears. Whoever receives
            // the animator through bind has to enable it and play Hide.
            var animator = new Animator { enabled = false };
            animator.states.Add(hide);
            so.AddComponent(animator);
            bind(animator);
        },
    };
}
