using static Dalmoria.Card.TYPE;

namespace Dalmoria;

/// <summary>
/// The flower-card deck: the 48 month cards, the bonus cards in the order the house rule takes
/// them, and the bomb filler. Art names are those of <c>assets/art/cards</c>.
/// </summary>
public static class CardCatalog
{
    public static readonly IReadOnlyList<CardTemplate> MonthCards =
    [
        M(1, GWANG), M(1, DDEE), M(1, PEE_A), M(1, PEE_B),
        M(2, MUNG), M(2, DDEE), M(2, PEE_A), M(2, PEE_B),
        M(3, GWANG), M(3, DDEE), M(3, PEE_A), M(3, PEE_B),
        M(4, MUNG), M(4, DDEE), M(4, PEE_A), M(4, PEE_B),
        M(5, MUNG), M(5, DDEE), M(5, PEE_A), M(5, PEE_B),
        M(6, MUNG), M(6, DDEE), M(6, PEE_A), M(6, PEE_B),
        M(7, MUNG), M(7, DDEE), M(7, PEE_A), M(7, PEE_B),
        M(8, GWANG), M(8, MUNG), M(8, PEE_A), M(8, PEE_B),
        // The September animal may be counted as a double pee, so its template carries worth 2.
        new CardTemplate(9, MUNG, 2, Art(9, MUNG)), M(9, DDEE), M(9, PEE_A), M(9, PEE_B),
        M(10, MUNG), M(10, DDEE), M(10, PEE_A), M(10, PEE_B),
        M(11, GWANG), M(11, PEE_A), M(11, PEE_B), M(11, PEE_DOUBLE),
        M(12, GWANG), M(12, MUNG), M(12, DDEE), M(12, PEE_DOUBLE),
    ];

    public static readonly IReadOnlyList<CardTemplate> BonusCards =
    [
        new CardTemplate(Defines.Card.Number.JOKER, PEE_A, 2, "bonus1"),
        new CardTemplate(Defines.Card.Number.JOKER, PEE_B, 2, "bonus2"),
        new CardTemplate(Defines.Card.Number.JOKER, PEE_DOUBLE, 3, "bonus3"),
    ];

    public static readonly CardTemplate BombCard = new(Defines.Card.Number.BOMB, PEE_A, 0, "bomb");

    static CardTemplate M(int month, Card.TYPE type) => new(month, type, PeeWorth(type), Art(month, type));

    static int PeeWorth(Card.TYPE type) => type switch
    {
        PEE_A or PEE_B => 1,
        PEE_DOUBLE => 2,
        _ => 0,
    };

    /// <summary>The art name of a month card, for example "09-animal".</summary>
    public static string Art(int month, Card.TYPE type) => $"{month:00}-{KindName(type)}";

    static string KindName(Card.TYPE type) => type switch
    {
        GWANG => "bright",
        MUNG => "animal",
        DDEE => "ribbon",
        PEE_A => "junk1",
        PEE_B => "junk2",
        _ => "double",
    };
}
