using Kestrin.Engine;
using Kestrin.Platform;

namespace Kestrin;

/// <summary>
/// Publishes how the machine reaches the internet (0 not reachable, 1 carrier data, 2 local
/// network), read from the platform at creation and then every <see cref="checkStatusInterval"/>
/// seconds of real time. Only a scene that carries it has one; callers test
/// <see cref="PersistentSingleton{T}.IsInstantiated"/> before trusting <see cref="currentStatus"/>.
/// </summary>
public sealed class NetworkStatus : PersistentSingleton<NetworkStatus>
{
    /// <summary>The reachability; tells its observers only when it changes.</summary>
    public static EventEx.Value<NetworkReachability> currentStatus;

    public float checkStatusInterval = 0.5f;
    IntervalProcessor? m_intervalProcessor;

    static NetworkStatus() => Runtime.Booting += () => currentStatus = default;

    protected override void Awake()
    {
        base.Awake();
        if (!IsInstantiated || !ReferenceEquals(Instance, this)) return;
        CheckStatus();
    }

    protected override void Start()
    {
        m_intervalProcessor = IntervalProcessor.CreateProcessor(sceneObject, checkStatusInterval, CheckStatus);
        m_intervalProcessor!.isRealtime = true;
    }

    void CheckStatus() => currentStatus.value = PlatformServices.Current.Reachability.Current;
}
