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
    public required UICardEffectManager cardEffects;
    public required UIScreenEffectManager screenEffects;
    public required UIButtonAuto autoButton;
    public required UIButtonCombiProp chanceButton;

    /// <summary>Fades the two table buttons while a stamp stands over them; the main screen adds its own stamps.</summary>
    public required UIGiveWayToStamps buttons;
    public required GoStopRules rules;

    /// <summary>Builds the table under <paramref name="parent"/> (stretched over it) and activates it.</summary>
    public static TableScreen Build(RectTransform parent, GoStopRules? rules = null)
    {
        var root = new SceneObject("TableScreen", parent);
        root.SetActive(false);
        Place.Fill().Apply(root.transform);
        new Icon(Theme.Art("blanket_wide")) { Name = "Blanket", Place = Place.Center(2400, 1280) }.Build(root.transform);
        var sounds = TableSounds.Create(root);
        CardMaker.view = card => CardViews.Add(card, sounds);

        rules ??= new GoStopRules();
        var board = TableBuilder.Build(root.transform, rules);
        if (board.cardDeck is { } pile) pile.m_templateCardGuide = CardViews.MakeGuide;
        TableLayout.Apply(board);
        var head = TableStrips.BuildHead(root.transform);
        var enemyStrip = TableStrips.BuildEnemy(root.transform, board.enemyDeck);
        var playerStrip = TableStrips.BuildPlayer(root.transform, board.playerDeck);
        var buttonLayer = new Box { Name = "TableButtons", Place = Place.Fill() }.Build(root.transform);
        var (auto, chances) = TableHints.BuildButtons(buttonLayer.transform);
        // Cards fly above the strips: the table's own object draws after them, and the marks after the cards.
        board.transform.SetAsLastSibling();
        var overlay = new Box { Name = "Marks", Place = Place.Fill() }.Build(root.transform);
        TableHints.BuildDeck(overlay.transform, board.enemyDeck, rules);
        TableHints.BuildDeck(overlay.transform, board.playerDeck, rules);
        var cardEffects = TableEffects.BuildCardEffects(board.sceneObject);
        board.m_cardEffectManager = cardEffects;
        var screenEffects = TableEffects.BuildScreenEffects(root.transform, rules);
        var giveWay = buttonLayer.AddComponent(new UIGiveWayToStamps { m_group = buttonLayer.AddComponent(new CanvasGroup()) });
        for (int i = 0; i < screenEffects.transform.childCount; i++) giveWay.m_lstStamps.Add(screenEffects.transform.GetChild(i).sceneObject);

        var screen = new TableScreen
        {
            root = root,
            board = board,
            head = head,
            enemyStrip = enemyStrip,
            playerStrip = playerStrip,
            sounds = sounds,
            cardEffects = cardEffects,
            screenEffects = screenEffects,
            autoButton = auto,
            chanceButton = chances,
            buttons = giveWay,
            rules = rules,
        };
        root.SetActive(true);
        return screen;
    }
}
