/*
 * Builds what the player sees when a game ends: the win window, the loss window and the two win
 * effects shown over the table. The windows share helpers for the score lines, the bak stamps and
 * the place of an offer, and differ in what those helpers are given. As elsewhere, callbacks run
 * by the build store each created part in the popup, which later fills in texts and decides what
 * shows. Many parts occupy the same space and are all built, so showing the right one is the
 * popup's duty. The effects are also added to the caller's list of stamps.
 */
using Kestrin;
using Kestrin.Engine;
using SkiaSharp;

namespace Dalmoria;

public static class ResultPopups
{
    static readonly TextStyle s_score = new(Theme.Sizes.Title, FontWeight.ExtraBold, SKColors.White, Theme.Colors.Outline);
    static readonly TextStyle s_winMoney = new(64, FontWeight.ExtraBold, Theme.Colors.TitleGold, Theme.Colors.Outline);
    /// <summary>
    /// A copy of the winner's style with another colour, so size and outline follow s_winMoney. It
    /// has to be declared below it, since static fields are initialised in textual order.
    /// </summary>
    static readonly TextStyle s_loseMoney = s_winMoney with { Color = Theme.Colors.Loss };

    /// <summary>Win effect thresholds by total score; the bigger one for a big win.</summary>
    public const int WIN_EFFECT_SCORE = 1, BIG_WIN_EFFECT_SCORE = 20;

    /// <summary>
    /// The list is passed to the win effects alone: the two result windows wait for a button, so
    /// they are not stamps.
    /// </summary>
    internal static void BuildResults(RectTransform canvas, List<SceneObject> stamps)
    {
        BuildResultWin(canvas);
        BuildResultLose(canvas);
        BuildWinEffect(canvas, stamps);
    }

