/*
 * Turns pointer moves, presses, releases and wheel steps into handler calls, keeping one
 * PointerEventData per button between events. MoveTo has to run before Press or Release, as
 * BeginFrame does, because both work from the position and raycast hit it stores. Press picks the
 * objects for the up, click and drag; ProcessDrag, run by later moves, may cancel the click and
 * start the drag; Release sends the closing events and clears the press. Hover is tracked in the
 * left button's data alone.
 */
using System.Numerics;

namespace Kestrin.Engine;

public sealed partial class EventSystem
{
    void MoveTo(Vector2 position)
    {
        var hit = Raycast(position);
        m_position = position;
        m_hasPointer = true;
        foreach (var data in m_pointers)
        {
            data.delta = position - data.position;
            data.position = position;
            data.pointerCurrentRaycast = hit;
        }
        UpdateHover(hit);
        foreach (var data in m_pointers)
            if (data.pressed) ProcessDrag(data);
    }

    /// <summary>
    /// Sends exits from the old object upwards, then enters from the new one upwards, both stopping
    /// below their common ancestor, which stays hovered. Going from A/B to A/C, B gets the exit, C
    /// the enter and A neither.
    /// </summary>
    void UpdateHover(SceneObject? hit)
    {
        var data = m_pointers[0];
        var old = EngineObject.Alive(data.pointerEnter) ? data.pointerEnter : null;
        if (old == hit) return;
        var common = CommonAncestor(old, hit);
        for (var t = old?.transform; t is not null && t.sceneObject != common; t = t.parent)
            ExecuteEvents.Execute<IPointerExitHandler>(t.sceneObject, h => h.OnPointerExit(data));
        data.pointerEnter = hit;
        for (var t = hit?.transform; t is not null && t.sceneObject != common; t = t.parent)
            ExecuteEvents.Execute<IPointerEnterHandler>(t.sceneObject, h => h.OnPointerEnter(data));
    }

    static SceneObject? CommonAncestor(SceneObject? a, SceneObject? b)
    {
        // With null, the walks in UpdateHover have no stopping point and run to the root.
        if (a is null || b is null) return null;
        for (var t = a.transform; t is not null; t = t.parent)
            if (b.transform.IsChildOf(t)) return t.sceneObject;
        return null;
    }

    void ProcessDrag(PointerEventData data)
    {
        if (!data.dragging && Vector2.Distance(data.position, data.pressPosition) >= dragThreshold)
        {
            // Reaching the threshold loses the click even when nothing here can be dragged.
            data.eligibleForClick = false;
            if (EngineObject.Alive(data.pointerDrag))
            {
                data.dragging = true;
                ExecuteEvents.Execute<IBeginDragHandler>(data.pointerDrag, h => h.OnBeginDrag(data));
                // A drag belongs to whatever is dragged: the pressed object under it lets go.
                if (data.pointerPress is not null && data.pointerPress != data.pointerDrag)
                {
                    ExecuteEvents.Execute<IPointerUpHandler>(data.pointerPress, h => h.OnPointerUp(data));
                    // Cleared so that Release does not send a second up.
                    data.pointerPress = null;
                    data.rawPointerPress = null;
                }
            }
        }
        if (data.dragging && data.delta != Vector2.Zero && EngineObject.Alive(data.pointerDrag))
            ExecuteEvents.Execute<IDragHandler>(data.pointerDrag, h => h.OnDrag(data));
    }

    void Press(PointerEventData data)
    {
        var hit = data.pointerCurrentRaycast;
        data.pressed = true;
        data.eligibleForClick = true;
        data.dragging = false;
        data.delta = Vector2.Zero;
        data.pressPosition = data.position;
        data.rawPointerPress = hit;
        if (data.button == PointerButton.Left) SetSelected(ExecuteEvents.GetEventHandler<ISelectHandler>(hit));

        var click = ExecuteEvents.GetEventHandler<IPointerClickHandler>(hit);
        var press = ExecuteEvents.ExecuteHierarchy<IPointerDownHandler>(hit, h => h.OnPointerDown(data)) ?? click;
        float now = Time.unscaledTime;
        // With the default 0.3 s interval, clicks on one object pressed at 1.0, 1.2 and 1.6 s
        // count 1, 2 and 1, since the last gap is 0.4 s.
        data.clickCount = click is not null && click == data.lastPress && now - data.clickTime < multiClickInterval
            ? data.clickCount + 1 : 1;
        data.clickTime = now;
        data.pointerPress = press;
        data.pointerClick = click;

        data.pointerDrag = ExecuteEvents.GetEventHandler<IDragHandler>(hit);
        if (data.pointerDrag is not null)
            ExecuteEvents.Execute<IInitializePotentialDragHandler>(data.pointerDrag, h => h.OnInitializePotentialDrag(data));
    }

    void Release(PointerEventData data)
    {
        if (!data.pressed) return;
        var press = EngineObject.Alive(data.pointerPress) ? data.pointerPress : null;
        ExecuteEvents.Execute<IPointerUpHandler>(press, h => h.OnPointerUp(data));
        var click = EngineObject.Alive(data.pointerClick) ? data.pointerClick : null;
        // The handler is looked up again from what is now under the pointer: sliding between two
        // children of one button still clicks it, sliding off it does not.
        if (click is not null && data.eligibleForClick && click == ExecuteEvents.GetEventHandler<IPointerClickHandler>(data.pointerCurrentRaycast))
            ExecuteEvents.Execute<IPointerClickHandler>(click, h => h.OnPointerClick(data));
        if (data.dragging && EngineObject.Alive(data.pointerDrag))
            ExecuteEvents.Execute<IEndDragHandler>(data.pointerDrag, h => h.OnEndDrag(data));

        // Outlives the reset below so that the next Press can recognise a repeat on the same
        // object.
        data.lastPress = click;
        data.pressed = false;
        data.dragging = false;
        data.eligibleForClick = false;
        data.pointerPress = null;
        data.pointerClick = null;
        data.rawPointerPress = null;
        data.pointerDrag = null;
    }

    /// <summary>
    /// Borrows the left button's data; scrollDelta is set only during the call, and the stored
    /// position and hover stay unchanged.
    /// </summary>
    void Scroll(Vector2 position, float wheel)
    {
        var data = m_pointers[0];
        var hit = Raycast(position);
        data.scrollDelta = new Vector2(0, wheel);
        ExecuteEvents.ExecuteHierarchy<IScrollHandler>(hit, h => h.OnScroll(data));
        data.scrollDelta = Vector2.Zero;
    }
}
