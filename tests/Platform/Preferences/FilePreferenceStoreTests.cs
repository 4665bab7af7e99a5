/*
 * Exercises the preference store against real files, reopening the folder after each save so that
 * values come from disk and not from memory. A save writes a temporary file and then renames,
 * keeping the former file as the previous copy; an opening takes the newest of these that
 * verifies. The tests damage, remove or block those files, or pass a file system that fails or
 * waits at a chosen operation. They then compare the state read, the opening reported, the files
 * left and the lines logged.
 */
using System.Security.Cryptography;
using Kestrin.Engine;
using Xunit;

namespace Kestrin.Platform.Tests;

[Collection("platform")]
public class FilePreferenceStoreTests
{
    static FilePreferenceStore Reopen(TestFolder dir) => FilePreferenceStore.Open(dir.Path);

    /// <summary>The state entry in a written file: a header line, then the entries' JSON.</summary>
    static string StateIn(string file) =>
        PreferenceEntries.FromJson(System.Text.Encoding.UTF8.GetBytes(file[(file.IndexOf('\n') + 1)..]))?.GetString("state", "") ?? "";

    /// <summary>
    /// Stores the text and its length under two keys, so a reader can tell a mixed state: "old"
    /// must come with 3 and "new state" with 9.
    /// </summary>
    static void Write(IPreferenceStore store, string state)
    {
        store.SetString("state", state);
        store.SetInt("n", state.Length);
    }

    [Fact]
    public void ValuesSurviveAReopenWithTheirTypesAndCase()
    {
        using var dir = new TestFolder();
        var store = Reopen(dir);
        store.SetString("Name", "달모리아 \"quoted\"");
        // An empty string is a stored value and not an absent key, and "name" differs from "Name"
        // only in case; both points are checked after the reopen.
        store.SetString("name", "");
        store.SetInt("Level", -7);
        store.SetInt("gone", 1);
        store.DeleteKey("gone");
        Assert.True(store.IsDirty);
        Assert.True(store.Save());
        Assert.False(store.IsDirty);

        var again = Reopen(dir);
        Assert.Equal("달모리아 \"quoted\"", again.GetString("Name"));
        Assert.True(again.HasKey("name"));
        Assert.Equal("", again.GetString("name", "default"));
        Assert.Equal(-7, again.GetInt("Level"));
        // A value asked for as the wrong type yields the caller's default, here 5 for a string and
        // "x" below for an integer, with no conversion or exception.
        Assert.Equal(5, again.GetInt("Name", 5));
        Assert.Equal("x", again.GetString("Level", "x"));
        Assert.False(again.HasKey("gone"));
        Assert.False(again.HasKey("LEVEL"));

        again.DeleteAll();
        again.Save();
        Assert.False(Reopen(dir).HasKey("Name"));
    }

    [Fact]
    public void ASavedGameOfAnotherProductNameIsRefusedAndLeftAsItIs()
    {
        // A program that opens a real data folder without setting the product's name reads the
        // saved game and the profile under the engine's own name: they are refused, not set aside.
        using var dir = new TestFolder();
        // Prefixing the current product name gives a header that is well formed and surely
        // different, whatever name the test process runs under.
        var other = "other" + Application.productName.ToLowerInvariant();
        var prefs = ChecksummedFile.Wrap(other + "-prefs-1", "{}"u8);
        File.WriteAllBytes(dir.File(FilePreferenceStore.FileName), prefs);
        var refused = Assert.Throws<OtherProductFileException>(() => Reopen(dir));
        Assert.Contains("productName", refused.Message);
        Assert.Equal(prefs, File.ReadAllBytes(dir.File(FilePreferenceStore.FileName)));
        // A single file means that the refusal made no set-aside copy and left no temporary file.
        Assert.Single(Directory.GetFiles(dir.Path));

        var profile = ChecksummedFile.Wrap(other + "-profile-1", "{\"id\":\"p1\",\"signedIn\":true}"u8);
        File.WriteAllBytes(dir.File(LocalProfile.FileName), profile);
        Assert.Throws<OtherProductFileException>(() => LocalProfile.Load(dir.Path, DiskFileSystem.Instance, TimeProvider.System));
        Assert.Equal(profile, File.ReadAllBytes(dir.File(LocalProfile.FileName)));

        // A file of another sort, or one whose checksum fails, is damaged as before: set aside.
        File.WriteAllBytes(dir.File(FilePreferenceStore.FileName), ChecksummedFile.Wrap(other + "-backup-1", "{}"u8));
        Assert.Equal(PreferenceOpening.NoneVerified, Reopen(dir).Opening);
        // These bytes were refused above for their product name. With one bit of the last byte
        // changed the checksum fails, so the header is no longer believed and the file counts as
        // damaged.
        prefs[^1] ^= 1;
        File.WriteAllBytes(dir.File(FilePreferenceStore.FileName), prefs);
        Assert.Equal(PreferenceOpening.NoneVerified, Reopen(dir).Opening);
        Assert.Equal(2, Directory.GetFiles(dir.Path, "prefs.dat.damaged-*").Length);
    }

