using Kestrin.Platform;

namespace Kestrin;

/// <summary>
/// A stand-alone form of the remote services' start-up check for framework users: one check
/// per run, its result handed on the main thread to every caller, also to those who ask after
/// it finished.
/// </summary>
public static class RemoteServicesInitializer
{
    public static bool isInitialized;
    public static bool isInitializing;
    public static EventEx.On<bool>? callbacks;
    public static bool result;

    static RemoteServicesInitializer() => Kestrin.Engine.Runtime.Booting += () =>
    {
        isInitialized = false;
        isInitializing = false;
        callbacks = null;
        result = false;
    };

    public static void InitailizeAsync(EventEx.On<bool> callback)
    {
        if (isInitialized)
        {
            callback(result);
            return;
        }
        callbacks += callback;
        if (isInitializing) return;
        var services = OnlineServices.Current;
        if (services is null || !PlatformServices.IsInstalled)
        {
            Complete(false);
            return;
        }
        isInitializing = true;
        var queue = PlatformServices.Current.Queue;
        services.Check.Check((available, _) => queue.Post(() => Complete(available)));
    }

    static void Complete(bool available)
    {
        result = available;
        isInitializing = false;
        isInitialized = true;
        var waiting = callbacks;
        callbacks = null;
        waiting?.Invoke(available);
    }
}
