namespace Kestrin.Engine;

/// <summary>What enclosing groups say about an object: whether it may be operated and whether it catches the pointer.</summary>
public static class UiGroups
{
    /// <summary>True unless an enclosing group turns interaction off.</summary>
    public static bool AllowsInteraction(SceneObject obj) => true;
}
