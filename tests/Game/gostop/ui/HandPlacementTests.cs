using System.Numerics;
using Dalmoria.Tests.Screens;
using Kestrin.Engine;
using Xunit;

namespace Dalmoria.Tests.GoStop.Ui;

[Collection("engine")]
public sealed class HandPlacementTests
{
    static (Vector2 min, Vector2 max) Bounds(RectTransform t)
    {
        var corners = new Vector3[4];
        t.GetWorldCorners(corners);
        var min = new Vector2(corners.Min(c => c.X), corners.Min(c => c.Y));
        var max = new Vector2(corners.Max(c => c.X), corners.Max(c => c.Y));
        return (min, max);
    }

    [Fact]
    public void TheOpponentsHandStaysOnScreenAndClearOfTheMenuButtonFromTheDealOn()
    {
        using var rig = new ScreenRig(seed: 5);
        var board = PlayBoard.instance!;
        var screen = Bounds(ScreenRig.Visible("MainCanvas")!.transform);
        var button = Bounds(ScreenRig.Visible("MenuButton")!.transform);
        rig.Click("Play");
        rig.Click("Ok");

        int frames = 0, seen = 0;
        while (!(PlayBoard.currentStatus.value == PlayBoard.STATUS.PLAYER_TURN && board.isAwaitingThrow) && frames++ < 3000)
        {
            rig.Host.Step();
            foreach (var card in board.enemyHand!.cards)
            {
                var (min, max) = Bounds(card.transform);
                Assert.True(min.X >= screen.min.X - 0.5f && max.X <= screen.max.X + 0.5f, $"frame {frames}: {card} at {min.X}..{max.X}");
                Assert.True(max.X <= button.min.X || min.Y >= button.max.Y || max.Y <= button.min.Y, $"frame {frames}: {card} under the menu button");
                seen++;
            }
        }
        Assert.Equal(Defines.Card.Count.MAX_CARD_IN_HAND, board.enemyHand!.cardCount);
        Assert.True(seen > 100);
    }

    [Fact]
    public void ADealtCardLandsInItsCellWhereItFlew()
    {
        using var rig = new ScreenRig(seed: 6);
        var board = PlayBoard.instance!;
        rig.Click("Play");
        rig.Click("Ok");
        var hand = board.enemyHand!;
        Assert.True(rig.Host.StepUntil(() => hand.cardCount == 3, 600));
        // The landing mark still lies where the card flew to.
        var flewTo = Bounds(hand.m_tranTarget!);
        var laidOut = Bounds(hand.cards[^1].transform);
        Assert.True(Vector2.Distance((flewTo.min + flewTo.max) / 2, (laidOut.min + laidOut.max) / 2) < 1f, $"{flewTo.min} then {laidOut.min}");
    }
}
