/*
 * Measures how far the pointer has travelled from where it was pressed and fires the wired action
 * of the direction that passes the threshold. Each drag step repeats the test until one passes;
 * m_bEventInvoked then silences the rest of that drag, and OnBeginDrag arms it again. Presses and
 * clicks go straight to their own actions and leave that state alone.
 */
using Kestrin.Engine;

namespace Kestrin;

/// <summary>
/// Turns a press, a click and one swipe per drag (up, down, left or right, beyond a fraction of
/// the screen height) into wired actions.
/// </summary>
public sealed class UIGestureMenu : MonoBehaviour, IPointerDownHandler, IPointerUpHandler, IPointerClickHandler, IBeginDragHandler, IDragHandler
{
    /// <summary>
    /// A share of the screen height on both axes: at height 720, 0.1 asks for more than 72 units of
    /// travel.
    /// </summary>
    public float m_fThreshold = 0.1f;
    public bool m_bInverse = true;
    public UiEvent? m_eventBtnDown;
    public UiEvent? m_eventBtnClick;
    public UiEvent? m_eventUp;
    public UiEvent? m_eventDown;
    public UiEvent? m_eventLeft;
    public UiEvent? m_eventRight;
    public bool m_bEventInvoked;

    public void OnPointerDown(PointerEventData eventData)
    {
        DebugEmpty.Log("UIGestureMenu.OnPointerDown");
        m_eventBtnDown?.Invoke();
    }

    public void OnPointerUp(PointerEventData eventData) => DebugEmpty.Log("UIGestureMenu.OnPointerUp");

    public void OnPointerClick(PointerEventData eventData)
    {
        DebugEmpty.Log("UIGestureMenu.OnPointerClick");
        m_eventBtnClick?.Invoke();
    }

    public void OnBeginDrag(PointerEventData eventData)
    {
        DebugEmpty.Log("UIGestureMenu.OnBeginDrag");
        m_bEventInvoked = false;
    }

    public void OnDrag(PointerEventData eventData)
    {
        DebugEmpty.Log("UIGestureMenu.OnDrag");
        if (m_bEventInvoked) return;
        float height = UIEventManager.ScreenSize().Y;
        if (height <= 0) return;
        var d = eventData.position - eventData.pressPosition;
        // Inversion flips the travel: at height 720, a d.Y of -90 gives v = 0.125, which picks
        // m_eventUp.
        float sign = m_bInverse ? -1 : 1;
        UiEvent? fire;
        // The longer axis decides; equal travel on both counts as horizontal.
        if (MathF.Abs(d.Y) > MathF.Abs(d.X))
        {
            float v = sign * d.Y / height;
            fire = v > m_fThreshold ? m_eventUp : v < -m_fThreshold ? m_eventDown : null;
            if (v <= m_fThreshold && v >= -m_fThreshold) return;
        }
        else
        {
            float h = sign * d.X / height;
            fire = h > m_fThreshold ? m_eventRight : h < -m_fThreshold ? m_eventLeft : null;
            if (h <= m_fThreshold && h >= -m_fThreshold) return;
        }
        // Set even when the chosen action is not wired, so that swipe still uses up the drag.
        m_bEventInvoked = true;
        fire?.Invoke();
    }
}
