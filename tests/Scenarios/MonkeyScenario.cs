using System.Numerics;
using Kestrin;
using Kestrin.Engine;
using Kestrin.Platform;
using Xunit;

namespace Dalmoria.Scenarios;

/// <summary>
/// Seeded random presses, drags, back keys, window sizes and focus changes over the whole game;
/// nothing may throw, no game or roulette spin is paid twice, and afterwards a player who answers
/// each question must still finish games with the game running, never left paused. A new player
/// starts in the secretaries' locked shop; one further on, risen level by level, starts at the
/// roulette with gems to open it and reaches the secretaries, the missions and the attendance sheet.
/// </summary>
[Collection("engine")]
public sealed class MonkeyScenario
{
    [Theory]
    [InlineData(1, false, 1)]
    [InlineData(7, false, 1)]
    [InlineData(3, true, 1)]
    [InlineData(3, true, Defines.Roulette.OPEN_LEVEL)]
    [InlineData(11, false, 12)]
    public void RandomInputNeverBreaksOrStallsTheGame(int seed, bool events, int level)
    {
        // With events, scripted replies run the prize event and a promotion, so their popups are in reach.
        ScriptedWebClient web = null!;
        using var rig = new ScreenRig(seed: seed, settingsJson: events
            ? $$"""{ "prizeConfigAddress": "{{ScriptedWebClient.Base}}prize.json", "crossPromotionConfigAddress": "{{ScriptedWebClient.Base}}cross.json" }"""
            : null, web: queue =>
            {
                web = new ScriptedWebClient(queue);
                if (events) Serve(web);
                return web;
            });
        if (events) SettleDownloads(rig, web);
        RiseTo(rig, level);
        // Gems for the shops that the presses reach: further on, enough to open the roulette and spin it.
        PlayManager.AddPlayerGem(level > 1 ? 3000 : 500, "monkey");
        // A new player starts in the secretaries' shop, whose buttons fill most of the screen (opened by its button's handler,
        // under any opening notice); one further on at the roulette's offer to open it.
        if (level > 1) EngineObject.FindFirstObjectByType<UIRouletteButton>()!.OnClickRoulette();
        else EngineObject.FindFirstObjectByType<UISecretaryButton>()!.OnClick();
        var random = new System.Random(seed);
        using var settled = new SettlementCount();
        using var reached = new Reached();
        // Money enough to buy, recruit and upgrade on the land map when a press finds it.
        PlayManager.AddPlayerMoney(50_000_000, "monkey");
        int landFrames = 0;
        var sizes = new[] { new Vector2(720, 1280), new Vector2(405, 720), new Vector2(1280, 720), new Vector2(900, 1300) };
        bool sawEvents = false;
        for (int step = 0; step < (level > 1 ? 3000 : 1500) && !rig.Host.Runtime.QuitRequested; step++)
        {
            sawEvents |= ScreenRig.Shown("CrossPopup") || ScreenRig.Shown("PrizeNotice");
            // The mailbox and the coupon box are reached as a player would: from the menu and the options.
            if (random.NextDouble() < 0.03 && ScreenRig.Shown("SideMenu/MenuButton"))
            {
                rig.Click("SideMenu/MenuButton");
                rig.Host.Step(15);
                continue;
            }
            if (ScreenRig.Shown("SideMenu/Blocker") && random.NextDouble() < 0.6)
            {
                rig.Click(random.NextDouble() < 0.5 ? "SideMenu/TXT_MENU_MAIL" : "SideMenu/TXT_MENU_OPTIONS");
                continue;
            }
            if (UIGostopMailBox.GetPopup()?.isOpend == true && ScreenRig.Shown("Features/Receive") && random.NextDouble() < 0.2)
            {
                rig.Click("Features/Receive");
                continue;
            }
            if (ScreenRig.Shown("Options") && random.NextDouble() < 0.5)
            {
                rig.Click("Features/Coupon");
                continue;
            }
            if (UICouponBox.GetPopup()?.isOpend == true && random.NextDouble() < 0.2)
                rig.Host.Input.Push(new InputEvent(InputEventKind.TextInput, default, Text: random.NextDouble() < 0.5 ? "DALMORIA2026" : "7"));

            // A secretary's extension is taken now and then; questions that end the run (quit, wipe, restriction) are declined.
            if (QuestionOpen())
            {
                bool extension = EngineObject.FindFirstObjectByType<Dalmoria.UIPopupYesNo>()?.m_txtTitle?.text == Defines.Text.SECRETARY_EXTENDS_DURATION_CONFIRM_TITLE;
                Answer(rig, extension && random.NextDouble() < 0.5);
                continue;
            }
            if (ScreenRig.Shown("Options") || ScreenRig.Visible("PopupRestriction")?.transform.Find("Root")?.sceneObject.activeSelf == true)
            {
                rig.Escape();
                continue;
            }
            var size = rig.Host.WindowSize;
            var at = new Vector2((float)random.NextDouble() * size.X, (float)random.NextDouble() * size.Y);
            double roll = random.NextDouble();
            // On a feature's screen the presses mostly find its buttons (spins, hires, upgrades, claims), as on the land map.
            var screen = FeatureScreen();
            // A reward video is mostly watched to its end, now and then left early.
            if (ScreenRig.Shown("Video") && roll < 0.9) { }
            else if (screen is not null && roll < 0.5) PressButtonIn(rig, screen, random);
            // Further on, the menu's features are sought out more often.
            else if (screen is null && level > 1 && roll < 0.12) PressMenuEntry(rig, random);
            else if (roll < 0.70) Press(rig, at, at);
            else if (roll < 0.80) Press(rig, at, new Vector2((float)random.NextDouble() * size.X, (float)random.NextDouble() * size.Y));
            else if (roll < 0.88) rig.Escape();
            else if (roll < 0.92) rig.Host.WindowSize = sizes[random.Next(sizes.Length)];
            else if (roll < 0.94 || UIInGame.currentMode.value == UIInGame.MODE.LAND && roll < 0.98) ToOrFromLand(rig, random);
            else if (roll < 0.96)
            {
                rig.Host.Runtime.SetFocused(false);
                rig.Host.Step(random.Next(1, 30));
                rig.Host.Runtime.SetFocused(true);
            }
            else if (roll < 0.98) PressMenuEntry(rig, random);
            settled.Step(rig, random.Next(1, 8));
            reached.Look();
            if (UIInGame.currentMode.value == UIInGame.MODE.LAND) landFrames++;
        }
        Assert.False(rig.Host.Runtime.QuitRequested);
        Assert.Equal(events, sawEvents);
        Assert.True(landFrames > 0, "the land map was never reached");
        if (level >= 12) reached.AssertAll();

        rig.Host.WindowSize = new Vector2(720, 1280);
        rig.Host.Step(2);
        // Back to the table: a last question is declined, the back key closes what is open on the land map, then leaves it.
        for (int i = 0; i < 8 && (UIInGame.currentMode.value != UIInGame.MODE.BOARD || QuestionOpen()); i++)
        {
            if (QuestionOpen()) Answer(rig, false);
            else rig.Escape();
            rig.Host.Step(2);
        }
        var seen = new PlayThroughScenario.Seen();
        int ends = 0;
        var last = PlayBoard.currentStatus.value;
        for (int frame = 0; frame < 40000 && ends < 2; frame++)
        {
            // A question that opens over the table's own (a quit asked for just before) is declined first: a scripted
            // answer beneath it would land on its buttons. The event notice and the promotion are closed as a player would.
            if (QuestionOpen()) Answer(rig, false);
            else if (ScreenRig.Shown("PrizeNotice") || ScreenRig.Shown("CrossPopup")) rig.Escape();
            else if (!PlayThroughScenario.Answer(rig, seen))
            {
                if (PlayBoard.currentStatus.value == PlayBoard.STATUS.NONE && ScreenRig.Shown("Play")) rig.Click("Play");
                else settled.Step(rig, 1);
            }
            var status = PlayBoard.currentStatus.value;
            if (status != last && status is PlayBoard.STATUS.WIN or PlayBoard.STATUS.LOSE or PlayBoard.STATUS.DRAW) ends++;
            last = status;
        }
        Assert.True(ends >= 2, $"stuck at {PlayBoard.currentStatus.value}, paused {TimeManager.isGamePaused}, shown {Shown()}");
        Assert.False(TimeManager.isGamePaused);
        Assert.True(Time.timeScale > 0);
        settled.Check();
        // Back at the table every roulette draw has been paid, once.
        Assert.Equal(reached.drawn, reached.paid);
    }

