/*
 * Tests the runner that drives one coroutine at a time on a component and reports its end through
 * a callback. StartCo runs the first step at once and each later frame runs one more; the callback
 * fires when the routine ends or when StopCo(true) cuts it short. The runner has to free its slot
 * before it calls back, because callbacks may start the next routine. ManagedRoutine offers the
 * same on a component given by the caller, and the Safe helpers create a runner when the field is
 * null.
 */
using System.Collections;
using Kestrin;
using Kestrin.Engine;
using Xunit;

namespace Dalmoria.Tests.Core;

[Collection("engine")]
public class RoutineRunnerTests
{
    int m_steps, m_finished;

    /// <summary>
    /// Ends on the advance after the last yield, so Yields(3) takes four: one inside StartCo and
    /// three frames.
    /// </summary>
    IEnumerator Yields(int count, object? what = null)
    {
        for (int i = 0; i < count; i++)
        {
            m_steps++;
            yield return what;
        }
    }

    void Finished() => m_finished++;

    static (HeadlessHost host, RoutineRunner runner) Make()
    {
        var host = TestHost.Boot();
        return (host, new SceneObject("runner").AddComponent<RoutineRunner>());
    }

    [Fact]
    public void AdvancesOncePerFrameWhateverIsYielded()
    {
        var (host, runner) = Make();
        Assert.NotNull(runner.StartCo(Yields(5, new WaitForSeconds(1)), Finished));
        Assert.Equal(1, m_steps);
        // One step ran in StartCo and four run here, making 5. The yielded one-second waits are
        // ignored, and the routine still needs one more frame to end.
        host.Step(4);
        Assert.Equal((5, 0, true), (m_steps, m_finished, runner.isRunning));
        host.Step();
        Assert.Equal((1, false), (m_finished, runner.isRunning));
        runner.StopCo(true); // the routine ended: no handle, no callback
        Assert.Equal(1, m_finished);
    }

    [Fact]
    public void ARoutineEndingInItsFirstStepCallsBackInsideTheStart()
    {
        var (_, runner) = Make();
        // The routine is over before StartCo returns, so there is no handle to give back, although
        // the callback has run.
        Assert.Null(runner.StartCo(Yields(0), Finished));
        Assert.Equal((1, false), (m_finished, runner.isRunning));
    }

    [Fact]
    public void StartingWhileRunningIsRefusedAndKeepsTheStoredCallback()
    {
        var (host, runner) = Make();
        runner.StartCo(Yields(3), Finished);
        Assert.Null(runner.StartCo(Yields(3), () => m_finished += 100));
        Assert.Equal(1, host.Count(LogLevel.Error, "is still running. failed StartRoutine("));
        runner.StopCo(true);
        runner.StopCo(true);
        // Finished ran once: the refused start did not replace it with the callback adding 100,
        // and the second stop found nothing to report.
        Assert.Equal(1, m_finished);
        Assert.False(runner.isRunning);
    }

    [Fact]
    public void ACallbackThatStartsTheNextRoutineKeepsItRunning()
    {
        var (host, runner) = Make();
        int second = 0;
        // The inner StartCo runs inside the outer one. Once it returns, the outer call must not
        // clear the slot, or the new routine would be lost.
        runner.StartCo(Yields(0), () => runner.StartCo(Yields(3), () => second++));
        Assert.True(runner.isRunning);
        host.Step(3);
        Assert.Equal((1, false), (second, runner.isRunning));

        runner.StartCo(Yields(0), () => runner.StartCo(Yields(3), () => second++));
        runner.StopCo(true);
        Assert.Equal(2, second);

        // A stored callback that starts another routine leaves that routine's own callback stored.
        runner.StartCo(Yields(3), () => runner.StartCo(Yields(3), () => second += 10));
        // This stop runs the stored callback, which starts another routine with its own callback.
        // Only the next stop runs that one, taking second from 2 to 12.
        runner.StopCo(true);
        Assert.True(runner.isRunning);
        runner.StopCo(true);
        Assert.Equal(12, second);
    }

    IEnumerator Fails()
    {
        // Yields first, so the exception comes in a later frame and not inside StartCo.
        yield return null;
        throw new InvalidOperationException("routine failed");
    }

