/*
 * Covers the helpers that switch whole lists of objects, texts or buttons, destroy children, and
 * show a popup while holding the game. The list helpers must cope with null lists and null slots.
 * The pause helper goes through the static TimeManager and Time.timeScale, so its test checks both
 * and takes its handler off again at the end.
 */
using Kestrin;
using Kestrin.Engine;
using Xunit;

namespace Dalmoria.Tests.Core;

[Collection("engine")]
public class ActivationTests
{
    enum Mode { Board, Land, Lottery }

    [Fact]
    public void ActivationByIndexAndAll()
    {
        TestHost.Boot();
        // The null slot keeps its place, so index 2 means the third slot and not the second living
        // object.
        var objects = new List<SceneObject?> { new("a"), null, new("c") };
        objects.SetActiveIndex(2);
        Assert.Equal([false, true], new[] { objects[0]!.activeSelf, objects[2]!.activeSelf });
        // An enum value is used as its number: Board is 0, so the first object is shown.
        objects.SetActiveIndex(Mode.Board);
        Assert.Equal([true, false], new[] { objects[0]!.activeSelf, objects[2]!.activeSelf });
        // No slot has index -1, which makes it a way to hide them all.
        objects.SetActiveIndex(-1);
        Assert.Equal([false, false], new[] { objects[0]!.activeSelf, objects[2]!.activeSelf });
        objects.SetActiveAll(true);
        Assert.True(objects[2]!.activeSelf);
        ((List<SceneObject?>?)null).SetActiveIndex(0);

        var texts = new List<Text?> { new SceneObject("t1").AddComponent<Text>(), null, new SceneObject("t2").AddComponent<Text>() };
        texts.SetTextAll("같음");
        Assert.Equal("같음", texts[2]!.text);

        var buttons = new List<Button?> { new SceneObject("b1").AddComponent<Button>(), new SceneObject("b2").AddComponent<Button>() };
        buttons.SetActiveIndex(1);
        Assert.Equal([false, true], buttons.Select(b => b!.sceneObject.activeSelf));
        buttons.SetActiveAll(false);
        Assert.False(buttons[1]!.sceneObject.activeSelf);
    }

    [Fact]
    public void DestroyingChildrenLeavesNoneAtOnce()
    {
        var host = TestHost.Boot();
        var parent = new SceneObject("list").AddComponent<Button>();
        var kids = Enumerable.Range(0, 3).Select(i => new SceneObject("row" + i, parent.transform)).ToList();
        parent.SafeDestroyChildren();
        // Checked before any frame runs: the parent must be empty at once, even though the rows
        // are confirmed dead only after the step.
        Assert.Equal(0, parent.transform.childCount);
        host.Step();
        Assert.All(kids, k => Assert.False(EngineObject.Alive(k)));
        ((Component?)null).SafeDestroyChildren();
    }

    [Fact]
    public void ShowingWithPauseHoldsTheGameOncePerChange()
    {
        TestHost.Boot();
        var popup = new SceneObject("popup");
        popup.SetActive(false);
        int pauses = 0;
        // Held in a variable because Delete below needs the same delegate that was added.
        EventEx.On onPause = () => pauses++;
        TimeManager.onPauseGame.Add(onPause);
        popup.SetActiveWithPause(true);
        popup.SetActiveWithPause(true);
        Assert.True(TimeManager.isGamePaused);
        // The second call with true changes nothing, so the handler has run once, not twice.
        Assert.Equal((0f, 1), (Time.timeScale, pauses));
        popup.SetActiveWithPause(false);
        popup.SetActiveWithPause(false);
        Assert.False(TimeManager.isGamePaused);
        Assert.Equal(1f, Time.timeScale);
        ((SceneObject?)null).SetActiveWithPause(true);
        // Without an object there is nothing to show, so the game must not be left paused.
        Assert.False(TimeManager.isGamePaused);
        TimeManager.onPauseGame.Delete(onPause);
    }
}
