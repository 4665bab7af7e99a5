/*
 * Builds the popups that put a decision or a notice before the player during a game, from go or
 * stop to bankruptcy and lack of money. Each method makes a popup object, passes its handlers to
 * the buttons and lets Bind and With callbacks fill its fields while GamePopupFrame.Build creates
 * the objects. Several steps rely on that order: values caught by one node's callback are read by
 * a later node, or after Build returns. BuildQuestions makes the set for the table and collects
 * two roots as stamps, while BuildNotEnoughMoney is called separately. Texts, amounts, cards and
 * visibility are left to the popup classes.
 */
using Kestrin;
using Kestrin.Engine;
using SkiaSharp;

namespace Dalmoria;

public static class QuestionPopups
{
    /// <summary>
    /// Large gold figures, shared by the go count and the super bet's multiplier; changing the size
    /// here affects both popups.
    /// </summary>
    static readonly TextStyle s_goCount = new(72, FontWeight.ExtraBold, Theme.Colors.TitleGold, Theme.Colors.Outline);

    /// <summary>The questions the table waits on during a game; the stamps among them go into <paramref name="stamps"/>.</summary>
    internal static void BuildQuestions(RectTransform canvas, List<SceneObject> stamps)
    {
        BuildGoStop(canvas);
        BuildCardChoice(canvas);
        BuildCardTypeChoice(canvas);
        BuildChongtong(canvas);
        BuildShakeAsk(canvas);
        // The caller's list is appended to, not replaced. The shake alert and the multiplied super
        // bet go in because they are pictures without buttons; the other popups have buttons or
        // cards to answer with.
        stamps.Add(BuildShakeAlert(canvas));
        BuildSuperBet(canvas);
        stamps.Add(BuildMultiSuperBet(canvas));
        BuildBankruptcy(canvas);
        BuildWithdrawCooltime(canvas);
        // Made by another class but as part of this set, so that one call prepares everything the
        // table may wait on.
        LevelUpPopup.BuildLevelUp(canvas);
    }

    const float ShowButtonWidth = 200;

    /// <summary>
    /// Alpha 0x30 is 48 of 255, about 19 percent. It must stay declared above s_goStopVeil, whose
    /// initialiser reads it: static fields are set in textual order, and from below it would count
    /// as alpha 0. Were the theme's alpha 128, the upper veil would get 255 * (1 - 127/207),
    /// rounded to 99, and the two together would dim like 128. The theme's alpha must not be below
    /// 48, or the result turns negative.
    /// </summary>
    static readonly SKColor s_foldedVeil = new(0, 0, 0, 0x30);

    // Laid over the folded veil, the two together dim as much as the theme's veil.
    static readonly SKColor s_goStopVeil = new(0, 0, 0, (byte)Math.Round(255 * (1 - (1 - Theme.Colors.Dim.Alpha / 255f) / (1 - s_foldedVeil.Alpha / 255f))));

    /// <summary>
    /// A point of the table converted to screen coordinates. It is worked out on each read, and
    /// BuildGoStop reads it once for X and once for Y; the button keeps the place it got when it
    /// was built.
    /// </summary>
    static System.Numerics.Vector2 ShowButtonAt => MainScene.TableOnScreen(44, TableLayout.BOARD_MID_Y);

