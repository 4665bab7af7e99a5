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
}
