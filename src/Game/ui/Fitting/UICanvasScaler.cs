/*
 * Keeps a static reference size and its height-to-width ratio, taken from the canvas scaler in
 * Awake. Start then subscribes to resolution changes, and each one compares the screen's ratio
 * with the reference to choose the match. The reference is shared, so the scaler that wakes last
 * sets it for all readers.
 */
using System.Numerics;
using Kestrin.Engine;

namespace Kestrin;

/// <summary>
/// Switches its canvas scaler between matching the reference width and matching the reference
/// height, whichever keeps the whole reference area in view.
/// </summary>
public sealed class UICanvasScaler : MonoBehaviour
{
    public CanvasScaler? m_canvasScaler;
    static Vector2 s_referenceResolution;
    static float s_fReferenceAspectRatio = 1;

    static UICanvasScaler() => Runtime.Booting += () =>
    {
        s_referenceResolution = Vector2.Zero;
        s_fReferenceAspectRatio = 1;
    };

    public static Vector2 referenceResolution => s_referenceResolution;

    /// <summary>
    /// Needs a reference set by Awake: before that both sides are zero and the quotient is NaN.
    /// </summary>
    public static float GetReferenceAspectRatio() => s_referenceResolution.Y / s_referenceResolution.X;
    public static float GetAspectRatio(Vector2 size) => size.Y / size.X;
    public static float GetReferenceReverseAspectRatio() => s_referenceResolution.X / s_referenceResolution.Y;
    public static float GetReverseAspectRatio(Vector2 size) => size.X / size.Y;

    /// <summary>Reference units per screen unit under the chosen match.</summary>
    public static float GetAspectRatioMultiplier()
    {
        var size = UIEventManager.resolution;
        // Uses the same test as OnScreenResolution, so the factor fits the chosen match. With a
        // 1280x720 reference and a 2400x1080 screen, 0.5625 > 0.45 selects height: 720 / 1080 =
        // 0.667.
        return s_fReferenceAspectRatio > size.Y / size.X ? s_referenceResolution.Y / size.Y : s_referenceResolution.X / size.X;
    }

    protected override void Awake()
    {
        m_canvasScaler ??= GetComponent<CanvasScaler>();
        if (m_canvasScaler is null) return;
        s_referenceResolution = m_canvasScaler.referenceResolution;
        s_fReferenceAspectRatio = s_referenceResolution.Y / s_referenceResolution.X;
    }

    protected override void Start() => UIEventManager.onScreenResolution.AddObserver(OnScreenResolution, true);

    protected override void OnDestroy() => UIEventManager.onScreenResolution.DelObserver(OnScreenResolution);

    public void OnScreenResolution(Vector2 size)
    {
        if (!Alive(m_canvasScaler) || size.X <= 0) return;
        // 1 matches height, 0 width; equal ratios give 0, where both matches scale alike.
        float match = s_fReferenceAspectRatio > size.Y / size.X ? 1 : 0;
        if (m_canvasScaler!.matchWidthOrHeight != match) m_canvasScaler.matchWidthOrHeight = match;
    }
}