    /// <summary>
    /// The body has two siblings, the Info box and the Show button, and the popup holds both. Fold
    /// calls OnClickShowInfo(false) and Show calls OnClickShowInfo(true), so the popup can swap the
    /// window for the button without being closed.
    /// </summary>
    static void BuildGoStop(RectTransform canvas)
    {
        var popup = new UIPopupGoStop { m_szName = "PopupGoStop" };
        // Caught while the two video buttons are built and read by the With of the SameCaptions
        // box, which therefore has to come after both of them. The same assignments also fill the
        // popup's fields. The buttons sit at -146 and 146 with a width of 284, so 8 units remain
        // between them.
        SceneObject? seeHand = null, seeDeck = null;
        // The English captions take two lines at the size of Go and Stop; the buttons grow up into the gap above them.
        float videoHeight = Kestrin.StringLocalizer.isEnglishLoaded ? 96 : 70;
        var body = new Box
        {
            Name = "Body",
            Children =
            {
                new Box
                {
                    // Holds the darker veil as well as the window, so hiding this one object
                    // clears both and leaves the table under the light veil that belongs to the
                    // frame.
                    Name = "Info",
                    With = so => popup.m_objInfoFrame = so,
                    Children =
                    {
                        // Over the light veil that stays while the question is folded, this one dims the table like any popup's.
                        new Fill(s_goStopVeil) { Name = "Veil" },
                        new PopupWindow
                        {
                            Name = "Window",
                            Place = Place.Center(640, 560, 0, 40),
                            Children =
                            {
                        // Narrower than other titles: the captures button and the fold button stand at its ends.
                        new Label(Theme.Texts.Title) { Name = "Title", Key = "TXT_GOSTOP_TITLE", Fit = true, Wrap = false, Place = Place.Top(60, Theme.Sizes.Margin, 156) },
                        new Label(s_goCount) { Name = "GoCount", Fit = true, Wrap = false, Place = Place.Top(96, 100, 60), Bind = t => popup.m_txtGoCount = t },
                        new Label(Theme.Texts.OnLacquer) { Name = "StopLabel", Key = "TXT_GOSTOP_STOP_MONEY", Fit = true, Wrap = false, Place = Place.Top(40, 204, 60) },
                        new Panel(PanelKind.Dark)
                        {
                            Name = "Money",
                            Place = Place.Top(80, 248, 60),
                            Children = { new Label(MessagePopups.s_money) { Name = "Amount", Fit = true, Wrap = false, Place = Place.Inset(10), Bind = t => popup.m_txtMoney = t } },
                        },
                        GamePopupFrame.VideoButton("TXT_GOSTOP_SEE_ENEMY", GamePopupFrame.BottomAt(-146, 128, 284, videoHeight),
                            rv => rv.m_eventOnRewardComplete.AddPersistentListener(popup.OnAdWatchSeeThrough),
                            so => popup.m_objSeeThroughEnemyCards = seeHand = so, wrapCaption: true),
                        GamePopupFrame.VideoButton("TXT_GOSTOP_SEE_DECK", GamePopupFrame.BottomAt(146, 128, 284, videoHeight),
                            rv => rv.m_eventOnRewardComplete.AddPersistentListener(popup.OnAdWatchSeeThroughDeck),
                            so => popup.m_objSeeThroughDeckCard = seeDeck = so, wrapCaption: true),
                        // The two video buttons' captions stand at one size, so neither reads smaller than the other;
                        // a long one takes two lines rather than shrinking below Go and Stop.
                        new Box { Name = "SameCaptions", With = _ => seeHand!.AddComponent(new SameCaptionSize { m_rows = { seeDeck!.transform } }) },
                        GamePopupFrame.Button(ButtonKind.Red, "TXT_GO", popup.OnClickGo, GamePopupFrame.BottomButton(-135), "Go"),
                        GamePopupFrame.Button(ButtonKind.Gold, "TXT_STOP", popup.OnClickStop, GamePopupFrame.BottomButton(135), "Stop"),
                        new IconButton("close") { Name = "Fold", Place = Place.TopRight(60, 60, 20, 20), OnClick = () => popup.OnClickShowInfo(false) },
                        GamePopupFrame.Button(ButtonKind.Grey, "TXT_RESULT_DETAIL", popup.OnClickDetail, Place.TopLeft(124, 60, 20, 20), "Detail"),
                            },
                        },
                    },
                },
                // In the one gap the table leaves free while the question is folded: the board's
                // middle row between the pile and the hint buttons, where only a turned card lies mid-turn.
                new TextButton(ButtonKind.Gold)
                {
                    Name = "Show",
                    Key = "TXT_GOSTOP_SHOW",
                    Place = Place.Center(ShowButtonWidth, Theme.Sizes.ButtonHeight, ShowButtonAt.X, ShowButtonAt.Y),
                    OnClick = () => popup.OnClickShowInfo(true),
                    With = so => popup.m_objShowButton = so,
                },
            },
        };
        // Waited on: the back key answers nothing, so the table is never decided by accident.
        GamePopupFrame.Build(canvas, popup, null, body, s_foldedVeil);
    }

    /// <summary>
    /// Asks for one of two cards. The cards themselves are the answer, so there are no buttons, and
    /// the null escape action means the question cannot be dismissed with the back key.
    /// </summary>
    static void BuildCardChoice(RectTransform canvas)
    {
        var popup = new UIPopupCardChoice { m_szName = "PopupCardChoice" };
        // Assigned before the Build call because the arguments read it. The popup and CardRow
        // share this one array, and its length is the number of slots: two here, three for a
        // shake, four for a chongtong.
        popup.m_cards = new CardSelection[2];
        GamePopupFrame.Build(canvas, popup, 600, 420, null, PanelKind.Lacquer,
            GamePopupFrame.Title("TXT_CARD_CHOICE_TITLE"),
            GamePopupFrame.CardRow(popup.m_cards, -30, 60));
    }

