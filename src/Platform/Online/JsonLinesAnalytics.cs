using System.Globalization;
using System.Text.Encodings.Web;
using System.Text.Json;
using Kestrin.Engine;

namespace Kestrin.Platform;

/// <summary>
/// Desktop analytics: each event is one JSON line in a file of the data folder, and nothing
/// leaves the machine. When the file would pass its size limit it becomes the single older
/// copy (".1") and a new file begins, so the two never hold more than twice the limit. A write
/// that fails is reported once in the log and the event is dropped.
/// </summary>
public sealed class JsonLinesAnalytics : IAnalyticsService
{
    public const string FileName = "analytics.jsonl";

    static readonly JsonWriterOptions s_writerOptions = new() { Encoder = JavaScriptEncoder.UnsafeRelaxedJsonEscaping };

    readonly string m_path;
    readonly long m_maxBytes;
    readonly TimeProvider m_clock;
    readonly Lock m_lock = new();
    bool m_reportedFailure;

    public JsonLinesAnalytics(string folder, long maxBytes, TimeProvider clock)
    {
        m_path = Path.Combine(folder, FileName);
        m_maxBytes = Math.Max(1024, maxBytes);
        m_clock = clock;
    }

    public string FilePath => m_path;

    public string OlderPath => m_path + ".1";

    public void LogEvent(string name, IReadOnlyList<AnalyticsParameter> parameters)
    {
        var line = Format(m_clock.GetUtcNow(), name, parameters);
        lock (m_lock)
        {
            try
            {
                var info = new FileInfo(m_path);
                if (info.Exists && info.Length + line.Length > m_maxBytes) File.Move(m_path, OlderPath, overwrite: true);
                using var stream = new FileStream(m_path, FileMode.Append, FileAccess.Write, FileShare.Read);
                stream.Write(line);
            }
            catch (Exception e) when (e is IOException or UnauthorizedAccessException)
            {
                if (m_reportedFailure) return;
                m_reportedFailure = true;
                Log.Warning($"analytics: {FileName} could not be written ({e.Message}); events are dropped until it can.");
            }
        }
    }

    /// <summary>The line of one event: {"time":..,"event":..,"params":{..}} and a line break, in UTF-8.</summary>
    public static byte[] Format(DateTimeOffset time, string name, IReadOnlyList<AnalyticsParameter> parameters)
    {
        var buffer = new MemoryStream();
        using (var json = new Utf8JsonWriter(buffer, s_writerOptions))
        {
            json.WriteStartObject();
            json.WriteString("time", time.UtcDateTime.ToString("yyyy-MM-ddTHH:mm:ss.fffZ", CultureInfo.InvariantCulture));
            json.WriteString("event", name);
            json.WriteStartObject("params");
            foreach (var p in parameters)
            {
                if (p.Text is not null) json.WriteString(p.Name, p.Text);
                else if (p.Integer is long l) json.WriteNumber(p.Name, l);
                else if (p.Number is double d && double.IsFinite(d)) json.WriteNumber(p.Name, d);
                else json.WriteNull(p.Name);
            }
            json.WriteEndObject();
            json.WriteEndObject();
        }
        buffer.WriteByte((byte)'\n');
        return buffer.ToArray();
    }
}
