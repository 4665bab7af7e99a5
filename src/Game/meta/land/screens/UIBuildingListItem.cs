/*
 * Fills one row of a theme's building list from the type's data and the player's save. Initialize
 * sets what depends on the type alone, such as name, base figures and button bonuses, then calls
 * UpdateSave for what depends on ownership. UpdateSave can run again whenever the save changes; it
 * caches the flags, price and finishing time that the status and countdown code read later. It
 * ends with ApplyBuildingStatus, which needs those cached values to be current. Missing widgets
 * are skipped, so a row may leave some of them unset.
 */
using System.Globalization;
using Kestrin;
using Kestrin.Engine;

namespace Dalmoria;

/// <summary>
/// One building type in its theme's list: what it earns and costs, how many are owned, the
/// tenants and manager grade, the construction countdown, and the buttons to buy, recruit a
/// tenant, raise the manager, finish a construction for free or shorten it by a video. A dot
/// shows when one of them can be used now. Every action is a request to the real-estate manager.
/// </summary>
public sealed partial class UIBuildingListItem : MonoBehaviour
{
    public Image?[] m_imgIcons = [];
    public Text? m_txtName;
    public Text? m_txtAmount;
    public Text? m_txtCurrentIncome;
    public Text? m_txtUpgradeLevel;
    public Text? m_txtManagerLevel;
    public Text? m_txtBuyBasePrice;
    public Text? m_txtBaseIncome;
    public Text? m_txtOpenLevel;
    public Text? m_txtBuildRemainSec;
    public SceneObject?[] m_arrHasObjects = [];
    public SceneObject?[] m_arrNoneObjects = [];
    public SceneObject? m_objLock;
    public SceneObject? m_objUpgradable;
    public SceneObject? m_objInfo;
    public SceneObject? m_objBuilding;
    public SceneObject? m_objAdMode;
    public SceneObject? m_objFreeMode;
    public Text? m_txtAccelRemainSec;
    public Text? m_txtBuildTime;
    public Text? m_txtPeoplePerBuilding;
    public SceneObject? m_objIndicator;
    public UpgradeButton m_uiBuyButton;
    public UpgradeButton m_uiPeopleUpButton;
    public UpgradeButton m_uiManagerUpButton;
    public SceneObject? m_objNeedPeople;
    public Text? m_txtPeopleProgress;
    public int m_iBuildingID;
    public int m_iOpenLevel;
    public long m_iBuyPrice;
    public bool m_bMaxAmount;
    public bool m_isBuildingNow;
    public bool m_isCompleteNowAvailable;
    /// <summary>
    /// The second last drawn by the countdown; -1 means nothing is drawn yet.
    /// </summary>
    public int m_iLastRemainSec = -1;
    public DateTime m_dateBuildComplete = DateTime.MaxValue;
    public bool m_bRvReady;
    /// <summary>
    /// True while the owned buildings have room for more tenants. It says nothing about the
    /// player's money.
    /// </summary>
    public bool m_isUpgradable;

    static readonly CultureInfo Invariant = CultureInfo.InvariantCulture;

    public int buildingID => m_iBuildingID;

    public void Initialize(BuildingData? data, BuildingModel? model)
    {
        if (data is null) return;
        // The ID and open level must be set before the UpdateSave call below, which looks up the
        // save by the one and judges the dot by the other.
        m_iBuildingID = data.ID;
        m_iOpenLevel = data.openLevel;
        SetPicture(model?.buildingSprite);
        Set(m_txtName, data.shownName);
        // The price with none owned, so it stays the same as the player buys; the price for the
        // next purchase is worked out in UpdateSave.
        Set(m_txtBuyBasePrice, Defines.Text.GetMoneyShortText(data.GetBuyPrice(0), true, 1));
        // Multiplied by 86400, the seconds in a day, so a base income of 2 is shown as 172800
        // before shortening. The tenant button's bonus further down shows the plain figure.
        Set(m_txtBaseIncome, Defines.Text.GetMoneyShortText(SaturatingMath.Multiply(data.peopleBaseIncome, 86400), false, 1));
        Set(m_txtOpenLevel, Defines.Text.Count(data.openLevel, Defines.Text.LEVEL_TO_STRING));
        Set(m_txtBuildTime, (data.buyTime * 60).RemainSecondsToString(Defines.Text.FullTimeFormat).Trim());
        Set(m_txtPeoplePerBuilding, data.peopleMaxAmount.ToString(Invariant));
        m_uiBuyButton.SetUpBonus(Defines.Text.Count(data.peopleMaxAmount, Defines.Text.BUILDING_PEOPLE_BONUS_COUNT_TO_STRING));
        m_uiPeopleUpButton.SetUpBonus("+" + Defines.Text.GetMoneyShortText(data.peopleBaseIncome, false, 1));
        m_uiManagerUpButton.SetUpBonus(Defines.Text.Count(data.managerUpBonus, Defines.Text.BUILDING_MANAGER_BONUS_TO_STRING));
        m_objLock.SafeSetActive(PlayManager.userLevel.Value < m_iOpenLevel);
        UpdateSave(LandManager.GetBuildingSave(m_iBuildingID, false), data);
    }

