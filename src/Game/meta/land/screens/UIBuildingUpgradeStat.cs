/*
 * Fills one upgrade row and tracks whether the player can afford the upgrade. The owner calls
 * Initialize for the text formats and the click handler, then SetInfo with each new grade, maximum
 * and price. SetInfo stores these before it runs the money and gem handlers, which also run when
 * the player's balances change. Both handlers write the same m_bAvailable, which drives the dot
 * and can be observed from outside.
 */
using System.Globalization;
using Kestrin;
using Kestrin.Engine;
using Kestrin.ObservableType;

namespace Dalmoria;

/// <summary>One upgrade row of the building upgrade popup: grade, price, current and next effect, the button and a dot while the upgrade is affordable.</summary>
public sealed class UIBuildingUpgradeStat : MonoBehaviour
{
    public Text? m_txtLevel;
    public UIPriceData? m_uiPrice;
    public Text? m_txtCurEffect;
    public Text? m_txtNextEffect;
    public SceneObject? m_objMaxLevel;
    public Button? m_btnUpgrade;
    public SceneObject? m_objIndicator;
    public string m_szLevelFormat = "";
    public string m_szEffectFormat = "";
    public int m_iLevel;
    public int m_iMaxLevel;
    public PriceData? m_priceData;
    public EventEx.Value<bool> m_bAvailable;

    EventEx.On<ObEncLong>? m_onMoney;
    EventEx.On<ObEncInt>? m_onGem;

    /// <summary>
    /// Reaching the maximum already counts, so grade 5 of 5 is full, and so is grade 0 when the
    /// maximum is 0.
    /// </summary>
    public bool isMaxLevel => m_iLevel >= m_iMaxLevel;
    public bool isAvailable => m_bAvailable.value;

    public void Initialize(string szLevelFormat, string szEffectFormat, Action onClick)
    {
        m_szLevelFormat = szLevelFormat;
        m_szEffectFormat = szEffectFormat;
        m_btnUpgrade.AddListnerOnClick(onClick, true);
    }

    public void SetInfo(int level, int maxLevel, PriceData? price, float curEffect, float nextEffect)
    {
        var inv = CultureInfo.InvariantCulture;
        m_iLevel = level;
        m_iMaxLevel = maxLevel;
        m_priceData = price;
        if (Alive(m_txtLevel)) m_txtLevel!.text = level.ToString(m_szLevelFormat, inv);
        // At the maximum the price view gets null instead of a price, while m_priceData still
        // holds the row's price.
        if (Alive(m_uiPrice)) m_uiPrice!.Initialize(level < maxLevel ? price : null, level, 1);
        if (Alive(m_txtCurEffect)) m_txtCurEffect!.text = curEffect.ToString(m_szEffectFormat, inv);
        if (Alive(m_txtNextEffect)) m_txtNextEffect!.text = nextEffect.ToString(m_szEffectFormat, inv);
        m_objMaxLevel.SafeSetActive(isMaxLevel);
        // The price may be in either currency, so both handlers run; the one whose currency does
        // not match leaves m_bAvailable as it is.
        OnPlayerMoney(PlayManager.playerMoney.Value);
        OnPlayerGem(PlayManager.playerGem.Value);
    }

    public void SubscribeAvailable(EventEx.On<bool>? observer, bool bCallNow) => m_bAvailable.AddObserver(observer, bCallNow);

    public void UnsubscribeAvailable(EventEx.On<bool>? observer) => m_bAvailable.DelObserver(observer);

    public void UpdateAvailable() => m_objIndicator.SafeSetActive(m_bAvailable.value);

    protected override void Start()
    {
        m_bAvailable.SetUpdater(UpdateAvailable, true);
        // The delegates are kept in fields so that OnDestroy removes the same instances that were
        // added here.
        m_onMoney = o => OnPlayerMoney(o.Value);
        m_onGem = o => OnPlayerGem(o.Value);
        PlayManager.playerMoney.AddObserver(m_onMoney);
        PlayManager.playerGem.AddObserver(m_onGem);
    }

    protected override void OnDestroy()
    {
        PlayManager.playerMoney.DelObserver(m_onMoney);
        PlayManager.playerGem.DelObserver(m_onGem);
    }

    public void OnPlayerMoney(long money)
    {
        // The price is looked up by the current grade: if GetPrice(2) is 500, a row at grade 2 is
        // available with 500 money but not with 499.
        if (m_priceData is { priceType: CURRENCY_TYPE.MONEY }) m_bAvailable.value = !isMaxLevel && money >= m_priceData.GetPrice(m_iLevel);
    }

    public void OnPlayerGem(int gem)
    {
        if (m_priceData is { priceType: CURRENCY_TYPE.GEM }) m_bAvailable.value = !isMaxLevel && gem >= m_priceData.GetPrice(m_iLevel);
    }
}
