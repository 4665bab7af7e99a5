/*
 * Boots a headless host on a data folder and opens the desktop services over it, following them
 * from the folder lock and the settings through quit to disposal.
 */
using Kestrin.Engine;
using Xunit;

namespace Kestrin.Platform.Tests;

[Collection("platform")]
public class PlatformServicesTests
{
    [Fact]
    public void TheDesktopServicesHoldTheFolderReadTheSettingsAndSaveAtQuit()
    {
        using var dir = new TestFolder();
        var data = dir.File("data");
        Directory.CreateDirectory(data);
        // The relative path is resolved against the data folder, so "../sync" lands beside it.
        File.WriteAllText(Path.Combine(data, Settings.FileName), "{\"backupFolder\": \"../sync\"}");
        var host = new HeadlessHost(data);
        var runtime = host.Boot();
        using (var services = PlatformServices.OpenDesktop(host, runtime))
        {
            Assert.Same(services, PlatformServices.Current);
            Assert.Equal(dir.File("sync"), ((LocalBackupService)services.CloudSave).BackupFolder);
            Assert.Throws<DataFolderInUseException>(() => PlatformServices.OpenDesktop(new HeadlessHost(data), runtime));

            services.Preferences.SetInt("MUSIC", 0);
            runtime.RequestQuit();
            host.Step();
        }
        Assert.False(PlatformServices.IsInstalled);
        // Reads from disk with 1 as the default, so 0 can come only from the save at quit.
        Assert.Equal(0, FilePreferenceStore.Open(data).GetInt("MUSIC", 1));
        DataFolderLock.Acquire(data).Dispose();
    }
}
