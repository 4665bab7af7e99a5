/*
 * Answers each Proc request at once by calling the matching Recv handler, which acts on the board.
 * A game runs from RecvReadyGame, which checks the player's money, through RecvStartPlay, which
 * picks up the board, to the turn steps and then settlement. RecvProcessTurn also makes the move
 * for a side on automatic play. Most handlers reach the table through the board property and do
 * nothing when it is null, so RecvStartPlay has to come before the turn steps.
 */
using System.Globalization;
using Kestrin;
using Kestrin.Ads;
using Kestrin.Engine;

namespace Dalmoria;

/// <summary>
/// The computer opponent, the only play manager: it plays the other side of the table, chooses
/// cards for any side on automatic play, settles games and levels the player up.
/// </summary>
public sealed partial class AIPlayManager : PlayManager
{
    /// <summary>Above this level of the player the computer plays by the priority choice.</summary>
    public const int NAIVE_LEVEL_MAX = 10;

    /// <summary>
    /// Counts bets, not money: GetBaseMoney multiplies it by the level's bet, so 100 at a bet of 10
    /// makes a purse of 1,000. Levels up to 1 use it directly, higher ones as the last fallback.
    /// </summary>
    public int m_iDefaultMoneyMultiplier = 100;
    /// <summary>
    /// When set, it takes the place of the remote table in iRandBaseMoneyMultiplier; a pick below 1
    /// falls back to the default multiplier.
    /// </summary>
    public RandomBaseMoney? m_randBaseMoney;

    PlayBoard? board => Alive(m_playBoard) ? m_playBoard : null;

    public override void ProcFinishGame() => RecvFinishGame();
    public override void ProcReadyGame()
    {
        // The interstitial request belongs to this route only; calling RecvReadyGame directly
        // skips it.
        AdManager.ShowInterstitialInterval(true);
        RecvReadyGame();
    }
    public override void ProcStartPlay(bool bNagari, int iSuperBet) => RecvStartPlay(bNagari, iSuperBet);
    public override void ProcGoPlay() => RecvGoPlay();
    public override void ProcStopPlay(bool bYell) => RecvStopPlay(bYell);
    public override void ProcStartRound() => RecvStartRound();
    public override void ProcThrowCard(ICard? card) => RecvThrowCard(card);
    public override void ProcNextTurn() => RecvNextTurn();
    public override void ProcProcessTurn() => RecvProcessTurn();
    public override void ProcShake(ICard? card) => RecvShake(card);
    public override void ProcSelectCardType(ICard? card) => RecvSelectCardType(card);
    public override void ProcFirstShit() => RecvFirstShit();
    public override void ProcThreeShit() => RecvThreeShit();

    public override void RecvReadyGame()
    {
        Log.Info("AIPlayManager.RecvReadyGame()");
        // The status stays WAITING when the player has no money, as only the other branch moves on
        // to PLAYING and the super bet.
        currentStatus.value = STATUS.WAITING;
        if (playerMoney.Value <= 0) onUserBankruptcy.Call();
        else
        {
            currentStatus.value = STATUS.PLAYING;
            ProcSuperBet();
        }
        if (PrizeManager.instance is { } prize && Alive(prize))
        {
            prize.RequestEntry(false);
            prize.RequestShowNotice();
        }
    }

    public override void RecvStartPlay(bool bNagari, int iSuperBet)
    {
        Log.Info(string.Format(CultureInfo.InvariantCulture, "AIPlayManager.RecvStartPlay(bNagari = {0}, iSuperBet = {1})", bNagari, iSuperBet));
        // Read anew at each start, so the later steps work on the current board and not on one
        // kept from before.
        m_playBoard = PlayBoard.instance;
        var table = board;
        if (table is null) return;
        table.StartPlay(bNagari, iSuperBet);
        DerizedaVeraze.LogStartPlay(playRecord.totalPlayCount);
    }

    public override void RecvGoPlay()
    {
        Log.Info("AIPlayManager.RecvGoPlay()");
        if (board is null) return;
        var deck = PlayBoard.currentPlayer.deck;
        // A go is accepted only while this deck awaits the go-or-stop answer and the game is in
        // play; otherwise the request is dropped.
        if (deck is null || !deck.isWaitGoStop || !PlayBoard.isPlaying) return;
        deck.GoGame(false);
        // Raised after GoGame, so that listeners get the count as it stands after the go.
        PlayBoard.onGo.Call(deck.goCount.Value);
    }

