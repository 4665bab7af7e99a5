/*
 * Feeds made-up pointer and key events to a headless UI and checks which handlers run, how often
 * and in what order. Events pushed through the fixture wait in a queue until Host.Step handles
 * them, so several can fall into one frame. The fixture's Rect takes a centre and a size, measured
 * from the parent's lower left corner or the window's. A recorder component on the target keeps
 * the calls for comparison.
 */
using System.Numerics;
using Kestrin.Engine;
using Xunit;

namespace Kestrin.Engine.Tests;

[Collection("engine")]
public class PointerTests
{
    /// <summary>
    /// Logs each pointer callback by name. A click also saves the press position, so a test can
    /// tell where the click began.
    /// </summary>
    sealed class Recorder : MonoBehaviour, IPointerDownHandler, IPointerUpHandler, IPointerClickHandler, IPointerEnterHandler, IPointerExitHandler, IBeginDragHandler, IDragHandler, IEndDragHandler
    {
        public readonly List<string> calls = new();
        public int clicks;
        public Vector2 lastPress;
        public void OnPointerDown(PointerEventData e) => calls.Add("down");
        public void OnPointerUp(PointerEventData e) => calls.Add("up");
        public void OnPointerClick(PointerEventData e)
        {
            clicks++;
            lastPress = e.pressPosition;
            calls.Add("click");
        }
        public void OnPointerEnter(PointerEventData e) => calls.Add("enter");
        public void OnPointerExit(PointerEventData e) => calls.Add("exit");
        public void OnBeginDrag(PointerEventData e) => calls.Add("begin");
        public void OnDrag(PointerEventData e) => calls.Add("drag");
        public void OnEndDrag(PointerEventData e) => calls.Add("end");
    }

    [Fact]
    public void TwentyClicksInOneFrameCountTwentyAndAButtonSeesThemAll()
    {
        var ui = new UiFixture();
        var (obj, _) = ui.Rect("target", null, 100, 100, 80, 80);
        var rec = obj.AddComponent<Recorder>();
        var (bobj, _) = ui.Rect("button", null, 300, 100, 80, 80);
        var button = bobj.AddComponent(new Button());
        int pressed = 0;
        button.onClick.AddListener(() => pressed++);
        ui.Host.Step();
        // All 40 clicks are queued before a single Step, so reading just the final pointer state
        // of the frame would lose most of them.
        for (int i = 0; i < 20; i++)
        {
            ui.Click(100, 100);
            ui.Click(300, 100);
        }
        ui.Host.Step();
        Assert.Equal(20, rec.clicks);
        Assert.Equal(20, pressed);
        Assert.Equal(new Vector2(100, 100), rec.lastPress);
    }

    [Fact]
    public void ADragPastTheThresholdCancelsTheClickAndASmallWobbleDoesNot()
    {
        var ui = new UiFixture();
        var (obj, _) = ui.Rect("target", null, 200, 200, 300, 300);
        var rec = obj.AddComponent<Recorder>();
        // A move of 4 units between press and release still counts as a click; the 40 units
        // further down start a drag.
        ui.Push(InputEventKind.PointerDown, 200, 200);
        ui.Push(InputEventKind.PointerMove, 204, 200);
        ui.Push(InputEventKind.PointerUp, 204, 200);
        ui.Host.Step();
        Assert.Equal(1, rec.clicks);

        rec.calls.Clear();
        ui.Push(InputEventKind.PointerDown, 200, 200);
        ui.Host.Step();
        // The move that crosses the threshold gives both begin and drag, and the next move gives
        // the second drag. On release, up comes before end and no click follows, so clicks stays
        // at 1.
        ui.Push(InputEventKind.PointerMove, 200, 240);
        ui.Host.Step();
        ui.Push(InputEventKind.PointerMove, 200, 260);
        ui.Push(InputEventKind.PointerUp, 200, 260);
        ui.Host.Step();
        Assert.Equal(1, rec.clicks);
        Assert.Equal(["down", "begin", "drag", "drag", "up", "end"], rec.calls);
    }

