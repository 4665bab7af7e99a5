/*
 * Holds the card numbers and limits that the game shares, and turns a size class into a width, a
 * scale factor or a full size. Both conversions go through GetWidth, which looks the class up in a
 * table by its enum value.
 */
using System.Numerics;

namespace Dalmoria;

public static partial class Defines
{
    /// <summary>Card numbers, counts and size classes.</summary>
    public static class Card
    {
        /// <summary>Month numbers with a special meaning.</summary>
        public static class Number
        {
            /// <summary>
            /// Both special numbers lie above MAX_CARD_NUMBER, which is how Card.IsBonusCard tells
            /// them from the months.
            /// </summary>
            public const int JOKER = 15;
            public const int BOMB = 20;
        }

        /// <summary>How many cards of a kind there are.</summary>
        public static class Count
        {
            public const int MAX_CARD_NUMBER = 12;
            public const int MAX_CARD_IN_NUMBER = 4;
            public const int OPEN_CARD = 8;
            public const int MAX_CARD_IN_HAND = 10;
        }

        /// <summary>Card size classes and their widths in board units.</summary>
        public static class Size
        {
            public enum TYPE
            {
                XSMALL = 0,
                SMALL = 1,
                MEDIUM = 2,
                LARGE = 3,
                X_LARGE = 4,
                XX_SMALL = 5,
                XX_LARGE = 6,
            }

            public const float xxsmall = 60f;
            public const float xsmall = 72f;
            public const float small = 80f;
            public const float medium = 90f;
            public const float large = 720f / 7f;
            public const float xlarge = 144f;
            public const float xxlarge = 240f;

            /// <summary>
            /// Indexed by the value of TYPE, not sorted by width: XX_SMALL is 5, so the narrowest
            /// width stands sixth. A new class needs its entry at the matching place.
            /// </summary>
            public static readonly float[] arrayWidth = [xsmall, small, medium, large, xlarge, xxsmall, xxlarge];

            public static float GetWidth(TYPE eType)
            {
                int i = (int)eType;
                return i >= 0 && i < arrayWidth.Length ? arrayWidth[i] : 1f;
            }

            /// <summary>
            /// A card without width gets scale 1 instead of a division by zero.
            /// </summary>
            public static float GetScale(TYPE eType, float fWidth) => fWidth == 0 ? 1f : GetWidth(eType) / fWidth;

            public static Vector2 GetSize(TYPE eType, Vector2 size)
            {
                float width = GetWidth(eType);
                // Height follows width to keep the proportions: 90 by 144 at LARGE becomes about
                // 102.9 by 164.6.
                float height = size.X == 0 ? 0 : size.Y * width / size.X;
                return new Vector2(width, height);
            }
        }
    }
}