    /// <summary>
    /// The window has its full height here and is handed to the popup as m_rtWindow, so that it can
    /// be resized later. Both the back key and Ok run OnClickOk.
    /// </summary>
    static void BuildResultWin(RectTransform canvas)
    {
        var popup = new UIResultWin { m_szName = "ResultWin", m_audioOpen = AudioClip.Load("win_fanfare") };
        // The two buff strips are 290 wide and centred at -150 and 150, so they reach from -295 to
        // -5 and from 5 to 295, inside the window's 620. At 448 from the top and 44 high they end
        // at 492, clear of the stamps that start at 503.
        GamePopupFrame.Build(canvas, popup, 620, UIResultWin.FullHeight, popup.OnClickOk, PanelKind.Dark, w => popup.m_rtWindow = w,
            new Icon(AssetStore.Sprite("art/effects/win.svg")) { Name = "Mark", Place = Place.TopCenter(400, 250, -70) },
            ResultLines(popup),
            BakStamps(popup),
            SecretaryScene.BuffStrip("TXT_SECRETARY_BUFF_WIN", BuffLine(-150), b => popup.m_uiSecretaryBuff = b, "SecretaryBuff"),
            SecretaryScene.BuffStrip("TXT_SECRETARY_BUFF_SEIZURE", BuffLine(150), b => popup.m_uiSecretarySeizure = b, "SecretarySeizure"),
            // The new-best stamp opens the record, where the new best stands.
            new Icon(Theme.Art("mark_record"))
            {
                Name = "Best",
                Place = Place.TopRight(170, 92, 10, 150),
                Bind = image => image.raycastTarget = true,
                With = so =>
                {
                    // The popup keeps the whole stamp, so hiding it also takes away the way to the
                    // record.
                    popup.m_objBestScore = so;
                    // An icon is no button, so one is added by hand. Presses reach it because Bind
                    // turned on raycastTarget for the image, and the tints need that same image as
                    // their target.
                    var button = so.AddComponent(new Button { targetGraphic = so.GetComponent<Image>(), colors = Theme.ButtonTints });
                    button.onClick.AddPersistentListener(popup.OnClickNewRecord);
                },
            },
            new Icon(Theme.Art("mark_broke")) { Name = "EnemyBroke", Place = Place.TopLeft(170, 92, 10, 150), With = so => popup.m_objEnemyBankruptcy = so },
            new Box
            {
                Name = "Seizure",
                Place = Offer(180),
                With = so => popup.m_objSeizure = so,
                Children =
                {
                    new Label(Theme.Texts.OnDark) { Name = "Tip", Fit = true, Place = Place.Top(90), Bind = t => popup.m_txtSeizureTip = t },
                    GamePopupFrame.VideoButton("TXT_RESULT_SEIZURE", Place.Bottom(76, 0, 80),
                        rv =>
                        {
                            // Tied to the completed reward, not to the close, so a seizure does
                            // not follow from a video that was broken off.
                            rv.m_eventOnRewardComplete.AddPersistentListener(popup.OnWatchAdSeizure);
                            rv.m_eventOnVideoUnavailable.AddPersistentListener(popup.OnAdUnavailable);
                        },
                        _ => { }),
                },
            },
            // Above the bottom pair: the share or the land button (one at a time) over the double-money video.
            // Each stands in a row of its own that keeps its place while the button in it hides.
            new Column
            {
                Name = "Offers",
                Gap = 0,
                FitHeight = true,
                Place = Place.Bottom(0, 150, 110),
                Children =
                {
                    new Box
                    {
                        // Both buttons are built into this one row and would overlap if shown
                        // together. The row's 96 and the 76 of the row below make the column 172
                        // high; its place gives a height of 0 and FitHeight supplies the rest.
                        Name = "ShareOrLand",
                        Place = Place.Top(96),
                        Children =
                        {
                            new TextButton(ButtonKind.Green)
                            {
                                Name = "Share",
                                Key = "TXT_SHARE",
                                Place = Place.BottomCenter(300, 76, 20),
                                With = so =>
                                {
                                    // The popup gets the object, for showing and hiding, and in
                                    // the next line the UIButtonShare component on it, for what
                                    // sharing itself needs.
                                    popup.m_objShareButton = so;
                                    // The value "win" is set as the component is made, marking
                                    // shares that start from this window.
                                    popup.m_btnShare = so.AddComponent(new UIButtonShare { m_szLogValue = "win" });
                                },
                            },
                            new TextButton(ButtonKind.Green)
                            {
                                Name = "Land",
                                Key = "TXT_RESULT_LAND",
                                Place = Place.Bottom(70, 10),
                                OnClick = popup.OnClickLand,
                                With = so => popup.m_objLandButton = so,
                            },
                        },
                    },
                    new Box
                    {
                        Name = "Double",
                        Place = Place.Top(76),
                        Children =
                        {
                            GamePopupFrame.VideoButton("TXT_RESULT_DOUBLE", Place.Fill(),
                                rv =>
                                {
                                    // OnWatchAd is reached from the reward and from the close
                                    // alike, so it cannot take being called as proof of a reward.
                                    rv.m_eventOnReward.AddPersistentListener(popup.OnWatchAd);
                                    rv.m_eventOnClose.AddPersistentListener(popup.OnWatchAd);
                                    rv.m_eventOnVideoUnavailable.AddPersistentListener(popup.OnAdUnavailable);
                                },
                                so => popup.m_objAdButton = so),
                        },
                    },
                },
            },
            GamePopupFrame.Button(ButtonKind.Grey, "TXT_RESULT_DETAIL", popup.OnClickDetail, GamePopupFrame.BottomButton(-140), "Detail"),
            GamePopupFrame.Button(ButtonKind.Gold, "TXT_OK", popup.OnClickOk, GamePopupFrame.BottomButton(140), "Ok"));
    }