    /// <summary>
    /// Repeats one save with the fault moved on by one operation each round, in a fresh folder,
    /// until a save gets through without meeting it. That covers each step of the save without the
    /// test having to know how many there are.
    /// </summary>
    [Fact]
    public void AFlushFailingAtAnyStepLeavesTheOldOrTheNewStateNeverAMix()
    {
        int failAt = 0;
        bool failedSomewhere = true;
        while (failedSomewhere)
        {
            using var dir = new TestFolder();
            var first = Reopen(dir);
            Write(first, "old");
            first.Save();
            Write(first, "older-than-new");
            first.Save();
            // Three saves leave "old" in the main file and "older-than-new" in the previous copy,
            // so an opening that fell back one copy too far would show a state the assertion
            // rejects.
            Write(first, "old");
            first.Save();

            var fs = new FaultyFileSystem { FailAt = failAt };
            var store = FilePreferenceStore.Open(dir.Path, fs);
            Write(store, "new state");
            // Opening the store may already have used operations; counting from zero here makes
            // failAt an index into the steps of the save alone.
            fs.Operations = 0;
            bool saved = store.Save();
            failedSomewhere = !saved;

            var seen = Reopen(dir);
            var state = seen.GetString("state");
            Assert.True(state is "old" or "new state", $"failing step {failAt} left '{state}'");
            Assert.Equal(state.Length, seen.GetInt("n"));
            if (saved) Assert.Equal("new state", state);
            else
            {
                Assert.True(store.IsFailing);
                // A failed save must not lose the change: it stays in memory, and once the fault
                // is switched off with -1 the same store can write it.
                Assert.Equal("new state", store.GetString("state"));
                Assert.Equal(1, dir.Count(LogLevel.Error, "could not be saved"));
                fs.FailAt = -1;
                Assert.True(store.Save());
                Assert.Equal("new state", Reopen(dir).GetString("state"));
            }
            failAt++;
        }
        // The count includes the last round, which succeeded, so 3 means that at least steps 0 and
        // 1 were failed.
        Assert.True(failAt >= 3, "each write and rename of the save was failed once");
    }

    [Theory]
    [InlineData("truncated")]
    [InlineData("zeroed")]
    [InlineData("bitflip")]
    [InlineData("empty")]
    public void ADamagedFileFallsBackToTheLastGoodCopyAndIsSetAside(string damage)
    {
        using var dir = new TestFolder();
        var store = Reopen(dir);
        Write(store, "good");
        store.Save();
        Write(store, "latest");
        store.Save();

        var path = dir.File(FilePreferenceStore.FileName);
        var bytes = File.ReadAllBytes(path);
        // The cases differ in what still looks right: "zeroed" keeps the length, and "bitflip"
        // keeps all but one bit near the end, which a check of size or header alone would miss.
        byte[] broken = damage switch
        {
            "truncated" => bytes[..(bytes.Length - 3)],
            "zeroed" => new byte[bytes.Length],
            "bitflip" => Flip(bytes, bytes.Length - 10),
            _ => [],
        };
        File.WriteAllBytes(path, broken);

        var reopened = Reopen(dir);
        // The second save made "good" the previous copy, so falling back loses one save and no
        // more.
        Assert.Equal("good", reopened.GetString("state"));
        var aside = Directory.GetFiles(dir.Path, FilePreferenceStore.FileName + ".damaged-*");
        Assert.Single(aside);
        Assert.Equal(broken, File.ReadAllBytes(aside[0]));
        Assert.Equal(1, dir.Count(LogLevel.Warning, "is damaged"));

        Write(reopened, "after");
        reopened.Save();
        // Checked again after another save, because the set-aside file must not be reused or
        // cleaned up by later writes.
        Assert.Equal(broken, File.ReadAllBytes(aside[0]));
        Assert.Equal("after", Reopen(dir).GetString("state"));
    }

