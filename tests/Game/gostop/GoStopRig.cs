using Kestrin.Engine;
using Kestrin.Platform;

namespace Dalmoria.Tests.GoStop;

/// <summary>A booted headless engine with the play manager, the shipped tables and a built table; all timings zero.</summary>
sealed class GoStopRig
{
    public readonly HeadlessHost Host;
    public readonly AIPlayManager Manager;
    public readonly PlayBoard Board;

    public GoStopRig(int seed = 1)
    {
        Host = new HeadlessHost(seed: seed);
        var runtime = Host.Boot();
        PlatformServices.OpenInMemory(Host, runtime);
        TableTuning.SetAllSpeeds(new PlaySpeed(0, 0, 0, 0, 0, 0, 0, 1));
        Manager = new SceneObject("PlayManager").AddComponent(new AIPlayManager
        {
            m_table = GameTables.Read(GameTables.LEVELS),
            m_tableBaseMoney = GameTables.Read(GameTables.PURSE),
        });
        Board = TableBuilder.Build();
        PlayBoard.InitPlaySpeed();
        Manager.OnUserDataLoadComplete();
        Manager.m_playBoard = Board;
        PlayManager.superBetStatus.Clear();
    }

    public UserDeck Player => Board.playerDeck!;
    public UserDeck Enemy => Board.enemyDeck!;

    /// <summary>A card of the deck by its ID (kind + 100 x month).</summary>
    public static Card Make(int id)
    {
        var template = CardCatalog.MonthCards.Concat(CardCatalog.BonusCards).First(t => t.ID == id);
        return CardMaker.Make(template, null);
    }

    /// <summary>Puts cards straight into a deck's groups, as captures would.</summary>
    public static void Capture(UserDeck deck, params int[] ids)
    {
        foreach (int id in ids)
        {
            var card = Make(id);
            deck.GetGroup(card.type)!.SetCard(card);
        }
    }

    /// <summary>Ten pee worth 1 each, from months that hold two plain pee.</summary>
    public static readonly int[] TenPee = [103, 104, 203, 204, 303, 304, 403, 404, 503, 504];
}