    void SetPicture(Sprite? sprite)
    {
        if (sprite is null || m_imgIcons.Length == 0) return;
        // Measured on the first icon before the loop, as SetNativeSize would change the very
        // rectangle being compared. The frame must exceed the picture both ways: a 200 by 200
        // frame shrinks to a 120 by 150 picture, but keeps its size for one of 120 by 260. The
        // result applies to all the icons.
        bool larger = Alive(m_imgIcons[0]) && m_imgIcons[0]!.rectTransform.rect.width > sprite.size.X && m_imgIcons[0]!.rectTransform.rect.height > sprite.size.Y;
        foreach (var icon in m_imgIcons)
        {
            if (!Alive(icon)) continue;
            icon!.sprite = sprite;
            if (larger) icon.SetNativeSize();
        }
    }

    public void UpdateSave(BuildingSave? save, BuildingData? data)
    {
        if (data is null) return;
        // No save counts as nothing owned, so the row shows zeros and, with the defaults below, no
        // construction.
        int amount = save?.amount ?? 0, people = save?.peopleLevel ?? 0, manager = save?.managerGrade ?? 0;
        m_isBuildingNow = save?.isConstructing ?? false;
        m_dateBuildComplete = save?.buildComplete ?? DateTime.MaxValue;
        m_isCompleteNowAvailable = save?.isCompleteNowAvailable ?? false;
        m_iLastRemainSec = -1;
        // Depends on how many are owned, so it must be worked out again after each purchase; the
        // dot compares the player's money with it.
        m_iBuyPrice = data.GetBuyPrice(amount);
        m_bMaxAmount = amount >= data.buyMaxAmount;
        // The tenant limit that goes with the number owned; buying a building can therefore reopen
        // recruiting.
        int cap = data.GetPeopleUpMaxLevel(amount);
        m_isUpgradable = people < cap;
        Set(m_txtAmount, amount.ToString(Invariant));
        Set(m_txtUpgradeLevel, people.ToString(Invariant));
        Set(m_txtManagerLevel, manager.ToString(Invariant));
        Set(m_txtCurrentIncome, Defines.Text.GetMoneyText(data.GetTotalIncome(people, manager)));
        // Follows ownership, not m_isUpgradable: it stays on when the tenants are full, and
        // m_objInfo takes its place when nothing is owned.
        m_objUpgradable.SafeSetActive(amount > 0);
        m_objInfo.SafeSetActive(amount <= 0);
        m_objBuilding.SafeSetActive(m_isBuildingNow);
        m_uiBuyButton.Initialize(m_bMaxAmount, data.buyPrice, amount);
        m_uiManagerUpButton.Initialize(manager >= data.managerMaxGrade, data.managerPrice, manager);
        // The maximum mark here means that the present buildings are full, and the price is taken
        // from the number of buildings, not of tenants.
        m_uiPeopleUpButton.Initialize(!m_isUpgradable, CURRENCY_TYPE.MONEY, data.GetPeopleUpPrice(amount));
        m_objNeedPeople.SafeSetActive(m_isUpgradable);
        // Older buildings fill first; buying before they are full leaves the newest one empty, never below.
        int newest = Math.Max(0, people + data.peopleMaxAmount - cap);
        Set(m_txtPeopleProgress, string.Format(Invariant, "( {0}/{1} )", newest, data.peopleMaxAmount));
        // A construction counts as having the type, so these objects also show when the amount is
        // still 0.
        m_arrHasObjects.SetActiveAll(amount > 0 || m_isBuildingNow);
        m_arrNoneObjects.SetActiveAll(!(amount > 0 || m_isBuildingNow));
        // Must come last, because it reads the price, maximum and tenant flags set above from
        // their fields.
        ApplyBuildingStatus(m_isBuildingNow, m_isCompleteNowAvailable, LandManager.buildAccelRemainSeconds.Value, PlayManager.userLevel.Value, PlayManager.playerMoney.Value);
    }

    /// <summary>
    /// Lets callers pass optional labels without a check of their own; one that is unset or
    /// destroyed is skipped.
    /// </summary>
    static void Set(Text? text, string value)
    {
        if (Alive(text)) text!.text = value;
    }
}
