using System.Collections;
using System.Numerics;
using Kestrin;
using Kestrin.Engine;

namespace Dalmoria;

/// <summary>
/// One place on the board where the cards of one month lie stacked. It also keeps the steal
/// marks of a ppeok (and of kisses, doubles, bombs and bonus cards) with the side that made the ppeok.
/// </summary>
public sealed class CardOpenSpace : CachedBehaviour
{
    public const float READY_SET_ROTATION_X = -5.0f;
    public const float MIN_SET_ROTATION = -6.0f;
    public const float MAX_SET_ROTATION = 6.0f;

    public Defines.Card.Size.TYPE m_eDefaultSIze = Defines.Card.Size.TYPE.MEDIUM;
    public Vector2 m_posStackOffset = new(14, -6);

    /// <summary>The most a stack spreads from its first card to its last; 0 lets it grow by the step for every card.</summary>
    public Vector2 m_posStackSpread;

    /// <summary>Whether a stack lies centred on the slot rather than growing away from it.</summary>
    public bool m_bCentreStack;

    /// <summary>How far a stack's outer cards may move from the slot to the left and to the right; 0 sets no bound.</summary>
    public float m_fStackRoomLeft, m_fStackRoomRight;
    public Defines.Card.Size.TYPE m_eThrowSize = Defines.Card.Size.TYPE.X_LARGE;
    public RectTransform? m_tranThrow;
    public bool m_bTemporarySpace;
    public Vector3 m_offsetThrow;
    public readonly List<Card> m_lstCards = new();
    public int m_iShitCount;
    public UserDeck? m_deckShit;

    public static Vector3 randomSetRotation => new(0, 0, Rand.Range(MIN_SET_ROTATION, MAX_SET_ROTATION));

    public List<Card> cards => m_lstCards;
    public Card? card => m_lstCards.Count > 0 ? m_lstCards[0] : null;
    public bool isEmpty => m_lstCards.Count == 0;
    public int cardNo => m_lstCards.Count > 0 ? m_lstCards[0].number : 0;

    public int cardNoCount
    {
        get
        {
            int count = 0;
            foreach (var c in m_lstCards)
                if (!c.isBonusPee) count++;
            return count;
        }
    }

    public int shitCount => m_iShitCount;
    public bool isShit => m_iShitCount > 0;
    public bool isTemporarySpace => m_bTemporarySpace;

    protected override void Start()
    {
        if (m_tranThrow is not null) m_offsetThrow = m_tranThrow.position - transform.position;
    }

    public void SetCard(Card? newCard)
    {
        if (newCard is null) return;
        m_lstCards.Add(newCard);
        newCard.transform.SetParent(transform.parent);
        newCard.transform.SetAsLastSibling();
    }

    public IEnumerator CoSetCard(Card? newCard, float fDuration, bool bRandomRotate, EventEx.On? onFinished)
    {
        if (newCard is null) yield break;
        var rotation = bRandomRotate && !isEmpty ? randomSetRotation : Vector3.Zero;
        newCard.RotateFor(rotation, fDuration);
        Restack(m_lstCards.Count + 1, fDuration);
        yield return newCard.CoThrowFor(transform, GetOffset(), m_eDefaultSIze, fDuration, null);
        SetCard(newCard);
        onFinished?.Invoke();
    }

    public IEnumerator CoThrowCard(Card? newCard, float fCheckDuration, EventEx.On? onFinished, float fOpenSpeed)
    {
        if (newCard is null) yield break;
        PlayTime.SetScale(fOpenSpeed);
        yield return newCard.CoThrowFor(transform, GetOffset() + m_offsetThrow, m_eThrowSize, PlayBoard.currentSpeed.cardMoveDuration, null);
        if (!newCard.isAnimating) newCard.RotateFor(new Vector3(READY_SET_ROTATION_X, 0, 0), fCheckDuration);
        if (fCheckDuration > 0) yield return new WaitForSeconds(fCheckDuration);
        PlayTime.SetScale(1f);
        yield return CoSetCard(newCard, PlayBoard.currentSpeed.cardMoveFastDuration, true, onFinished);
    }

