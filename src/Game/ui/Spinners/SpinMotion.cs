namespace Kestrin;

/// <summary>
/// The motion law of the spinners: uniform deceleration over a fixed time from the start speed
/// that covers exactly the distance down to the given end speed.
/// </summary>
public readonly record struct SpinMotion(float Distance, float Duration, float EndSpeed)
{
    public float accel => -UtilPhysics.GetAccel(EndSpeed, Duration, Distance);
    public float startSpeed => UtilPhysics.GetAccelSpeed(Duration, accel, Distance);

    /// <summary>The distance covered <paramref name="t"/> seconds after the start.</summary>
    public float At(float t) => UtilPhysics.GetAccelDistance(t, accel, startSpeed);
}
