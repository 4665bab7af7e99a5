using System.Numerics;
using Kestrin.Engine;
using SkiaSharp;

namespace Dalmoria;

/// <summary>The panel pictures of the theme.</summary>
public enum PanelKind { Lacquer, Paper, Dark }

/// <summary>The button pictures of the theme.</summary>
public enum ButtonKind { Red, Gold, Green, Grey }

/// <summary>How a text is set: size, weight, colour, and an optional outline or soft shadow.</summary>
public sealed record TextStyle(float Size, FontWeight Weight, SKColor Color, SKColor? Outline = null, bool Shadow = false);

public static partial class Theme
{
    /// <summary>The sliced picture of a panel.</summary>
    public static Sprite? Panel(PanelKind kind) => kind switch
    {
        PanelKind.Paper => Sliced("art/ui/panel_paper.svg", 40, 40),
        PanelKind.Dark => Sliced("art/ui/panel_dark.svg", 32, 32),
        _ => Sliced("art/ui/panel_lacquer.svg", 48, 48),
    };

    /// <summary>The sliced picture of a button.</summary>
    public static Sprite? Button(ButtonKind kind) => Sliced($"art/ui/button_{kind.ToString().ToLowerInvariant()}.svg", 28, 30);

    /// <summary>The gold frame around a chosen item, sliced so that it stretches to the item's shape.</summary>
    public static Sprite? SelectFrame => Sliced("art/ui/frame_select.svg", 24, 24);

    /// <summary>The round lacquer button behind an icon.</summary>
    public static Sprite? RoundButton => AssetStore.Sprite("art/ui/button_round.svg");

    /// <summary>An icon by its short name ("close" for icon_close.svg).</summary>
    public static Sprite? Icon(string name) => AssetStore.Sprite($"art/ui/icon_{name}.svg");

    /// <summary>A picture of the ui folder by its file name without extension.</summary>
    public static Sprite? Art(string name) => AssetStore.Sprite($"art/ui/{name}.svg");

    /// <summary>The lettering of a button of that kind.</summary>
    public static TextStyle ButtonText(ButtonKind kind) => kind switch
    {
        ButtonKind.Gold => new(Sizes.Button, FontWeight.ExtraBold, Colors.OnGold),
        ButtonKind.Grey => new(Sizes.Button, FontWeight.ExtraBold, SKColors.White, Colors.Outline),
        _ => new(Sizes.Button, FontWeight.ExtraBold, SKColors.White, Colors.Outline),
    };

    /// <summary>Text styles by the surface they sit on.</summary>
    public static class Texts
    {
        public static readonly TextStyle Title = new(Sizes.Title, FontWeight.ExtraBold, Colors.TitleGold, Colors.Outline);
        public static readonly TextStyle OnLacquer = new(Sizes.Body, FontWeight.Bold, Colors.Cream);
        public static readonly TextStyle OnPaper = new(Sizes.Body, FontWeight.Bold, Colors.Ink);
        public static readonly TextStyle OnDark = new(Sizes.Body, FontWeight.Bold, SKColors.White);
        public static readonly TextStyle OnBlanket = new(Sizes.Body, FontWeight.Bold, SKColors.White, Colors.Outline);
        public static readonly TextStyle Caption = new(Sizes.Caption, FontWeight.Regular, Colors.Cream);
    }

    static Sprite? Sliced(string path, float x, float y)
    {
        var sprite = AssetStore.Sprite(path);
        if (sprite is not null) sprite.border = new Vector4(x, y, x, y);
        return sprite;
    }
}
