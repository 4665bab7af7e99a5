/*
 * Drives LottoManager's static requests directly, without screens, and reads the results from
 * PlayManager's money and gems and from the lists LottoRig fills through its hooks. A spin request
 * makes a draw and leaves it pending; a matching reward request, a new draw, a settle call or the
 * quit then pays it. The tests pin down who may spin, what a spin costs, and that a draw is paid
 * once at the amount fixed when it was drawn.
 */
using Kestrin.CloudSave;
using Xunit;

namespace Dalmoria.Tests.Roulette;

[Collection("engine")]
public sealed class LottoManagerTests : IDisposable
{
    /// <summary>
    /// Equal sectors within a row make payments predictable, while the rows tell levels apart. A
    /// free spin pays a tenth in whole money: 9 gives 0 and 12345 gives 1234. The 50000 row would
    /// show up if a payment looked the level up again.
    /// </summary>
    LottoRig m_rig = new(LottoRig.Table((1, LottoRig.Same(9)), (5, [12345, 12345, 12345, 12345, 12345, 12345, 12345, 12345]), (10, LottoRig.Same(50000))));

    public void Dispose() => m_rig.Dispose();

    static long Money => PlayManager.playerMoney.Value;

    static int Gems => PlayManager.playerGem.Value;

    [Fact]
    public void AFirstRunHasOneFreeSpinFiveVideoSpinsAndTheDayStampedNow()
    {
        Assert.Equal(1, LottoManager.rouletteDayRemains.Value);
        Assert.Equal(5, LottoManager.rouletteRvDayRemains.value);
        Assert.Equal(m_rig.LocalNow.Date, LottoManager.lastRouletteTime.Date);
        Assert.False(LottoManager.isOpenRoulette.Value);
        Assert.InRange(LottoManager.rouletteRemainSeconds.Value, 1, 86400);
        Assert.Empty(m_rig.Complaints());
    }

    [Fact]
    public void OpeningNeedsLevelFiveAndTheGemsAndHappensOnce()
    {
        // With 1000 gems the level alone causes this refusal, and it raises no notice. At level 5
        // with 249 gems the player is one short of the price of 250 and is told so.
        m_rig.Player(4, 1000);
        Assert.False(LottoManager.ReqOpenRoulette());
        Assert.Empty(m_rig.Notices);

        m_rig.Player(5, 249);
        Assert.False(LottoManager.ReqOpenRoulette());
        Assert.Equal([Defines.Text.NOT_ENOUGH_USER_GEM], m_rig.Notices);
        Assert.Equal(249, Gems);

        m_rig.Player(5, 250);
        Assert.True(LottoManager.ReqOpenRoulette());
        Assert.True(LottoManager.isOpenRoulette.Value);
        Assert.Equal(0, Gems);

        // 500 gems would cover the price again, so this refusal comes from the roulette being open
        // already, and nothing may be charged.
        PlayManager.AddPlayerGem(500, "test");
        Assert.False(LottoManager.ReqOpenRoulette());
        Assert.Equal(500, Gems);
    }

    [Fact]
    public void AFreeSpinPaysATenthOnceUsesTheDaysSpinAndIsThenRefusedWithTheDayLimit()
    {
        // A spin before the opening is refused silently; the single notice expected at the end
        // belongs to the day limit.
        Assert.False(LottoManager.ReqSpinRoulette());
        m_rig.Opened();
        long before = Money;

        Assert.True(LottoManager.ReqSpinRoulette());
        Assert.Single(m_rig.Draws);
        // The draw does not use up the free spin; the count drops when the reward is paid. The
        // second reward request finds nothing pending and pays nothing.
        Assert.Equal(1, LottoManager.rouletteDayRemains.Value);
        LottoManager.ReqRewardRoulette();
        LottoManager.ReqRewardRoulette();

        Assert.Equal([1234L], m_rig.Paid);
        Assert.Equal(before + 1234, Money);
        Assert.Equal(0, LottoManager.rouletteDayRemains.Value);
        Assert.False(LottoManager.ReqSpinRoulette());
        Assert.Equal([Defines.Text.LOTTO_DAY_LIMIT_TITLE], m_rig.Notices);
    }

    [Fact]
    public void AFreeDrawWorthLessThanOneWonPaysNothingAndKeepsTheFreeSpin()
    {
        m_rig.Opened();
        // The level is lowered after the opening, which needs level 5. The draw then uses the row
        // of 9s, and a tenth of 9 comes to 0.
        m_rig.Player(1, 0);
        long before = Money;
        Assert.True(LottoManager.ReqSpinRoulette());
        LottoManager.ReqRewardRoulette();
        Assert.Empty(m_rig.Paid);
        Assert.Equal(before, Money);
        Assert.Equal(1, LottoManager.rouletteDayRemains.Value);
        Assert.False(LottoManager.pendingDraw.isPending);
    }

