using Kestrin;
using Kestrin.EncryptType;
using Kestrin.ObservableType;

namespace Dalmoria;

/// <summary>The computer's captured deck; its money is the opponent's purse.</summary>
public sealed class EnemyDeck : UserDeck
{
    public override bool isPlayer => false;
    public override ObEncLong money => PlayManager.enemyMoney;
    public override UserHand? hand => PlayBoard.instance?.enemyHand;
    public override UserDeck? enemyDeck => PlayBoard.instance?.playerDeck;
    public override bool IsMyTurn(PlayBoard.STATUS argStatus) => argStatus == PlayBoard.STATUS.ENEMY_TURN;

    /// <summary>With the house rule on, up to three of the shaken month are shown face up.</summary>
    public override void Shake(int iNumber)
    {
        base.Shake(iNumber);
        var h = hand;
        if (h is null || !PlayManager.isOpenShakeCard) return;
        int shown = 0;
        foreach (var c in h.cards)
        {
            if (c.number != iNumber) continue;
            c.isOpened = true;
            c.SetEnemyShake(true);
            if (++shown == 3) break;
        }
    }
}

/// <summary>The player's captured deck; its money is the player's.</summary>
public sealed class PlayerDeck : UserDeck
{
    public override bool isPlayer => true;
    public override ObEncLong money => PlayManager.playerMoney;
    public override UserHand? hand => PlayBoard.instance?.playerHand;
    public override UserDeck? enemyDeck => PlayBoard.instance?.enemyDeck;
    public override bool IsMyTurn(PlayBoard.STATUS argStatus) => argStatus == PlayBoard.STATUS.PLAYER_TURN;
}