    /// <summary>
    /// Starts from the Full layout: the height, the top of the lines and the top of the stamps all
    /// come from UIResultLose.Layout. The popup also keeps the transforms of the window, the lines
    /// and the stamps, which the win window does not do for the last two, so it can move them to
    /// another layout. Change positions in that layout, not here.
    /// </summary>
    static void BuildResultLose(RectTransform canvas)
    {
        var popup = new UIResultLose { m_szName = "ResultLose", m_audioOpen = AudioClip.Load("lose_sting") };
        // Recover and Roulette are given the identical place, Offer(190), so the popup may show
        // one of them at a time. The single buff strip is centred, 186 below the top, where the
        // win window needs two side by side.
        GamePopupFrame.Build(canvas, popup, 620, UIResultLose.Layout.Full.Height, popup.OnClickOk, PanelKind.Dark, w => popup.m_rtWindow = w,
            new Icon(AssetStore.Sprite("art/effects/lose.svg")) { Name = "Mark", Place = Place.TopCenter(400, 250, -70) },
            ResultLines(popup, UIResultLose.Layout.Full.LinesTop, s_loseMoney, so => popup.m_rtLines = so.transform),
            BakStamps(popup, UIResultLose.Layout.Full.BaksTop, so => popup.m_rtBaks = so.transform),
            SecretaryScene.BuffStrip("TXT_SECRETARY_BUFF_TIP", BuffLine(0, 186), b => popup.m_uiSecretaryBuff = b, "SecretaryBuff"),
            new Box
            {
                Name = "Recover",
                Place = Offer(190),
                With = so => popup.m_objRecoverButton = so,
                Children =
                {
                    new Label(Theme.Texts.OnDark) { Name = "Tip", Fit = true, Place = Place.Top(90), Bind = t => popup.m_txtWinnersTip = t },
                    GamePopupFrame.VideoButton("TXT_RESULT_RECOVER", Place.Bottom(76, 0, 80),
                        rv =>
                        {
                            // The reward and the close both lead to OnWatchAdRestore, as with the
                            // winner's double money, whereas the seizure waits for the completed
                            // reward.
                            rv.m_eventOnReward.AddPersistentListener(popup.OnWatchAdRestore);
                            rv.m_eventOnClose.AddPersistentListener(popup.OnWatchAdRestore);
                            rv.m_eventOnVideoUnavailable.AddPersistentListener(popup.OnAdUnavailable);
                        },
                        _ => { }),
                },
            },
            new Box
            {
                Name = "Roulette",
                Place = Offer(190),
                With = so => popup.m_objRouletteButton = so,
                Children =
                {
                    new Label(Theme.Texts.OnDark) { Name = "Tip", Key = "TXT_RESULT_ROULETTE_TIP", Fit = true, Place = Place.Top(90) },
                    RouletteWindow.RouletteWay("TXT_GO_ROULETTE", null, Place.Bottom(76, 0, 80), _ => { }),
                },
            },
            GamePopupFrame.Button(ButtonKind.Grey, "TXT_RESULT_DETAIL", popup.OnClickDetail, GamePopupFrame.BottomButton(-140), "Detail"),
            GamePopupFrame.Button(ButtonKind.Gold, "TXT_OK", popup.OnClickOk, GamePopupFrame.BottomButton(140), "Ok"));
    }

    /// <summary>
    /// The offer that takes the space above the bottom pair while it is made (a seizure, a recovery,
    /// the roulette): a tip over its button, <paramref name="height"/> tall.
    /// </summary>
    static Place Offer(float height) => Place.Bottom(height, 130, 30);

    /// <summary>The line of the secretaries' buff strips, <paramref name="top"/> below the window's top, moved sideways by <paramref name="x"/>.</summary>
    static Place BuffLine(float x, float top = 448) => new(new System.Numerics.Vector2(0.5f, 1), new System.Numerics.Vector2(0.5f, 1), new System.Numerics.Vector2(0.5f, 1),
        new System.Numerics.Vector2(x, -top), new System.Numerics.Vector2(290, 44));

    /// <summary>Score, bet per point and money, one line each, under the result's mark.</summary>
    static UiNode ResultLines(UIResult popup, float top = 250, TextStyle? money = null, Action<SceneObject>? bind = null) => new Box
    {
        Name = "Lines",
        With = bind,
        Place = Place.Top(230, top, 50),
        Children =
        {
            new Label(s_score) { Name = "Score", Fit = true, Wrap = false, Place = Place.Top(64, 0), Bind = t => popup.m_txtScore = t },
            new Label(Theme.Texts.OnDark) { Name = "Bet", Fit = true, Wrap = false, Place = Place.Top(44, 70), Bind = t => popup.m_txtBetMoney = t },
            new Label(money ?? s_winMoney) { Name = "Money", Fit = true, Wrap = false, Place = Place.Top(90, 122), Bind = t => popup.m_txtMoney = t },
        },
    };

