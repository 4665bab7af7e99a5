/*
 * Builds the roulette's scene objects in code: the popup with its free and cash wheels, the offer
 * panel beside it, and the buttons on other screens that lead there. BuildRoulette creates the
 * popup and both boards, then has RewardPopups.FeaturePopup build one node tree whose callbacks
 * store the created objects in fields and one-slot arrays. Only after that can it hand the arrays
 * to the boards, hide what should not show at first and add the animator's states. RouletteEntry
 * and RouletteWay each make a UIRouletteButton, and LinkRouletteWays needs the trees holding the
 * notice and the menu to exist already.
 */
using System.Numerics;
using Kestrin;
using Kestrin.Ads;
using Kestrin.Engine;
using SkiaSharp;

namespace Dalmoria;

public static class RouletteWindow
{
    /// <summary>
    /// Side of the square disc. The box around it is 40 units taller, which leaves room for the
    /// pointer above the rim.
    /// </summary>
    public const float WheelSize = 540;

    static readonly TextStyle s_sector = new(26, FontWeight.ExtraBold, SKColors.White, Theme.Colors.Outline);
    internal static readonly TextStyle s_wheelNote = new(Theme.Sizes.Heading, FontWeight.ExtraBold, Theme.Colors.TitleGold, Theme.Colors.Outline);

    /// <summary>The roulette's manager: it reads the level table at creation and runs its day clock once the data is loaded.</summary>
    internal static LottoManager BuildLottoManager() => new SceneObject(nameof(LottoManager)).AddComponent(new LottoManager());

