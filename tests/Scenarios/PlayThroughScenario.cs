using Kestrin.Engine;
using Xunit;

namespace Dalmoria.Scenarios;

/// <summary>
/// A new player at the real scene, with only the pointer: play, the campaign notice, then whole
/// games, answering each question the table waits on by pressing its button and otherwise
/// playing a hand card; then a relaunch on the same data folder finds the same money, level and record.
/// </summary>
[Collection("engine")]
public sealed class PlayThroughScenario
{
    internal sealed class Seen
    {
        public readonly HashSet<string> popups = new();
        public int goes;

        /// <summary>Answers every go/stop question with go, so that a game the computer does not win runs out of cards.</summary>
        public bool neverStop;
    }

    /// <summary>Presses what a player would press now; false when nothing waits on the player.</summary>
    internal static bool Answer(ScreenRig rig, Seen seen, Func<List<Card>, Card>? pick = null)
    {
        (string popup, string button)[] answers =
        [
            ("GamePopupOkMoney", "TXT_OK"),
            ("GamePopupOk", "TXT_OK"),
            ("PopupCampaign", "Ok"),
            ("Interstitial", "Close"),
            ("Video", "Leave"),
            ("PopupPause", "TXT_RESUME"),
            ("PopupLanguage", "Close"),
            ("PopupOk", "Ok"),
            ("PopupRvLimit", "Ok"),
            ("Details/DeckDetail", "Close"),
            ("Details/Record", "Close"),
            ("Secretaries", "Close"),
            ("RewardPopup", "TXT_OK"),
            ("RewardList", "TXT_OK"),
            ("DailyMission", "Close"),
            ("Attendance", "Attend"),
            ("Attendance", "Bonus"),
            ("Attendance", "Close"),
            ("MailBoxPopup", "Close"),
            ("CouponPopup", "Close"),
            ("Roulette", "Close"),
            ("RouletteLock", "Close"),
            // The table's questions and results stand under every layer above, so they are answered last.
            ("PopupShakeAsk", "Yes"),
            ("PopupCardChoice", "Card0"),
            ("PopupCardTypeChoice", "TXT_CARD_TYPE_ANIMAL"),
            ("PopupChongtong", "Stop"),
            ("PopupChongtong", "Ok"),
            ("PopupSuperBet", "TXT_SUPERBET_PASS"),
            ("PopupBankruptcy", "TXT_NO"),
            ("PopupLevelUp", "TXT_OK"),
            ("PopupWithdrawCooltime", "GiveUp"),
            ("ResultWin", "Ok"),
            ("ResultLose", "Ok"),
        ];
        foreach (var (popup, button) in answers)
        {
            var target = GamePopupFrame.FindInShown(popup, button);
            if (target is null) continue;
            seen.popups.Add(popup);
            rig.Click(target);
            return true;
        }
        if (ScreenRig.Visible("PopupGoStop") is { } gostop && gostop.transform.Find("Root") is { sceneObject.activeSelf: true } gostopRoot)
        {
            seen.popups.Add("PopupGoStop");
            // A folded question is unfolded first, as a player would, and answered at the next step.
            if (ScreenRig.FindShown(gostopRoot, "Go") is null)
            {
                if (ScreenRig.FindShown(gostopRoot, "Show") is not { } show) return false;
                rig.Click(show);
                return true;
            }
            // One go a game, then stop, so that both answers are pressed. The strip's go count is also named Go: look in the popup.
            rig.Click(ScreenRig.FindShown(gostopRoot, seen.neverStop || seen.goes++ % 2 == 0 ? "Go" : "Stop")!);
            return true;
        }
        // The side menu closes and the land map (or any screen over the table) gives way to the table with
        // the back key once the questions are answered: the table plays on under them, and its question
        // stands over the menu's button and holds the back key.
        if (EngineObject.FindFirstObjectByType<UISideMenu>() is { isSlideOpen: true })
        {
            rig.Click("MenuButton");
            return true;
        }
        if (UIInGame.currentMode.value != UIInGame.MODE.BOARD)
        {
            rig.Escape();
            return true;
        }
        var board = PlayBoard.instance;
        if (board is null || PlayBoard.currentStatus.value != PlayBoard.STATUS.PLAYER_TURN || !board.isAwaitingThrow) return false;
        var hand = board.playerHand!.cards;
        // A player picks a card once the row has come to rest.
        if (hand.Count == 0 || board.playerHand.m_gridCards is { isGliding: true }) return false;
        var card = pick?.Invoke(hand) ?? hand.FirstOrDefault(c => c.isCardGettable) ?? hand[0];
        rig.Click(card.sceneObject);
        return true;
    }