    /// <summary>The loser's bak stamps in a row under the money; only those that apply show, centred.</summary>
    static UiNode BakStamps(UIResult popup, float top = 503, Action<SceneObject>? bind = null) => new Row
    {
        Name = "Baks",
        With = bind,
        // Below the secretaries' strips, above the tip of the video offer.
        Place = Place.Top(70, top, 60),
        Children =
        {
            new Icon(AssetStore.Sprite("art/effects/pibak.svg")) { Name = "PeeBak", With = so => popup.m_objPeeBak = so },
            new Icon(AssetStore.Sprite("art/effects/gwangbak.svg")) { Name = "GwangBak", With = so => popup.m_objGwangBak = so },
            new Icon(AssetStore.Sprite("art/effects/meongbak.svg")) { Name = "MungBak", With = so => popup.m_objMungBak = so },
        },
    };

    /// <summary>
    /// Makes a holder that fills the canvas, puts both effects under it and gives their list to one
    /// UIWinEffect on the holder. The effects are children, so each can be hidden while the
    /// component stays active.
    /// </summary>
    static void BuildWinEffect(RectTransform canvas, List<SceneObject> stamps)
    {
        var effect = new UIWinEffect();
        var holder = new SceneObject("WinEffect", canvas);
        Place.Fill().Apply(holder.transform);
        // Listed from the lower threshold to the higher. A score of 7 reaches the first alone,
        // while 25 reaches both, so the code that picks an effect has to prefer the bigger one.
        // Keep this order when adding an entry.
        effect.m_lstEffectInfos =
        [
            WinEffectEntry(holder.transform, "Win", "win", WIN_EFFECT_SCORE),
            WinEffectEntry(holder.transform, "BigWin", "bigwin", BIG_WIN_EFFECT_SCORE),
        ];
        // Attached once the list is complete, so the component does not start with entries
        // missing.
        holder.AddComponent(effect);
        // The pattern skips an entry without an object, because the field may be null; the stamps
        // list thus receives no nulls.
        foreach (var info in effect.m_lstEffectInfos)
            if (info.m_objEffect is { } shown) stamps.Add(shown);
    }

    /// <summary>
    /// Builds one effect, a veil with a mark and the money that spring up together. The art name
    /// selects the picture, so "bigwin" loads art/effects/bigwin.svg.
    /// </summary>
    static UIWinEffect.EffectInfo WinEffectEntry(RectTransform parent, string name, string art, int score)
    {
        // Made before the objects because the money label's Bind adds itself to this entry's
        // m_txtMoney during the build.
        var info = new UIWinEffect.EffectInfo { m_iActiveScore = score, m_fPlayTime = 2 };
        var grow = new AnimatorState { name = "Show" };
        // Grows the burst from 0.3 to full size in width and height; the depth stays 1 throughout.
        // The tween sits on the Burst box, so the mark and the money scale as one while the veil
        // beside it covers the screen from the start.
        var scale = Tween.ScaleTo(System.Numerics.Vector3.One, 0.35f, new System.Numerics.Vector3(0.3f, 0.3f, 1));
        // OutBack runs slightly past the full size before it settles, which gives the stamp its
        // bounce.
        scale.ease = Ease.OutBack;
        grow.tweens.Add(scale);
        // The animator inside uses unscaled time, so the burst plays at its own pace even when the
        // game's time is slowed or stopped.
        info.m_objEffect = new Box
        {
            Name = name,
            Children =
            {
                new Fill(new SKColor(0, 0, 0, 0x80)) { Name = "Veil" },
                new Box
                {
                    Name = "Burst",
                    Place = Place.Center(720, 600, 0, 60),
                    With = so => so.AddComponent(new Animator { unscaledTime = true }).states.Add(grow),
                    Children =
                    {
                        new Icon(AssetStore.Sprite($"art/effects/{art}.svg")) { Name = "Mark", Place = Place.Center(640, 400, 0, 60) },
                        new Label(s_winMoney) { Name = "Money", Fit = true, Wrap = false, Place = Place.Center(640, 90, 0, -200), Bind = t => info.m_txtMoney.Add(t) },
                    },
                },
            },
        }.Build(parent);
        return info;
    }
}