    /// <summary>
    /// The roulette popup: the free and the cash wheel in one place (the mode's animator grows one
    /// and shrinks the other), the spin buttons under them, and beside the popup's root the offer
    /// to open the roulette.
    /// </summary>
    internal static UIRoulette BuildRoulette(RectTransform canvas)
    {
        // The popup and the boards exist before the tree, because the click handlers below are
        // methods of these very instances and the callbacks write into their fields.
        var popup = new UIRoulette { m_szName = "Roulette" };
        // Grades is called once per board, so the two lists are separate objects. Both boards run
        // on unscaled time, as does the mode animator below; keep the three alike, or a changed
        // time scale would affect them differently.
        var free = new UIRouletteBoard { m_rouletteItemGradeList = Grades(), m_fSpinDuration = 4, m_bUnscaledTime = true };
        var cash = new UIRouletteBoard { m_rouletteItemGradeList = Grades(), m_fSpinDuration = 4, m_bUnscaledTime = true };
        // The boards take arrays of objects, and an array also gives Note and the callbacks below
        // a place to store what they build. The slots stay null until FeaturePopup has built the
        // tree.
        var freeReady = new SceneObject?[1];
        var freeSpin = new SceneObject?[1];
        var freeDone = new SceneObject?[1];
        var cashReady = new SceneObject?[1];
        var cashSpin = new SceneObject?[1];
        var cashDone = new SceneObject?[1];
        SceneObject? freeGroup = null, cashGroup = null;

        // The holder is kept because the lock panel is hung on it further down.
        var holder = RewardPopups.FeaturePopup(canvas, popup, 1020,
            new Label(Theme.Texts.Title) { Name = "Title", Key = "TXT_ROULETTE_TITLE", Fit = true, Wrap = false, Place = Place.Top(60, Theme.Sizes.Margin, 96) },
            new IconButton("close") { Name = "Close", Place = Place.TopRight(64, 64, 26, 26), OnClick = popup.Close },
            new Panel(PanelKind.Paper)
            {
                Name = "Guide",
                Place = Place.Top(64, 106, 40),
                With = so => popup.m_objGuide = so,
                Children = { new Label(Theme.Texts.OnPaper) { Name = "Message", Key = "TXT_ROULETTE_GUIDE", Fit = true, Wrap = false, Place = Place.Fill(34, 34, 6, 6) } },
            },
            new Box
            {
                Name = "Modes",
                Place = Place.Fill(0, 0, 180, 40),
                With = so =>
                {
                    // The animator gets no states here: they need both wheel groups as targets,
                    // and those are known for certain only once the whole tree is built.
                    popup.m_aniRoulette = so.AddComponent(new Animator { unscaledTime = true });
                },
                Children =
                {
                    new Box
                    {
                        // The free and the cash group are both left active; AddSpinModes sets by
                        // scale which of them is seen.
                        Name = "Free",
                        With = so => freeGroup = so,
                        Children =
                        {
                            Wheel(free, "roulette_free"),
                            Note("Spinning", "TXT_ROULETTE_SPINNING", freeSpin),
                            Note("Won", "TXT_ROULETTE_WON", freeDone),
                            new TextButton(ButtonKind.Gold)
                            {
                                Name = "SpinFree",
                                Key = "TXT_ROULETTE_FREE_SPIN",
                                OnClick = free.OnClickSpin,
                                Place = GamePopupFrame.BottomAt(0, 90, 320, Theme.Sizes.ButtonHeight + 8),
                                With = so => freeReady[0] = so,
                            },
                            new Label(Theme.Texts.OnLacquer) { Name = "FreeNote", Key = "TXT_ROULETTE_FREE_NOTE", Fit = true, Wrap = false, Place = Place.Bottom(40, 20, 40) },
                        },
                    },
                    new Box
                    {
                        Name = "Cash",
                        With = so => cashGroup = so,
                        Children =
                        {
                            Wheel(cash, "roulette_cash"),
                            Note("Spinning", "TXT_ROULETTE_SPINNING", cashSpin),
                            Note("Won", "TXT_ROULETTE_WON", cashDone),
                            new Box
                            {
                                Name = "Buttons",
                                Place = Place.Bottom(Theme.Sizes.ButtonHeight + 8, 90, 40),
                                With = so => cashReady[0] = so,
                                Children =
                                {
                                    GemSpinButton(cash.OnClickSpin, t => popup.m_txtPriceCashSpin = t),
                                    VideoSpinButton(popup),
                                },
                            },
                            new Box
                            {
                                Name = "NextFree",
                                Place = Place.Bottom(40, 20, 40),
                                Children =
                                {
                                    new Label(Theme.Texts.OnLacquer) { Name = "Caption", Key = "TXT_ROULETTE_NEXT_FREE", Fit = true, Wrap = false, Align = TextAnchor.MiddleRight, Place = new Place(Vector2.Zero, new Vector2(0.6f, 1), new Vector2(0.5f, 0.5f), new Vector2(-8, 0), new Vector2(-16, 0)) },
                                    new Label(Theme.Texts.OnLacquer with { Color = Theme.Colors.Celadon }) { Name = "Countdown", Fit = true, Wrap = false, Align = TextAnchor.MiddleLeft, Place = new Place(new Vector2(0.6f, 0), Vector2.One, new Vector2(0.5f, 0.5f), new Vector2(8, 0), new Vector2(-16, 0)), Bind = t => popup.m_txtRemainSecFreeSpin = t },
                                },
                            },
                        },
                    },
                },
            });
        // The boards were attached while the tree was being built, in Wheel, so the object arrays
        // below are not yet set at the moment of attachment. Start-up code in UIRouletteBoard that
        // runs right then must not count on them.
        popup.m_uiRouletteFree = free;
        popup.m_uiRouletteCash = cash;
        free.m_readyObjects = freeReady;
        free.m_spinObjects = freeSpin;
        free.m_finishedObjects = freeDone;
        cash.m_readyObjects = cashReady;
        cash.m_spinObjects = cashSpin;
        cash.m_finishedObjects = cashDone;
        // Puts both boards in the ready state: the spinning and won notes are hidden, while the
        // spin buttons stay visible. The notes lie over the buttons, so leaving one active would
        // cover them. A slot that no callback had filled would throw here.
        foreach (var o in freeSpin.Concat(freeDone).Concat(cashSpin).Concat(cashDone)) o!.SetActive(false);
        popup.m_objGuide!.SetActive(false);
        // Has to follow the build, which sets the animator and both groups; the null-forgiving
        // marks rest on that order.
        AddSpinModes(popup.m_aniRoulette!, freeGroup!, cashGroup!);
        // The lock panel becomes a sibling of the popup's root, not a child, so it can be shown
        // while the root is hidden.
        popup.m_objLock = BuildRouletteLock(holder.transform, popup);
        return popup;
    }

