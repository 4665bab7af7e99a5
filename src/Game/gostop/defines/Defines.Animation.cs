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

/// <summary>Animator parameter ids of the meta-game screens.</summary>
public static class Constants
{
    public static class Animation
    {
        public static class Hash
        {
            public static readonly int STATE = Animator.StringToHash("STATE");
            public static readonly int Open = Animator.StringToHash("Open");
            public static readonly int ShowNoti = Animator.StringToHash("ShowNoti");
            public static readonly int SpinMode = Animator.StringToHash("SpinMode");
            public static readonly int IsActive = Animator.StringToHash("IsActive");
        }
    }
}
