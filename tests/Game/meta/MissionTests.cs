/*
 * Drives the mission system end to end: a ScreenRig boots the game, a small mission table usually
 * replaces the shipped one, game events are raised, the host is stepped, and the resulting saves,
 * counters and balances are read back. The rig has to be built before LoadData, since building it
 * puts the shipped table in place. Tables, saves and balances are reached through static members,
 * so the reward test compares balances with values taken at its start.
 */
using Dalmoria.Tests.Screens;
using Kestrin;
using Kestrin.Engine;
using Xunit;

namespace Dalmoria.Tests.Meta;

/// <summary>
/// Classes in one xUnit collection run one after another, which the static game state they share
/// depends on.
/// </summary>
[Collection("engine")]
public sealed class MissionTests
{
    const string Header = "ID,PREV_MISSION,NAME,DESC,GOAL,GOAL_CONDITION,GOAL_COUNT,REWARD_TYPE,REWARD_AMOUNT\r\n";

    // Play three (7 gems); win twice with 10 points or more (500); claim one reward (1 gem); after the first, win once (100).
    const string Table = Header
        + "1,0,play,play 3,100,0,3,1,7\r\n"
        + "2,0,score,score 10,102,10,2,0,500\r\n"
        + "3,0,clear,clear 1,900,0,1,1,1\r\n"
        + "4,1,win,win 1,101,0,1,0,100\r\n";

    /// <summary>
    /// A fixed nine-hour offset without daylight rules, so the midnight test does not depend on the
    /// machine's time zone data.
    /// </summary>
    static readonly TimeZoneInfo Seoul = TimeZoneInfo.CreateCustomTimeZone("KST", TimeSpan.FromHours(9), "KST", "KST");

    static ResultInfo Win(int score, int multiplier) => new(true, score, multiplier, 100, 1000, 0, false);

    static ResultInfo Loss => new(false, 5, 1, 100, 500, 0, false);

    /// <summary>
    /// Passing false leaves a missing save as null, as mission 3 shows below, so this helper is for
    /// missions that already have a save.
    /// </summary>
    static MissionSave Save(int id) => MissionManager.GetMissionSave(id, false)!;

    [Fact]
    public void TheShippedTableHasEveryGoalAndATableReadAgainHoldsEachRowOnce()
    {
        using var rig = new ScreenRig();
        foreach (var goal in Enum.GetValues<MissionData.GOAL>().Where(g => g != MissionData.GOAL.NONE))
            Assert.NotEmpty(MissionData.GetMissionList(goal)!);
        Assert.All(MissionData.dictionary.Values, row => Assert.NotNull(row.rewardData));
        // The lookup must turn the name into other text; a key handed back unchanged fails here.
        Assert.All(MissionData.dictionary.Values, row => Assert.NotEqual(row.name, StringLocalizer.GetLocalizedString(row.name)));

        // Read twice, and a repeated id that moves to another goal: each row stands once, in its last form.
        string repeated = Table + "1,0,play again,play 5,101,0,5,1,9\r\n";
        Assert.True(MissionData.LoadData(repeated));
        Assert.True(MissionData.LoadData(repeated));
        Assert.Equal(4, MissionData.dictionary.Count);
        // Row 1 was the sole holder of goal 100; once it moves to 101 the old goal has no list,
        // null rather than empty.
        Assert.Null(MissionData.GetMissionList(MissionData.GOAL.PLAY_GOSTOP));
        Assert.Equal([1, 4], MissionData.GetMissionList(MissionData.GOAL.WIN_GOSTOP)!.Select(r => r.ID));
        Assert.Equal(5, MissionData.GetData(1)!.goalCount);

        // PREV_MISSION, DESC, GOAL_CONDITION and REWARD_AMOUNT are missing from this header, so
        // the parse reports failure.
        Assert.False(MissionData.ParseCsvTable("ID,NAME,GOAL,GOAL_COUNT,REWARD_TYPE\r\n1,a,100,3,1\r\n"));
    }