    /// <summary>Free mode grows the free wheel and shrinks the cash one to nothing (which also takes no clicks); cash mode the other way.</summary>
    static void AddSpinModes(Animator animator, SceneObject free, SceneObject cash)
    {
        // Matches free mode from the start, before the animator has played a state. Only x and y
        // go to zero; z stays 1, as in the shrink tween.
        cash.transform.localScale = new Vector3(0, 0, 1);
        // Mode 0 gives the state "Free", which shows the free group and hides the cash group; mode
        // 1 gives "Cash" with the two swapped. These numbers are the values of the SpinMode
        // parameter, so code that sets it has to use 0 and 1; no state is defined for another
        // value.
        foreach (var (mode, shown, hidden) in new[] { (0, free, cash), (1, cash, free) })
        {
            var state = new AnimatorState { name = mode == 0 ? "Free" : "Cash", parameter = "SpinMode", equals = mode };
            // The targets are named because the animator sits on the parent box, not on the
            // groups. The hidden wheel is gone after 0.12 seconds, while the shown one takes 0.25
            // and swings slightly past full size before it settles.
            var grow = Tween.ScaleTo(Vector3.One, 0.25f);
            grow.target = shown;
            grow.ease = Ease.OutBack;
            var shrink = Tween.ScaleTo(new Vector3(0, 0, 1), 0.12f);
            shrink.target = hidden;
            state.tweens.Add(shrink);
            state.tweens.Add(grow);
            animator.states.Add(state);
        }
    }

    /// <summary>A wheel: the turning disc with its sectors, the fixed pointer over sector 0 and the hub.</summary>
    static UiNode Wheel(UIRouletteBoard board, string art) => new Box
    {
        Name = "Wheel",
        Place = Place.TopCenter(WheelSize, WheelSize + 40, 0),
        With = so => so.AddComponent(board),
        Children =
        {
            new Icon(Theme.Art(art))
            {
                // The box is 580 high and the disc 540, so centring would leave 20 units above and
                // below. Moving the disc down by 20 puts its foot on the box's lower edge and
                // leaves 40 free at the top. The pointer, 77 high, therefore reaches 37 units over
                // the rim. Its size, this offset and the 40 added to the box belong together.
                Name = "Disc",
                Place = Place.Center(WheelSize, WheelSize, 0, -20),
                With = so =>
                {
                    // The board and the ticker get the same transform, so the ticks follow the
                    // disc that the board turns. The sectors are made under the disc and turn with
                    // it; the pointer is its sibling and stays still.
                    board.m_transSpinner = so.transform;
                    board.m_itemMaker = so.AddComponent(new ChildMaker { m_templateChild = Sector });
                    so.AddComponent(new UIRouletteTicker { m_transSpinner = so.transform, m_audioTick = AudioClip.Load("roulette_tick") });
                },
            },
            new Icon(Theme.Art("roulette_pointer")) { Name = "Pointer", Place = Place.TopCenter(64, 77, 0) },
        },
    };

    /// <summary>
    /// One sector's label, on a full-disc box turned to the sector's angle: a dark plate that stays
    /// level as the wheel turns, so that every prize reads upright and stands out on pale segments too.
    /// </summary>
    static SceneObject Sector(RectTransform? parent)
    {
        // The box turns about its centre, so the plate's distance from the top decides how far out
        // the value sits. On a disc of 540 the plate's middle is 110 + 23 = 133 units below the
        // top edge, hence 137 from the centre. Every sector uses the same offset, so the values
        // lie on one circle.
        var item = new UIRouletteBoardItem();
        var so = new Box
        {
            Name = "Sector",
            Children =
            {
                new Panel(PanelKind.Dark)
                {
                    Name = "Plate",
                    Place = Place.TopCenter(124, 46, 110),
                    With = plate => plate.AddComponent(new KeepUpright()),
                    Children =
                    {
                        new Label(s_sector) { Name = "Value", Fit = true, Wrap = false, Place = Place.Fill(8, 8, 2, 2), Bind = t => item.m_txtRewardValue = t },
                    },
                },
            },
        }.Build(parent);
        // Attached after Build, when the label's callback has already stored the text in the item.
        so.AddComponent(item);
        return so;
    }

