using System.Numerics;

namespace Kestrin.Engine;

/// <summary>
/// Placement of a scene object: anchors, pivot, anchored position and size delta inside the
/// parent's rectangle, plus depth, scale and rotation about the pivot. Y points up, the origin
/// of a rectangle is its lower left corner and positive z rotation turns counter-clockwise.
/// </summary>
public sealed class RectTransform
{
    public readonly SceneObject sceneObject;
    internal RectTransform? m_parent;
    internal readonly List<RectTransform> children = new();

    public Vector2 anchorMin = new(0.5f, 0.5f);
    public Vector2 anchorMax = new(0.5f, 0.5f);
    public Vector2 anchoredPosition;
    public Vector2 sizeDelta = new(100, 100);
    Vector2 m_pivot = new(0.5f, 0.5f);
    public float localZ;
    public Vector3 localScale = Vector3.One;
    public Quaternion localRotation = Quaternion.Identity;

    internal RectTransform(SceneObject owner) => sceneObject = owner;

    public string name => sceneObject.name;
    public RectTransform? parent => m_parent;
    public int childCount => children.Count;
    public RectTransform GetChild(int index) => children[index];
    public IReadOnlyList<RectTransform> Children => children;

    public RectTransform root
    {
        get
        {
            var t = this;
            while (t.m_parent is not null) t = t.m_parent;
            return t;
        }
    }

    /// <summary>Changing the pivot keeps the anchored position and the size delta.</summary>
    public Vector2 pivot { get => m_pivot; set => m_pivot = value; }

    /// <summary>Size of the parent's rectangle (a root uses its own size delta).</summary>
    Vector2 ParentSize => m_parent?.rect.Size ?? Vector2.Zero;

    /// <summary>The rectangle in local space, relative to the pivot.</summary>
    public Rect rect => RectWithin(ParentSize);

    /// <summary>
    /// The rectangle given the parent's size: a walk down the tree that knows each parent's rectangle
    /// finds its children's without asking every ancestor again.
    /// </summary>
    internal Rect RectWithin(Vector2 parentSize)
    {
        var size = parentSize * (anchorMax - anchorMin) + sizeDelta;
        return new Rect(-m_pivot.X * size.X, -m_pivot.Y * size.Y, size.X, size.Y);
    }

    public Vector2 offsetMin
    {
        get => anchoredPosition - sizeDelta * m_pivot;
        set
        {
            var max = offsetMax;
            sizeDelta = max - value;
            anchoredPosition = value + sizeDelta * m_pivot;
        }
    }

    public Vector2 offsetMax
    {
        get => anchoredPosition + sizeDelta * (Vector2.One - m_pivot);
        set
        {
            var min = offsetMin;
            sizeDelta = value - min;
            anchoredPosition = min + sizeDelta * m_pivot;
        }
    }

    /// <summary>Position of the pivot relative to the parent's pivot, with depth.</summary>
    public Vector3 localPosition
    {
        get
        {
            var p = AnchorReference() + anchoredPosition;
            return new Vector3(p.X, p.Y, localZ);
        }
        set
        {
            anchoredPosition = new Vector2(value.X, value.Y) - AnchorReference();
            localZ = value.Z;
        }
    }

    Vector2 AnchorReference() => m_parent is null ? Vector2.Zero : AnchorReference(m_parent.rect);

    Vector2 AnchorReference(Rect parentRect)
    {
        var a = Vector2.Lerp(anchorMin, anchorMax, m_pivot);
        return parentRect.Min + parentRect.Size * a;
    }

    public Vector3 localEulerAngles
    {
        get => MathEx.ToEuler(localRotation);
        set => localRotation = MathEx.FromEuler(value);
    }

    public Matrix4x4 LocalMatrix =>
        Matrix4x4.CreateScale(localScale) * Matrix4x4.CreateFromQuaternion(localRotation) * Matrix4x4.CreateTranslation(localPosition);

    /// <summary><see cref="LocalMatrix"/> given the parent's rectangle (unused at a root).</summary>
    internal Matrix4x4 LocalMatrixWithin(Rect parentRect)
    {
        var p = (m_parent is null ? Vector2.Zero : AnchorReference(parentRect)) + anchoredPosition;
        var move = Matrix4x4.CreateTranslation(new Vector3(p.X, p.Y, localZ));
        // Most objects are neither scaled nor turned: their matrix is the move alone.
        if (localScale == Vector3.One && localRotation == Quaternion.Identity) return move;
        return Matrix4x4.CreateScale(localScale) * Matrix4x4.CreateFromQuaternion(localRotation) * move;
    }

    public Matrix4x4 localToWorldMatrix => m_parent is null ? LocalMatrix : LocalMatrix * m_parent.localToWorldMatrix;