    [Theory]
    [InlineData("nothing", PreferenceOpening.NoSavedGame, "")]
    [InlineData("whole", PreferenceOpening.Read, "latest")]
    [InlineData("file missing", PreferenceOpening.Read, "good")]
    [InlineData("unfinished save", PreferenceOpening.Read, "unfinished")]
    [InlineData("save cut short", PreferenceOpening.Read, "latest")]
    [InlineData("none verifies", PreferenceOpening.NoneVerified, "")]
    public void TheOpeningReadsTheNewestCopyThatVerifiesAndLogsWhatItFound(string found, PreferenceOpening opening, string state)
    {
        // Without the setup below, the "nothing" case opens an empty folder. In the other cases
        // the main file holds "latest" and the previous copy "good" before the switch changes
        // anything.
        using var dir = new TestFolder();
        var path = dir.File(FilePreferenceStore.FileName);
        if (found != "nothing")
        {
            var store = Reopen(dir);
            Write(store, "good");
            store.Save();
            Write(store, "latest");
            store.Save();
        }
        switch (found)
        {
            case "file missing":
                File.Delete(path);
                break;
            case "unfinished save" or "save cut short":
                // The temporary file is written whole and the first rename fails, or the write itself stops halfway.
                var fs = new FaultyFileSystem { FailAt = found == "unfinished save" ? 1 : 0 };
                var store = FilePreferenceStore.Open(dir.Path, fs);
                Write(store, "unfinished");
                fs.Operations = 0;
                Assert.False(store.Save());
                break;
            case "none verifies":
                // Both copies have to be spoiled, one cut to 40 bytes and the other replaced by
                // noise, or the opening would still find one to read. Hence the two damage
                // warnings expected below.
                File.WriteAllBytes(path, File.ReadAllBytes(path)[..40]);
                File.WriteAllBytes(SafeFileWriter.PreviousPath(path), RandomNumberGenerator.GetBytes(300));
                break;
        }

        var reopened = Reopen(dir);
        Assert.Equal(opening, reopened.Opening);
        Assert.Equal(state, reopened.GetString("state"));
        // Each expected count is zero outside its own case, so a normal opening is also shown to
        // log none of these lines.
        Assert.Equal(found == "file missing" ? 1 : 0, dir.Count(LogLevel.Warning, "is missing or not a file"));
        Assert.Equal(found == "file missing" ? 1 : 0, dir.Count(LogLevel.Warning, "the last good copy"));
        Assert.Equal(found == "unfinished save" ? 1 : 0, dir.Count(LogLevel.Warning, "did not finish"));
        Assert.Equal(found == "none verifies" ? 1 : 0, dir.Count(LogLevel.Error, "no copy of the saved game"));
        Assert.Equal(found == "none verifies" ? 2 : 0, dir.Count(LogLevel.Warning, "is damaged"));
    }

    [Theory]
    [InlineData("a folder")]
    [InlineData("unreadable")]
    public void PlayWhileTheFileIsInTheWayReachesTheNextOpening(string obstacle)
    {
        using var dir = new TestFolder();
        var path = dir.File(FilePreferenceStore.FileName);
        var first = Reopen(dir);
        Write(first, "old");
        first.Save();
        Write(first, "latest");
        first.Save();
        var fs = new FaultyFileSystem();
        if (obstacle == "a folder")
        {
            // The main file is gone and a directory holds its name, which leaves "old" in the
            // previous copy as the newest readable state.
            File.Delete(path);
            Directory.CreateDirectory(path);
        }
        else
        {
            fs.Unreadable.Add(path);
        }
        // Taken before the store opens, to prove later that a file which could not be read was
        // neither replaced nor moved.
        var kept = obstacle == "unreadable" ? File.ReadAllBytes(path) : null;

        var store = FilePreferenceStore.Open(dir.Path, fs);
        Assert.Equal("old", store.GetString("state"));
        Write(store, "this run");
        // A folder in the way fails the rename; an unreadable file is left alone and the save stops at the temporary file.
        bool saved = store.Save();
        Assert.Equal(obstacle == "unreadable", saved);
        Assert.Equal(!saved, store.SavingFails);

        // The same file system is passed again, so the obstacle is still there and "this run" has
        // to come from the temporary file.
        var next = FilePreferenceStore.Open(dir.Path, fs);
        Assert.Equal(PreferenceOpening.Read, next.Opening);
        Assert.Equal("this run", next.GetString("state"));
        if (kept is not null) Assert.Equal(kept, File.ReadAllBytes(path));
        else Assert.True(dir.Count(LogLevel.Warning, "is missing or not a file") >= 1);
    }

