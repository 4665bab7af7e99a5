using System.Globalization;
using System.Text.Json;
using Kestrin.Engine;
using Kestrin.Platform;

namespace Kestrin;

/// <summary>File helpers: a readable file size, and objects read from and written to JSON text files.</summary>
public static class UtilFile
{
    static readonly string[] s_units = [" KB", " MB", " GB", " TB"];

    /// <summary>"512 Bytes" below 1024, else the size in KB to TB (powers of 1024) with up to two decimals.</summary>
    public static string FileLengthToString(long fileLength)
    {
        if (fileLength < 1024) return fileLength.ToString(CultureInfo.InvariantCulture) + " Bytes";
        double size = fileLength;
        int unit = -1;
        while (size >= 1024 && unit < s_units.Length - 1)
        {
            size /= 1024;
            unit++;
        }
        return string.Format(CultureInfo.InvariantCulture, "{0:0.##}", size) + s_units[unit];
    }

    /// <summary>The object a JSON text file holds, or none (logged) when it holds none.</summary>
    public static T? LoadJsonToObject<T>(string loadPath) where T : class
    {
        try
        {
            var value = JsonSerializer.Deserialize<T>(File.ReadAllBytes(loadPath), Serializer.bfDefault);
            if (value is not null) return value;
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException or JsonException or NotSupportedException)
        {
        }
        Log.Error("UtilFile.LoadObject( " + loadPath + " ) - failed read json data");
        return null;
    }

    /// <summary>Writes the object as JSON text, replacing the file safely; false when that failed.</summary>
    public static bool SaveObjectToJson<T>(T saveObject, string savePath, bool prettyPrint)
    {
        var options = new JsonSerializerOptions(Serializer.bfDefault) { WriteIndented = prettyPrint };
        return Serializer.Serialize(saveObject, savePath, options);
    }
}
