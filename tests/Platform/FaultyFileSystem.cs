namespace Kestrin.Platform.Tests;

/// <summary>
/// The real disk, except that the write or rename numbered <see cref="FailAt"/> (counting from 0)
/// fails, and so does every one from <see cref="FailFrom"/> on; a failing write leaves half its
/// bytes behind, as a full disk or a crash would. Files in <see cref="Unreadable"/> refuse to be read.
/// </summary>
public sealed class FaultyFileSystem : IFileSystem
{
    public int FailAt = -1;
    public int FailFrom = int.MaxValue;
    public int Operations;
    public readonly HashSet<string> Unreadable = new();
    public Func<Exception> Failure = () => new IOException("No space left on device");

    public bool Exists(string path) => File.Exists(path);
    public byte[] ReadAllBytes(string path) =>
        Unreadable.Contains(path) ? throw new UnauthorizedAccessException($"Access to the path '{path}' is denied.") : File.ReadAllBytes(path);
    public void Delete(string path) => File.Delete(path);
    public void CreateDirectory(string path) => Directory.CreateDirectory(path);

    public void WriteDurable(string path, ReadOnlySpan<byte> data)
    {
        if (Fails())
        {
            DiskFileSystem.Instance.WriteDurable(path, data[..(data.Length / 2)]);
            throw Failure();
        }
        DiskFileSystem.Instance.WriteDurable(path, data);
    }

    public void Move(string from, string to, bool overwrite)
    {
        if (Fails()) throw Failure();
        File.Move(from, to, overwrite);
    }

    bool Fails()
    {
        int n = Operations++;
        return n == FailAt || n >= FailFrom;
    }
}
