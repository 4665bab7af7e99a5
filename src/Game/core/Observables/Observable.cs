using Kestrin.Engine;

namespace Kestrin.ObservableType;

/// <summary>
/// The observer list every observable shares. Observers receive the observable itself; one whose
/// target object was destroyed, or that fails, is dropped with a warning instead of breaking the
/// notification of the others.
/// </summary>
public abstract class Observable<T> where T : Observable<T>
{
    EventEx.On<T>? onChanged;
    EventEx.On<T>[]? arrayCallbacks;

    /// <summary>Adds an observer unless present; with <paramref name="callbackNow"/> it is called first and added only when that call succeeds.</summary>
    public void AddObserver(EventEx.On<T>? callbackFunc, bool callbackNow = false)
    {
        if (callbackFunc is null) return;
        if (EventEx.isAlreadyAdded(arrayCallbacks, callbackFunc))
        {
            Log.Warning($"AddObserver is Failed!! already added. Target = '{EventEx.TargetText(callbackFunc)}', Method = '{EventEx.MethodText(callbackFunc)}'");
            return;
        }
        if (callbackNow && !TryCallback(callbackFunc))
        {
            Log.Warning($"Failed add to observer list. Target = '{EventEx.TargetText(callbackFunc)}', Method = '{EventEx.MethodText(callbackFunc)}'");
            return;
        }
        EventEx.Combine(ref onChanged, callbackFunc);
        RebuildArray();
    }

    public void DelObserver(EventEx.On<T>? callbackFunc)
    {
        EventEx.Remove(ref onChanged, callbackFunc);
        RebuildArray();
    }

    /// <summary>Tells every observer now. Changes to the list made by an observer take effect in the same walk.</summary>
    public void OnChanged()
    {
        if (arrayCallbacks is null) return;
        bool removed = false;
        for (int i = 0; ; i++)
        {
            var callbacks = arrayCallbacks;
            if (callbacks is null || i >= callbacks.Length) break;
            var callback = callbacks[i];
            if (TryCallback(callback)) continue;
            EventEx.Remove(ref onChanged, callback);
            Log.Warning($"Removed from observer list. Target = '{EventEx.TargetText(callback)}', Method = '{EventEx.MethodText(callback)}'");
            removed = true;
        }
        if (removed) RebuildArray();
    }

    bool TryCallback(EventEx.On<T>? callback)
    {
        if (callback is null) return false;
        if (!EngineObject.TargetAlive(callback)) return false;
        try
        {
            callback((T)this);
        }
        catch (Exception e)
        {
            Log.Error(e.ToString());
            return false;
        }
        return true;
    }

    void RebuildArray() =>
        arrayCallbacks = onChanged is null ? null : Array.ConvertAll(onChanged.GetInvocationList(), static d => (EventEx.On<T>)d);
}