    /// <summary>
    /// Asks what one card shall count as. The single slot is created here and handed to both the
    /// popup and CardSlot, so they work on the same object. As with the card choice, the back key
    /// gives no answer.
    /// </summary>
    static void BuildCardTypeChoice(RectTransform canvas)
    {
        var popup = new UIPopupCardTypeChoice { m_szName = "PopupCardTypeChoice", m_card = new CardSelection() };
        GamePopupFrame.Build(canvas, popup, 600, 500, null, PanelKind.Lacquer,
            GamePopupFrame.Title("TXT_CARD_TYPE_TITLE"),
            GamePopupFrame.CardSlot(popup.m_card, Place.Center(GamePopupFrame.CardSlotSize.X, GamePopupFrame.CardSlotSize.Y, 0, 30)),
            GamePopupFrame.Button(ButtonKind.Gold, "TXT_CARD_TYPE_ANIMAL", popup.OnClickMung, GamePopupFrame.BottomButton(-135)),
            GamePopupFrame.Button(ButtonKind.Green, "TXT_CARD_TYPE_PEE", popup.OnClickPee, GamePopupFrame.BottomButton(135)));
    }

    /// <summary>
    /// One window for both sides' chongtong. The Win and Lose boxes fill the same area and both are
    /// built, so the popup has to show one and hide the other through m_objWin and m_objLose. Stop
    /// and the loser's Ok lead to the same handler, OnClickStop.
    /// </summary>
    static void BuildChongtong(RectTransform canvas)
    {
        var popup = new UIPopupChongtong { m_szName = "PopupChongtong" };
        popup.m_cards = new CardSelection[4];
        GamePopupFrame.Build(canvas, popup, 640, 560, null, PanelKind.Lacquer,
            new Icon(AssetStore.Sprite("art/effects/chongtong.svg")) { Name = "Mark", Place = Place.TopCenter(320, 200, -40) },
            GamePopupFrame.CardRow(popup.m_cards, 20, 14),
            // The player's own chongtong is a choice; the opponent's ends the game whatever is pressed, so it only takes note.
            new Box
            {
                Name = "Win",
                Place = Place.Fill(),
                With = so => popup.m_objWin = so,
                Children =
                {
                    new Label(Theme.Texts.OnLacquer) { Name = "Message", Key = "TXT_CHONGTONG_WIN", Fit = true, Place = Place.Bottom(60, 130, 40) },
                    GamePopupFrame.Button(ButtonKind.Red, "TXT_GO", popup.OnClickGo, GamePopupFrame.BottomButton(-135), "Go"),
                    GamePopupFrame.Button(ButtonKind.Gold, "TXT_STOP", popup.OnClickStop, GamePopupFrame.BottomButton(135), "Stop"),
                },
            },
            new Box
            {
                Name = "Lose",
                Place = Place.Fill(),
                With = so => popup.m_objLose = so,
                Children =
                {
                    new Label(Theme.Texts.OnLacquer) { Name = "Message", Key = "TXT_CHONGTONG_LOSE", Fit = true, Place = Place.Bottom(60, 130, 40) },
                    GamePopupFrame.Button(ButtonKind.Gold, "TXT_OK", popup.OnClickStop, GamePopupFrame.BottomButton(), "Ok"),
                },
            });
    }

    /// <summary>
    /// Asks whether to shake with the three cards shown. The back key runs OnClickNo just like the
    /// No button, so leaving the question still gives the game an answer.
    /// </summary>
    static void BuildShakeAsk(RectTransform canvas)
    {
        var popup = new UIPopupShakeAsk { m_szName = "PopupShakeAsk" };
        popup.m_cards = new CardSelection[3];
        GamePopupFrame.Build(canvas, popup, 600, 500, popup.OnClickNo, PanelKind.Lacquer,
            GamePopupFrame.Title("TXT_SHAKE_ASK_TITLE"),
            GamePopupFrame.CardRow(popup.m_cards, 10),
            GamePopupFrame.Button(ButtonKind.Red, "TXT_SHAKE_YES", popup.OnClickYes, GamePopupFrame.BottomButton(-135), "Yes"),
            GamePopupFrame.Button(ButtonKind.Grey, "TXT_SHAKE_NO", popup.OnClickNo, GamePopupFrame.BottomButton(135), "No"));
    }

