namespace Dalmoria;

/// <summary>The filler a side receives in hand for each extra card of a bomb; throwing it only flips a card.</summary>
public sealed class CardBomb : Card
{
    public CardBomb()
    {
        m_iNumber = Defines.Card.Number.BOMB;
        m_eType = TYPE.PEE_A;
        m_iPeeScore = 0;
    }

    public override void OnClickCard() => m_onClickCard.Call(this);
}
