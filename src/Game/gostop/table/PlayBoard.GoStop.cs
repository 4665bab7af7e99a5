using System.Collections;
using Kestrin;

namespace Dalmoria;

public sealed partial class PlayBoard
{
    /// <summary>The computer stops when the player's points plus goes reach this.</summary>
    public const int ENEMY_STOP_PLAYER_SCORE = 4;

    /// <summary>After a turn: the side may call go or stop; the routine waits while it decides.</summary>
    public IEnumerator CoCheckGoStop(UserDeck? userDeck)
    {
        if (userDeck is null) yield break;
        int serial = s_iGameSerial;
        if (userDeck.CheckGoStop())
        {
            if (userDeck.hand is { cardCount: 0 })
                PlayManager.ReqStopPlay(false);
            else if (userDeck.isPlayer)
            {
                // With no question on screen the table does not wait for an answer: it stops.
                if (!onChoiceGoStop.Call(userDeck, m_enemy.deck!, PlayManager.ReqGoPlay, YellStop)) YellStop();
            }
            else if ((m_player.deck?.totalScore ?? 0) >= ENEMY_STOP_PLAYER_SCORE)
                YellStop();
            else
                PlayManager.ReqGoPlay();
        }
        while (userDeck.isWaitGoStop && serial == s_iGameSerial && !isFinishPlay) yield return null;
    }

    public void YellStop() => StartCoroutine(CoYellStop());

    public IEnumerator CoYellStop()
    {
        int serial = s_iGameSerial;
        onStop.Call();
        m_bWaitingScreenEffects = true;
        if (!onPlayScreenEffects.Call(OnFinishedScreenEffects))
        {
            PlayManager.ReqStopPlay(true);
            yield break;
        }
        while (m_bWaitingScreenEffects)
        {
            yield return null;
            if (serial != s_iGameSerial) yield break;
        }
        PlayManager.ReqStopPlay(true);
    }

    /// <summary>The player declined a chongtong: a four-card stack on the board is taken whole and play begins.</summary>
    public IEnumerator CoKeepGoChongtong()
    {
        var deck = m_player.deck;
        if (deck is null)
        {
            PlayManager.ReqNextTurn();
            yield break;
        }
        int serial = s_iGameSerial;
        deck.GoGame(true);
        var speed = currentSpeed;
        foreach (var space in m_lstCardSpaces)
        {
            if (space is null || space.cardNoCount <= 3) continue;
            var receiving = new List<SteppedRoutine>();
            foreach (var card in new List<Card>(space.cards))
            {
                space.UnsetCard(card, transform);
                receiving.Add(new SteppedRoutine(deck.CoRecvCard(card, speed.cardMoveSlowDuration)));
                yield return SteppedRoutine.CoAdvanceFor(receiving, speed.cardMoveDuration);
            }
            yield return SteppedRoutine.CoWaitAll(receiving);
            // The stack was marked as an opening ppeok; an empty slot keeps no mark.
            space.ClearShit();
        }
        if (serial != s_iGameSerial) yield break;
        PlayManager.ReqNextTurn();
    }

    public void GoChongtong() => StartCoroutine(CoKeepGoChongtong());

    public void StopPlayerWin(ResultInfo result)
    {
        DebugEmpty.Log("AIPlayManager.StopPlayerWin()");
        s_iLastWinScore = result.totalScore;
        m_bWaitingTurn = false;
        currentStatus.value = STATUS.WIN;
        m_bPlayerFirst = true;
        SetAutoPlay(false);
        onPlayerWin.Call(result);
    }

    public void StopPlayerLose(ResultInfo result)
    {
        DebugEmpty.Log("AIPlayManager.StopPlayerLose()");
        m_bWaitingTurn = false;
        currentStatus.value = STATUS.LOSE;
        m_bPlayerFirst = false;
        SetAutoPlay(false);
        onPlayerLose.Call(result);
    }

    /// <summary>A turn started with an empty hand: no money moves and the next game counts one more draw.</summary>
    public void DrawGame()
    {
        DebugEmpty.Log("DrawGame()");
        currentStatus.value = STATUS.DRAW;
        SetAutoPlay(false);
        onDraw.Call(OnConfirmDraw);
    }

    public void OnConfirmDraw()
    {
        if (currentStatus.value != STATUS.DRAW) return;
        PlayManager.ReqStartPlay(true, s_iSuperBet.Value);
    }
}
