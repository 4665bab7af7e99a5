namespace Dalmoria;

/// <summary>The identity of a card as the game steps and the scoring read it.</summary>
public interface ICard
{
    /// <summary>Kind plus 100 times the month: the January bright is 100, the September animal 901.</summary>
    int ID { get; }

    /// <summary>The month (15 for a bonus card, 20 for the bomb filler).</summary>
    int number { get; }

    Card.TYPE type { get; }
}
