using Kestrin;

namespace Dalmoria;

public sealed partial class LottoManager
{
    /// <summary>
    /// The half-second step: seconds to the next local midnight, the free spin given back on a new
    /// local day (set to the limit, never added up), the free spin's cool-down and the video counter.
    /// </summary>
    public static void UpdateRouletteRemainSec()
    {
        var now = TimeManager.LocalNow;
        s_iRouletteRemainSec.Value = SecondsUntil(now, DateTimeExtensions.Tommorow(now));
        if (DateTimeExtensions.HasDayPassed(s_timeLastRoulette.value, now))
        {
            s_timeLastRoulette.SetValue(now);
            s_iRouletteDayRemains.SetValue(ROULETTE_DAY_LIMIT);
        }
        if (s_iRouletteDayRemains.value < ROULETTE_DAY_LIMIT)
            s_iRouletteCooltime.Value = SecondsUntil(now, s_timeLastRoulette.value.AddSeconds(Defines.Time.LOTTO_COOLTIME_SECONDS));
        s_iRvDayRemains.Update();
    }

    static int SecondsUntil(DateTime now, DateTime then) =>
        Math.Max(0, (int)Math.Ceiling(Math.Min(DateTimeExtensions.RemainSeconds(now, then), int.MaxValue)));
}
