/*
 * Clicks through the roulette on the full main scene and compares what the screen shows with what
 * LottoManager pays. ScreenRig supplies the scene and the clicks, OpenFromMenu walks the side
 * menu, and Listen collects payments of both kinds in m_paid. TakePrize follows a spin to its end
 * and ties together the payment, the player's money and the sector under the pointer. Some tests
 * set levels, gems or spins directly through the managers to reach a state quickly, then go on
 * through the screen.
 */
using Dalmoria.Tests.Screens;
using Kestrin;
using Kestrin.Engine;
using Xunit;

namespace Dalmoria.Tests.Roulette;

/// <summary>The roulette as a player reaches it: from the side menu, by clicks, on the whole main scene.</summary>
[Collection("engine")]
public sealed class RouletteScreenTests : IDisposable
{
    /// <summary>
    /// Not readonly, because the midnight test replaces the rig with one in another time zone;
    /// Dispose then ends whichever rig is current.
    /// </summary>
    ScreenRig m_rig = new();
    readonly List<long> m_paid = new();

    public RouletteScreenTests() => Listen();

    public void Dispose() => m_rig.Dispose();

    /// <summary>
    /// Empties the list and hooks it to both reward events. It runs again after the rig is
    /// replaced, so that payments in the new game are recorded too.
    /// </summary>
    void Listen()
    {
        m_paid.Clear();
        LottoManager.onRewardRoulette.Add(m_paid.Add);
        LottoManager.onRewardRouletteCash.Add(r => m_paid.Add(r.amount));
    }

    static UIRoulette Popup => EngineObject.FindFirstObjectByType<UIRoulette>(true)!;

    static UIRewardPopup Reward => UIRewardPopup.GetPopup()!;

    static long Money => PlayManager.playerMoney.Value;

    static int Gems => PlayManager.playerGem.Value;

    static void Player(int level, int gems)
    {
        PlayManager.SetNewEnemy(Level.GetLevel(level), 1000);
        // Adds the difference to the gems held, which may be negative: going from 50 to 0 adds
        // -50.
        PlayManager.AddPlayerGem(gems - Gems, "test");
    }

    /// <summary>
    /// The 20 steps after each click give the menu and then the popup time to appear before the
    /// next action.
    /// </summary>
    void OpenFromMenu()
    {
        m_rig.Click("MenuButton");
        m_rig.Host.Step(20);
        m_rig.Click("TXT_MENU_ROULETTE");
        m_rig.Host.Step(20);
    }

    /// <summary>The sector that rests under the pointer: its angle and the wheel's add up to a whole turn.</summary>
    static UIRouletteBoardItem UnderPointer(UIRouletteBoard board)
    {
        float wheel = board.m_transSpinner!.localEulerAngles.Z;
        return board.m_lstItems.Single(item => Math.Abs(Normal(item.transform.localEulerAngles.Z + wheel)) < 0.5f);
    }

    /// <summary>
    /// Brings an angle into -180 to 180, so that sums just short of or past a full turn both lie
    /// near zero: 359.8 becomes -0.2 and 360.2 becomes 0.2. Without this, a sector resting at 359.8
    /// would miss the half-degree tolerance.
    /// </summary>
    static float Normal(float degrees)
    {
        float d = degrees % 360;
        if (d > 180) d -= 360;
        if (d < -180) d += 360;
        return d;
    }

    /// <summary>Waits for the reward popup, checks that the wheel shows what was paid, and closes the popup with its OK.</summary>
    void TakePrize(UIRouletteBoard board, long moneyBefore)
    {
        Assert.True(m_rig.Host.StepUntil(() => Reward.isOpend, 60 * 12));
        long paid = Assert.Single(m_paid);
        Assert.Equal(moneyBefore + paid, Money);
        // The amount was fixed at the draw, so the wheel has to stop on a sector of that amount.
        Assert.Equal(paid, UnderPointer(board).amount);
        Assert.Equal(UIRouletteBoard.MODE.OKAY, board.curMode);
        m_rig.Click("Rewards/TXT_OK");
        Assert.False(Reward.isOpend);
        // Emptied so that the next call's check for a single payment sees just its own spin.
        m_paid.Clear();
    }

