/*
 * Covers two parts of the side menu: the badge that totals the badges inside it, tested on
 * hand-built objects, and the secretary entry's lock, tested in the main scene.
 */
using Kestrin;
using Kestrin.Engine;
using Xunit;

namespace Dalmoria.Tests.Screens;

[Collection("engine")]
public sealed class SideMenuIndicatorTests
{
    [Fact]
    public void TheMenuBadgeSumsTheBadgesInsideAndHidesAtZero()
    {
        using var rig = new ScreenRig();
        var inside = new SceneObject("Inside");
        var counts = new[] { 2, 0, 1 };
        var badges = counts.Select(c => new SceneObject("Feature", inside.transform).AddComponent(new UIBaseIndicator())).ToArray();
        var mark = new SceneObject("Mark");
        var total = new SceneObject("Menu").AddComponent(new UISideMenuIndicator { m_objIndicators = inside, m_objIndicator = mark });
        // The components get a frame to start before any count reaches them.
        rig.Host.Step();
        for (int i = 0; i < badges.Length; i++) badges[i].UpdateCount(counts[i]);
        // The total goes 3, 1, 0 as the counts 2 and 1 are cleared. No step follows UpdateCount,
        // so a change must reach the total within the call.
        Assert.Equal(3, total.counter);
        Assert.True(mark.activeSelf);
        badges[0].UpdateCount(0);
        Assert.Equal(1, total.counter);
        badges[2].UpdateCount(0);
        Assert.Equal(0, total.counter);
        Assert.False(mark.activeSelf);
    }

    /// <summary>
    /// Level 5 equals OPEN_LEVEL and is already open, so the limit is inclusive.
    /// </summary>
    [Theory]
    [InlineData(1, true)]
    [InlineData(5, false)]
    public void TheSecretaryEntryShowsItsLockWithTheOpenLevelUntilTheLevelOpensIt(int level, bool locked)
    {
        using var rig = new ScreenRig();
        PlayManager.SetNewEnemy(Level.GetLevel(level), 1000);
        rig.Host.Step();
        var entry = EngineObject.FindFirstObjectByType<UISecretaryMenuLock>(true)!;
        Assert.Equal(5, SecretaryData.OPEN_LEVEL);
        Assert.Equal(locked, entry.m_objLock!.activeSelf);
        Assert.Equal(!locked, entry.m_objOpen!.activeSelf);
        if (locked) Assert.Equal("LEVEL 5", entry.m_txtOpenLevel!.text);
    }
}