    /// <summary>The two biggest prizes read in gold, the others in white.</summary>
    static RouletteItemGradeList Grades()
    {
        // A new list on each call, so a change to one board's grades does not reach the other. The
        // entries go in by rising index, 6 and then 8.
        var grades = new RouletteItemGradeList();
        grades.m_data.Add(new RouletteItemGrade { m_iIndex = 6, m_color = SKColors.White });
        grades.m_data.Add(new RouletteItemGrade { m_iIndex = 8, m_color = Theme.Colors.TitleGold });
        return grades;
    }

    /// <summary>
    /// Builds a note and stores its scene object in the first slot of the given array, which must
    /// have at least one element. The note is 8 units lower than the spin buttons and starts 4
    /// higher, at 94 against 90, so their middles line up and the text takes the button's place. A
    /// board's two notes share this spot, so show one at a time.
    /// </summary>
    static Label Note(string name, string key, SceneObject?[] slot) => new(s_wheelNote)
    {
        Name = name,
        Key = key,
        Fit = true,
        Wrap = false,
        Place = Place.Bottom(Theme.Sizes.ButtonHeight, 94, 40),
        With = so => slot[0] = so,
    };

    /// <summary>The left or the right half of a row, less half the gap.</summary>
    static Place Half(bool right) => new(new Vector2(right ? 0.5f : 0, 0), new Vector2(right ? 1 : 0.5f, 1), new Vector2(0.5f, 0.5f),
        new Vector2(right ? Theme.Sizes.Gap / 4 : -Theme.Sizes.Gap / 4, 0), new Vector2(-Theme.Sizes.Gap / 2, 0));

    /// <summary>
    /// The click goes straight to the cash board, while the price text goes to the popup through
    /// the callback. Half splits the row with the full gap in the middle: with a row of 400 and a
    /// gap of 16, the left button covers 0 to 192 and the right one 208 to 400.
    /// </summary>
    static UiNode GemSpinButton(Action onClick, Action<Text> price) => new TextButton(ButtonKind.Gold)
    {
        Name = "SpinGem",
        Place = Half(right: false),
        Key = "TXT_ROULETTE_GEM_SPIN",
        OnClick = onClick,
        CaptionPlace = TextButton.CaptionInset(120, 16),
        With = so =>
        {
            // Extra parts are built onto the finished button. The gem covers 18 to 62 from the
            // left and the price starts at 62, so the caption's inset of 120 has to change along
            // with these sizes.
            new Icon("gem") { Name = "Gem", Place = Place.Left(44, 44, 18) }.Build(so.transform);
            new Label(Theme.ButtonText(ButtonKind.Gold)) { Name = "Price", Fit = true, Wrap = false, Align = TextAnchor.MiddleLeft, Place = Place.Left(60, 48, 62), Bind = price }.Build(so.transform);
        },
    };

    /// <summary>
    /// The video spin: a green video button while videos are left today (with the count), a grey
    /// "tomorrow" plate after; the advert's availability shows and hides both together.
    /// </summary>
    static UiNode VideoSpinButton(UIRoulette popup) => new Box
    {
        Name = "SpinVideo",
        Place = Half(right: true),
        With = so =>
        {
            var rv = new UIButtonRvDailyCount { m_isRewardAgain = true, m_szLogValue = "Roulette" };
            // The spin is requested from the reward-complete event, not from the click, so a click
            // alone does not start it. Both events go to the popup, unlike the gem button, which
            // calls the board directly.
            rv.m_eventOnRewardComplete.AddPersistentListener(popup.RequestSpinRv);
            rv.m_eventOnVideoUnavailable.AddPersistentListener(popup.OnAdWatchUnavailable);
            popup.m_btnRvRoulette = rv;
            // This inner box holds both versions of the button, and it is what the handle shows
            // and hides. The component itself sits on the outer box, so it stays active while the
            // button is hidden.
            var shown = new Box { Name = "Available" }.Build(so.transform);
            rv.m_uiHandle.m_objButton = shown;
            var inCount = new TextButton(ButtonKind.Green)
            {
                Name = "InCount",
                Key = "TXT_ROULETTE_VIDEO_SPIN",
                CaptionPlace = TextButton.CaptionInset(54, 76),
                With = b =>
                {
                    // Read inside the callback, where the button component already exists. The
                    // handle gets the button of the green version; the grey one is never given to
                    // it.
                    rv.m_uiHandle.m_btnReward = b.GetComponent<Button>();
                    new Icon("video") { Name = "Mark", Place = Place.Left(40, 40, 12) }.Build(b.transform);
                    new Label(Theme.ButtonText(ButtonKind.Green)) { Name = "Count", Fit = true, Wrap = false, Place = Place.Right(62, 48, 10), Bind = t => rv.m_txtRemainCount = t }.Build(b.transform);
                },
            }.Build(shown.transform);
            rv.m_objInCount = inCount;
            // Lies in the same box as the green button, so one of the two should be visible at a
            // time. It starts hidden and cannot be pressed even when shown.
            var noCount = new TextButton(ButtonKind.Grey) { Name = "NoCount", Key = "TXT_ROULETTE_VIDEO_DONE", WrapCaption = true }.Build(shown.transform);
            noCount.GetComponent<Button>()!.interactable = false;
            noCount.SetActive(false);
            rv.m_objNoCount = noCount;
            // Attached once the events, both versions and the count text are set, so start-up code
            // finds them.
            so.AddComponent(rv);
        },
    };

