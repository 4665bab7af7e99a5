using System.Collections.Concurrent;
using Kestrin.Engine;

namespace Kestrin;

/// <summary>
/// The front of the remote configuration: registers the game's defaults, fetches and activates
/// the remote values at most once every <see cref="MIN_FETCH_INTERVAL"/> seconds, reports
/// completion on the main thread in its per-frame step, and reads typed values that fall back
/// to the caller's default whenever the configuration is not ready or a value cannot be read.
/// One instance lives in the main scene so that its per-frame step runs.
/// </summary>
public sealed partial class RemoteConfig : MonoBehaviour
{
    public const float MIN_FETCH_INTERVAL = 5.0f;

    /// <summary>True once the first fetch has completed; the game's component installs its updater.</summary>
    public static EventEx.Value<bool> isInitialized;

    /// <summary>Raised on the main thread after each fetch has ended and its callback has run; the values in force may have changed.</summary>
    public static EventEx.Type onFetched;

    static float s_fNextFetchAvailableTime;
    static readonly ConcurrentQueue<EventEx.On> s_queueCallbacks = new();

    static RemoteConfig() => Runtime.Booting += () =>
    {
        isInitialized = default;
        onFetched = default;
        s_fNextFetchAvailableTime = 0;
        s_queueCallbacks.Clear();
        ResetNotices();
    };

    /// <summary>Registers the defaults and starts the first fetch; nothing while the remote services are not up.</summary>
    public static void Initialize(IReadOnlyDictionary<string, object> defaults)
    {
        var services = RemoteServices.baseInstance;
        if (services is null)
        {
            Log.Info("RemoteConfig.Initialize() is failed! - remoteInstance == null");
            return;
        }
        services.RemoteConfig.SetDefaults(defaults);
        s_fNextFetchAvailableTime = 0;
        FetchAsync(OnInitialized);
    }

    /// <summary>Starts a fetch; false, keeping nothing of the callback, when the last one started less than five seconds ago.</summary>
    public static bool FetchAsync(EventEx.On<bool>? callback)
    {
        float now = Time.realtimeSinceStartup;
        if (s_fNextFetchAvailableTime > now) return false;
        var services = RemoteServices.baseInstance;
        if (services is null) return false;
        s_fNextFetchAvailableTime = now + MIN_FETCH_INTERVAL;
        services.RemoteConfig.FetchAndActivate((status, message) =>
        {
            if (status == Platform.RemoteFetchStatus.Faulted)
                Log.Error($"RemoteConfig.Initialize() - FetchAsync() IsFaulted : Exception = {message}");
            else if (status == Platform.RemoteFetchStatus.Canceled)
                Log.Warning($"RemoteConfig.Initialize() - FetchAsync() IsCanceled : Exception = {message ?? ""}");
            Log.Info("RemoteConfig.Initialize() - FetchAsync() IsCompleted");
            s_queueCallbacks.Enqueue(() =>
            {
                callback?.Invoke(true);
                onFetched.Call();
            });
        });
        return true;
    }

    static void OnInitialized(bool success)
    {
        Log.Info($"RemoteConfig.OnInitialized({success})");
        isInitialized.value = true;
    }

    protected override void Update()
    {
        while (s_queueCallbacks.TryDequeue(out var callback)) callback?.Invoke();
    }
}
