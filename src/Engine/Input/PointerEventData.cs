using System.Numerics;

namespace Kestrin.Engine;

/// <summary>
/// One pointer button's press, drag and hover state, handed to every pointer handler. Positions
/// are screen positions: window units with y pointing up and the origin at the lower left, the
/// space the root canvases are placed in.
/// </summary>
public sealed class PointerEventData
{
    public PointerButton button;

    /// <summary>Where the pointer is now.</summary>
    public Vector2 position;

    /// <summary>Movement since the previous pointer event.</summary>
    public Vector2 delta;

    /// <summary>Where the button went down.</summary>
    public Vector2 pressPosition;

    /// <summary>Wheel movement of a scroll event; positive y turns the wheel away from the user.</summary>
    public Vector2 scrollDelta;

    /// <summary>Quick successive clicks on the same object: 1 for a single click, 2 for a double, ...</summary>
    public int clickCount;

    /// <summary>Unscaled time of the last click, for counting quick successive ones.</summary>
    public float clickTime;

    /// <summary>The click still counts: no drag has begun since the press.</summary>
    public bool eligibleForClick;

    public bool dragging;

    /// <summary>Whether the button is held.</summary>
    public bool pressed;

    /// <summary>Top-most raycast target under the pointer, or null.</summary>
    public SceneObject? pointerCurrentRaycast;

    /// <summary>The object that took the press (its down or click handler), or null.</summary>
    public SceneObject? pointerPress;

    /// <summary>The object that would take a click of this press, or null.</summary>
    public SceneObject? pointerClick;

    /// <summary>The object hit when the button went down, handler or not.</summary>
    public SceneObject? rawPointerPress;

    /// <summary>The object that receives the drag, or null.</summary>
    public SceneObject? pointerDrag;

    /// <summary>The object the pointer is over for enter and exit, or null.</summary>
    public SceneObject? pointerEnter;

    internal SceneObject? lastPress;

    public PointerEventData(PointerButton button) => this.button = button;

    public override string ToString() =>
        $"{button} at {position} (press {pressPosition}, delta {delta}, clicks {clickCount}, dragging {dragging})";
}
