using System.Collections;
using System.Numerics;
using Kestrin;
using Kestrin.Engine;

namespace Dalmoria;

/// <summary>A mark shown while one combination is made, placed at the card that completed it.</summary>
public sealed class UICombiMark : CombiWatcher
{
    public SceneObject? m_objMark;
    RectTransform? m_uiRect;

    /// <summary>The mark's rectangle; its pivot becomes the middle of its left edge.</summary>
    public RectTransform? rect
    {
        get
        {
            if (m_uiRect is null && m_objMark is not null)
            {
                m_uiRect = m_objMark.transform;
                m_uiRect.pivot = new Vector2(0, 0.5f);
            }
            return m_uiRect;
        }
    }

    protected override void OnChanged(Calculator calculator, CombiInfo? info, Card? card)
    {
        m_objMark?.SetActive(info is not null);
        if (info is not null && card is not null && CardExtension.IsCardContains(info.cards, card)) StartCoroutine(CoSetPosition(card.transform));
    }

    /// <summary>One frame later, puts the mark's left middle on the card's bottom-left corner.</summary>
    public IEnumerator CoSetPosition(RectTransform? target) => CoPinToCorner(target, 0, () => rect);
}
