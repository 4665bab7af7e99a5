using Xunit;

namespace Dalmoria.Scenarios;

/// <summary>
/// Games at the fastest speed answered only by pointer, with a purse that a lost game empties:
/// beyond the play-through's questions the run meets a lost game, the shake question and its
/// announcement, a ppeok payment, the bankruptcy offer and the money-restore notice.
/// </summary>
[Collection("engine")]
public sealed class QuestionsScenario
{
    [Fact]
    public void PointerPlayReachesTheLossShakePpeokAndBankruptcyPopups()
    {
        using var rig = new ScreenRig(seed: 11);
        PlayBoard.playSpeedIndex = (int)SPEED.SPEED_FAST_3;
        PlayManager.confirmShake.Value = true;
        var seen = new PlayThroughScenario.Seen();
        string[] wanted = ["ResultLose", "PopupShakeAsk", "PopupShakeAlert", "GamePopupOkMoney", "PopupBankruptcy", "GamePopupOk"];
        var last = PlayBoard.currentStatus.value;
        for (int frame = 0; frame < 150000 && !wanted.All(seen.popups.Contains); frame++)
        {
            // Before each deal the purse is cut to just above the floor, so that a lost game empties it.
            if (PlayBoard.currentStatus.value == PlayBoard.STATUS.DISTRIBUTE && last != PlayBoard.STATUS.DISTRIBUTE)
                PlayManager.AddPlayerMoney(PlayManager.defaultGameMoney + 100 - PlayManager.playerMoney.Value, "test");
            last = PlayBoard.currentStatus.value;
            if (ScreenRig.Visible("PopupShakeAlert")?.transform.Find("Root")?.sceneObject.activeSelf == true) seen.popups.Add("PopupShakeAlert");
            if (PlayThroughScenario.Answer(rig, seen)) continue;
            if (PlayBoard.currentStatus.value == PlayBoard.STATUS.NONE && ScreenRig.Shown("Play")) rig.Click("Play");
            else rig.Host.Step();
        }
        Assert.True(wanted.All(seen.popups.Contains), "seen " + string.Join(",", seen.popups));
    }
}
