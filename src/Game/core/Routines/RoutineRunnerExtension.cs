using System.Collections;
using Kestrin.Engine;

namespace Kestrin;

/// <summary>Helpers that keep a routine runner in a field of the caller and add it to the caller's object on first use.</summary>
public static class RoutineRunnerExtension
{
    public static RoutineRunner SafeRoutineRunner(this Component component, ref RoutineRunner? runnerField)
    {
        if (!EngineObject.Alive(runnerField)) runnerField = component.sceneObject.AddComponent(new RoutineRunner());
        return runnerField!;
    }

    public static Routine? SafeStartCo(this Component component, ref RoutineRunner? runnerField, IEnumerator routine, EventEx.On? onFinished = null) =>
        component.SafeRoutineRunner(ref runnerField).StartCo(routine, onFinished);

    /// <summary>Stops the runner's routine; a runner is added even when the field was empty.</summary>
    public static void SafeStopCo(this Component component, ref RoutineRunner? runnerField, bool bFinished) =>
        component.SafeRoutineRunner(ref runnerField).StopCo(bFinished);

    public static bool IsRunning(this RoutineRunner? runner) => EngineObject.Alive(runner) && runner!.isRunning;
}
