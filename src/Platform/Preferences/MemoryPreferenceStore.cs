namespace Kestrin.Platform;

/// <summary>A preference store that lives in memory only: for tools and for tests that need no disk.</summary>
public sealed class MemoryPreferenceStore : PreferenceStoreBase
{
    public int SaveCount { get; private set; }

    public override bool Save()
    {
        SaveCount++;
        return true;
    }
}