    /// <summary>
    /// A notice without buttons or an escape action: the player cannot close it, so ending it is
    /// left to other code, which can reach it through the returned root.
    /// </summary>
    static SceneObject BuildShakeAlert(RectTransform canvas)
    {
        var popup = new UIPopupShakeAlert { m_szName = "PopupShakeAlert" };
        popup.m_cards = new CardSelection[3];
        var body = new Box
        {
            Name = "Body",
            Place = Place.Center(600, 440),
            Children =
            {
                new Icon(AssetStore.Sprite("art/effects/shake.svg")) { Name = "Mark", Place = Place.TopCenter(400, 250, -30) },
                GamePopupFrame.CardRow(popup.m_cards, -80),
            },
        };
        GamePopupFrame.Build(canvas, popup, null, body);
        // Read after Build, which has to have set the root; before that call the popup has none to
        // return.
        return popup.m_objRoot!;
    }

    /// <summary>
    /// Offers a raised stake, to be taken by watching a video or passed. The back key counts as a
    /// pass, like the button.
    /// </summary>
    static void BuildSuperBet(RectTransform canvas)
    {
        var popup = new UIPopupSuperBet { m_szName = "PopupSuperBet" };
        // Bind callbacks write the two labels here during the build, because the popup wants them
        // in arrays and a callback delivers one label at a time.
        Text? x = null, multi = null;
        GamePopupFrame.Build(canvas, popup, 600, 600, popup.OnClickPass, PanelKind.Lacquer,
            GamePopupFrame.Title("TXT_SUPERBET_TITLE"),
            new Label(s_goCount) { Name = "Multiplier", Fit = true, Wrap = false, Place = Place.Top(96, 110, 60), Bind = t => x = t },
            MessagePopups.DarkMessage(t => popup.m_txtSuperBetMessage = t, 210, 300),
            // What the video makes of this game, read as one line: "with the video" and the multiplier.
            new Label(Theme.Texts.OnLacquer) { Name = "VideoResult", Key = "TXT_SUPERBET_VIDEO_RESULT", Fit = true, Wrap = false, Align = TextAnchor.MiddleRight, Place = GamePopupFrame.BottomAt(-113, 226, 230, 50) },
            new Label(MessagePopups.s_money) { Name = "VideoMultiplier", Fit = true, Wrap = false, Align = TextAnchor.MiddleLeft, Place = GamePopupFrame.BottomAt(103, 226, 170, 50), Bind = t => multi = t },
            GamePopupFrame.VideoButton("TXT_SUPERBET_VIDEO", Place.Bottom(76, 140, 100),
                rv =>
                {
                    // The same handler listens to the reward and to the close, so its being called
                    // does not by itself mean that a reward was given. OnAdUnavailable covers the
                    // case where there is no video to show.
                    rv.m_eventOnReward.AddPersistentListener(popup.OnWatchAd);
                    rv.m_eventOnClose.AddPersistentListener(popup.OnWatchAd);
                    rv.m_eventOnVideoUnavailable.AddPersistentListener(popup.OnAdUnavailable);
                },
                _ => { }),
            GamePopupFrame.Button(ButtonKind.Gold, "TXT_SUPERBET_PASS", popup.OnClickPass, GamePopupFrame.BottomButton()));
        // This has to follow Build: the array takes the variable's value at this moment, and
        // before the labels were bound it would hold null.
        popup.m_txtSuperBet = [x];
        popup.m_txtSuperBetMulti = [multi];
    }

    /// <summary>
    /// Built without GamePopupFrame, since it is a picture over a veil with nothing to press. The
    /// component sits on the holder and the visible part is a child, so hiding the root leaves the
    /// object carrying the component active.
    /// </summary>
    static SceneObject BuildMultiSuperBet(RectTransform canvas)
    {
        var effect = new UIPopupMultiSuperBet();
        var holder = new SceneObject("MultiSuperBet", canvas);
        Place.Fill().Apply(holder.transform);
        effect.m_objRoot = new Box
        {
            Name = "Root",
            Children =
            {
                new Fill(Theme.Colors.Dim) { Name = "Veil" },
                new Icon(AssetStore.Sprite("art/effects/tenfold.svg")) { Name = "Mark", Place = Place.Center(640, 400) },
            },
        }.Build(holder.transform);
        // Attached after m_objRoot is set, so the component has its root from the moment it joins
        // the scene.
        holder.AddComponent(effect);
        return effect.m_objRoot;
    }