    /// <summary>
    /// The scripted replies arrive frame by frame: the run steps until the configurations and their pictures are in
    /// and an event's popup shows, and half a second more for the pictures decoded beside the frames, so that a seed
    /// meets the same screens with the same presses.
    /// </summary>
    static void SettleDownloads(ScreenRig rig, ScriptedWebClient web)
    {
        bool Arrived() => web.Count("prize.json") > 0 && web.Count("cross.json") > 0 && web.Count("pic.png") > 0
            && (ScreenRig.Shown("PrizeNotice") || ScreenRig.Shown("CrossPopup"));
        Assert.True(rig.Host.StepUntil(Arrived, 3000), "the event downloads never arrived");
        rig.Host.Step(30);
    }

    /// <summary>Rises one level at a time as beating each opponent does: the level-up's own call, its announcement answered.</summary>
    static void RiseTo(ScreenRig rig, int level)
    {
        var manager = EngineObject.FindFirstObjectByType<AIPlayManager>()!;
        while (PlayManager.userLevel.Value < level)
        {
            var next = Level.GetLevelNoLimit(PlayManager.userLevel.Value + 1);
            AIPlayManager.LevelUp(next, manager.GetBaseMoney(next), () => { });
            rig.Host.Step(2);
            var popup = ScreenRig.Visible("PopupLevelUp")!.transform.Find("Root")!;
            Assert.True(popup.sceneObject.activeSelf);
            rig.Click(popup.sceneObject.GetComponentsInChildren<Button>().First(b => b.sceneObject.name == "TXT_OK").sceneObject);
        }
        rig.Host.Step(30);
    }

