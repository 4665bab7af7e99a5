using System.Text.Json;
using Kestrin.Engine;
using Kestrin.Platform;

namespace Kestrin;

/// <summary>
/// Turns saved records into bytes and back: JSON of every field (private ones too) of the
/// declared type, so the data never chooses what type is made from it. A read that fails logs
/// and gives the caller's default.
/// </summary>
public static class Serializer
{
    static readonly Lazy<JsonSerializerOptions> s_bfDefault = new(CreateDefault);

    /// <summary>The shared options: every field, vectors as "x", "y", "z", named float values allowed.</summary>
    public static JsonSerializerOptions bfDefault => s_bfDefault.Value;

    static JsonSerializerOptions CreateDefault()
    {
        var options = new JsonSerializerOptions
        {
            TypeInfoResolver = FieldResolver.Create(),
            NumberHandling = System.Text.Json.Serialization.JsonNumberHandling.AllowNamedFloatingPointLiterals,
            IncludeFields = true,
            MaxDepth = 64,
        };
        CreateDefaultSurrogate(options);
        return options;
    }

    /// <summary>Adds the forms of the 2D and 3D vectors.</summary>
    public static void CreateDefaultSurrogate(JsonSerializerOptions options)
    {
        options.Converters.Add(new Vector2Converter());
        options.Converters.Add(new Vector3Converter());
    }

    /// <summary>The bytes of <paramref name="value"/>; a failure throws to the caller.</summary>
    public static byte[] Serialize<T>(T value, JsonSerializerOptions? options = null) =>
        JsonSerializer.SerializeToUtf8Bytes(value, options ?? bfDefault);

    /// <summary>Writes <paramref name="value"/> to a file, replacing it safely; false on failure.</summary>
    public static bool Serialize<T>(T value, string filePath, JsonSerializerOptions? options = null)
    {
        try
        {
            SafeFileWriter.Replace(DiskFileSystem.Instance, filePath, Serialize(value, options));
            return true;
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException or JsonException or NotSupportedException)
        {
            Log.Error("Serialize Error!! \n" + e.Message + " \nfile path = " + filePath);
            return false;
        }
    }

    public static T DeSerialize<T>(Stream stream, T defaultValue, JsonSerializerOptions? options = null)
    {
        try
        {
            var value = JsonSerializer.Deserialize<T>(stream, options ?? bfDefault);
            return value is null ? defaultValue : value;
        }
        catch (Exception e) when (e is JsonException or NotSupportedException or InvalidOperationException or ArgumentException)
        {
            Log.Error("DeSerialize Error!! \n" + e.Message + " \nStream = " + stream.GetType().Name);
            return defaultValue;
        }
    }

    public static T DeSerialize<T>(byte[]? bytes, T defaultValue, JsonSerializerOptions? options = null)
    {
        if (bytes is null || bytes.Length == 0)
        {
            Log.Error("DeSerialize Error!! \nno data \nbyte[] = " + (bytes is null ? "null" : "0 bytes"));
            return defaultValue;
        }
        using var stream = new MemoryStream(bytes, writable: false);
        return DeSerialize(stream, defaultValue, options);
    }

    public static T DeSerialize<T>(string filePath, T defaultValue, JsonSerializerOptions? options = null)
    {
        try
        {
            using var stream = File.OpenRead(filePath);
            return DeSerialize(stream, defaultValue, options);
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            Log.Error("DeSerialize Error!! \n" + e.Message + " \nfile path = " + filePath);
            return defaultValue;
        }
    }
}
