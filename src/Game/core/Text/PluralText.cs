using System.Globalization;
using System.Text.RegularExpressions;

namespace Kestrin;

/// <summary>
/// Words that follow a count: in a text, "{N|one|other}" becomes "one" when argument N is one (or
/// minus one) and "other" for any other value, so that an English text reads "1 pt" and "2 pts".
/// Korean texts have no such marks and pass unchanged.
/// </summary>
public static partial class PluralText
{
    [GeneratedRegex(@"\{(\d+)\|([^|{}]*)\|([^|{}]*)\}")]
    private static partial Regex Mark();

    /// <summary>The text with each count mark replaced by the word its argument asks for.</summary>
    public static string Choose(string text, params object?[] args)
    {
        if (string.IsNullOrEmpty(text) || !text.Contains('|', StringComparison.Ordinal)) return text;
        return Mark().Replace(text, m =>
        {
            int index = int.Parse(m.Groups[1].Value, CultureInfo.InvariantCulture);
            return index < args.Length && IsOne(args[index]) ? m.Groups[2].Value : m.Groups[3].Value;
        });
    }

    /// <summary>A composite format with its count marks chosen first, then filled with the invariant culture.</summary>
    public static string Format(string format, params object?[] args) =>
        string.Format(CultureInfo.InvariantCulture, Choose(format, args), args);

    /// <summary>True for a whole one, as a number or as a number's text ("1", "+1", "-1").</summary>
    public static bool IsOne(object? value) => value switch
    {
        null => false,
        string text => text.TrimStart('+', '-') == "1",
        float f => MathF.Abs(f) == 1f,
        double d => Math.Abs(d) == 1d,
        decimal m => Math.Abs(m) == 1m,
        IConvertible number when value is not bool and not char => Math.Abs(number.ToDouble(CultureInfo.InvariantCulture)) == 1d,
        _ => false,
    };
}
