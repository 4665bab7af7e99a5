using System.Collections;
using System.Numerics;
using Kestrin;
using Kestrin.Engine;

namespace Dalmoria;

/// <summary>
/// The cards one side holds: received with a flight, given up when thrown, sorted for display by
/// identity, slid in and out of view, and checked at each turn for what each card would do.
/// The list keeps the order of arrival; sorting changes only the drawing order.
/// </summary>
public sealed partial class UserHand : MonoBehaviour
{
    public const float HAND_MOVE_DURATION = 0.1f;

    /// <summary>How fast the cards of the row close up to their places when a card joins, leaves or is sorted, per second.</summary>
    public const float GLIDE_RATE = 16f;

    public Defines.Card.Size.TYPE eType = Defines.Card.Size.TYPE.MEDIUM;
    public bool m_bOpen;
    public RectTransform? m_tranHand;
    public GridLayoutGroup? m_gridCards;
    public RectTransform? m_tranTarget;
    public readonly List<Card> m_lstCards = new(10);
    public Vector2 m_offsetHide;
    public RectTransform? m_tranDefault;
    public bool m_bShow;
    RoutineRunner? m_coMove, m_coScale;

    public int cardCount => m_lstCards.Count;
    public List<Card> cards => m_lstCards;
    public bool isShow => m_bShow;
    public RoutineRunner coMove => m_coMove ??= sceneObject.AddComponent(new RoutineRunner());
    public RoutineRunner coScale => m_coScale ??= sceneObject.AddComponent(new RoutineRunner());

    public bool IsInHand(Card? newCard) => newCard is not null && m_lstCards.Contains(newCard);

    public void RecieveCard(Card? newCard, float fDuration)
    {
        if (newCard is null) return;
        CloseGaps();
        if (m_tranTarget is not null)
        {
            PlaceTarget();
            var card = newCard;
            newCard.MoveFor(m_tranTarget, fDuration, () => AddCard(card));
        }
        newCard.ScaleFor(eType, fDuration);
        newCard.PlayMoveSound();
    }

    /// <summary>Puts the landing mark on the cell that the next card will take, so that it flies straight to its place.</summary>
    void PlaceTarget()
    {
        if (m_tranTarget is null || m_gridCards is not { } grid) return;
        int n = m_lstCards.Count;
        float spacing = SpacingFor(n + 1, grid.cellSize.X);
        float step = grid.cellSize.X + spacing;
        float row = (n + 1) * grid.cellSize.X + n * spacing;
        m_tranTarget.anchoredPosition = new Vector2(-row / 2 + n * step + grid.cellSize.X / 2, 0);
    }

    public void AddCard(Card? newCard)
    {
        if (newCard is null || m_lstCards.Contains(newCard)) return;
        CloseGaps();
        m_lstCards.Add(newCard);
        newCard.isOpened = m_bOpen;
        if (m_tranHand is null) return;
        int before = m_tranHand.childCount - 1;
        newCard.transform.SetParent(m_tranHand);
        newCard.transform.localZ = 0;
        newCard.transform.SetSiblingIndex(Math.Max(0, before));
        // The cell gives the card its size from here: a shrink still under way from the flight would halve it again.
        newCard.coScale.StopCo(false);
        newCard.transform.localScale = Vector3.One;
    }

    public void ThrowCard(Card? newCard, RectTransform? newTransform)
    {
        if (newCard is null) return;
        if (m_lstCards.Remove(newCard)) KeepCell(newCard);
        newCard.SetEnemyShake(false);
        OnHideCard(newCard);
        if (newTransform is not null) newCard.transform.SetParent(newTransform);
    }

    public void OnShowCard(Card? newCard, EventEx.On<Card>? onClick)
    {
        if (newCard is null) return;
        newCard.ShowGuide(true);
        newCard.SetClickCallback(onClick);
    }

    public void OnHideCard(Card? newCard)
    {
        if (newCard is null) return;
        newCard.ShowGuide(false);
        newCard.SetClickCallback(null);
    }

