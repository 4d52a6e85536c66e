/*
 * Passes SDL events on to an InputRouter, one Translate call per event. Mouse positions first go
 * through toScreen, and event types without a case are dropped. Finger events only change a
 * running count, which CountFingers publishes as the router's TouchCount.
 */
using SDL;

namespace Letterfall.Desktop.Windowing;

/// <summary>Turns the window's mouse, finger and keyboard events into the game's input.</summary>
/// <param name="toScreen">Where on the game's screen a point of the window lies.</param>
public sealed class InputTranslator(InputRouter input, Func<float, float, Vector2> toScreen)
{
    private int fingers;

    public void Translate(in SDL_Event happened)
    {
        // SDL reports the first finger as the left mouse button too, so fingers need only be counted.
        switch (happened.Type)
        {
            case SDL_EventType.SDL_EVENT_MOUSE_BUTTON_DOWN when happened.button.Button == SDLButton.SDL_BUTTON_LEFT:
                input.PointerDown(toScreen(happened.button.x, happened.button.y));
                break;
            case SDL_EventType.SDL_EVENT_MOUSE_BUTTON_UP when happened.button.Button == SDLButton.SDL_BUTTON_LEFT:
                input.PointerUp(toScreen(happened.button.x, happened.button.y));
                break;
            case SDL_EventType.SDL_EVENT_MOUSE_MOTION:
                input.PointerMove(toScreen(happened.motion.x, happened.motion.y));
                break;
            case SDL_EventType.SDL_EVENT_MOUSE_WHEEL:
                // The wheel event's own x and y are scroll amounts, so the place comes from
                // mouse_x and mouse_y.
                input.Wheel(toScreen(happened.wheel.mouse_x, happened.wheel.mouse_y), happened.wheel.y);
                break;
            case SDL_EventType.SDL_EVENT_FINGER_DOWN:
                CountFingers(+1);
                break;
            // A cancelled finger has left too; without this case the count would stay one too
            // high.
            case SDL_EventType.SDL_EVENT_FINGER_UP or SDL_EventType.SDL_EVENT_FINGER_CANCELED:
                CountFingers(-1);
                break;
            case SDL_EventType.SDL_EVENT_TEXT_INPUT:
                input.Type(happened.text.GetText() ?? "");
                break;
            // Key repeats are not filtered out, so holding the key down erases again and again.
            case SDL_EventType.SDL_EVENT_KEY_DOWN when happened.key.key is SDL_Keycode.SDLK_BACKSPACE:
                input.Backspace();
                break;
            case SDL_EventType.SDL_EVENT_KEY_DOWN when happened.key.key is SDL_Keycode.SDLK_RETURN or SDL_Keycode.SDLK_KP_ENTER:
                input.Enter();
                break;
        }
    }

    private void CountFingers(int change)
    {
        // Stops at zero, since a release whose press was never counted would make the next finger
        // count as none.
        fingers = Math.Max(fingers + change, 0);
        // The true count is kept even when capped: with two fingers down and multi-touch off,
        // lifting one still leaves 1.
        input.TouchCount = input.MultiTouchEnabled ? fingers : Math.Min(fingers, 1);
    }
}
