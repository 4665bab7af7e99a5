using System.Numerics;

namespace Kestrin.Engine;

public sealed partial class EventSystem
{
    /// <summary>
    /// The object of the top-most raycast target under a screen point (y up), or null: the last
    /// graphic in draw order that contains the point inside its clip, skipping graphics that do not
    /// catch the pointer and those under a group that lets it through. A transparent target still catches it.
    /// </summary>
    public SceneObject? Raycast(Vector2 screen)
    {
        var window = ScreenSpace.ToWindow(screen);
        var items = UiRenderer.For(Runtime.Current).CollectDrawOrder();
        for (int i = items.Count - 1; i >= 0; i--)
        {
            var item = items[i];
            if (!item.Graphic.raycastTarget || !item.BlocksRaycasts) continue;
            if (item.Contains(window)) return item.Graphic.sceneObject;
        }
        return null;
    }
}
