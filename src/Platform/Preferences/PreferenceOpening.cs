namespace Kestrin.Platform;

/// <summary>What a preference store found of the saved game when it opened.</summary>
public enum PreferenceOpening
{
    /// <summary>The store lives in memory only and read nothing.</summary>
    InMemory = 0,

    /// <summary>There was no saved game: a first launch on this data folder.</summary>
    NoSavedGame = 1,

    /// <summary>A copy of the saved game verified and was read.</summary>
    Read = 2,

    /// <summary>Saved files were there, but none verified: the store starts empty.</summary>
    NoneVerified = 3,
}
