using Kestrin.Engine;
using Xunit;

namespace Dalmoria.Scenarios;

/// <summary>
/// The views a player opens from the table's questions and results by pressing them: the
/// captured cards from the go/stop question, and the record from the new-best stamp of a win.
/// </summary>
[Collection("engine")]
public sealed class TableViewsScenario
{
    static SceneObject? Shown(string popup, string name) => GamePopupFrame.FindInShown(popup, name);

    [Fact]
    public void TheGoStopQuestionOpensTheCapturesAndANewBestOpensTheRecord()
    {
        using var rig = new ScreenRig(seed: 3);
        var seen = new PlayThroughScenario.Seen();
        bool asked = false;
        for (int frame = 0; frame < 20000 && !asked; frame++)
        {
            asked = Shown("PopupGoStop", "Stop") is not null;
            if (asked || PlayThroughScenario.Answer(rig, seen)) continue;
            if (PlayBoard.currentStatus.value == PlayBoard.STATUS.NONE && ScreenRig.Shown("Play")) rig.Click("Play");
            else rig.Host.Step();
        }
        Assert.True(asked, "no go/stop question came");

        rig.Click(Shown("PopupGoStop", "Detail") ?? throw new InvalidOperationException("the go/stop question has no captures button"));
        rig.Host.Step(5);
        Assert.NotNull(Shown("Details/DeckDetail", "Close"));
        Assert.Equal(Defines.Text.PLAYER_DECK_DETAIL_TITLE, ScreenRig.TextOf("Details/DeckDetail", "Title"));
        rig.Click(Shown("Details/DeckDetail", "Close")!);
        rig.Host.Step(5);
        Assert.Null(Shown("Details/DeckDetail", "Close"));

        // Folded to look at the table, the question is unfolded by the pointer before it is answered.
        rig.Click(Shown("PopupGoStop", "Fold")!);
        rig.Host.Step(5);
        Assert.Null(Shown("PopupGoStop", "Stop"));
        Assert.True(PlayThroughScenario.Answer(rig, seen));
        rig.Host.Step(5);
        Assert.NotNull(Shown("PopupGoStop", "Stop"));

        // The first win of a new player is its best score so far.
        rig.Click(Shown("PopupGoStop", "Stop")!);
        Assert.True(rig.Host.StepUntil(() => Shown("ResultWin", "Best") is not null, 60 * 10), "no new-best stamp on the win");
        rig.Click(Shown("ResultWin", "Best")!);
        rig.Host.Step(5);
        Assert.NotNull(Shown("Details/Record", "Close"));
    }
}
