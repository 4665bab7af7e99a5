/*
 * Gives a test its own directory under the system's temporary path and points the engine's static
 * log sink at a list, until Dispose clears both.
 */
using Kestrin.Engine;

namespace Kestrin.Platform.Tests;

/// <summary>A fresh temporary folder, removed afterwards, and the log lines written meanwhile.</summary>
public sealed class TestFolder : IDisposable
{
    public string Path { get; } = System.IO.Path.Combine(System.IO.Path.GetTempPath(), "kestrin-test-" + Guid.NewGuid().ToString("N"));
    public readonly List<(LogLevel level, string text)> Log = new();

    public TestFolder()
    {
        Directory.CreateDirectory(Path);
        // Log lines can come from a background save, hence the lock around the list.
        Engine.Log.Sink = (level, text) => { lock (Log) Log.Add((level, text)); };
    }

    public string File(string name) => System.IO.Path.Combine(Path, name);

    public int Count(LogLevel level, string containing) => Log.Count(l => l.level == level && l.text.Contains(containing, StringComparison.Ordinal));

    public void Dispose()
    {
        Engine.Log.Sink = null;
        // A file still in use must not fail a test that has passed.
        try
        {
            Directory.Delete(Path, recursive: true);
        }
        catch (IOException)
        {
        }
    }
}
