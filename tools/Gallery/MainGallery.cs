/*
 * Opens the real main scene on in-memory services and raises one popup or event on it per picture.
 * Load builds the scene and waits for its data, Show adds a few frames before and after the
 * entry's action, and Play is Show with the table already in a player's turn. Most actions call
 * the game's own events and managers rather than building a popup, so a picture depends on the
 * scene's listeners being in place. Load and Show also serve the land and daily galleries, so a
 * change to their steps shifts those pictures too.
 */
using Kestrin;
using Kestrin.Engine;
using Kestrin.Platform;

namespace Dalmoria;

/// <summary>The main scene and every popup around the table as the gallery shows them, each opened the way the game opens it.</summary>
public static class MainGallery
{
    /// <summary>
    /// The frames argument picks the moment that is captured. The winning results run 200 frames,
    /// while result-win-effect stops the same event after 20, with its effect still under way;
    /// entries that pass nothing get 40.
    /// </summary>
    public static readonly GalleryCatalog.Entry[] Entries =
    [
        new("main-title", host => Show(host, () => { })),
        new("main-side-menu", host => Show(host, () => UnityFind<UISideMenu>().SlideOpen())),
        new("main-options", host => Show(host, () => UIOption.RequestOpen())),
        new("main-restriction", host => Show(host, () => UI게임제한요청Popup.RequestOpen())),
        new("game-notice-draw", host => Show(host, () => PlayBoard.onDraw.Call(() => { }))),
        new("game-question-quit", host => Show(host, () => CommonUI.ShowYesNo(Defines.Text.APPLICATION_QUIT_TITLE, Defines.Text.APPLICATION_QUIT_MESSAGE, null, null))),
        new("main-restore-offer", host => Show(host, () => PlayManager.AskRestoreBackup(new SaveProgress(12, 348), savedGameLost: true))),
        new("main-restore-offer-new-folder", host => Show(host, () => PlayManager.AskRestoreBackup(new SaveProgress(12, 348), savedGameLost: false))),
        new("main-save-failed", host => Show(host, PlayManager.ShowSavingFails)),
        new("game-money-first-ppeok", host => Play(host, () => PlayBoard.onFirstShit.Call(3500, () => { }))),
        new("game-money-three-ppeok", host => Play(host, () => PlayBoard.onThreeShit.Call(-42000, () => { }))),
        new("game-gostop", host => Play(host, () =>
        {
            var board = PlayBoard.instance!;
            PlayBoard.onChoiceGoStop.Call(board.playerDeck!, board.enemyDeck!, () => { }, () => { });
        })),
        new("game-gostop-folded", host => Play(host, () =>
        {
            // The question has to be raised before the popup is folded, so this repeats the
            // previous entry's call and then hides the information.
            var board = PlayBoard.instance!;
            PlayBoard.onChoiceGoStop.Call(board.playerDeck!, board.enemyDeck!, () => { }, () => { });
            UnityFind<UIPopupGoStop>().OnClickShowInfo(false);
        })),
        new("game-card-choice", host => Play(host, () => PlayBoard.onAskCardChoice.Call([Make(803), Make(804)]))),
        new("game-card-type", host => Play(host, () => PlayBoard.onChoiceCardType.Call(Make(901)))),
        new("game-chongtong", host => Play(host, () => PlayBoard.onChongtong.Call(
            new CombiInfo("chongtong", 10, [Make(300), Make(302), Make(303), Make(304)]), true, _ => { }))),
        new("game-chongtong-lose", host => Play(host, () => PlayBoard.onChongtong.Call(
            new CombiInfo("chongtong", 10, [Make(1100), Make(1103), Make(1104), Make(1105)]), false, _ => { }))),
        new("game-pause", host => Play(host, () => TimeManager.onTimeOut.Call())),
        new("game-shake-ask", host => Play(host, () => Shake(ask: true))),
        new("game-shake-alert", host => Play(host, () => Shake(ask: false))),
        new("game-superbet", host => Play(host, () => PlayManager.onSuperBet.Call(3, Defines.SuperBet.MULTIPLIER))),
        new("game-tenfold", host => Play(host, () => UIPopupMultiSuperBet.ShowMultiSuperBet(() => { }))),
        new("game-bankruptcy", host => Show(host, () =>
        {
            // Setting a balance first makes the next line a real fall to zero, whatever the player
            // held before.
            PlayManager.playerMoney.Value = 500000;
            PlayManager.playerMoney.Value = 0;
            PlayBoard.currentStatus.value = PlayBoard.STATUS.LOSE;
            PlayManager.onUserBankruptcy.Call();
        })),
        new("game-not-enough-money", host => Play(host, () => CommonUI.CheckUserMoney(long.MaxValue / 4, null))),
        new("game-withdraw-cooltime", host => Show(host, () => CommonUI.onFailedWithdrawCooltime.Call())),
        new("game-levelup", host => Play(host, () => LevelUp(6))),
        new("game-levelup-gift", host => Play(host, () => LevelUp(3))),
        new("game-levelup-next", host => Play(host, () => LevelUp(4))),
        new("result-win", host => Play(host, () => Win(new ResultInfo(true, 12, 2, 100, 2400, 0, false)), frames: 200)),
        new("result-win-seizure", host => Play(host, () => Win(new ResultInfo(true, 30, 4, 1000, 20000, 0, false)), frames: 200)),
        new("result-lose", host => Play(host, () => PlayBoard.onPlayerLose.Call(new ResultInfo(false, 150, 1, 1000, 150000, 0, false)))),
        new("result-win-effect", host => Play(host, () => Win(new ResultInfo(true, 25, 1, 1000, 25000, 0, false)), frames: 20)),
    ];

