using System.Globalization;
using System.Text;
using Kestrin.Engine;

namespace Dalmoria.Desktop;

/// <summary>
/// The log file in the data folder, kept under a size cap: when a line would pass it, the file
/// is moved to one ".1" copy (replacing the older one) and a fresh file begins.
/// </summary>
internal sealed class FileLog : IDisposable
{
    public const long DefaultCap = 1024 * 1024;

    readonly string m_path;
    readonly long m_cap;
    readonly Lock m_lock = new();
    FileStream m_stream;

    FileLog(string path, long cap)
    {
        m_path = path;
        m_cap = cap;
        m_stream = OpenAppend(path);
    }

    public string Path => m_path;

    /// <summary>Opens (appending to) the log at <paramref name="path"/>; null with the reason when the file cannot be written.</summary>
    public static FileLog? TryOpen(string path, out string error, long cap = DefaultCap)
    {
        try
        {
            error = "";
            return new FileLog(path, cap);
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            error = e.Message;
            return null;
        }
    }

    public void Write(LogLevel level, string text)
    {
        // One huge line must not defeat the cap.
        if (text.Length > m_cap / 8) text = text[..(int)(m_cap / 8)] + " ...";
        var stamp = DateTime.UtcNow.ToString("yyyy-MM-dd HH:mm:ss.fff", CultureInfo.InvariantCulture);
        var bytes = Encoding.UTF8.GetBytes($"{stamp} {level} {text}\n");
        lock (m_lock)
        {
            try
            {
                if (m_stream.Length > 0 && m_stream.Length + bytes.Length > m_cap) Roll();
                m_stream.Write(bytes);
                m_stream.Flush();
            }
            catch (Exception e) when (e is IOException or ObjectDisposedException)
            {
                Console.Error.WriteLine($"log file {m_path}: {e.Message}");
            }
        }
    }

    void Roll()
    {
        m_stream.Dispose();
        File.Move(m_path, m_path + ".1", overwrite: true);
        m_stream = OpenAppend(m_path);
    }

    static FileStream OpenAppend(string path) =>
        new(path, FileMode.Append, FileAccess.Write, FileShare.ReadWrite | FileShare.Delete);

    public void Dispose()
    {
        lock (m_lock) m_stream.Dispose();
    }
}