    /// <summary>
    /// Tells the player of the bankruptcy and offers a video as the way to recover. The message is
    /// bound to the popup because its text is filled in later; the back key and the No button both
    /// decline.
    /// </summary>
    static void BuildBankruptcy(RectTransform canvas)
    {
        var popup = new UIPopupBankruptcy { m_szName = "PopupBankruptcy", m_audioOpen = AudioClip.Load("coin_loss") };
        GamePopupFrame.Build(canvas, popup, 600, 560, popup.OnClickNo, PanelKind.Lacquer,
            GamePopupFrame.Title("TXT_BANKRUPTCY_TITLE"),
            MessagePopups.PaperMessage(t => popup.m_txtMessage = t, 112, 240),
            GamePopupFrame.VideoButton("TXT_BANKRUPTCY_VIDEO", Place.Bottom(76, 140, 100),
                rv =>
                {
                    // Wired to the completed reward and not to the close, so breaking off the
                    // video does not lead to OnWatchAdRestore. The empty callback after it means
                    // that the popup keeps no reference to the button.
                    rv.m_eventOnRewardComplete.AddPersistentListener(popup.OnWatchAdRestore);
                    rv.m_eventOnVideoUnavailable.AddPersistentListener(popup.OnAdUnavailable);
                },
                _ => { }),
            GamePopupFrame.Button(ButtonKind.Grey, "TXT_NO", popup.OnClickNo, GamePopupFrame.BottomButton()));
    }

    /// <summary>
    /// Not part of BuildQuestions, hence internal: whoever needs the notice builds it on a canvas
    /// of their choice.
    /// </summary>
    internal static void BuildNotEnoughMoney(RectTransform canvas)
    {
        var popup = new UIPopupNotEnoughMoney { m_szName = "PopupNotEnoughMoney" };
        // Held at the top, so that it keeps its height when the window closes up under it.
        var message = MessagePopups.PaperMessage(t => popup.m_txtMessage = t, 112, 250);
        // Replaces the place that the helper gave it. The height matches what the message had in
        // the full window: 560 less 112 above and 250 below is 198. Change these numbers together.
        message.Place = Place.Top(198, 112, 40);
        // The order of the nodes matters: the roulette button's callback fills m_moneyObjects, and
        // the Fit box copies that reference into its watcher. With Fit first, the watcher would be
        // given the field before the button was in it.
        GamePopupFrame.Build(canvas, popup, 600, 560, popup.Close, PanelKind.Lacquer,
            MessagePopups.TitleText(t => popup.m_txtTitle = t),
            message,
            RouletteWindow.RouletteWay("TXT_GO_ROULETTE", popup.OnClickRoulette, GamePopupFrame.BottomAt(0, 150, 380, Theme.Sizes.ButtonHeight),
                button => popup.m_moneyObjects = [button.sceneObject]),
            // Without the way to the roulette, OK comes up under the message.
            new Box { Name = "Fit", With = so => so.AddComponent(new WindowShrinksWhileHidden { m_objWatched = popup.m_moneyObjects, m_fHeight = 100 }) },
            GamePopupFrame.Button(ButtonKind.Gold, "TXT_OK", popup.Close, GamePopupFrame.BottomButton()));
    }

    /// <summary>
    /// Offers a video against the waiting time, or giving up. The notice is a fixed text, so the
    /// popup binds no label, and the back key gives up just as the button does.
    /// </summary>
    static void BuildWithdrawCooltime(RectTransform canvas)
    {
        var popup = new UIPopupWithdrawCooltime { m_szName = "PopupWithdrawCooltime" };
        GamePopupFrame.Build(canvas, popup, 600, 560, popup.OnClickGiveUp, PanelKind.Lacquer,
            GamePopupFrame.Title("TXT_WITHDRAW_COOLTIME_TITLE"),
            new Panel(PanelKind.Paper)
            {
                Name = "Notice",
                Place = Place.Fill(40, 40, 112, 240),
                Children = { new Label(Theme.Texts.OnPaper) { Name = "Message", Key = "TXT_WITHDRAW_COOLTIME_MESSAGE", Fit = true, Place = Place.Inset(26) } },
            },
            GamePopupFrame.VideoButton("TXT_WITHDRAW_COOLTIME_VIDEO", Place.Bottom(76, 140, 100),
                rv =>
                {
                    // A completed reward and a missing video are the two outcomes handled; after a
                    // broken-off video the popup stays as it is and the player can still choose.
                    rv.m_eventOnRewardComplete.AddPersistentListener(popup.OnRewardedVideo);
                    rv.m_eventOnVideoUnavailable.AddPersistentListener(popup.OnAdUnavailable);
                },
                _ => { }),
            GamePopupFrame.Button(ButtonKind.Grey, "TXT_WITHDRAW_COOLTIME_GIVEUP", popup.OnClickGiveUp, GamePopupFrame.BottomButton(), "GiveUp"));
    }
}
