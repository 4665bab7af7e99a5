using System.Numerics;

namespace Kestrin;

/// <summary>Copies of 3D vectors with one component replaced or moved, and angles brought into -180..180.</summary>
public static class Vector3Extensions
{
    public static Vector3 NewSetX(this Vector3 source, float fValue) => source with { X = fValue };
    public static Vector3 NewSetY(this Vector3 source, float fValue) => source with { Y = fValue };
    public static Vector3 NewSetZ(this Vector3 source, float fValue) => source with { Z = fValue };
    public static Vector3 NewAddX(this Vector3 source, float fValue) => source with { X = source.X + fValue };
    public static Vector3 NewAddY(this Vector3 source, float fValue) => source with { Y = source.Y + fValue };
    public static Vector3 NewAddZ(this Vector3 source, float fValue) => source with { Z = source.Z + fValue };

    /// <summary>Each component in -180..180 keeping its sign: (190, -190, 540) gives (-170, 170, 180).</summary>
    public static Vector3 MakeMinAngle(this Vector3 source) =>
        new(source.X.MakeMinAngle(), source.Y.MakeMinAngle(), source.Z.MakeMinAngle());
}
