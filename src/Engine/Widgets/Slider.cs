using System.Numerics;

namespace Kestrin.Engine;

/// <summary>
/// A value in a range shown as a fill and a handle, each stretched or placed along the slider by
/// anchors. A range of zero width (min = max) shows an empty bar. When interactable the player sets
/// the value by pressing or dragging along the bar.
/// </summary>
public class Slider : Selectable, IDragHandler
{
    /// <summary>Which end is the minimum.</summary>
    public enum Direction { LeftToRight, RightToLeft, BottomToTop, TopToBottom }

    /// <summary>Stretched from the minimum end to the value.</summary>
    public RectTransform? fillRect;

    /// <summary>Placed at the value.</summary>
    public RectTransform? handleRect;

    public Direction direction = Direction.LeftToRight;

    /// <summary>Rounds the value to whole numbers.</summary>
    public bool wholeNumbers;

    public readonly UiEvent<float> onValueChanged = new();

    float m_min, m_max = 1, m_value;

    public float minValue
    {
        get => m_min;
        set
        {
            m_min = value;
            Set(m_value, notify: true);
            UpdateVisuals();
        }
    }

    public float maxValue
    {
        get => m_max;
        set
        {
            m_max = value;
            Set(m_value, notify: true);
            UpdateVisuals();
        }
    }

    public float value
    {
        get => m_value;
        set => Set(value, notify: true);
    }

    /// <summary>The value as a fraction of the range: 0 at the minimum, and 0 for an empty range.</summary>
    public float normalizedValue
    {
        get => m_max == m_min ? 0 : MathEx.Clamp01((m_value - m_min) / (m_max - m_min));
        set => this.value = MathEx.LerpUnclamped(m_min, m_max, MathEx.Clamp01(value));
    }

    public void SetValueWithoutNotify(float v) => Set(v, notify: false);

    bool Reversed => direction is Direction.RightToLeft or Direction.TopToBottom;
    int Axis => direction is Direction.LeftToRight or Direction.RightToLeft ? 0 : 1;

    void Set(float v, bool notify)
    {
        v = Math.Clamp(v, MathF.Min(m_min, m_max), MathF.Max(m_min, m_max));
        if (wholeNumbers) v = MathF.Round(v);
        if (v == m_value) return;
        m_value = v;
        UpdateVisuals();
        if (notify) onValueChanged.Invoke(v);
    }

    protected internal override void OnEnable()
    {
        base.OnEnable();
        Set(m_value, notify: false);
        UpdateVisuals();
    }

    void UpdateVisuals()
    {
        float n = normalizedValue;
        int axis = Axis;
        if (fillRect is not null)
        {
            Vector2 min = Vector2.Zero, max = Vector2.One;
            if (Reversed) SetAxis(ref min, axis, 1 - n);
            else SetAxis(ref max, axis, n);
            fillRect.anchorMin = min;
            fillRect.anchorMax = max;
        }
        if (handleRect is not null)
        {
            Vector2 min = Vector2.Zero, max = Vector2.One;
            float at = Reversed ? 1 - n : n;
            SetAxis(ref min, axis, at);
            SetAxis(ref max, axis, at);
            handleRect.anchorMin = min;
            handleRect.anchorMax = max;
        }
    }

    static void SetAxis(ref Vector2 v, int axis, float f)
    {
        if (axis == 0) v.X = f;
        else v.Y = f;
    }

    /// <summary>The rectangle the pointer is measured against: the fill's or handle's parent, else the slider.</summary>
    RectTransform TrackRect => fillRect?.parent ?? handleRect?.parent ?? rectTransform;

    void SetFromPointer(PointerEventData e)
    {
        var track = TrackRect;
        var local = ScreenSpace.ToLocal(track, e.position);
        var r = track.rect;
        float f = Axis == 0 ? (r.width > 0 ? (local.X - r.xMin) / r.width : 0) : (r.height > 0 ? (local.Y - r.yMin) / r.height : 0);
        normalizedValue = Reversed ? 1 - f : f;
    }

    bool CanDrag(PointerEventData e) => isActiveAndEnabled && IsInteractable() && e.button == PointerButton.Left;

    public override void OnPointerDown(PointerEventData eventData)
    {
        if (!CanDrag(eventData)) return;
        base.OnPointerDown(eventData);
        SetFromPointer(eventData);
    }

    public virtual void OnDrag(PointerEventData eventData)
    {
        if (CanDrag(eventData)) SetFromPointer(eventData);
    }
}
