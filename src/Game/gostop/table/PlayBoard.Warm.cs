using System.Numerics;
using Kestrin.Engine;

namespace Dalmoria;

public sealed partial class PlayBoard
{
    // Made once for the process, as the pictures it holds are the asset store's.
    static readonly Lazy<SpriteFamily> s_cardPictures = new(() => new SpriteFamily(
        CardCatalog.MonthCards.Concat(CardCatalog.BonusCards).Append(CardCatalog.BombCard)
            .SelectMany(t => new[] { t.face, t.back }).Distinct().Select(CardArt.Get)));

    /// <summary>
    /// Every card's face and back as one family of pictures: a size one of them is drawn at is made
    /// for all of them beside the game, so that a card that first shows there costs its frame nothing.
    /// </summary>
    public static SpriteFamily cardPictures => s_cardPictures.Value;

    protected override void Start()
    {
        base.Start();
        StartCoroutine(CoWarmCardPictures());
    }

    /// <summary>
    /// Once the table has its size (after the first layout pass), the sizes at which the deal
    /// draws cards are made for every card beside the game: the pile's and the board's, and each
    /// hand's, shown and put away.
    /// </summary>
    System.Collections.IEnumerator CoWarmCardPictures()
    {
        yield return null;
        var family = cardPictures;
        var sizes = CardPixelSizes();
        foreach (var (w, h) in sizes) family.Warm(w, h);
        Log.Info($"card pictures made ahead at {string.Join(", ", sizes.Select(s => $"{s.w}x{s.h}"))}");
        WarmEffects();
    }

    // The announcements that swell in from half their size, with the box they fit in: made ahead at
    // their full size and at three fifths of it, and held, so that every size of the swell draws from
    // one of them scaled and the picture that comes to rest has its own.
    static readonly (string art, Vector2 box)[] s_swellingEffects = [("art/effects/stop.svg", new(640, 400)), ("art/effects/ppeok.svg", new(190, 190))];

    static readonly Lazy<SpriteFamily[]> s_effectPictures = new(() =>
        [.. s_swellingEffects.Select(e => AssetStore.Sprite(e.art)).OfType<Sprite>().Select(s => new SpriteFamily([s]))]);

    void WarmEffects()
    {
        var r = transform.rect;
        if (r.width <= 0) return;
        transform.GetWorldCorners(s_corners);
        float k = Vector3.Distance(s_corners[0], s_corners[3]) / r.width * Runtime.Current.Host.PixelScale;
        foreach (var family in s_effectPictures.Value)
        {
            var sprite = family.members[0];
            var box = s_swellingEffects.First(e => AssetStore.Sprite(e.art) == sprite).box;
            var natural = sprite.size;
            if (natural.X <= 0 || natural.Y <= 0) continue;
            float fit = MathF.Min(box.X / natural.X, box.Y / natural.Y) * k;
            int w = (int)MathF.Ceiling(MathF.Round(natural.X * fit)), h = (int)MathF.Ceiling(MathF.Round(natural.Y * fit));
            family.Warm(w, h);
            family.Warm((int)MathF.Round(w * 0.6f), (int)MathF.Round(h * 0.6f));
        }
    }

    /// <summary>The pixel sizes at which the deal draws cards, as the table stands now.</summary>
    List<(int w, int h)> CardPixelSizes()
    {
        var sizes = new List<(int, int)>();
        float scale = Runtime.Current.Host.PixelScale;
        Add(sizes, transform, CardMaker.CardSize, scale);
        foreach (var hand in new[] { m_player.hand, m_enemy.hand })
        {
            if (hand?.m_gridCards is not { } grid) continue;
            var baseSize = hand.m_tranTarget?.rect.Size ?? CardMaker.CardSize;
            Add(sizes, grid.rectTransform, Defines.Card.Size.GetSize(hand.eType, baseSize), scale);
            Add(sizes, grid.rectTransform, Defines.Card.Size.GetSize(Defines.Card.Size.TYPE.LARGE, baseSize), scale);
        }
        return sizes;
    }

    static readonly Vector3[] s_corners = new Vector3[4];

    /// <summary>Adds the pixel size of a card of <paramref name="units"/> drawn under <paramref name="t"/>.</summary>
    static void Add(List<(int, int)> sizes, RectTransform t, Vector2 units, float pixelScale)
    {
        var r = t.rect;
        if (r.width <= 0 || r.height <= 0) return;
        t.GetWorldCorners(s_corners);
        float k = Vector3.Distance(s_corners[0], s_corners[3]) / r.width * pixelScale;
        var size = ((int)MathF.Round(units.X * k), (int)MathF.Round(units.Y * k));
        if (size.Item1 > 0 && size.Item2 > 0 && !sizes.Contains(size)) sizes.Add(size);
    }
}
