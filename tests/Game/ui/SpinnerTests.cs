/*
 * Checks the two prize spinners, a wheel that turns to an item and a row whose highlight runs to
 * one, together with the slowing motion in SpinMotion. A test fills m_lstItems, shows the canvas,
 * calls Spin with an index and a callback, and steps frames until the callback should have run.
 * Resting positions and recorded marks then show where the spin ended. Spins with nothing to
 * animate call back inside Spin itself.
 */
using Kestrin;
using Kestrin.Engine;
using Xunit;

namespace Dalmoria.Tests.Ui;

[Collection("engine")]
public class SpinnerTests
{
    public sealed class Wheel : UIRotationalSpinner<UIRotationalSpinItem> { }
    public sealed class Row : UISequentialSpinner<Cell> { }

    /// <summary>
    /// Records the calls the row makes. Selection is noted when it turns on, but reward marks are
    /// noted for both values, so a test can tell the winner from cells that were reset.
    /// </summary>
    public sealed class Cell : UISequentialSpinItem
    {
        public readonly List<string> marks = new();
        public override void SetSelected(bool on) { base.SetSelected(on); if (on) marks.Add("selected"); }
        public override void SetRewarded(bool on) { base.SetRewarded(on); marks.Add($"rewarded {on}"); }
    }

    static Wheel MakeWheel(UiRig rig, int items)
    {
        var so = new SceneObject("Wheel", rig.Layer.transform);
        var wheel = so.AddComponent(new Wheel { m_transSpinner = so.transform });
        for (int i = 0; i < items; i++)
        {
            var item = new SceneObject("Item" + i, so.transform).AddComponent(new UIRotationalSpinItem());
            // Items are spread evenly round the circle, 45 degrees apart for eight.
            item.Initialize(i, 360f / items);
            wheel.m_lstItems.Add(item);
        }
        rig.Show();
        return wheel;
    }

    [Theory]
    [InlineData(3, 3)]
    [InlineData(11, 3)]
    public void TheWheelStopsWithTheChosenItemWhereItemZeroStarted(int index, int expectedItem)
    {
        using var rig = new UiRig();
        var wheel = MakeWheel(rig, 8);
        // Items are laid out in the negative direction, so item 3 sits at -135, which is 225 after
        // wrapping.
        Assert.Equal(225, MathEx.Wrap360(wheel.m_lstItems[3].transform.localEulerAngles.Z), 2);
        int done = 0;
        wheel.Spin(index, () => done++);
        rig.Host.Step(170);
        Assert.Equal(0, done);
        rig.Host.Step(20);
        Assert.Equal(1, done);
        float item = MathEx.Wrap360(wheel.transform.localEulerAngles.Z + wheel.m_lstItems[expectedItem].transform.localEulerAngles.Z);
        // The angle is wrapped, so a rest just short of zero reads as nearly 360 and both ends
        // have to be accepted.
        Assert.True(item < 0.05f || item > 359.95f, $"item rests at {item}");
    }

    [Fact]
    public void ASecondSpinReplacesTheFirstWithoutItsCallbackAndShortWheelsDoNotTurn()
    {
        using var rig = new UiRig();
        var wheel = MakeWheel(rig, 8);
        var calls = new List<string>();
        wheel.Spin(1, () => calls.Add("first"));
        rig.Host.Step(10);
        wheel.Spin(2, () => calls.Add("second"));
        rig.Host.Step(200);
        Assert.Equal(["second"], calls);

        var lone = MakeWheel(rig, 1);
        lone.Spin(0, () => calls.Add("lone"));
        // One item leaves nothing to choose, so the wheel stays still and the callback has run
        // before any frame is stepped.
        Assert.Equal(0, lone.transform.localEulerAngles.Z);
        Assert.Equal("lone", calls[^1]);

        wheel.m_fSpinDuration = 0;
        wheel.Spin(5, () => calls.Add("instant"));
        Assert.Equal("instant", calls[^1]);
    }

    [Fact]
    public void TheHighlightRunEndsOnTheChosenItemWithOneResultMark()
    {
        using var rig = new UiRig();
        var so = new SceneObject("Row", rig.Layer.transform);
        var row = so.AddComponent(new Row());
        for (int i = 0; i < 10; i++)
            row.m_lstItems.Add(new SceneObject("Cell" + i, so.transform).AddComponent(new Cell()));
        rig.Show();
        int done = 0;
        row.Spin(13, () => done++);
        rig.Host.Step(200);
        Assert.Equal(1, done);
        for (int i = 0; i < 10; i++)
        {
            var marks = row.m_lstItems[i].marks;
            // 13 on ten cells wraps to cell 3, the only one that may be marked as rewarded.
            Assert.Equal(i == 3, marks.Contains("rewarded True"));
            Assert.NotEmpty(marks);
        }
        Assert.Equal(0, UISequentialSpinner<Cell>.GetSpinDistance(0.5f, 0, 1.9f));

        var empty = new SceneObject("Empty", rig.Layer.transform).AddComponent(new Row());
        rig.Host.Step();
        empty.Spin(0, () => done++);
        Assert.Equal(2, done);
    }

    [Fact]
    public void TheMotionCoversTheWholeDistanceAndEndsAtTheEndSpeed()
    {
        var motion = new SpinMotion(203, 3, 1);
        Assert.Equal(203, motion.At(3), 2);
        // The speed falls evenly, so the distance is the mean speed times the time: 2 * 203 / 3 -
        // 1 = 134.33 at the start.
        Assert.Equal(134.33f, motion.startSpeed, 2);
        Assert.Equal(1, (motion.At(3) - motion.At(2.999f)) / 0.001f, 1);
    }
}
