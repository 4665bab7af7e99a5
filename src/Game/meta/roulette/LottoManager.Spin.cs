using Kestrin;
using Kestrin.CloudSave;
using Kestrin.Engine;

namespace Dalmoria;

public sealed partial class LottoManager
{
    /// <summary>Opens the roulette for gems: from level 5, once; the flag is set before the gems move, so no saved copy holds one without the other.</summary>
    public static bool ReqOpenRoulette()
    {
        if (PlayManager.userLevel.Value < Defines.Roulette.OPEN_LEVEL) return false;
        if (s_bOpenRoulette.value) return false;
        if (!CommonUI.CheckUserGem(Defines.Roulette.OPEN_ROULETTE_PRICE, null)) return false;
        s_bOpenRoulette.SetValue(true);
        PlayManager.AddPlayerGem(-Defines.Roulette.OPEN_ROULETTE_PRICE, "대관람차구매");
        return true;
    }

    /// <summary>Draws the day's free spin; nothing is used up until it is paid.</summary>
    public static bool ReqSpinRoulette()
    {
        SettlePendingDraw();
        if (!s_bOpenRoulette.value) return false;
        if (s_iRouletteDayRemains.value < 1)
        {
            CommonUI.ShowNotice(Defines.Text.LOTTO_DAY_LIMIT_TITLE, Defines.Text.LOTTO_DAY_LIMIT_MESSAGE, null);
            return false;
        }
        var picker = s_rouletteRewardPicker;
        if (picker is null) return false;
        int index = picker.PickIndex;
        s_pendingDraw = new LottoDraw(LottoDraw.KIND.FREE, index, FreeAmount(picker.GetValue(index)));
        onSpinRoulette.Call(index);
        return true;
    }

    /// <summary>Draws a video spin (one of the day's five, used up now) or a gem spin (100 gems, taken now).</summary>
    public static bool ReqSpinRouletteCash(bool rewardVideo)
    {
        SettlePendingDraw();
        if (!s_bOpenRoulette.value) return false;
        var picker = s_rouletteRewardPicker;
        if (picker is null) return false;
        if (rewardVideo)
        {
            if (s_iRvDayRemains.value <= 0) return false;
            s_iRvDayRemains.SetValue(s_iRvDayRemains.value - 1);
        }
        else
        {
            if (!CommonUI.CheckUserGem(Defines.Roulette.CASH_ROULETTE_PRICE, null)) return false;
            PlayManager.AddPlayerGem(-Defines.Roulette.CASH_ROULETTE_PRICE, "룰렛 돌리기");
        }
        int index = picker.PickIndex;
        s_pendingDraw = new LottoDraw(rewardVideo ? LottoDraw.KIND.VIDEO : LottoDraw.KIND.GEM, index, picker.GetValue(index));
        onSpinRouletteCash.Call(index);
        return true;
    }

    /// <summary>Pays a pending free draw; any other pending draw, or none, is left alone.</summary>
    public static void ReqRewardRoulette()
    {
        if (s_pendingDraw.kind != LottoDraw.KIND.FREE) return;
        PayFree();
    }

    /// <summary>Pays a pending gem or video draw; a pending free draw, or none, is left alone.</summary>
    public static void ReqRewardRouletteCash()
    {
        if (!s_pendingDraw.isCash) return;
        PayCash();
    }

    /// <summary>Pays whatever draw is pending at once: before a new draw, when the roulette closes or changes wheel, and at the end of the run.</summary>
    public static void SettlePendingDraw()
    {
        if (s_pendingDraw.kind == LottoDraw.KIND.FREE) PayFree();
        else if (s_pendingDraw.isCash) PayCash();
    }

    /// <summary>The free share of an entry, in single precision and truncated as the wheel shows it.</summary>
    public static long FreeAmount(long value) => (long)(value * FREE_ROULETTE_REWARD_MULTIPLIER);

    static void PayFree()
    {
        long amount = s_pendingDraw.amount;
        s_pendingDraw = LottoDraw.None;
        if (amount <= 0) return;
        s_timeLastRoulette.SetValue(TimeManager.LocalNow);
        s_iRouletteDayRemains.SetValue(s_iRouletteDayRemains.value - 1);
        long money = PlayManager.AddPlayerMoney(amount, "무료 룰렛");
        DerizedaVeraze.LogRoulette(PlayManager.userLevel.Value, money, amount, false);
        onRewardRoulette.Call(amount);
    }

    static void PayCash()
    {
        var draw = s_pendingDraw;
        s_pendingDraw = LottoDraw.None;
        if (draw.amount <= 0) return;
        long money = PlayManager.AddPlayerMoney(draw.amount, "유료 룰렛");
        DerizedaVeraze.LogRoulette(PlayManager.userLevel.Value, money, draw.amount, true);
        // The gems went up with the last upload; the prize goes up too, so that a restore never holds one without the other.
        if (draw.kind == LottoDraw.KIND.GEM) PlayManager.SaveCloudAutomatic();
        onRewardRouletteCash.Call(new RewardData(CURRENCY_TYPE.MONEY, draw.amount));
    }
}
