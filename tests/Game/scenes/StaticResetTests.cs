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
/// again, and each field must hold the fresh boot's value once more. A collection held in a
/// read-only static field is given an entry no run makes, and the boot must take it out.
/// </summary>
[Collection("engine")]
public sealed class StaticResetTests
{
    /// <summary>The writable static fields of the game's types, generic singletons closed over each type that derives from them.</summary>
    static List<FieldInfo> MutableStatics() => StaticFields(f => !f.IsInitOnly);

    static List<FieldInfo> StaticFields(Func<FieldInfo, bool> which)
    {
        var types = typeof(GameBoot).Assembly.GetTypes().Where(t => !t.IsDefined(typeof(CompilerGeneratedAttribute)) && !t.ContainsGenericParameters).ToList();
        var closed = types.SelectMany(BaseTypes).Where(t => t.IsGenericType && t.Assembly == typeof(GameBoot).Assembly);
        return types.Concat(closed).Distinct()
            .SelectMany(t => t.GetFields(BindingFlags.Static | BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.DeclaredOnly))
            .Where(f => which(f) && !f.IsLiteral && !f.Name.StartsWith("<>", StringComparison.Ordinal))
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

    /// <summary>
    /// The collections in read-only static fields that keep their entries across a boot on purpose:
    /// registrations made once a process by the static construction of the game's types.
    /// </summary>
    static readonly string[] CollectionsKeptForTheProcess =
    [
        "Kestrin.CloudSave.CloudValue.s_all",
        "Kestrin.CloudSave.CloudValueOwners.s_owners",
        "Kestrin.RemoteServices+Funnel.s_stepInfos",
    ];

    [Fact]
    public void ABootEmptiesEveryStaticCollectionOfTheGameOfWhatARunLeftInIt()
    {
        // A field that cannot be written may still hold a collection that a run fills.
        var all = StaticFields(f => f.IsInitOnly).Where(f => f.FieldType.IsGenericType && Strange(f.FieldType) is not null).ToList();
        Assert.Contains(all, f => Name(f) == "Kestrin.UIPopup.s_dicPopUp");
        Assert.All(CollectionsKeptForTheProcess, name => Assert.Contains(all, f => Name(f) == name));
        var fields = all.Where(f => !CollectionsKeptForTheProcess.Contains(Name(f))).ToList();

        using (var rig = new ScreenRig()) rig.Host.Step(30);
        new HeadlessHost().Boot();
        var strangers = fields.ToDictionary(f => f, f => Strange(f.FieldType)!.Value);
        try
        {
            foreach (var f in fields) strangers[f].add(f.GetValue(null)!);
            new HeadlessHost().Boot();
            var kept = fields.Where(f => strangers[f].holds(f.GetValue(null)!)).Select(Name).ToList();
            Assert.True(kept.Count == 0, "a boot leaves entries in these: " + string.Join(", ", kept));
        }
        finally
        {
            foreach (var f in fields) strangers[f].remove(f.GetValue(null)!);
            new HeadlessHost().Boot();
        }
    }

    /// <summary>
    /// Ways to put an entry no run makes into a collection of <paramref name="type"/>, to find it
    /// there and to take it out again; null for a type that is no collection of entries.
    /// </summary>
    static (Action<object> add, Func<object, bool> holds, Action<object> remove)? Strange(Type type)
    {
        var definition = type.GetGenericTypeDefinition();
        var args = type.GetGenericArguments();
        if (definition == typeof(List<>))
        {
            var entry = Entry(args[0]);
            return (c => ((System.Collections.IList)c).Add(entry), c => ((System.Collections.IList)c).Contains(entry), c => ((System.Collections.IList)c).Remove(entry));
        }
        if (definition == typeof(Dictionary<,>) || definition == typeof(OrderedDictionary<,>))
        {
            var key = Key(args[0]);
            if (key is null) return null;
            return (c => ((System.Collections.IDictionary)c).Add(key, Entry(args[1])), c => ((System.Collections.IDictionary)c).Contains(key), c => ((System.Collections.IDictionary)c).Remove(key));
        }
        if (definition == typeof(System.Collections.Concurrent.ConcurrentQueue<>))
        {
            var entry = Entry(args[0]);
            return (c => type.GetMethod("Enqueue")!.Invoke(c, [entry]), c => ((System.Collections.IEnumerable)c).Cast<object?>().Contains(entry), c => type.GetMethod("Clear")!.Invoke(c, null));
        }
        return null;
    }

    /// <summary>A value of <paramref name="type"/> told apart from every other by its reference, or the type's default.</summary>
    static object? Entry(Type type) =>
        type.IsValueType ? Activator.CreateInstance(type)
        : typeof(Delegate).IsAssignableFrom(type) ? Dirty(type, null)
        : type.IsAbstract || type.IsInterface || type == typeof(string) ? null
        : RuntimeHelpers.GetUninitializedObject(type);

    static object? Key(Type type) =>
        type == typeof(string) ? "~not a key of the game~"
        : type == typeof(int) ? int.MinValue
        : type == typeof(long) ? long.MinValue
        : type == typeof(Type) ? typeof(StaticResetTests)
        : type.IsEnum ? Enum.ToObject(type, int.MinValue)
        : null;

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
