/*
 * Hashes the animator parameter names once, when the class is initialised, so that callers pass
 * ready integers; each string has to match its parameter's name exactly, including case, or the id
 * addresses nothing.
 */
using Kestrin.Engine;

namespace Kestrin;

/// <summary>Animator parameter ids of the meta-game screens.</summary>
public static partial class Constants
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
