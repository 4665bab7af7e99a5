namespace Kestrin.Engine;

/// <summary>Severity of a log line.</summary>
public enum LogLevel { Info, Warning, Error }

/// <summary>The engine log with three levels. Lines go to the host's sink (a capped file on the desktop).</summary>
public static class Log
{
    /// <summary>Receives every line; the host sets it.</summary>
    public static Action<LogLevel, string>? Sink;

    public static void Info(string message) => Write(LogLevel.Info, message);
    public static void Warning(string message) => Write(LogLevel.Warning, message);
    public static void Error(string message) => Write(LogLevel.Error, message);

    public static void Exception(Exception e, string context) =>
        Write(LogLevel.Error, $"{context}: {e}");

    static void Write(LogLevel level, string message)
    {
        var sink = Sink;
        if (sink is null) Console.Error.WriteLine($"[{level}] {message}");
        else sink(level, message);
    }
}