    /// <summary>Moves every card of another slot onto this one, with its steal marks.</summary>
    public IEnumerator CoMoveSpace(CardOpenSpace? fromSpace, float fMoveDuration, EventEx.On? onFinished)
    {
        if (fromSpace is null) yield break;
        int start = m_lstCards.Count;
        int total = start + fromSpace.m_lstCards.Count(c => c is not null);
        Restack(total, fMoveDuration);
        var throws = new List<IEnumerator>();
        int k = 0;
        foreach (var c in fromSpace.m_lstCards)
        {
            if (c is null) continue;
            var moving = c;
            throws.Add(moving.CoThrowFor(transform, GetOffset(k + start, total), m_eDefaultSIze, fMoveDuration, () => SetCard(moving)));
            k++;
        }
        m_iShitCount = fromSpace.m_iShitCount;
        m_deckShit = fromSpace.m_deckShit;
        fromSpace.ClearCards(false);
        yield return EnumerableExtensions.CoWaitEnumerators(throws);
    }

    public void UnsetCard(Card? newCard, RectTransform? newParent)
    {
        if (newCard is null) return;
        m_lstCards.Remove(newCard);
        if (newParent is not null) newCard.transform.SetParent(newParent);
        Restack(m_lstCards.Count, PlayBoard.currentSpeed.cardMoveFastDuration);
    }

    // The cards already here make room for a stack of count cards.
    void Restack(int count, float fDuration)
    {
        for (int i = 0; i < m_lstCards.Count; i++)
        {
            var offset = GetOffset(i, count);
            if (Vector3.DistanceSquared(m_lstCards[i].transform.position, transform.position + offset) > 0.01f)
                m_lstCards[i].MoveFor(transform, offset, fDuration, null);
        }
    }

    public void ClearCards(bool bDestroy)
    {
        ClearShit();
        if (bDestroy)
            foreach (var c in m_lstCards)
                if (Alive(c)) DestroyImmediate(c.sceneObject);
        m_lstCards.Clear();
    }

    public void ClearShit()
    {
        m_iShitCount = 0;
        m_deckShit = null;
    }

    public void SetShit(UserDeck? deck)
    {
        m_iShitCount++;
        if (deck is not null) m_deckShit = deck;
    }

    public int GetShitScore(UserDeck? deck) => m_iShitCount + (IsSelfShit(deck) ? 1 : 0);

    public bool IsSelfShit(UserDeck? deck) => deck is not null && m_deckShit == deck;

    /// <summary>The landing sound: on the bare board, or on other cards.</summary>
    public void PlayHitSound()
    {
        if (m_lstCards.Count < 2) TableSound.onHitGround.Call();
        else TableSound.onHitCard.Call();
    }

    /// <summary>Where card <paramref name="index"/> of a stack of <paramref name="count"/> lies from the slot, in world units.</summary>
    public Vector3 GetOffset(int index, int count) => transform.TransformPoint(LocalOffset(index, count)) - transform.position;

    /// <summary>Where card <paramref name="index"/> of a stack of <paramref name="count"/> lies from the slot, in the table's units.</summary>
    public Vector3 LocalOffset(int index, int count)
    {
        var step = m_posStackOffset;
        if (count > 1)
        {
            if (m_posStackSpread.X > 0) step.X = MathF.Sign(step.X) * MathF.Min(MathF.Abs(step.X), m_posStackSpread.X / (count - 1));
            if (m_posStackSpread.Y > 0) step.Y = MathF.Sign(step.Y) * MathF.Min(MathF.Abs(step.Y), m_posStackSpread.Y / (count - 1));
        }
        float first = m_bCentreStack ? -(count - 1) / 2f : 0;
        float x = step.X * (first + index);
        // A slot by the screen's edge shifts its whole stack inwards rather than push a card off the screen.
        float lowest = MathF.Min(step.X * first, step.X * (first + count - 1));
        float highest = MathF.Max(step.X * first, step.X * (first + count - 1));
        if (m_fStackRoomLeft > 0 && lowest < -m_fStackRoomLeft) x += -m_fStackRoomLeft - lowest;
        else if (m_fStackRoomRight > 0 && highest > m_fStackRoomRight) x -= highest - m_fStackRoomRight;
        return new Vector3(x, step.Y * (first + index), 0);
    }

    /// <summary>Where the next card to land lies from the slot.</summary>
    public Vector3 GetOffset() => GetOffset(m_lstCards.Count, m_lstCards.Count + 1);
}

/// <summary>Lookups over the board slots.</summary>
public static class CardOpenSpaceExtension
{
    /// <summary>The first slot whose month is <paramref name="iNumber"/>; 0 finds the first empty slot.</summary>
    public static CardOpenSpace? GetSpace(IEnumerable<CardOpenSpace?>? openSpaces, int iNumber)
    {
        if (openSpaces is null) return null;
        foreach (var s in openSpaces)
            if (s is not null && s.cardNo == iNumber) return s;
        return null;
    }
}
