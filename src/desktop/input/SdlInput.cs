using System.Runtime.InteropServices;
using System.Text;
using SDL;
using static SDL.SDL_EventType;
using static SDL.SDL3;

namespace quenlowDrive.Desktop.Input;

/// <summary>
/// Turns SDL's input events into the engine's devices: the host hands it every event, and it opens pads as they are
/// plugged in. In touch mode the mouse plays a finger, as on a phone.
/// </summary>
public sealed unsafe partial class SdlInput : IDisposable
{
    // The finger that the mouse plays in touch mode; SDL's own finger ids are never negative.
    const long MouseFinger = -1;

    readonly bool touchMode;
    readonly bool hasPads;
    float density = 1;
    Vector2 windowPixels;
    bool mouseFingerDown;

    /// <param name="touchMode">The mouse acts as a finger, and the first finger also points the mouse.</param>
    public SdlInput(bool touchMode = false)
    {
        this.touchMode = touchMode;
        Controls.Touch.PointsMouse = touchMode;
        hasPads = SDL_InitSubSystem(SDL_InitFlags.SDL_INIT_GAMEPAD);
        if (!hasPads) Log.Warning($"Gamepads are not available ({SDL_GetError()}).");
    }

    /// <summary>SDL gives the mouse in window coordinates, fingers as shares of the window; the game wants pixels.</summary>
    public void SetWindow(float pixelDensity, int widthPixels, int heightPixels) =>
        (density, windowPixels) = (pixelDensity, new Vector2(widthPixels, heightPixels));

    /// <summary>Takes one event; returns whether it was an input event.</summary>
    public bool Handle(SDL_Event* e)
    {
        switch ((SDL_EventType)e->type)
        {
            case SDL_EVENT_KEY_DOWN:
                Controls.Keyboard.Press(Scancodes.ToKey(e->key.scancode));
                return true;
            case SDL_EVENT_KEY_UP:
                Controls.Keyboard.Release(Scancodes.ToKey(e->key.scancode));
                return true;
            case SDL_EVENT_TEXT_INPUT:
                Type(e->text.text);
                return true;
            case SDL_EVENT_MOUSE_MOTION:
                MouseMoved(e->motion);
                return true;
            case SDL_EVENT_MOUSE_BUTTON_DOWN or SDL_EVENT_MOUSE_BUTTON_UP:
                MouseButtonChanged(e->button);
                return true;
            case SDL_EVENT_MOUSE_WHEEL:
                MouseScrolled(e->wheel);
                return true;
            case SDL_EVENT_FINGER_DOWN or SDL_EVENT_FINGER_MOTION or SDL_EVENT_FINGER_UP or SDL_EVENT_FINGER_CANCELED:
                FingerChanged(e->tfinger);
                return true;
            default:
                return HandlePad(e);
        }
    }

    public void Dispose()
    {
        ClosePads();
        if (touchMode) Controls.Touch.PointsMouse = false;
        if (hasPads) SDL_QuitSubSystem(SDL_InitFlags.SDL_INIT_GAMEPAD);
    }

    static void Type(byte* utf8)
    {
        var bytes = MemoryMarshal.CreateReadOnlySpanFromNullTerminated(utf8);
        Span<char> text = bytes.Length <= 256 ? stackalloc char[bytes.Length] : new char[bytes.Length];
        Controls.Keyboard.Type(text[..Encoding.UTF8.GetChars(bytes, text)]);
    }

    static MouseButton? ToMouseButton(byte button) => button switch
    {
        1 => MouseButton.Left,
        2 => MouseButton.Middle,
        3 => MouseButton.Right,
        4 => MouseButton.Back,
        5 => MouseButton.Forward,
        _ => null,
    };

    void MouseMoved(in SDL_MouseMotionEvent motion)
    {
        if (touchMode && motion.which == SDL_TOUCH_MOUSEID) return;
        var at = new Vector2(motion.x, motion.y) * density;
        if (!touchMode) Controls.Mouse.MoveTo(at);
        else if (mouseFingerDown) Controls.Touch.FingerMove(MouseFinger, at);
    }

    void MouseButtonChanged(in SDL_MouseButtonEvent click)
    {
        if (ToMouseButton(click.button) is not { } button) return;
        var at = new Vector2(click.x, click.y) * density;
        if (!touchMode)
        {
            if (click.down) Controls.Mouse.Press(button);
            else Controls.Mouse.Release(button);
            return;
        }

        // SDL's own mouse made from a real finger would count that finger twice.
        if (button != MouseButton.Left || click.which == SDL_TOUCH_MOUSEID) return;
        mouseFingerDown = click.down;
        if (click.down) Controls.Touch.FingerDown(MouseFinger, at);
        else Controls.Touch.FingerUp(MouseFinger, at);
    }

    void MouseScrolled(in SDL_MouseWheelEvent wheel)
    {
        if (touchMode) return;
        float sign = wheel.direction == SDL_MouseWheelDirection.SDL_MOUSEWHEEL_FLIPPED ? -1 : 1;
        Controls.Mouse.Scroll(new Vector2(wheel.x, wheel.y) * sign);
    }

    void FingerChanged(in SDL_TouchFingerEvent finger)
    {
        // A finger that SDL makes from the mouse; touch mode makes its own.
        if (finger.touchID == SDL_MOUSE_TOUCHID) return;
        long id = (long)finger.fingerID;
        var at = new Vector2(finger.x, finger.y) * windowPixels;
        switch (finger.type)
        {
            case SDL_EVENT_FINGER_DOWN:
                Controls.Touch.FingerDown(id, at);
                break;
            case SDL_EVENT_FINGER_MOTION:
                Controls.Touch.FingerMove(id, at);
                break;
            default:
                Controls.Touch.FingerUp(id, at);
                break;
        }
    }
}