    /// <summary>
    /// What the presses reached beyond the table: the roulette's draws of each kind against the prizes it paid
    /// (never more, at most one still turning), hires, extensions and upgrades of secretaries, and the daily screens.
    /// </summary>
    sealed class Reached : IDisposable
    {
        public readonly Dictionary<LottoDraw.KIND, int> draws = new();
        public readonly HashSet<string> screens = new();
        public int paid, hires, extensions, upgrades;
        readonly Dictionary<int, DateTime> m_dicHiredUntil = new();
        readonly Dictionary<int, int> m_dicAbilityLevels = new();
        readonly EventEx.On<int> m_onFree, m_onCash;
        readonly EventEx.On<long> m_onFreePaid;
        readonly EventEx.On<RewardData> m_onCashPaid;
        readonly EventEx.On<SecretarySave> m_onHired, m_onChanged;

        public Reached()
        {
            m_onFree = _ => Drawn(LottoDraw.KIND.FREE);
            m_onCash = _ => Drawn(LottoManager.pendingDraw.kind);
            m_onFreePaid = _ => Paid();
            m_onCashPaid = _ => Paid();
            m_onHired = save =>
            {
                if (m_dicHiredUntil.GetValueOrDefault(save.secretaryID) > TimeManager.Now) extensions++;
                else hires++;
                m_dicHiredUntil[save.secretaryID] = save.hiredEndDate;
            };
            m_onChanged = save =>
            {
                int sum = save.abilityLevels.Sum();
                if (m_dicAbilityLevels.TryGetValue(save.secretaryID, out int before) && sum > before) upgrades++;
                m_dicAbilityLevels[save.secretaryID] = sum;
            };
            foreach (var save in SecretaryManager.secretarySaves.Values)
            {
                m_dicHiredUntil[save.secretaryID] = save.hiredEndDate;
                m_dicAbilityLevels[save.secretaryID] = save.abilityLevels.Sum();
            }
            LottoManager.onSpinRoulette.Add(m_onFree);
            LottoManager.onSpinRouletteCash.Add(m_onCash);
            LottoManager.onRewardRoulette.Add(m_onFreePaid);
            LottoManager.onRewardRouletteCash.Add(m_onCashPaid);
            SecretarySave.onHired.Add(m_onHired);
            SecretarySave.onChanged.Add(m_onChanged);
        }

        public int drawn => draws.Values.Sum();

        void Drawn(LottoDraw.KIND kind)
        {
            draws[kind] = draws.GetValueOrDefault(kind) + 1;
            // A new draw settles the one before it first.
            if (drawn - 1 != paid) m_szFault ??= $"{kind} drawn with {drawn - 1 - paid} unpaid before it";
        }

        void Paid()
        {
            paid++;
            if (paid != drawn) m_szFault ??= $"prize {paid} paid for {drawn} draws";
        }

        // Set inside the game's events, whose dispatch may catch what a handler throws; checked after each step.
        string? m_szFault;

        /// <summary>Notes the screens open now (a secretary's upgrade popup stands in the shop), after checking the roulette's payments.</summary>
        public void Look()
        {
            Assert.Null(m_szFault);
            if (UIRoulette.GetPopup() is { } roulette && (roulette.isOpend || roulette.isLockShown)) screens.Add(roulette.isOpend ? "roulette" : "roulette offer");
            if (UIDailyMission.GetPopup()?.isOpend == true) screens.Add("missions");
            if (UIPopupAttendance.GetPopup()?.isOpend == true) screens.Add("attendance");
            if (EngineObject.FindFirstObjectByType<UISecretaryUpgrade>()?.isOpend == true) screens.Add("secretary");
        }

