using System.Globalization;
using Kestrin.Engine;

namespace Kestrin;

/// <summary>
/// The play log: one comma-separated line per game event with a set of extra columns. It is
/// switched off in this game: the file is never opened, so every line is dropped.
/// </summary>
public class LogManager : PersistentSingleton<LogManager>
{
    /// <summary>One extra column: its header and the callback that gives its value at every line.</summary>
    public struct Column
    {
        public string name;
        public EventEx.Check<string>? getValue;
    }

    static TextWriter? m_writerLog;

    public string m_logName = "test";
    public string m_logFilePath = "LOG_PLAY_{0}.csv";
    readonly List<Column> m_columns = new();
    string m_szEmptyPrefix = "";

    public static void LogLine(string argLogType, string argLogs) => Instance?.WriteLinePrefix(argLogType, argLogs);

    public static void LogLine(string argLogs) => Instance?.WriteLineCustom(argLogs);

    public bool isEnableLog => false;

    public string emptyPrefix => m_szEmptyPrefix;

    /// <summary>Appends a column and returns the log for chaining.</summary>
    public LogManager AddColumn(string argName, EventEx.Check<string>? argValueFunction)
    {
        m_columns.Add(new Column { name = argName, getValue = argValueFunction });
        return this;
    }

    /// <summary>Does nothing: the play-log file stays closed in this game.</summary>
    public void OpenPlayLog() { }

    public void ClosePlayLog()
    {
        if (m_writerLog is null) return;
        m_writerLog.Dispose();
        m_writerLog = null;
    }

    /// <summary>The header line; also fixes the prefix of lines without an event type.</summary>
    public string GetColumnNames()
    {
        string header = "시간,로그";
        string empty = ",,";
        foreach (var column in m_columns)
        {
            header = header.Attach(column.name, ",");
            empty = empty.Attach(" ", ",");
        }
        if (string.IsNullOrEmpty(m_szEmptyPrefix)) m_szEmptyPrefix = empty + " --> ,";
        return header;
    }

    /// <summary>Local date and time, the event type, then every column's current value.</summary>
    public virtual string GetLogPrefix(string argLogType)
    {
        string prefix = Time.clock.GetLocalNow().DateTime.ToString(CultureInfo.InvariantCulture) + "," + argLogType;
        foreach (var column in m_columns)
            prefix = prefix.Attach(column.getValue?.Invoke(), ",");
        return prefix;
    }

    public string GetLogFilePath() =>
        Application.persistentDataPath + "/" + string.Format(CultureInfo.InvariantCulture, m_logFilePath, m_logName);

    public void WriteLinePrefix(string argLogType, string argLogs)
    {
        if (m_writerLog is null) return;
        m_writerLog.WriteLine("{0}, {1}", GetLogPrefix(argLogType), argLogs);
    }

    public void WriteLineCustom(string argLogs)
    {
        if (m_writerLog is null) return;
        m_writerLog.WriteLine("{0}, {1}", m_szEmptyPrefix, argLogs);
    }

    // Takes the place of the single-instance teardown: the play log can be made again after it.
    protected override void OnDestroy() => ClosePlayLog();
}
