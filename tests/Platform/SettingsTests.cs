/*
 * Loads settings from a folder with no file, with some bad values and with broken JSON, checking
 * that defaults fill the gaps. Bad input never throws here: it shows as a log line captured by
 * TestFolder. The tests also check that those lines do not repeat the file's values.
 */
using Kestrin.Engine;
using Xunit;

namespace Kestrin.Platform.Tests;

[Collection("platform")]
public class SettingsTests
{
    [Fact]
    public void NoFileGivesWorkingDefaults()
    {
        using var dir = new TestFolder();
        var s = Settings.Load(dir.Path);
        Assert.Equal("mossyLanternKite"u8.ToArray(), s.CipherKey);
        Assert.Equal(Path.Combine(dir.Path, "backup"), s.BackupFolder);
        Assert.Null(s.TimeSourceAddress);
        Assert.Null(s.TimeFallbackAddress);
        // A missing file is a normal start, so it logs nothing.
        Assert.Empty(dir.Log);
    }

    [Fact]
    public void EachBadKeyIsNamedOnceAndKeepsItsDefaultWhileGoodKeysHold()
    {
        using var dir = new TestFolder();
        // The comment and the comma after the last entry are not strict JSON, yet must not cost
        // the good keys their values.
        File.WriteAllText(dir.File(Settings.FileName), """
            {
              // comments are allowed
              "cipherKey": "short",
              "backupFolder": "/tmp/sync/dalmoria",
              "timeSourceAddress": "http://time.example/getTime",
              "timeFallbackAddress": "https://time.example/exec?token=secret",
              "count": "three",
            }
            """);
        var s = Settings.Load(dir.Path);
        Assert.Equal("mossyLanternKite"u8.ToArray(), s.CipherKey);
        Assert.Equal("/tmp/sync/dalmoria", s.BackupFolder);
        // The plain http address is dropped while the https one below is kept, and its warning is
        // counted further down.
        Assert.Null(s.TimeSourceAddress);
        Assert.Equal("https://time.example/exec?token=secret", s.TimeFallbackAddress!.AbsoluteUri);
        Assert.Equal(3, s.GetInt("count", 3));
        // Read a second time on purpose: the warning count for this key must still be one.
        _ = s.CipherKey;
        Assert.Equal(1, dir.Count(LogLevel.Warning, "'cipherKey'"));
        Assert.Equal(1, dir.Count(LogLevel.Warning, "'timeSourceAddress'"));
        Assert.Equal(1, dir.Count(LogLevel.Warning, "'count'"));
        // Warnings name the key but not its value, since a value may be a key or an address with a
        // token in it.
        Assert.DoesNotContain(dir.Log, l => l.text.Contains("short", StringComparison.Ordinal) || l.text.Contains("secret", StringComparison.Ordinal));
    }

    [Fact]
    public void AFileThatIsNotJsonIsReportedAndLeftAsItIs()
    {
        using var dir = new TestFolder();
        var path = dir.File(Settings.FileName);
        File.WriteAllText(path, "{ \"backupFolder\": ");
        var s = Settings.Load(dir.Path);
        Assert.Equal(Path.Combine(dir.Path, "backup"), s.BackupFolder);
        Assert.Equal(1, dir.Count(LogLevel.Error, "not valid JSON at line 1"));
        Assert.Equal("{ \"backupFolder\": ", File.ReadAllText(path));
    }

    [Fact]
    public void ASyntaxErrorIsPlacedByLineAndColumnWithoutQuotingTheFile()
    {
        using var dir = new TestFolder();
        File.WriteAllText(dir.File(Settings.FileName), "{\n  \"cipherKey\": \"abcdefghijklmnop\",\n  \"backupFolder\": nSECRETKEYVALUE1}\n");
        var s = Settings.Load(dir.Path);
        Assert.Equal("mossyLanternKite"u8.ToArray(), s.CipherKey);
        var line = Assert.Single(dir.Log);
        Assert.Contains("not valid JSON at line 3, column 20;", line.text);
        Assert.DoesNotContain("SECRET", line.text);
        Assert.DoesNotContain("abcdefghijklmnop", line.text);
    }
}
