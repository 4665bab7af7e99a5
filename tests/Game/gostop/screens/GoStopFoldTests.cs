/*
 * Folds the go-or-stop question away and checks that the button bringing it back covers neither
 * the player's strip, the chances, the auto play button, the pile nor a card on the board. Rect
 * turns each object into an upright box in world space and Overlap compares two of them.
 */
using System.Numerics;
using Dalmoria.Tests.GoStop;
using Kestrin;
using Kestrin.Engine;
using Xunit;

namespace Dalmoria.Tests.Screens;

[Collection("engine")]
public sealed class GoStopFoldTests
{
    static (Vector2 min, Vector2 max) Rect(SceneObject so)
    {
        var corners = new Vector3[4];
        so.transform.GetWorldCorners(corners);
        return (new Vector2(corners.Min(c => c.X), corners.Min(c => c.Y)), new Vector2(corners.Max(c => c.X), corners.Max(c => c.Y)));
    }

    /// <summary>
    /// The comparisons are strict, so boxes that only share an edge do not overlap.
    /// </summary>
    static bool Overlap((Vector2 min, Vector2 max) a, (Vector2 min, Vector2 max) b) =>
        a.min.X < b.max.X && b.min.X < a.max.X && a.min.Y < b.max.Y && b.min.Y < a.max.Y;

    [Fact]
    public void TheFoldedQuestionLeavesItsWayBackWhereItCoversNeitherTheStripNorTheBoard()
    {
        using var rig = new ScreenRig();
        PlayBoard.currentStatus.value = PlayBoard.STATUS.PLAYER_TURN;
        var board = PlayBoard.instance!;
        // Every slot gets a card so that each place on the board has a box to test; the id does
        // not matter.
        foreach (var slot in board.m_lstCardSpaces) slot.SetCard(GoStopRig.Make(1001));
        PlayBoard.onChoiceGoStop.Call(board.playerDeck!, board.enemyDeck!, () => { }, () => { });
        rig.Host.Step(20);
        rig.Click("Fold");
        rig.Host.Step(20);
        var show = Rect(ScreenRig.Visible("Show")!);

        var covered = new[] { "PlayerStrip", "Chances", "AutoPlay" }.Select(n => ScreenRig.Visible(n)!)
            .Append(board.cardDeck!.sceneObject)
            .Concat(board.m_lstCardSpaces.SelectMany(s => s.sceneObject.GetComponentsInChildren<Card>()).Select(c => c.sceneObject))
            .Where(so => Overlap(show, Rect(so)))
            .Select(so => so.name);
        // Collecting names instead of a yes or no makes a failure say what was covered.
        Assert.Empty(covered);
        rig.Click("Show");
        Assert.True(ScreenRig.Shown("Info"));
    }
}
