using Kestrin;
using Kestrin.Engine;
using Xunit;

namespace Dalmoria.Tests.Core;

/// <summary>Boots a fresh headless engine for a test.</summary>
static class TestHost
{
    public static HeadlessHost Boot()
    {
        var host = new HeadlessHost();
        host.Boot();
        return host;
    }

    public static int Count(this HeadlessHost host, LogLevel level, string contains)
    {
        lock (host.LogLines) return host.LogLines.Count(l => l.level == level && l.text.Contains(contains, StringComparison.Ordinal));
    }

    /// <summary>A table read from CSV text, which must parse.</summary>
    public static CSVData Csv(string text)
    {
        var table = new CSVData();
        Assert.True(table.ParseCSV(text));
        return table;
    }

    /// <summary>Removes the host's data folder, leaving it when a file in it is still held.</summary>
    public static void DeleteDataFolder(this HeadlessHost host)
    {
        try
        {
            Directory.Delete(host.DataDirectory, recursive: true);
        }
        catch (IOException)
        {
        }
    }
}
