using Kestrin;
using Kestrin.Engine;
using Kestrin.Platform;

namespace Dalmoria;

/// <summary>The table as the gallery shows it: a seeded game a few turns in, waiting on the player's throw.</summary>
public static class TableGallery
{
    public static readonly GalleryCatalog.Entry[] Entries =
    [
        new("table-midgame", MidGame),
    ];

    /// <summary>A booted table with the play manager and its shipped tables, the player's data loaded.</summary>
    public static TableScreen Open(HeadlessHost host)
    {
        PlatformServices.OpenInMemory(host, host.Runtime);
        EventSystem.Install();
        LayoutSystem.Install();
        new SceneObject("Localizer").AddComponent(new StringLocalizer { m_textAsset = StringLocalizer.ReadShippedTable() });
        var manager = new SceneObject("PlayManager").AddComponent(new AIPlayManager
        {
            m_table = GameTables.Read(GameTables.LEVELS),
            m_tableBaseMoney = GameTables.Read(GameTables.PURSE),
        });
        var canvas = ThemeCanvas.Create("Table");
        var screen = TableScreen.Build(canvas.transform);
        canvas.SetActive(true);
        manager.OnUserDataLoadComplete();
        manager.m_playBoard = screen.board;
        return screen;
    }

    // The popups that would ask the player are not part of this picture: the answers are given here.
    static void AnswerQuestions()
    {
        PlayBoard.onChoiceGoStop.Add((deck, enemy, go, stop) => go());
        PlayBoard.onChoiceCardType.Add(card =>
        {
            card.SetType(Card.TYPE.MUNG);
            PlayManager.ReqSelectCardType(card);
        });
        PlayBoard.onAskCardChoice.Add(cards => PlayBoard.OnSelectCard(cards[0]));
        PlayBoard.onChoiceShake.Add(card => PlayManager.ReqShake(card));
    }

    static void MidGame(HeadlessHost host)
    {
        var screen = Open(host);
        AnswerQuestions();
        PlayManager.ReqReadyGame();
        PlayBoard.SetAutoPlay(true);
        host.StepUntil(() => screen.board.roundNo >= 4 || PlayBoard.isFinishPlay, 20000);
        PlayBoard.SetAutoPlay(false);
        host.StepUntil(() => PlayBoard.currentStatus.value == PlayBoard.STATUS.PLAYER_TURN && screen.board.isAwaitingThrow && (screen.board.playerHand?.isShow ?? false), 20000);
        host.Step(30);
    }
}
