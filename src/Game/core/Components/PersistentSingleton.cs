using Kestrin.Engine;

namespace Kestrin;

/// <summary>
/// Base of a component that exists once for the whole run: <see cref="Instance"/> finds it in the
/// scene or creates it, it survives scene changes, later duplicates destroy their own object, and
/// once destroyed it is never made again (Instance reads none until the next boot).
/// </summary>
public abstract class PersistentSingleton<T> : MonoBehaviour where T : PersistentSingleton<T>, new()
{
    static T? singleInstance;
    static bool onQuit;
    bool m_isAwake;

    static PersistentSingleton()
    {
        Runtime.Booting += () =>
        {
            singleInstance = null;
            onQuit = false;
        };
    }

    /// <summary>The held instance, found or created on first access; none once it has been destroyed.</summary>
    public static T? Instance
    {
        get
        {
            if (Alive(singleInstance)) return singleInstance;
            if (onQuit)
            {
                DebugEmpty.LogError($"PersistentSingleton<{typeof(T)}> - can't not created on application quit");
                return null;
            }
            singleInstance = FindFirstObjectByType<T>();
            if (singleInstance is null)
            {
                DebugEmpty.Log($"PersistentSingleton<{typeof(T)}> - created");
                new SceneObject(typeof(T).FullName ?? typeof(T).Name).AddComponent(new T());
            }
            else
            {
                DebugEmpty.Log($"PersistentSingleton<{typeof(T)}> - found");
            }
            singleInstance?.AwakeSingleton();
            return Alive(singleInstance) ? singleInstance : null;
        }
    }

    /// <summary>True when an instance is held and alive; never searches or creates.</summary>
    public static bool IsInstantiated => Alive(singleInstance);

    /// <summary>Runs once when this instance becomes the held one.</summary>
    protected virtual void OnAwake() { }

    /// <summary>Runs when the held instance is destroyed.</summary>
    protected virtual void OnQuit() { }

    protected override void Awake() => AwakeSingleton();

    void AwakeSingleton()
    {
        if (m_isAwake) return;
        m_isAwake = true;
        if (singleInstance == this)
        {
            DontDestroyOnLoad(sceneObject);
        }
        else if (Alive(singleInstance))
        {
            DebugEmpty.Log($"PersistentSingleton<{typeof(T)}> - duplicate destroyed");
            Destroy(sceneObject);
            return;
        }
        else
        {
            DebugEmpty.Log($"PersistentSingleton<{typeof(T)}> - first held");
            DontDestroyOnLoad(sceneObject);
            singleInstance = (T)this;
        }
        singleInstance!.OnAwake();
    }

    protected override void OnDestroy()
    {
        if (singleInstance != this) return;
        DebugEmpty.Log($"PersistentSingleton<{typeof(T)}> - destroying");
        onQuit = true;
        OnQuit();
        singleInstance = null;
    }
}
