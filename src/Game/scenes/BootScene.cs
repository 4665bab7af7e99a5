using Kestrin.Engine;

namespace Dalmoria;

/// <summary>The opening screen: the game's title and a button that counts its clicks.</summary>
public static class BootScene
{
    public const string Name = "Boot";

    public static void Build()
    {
        var root = new SceneObject("Boot");
        root.SetActive(false);
        var speaker = root.AddComponent(new AudioSource());
        root.AddComponent(new ClickCounter { speaker = speaker, clickSound = AudioClip.Load("button_click") });
        root.SetActive(true);
    }
}
