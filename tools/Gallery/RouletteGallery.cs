/*
 * Stages the roulette popup and its neighbours by putting the level, gems and daily counters into
 * the wanted state and then opening the view. Most roulette entries go through Open, which either
 * leaves the roulette unopened or passes to Opened to buy it; the lotto entries call Opened
 * directly and build their own view. The state lives in static managers, so it is set inside the
 * lambda given to MainGallery.Show, in the order the lines stand.
 */
using Kestrin;
using Kestrin.Engine;

namespace Dalmoria;

/// <summary>The roulette popup in each of its states, its menu entry, the lotto view and the free-spin badge, as the gallery shows them.</summary>
public static class RouletteGallery
{
    public static readonly GalleryCatalog.Entry[] Entries =
    [
        new("roulette-not-open", host => MainGallery.Show(host, () => Open(level: 4))),
        new("roulette-lock", host => MainGallery.Show(host, () => Open(level: 5))),
        new("roulette-free", host => MainGallery.Show(host, () => Open(level: 5, opened: true))),
        new("roulette-free-spinning", host => MainGallery.Show(host, () =>
        {
            Open(level: 5, opened: true);
            Find<UIRoulette>().m_uiRouletteFree!.OnClickSpin();
        }, frames: 70)),
        new("roulette-free-won", host => MainGallery.Show(host, () =>
        {
            Open(level: 5, opened: true);
            // The same two calls serve the won entry as well; just the frame count differs, 70 to
            // catch the wheel turning and 300 to reach the outcome.
            Find<UIRoulette>().m_uiRouletteFree!.OnClickSpin();
        }, frames: 300)),
        new("roulette-cash", host => MainGallery.Show(host, () =>
        {
            Open(level: 12, opened: true, gems: 340);
            LottoManager.rouletteDayRemains.Value = 0;
            // The popup opened while free spins could still remain, so the mode is applied again
            // after the counter drops to zero.
            Find<UIRoulette>().ApplySpinMode();
        })),
        new("roulette-cash-no-video", host => MainGallery.Show(host, () =>
        {
            Open(level: 30, opened: true);
            LottoManager.rouletteDayRemains.Value = 0;
            LottoManager.rouletteRvDayRemains.SetValue(0);
            Find<UIRoulette>().ApplySpinMode();
        })),
        new("roulette-menu", host => MainGallery.Show(host, () =>
        {
            PlayManager.SetNewEnemy(Level.GetLevel(5), 1000);
            Find<UISideMenu>().SlideOpen();
        })),
        new("roulette-way-not-enough-money", host => MainGallery.Show(host, () =>
        {
            PlayManager.SetNewEnemy(Level.GetLevel(5), 1000);
            PlayBoard.currentStatus.value = PlayBoard.STATUS.PLAYER_TURN;
            CommonUI.CheckUserMoney(5_000_000, null);
        })),
        new("roulette-way-result-lose", host => MainGallery.Show(host, () =>
        {
            PlayManager.SetNewEnemy(Level.GetLevel(5), 1000);
            PlayBoard.currentStatus.value = PlayBoard.STATUS.PLAYER_TURN;
            // The fifth argument is the product of the three before it, 9 x 1 x 200 = 1800; keep
            // them consistent when changing one.
            PlayBoard.onPlayerLose.Call(new ResultInfo(false, 9, 1, 200, 1800, 0, false));
        })),
        new("lotto-ready", host => MainGallery.Show(host, () => Lotto(host, ready: true))),
        new("lotto-won", host => MainGallery.Show(host, () =>
        {
            Lotto(host, ready: true);
            Find<UILotto>().RequestSpin();
        }, frames: 320)),
        new("lotto-status", host => MainGallery.Show(host, () =>
        {
            Opened(5, 0);
            var canvas = EngineObject.FindFirstObjectByType<UIRoulette>(true)!.transform.parent!;
            // Under the land button, clear of the title and of the side buttons.
            LottoWindow.BuildLottoStatus(canvas, Place.TopRight(260, 96, 16, 244));
        })),
    ];

    /// <summary>
    /// The null-forgiving mark does no check: if no T exists, the caller fails at its first member
    /// access, so the scene must be built first.
    /// </summary>
    static T Find<T>() where T : MonoBehaviour => EngineObject.FindFirstObjectByType<T>(true)!;

    static void Opened(int level, int gems)
    {
        PlayManager.SetNewEnemy(Level.GetLevel(level), 1000);
        // Adds the difference to a target rather than a fixed amount, so the starting balance does
        // not matter. With 50 gems held and 340 asked for, it adds 290 plus the price, leaving 340
        // once the price is paid.
        PlayManager.AddPlayerGem(gems + Defines.Roulette.OPEN_ROULETTE_PRICE - PlayManager.playerGem.Value, "gallery");
        LottoManager.ReqOpenRoulette();
    }

    /// <summary>
    /// The gems argument counts only when opened is true; the other branch tops the balance up or
    /// down to 300.
    /// </summary>
    static void Open(int level, bool opened = false, int gems = 0)
    {
        if (opened) Opened(level, gems);
        else
        {
            PlayManager.SetNewEnemy(Level.GetLevel(level), 1000);
            PlayManager.AddPlayerGem(300 - PlayManager.playerGem.Value, "gallery");
        }
        UIRoulette.RequestOpen();
    }

    /// <summary>Builds the lotto view beside the roulette, lets it start, then opens it as the free-spin badge or a video would.</summary>
    static void Lotto(HeadlessHost host, bool ready)
    {
        Opened(5, 0);
        LottoWindow.BuildLotto(Find<UIRoulette>().transform.parent!);
        host.Step();
        CommonUI.ShowLotto(ready);
    }
}
