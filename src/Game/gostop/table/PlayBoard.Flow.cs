/*
 * Controls a game from reset to turn order. StartPlay ends whatever ran before, clears the table,
 * shuffles and starts the deal, which leads to StartRound. From there currentStatus acts as the
 * state: NextTurn reads it to pick the next side or a new round, and StartTurn readies that side
 * and starts CoWaitThrow, which asks for the next turn when the throw is done. s_iGameSerial
 * identifies the running game, so code that resumes after a call or a frame can tell that a new
 * game has replaced its own.
 */
using System.Collections;
using Kestrin;
using Kestrin.Engine;

namespace Dalmoria;

public sealed partial class PlayBoard
{
    /// <summary>Resets the table, shuffles for the player's level and starts the deal.</summary>
    public void StartPlay(bool bNagari, int iSuperBet)
    {
        DebugEmpty.Log("StartPlay()");
        // Has to precede StartCoroutine below, as StopAllCoroutines would otherwise end the new
        // deal as well.
        EndRoutinesOfEarlierGame();
        isSeeThroughEnemyCards.value = false;
        // Counts draws in a row: a count of 2 becomes 3 after another draw, and any other start
        // resets it to 0.
        s_iNagariCount.Value = bNagari ? s_iNagariCount.Value + 1 : 0;
        // The value is a factor in totalBetMultiplier, so it is kept at 1 or more; 0 would wipe
        // out the score.
        s_iSuperBet.Value = Math.Max(1, iSuperBet);
        s_iLastWinScore = 0;
        m_iRoundNo = 0;
        m_bWaitingTurn = false;
        m_bWaitingConfirm = false;
        m_bWaitingScreenEffects = false;
        currentStatus.value = STATUS.DISTRIBUTE;
        m_player.Initialize();
        m_enemy.Initialize();
        ClearSpaces();
        ShuffleDeck(PlayManager.userLevel.Value);
        StartCoroutine(CoDistributeCard());
        onStartPlay.Call();
    }

    void EndRoutinesOfEarlierGame()
    {
        // Raising the serial makes callers still on the stack give up, which stopping coroutines
        // alone would not do.
        s_iGameSerial++;
        StopAllCoroutines();
        // A routine stopped inside CoOpenCard leaves its slowed time scale behind.
        PlayTime.SetScale(1f);
        m_bAwaitThrow = false;
        m_shakeCard = null;
        m_bShakeCounted = false;
    }

    /// <summary>
    /// Favours the player up to the advantage level, fading out by that level; above it a plain
    /// shuffle comes with a chance rising to the equal-shuffle share at the equal-shuffle level.
    /// </summary>
    public void ShuffleDeck(int iPlayerLevel)
    {
        if (m_cardDeck is null) return;
        int a = TableTuning.advantageLevel;
        if (iPlayerLevel > a)
        {
            // With an advantage level of 10, an equal-shuffle level of 30 and a maximum of 50
            // percent, level 20 gives 0.5 * 50 / 100, a chance of 0.25.
            float chance = Progress(iPlayerLevel, a, TableTuning.equalShuffleLevel) * TableTuning.equalShufflePercentMax / 100f;
            if (Rand.value <= chance)
            {
                DebugEmpty.LogError("ShuffleDeck Shuffle");
                m_cardDeck.Shuffle();
            }
            else
            {
                DebugEmpty.LogError("ShuffleDeck ShufflePlayerAdvantage");
                m_cardDeck.ShufflePlayerAdvantage(m_bPlayerFirst, -1f);
            }
        }
        else
        {
            // The factor is 1 at level 1 and falls to 0 at the advantage level; with that level at
            // 11, level 6 gives 0.5.
            m_cardDeck.ShufflePlayerAdvantage(m_bPlayerFirst, 1f - Progress(iPlayerLevel, 1, a));
        }
    }

    /// <summary>
    /// Share of the way from lo to hi, held within 0 and 1. Equal bounds count as complete, which
    /// avoids dividing by zero.
    /// </summary>
    static float Progress(float x, float lo, float hi) => hi == lo ? 1f : Math.Clamp((x - lo) / Math.Abs(hi - lo), 0f, 1f);

    public void StartRound()
    {
        m_iRoundNo++;
        currentStatus.value = STATUS.START_ROUND;
        DebugEmpty.LogFormat("StartRound() - m_iRoundNo = {0}", m_iRoundNo);
        // CheckRound can lead to a new game or leave a side waiting for go or stop. In both cases
        // the turn must not be requested here, so each check is followed by a test.
        var serial = s_iGameSerial;
        m_player.deck?.CheckRound(this);
        if (serial != s_iGameSerial || (m_player.deck?.isWaitGoStop ?? false)) return;
        m_enemy.deck?.CheckRound(this);
        if (serial != s_iGameSerial || (m_enemy.deck?.isWaitGoStop ?? false)) return;
        PlayManager.ReqNextTurn();
    }

    public void NextTurn()
    {
        DebugEmpty.Log("NextTurn()");
        // With the player first, the order is START_ROUND, PLAYER_TURN, ENEMY_TURN, then a new
        // round; otherwise the two sides swap. Any other status, such as a finished game, starts
        // nothing.
        switch (currentStatus.value)
        {
            case STATUS.START_ROUND:
                if (m_bPlayerFirst) BeginTurn(STATUS.PLAYER_TURN, m_player);
                else BeginTurn(STATUS.ENEMY_TURN, m_enemy);
                break;
            case STATUS.PLAYER_TURN:
                if (m_bPlayerFirst) BeginTurn(STATUS.ENEMY_TURN, m_enemy);
                else PlayManager.ReqStartRound();
                break;
            case STATUS.ENEMY_TURN:
                if (m_bPlayerFirst) PlayManager.ReqStartRound();
                else BeginTurn(STATUS.PLAYER_TURN, m_player);
                break;
        }
    }

    void BeginTurn(STATUS status, CardPlayer side)
    {
        // Set before StartTurn, which may call DrawGame; the other order would overwrite the DRAW
        // status.
        currentStatus.value = status;
        StartTurn(side.hand, side.deck);
    }

    public void StartTurn(UserHand? hand, UserDeck? deck)
    {
        DebugEmpty.Log("StartTurn()");
        m_bWaitingConfirm = false;
        // CoWaitThrow loops on this flag until CoThrowTurn clears it, so it is raised before
        // either can run.
        m_bWaitingTurn = true;
        m_bWaitingScreenEffects = false;
        s_bWaitingCardChoice = true;
        if (hand is not null && hand.cardCount == 0)
        {
            DrawGame();
            return;
        }
        s_currentPlayer = new CardPlayer(hand, deck);
        var serial = s_iGameSerial;
        PlayManager.ReqProcessTurn();
        // CoWaitThrow reads the serial when it starts, so starting it now would attach this old
        // turn to the new game.
        if (serial != s_iGameSerial) return;
        StartCoroutine(CoWaitThrow());
    }

    public void ProcessTurn()
    {
        DebugEmpty.Log("ProcessTurn()");
        var side = s_currentPlayer;
        // Can run more than once in a turn, for instance after a bonus card from the hand. Each
        // run allows one more throw and forgets the earlier shake.
        m_bAwaitThrow = true;
        m_shakeCard = null;
        m_bShakeCounted = false;
        side.ProcessTurn(m_lstCardSpaces, m_cardDeck, side.isPlayer ? PlayManager.ReqThrowCard : null);
    }

    public void OnFinishedScreenEffects() => m_bWaitingScreenEffects = false;
}
