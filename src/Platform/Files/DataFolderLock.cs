namespace Kestrin.Platform;

/// <summary>
/// Holds a lock file in the data folder for as long as the game runs, so that a second copy
/// started on the same folder is refused instead of the two overwriting each other's saves.
/// </summary>
public sealed class DataFolderLock : IDisposable
{
    /// <summary>The lock file's name, after the product's name.</summary>
    public static string FileName => Engine.Application.productName.ToLowerInvariant() + ".lock";

    readonly FileStream? m_stream;

    public string Directory { get; }

    /// <summary>False when the folder refused the lock file (a read-only disk): the game runs unguarded.</summary>
    public bool IsHeld => m_stream is not null;

    DataFolderLock(string directory, FileStream? stream)
    {
        Directory = directory;
        m_stream = stream;
    }

    /// <summary>Takes the lock; throws <see cref="DataFolderInUseException"/> when another copy holds it.</summary>
    public static DataFolderLock Acquire(string directory)
    {
        System.IO.Directory.CreateDirectory(directory);
        var path = Path.Combine(directory, FileName);
        try
        {
            var stream = new FileStream(path, FileMode.OpenOrCreate, FileAccess.ReadWrite, FileShare.None);
            stream.SetLength(0);
            var pid = System.Text.Encoding.ASCII.GetBytes(Environment.ProcessId.ToString(System.Globalization.CultureInfo.InvariantCulture) + "\n");
            stream.Write(pid);
            stream.Flush();
            return new DataFolderLock(directory, stream);
        }
        catch (IOException e) when (IsLockConflict(e))
        {
            throw new DataFolderInUseException(directory);
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            Engine.Log.Error($"The data folder '{directory}' refused its lock file ({e.Message}); saving may fail too. Play goes on.");
            return new DataFolderLock(directory, null);
        }
    }

    // The lock is taken by another process: EWOULDBLOCK on Linux (11) and macOS (35), a sharing or lock violation on Windows.
    static bool IsLockConflict(IOException e) =>
        e.HResult is 11 or 35 or unchecked((int)0x80070020) or unchecked((int)0x80070021);

    public void Dispose() => m_stream?.Dispose();
}

/// <summary>Another copy of the game is running on the same data folder.</summary>
public sealed class DataFolderInUseException(string directory)
    : Exception($"{Engine.Application.productName} is already running with the data folder '{directory}'. Close the other window and start the game again.")
{
    public string Directory { get; } = directory;
}
