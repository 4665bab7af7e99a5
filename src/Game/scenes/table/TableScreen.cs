using Kestrin.Engine;

namespace Dalmoria;

/// <summary>
/// The card table as the main screen mounts it: the blanket, the table engine laid out on the
/// portrait screen with a picture for every card and a guide for every month card, the head strip
/// and both sides' strips. <see cref="Build"/> is the one entry point; the deck detail and the
/// record view are built apart, on whatever popup layer the main screen gives them.
/// </summary>
public sealed class TableScreen
{
    public required SceneObject root;
    public required PlayBoard board;
    public required UIPlayBoard head;
    public required UIUserDeck playerStrip;
    public required UIUserDeck enemyStrip;
    public required TableSounds sounds;

    /// <summary>Builds the table under <paramref name="parent"/> (stretched over it) and activates it.</summary>
    public static TableScreen Build(RectTransform parent, GoStopRules? rules = null)
    {
        var root = new SceneObject("TableScreen", parent);
        root.SetActive(false);
        Place.Fill().Apply(root.transform);
        new Icon(Theme.Art("blanket_wide")) { Name = "Blanket", Place = Place.Center(2400, 1280) }.Build(root.transform);
        var sounds = TableSounds.Create(root);
        CardMaker.view = card => CardViews.Add(card, sounds);

        var board = TableBuilder.Build(root.transform, rules);
        if (board.cardDeck is { } pile) pile.m_templateCardGuide = CardViews.MakeGuide;
        TableLayout.Apply(board);

        var screen = new TableScreen
        {
            root = root,
            board = board,
            head = TableStrips.BuildHead(root.transform),
            enemyStrip = TableStrips.BuildEnemy(root.transform, board.enemyDeck),
            playerStrip = TableStrips.BuildPlayer(root.transform, board.playerDeck),
            sounds = sounds,
        };
        // Cards fly above the strips: the table's own object draws after them.
        board.transform.SetAsLastSibling();
        root.SetActive(true);
        return screen;
    }
}
