/*
 * Every member has an empty body or a constant answer, so calls keep no state, print nothing and
 * can come in any order from any thread. The methods are ordinary ones, not conditional, so a
 * caller's arguments are still evaluated before the empty body runs, and a side effect inside them
 * still happens.
 */
using System.Numerics;
using Kestrin.Engine;
using SkiaSharp;

namespace Kestrin;

/// <summary>
/// A log that says nothing: the same calls as a debug log, all without effect. Classes that stay
/// silent in the shipped game log through it, so their lines cost nothing and print nothing.
/// </summary>
public static class DebugEmpty
{
    /// <summary>
    /// Constant, so a block guarded by this flag is skipped.
    /// </summary>
    public static bool isDebugBuild => false;

    public static bool developerConsoleVisible
    {
        get => false;
        // The written value is dropped: after setting true, the getter still answers false.
        set { }
    }

    public static void Log(object? message) { }
    public static void Log(object? message, object? context) { }
    public static void LogWarning(object? message) { }
    public static void LogWarning(object? message, object? context) { }
    public static void LogError(object? message) { }
    public static void LogError(object? message, object? context) { }
    /// <summary>
    /// The format is never parsed, so null or a placeholder without an argument cannot throw here.
    /// </summary>
    public static void LogFormat(string? format, params object?[]? args) { }
    public static void LogFormat(EngineObject? context, string? format, params object?[]? args) { }
    public static void LogWarningFormat(string? format, params object?[]? args) { }
    public static void LogWarningFormat(EngineObject? context, string? format, params object?[]? args) { }
    public static void LogErrorFormat(string? format, params object?[]? args) { }
    public static void LogErrorFormat(EngineObject? context, string? format, params object?[]? args) { }
    /// <summary>
    /// The exception is neither reported nor rethrown; the caller carries on.
    /// </summary>
    public static void LogException(Exception? exception) { }
    public static void LogException(Exception? exception, object? context) { }
    /// <summary>
    /// A false condition neither throws nor logs, so the code after it must cope with that case
    /// itself.
    /// </summary>
    public static void Assert(bool condition) { }
    public static void Assert(bool condition, object? message) { }
    public static void Assert(bool condition, string? format, params object?[]? args) { }
    public static void AssertFormat(bool condition, string? format, params object?[]? args) { }
    public static void Break() { }
    public static void DebugBreak() { }
    public static void ClearDeveloperConsole() { }
    public static void DrawLine(Vector3 start, Vector3 end, SKColor? color = null, float duration = 0, bool depthTest = true) { }
    public static void DrawRay(Vector3 start, Vector3 dir, SKColor? color = null, float duration = 0, bool depthTest = true) { }
}
