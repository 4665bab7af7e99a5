using Kestrin.CloudSave;
using Kestrin.Engine;

namespace Kestrin;

/// <summary>
/// The template of the storage and time objects a game scene carries, with the game's values:
/// the network status (kept across scenes), the clock (the week-long expiry that the players'
/// message names) and the cloud-save manager (loading from the device at launch, so that no
/// launch rolls back play since the last backup). Register the owners of cloud values with
/// <see cref="CloudValueOwners"/> before the scene is built.
/// </summary>
public static class StorageObjects
{
    public const float ExpireServerTime = 7 * TimeManager.SECONDS_PER_DAY;

    /// <summary>Builds the three objects as roots of the current scene.</summary>
    public static (TimeManager clock, CloudManager cloud) Build()
    {
        new SceneObject(nameof(NetworkStatus)).AddComponent(new NetworkStatus { checkStatusInterval = 0.5f });
        var clock = new SceneObject(nameof(TimeManager)).AddComponent(new TimeManager
        {
            resumeTimeOut = 600,
            expireServerTime = ExpireServerTime,
            fetchInterval = 600,
        });
        var cloud = new SceneObject(nameof(CloudManager)).AddComponent(new CloudManager
        {
            cloudSaveEnabled = true,
            autoSignIn = true,
            autoCloudLoad = false,
        });
        return (clock, cloud);
    }
}
