using System.Numerics;
using Kestrin.Engine;

namespace Dalmoria;

/// <summary>
/// Makes the scene object of one card from its template. The table scene replaces
/// <see cref="view"/> to give each card its picture; without it a card is logic only.
/// </summary>
public static class CardMaker
{
    /// <summary>Size of a card at scale 1 (the medium class).</summary>
    public static readonly Vector2 CardSize = new(Defines.Card.Size.medium, Defines.Card.Size.medium * 1.6f);

    /// <summary>Adds the card's view to its object, or nothing.</summary>
    public static Action<Card>? view;

    static CardMaker() => Runtime.Booting += () => view = null;

    public static Card Make(CardTemplate template, RectTransform? parent)
    {
        var obj = new SceneObject("Card", parent);
        obj.transform.sizeDelta = CardSize;
        Card card = template.number == Defines.Card.Number.BOMB ? new CardBomb() : new Card();
        obj.AddComponent(card);
        card.Setup(template);
        view?.Invoke(card);
        return card;
    }
}
