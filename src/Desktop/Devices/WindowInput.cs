/*
 * Turns SDL events into calls on Input, with positions converted from the window to the game's
 * canvas. The window's loop passes events to Handle, steps the game, then calls FollowGame, which
 * brings text entry and the cursor in line with what the game now has focused or hovered. KeyOf
 * reads the typing state that FollowGame leaves, so a change of focus affects keys from the next
 * batch of events.
 */
using System.Numerics;

namespace Vorlakia.Desktop;

/// <summary>
/// Hands the window's mouse, finger and key events to the engine. It reads events and never state, so that a press
/// shorter than a frame still counts.
/// </summary>
internal sealed unsafe class WindowInput(SDL_Window* window)
{
    private readonly SDL_Cursor* hand = SDL_CreateSystemCursor(SDL_SystemCursor.SDL_SYSTEM_CURSOR_POINTER);
    /// <summary>
    /// What SDL was last told, so that FollowGame calls it only on a change.
    /// </summary>
    private bool isTyping;
    private bool isPointing;

    public void Handle(in SDL_Event happening)
    {
        switch (happening.Type)
        {
            case SDL_EventType.SDL_EVENT_MOUSE_BUTTON_DOWN:
                Input.PointerDown(Input.Mouse, MouseAt(happening.button.x, happening.button.y));
                break;
            case SDL_EventType.SDL_EVENT_MOUSE_BUTTON_UP:
                Input.PointerUp(Input.Mouse, MouseAt(happening.button.x, happening.button.y));
                break;
            case SDL_EventType.SDL_EVENT_MOUSE_MOTION:
                Input.PointerMove(Input.Mouse, MouseAt(happening.motion.x, happening.motion.y));
                break;
            case SDL_EventType.SDL_EVENT_MOUSE_WHEEL:
                var wheel = happening.wheel;
                // Joins both wheel axes into one amount. A scroll to the right counts like one
                // towards the player: x = 1 with y = 0 gives -1.
                Input.Wheel(MouseAt(wheel.mouse_x, wheel.mouse_y), wheel.y - wheel.x);
                break;
            case SDL_EventType.SDL_EVENT_FINGER_DOWN:
                Input.PointerDown((long)happening.tfinger.fingerID, FingerAt(happening.tfinger));
                break;
            case SDL_EventType.SDL_EVENT_FINGER_MOTION:
                Input.PointerMove((long)happening.tfinger.fingerID, FingerAt(happening.tfinger));
                break;
            case SDL_EventType.SDL_EVENT_FINGER_UP:
                Input.PointerUp((long)happening.tfinger.fingerID, FingerAt(happening.tfinger));
                break;
            case SDL_EventType.SDL_EVENT_FINGER_CANCELED:
                // Lifted off the canvas, a finger lets go of its control without clicking it.
                Input.PointerUp((long)happening.tfinger.fingerID, -Vector2.One);
                break;
            case SDL_EventType.SDL_EVENT_KEY_DOWN:
                // A held key acts once, except Backspace and the keys from LineUp on, which
                // repeat. The comparison rests on the order of Key's members, so moving one there
                // can change whether it repeats.
                if (KeyOf(happening.key) is { } key && (!happening.key.repeat || key is Key.Backspace or >= Key.LineUp))
                    Input.KeyDown(key);
                break;
            case SDL_EventType.SDL_EVENT_TEXT_INPUT:
                Input.Type(happening.text.GetText() ?? "");
                break;
        }
    }

    /// <summary>Turns text entry on while a field has the keyboard, and shows a hand over a control.</summary>
    public void FollowGame()
    {
        if (isTyping != (Input.Focus is not null))
        {
            isTyping = !isTyping;
            _ = isTyping ? SDL_StartTextInput(window) : SDL_StopTextInput(window);
        }

        if (isPointing != (Input.Hovered is not null))
        {
            isPointing = !isPointing;
            SDL_SetCursor(isPointing ? hand : SDL_GetDefaultCursor());
        }
    }

    /// <summary>
    /// Scancodes name a key's place, not its letter, so A and D stay put on other keyboard layouts.
    /// While a field has the keyboard, the keys that also edit or enter text give null: A, D and
    /// Space reach the game through the text event instead. A guard covers both keys of its line,
    /// so the left arrow is dropped together with A.
    /// </summary>
    private Key? KeyOf(in SDL_KeyboardEvent press) => press.scancode switch
    {
        SDL_Scancode.SDL_SCANCODE_LEFT or SDL_Scancode.SDL_SCANCODE_A when !isTyping => Key.Left,
        SDL_Scancode.SDL_SCANCODE_RIGHT or SDL_Scancode.SDL_SCANCODE_D when !isTyping => Key.Right,
        SDL_Scancode.SDL_SCANCODE_ESCAPE => Key.Back,
        SDL_Scancode.SDL_SCANCODE_BACKSPACE => Key.Backspace,
        SDL_Scancode.SDL_SCANCODE_RETURN or SDL_Scancode.SDL_SCANCODE_KP_ENTER => Key.Enter,
        SDL_Scancode.SDL_SCANCODE_UP => Key.LineUp,
        SDL_Scancode.SDL_SCANCODE_DOWN => Key.LineDown,
        SDL_Scancode.SDL_SCANCODE_PAGEUP => Key.PageUp,
        SDL_Scancode.SDL_SCANCODE_PAGEDOWN => Key.PageDown,
        SDL_Scancode.SDL_SCANCODE_HOME when !isTyping => Key.Home,
        SDL_Scancode.SDL_SCANCODE_END when !isTyping => Key.End,
        SDL_Scancode.SDL_SCANCODE_SPACE when !isTyping =>
            (press.mod & SDL_Keymod.SDL_KMOD_SHIFT) != 0 ? Key.PageUp : Key.PageDown,
        _ => null,
    };

    /// <summary>
    /// SDL gives the mouse in window units, and the density makes them pixels: at density 2, (100,
    /// 50) becomes (200, 100) before the viewport maps it to the canvas.
    /// </summary>
    private Vector2 MouseAt(float x, float y) =>
        GameWindow.ViewportOf(window).ToCanvas(new Vector2(x, y) * SDL_GetWindowPixelDensity(window));

    /// <summary>
    /// Finger positions run from 0 to 1 across the window, so they are scaled by its size: 0.5 of a
    /// width of 1280 is 640.
    /// </summary>
    private Vector2 FingerAt(in SDL_TouchFingerEvent finger)
    {
        var viewport = GameWindow.ViewportOf(window);
        return viewport.ToCanvas(new Vector2(finger.x * viewport.Width, finger.y * viewport.Height));
    }
}
