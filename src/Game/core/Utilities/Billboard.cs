using System.Numerics;
using Kestrin.Engine;

namespace Kestrin;

/// <summary>Keeps an object turned toward the camera, after all per-frame steps of every frame.</summary>
public class Billboard : CachedBehaviour
{
    public enum Axis { up = 0, down = 1, left = 2, right = 3, forward = 4, back = 5 }

    /// <summary>The camera to face; the first camera in the scene when none is set.</summary>
    public CameraViewport? referenceCamera;
    public bool reverseFace;
    public Axis axis = Axis.up;

    public static Vector3 GetAxis(Axis refAxis) => refAxis switch
    {
        Axis.down => -Vector3.UnitY,
        Axis.left => -Vector3.UnitX,
        Axis.right => Vector3.UnitX,
        Axis.forward => Vector3.UnitZ,
        Axis.back => -Vector3.UnitZ,
        _ => Vector3.UnitY,
    };

    protected override void Awake() => referenceCamera ??= FindFirstObjectByType<CameraViewport>();

    protected override void LateUpdate()
    {
        var cameraRotation = Alive(referenceCamera) ? referenceCamera!.transform.rotation : Quaternion.Identity;
        var facing = Vector3.Transform(reverseFace ? Vector3.UnitZ : -Vector3.UnitZ, cameraRotation);
        var up = Vector3.Transform(GetAxis(axis), cameraRotation);
        transform.rotation = LookRotation(facing, up);
    }

    /// <summary>The rotation that turns +z to <paramref name="forward"/> with +y as near <paramref name="up"/> as it can be.</summary>
    public static Quaternion LookRotation(Vector3 forward, Vector3 up)
    {
        var z = Vector3.Normalize(forward);
        var x = Vector3.Cross(up, z);
        if (x.LengthSquared() < 1e-12f) return Quaternion.Identity;
        x = Vector3.Normalize(x);
        var y = Vector3.Cross(z, x);
        var m = new Matrix4x4(x.X, x.Y, x.Z, 0, y.X, y.Y, y.Z, 0, z.X, z.Y, z.Z, 0, 0, 0, 0, 1);
        return Quaternion.Normalize(Quaternion.CreateFromRotationMatrix(m));
    }
}
