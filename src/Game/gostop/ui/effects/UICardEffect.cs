using System.Collections;
using Kestrin;
using Kestrin.Engine;

namespace Dalmoria;

/// <summary>A short effect over a card (landing, kiss, double, ppeok, an own ppeok taken back) that removes itself after its time.</summary>
public sealed class UICardEffect : MonoBehaviour
{
    /// <summary>Waits the time in game time (none for 0 or less), then destroys the effect.</summary>
    public IEnumerator CoPlayEffect(float fDuration)
    {
        yield return ManagedRoutine.CoWaitForSeconds(fDuration);
        if (Alive(this)) Destroy(sceneObject);
    }
}

/// <summary>Makes card effects from their templates.</summary>
public static class UICardEffectExtension
{
    /// <summary>A copy of the template under the card and its routine; none without a template or card, or for no time.</summary>
    public static IEnumerator? PlayEffect(Template<UICardEffect>? template, Card? card, float fDuration)
    {
        if (template is null || card is null || fDuration <= 0) return null;
        var effect = template(card.transform);
        return effect.CoPlayEffect(fDuration);
    }
}
