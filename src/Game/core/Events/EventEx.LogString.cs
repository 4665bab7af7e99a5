namespace Kestrin;

public static partial class EventEx
{
    public static string ToLogString(On? source) => Describe(source, "EventOn");
    public static string ToLogString<T>(On<T>? source) => Describe(source, $"EventOn<{typeof(T).Name}>");
    public static string ToLogString<T1, T2>(On<T1, T2>? source) =>
        Describe(source, $"EventOn<{typeof(T1).Name}, {typeof(T2).Name}>");
    public static string ToLogString<T1, T2, T3>(On<T1, T2, T3>? source) =>
        Describe(source, $"EventOn<{typeof(T1).Name}, {typeof(T2).Name}, {typeof(T3).Name}>");
    public static string ToLogString<T1, T2, T3, T4>(On<T1, T2, T3, T4>? source) =>
        Describe(source, $"EventOn<{typeof(T1).Name}, {typeof(T2).Name}, {typeof(T3).Name}, {typeof(T4).Name}>");

    static string Describe(Delegate? source, string shape) =>
        source is null ? "null" : $"'{shape} : Target = [{source.Target}], Method = [{source.Method}]'";

    /// <summary>Text of a callback's target for log lines: the object's own text, or "null".</summary>
    internal static string TargetText(Delegate callback) => callback.Target?.ToString() ?? "null";

    /// <summary>Text of a callback's method with its result and parameter types.</summary>
    internal static string MethodText(Delegate callback) => callback.Method.ToString() ?? callback.Method.Name;
}
