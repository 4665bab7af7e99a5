using Kestrin.Engine;

namespace Kestrin;

/// <summary>Activation of the object that carries a component.</summary>
public static class ComponentExtensions
{
    public static void SafeSetActive(this Component? source, bool bActive)
    {
        if (EngineObject.Alive(source)) source!.sceneObject.SetActive(bActive);
    }
}
