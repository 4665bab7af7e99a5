/*
 * Flies an object along a parabola by solving gravity once from the jump's power and duration,
 * then computing the position from elapsed time each frame.
 */
using System.Collections;
using System.Numerics;
using Kestrin.Engine;

namespace Kestrin;

public static partial class TransformExtension
{
    /// <summary>A ballistic flight to the destination in x and y over the jump's duration, rising at its power; z keeps the start's.</summary>
    public static IEnumerator CoJumpFor(this RectTransform? transform, Vector3 destination, JumpData jumpData)
    {
        if (!IsAlive(transform)) yield break;
        float duration = jumpData.duration;
        // Also keeps a zero duration out of the division by time squared in GetThrowSpeed.
        if (duration <= 0)
        {
            transform!.position = destination;
            yield break;
        }
        var start = transform!.position;
        var distance = new Vector2(destination.X - start.X, destination.Y - start.Y);
        // With power 10, duration 2 and a level target, gravity is 2 * (0 - 20) / 4 = -10, so y
        // rises by 5 at t = 1 and is back to 0 at t = 2.
        var speed = UtilPhysics.GetThrowSpeed(jumpData, distance, out float gravity);
        float startTime = Time.time;
        float t;
        do
        {
            yield return null;
            if (!IsAlive(transform)) yield break;
            // The cap makes the last step use exactly the full duration, which also ends the loop.
            t = MathF.Min(duration, Time.time - startTime);
            var offset = UtilPhysics.GetThrowPosition(t, gravity, speed);
            transform.position = new Vector3(start.X + offset.X, start.Y + offset.Y, start.Z);
        }
        while (t < duration);
    }
}