    static string Hit()
    {
        var hand = PlayBoard.instance?.playerHand?.cards;
        if (hand is null || hand.Count == 0) return "-";
        var c = hand.FirstOrDefault(x => x.isCardGettable) ?? hand[0];
        var corners = new System.Numerics.Vector3[4];
        c.transform.GetWorldCorners(corners);
        var p = corners[0] + (corners[2] - corners[0]) * new System.Numerics.Vector3(0.5f, 0.5f, 0);
        var hit = EventSystem.current!.Raycast(new System.Numerics.Vector2(p.X, p.Y));
        return $"{c.name}@{p.X:0},{p.Y:0} -> {hit?.name}/{hit?.transform.parent?.name}/{hit?.transform.parent?.parent?.name}";
    }

    [Fact]
    public void ANewPlayerPlaysThreeGamesAndARelaunchKeepsEverything()
    {
        var folder = Path.Combine(Path.GetTempPath(), "dalmoria-scenario-" + Guid.NewGuid().ToString("N"));
        long money;
        int level, played;
        var seen = new Seen();
        using (var rig = new ScreenRig(folder, onDisk: true) { keepData = true })
        {
            // Five results kept offer the super bet on the first game; a purse of one pays any win and levels up.
            PlayManager.superBetStatus.Clear();
            PlayManager.superBetStatus.AddRange([true, false, true, false, false]);
            PlayManager.SetNewEnemy(Level.GetLevel(1), 1);
            rig.Click("Play");
            int games = 0;
            var last = PlayBoard.currentStatus.value;
            for (int frame = 0; frame < 60000 && games < 3; frame++)
            {
                if (!Answer(rig, seen)) rig.Host.Step();
                var status = PlayBoard.currentStatus.value;
                if (status != last && status is PlayBoard.STATUS.WIN or PlayBoard.STATUS.LOSE or PlayBoard.STATUS.DRAW) games++;
                last = status;
            }
            Assert.True(games == 3, $"games {games}, status {PlayBoard.currentStatus.value}, awaiting {PlayBoard.instance?.isAwaitingThrow}, seen {string.Join(',', seen.popups)}, hit {Hit()}, hand {PlayBoard.instance?.playerHand?.cardCount}, log {string.Join(" | ", rig.Host.LogLines.TakeLast(8).Select(l => l.text))}");
            // Settle the last game's popups, then leave the title standing.
            for (int i = 0; i < 2000 && (Answer(rig, seen) || !PlayBoard.isPlaying && PlayBoard.currentStatus.value != PlayBoard.STATUS.NONE && i < 600); i++) rig.Host.Step();
            money = PlayManager.playerMoney.Value;
            level = PlayManager.userLevel.Value;
            played = PlayManager.playRecord.totalPlayCount;
            Assert.Contains("PopupCampaign", seen.popups);
            // With this seed the run meets each question of a game and its ends.
            foreach (var popup in new[] { "PopupSuperBet", "PopupGoStop", "PopupCardChoice", "PopupCardTypeChoice", "ResultWin", "PopupLevelUp" })
                Assert.Contains(popup, seen.popups);
        }

        using (var again = new ScreenRig(folder, onDisk: true))
        {
            Assert.Equal(money, PlayManager.playerMoney.Value);
            Assert.Equal(level, PlayManager.userLevel.Value);
            Assert.Equal(played, PlayManager.playRecord.totalPlayCount);
            Assert.True(played >= 2);
        }
    }
}
