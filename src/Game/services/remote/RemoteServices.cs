using Kestrin.Engine;
using Kestrin.Platform;

namespace Kestrin;

/// <summary>
/// Starts the remote services (configuration, analytics, messaging) once through the
/// platform's start-up check and turns its answer, which may come on any thread, into
/// <see cref="isInitialized"/>, published to observers on the main thread. One derived
/// component lives in the main scene; it gets <see cref="OnInitialized"/> once the services are up.
/// </summary>
public partial class RemoteServices : MonoBehaviour
{
    /// <summary>True once the start-up check succeeded; written by the check, published by the per-frame step.</summary>
    public static EventEx.ValueThreadSafe<bool> isInitialized;

    static volatile OnlineServices? s_remoteInstance;
    static volatile bool s_bInitializing;

    static RemoteServices() => Runtime.Booting += () =>
    {
        isInitialized = default;
        s_remoteInstance = null;
        s_bInitializing = false;
    };

    /// <summary>The services, or null while they are not up; a failed check is retried here.</summary>
    public static OnlineServices? baseInstance
    {
        get
        {
            if (s_remoteInstance is null && !s_bInitializing) InitRemoteServices();
            return s_remoteInstance;
        }
    }

    /// <summary>Starts the start-up check unless one runs or it already succeeded.</summary>
    public static void InitRemoteServices()
    {
        Log.Info("RemoteServices.InitRemoteServices() - start");
        if (s_remoteInstance is not null || s_bInitializing) return;
        var services = OnlineServices.Current;
        if (services is null)
        {
            Log.Error("Could not resolve all remote-service dependencies: no online services are installed");
            return;
        }
        s_bInitializing = true;
        services.Check.Check((available, error) => OnChecked(services, available, error));
        Log.Info("RemoteServices.InitRemoteServices() - finished");
    }

    static void OnChecked(OnlineServices services, bool available, string? error)
    {
        if (available)
        {
            s_remoteInstance = services;
            s_bInitializing = false;
            isInitialized.value = true;
            return;
        }
        Log.Error($"Could not resolve all remote-service dependencies: {error}");
        s_bInitializing = false;
    }

    /// <summary>Runs once on the main thread when the services came up.</summary>
    protected virtual void OnInitialized() { }

    protected override void Start()
    {
        InitRemoteServices();
        isInitialized.AddObserver(OnInitializedChanged, true);
    }

    protected override void OnDestroy() => isInitialized.DelObserver(OnInitializedChanged);

    void OnInitializedChanged(bool up)
    {
        if (up) OnInitialized();
    }

    protected override void Update() => isInitialized.Update();
}
