using System.Globalization;

namespace Kestrin;

/// <summary>Null-tolerant and clamped reads and writes on arrays.</summary>
public static class ArrayExtensions
{
    public static T SafeGetAt<T>(this T[]? array, int iIndex, T defaultValue)
    {
        if (array is null || iIndex < 0 || iIndex >= array.Length) return defaultValue;
        return array[iIndex];
    }

    public static T SafeGetAt<T, TEnum>(this T[]? array, TEnum eIndex, T defaultValue) where TEnum : struct, Enum =>
        SafeGetAt(array, Convert.ToInt32(eIndex, CultureInfo.InvariantCulture), defaultValue);

    public static bool SafeSetAt<T>(this T[]? array, int iIndex, T argValue)
    {
        if (array is null || iIndex < 0 || iIndex >= array.Length) return false;
        array[iIndex] = argValue;
        return true;
    }

    /// <summary>The index clamped to the array; -1 for a missing or empty array.</summary>
    public static int ClampIndex<T>(this T[]? array, int iIndex) =>
        array is not { Length: > 0 } ? -1 : Math.Clamp(iIndex, 0, array.Length - 1);

    public static T? ClampGetAt<T>(this T[]? array, int iIndex) =>
        array is not { Length: > 0 } ? default : array[array.ClampIndex(iIndex)];

    /// <summary>True at or past the last item, and always for a missing or empty array.</summary>
    public static bool IsLastIndex<T>(this T[]? array, int iIndex) => array is null || iIndex >= array.Length - 1;
}
