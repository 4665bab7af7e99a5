using System.Numerics;
using Kestrin.Engine;

namespace Kestrin;

/// <summary>A safe area whose border keeps a strip free for the advert banner; with <see cref="m_bUseBorderOnly"/> it lays the border over the full screen on every change.</summary>
public sealed class UICanvasSafeBannerArea : UICanvasSafeArea
{
    public bool m_bUseBorderOnly;

    public override void ApplySafeArea(ScreenOrientation orientation)
    {
        if (!m_bUseBorderOnly)
        {
            base.ApplySafeArea(orientation);
            return;
        }
        var anchorMin = Vector2.Zero;
        var anchorMax = Vector2.One;
        ApplyBorder(orientation, ref anchorMin, ref anchorMax);
        ApplySafeArea(anchorMin, anchorMax);
    }
}
