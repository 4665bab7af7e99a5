/*
 * Checks where grid, row and list layouts place their children and what sizes they give them. The
 * tests build a parent with a layout component, add children and call Host.Step, which runs the
 * layout; then they compare world centres and rectangle sizes. Later changes, such as showing a
 * child or editing a text, take effect in the next Step. Expected numbers are in window units with
 * y pointing up.
 */
using System.Numerics;
using Kestrin.Engine;
using Xunit;

namespace Kestrin.Engine.Tests;

[Collection("engine")]
public class LayoutTests
{
    /// <summary>
    /// Averages the lower left and upper right corners, which gives the centre whatever the pivot
    /// is.
    /// </summary>
    static Vector2 Centre(RectTransform t)
    {
        var corners = new Vector3[4];
        t.GetWorldCorners(corners);
        return new Vector2((corners[0].X + corners[2].X) / 2, (corners[0].Y + corners[2].Y) / 2);
    }

    static RectTransform Child(RectTransform parent, string name, float w = 50, float h = 50)
    {
        var t = new SceneObject(name, parent).transform;
        t.sizeDelta = new Vector2(w, h);
        return t;
    }

    /// <summary>
    /// Counts size callbacks, to show that a layout that has settled does not keep resizing its
    /// children.
    /// </summary>
    sealed class SizeWatcher : MonoBehaviour
    {
        public int changes;
        protected internal override void OnRectTransformDimensionsChange() => changes++;
    }

    [Fact]
    public void GridFillsRowsFromTheCornerWithNegativeSpacingAndSkipsInactiveChildren()
    {
        var ui = new UiFixture();
        var (gridObj, _) = ui.Rect("grid", null, 200, 1000, 300, 200);
        // A row is 3 * 100 - 2 * 10 = 280 wide and fits the 300 of the grid. The negative spacing
        // makes neighbours overlap by 10.
        gridObj.AddComponent(new GridLayoutGroup { cellSize = new Vector2(100, 80), spacing = new Vector2(-10, 5), constraint = GridLayoutGroup.Constraint.FixedColumnCount, constraintCount = 3 });
        var items = Enumerable.Range(0, 5).Select(i => Child(gridObj.transform, "c" + i)).ToArray();
        // A hidden child takes no cell: items 0, 2 and 3 fill the first row and item 4 opens the
        // second.
        items[1].sceneObject.SetActive(false);
        var watcher = items[4].sceneObject.AddComponent<SizeWatcher>();
        ui.Host.Step();
        // Grid's upper left is (50, 1100); cells advance 90 across and 85 down.
        Assert.Equal(new Vector2(100, 1060), Centre(items[0]));
        Assert.Equal(new Vector2(190, 1060), Centre(items[2]));
        Assert.Equal(new Vector2(280, 1060), Centre(items[3]));
        Assert.Equal(new Vector2(100, 975), Centre(items[4]));
        Assert.Equal(new Vector2(100, 80), items[4].rect.Size);
        // The child goes from 50 by 50 to 100 by 80 in one change, and the second Step finds
        // nothing to do.
        Assert.Equal(1, watcher.changes);
        ui.Host.Step();
        Assert.Equal(1, watcher.changes);

        var grid = gridObj.GetComponent<GridLayoutGroup>()!;
        // The corner sets where filling starts and the alignment where the block of cells sits, so
        // both are moved. The grid's lower right is (350, 900), which puts the first centre at
        // (300, 940).
        grid.startCorner = GridLayoutGroup.Corner.LowerRight;
        grid.childAlignment = TextAnchor.LowerRight;
        ui.Host.Step();
        // Two rows of three and one: the first child sits at the lower right corner.
        Assert.Equal(new Vector2(300, 940), Centre(items[0]));
    }

    [Fact]
    public void AGlidingRowClosesUpOverFramesAndANewcomerEasesInFromWhereItStood()
    {
        var ui = new UiFixture();
        var (rowObj, _) = ui.Rect("row", null, 400, 600, 600, 100);
        var grid = rowObj.AddComponent(new GridLayoutGroup { cellSize = new Vector2(100, 100), childAlignment = TextAnchor.MiddleCenter, constraint = GridLayoutGroup.Constraint.FixedRowCount, constraintCount = 1, glideRate = 16 });
        var first = Child(rowObj.transform, "first");
        ui.Host.Step();
        // Alone, it stands at the row's centre, where it was made.
        Assert.Equal(new Vector2(400, 600), Centre(first));

        var (outside, _) = ui.Rect("outside", null, 100, 100, 100, 100);
        var newcomer = Child(outside.transform, "newcomer", 100, 100);
        // SetParent keeps the world position by default, so the newcomer starts its glide from
        // (100, 100), about 610 units from its cell.
        newcomer.SetParent(rowObj.transform);
        var steps = new List<float>();
        float x = Centre(first).X;
        for (int i = 0; i < 60; i++)
        {
            ui.Host.Step();
            // Movement to the left counts as positive, so the sum is the distance covered and the
            // maximum is the fastest frame.
            steps.Add(x - Centre(first).X);
            x = Centre(first).X;
            if (i == 0)
            {
                // A second pass in the same frame takes no further step.
                LayoutSystem.Install().Settle();
                Assert.Equal(x, Centre(first).X);
                Assert.True(grid.isGliding);
                Assert.True(Vector2.Distance(Centre(newcomer), new Vector2(100, 100)) < 200, "the newcomer jumped to its cell");
            }
        }
        // The first child slides half a cell to the left, never more than a quarter of that in a frame, and arrives.
        Assert.Equal(50, steps.Sum(), 0.01f);
        Assert.True(steps.Max() < 12.5f, $"largest step {steps.Max()}");
        // Two cells of 100 centred on x = 400 have their centres at 350 and 450. The comparison is
        // exact: the glide has to land on the cell and not just come close.
        Assert.Equal(new Vector2(350, 600), Centre(first));
        Assert.Equal(new Vector2(450, 600), Centre(newcomer));
        Assert.False(grid.isGliding);
    }

