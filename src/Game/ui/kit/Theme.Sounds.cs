using Kestrin;
using Kestrin.Engine;

namespace Dalmoria;

public static partial class Theme
{
    static AudioClip? s_click;

    static Theme() => Runtime.Booting += () => s_click = null;

    /// <summary>The click of a button, read once a run (the clip follows the run's mixer rate).</summary>
    public static AudioClip? ClickSound => s_click ??= AudioClip.Load("button_click");

    /// <summary>Makes the button on <paramref name="so"/> click when pressed.</summary>
    public static void Clicks(SceneObject so) => so.AddComponent(new UIClickSound { m_audioClip = ClickSound });
}
