using Kestrin.Engine;

namespace Dalmoria;

/// <summary>
/// One node of a screen's tree, written as a nested initialiser whose nesting matches the picture:
/// a name, a <see cref="Place"/>, its <see cref="Children"/>, and <see cref="With"/> for the
/// behaviours that the screen hands its fields to. <see cref="Build"/> makes the scene objects.
/// </summary>
public class UiNode
{
    public string? Name;
    public Place Place = Place.Fill();
    public readonly List<UiNode> Children = new();

    /// <summary>Runs on the made object after its own graphics, before its children are made.</summary>
    public Action<SceneObject>? With;

    /// <summary>Builds the node and its children under <paramref name="parent"/>; returns the node's object.</summary>
    public SceneObject Build(RectTransform? parent)
    {
        var so = new SceneObject(Name ?? GetType().Name, parent);
        Place.Apply(so.transform);
        Decorate(so);
        With?.Invoke(so);
        var inner = ChildParent(so);
        foreach (var child in Children) child.Build(inner);
        Finish(so);
        return so;
    }

    /// <summary>Runs once the children are made.</summary>
    protected virtual void Finish(SceneObject so) { }

    /// <summary>Adds what this kind of node draws or does.</summary>
    protected virtual void Decorate(SceneObject so) { }

    /// <summary>Where the children go; the node itself unless it wraps them (a list's content).</summary>
    protected virtual RectTransform ChildParent(SceneObject so) => so.transform;
}

/// <summary>A plain rectangle that groups its children; draws nothing.</summary>
public sealed class Box : UiNode
{
}
