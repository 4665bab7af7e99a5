using System.Security.Cryptography;
using System.Text;

namespace Kestrin.Platform;

/// <summary>
/// A file whose first line names its kind and carries the SHA-256 of the rest, so that a
/// truncated, zeroed or bit-flipped copy is told apart from a good one before it is used.
/// </summary>
public static class ChecksummedFile
{
    /// <summary>The header line followed by <paramref name="body"/>.</summary>
    public static byte[] Wrap(string kind, ReadOnlySpan<byte> body)
    {
        var header = Encoding.ASCII.GetBytes(kind + " sha256:" + Convert.ToHexStringLower(SHA256.HashData(body)) + "\n");
        var result = new byte[header.Length + body.Length];
        header.CopyTo(result, 0);
        body.CopyTo(result.AsSpan(header.Length));
        return result;
    }

    /// <summary>The body of a file of the given kind whose checksum holds; false for anything else.</summary>
    public static bool TryUnwrap(string kind, byte[] file, out byte[] body)
    {
        body = [];
        int newline = Array.IndexOf(file, (byte)'\n');
        if (newline < 0 || newline > 256) return false;
        var header = Encoding.ASCII.GetString(file, 0, newline);
        var prefix = kind + " sha256:";
        if (!header.StartsWith(prefix, StringComparison.Ordinal)) return false;
        var expected = header[prefix.Length..];
        var rest = file.AsSpan(newline + 1);
        if (!string.Equals(expected, Convert.ToHexStringLower(SHA256.HashData(rest)), StringComparison.Ordinal)) return false;
        body = rest.ToArray();
        return true;
    }

    /// <summary>
    /// Throws <see cref="OtherProductFileException"/> when <paramref name="file"/>, which is not a
    /// file of <paramref name="kind"/>, is a whole file of the same sort under another product's
    /// name ("other-prefs-1" where "mine-prefs-1" is read): such a file is not damaged, only opened
    /// by a program that has not been given the right product name, and must be neither set aside
    /// nor written over.
    /// </summary>
    public static void RefuseOtherProducts(string kind, string path, byte[] file)
    {
        int dash = kind.IndexOf('-', StringComparison.Ordinal);
        if (dash <= 0) return;
        int newline = Array.IndexOf(file, (byte)'\n');
        if (newline < 0 || newline > 256) return;
        var header = Encoding.ASCII.GetString(file, 0, newline);
        int space = header.IndexOf(" sha256:", StringComparison.Ordinal);
        if (space <= 0) return;
        var found = header[..space];
        if (found == kind || !found.EndsWith(kind[dash..], StringComparison.Ordinal)) return;
        if (TryUnwrap(found, file, out _)) throw new OtherProductFileException(path, found, kind);
    }
}

/// <summary>A whole file of another product's name where this program reads its own: the product name was not set before the data folder was opened.</summary>
public sealed class OtherProductFileException(string path, string found, string expected)
    : Exception($"'{path}' is a '{found}' file, not '{expected}': set Application.productName before the data folder is opened. The file was left as it is.")
{
    public string Path { get; } = path;
}
