using Kestrin.Engine;

namespace Dalmoria;

/// <summary>
/// Keeps a portrait canvas whole in any window: the scaler matches the height when the window is
/// wider than the reference proportion (spare width shows the backdrop), else the width.
/// </summary>
public sealed class PortraitFit : MonoBehaviour
{
    public CanvasScaler? scaler;

    protected override void Update()
    {
        if (!Alive(scaler)) return;
        var window = Runtime.Current.Host.WindowSize;
        if (window.X <= 0 || window.Y <= 0) return;
        var reference = scaler!.referenceResolution;
        float match = window.X / window.Y > reference.X / reference.Y ? 1f : 0f;
        if (scaler.matchWidthOrHeight != match) scaler.matchWidthOrHeight = match;
    }
}
