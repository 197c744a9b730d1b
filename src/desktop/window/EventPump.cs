/*
 * Empties SDL's event queue on each Drain and passes what concerns the game on to the engine's
 * App, Finger and Keys. Quit and low-memory events get through even when input is not taken; all
 * else, focus changes included, is then dropped. Mouse positions are first turned from window
 * coordinates into picture pixels. The press state kept between calls makes presses and releases
 * reach Finger strictly in turn.
 */
using SDL;
using static SDL.SDL3;

namespace Brimdash.Desktop.Window;

/// <summary>
/// Turns the window's events into the engine's. SDL reports the first real touch as the left mouse button.
/// </summary>
/// <param name="window">Whose events to take.</param>
/// <param name="takesInput">False when a program plays, which a passing hand or another window must not disturb.</param>
internal sealed unsafe class EventPump(GameWindow window, bool takesInput)
{
    private Vector2 pointer;
    private bool isPressed;

    /// <summary>Whether a mouse points at the window, pressed or not.</summary>
    public bool IsHovering { get; private set; }

    public void Drain()
    {
        SDL_Event next;
        while (SDL_PollEvent(&next))
        {
            if (next.Type is SDL_EventType.SDL_EVENT_QUIT or SDL_EventType.SDL_EVENT_WINDOW_CLOSE_REQUESTED) App.Quit();
            else if (next.Type == SDL_EventType.SDL_EVENT_LOW_MEMORY) App.ReportLowMemory();
            else if (takesInput) TakeInput(next);
        }
    }

    /// <summary>
    /// Null for other keys makes the guard in TakeInput fail, so they are dropped; typed characters
    /// arrive as text input instead.
    /// </summary>
    private static Key? KeyFor(SDL_Keycode code) => code switch
    {
        SDL_Keycode.SDLK_ESCAPE or SDL_Keycode.SDLK_AC_BACK => Key.Back,
        SDL_Keycode.SDLK_SPACE => Key.Space,
        SDL_Keycode.SDLK_RETURN or SDL_Keycode.SDLK_KP_ENTER => Key.Enter,
        SDL_Keycode.SDLK_BACKSPACE => Key.Backspace,
        _ => null,
    };

    private void TakeInput(SDL_Event input)
    {
        switch (input.Type)
        {
            case SDL_EventType.SDL_EVENT_MOUSE_MOTION:
                Point(input.motion.x, input.motion.y, input.motion.which);
                Finger.ReportMove(pointer);
                break;
            case SDL_EventType.SDL_EVENT_MOUSE_BUTTON_DOWN or SDL_EventType.SDL_EVENT_MOUSE_BUTTON_UP
                when input.button.Button == SDLButton.SDL_BUTTON_LEFT:
                Point(input.button.x, input.button.y, input.button.which);
                // Point must run first, since Press reports the stored position.
                Press(input.button.down);
                break;
            case SDL_EventType.SDL_EVENT_MOUSE_WHEEL:
                // A purely sideways wheel counts too, with its sign turned: x of 2 with y of 0
                // reports -2.
                Finger.ReportWheel(input.wheel.y != 0 ? input.wheel.y : -input.wheel.x);
                break;
            case SDL_EventType.SDL_EVENT_KEY_DOWN or SDL_EventType.SDL_EVENT_KEY_UP when KeyFor(input.key.key) is { } key:
                // A held Escape must not close one screen after another.
                if (!input.key.repeat || key == Key.Backspace) Keys.Report(key, input.key.down);
                break;
            case SDL_EventType.SDL_EVENT_TEXT_INPUT:
                Keys.ReportText(input.text.GetText() ?? "");
                break;
            case SDL_EventType.SDL_EVENT_WINDOW_MOUSE_LEAVE:
                IsHovering = false;
                break;
            case SDL_EventType.SDL_EVENT_WINDOW_FOCUS_GAINED:
                App.WindowHasFocus = true;
                break;
            case SDL_EventType.SDL_EVENT_WINDOW_FOCUS_LOST:
                App.WindowHasFocus = false;
                // The button may come up over another window, so the press ends here; a later
                // button-up finds isPressed false and is ignored.
                Press(false);
                break;
        }
    }

    private void Point(float x, float y, SDL_MouseID device)
    {
        var box = window.Letterbox;
        // With density 2 and a left bar of 100 pixels, x of 80 becomes 80 * 2 - 100 = 60; over the
        // left bar it is negative.
        pointer = new Vector2(x, y) * window.Density - new Vector2(box.Left, box.Top);
        IsHovering = device != SDL_TOUCH_MOUSEID;
    }

    private void Press(bool isDown)
    {
        if (isDown == isPressed) return;
        isPressed = isDown;
        if (isDown) Finger.ReportPress(pointer);
        else Finger.ReportRelease(pointer);
    }
}
