namespace Kestrin.Engine;

/// <summary>
/// Fades and switches off a whole subtree: its alpha multiplies into every graphic below it, and
/// when not <see cref="interactable"/> or not <see cref="blocksRaycasts"/> nothing below it takes
/// input or catches the pointer. Nested groups combine (alphas multiply, flags must all be on).
/// </summary>
public sealed class CanvasGroup : MonoBehaviour
{
    public float alpha = 1f;
    public bool interactable = true;
    public bool blocksRaycasts = true;

    /// <summary>False when an enabled group on the object or above it is not interactable.</summary>
    public static bool InteractableInParents(SceneObject obj)
    {
        for (var t = obj.transform; t is not null; t = t.parent)
        {
            var g = t.sceneObject.GetComponent<CanvasGroup>();
            if (g is not null && g.enabled && !g.interactable) return false;
        }
        return true;
    }
}
