using Dalmoria.Tests.Screens;
using Kestrin;
using Kestrin.Engine;
using Xunit;

namespace Dalmoria.Tests.Meta;

[Collection("engine")]
public sealed class MissionScreenTests
{
    static Dictionary<int, UIDailyMissionItem> Rows() =>
        EngineObject.FindObjectsByType<UIDailyMissionItem>(true).ToDictionary(r => r.m_iMissionID);

    static bool Shows(UIDailyMissionItem row, string name) => ScreenRig.FindShown(row.transform, name) is not null;

    static void OpenList(ScreenRig rig)
    {
        rig.Click("MenuButton");
        rig.Host.Step(20);
        rig.Click("TXT_MENU_MISSION");
        rig.Host.Step(5);
        Assert.True(UIDailyMission.GetPopup()!.isOpend);
    }

    [Fact]
    public void TheListShowsEachChainAtItsStepWithItsProgressAndTheButtonOfItsState()
    {
        using var rig = new ScreenRig();
        OpenList(rig);
        var rows = Rows();
        Assert.Equal(MissionData.dictionary.Keys.Order(), rows.Keys.Order());
        // The first mission of each chain is shown, the ones after it wait for its reward.
        Assert.All(rows.Values, r => Assert.Equal(MissionData.GetData(r.m_iMissionID)!.prevMissionID == 0, r.sceneObject.activeSelf));

        var upgrade = MissionData.GetMissionList(MissionData.GOAL.UPGRADE_BUILDING)!.First(m => m.prevMissionID == 0);
        var next = MissionData.dictionary.Values.Single(m => m.prevMissionID == upgrade.ID);
        var row = rows[upgrade.ID];
        Assert.Equal($"0/{upgrade.goalCount}", row.m_txtProgressCounter!.text);
        Assert.True(Shows(row, "Go"));
        Assert.False(Shows(row, "Reward"));

        // Reaching the goal moves the row to the top with its reward button and the notice.
        BuildingSave.onUpgraded.Call(new BuildingSave(1), upgrade.goalCount);
        rig.Host.Step();
        Assert.Equal($"{upgrade.goalCount}/{upgrade.goalCount}", row.m_txtProgressCounter.text);
        Assert.Equal(0, row.transform.GetSiblingIndex());
        Assert.False(Shows(row, "Go"));
        Assert.True(Shows(row, "Reward"));
        Assert.True(UIInstantNoti.GetPopup()!.isOpend);

        // The reward is paid once; the row goes last with its mark, and the chain's next mission appears with what it counted while hidden.
        long money = PlayManager.playerMoney.Value;
        rig.Click(ScreenRig.FindShown(row.transform, "Reward")!);
        Assert.Equal(money + upgrade.rewardData!.amount, PlayManager.playerMoney.Value);
        Assert.True(UIRewardPopup.GetPopup()!.isOpend);
        rig.Click(ScreenRig.FindShown(ScreenRig.Visible("RewardPopup")!.transform, "TXT_OK")!);
        Assert.True(Shows(row, "Rewarded"));
        Assert.False(Shows(row, "Reward"));
        Assert.Equal(row.transform.parent!.childCount - 1, row.transform.GetSiblingIndex());
        Assert.True(rows[next.ID].sceneObject.activeSelf);
        Assert.Equal($"{upgrade.goalCount}/{next.goalCount}", rows[next.ID].m_txtProgressCounter!.text);

        // The next mission's go button leads to the land map, where it is played, and closes the list.
        rig.Click(ScreenRig.FindShown(rows[next.ID].transform, "Go")!);
        Assert.Equal(UIInGame.MODE.LAND, UIInGame.currentMode.value);
        Assert.False(UIDailyMission.GetPopup()!.isOpend);
    }
}
