/*
 * Builds the mail and coupon parts of the scene in code: two manager objects, and two popups whose
 * component goes back to the caller. The builders create the game's component first, and Bind and
 * With callbacks then store the built texts, buttons and objects in its fields. BuildMailBox makes
 * no rows itself: it leaves a ChildMaker on the popup with MailRow as the row factory. MailRow
 * calls MailReward twice to fill one two-slot array. EmptyListNote watches the list's content and
 * shows a note while no row there is active.
 */
using Kestrin;
using Kestrin.Engine;
using SkiaSharp;

namespace Dalmoria;

public static class MailWindow
{
    /// <summary>
    /// Serves as both the list's row height and the row's own height, so the two stay equal. The
    /// title's bottom inset is taken from it, which keeps the title 42 high (212 - 16 - 154), while
    /// the body grows or shrinks with the row.
    /// </summary>
    public const float MailRowHeight = 212;
    /// <summary>
    /// Given to the row's item as the height the countdown takes from the body. The strip is 28
    /// high and starts 140 down the row; a body of 108 less 36 ends at 60 + 72 = 132, which leaves
    /// a gap of 8.
    /// </summary>
    const float MailCountdownHeight = 36;
    /// <summary>
    /// Both the least height the list is fitted to and the height of the note, so the note still
    /// has its room when there are no rows.
    /// </summary>
    const float MailEmptyHeight = 110;

    static readonly TextStyle s_mailTitle = new(Theme.Sizes.Body, FontWeight.ExtraBold, Theme.Colors.TitleGold);
    static readonly TextStyle s_mailBody = new(Theme.Sizes.Small, FontWeight.Regular, Theme.Colors.Cream);
    /// <summary>
    /// Used as it stands for the sent time; the countdown text takes a copy in cream.
    /// </summary>
    static readonly TextStyle s_mailTime = new(Theme.Sizes.Caption, FontWeight.Regular, Theme.Colors.Unselected);
    static readonly TextStyle s_mailReward = new(Theme.Sizes.Small, FontWeight.ExtraBold, Theme.Colors.Orange, Theme.Colors.Outline);

    /// <summary>The mailbox and the coupon box: the game's managers of both, which live with the scene.</summary>
    internal static void BuildMailManagers()
    {
        var mail = new SceneObject("MailBox");
        mail.SetActive(false);
        // The component goes on while the object is inactive, with the gift list already assigned,
        // so the manager is complete when SetActive(true) wakes the object. The coupon box below
        // follows the same order.
        mail.AddComponent(new GostopMailManager { m_clientMailSettings = GiftMails.Create() });
        mail.SetActive(true);
        var coupons = new SceneObject("CouponBox");
        coupons.SetActive(false);
        coupons.AddComponent(new GostopCouponManager());
        coupons.SetActive(true);
    }

    internal static UIGostopMailBox BuildMailBox(RectTransform canvas)
    {
        // Has to exist before the tree, since the close button and the list's Bind callback both
        // refer to it.
        var popup = new UIGostopMailBox { m_szName = "MailBoxPopup" };
        // The row maker is tied to the scroll content, the same transform the note counts rows in.
        // The note itself is built under the list object, not under the content; as a child of the
        // content it would count as an active row and hide itself.
        RewardPopups.FeaturePopup(canvas, popup, 660, 1080,
            new Label(Theme.Texts.Title) { Name = "Title", Key = "TXT_MAIL_TITLE", Fit = true, Wrap = false, Place = Place.Top(60, Theme.Sizes.Margin, 96) },
            new IconButton("close") { Name = "Close", Place = Place.TopRight(64, 64, 26, 26), OnClick = popup.Close },
            new ListView
            {
                Name = "Mails",
                RowHeight = MailRowHeight,
                FitWindow = true,
                FitMinHeight = MailEmptyHeight,
                Place = Place.Fill(30, 30, 120, 40),
                Bind = scroll => popup.m_mailItemMaker = ChildMaker.CreateChildMaker(scroll.content!.sceneObject, MailRow),
                With = so => so.AddComponent(new EmptyListNote
                {
                    m_rtRows = so.GetComponent<ScrollRect>()!.content,
                    m_objNote = new Label(Theme.Texts.OnLacquer) { Name = "Empty", Key = "TXT_MAIL_EMPTY", Fit = true, Place = Place.Top(MailEmptyHeight, 0, 10) }.Build(so.transform),
                }),
            });
        return popup;
    }

