/*
 * Sorts each event that the frame loop does not handle itself into pointer, wheel, back or touch
 * input for the engine. Mouse positions go from window units to pixels and then through the
 * letterbox to the canvas, while touches stay in pixels. The finger list and the device's touches
 * run in parallel, so an index means the same finger in both only while they grow and shrink
 * together.
 */
using SDL;
using static SDL.SDL3;

namespace Velmora.Desktop;

/// <summary>
/// Passes the window's input on to the engine, event by event: polling the button's state would lose quick clicks.
/// SDL reports the first finger as the mouse too.
/// </summary>
internal sealed class InputRelay(Window window, InputDevice input)
{
    /// <summary>In the order of the device's touches.</summary>
    private readonly List<SDL_FingerID> _fingers = [];

    public void Relay(in SDL_Event e)
    {
        switch (e.Type)
        {
            case SDL_EventType.SDL_EVENT_MOUSE_MOTION:
                input.PointerMove(OnCanvas(e.motion.x, e.motion.y));
                break;
            case SDL_EventType.SDL_EVENT_MOUSE_BUTTON_DOWN when e.button.button == SDL_BUTTON_LEFT:
                input.PointerDown(OnCanvas(e.button.x, e.button.y));
                break;
            case SDL_EventType.SDL_EVENT_MOUSE_BUTTON_UP when e.button.button == SDL_BUTTON_LEFT:
                input.PointerUp(OnCanvas(e.button.x, e.button.y));
                break;
            case SDL_EventType.SDL_EVENT_MOUSE_WHEEL:
                // Both axes end up in one number: a turn of 1 on y gives 1, and a turn of 1 on x
                // gives -1.
                input.TurnWheel(e.wheel.y - e.wheel.x);
                break;
            // A held key repeats its down event; only the first counts, so one press gives one
            // BackDown.
            case SDL_EventType.SDL_EVENT_KEY_DOWN when IsBack(e.key) && !e.key.repeat:
                input.BackDown();
                break;
            case SDL_EventType.SDL_EVENT_KEY_UP when IsBack(e.key):
                input.BackUp();
                break;
            case SDL_EventType.SDL_EVENT_FINGER_DOWN or SDL_EventType.SDL_EVENT_FINGER_MOTION:
                Move(e.tfinger);
                break;
            case SDL_EventType.SDL_EVENT_FINGER_UP or SDL_EventType.SDL_EVENT_FINGER_CANCELED:
                Lift(e.tfinger);
                break;
            case SDL_EventType.SDL_EVENT_WINDOW_FOCUS_LOST:
                input.CancelPress();
                break;
        }
    }

    private static bool IsBack(in SDL_KeyboardEvent key) => key.key is SDL_Keycode.SDLK_ESCAPE or SDL_Keycode.SDLK_AC_BACK;

    private Vec2 OnCanvas(float x, float y) => window.Letterbox.ToCanvas(window.ToPixels((x, y)));

    private void Move(in SDL_TouchFingerEvent finger)
    {
        // Fingers come as shares of the window, counted from its top.
        var size = window.ToPixels(window.Size);
        // The flip makes y count from the bottom: a share of 0.25 in a height of 600 pixels gives
        // 450.
        Vec2 position = (finger.x * size.X, (1 - finger.y) * size.Y);
        int index = _fingers.IndexOf(finger.fingerID);
        // A finger not yet listed starts a touch without movement, even if its first event here is
        // a motion.
        if (index < 0)
        {
            _fingers.Add(finger.fingerID);
            input.Touches.Add(new Touch(position, default));
        }
        else
        {
            var before = input.Touches[index];
            // Movement adds up over several events: 5 so far, then a step from 100 to 108, gives
            // 13.
            input.Touches[index] = new Touch(position, before.Movement + position - before.Position);
        }
    }

    private void Lift(in SDL_TouchFingerEvent finger)
    {
        // An unlisted finger gives -1 and is passed over, since RemoveAt would throw on it.
        if (_fingers.IndexOf(finger.fingerID) is >= 0 and var index)
        {
            _fingers.RemoveAt(index);
            input.Touches.RemoveAt(index);
        }
    }
}
