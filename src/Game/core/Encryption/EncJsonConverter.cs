using System.Text.Json;
using System.Text.Json.Serialization;

namespace Kestrin.EncryptType;

/// <summary>Writes a scrambled number as its plain value and scrambles it again with the current key on reading.</summary>
public sealed class EncJsonConverter<TEnc, T> : JsonConverter<TEnc> where TEnc : struct, IEncryptor<T>
{
    public override TEnc Read(ref Utf8JsonReader reader, System.Type typeToConvert, JsonSerializerOptions options)
    {
        var result = default(TEnc);
        result.SetValue(JsonSerializer.Deserialize<T>(ref reader, options)!);
        return result;
    }

    public override void Write(Utf8JsonWriter writer, TEnc value, JsonSerializerOptions options) =>
        JsonSerializer.Serialize(writer, value.ToSystemType(), options);
}
