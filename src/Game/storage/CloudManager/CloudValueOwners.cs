using System.Runtime.CompilerServices;

namespace Kestrin.CloudSave;

/// <summary>
/// The classes whose static constructors create cloud values. The runtime runs a static
/// constructor only on a class's first use, which may come after the load; a value made then
/// would miss it and its first write would overwrite the stored one. So the game's boot code
/// registers every owner here, in a fixed order, and <see cref="CloudManager"/> runs them all
/// before it loads.
/// </summary>
public static class CloudValueOwners
{
    static readonly List<Type> s_owners = new();

    public static IReadOnlyList<Type> owners => s_owners;

    /// <summary>Adds an owner once; the order of first registration is the order of creation.</summary>
    public static void Register(Type owner)
    {
        if (!s_owners.Contains(owner)) s_owners.Add(owner);
    }

    /// <summary>Runs every registered owner's static constructor that has not run yet, in order.</summary>
    public static void CreateAll()
    {
        foreach (var owner in s_owners) RuntimeHelpers.RunClassConstructor(owner.TypeHandle);
    }
}
