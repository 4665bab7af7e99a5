namespace Kestrin;

/// <summary>A component bound to a focus window: told when the window gains and loses the focus, and able to open and close it.</summary>
public class UIWindowComponent : CachedBehaviour
{
    public UIFocusWindow? m_focusWindow;

    public UIFocusWindow? focusWindow => m_focusWindow;
    public bool isFocused => Alive(m_focusWindow) && m_focusWindow!.isFocused;

    public virtual void OnFocused() { }
    public virtual void OnUnfocused() { }
    public virtual void OpenWindow() => m_focusWindow?.OpenWindow();
    public virtual void EscapeWindow() => m_focusWindow?.CloseWindow();
    public virtual void CloseWindow() => m_focusWindow?.CloseWindow();

    protected override void Awake()
    {
        m_focusWindow ??= GetComponent<UIFocusWindow>();
        if (m_focusWindow is null) return;
        m_focusWindow.onFocused.Add(OnFocused);
        m_focusWindow.onUnfocused.Add(OnUnfocused);
        if (m_focusWindow.isFocused) OnFocused();
    }

    protected override void OnDestroy()
    {
        if (m_focusWindow is null) return;
        m_focusWindow.onFocused.Delete(OnFocused);
        m_focusWindow.onUnfocused.Delete(OnUnfocused);
    }
}
