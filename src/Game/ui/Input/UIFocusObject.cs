using Kestrin.Engine;

namespace Kestrin;

/// <summary>
/// A shown screen element that takes the back key: the most recently shown one with an escape
/// action receives it. Which popup or screen the action closes is the scene's wiring.
/// </summary>
public sealed class UIFocusObject : MonoBehaviour
{
    static readonly List<UIFocusObject> s_lstFocusedUI = new();

    static UIFocusObject() => Runtime.Booting += s_lstFocusedUI.Clear;

    /// <summary>The wired escape action; none skips this object.</summary>
    public UiEvent? onEscapeKey;

    /// <summary>Gives an object a focus whose escape action runs <paramref name="onEscape"/>.</summary>
    public static UIFocusObject AddTo(SceneObject so, Action onEscape)
    {
        var escape = new UiEvent();
        escape.AddPersistentListener(onEscape);
        return so.AddComponent(new UIFocusObject { onEscapeKey = escape });
    }

    /// <summary>Hands the back key to the newest focus object with an escape action; false when there is none.</summary>
    public static bool ProcessEscapeObjects()
    {
        foreach (var focus in s_lstFocusedUI.ToArray())
            if (focus.ProcessEscape()) return true;
        return false;
    }

    public bool ProcessEscape()
    {
        if (onEscapeKey is null) return false;
        onEscapeKey.Invoke();
        return true;
    }

    public static UIFocusObject? GetFocusedObject() => s_lstFocusedUI.Count > 0 ? s_lstFocusedUI[0] : null;

    public static void ClearFocusedObjects() => s_lstFocusedUI.Clear();

    protected override void OnEnable()
    {
        s_lstFocusedUI.Remove(this);
        s_lstFocusedUI.Insert(0, this);
    }

    protected override void OnDisable() => s_lstFocusedUI.Remove(this);

    protected override void OnDestroy() => s_lstFocusedUI.Remove(this);
}
