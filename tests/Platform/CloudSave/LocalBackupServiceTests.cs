/*
 * Checks that LocalBackupService writes preferences to a backup file, restores them exactly, and
 * leaves values and good backups alone when something goes wrong. A Rig joins the service to one
 * preference of each value type and a log of its events. Uploads, downloads and reads finish in
 * the background and report through the queue, so a test calls Settle before it asserts. Two rigs
 * on one TestFolder share the same files, as two launches of the program would.
 */
using Kestrin.Engine;
using Xunit;

namespace Kestrin.Platform.Tests;

[Collection("platform")]
public class LocalBackupServiceTests
{
    sealed class Rig
    {
        public readonly MainThreadQueue Queue = new();
        public readonly LocalBackupService Service;
        public readonly CloudPreference<int> Level;
        public readonly CloudPreference<long> Money;
        public readonly CloudPreference<bool> Flag;
        public readonly CloudPreference<float> Ratio;
        public readonly CloudPreference<double> Exact;
        public readonly CloudPreference<DateTime> When;
        public readonly CloudPreference<string> Record;
        public readonly List<string> Events = new();

        /// <summary>
        /// The handlers are attached before Start, so the sign-in made during the start is logged
        /// too. The seven preferences created here are the 7 in the "values 7" event.
        /// </summary>
        public Rig(TestFolder dir, bool signIn = true, IFileSystem? fs = null)
        {
            Service = new LocalBackupService(dir.File("data"), dir.File("sync"), Queue, fs);
            Level = Service.CreatePreference("CLOUD_LEVEL", CloudConflictRule.Highest, 0, 1);
            Money = Service.CreatePreference("CLOUD_PLAYER_MONEY", CloudConflictRule.Latest, 0L, 100L);
            Flag = Service.CreatePreference("FLAG", CloudConflictRule.Latest, false, false);
            Ratio = Service.CreatePreference("RATIO", CloudConflictRule.Lowest, 0f, 0f);
            Exact = Service.CreatePreference("EXACT", CloudConflictRule.Latest, 0.0, 0.0);
            When = Service.CreatePreference("WHEN", CloudConflictRule.Highest, DateTime.MinValue, DateTime.MinValue);
            Record = Service.CreatePreference("RECORD", CloudConflictRule.Latest, "", "");
            Service.CloudSaveComplete += ok => Events.Add("save " + ok);
            Service.CloudLoadComplete += ok => Events.Add("load " + ok);
            Service.NewCloudValues += n => Events.Add("values " + n);
            Service.SignedInChanged += s => Events.Add("signed " + s);
            Service.Start(true, signIn, false);
            Settle();
        }

        /// <summary>
        /// Waiting comes first: the work must have posted its answers before the queue is drained,
        /// or the events would be missed.
        /// </summary>
        public void Settle()
        {
            Service.WaitIdle();
            Queue.Drain();
        }

        /// <summary>
        /// Picks values that a careless text format would lose: a long beyond 32 bits, fractions
        /// without an exact decimal form, a time with 7 extra ticks, and text with a comma, an
        /// equals sign and a non-ASCII letter. The level also serves as the seconds of the time, so
        /// it must stay within 0 to 59.
        /// </summary>
        public void SetAll(int level)
        {
            Level.Value = level;
            Money.Value = 1_000_000_000_000L + level;
            Flag.Value = level % 2 == 1;
            Ratio.Value = 0.1f * level;
            Exact.Value = Math.PI * level;
            When.Value = new DateTime(2026, 12, 29, 6, 30, level, DateTimeKind.Utc).AddTicks(7);
            Record.Value = "x=" + level + ",ü";
        }

        /// <summary>
        /// Repeats the expressions of SetAll and compares without tolerance, so a float or double
        /// that is off by its last bit fails.
        /// </summary>
        public void AssertAll(int level)
        {
            Assert.Equal(level, Level.Value);
            Assert.Equal(1_000_000_000_000L + level, Money.Value);
            Assert.Equal(level % 2 == 1, Flag.Value);
            Assert.Equal(0.1f * level, Ratio.Value);
            Assert.Equal(Math.PI * level, Exact.Value);
            Assert.Equal(new DateTime(2026, 12, 29, 6, 30, level, DateTimeKind.Utc).AddTicks(7).Ticks, When.Value.Ticks);
            Assert.Equal("x=" + level + ",ü", Record.Value);
        }
    }

