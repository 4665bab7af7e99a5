/*
 * Steps a headless engine frame by frame and checks callback order, coroutine timing, transform
 * placement and the logging of exceptions. The tests boot a host, build scene objects and read
 * what small components recorded after each Step. A plain Step advances a sixtieth of a second, so
 * frame counts stand for durations. Time.timeScale is static, so a test that changes it sets it
 * back to 1 for whatever runs next.
 */
using System.Collections;
using System.Numerics;
using Kestrin.Engine;
using Xunit;

namespace Kestrin.Engine.Tests;

[Collection("engine")]
public class LifecycleTests
{
    /// <summary>
    /// Writes each lifecycle callback to one list, so a test can compare the order as well as the
    /// presence of calls.
    /// </summary>
    sealed class Probe : MonoBehaviour
    {
        public readonly List<string> calls = new();
        public string tagName = "";
        protected internal override void Awake() => calls.Add("awake" + tagName);
        protected internal override void OnEnable() => calls.Add("enable");
        protected internal override void Start() => calls.Add("start");
        protected internal override void Update() => calls.Add("update");
        protected internal override void OnDisable() => calls.Add("disable");
        protected internal override void OnDestroy() => calls.Add("destroy");
    }

    static HeadlessHost Boot()
    {
        var host = new HeadlessHost();
        host.Boot();
        return host;
    }

    [Fact]
    public void CreationRunsAtFirstActivationAndStartBeforeFirstUpdate()
    {
        var host = Boot();
        var root = new SceneObject("root");
        root.SetActive(false);
        // The parent is inactive, so adding the component runs no callback yet; Awake and OnEnable
        // wait for the activation below.
        var probe = new SceneObject("child", root.transform).AddComponent(new Probe { tagName = "!" });
        Assert.Empty(probe.calls);
        root.SetActive(true);
        Assert.Equal(["awake!", "enable"], probe.calls);
        host.Step();
        Assert.Equal(["awake!", "enable", "start", "update"], probe.calls);
        root.SetActive(false);
        Assert.Equal("disable", probe.calls[^1]);
        // Destroy only marks the object. It stays alive until the next Step, which runs OnDestroy;
        // the disable call already came from SetActive(false).
        EngineObject.Destroy(root);
        Assert.True(EngineObject.Alive(probe));
        host.Step();
        Assert.False(EngineObject.Alive(probe));
        Assert.Equal("destroy", probe.calls[^1]);
    }

    [Fact]
    public void DestroyBeforeCreationRunsNoDestructionStep()
    {
        var host = Boot();
        var obj = new SceneObject("never");
        obj.SetActive(false);
        // The object is inactive from before the component is added, so Awake never runs and there
        // is nothing for OnDestroy to pair with.
        var probe = obj.AddComponent<Probe>();
        EngineObject.Destroy(obj);
        host.Step();
        Assert.Empty(probe.calls);
        Assert.False(EngineObject.Alive(obj));
    }

    sealed class Runner : MonoBehaviour
    {
        public int steps;
        /// <summary>
        /// Counts each stretch between yields: 1 up to the first yield, 2 a frame later, 3 after a
        /// further second of scaled time.
        /// </summary>
        public IEnumerator Body()
        {
            steps++;
            yield return null;
            steps++;
            yield return new WaitForSeconds(1f);
            steps++;
        }
    }

    [Fact]
    public void RoutineFirstStepRunsInsideStartAndStopsOnDeactivation()
    {
        var host = Boot();
        var obj = new SceneObject("r");
        var runner = obj.AddComponent<Runner>();
        // StartCoroutine runs the body up to its first yield before it returns, so the count is 1
        // without a Step.
        var routine = runner.StartCoroutine(runner.Body());
        Assert.Equal(1, runner.steps);
        host.Step();
        Assert.Equal(2, runner.steps);
        // 30 frames are half of the one-second wait, so nothing moves; the next 40 bring the total
        // to 70 and pass the 60 needed.
        host.Step(30);
        Assert.Equal(2, runner.steps);
        host.Step(40);
        Assert.Equal(3, runner.steps);
        Assert.True(routine!.IsDone);

        runner.steps = 0;
        routine = runner.StartCoroutine(runner.Body());
        // Deactivating the object ends the routine for good: 100 frames later the count is still
        // 1. Starting another one while inactive returns null.
        obj.SetActive(false);
        host.Step(100);
        Assert.Equal(1, runner.steps);
        Assert.True(routine!.IsDone);
        Assert.Null(runner.StartCoroutine(runner.Body()));
    }

