using Kestrin.Engine;

namespace Kestrin;

/// <summary>
/// Base of a scene-scoped single instance: the first one created becomes <see cref="instance"/>,
/// later ones are logged and live on unregistered, and destroying the held one clears it.
/// </summary>
public abstract class StaticBehaviour<T> : CachedBehaviour where T : StaticBehaviour<T>
{
    static T? currentInstance;

    static StaticBehaviour() => Runtime.Booting += () => currentInstance = null;

    public static T? instance => currentInstance;

    /// <summary>The current instance viewed as <typeparamref name="T2"/>, or none.</summary>
    public static T2? GetInstance<T2>() where T2 : class => currentInstance as T2;

    /// <summary>Creation step; subclasses that override it call it first.</summary>
    protected override void Awake()
    {
        if (currentInstance is not null)
        {
            Log.Error($"StaticBehaviour<{typeof(T)}> is already exist!!");
            return;
        }
        currentInstance = (T)this;
    }

    /// <summary>Destruction step; subclasses that override it call it first.</summary>
    protected override void OnDestroy()
    {
        if (currentInstance == this) currentInstance = null;
    }
}
