using System.Numerics;

namespace Kestrin;

/// <summary>One item of a wheel, standing its index of item angles behind item 0.</summary>
public class UIRotationalSpinItem : CachedBehaviour
{
    public virtual void Initialize(int newIndex, float newRotUnit) =>
        transform.localEulerAngles = new Vector3(0, 0, -(newIndex * newRotUnit));
}
