using Kestrin.Engine;

namespace Kestrin;

/// <summary>
/// A component entered in one global text-key registry while it lives, when its
/// <see cref="isRegistered"/> flag is set, so that others find it by its key.
/// </summary>
public abstract class RegisteredBehaviour : CachedBehaviour
{
    static readonly Dictionary<string, RegisteredBehaviour> s_dicCachedBehaviours = new();

    static RegisteredBehaviour() => Runtime.Booting += s_dicCachedBehaviours.Clear;

    /// <summary>Whether this component enters the registry at creation.</summary>
    public bool isRegistered;

    public abstract string BehaviourKey { get; }

    /// <summary>The component registered under the key as <typeparamref name="T"/>; none for an empty or unknown key or another type.</summary>
    public static T? GetCachedBehaviour<T>(string? key) where T : class
    {
        if (string.IsNullOrEmpty(key)) return null;
        return s_dicCachedBehaviours.TryGetValue(key, out var found) ? found as T : null;
    }

    public static void ClearAllCachedBehaviour() => s_dicCachedBehaviours.Clear();

    protected override void Awake()
    {
        if (!isRegistered) return;
        var key = BehaviourKey;
        try
        {
            s_dicCachedBehaviours.Add(key, this);
        }
        catch (Exception e)
        {
            Log.Error($"{GetType().Name}.Awake - Failed!! BehaviourKey = '{key}' is not registered.\nException : {e.Message}");
        }
    }

    protected override void OnDestroy()
    {
        if (!isRegistered) return;
        var key = BehaviourKey;
        // A duplicate that was refused must not take the first component's entry with it.
        if (key is not null && s_dicCachedBehaviours.TryGetValue(key, out var held) && held == this)
            s_dicCachedBehaviours.Remove(key);
    }
}
