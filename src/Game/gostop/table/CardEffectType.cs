using System.Collections;

namespace Dalmoria;

/// <summary>The card effects the turn plays: landing, kiss, double, ppeok and an own ppeok taken back.</summary>
public enum CardEffectType
{
    LANDING = 0,
    KISS = 1,
    DOUBLE = 2,
    SHIT = 3,
    GET_SELF_SHIT = 4,
}

/// <summary>Plays a card effect as a routine of the given length; the table waits the length without one.</summary>
public interface ICardEffects
{
    IEnumerator? PlayEffect(Card card, CardEffectType eType, float fDuration);
}
