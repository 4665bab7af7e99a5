using Kestrin;
using Kestrin.Engine;
using Kestrin.Platform;

namespace Dalmoria.Tests.Screens;

/// <summary>The whole main scene on a headless host with platform services (in memory, or on disk for relaunches), at its title.</summary>
sealed class ScreenRig : IDisposable
{
    public readonly HeadlessHost Host;
    public readonly PlatformServices Services;

    public ScreenRig(string? dataDirectory = null, bool onDisk = false, int seed = 1, DateTimeOffset? startUtc = null, TimeZoneInfo? zone = null, string? settingsJson = null,
        Func<MainThreadQueue, IWebClient>? web = null)
    {
        Host = new HeadlessHost(dataDirectory, startUtc: startUtc, zone: zone, seed: seed);
        var runtime = Host.Boot();
        var settings = settingsJson is null ? null : Settings.FromJson(Host.DataDirectory, settingsJson);
        Services = onDisk ? PlatformServices.OpenDesktop(Host, runtime) : PlatformServices.OpenInMemory(Host, runtime, settings, web: web);
        EventSystem.Install();
        LayoutSystem.Install();
        SceneManager.Register(MainScene.Name, MainScene.Build);
        SceneManager.LoadSceneNow(MainScene.Name);
        Host.StepUntil(() => PlayManager.isDataLoaded && Shown("TouchToStart"), 600);
    }

    public IPreferenceStore Prefs => Services.Preferences;

    /// <summary>The first object of that name that is shown, or none; "Canvas/Name" looks under that root only.</summary>
    public static SceneObject? Visible(string name) => SceneSearch.FindShown(name);

    /// <summary>The first object of that name at or under <paramref name="t"/> that is shown itself, below shown parents; or none.</summary>
    public static SceneObject? FindShown(RectTransform t, string name) => SceneSearch.FindShown(t, name);

    public static bool Shown(string name) => Visible(name) is not null;

    /// <summary>Presses and releases the pointer over the centre of a shown object, then steps a frame.</summary>
    public void Click(string name) => Click(Visible(name) ?? throw new InvalidOperationException($"{name} is not shown"));

    public void Click(SceneObject target, float height = 0.5f) => Host.Click(target.transform, height);

    public void Escape() => Host.PressKey(Key.Escape);

    /// <summary>The text shown by a shown popup's label of that name.</summary>
    public static string TextOf(string popup, string label)
    {
        var root = Visible(popup) ?? throw new InvalidOperationException($"{popup} is not shown");
        foreach (var text in root.GetComponentsInChildren<Text>())
            if (text.sceneObject.name == label && text.sceneObject.activeInHierarchy) return text.text;
        throw new InvalidOperationException($"no {label} in {popup}");
    }

    /// <summary>Leaves the data folder in place for a relaunch on it.</summary>
    public bool keepData { get; set; }

    public void Dispose()
    {
        Host.Runtime.RunQuit();
        Services.Dispose();
        if (keepData) return;
        try
        {
            Directory.Delete(Host.DataDirectory, recursive: true);
        }
        catch (IOException)
        {
        }
    }
}
