/*
 * Pins down UiEvent's calling rules: persistent listeners run before code listeners and outlast
 * their removal, a call whose target is destroyed is skipped, and a listener may edit the list
 * while it is being invoked.
 */
using Kestrin.Engine;
using Xunit;

namespace Kestrin.Engine.Tests;

[Collection("engine")]
public class UiEventTests
{
    sealed class Target : MonoBehaviour
    {
        public int hits;
        public void Hit() => hits++;
    }

    [Fact]
    public void WiredCallsRunFirstAndSurviveRemovingCodeListeners()
    {
        var order = new List<string>();
        var e = new UiEvent<string>();
        e.AddPersistentListener(s => order.Add("wired " + s));
        // Held in a variable because RemoveListener needs the same delegate to find the entry.
        Action<string> code = s => order.Add("code " + s);
        e.AddListener(code);
        e.AddListener(s => order.Add("late " + s));
        e.Invoke("a");
        Assert.Equal(["wired a", "code a", "late a"], order);

        order.Clear();
        e.RemoveListener(code);
        e.Invoke("b");
        Assert.Equal(["wired b", "late b"], order);

        order.Clear();
        e.RemoveAllListeners();
        e.Invoke("c");
        Assert.Equal(["wired c"], order);
    }

    [Fact]
    public void CallsOnDestroyedObjectsAreSkippedAndListenersMayChangeTheList()
    {
        var host = new HeadlessHost();
        host.Boot();
        var target = new SceneObject("t").AddComponent<Target>();
        var e = new UiEvent();
        e.AddPersistentListener(target.Hit);
        int other = 0;
        e.AddListener(() =>
        {
            other++;
            // The list is cleared while Invoke is running. The second Invoke therefore reaches
            // just the persistent Hit, leaving hits at 2 and other at 1.
            e.RemoveAllListeners();
        });
        e.Invoke();
        e.Invoke();
        Assert.Equal(2, target.hits);
        Assert.Equal(1, other);
        // The event still holds the delegate, so the next Invoke must notice the dead target; hits
        // stays at 2.
        EngineObject.DestroyImmediate(target.sceneObject);
        e.Invoke();
        Assert.Equal(2, target.hits);
    }
}