    [Fact]
    public void ByClicksAPlayerOpensTheRouletteAndTakesTheFreeGemAndVideoSpinsEachStoppingOnItsPrize()
    {
        // 400 gems would cover the opening, so the level alone explains the notice.
        Player(4, 400);
        OpenFromMenu();
        Assert.False(Popup.isOpend);
        Assert.Equal(Defines.Text.ROULETTE_NOT_OPEN_TITLE, ScreenRig.TextOf("Messages/GamePopupOk", "Title"));
        m_rig.Click("Messages/TXT_OK");

        // 350 gems pay the 250 for the opening and leave 100, the price of one gem spin.
        Player(5, 350);
        OpenFromMenu();
        Assert.True(Popup.isLockShown);
        m_rig.Click("OpenRoulette");
        Assert.True(Popup.isOpend);
        Assert.True(ScreenRig.Shown("Guide"));
        Assert.Equal(100, Gems);
        Assert.False(Popup.isCashMode);

        long before = Money;
        m_rig.Click("SpinFree");
        TakePrize(Popup.m_uiRouletteFree!, before);
        // With the free spin used, the popup turns to the cash wheel, which must be ready for the
        // next spin.
        Assert.True(Popup.isCashMode);
        Assert.Equal(UIRouletteBoard.MODE.READY, Popup.m_uiRouletteCash!.curMode);

        before = Money;
        m_rig.Click("SpinGem");
        TakePrize(Popup.m_uiRouletteCash!, before);
        Assert.Equal(0, Gems);

        before = Money;
        // The video has to be loaded before the click that plays it.
        Assert.True(m_rig.Host.StepUntil(() => Kestrin.Ads.AdManager.isLoadedRewardVideo, 60));
        m_rig.Click("InCount");
        TakePrize(Popup.m_uiRouletteCash!, before);
        Assert.Equal(4, LottoManager.rouletteRvDayRemains.value);

        m_rig.Click("Features/Close");
        Assert.False(Popup.isOpend);
    }

    [Fact]
    public void ADoubleClickOrAPopupClosedMidSpinNeitherPaysTwiceNorLosesTheSpin()
    {
        Player(5, 250 + 300);
        Assert.True(LottoManager.ReqOpenRoulette());
        // With no free spin left, the popup opens straight on the cash wheel.
        LottoManager.rouletteDayRemains.Value = 0;
        OpenFromMenu();
        Assert.True(Popup.isCashMode);

        long before = Money;
        // Two calls with no frame between them stand for a double click. One spin is charged, so
        // 300 gems become 200.
        Popup.m_uiRouletteCash!.OnClickSpin();
        Popup.m_uiRouletteCash!.OnClickSpin();
        Assert.Equal(200, Gems);
        TakePrize(Popup.m_uiRouletteCash!, before);

        before = Money;
        m_rig.Click("SpinGem");
        m_rig.Host.Step(30);
        Assert.Empty(m_paid);
        // Closing during the spin pays the pending draw at once and shows its reward.
        m_rig.Click("Features/Close");
        long paid = Assert.Single(m_paid);
        Assert.Equal(before + paid, Money);
        Assert.True(Reward.isOpend);
        m_rig.Click("Rewards/TXT_OK");
        // Runs 360 more steps, during which the interrupted spin must not pay a second time.
        m_rig.Host.Step(60 * 6);
        Assert.Single(m_paid);

        before = Money;
        OpenFromMenu();
        Assert.Equal(UIRouletteBoard.MODE.READY, Popup.m_uiRouletteCash!.curMode);
        m_rig.Click("SpinGem");
        m_rig.Host.Step(30);
        // Leaving for another game mode closes the popup as well, and the spin must still be paid.
        // The list was not emptied after the previous spin, so that payment is skipped to find
        // this one.
        UIInGame.RequestMode(UIInGame.MODE.LAND);
        Assert.False(Popup.isOpend);
        Assert.Equal(before + Assert.Single(m_paid.Skip(1)), Money);
        Assert.Equal(0, Gems);
    }

    [Fact]
    public void TheMenuBadgeLightsFromLevelFiveUntilOpenedThenWhileTheFreeSpinIsLeft()
    {
        // Picks the one roulette button that has a lock object; a second such button would make
        // Single throw.
        var button = EngineObject.FindObjectsByType<UIRouletteButton>(true).Single(b => b.m_objLock is not null);
        Player(4, 0);
        Assert.Equal(0, button.counter);
        Assert.False(button.isAvailable);
        Assert.True(button.m_objLock!.activeSelf);
        Assert.Equal("LEVEL 5", button.m_txtOpenLevel!.text);

        Player(5, 250);
        Assert.Equal(1, button.counter);
        Assert.True(button.m_objOpen!.activeSelf);
        Assert.True(LottoManager.ReqOpenRoulette());
        // The count stays 1 for a new reason: before the opening it announced the roulette, now it
        // stands for the unused free spin.
        Assert.Equal(1, button.counter);
        var menu = EngineObject.FindFirstObjectByType<UISideMenuIndicator>(true)!;
        int total = menu.counter;
        Assert.True(LottoManager.ReqSpinRoulette());
        LottoManager.ReqRewardRoulette();
        Assert.Equal(0, button.counter);
        // The menu's total may include other badges, so the test compares it with its earlier
        // value: using the free spin takes away exactly one.
        Assert.Equal(total - 1, menu.counter);
    }

