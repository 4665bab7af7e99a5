/*
 * Checks that spent points return with time, by moving a manual clock and calling Update by hand.
 */
using Kestrin;
using Kestrin.CloudSave;
using Xunit;

namespace Dalmoria.Tests.Storage;

[Collection("engine")]
public class CloudGenPointTests
{
    [Fact]
    public void PointsComeBackOnePerCoolDownUpToTheMaximum()
    {
        using var rig = new StorageRig();
        var hearts = new CloudGenPoint("TEST_HEARTS", maxPoint: 3, cooltime: 60);
        CloudValue.ReqInitialize();
        CloudValue.ReqPullLocal();
        hearts.Add(3);
        Assert.True(hearts.Use(2));
        Assert.False(hearts.Use(5));
        Assert.Equal(1, hearts.point);

        // With 59.5 of 60 seconds gone, the remaining half second shows as 1. After 70 more, 129.5
        // seconds cover two cool-downs, so 1 + 2 reaches the maximum of 3 and the countdown stops
        // at 0.
        rig.Host.ManualClock.Advance(TimeSpan.FromSeconds(59.5));
        hearts.Update();
        Assert.Equal(1, hearts.point);
        Assert.Equal(1, hearts.remainSeconds.Value);

        rig.Host.ManualClock.Advance(TimeSpan.FromSeconds(70));
        hearts.Update();
        Assert.Equal(3, hearts.point);
        Assert.Equal(0, hearts.remainSeconds.Value);
        Assert.Equal(3, EncryptPrefs.GetInt("TEST_HEARTS"));
    }
}
