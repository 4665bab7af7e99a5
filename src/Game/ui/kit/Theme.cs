using System.Numerics;
using Kestrin.Engine;
using SkiaSharp;

namespace Dalmoria;

/// <summary>
/// The one look of every screen: a warm card room of deep green blanket, lacquer-brown and gold
/// panels, paper notices and red card borders. Colours, sizes, panel and button pictures and text
/// styles are named here and nowhere else. Dark-grey text belongs on paper; celadon, green and orange
/// on lacquer or dark panels. No text is set under <see cref="MinTextSize"/> units.
/// </summary>
public static partial class Theme
{
    /// <summary>The smallest text size on any screen; shrink-to-fit stops here.</summary>
    public const float MinTextSize = 20;

    /// <summary>The reference screen every layout is made for (portrait).</summary>
    public static readonly Vector2 ReferenceSize = new(720, 1280);

    /// <summary>The named colours of the card room.</summary>
    public static class Colors
    {
        public static readonly SKColor Blanket = new(0x1e, 0x5b, 0x3a);
        public static readonly SKColor Lacquer = new(0x5e, 0x28, 0x12);
        public static readonly SKColor Gold = new(0xf2, 0xc7, 0x5a);
        public static readonly SKColor Paper = new(0xf6, 0xec, 0xd4);
        public static readonly SKColor CardRed = new(0xc0, 0x39, 0x2b);

        /// <summary>Dark-grey text: on paper only.</summary>
        public static readonly SKColor Ink = new(0x44, 0x44, 0x44);

        /// <summary>Cream text on lacquer.</summary>
        public static readonly SKColor Cream = new(0xf3, 0xe6, 0xc8);

        /// <summary>Gold lettering of titles on lacquer.</summary>
        public static readonly SKColor TitleGold = new(0xff, 0xd8, 0x6b);

        /// <summary>Highlights on dark panels only: a pale celadon for times, levels and stakes, a warm green for gains and counts, orange for names.</summary>
        public static readonly SKColor Celadon = new(0xa6, 0xd8, 0xcc);
        public static readonly SKColor Green = new(0xb5, 0xd2, 0x6a);
        public static readonly SKColor Orange = new(0xff, 0xad, 0x43);

        /// <summary>A sum lost, on dark panels: a muted red, not the alarm of <see cref="CardRed"/>.</summary>
        public static readonly SKColor Loss = new(0xe0, 0x7a, 0x66);

        /// <summary>A sum lost, on paper.</summary>
        public static readonly SKColor LossOnPaper = new(0xa3, 0x3b, 0x2e);

        /// <summary>A gain or a reassuring word on paper: a deep warm green.</summary>
        public static readonly SKColor GainOnPaper = new(0x3d, 0x6b, 0x1f);

        /// <summary>Dark brown of outlines and of lettering on gold buttons.</summary>
        public static readonly SKColor Outline = new(0x2a, 0x12, 0x08);
        public static readonly SKColor OnGold = new(0x4a, 0x22, 0x0c);

        /// <summary>The veil behind an open popup.</summary>
        public static readonly SKColor Dim = new(0x00, 0x00, 0x00, 0x99);

        /// <summary>A language or choice button that is not the current one.</summary>
        public static readonly SKColor Unselected = new(0x9a, 0x9a, 0x9a);
    }

    /// <summary>The named sizes of text, buttons and spacing, in reference units.</summary>
    public static class Sizes
    {
        public const float Title = 40;
        public const float Heading = 34;
        public const float Body = 28;
        public const float Button = 32;
        public const float Small = 24;
        public const float Caption = MinTextSize;

        public const float ButtonHeight = 84;
        public const float ButtonWidth = 240;
        public const float IconButton = 72;
        public const float Icon = 56;
        public const float Margin = 36;
        public const float Gap = 24;
        public const float RowHeight = 88;
        public const float PopupWidth = 600;
    }

    /// <summary>How hover and press tint a button: a little lighter under the pointer, darker held down.</summary>
    public static ColorBlock ButtonTints => new()
    {
        normalColor = SKColors.White,
        highlightedColor = new SKColor(255, 250, 236),
        pressedColor = new SKColor(196, 184, 164),
        disabledColor = new SKColor(150, 150, 150, 200),
        fadeDuration = 0.08f,
    };
}
