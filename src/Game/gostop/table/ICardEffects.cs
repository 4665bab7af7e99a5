using System.Collections;

namespace Dalmoria;

/// <summary>Plays a card effect as a routine of the given length; the table waits the length without one.</summary>
public interface ICardEffects
{
    IEnumerator? PlayEffect(Card card, UICardEffectManager.TYPE eType, float fDuration);
}
