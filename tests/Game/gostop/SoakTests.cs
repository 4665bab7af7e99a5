/*
 * Plays 300 games from one fixed seed, and fails with the report's own description if a check
 * broke or no kiss, bomb or shake came up.
 */
using Dalmoria.Checks;
using Xunit;

namespace Dalmoria.Tests.GoStop;

[Collection("engine")]
public sealed class SoakTests
{
    [Fact]
    public void WholeGamesKeepEveryCardScoreAndCoinInPlace()
    {
        var report = Soak.Run(new Soak.Options { games = 300, seed = 20261229 });
        Assert.True(report.ok, report.Describe());
        Assert.Equal(300, report.games);
        Assert.True(report.Count("kiss") > 0 && report.Count("bomb") > 0 && report.Count("shake") > 0, report.Describe());
    }
}
