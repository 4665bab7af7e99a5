/*
 * Tests LogManager, which comes into being on first use and builds comma-separated play-log lines,
 * and DebugEmpty, a log whose calls do nothing. Columns are registered as a name with a getter:
 * the names form the header and the getters supply the values of each line. With logging disabled,
 * as it is here, opening and closing the log must leave the data directory empty.
 */
using Kestrin;
using Kestrin.Engine;
using Xunit;

namespace Dalmoria.Tests.Core;

[Collection("engine")]
public class LogTests
{
    [Fact]
    public void PlayLogIsCreatedOnFirstLineAndWritesNothing()
    {
        var host = TestHost.Boot();
        LogManager.LogLine("WIN", "score 7");
        LogManager.LogLine("custom");
        Assert.Single(EngineObject.FindObjectsByType<LogManager>());
        var log = LogManager.Instance!;
        Assert.False(log.isEnableLog);
        log.OpenPlayLog();
        log.ClosePlayLog();
        Assert.Empty(Directory.GetFiles(host.DataDirectory));
        Assert.EndsWith("/LOG_PLAY_test.csv", log.GetLogFilePath());

        EngineObject.Destroy(log.sceneObject);
        // The frame lets the destruction take effect before the next line has to bring a manager
        // back.
        host.Step();
        LogManager.LogLine("LOSE", "again");
        Assert.NotNull(LogManager.Instance);
    }

    [Fact]
    public void ColumnsMakeTheHeaderAndEmptyValuesLeaveNoField()
    {
        TestHost.Boot();
        var log = LogManager.Instance!;
        string[] names = ["레벨", "보유머니", "보유보석", "승", "패", "연승", "상대머니"];
        string?[] values = ["3", "", "7", "1", "2", "0", "900"];
        for (int i = 0; i < names.Length; i++)
        {
            // Each lambda needs its own copy: the loop variable is shared and would be 7, past the
            // end of the array, by the time the getters run.
            string? v = values[i];
            Assert.Same(log, log.AddColumn(names[i], () => v!));
        }
        Assert.Equal("시간,로그,레벨,보유머니,보유보석,승,패,연승,상대머니", log.GetColumnNames());
        Assert.Equal(",,, , , , , , ,  --> ,", log.emptyPrefix);
        // The empty second value is left out together with its comma, so 7 follows 3 directly and
        // the values no longer line up with the header by position.
        Assert.EndsWith(",WIN,3,7,1,2,0,900", log.GetLogPrefix("WIN"));
    }

    [Fact]
    public void SilentLogIgnoresEverything()
    {
        // Three placeholders with one argument would make string.Format throw, so this passes only
        // if the text is never formatted.
        DebugEmpty.LogErrorFormat("{0} {1} {2}", 1);
        DebugEmpty.LogFormat((EngineObject?)null, null, null);
        DebugEmpty.LogWarningFormat("{0}", "x");
        DebugEmpty.Assert(false, "never fails");
        DebugEmpty.developerConsoleVisible = true;
        Assert.False(DebugEmpty.developerConsoleVisible);
        Assert.False(DebugEmpty.isDebugBuild);
    }
}
