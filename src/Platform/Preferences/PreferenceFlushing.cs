using Kestrin.Engine;

namespace Kestrin.Platform;

/// <summary>
/// Keeps a preference store's file current while the engine runs: after a frame that left
/// changes, at most about once a second, written on a worker thread so that the disk never
/// holds up a frame; at once when the window is minimised or loses focus; and at quit, after
/// every destruction step has written its values.
/// </summary>
public static class PreferenceFlushing
{
    /// <summary>Seconds of real time between two timed saves.</summary>
    public const double Interval = 1.0;

    /// <summary>Hooks <paramref name="store"/> to the running engine; call it after boot, before the first scene.</summary>
    public static void Attach(Runtime runtime, IPreferenceStore store)
    {
        runtime.AddSystem(new FlushSystem(runtime, store));
        var holder = new SceneObject("PreferenceSaver");
        holder.AddComponent(new Saver { store = store });
        EngineObject.DontDestroyOnLoad(holder);
        Application.quitting += () => store.Save();
    }

    sealed class FlushSystem(Runtime runtime, IPreferenceStore store) : IFrameSystem
    {
        double m_lastSave = double.NegativeInfinity;

        public int Order => 1000;

        public void EndFrame()
        {
            double now = runtime.Host.Clock.GetElapsedTime(runtime.StartStamp).TotalSeconds;
            if (now - m_lastSave < Interval) return;
            long start = FrameCosts.Start();
            store.SaveInBackground();
            FrameCosts.Add(FrameCost.Save, start, store);
            m_lastSave = now;
        }
    }

    sealed class Saver : MonoBehaviour
    {
        public IPreferenceStore store = null!;

        protected override void OnApplicationPause(bool paused)
        {
            if (!paused) return;
            long start = FrameCosts.Start();
            store.Save();
            FrameCosts.Add(FrameCost.Save, start, store);
        }

        protected override void OnApplicationFocus(bool focused)
        {
            if (focused) return;
            long start = FrameCosts.Start();
            store.Save();
            FrameCosts.Add(FrameCost.Save, start, store);
        }
    }
}