    /// <summary>Opens over a game under way: the title has given way to the table.</summary>
    internal static void Play(HeadlessHost host, Action open, int frames = 40) => Show(host, () =>
    {
        // Runs inside Show's action, so the scene is loaded before the status changes, and the
        // status is set before the entry's action looks at it.
        PlayBoard.currentStatus.value = PlayBoard.STATUS.PLAYER_TURN;
        open();
    }, frames);

    /// <summary>
    /// Passing true includes inactive objects, which closed popups may be. The result is not
    /// checked here: if nothing is found, the failure shows up where the caller uses it.
    /// </summary>
    static T UnityFind<T>() where T : MonoBehaviour => EngineObject.FindFirstObjectByType<T>(true)!;

    /// <summary>
    /// Looks among the month cards only, so the ID of a bonus card or the bomb won't do; First
    /// throws when no card matches.
    /// </summary>
    static Card Make(int id) => CardMaker.Make(CardCatalog.MonthCards.First(t => t.ID == id), null);

    // As the settlement does it: the new opponent and level first, so that the level's gift mail is in.
    static void LevelUp(int level)
    {
        PlayManager.SetNewEnemy(Level.GetLevel(level), 100);
        // Announces a step of one level: LevelUp(3) reports a change from level 2 to level 3. The
        // empty callback means nothing follows once the popup is done.
        PlayManager.onChangedLevel.Call(Level.GetLevel(level - 1), Level.GetLevel(level), () => { });
    }

    /// <summary>
    /// An opponent is set before the win is announced, here always the one of level 1, so the
    /// result's numbers come from the entry and not from a game played.
    /// </summary>
    static void Win(ResultInfo result)
    {
        PlayManager.SetNewEnemy(Level.GetLevel(1), 0);
        PlayBoard.onPlayerWin.Call(result);
    }

    static void Shake(bool ask)
    {
        var board = PlayBoard.instance!;
        var hand = board.playerHand!;
        // The five cards are dealt before cards[0] is read, so there is a card to shake. Asking
        // passes only that card; the alert also passes the hand it comes from.
        foreach (int id in new[] { 501, 502, 503, 1103, 1205 }) hand.AddCard(Make(id));
        var card = hand.cards[0];
        if (ask) PlayBoard.onChoiceShake.Call(card);
        else PlayBoard.onAlertShake.Call(hand, card);
    }

    /// <summary>Builds the whole main scene on in-memory services, waits for its title, then opens one thing.</summary>
    internal static void Show(HeadlessHost host, Action open, int frames = 40)
    {
        Load(host);
        // These ten frames run after loading and before the action; the frames argument counts
        // only those that follow it.
        host.Step(10);
        open();
        host.Step(frames);
    }

    /// <summary>Builds the whole main scene on in-memory services and waits until its data is loaded.</summary>
    internal static void Load(HeadlessHost host)
    {
        PlatformServices.OpenInMemory(host, host.Runtime);
        EventSystem.Install();
        LayoutSystem.Install();
        // The scene is registered under its name first because the load below asks for it by that
        // name. The services are opened earlier still, so they are there when the scene is built.
        SceneManager.Register(MainScene.Name, MainScene.Build);
        SceneManager.LoadSceneNow(MainScene.Name);
        host.StepUntil(() => PlayManager.isDataLoaded, 120);
    }
}