    [Fact]
    public void ABackupRestoresEveryValueExactlyAndKeepsThePreviousOne()
    {
        using var dir = new TestFolder();
        var rig = new Rig(dir);
        Assert.True(rig.Service.IsSignedIn);
        Assert.Equal(32, rig.Service.PlayerId.Length);
        Assert.Contains("signed True", rig.Events);

        rig.SetAll(3);
        rig.Service.Upload();
        rig.Settle();
        rig.SetAll(4);
        rig.Service.Upload();
        rig.Settle();
        Assert.True(File.Exists(SafeFileWriter.PreviousPath(rig.Service.BackupPath)));

        // A second service on the same folder finds the same player id and backup, while its own
        // preferences still hold other values than level 4.
        var other = new Rig(dir);
        Assert.Equal(rig.Service.PlayerId, other.Service.PlayerId);
        other.Service.Download();
        other.Settle();
        Assert.Equal(["load True"], other.Events.Where(e => e.StartsWith("load", StringComparison.Ordinal)));
        Assert.Contains("values 7", other.Events);
        other.AssertAll(4);

        // The previous file replaces the current one, so this download must bring back level 3
        // from the first upload.
        File.Move(SafeFileWriter.PreviousPath(rig.Service.BackupPath), rig.Service.BackupPath, overwrite: true);
        other.Service.Download();
        other.Settle();
        other.AssertAll(3);
    }

    [Theory]
    [InlineData("absent")]
    [InlineData("truncated")]
    [InlineData("bitflip")]
    [InlineData("wrong type")]
    [InlineData("null key")]
    [InlineData("number key")]
    [InlineData("not ours")]
    public void AnAbsentOrDamagedBackupFailsAndChangesNothing(string damage)
    {
        using var dir = new TestFolder();
        var rig = new Rig(dir);
        rig.SetAll(5);
        if (damage != "absent")
        {
            rig.Service.Upload();
            rig.Settle();
            var path = rig.Service.BackupPath;
            var bytes = File.ReadAllBytes(path);
            var text = System.Text.Encoding.UTF8.GetString(bytes);
            // Truncated and flipped bytes no longer match their checksum. The other cases are
            // wrapped again with a valid one, so they must be caught by what the body says: a
            // level that is no number, a key that is no string, or a body with no saved values.
            bytes = damage switch
            {
                "truncated" => bytes[..(bytes.Length / 2)],
                "bitflip" => Flipped(bytes),
                "wrong type" => Rewrapped(text, "\"value\": \"5\"", "\"value\": \"five\""),
                "null key" => Rewrapped(text, "\"key\": \"CLOUD_LEVEL\"", "\"key\": null"),
                "number key" => Rewrapped(text, "\"key\": \"CLOUD_LEVEL\"", "\"key\": 5"),
                _ => ChecksummedFile.Wrap(BackupFile.Kind, "{\"other\":1}"u8),
            };
            File.WriteAllBytes(path, bytes);
        }
        // The backup holds level 5 and the preferences now hold 6, so even a partly applied
        // restore would show in AssertAll(6).
        rig.SetAll(6);
        rig.Events.Clear();
        rig.Service.Download();
        rig.Settle();
        Assert.Equal(["load False"], rig.Events);
        rig.AssertAll(6);
        Assert.Equal(1, dir.Count(LogLevel.Warning, "Nothing was changed"));
    }

    /// <summary>The backup's body with one change, under a checksum that holds again.</summary>
    static byte[] Rewrapped(string file, string from, string to)
    {
        // The checksum header is the first line of the file; the body is what follows the first
        // line break.
        var body = file[(file.IndexOf('\n') + 1)..];
        // If the text were not found, Replace would change nothing and the case would test an
        // intact backup.
        Assert.Contains(from, body);
        return ChecksummedFile.Wrap(BackupFile.Kind, System.Text.Encoding.UTF8.GetBytes(body.Replace(from, to, StringComparison.Ordinal)));
    }

    /// <summary>
    /// Flips the lowest bit of the twentieth byte from the end in a copy and leaves the checksum as
    /// it was. The file must be at least 20 bytes long.
    /// </summary>
    static byte[] Flipped(byte[] bytes)
    {
        var copy = (byte[])bytes.Clone();
        copy[^20] ^= 1;
        return copy;
    }

    [Fact]
    public void ValuesMissingFromTheBackupTakeTheirDefault()
    {
        using var dir = new TestFolder();
        var rig = new Rig(dir);
        rig.Service.Upload();
        rig.Settle();
        // Created after the upload, so the backup has no entry for it. The download sets it to 42,
        // the last argument, and not to 9.
        var later = rig.Service.CreatePreference("ADDED_LATER", CloudConflictRule.Latest, 9, 42);
        rig.Service.Download();
        rig.Settle();
        Assert.Equal(42, later.Value);
    }

    [Fact]
    public void SignedOutOrDisabledOperationsFailWithoutTouchingFiles()
    {
        using var dir = new TestFolder();
        var rig = new Rig(dir, signIn: false);
        Assert.False(rig.Service.IsSignedIn);
        Assert.Equal("", rig.Service.PlayerId);
        rig.Service.Upload();
        rig.Service.Download();
        rig.Settle();
        Assert.Equal(["save False", "load False"], rig.Events);
        // Not even the folder may be created while signed out.
        Assert.False(Directory.Exists(dir.File("sync")));

        // Starts as null, so the test also fails if the callback does not run.
        bool? result = null;
        rig.Service.SignIn(false, ok => result = ok);
        rig.Settle();
        Assert.True(result);
        Assert.True(rig.Service.IsSignedIn);
    }

