using Kestrin.Engine;

namespace Kestrin;

/// <summary>A notification of the push-messaging service: its title and body.</summary>
public sealed class RemoteNotification(string title, string body)
{
    public string Title { get; } = title;
    public string Body { get; } = body;
}

/// <summary>
/// The push-messaging service's arrivals. A desktop has no push service, so nothing raises
/// <see cref="onMessageReceived"/>; the game still shows whatever would arrive.
/// </summary>
public sealed class RemoteMessaging : MonoBehaviour
{
    public static EventEx.Type<RemoteNotification> onMessageReceived;

    static RemoteMessaging() => Runtime.Booting += () => onMessageReceived = default;
}
