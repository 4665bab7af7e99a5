/*
 * Drains SDL's event queue without waiting and turns it into engine input and window state.
 * Pointer, wheel, key and text events are translated, partly through ButtonOf and KeyOf, and
 * pushed to Input, so their order there is the order SDL delivered them. Focus changes go straight
 * to the runtime, while minimising and restoring pass through SetMinimized, which also keeps the
 * m_minimized flag that makes Draw skip frames. Closing and lost pixels only raise CloseRequested
 * and PixelsLost, which the caller has to act on after pumping.
 */
using System.Numerics;
using Kestrin.Engine;
using SDL;
using static SDL.SDL3;

namespace Dalmoria.Desktop;

public sealed unsafe partial class SdlHost
{
    /// <summary>
    /// Takes every waiting window event: input goes into <see cref="Input"/> in arrival order
    /// (window units, y down); minimise and focus changes reach the engine as pause and focus.
    /// </summary>
    public void PumpEvents(Runtime runtime)
    {
        SDL_Event e;
        while (SDL_PollEvent(&e))
        {
            switch (e.Type)
            {
                case SDL_EventType.SDL_EVENT_QUIT:
                case SDL_EventType.SDL_EVENT_WINDOW_CLOSE_REQUESTED:
                    // Only a flag is raised here: the pump goes on, so events queued behind the
                    // close request are still handled in the same call.
                    CloseRequested = true;
                    break;
                case SDL_EventType.SDL_EVENT_WINDOW_MINIMIZED:
                    SetMinimized(runtime, true);
                    break;
                case SDL_EventType.SDL_EVENT_WINDOW_RESTORED:
                case SDL_EventType.SDL_EVENT_WINDOW_MAXIMIZED:
                    // A minimised window may come back straight to maximised, so both events end
                    // the pause. Maximising a window that was already visible changes nothing in
                    // SetMinimized, but its pixels still count as lost.
                    SetMinimized(runtime, false);
                    PixelsLost = true;
                    break;
                case SDL_EventType.SDL_EVENT_WINDOW_EXPOSED:
                case SDL_EventType.SDL_EVENT_WINDOW_SHOWN:
                case SDL_EventType.SDL_EVENT_WINDOW_RESIZED:
                case SDL_EventType.SDL_EVENT_WINDOW_PIXEL_SIZE_CHANGED:
                case SDL_EventType.SDL_EVENT_WINDOW_DISPLAY_CHANGED:
                    PixelsLost = true;
                    break;
                case SDL_EventType.SDL_EVENT_WINDOW_FOCUS_GAINED:
                    runtime.SetFocused(true);
                    break;
                case SDL_EventType.SDL_EVENT_WINDOW_FOCUS_LOST:
                    runtime.SetFocused(false);
                    break;
                case SDL_EventType.SDL_EVENT_MOUSE_MOTION:
                    Input.Push(new InputEvent(InputEventKind.PointerMove, new Vector2(e.motion.x, e.motion.y)));
                    break;
                case SDL_EventType.SDL_EVENT_MOUSE_BUTTON_DOWN:
                case SDL_EventType.SDL_EVENT_MOUSE_BUTTON_UP:
                    // Buttons that ButtonOf does not map, such as the side buttons, give null and
                    // push nothing.
                    if (ButtonOf(e.button.Button) is { } button)
                    {
                        var kind = e.button.down ? InputEventKind.PointerDown : InputEventKind.PointerUp;
                        Input.Push(new InputEvent(kind, new Vector2(e.button.x, e.button.y), button));
                    }
                    break;
                case SDL_EventType.SDL_EVENT_MOUSE_WHEEL:
                    // With flipped ("natural") scrolling SDL reports the amount with its sign
                    // turned, so it is turned back: a flipped y of -1 is pushed as 1.
                    float amount = e.wheel.direction == SDL_MouseWheelDirection.SDL_MOUSEWHEEL_FLIPPED ? -e.wheel.y : e.wheel.y;
                    Input.Push(new InputEvent(InputEventKind.Wheel, new Vector2(e.wheel.mouse_x, e.wheel.mouse_y), Wheel: amount));
                    break;
                case SDL_EventType.SDL_EVENT_KEY_DOWN:
                case SDL_EventType.SDL_EVENT_KEY_UP:
                    var key = KeyOf(e.key.key);
                    // Keys outside KeyOf's table are dropped here. SDL's repeat flag is not looked
                    // at, so a held key pushes a KeyDown for each repeat.
                    if (key != Key.None)
                    {
                        var kind = e.key.down ? InputEventKind.KeyDown : InputEventKind.KeyUp;
                        bool ctrl = (e.key.mod & SDL_Keymod.SDL_KMOD_CTRL) != 0;
                        // A key event has no position of its own, so it carries the pointer
                        // position that Input holds; text events do the same.
                        Input.Push(new InputEvent(kind, Input.PointerPosition, Key: key, Ctrl: ctrl));
                    }
                    break;
                case SDL_EventType.SDL_EVENT_TEXT_INPUT:
                    Input.Push(new InputEvent(InputEventKind.TextInput, Input.PointerPosition, Text: e.text.GetText() ?? ""));
                    break;
                case SDL_EventType.SDL_EVENT_TEXT_EDITING:
                    // This is the input method's unfinished text. Empty text is pushed too,
                    // because it tells that the composition was cleared.
                    Input.Push(new InputEvent(InputEventKind.TextComposition, Input.PointerPosition, Text: e.edit.GetText() ?? ""));
                    break;
            }
        }
    }

