using System.Numerics;
using Kestrin.Ads;
using Kestrin.Engine;
using Xunit;

namespace Dalmoria.Tests.Screens;

[Collection("engine")]
public sealed class PopupVeilTests
{
    /// <summary>
    /// Each popup of the game, shown in turn over the title with the tip strip up, draws its veil
    /// after the strip and over all of it: no popup leaves the strip bright behind it.
    /// </summary>
    [Fact]
    public void EveryPopupVeilDimsTheTipStrip()
    {
        using var rig = new ScreenRig();
        var renderer = UiRenderer.For(rig.Host.Runtime);
        var overlay = EngineObject.FindFirstObjectByType<AdvertOverlay>(true)!;
        var banner = overlay.m_objBanner!;
        Assert.True(banner.activeInHierarchy);
        var window = rig.Host.WindowSize;

        var veils = EngineObject.FindObjectsByType<Image>(true).Where(i => i.sceneObject.name == "Veil").ToList();
        var checkedNames = new List<string>();
        var bright = new List<string>();
        foreach (var veil in veils)
        {
            var hidden = new List<SceneObject>();
            for (var t = veil.transform; t is not null; t = t.parent)
                if (!t.sceneObject.activeSelf)
                {
                    hidden.Add(t.sceneObject);
                    t.sceneObject.SetActive(true);
                }
            var order = renderer.CollectDrawOrder();
            int veilAt = IndexOf(order, veil);
            // A row's own cover inside a list is no popup's veil.
            if (veilAt >= 0 && order[veilAt].Contains(window / 2))
            {
                var name = PathOf(veil.transform);
                checkedNames.Add(name);
                int lastBanner = order.Select((item, i) => (item, i)).Where(x => x.item.Graphic.transform.IsChildOf(banner.transform)).Max(x => x.i);
                var strip = Corners(banner.transform);
                if (veilAt < lastBanner || !strip.All(order[veilAt].Contains)) bright.Add(name);
            }
            foreach (var so in hidden) so.SetActive(false);
        }
        Assert.Empty(bright);
        // The search reached the popups of every layer: the kit's, the table's questions, the feature popups and the advert cards.
        foreach (var popup in new[] { "/PopupYesNo/", "/PopupGoStop/Root/Body/Info/", "/Interstitial/" })
            Assert.Contains(checkedNames, n => n.Contains(popup, StringComparison.Ordinal));
        Assert.True(checkedNames.Count > 30, $"only {checkedNames.Count} veils found");
    }

    static int IndexOf(IReadOnlyList<DrawItem> order, Graphic graphic)
    {
        for (int i = 0; i < order.Count; i++)
            if (order[i].Graphic == graphic) return i;
        return -1;
    }

    // The strip's corners in window units (y down), a little inside its edge.
    static Vector2[] Corners(RectTransform t)
    {
        var world = new Vector3[4];
        t.GetWorldCorners(world);
        float minX = world.Min(c => c.X) + 2, maxX = world.Max(c => c.X) - 2, minY = world.Min(c => c.Y) + 2, maxY = world.Max(c => c.Y) - 2;
        float h = Runtime.Current.Host.WindowSize.Y;
        return [new(minX, h - minY), new(maxX, h - minY), new(minX, h - maxY), new(maxX, h - maxY)];
    }

    static string PathOf(RectTransform t) => t.parent is null ? t.sceneObject.name : PathOf(t.parent) + "/" + t.sceneObject.name;
}
