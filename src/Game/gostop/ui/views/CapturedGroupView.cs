using System.Numerics;
using Kestrin.Engine;

namespace Dalmoria;

/// <summary>
/// Lays out one captured group's cards as an overlapping row from the group's left edge, folding
/// into a second row when the row would get too tight. Cards glide to their places, and the
/// group's next-card mark always sits at the next free place so that a flying card lands there.
/// </summary>
public sealed class CapturedGroupView : MonoBehaviour
{
    /// <summary>Closest step between two cards of a row before the group folds into two rows.</summary>
    public const float MIN_STEP = 14f;

    /// <summary>How fast a card closes the gap to its place, per second.</summary>
    public const float GLIDE_RATE = 16f;

    public CardGroup? m_group;
    public float m_fWidth = 160;
    public Vector2 m_cardSize = new(60, 96);
    public float m_fMaxStep = 34;
    public float m_fRowDrop = 48;

    protected override void LateUpdate()
    {
        if (m_group is null) return;
        var cards = m_group.cards;
        int n = cards.Count;
        float scale = m_cardSize.X / CardMaker.CardSize.X;
        float k = 1f - MathF.Exp(-GLIDE_RATE * Time.unscaledDeltaTime);
        for (int i = 0; i < n; i++)
        {
            var card = cards[i];
            if (!Alive(card) || card.isMoving || card.transform.parent != transform) continue;
            var t = card.transform;
            Center(t);
            var target = Place(i, n);
            t.anchoredPosition = Vector2.Lerp(t.anchoredPosition, target, k);
            if (Vector2.DistanceSquared(t.anchoredPosition, target) < 0.25f) t.anchoredPosition = target;
            t.localScale = new Vector3(scale, scale, 1);
            t.localRotation = Quaternion.Identity;
        }
        if (m_group.m_tranNextCard is { } next) next.anchoredPosition = Place(n, n + 1);
    }

    // A card that was laid out by the hand's grid keeps the grid's anchors and cell size:
    // re-anchor it at the centre where it stands, at the plain card size.
    static void Center(RectTransform t)
    {
        var half = new Vector2(0.5f, 0.5f);
        if (t.anchorMin == half && t.anchorMax == half && t.pivot == half && t.sizeDelta == CardMaker.CardSize) return;
        var local = t.localPosition;
        t.anchorMin = t.anchorMax = half;
        t.pivot = half;
        t.sizeDelta = CardMaker.CardSize;
        t.localPosition = local;
    }

    /// <summary>The place of card <paramref name="index"/> of <paramref name="count"/>, from the group's centre.</summary>
    public Vector2 Place(int index, int count)
    {
        float span = MathF.Max(0, m_fWidth - m_cardSize.X);
        int perRow = Math.Max(1, count);
        if (count > 1 && span / (count - 1) < MIN_STEP) perRow = (count + 1) / 2;
        bool twoRows = perRow < count;
        float step = perRow > 1 ? MathF.Min(m_fMaxStep, span / (perRow - 1)) : 0;
        int row = index / perRow, column = index % perRow;
        float x = -m_fWidth / 2 + m_cardSize.X / 2 + column * step;
        float y = twoRows ? m_fRowDrop / 2 - row * m_fRowDrop : 0;
        return new Vector2(x, y);
    }
}
