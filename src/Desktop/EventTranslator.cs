/*
 * Maps one SDL event to calls on the input state. Positions go through Logical, which undoes the
 * letterboxing, and keys go through KeyOf. Events that match no case are dropped.
 */
using SDL;
using static SDL.SDL_EventType;

namespace CalmClinic.Desktop;

/// <summary>Turns the window's events into the game's input.</summary>
internal static class EventTranslator
{
    /// <param name="happening">The event.</param>
    /// <param name="input">Where it goes.</param>
    /// <param name="windowSize">In the units of mouse positions.</param>
    public static void Apply(SDL_Event happening, InputState input, Vector2 windowSize)
    {
        Vector2 Logical(float x, float y)
        {
            // Window y grows downwards and game y upwards, so y is measured from the picture's
            // bottom edge. The picture's centre gives half of Screen.Size, and its top edge gives
            // the full height. A point on the bars falls outside the screen's range and is not
            // clamped.
            var picture = Letterbox.Fit(windowSize);
            return new Vector2(x - picture.Min.X, picture.Max.Y - y) / picture.Size * Screen.Size;
        }

        // The event is a union, so each of these views means something only in the cases for its
        // own type.
        var (button, finger) = (happening.button, happening.tfinger);
        switch (happening.Type)
        {
            case SDL_EVENT_MOUSE_MOTION:
                input.Move(Logical(happening.motion.x, happening.motion.y));
                break;
            case SDL_EVENT_MOUSE_BUTTON_DOWN when button.Button == SDLButton.SDL_BUTTON_LEFT:
                input.Down(Logical(button.x, button.y));
                break;
            case SDL_EVENT_MOUSE_BUTTON_UP when button.Button == SDLButton.SDL_BUTTON_LEFT:
                input.Up();
                break;
            case SDL_EVENT_MOUSE_WHEEL:
                // Vertical and sideways scrolling share one axis: y of 1 gives 1, and x of 1 gives
                // -1.
                input.Scroll(happening.wheel.y - happening.wheel.x);
                break;
            case SDL_EVENT_FINGER_DOWN:
                // Finger positions arrive as shares of the window, from 0 to 1, so they are scaled
                // to window units first. The finger's id keeps simultaneous touches apart.
                input.Down(Logical(finger.x * windowSize.X, finger.y * windowSize.Y), (long)finger.fingerID);
                break;
            case SDL_EVENT_FINGER_MOTION:
                input.Move(Logical(finger.x * windowSize.X, finger.y * windowSize.Y), (long)finger.fingerID);
                break;
            // A cancelled touch must also be lifted, or the input would still hold it as down.
            case SDL_EVENT_FINGER_UP or SDL_EVENT_FINGER_CANCELED:
                input.Up((long)finger.fingerID);
                break;
            // A key that KeyOf does not know gives null and fails the match.
            case SDL_EVENT_KEY_DOWN or SDL_EVENT_KEY_UP when KeyOf(happening.key.key) is { } key:
                input.SetKey(key, happening.key.down);
                if (key == Key.Backspace && happening.key.down)
                {
                    // Backspace produces no text event, so its character is typed here, again for
                    // each repeat while the key is held.
                    input.Type("\b");
                }

                break;
            case SDL_EVENT_TEXT_INPUT:
                input.Type(happening.text.GetText() ?? "");
                break;
            case SDL_EVENT_WINDOW_FOCUS_GAINED or SDL_EVENT_WINDOW_FOCUS_LOST:
                input.SetFocus(happening.Type == SDL_EVENT_WINDOW_FOCUS_GAINED);
                break;
        }
    }

    private static Key? KeyOf(SDL_Keycode code) => code switch
    {
        SDL_Keycode.SDLK_ESCAPE => Key.Escape,
        SDL_Keycode.SDLK_SPACE => Key.Space,
        SDL_Keycode.SDLK_RETURN or SDL_Keycode.SDLK_KP_ENTER => Key.Enter,
        SDL_Keycode.SDLK_TAB => Key.Tab,
        SDL_Keycode.SDLK_BACKSPACE => Key.Backspace,
        SDL_Keycode.SDLK_A => Key.A,
        SDL_Keycode.SDLK_S => Key.S,
        _ => null,
    };
}
