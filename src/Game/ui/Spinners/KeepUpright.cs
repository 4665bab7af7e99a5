using System.Numerics;
using Kestrin.Engine;

namespace Kestrin;

/// <summary>
/// Keeps its object level on the screen whatever its parents turn to, such as a label on a
/// turning wheel, which would otherwise read upside down on the wheel's lower half.
/// </summary>
public sealed class KeepUpright : MonoBehaviour
{
    protected override void Start() => Level();

    protected override void LateUpdate() => Level();

    void Level()
    {
        if (transform.rotation != Quaternion.Identity) transform.rotation = Quaternion.Identity;
    }
}
