using System.Numerics;
using Kestrin.Engine;

namespace Dalmoria;

/// <summary>
/// Where the table's parts lie on the 720 x 1280 portrait screen, top to bottom: the head strip,
/// the opponent's strip and hand, the opponent's captures, the board (two rows of six months with
/// the pile between them), the player's captures, the player's strip and the player's hand.
/// All positions are from the screen's centre, y up.
/// </summary>
public static class TableLayout
{
    public const float HEAD_Y = 614, HEAD_HEIGHT = 52;
    public const float ENEMY_ROW_Y = 538, ENEMY_ROW_HEIGHT = 100;
    public const float ENEMY_DECK_Y = 413;

    /// <summary>The opponent's strip: its left edge from the screen's and its width; the opponent's hand fills the row past it.</summary>
    public const float ENEMY_STRIP_LEFT = 6, ENEMY_STRIP_WIDTH = 340;
    public const float BOARD_TOP_Y = 245, BOARD_MID_Y = 88, BOARD_BOTTOM_Y = -69;
    public const float PLAYER_DECK_Y = -242;
    public const float DECK_HEIGHT = 150;
    public const float PLAYER_STRIP_Y = -356, PLAYER_STRIP_HEIGHT = 68;
    public const float PLAYER_HAND_Y = -524;
    public const float SLOT_STEP = 110;

    /// <summary>Widest the player's hand may spread: the screen less a margin at each side.</summary>
    public const float HAND_ROW_WIDTH = 704;

    /// <summary>
    /// Step between the cards of one month stacked in a slot, and the most a stack spreads: each lower
    /// card keeps a strip wide enough to show its month and what it is.
    /// </summary>
    public static readonly Vector2 StackStep = new(32, -8), StackSpread = new(96, 16);

    // How far the outer card of a stack by the screen's edge may lie out from its slot: the card keeps a margin of 6.
    const float EDGE_ROOM = 360 - 6 - 45 - 2.5f * SLOT_STEP;

    // Slots fill from the middle columns outwards, top and bottom in turn, so that a fresh deal lies balanced around the pile.
    static readonly (int column, int row)[] s_slotOrder =
        [(2, 0), (3, 1), (3, 0), (2, 1), (1, 0), (4, 1), (4, 0), (1, 1), (0, 0), (5, 1), (5, 0), (0, 1)];
    public const float PILE_X = -120;

    /// <summary>Left edge and width of the captured groups: brights, animals, ribbons, pee.</summary>
    public static readonly (float left, float width)[] Groups = [(-348, 126), (-222, 166), (-56, 166), (110, 238)];

    /// <summary>
    /// The opponent's hand lies between its strip and the menu button, which the main screen puts
    /// over the table's top right corner: ten small backs overlap to fit.
    /// </summary>
    public static readonly Vector2 EnemyHandPosition = new(148.5f, ENEMY_ROW_Y);

    public const float ENEMY_HAND_SPACING = -32.3f;

    /// <summary>The opponent's row past its strip, up to the menu button: ten small cards overlapped by the spacing above.</summary>
    public const float ENEMY_HAND_ROW_WIDTH = 10 * Defines.Card.Size.xxsmall + 9 * ENEMY_HAND_SPACING;

    public static void Apply(PlayBoard board)
    {
        if (board.cardDeck is { } pile)
        {
            pile.transform.anchoredPosition = new Vector2(PILE_X, BOARD_MID_Y);
            pile.openTransform.anchoredPosition = new Vector2(0, BOARD_MID_Y);
        }
        var slots = board.sceneObject.GetComponentsInChildren<CardOpenSpace>(true);
        for (int i = 0; i < slots.Count; i++)
        {
            var (column, row) = s_slotOrder[i % s_slotOrder.Length];
            slots[i].transform.anchoredPosition = SlotPosition(column, row);
            slots[i].m_posStackOffset = StackStep;
            slots[i].m_posStackSpread = StackSpread;
            slots[i].m_bCentreStack = true;
            // The outer columns keep their stacks a margin in from the screen's edges.
            if (column == 0) slots[i].m_fStackRoomLeft = EDGE_ROOM;
            if (column == 5) slots[i].m_fStackRoomRight = EDGE_ROOM;
        }
        // Shrunk between turns, the hand keeps its bottom edge where it was.
        PlaceHand(board.playerHand, new Vector2(0, PLAYER_HAND_Y), -35, new Vector2(0, -10));
        if (board.playerHand is { } own) own.m_fRowWidth = HAND_ROW_WIDTH;
        PlaceHand(board.enemyHand, EnemyHandPosition, ENEMY_HAND_SPACING, Vector2.Zero);
        if (board.enemyHand is { } enemy)
        {
            enemy.eType = Defines.Card.Size.TYPE.XX_SMALL;
            // A short hand spreads over its row, so that revealed it shows each card nearly whole.
            enemy.m_fRowWidth = ENEMY_HAND_ROW_WIDTH;
            enemy.m_fMaxGap = 4;
            // Its cards arrive small; its cells are that small from the start, so the row never spreads past its place.
            if (enemy.m_gridCards is { } grid) grid.cellSize = Defines.Card.Size.GetSize(enemy.eType, CardMaker.CardSize);
        }
        PlaceDeck(board.enemyDeck, ENEMY_DECK_Y);
        PlaceDeck(board.playerDeck, PLAYER_DECK_Y);
    }

    /// <summary>The centre of the board slot in <paramref name="column"/> (0 to 5, left to right) and <paramref name="row"/> (0 top, 1 bottom).</summary>
    public static Vector2 SlotPosition(int column, int row) => new((column - 2.5f) * SLOT_STEP, row == 0 ? BOARD_TOP_Y : BOARD_BOTTOM_Y);

    static void PlaceHand(UserHand? hand, Vector2 position, float spacing, Vector2 hide)
    {
        if (hand is null) return;
        hand.transform.anchoredPosition = position;
        if (hand.m_tranDefault is { } shown) shown.anchoredPosition = position;
        if (hand.m_gridCards is { } grid) grid.spacing = new Vector2(spacing, 0);
        // The landing mark of dealt cards is no card: it takes no cell, so the row stays centred.
        hand.m_tranTarget?.sceneObject.AddComponent(new LayoutElement { ignoreLayout = true });
        hand.m_offsetHide = hide;
    }

    static void PlaceDeck(UserDeck? deck, float y)
    {
        if (deck is null) return;
        deck.transform.anchoredPosition = new Vector2(0, y);
        deck.transform.sizeDelta = new Vector2(720, DECK_HEIGHT);
        var groups = deck.sceneObject.GetComponentsInChildren<CardGroup>(true);
        for (int i = 0; i < groups.Count && i < Groups.Length; i++)
        {
            var (left, width) = Groups[i];
            var group = groups[i];
            group.transform.anchoredPosition = new Vector2(left + width / 2, 0);
            group.transform.sizeDelta = new Vector2(width, DECK_HEIGHT);
            group.m_eDefaultSIze = Defines.Card.Size.TYPE.XX_SMALL;
            var next = new SceneObject("NextCard", group.transform);
            next.transform.sizeDelta = CardMaker.CardSize;
            group.m_tranNextCard = next.transform;
            group.sceneObject.AddComponent(new CapturedGroupView { m_group = group, m_fWidth = width - 8 });
        }
    }
}