    [Fact]
    public void TheCountdownTicksWhileTheRouletteIsOpenAndIsCurrentWhenItOpensAgain()
    {
        Player(5, 250);
        Assert.True(LottoManager.ReqOpenRoulette());
        OpenFromMenu();
        var countdown = Popup.m_txtRemainSecFreeSpin!;
        string first = countdown.text;
        m_rig.Host.ManualClock.Advance(TimeSpan.FromSeconds(5));
        // 40 steps cover a half-second tick, which is when the countdown picks up the moved clock.
        m_rig.Host.Step(40);
        Assert.NotEqual(first, countdown.text);

        Popup.Close();
        string closed = countdown.text;
        m_rig.Host.ManualClock.Advance(TimeSpan.FromSeconds(5));
        m_rig.Host.Step(40);
        // A closed popup leaves its text alone although time moves on, so opening it again has to
        // refresh the countdown at once.
        Assert.Equal(closed, countdown.text);
        OpenFromMenu();
        Assert.True(Popup.isOpend);
        Assert.Equal(LottoManager.rouletteRemainSeconds.Value.FromSecondsToText(TimeFormat.KoreanDay), countdown.text);
        Assert.NotEqual(closed, countdown.text);
    }

    [Theory]
    [InlineData(9)]
    [InlineData(-5)]
    public void WithThePopupOpenLocalMidnightBringsTheFreeWheelBack(int hours)
    {
        // The constructor's rig runs on default time. It is ended before another is built with its
        // clock at 23:59:00 in the tested zone.
        m_rig.Dispose();
        var zone = TimeZoneInfo.CreateCustomTimeZone("test", TimeSpan.FromHours(hours), "test", "test");
        m_rig = new ScreenRig(startUtc: new DateTimeOffset(2026, 3, 1, 23, 59, 0, TimeSpan.FromHours(hours)), zone: zone);
        Listen();
        Player(5, 250);
        Assert.True(LottoManager.ReqOpenRoulette());
        // Using up the free spin first makes the popup open on the cash wheel, so the later switch
        // back can be seen.
        Assert.True(LottoManager.ReqSpinRoulette());
        LottoManager.ReqRewardRoulette();
        OpenFromMenu();
        Assert.True(Popup.isCashMode);
        Assert.NotEqual(Defines.Text.TIME_NOT_SYNCED_SERVERTIME_TITLE, Popup.m_txtRemainSecFreeSpin!.text);

        // Two minutes lead to about 00:01 on the next day. A little under 23 hours and 59 minutes
        // then remain, hence the text starting with "23:".
        m_rig.Host.ManualClock.Advance(TimeSpan.FromMinutes(2));
        m_rig.Host.Step(40);

        Assert.Equal(2, TimeManager.LocalNow.Day);
        Assert.False(Popup.isCashMode);
        Assert.Equal(UIRouletteBoard.MODE.READY, Popup.m_uiRouletteFree!.curMode);
        Assert.StartsWith("23:", Popup.m_txtRemainSecFreeSpin!.text, StringComparison.Ordinal);
    }

    [Fact]
    public void ANoticeOfTooLittleMoneyLeadsToTheRouletteOnceItIsOpenToThePlayer()
    {
        Player(4, 0);
        // No player can hold more than long.MaxValue, but the shortage notice must not offer the
        // roulette to a level 4 player.
        Assert.False(CommonUI.CheckUserMoney(long.MaxValue, null));
        Assert.False(ScreenRig.Shown("Roulette TXT_GO_ROULETTE"));
        m_rig.Click("Rewards/TXT_OK");

        Player(5, 250);
        Assert.True(LottoManager.ReqOpenRoulette());
        Assert.False(CommonUI.CheckUserMoney(long.MaxValue, null));
        m_rig.Click("Roulette TXT_GO_ROULETTE");
        // Following the button closes the notice and opens the roulette, on the free wheel because
        // today's free spin is unused.
        Assert.False(EngineObject.FindFirstObjectByType<UIPopupNotEnoughMoney>(true)!.isOpend);
        Assert.True(Popup.isOpend);
        Assert.False(Popup.isCashMode);
    }

    [Fact]
    public void AGemSpinThePlayerCannotPayIsRefusedWithANoticeOnTopOfTheRoulette()
    {
        // After the opening 50 gems remain, half the price of a gem spin.
        Player(5, 250 + 50);
        Assert.True(LottoManager.ReqOpenRoulette());
        LottoManager.rouletteDayRemains.Value = 0;
        OpenFromMenu();
        Assert.True(Popup.isCashMode);

        m_rig.Click("SpinGem");
        var notice = EngineObject.FindFirstObjectByType<UIPopupNotEnoughMoney>(true)!;
        Assert.True(notice.isOpend);
        Assert.Equal(Defines.Text.NOT_ENOUGH_USER_GEM, ScreenRig.TextOf("PopupNotEnoughMoney", "Title"));
        // A real click on its OK reaches it only when nothing of the roulette lies over it.
        m_rig.Click("Rewards/TXT_OK");
        Assert.False(notice.isOpend);
        Assert.True(Popup.isOpend);
        Assert.Equal(50, Gems);
        // The refused spin must leave the wheel ready and the gems untouched, or the player could
        // not go on with a video spin.
        Assert.Equal(UIRouletteBoard.MODE.READY, Popup.m_uiRouletteCash!.curMode);
    }
}
