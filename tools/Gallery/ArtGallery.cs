using Kestrin.Engine;
using SkiaSharp;

namespace Dalmoria;

/// <summary>
/// Contact sheets of the shipped pictures for review: the deck at its drawn size and at the
/// smallest size a card is shown, every building with its variations, the land backdrops' layers,
/// the secretaries' portraits, blinks and icons, and the pictures of the interface and the effects.
/// </summary>
public static class ArtGallery
{
    public static readonly GalleryCatalog.Entry[] Entries =
    [
        new("art-deck", _ => Deck(cardWidth: 78, columns: 8)),
        new("art-deck-small", _ => Deck(cardWidth: 45, columns: 12)),
        new("art-buildings", _ => Buildings()),
        new("art-backdrops", _ => Backdrops()),
        new("art-portraits", _ => Portraits()),
        new("art-interface", _ => Interface()),
    ];

    /// <summary>The card pictures of the deck in month order, then the bonus cards, the bomb filler and the back.</summary>
    static IEnumerable<string> CardNames() =>
        CardCatalog.MonthCards.Concat(CardCatalog.BonusCards).Append(CardCatalog.BombCard).Select(c => c.face).Append(CardCatalog.BombCard.back);

    static void Deck(float cardWidth, int columns)
    {
        float height = cardWidth * 1.6f, gap = MathF.Round(cardWidth * 0.08f) + 4;
        var sheet = Sheet();
        int i = 0;
        foreach (var name in CardNames())
        {
            int row = i / columns, column = i % columns;
            float left = 10 + column * (cardWidth + gap), top = 10 + row * (height + gap);
            new Icon(CardArt.Get(name)) { Name = name, Place = Place.TopLeft(cardWidth, height, left, top) }.Build(sheet);
            i++;
        }
    }

    /// <summary>Each building type on one line with its variations, all at one scale, then the construction overlay and the Ferris wheel.</summary>
    static void Buildings()
    {
        var sheet = Sheet(new SKColor(0x9c, 0xc8, 0xe8));
        var art = BuildingArt.Read(GameTables.Read(GameTables.BUILDINGS));
        var pictures = new List<string>();
        foreach (var name in art.Names.OrderBy(p => p.Key).Select(p => p.Value))
        {
            pictures.Add(name);
            for (int v = 2; AssetStore.Exists($"art/land/{name}_{v}.svg"); v++) pictures.Add($"{name}_{v}");
        }
        pictures.Add("construction");
        pictures.Add("ferris_wheel");
        // Eight to a row, each row as tall as the tallest picture it holds, at under a third of the pictures' size.
        const float scale = 0.29f, cell = 87;
        float top = 8;
        for (int start = 0; start < pictures.Count; start += 8)
        {
            var row = pictures.Skip(start).Take(8).Select(p => (p, AssetStore.Sprite($"art/land/{p}.svg"))).ToList();
            float rowHeight = row.Max(r => r.Item2?.size.Y ?? 0) * scale;
            for (int c = 0; c < row.Count; c++)
            {
                var size = (row[c].Item2?.size ?? new System.Numerics.Vector2(cell, cell)) * scale;
                new Icon(row[c].Item2) { Name = row[c].p, Place = Place.TopLeft(size.X, size.Y, 8 + c * (cell + 1) + (cell - size.X) / 2, top + rowHeight - size.Y) }.Build(sheet);
            }
            top += rowHeight + 10;
        }
    }

    /// <summary>Every city's sky and ground layers, each pair drawn one over the other and, beside it, the ground alone.</summary>
    static void Backdrops()
    {
        var sheet = Sheet();
        var cities = LandScreen.ReadCities(GameTables.Read(GameTables.THEMES));
        for (int i = 0; i < cities.Count; i++)
        {
            float left = 10 + (i % 2) * 355, top = 10 + (i / 2) * 630;
            new Icon(AssetStore.Sprite($"art/land/{cities[i].Art}_sky.svg")) { Name = cities[i].Art + "_sky", Place = Place.TopLeft(170, 302, left, top) }.Build(sheet);
            new Icon(AssetStore.Sprite($"art/land/{cities[i].Art}_ground.svg")) { Name = cities[i].Art + "_ground", Place = Place.TopLeft(170, 302, left, top) }.Build(sheet);
            new Icon(AssetStore.Sprite($"art/land/{cities[i].Art}_ground.svg")) { Name = cities[i].Art + "_ground_alone", Place = Place.TopLeft(170, 302, left + 175, top) }.Build(sheet);
        }
    }

    /// <summary>Each secretary's portrait, her blink and her icon side by side.</summary>
    static void Portraits()
    {
        var sheet = Sheet(new SKColor(0xe8, 0xdc, 0xc4));
        for (int i = 1; i <= SecretaryArt.Ids.Length; i++)
        {
            float top = 8 + (i - 1) * 252;
            string name = $"art/secretaries/sec_{i}";
            new Icon(AssetStore.Sprite(name + ".svg")) { Name = $"sec_{i}", Place = Place.TopLeft(196, 245, 10, top) }.Build(sheet);
            new Icon(AssetStore.Sprite(name + "_blink.svg")) { Name = $"sec_{i}_blink", Place = Place.TopLeft(196, 245, 216, top) }.Build(sheet);
            new Icon(AssetStore.Sprite(name + "_icon.svg")) { Name = $"sec_{i}_icon", Place = Place.TopLeft(128, 128, 430, top + 20) }.Build(sheet);
            new Icon(AssetStore.Sprite(name + "_icon.svg")) { Name = $"sec_{i}_icon_small", Place = Place.TopLeft(48, 48, 580, top + 60) }.Build(sheet);
        }
    }

    /// <summary>Every picture of the ui and effects folders, each fitted into one cell and named by its place in the folder's order.</summary>
    static void Interface()
    {
        var sheet = Sheet(new SKColor(0x2a, 0x5a, 0x3a));
        var root = Runtime.Current.Host.AssetDirectory;
        var pictures = new[] { "ui", "effects" }
            .SelectMany(folder => Directory.EnumerateFiles(Path.Combine(root, "art", folder), "*.svg").Order(StringComparer.Ordinal)
                .Select(path => $"art/{folder}/{Path.GetFileName(path)}"))
            .Where(path => !path.EndsWith("/title.svg", StringComparison.Ordinal) && !path.EndsWith("/blanket_wide.svg", StringComparison.Ordinal))
            .ToList();
        const int columns = 10;
        const float cell = 70;
        for (int i = 0; i < pictures.Count; i++)
            new Icon(AssetStore.Sprite(pictures[i])) { Name = pictures[i], Place = Place.TopLeft(cell - 6, cell - 6, 3 + (i % columns) * (cell + 1), 3 + (i / columns) * (cell + 1)) }.Build(sheet);
    }

    /// <summary>A full-screen canvas of one colour to lay the pictures on.</summary>
    static RectTransform Sheet(SKColor? ground = null)
    {
        var canvas = ThemeCanvas.Create("Sheet");
        var sheet = new Box
        {
            Name = "Column",
            Place = Place.Center(Theme.ReferenceSize.X, Theme.ReferenceSize.Y),
            Children = { new Fill(ground ?? new SKColor(0x1f, 0x4a, 0x2e)) { Name = "Ground", CatchesPointer = false, Place = Place.Center(2400, 1280) } },
        }.Build(canvas.transform).transform;
        canvas.SetActive(true);
        return sheet;
    }
}
