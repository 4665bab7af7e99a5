using Kestrin.Engine;

namespace Kestrin;

/// <summary>A component with nothing to do at the first frame or any other.</summary>
public class UserIdentity : MonoBehaviour
{
    protected override void Start() { }
    protected override void Update() { }
}
