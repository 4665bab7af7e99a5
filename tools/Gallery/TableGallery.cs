using System.Numerics;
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
        new("table-see-through", SeeThrough),
        new("table-worst-case", WorstCase),
        new("table-deck-detail", DeckDetail),
        new("table-record", Record),
        new("table-go-3", host => Go(host, 3)),
        new("table-go-7", host => Go(host, 7)),
    ];

    /// <summary>The table with its deck detail and record views on a popup layer above it.</summary>
    public static (TableScreen screen, UIDeckDetail detail, UIRecord record) OpenWithOverlays(HeadlessHost host)
    {
        var screen = Open(host);
        var layer = ThemeCanvas.Create("Popups", 100);
        var detail = TableOverlays.BuildDeckDetail(layer.transform);
        var record = TableOverlays.BuildRecord(layer.transform);
        layer.SetActive(true);
        return (screen, detail, record);
    }

    static Card Make(int id)
    {
        var template = CardCatalog.MonthCards.Concat(CardCatalog.BonusCards).First(t => t.ID == id);
        var card = CardMaker.Make(template, PlayBoard.instance!.transform);
        card.AddGuide(CardViews.MakeGuide);
        card.isOpened = true;
        return card;
    }

    // As a capture lands: at the group's next place, then into the group.
    static void Capture(UserDeck deck, params int[] ids)
    {
        foreach (int id in ids)
        {
            var card = Make(id);
            var group = deck.GetGroup(card.type)!;
            var view = group.GetComponent<CapturedGroupView>()!;
            card.transform.SetParent(group.transform, false);
            card.transform.anchoredPosition = view.Place(group.cardCount, group.cardCount + 1);
            card.transform.localScale = new Vector3(view.m_cardSize.X / CardMaker.CardSize.X);
            group.SetCard(card);
        }
    }

    // Every month on the board, 25 junk cards on the player's side, a purse in the trillions and every counter up.
    static TableScreen DealWorstCase(HeadlessHost host, out UIDeckDetail detail)
    {
        (var screen, detail, _) = OpenWithOverlays(host);
        host.Step();
        var board = screen.board;
        int[] boardIds = [100, 201, 300, 401, 501, 601, 701, 800, 901, 1001, 1100, 1200];
        for (int i = 0; i < boardIds.Length; i++)
        {
            var card = Make(boardIds[i]);
            card.transform.position = board.openSpaces[i].transform.position;
            card.ScaleFor(Defines.Card.Size.TYPE.MEDIUM, 0);
            board.openSpaces[i].SetCard(card);
        }
        int[] junk = [103, 104, 203, 204, 303, 304, 403, 404, 503, 504, 603, 604, 703, 704, 803, 804, 903, 904, 1003, 1004, 1103, 1104, 1105, 1205, 1503];
        Capture(board.playerDeck!, junk);
        Capture(board.playerDeck!, 102, 202, 302, 1202, 100, 300, 800, 1100);
        Capture(board.enemyDeck!, 201, 401, 801, 501, 601, 701, 103, 104);
        foreach (int id in (int[])[102, 402, 502, 702, 902, 1002, 602]) board.playerHand!.AddCard(Make(id));
        foreach (int id in (int[])[1503, 1201, 1202]) board.playerHand!.AddCard(Make(id));
        for (int i = 0; i < 10; i++) board.enemyHand!.AddCard(Make(303));
        // The cards hide their guides when they start: let them start first.
        host.Step();
        board.playerHand!.CheckCards(board.openSpaces, board.enemyDeck, board.playerDeck, board.cardDeck, null);
        foreach (var card in board.playerHand.cards) card.ShowGuide(true);
        // Both chances a card that takes can have, on a full hand: the most the badges ever have to hold.
        foreach (var card in board.playerHand.cards) (card.m_uiGuide as UICardGuide)?.SetCombiProp(0, 0.333f, 0.05f);
        board.playerHand.ShowHand();
        board.enemyHand!.RestoreCardSize(0);
        UICardGuide.SetShowProbability(true);
        PlayManager.playerMoney.Value = 9_876_543_210_987_654L;
        PlayManager.enemyMoney.Value = 123_456_789_012_345L;
        var deck = board.playerDeck!;
        deck.m_iGoCount.Value = 5;
        deck.m_iTotalShakeCount.Value = 2;
        deck.m_iShitCount.Value = 2;
        board.enemyDeck!.m_iGoCount.Value = 1;
        PlayBoard.currentStatus.value = PlayBoard.STATUS.PLAYER_TURN;
        PlayBoard.s_iSuperBet.Value = 1;
        return screen;
    }

    static void WorstCase(HeadlessHost host)
    {
        DealWorstCase(host, out _);
        host.Step(60);
    }

    static void DeckDetail(HeadlessHost host)
    {
        var screen = DealWorstCase(host, out _);
        host.Step(5);
        UIUserDeck.onDeckDetail.Call(screen.board.playerDeck!);
        host.Step(30);
    }

    static void Record(HeadlessHost host)
    {
        OpenWithOverlays(host);
        var record = PlayManager.playRecord;
        record.m_iTotalWin = 1234;
        record.m_iTotalLose = 987;
        record.m_iTotalEarnMoney = 9_876_543_210_987_654L;
        record.m_iTotalLossMoney = 1_234_567_890_123L;
        record.m_iTopEarnMoney = 45_600_000_000L;
        record.m_iTopScore = 2048;
        record.m_iTopScoreNoSuperBet = 512;
        record.m_iTopGoCount = 7;
        record.m_iTopWinStreak = 12;
        record.m_iCurWinStreak = 3;
        record.m_iGoCount = 4321;
        record.m_iStopCount = 1111;
        host.Step();
        UIRecord.ShowRecord();
        host.Step(30);
    }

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

    /// <summary>The popups that would ask the player are not part of a bare table: the answers are given here.</summary>
    public static void AnswerQuestions()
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

    // The go seal as the effect queue plays it: a picture of its own up to five, the count written out past that.
    static void Go(HeadlessHost host, int count)
    {
        Open(host);
        host.Step(2);
        PlayBoard.onGo.Call(count);
        UIScreenEffectManager.PlayNext();
        host.Step(20);
    }

    // The opponent's hand and the pile's top card as a video reward shows them.
    static void SeeThrough(HeadlessHost host)
    {
        MidGame(host);
        PlayBoard.instance!.SeeThroughEnemyCards();
        PlayBoard.instance.SeeThroughDeckCard();
        host.Step(10);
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
        UICardGuide.SetShowProbability(true);
        host.Step(30);
    }
}
