using Kestrin.Engine;

namespace Kestrin;

/// <summary>
/// A window that takes the focus when it is shown on top of its siblings and hands it back when
/// hidden; the first window of the focus list has the focus. Windows can be closed together.
/// </summary>
public sealed class UIFocusWindow : CachedBehaviour
{
    static readonly List<UIFocusWindow> s_lstFocusedUI = new();
    public static EventEx.Type<UIFocusWindow> onWindowFocused;
    public static EventEx.Type<UIFocusWindow> onWindowUnfocused;

    static UIFocusWindow() => Runtime.Booting += () =>
    {
        s_lstFocusedUI.Clear();
        onWindowFocused = default;
        onWindowUnfocused = default;
    };

    public EventEx.Type onFocused;
    public EventEx.Type onUnfocused;
    public bool m_bCloseAll = true;

    public bool isFocused => s_lstFocusedUI.Count > 0 && s_lstFocusedUI[0] == this;

    public static UIFocusWindow? GetFocusedWindow() => s_lstFocusedUI.Count > 0 ? s_lstFocusedUI[0] : null;

    public static void OnFocusedWindow(UIFocusWindow? window)
    {
        if (window is null || window.isFocused) return;
        var previous = GetFocusedWindow();
        s_lstFocusedUI.Remove(window);
        s_lstFocusedUI.Insert(0, window);
        previous?.OnUnfocused();
        window.OnFocused();
    }

    public static void OnClosedWindow(UIFocusWindow? window)
    {
        if (window is null) return;
        bool hadFocus = window.isFocused;
        s_lstFocusedUI.Remove(window);
        if (!hadFocus) return;
        window.OnUnfocused();
        GetFocusedWindow()?.OnFocused();
    }

    public static void ClearFocusedUI() => s_lstFocusedUI.Clear();

    /// <summary>Closes, in focus order, every window that takes part in closing all.</summary>
    public static void CloseAllWindow()
    {
        foreach (var window in s_lstFocusedUI.ToArray())
            if (window.m_bCloseAll) window.CloseWindow();
    }

    /// <summary>Draws the window on top of its siblings and shows it (or gives it the focus when shown).</summary>
    public void OpenWindow()
    {
        transform.SetAsLastSibling();
        if (sceneObject.activeSelf) OnFocusedWindow(this);
        else sceneObject.SetActive(true);
    }

    public void CloseWindow() => sceneObject.SetActive(false);

    protected override void OnEnable()
    {
        if (IsOnTop()) OnFocusedWindow(this);
    }

    protected override void OnDisable() => OnClosedWindow(this);

    protected override void OnDestroy() => s_lstFocusedUI.Remove(this);

    bool IsOnTop()
    {
        var parent = transform.parent;
        if (parent is null) return true;
        int index = transform.GetSiblingIndex();
        bool hasLater = false;
        for (int i = index + 1; i < parent.childCount; i++)
        {
            hasLater = true;
            if (parent.GetChild(i).sceneObject.activeSelf) return false;
        }
        if (hasLater) transform.SetAsLastSibling();
        return true;
    }

    void OnFocused()
    {
        onFocused.Call();
        onWindowFocused.Call(this);
    }

    void OnUnfocused()
    {
        onUnfocused.Call();
        onWindowUnfocused.Call(this);
    }
}
