/*
 * Exercises three layout helpers on real scene objects: UIRectLayout, which swaps a rectangle's
 * anchors by orientation, UIGridRoot, which makes and removes items beside a hidden template, and
 * UIScrollSetter, which glides contents to a target. The objects are wired up before rig.Show(),
 * because the helpers take their starting state, such as the template or the default anchors, when
 * they come up.
 */
using System.Numerics;
using Kestrin;
using Kestrin.Engine;
using Xunit;

namespace Dalmoria.Tests.Ui;

[Collection("engine")]
public class LayoutHelperTests
{
    public sealed class Item : MonoBehaviour { }

    [Fact]
    public void ARectangleTakesTheLayoutOfEachOrientationThatHasOne()
    {
        using var rig = new UiRig();
        var so = new SceneObject("Panel", rig.Layer.transform);
        // Set before the component starts, this anchor becomes the layout for orientations without
        // a setting of their own.
        so.transform.anchorMin = new Vector2(0.1f, 0.1f);
        var portrait = new UIRectLayout.TransformSetting { m_orientation = ScreenOrientation.Portrait, m_anchorMin = new Vector2(0.3f, 0.3f), m_anchorMax = Vector2.One, m_pivot = new Vector2(0.5f, 0.5f) };
        var layout = so.AddComponent(new UIRectLayout { m_arrSettings = [portrait] });
        rig.Show();
        layout.ApplyOrientationTransform(ScreenOrientation.Portrait);
        Assert.Equal(new Vector2(0.3f, 0.3f), so.transform.anchorMin);
        layout.ApplyOrientationTransform(ScreenOrientation.LandscapeLeft);
        Assert.Equal(new Vector2(0.1f, 0.1f), so.transform.anchorMin);
        // Upside-down portrait does not borrow the Portrait setting; it gets the default anchors.
        layout.ApplyOrientationTransform(ScreenOrientation.PortraitUpsideDown);
        Assert.Equal(new Vector2(0.1f, 0.1f), so.transform.anchorMin);
    }

    [Fact]
    public void AGridMakesFindsDeletesAndClearsItemsAroundItsTemplate()
    {
        using var rig = new UiRig();
        var holder = new SceneObject("Grid", rig.Layer.transform);
        var parent = new SceneObject("Items", holder.transform);
        // A child that is there beforehand counts as item 0, which shifts the created items up by
        // one.
        new SceneObject("Stray", parent.transform);
        var grid = holder.AddComponent(new UIGridRoot
        {
            m_transGridRoot = parent.transform,
            m_templateGridItem = p =>
            {
                var item = new SceneObject("Item", p);
                item.AddComponent(new Item());
                return item;
            },
        });
        rig.Show();
        // The count is the stray child alone; the hidden template is child 0 of the parent but is
        // not an item.
        Assert.Equal(1, grid.itemCount);
        Assert.False(grid.m_objGridItem!.activeSelf);
        Assert.Same(grid.m_objGridItem.transform, parent.transform.GetChild(0));

        var first = grid.CreateItem<Item>(false);
        grid.CreateItem<Item>(false);
        grid.CreateItem<Item>(false);
        Assert.Equal(4, grid.itemCount);
        // Index 0 is the stray child, so the first created item is at 1 and the last at 3; 4 is
        // past the end and gives null.
        Assert.Same(first, grid.GetItem<Item>(1));
        Assert.Null(grid.GetItem<Item>(4));
        // The template carries no Text, so the call gives null, logs an error and leaves the count
        // at 4.
        Assert.Null(grid.CreateItem<Text>(false));
        Assert.Equal(1, rig.Count(LogLevel.Error, "[UIGridRoot] CreateItem: Text type not found."));
        rig.Host.Step();
        Assert.Equal(4, grid.itemCount);

        // An index of -1 is ignored and 0 removes the stray child, so the count drops from 4 to 3.
        grid.DeleteItem(-1);
        grid.DeleteItem(0);
        Assert.Equal(3, grid.itemCount);
        grid.ClearItems();
        Assert.Equal(0, grid.itemCount);
        // Clearing must spare the template, or no further item could be made from it.
        Assert.Same(grid.m_objGridItem.transform, parent.transform.GetChild(0));
    }

    /// <summary>
    /// With steps of 0.125 s, a glide of 0.5 s takes 4 frames. A duration of 0 still needs one
    /// frame to arrive.
    /// </summary>
    [Theory]
    [InlineData(0.5f, 4)]
    [InlineData(0f, 1)]
    public void AGlideReachesItsEndExactlyAtItsLastStep(float duration, int frames)
    {
        using var rig = new UiRig();
        var mask = new SceneObject("Mask", rig.Layer.transform);
        mask.transform.sizeDelta = new Vector2(400, 400);
        var contents = new SceneObject("Contents", mask.transform);
        contents.transform.sizeDelta = new Vector2(400, 2000);
        var target = new SceneObject("Target", contents.transform);
        target.transform.anchoredPosition = new Vector2(0, 600);
        var setter = mask.AddComponent(new UIScrollSetter { m_transContents = contents.transform, m_transMask = mask.transform, m_fScrollDuration = duration });
        rig.Show();
        var end = setter.GetContentsItemPosition(target.transform.anchoredPosition);
        Assert.Equal(new Vector2(0, 1200), end);
        setter.SetScrollPosition(target.transform);
        rig.Host.Step(frames - 1, 0.125f);
        // Three of four steps are done, so an even glide from 0 stands at 3/4 of 1200, which is
        // 900.
        if (duration > 0) Assert.Equal(900, setter.GetContentsPosition().Y, 2);
        rig.Host.Step(1, 0.125f);
        // Compared without a tolerance: the last step must land on the end itself and not on a sum
        // of rounded steps.
        Assert.Equal(end, setter.GetContentsPosition());
    }
}
