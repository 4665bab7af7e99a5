using Kestrin.CloudSave;
using Kestrin.Engine;
using Kestrin.Platform;
using Xunit;

namespace Dalmoria.Scenarios;

/// <summary>
/// One run of the game without a window, on a data folder that outlives it: the desktop
/// services over the folder, the game's own boot and scenes, ended by the quit steps or
/// dropped as a killed process would be.
/// </summary>
sealed class GameRun
{
    public readonly HeadlessHost Host;
    readonly PlatformServices m_services;
    bool m_ended;

    GameRun(string dataDirectory, DateTimeOffset? startUtc)
    {
        Host = new HeadlessHost(dataDirectory, startUtc: startUtc);
        var runtime = Host.Boot();
        m_services = PlatformServices.OpenDesktop(Host, runtime);
        GameScenes.Start();
    }

    /// <summary>Launches the game on <paramref name="dataDirectory"/> and runs its first frame.</summary>
    public static GameRun Launch(string dataDirectory, DateTimeOffset? startUtc = null)
    {
        var run = new GameRun(dataDirectory, startUtc);
        run.Host.Step();
        return run;
    }

    public string PreferenceFile => Path.Combine(Host.DataDirectory, FilePreferenceStore.FileName);

    /// <summary>Every warning and error logged so far.</summary>
    public List<string> Complaints()
    {
        lock (Host.LogLines) return Host.LogLines.Where(l => l.level != LogLevel.Info).Select(l => l.text).ToList();
    }

    public List<string> UnloadedValues() => CloudValue.all.Where(v => !v.isLoaded).Select(v => v.key).ToList();

    /// <summary>Plays on for <paramref name="seconds"/> of real time.</summary>
    public void Wait(float seconds) => Host.Step((int)MathF.Ceiling(seconds * 60));

    /// <summary>Quits as the player does: the quit steps run at the end of the frame.</summary>
    public void Quit()
    {
        Application.Quit();
        Host.Step();
        Assert.True(Host.Runtime.HasQuit);
        End();
    }

    /// <summary>Drops the run without any quit step, as a killed process; only what reached the disk remains.</summary>
    public void Kill() => End();

    void End()
    {
        if (m_ended) return;
        m_ended = true;
        m_services.Dispose();
    }
}