    /// <summary>
    /// The count lives in an array because an iterator cannot take a ref parameter. The loop is
    /// bounded, so a wait that resumed at once would show as a count of 1000 and not as a hang.
    /// </summary>
    static IEnumerator ZeroWaits(int[] steps, bool realtime)
    {
        for (int i = 0; i < 1000; i++)
        {
            steps[0]++;
            yield return realtime ? new WaitForSecondsRealtime(0) : new WaitForSeconds(0);
        }
    }

    [Fact]
    public void AZeroWaitResumesNextFrameSoThatALoopOfThemCannotSpin()
    {
        var host = Boot();
        var runner = new SceneObject("r").AddComponent<Runner>();
        foreach (bool realtime in new[] { false, true })
        {
            var steps = new int[1];
            runner.StartCoroutine(ZeroWaits(steps, realtime));
            Assert.Equal(1, steps[0]);
            host.Step();
            Assert.Equal(2, steps[0]);
            // A zero wait has no time left to run, so it resumes each frame even with time frozen:
            // 2 plus 3 frames gives 5.
            Time.timeScale = 0;
            host.Step(3);
            Assert.Equal(5, steps[0]);
            Time.timeScale = 1;
        }
    }

    [Fact]
    public void ScaledWaitsFreezeAtTimeScaleZero()
    {
        var host = Boot();
        var runner = new SceneObject("r").AddComponent<Runner>();
        runner.StartCoroutine(runner.Body());
        // The first frame passes the plain yield and starts the one-second wait, the second uses a
        // little of it. The 200 frozen frames must then add nothing, and 70 running frames finish
        // it.
        host.Step(2);
        Time.timeScale = 0;
        host.Step(200);
        Assert.Equal(2, runner.steps);
        Time.timeScale = 1;
        host.Step(70);
        Assert.Equal(3, runner.steps);
    }

    [Fact]
    public void ReparentingKeepsWorldPoseOrLocalPlacement()
    {
        Boot();
        var a = new SceneObject("a");
        a.transform.anchoredPosition = new Vector2(100, 50);
        a.transform.localEulerAngles = new Vector3(0, 0, 90);
        var b = new SceneObject("b");
        b.transform.anchoredPosition = new Vector2(10, 0);
        var before = b.transform.position;
        // Keeping the world pose means new local values are worked out under the moved and turned
        // parent; c below keeps its local values and so moves in the world.
        b.transform.SetParent(a.transform, worldPositionStays: true);
        Assert.True(Vector3.Distance(before, b.transform.position) < 1e-3f);
        var c = new SceneObject("c");
        c.transform.anchoredPosition = new Vector2(10, 0);
        c.transform.SetParent(a.transform, worldPositionStays: false);
        // 90 degrees counter-clockwise turns +x into +y.
        Assert.True(Vector3.Distance(new Vector3(100, 60, 0), c.transform.position) < 1e-3f);
    }

    [Theory]
    [InlineData(0, 0, 30)]
    [InlineData(-5, 0, 6)]
    [InlineData(0, 180, 0)]
    [InlineData(355, 0, 354)]
    public void EulerAnglesRoundTrip(float x, float y, float z)
    {
        var q = MathEx.FromEuler(new Vector3(x, y, z));
        var back = MathEx.FromEuler(MathEx.ToEuler(q));
        // Different Euler triples can give one rotation, so the rotations are compared and not the
        // angles. A quaternion and its negative are the same rotation, hence the absolute value.
        Assert.True(MathF.Abs(Quaternion.Dot(q, back)) > 0.9999f);
    }

