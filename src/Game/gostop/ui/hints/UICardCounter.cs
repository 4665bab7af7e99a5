using System.Collections;
using System.Globalization;
using System.Numerics;
using Kestrin;
using Kestrin.Engine;
using SkiaSharp;

namespace Dalmoria;

/// <summary>
/// The badge beside a captured group that counts toward one combination: the cards (or the pee)
/// gathered while it gives no points yet, then its points. It sits at the corner of the card that
/// last changed it.
/// </summary>
public sealed class UICardCounter : CombiWatcher
{
    public Image? m_imgBackground;
    public Sprite? m_spriteNoScore;
    public Sprite? m_spriteGetScore;
    public Text? m_txtCounter;
    RectTransform? m_uiRect;

    /// <summary>The badge's own rectangle; its pivot becomes its bottom-right corner.</summary>
    public RectTransform rect
    {
        get
        {
            if (m_uiRect is null)
            {
                m_uiRect = transform;
                m_uiRect.pivot = new Vector2(1, 0);
            }
            return m_uiRect;
        }
    }

    protected override void Start()
    {
        sceneObject.SetActive(false);
        base.Start();
    }

    protected override void OnChanged(Calculator calculator, CombiInfo? combi, Card? card)
    {
        if (combi is not CombiCountInfo { cards: { } cards } info)
        {
            sceneObject.SetActive(false);
            return;
        }
        card ??= cards.Count > 0 ? cards[^1] : null;
        int count;
        Sprite? sprite;
        SKColor ink, fallback;
        if (info.m_iScore >= 1)
        {
            count = info.m_iScore;
            (sprite, ink, fallback) = (m_spriteGetScore, SKColors.Black, SKColors.White);
        }
        else if (info.m_iCardCount >= 2)
        {
            count = calculator.group is { } g && g.IsGroupType(Card.TYPE.PEE_A) ? CombiCount.GetPeeScore(cards) : cards.Count;
            (sprite, ink, fallback) = (m_spriteNoScore, SKColors.White, SKColors.Black);
        }
        else
        {
            sceneObject.SetActive(false);
            return;
        }
        sceneObject.SetActive(true);
        if (m_imgBackground is not null)
        {
            m_imgBackground.sprite = sprite;
            m_imgBackground.color = sprite is null ? fallback : SKColors.White;
        }
        if (m_txtCounter is not null)
        {
            m_txtCounter.text = count.ToString(CultureInfo.InvariantCulture);
            m_txtCounter.color = ink;
        }
        if (card is not null) StartCoroutine(CoSetPosition(card.transform));
    }

    /// <summary>One frame later, puts the badge's bottom-right corner on the card's.</summary>
    public IEnumerator CoSetPosition(RectTransform? target) => CoPinToCorner(target, 3, () => rect);
}
