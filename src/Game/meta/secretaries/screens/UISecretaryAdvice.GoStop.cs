using System.Globalization;
using Kestrin;

namespace Dalmoria;

public sealed partial class UISecretaryAdvice
{
    /// <summary>
    /// The warning beside the go or stop question: the opponent's go, a board that invites a sweep
    /// of the player's last card, the opponent's score from 3 points, or the sets the opponent is
    /// one card from.
    /// </summary>
    public void OnChoiceGoStop(UserDeck playerDeck, UserDeck enemyDeck, EventEx.On onGo, EventEx.On onStop)
    {
        if (playerDeck is null || enemyDeck is null) return;
        m_bOverPopup = true;
        if (enemyDeck.m_iGoCount.Value >= 1)
        {
            PlayAdvice(m_iSecretaryID, SecretaryData.Advice.KIND.ENEMY_GO_WARN);
            return;
        }
        if (IsSweepWarning(playerDeck))
        {
            PlayAdvice(m_iSecretaryID, SecretaryData.Advice.KIND.ENEMY_CLEAR_FORE_WARN);
            return;
        }
        int score = enemyDeck.totalScore;
        if (score >= 3)
        {
            PlayAdvice(m_iSecretaryID, SecretaryData.Advice.KIND.ENEMY_SCORE_WARN, score.ToString(CultureInfo.InvariantCulture));
            return;
        }
        string names = "";
        foreach (var info in enemyDeck.GetCombiInfos())
            if (info is CombiWarnInfo) names = names.Attach(Defines.Text.L(info.m_szName), Defines.Text.DELIMETER_COMMA);
        if (names.Length > 0) PlayAdvice(m_iSecretaryID, SecretaryData.Advice.KIND.ENEMY_COMBINATION_WARN, names);
    }

    /// <summary>The player's one card matches no board slot, and the board holds exactly two ordinary cards.</summary>
    static bool IsSweepWarning(UserDeck playerDeck)
    {
        var hand = playerDeck.hand;
        var board = PlayBoard.instance;
        if (hand is null || hand.cardCount != 1 || board is null) return false;
        int number = hand.cards[0].m_iNumber, total = 0;
        foreach (var space in board.m_lstCardSpaces)
        {
            if (space is null) continue;
            if (space.cardNo == number) return false;
            total += space.cardNoCount;
        }
        return total == 2;
    }
}
