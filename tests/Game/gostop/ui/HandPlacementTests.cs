/*
 * Checks where the cards of both hands lie on screen during a real deal and after throws. Each
 * test starts a game in a ScreenRig with a fixed seed, steps until the board reaches the wanted
 * state and compares world-space rectangles from Bounds. ClickAt and ToWindow feed raw pointer
 * events, because the throwing test depends on where the pointer rests between clicks.
 */
using System.Numerics;
using Dalmoria.Tests.Screens;
using Kestrin.Engine;
using Xunit;

namespace Dalmoria.Tests.GoStop.Ui;

[Collection("engine")]
public sealed class HandPlacementTests
{
    /// <summary>
    /// Takes the extremes over the four corners, so the box also encloses a card that is rotated.
    /// </summary>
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
        // Screen and button are measured once, before play starts, and serve for every frame
        // below.
        var screen = Bounds(ScreenRig.Visible("MainCanvas")!.transform);
        var button = Bounds(ScreenRig.Visible("MenuButton")!.transform);
        rig.Click("Play");
        rig.Click("Ok");

        // Cards are checked after every single step, so a position that is wrong for only one
        // frame of the deal is caught. The limit of 3000 frames ends the loop if the turn never
        // comes.
        int frames = 0, seen = 0;
        while (!(PlayBoard.currentStatus.value == PlayBoard.STATUS.PLAYER_TURN && board.isAwaitingThrow) && frames++ < 3000)
        {
            rig.Host.Step();
            foreach (var card in board.enemyHand!.cards)
            {
                var (min, max) = Bounds(card.transform);
                Assert.True(min.X >= screen.min.X - 0.5f && max.X <= screen.max.X + 0.5f, $"frame {frames}: {card} at {min.X}..{max.X}");
                // A card is clear of the button when it lies wholly to its left, above it or below
                // it; half a unit of slack applies only to the screen edges.
                Assert.True(max.X <= button.min.X || min.Y >= button.max.Y || max.Y <= button.min.Y, $"frame {frames}: {card} under the menu button");
                seen++;
            }
        }
        Assert.Equal(Defines.Card.Count.MAX_CARD_IN_HAND, board.enemyHand!.cardCount);
        // Guards against a loop that passes because it hardly saw a card.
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
        // Stops in mid-deal, as soon as the third card has joined the hand, while the flight
        // target still belongs to that card.
        Assert.True(rig.Host.StepUntil(() => hand.cardCount == 3, 600));
        // The landing mark still lies where the card flew to.
        var flewTo = Bounds(hand.m_tranTarget!);
        // The newest card is the last in the list. Centres are compared, so a difference in size
        // between mark and card does not matter.
        var laidOut = Bounds(hand.cards[^1].transform);
        Assert.True(Vector2.Distance((flewTo.min + flewTo.max) / 2, (laidOut.min + laidOut.max) / 2) < 1f, $"{flewTo.min} then {laidOut.min}");
    }

    // Presses and releases at a window point, the pointer staying there afterwards.
    static void ClickAt(HeadlessHost host, Vector2 window)
    {
        host.Input.Push(new InputEvent(InputEventKind.PointerMove, window));
        host.Input.Push(new InputEvent(InputEventKind.PointerDown, window));
        host.Input.Push(new InputEvent(InputEventKind.PointerUp, window));
        host.Step();
    }

    /// <summary>
    /// World Y counts up from the bottom and window Y down from the top: in a window 1000 high, a
    /// world Y of 100 becomes 900.
    /// </summary>
    static Vector2 ToWindow(HeadlessHost host, Vector3 world) => new(world.X, host.WindowSize.Y - world.Y);

    [Fact]
    public void AThrownCardLeavesItsCellWhileThePointerRestsOnTheHandSoASecondClickLandsOnWhatItAimedAt()
    {
        using var rig = new ScreenRig(seed: 7);
        var board = PlayBoard.instance!;
        var hand = board.playerHand!;
        rig.Click("Play");
        rig.Click("Ok");
        // Besides the turn itself, the hand must be shown and its grid at rest, or the positions
        // read afterwards would still be changing.
        bool Ready() => PlayBoard.currentStatus.value == PlayBoard.STATUS.PLAYER_TURN && board.isAwaitingThrow && hand.isShow && !hand.m_gridCards!.isGliding;
        Assert.True(rig.Host.StepUntil(Ready, 6000));
        rig.Host.Step(30);

        // The middle card of the overlapped row, aimed at in the strip its right neighbour leaves in sight.
        var row = hand.cards.OrderBy(c => c.transform.position.X).ToList();
        // Starts at the middle of the row and passes over bomb, shake and bonus cards, so that a
        // plain throw is tested.
        var aimed = row.Skip(row.Count / 2).First(c => c.guideState is not (Card.GUIDE_STATE.BOMB or Card.GUIDE_STATE.SHAKE) && !c.isBonusPee);
        var (min, max) = Bounds(aimed.transform);
        // Twelve units in from the left edge, halfway up the card.
        var point = new Vector3(min.X + 12, (min.Y + max.Y) / 2, 0);
        // Positions are keyed by card before the throw. The later lookup also fails if the hand
        // holds a card that was not there at this point.
        var before = hand.cards.ToDictionary(c => c, c => c.transform.position);
        ClickAt(rig.Host, ToWindow(rig.Host, point));
        Assert.True(rig.Host.StepUntil(() => !hand.IsInHand(aimed), 60));

        // The pointer has not moved: on the player's next turn every card lies where it lay when it was aimed at.
        Assert.True(rig.Host.StepUntil(() => !Ready(), 600));
        // The wait for Ready to turn false has to come first; without it this one could end at
        // once, still on the turn of the throw.
        Assert.True(rig.Host.StepUntil(Ready, 6000));
        rig.Host.Step(30);
        foreach (var card in hand.cards)
            Assert.True(Vector3.Distance(before[card], card.transform.position) < 1f, $"{card} moved from {before[card]} to {card.transform.position}");
        // While the pointer rests on the hand, the thrown card's place is kept as a gap instead of
        // being closed up.
        Assert.Equal(1, hand.gapCount);

        // A second click at the same spot throws the card that showed there, the left neighbour the thrown card had covered.
        var underPointer = hand.cards.Where(c => c.transform.position.X < point.X).OrderBy(c => c.transform.position.X).Last();
        ClickAt(rig.Host, ToWindow(rig.Host, point));
        Assert.True(rig.Host.StepUntil(() => !hand.IsInHand(underPointer), 60), $"{underPointer} was under the pointer");

        // Away from the hand, the row closes up around its centre.
        rig.Host.Input.Push(new InputEvent(InputEventKind.PointerMove, new Vector2(rig.Host.WindowSize.X / 2, 10)));
        // Time for the remaining cards to glide together once the pointer has left.
        rig.Host.Step(90);
        Assert.Equal(0, hand.gapCount);
        var left = hand.cards.Min(c => Bounds(c.transform).min.X);
        var right = hand.cards.Max(c => Bounds(c.transform).max.X);
        // The middle of the row's outer edges must match the hand's own position, which shows that
        // it closed up from both sides and not towards one end.
        Assert.True(MathF.Abs((left + right) / 2 - hand.m_tranHand!.position.X) < 1f, $"row {left}..{right} around {hand.m_tranHand.position.X}");
    }
}
