using System.Numerics;

namespace Kestrin.Engine;

/// <summary>
/// Turns the host's input into UI events, once per frame before the per-frame steps: every pointer
/// event of the frame in arrival order (so quick clicks within one frame all count), hit-tested
/// against the top-most raycast target, and the keyboard for the selected object.
/// </summary>
public sealed partial class EventSystem : IFrameSystem
{
    readonly PointerEventData[] m_pointers =
        [new(PointerButton.Left), new(PointerButton.Right), new(PointerButton.Middle)];
    SceneObject? m_selected;
    Vector2 m_position;
    bool m_hasPointer;

    /// <summary>Distance in screen units the pointer must move from the press before a drag begins (and the click is lost).</summary>
    public float dragThreshold = 10f;

    /// <summary>Seconds between presses that still count as one multi-click.</summary>
    public float multiClickInterval = 0.3f;

    public int Order => -100;

    /// <summary>The event system of the running engine, or null when none is installed.</summary>
    public static EventSystem? current => Runtime.IsBooted ? Runtime.Current.GetSystem<EventSystem>() : null;

    /// <summary>Adds an event system to <paramref name="runtime"/> (the current one by default), once.</summary>
    public static EventSystem Install(Runtime? runtime = null)
    {
        runtime ??= Runtime.Current;
        var existing = runtime.GetSystem<EventSystem>();
        if (existing is not null) return existing;
        var system = new EventSystem();
        runtime.AddSystem(system);
        return system;
    }

    /// <summary>The object that receives the keyboard, or null.</summary>
    public SceneObject? currentSelected => EngineObject.Alive(m_selected) ? m_selected : null;

    /// <summary>The object under the pointer for enter and exit, or null.</summary>
    public SceneObject? hovered => m_pointers[0].pointerEnter;

    public bool IsPointerOverObject() => EngineObject.Alive(m_pointers[0].pointerEnter);

    /// <summary>Pointer state of one button (its press, drag and hover).</summary>
    public PointerEventData Pointer(PointerButton button) => m_pointers[(int)button];

    /// <summary>Makes <paramref name="obj"/> the selected object, telling the old one and the new one.</summary>
    public void SetSelected(SceneObject? obj)
    {
        if (!EngineObject.Alive(obj)) obj = null;
        if (obj == currentSelected) return;
        var old = currentSelected;
        m_selected = obj;
        ExecuteEvents.Execute<IDeselectHandler>(old, static h => h.OnDeselect());
        if (m_selected == obj) ExecuteEvents.Execute<ISelectHandler>(obj, static h => h.OnSelect());
    }

    void IFrameSystem.BeginFrame()
    {
        var events = Runtime.Current.Host.Input.Events;
        bool pointerSeen = false;
        for (int i = 0; i < events.Count; i++)
        {
            var e = events[i];
            switch (e.Kind)
            {
                case InputEventKind.PointerMove:
                    pointerSeen = true;
                    MoveTo(ScreenSpace.FromWindow(e.Position));
                    break;
                case InputEventKind.PointerDown:
                    pointerSeen = true;
                    MoveTo(ScreenSpace.FromWindow(e.Position));
                    Press(m_pointers[(int)e.Button]);
                    break;
                case InputEventKind.PointerUp:
                    pointerSeen = true;
                    MoveTo(ScreenSpace.FromWindow(e.Position));
                    Release(m_pointers[(int)e.Button]);
                    break;
                case InputEventKind.Wheel:
                    Scroll(ScreenSpace.FromWindow(e.Position), e.Wheel);
                    break;
                default:
                    SendKeyboard(e);
                    break;
            }
        }
        // The scene may have moved under a still pointer: keep hover up to date.
        if (!pointerSeen && m_hasPointer) UpdateHover(Raycast(m_position));
    }

    void SendKeyboard(InputEvent e)
    {
        var target = currentSelected;
        if (target is null) return;
        if (!target.activeInHierarchy)
        {
            SetSelected(null);
            return;
        }
        ExecuteEvents.Execute<IKeyboardHandler>(target, h => h.OnKeyboardEvent(e));
    }
}
