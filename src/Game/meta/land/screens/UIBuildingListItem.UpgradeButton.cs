using Kestrin;
using Kestrin.Engine;

namespace Dalmoria;

public sealed partial class UIBuildingListItem
{
    /// <summary>One action button of a row (buy, tenant, manager): its price below the maximum, its max mark at it, and what one step adds.</summary>
    public struct UpgradeButton
    {
        public SceneObject? m_objUpgradeMax;
        public SceneObject? m_objUpgradable;
        public Text? m_txtUpBonus;
        public UIPriceData? m_uiPrice;

        public readonly void Initialize(bool bMax, PriceData? price, int step)
        {
            ShowMax(bMax);
            if (EngineObject.Alive(m_uiPrice)) m_uiPrice!.Initialize(price, step, 1);
        }

        public readonly void Initialize(bool bMax, CURRENCY_TYPE type, long price)
        {
            ShowMax(bMax);
            if (EngineObject.Alive(m_uiPrice)) m_uiPrice!.Initialize(type, price);
        }

        public readonly void SetUpBonus(string text)
        {
            if (EngineObject.Alive(m_txtUpBonus)) m_txtUpBonus!.text = text;
        }

        readonly void ShowMax(bool bMax)
        {
            m_objUpgradeMax.SafeSetActive(bMax);
            m_objUpgradable.SafeSetActive(!bMax);
        }
    }
}
