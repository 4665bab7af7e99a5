namespace Kestrin.Platform;

/// <summary>How a fetch of the remote configuration ended.</summary>
public enum RemoteFetchStatus
{
    Completed = 0,
    Faulted = 1,
    Canceled = 2,
}

/// <summary>The form a configuration value was written in.</summary>
public enum RemoteValueKind
{
    Text = 0,
    Number = 1,
    Bool = 2,
    /// <summary>A JSON object or array, kept as its JSON text.</summary>
    Json = 3,
    /// <summary>A JSON null: the key is set but holds nothing.</summary>
    Null = 4,
}

/// <summary>One configuration value: its text (numbers in invariant form, records as JSON) and the form it had.</summary>
public readonly record struct RemoteValue(string Text, RemoteValueKind Kind);

/// <summary>
/// The remote configuration service: default values registered by the game, activated values
/// replaced by each fetch, and reads by key. A key that neither holds is absent, and the reader
/// then uses its own default. Fetches answer on the main thread, in a later frame.
/// </summary>
public interface IRemoteConfigService
{
    /// <summary>Registers values used for keys that no fetched source sets; a value is text, a whole number, a number or a flag.</summary>
    void SetDefaults(IReadOnlyDictionary<string, object> defaults);

    /// <summary>Fetches and activates the sources; <paramref name="done"/> always runs, with the status and, after a fault, why.</summary>
    void FetchAndActivate(Action<RemoteFetchStatus, string?> done);

    /// <summary>The active value of <paramref name="key"/>, false when it is absent.</summary>
    bool TryGetValue(string key, out RemoteValue value);
}
