namespace Kestrin;

/// <summary>
/// The callback shapes of the framework and the rules its holders apply. <see cref="On"/> is the
/// universal handler (events, observers, completion callbacks); <see cref="Check"/> answers a
/// question. Two callbacks are equal when they run the same method on the very same target, so a
/// subscriber deletes its handler with one made anew from the same object and method.
/// </summary>
public static partial class EventEx
{
    public delegate void On();
    public delegate void On<T>(T arg);
    public delegate void On<TArg1, TArg2>(TArg1 arg1, TArg2 arg2);
    public delegate void On<TArg1, TArg2, TArg3>(TArg1 arg1, TArg2 arg2, TArg3 arg3);
    public delegate void On<TArg1, TArg2, TArg3, TArg4>(TArg1 arg1, TArg2 arg2, TArg3 arg3, TArg4 arg4);

    public delegate bool Check();
    public delegate T Check<T>();
    public delegate TResult Check<TResult, TArg>(TArg arg);
    public delegate TResult Check<TResult, TArg1, TArg2>(TArg1 arg1, TArg2 arg2);
    public delegate TResult Check<TResult, TArg1, TArg2, TArg3>(TArg1 arg1, TArg2 arg2, TArg3 arg3);

    /// <summary>False without a list; true for a missing callback; else whether an entry equals it.</summary>
    public static bool isAlreadyAdded(Delegate? callbackList, Delegate? newCallback)
    {
        if (callbackList is null) return false;
        if (newCallback is null) return true;
        foreach (var entry in Delegate.EnumerateInvocationList(callbackList))
            if (entry.Equals(newCallback)) return true;
        return false;
    }

    /// <summary>False without an array; otherwise whether an element, scanned from the first, equals the callback.</summary>
    public static bool isAlreadyAdded(Delegate[]? arrayCallbacks, Delegate? newCallback)
    {
        if (arrayCallbacks is null) return false;
        foreach (var entry in arrayCallbacks)
            if (entry is not null && entry.Equals(newCallback)) return true;
        return false;
    }

    /// <summary>The add rule on a bare callback variable: appends unless an equal entry is present.</summary>
    static bool CombineCore<TDel>(ref TDel? func, TDel? newDelegate) where TDel : Delegate
    {
        if (isAlreadyAdded(func, newDelegate)) return false;
        func = (TDel?)Delegate.Combine(func, newDelegate);
        return true;
    }

    /// <summary>The delete rule on a bare callback variable: removes the last equal entry.</summary>
    static void RemoveCore<TDel>(ref TDel? func, TDel? newDelegate) where TDel : Delegate
    {
        if (func is null || newDelegate is null) return;
        func = (TDel?)Delegate.Remove(func, newDelegate);
    }

    public static bool Combine(ref On? func, On? newDelegate) => CombineCore(ref func, newDelegate);
    public static bool Combine<T>(ref On<T>? func, On<T>? newDelegate) => CombineCore(ref func, newDelegate);
    public static bool Combine<T1, T2>(ref On<T1, T2>? func, On<T1, T2>? newDelegate) => CombineCore(ref func, newDelegate);
    public static bool Combine<T1, T2, T3>(ref On<T1, T2, T3>? func, On<T1, T2, T3>? newDelegate) => CombineCore(ref func, newDelegate);
    public static bool Combine<T1, T2, T3, T4>(ref On<T1, T2, T3, T4>? func, On<T1, T2, T3, T4>? newDelegate) => CombineCore(ref func, newDelegate);
    public static bool Combine(ref Check? func, Check? newDelegate) => CombineCore(ref func, newDelegate);
    public static bool Combine<T>(ref Check<T>? func, Check<T>? newDelegate) => CombineCore(ref func, newDelegate);
    public static bool Combine<TR, T1>(ref Check<TR, T1>? func, Check<TR, T1>? newDelegate) => CombineCore(ref func, newDelegate);
    public static bool Combine<TR, T1, T2>(ref Check<TR, T1, T2>? func, Check<TR, T1, T2>? newDelegate) => CombineCore(ref func, newDelegate);
    public static bool Combine<TR, T1, T2, T3>(ref Check<TR, T1, T2, T3>? func, Check<TR, T1, T2, T3>? newDelegate) => CombineCore(ref func, newDelegate);

    public static void Remove(ref On? func, On? newDelegate) => RemoveCore(ref func, newDelegate);
    public static void Remove<T>(ref On<T>? func, On<T>? newDelegate) => RemoveCore(ref func, newDelegate);
    public static void Remove<T1, T2>(ref On<T1, T2>? func, On<T1, T2>? newDelegate) => RemoveCore(ref func, newDelegate);
    public static void Remove<T1, T2, T3>(ref On<T1, T2, T3>? func, On<T1, T2, T3>? newDelegate) => RemoveCore(ref func, newDelegate);
    public static void Remove<T1, T2, T3, T4>(ref On<T1, T2, T3, T4>? func, On<T1, T2, T3, T4>? newDelegate) => RemoveCore(ref func, newDelegate);
    public static void Remove(ref Check? func, Check? newDelegate) => RemoveCore(ref func, newDelegate);
    public static void Remove<T>(ref Check<T>? func, Check<T>? newDelegate) => RemoveCore(ref func, newDelegate);
    public static void Remove<TR, T1>(ref Check<TR, T1>? func, Check<TR, T1>? newDelegate) => RemoveCore(ref func, newDelegate);
    public static void Remove<TR, T1, T2>(ref Check<TR, T1, T2>? func, Check<TR, T1, T2>? newDelegate) => RemoveCore(ref func, newDelegate);
    public static void Remove<TR, T1, T2, T3>(ref Check<TR, T1, T2, T3>? func, Check<TR, T1, T2, T3>? newDelegate) => RemoveCore(ref func, newDelegate);

    /// <summary><c>Combine</c> with the arguments the other way round, for any callback shape.</summary>
    public static bool AddTo<TDel>(TDel? newDelegate, ref TDel? targetList) where TDel : Delegate => CombineCore(ref targetList, newDelegate);

    /// <summary><c>Remove</c> for one-argument callbacks, the arguments the other way round.</summary>
    public static void DelFrom<T>(On<T>? newDelegate, ref On<T>? targetList) => RemoveCore(ref targetList, newDelegate);

    /// <summary>Calls <paramref name="call"/> once per element in order; missing elements are passed on as they are.</summary>
    public static void BroadcastCall<T>(IEnumerable<T>? targets, On<T>? call)
    {
        if (targets is null || call is null) return;
        foreach (var target in targets) call(target);
    }
}
