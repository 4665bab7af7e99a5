namespace Kestrin.Platform;

/// <summary>
/// The start-up check of the remote services (configuration, analytics, messaging): reports
/// whether they can be used. The answer may come on any thread.
/// </summary>
public interface IRemoteServicesCheck
{
    /// <summary>Starts the check; <paramref name="done"/> gets true when the services are usable, or false and the reason.</summary>
    void Check(Action<bool, string?> done);
}

/// <summary>
/// The desktop check: every remote service is a local one, so they are always available. The
/// answer comes between frames, never inside the call.
/// </summary>
public sealed class LocalServicesCheck(MainThreadQueue queue) : IRemoteServicesCheck
{
    public void Check(Action<bool, string?> done) => queue.Post(() => done(true, null));
}