    /// <summary>
    /// Works on a clone because the caller's array is still the undamaged original. The XOR with
    /// 0x04 changes exactly one bit, so the length stays the same.
    /// </summary>
    static byte[] Flip(byte[] bytes, int at)
    {
        var copy = (byte[])bytes.Clone();
        copy[at] ^= 0x04;
        return copy;
    }

    [Fact]
    public void AReadOnlyFolderIsReportedOnceAndPlayGoesOnFromMemory()
    {
        using var dir = new TestFolder();
        // UnauthorizedAccessException does not derive from IOException, so the store has to handle
        // it as well for play to go on.
        var fs = new FaultyFileSystem { Failure = () => new UnauthorizedAccessException("Access denied") };
        var store = FilePreferenceStore.Open(dir.Path, fs);
        for (int i = 0; i < 3; i++)
        {
            // Aims the fault at the very next operation, so each of the three saves fails at its
            // first step; the error is still logged once.
            fs.FailAt = fs.Operations;
            store.SetInt("tries", i);
            Assert.False(store.Save());
        }
        Assert.Equal(2, store.GetInt("tries"));
        Assert.Equal(1, dir.Count(LogLevel.Error, "could not be saved"));
        // The operation number that was to fail has passed, so this save goes through, logs the
        // recovery once and writes the last value, 2.
        Assert.True(store.Save());
        Assert.Equal(1, dir.Count(LogLevel.Info, "again"));
        Assert.Equal(2, Reopen(dir).GetInt("tries"));
    }

    /// <summary>A disk that holds every write until it is let go.</summary>
    sealed class HeldFileSystem : IFileSystem
    {
        public readonly ManualResetEventSlim Go = new(false);
        public int Writes;
        public readonly System.Collections.Concurrent.ConcurrentQueue<string> Written = new();

        public bool Exists(string path) => File.Exists(path);
        public byte[] ReadAllBytes(string path) => File.ReadAllBytes(path);
        public void Delete(string path) => File.Delete(path);
        public void CreateDirectory(string path) => Directory.CreateDirectory(path);
        public void Move(string from, string to, bool overwrite) => File.Move(from, to, overwrite);

        public void WriteDurable(string path, ReadOnlySpan<byte> data)
        {
            // Blocks whichever thread does the write. A caller that wrote by itself before Go is
            // set would hang here, so reaching the later assertions shows that the background
            // saves did not run on it.
            Go.Wait();
            // Counted after the wait, so a write that has begun but is still held does not show;
            // Interlocked because the writes can run on another thread.
            Interlocked.Increment(ref Writes);
            Written.Enqueue(System.Text.Encoding.UTF8.GetString(data));
            DiskFileSystem.Instance.WriteDurable(path, data);
        }
    }

    [Fact]
    public void ABackgroundSaveLeavesTheCallerFreeAndASaveAfterItKeepsTheNewest()
    {
        using var dir = new TestFolder();
        var fs = new HeldFileSystem();
        var store = FilePreferenceStore.Open(dir.Path, fs);
        Write(store, "first");
        store.SaveInBackground();
        Write(store, "second");
        store.SaveInBackground();
        // Nothing has changed since the call before, so this one must not add a write: the total
        // below is three and not four.
        store.SaveInBackground();
        Assert.True(store.IsDirty);
        Assert.Equal(0, fs.Writes);

        Write(store, "third");
        // Has to come before Save, which waits for the background writes still held; in the other
        // order the test would never end.
        fs.Go.Set();
        Assert.True(store.Save());
        Assert.False(store.IsDirty);
        Assert.Equal("third", Reopen(dir).GetString("state"));
        Assert.Equal(3, fs.Writes);
        // Each background write holds the entries as they were when it was asked for, not as they are when it runs.
        Assert.Equal(["first", "second", "third"], fs.Written.Select(StateIn));

        Write(store, "fourth");
        store.SaveInBackground();
        // Without this wait the assertions would race the background write, since SaveInBackground
        // returns before the data is on disk.
        store.WaitForBackgroundSave();
        Assert.False(store.IsDirty);
        Assert.Equal("fourth", Reopen(dir).GetString("state"));
    }
}
