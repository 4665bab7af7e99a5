/*
 * Assembles a playable table in code, from the root down. Build places the pile and slots, has
 * Hand and Deck make each side, and lets Wire link the two decks once both exist. The board
 * component comes last, with its references already set, and the root is activated after that.
 * Both decks draw their combinations from one GoStopRules object.
 */
using System.Numerics;
using Kestrin.Engine;

namespace Dalmoria;

/// <summary>
/// Builds the card table's object tree: the pile, twelve board slots, both hands and both captured
/// decks with their groups and calculators, wired to each other and to the shared rules.
/// Views (pictures, effects) are added by the scene around it.
/// </summary>
public static class TableBuilder
{
    /// <summary>Slots on the board; twelve, so that every month can lie at once.</summary>
    public const int SLOT_COUNT = 12;

    /// <summary>
    /// One row per captured group, left to right. The first kind stands for the whole group: it
    /// names the object and selects its rules in Deck, so it must be one that RulesFor knows.
    /// </summary>
    static readonly Card.TYPE[][] s_groupKinds =
    [
        [Card.TYPE.GWANG],
        [Card.TYPE.MUNG],
        [Card.TYPE.DDEE],
        [Card.TYPE.PEE_A, Card.TYPE.PEE_B, Card.TYPE.PEE_DOUBLE],
    ];

    /// <summary>
    /// Without a parent the table gets a fixed size of 720 by 1280; without rules it gets a fresh
    /// set of its own.
    /// </summary>
    public static PlayBoard Build(RectTransform? parent = null, GoStopRules? rules = null)
    {
        rules ??= new GoStopRules();
        var root = new SceneObject("Table", parent);
        // Kept inactive while the tree is incomplete, because the board's Awake collects the slots
        // from its children.
        root.SetActive(false);
        var t = root.transform;
        t.anchorMin = Vector2.Zero;
        t.anchorMax = Vector2.One;
        // The anchors span the parent, so a zero sizeDelta fills it exactly.
        t.sizeDelta = parent is null ? new Vector2(720, 1280) : Vector2.Zero;

        var pileObj = Child("Pile", t, new Vector2(0, 80));
        var openCard = Child("OpenCard", t, new Vector2(0, 200));
        var pile = pileObj.AddComponent(new CardDeck { m_tranOpenCard = openCard.transform });

        for (int i = 0; i < SLOT_COUNT; i++)
        {
            // Two rows of six, centred across the table: i = 0 lands at (-280, 260), and i = 7 is
            // row 1, column 1, at (-168, -100).
            int row = i / 6, column = i % 6;
            var slot = Child($"Slot {i + 1}", t, new Vector2((column - 2.5f) * 112, 260 - row * 360));
            slot.AddComponent(new CardOpenSpace());
        }

        var playerHand = Hand("PlayerHand", t, new Vector2(0, -520), open: true);
        var enemyHand = Hand("EnemyHand", t, new Vector2(0, 560), open: false);
        var playerDeck = Deck<PlayerDeck>("PlayerDeck", t, new Vector2(0, -380), rules, rules.chongtong);
        var enemyDeck = Deck<EnemyDeck>("EnemyDeck", t, new Vector2(0, 420), rules, rules.chongtongEnemy);
        // Each call links one direction, so both are needed.
        Wire(playerDeck, enemyDeck);
        Wire(enemyDeck, playerDeck);

        var board = root.AddComponent(new PlayBoard
        {
            m_cardDeck = pile,
            m_player = new PlayBoard.CardPlayer(playerHand, playerDeck),
            m_enemy = new PlayBoard.CardPlayer(enemyHand, enemyDeck),
        });
        root.SetActive(true);
        return board;
    }

    /// <summary>
    /// Gives each object the size of a card; callers that need another size set it afterwards.
    /// </summary>
    static SceneObject Child(string name, RectTransform parent, Vector2 position)
    {
        var obj = new SceneObject(name, parent);
        obj.transform.anchoredPosition = position;
        obj.transform.sizeDelta = CardMaker.CardSize;
        return obj;
    }

    static UserHand Hand(string name, RectTransform parent, Vector2 position, bool open)
    {
        // A sibling of the hand object at the same position, not its child, so moving the hand
        // leaves this reference point in place.
        var shown = Child(name + " Shown", parent, position);
        var obj = Child(name, parent, position);
        var cards = Child("Cards", obj.transform, Vector2.Zero);
        cards.transform.sizeDelta = new Vector2(720, 170);
        var grid = cards.AddComponent(new GridLayoutGroup
        {
            cellSize = CardMaker.CardSize,
            childAlignment = TextAnchor.MiddleCenter,
            constraint = GridLayoutGroup.Constraint.FixedRowCount,
            constraintCount = 1,
            glideRate = UserHand.GLIDE_RATE,
        });
        // Sits under the grid and keeps the card size from Child; PlayBoard.CardPixelSizes reads
        // its rect as the hand's base card size.
        var target = Child("Target", cards.transform, Vector2.Zero);
        return obj.AddComponent(new UserHand
        {
            m_bOpen = open,
            m_tranHand = cards.transform,
            m_gridCards = grid,
            m_tranTarget = target.transform,
            m_tranDefault = shown.transform,
            m_offsetHide = open ? new Vector2(0, -60) : Vector2.Zero,
        });
    }

    static T Deck<T>(string name, RectTransform parent, Vector2 position, GoStopRules rules, CombiRound round) where T : UserDeck, new()
    {
        var obj = Child(name, parent, position);
        obj.AddComponent(new CalculatorDeck { m_combiRound = round });
        for (int i = 0; i < s_groupKinds.Length; i++)
        {
            var kinds = s_groupKinds[i];
            // Subtracting 1.5 centres the four groups: x is -255, -85, 85 and 255. Changing the
            // number of rows in s_groupKinds calls for another offset.
            var groupObj = Child(kinds[0].ToString(), obj.transform, new Vector2((i - 1.5f) * 170, 0));
            var group = groupObj.AddComponent(new CardGroup { m_lstCardType = new List<Card.TYPE>(kinds) });
            var (own, enemy) = rules.RulesFor(kinds[0]);
            groupObj.AddComponent(new Calculator { m_group = group, m_lstCombinations = own, m_lstEnemyRelatedCombinations = enemy });
        }
        // Added after the loop, so the groups and calculators are already its children.
        return obj.AddComponent(new T());
    }

    /// <summary>
    /// Gives each calculator of one deck the other deck and its group of the same kind. Relies on
    /// Deck having set m_group; where no kind matches, m_enemyGroup is left untouched.
    /// </summary>
    static void Wire(UserDeck deck, UserDeck other)
    {
        // Passes true because the root is still inactive at this point.
        foreach (var calculator in deck.sceneObject.GetComponentsInChildren<Calculator>(true))
        {
            calculator.m_enemyDeck = other;
            var kind = calculator.m_group!.cardType;
            foreach (var g in other.sceneObject.GetComponentsInChildren<CardGroup>(true))
                if (g.cardType == kind) calculator.m_enemyGroup = g;
        }
    }
}
