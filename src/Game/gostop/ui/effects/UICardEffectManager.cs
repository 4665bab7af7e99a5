/*
 * Maps each kind of card effect to its template and starts that effect over a card. PlayEffect
 * looks the template up and passes it to UICardEffectExtension, which makes the copy at once and
 * returns the routine that later destroys it.
 */
using System.Collections;
using Kestrin.Engine;

namespace Dalmoria;

/// <summary>The table's card effects, one template per kind; the turn routines play them through the table.</summary>
public sealed class UICardEffectManager : MonoBehaviour, ICardEffects
{
    /// <summary>The kinds of card effect.</summary>
    public enum TYPE
    {
        LANDING = 0,
        KISS = 1,
        DOUBLE = 2,
        SHIT = 3,
        GET_SELF_SHIT = 4,
    }

    public Template<UICardEffect>? m_templateLanding;
    public Template<UICardEffect>? m_templateKiss;
    public Template<UICardEffect>? m_templateDouble;
    public Template<UICardEffect>? m_templateShit;
    public Template<UICardEffect>? m_templateGetSelfShit;

    public Template<UICardEffect>? GetTemplate(TYPE eType) => eType switch
    {
        TYPE.LANDING => m_templateLanding,
        TYPE.KISS => m_templateKiss,
        TYPE.DOUBLE => m_templateDouble,
        TYPE.SHIT => m_templateShit,
        TYPE.GET_SELF_SHIT => m_templateGetSelfShit,
        _ => null,
    };

    /// <summary>
    /// Null when the kind has no template or the duration is 0 or less, so check before waiting on
    /// it.
    /// </summary>
    public IEnumerator? PlayEffect(Card card, TYPE eType, float fDuration) => UICardEffectExtension.PlayEffect(GetTemplate(eType), card, fDuration);
}
