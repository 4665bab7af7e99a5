/*
 * Checks that a play restriction is stored in the preferences as UTC text, holds until its end on
 * the host's manual clock, and then lapses.
 */
using Kestrin.Platform;
using Xunit;

namespace Dalmoria.Tests.GoStop;

[Collection("engine")]
public sealed class MyDataTests
{
    [Fact]
    public void ARestrictionRunsUntilItsEndAndIsStoredAsRoundTripUtc()
    {
        var rig = new GoStopRig();
        var data = MyData.Instance;
        Assert.False(data.is게임제한);
        var now = rig.Host.ManualClock.GetUtcNow().UtcDateTime;
        data.게임제한시간 = now.AddDays(3);
        Assert.EndsWith("Z", PlatformServices.Current.Preferences.GetString(MyData.게임제한시간Key));
        Assert.True(data.is게임제한);
        Assert.Equal(now.AddDays(3), data.게임제한시간);
        // Half a day past the three-day end.
        rig.Host.ManualClock.Advance(TimeSpan.FromDays(3.5));
        Assert.False(data.is게임제한);
        // Stored text that is no date counts as no restriction.
        PlatformServices.Current.Preferences.SetString(MyData.게임제한시간Key, "not a date");
        Assert.False(data.is게임제한);
    }
}
