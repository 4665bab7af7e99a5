using System.Globalization;
using Kestrin.Engine;

namespace Dalmoria;

/// <summary>
/// Writes one log line for each handled button press, counted over the run ("button Play: click 3"),
/// so that a log tells what the player pressed before anything went wrong.
/// </summary>
public static class ClickLog
{
    static int s_count;
    static readonly System.Runtime.CompilerServices.ConditionalWeakTable<Button, object> s_followed = new();

    static ClickLog() => Runtime.Booting += () =>
    {
        s_count = 0;
        s_followed.Clear();
    };

    /// <summary>Follows every button of the scene as it stands, shown or hidden, that it does not follow yet.</summary>
    public static void AttachAll()
    {
        foreach (var button in EngineObject.FindObjectsByType<Button>(true))
        {
            // Objects kept across a scene reload are followed once.
            if (!s_followed.TryAdd(button, s_followed)) continue;
            string name = button.sceneObject.name;
            button.onClick.AddPersistentListener(() => Log.Info(string.Create(CultureInfo.InvariantCulture, $"button {name}: click {++s_count}")));
        }
    }
}