    public override void RecvStartRound()
    {
        Log.Info("AIPlayManager.RecvStartRound()");
        board?.StartRound();
    }

    public override void RecvThrowCard(ICard? card)
    {
        Log.Info($"AIPlayManager.RecvThrowCard({CardText(card)})");
        // An ICard that is not a Card becomes null here and is passed on as null.
        board?.ThrowCard(card as Card);
    }

    public override void RecvNextTurn()
    {
        Log.Info("AIPlayManager.RecvNextTurn()");
        board?.NextTurn();
    }

    static string CardText(ICard? card) => card?.ToString() ?? "null";

    public override void RecvProcessTurn()
    {
        Log.Info("AIPlayManager.RecvProcessTurn()");
        var table = board;
        if (table is null) return;
        table.ProcessTurn();
        // Read after ProcessTurn. A side not on automatic play ends here, and its throw has to
        // come through RecvThrowCard.
        var side = PlayBoard.currentPlayer;
        if (!side.isAutoPlay || side.hand is null) return;
        Card? card;
        // The player's automatic play uses the priority choice at any level, the opponent only
        // from level 11. Up to level 10 the opponent throws its first card that can capture, else
        // the first in hand, or null from an empty hand.
        if (side.isPlayer || userLevel.Value > NAIVE_LEVEL_MAX)
            card = PlayBoard.ChoiceThowCard(side.hand, side.deck, table.openSpaces);
        else
            card = side.hand.cards.Find(c => c.isCardGettable) ?? (side.hand.cardCount > 0 ? side.hand.cards[0] : null);
        // A card marked for a shake goes through the shake step instead of a plain throw.
        if (card is not null && card.guideState == Card.GUIDE_STATE.SHAKE) ProcShake(card);
        else table.ThrowCard(card);
    }

    public override void RecvShake(ICard? card)
    {
        Log.Info($"AIPlayManager.RecvShake({CardText(card)})");
        var table = board;
        if (table is null || card is not Card c) return;
        // Any status but ENEMY_TURN, START_ROUND included, means the player's deck.
        var deck = PlayBoard.currentStatus.value == PlayBoard.STATUS.ENEMY_TURN ? table.enemyDeck : table.playerDeck;
        if (deck is null) return;
        table.Shake(deck, c);
    }

    /// <summary>The computer's kind for the September animal: escape the nearer bak, else feed the count that needs more.</summary>
    public override void RecvSelectCardType(ICard? card)
    {
        Log.Info($"AIPlayManager.RecvSelectCardType({CardText(card)})");
        if (card is not Card c || !c.isTypeSelecting) return;
        var deck = PlayBoard.currentPlayer.deck;
        if (deck is null) return;
        var peeBak = deck.GetCombiInfo(GoStopRules.PEE_BAK) as CombiBakInfo;
        var mungBak = deck.GetCombiInfo(GoStopRules.MUNG_BAK) as CombiBakInfo;
        // The smaller remainCount wins: 2 left for mung against 3 for pee picks mung. A tie picks
        // pee, and a lone bak is taken as it is.
        CombiBakInfo? bak = peeBak is not null && mungBak is not null
            ? (mungBak.remainCount < peeBak.remainCount ? mungBak : peeBak)
            : peeBak ?? mungBak;
        if (bak is not null && deck.GetGroupOfCombi(bak) is { } bakGroup)
        {
            c.SetType(bakGroup.cardType);
            return;
        }
        var pee = deck.GetCombiInfo(GoStopRules.PEE) as CombiCountInfo;
        var mung = deck.GetCombiInfo(GoStopRules.MUNG) as CombiCountInfo;
        // A missing combination counts as needing nothing.
        int peeRemain = pee?.remainCount ?? 0;
        int mungRemain = mung?.remainCount ?? 0;
        if (peeRemain <= 0 && mungRemain <= 0)
        {
            c.SetType(Card.TYPE.PEE_DOUBLE);
            return;
        }
        // The null-forgiving mark holds because at least one count is above zero here and a
        // missing info counts as 0, so the larger count comes from an existing info. A tie goes to
        // pee.
        CombiCountInfo chosen = (mungRemain > peeRemain ? mung : pee)!;
        c.SetType(deck.GetGroupOfCombi(chosen)?.cardType ?? Card.TYPE.PEE_DOUBLE);
    }
}