    /// <summary>Set when the window's shown pixels may no longer be the last frame drawn (uncovered, restored, resized); the loop clears it once it has drawn.</summary>
    public bool PixelsLost { get; set; } = true;

    void SetMinimized(Runtime runtime, bool minimized)
    {
        // Lets through real changes only, so repeated window events neither log nor pause again.
        // The constructor sets the starting value from the window's flags.
        if (minimized == m_minimized) return;
        m_minimized = minimized;
        Log.Info(minimized ? "window minimised: paused" : "window restored: playing");
        runtime.SetPaused(minimized);
    }

    static PointerButton? ButtonOf(SDLButton button) => button switch
    {
        SDLButton.SDL_BUTTON_LEFT => PointerButton.Left,
        SDLButton.SDL_BUTTON_RIGHT => PointerButton.Right,
        SDLButton.SDL_BUTTON_MIDDLE => PointerButton.Middle,
        _ => null,
    };

    /// <summary>
    /// Both Return codes and the keypad's Enter become one key. Typed characters do not depend on
    /// this table, as they arrive through the text input event.
    /// </summary>
    static Key KeyOf(SDL_Keycode key) => key switch
    {
        SDL_Keycode.SDLK_ESCAPE => Key.Escape,
        SDL_Keycode.SDLK_RETURN or SDL_Keycode.SDLK_RETURN2 or SDL_Keycode.SDLK_KP_ENTER => Key.Return,
        SDL_Keycode.SDLK_BACKSPACE => Key.Backspace,
        SDL_Keycode.SDLK_DELETE => Key.Delete,
        SDL_Keycode.SDLK_LEFT => Key.Left,
        SDL_Keycode.SDLK_RIGHT => Key.Right,
        SDL_Keycode.SDLK_HOME => Key.Home,
        SDL_Keycode.SDLK_END => Key.End,
        SDL_Keycode.SDLK_TAB => Key.Tab,
        SDL_Keycode.SDLK_SPACE => Key.Space,
        SDL_Keycode.SDLK_V => Key.V,
        SDL_Keycode.SDLK_C => Key.C,
        SDL_Keycode.SDLK_A => Key.A,
        SDL_Keycode.SDLK_F11 => Key.F11,
        _ => Key.None,
    };
}