        public void AssertAll()
        {
            string what = $"screens {string.Join(", ", screens)}; draws {string.Join(", ", draws)}; hires {hires}, extensions {extensions}, upgrades {upgrades}";
            Assert.True(screens.IsSupersetOf(["roulette", "missions", "attendance", "secretary"]), what);
            Assert.True(draws.ContainsKey(LottoDraw.KIND.FREE) && draws.ContainsKey(LottoDraw.KIND.GEM) && draws.ContainsKey(LottoDraw.KIND.VIDEO), what);
            Assert.True(hires > 0 && extensions > 0 && upgrades > 0, what);
        }

        public void Dispose()
        {
            LottoManager.onSpinRoulette.Delete(m_onFree);
            LottoManager.onSpinRouletteCash.Delete(m_onCash);
            LottoManager.onRewardRoulette.Delete(m_onFreePaid);
            LottoManager.onRewardRouletteCash.Delete(m_onCashPaid);
            SecretarySave.onHired.Delete(m_onHired);
            SecretarySave.onChanged.Delete(m_onChanged);
        }
    }

    /// <summary>
    /// Counts the games that ended in a win or a loss against the results the record gained: one each, never two.
    /// It hears every change of the table's status, also those inside the frames of a click: a game that ends at
    /// its deal (four of a month) is won, confirmed and dealt anew while the player's answers are clicked.
    /// </summary>
    sealed class SettlementCount : IDisposable
    {
        readonly int m_iStart = Results();
        readonly EventEx.On<PlayBoard.STATUS> m_onStatus;
        int m_iEnds;

        public SettlementCount()
        {
            m_onStatus = status =>
            {
                if (status is PlayBoard.STATUS.WIN or PlayBoard.STATUS.LOSE) m_iEnds++;
            };
            PlayBoard.currentStatus.AddObserver(m_onStatus);
        }

        static int Results() => PlayManager.playRecord.m_iTotalWin + PlayManager.playRecord.m_iTotalLose;

        public void Step(ScreenRig rig, int frames)
        {
            for (int i = 0; i < frames; i++)
            {
                rig.Host.Step();
                Check();
            }
        }

        public void Check() => Assert.Equal(m_iEnds, Results() - m_iStart);

        public void Dispose() => PlayBoard.currentStatus.DelObserver(m_onStatus);
    }

    static void Serve(ScriptedWebClient server)
    {
        var name = Product.Name;
        server.Set("prize.json", $$"""
            { "items": [ { "name": "{{name}}", "eventName": "시험", "version": 1, "imageUrl": "{{server.Url("pic.png")}}", "imageVersion": 1,
              "eventUrl": "https://example.org/event", "urlGoogleForm": "{{server.Url("entry")}}", "urlUserNumber": "u", "urlNickName": "n",
              "urlProductName": "p", "urlBuildVersion": "b", "urlPrizeVersion": "v", "eventPopupTitle": "이벤트", "eventMessage": "응모",
              "eventExplanation": "설명", "eventButtonText": "보기", "enable": true } ] }
            """);
        server.Set("cross.json", $$"""
            { "items": [ { "name": "{{name}}", "enable_GooglePlay": true, "targetProductName_GooglePlay": "다른 게임" },
              { "name": "다른 게임", "version": 1, "imageUrl": "{{server.Url("pic.png")}}", "imageUrlBanner": "{{server.Url("pic.png")}}",
                "urlGooglePlay": "https://store.example.org/apps?id=other" } ] }
            """);
        using var surface = SkiaSharp.SKSurface.Create(new SkiaSharp.SKImageInfo(60, 40));
        surface.Canvas.Clear(SkiaSharp.SKColors.SeaGreen);
        using var image = surface.Snapshot();
        server.Set("pic.png", 200, ScreenCapture.EncodeToPng(image));
        server.Set("entry", "ok");
    }

    static bool Under(RectTransform? t, string name)
    {
        for (; t is not null; t = t.parent)
            if (t.name == name) return true;
        return false;
    }

    /// <summary>
    /// Answers the open question with its button, as a player who reads it does: the back key goes to the popup opened
    /// last, which may be a table question standing beneath it.
    /// </summary>
    static void Answer(ScreenRig rig, bool yes) =>
        rig.Click(ScreenRig.FindShown(ScreenRig.Visible("GamePopupYesNo")!.transform.Find("Root")!, yes ? "TXT_YES" : "TXT_NO")!);