    [Fact]
    public void AnUploadOverADamagedBackupKeepsTheGoodOneBeforeIt()
    {
        using var dir = new TestFolder();
        var rig = new Rig(dir);
        rig.SetAll(1);
        rig.Service.Upload();
        rig.Settle();
        rig.SetAll(2);
        rig.Service.Upload();
        rig.Settle();
        // The files now are a damaged current backup and a previous one with level 1. The third
        // upload must move the damaged file aside under its own name; moving it to the previous
        // path would overwrite the last good copy.
        File.WriteAllBytes(rig.Service.BackupPath, new byte[64]);
        rig.SetAll(3);
        rig.Service.Upload();
        rig.Settle();
        File.Move(SafeFileWriter.PreviousPath(rig.Service.BackupPath), rig.Service.BackupPath, overwrite: true);
        rig.Service.Download();
        rig.Settle();
        rig.AssertAll(1);
        Assert.Single(Directory.GetFiles(dir.File("sync"), "*.damaged-*"));
    }

    /// <summary>
    /// Returns the reason to keep the existing backup, or null to let the upload replace it. Level
    /// 5 against 2 is kept, 5 against 6 is replaced, and equal levels are replaced too. Both
    /// dictionaries must hold the level as a boxed int, or the cast throws.
    /// </summary>
    static string? KeepHigherLevel(IReadOnlyDictionary<string, object> backup, IReadOnlyDictionary<string, object> saving) =>
        (int)backup["CLOUD_LEVEL"] > (int)saving["CLOUD_LEVEL"] ? "its level is higher" : null;

    [Fact]
    public void AnUploadLeavesABackupItIsGivenAReasonToKeepAndAReadChangesNothing()
    {
        using var dir = new TestFolder();
        var rig = new Rig(dir);
        rig.SetAll(5);
        rig.Service.Upload();
        rig.Settle();

        rig.SetAll(2);
        IReadOnlyDictionary<string, object>? read = null;
        rig.Service.ReadBackup(v => read = v);
        rig.Settle();
        Assert.Equal(5, read!["CLOUD_LEVEL"]);
        rig.AssertAll(2);

        rig.Events.Clear();
        rig.Service.Upload(KeepHigherLevel);
        // Both refused uploads must report a failure, but the warning is logged once for the two.
        rig.Service.Upload(KeepHigherLevel);
        rig.Settle();
        Assert.Equal(["save False", "save False"], rig.Events);
        // A refused upload must stop before the files are rotated, so no previous file exists yet.
        Assert.False(File.Exists(SafeFileWriter.PreviousPath(rig.Service.BackupPath)));
        Assert.Equal(1, dir.Count(LogLevel.Warning, "is kept as it is: its level is higher"));

        rig.SetAll(6);
        rig.Service.Upload(KeepHigherLevel);
        rig.Settle();
        // Moves the level away from 6, so the download has to bring it back and proves that the
        // upload went through.
        rig.SetAll(1);
        rig.Service.Download();
        rig.Settle();
        rig.AssertAll(6);

        // Without a backup that restores there is nothing to keep.
        File.WriteAllBytes(rig.Service.BackupPath, new byte[64]);
        // The previous file still holds level 5. Without it there is no copy left that could be
        // restored.
        File.Delete(SafeFileWriter.PreviousPath(rig.Service.BackupPath));
        rig.Service.ReadBackup(v => read = v);
        rig.Service.Upload(KeepHigherLevel);
        rig.Settle();
        // The variable held the values of the first read, so null here shows that the callback ran
        // again and was given null.
        Assert.Null(read);
        Assert.Equal("save True", rig.Events[^1]);
    }

    [Fact]
    public void ABackupThatCouldNotBeWrittenIsOwedUntilOneIs()
    {
        using var dir = new TestFolder();
        var fs = new FaultyFileSystem { Failure = () => new UnauthorizedAccessException("Read-only file system") };
        var rig = new Rig(dir, fs: fs);
        // The start has done its writes by now; taking the current count as the limit makes every
        // write or rename from here on fail.
        fs.FailFrom = fs.Operations;
        for (int i = 0; i < 2; i++)
        {
            rig.Service.Upload();
            rig.Settle();
        }
        Assert.Equal(["save False", "save False"], rig.Events.Where(e => e.StartsWith("save", StringComparison.Ordinal)));
        Assert.True(rig.Service.BackupOwed);
        // Two failed uploads give one error line, so a disk that stays read-only does not fill the
        // log.
        Assert.Equal(1, dir.Count(LogLevel.Error, "could not write"));

        // Lifts the failure. The next upload succeeds, clears the debt and logs the recovery once.
        fs.FailFrom = int.MaxValue;
        rig.Service.Upload();
        rig.Settle();
        Assert.Equal("save True", rig.Events[^1]);
        Assert.False(rig.Service.BackupOwed);
        Assert.Equal(1, dir.Count(LogLevel.Info, "written again"));
    }
}
