using System.Numerics;

namespace Kestrin.Engine;

public sealed partial class EventSystem
{
    /// <summary>
    /// The top-most raycast target under a screen point, or null. Later siblings lie on top of earlier
    /// ones; inactive objects and disabled graphics catch nothing.
    /// </summary>
    public SceneObject? Raycast(Vector2 screen)
    {
        SceneObject? top = null;
        foreach (var root in Runtime.Current.RootObjects)
            Walk(root.transform, screen, ref top);
        return top;
    }

    static void Walk(RectTransform t, Vector2 screen, ref SceneObject? top)
    {
        var obj = t.sceneObject;
        if (!obj.activeSelf || obj.IsDestroyed) return;
        foreach (var c in obj.components)
        {
            if (c is Graphic g && g.raycastTarget && g.isActiveAndEnabled && ScreenSpace.Contains(t, screen))
            {
                top = obj;
                break;
            }
        }
        foreach (var child in t.Children)
            Walk(child, screen, ref top);
    }
}
