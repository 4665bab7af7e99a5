using Kestrin.Engine;

namespace Kestrin;

public static partial class SceneObjectExtensions
{
    /// <summary>Changes the active state only when it differs: showing adds one game pause, hiding removes one.</summary>
    public static void SetActiveWithPause(this SceneObject? obj, bool active)
    {
        if (!EngineObject.Alive(obj) || obj!.activeSelf == active) return;
        obj.SetActive(active);
        if (active) TimeManager.PauseGame(false);
        else TimeManager.ResumeGame();
    }
}
