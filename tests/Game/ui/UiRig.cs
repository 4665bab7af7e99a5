using Dalmoria;
using Dalmoria.Tests.Core;
using Kestrin;
using Kestrin.Engine;
using Kestrin.Platform;

namespace Dalmoria.Tests.Ui;

/// <summary>A booted headless engine with in-memory platform services, the event and layout systems, and a popup canvas built inactive.</summary>
sealed class UiRig : IDisposable
{
    public readonly HeadlessHost Host;
    public readonly PlatformServices Services;
    public readonly SceneObject Layer;

    public UiRig(string language = "ko")
    {
        Host = new HeadlessHost { SystemLanguage = language };
        Host.Boot();
        Services = PlatformServices.OpenInMemory(Host, Host.Runtime);
        EventSystem.Install();
        LayoutSystem.Install();
        Layer = ThemeCanvas.Create("Popups", 100);
    }

    public IPreferenceStore Prefs => Services.Preferences;

    /// <summary>Adds the localiser over a string table text (the shipped one by default).</summary>
    public StringLocalizer Localizer(string? table = null) =>
        new SceneObject("Localizer").AddComponent(new StringLocalizer { m_textAsset = table ?? StringLocalizer.ReadShippedTable() });

    /// <summary>Activates the popup canvas and runs the first frame.</summary>
    public void Show()
    {
        Layer.SetActive(true);
        Host.Step();
    }

    /// <summary>Presses and releases the pointer over the centre of an object, then steps a frame.</summary>
    public void Click(SceneObject target) => Host.Click(target.transform);

    /// <summary>Presses and releases Escape within one frame.</summary>
    public void Escape() => Host.PressKey(Key.Escape);

    public static SceneObject Find(Component root, string path)
    {
        var t = root.transform;
        foreach (var part in path.Split('/')) t = t.Find(part) ?? throw new InvalidOperationException($"no {part} in {t.name}");
        return t.sceneObject;
    }

    public int Count(LogLevel level, string containing) => Host.Count(level, containing);

    public void Dispose()
    {
        Services.Dispose();
        Host.DeleteDataFolder();
    }
}
