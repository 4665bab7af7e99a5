/*
 * Shows one ability at the level handed to Initialize and sends upgrade clicks to
 * SecretaryManager. Initialize copies what the row needs into fields and draws it all. From Start
 * to OnDestroy, changes in user level, gems or money redraw only the indicator, from those fields.
 * A level gained by an upgrade therefore appears only when Initialize is called again.
 */
using System.Globalization;
using Kestrin;
using Kestrin.Engine;
using Kestrin.ObservableType;

namespace Dalmoria;

/// <summary>One ability of the chosen secretary: its buff's name, level, value and growth per level, the upgrade price and button, a max mark and a dot while an upgrade is possible now.</summary>
public sealed class UISecretaryAbilityItem : MonoBehaviour
{
    public Text? m_txtAbilityName;
    public Text? m_txtLevel;
    public Text? m_txtEffectValue;
    public Text? m_txtBonus;
    public UIPriceData? m_priceUpgrade;
    public SceneObject? m_objMaxLevel;
    public Button? m_btnUpgrade;
    public SceneObject? m_objIndicator;
    public int m_iSecretaryID;
    public int m_iSecretaryOpenLevel;
    public int m_iAbilityIndex;
    /// <summary>
    /// The level as of the last Initialize, not a live view of the save.
    /// </summary>
    public int m_iLevel;
    public bool m_bMaxLevel;
    public PriceData? m_priceData;

    /// <summary>
    /// Set in Start, so a row destroyed before Start does not remove observers it never added.
    /// </summary>
    bool m_bSubscribed;

    public void Initialize(SecretaryData.Ability ability, int argLevel, int argSecretaryID, int argAbilityIndex)
    {
        m_iSecretaryID = argSecretaryID;
        m_iAbilityIndex = argAbilityIndex;
        m_iLevel = argLevel;
        // With a maximum of 10, level 9 still offers the upgrade and level 10 shows the mark.
        m_bMaxLevel = argLevel >= ability.maxLevel;
        m_priceData = ability.priceData;
        // An unknown secretary gives 0, which any user level from 0 up satisfies.
        m_iSecretaryOpenLevel = SecretaryData.GetData(argSecretaryID)?.openLevel ?? 0;
        var buff = ability.buffData;
        string format = Defines.Text.GetBuffStringFormat(buff);
        m_txtAbilityName.SetLocalizedText(Defines.Text.GetBuffName(buff));
        if (Alive(m_txtLevel)) m_txtLevel!.text = argLevel.ToString(CultureInfo.InvariantCulture);
        // An ability without buff data shows zero in the same format.
        if (Alive(m_txtEffectValue)) m_txtEffectValue!.text = (buff?.GetEffectValue(argLevel) ?? 0f).ToString(format, CultureInfo.InvariantCulture);
        if (Alive(m_txtBonus)) m_txtBonus!.text = (buff?.valueIncrease ?? 0f).ToString(format, CultureInfo.InvariantCulture);
        // Priced at the current level, the one ReqUpgradeAbility also charges by, so level 3 shows
        // the price of going from 3 to 4.
        if (Alive(m_priceUpgrade)) m_priceUpgrade!.Initialize(m_priceData, argLevel, 1);
        m_objMaxLevel.SafeSetActive(m_bMaxLevel);
        // At the maximum the mark takes the place of the button and its price.
        if (Alive(m_btnUpgrade)) m_btnUpgrade!.sceneObject.SetActive(!m_bMaxLevel);
        if (Alive(m_priceUpgrade)) m_priceUpgrade!.sceneObject.SetActive(!m_bMaxLevel);
        // Comes last because it reads the open level, maximum flag, price and level stored above.
        UpdateIndicator();
    }

    protected override void Start()
    {
        if (Alive(m_btnUpgrade)) m_btnUpgrade!.onClick.AddListener(OnClickUpgrade);
        m_bSubscribed = true;
        PlayManager.userLevel.AddObserver(OnUserLevel);
        PlayManager.playerGem.AddObserver(OnPlayerGem);
        PlayManager.playerMoney.AddObserver(OnPlayerMoney, true);
    }

    protected override void OnDestroy()
    {
        if (!m_bSubscribed) return;
        PlayManager.userLevel.DelObserver(OnUserLevel);
        PlayManager.playerGem.DelObserver(OnPlayerGem);
        PlayManager.playerMoney.DelObserver(OnPlayerMoney);
    }

    /// <summary>
    /// Tests the same three conditions as ReqUpgradeAbility: with open level 5, a user at level 4
    /// sees no dot however much money is held.
    /// </summary>
    public void UpdateIndicator() => m_objIndicator.SafeSetActive(PlayManager.userLevel.Value >= m_iSecretaryOpenLevel
        && !m_bMaxLevel && PlayManager.CheckPriceData(m_priceData, m_iLevel));

    /// <summary>
    /// Passes only the id and position; the request reads the level from the save and repeats the
    /// checks, so m_iLevel has no say in what is charged.
    /// </summary>
    public void OnClickUpgrade() => SecretaryManager.ReqUpgradeAbility(m_iSecretaryID, m_iAbilityIndex);

    public void OnUserLevel(ObEncInt level) => UpdateIndicator();

    public void OnPlayerGem(ObEncInt gem) => UpdateIndicator();

    public void OnPlayerMoney(ObEncLong money) => UpdateIndicator();
}
