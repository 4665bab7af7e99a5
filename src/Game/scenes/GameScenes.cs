using Kestrin.Engine;

namespace Dalmoria;

/// <summary>The game's scenes, registered by name, and the one it opens with.</summary>
public static class GameScenes
{
    /// <summary>Registers every scene and builds the first; call right after the engine boots.</summary>
    public static void Start()
    {
        EventSystem.Install();
        LayoutSystem.Install();
        GameBoot.Start();
        SceneManager.Register(MainScene.Name, MainScene.Build);
        SceneManager.LoadSceneNow(MainScene.Name);
    }
}