    /// <summary>One mail: texts on the left, what it carries and its button on the right, the countdown under the body.</summary>
    static SceneObject MailRow(RectTransform? parent)
    {
        // Not attached to an object yet: the callbacks below fill its fields while the tree is
        // built, and Delete takes its OnClickRecv as handler. Receive only hands over its Button
        // and gets no handler here.
        var item = new UIGostopMailBoxItem { m_fExpireTimeHeight = MailCountdownHeight };
        var slots = new UIRewardData?[2];
        // Texts keep 200 clear on the right for the reward slots and buttons, which are 164 wide
        // and 18 from the edge. The slots span 18 to 58 and 62 to 102 from the top, and the button
        // starts at 212 - 18 - 70 = 124. Receive and Delete share one place, so only one of them
        // should be shown at a time.
        var so = new Panel(PanelKind.Dark)
        {
            Name = "Mail",
            Place = Place.Top(MailRowHeight),
            Children =
            {
                new Label(s_mailTitle) { Name = "Title", Fit = true, Wrap = false, Align = TextAnchor.MiddleLeft, Place = Place.Fill(26, 200, 16, MailRowHeight - 58), Bind = t => item.m_txtTitle = t },
                new Box
                {
                    Name = "Body",
                    // Hung from the top, so that it grows down into the countdown's place when there is none.
                    Place = new Place(new(0, 1), new(1, 1), new(0.5f, 1), new((26 - 200) / 2f, -60), new(-226, MailRowHeight - 60 - 44)),
                    With = o => item.m_transBodyArea = o.transform,
                    Children =
                    {
                        new Label(s_mailBody) { Name = "Text", Fit = true, Align = TextAnchor.UpperLeft, Bind = t => item.m_txtBody = t },
                    },
                },
                new Box
                {
                    Name = "Countdown",
                    Place = Place.Bottom(28, 44, 0),
                    With = o => item.m_objExpireTime = o,
                    Children =
                    {
                        new Icon("clock") { Name = "Clock", Place = Place.Left(26, 26, 26) },
                        new Box
                        {
                            Name = "Bar",
                            Place = new Place(new(0, 0.5f), new(0, 0.5f), new(0, 0.5f), new(60, 0), new(160, 16)),
                            With = o =>
                            {
                                o.AddComponent(new Image { sprite = Theme.Art("gauge_track"), type = ImageType.Sliced });
                                // Built before the slider, which needs its transform as fillRect.
                                // The slider only displays the time left, so it is not
                                // interactable.
                                var fill = new Box { Name = "Fill", With = f => f.AddComponent(new Image { sprite = Theme.Art("gauge_fill"), type = ImageType.Sliced }) }.Build(o.transform);
                                item.m_sliderExpireTime = o.AddComponent(new Slider { fillRect = fill.transform, interactable = false });
                            },
                        },
                        new Label(s_mailTime with { Color = Theme.Colors.Cream }) { Name = "Remain", Fit = true, Wrap = false, Align = TextAnchor.MiddleLeft, Place = Place.Fill(232, 204, 0, 0), Bind = t => item.m_txtExpireTime = t },
                    },
                },
                new Label(s_mailTime) { Name = "Sent", Fit = true, Wrap = false, Align = TextAnchor.MiddleLeft, Place = Place.Bottom(28, 12, 26), Bind = t => item.m_txtSendTime = t },
                MailReward(slots, 0, 18),
                MailReward(slots, 1, 62),
                new TextButton(ButtonKind.Gold)
                {
                    Name = "Receive",
                    Key = "TXT_MAIL_RECEIVE",
                    Place = new Place(new(1, 0), new(1, 0), new(1, 0), new(-18, 18), new(164, 70)),
                    Bind = b => item.m_btnRecv = b,
                    With = o => item.m_objReceiveBtn = o,
                },
                new TextButton(ButtonKind.Grey)
                {
                    Name = "Delete",
                    Key = "TXT_MAIL_DELETE",
                    Place = new Place(new(1, 0), new(1, 0), new(1, 0), new(-18, 18), new(164, 70)),
                    OnClick = item.OnClickRecv,
                    With = o => item.m_objDeleteBtn = o,
                },
            },
        }.Build(parent);
        item.m_uiRewards = slots;
        // Attached last, once Build has run the callbacks and the item holds its texts, buttons
        // and reward slots.
        so.AddComponent(item);
        return so;
    }

