using Kestrin.Engine;

namespace Dalmoria;

/// <summary>The pictures of the cards: <c>assets/art/cards/NAME.svg</c>.</summary>
public static class CardArt
{
    public static Sprite? Get(string? artName) => string.IsNullOrEmpty(artName) ? null : AssetStore.Sprite($"art/cards/{artName}.svg");

    /// <summary>The face picture of a card, or none.</summary>
    public static Sprite? Face(Card? card) => card is null ? null : Get(card.sprite);
}
