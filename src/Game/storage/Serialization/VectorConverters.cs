/*
 * Stores vectors as JSON objects with one number per axis. Each converter writes its own members,
 * while both reading sides go through VectorParts, which collects up to three components and lets
 * the 2D converter drop z.
 */
using System.Numerics;
using System.Text.Json;
using System.Text.Json.Serialization;

namespace Kestrin;

/// <summary>A 2D vector in saved records: {"x":..,"y":..}.</summary>
sealed class Vector2Converter : JsonConverter<Vector2>
{
    public override Vector2 Read(ref Utf8JsonReader reader, Type typeToConvert, JsonSerializerOptions options)
    {
        var c = VectorParts.Read(ref reader);
        return new Vector2(c.x, c.y);
    }

    public override void Write(Utf8JsonWriter writer, Vector2 value, JsonSerializerOptions options)
    {
        writer.WriteStartObject();
        writer.WriteNumber("x", value.X);
        writer.WriteNumber("y", value.Y);
        writer.WriteEndObject();
    }
}

/// <summary>A 3D vector in saved records: {"x":..,"y":..,"z":..}.</summary>
sealed class Vector3Converter : JsonConverter<Vector3>
{
    public override Vector3 Read(ref Utf8JsonReader reader, Type typeToConvert, JsonSerializerOptions options)
    {
        var c = VectorParts.Read(ref reader);
        return new Vector3(c.x, c.y, c.z);
    }

    public override void Write(Utf8JsonWriter writer, Vector3 value, JsonSerializerOptions options)
    {
        writer.WriteStartObject();
        writer.WriteNumber("x", value.X);
        writer.WriteNumber("y", value.Y);
        writer.WriteNumber("z", value.Z);
        writer.WriteEndObject();
    }
}

static class VectorParts
{
    /// <summary>
    /// Expects the reader on the opening brace and leaves it on the closing one, as a converter
    /// must. An axis that is absent stays 0, and a repeated one takes its last value: {"x":1,"x":2}
    /// gives (2, 0, 0).
    /// </summary>
    public static (float x, float y, float z) Read(ref Utf8JsonReader reader)
    {
        if (reader.TokenType != JsonTokenType.StartObject) throw new JsonException("a vector must be an object");
        float x = 0, y = 0, z = 0;
        while (reader.Read() && reader.TokenType != JsonTokenType.EndObject)
        {
            var name = reader.GetString();
            reader.Read();
            // Runs before the name is checked, so even a member that the switch ignores must hold
            // a number; a string or null there makes GetSingle throw.
            float v = reader.GetSingle();
            switch (name)
            {
                case "x": x = v; break;
                case "y": y = v; break;
                case "z": z = v; break;
            }
        }
        return (x, y, z);
    }
}
