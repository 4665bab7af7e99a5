using System.Numerics;

namespace Kestrin;

/// <summary>Kinematics in single precision (t time, v speed, a acceleration, d distance) behind jumps and decelerating spinners.</summary>
public static class UtilPhysics
{
    public static float GetDistance(float time, float speed) => speed * time;

    public static float GetAccelDistance(float time, float accel, float speed) => speed * time + accel * time * time / 2;

    /// <summary>d / t; positive infinity when t is 0.</summary>
    public static float GetSpeed(float time, float distance) => time == 0 ? float.PositiveInfinity : distance / time;

    /// <summary>d / v; positive infinity when v is 0.</summary>
    public static float GetTime(float distance, float speed) => speed == 0 ? float.PositiveInfinity : distance / speed;

    public static float GetAccel(float speed, float time, float distance) => 2 * (distance - speed * time) / (time * time);

    public static float GetAccelSpeed(float time, float accel, float distance) => (distance - accel * time * time / 2) / time;

    public static Vector2 GetThrowPosition(float time, float gravity, Vector2 speed) =>
        new(speed.X * time, speed.Y * time + gravity * time * time / 2);

    public static Vector2 GetThrowPosition(float time, Vector2 accel, Vector2 speed) =>
        new(speed.X * time + accel.X * time * time / 2, speed.Y * time + accel.Y * time * time / 2);

    public static Vector2 GetThrowSpeed(JumpData jumpData, Vector2 distance, out float gravity) =>
        GetThrowSpeed(jumpData.duration, jumpData.power, distance, out gravity);

    /// <summary>Speed (dx / T, power) and the gravity that lands the flight on dy at T.</summary>
    public static Vector2 GetThrowSpeed(float time, float power, Vector2 distance, out float gravity)
    {
        gravity = 2 * (distance.Y - power * time) / (time * time);
        return new Vector2(GetSpeed(time, distance.X), power);
    }
}
