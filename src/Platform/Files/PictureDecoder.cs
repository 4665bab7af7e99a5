using SkiaSharp;

namespace Kestrin.Platform;

/// <summary>
/// Turns downloaded bytes into a picture, refusing anything that is not a picture or is larger
/// than <see cref="MaxSide"/> pixels on a side; the size is read from the header before any
/// pixels are decoded.
/// </summary>
public static class PictureDecoder
{
    public const int MaxSide = 4096;

    /// <summary>The decoded picture, or null with the reason in <paramref name="error"/>.</summary>
    public static SKImage? Decode(byte[]? data, out string? error)
    {
        if (data is null || data.Length == 0)
        {
            error = "no picture data";
            return null;
        }
        using var stream = new SKMemoryStream(data);
        using var codec = SKCodec.Create(stream);
        if (codec is null)
        {
            error = "not a picture";
            return null;
        }
        var info = codec.Info;
        if (info.Width <= 0 || info.Height <= 0 || info.Width > MaxSide || info.Height > MaxSide)
        {
            error = $"picture of {info.Width}x{info.Height} pixels is over the {MaxSide} pixel limit";
            return null;
        }
        using var bitmap = SKBitmap.Decode(codec, info.WithColorType(SKImageInfo.PlatformColorType).WithAlphaType(SKAlphaType.Premul));
        if (bitmap is null)
        {
            error = "picture data is damaged";
            return null;
        }
        error = null;
        return SKImage.FromBitmap(bitmap);
    }
}