    /// <summary>The offer to open the roulette, shown in place of the popup until it is opened.</summary>
    static SceneObject BuildRouletteLock(RectTransform holder, UIRoulette popup)
    {
        // Built directly from PopupFrame, since the popup component already exists on the holder.
        // Escape and the close button call CloseLock here, not Close, because this panel is shown
        // and hidden apart from the popup's root.
        var lockPanel = new PopupFrame
        {
            Name = "RouletteLock",
            Escape = popup.CloseLock,
            Window = Place.Center(Theme.Sizes.PopupWidth, 640),
            Children =
            {
                new Label(Theme.Texts.Title) { Name = "Title", Key = "TXT_ROULETTE_LOCK_TITLE", Fit = true, Wrap = false, Place = Place.Top(60, Theme.Sizes.Margin, 96) },
                new IconButton("close") { Name = "Close", Place = Place.TopRight(64, 64, 26, 26), OnClick = popup.CloseLock },
                new Icon("roulette") { Name = "Icon", Place = Place.TopCenter(150, 150, 110) },
                new Panel(PanelKind.Paper)
                {
                    Name = "Notice",
                    Place = Place.Fill(40, 40, 280, 160),
                    Children = { new Label(Theme.Texts.OnPaper) { Name = "Message", Key = "TXT_ROULETTE_LOCK_MESSAGE", Fit = true, Place = Place.Inset(22) } },
                },
                new TextButton(ButtonKind.Gold)
                {
                    Name = "OpenRoulette",
                    Key = "TXT_ROULETTE_OPEN",
                    OnClick = popup.OnClickOpenRoulette,
                    Place = GamePopupFrame.BottomAt(0, Theme.Sizes.Margin + 4, 300, Theme.Sizes.ButtonHeight),
                    CaptionPlace = TextButton.CaptionInset(130, 16),
                    With = so =>
                    {
                        // The gem ends at 66 and the price starts at 68, a little further in than
                        // on the gem spin button, so the caption's inset is 130 here.
                        new Icon("gem") { Name = "Gem", Place = Place.Left(44, 44, 22) }.Build(so.transform);
                        new Label(Theme.ButtonText(ButtonKind.Gold)) { Name = "Price", Fit = true, Wrap = false, Align = TextAnchor.MiddleLeft, Place = Place.Left(66, 48, 68), Bind = t => popup.m_txtPriceOpen = t }.Build(so.transform);
                    },
                },
            },
        }.Build(holder);
        // Starts hidden like the root, so neither shows until the popup activates one of them.
        lockPanel.SetActive(false);
        return lockPanel;
    }

