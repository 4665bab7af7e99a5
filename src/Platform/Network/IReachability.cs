namespace Kestrin.Platform;

/// <summary>How the machine reaches the internet.</summary>
public enum NetworkReachability
{
    NotReachable = 0,
    ReachableViaCarrierDataNetwork = 1,
    ReachableViaLocalAreaNetwork = 2,
}

/// <summary>Tells whether the services the game uses can be reached now.</summary>
public interface IReachability
{
    NetworkReachability Current { get; }
}

/// <summary>
/// Desktop reachability: while the game uses only local services it is always reachable, so an
/// offline laptop loses nothing; once a network service is configured, the machine's network
/// interfaces decide.
/// </summary>
public sealed class DesktopReachability(Func<bool> usesNetwork) : IReachability
{
    public NetworkReachability Current
    {
        get
        {
            if (!usesNetwork()) return NetworkReachability.ReachableViaLocalAreaNetwork;
            return System.Net.NetworkInformation.NetworkInterface.GetIsNetworkAvailable()
                ? NetworkReachability.ReachableViaLocalAreaNetwork
                : NetworkReachability.NotReachable;
        }
    }
}
