using System.Collections;
using System.Numerics;
using Kestrin;
using Kestrin.Engine;

namespace Dalmoria;

/// <summary>A mark shown while one combination is made, placed at the card that completed it.</summary>
public sealed class UICombiMark : MonoBehaviour
{
    public Calculator? m_calculator;
    public Combination? m_combiToCheck;
    public SceneObject? m_objMark;
    RectTransform? m_uiRect;

    EventEx.On<Calculator, List<CombiInfo>, Card?>? m_onChanged;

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

    protected override void Start()
    {
        if (m_calculator is null || m_combiToCheck is null) return;
        m_onChanged = OnChangedCombiInfos;
        Calculator.onChangedCombiInfos.Add(m_onChanged);
        OnChangedCombiInfos(m_calculator, m_calculator.combiInfos, null);
    }

    protected override void OnDestroy() => Calculator.onChangedCombiInfos.Delete(m_onChanged);

    public void OnChangedCombiInfos(Calculator calculator, List<CombiInfo> infos, Card? card)
    {
        if (calculator != m_calculator || m_combiToCheck is null) return;
        var info = calculator.GetCombiInfo(m_combiToCheck.name);
        m_objMark?.SetActive(info is not null);
        if (info is not null && card is not null && CardExtension.IsCardContains(info.cards, card)) StartCoroutine(CoSetPosition(card.transform));
    }

    /// <summary>One frame later, puts the mark's left middle on the card's bottom-left corner.</summary>
    public IEnumerator CoSetPosition(RectTransform? target)
    {
        if (target is null) yield break;
        yield return null;
        if (!Alive(target.sceneObject) || rect is not { } r) yield break;
        var corners = new Vector3[4];
        target.GetWorldCorners(corners);
        r.position = corners[0];
    }
}
