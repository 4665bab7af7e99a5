using SkiaSharp;

namespace Kestrin.Engine;

/// <summary>
/// Base of the widgets a player operates: tracks hover and press, and tints its target graphic
/// for the normal, highlighted, pressed and disabled states. Draws nothing itself. Subclasses that
/// override a pointer step call the base step first.
/// </summary>
public abstract class Selectable : MonoBehaviour, IPointerDownHandler, IPointerUpHandler, IPointerEnterHandler, IPointerExitHandler
{
    /// <summary>The graphic tinted by the state; often the widget's background image.</summary>
    public Graphic? targetGraphic;

    /// <summary>Tints per state; <see cref="tint"/> false leaves the target's colour alone.</summary>
    public ColorBlock colors = ColorBlock.Default;

    public bool tint = true;

    bool m_interactable = true;
    bool m_pointerInside, m_pointerDown;
    SKColor m_baseColor, m_written, m_fadeFrom, m_fadeTo;
    float m_fadeStart;
    bool m_fading, m_tracked, m_wasInteractable = true;

    /// <summary>Whether the widget reacts to the player; off shows the disabled tint.</summary>
    public bool interactable
    {
        get => m_interactable;
        set
        {
            if (m_interactable == value) return;
            m_interactable = value;
            if (!value) m_pointerDown = false;
            ApplyState(instant: false);
        }
    }

    /// <summary>True when this widget and every enclosing group let the player operate it.</summary>
    public virtual bool IsInteractable() => m_interactable && CanvasGroup.InteractableInParents(sceneObject);

    public bool isPointerInside => m_pointerInside;
    public bool isPointerDown => m_pointerDown;

    public SelectionState currentState =>
        !IsInteractable() ? SelectionState.Disabled
        : m_pointerDown && m_pointerInside ? SelectionState.Pressed
        : m_pointerInside ? SelectionState.Highlighted
        : SelectionState.Normal;

    protected internal override void OnEnable()
    {
        m_wasInteractable = IsInteractable();
        ApplyState(instant: true);
    }

    protected internal override void OnDisable()
    {
        m_pointerInside = m_pointerDown = false;
        ApplyState(instant: true);
    }

    protected internal override void Update()
    {
        // An enclosing group may have switched interaction since the last frame.
        bool now = IsInteractable();
        if (now != m_wasInteractable)
        {
            m_wasInteractable = now;
            if (!now) m_pointerDown = false;
            ApplyState(instant: false);
        }
        if (!m_fading) return;
        if (Alive(targetGraphic) && targetGraphic!.color != m_written)
        {
            // Recoloured by game code mid-fade: the new colour is the base from now on.
            m_fading = false;
            ApplyState(instant: true);
            return;
        }
        float d = colors.fadeDuration;
        float t = d <= 0 ? 1 : (Time.unscaledTime - m_fadeStart) / d;
        Write(ColorBlock.Lerp(m_fadeFrom, m_fadeTo, t));
        if (t >= 1) m_fading = false;
    }

    protected void ApplyState(bool instant)
    {
        if (!tint || !Alive(targetGraphic)) return;
        var g = targetGraphic!;
        if (!m_tracked || g.color != m_written)
        {
            // Recoloured by game code: that colour is the base, and the one now shown. A later
            // recolour is then seen even when it repeats a colour this widget wrote before.
            m_baseColor = g.color;
            m_written = g.color;
        }
        m_tracked = true;
        var goal = ColorBlock.Multiply(m_baseColor, colors[currentState]);
        if (instant || colors.fadeDuration <= 0 || !isActiveAndEnabled)
        {
            m_fading = false;
            Write(goal);
            return;
        }
        m_fadeFrom = g.color;
        m_fadeTo = goal;
        m_fadeStart = Time.unscaledTime;
        m_fading = true;
    }

    void Write(SKColor c)
    {
        if (!Alive(targetGraphic)) return;
        targetGraphic!.color = c;
        m_written = c;
    }

    public virtual void OnPointerDown(PointerEventData eventData)
    {
        if (eventData.button != PointerButton.Left) return;
        if (IsInteractable()) m_pointerDown = true;
        ApplyState(instant: false);
    }

    public virtual void OnPointerUp(PointerEventData eventData)
    {
        if (eventData.button != PointerButton.Left) return;
        m_pointerDown = false;
        ApplyState(instant: false);
    }

    public virtual void OnPointerEnter(PointerEventData eventData)
    {
        m_pointerInside = true;
        ApplyState(instant: false);
    }

    public virtual void OnPointerExit(PointerEventData eventData)
    {
        m_pointerInside = false;
        ApplyState(instant: false);
    }
}