    /// <summary>
    /// The side menu's roulette entry: the roulette mark once the level allows it (pulsing while
    /// its badge is lit), a lock with the open level before, and the badge the menu counts.
    /// </summary>
    internal static UiNode RouletteEntry(Action onClick) => new TextButton(ButtonKind.Gold)
    {
        Name = "TXT_MENU_ROULETTE",
        Key = "TXT_MENU_ROULETTE",
        OnClick = onClick,
        Place = Place.Top(Theme.Sizes.ButtonHeight),
        CaptionPlace = TextButton.CaptionInset(84),
        With = so =>
        {
            var button = new UIRouletteButton();
            // The animator goes on this icon, so the pulse scales the mark alone; the caption and
            // the badge hang on the button and keep their size. For the same reason the tweens
            // below name no target.
            var open = new Icon("roulette") { Name = "Open", Place = Place.Left(52, 52, 14) }.Build(so.transform);
            var pulse = new AnimatorState { name = "Active", parameter = "IsActive", equals = 1, loop = true };
            // One pulse lasts 0.9 seconds: 0.45 to grow from 1 to 1.15, then 0.45 to return. The
            // return is delayed by exactly the length of the growth, so change both values
            // together or the tweens will overlap or leave a pause.
            pulse.tweens.Add(Tween.ScaleTo(new Vector3(1.15f, 1.15f, 1), 0.45f, Vector3.One));
            var back = Tween.ScaleTo(Vector3.One, 0.45f);
            back.delay = 0.45f;
            pulse.tweens.Add(back);
            // Has no parameter of its own. It brings the mark back to full size in 0.1 seconds,
            // since the pulse can be broken off at a larger scale.
            var rest = new AnimatorState { name = "Idle" };
            rest.tweens.Add(Tween.ScaleTo(Vector3.One, 0.1f));
            button.m_aniRoulette = open.AddComponent(new Animator { unscaledTime = true });
            button.m_aniRoulette.states.Add(pulse);
            button.m_aniRoulette.states.Add(rest);
            button.m_objOpen = open;
            button.m_objLock = SideMenu.EntryLock(so.transform, t => button.m_txtOpenLevel = t);
            var badge = new Icon(Theme.Art("badge_red")) { Name = "Badge", Place = Place.TopRight(28, 28, -4, -4) }.Build(so.transform);
            // The count is a child of the badge, so hiding the badge hides the number too.
            button.m_txtIndicatorCount = new Label(Theme.Texts.Caption with { Color = SKColors.White }) { Name = "Count", Fit = true, Wrap = false }.Build(badge.transform).GetComponent<Text>();
            button.m_objIndicator = badge;
            badge.SetActive(false);
            so.AddComponent(button);
        },
    };

    /// <summary>
    /// A green button to the roulette, carrying its own roulette button (badge included) so that
    /// the screen holding it can ask whether the roulette is open to the player; without a click
    /// of its own it opens the roulette itself.
    /// </summary>
    internal static UiNode RouletteWay(string key, Action? onClick, Place place, Action<UIRouletteButton> bind) => new TextButton(ButtonKind.Green)
    {
        Name = "Roulette " + key,
        Key = key,
        Place = place,
        CaptionPlace = TextButton.CaptionInset(70),
        With = so =>
        {
            // Created before the listener is added, because its own OnClickRoulette is the
            // fallback when onClick is null. Unlike RouletteEntry, this sets no animator, lock,
            // level text or count text, so UIRouletteButton has to work with those fields unset.
            var button = new UIRouletteButton();
            so.GetComponent<Button>()!.onClick.AddPersistentListener(onClick ?? button.OnClickRoulette);
            button.m_objOpen = new Icon("roulette") { Name = "Mark", Place = Place.Left(48, 48, 14) }.Build(so.transform);
            var badge = new Icon(Theme.Art("badge_red")) { Name = "Badge", Place = Place.TopRight(28, 28, -4, -4) }.Build(so.transform);
            badge.SetActive(false);
            button.m_objIndicator = badge;
            so.AddComponent(button);
            // Called last, so the receiver gets a button that is fully set up and attached.
            bind(button);
        },
    };

    /// <summary>
    /// The not-enough-money notice leads to the roulette through the side menu's roulette button,
    /// which runs from the start and so knows the player's level even while the notice is hidden.
    /// </summary>
    internal static void LinkRouletteWays(SceneObject rewards, SceneObject menu)
    {
        // Passing true includes inactive objects in the search, which matters because the notice
        // is usually hidden. If there is no notice, nothing is linked and no error is raised; if
        // the menu has no roulette button, the notice gets null.
        var notice = rewards.GetComponentInChildren<UIPopupNotEnoughMoney>(true);
        var button = menu.GetComponentInChildren<UIRouletteButton>(true);
        if (notice is not null) notice.m_uiRouletteButton = button;
    }
}