    [Fact]
    public void AnchorsAndPivotPlaceTheRectangle()
    {
        Boot();
        var parent = new SceneObject("p");
        parent.transform.sizeDelta = new Vector2(720, 1280);
        var child = new SceneObject("c", parent.transform);
        child.transform.anchorMin = Vector2.Zero;
        child.transform.anchorMax = new Vector2(1, 0);
        child.transform.pivot = new Vector2(0.5f, 0);
        // With the anchors stretched across the bottom edge, sizeDelta.X is added to the parent's
        // width: 720 - 20 = 700. The bottom lies at -640 + 10 = -630, since the parent is centred
        // on the origin.
        child.transform.sizeDelta = new Vector2(-20, 100);
        child.transform.anchoredPosition = new Vector2(0, 10);
        var corners = new Vector3[4];
        child.transform.GetWorldCorners(corners);
        Assert.Equal(new Vector3(-350, -630, 0), corners[0]);
        Assert.Equal(new Vector3(350, -530, 0), corners[2]);
        // Moving the pivot leaves anchoredPosition as it was.
        child.transform.pivot = new Vector2(0, 0);
        Assert.Equal(new Vector2(0, 10), child.transform.anchoredPosition);
    }

    sealed class Thrower : MonoBehaviour
    {
        protected internal override void Update() => throw new InvalidOperationException("boom");
    }

    [Fact]
    public void AStepThatThrowsIsLoggedAndTheFrameGoesOn()
    {
        var host = Boot();
        // With rethrowing off, the error goes to the log and the probe still gets its Update. With
        // it on, Step itself throws an AggregateException.
        host.Runtime.RethrowExceptions = false;
        new SceneObject("t").AddComponent<Thrower>();
        var probe = new SceneObject("p").AddComponent<Probe>();
        host.Step();
        Assert.Contains("update", probe.calls);
        Assert.Contains(host.LogLines, l => l.level == LogLevel.Error && l.text.Contains("boom"));
        host.Runtime.RethrowExceptions = true;
        Assert.Throws<AggregateException>(() => host.Step());
    }

    /// <summary>
    /// Throws one exception type with two messages, to show that the type alone does not make two
    /// errors the same.
    /// </summary>
    sealed class ThrowerOnFlag : MonoBehaviour
    {
        public bool other;

        protected internal override void Update()
        {
            if (other) throw new InvalidOperationException("other");
            throw new InvalidOperationException("boom");
        }
    }

    [Fact]
    public void AStepThatThrowsEveryFrameIsLoggedOnceAndThenCounted()
    {
        var host = Boot();
        host.Runtime.RethrowExceptions = false;
        var thrower = new SceneObject("t").AddComponent<ThrowerOnFlag>();
        int Errors() => host.LogLines.Count(l => l.level == LogLevel.Error);
        // 30 equal throws give one log line. By frame 61 the first has been repeated 60 times, and
        // that count is the second line.
        host.Step(30, dt: 1f);
        Assert.Equal(1, Errors());
        Assert.Contains("boom", host.LogLines[^1].text);
        host.Step(31, dt: 1f);
        Assert.Equal(2, Errors());
        Assert.Equal("ThrowerOnFlag: the same System.InvalidOperationException again 60 times since it was last logged.", host.LogLines[^1].text);

        thrower.other = true;
        // The new message is logged at once and its 2 repeats are held back. RunQuit then writes
        // the held count, so repeats are not lost at shutdown.
        host.Step(3, dt: 1f);
        Assert.Equal(3, Errors());
        Assert.Contains("other", host.LogLines[^1].text);
        host.Runtime.RunQuit();
        Assert.Equal(4, Errors());
        Assert.Contains("again 2 times", host.LogLines[^1].text);
        // Repeats must not pile up here either: 64 throws leave at most one entry for each of the
        // two errors.
        Assert.True(host.Runtime.CaughtExceptions.Count <= 2);
    }
}
