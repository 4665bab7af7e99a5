/*
 * Builds JSON contracts from fields by letting the default resolver make each contract and then
 * replacing its property list. The modifier walks from the declared type up through its base
 * types, names each field and binds its getter and setter through reflection.
 */
using System.Reflection;
using System.Runtime.CompilerServices;
using System.Text.Json.Serialization.Metadata;

namespace Kestrin;

/// <summary>
/// JSON contracts that hold a record's instance fields, private and inherited ones included,
/// in place of its properties. Delegates and fields marked <see cref="NonSerializedAttribute"/>
/// are left out; the backing field of an auto-property takes the property's name.
/// </summary>
static class FieldResolver
{
    /// <summary>
    /// DeclaredOnly fits the walk: private base fields appear only when their own declaring type is
    /// asked.
    /// </summary>
    const BindingFlags Instance = BindingFlags.Instance | BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.DeclaredOnly;

    public static IJsonTypeInfoResolver Create() => new DefaultJsonTypeInfoResolver { Modifiers = { UseFields } };

    static void UseFields(JsonTypeInfo info)
    {
        // Types in namespaces beginning with "System" keep their default contract.
        if (info.Kind != JsonTypeInfoKind.Object || info.Type.Namespace?.StartsWith("System", StringComparison.Ordinal) == true) return;
        info.Properties.Clear();
        var taken = new HashSet<string>(StringComparer.Ordinal);
        for (var t = info.Type; t is not null && t != typeof(object) && t != typeof(ValueType); t = t.BaseType)
        {
            foreach (var field in t.GetFields(Instance))
            {
                if (field.IsDefined(typeof(NonSerializedAttribute)) || typeof(Delegate).IsAssignableFrom(field.FieldType)) continue;
                var name = NameOf(field);
                // The most derived field wins; a base field of the same name is neither written
                // nor read.
                if (!taken.Add(name)) continue;
                var property = info.CreateJsonPropertyInfo(field.FieldType, name);
                var f = field;
                property.Get = f.GetValue;
                property.Set = f.SetValue;
                info.Properties.Add(property);
            }
        }
        // Without a usable constructor the object is made raw: no initializer runs, so fields
        // absent from the JSON stay zero or null.
        if (info.CreateObject is null && !info.Type.IsAbstract && !info.Type.IsValueType)
        {
            var type = info.Type;
            info.CreateObject = () => RuntimeHelpers.GetUninitializedObject(type);
        }
    }

    static string NameOf(FieldInfo field)
    {
        var name = field.Name;
        if (name.StartsWith('<'))
        {
            int end = name.IndexOf('>', StringComparison.Ordinal);
            // "<Gold>k__BackingField" gives "Gold"; a name starting with "<>" stays whole.
            if (end > 1) return name[1..end];
        }
        return name;
    }
}
