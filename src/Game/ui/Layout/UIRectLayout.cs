/*
 * Captures the rectangle's layout in Awake as the default, then lets the published orientation
 * choose between it and the entries of m_arrSettings. Start subscribes ApplyOrientationTransform
 * to the static UIEventManager.onScreenOrientation, and OnDestroy takes the same method off again
 * so that the event does not go on calling a destroyed component. Each switch copies a stored
 * TransformSetting back into the rectangle.
 */
using System.Numerics;
using Kestrin.Engine;

namespace Kestrin;

/// <summary>Gives one rectangle a different layout (anchors, pivot, offsets) per screen orientation, switching as the published orientation changes.</summary>
public sealed class UIRectLayout : MonoBehaviour
{
    /// <summary>One orientation's layout of a rectangle.</summary>
    public struct TransformSetting
    {
        public ScreenOrientation m_orientation;
        public Vector2 m_offsetMax, m_offsetMin, m_pivot, m_anchorMax, m_anchorMin;

        public readonly ScreenOrientation screenOrientation => m_orientation;

        public void SaveSetting(ScreenOrientation orientation, RectTransform? rect)
        {
            m_orientation = orientation;
            // Without a rectangle only the orientation is recorded, and the vectors keep what they
            // held.
            if (rect is null) return;
            m_anchorMin = rect.anchorMin;
            m_anchorMax = rect.anchorMax;
            m_pivot = rect.pivot;
            m_offsetMin = rect.offsetMin;
            m_offsetMax = rect.offsetMax;
        }

        public readonly void LoadSetting(RectTransform? rect)
        {
            if (rect is null) return;
            rect.anchorMin = m_anchorMin;
            rect.anchorMax = m_anchorMax;
            rect.pivot = m_pivot;
            rect.offsetMin = m_offsetMin;
            rect.offsetMax = m_offsetMax;
        }
    }

    public ScreenOrientation m_defaultOrientation = ScreenOrientation.LandscapeLeft;
    public TransformSetting m_defaultSetting;
    public TransformSetting[] m_arrSettings = [];
    public RectTransform? m_transform;
    ScreenOrientation m_currentOrientation;

    protected override void Awake()
    {
        m_transform ??= transform;
        // Has to read the rectangle before another layout is applied to it, since these values are
        // what a return to m_defaultOrientation restores.
        m_defaultSetting.SaveSetting(m_defaultOrientation, m_transform);
    }

    protected override void Start() => UIEventManager.onScreenOrientation.AddObserver(ApplyOrientationTransform, true);

    protected override void OnDestroy() => UIEventManager.onScreenOrientation.DelObserver(ApplyOrientationTransform);

    public void ApplyOrientationTransform(ScreenOrientation orientation)
    {
        if (orientation == m_currentOrientation) return;
        // Recorded before the lookup, so an orientation without a layout still becomes the current
        // one while the rectangle keeps its previous layout.
        m_currentOrientation = orientation;
        // The captured default wins over an array entry for the same orientation; among the
        // entries, the first match is used.
        if (m_defaultSetting.m_orientation == orientation)
        {
            m_defaultSetting.LoadSetting(m_transform);
            return;
        }
        foreach (var setting in m_arrSettings)
        {
            if (setting.m_orientation != orientation) continue;
            setting.LoadSetting(m_transform);
            return;
        }
    }
}
