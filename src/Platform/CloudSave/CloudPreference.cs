using System.Globalization;
using System.Text.Json;

namespace Kestrin.Platform;

/// <summary>
/// One value held by the cloud-save service under a key, with its conflict rule and default:
/// what a backup uploads and a restore replaces. The value types are int, long, bool, float,
/// double, date-time and text.
/// </summary>
public abstract class CloudPreference
{
    public string Key { get; }
    public CloudConflictRule Rule { get; }

    private protected CloudPreference(string key, CloudConflictRule rule)
    {
        Key = key;
        Rule = rule;
    }

    /// <summary>The type name written into the backup.</summary>
    public abstract string TypeName { get; }

    internal abstract void WriteValue(Utf8JsonWriter w);

    /// <summary>Reads a backup entry's value; false when it is not of this preference's form.</summary>
    internal abstract bool TryRead(JsonElement value, out object parsed);

    internal abstract void Assign(object parsed);

    /// <summary>The current value, boxed.</summary>
    internal abstract object Boxed { get; }

    internal abstract void ResetToDefault();
}

/// <summary>A cloud preference of one value type.</summary>
public sealed class CloudPreference<T> : CloudPreference where T : notnull
{
    static readonly Codec s_codec = Codec.For(typeof(T));

    public T Value { get; set; }
    public T DefaultValue { get; }

    public CloudPreference(string key, CloudConflictRule rule, T value, T defaultValue) : base(key, rule)
    {
        Value = value;
        DefaultValue = defaultValue;
    }

    public override string TypeName => s_codec.Name;

    internal override void WriteValue(Utf8JsonWriter w) => w.WriteStringValue(s_codec.Format(Value));

    internal override bool TryRead(JsonElement value, out object parsed)
    {
        parsed = null!;
        if (value.ValueKind != JsonValueKind.String) return false;
        if (!s_codec.TryParse(value.GetString()!, out var v)) return false;
        parsed = v;
        return true;
    }

    internal override void Assign(object parsed) => Value = (T)parsed;

    internal override object Boxed => Value;

    internal override void ResetToDefault() => Value = DefaultValue;

    /// <summary>Values are written as invariant texts that read back exactly (floats in round-trip form, date-times as ticks).</summary>
    sealed record Codec(string Name, Func<object, string> Format, TryParser TryParse)
    {
        static readonly CultureInfo Inv = CultureInfo.InvariantCulture;

        public static Codec For(Type t)
        {
            if (t == typeof(int)) return new("int", v => ((int)v).ToString(Inv), (string s, out object r) => Box(int.TryParse(s, NumberStyles.Integer, Inv, out var x), x, out r));
            if (t == typeof(long)) return new("long", v => ((long)v).ToString(Inv), (string s, out object r) => Box(long.TryParse(s, NumberStyles.Integer, Inv, out var x), x, out r));
            if (t == typeof(bool)) return new("bool", v => (bool)v ? "true" : "false", (string s, out object r) => Box(s is "true" or "false", s == "true", out r));
            if (t == typeof(float)) return new("float", v => ((float)v).ToString("R", Inv), (string s, out object r) => Box(float.TryParse(s, NumberStyles.Float, Inv, out var x), x, out r));
            if (t == typeof(double)) return new("double", v => ((double)v).ToString("R", Inv), (string s, out object r) => Box(double.TryParse(s, NumberStyles.Float, Inv, out var x), x, out r));
            if (t == typeof(string)) return new("string", v => (string)v, (string s, out object r) => Box(true, s, out r));
            if (t == typeof(DateTime)) return new("datetime", v => ((DateTime)v).Ticks.ToString(Inv), TryTicks);
            throw new NotSupportedException($"cloud preferences do not hold {t.Name}");
        }

        static bool TryTicks(string s, out object r)
        {
            bool ok = long.TryParse(s, NumberStyles.Integer, Inv, out var ticks) && ticks >= DateTime.MinValue.Ticks && ticks <= DateTime.MaxValue.Ticks;
            return Box(ok, ok ? new DateTime(ticks) : default, out r);
        }

        static bool Box<TV>(bool ok, TV value, out object r) where TV : notnull
        {
            r = value;
            return ok;
        }
    }

    delegate bool TryParser(string text, out object value);
}
