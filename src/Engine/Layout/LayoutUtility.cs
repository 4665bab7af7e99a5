/*
 * Answers what size a rectangle asks for on an axis (0 for width, 1 for height) by going through
 * the components on its object. The public getters all end in Get, which picks one value by
 * priority among the elements that have a say, using Read to fetch the property for the axis and
 * kind. The values are whatever the elements hold at that moment; nothing is recalculated here, so
 * their layout input must have been computed first.
 */
namespace Kestrin.Engine;

/// <summary>Reads the layout sizes of a rectangle from the enabled layout elements on its object (groups, texts, images, overrides).</summary>
public static class LayoutUtility
{
    enum Kind { Min, Preferred, Flexible }

    public static float GetMinSize(RectTransform rect, int axis) => Get(rect, axis, Kind.Min);

    /// <summary>The preferred size, never below the minimum.</summary>
    public static float GetPreferredSize(RectTransform rect, int axis) =>
        MathF.Max(Get(rect, axis, Kind.Min), Get(rect, axis, Kind.Preferred));

    public static float GetFlexibleSize(RectTransform rect, int axis) => Get(rect, axis, Kind.Flexible);

    public static float GetMinWidth(RectTransform rect) => GetMinSize(rect, 0);
    public static float GetMinHeight(RectTransform rect) => GetMinSize(rect, 1);
    public static float GetPreferredWidth(RectTransform rect) => GetPreferredSize(rect, 0);
    public static float GetPreferredHeight(RectTransform rect) => GetPreferredSize(rect, 1);
    public static float GetFlexibleWidth(RectTransform rect) => GetFlexibleSize(rect, 0);
    public static float GetFlexibleHeight(RectTransform rect) => GetFlexibleSize(rect, 1);

    /// <summary>True when the object has an enabled element that asks to be left out of layout.</summary>
    public static bool IgnoresLayout(RectTransform rect)
    {
        foreach (var c in rect.sceneObject.components)
            if (c is ILayoutIgnorer { ignoreLayout: true } && c is Behaviour { isActiveAndEnabled: true }) return true;
        return false;
    }

    /// <summary>
    /// The highest priority wins even with a smaller value: a group at priority 0 asking for 120
    /// loses to a LayoutElement at priority 1 asking for 80. At equal priority the larger value
    /// wins, whatever the component order. With no say from any element the result is 0.
    /// </summary>
    static float Get(RectTransform rect, int axis, Kind kind)
    {
        float value = 0;
        int priority = int.MinValue;
        foreach (var c in rect.sceneObject.components)
        {
            if (c is not Behaviour { isActiveAndEnabled: true } || c is ILayoutIgnorer { ignoreLayout: true }) continue;
            // A negative value is skipped before its priority is looked at, so an element that
            // overrides only the width does not hide the height given by one of lower priority.
            if (!Read(c, axis, kind, out float v, out int p) || v < 0) continue;
            if (p > priority)
            {
                priority = p;
                value = v;
            }
            else if (p == priority && v > value)
            {
                value = v;
            }
        }
        return value;
    }

    /// <summary>
    /// Returns false for components that are not layout elements, in which case Get ignores both
    /// outputs.
    /// </summary>
    static bool Read(Component c, int axis, Kind kind, out float value, out int priority)
    {
        priority = 0;
        switch (c)
        {
            case ILayoutElement e:
                priority = e.layoutPriority;
                value = (kind, axis) switch
                {
                    (Kind.Min, 0) => e.minWidth,
                    (Kind.Min, _) => e.minHeight,
                    (Kind.Preferred, 0) => e.preferredWidth,
                    (Kind.Preferred, _) => e.preferredHeight,
                    (_, 0) => e.flexibleWidth,
                    _ => e.flexibleHeight,
                };
                return true;
            default:
                value = -1;
                return false;
        }
    }
}
