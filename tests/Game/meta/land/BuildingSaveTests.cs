/*
 * Tests BuildingSave on its own, without LandManager: one building type's record of finished and
 * unfinished houses, tenants and manager grade. Build starts a construction, and UpdateBuilding,
 * ReduceBuildTime or CompleteBuild carries it to its end, with each change reported through static
 * events. Boot starts the host and collects those events in m_events, so the tests can check their
 * order as well as the state. Time passes only when a test advances the manual clock.
 */
using Dalmoria.Tests.Core;
using Kestrin;
using Kestrin.CloudSave;
using Kestrin.Engine;
using Xunit;

namespace Dalmoria.Tests.Meta;

[Collection("engine")]
public sealed class BuildingSaveTests
{
    /// <summary>
    /// xUnit creates a new instance for each test, so the list starts empty.
    /// </summary>
    readonly List<string> m_events = new();

    HeadlessHost Boot()
    {
        var host = TestHost.Boot();
        BuildingSave.onChanged.Add(s => m_events.Add("changed"));
        BuildingSave.onBuildStart.Add(s => m_events.Add("start"));
        BuildingSave.onBuildComplete.Add(s => m_events.Add("complete"));
        BuildingSave.onUpgraded.Add((s, n) => m_events.Add("upgraded " + n));
        return host;
    }

    [Fact]
    public void AConstructionRunsToItsEndAndTheFirstBuildingBringsATenant()
    {
        var host = Boot();
        var save = new BuildingSave(7);
        var first = save.Build(1, 11, 30, 42.5f)!;
        Assert.Equal((7, 1, 11, 42.5f), (first.buildingID, first.variation, first.sequence, first.position));
        Assert.Equal(["changed", "start"], m_events);
        Assert.True(save.isConstructing && save.IsConstructing(11) && save.IsExist(11));
        Assert.Same(first, save.constructingBuilding);
        // A second construction is refused with null while one is running, and nothing is added to
        // the list.
        Assert.Null(save.Build(0, 12, 30, 0));
        Assert.Single(save.buildings);

        // UpdateBuilding returns true only when something changed. With 6 of the 30 minutes left
        // nothing has; with 4 left, finishing at once becomes available, and this is reported a
        // single time. At 31 minutes the house is done.
        host.ManualClock.Advance(TimeSpan.FromMinutes(24));
        Assert.False(save.UpdateBuilding());
        host.ManualClock.Advance(TimeSpan.FromMinutes(2));
        Assert.True(save.UpdateBuilding());
        Assert.True(save.isCompleteNowAvailable);
        Assert.False(save.UpdateBuilding());
        host.ManualClock.Advance(TimeSpan.FromMinutes(5));
        Assert.True(save.UpdateBuilding());
        Assert.Equal((1, 1, false, false), (save.amount, save.peopleLevel, save.isConstructing, save.isCompleteNowAvailable));
        Assert.Equal(["changed", "start", "changed", "changed", "complete"], m_events);

        // The first house brought one tenant and two more are added here. The second house brings
        // none, so the level ends at 3, not 4.
        save.IncreaseUpgradePeople(2);
        save.Build(0, 12, 10, 0);
        // CompleteBuild ignores the time left, here 10 minutes, and returns false once nothing is
        // under construction.
        Assert.True(save.CompleteBuild());
        Assert.False(save.CompleteBuild());
        Assert.Equal((2, 3), (save.amount, save.peopleLevel));
        Assert.Contains("upgraded 2", m_events);
    }

    /// <summary>
    /// The cut is 30 minutes: 20 left falls past the end and completes the house, 33 leaves 3 and
    /// allows finishing at once, and 60 leaves 30, which only moves the end.
    /// </summary>
    [Theory]
    [InlineData(20, true, false, 1)]
    [InlineData(33, false, true, 0)]
    [InlineData(60, false, false, 0)]
    public void AVideoCutOfThirtyMinutesCompletesAllowsCompletingOrOnlyMovesTheEnd(int minutesLeft, bool completes, bool completeNow, int amount)
    {
        Boot();
        var save = new BuildingSave(1);
        save.Build(0, 1, minutesLeft, 0);
        var end = save.buildComplete;
        // Drops the events of Build, so only those of the cut are compared.
        m_events.Clear();
        Assert.True(save.ReduceBuildTime());
        Assert.Equal(amount, save.amount);
        Assert.Equal(!completes, save.isConstructing);
        Assert.Equal(completeNow, save.isCompleteNowAvailable);
        if (!completes) Assert.Equal(end.AddMinutes(-30), save.buildComplete);
        Assert.Equal(completes ? ["changed", "complete"] : ["changed"], m_events);
        // With no construction there is nothing to shorten, and the call returns false.
        Assert.False(new BuildingSave(2).ReduceBuildTime());
    }

    [Fact]
    public void DemolishingThinsTheMapOnlyAndSequencesOrderBuildings()
    {
        Boot();
        var save = new BuildingSave(1);
        var a = save.Build(0, 5, 0, 0)!;
        save.CompleteBuild();
        var b = save.Build(0, 3, 0, 0)!;
        save.CompleteBuild();
        m_events.Clear();
        // Demolishing goes by object, not by value: the second call finds nothing, and a new
        // Building with the values of b does not remove b. Amount and tenants stay as they were,
        // because only the list on the map shrinks.
        save.Demolish(a);
        save.Demolish(a);
        save.Demolish(new Building(1, 0, 3, 0));
        Assert.Equal([b], save.buildings);
        Assert.Equal(["changed"], m_events);
        Assert.Equal((2, 1), (save.amount, save.peopleLevel));
        var ordered = new List<Building?> { a, null, b };
        // Null entries sort first, then sequence 3 before 5, whatever the order of building.
        ordered.Sort(Building.CompareSequence);
        Assert.Equal([null, b, a], ordered);
    }

    [Fact]
    public void ASaveSurvivesItsStoredTextAndADamagedOneReadsSafely()
    {
        TestHost.Boot();
        var save = new BuildingSave(4);
        save.Build(2, 9, 45, -120f);
        save.IncreaseUpgradeManager(2);
        // The stored form is Base64 around the serialized dictionary, so it is decoded before
        // reading back.
        var stored = CloudData<Dictionary<int, BuildingSave>>.ToText(new() { [4] = save });
        var back = Serializer.DeSerialize<Dictionary<int, BuildingSave>?>(Convert.FromBase64String(stored), null)![4];
        Assert.Equal((4, 2, 9, -120f), (back.buildingID, back.managerGrade, back.constructingBuilding!.sequence, back.constructingBuilding.position));
        Assert.Equal(save.buildComplete, back.buildComplete);

        // A missing list reads as an empty one, but a null inside a list stays until
        // DropMissingBuildings removes it. Text that breaks off gives the fallback passed as the
        // second argument, here null.
        var damaged = Serializer.DeSerialize<Dictionary<int, BuildingSave>?>("{\"4\":{\"m_iBuildingID\":4,\"m_lstBuildings\":null}}"u8.ToArray(), null)![4];
        Assert.Empty(damaged.buildings);
        var holes = Serializer.DeSerialize<Dictionary<int, BuildingSave>?>("{\"4\":{\"m_iBuildingID\":4,\"m_lstBuildings\":[null]}}"u8.ToArray(), null)![4];
        holes.DropMissingBuildings();
        Assert.Empty(holes.buildings);
        Assert.Null(Serializer.DeSerialize<Dictionary<int, BuildingSave>?>("{\"$type\":\"x\""u8.ToArray(), null));
    }
}