    [Fact]
    public void GemAndVideoSpinsPayTheFullValueAndAreRefusedWithoutGemsOrVideosLeft()
    {
        // 199 gems pay for one spin at 100 and leave 99, one too few for a second.
        m_rig.Opened(gemsLeft: 199);
        long before = Money;
        Assert.True(LottoManager.ReqSpinRouletteCash(false));
        LottoManager.ReqRewardRouletteCash();
        Assert.Equal(99, Gems);
        Assert.False(LottoManager.ReqSpinRouletteCash(false));
        Assert.Equal([Defines.Text.NOT_ENOUGH_USER_GEM], m_rig.Notices);
        Assert.Equal(99, Gems);

        for (int i = 0; i < 5; i++)
        {
            Assert.True(LottoManager.ReqSpinRouletteCash(true));
            LottoManager.ReqRewardRouletteCash();
        }
        Assert.False(LottoManager.ReqSpinRouletteCash(true));
        Assert.Equal(0, LottoManager.rouletteRvDayRemains.value);
        // One gem spin and five video spins pay 12345 each, 74070 together, and the free spin
        // stays unused.
        Assert.Equal(Enumerable.Repeat(12345L, 6), m_rig.Paid);
        Assert.Equal(before + 6 * 12345, Money);
        Assert.Equal(1, LottoManager.rouletteDayRemains.Value);
    }

    [Fact]
    public void EachPaymentPaysOnlyItsOwnKindAndTheAmountFixedAtTheDraw()
    {
        m_rig.Opened(gemsLeft: 100);
        long before = Money;

        Assert.True(LottoManager.ReqSpinRoulette());
        // A reward request of the wrong kind must leave the draw pending, or the later request of
        // the right kind would have nothing to pay.
        LottoManager.ReqRewardRouletteCash();
        Assert.Empty(m_rig.Paid);
        Assert.True(LottoManager.pendingDraw.isPending);
        LottoManager.ReqRewardRoulette();
        Assert.Equal([1234L], m_rig.Paid);

        Assert.True(LottoManager.ReqSpinRouletteCash(false));
        // Moving to level 10 between draw and payment must not raise the prize from 12345 to
        // 50000.
        m_rig.Player(10, 0);
        LottoManager.ReqRewardRoulette();
        Assert.Single(m_rig.Paid);
        LottoManager.ReqRewardRouletteCash();
        Assert.Equal([1234L, 12345], m_rig.Paid);
        Assert.Equal(before + 1234 + 12345, Money);
    }

    [Fact]
    public void ANewDrawAQuitOrAClosedScreenSettlesThePendingDrawOnce()
    {
        m_rig.Opened(gemsLeft: 300);
        long before = Money;
        Assert.True(LottoManager.ReqSpinRouletteCash(false));
        // Drawing again while a draw is pending pays the earlier one first, so one payment is
        // listed although neither reward was requested.
        Assert.True(LottoManager.ReqSpinRouletteCash(true));
        Assert.Equal([12345L], m_rig.Paid);
        // The first call pays the video draw; the repeated call and the reward request after it
        // find nothing pending.
        LottoManager.SettlePendingDraw();
        LottoManager.SettlePendingDraw();
        LottoManager.ReqRewardRouletteCash();
        Assert.Equal([12345L, 12345], m_rig.Paid);

        Assert.True(LottoManager.ReqSpinRouletteCash(false));
        m_rig.Host.Runtime.RunQuit();
        Assert.Equal(3, m_rig.Paid.Count);
        Assert.Equal(before + 3 * 12345, Money);
        // Two gem spins took 200 of the 300 gems; the video spin between them cost none.
        Assert.Equal(100, Gems);
    }

    [Fact]
    public void ABackupAfterAGemSpinOrTheOpeningHoldsBothSidesOfTheTrade()
    {
        m_rig.Opened(gemsLeft: 100);
        m_rig.SettleBackup();
        Assert.True(LottoManager.ReqSpinRouletteCash(false));
        LottoManager.ReqRewardRouletteCash();
        long money = Money;
        m_rig.SettleBackup();

        // Closing the roulette and emptying the money in memory means that what is read after the
        // load must come from the backup. One written before the spin would bring back 100 gems
        // and lack the prize, so the three checks together show that price and prize were saved
        // together.
        LottoManager.isOpenRoulette.Value = false;
        PlayManager.AddPlayerMoney(-money, "test");
        CloudManager.LoadCloud(null);
        m_rig.SettleBackup();

        Assert.True(LottoManager.isOpenRoulette.Value);
        Assert.Equal(money, Money);
        Assert.Equal(0, Gems);
    }
}