    public Matrix4x4 worldToLocalMatrix => Matrix4x4.Invert(localToWorldMatrix, out var inv) ? inv : Matrix4x4.Identity;

    /// <summary>World position of the pivot.</summary>
    public Vector3 position
    {
        get => Vector3.Transform(Vector3.Zero, localToWorldMatrix);
        set
        {
            var local = m_parent is null ? value : Vector3.Transform(value, m_parent.worldToLocalMatrix);
            localPosition = local;
        }
    }

    public Quaternion rotation
    {
        get => m_parent is null ? localRotation : m_parent.rotation * localRotation;
        set => localRotation = m_parent is null ? value : Quaternion.Inverse(m_parent.rotation) * value;
    }

    public Vector3 lossyScale
    {
        get
        {
            var s = localScale;
            for (var p = m_parent; p is not null; p = p.m_parent) s *= p.localScale;
            return s;
        }
    }

    public Vector3 TransformPoint(Vector3 local) => Vector3.Transform(local, localToWorldMatrix);
    public Vector3 InverseTransformPoint(Vector3 world) => Vector3.Transform(world, worldToLocalMatrix);

    /// <summary>World corners in the order lower left, upper left, upper right, lower right.</summary>
    public void GetWorldCorners(Vector3[] corners)
    {
        var r = rect;
        var m = localToWorldMatrix;
        corners[0] = Vector3.Transform(new Vector3(r.xMin, r.yMin, 0), m);
        corners[1] = Vector3.Transform(new Vector3(r.xMin, r.yMax, 0), m);
        corners[2] = Vector3.Transform(new Vector3(r.xMax, r.yMax, 0), m);
        corners[3] = Vector3.Transform(new Vector3(r.xMax, r.yMin, 0), m);
    }

    public enum Axis { Horizontal, Vertical }

    public void SetSizeWithCurrentAnchors(Axis axis, float size)
    {
        var parentSize = ParentSize * (anchorMax - anchorMin);
        if (axis == Axis.Horizontal) sizeDelta.X = size - parentSize.X;
        else sizeDelta.Y = size - parentSize.Y;
    }

    /// <summary>Moves this object under <paramref name="newParent"/> (or to the scene roots),
    /// keeping its world pose when <paramref name="worldPositionStays"/> is set.</summary>
    public void SetParent(RectTransform? newParent, bool worldPositionStays = true)
    {
        if (newParent == m_parent) return;
        for (var p = newParent; p is not null; p = p.m_parent)
            if (p == this) throw new InvalidOperationException("cannot parent an object under itself");
        bool wasActive = sceneObject.activeInHierarchy;
        Vector3 worldPos = default;
        Quaternion worldRot = default;
        Vector3 worldScale = default;
        if (worldPositionStays) { worldPos = position; worldRot = rotation; worldScale = lossyScale; }

        if (m_parent is not null) m_parent.children.Remove(this);
        else Runtime.Current.RemoveRoot(sceneObject);
        m_parent = newParent;
        if (newParent is not null) newParent.children.Add(this);
        else Runtime.Current.AddRoot(sceneObject);

        if (worldPositionStays)
        {
            rotation = worldRot;
            var ps = m_parent?.lossyScale ?? Vector3.One;
            localScale = new Vector3(Div(worldScale.X, ps.X), Div(worldScale.Y, ps.Y), Div(worldScale.Z, ps.Z));
            position = worldPos;
        }
        bool nowActive = sceneObject.activeInHierarchy;
        if (wasActive != nowActive) sceneObject.PropagateActive(nowActive);
    }

    static float Div(float a, float b) => b == 0 ? a : a / b;

    public int GetSiblingIndex() => m_parent?.children.IndexOf(this) ?? Runtime.Current.Roots.IndexOf(sceneObject);

    public void SetSiblingIndex(int index)
    {
        var list = m_parent?.children;
        if (list is null) return;
        list.Remove(this);
        list.Insert(Math.Clamp(index, 0, list.Count), this);
    }

    public void SetAsFirstSibling() => SetSiblingIndex(0);
    public void SetAsLastSibling() => SetSiblingIndex(int.MaxValue);

    /// <summary>Detaches every child at once (they join the scene roots).</summary>
    public void DetachChildren()
    {
        foreach (var c in children.ToArray()) c.SetParent(null, false);
    }

    public RectTransform? Find(string childName)
    {
        foreach (var c in children)
            if (c.name == childName) return c;
        return null;
    }

    public bool IsChildOf(RectTransform other)
    {
        for (var t = this; t is not null; t = t.m_parent)
            if (t == other) return true;
        return false;
    }
}
