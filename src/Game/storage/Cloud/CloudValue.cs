using Kestrin.Engine;
using Kestrin.Platform;

namespace Kestrin.CloudSave;

/// <summary>
/// Base of every persistent game value: bound to a string key, kept in memory, copied to the
/// encrypted preference store on the device and to a cloud preference of the cloud-save
/// service. Every value joins four global lists through which the cloud-save manager loads,
/// commits and writes all values at once, in creation order; a value never uploads itself.
/// Owners create their values in their static constructors, which the boot runs before the
/// load (see <see cref="CloudManager"/>); a value reads its type's zero until it is loaded.
/// </summary>
public abstract class CloudValue
{
    static readonly List<CloudValue> s_all = new();

    public static bool isInitialized { get; private set; }

    /// <summary>Every cloud value, in creation order.</summary>
    public static IReadOnlyList<CloudValue> all => s_all;

    static bool s_bPulled;

    public static EventEx.Type onInitialized;
    public static EventEx.Type onCommitCloud;
    public static EventEx.Type onPullCloud;
    public static EventEx.Type onPushLocal;
    public static EventEx.Type onPullLocal;

    protected bool m_bLoaded;
    EventEx.On? m_initialize;

    static CloudValue() => Runtime.Booting += ResetForBoot;

    protected CloudValue()
    {
        onCommitCloud.Add(SaveCloud);
        onPullCloud.Add(LoadCloud);
        onPushLocal.Add(SaveLocal);
        onPullLocal.Add(LoadLocal);
        s_all.Add(this);
    }

    public bool isLoaded => m_bLoaded;

    /// <summary>The key; empty until the cloud preference exists.</summary>
    public abstract string key { get; }

    /// <summary>Memory into the cloud preference.</summary>
    public abstract void CommitCloud();

    /// <summary>Cloud preference into memory.</summary>
    public abstract void PullCloud();

    /// <summary>Memory into the device copy.</summary>
    public abstract void PushLocal();

    /// <summary>Device copy into memory (the default where there is none).</summary>
    public abstract void PullLocal();

    /// <summary>Whether the cloud preference holds a value this one can take; a restore that finds one that cannot changes nothing.</summary>
    public virtual bool CanPullCloud() => true;

    /// <summary>Back to the type's zero, as before any load.</summary>
    protected abstract void ClearMemory();

    public void SaveCloud()
    {
        if (m_bLoaded) CommitCloud();
        else Log.Warning("CloudValue.SaveCloud() is failed! not loaded yet : key = " + key);
    }

    public void LoadCloud()
    {
        m_bLoaded = true;
        PullCloud();
    }

    public void SaveLocal()
    {
        if (m_bLoaded) PushLocal();
        else Log.Warning("CloudValue.SaveLocal() is failed! not loaded yet : key = " + key);
    }

    public void LoadLocal()
    {
        m_bLoaded = true;
        PullLocal();
    }

    /// <summary>Removes the value from the global lists; it is then neither loaded nor saved.</summary>
    public void Release()
    {
        onCommitCloud.Delete(SaveCloud);
        onPullCloud.Delete(LoadCloud);
        onPushLocal.Delete(SaveLocal);
        onPullLocal.Delete(LoadLocal);
        onInitialized.Delete(m_initialize);
        s_all.Remove(this);
    }

    /// <summary>Creates the cloud preference now when the manager has started, otherwise when it starts.</summary>
    protected void RequestInitialize(string key, EventEx.On initialize)
    {
        // Such a value missed the load: it reads zero, and its first write replaces what was stored.
        if (s_bPulled) Log.Error($"CloudValue '{key}' was created after the load; register its owner with CloudValueOwners.");
        m_initialize = initialize;
        if (isInitialized) initialize();
        else onInitialized.Add(initialize);
    }

    /// <summary>Gives every value created so far its cloud preference; only the first call acts.</summary>
    public static void ReqInitialize()
    {
        if (isInitialized) return;
        isInitialized = true;
        onInitialized.Call();
        onInitialized.DeleteAll();
    }

    public static void ReqCommitCloud() => onCommitCloud.Call();
    public static void ReqPullCloud() => Pull(ref onPullCloud);

    /// <summary>True while every value is being loaded, one after another; values read then may mix old and new.</summary>
    public static bool isPulling { get; private set; }

    static void Pull(ref EventEx.Type loaders)
    {
        s_bPulled = true;
        isPulling = true;
        try
        {
            loaders.Call();
        }
        finally
        {
            isPulling = false;
        }
    }

    public static void ReqPushLocal() => onPushLocal.Call();
    public static void ReqPullLocal() => Pull(ref onPullLocal);

    protected static ICloudSaveService service => PlatformServices.Current.CloudSave;

    // A new engine (each test, a fresh start) gets a fresh service: every value waits for its
    // cloud preference and its load again, as at launch.
    static void ResetForBoot()
    {
        isInitialized = false;
        s_bPulled = false;
        isPulling = false;
        onInitialized.DeleteAll();
        foreach (var v in s_all)
        {
            v.m_bLoaded = false;
            v.ClearMemory();
            if (v.m_initialize is not null) onInitialized.Add(v.m_initialize);
        }
    }
}
