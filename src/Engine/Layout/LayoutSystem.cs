using System.Numerics;

namespace Kestrin.Engine;

/// <summary>
/// Settles every layout of the scene once per frame, after the late-frame steps: sizes are read
/// children first and rectangles set parents first, widths before heights. Behaviours whose
/// rectangle changed size in the pass are told through their size-change step. The first
/// enabled layout group or size fitter installs it. Groups that glide take their step last, once
/// every place is known.
/// </summary>
public sealed class LayoutSystem : IFrameSystem
{
    readonly List<SceneObject> m_nodes = new();
    readonly List<(RectTransform rect, Vector2 size)> m_sizes = new();

    public int Order => 100;

    /// <summary>Adds the layout pass to <paramref name="runtime"/> (the current one by default), once.</summary>
    public static LayoutSystem Install(Runtime? runtime = null)
    {
        runtime ??= Runtime.Current;
        var existing = runtime.GetSystem<LayoutSystem>();
        if (existing is not null) return existing;
        var system = new LayoutSystem();
        runtime.AddSystem(system);
        return system;
    }

    void IFrameSystem.AfterLateUpdate() => Settle();

    /// <summary>Runs the layout pass now.</summary>
    public void Settle()
    {
        long start = FrameCosts.Start();
        Pass();
        FrameCosts.Add(FrameCost.Layout, start);
    }

    void Pass()
    {
        var rt = Runtime.Current;
        m_nodes.Clear();
        bool anyController = false;
        foreach (var root in rt.Roots) Collect(root.transform, ref anyController);
        if (!anyController) return;

        m_sizes.Clear();
        foreach (var root in rt.Roots) RecordSizes(root.transform);

        for (int i = m_nodes.Count - 1; i >= 0; i--)
            foreach (var e in Components(m_nodes[i], m_elements)) rt.Guard(e, static x => x.CalculateLayoutInputHorizontal());
        foreach (var node in m_nodes)
            foreach (var c in Controllers(node)) rt.Guard(c, static x => x.SetLayoutHorizontal());
        for (int i = m_nodes.Count - 1; i >= 0; i--)
            foreach (var e in Components(m_nodes[i], m_elements)) rt.Guard(e, static x => x.CalculateLayoutInputVertical());
        foreach (var node in m_nodes)
            foreach (var c in Controllers(node)) rt.Guard(c, static x => x.SetLayoutVertical());
        foreach (var node in m_nodes)
            foreach (var g in Components(node, m_groups)) rt.Guard(g, static x => x.Glide());

        foreach (var (rect, size) in m_sizes)
        {
            if (rect.rect.Size == size || !rect.sceneObject.activeInHierarchy) continue;
            foreach (var c in rect.sceneObject.components.ToArray())
                if (c is Behaviour { isActiveAndEnabled: true } b) rt.Guard(b, static x => x.OnRectTransformDimensionsChange());
        }
    }

    void Collect(RectTransform t, ref bool anyController)
    {
        var so = t.sceneObject;
        if (!so.activeSelf || so.IsDestroyed) return;
        bool isNode = false;
        foreach (var c in so.components)
        {
            if (c is not Behaviour { isActiveAndEnabled: true }) continue;
            if (c is ILayoutController) anyController = isNode = true;
            else if (c is ILayoutElement) isNode = true;
        }
        if (isNode) m_nodes.Add(so);
        foreach (var child in t.children) Collect(child, ref anyController);
    }

    void RecordSizes(RectTransform t)
    {
        if (!t.sceneObject.activeSelf || t.sceneObject.IsDestroyed) return;
        m_sizes.Add((t, t.rect.Size));
        foreach (var child in t.children) RecordSizes(child);
    }

    // Scratch lists, refilled for each object, so that a pass allocates nothing.
    readonly List<ILayoutElement> m_elements = new();
    readonly List<ILayoutController> m_controllers = new();
    readonly List<LayoutGroup> m_groups = new();

    static List<T> Components<T>(SceneObject so, List<T> into) where T : class
    {
        into.Clear();
        foreach (var c in so.components)
            if (c is T t && c is Behaviour { isActiveAndEnabled: true }) into.Add(t);
        return into;
    }

    /// <summary>The object's controllers, its own-size controllers first (otherwise in component order).</summary>
    List<ILayoutController> Controllers(SceneObject so)
    {
        var list = Components(so, m_controllers);
        if (list.Count < 2) return list;
        int self = 0;
        for (int i = 0; i < list.Count; i++)
        {
            if (list[i] is not ILayoutSelfController) continue;
            var c = list[i];
            list.RemoveAt(i);
            list.Insert(self++, c);
        }
        return list;
    }
}
