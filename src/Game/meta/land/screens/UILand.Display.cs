/*
 * Connects the land screen's texts, gauge, alarm and map to the values they show. Start subscribes
 * to the player, land and theme values, mostly with an immediate call that fills the screen, and
 * OnDestroy removes the same delegates. Balance and income arrive through separate observers, so
 * each handler stores its part in m_curBalance or m_maxBalance and then re-evaluates the shared
 * alarm. A theme change replaces any running slide with a new one towards that theme's site.
 */
using System.Collections;
using System.Globalization;
using System.Numerics;
using Kestrin;
using Kestrin.Engine;
using Kestrin.ObservableType;

namespace Dalmoria;

public sealed partial class UILand
{
    /// <summary>
    /// These hold the exact delegates passed to the observers, since OnDestroy needs the same
    /// instances to remove them.
    /// </summary>
    EventEx.On<ObEncLong>? m_onMoney;
    EventEx.On<ObEncInt>? m_onLevel;
    EventEx.On<int>? m_onTheme;
    EventEx.On<UIInGame.MODE>? m_onMode;
    EventEx.On<ObEncLong>? m_onAccount;
    EventEx.On<ObEncInt>? m_onWithdrawRemain;
    EventEx.On<ObEncLong>? m_onIncome;

    protected override void Start()
    {
        if (Alive(m_txtPlayerMoney)) m_txtPlayerMoney!.Initialize(PlayManager.playerMoney.Value, Defines.Text.GetMoneyBesideIcon, "");
        if (Alive(m_txtBuildingAccount)) m_txtBuildingAccount!.Initialize(LandManager.buildingAccount.Value, v => Defines.Text.Format(Defines.Text.MONEY_FORMAT, v.ToStringWithComma()), "");
        m_onMoney = o =>
        {
            if (Alive(m_txtPlayerMoney)) m_txtPlayerMoney!.SetDelayValue(o.Value);
        };
        m_onLevel = o =>
        {
            if (Alive(m_txtPlayerLevel)) m_txtPlayerLevel!.text = Defines.Text.Count(o.Value, Defines.Text.LEVEL_TO_STRING);
        };
        m_onTheme = OnSelectedTheme;
        m_onMode = OnInGameMode;
        m_onAccount = o => OnBuildingAccount(o.Value);
        m_onWithdrawRemain = o => OnWithdrawRemainSeconds(o.Value);
        m_onIncome = o => OnTotalIncome(o.Value);
        // No immediate call is asked for here, because Initialize above has already given the text
        // the current money.
        PlayManager.playerMoney.AddObserver(m_onMoney);
        PlayManager.userLevel.AddObserver(m_onLevel, true);
        SubscribeTheme(m_onTheme, true);
        UIInGame.currentMode.AddObserver(m_onMode, true);
        // The account comes before the income, so m_curBalance is already filled when
        // OnTotalIncome sets up the gauge and checks the alarm.
        LandManager.buildingAccount.AddObserver(m_onAccount, true);
        LandManager.withdrawRemainSeconds.AddObserver(m_onWithdrawRemain, true);
        LandManager.totalIncomePerSec.AddObserver(m_onIncome, true);
    }

    protected override void OnDestroy()
    {
        PlayManager.playerMoney.DelObserver(m_onMoney);
        PlayManager.userLevel.DelObserver(m_onLevel);
        UnsubscribeTheme(m_onTheme);
        UIInGame.currentMode.DelObserver(m_onMode);
        LandManager.buildingAccount.DelObserver(m_onAccount);
        LandManager.withdrawRemainSeconds.DelObserver(m_onWithdrawRemain);
        LandManager.totalIncomePerSec.DelObserver(m_onIncome);
    }

    void OnBuildingAccount(long balance)
    {
        m_curBalance = balance;
        if (Alive(m_txtBuildingAccount)) m_txtBuildingAccount!.SetDelayValue(balance);
        if (Alive(m_sliderBalance)) m_sliderBalance!.value = balance;
        UpdateAlarm();
    }

    void OnTotalIncome(long income)
    {
        m_curIncome = income;
        // The maximum is read again only when the income is reported; a balance change works with
        // the value stored here.
        m_maxBalance = LandManager.accountMaxBalance.Value;
        m_objRealEstateDetail.SafeSetActive(income > 0);
        if (Alive(m_sliderBalance))
        {
            // The range goes in before the value, so the stored balance is shown against the new
            // maximum.
            m_sliderBalance!.minValue = 0;
            m_sliderBalance.maxValue = m_maxBalance;
            m_sliderBalance.value = m_curBalance;
        }
        if (Alive(m_txtTotalIncome)) m_txtTotalIncome!.text = Defines.Text.GetMoneyShortText(income, false, 3);
        UpdateAlarm();
    }

    /// <summary>
    /// The test for a positive maximum keeps the alarm off while there is no account limit;
    /// otherwise a balance of 0 against a maximum of 0 would count as full. With a maximum of 1000,
    /// the alarm shows from 1000 on, not at 999.
    /// </summary>
    void UpdateAlarm() => m_objWithdrawAlarm.SafeSetActive(m_maxBalance > 0 && m_curBalance >= m_maxBalance);

    void OnWithdrawRemainSeconds(int seconds)
    {
        if (Alive(m_txtWithdrawRemainSec)) m_txtWithdrawRemainSec!.text = seconds.FromSecondsToText(TimeFormat.DefaultHours);
        // Exactly one of the two objects is shown: 1 second left still means the cool-down, 0 or
        // less means the button.
        m_objWithdrawCooltime.SafeSetActive(seconds > 0);
        m_objWithdrawAvailable.SafeSetActive(seconds <= 0);
    }

    void OnSelectedTheme(int iThemeID)
    {
        var site = BuildingSite.GetThemeSite(iThemeID);
        // Without a live site transform the target is zero, which slides the map back to its
        // origin.
        var target = Alive(site?.themeTransform?.sceneObject) ? site!.themeTransform!.localPosition : Vector3.Zero;
        this.SafeStopCo(ref m_coThemeMove, false);
        this.SafeStartCo(ref m_coThemeMove, CoMoveTheme(new Vector2(target.X, target.Y)));
        m_txtThemeName.SetLocalizedText(site?.themeName ?? "");
    }

    /// <summary>Moves the map so that the chosen site's root comes to the origin.</summary>
    IEnumerator CoMoveTheme(Vector2 target)
    {
        if (!Alive(m_transThemeRoot?.sceneObject)) yield break;
        var root = m_transThemeRoot!;
        // A duration of zero or less jumps straight to the end, which also keeps the division
        // below from dividing by zero.
        if (m_fThemeMoveDuration <= 0)
        {
            root.anchoredPosition = -target;
            yield break;
        }
        var start = root.anchoredPosition;
        float startTime = Time.unscaledTime;
        while (true)
        {
            yield return null;
            float p = Math.Clamp((Time.unscaledTime - startTime) / m_fThemeMoveDuration, 0, 1);
            // The root moves opposite to the site: for a site at (300, -50) it ends at (-300, 50).
            // Starting from (0, 0), a quarter of the duration puts it at (-75, 12.5). A slide that
            // replaces another starts from the position reached so far.
            root.anchoredPosition = start + (-target - start) * p;
            if (p >= 1) yield break;
        }
    }
}
