using System.Numerics;

namespace Kestrin.Engine;

/// <summary>Pointer buttons of the mouse.</summary>
public enum PointerButton { Left, Right, Middle }

/// <summary>Keys the game reacts to.</summary>
public enum Key { None, Escape, Return, Backspace, Delete, Left, Right, Home, End, Tab, Space, V, C, A, F11 }

/// <summary>One input event, in window units with y pointing down (as the window reports it).</summary>
public readonly record struct InputEvent(InputEventKind Kind, Vector2 Position, PointerButton Button = PointerButton.Left,
    Key Key = Key.None, bool Ctrl = false, string Text = "", float Wheel = 0);

public enum InputEventKind { PointerMove, PointerDown, PointerUp, Wheel, KeyDown, KeyUp, TextInput, TextComposition }

/// <summary>
/// Input gathered since the last frame, in arrival order, so that quick clicks within one frame
/// are all seen. The frame systems read <see cref="Events"/>; the host fills it and clears it
/// after the frame.
/// </summary>
public sealed class InputState
{
    readonly List<InputEvent> m_events = new();
    readonly HashSet<Key> m_held = new();

    public IReadOnlyList<InputEvent> Events => m_events;

    /// <summary>Last known pointer position, in window units, y down.</summary>
    public Vector2 PointerPosition { get; private set; }

    public bool IsKeyHeld(Key key) => m_held.Contains(key);

    public bool GetKeyDown(Key key)
    {
        foreach (var e in m_events)
            if (e.Kind == InputEventKind.KeyDown && e.Key == key) return true;
        return false;
    }

    public bool GetKeyUp(Key key)
    {
        foreach (var e in m_events)
            if (e.Kind == InputEventKind.KeyUp && e.Key == key) return true;
        return false;
    }

    public void Push(InputEvent e)
    {
        if (e.Kind is InputEventKind.PointerMove or InputEventKind.PointerDown or InputEventKind.PointerUp)
            PointerPosition = e.Position;
        if (e.Kind == InputEventKind.KeyDown) m_held.Add(e.Key);
        if (e.Kind == InputEventKind.KeyUp) m_held.Remove(e.Key);
        m_events.Add(e);
    }

    /// <summary>Called by the host after each frame.</summary>
    public void EndFrame() => m_events.Clear();
}
