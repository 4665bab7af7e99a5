using System.Globalization;
using Kestrin.Engine;

namespace Kestrin;

/// <summary>Null-safe activation of scene objects, activation by index and text setting for many texts at once.</summary>
public static partial class SceneObjectExtensions
{
    public static void SafeSetActive(this SceneObject? obj, bool active)
    {
        if (EngineObject.Alive(obj)) obj!.SetActive(active);
    }

    public static void SetActiveAll(this IEnumerable<SceneObject?>? objects, bool active)
    {
        if (objects is null) return;
        foreach (var obj in objects) obj.SafeSetActive(active);
    }

    /// <summary>Activates only the entry at the index; an index outside the list deactivates every entry.</summary>
    public static void SetActiveIndex(this IReadOnlyList<SceneObject?>? objects, int index)
    {
        if (objects is null) return;
        for (int i = 0; i < objects.Count; i++) objects[i].SafeSetActive(i == index);
    }

    public static void SetActiveIndex<TEnum>(this IReadOnlyList<SceneObject?>? objects, TEnum index) where TEnum : struct, Enum =>
        objects.SetActiveIndex(Convert.ToInt32(index, CultureInfo.InvariantCulture));

    /// <summary>Writes the same plain text (not a text ID) into every text, skipping missing ones.</summary>
    public static void SetTextAll(this IEnumerable<Text?>? texts, string text)
    {
        if (texts is null) return;
        foreach (var t in texts)
            if (EngineObject.Alive(t)) t!.text = text;
    }
}
