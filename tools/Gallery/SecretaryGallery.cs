using Kestrin.Engine;
using Kestrin.Platform;

namespace Dalmoria;

/// <summary>The secretaries' screens as the gallery shows them, each reached the way the game reaches it.</summary>
public static class SecretaryGallery
{
    public static readonly GalleryCatalog.Entry[] Entries =
    [
        new("secretary-button-locked", host => Show(host, level: 1, () => { })),
        new("secretary-not-open", host => Show(host, level: 1, () => UISecretary.ReqOpenShop())),
        new("secretary-shop", host => Show(host, level: 30, () => UISecretary.ReqOpenShop())),
        new("secretary-shop-locked", host => Show(host, level: 9, () =>
        {
            UISecretary.ReqOpenShop();
            UISecretary.selectedID.value = 1004;
        })),
        new("secretary-shop-hired", host => Show(host, level: 30, () =>
        {
            Hire(1002, upgrades: 2);
            // Hired in the open shop, as a player hires her.
            UISecretary.ReqOpenShop();
            Hire(1004, upgrades: 9);
            UISecretary.selectedID.value = 1004;
        }, frames: 90)),
        new("secretary-extend-question", host => Show(host, level: 30, () =>
        {
            Hire(1001, upgrades: 0);
            UISecretary.ReqOpenShop();
            UISecretary.selectedID.value = 1001;
            // The detail takes her at its first frame, as a player's tap would find it.
            host.Step(2);
            EngineObject.FindFirstObjectByType<UISecretaryUpgrade>(true)!.OnClickHire();
        })),
        new("secretary-hired-hello", host => Show(host, level: 30, () => Hire(1003, upgrades: 0), frames: 20)),
        new("secretary-advice-gostop", host => Show(host, level: 30, () =>
        {
            Hire(1001, upgrades: 0);
            PlayBoard.currentStatus.value = PlayBoard.STATUS.PLAYER_TURN;
            var board = PlayBoard.instance!;
            board.enemyDeck!.m_iGoCount.Value = 1;
            PlayBoard.onChoiceGoStop.Call(board.playerDeck!, board.enemyDeck!, () => { }, () => { });
        }, frames: 20)),
        new("secretary-levelup", host => Show(host, level: 30, () =>
        {
            Hire(1002, upgrades: 0);
            // Her greeting is long over by the time a game ends in a level-up.
            EngineObject.FindFirstObjectByType<UISecretaryAdvice>()!.StopAdvice();
            PlayBoard.currentStatus.value = PlayBoard.STATUS.PLAYER_TURN;
            PlayManager.SetNewEnemy(Level.GetLevel(31), 100);
            PlayManager.onChangedLevel.Call(Level.GetLevel(30), Level.GetLevel(31), () => { });
        }, frames: 60)),
        new("secretary-result-win", WinWithBuff),
        new("secretary-result-win-bak", host =>
        {
            // The stamps of a prize doubled by the loser's junk and brights, under the secretary's strips.
            WinWithBuff(host);
            var popup = EngineObject.FindFirstObjectByType<UIResultWin>()!;
            popup.m_objPeeBak!.SetActive(true);
            popup.m_objGwangBak!.SetActive(true);
            popup.Fit();
            host.Step(5);
        }),
        new("secretary-result-lose", host => Show(host, level: 30, () =>
        {
            Hire(1000, upgrades: 2);
            Hire(1003, upgrades: 0);
            PlayManager.AddPlayerMoney(10_000_000, "gallery");
            PlayBoard.currentStatus.value = PlayBoard.STATUS.ENEMY_TURN;
            PlayBoard.onPlayerLose.Call(new ResultInfo(false, 150, 1, 1000, 150000, 0, false));
        }, frames: 40)),
    ];

    static void WinWithBuff(HeadlessHost host) => Show(host, level: 30, () =>
    {
        Hire(1001, upgrades: 3);
        PlayBoard.currentStatus.value = PlayBoard.STATUS.PLAYER_TURN;
        PlayManager.SetNewEnemy(Level.GetLevel(30), 0);
        SecretaryManager.GetHiredSecretary(BUFF_TYPE.WIN_PRIZE, out float buff);
        PlayBoard.onPlayerWin.Call(new ResultInfo(true, 30, 4, 1000, 20000, buff, false));
    }, frames: 200);

    /// <summary>Hires a secretary for a week and raises her first ability, paid for by the gallery.</summary>
    static void Hire(int id, int upgrades)
    {
        PlayManager.AddPlayerMoney(100_000_000, "gallery");
        PlayManager.AddPlayerGem(1000, "gallery");
        SecretaryManager.ReqHireSecretary(id);
        for (int i = 0; i < upgrades; i++) SecretaryManager.ReqUpgradeAbility(id, 0);
    }

    /// <summary>Builds the whole main scene on in-memory services at a level, waits for its title, then opens one thing.</summary>
    static void Show(HeadlessHost host, int level, Action open, int frames = 40)
    {
        MainGallery.Load(host);
        PlayManager.userLevel.Value = level;
        host.Step(10);
        open();
        host.Step(frames);
    }
}
