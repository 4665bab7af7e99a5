namespace Kestrin.Engine;

/// <summary>
/// Named scenes, each built by a function. Loading destroys the current scene (all roots not
/// kept across scenes) at the end of the frame and then builds the new one; statics survive.
/// </summary>
public static class SceneManager
{
    static readonly Dictionary<string, Action> s_builders = new();
    static string? s_pending;

    public static string activeSceneName { get; private set; } = "";

    /// <summary>Raised after a scene has been built.</summary>
    public static event Action<string>? sceneLoaded;

    public static void Register(string name, Action build) => s_builders[name] = build;

    /// <summary>Loads (or reloads) a scene at the end of the current frame.</summary>
    public static void LoadScene(string name)
    {
        if (!s_builders.ContainsKey(name)) throw new ArgumentException($"unknown scene '{name}'");
        s_pending = name;
    }

    /// <summary>Builds a scene at once, without destroying anything (the first scene at boot).</summary>
    public static void LoadSceneNow(string name)
    {
        activeSceneName = name;
        s_builders[name]();
        sceneLoaded?.Invoke(name);
    }

    public static void ReloadActiveScene() => LoadScene(activeSceneName);

    internal static void ProcessPending(Runtime rt)
    {
        if (s_pending is null) return;
        var name = s_pending;
        s_pending = null;
        rt.DestroyScene(keepPersistent: true);
        LoadSceneNow(name);
    }

    internal static void Reset()
    {
        s_builders.Clear();
        s_pending = null;
        activeSceneName = "";
        sceneLoaded = null;
    }
}
