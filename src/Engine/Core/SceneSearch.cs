namespace Kestrin.Engine;

/// <summary>Finds what is on screen by name, the way a player sees it: only objects shown themselves, under shown parents.</summary>
public static class SceneSearch
{
    /// <summary>The first shown object of that name under any scene root, or none; "Root/Name" looks under that root only.</summary>
    public static SceneObject? FindShown(string name)
    {
        string? root = null;
        if (name.IndexOf('/') is int slash and > 0)
        {
            root = name[..slash];
            name = name[(slash + 1)..];
        }
        var roots = Runtime.Current.RootObjects;
        for (int i = 0; i < roots.Count; i++)
            if ((root is null || roots[i].name == root) && FindShown(roots[i].transform, name) is { } found) return found;
        return null;
    }

    /// <summary>The first object of that name at or under <paramref name="t"/> that is shown itself, below shown parents; or none.</summary>
    public static SceneObject? FindShown(RectTransform t, string name)
    {
        if (!t.sceneObject.activeSelf) return null;
        if (t.sceneObject.name == name) return t.sceneObject;
        foreach (var child in t.Children)
            if (FindShown(child, name) is { } found) return found;
        return null;
    }
}