    /// <summary>A reward slot at the top right of a mail row: the currency's icon and the amount.</summary>
    static UiNode MailReward(UIRewardData?[] slots, int index, float top) => new Box
    {
        Name = "Reward" + index,
        Place = new Place(new(1, 1), new(1, 1), new(1, 1), new(-18, -top), new(164, 40)),
        With = o =>
        {
            var reward = new UIRewardData();
            // Both icons lie on the same spot, and the index tells them apart: 0 is money, 1 is
            // the gem.
            var icons = new SceneObject?[2];
            new Icon("money") { Name = "Money", Place = Place.Left(36, 36, 0), With = i => icons[0] = i }.Build(o.transform);
            new Icon("gem") { Name = "Gem", Place = Place.Left(36, 36, 0), With = i => icons[1] = i }.Build(o.transform);
            reward.m_objRewardTypes = icons;
            reward.m_txtRewardAmount = new Label(s_mailReward) { Name = "Amount", Fit = true, Wrap = false, Align = TextAnchor.MiddleRight, Place = Place.Fill(42, 0, 0, 0) }
                .Build(o.transform).GetComponent<Text>();
            // Stored by index in the caller's array, which is how MailRow gets the component back
            // from a node that is only built later.
            slots[index] = o.AddComponent(reward);
        },
    };

    internal static UICouponBox BuildCouponBox(RectTransform canvas)
    {
        var popup = new UICouponBox { m_szName = "CouponPopup" };
        RewardPopups.FeaturePopup(canvas, popup, 480,
            new Label(Theme.Texts.Title) { Name = "Title", Key = "TXT_COUPON_TITLE", Fit = true, Wrap = false, Place = Place.Top(60, Theme.Sizes.Margin, 96) },
            new IconButton("close") { Name = "Close", Place = Place.TopRight(64, 64, 26, 26), OnClick = popup.Close },
            new Panel(PanelKind.Paper)
            {
                Name = "Field",
                Place = Place.Top(96, 124, 50),
                With = so =>
                {
                    // Text, hint and caret are built first because the InputField takes all three.
                    // They share a left inset of 30, so the hint and the caret stand where the
                    // typed code begins.
                    var text = new Label(Theme.Texts.OnPaper with { Size = Theme.Sizes.Heading }) { Name = "Code", Wrap = false, Align = TextAnchor.MiddleLeft, Place = Place.Fill(30, 30, 10, 10) }
                        .Build(so.transform).GetComponent<Text>()!;
                    var hint = new Label(Theme.Texts.OnPaper with { Color = Theme.Colors.Unselected }) { Name = "Placeholder", Key = "TXT_COUPON_PLACEHOLDER", Wrap = false, Align = TextAnchor.MiddleLeft, Place = Place.Fill(30, 30, 10, 10) }
                        .Build(so.transform).GetComponent<Text>();
                    var caret = new Fill(Theme.Colors.Ink) { Name = "Caret", CatchesPointer = false, Place = Place.Left(3, 44, 30) }.Build(so.transform).GetComponent<Image>();
                    popup.m_inputCoupon = so.AddComponent(new InputField { textComponent = text, placeholder = hint, caret = caret, characterLimit = 40 });
                },
            },
            new Label(Theme.Texts.OnLacquer) { Name = "Message", Fit = true, Place = Place.Fill(50, 50, 232, 136), Bind = t => popup.m_txtMessage = t },
            new TextButton(ButtonKind.Gold) { Name = "Submit", Key = "TXT_COUPON_SUBMIT", Place = KitPopups.ButtonPlace(), Bind = b => popup.m_btnInput = b });
        return popup;
    }
}