    [Fact]
    public void AFailingRoutineLeavesTheRunnerFree()
    {
        var (host, runner) = Make();
        // With rethrowing off, the exception is logged and Step returns, so the runner's state can
        // be examined.
        host.Runtime.RethrowExceptions = false;
        runner.StartCo(Fails(), Finished);
        host.Step();
        Assert.Equal((false, 0), (runner.isRunning, m_finished));
        Assert.Equal(1, host.Count(LogLevel.Error, "routine failed"));
        Assert.NotNull(runner.StartCo(Yields(2), Finished));
    }

    [Fact]
    public void DisablingStopsWithoutACallbackAndInactiveObjectsStartNothing()
    {
        var (host, runner) = Make();
        runner.StartCo(Yields(9), Finished);
        runner.enabled = false;
        host.Step(10);
        // Only the step made by StartCo counted; disabling ended the routine silently in spite of
        // its stored callback.
        Assert.Equal((1, 0, false), (m_steps, m_finished, runner.isRunning));
        runner.enabled = true;
        runner.sceneObject.SetActive(false);
        Assert.Null(runner.StartCo(Yields(3), Finished));
        // On an inactive object not even the first step runs, so both counters stay as they were.
        Assert.Equal((1, 0), (m_steps, m_finished));
    }

    [Fact]
    public void GameTimeWaitsStandStillWhilePausedAndRealTimeWaitsDoNot()
    {
        var (host, runner) = Make();
        var real = runner.sceneObject.AddComponent<RoutineRunner>();
        bool gameDone = false, realDone = false;
        runner.StartCo(RoutineRunner.CoWaitForSeconds(1), () => gameDone = true);
        real.StartCo(RoutineRunner.CoWaitForUnscaledSeconds(1), () => realDone = true);
        // Three frames give both clocks 0.75 of the 1 second. The eight paused frames add 2
        // seconds to real time only, and the last frame brings game time to 1.
        host.Step(3, 0.25f);
        Time.timeScale = 0;
        host.Step(8, 0.25f);
        Assert.Equal((false, true), (gameDone, realDone));
        Time.timeScale = 1;
        host.Step(1, 0.25f);
        Assert.True(gameDone);
        // A zero wait ends in its first step, hence no handle.
        Assert.Null(runner.StartCo(RoutineRunner.CoWaitForSeconds(0)));
    }

    [Fact]
    public void ManagedRoutineRunsOnTheGivenComponent()
    {
        var (host, runner) = Make();
        var managed = new ManagedRoutine();
        Assert.Null(managed.StartRoutine(null, Yields(2)));
        managed.StartRoutine(runner, Yields(3), Finished);
        Assert.Null(managed.StartRoutine(runner, Yields(3)));
        Assert.Equal(1, host.Count(LogLevel.Error, "runner."));
        managed.StopRoutine(runner);
        // Stopping calls the stored callback the first time; this repeat must not call it again.
        managed.StopRoutine(runner);
        Assert.Equal((1, false), (m_finished, managed.isRunning));

        var wait = ManagedRoutine.CoWaitForSeconds(0);
        Assert.False(wait.MoveNext());
        wait = ManagedRoutine.CoWaitForSeconds(0.5f);
        // The enumerator is advanced by hand here; stepping the host only moves the clock it
        // reads.
        Assert.True(wait.MoveNext());
        host.Step(1, 0.5f);
        Assert.False(wait.MoveNext());
    }

    sealed class Owner : MonoBehaviour
    {
        public RoutineRunner? m_runner;
    }

    [Fact]
    public void SafeHelpersAddARunnerOnFirstUse()
    {
        TestHost.Boot();
        var owner = new SceneObject("owner").AddComponent<Owner>();
        // The helper can be called on a null field and answers false.
        Assert.False(owner.m_runner.IsRunning());
        // Adds a runner and stores it through the ref even though there is nothing to stop; the
        // start below must reuse it.
        owner.SafeStopCo(ref owner.m_runner, true);
        Assert.NotNull(owner.m_runner);
        var first = owner.m_runner;
        owner.SafeStartCo(ref owner.m_runner, Yields(2));
        Assert.Same(first, owner.m_runner);
        Assert.True(owner.m_runner.IsRunning());
    }
}
