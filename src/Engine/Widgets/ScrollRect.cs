using System.Numerics;

namespace Kestrin.Engine;

/// <summary>
/// A scrolled list: moves its content rectangle inside a viewport by drag and by wheel, with light
/// inertia after a drag, always kept within bounds (a content smaller than the viewport rests at
/// its pivot's side). The scroll offset is the content's local position. Normalised positions run
/// from 0 (bottom, left) to 1 (top, right). Clipping is the viewport's mask.
/// </summary>
public sealed partial class ScrollRect : MonoBehaviour, IInitializePotentialDragHandler, IBeginDragHandler, IDragHandler, IEndDragHandler, IScrollHandler
{
    public RectTransform? content;

    /// <summary>The visible window; the scroll view's own rectangle when unset.</summary>
    public RectTransform? viewport;

    public bool horizontal = true;
    public bool vertical = true;

    /// <summary>Keeps moving after a drag, slowing down.</summary>
    public bool inertia = true;

    /// <summary>Fraction of the speed kept after one second of inertia.</summary>
    public float decelerationRate = 0.135f;

    /// <summary>Canvas units moved per wheel step.</summary>
    public float scrollSensitivity = 60f;

    /// <summary>Raised with the normalised position whenever the content moves.</summary>
    public readonly UiEvent<Vector2> onValueChanged = new();

    Vector2 m_velocity;
    bool m_dragging;
    Vector2 m_pointerStart, m_contentStart;
    Vector2 m_prevPosition;
    bool m_hasPrev;

    public RectTransform viewRect => viewport ?? rectTransform;

    /// <summary>Speed of the content in canvas units per second.</summary>
    public Vector2 velocity { get => m_velocity; set => m_velocity = value; }

    public bool isDragging => m_dragging;

    public void StopMovement() => m_velocity = Vector2.Zero;

    public void OnInitializePotentialDrag(PointerEventData eventData)
    {
        if (eventData.button == PointerButton.Left) m_velocity = Vector2.Zero;
    }

    public void OnBeginDrag(PointerEventData eventData)
    {
        if (eventData.button != PointerButton.Left || content is null) return;
        m_pointerStart = ScreenSpace.ToLocal(viewRect, eventData.pressPosition);
        m_contentStart = content.anchoredPosition;
        m_dragging = true;
    }

    public void OnDrag(PointerEventData eventData)
    {
        if (!m_dragging || eventData.button != PointerButton.Left || content is null) return;
        var local = ScreenSpace.ToLocal(viewRect, eventData.position);
        var target = m_contentStart + ViewToContentParent(local - m_pointerStart);
        var offset = CalculateOffset(ContentToView(target - content.anchoredPosition));
        SetContentAnchoredPosition(target + ViewToContentParent(offset));
    }

    public void OnEndDrag(PointerEventData eventData)
    {
        if (eventData.button == PointerButton.Left) m_dragging = false;
    }

    public void OnScroll(PointerEventData eventData)
    {
        if (content is null) return;
        var delta = eventData.scrollDelta;
        // A wheel turns the only axis there is.
        if (vertical && !horizontal)
        {
            if (MathF.Abs(delta.X) > MathF.Abs(delta.Y)) delta.Y = delta.X;
            delta.X = 0;
        }
        if (horizontal && !vertical)
        {
            if (MathF.Abs(delta.Y) > MathF.Abs(delta.X)) delta.X = delta.Y;
            delta.Y = 0;
        }
        // Turning the wheel away from the user shows what lies above: the content moves down.
        delta.Y = -delta.Y;
        var move = delta * scrollSensitivity;
        m_velocity = Vector2.Zero;
        SetContentAnchoredPosition(content.anchoredPosition + ViewToContentParent(move + CalculateOffset(move)));
    }

    protected internal override void LateUpdate()
    {
        if (content is null) return;
        float dt = Time.unscaledDeltaTime;
        if (!m_dragging && m_velocity != Vector2.Zero && dt > 0)
        {
            var pos = content.anchoredPosition;
            var step = m_velocity * dt;
            var offset = CalculateOffset(ContentToView(step));
            SetContentAnchoredPosition(pos + step + ViewToContentParent(offset));
            if (offset.X != 0) m_velocity.X = 0;
            if (offset.Y != 0) m_velocity.Y = 0;
            m_velocity *= MathF.Pow(decelerationRate, dt);
            if (!inertia || m_velocity.Length() < 1) m_velocity = Vector2.Zero;
        }
        else
        {
            // Keep within bounds as the content or viewport changes size.
            var offset = CalculateOffset(Vector2.Zero);
            if (offset != Vector2.Zero) SetContentAnchoredPosition(content.anchoredPosition + ViewToContentParent(offset));
        }
        if (m_dragging && inertia && dt > 0 && m_hasPrev)
        {
            var newVelocity = (content.anchoredPosition - m_prevPosition) / dt;
            m_velocity = Vector2.Lerp(m_velocity, newVelocity, MathEx.Clamp01(dt * 10));
        }
        m_prevPosition = content.anchoredPosition;
        m_hasPrev = true;
    }

    protected internal override void OnDisable()
    {
        m_dragging = false;
        m_velocity = Vector2.Zero;
        m_hasPrev = false;
    }

    void SetContentAnchoredPosition(Vector2 position)
    {
        if (content is null) return;
        if (!horizontal) position.X = content.anchoredPosition.X;
        if (!vertical) position.Y = content.anchoredPosition.Y;
        if (position == content.anchoredPosition) return;
        content.anchoredPosition = position;
        onValueChanged.Invoke(normalizedPosition);
    }
}
