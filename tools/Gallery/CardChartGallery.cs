/*
 * Lays the deck out as one chart picture. Build opens in-memory services, describes the sheet as a
 * tree of boxes, then builds that tree under a canvas and steps the host. Month and Bonus each
 * return one group and fill it through Card, so card size and caption are set in one place. Groups
 * are placed by arithmetic on the constants: six rows of two months, then the bonus group as a
 * seventh row. The language is read once in Build and passed down as ko; anything but Korean gives
 * English.
 */
using Kestrin.Engine;
using Kestrin.Platform;
using SkiaSharp;

namespace Dalmoria;

/// <summary>
/// The whole deck on one sheet for the gallery: the 48 month cards, two months a row, each card
/// named by its kind, then the three bonus cards. It is the card chart a new player reads.
/// </summary>
public static class CardChartGallery
{
    /// <summary>
    /// A group of four cards is 4 * 70 + 3 * 6 = 298 wide, so two groups and the gap between them
    /// take 636.
    /// </summary>
    const float CardWidth = 70, CardHeight = 112, CardGap = 6, MonthGap = 40;
    /// <summary>
    /// RowHeight comes to 28 + 112 + 26 + 4 = 170. The seventh row therefore runs from 80 + 6 * 170
    /// = 1100 to 1270, just inside the blanket's 1280; a taller card or label has to fit in what is
    /// left.
    /// </summary>
    const float LabelHeight = 28, KindHeight = 26, RowHeight = LabelHeight + CardHeight + KindHeight + 4, TopInset = 80;

    public static readonly GalleryCatalog.Entry[] Entries = [new("card-chart", Build)];

    static readonly TextStyle s_title = new(Theme.Sizes.Heading, FontWeight.ExtraBold, Theme.Colors.TitleGold, Theme.Colors.Outline);
    static readonly TextStyle s_month = new(Theme.Sizes.Small, FontWeight.Bold, Theme.Colors.Cream, Theme.Colors.Outline);
    static readonly TextStyle s_kind = new(Theme.MinTextSize, FontWeight.Bold, SKColors.White, Theme.Colors.Outline);

    static void Build(HeadlessHost host)
    {
        bool ko = host.SystemLanguage == "ko";
        PlatformServices.OpenInMemory(host, host.Runtime);
        LayoutSystem.Install();
        var canvas = ThemeCanvas.Create("CardChart");
        var sheet = new Box
        {
            Name = "Sheet",
            Children =
            {
                new Icon(Theme.Art("blanket_wide")) { Name = "Blanket", Place = Place.Center(2400, 1280) },
                new Label(s_title) { Name = "Title", Text = ko ? "화투 48장과 보너스 패" : "The 48 cards and the bonus cards", Place = Place.Top(56, 14, 24), Fit = true },
            },
        };
        for (int month = 1; month <= 12; month++) sheet.Children.Add(Month(month, ko));
        sheet.Children.Add(Bonus(ko));
        sheet.Build(canvas.transform);
        canvas.SetActive(true);
        host.Step(2);
    }

    // Months run left then right, row by row: January and February on the first row.
    static Box Month(int month, bool ko)
    {
        // Month 7 gives row 3, column 0: top 80 + 3 * 170 = 590, centre 169 left of the middle.
        // Month 8 shares the row at +169.
        int row = (month - 1) / 2, column = (month - 1) % 2;
        float groupWidth = 4 * CardWidth + 3 * CardGap;
        float x = (column == 0 ? -1 : 1) * (groupWidth + MonthGap) / 2;
        var group = new Box
        {
            Name = "Month" + month,
            Place = Place.TopCenter(groupWidth, RowHeight, TopInset + row * RowHeight),
            Children = { new Label(s_month) { Name = "Name", Text = ko ? $"{month}월" : MonthName(month), Place = Place.Top(LabelHeight) } },
        };
        // Replaces X alone, keeping the rest of the offset that TopCenter set for the row.
        group.Place = group.Place with { Offset = group.Place.Offset with { X = x } };
        int i = 0;
        foreach (var card in CardCatalog.MonthCards.Where(t => t.number == month))
            group.Children.Add(Card(card, i++, KindName(card.type, ko)));
        return group;
    }

    static Box Bonus(bool ko)
    {
        float width = 3 * CardWidth + 2 * CardGap;
        var group = new Box
        {
            Name = "Bonus",
            Place = Place.TopCenter(width, RowHeight, TopInset + 6 * RowHeight),
            Children = { new Label(s_month) { Name = "Name", Text = ko ? "보너스 (피 2장·3장 값)" : "Bonus (worth 2 or 3 junk)", Place = Place.Top(LabelHeight, 0, -160) } },
        };
        int i = 0;
        foreach (var card in CardCatalog.BonusCards)
            group.Children.Add(Card(card, i++, ko ? $"피 {card.peeScore}" : $"junk {card.peeScore}"));
        return group;
    }

    static Box Card(CardTemplate card, int index, string kind) => new()
    {
        Name = card.face,
        Place = Place.TopLeft(CardWidth, CardHeight + KindHeight, index * (CardWidth + CardGap), LabelHeight),
        Children =
        {
            new Icon(CardArt.Get(card.face)) { Name = "Face", Place = Place.Top(CardHeight) },
            new Label(s_kind) { Name = "Kind", Text = kind, Place = Place.Bottom(KindHeight, 0, -6), Fit = true, Wrap = false },
        },
    };

    /// <summary>
    /// The cases spell out Dalmoria.Card because a bare Card in an expression here means the method
    /// above. A type without its own case reads as junk.
    /// </summary>
    static string KindName(Card.TYPE type, bool ko) => type switch
    {
        Dalmoria.Card.TYPE.GWANG => ko ? "광" : "bright",
        Dalmoria.Card.TYPE.MUNG => ko ? "열끗" : "animal",
        Dalmoria.Card.TYPE.DDEE => ko ? "띠" : "ribbon",
        Dalmoria.Card.TYPE.PEE_DOUBLE => ko ? "쌍피" : "double",
        _ => ko ? "피" : "junk",
    };

    /// <summary>
    /// The invariant culture keeps the name English whatever the machine's locale: 1 gives January.
    /// </summary>
    static string MonthName(int month) =>
        System.Globalization.CultureInfo.InvariantCulture.DateTimeFormat.GetMonthName(month);
}
