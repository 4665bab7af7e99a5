using Kestrin.Engine;

namespace Kestrin;

/// <summary>Marks an object meant for one platform: one marked for the other mobile platform is hidden at creation.</summary>
public sealed class PlatformSwitch : MonoBehaviour
{
    public enum Kind { Global = 0, Android = 1, IOS = 2 }

    public Kind ActivateKind = Kind.Global;

    protected override void Awake()
    {
        if (ActivateKind is not (Kind.Global or Kind.Android)) sceneObject.SetActive(false);
    }
}