    [Fact]
    public void VerticalListStacksActiveRowsAndTheFitterSizesTheContent()
    {
        var ui = new UiFixture();
        var (listObj, _) = ui.Rect("list", null, 200, 600, 300, 10);
        // With the pivot on the top edge, the fitter's new height grows downwards and the top
        // stays in place.
        listObj.transform.pivot = new Vector2(0.5f, 1);
        listObj.AddComponent(new VerticalLayoutGroup
        {
            padding = new RectOffset(10, 10, 20, 0),
            spacing = 5,
            childControlHeight = false,
            childForceExpandHeight = false,
            childAlignment = TextAnchor.UpperCenter,
        });
        listObj.AddComponent(new ContentSizeFitter { verticalFit = ContentSizeFitter.FitMode.PreferredSize });
        var a = Child(listObj.transform, "a", 50, 40);
        var hidden = Child(listObj.transform, "hidden", 50, 1000);
        hidden.sceneObject.SetActive(false);
        var b = Child(listObj.transform, "b", 50, 60);
        var c = Child(listObj.transform, "c", 50, 30);
        // An ignored child keeps its own size of 50 and adds nothing to the list's height.
        c.sceneObject.AddComponent(new LayoutElement { ignoreLayout = true });
        ui.Host.Step();
        // The top padding, the two visible rows and the one gap between them make 125; the hidden
        // row adds neither its height nor a gap.
        Assert.Equal(20 + 40 + 5 + 60, listObj.transform.rect.height);
        // Width is controlled and stretched to the inner width; the top is at y = 600.
        Assert.Equal(280, a.rect.width);
        Assert.Equal(new Vector2(200, 600 - 20 - 20), Centre(a));
        Assert.Equal(new Vector2(200, 600 - 20 - 40 - 5 - 30), Centre(b));
        Assert.Equal(50, c.rect.width);

        // Showing the row adds its 1000 and one more gap of 5, so the height becomes 1130.
        hidden.sceneObject.SetActive(true);
        ui.Host.Step();
        Assert.Equal(20 + 40 + 5 + 1000 + 5 + 60, listObj.transform.rect.height);
    }

    [Fact]
    public void HorizontalRowSharesSpareWidthByFlexibleSize()
    {
        var ui = new UiFixture();
        var (rowObj, _) = ui.Rect("row", null, 360, 100, 400, 50);
        // Forced expansion is off, so spare width goes by flexible size alone. The preferred
        // widths and the gap take 160 of 400, and b, the one flexible child, gets the other 240 on
        // top of its 50.
        rowObj.AddComponent(new HorizontalLayoutGroup { spacing = 10, childForceExpandWidth = false });
        var a = Child(rowObj.transform, "a");
        a.sceneObject.AddComponent(new LayoutElement { preferredWidth = 100 });
        var b = Child(rowObj.transform, "b");
        b.sceneObject.AddComponent(new LayoutElement { preferredWidth = 50, flexibleWidth = 1 });
        ui.Host.Step();
        Assert.Equal(100, a.rect.width);
        Assert.Equal(290, b.rect.width);
        Assert.Equal(160 + 50, Centre(a).X);
        Assert.Equal(160 + 110 + 145, Centre(b).X);

        // A label takes the width of its words, and the row reflows when they change.
        var label = Child(rowObj.transform, "label").sceneObject.AddComponent(new Text { text = "건물" });
        ui.Host.Step();
        float w = label.preferredWidth;
        Assert.True(w > 20);
        Assert.Equal(w, label.rectTransform.rect.width, 3);
        // The third child brings a second gap, so b gives up the label's width and 10 more.
        Assert.Equal(400 - 100 - 20 - w, b.rect.width, 3);
        label.text = "건물 목록";
        ui.Host.Step();
        Assert.True(label.rectTransform.rect.width > w + 20);
    }
}