    static bool QuestionOpen() => ScreenRig.Shown("GamePopupYesNo") && ScreenRig.Visible("GamePopupYesNo")!.transform.Find("Root")!.sceneObject.activeSelf;

    /// <summary>Back to the table from the land map, or there by the title's land button or the side menu's entry.</summary>
    static void ToOrFromLand(ScreenRig rig, System.Random random)
    {
        if (ScreenRig.Visible("BackToTable") is { } back)
        {
            // On the land map: mostly one of its buttons (buy, tenant, manager, finish, city, withdraw), now and then back.
            var buttons = EngineObject.FindObjectsByType<Button>(false).Where(b => b.sceneObject.activeInHierarchy && Under(b.transform, "LandView")).ToList();
            if (random.NextDouble() < 0.15 || buttons.Count == 0) rig.Click(back);
            else rig.Click(buttons[random.Next(buttons.Count)].sceneObject);
        }
        else if (ScreenRig.Visible("LandButton") is { } land) rig.Click(land);
        else
        {
            rig.Click("MenuButton");
            rig.Host.Step(20);
            if (ScreenRig.Visible("TXT_MENU_LAND") is { } entry) rig.Click(entry);
        }
    }

    /// <summary>What is shown two levels under each root canvas, for a failure's message.</summary>
    static string Shown()
    {
        var names = new List<string>();
        foreach (var root in Runtime.Current.RootObjects.ToArray())
            foreach (var child in root.transform.Children)
                foreach (var inner in child.Children)
                    if (child.sceneObject.activeSelf && inner.sceneObject.activeSelf && inner.name != "Veil") names.Add($"{root.name}/{child.name}/{inner.name}");
        return string.Join(", ", names);
    }

    /// <summary>Opens the side menu when it is closed and presses one of its entries, so that every feature's screens are met.</summary>
    static void PressMenuEntry(ScreenRig rig, System.Random random)
    {
        var menu = EngineObject.FindFirstObjectByType<UISideMenu>();
        if (menu is null || ScreenRig.Visible("MenuButton") is not { } button) return;
        if (!menu.isSlideOpen) rig.Click(button);
        rig.Host.Step(15);
        var entries = ScreenRig.Visible("Entries")?.transform.Children.Where(e => e.sceneObject.activeSelf).ToArray();
        if (entries is { Length: > 0 }) rig.Click(entries[random.Next(entries.Length)].sceneObject);
    }

    /// <summary>The feature screen on top, if one is open: a secretary's page, the shop, the roulette or its offer, the missions, the attendance sheet.</summary>
    static SceneObject? FeatureScreen()
    {
        if (EngineObject.FindFirstObjectByType<UISecretaryUpgrade>() is { isOpend: true } detail) return detail.m_objRoot;
        if (EngineObject.FindFirstObjectByType<UISecretary>() is { isOpened: true } shop) return shop.m_objShop;
        if (UIRoulette.GetPopup() is { } roulette)
        {
            if (roulette.isLockShown) return roulette.m_objLock;
            if (roulette.isOpend) return roulette.m_objRoot;
        }
        if (UIDailyMission.GetPopup() is { isOpend: true } missions) return missions.m_objRoot;
        if (UIPopupAttendance.GetPopup() is { isOpend: true } attendance) return attendance.m_objRoot;
        return null;
    }

    /// <summary>Presses one of the buttons shown on <paramref name="screen"/>, whatever stands over it; mostly one that stays on it.</summary>
    static void PressButtonIn(ScreenRig rig, SceneObject screen, System.Random random)
    {
        var buttons = screen.GetComponentsInChildren<Button>().Where(b => b.sceneObject.activeInHierarchy).ToList();
        if (random.NextDouble() < 0.8 && buttons.Any(b => b.sceneObject.name != "Close")) buttons.RemoveAll(b => b.sceneObject.name == "Close");
        if (buttons.Count > 0) rig.Click(buttons[random.Next(buttons.Count)].sceneObject);
    }

    static void Press(ScreenRig rig, Vector2 from, Vector2 to)
    {
        rig.Host.Input.Push(new InputEvent(InputEventKind.PointerMove, from));
        rig.Host.Input.Push(new InputEvent(InputEventKind.PointerDown, from));
        rig.Host.Input.Push(new InputEvent(InputEventKind.PointerMove, to));
        rig.Host.Input.Push(new InputEvent(InputEventKind.PointerUp, to));
    }
}
