namespace Kestrin;

/// <summary>A manager that can be told that the player logged out.</summary>
public interface ISingletonManager
{
    void OnLogOut();
}

/// <summary>A persistent single instance that joins a list of managers told at log-out.</summary>
public abstract class ManagerSingleton<T> : PersistentSingleton<T>, ISingletonManager where T : ManagerSingleton<T>, new()
{
    static readonly List<ISingletonManager> s_managers = new();

    static ManagerSingleton() => Kestrin.Engine.Runtime.Booting += s_managers.Clear;

    /// <summary>Tells every joined manager, in joining order, that the player logged out.</summary>
    public static void LogOut()
    {
        foreach (var manager in s_managers.ToArray()) manager.OnLogOut();
    }

    protected override void OnAwake() => s_managers.Add(this);

    protected override void OnQuit() => s_managers.Remove(this);

    public abstract void OnLogOut();
}