    /// <summary>Drawing order by ascending ID (equal IDs keep their arrival order); a kept empty cell stays where it is.</summary>
    public void SortCards()
    {
        var sorted = new List<Card>(m_lstCards);
        sorted.Sort((a, b) => a.ID != b.ID ? a.ID.CompareTo(b.ID) : m_lstCards.IndexOf(a).CompareTo(m_lstCards.IndexOf(b)));
        var order = new List<RectTransform>();
        if (m_tranHand is not null)
        {
            int next = 0;
            for (int i = 0; i < m_tranHand.childCount; i++)
            {
                var child = m_tranHand.GetChild(i);
                if (m_lstGaps.Contains(child.sceneObject)) order.Add(child);
                else if (child.sceneObject.GetComponent<Card>() is { } c && m_lstCards.Contains(c)) order.Add(sorted[next++].transform);
            }
            for (; next < sorted.Count; next++) order.Add(sorted[next].transform);
        }
        else order.AddRange(sorted.Select(c => c.transform));
        foreach (var t in order)
        {
            if (!Alive(t.sceneObject)) continue;
            t.SetAsLastSibling();
            t.sceneObject.GetComponent<Card>()?.UpdateGuideSortOrder();
        }
        m_tranTarget?.SetAsLastSibling();
    }

    public void ReadyHand(List<CardOpenSpace> lstSpaces, UserDeck? userDeck, UserDeck? enemyDeck, CardDeck? cardDeck, EventEx.On<Card>? onClick)
    {
        CheckCards(lstSpaces, enemyDeck, userDeck, cardDeck, onClick);
        if (!m_bOpen) return;
        ShowHand();
        SortCards();
    }

    public void ShowHand()
    {
        if (m_tranDefault is null) return;
        m_bShow = true;
        SetCardSize(Defines.Card.Size.TYPE.LARGE, HAND_MOVE_DURATION);
        MoveHand(m_tranDefault, Vector3.Zero, HAND_MOVE_DURATION);
    }

    public void HideHand()
    {
        if (m_tranDefault is null) return;
        m_bShow = false;
        foreach (var c in m_lstCards) OnHideCard(c);
        RestoreCardSize(HAND_MOVE_DURATION);
        MoveHand(m_tranDefault, new Vector3(m_offsetHide, 0), HAND_MOVE_DURATION);
    }

    public void RestoreCardSize(float fDuration)
    {
        SetCardSize(eType, fDuration);
        m_tranTarget?.SetAsLastSibling();
    }

    public void SetCardSize(Defines.Card.Size.TYPE sizeType, float fDuration)
    {
        coScale.StopCo(true);
        var baseSize = m_tranTarget?.rect.Size ?? CardMaker.CardSize;
        coScale.StartCo(CoCardSize(Defines.Card.Size.GetSize(sizeType, baseSize), fDuration));
    }

    public IEnumerator CoCardSize(Vector2 destSize, float fDuration)
    {
        var grid = m_gridCards;
        if (grid is null) yield break;
        if (fDuration <= 0)
        {
            grid.cellSize = destSize;
            yield break;
        }
        var start = grid.cellSize;
        float elapsed = 0;
        while (true)
        {
            elapsed += Time.deltaTime;
            float k = Math.Clamp(elapsed / fDuration, 0f, 1f);
            grid.cellSize = Vector2.Lerp(start, destSize, k);
            if (k >= 1f) yield break;
            yield return null;
        }
    }

    public void MoveHand(RectTransform destTran, Vector3 offset, float fDuration)
    {
        coMove.StopCo(true);
        coMove.StartCo(transform.CoMoveFor(destTran, fDuration, offset));
    }

    public void ClearCards()
    {
        CloseGaps();
        foreach (var c in m_lstCards)
            if (Alive(c)) DestroyImmediate(c.sceneObject);
        m_lstCards.Clear();
    }
}
