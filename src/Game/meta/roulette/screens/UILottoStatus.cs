/*
 * Turns the free spin's remaining count, cooldown and countdown, all held by LottoManager, into
 * two texts and a lock. Start subscribes to the three values and OnDestroy unsubscribes. A change
 * of count or cooldown redraws the whole badge through ApplyLottoStatus, while the countdown only
 * rewrites its own text.
 */
using System.Globalization;
using Kestrin;
using Kestrin.Engine;
using Kestrin.ObservableType;

namespace Dalmoria;

/// <summary>
/// The free spin's badge: "1/1" while today's free spin is ready, otherwise a lock with the time
/// to midnight; a tap on the lock says why, a tap on the badge opens the lotto view.
/// </summary>
public sealed class UILottoStatus : MonoBehaviour
{
    public Text? m_txtRemainCount;
    public Text? m_txtRemainSeconds;
    public SceneObject? m_objLock;

    /// <summary>
    /// The delegates are kept in fields so that OnDestroy removes the same instances that Start
    /// added.
    /// </summary>
    EventEx.On<ObEncInt>? m_onDayRemains;
    EventEx.On<ObEncInt>? m_onCooltime;
    EventEx.On<ObEncInt>? m_onRemainSeconds;

    protected override void Start()
    {
        m_onDayRemains = OnLottoDayRemains;
        m_onCooltime = OnLottoCooltime;
        m_onRemainSeconds = OnLottoRefreshRemainSeconds;
        LottoManager.rouletteDayRemains.AddObserver(m_onDayRemains, false);
        LottoManager.rouletteCooltime.AddObserver(m_onCooltime, true);
        LottoManager.rouletteRemainSeconds.AddObserver(m_onRemainSeconds, true);
    }

    protected override void OnDestroy()
    {
        LottoManager.rouletteDayRemains.DelObserver(m_onDayRemains);
        LottoManager.rouletteCooltime.DelObserver(m_onCooltime);
        LottoManager.rouletteRemainSeconds.DelObserver(m_onRemainSeconds);
    }

    /// <summary>
    /// Count and cooldown decide the display together, so each handler takes its own value from the
    /// event and reads the other from LottoManager.
    /// </summary>
    public void OnLottoDayRemains(ObEncInt count) => ApplyLottoStatus(count.Value, LottoManager.rouletteCooltime.Value);

    public void OnLottoCooltime(ObEncInt seconds) => ApplyLottoStatus(LottoManager.rouletteDayRemains.Value, seconds.Value);

    public void OnLottoRefreshRemainSeconds(ObEncInt seconds)
    {
        if (Alive(m_txtRemainSeconds)) m_txtRemainSeconds!.text = seconds.Value.FromSecondsToText(Defines.Text.DayTimeFormat);
    }

    /// <summary>
    /// Count 1 with cooldown 0 shows the count over the day limit, unlocked; count 1 with cooldown
    /// 90 shows those 90 seconds as a time, locked; count 0 hides this text for the countdown,
    /// locked whatever the cooldown.
    /// </summary>
    public void ApplyLottoStatus(int count, int cooltime)
    {
        if (Alive(m_txtRemainCount))
        {
            m_txtRemainCount!.sceneObject.SetActive(count > 0);
            m_txtRemainCount.text = cooltime <= 0
                ? count.ToString(CultureInfo.InvariantCulture) + "/" + ((int)LottoManager.ROULETTE_DAY_LIMIT).ToString(CultureInfo.InvariantCulture)
                : cooltime.FromSecondsToText(TimeFormat.DefaultHours);
        }
        if (Alive(m_txtRemainSeconds)) m_txtRemainSeconds!.sceneObject.SetActive(count <= 0);
        if (Alive(m_objLock)) m_objLock!.SetActive(!(count > 0 && cooltime <= 0));
    }

    public void OnClickLock()
    {
        int count = LottoManager.rouletteDayRemains.Value;
        // The day limit is tested first, so it is the reason given when a cooldown is running too.
        if (count <= 0) CommonUI.ShowNotice(Defines.Text.LOTTO_DAY_LIMIT_TITLE, Defines.Text.LOTTO_DAY_LIMIT_MESSAGE, null);
        else if (LottoManager.rouletteCooltime.Value > 0) CommonUI.ShowNotice(Defines.Text.LOTTO_DAY_LIMIT_TITLE, Defines.Text.LOTTO_COOLTIME_MESSAGE, null);
    }

    public void OnClickLotto() => CommonUI.ShowLotto(false);
}
