/*
 * Checks the lock that keeps two running copies off one data folder, using two Acquire calls in
 * the same process.
 */
using Xunit;

namespace Kestrin.Platform.Tests;

[Collection("platform")]
public class DataFolderLockTests
{
    [Fact]
    public void ASecondCopyOnTheSameFolderIsRefusedUntilTheFirstEnds()
    {
        using var dir = new TestFolder();
        var first = DataFolderLock.Acquire(dir.Path);
        var refused = Assert.Throws<DataFolderInUseException>(() => DataFolderLock.Acquire(dir.Path));
        Assert.Contains(dir.Path, refused.Message);
        Assert.Contains("already running", refused.Message);
        first.Dispose();
        // Succeeds only if disposing the first lock has released the folder.
        DataFolderLock.Acquire(dir.Path).Dispose();
    }

    [Fact]
    public void AFolderThatRefusesTheLockFileIsReportedAndPlayGoesOn()
    {
        using var dir = new TestFolder();
        // A directory under the lock file's name blocks its creation, so Acquire returns an unheld
        // lock instead of throwing.
        Directory.CreateDirectory(dir.File(DataFolderLock.FileName));
        using var unguarded = DataFolderLock.Acquire(dir.Path);
        Assert.False(unguarded.IsHeld);
        Assert.Equal(1, dir.Count(Kestrin.Engine.LogLevel.Error, "refused its lock file"));
    }
}
