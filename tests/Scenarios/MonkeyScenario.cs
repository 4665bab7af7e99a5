using System.Numerics;
using Kestrin;
using Kestrin.Engine;
using Xunit;

namespace Dalmoria.Scenarios;

/// <summary>
/// Seeded random presses, drags, back keys, window sizes and focus changes over the whole game;
/// nothing may throw, and afterwards a player who answers each question must still finish games
/// with the game running, never left paused.
/// </summary>
[Collection("engine")]
public sealed class MonkeyScenario
{
    [Theory]
    [InlineData(1, false)]
    [InlineData(7, false)]
    [InlineData(3, true)]
    public void Random_input_never_breaks_or_stalls_the_game(int seed, bool events)
    {
        // With events, a local server runs the prize event and a promotion, so their popups are in reach.
        using var server = new LoopbackServer();
        if (events) Serve(server);
        using var rig = new ScreenRig(seed: seed, settingsJson: events
            ? $$"""{ "prizeConfigAddress": "{{server.Url("prize.json")}}", "crossPromotionConfigAddress": "{{server.Url("cross.json")}}" }"""
            : null);
        // Gems for the shops that the presses reach.
        PlayManager.AddPlayerGem(500, "monkey");
        // It starts in the secretaries' shop, whose buttons fill most of the screen (opened by its button's handler, under any opening notice).
        EngineObject.FindFirstObjectByType<UISecretaryButton>()!.OnClick();
        var random = new System.Random(seed);
        var settled = new SettlementCount();
        // Money enough to buy, recruit and upgrade on the land map when a press finds it.
        PlayManager.AddPlayerMoney(50_000_000, "monkey");
        int landFrames = 0;
        var sizes = new[] { new Vector2(720, 1280), new Vector2(405, 720), new Vector2(1280, 720), new Vector2(900, 1300) };
        bool sawEvents = false;
        for (int step = 0; step < 1500 && !rig.Host.Runtime.QuitRequested; step++)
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

            // Questions that end the run (quit, wipe, restriction) are declined with the back key.
            if (QuestionOpen() || ScreenRig.Shown("Options") || ScreenRig.Visible("PopupRestriction")?.transform.Find("Root")?.sceneObject.activeSelf == true)
            {
                rig.Escape();
                continue;
            }
            var size = rig.Host.WindowSize;
            var at = new Vector2((float)random.NextDouble() * size.X, (float)random.NextDouble() * size.Y);
            double roll = random.NextDouble();
            if (roll < 0.70) Press(rig, at, at);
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
            if (UIInGame.currentMode.value == UIInGame.MODE.LAND) landFrames++;
        }
        Assert.False(rig.Host.Runtime.QuitRequested);
        Assert.Equal(events, sawEvents);
        Assert.True(landFrames > 0, "the land map was never reached");

        rig.Host.WindowSize = new Vector2(720, 1280);
        rig.Host.Step(2);
        // Back to the table: the back key declines a last question, closes what is open on the land map, then leaves it.
        for (int i = 0; i < 8 && (UIInGame.currentMode.value != UIInGame.MODE.BOARD || QuestionOpen()); i++)
        {
            rig.Escape();
            rig.Host.Step(2);
        }
        var seen = new PlayThroughScenario.Seen();
        int ends = 0;
        var last = PlayBoard.currentStatus.value;
        for (int frame = 0; frame < 40000 && ends < 2; frame++)
        {
            // The event notice and the promotion are closed as a player would close them.
            if (ScreenRig.Shown("PrizeNotice") || ScreenRig.Shown("CrossPopup")) rig.Escape();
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
    }

    /// <summary>Counts the games that ended in a win or a loss against the results the record gained: one each, never two.</summary>
    sealed class SettlementCount
    {
        readonly int m_iStart = Results();
        int m_iEnds;
        PlayBoard.STATUS m_eLast = PlayBoard.currentStatus.value;

        static int Results() => PlayManager.playRecord.m_iTotalWin + PlayManager.playRecord.m_iTotalLose;

        public void Step(ScreenRig rig, int frames)
        {
            for (int i = 0; i < frames; i++)
            {
                rig.Host.Step();
                var status = PlayBoard.currentStatus.value;
                if (status != m_eLast && status is PlayBoard.STATUS.WIN or PlayBoard.STATUS.LOSE) m_iEnds++;
                m_eLast = status;
                Check();
            }
        }

        public void Check() => Assert.Equal(m_iEnds, Results() - m_iStart);
    }

    static void Serve(LoopbackServer server)
    {
        var name = Application.productName;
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

    static void Press(ScreenRig rig, Vector2 from, Vector2 to)
    {
        rig.Host.Input.Push(new InputEvent(InputEventKind.PointerMove, from));
        rig.Host.Input.Push(new InputEvent(InputEventKind.PointerDown, from));
        rig.Host.Input.Push(new InputEvent(InputEventKind.PointerMove, to));
        rig.Host.Input.Push(new InputEvent(InputEventKind.PointerUp, to));
    }
}
