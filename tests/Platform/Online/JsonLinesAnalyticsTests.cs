/*
 * Logs events to a real temporary folder and reads the resulting files back as text and as JSON.
 * Each test builds a JsonLinesAnalytics from a folder, a size cap in bytes and a hand-set clock,
 * then calls LogEvent. The first checks the shape of the lines, the second the rollover at the
 * cap, the third a folder that cannot be written, judged by the log TestFolder captures.
 */
using System.Text.Json;
using Kestrin.Engine;
using Xunit;

namespace Kestrin.Platform.Tests;

[Collection("platform")]
public class JsonLinesAnalyticsTests
{
    [Fact]
    public void EachEventIsOneJsonLineWithItsParametersInTheirKinds()
    {
        using var folder = new TestFolder();
        var clock = new ManualClock(new DateTimeOffset(2026, 12, 29, 8, 0, 0, TimeSpan.Zero));
        var analytics = new JsonLinesAnalytics(folder.Path, 1 << 20, clock);
        analytics.LogEvent("Money Decreased", [new("방법", "패배"), new("변화량", -500L)]);
        analytics.LogEvent("level_end", [new("score", 7.5)]);

        var lines = File.ReadAllLines(analytics.FilePath);
        Assert.Equal(2, lines.Length);
        using var first = JsonDocument.Parse(lines[0]);
        Assert.Equal("2026-12-29T08:00:00.000Z", first.RootElement.GetProperty("time").GetString());
        Assert.Equal("Money Decreased", first.RootElement.GetProperty("event").GetString());
        Assert.Equal("패배", first.RootElement.GetProperty("params").GetProperty("방법").GetString());
        Assert.Equal(-500, first.RootElement.GetProperty("params").GetProperty("변화량").GetInt64());
        Assert.Contains("방법", lines[0]);
        using var second = JsonDocument.Parse(lines[1]);
        Assert.Equal(7.5, second.RootElement.GetProperty("params").GetProperty("score").GetDouble());
    }

    [Fact]
    public void TheFileStaysUnderItsCapByKeepingOneOlderCopy()
    {
        using var folder = new TestFolder();
        var analytics = new JsonLinesAnalytics(folder.Path, 4096, new ManualClock(DateTimeOffset.UnixEpoch));
        // The 24-character time alone makes 12,000 bytes over 500 lines, more than two files of
        // 4096 hold, so older lines must be dropped along the way.
        for (int i = 0; i < 500; i++) analytics.LogEvent("e", [new("i", (long)i)]);

        Assert.True(new FileInfo(analytics.FilePath).Length <= 4096);
        Assert.True(new FileInfo(analytics.OlderPath).Length <= 4096);
        Assert.EndsWith("{\"i\":499}}", File.ReadAllLines(analytics.FilePath)[^1]);
        Assert.Equal(2, Directory.GetFiles(folder.Path).Length);
    }

    [Fact]
    public void AFolderThatCannotBeWrittenDropsEventsWithOneWarning()
    {
        using var folder = new TestFolder();
        var analytics = new JsonLinesAnalytics(folder.File("missing/deeper"), 1 << 20, new ManualClock(DateTimeOffset.UnixEpoch));
        // Neither level of the folder was created, so both calls fail without throwing and share
        // one warning.
        analytics.LogEvent("a", []);
        analytics.LogEvent("b", []);
        Assert.Equal(1, folder.Count(LogLevel.Warning, "analytics"));
    }
}
