namespace Dalmoria;

/// <summary>What a card of the deck is made from: month, kind, pee worth and the names of its face and back art.</summary>
public sealed record CardTemplate(int number, Card.TYPE type, int peeScore, string face, string back = "back")
{
    public int ID => (int)type + 100 * number;

    public bool isBonusPee => Card.IsBonusCard(number);
}
