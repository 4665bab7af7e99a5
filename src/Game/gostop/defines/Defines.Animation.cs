/*
 * Holds the game's animator parameter ids, hashed from their names once at class initialisation;
 * renaming a parameter means changing its string here too, letter case included.
 */
using Kestrin.Engine;

namespace Dalmoria;

public static partial class Defines
{
    /// <summary>Animator parameter ids the game's code sets.</summary>
    public static class Animation
    {
        public static class Hash
        {
            public static readonly int Show = Animator.StringToHash("Show");
            public static readonly int isOpen = Animator.StringToHash("isOpen");
            public static readonly int CardOpen = Animator.StringToHash("CardOpen");
            public static readonly int CardHide = Animator.StringToHash("CardHide");
        }
    }
}
