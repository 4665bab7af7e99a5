namespace Kestrin.Engine;

/// <summary>
/// An on/off widget: a click flips <see cref="isOn"/> and raises <see cref="onValueChanged"/>. Its
/// check graphic is enabled while on. In a <see cref="ToggleGroup"/> at most one is on.
/// </summary>
public class Toggle : Selectable, IPointerClickHandler
{
    /// <summary>Shown while on (the check mark).</summary>
    public Graphic? graphic;

    public readonly UiEvent<bool> onValueChanged = new();

    bool m_isOn;
    ToggleGroup? m_group;

    /// <summary>The group this toggle belongs to, or null.</summary>
    public ToggleGroup? group
    {
        get => m_group;
        set
        {
            if (m_group == value) return;
            m_group?.Unregister(this);
            m_group = value;
            if (value is not null && isActiveAndEnabled) value.Register(this);
            if (value is not null && m_isOn && isActiveAndEnabled) value.NotifyOn(this);
        }
    }

    public bool isOn
    {
        get => m_isOn;
        set => Set(value, notify: true);
    }

    /// <summary>Changes the state without raising <see cref="onValueChanged"/>.</summary>
    public void SetIsOnWithoutNotify(bool value) => Set(value, notify: false);

    void Set(bool value, bool notify)
    {
        if (m_isOn == value) return;
        if (!value && Alive(m_group) && m_group!.isActiveAndEnabled && !m_group.allowSwitchOff && m_group.IsOnlyOn(this))
            return;
        m_isOn = value;
        ShowGraphic();
        if (value && Alive(m_group) && isActiveAndEnabled) m_group!.NotifyOn(this);
        if (notify) onValueChanged.Invoke(value);
    }

    void ShowGraphic()
    {
        if (Alive(graphic)) graphic!.enabled = m_isOn;
    }

    protected internal override void OnEnable()
    {
        base.OnEnable();
        ShowGraphic();
        if (Alive(m_group))
        {
            m_group!.Register(this);
            if (m_isOn) m_group.NotifyOn(this);
        }
    }

    protected internal override void OnDisable()
    {
        base.OnDisable();
        m_group?.Unregister(this);
    }

    public virtual void OnPointerClick(PointerEventData eventData)
    {
        if (eventData.button != PointerButton.Left || !IsInteractable()) return;
        isOn = !m_isOn;
    }
}
