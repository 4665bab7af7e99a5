/*
 * Guards the use of mutable structs in two ways: a test that static and instance holders keep
 * their changes in plain fields, and a reflection scan of the assembly that declares EventEx. The
 * scan asks IsHolderOrValue and IsScrambled about the type of each field and property and collects
 * the full names of offenders, so a failure lists them all at once.
 */
using System.Reflection;
using Kestrin;
using Kestrin.EncryptType;
using Xunit;

namespace Dalmoria.Tests.Core;

/// <summary>
/// Event holders, observed values and scrambled numbers are mutable structs: they work only in
/// plain fields. A readonly field or a property hands out copies, and every change is lost.
/// </summary>
public class MutableStructFieldTests
{
    static EventEx.Type<int> s_changed;
    static EventEx.Value<int> s_level = new(1);
    EventEx.Type m_closed;

    [Fact]
    public void HoldersAndValuesWorkInPlainFields()
    {
        int heard = 0;
        s_changed.Add(v => heard += v);
        s_changed.Call(5);
        Assert.Equal(5, heard);
        // The holder is static and would otherwise keep this test's closure alive for the rest of
        // the run.
        s_changed.DeleteAll();

        s_level.AddObserver(v => heard = v);
        s_level.value = 9;
        Assert.Equal(9, heard);

        bool closed = false;
        m_closed.Add(() => closed = true);
        Assert.True(m_closed.Call());
        Assert.True(closed);
    }

    static bool IsHolderOrValue(System.Type t)
    {
        if (!t.IsValueType) return false;
        // A constructed type such as Type<int> is reduced to its definition. The prefix match then
        // also takes in TypeCheck and ValueThreadSafe, while DelayValue, which is not nested in
        // EventEx, is matched by name alone.
        var def = t.IsGenericType ? t.GetGenericTypeDefinition() : t;
        return (def.DeclaringType == typeof(EventEx) && (def.Name.StartsWith("Type", StringComparison.Ordinal) || def.Name.StartsWith("Value", StringComparison.Ordinal)))
            || def.Name == "DelayValue";
    }

    static bool IsScrambled(System.Type t) =>
        t.IsValueType && t.GetInterfaces().Any(i => i.IsGenericType && i.GetGenericTypeDefinition() == typeof(IEncryptor<>));

    [Fact]
    public void NoReadonlyFieldOrPropertyHoldsAMutableStruct()
    {
        // DeclaredOnly reports a member once, at the type that declares it, and not again for each
        // subclass.
        const BindingFlags all = BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.Static | BindingFlags.Instance | BindingFlags.DeclaredOnly;
        var offenders = new List<string>();
        foreach (var type in typeof(EventEx).Assembly.GetTypes())
        {
            foreach (var f in type.GetFields(all))
                if (f.IsInitOnly && (IsHolderOrValue(f.FieldType) || IsScrambled(f.FieldType)))
                    offenders.Add($"{type.FullName}.{f.Name}");
            // Properties are checked for holders and values only, so a settable property of a
            // scrambled type passes. A get-only auto-property of one is still caught above,
            // through its readonly backing field.
            foreach (var p in type.GetProperties(all))
                if (IsHolderOrValue(p.PropertyType))
                    offenders.Add($"{type.FullName}.{p.Name}");
        }
        Assert.Empty(offenders);
    }
}
