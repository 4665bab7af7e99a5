using System.Numerics;
using Kestrin.Engine;

namespace Dalmoria;

/// <summary>
/// How the open hand lies in its row: spread with a small gap while the row has room, overlapped
/// evenly once it has not; and, while the pointer rests over the row, a thrown card leaves its
/// cell empty so that no other card slides under the pointer. The row closes up once the pointer
/// leaves it, or when a card joins.
/// </summary>
public sealed partial class UserHand
{
    /// <summary>Widest the row may grow; 0 keeps the grid's own spacing.</summary>
    public float m_fRowWidth;

    /// <summary>Gap between two cards of a row that has room.</summary>
    public float m_fMaxGap = 8;

    /// <summary>How far above the cards the pointer still counts as over the row: the marks over the cards stand there.</summary>
    public float m_fHoldAbove = 56;

    /// <summary>How far beside and below the cards the pointer still counts as over the row.</summary>
    public float m_fHoldAround = 12;

    readonly List<SceneObject> m_lstGaps = new();

    /// <summary>Cells the row keeps for thrown cards while the pointer rests over it.</summary>
    public int gapCount => m_lstGaps.Count;

    /// <summary>The spacing of a row of <paramref name="count"/> cells of <paramref name="cellWidth"/>.</summary>
    public float SpacingFor(int count, float cellWidth)
    {
        if (m_fRowWidth <= 0) return m_gridCards?.spacing.X ?? 0;
        if (count <= 1) return m_fMaxGap;
        return MathF.Min(m_fMaxGap, (m_fRowWidth - count * cellWidth) / (count - 1));
    }

    int cellCount => m_lstCards.Count + m_lstGaps.Count;

    protected override void LateUpdate()
    {
        if (m_lstGaps.Count > 0 && !IsPointerOverRow()) CloseGaps();
        if (m_fRowWidth > 0 && m_gridCards is { } grid)
        {
            float spacing = SpacingFor(cellCount, grid.cellSize.X);
            if (grid.spacing.X != spacing) grid.spacing = new Vector2(spacing, grid.spacing.Y);
        }
    }

    // A thrown card of the open hand leaves an empty cell behind, until the pointer lets the row close up.
    void KeepCell(Card card)
    {
        if (!m_bOpen || m_tranHand is null || card.transform.parent != m_tranHand) return;
        var gap = new SceneObject("Gap", m_tranHand);
        gap.transform.sizeDelta = card.transform.sizeDelta;
        gap.transform.localPosition = card.transform.localPosition;
        gap.transform.SetSiblingIndex(card.transform.GetSiblingIndex());
        m_lstGaps.Add(gap);
    }

    /// <summary>Lets the row close up over the cells of thrown cards.</summary>
    public void CloseGaps()
    {
        foreach (var gap in m_lstGaps)
            if (Alive(gap)) DestroyImmediate(gap);
        m_lstGaps.Clear();
    }

    bool IsPointerOverRow()
    {
        if (m_tranHand is null || m_gridCards is not { } grid || !Runtime.IsBooted) return false;
        var local = ScreenSpace.ToLocal(m_tranHand, Input.mousePosition);
        int n = cellCount;
        float width = n * grid.cellSize.X + (n - 1) * grid.spacing.X;
        float half = grid.cellSize.Y / 2;
        return MathF.Abs(local.X) <= width / 2 + m_fHoldAround && local.Y >= -half - m_fHoldAround && local.Y <= half + m_fHoldAbove;
    }
}