    [Fact]
    public void GamesCountTowardTheirMissionsAndEachRewardIsPaidOnce()
    {
        using var rig = new ScreenRig();
        MissionData.LoadData(Table);
        int gems = PlayManager.playerGem.Value;
        long money = PlayManager.playerMoney.Value;

        // Mission 2 needs 10 points with the multiplier applied: 5 times 2 counts, 9 times 1 does
        // not.
        PlayBoard.onPlayerWin.Call(Win(5, 2));
        PlayBoard.onPlayerWin.Call(Win(9, 1));
        PlayBoard.onPlayerLose.Call(Loss);
        PlayBoard.onPlayerLose.Call(Loss);
        rig.Host.Step();

        // Four games were played, but progress stops at the goal of 3.
        Assert.Equal((3, MissionSave.STATE.COMPLETE), (Save(1).goalProgress, Save(1).state));
        Assert.Equal((1, MissionSave.STATE.PROGRESS), (Save(2).goalProgress, Save(2).state));
        Assert.Equal(MissionSave.STATE.COMPLETE, Save(4).state);
        // No reward has been claimed yet, so mission 3 has no save at all.
        Assert.Null(MissionManager.GetMissionSave(3, false));
        Assert.Equal(2, MissionManager.completeMissionCount);

        // A double click pays once; the claimed mission moves the clearing mission.
        MissionManager.RequestMissionReward(1);
        MissionManager.RequestMissionReward(1);
        // Mission 2 stands at 1 of 2, so this request pays nothing.
        MissionManager.RequestMissionReward(2);
        rig.Host.Step();
        Assert.Equal(gems + 7, PlayManager.playerGem.Value);
        Assert.Equal(MissionSave.STATE.REWARDED, Save(1).state);
        Assert.Equal(1, MissionManager.rewardedMissionCount);
        Assert.Equal(MissionSave.STATE.COMPLETE, Save(3).state);

        MissionManager.RequestMissionReward(4);
        MissionManager.RequestMissionReward(3);
        rig.Host.Step();
        // Mission 4 pays 100 money and mission 3 one gem on top of the earlier 7; mission 2 stays
        // unfinished, leaving three rewarded.
        Assert.Equal(money + 100, PlayManager.playerMoney.Value);
        Assert.Equal(gems + 8, PlayManager.playerGem.Value);
        Assert.Equal(0, MissionManager.completeMissionCount);
        Assert.Equal(3, MissionManager.rewardedMissionCount);
        Assert.Equal("clear", ScreenRig.TextOf("RewardPopup", "Title"));
    }

    [Fact]
    public void AManagerUpgradeOfTwoStepsAddsTwo()
    {
        using var rig = new ScreenRig();
        MissionData.LoadData(Header + "7,0,build,build 3,200,0,3,0,10\r\n");
        var building = new BuildingSave(1);
        building.IncreaseUpgradeManager(2);
        Assert.Equal(2, Save(7).goalProgress);
        // Two more steps would make 4, but progress is held at the goal of 3.
        building.IncreaseUpgradeInterior(2);
        Assert.Equal((3, MissionSave.STATE.COMPLETE), (Save(7).goalProgress, Save(7).state));
    }

    [Fact]
    public void FocusTimeCountsWholeMinutesToday()
    {
        using var rig = new ScreenRig();
        MissionData.LoadData(Header + "9,0,minute,one minute,800,0,2,0,10\r\n");
        int start = (int)TimeManager.focusedTimeToday;
        // At 60 steps a second this brings today's focus time to about 59 seconds, so no minute
        // has counted yet; two more seconds cross the line.
        rig.Host.Step(60 * (59 - start));
        Assert.Equal(0, MissionManager.GetMissionSave(9, false)?.goalProgress ?? 0);
        rig.Host.Step(60 * 2);
        Assert.Equal(1, Save(9).goalProgress);
    }

    [Fact]
    public void LocalMidnightStartsEveryMissionOverAndAReloadCountsEachGameOnce()
    {
        // 23:50 on a Wednesday in Seoul.
        using var rig = new ScreenRig(startUtc: new DateTimeOffset(2026, 3, 4, 14, 50, 0, TimeSpan.Zero), zone: Seoul);
        Assert.Equal(23, TimeManager.LocalNow.Hour);
        int playRows = MissionData.GetMissionList(MissionData.GOAL.PLAY_GOSTOP)!.Count;

        PlayManager.ReloadScene();
        rig.Host.StepUntil(() => PlayManager.isDataLoaded, 120);
        // Loading again must replace the rows, not list them twice under their goal.
        Assert.Equal(playRows, MissionData.GetMissionList(MissionData.GOAL.PLAY_GOSTOP)!.Count);
        var first = MissionData.GetMissionList(MissionData.GOAL.PLAY_GOSTOP)![0];
        for (int i = 0; i < first.goalCount; i++) PlayBoard.onPlayerLose.Call(Loss);
        rig.Host.Step();
        Assert.Equal(first.goalCount, Save(first.ID).goalProgress);
        MissionManager.RequestMissionReward(first.ID);
        rig.Host.Step();
        Assert.Equal(MissionSave.STATE.REWARDED, Save(first.ID).state);

        // Eleven minutes from 23:50 lands on 00:01 of the next local day, although the UTC date
        // stays the same.
        rig.Host.ManualClock.Advance(TimeSpan.FromMinutes(11));
        rig.Host.Step(2);
        Assert.Equal(0, TimeManager.LocalNow.Hour);
        Assert.Equal((0, MissionSave.STATE.PROGRESS), (Save(first.ID).goalProgress, Save(first.ID).state));
        Assert.Equal(0, MissionManager.rewardedMissionCount);
    }
}
