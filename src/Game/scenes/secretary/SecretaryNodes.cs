using Kestrin;
using Kestrin.Engine;
using SkiaSharp;

namespace Dalmoria;

/// <summary>Small parts the secretary screens share: a price label and the text styles of their rows.</summary>
public static class SecretaryNodes
{
    public static readonly TextStyle Name = new(Theme.Sizes.Small, FontWeight.ExtraBold, SKColors.White, Theme.Colors.Outline);
    public static readonly TextStyle Small = new(Theme.Sizes.Caption, FontWeight.Bold, Theme.Colors.Cream);
    public static readonly TextStyle Value = new(Theme.Sizes.Body, FontWeight.ExtraBold, Theme.Colors.Green);
    public static readonly TextStyle Price = new(Theme.Sizes.Small, FontWeight.ExtraBold, Theme.Colors.TitleGold, Theme.Colors.Outline);

    /// <summary>A price label: the money and gem icons at the left (one shown by the price's currency) and the amount beside them.</summary>
    public static UiNode PriceLabel(Place place, Action<UIPriceData> bind, TextStyle? style = null, string name = "Price")
    {
        var label = new UIPriceData();
        return new Box
        {
            Name = name,
            Place = place,
            With = so =>
            {
                so.AddComponent(label);
                bind(label);
            },
            Children =
            {
                new Icon("money") { Name = "Money", Place = Place.Left(34, 34, 0), With = so => label.m_objCurrencyTypes.Add(so) },
                new Icon("gem") { Name = "Gem", Place = Place.Left(34, 34, 0), With = so => label.m_objCurrencyTypes.Add(so) },
                new Label(style ?? Price)
                {
                    Name = "Amount",
                    Fit = true,
                    Wrap = false,
                    Align = TextAnchor.MiddleLeft,
                    Place = Place.Fill(40, 0, 0, 0),
                    Bind = t => label.m_txtAmount.Add(t),
                },
            },
        };
    }

    /// <summary>The "new" mark of a badge, driven by <paramref name="badge"/>.</summary>
    public static UiNode NewMark(UISecretaryIndicator badge, Place place) => new Icon(Theme.Art("mark_new"))
    {
        Name = "New",
        Place = place,
        With = so => badge.m_objIndicator = so,
    };
}
