using Kestrin.Engine;

namespace Kestrin;

/// <summary>Small text helpers: joining with a delimiter, and the file name of an address.</summary>
public static class StringExtensions
{
    /// <summary><paramref name="add"/> when the source is empty, the source when <paramref name="add"/> is empty, else both joined by the delimiter.</summary>
    public static string Attach(this string? source, string? add, string? delimiter)
    {
        if (string.IsNullOrEmpty(source)) return add ?? "";
        if (string.IsNullOrEmpty(add)) return source;
        return source + delimiter + add;
    }

    /// <summary>The file name of an absolute address's path; "" (logged) when the text is no absolute address.</summary>
    public static string GetFileNameFromUrl(this string? url)
    {
        if (url is null || !Uri.TryCreate(url, UriKind.Absolute, out var uri))
        {
            Log.Error($"StringExtensions.GetFileNameFromUrl({url}) is failed!");
            return "";
        }
        return Path.GetFileName(uri.LocalPath);
    }
}
