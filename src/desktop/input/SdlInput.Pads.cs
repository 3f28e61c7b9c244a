/*
 * Links SDL's gamepads to the engine's pads. HandlePad takes the events that Handle has no case of
 * its own for, and finds the pad by its joystick id in the pads table. Open and Close keep that
 * table, where an entry stands for both an open SDL handle and a connected engine pad. PlayPulses
 * works the other way, from the game's requests to the motors.
 */
using SDL;
using static SDL.SDL_EventType;
using static SDL.SDL_GamepadAxis;
using static SDL.SDL_GamepadButton;
using static SDL.SDL3;

namespace quenlowDrive.Desktop.Input;

/// <summary>Gamepads: opened when plugged in, closed when pulled out, named as SDL names the joystick.</summary>
public sealed unsafe partial class SdlInput
{
    /// <summary>
    /// The handle is stored as nint because a pointer type cannot be a generic argument. The table
    /// owns it, and Close releases it.
    /// </summary>
    readonly Dictionary<SDL_JoystickID, (nint Handle, Gamepad Pad)> pads = [];

    /// <summary>
    /// Null for a button without a counterpart here, such as the guide button; HandlePad then
    /// ignores the press.
    /// </summary>
    static PadButton? ToPadButton(SDL_GamepadButton button) => button switch
    {
        SDL_GAMEPAD_BUTTON_SOUTH => PadButton.South,
        SDL_GAMEPAD_BUTTON_EAST => PadButton.East,
        SDL_GAMEPAD_BUTTON_WEST => PadButton.West,
        SDL_GAMEPAD_BUTTON_NORTH => PadButton.North,
        SDL_GAMEPAD_BUTTON_BACK => PadButton.Select,
        SDL_GAMEPAD_BUTTON_START => PadButton.Start,
        SDL_GAMEPAD_BUTTON_LEFT_STICK => PadButton.LeftStick,
        SDL_GAMEPAD_BUTTON_RIGHT_STICK => PadButton.RightStick,
        SDL_GAMEPAD_BUTTON_LEFT_SHOULDER => PadButton.LeftShoulder,
        SDL_GAMEPAD_BUTTON_RIGHT_SHOULDER => PadButton.RightShoulder,
        SDL_GAMEPAD_BUTTON_DPAD_UP => PadButton.DpadUp,
        SDL_GAMEPAD_BUTTON_DPAD_DOWN => PadButton.DpadDown,
        SDL_GAMEPAD_BUTTON_DPAD_LEFT => PadButton.DpadLeft,
        SDL_GAMEPAD_BUTTON_DPAD_RIGHT => PadButton.DpadRight,
        _ => null,
    };

    static PadAxis? ToPadAxis(SDL_GamepadAxis axis) => axis switch
    {
        SDL_GAMEPAD_AXIS_LEFTX => PadAxis.LeftX,
        SDL_GAMEPAD_AXIS_LEFTY => PadAxis.LeftY,
        SDL_GAMEPAD_AXIS_RIGHTX => PadAxis.RightX,
        SDL_GAMEPAD_AXIS_RIGHTY => PadAxis.RightY,
        SDL_GAMEPAD_AXIS_LEFT_TRIGGER => PadAxis.LeftTrigger,
        SDL_GAMEPAD_AXIS_RIGHT_TRIGGER => PadAxis.RightTrigger,
        _ => null,
    };

    /// <summary>
    /// Returns true for the pad events it knows even when the pad or button is unknown: the result
    /// tells the kind of event, not whether it had an effect.
    /// </summary>
    bool HandlePad(SDL_Event* e)
    {
        switch ((SDL_EventType)e->type)
        {
            case SDL_EVENT_GAMEPAD_ADDED:
                // SDL also announces pads that were connected before the start this way, so they
                // need no separate search.
                Open(e->gdevice.which);
                return true;
            case SDL_EVENT_GAMEPAD_REMOVED:
                Close(e->gdevice.which);
                return true;
            case SDL_EVENT_GAMEPAD_BUTTON_DOWN or SDL_EVENT_GAMEPAD_BUTTON_UP:
                if (pads.TryGetValue(e->gbutton.which, out var pressed) && ToPadButton((SDL_GamepadButton)e->gbutton.button) is { } button)
                {
                    if (e->gbutton.down) pressed.Pad.Press(button);
                    else pressed.Pad.Release(button);
                }

                return true;
            case SDL_EVENT_GAMEPAD_AXIS_MOTION:
                if (pads.TryGetValue(e->gaxis.which, out var moved) && ToPadAxis((SDL_GamepadAxis)e->gaxis.axis) is { } axis)
                {
                    // SDL counts a stick's y downward; ours counts up.
                    float value = Math.Max(e->gaxis.value / 32767f, -1);
                    // SDL's lowest value, -32768, divides to just under -1 and was clipped to -1
                    // above. On a stick's y axis that is fully up and becomes 1; x axes and
                    // triggers keep their sign.
                    moved.Pad.SetAxis(axis, axis is PadAxis.LeftY or PadAxis.RightY ? -value : value);
                }

                return true;
            default:
                return false;
        }
    }

    void Open(SDL_JoystickID which)
    {
        // A second add for the same id would replace the entry and connect a second engine pad for
        // one device.
        if (pads.ContainsKey(which)) return;
        var handle = SDL_OpenGamepad(which);
        if (handle == null)
        {
            Log.Warning($"A gamepad was plugged in but could not be opened ({SDL_GetError()}).");
            return;
        }

        // The joystick's name tells two pads of one model apart where the gamepad's name may not.
        var name = SDL_GetJoystickName(SDL_GetGamepadJoystick(handle)) ?? "Gamepad";
        pads[which] = ((nint)handle, Controls.ConnectPad(name));
    }

    void Close(SDL_JoystickID which)
    {
        // Removing the entry first makes a repeated Close do nothing, so a handle is not closed
        // twice.
        if (!pads.Remove(which, out var known)) return;
        known.Pad.Disconnect();
        SDL_CloseGamepad((SDL_Gamepad*)known.Handle);
    }

    /// <summary>Plays on each pad the buzz that the game asked of it since the last poll.</summary>
    public void PlayPulses()
    {
        foreach (var (handle, pad) in pads.Values)
        {
            // A pad with no request is skipped, because a call with zero strength would stop a
            // rumble still running.
            if (!pad.TakePulse(out float strength, out float seconds)) continue;
            // Scales a strength from 0 to 1 to SDL's 16 bits: 0.25 gives 16383. The time is
            // rounded up to whole milliseconds, so a very short pulse does not become 0.
            ushort level = (ushort)(strength * ushort.MaxValue);
            SDL_RumbleGamepad((SDL_Gamepad*)handle, level, level, (uint)MathF.Ceiling(seconds * 1000));
        }
    }

    /// <summary>
    /// Must run before the gamepad subsystem is shut down, as Dispose does, while the handles are
    /// still valid.
    /// </summary>
    void ClosePads()
    {
        // Works on a copy of the keys, since Close removes entries from the table.
        foreach (var which in pads.Keys.ToArray()) Close(which);
    }
}
