using System.Globalization;
using Kestrin;

namespace Dalmoria;

public sealed partial class LandManager
{
    /// <summary>The rent account's cap for an income per second: two hours of it.</summary>
    public static long GetMaxBalance(long iIncome) => SaturatingMath.Multiply(iIncome, MAX_BALANCE_SECONDS);

    /// <summary>
    /// Credits the rent earned since the last deposit, whole seconds only, up to the cap. Also
    /// credits the time the game was closed, on the first frame after the values are loaded.
    /// </summary>
    /// <summary>Writes the deposit clock as it stands in memory to the device copy.</summary>
    static void KeepDepositClock()
    {
        if (s_timeLastDeposit.isLoaded) s_timeLastDeposit.SetValue(s_timeLastDeposit.value);
    }

    public static void DepositBuildingAcount(long iIncome)
    {
        if (!s_timeLastDeposit.isLoaded) return;
        var now = TimeManager.Now;
        if (iIncome <= 0)
        {
            // Without income the deposit clock only follows the time: in memory every frame, on the
            // device once a minute and when the game is put away or quits (so that a still screen
            // changes no saved value from second to second).
            if (now.Ticks / TimeSpan.TicksPerMinute != s_timeLastDeposit.value.Ticks / TimeSpan.TicksPerMinute) s_timeLastDeposit.SetValue(now);
            else s_timeLastDeposit.value = now;
            return;
        }
        long seconds = (now.Ticks - s_timeLastDeposit.value.Ticks) / TimeSpan.TicksPerSecond;
        if (seconds < 1) return;
        s_timeLastDeposit.SetValue(s_timeLastDeposit.value.AddTicks(seconds * TimeSpan.TicksPerSecond));

        long cap = GetMaxBalance(iIncome);
        long account = s_iBuildingAccount.value;
        if (account >= cap)
        {
            s_bFullBalance.Value = true;
            return;
        }
        // Past two hours the sum always goes over the cap, so the seconds are bounded to keep the
        // product in range; one second beyond the cap's own keeps an empty account going over it.
        long credited = SaturatingMath.Add(account, SaturatingMath.Multiply(iIncome, Math.Min(seconds, MAX_BALANCE_SECONDS + 1)));
        if (credited > cap)
        {
            s_iBuildingAccount.SetValue(cap);
            s_bFullBalance.Value = true;
        }
        else
        {
            s_iBuildingAccount.SetValue(credited);
            s_bFullBalance.Value = false;
        }
    }

    /// <summary>Pays the whole rent account into the player's money and starts the cool-down; the callers check the gates.</summary>
    public static void WithdrawBuildingAcount()
    {
        s_timeLastWithdraw.SetValue(TimeManager.Now);
        long amount = s_iBuildingAccount.value;
        long money = PlayManager.AddPlayerMoney(amount, "월세수금");
        s_iBuildingAccount.SetValue(0);
        DerizedaVeraze.LogWithdraw(PlayManager.userLevel.Value, money, amount);
        CommonUI.ShowNotice(Defines.Text.WITHDRAW_SUCCESS_TITLE,
            Defines.Text.Format(Defines.Text.WITHDRAW_SUCCESS_FORMAT, Defines.Text.GetAmount(amount)), null);
    }

    /// <summary>Refreshes the seconds left of the withdraw and video-cut cool-downs.</summary>
    public void UpdateRemainSecs()
    {
        var now = TimeManager.Now;
        s_iWithdrawRemainSec.Value = RemainSeconds(now, AddHours(s_timeLastWithdraw.value, WITHDRAW_COOLTIME_HOURS));
        s_iBuildAccelRemainSec.Value = RemainSeconds(now, s_timeBuildingAccelCooldown.value);
    }

    static int RemainSeconds(DateTime now, DateTime end)
    {
        float seconds = (float)(end - now).TotalSeconds;
        return seconds <= 0 ? 0 : SaturatingMath.ClampToInt((long)MathF.Ceiling(Math.Min(seconds, int.MaxValue)));
    }

    static DateTime AddHours(DateTime date, int hours) =>
        DateTime.MaxValue - date < TimeSpan.FromHours(hours) ? DateTime.MaxValue : date.AddHours(hours);

    /// <summary>Cuts 30 minutes from a running construction after a watched video and starts the cool-down.</summary>
    public static bool ReqReduceBuildTime(int iBuildingID)
    {
        var save = GetBuildingSave(iBuildingID, false);
        if (save is null || !save.ReduceBuildTime()) return false;
        s_timeBuildingAccelCooldown.SetValue(TimeManager.Now.AddSeconds(BUILD_ACCEL_COOLTIME_SECONDS));
        s_iBuildAccelRemainSec.Value = BUILD_ACCEL_COOLTIME_SECONDS;
        // The cut is stored at once: a kill must not hand the 30 minutes back.
        SaveBuildingSaves();
        return true;
    }
}
