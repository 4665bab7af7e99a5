/*
 * Spends part of the roulette's daily allowance shortly before local midnight and checks what
 * comes back, once with the clock moved on in a running rig and once across launches that share a
 * save folder. UseTheDay makes the reset visible, since it leaves counts that differ from a fresh
 * day's. The relaunch tests quit and dispose one LottoRig before building the next on the same
 * folder, because LottoManager and PlayManager are read through static members.
 */
using Xunit;

namespace Dalmoria.Tests.Roulette;

/// <summary>The roulette's local day: the free spin and the video spins come back at local midnight, running or closed.</summary>
[Collection("engine")]
public sealed class LottoDayTests : IDisposable
{
    /// <summary>
    /// All eight sectors are worth 5000, so the random sector cannot change a payment: 5000 for a
    /// gem or video spin, 500 for a free one.
    /// </summary>
    static readonly string Table = LottoRig.Table((1, LottoRig.Same(5000)));
    readonly string m_folder = Path.Combine(Path.GetTempPath(), "dalmoria-lotto-" + Guid.NewGuid().ToString("N"));

    public void Dispose() => LottoRig.TryDelete(m_folder);

    /// <summary>23:59:30 local time on 2026-03-01 in the zone: UTC is on another calendar day on either side of it.</summary>
    static DateTimeOffset BeforeMidnight(TimeZoneInfo zone) =>
        new DateTimeOffset(2026, 3, 1, 23, 59, 30, zone.BaseUtcOffset).ToUniversalTime();

    /// <summary>
    /// Opens the roulette and takes one free spin and two video spins, leaving 0 of 1 and 3 of 5.
    /// Each draw is paid before the next so that none is left pending.
    /// </summary>
    static void UseTheDay(LottoRig rig)
    {
        rig.Opened();
        Assert.True(LottoManager.ReqSpinRoulette());
        LottoManager.ReqRewardRoulette();
        for (int i = 0; i < 2; i++)
        {
            Assert.True(LottoManager.ReqSpinRouletteCash(true));
            LottoManager.ReqRewardRouletteCash();
        }
        Assert.Equal(0, LottoManager.rouletteDayRemains.Value);
        Assert.Equal(3, LottoManager.rouletteRvDayRemains.value);
    }

    public static TheoryData<string> Zones => new() { "UTC+9", "UTC-5" };

    static TimeZoneInfo Zone(string name) => name == "UTC+9" ? LottoRig.Seoul : LottoRig.Lima;

    [Theory]
    [MemberData(nameof(Zones))]
    public void WhileRunningLocalMidnightGivesBackOneFreeSpinAndTheVideoSpins(string zone)
    {
        using var rig = new LottoRig(Table, BeforeMidnight(Zone(zone)), Zone(zone));
        UseTheDay(rig);
        Assert.InRange(LottoManager.rouletteRemainSeconds.Value, 1, 30);

        // The first 20 seconds lead to about 23:59:50, still the old day; the second 20 pass
        // midnight.
        rig.Advance(TimeSpan.FromSeconds(20));
        Assert.Equal(0, LottoManager.rouletteDayRemains.Value);
        rig.Advance(TimeSpan.FromSeconds(20));

        Assert.Equal(2, rig.LocalNow.Day);
        Assert.Equal(1, LottoManager.rouletteDayRemains.Value);
        Assert.Equal(5, LottoManager.rouletteRvDayRemains.value);
        Assert.InRange(LottoManager.rouletteRemainSeconds.Value, 86000, 86400);
        // Five hours into the new day the count is still 1: the reset happens once per local day
        // and does not add up.
        rig.Advance(TimeSpan.FromHours(5));
        Assert.Equal(1, LottoManager.rouletteDayRemains.Value);
    }

    [Theory]
    [MemberData(nameof(Zones))]
    public void AClosedGameFindsTheFreeSpinBackOnlyOnTheNextLocalDay(string zone)
    {
        // The first launch is at 22:59:30, the second at 23:49:30 on the same day, the third at
        // 00:59:30 on the next.
        var start = BeforeMidnight(Zone(zone)).AddHours(-1);
        using (var first = new LottoRig(Table, start, Zone(zone), m_folder))
        {
            UseTheDay(first);
            first.Quit();
        }
        using (var sameDay = new LottoRig(Table, start.AddMinutes(50), Zone(zone), m_folder))
        {
            Assert.True(LottoManager.isOpenRoulette.Value);
            Assert.Equal(0, LottoManager.rouletteDayRemains.Value);
            Assert.Equal(3, LottoManager.rouletteRvDayRemains.value);
            sameDay.Quit();
        }
        using var nextDay = new LottoRig(Table, start.AddHours(2), Zone(zone), m_folder);
        Assert.Equal(1, LottoManager.rouletteDayRemains.Value);
        Assert.Equal(5, LottoManager.rouletteRvDayRemains.value);
        Assert.True(LottoManager.ReqSpinRoulette());
        LottoManager.ReqRewardRoulette();
        Assert.Equal([500L], nextDay.Paid);
    }

    [Fact]
    public void AGemSpinDrawnAtQuitIsPaidIntoTheSavedMoney()
    {
        long money;
        using (var first = new LottoRig(Table, null, null, m_folder))
        {
            first.Opened(gemsLeft: 100);
            money = PlayManager.playerMoney.Value;
            // The spin takes the 100 gems but its reward is not requested, so the draw is still
            // pending when the game quits. The next launch must find the 5000 already in the saved
            // money.
            Assert.True(LottoManager.ReqSpinRouletteCash(false));
            first.Quit();
        }
        using var second = new LottoRig(Table, null, null, m_folder);
        Assert.Equal(money + 5000, PlayManager.playerMoney.Value);
        Assert.Equal(0, PlayManager.playerGem.Value);
        Assert.Empty(second.Complaints());
    }
}
