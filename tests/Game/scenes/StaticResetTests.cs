using System.Linq.Expressions;
using System.Reflection;
using System.Runtime.CompilerServices;
using Dalmoria.Tests.Screens;
using Kestrin.Engine;
using Xunit;

namespace Dalmoria.Tests.Scenes;

/// <summary>
/// Every mutable static field of the game is put back by a boot: after a game has run, each field
/// is set to a value of its own kind that differs from what a fresh boot leaves, the engine boots
/// again, and each field must hold the fresh boot's value once more.
/// </summary>
[Collection("engine")]
public sealed class StaticResetTests
{
    /// <summary>The writable static fields of the game's types, generic singletons closed over each type that derives from them.</summary>
    static List<FieldInfo> MutableStatics()
    {
        var types = typeof(GameBoot).Assembly.GetTypes().Where(t => !t.IsDefined(typeof(CompilerGeneratedAttribute)) && !t.ContainsGenericParameters).ToList();
        var closed = types.SelectMany(BaseTypes).Where(t => t.IsGenericType && t.Assembly == typeof(GameBoot).Assembly);
        return types.Concat(closed).Distinct()
            .SelectMany(t => t.GetFields(BindingFlags.Static | BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.DeclaredOnly))
            .Where(f => !f.IsInitOnly && !f.IsLiteral && !f.Name.StartsWith("<>", StringComparison.Ordinal))
            .ToList();
    }

    static IEnumerable<Type> BaseTypes(Type t)
    {
        for (var b = t.BaseType; b is not null; b = b.BaseType) yield return b;
    }

    static string Name(FieldInfo f) => $"{f.DeclaringType}.{f.Name}";

    /// <summary>
    /// The cloud values' registrations outlive a boot on purpose: each value joins them when its
    /// owner's statics are made, once a process, and the values themselves live on across boots.
    /// </summary>
    static readonly string[] KeptForTheProcess =
    [
        "Kestrin.CloudSave.CloudValue.onCommitCloud",
        "Kestrin.CloudSave.CloudValue.onPullCloud",
        "Kestrin.CloudSave.CloudValue.onPushLocal",
        "Kestrin.CloudSave.CloudValue.onPullLocal",
    ];

    [Fact]
    public void ABootPutsBackEveryMutableStaticOfTheGame()
    {
        var all = MutableStatics();
        Assert.Contains(all, f => Name(f) == "Dalmoria.Card.openSpeed");
        Assert.All(KeptForTheProcess, name => Assert.Contains(all, f => Name(f) == name));
        var fields = all.Where(f => !KeptForTheProcess.Contains(Name(f))).ToList();

        // A game that has run, so that every owner of statics has started and hooked the boot.
        using (var rig = new ScreenRig()) rig.Host.Step(30);
        foreach (var f in fields) f.GetValue(null);

        new HeadlessHost().Boot();
        var fresh = fields.ToDictionary(f => f, f => f.GetValue(null));
        var dirty = new Dictionary<FieldInfo, object?>();
        try
        {
            foreach (var f in fields)
            {
                // A second read, so that a struct is changed in a box of its own.
                var changed = Dirty(f.FieldType, f.GetValue(null));
                f.SetValue(null, changed);
                dirty[f] = f.GetValue(null);
            }
            new HeadlessHost().Boot();
            var kept = fields.Where(f => !PutBack(fresh[f], dirty[f], f.GetValue(null))).Select(Name).ToList();
            Assert.True(kept.Count == 0, "a boot leaves these as they were: " + string.Join(", ", kept));
        }
        finally
        {
            foreach (var f in fields) f.SetValue(null, fresh[f]);
            new HeadlessHost().Boot();
        }
    }

    /// <summary>True when <paramref name="now"/> is what a fresh boot leaves rather than the changed value.</summary>
    static bool PutBack(object? fresh, object? changed, object? now)
    {
        if (fresh is null) return now is null;
        if (fresh.GetType().IsValueType || fresh is string) return Equals(fresh, now);
        return now is not null && !ReferenceEquals(now, changed);
    }

    /// <summary>A value of <paramref name="type"/> that differs from <paramref name="value"/>.</summary>
    static object? Dirty(Type type, object? value)
    {
        var underlying = Nullable.GetUnderlyingType(type);
        if (underlying is not null) return value is null ? RuntimeHelpers.GetUninitializedObject(underlying) : null;
        if (type == typeof(bool)) return !(bool)value!;
        if (type.IsEnum) return Enum.ToObject(type, Convert.ToInt64(value, null) + 1);
        if (type.IsPrimitive) return Convert.ChangeType(Convert.ToDouble(value, null) is var d && double.IsFinite(d) && d < 100 ? d + 1 : 0, type, null);
        if (type == typeof(decimal)) return (decimal)value! + 1;
        if (type == typeof(DateTime)) return ((DateTime)value!).AddTicks(1);
        if (type == typeof(TimeSpan)) return ((TimeSpan)value!).Add(TimeSpan.FromTicks(1));
        if (type == typeof(string)) return (string?)value + "~";
        if (type.IsValueType)
        {
            // A struct (an event holder, an observed value): one field inside it changed.
            var copy = value ?? RuntimeHelpers.GetUninitializedObject(type);
            foreach (var inner in type.GetFields(BindingFlags.Instance | BindingFlags.Public | BindingFlags.NonPublic))
            {
                inner.SetValue(copy, Dirty(inner.FieldType, inner.GetValue(copy)));
                return copy;
            }
            return copy;
        }
        if (value is not null) return null;
        if (typeof(Delegate).IsAssignableFrom(type))
        {
            var invoke = type.GetMethod("Invoke")!;
            var parameters = invoke.GetParameters().Select(p => Expression.Parameter(p.ParameterType)).ToArray();
            return Expression.Lambda(type, Expression.Default(invoke.ReturnType), parameters).Compile();
        }
        if (type.IsArray) return Array.CreateInstance(type.GetElementType()!, 1);
        if (type.IsAbstract || type.IsInterface) return null;
        return RuntimeHelpers.GetUninitializedObject(type);
    }
}