    [Fact]
    public void TheTopMostTargetTakesThePointerAndAnInvisibleBlockerStopsIt()
    {
        var ui = new UiFixture();
        var (under, _) = ui.Rect("under", null, 200, 200, 200, 200);
        var rec = under.AddComponent<Recorder>();
        ui.Rect("child", under.transform, 50, 50, 40, 40);
        // A click on a child with no handler goes to the nearest ancestor that has one.
        ui.Click(200 - 100 + 50, 200 - 100 + 50);
        ui.Host.Step();
        Assert.Equal(1, rec.clicks);

        // The blocker spans 150 to 250 on both axes. The click at 200 stops on it though it is
        // transparent, while the one at 120 reaches the target, so the count rises by one.
        var (blocker, blockerBox) = ui.Rect("blocker", null, 200, 200, 100, 100);
        blockerBox.color = SkiaSharp.SKColors.Transparent;
        ui.Click(200, 200);
        ui.Click(120, 120);
        ui.Host.Step();
        Assert.Equal(2, rec.clicks);
        Assert.Equal(blocker, ui.Events.Raycast(new Vector2(200, 200)));

        // With blocksRaycasts off, the same click passes through the blocker to the target.
        var group = blocker.AddComponent(new CanvasGroup { blocksRaycasts = false });
        ui.Click(200, 200);
        ui.Host.Step();
        Assert.Equal(3, rec.clicks);

        // Outside its mask a child catches nothing, and the target below takes the click.
        group.blocksRaycasts = true;
        blocker.AddComponent(new RectMask2D());
        // This child spans x from 135 to 165, but the mask begins at 150. So 140 is inside the
        // child yet clipped away, and 155 hits it.
        var (outside, _) = ui.Rect("outside", blocker.transform, 0, 50, 30, 30);
        ui.Click(140, 200);
        ui.Host.Step();
        Assert.Equal(4, rec.clicks);
        Assert.Equal(outside, ui.Events.Raycast(new Vector2(155, 200)));
    }

    [Fact]
    public void EnterAndExitFollowThePointerAndTheSceneUnderIt()
    {
        var ui = new UiFixture();
        var (obj, _) = ui.Rect("target", null, 100, 100, 80, 80);
        var rec = obj.AddComponent<Recorder>();
        ui.Push(InputEventKind.PointerMove, 100, 100);
        ui.Host.Step();
        // Moving within the same target must not repeat enter.
        ui.Push(InputEventKind.PointerMove, 110, 100);
        ui.Host.Step();
        Assert.Equal(["enter"], rec.calls);
        // No pointer event follows: the hover is worked out again in each Step, so a cover that
        // appears under a resting pointer causes an exit, and hiding it an enter.
        var (cover, _) = ui.Rect("cover", null, 100, 100, 200, 200);
        ui.Host.Step();
        Assert.Equal(["enter", "exit"], rec.calls);
        cover.SetActive(false);
        ui.Host.Step();
        Assert.Equal(["enter", "exit", "enter"], rec.calls);
    }

    sealed class BackKeyCounter : MonoBehaviour
    {
        public int count;
        /// <summary>
        /// Adds up the releases reported in each frame, so a value of 2 in one frame counts as two.
        /// </summary>
        protected internal override void Update() => count += Input.backKeyReleases;
    }

    [Fact]
    public void TheBackKeyFiresOnceOnEachReleaseAndNotWhileHeld()
    {
        var ui = new UiFixture();
        var counter = new SceneObject("c").AddComponent<BackKeyCounter>();
        ui.Key(InputEventKind.KeyDown, Key.Escape);
        ui.Host.Step();
        // A second KeyDown without a KeyUp stands for key repeat; it is no release and the key
        // still reads as held.
        ui.Key(InputEventKind.KeyDown, Key.Escape);
        ui.Host.Step(3);
        Assert.Equal(0, counter.count);
        Assert.True(Input.GetKey(Key.Escape));
        ui.Key(InputEventKind.KeyUp, Key.Escape);
        ui.Host.Step();
        Assert.Equal(1, counter.count);
        Assert.False(Input.GetKey(Key.Escape));
        ui.Host.Step(3);
        Assert.Equal(1, counter.count);
        // Two full taps inside one frame must both count, taking the total from 1 to 3.
        ui.Key(InputEventKind.KeyDown, Key.Escape);
        ui.Key(InputEventKind.KeyUp, Key.Escape);
        ui.Key(InputEventKind.KeyDown, Key.Escape);
        ui.Key(InputEventKind.KeyUp, Key.Escape);
        ui.Host.Step();
        Assert.Equal(3, counter.count);
    }
}
