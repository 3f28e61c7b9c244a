/*
 * Drives SdlInput with events from the real SDL queue and reads the result through Controls. A
 * test attaches a virtual pad or pushes an event, calls Pump to hand the queued events to the
 * input, then Frame to let the game take them in, and only then asserts on buttons, touches or
 * players. Runtime, Controls and SDL's queue are shared by the whole process, so the constructor
 * sets them up for each test and Dispose takes down the pads, the input and the runtime.
 */
using System.Text;
using quenlowDrive.Desktop.Input;
using SDL;
using static SDL.SDL_EventType;
using static SDL.SDL_GamepadAxis;
using static SDL.SDL_GamepadButton;
using static SDL.SDL3;

namespace quenlowDrive.Desktop.Tests.Input;

/// <summary>Input through the real SDL, with virtual pads and pushed events and no window.</summary>
public sealed unsafe class SdlInputTests : ISceneCatalog, IDisposable
{
    readonly SdlInput input;
    readonly List<SDL_JoystickID> attached = [];
    readonly List<nint> opened = [];

    public SdlInputTests()
    {
        Runtime.Start(this, seed: 1, repeatable: true);
        var map = new ActionMap();
        // One action on both a key and a pad button, so a test can reach it from either device.
        map.Add("Click", Bind.Key(Key.E), Bind.Pad(PadButton.South));
        Controls.Use(map);
        input = new SdlInput();
        // Density 2 doubles mouse coordinates into pixels; a finger's 0 to 1 position is scaled by
        // the 800 x 600 size instead.
        input.SetWindow(pixelDensity: 2, widthPixels: 800, heightPixels: 600);
        Pump();
    }

    [Fact]
    public void A_pad_button_tapped_within_one_frame_is_seen_down_and_up()
    {
        var joystick = Attach("Sled Pad");
        Pump();
        var pad = Assert.Single(Controls.Pads);

        SDL_SetJoystickVirtualButton(joystick, (int)SDL_GAMEPAD_BUTTON_SOUTH, true);
        // A virtual button only stores its state until the joysticks are updated. Without this
        // update the release below would overwrite the press, and no event would tell of the tap.
        SDL_UpdateJoysticks();
        SDL_SetJoystickVirtualButton(joystick, (int)SDL_GAMEPAD_BUTTON_SOUTH, false);
        // SDL's stick axis is negative when pushed up, while the game reads up as positive, so
        // -32768 must arrive as 1.
        SDL_SetJoystickVirtualAxis(joystick, (int)SDL_GAMEPAD_AXIS_LEFTY, short.MinValue);
        Pump();
        Frame();

        Assert.Equal((true, true), (pad.Down(PadButton.South), pad.Up(PadButton.South)));
        Assert.Equal((true, true), (Controls.Player(0).GetButtonDown("Click"), Controls.Player(0).GetButtonUp("Click")));
        Assert.Equal(1, pad.Axis(PadAxis.LeftY)); // pushed away from the player: up

        // With no new events, a second frame must clear both edges: they last one frame.
        Frame();
        Assert.Equal((false, false), (pad.Down(PadButton.South), pad.Up(PadButton.South)));
    }

    [Fact]
    public void A_pad_removed_while_a_button_is_held_reads_released()
    {
        var joystick = Attach("Sled Pad");
        Pump();
        var pad = Assert.Single(Controls.Pads);
        // The pad goes to player 1, so the assertions below ask that player and not player 0.
        Controls.Player(1).Use(pad);
        SDL_SetJoystickVirtualButton(joystick, (int)SDL_GAMEPAD_BUTTON_SOUTH, true);
        Pump();
        Frame();
        Assert.True(Controls.Player(1).GetButton("Click"));

        // The button is never let go, so the release seen below can come only from the pad's
        // removal.
        Detach(joystick);
        Pump();
        Frame();
        Assert.False(pad.Connected);
        Assert.Equal((false, true), (Controls.Player(1).GetButton("Click"), Controls.Player(1).GetButtonUp("Click")));
    }

    [Fact]
    public void Two_virtual_pads_keep_their_own_names()
    {
        Attach("Sled Pad");
        Attach("Toboggan Pad");
        Pump();

        // The pads are listed in the order they were attached.
        Assert.Equal(["Sled Pad", "Toboggan Pad"], Controls.Pads.Select(pad => pad.Name));
        Assert.NotEqual(Controls.Pads[0].Id, Controls.Pads[1].Id);
    }

    [Fact]
    public void The_haptic_tick_pulses_the_pad_in_use_lightly_once_and_nothing_for_a_keyboard_player()
    {
        var services = new Platform.DesktopServices(new MemoryFiles());
        var joystick = Attach("Sled Pad");
        Pump();
        var pad = Assert.Single(Controls.Pads);
        // A press makes this pad the device in use, which is where the buzz goes.
        SDL_SetJoystickVirtualButton(joystick, (int)SDL_GAMEPAD_BUTTON_SOUTH, true);
        Pump();
        Frame();

        services.Buzz();
        Assert.True(pad.TakePulse(out float strength, out float seconds));
        Assert.Equal((0.25f, 0.04f), (strength, seconds));
        // Taking a pulse uses it up, so a second take finds none.
        Assert.False(pad.TakePulse(out _, out _));

        // The device plays what was asked, and asks nothing again.
        services.Buzz();
        // Playing takes the pending pulse just as TakePulse does, so nothing is left for the next
        // line.
        input.PlayPulses();
        Assert.False(pad.TakePulse(out _, out _));

        // The key press turns the player into a keyboard player; the pad stays connected with its
        // button held, yet must get no pulse.
        Push(new SDL_Event { key = new SDL_KeyboardEvent { type = SDL_EVENT_KEY_DOWN, scancode = SDL_Scancode.SDL_SCANCODE_E, down = true } });
        Pump();
        Frame();
        services.Buzz();
        Assert.False(pad.TakePulse(out _, out _));
    }

    [Fact]
    public void A_key_tapped_between_frames_and_a_pushed_finger_both_count()
    {
        Push(new SDL_Event { key = new SDL_KeyboardEvent { type = SDL_EVENT_KEY_DOWN, scancode = SDL_Scancode.SDL_SCANCODE_E, down = true } });
        Push(new SDL_Event { key = new SDL_KeyboardEvent { type = SDL_EVENT_KEY_UP, scancode = SDL_Scancode.SDL_SCANCODE_E } });
        // SDL gives fingers as shares of the window: 0.25 of 800 and 0.5 of 600 make the (200,
        // 300) expected below.
        Push(new SDL_Event { tfinger = new SDL_TouchFingerEvent { type = SDL_EVENT_FINGER_DOWN, fingerID = (SDL_FingerID)3, x = 0.25f, y = 0.5f } });
        Pump();
        Frame();

        Assert.Equal((true, true), (Controls.GetKeyDown(Key.E), Controls.GetKeyUp(Key.E)));
        Assert.True(Controls.Player(0).GetButtonDown("Click"));
        var finger = Assert.Single(Controls.Touches.ToArray());
        Assert.Equal((3L, new Vector2(200, 300), true), (finger.Id, finger.Position, finger.Began));
    }

    /// <summary>
    /// SDL numbers the digit 0 after 9, on the top row and the keypad alike, so a mapping that
    /// counts up from 0 would fail on these rows.
    /// </summary>
    [Theory]
    [InlineData(SDL_Scancode.SDL_SCANCODE_W, Key.W)]
    [InlineData(SDL_Scancode.SDL_SCANCODE_0, Key.Digit0)]
    [InlineData(SDL_Scancode.SDL_SCANCODE_9, Key.Digit9)]
    [InlineData(SDL_Scancode.SDL_SCANCODE_F12, Key.F12)]
    [InlineData(SDL_Scancode.SDL_SCANCODE_KP_8, Key.Keypad8)]
    [InlineData(SDL_Scancode.SDL_SCANCODE_KP_0, Key.Keypad0)]
    [InlineData(SDL_Scancode.SDL_SCANCODE_RETURN, Key.Enter)]
    [InlineData(SDL_Scancode.SDL_SCANCODE_LSHIFT, Key.LeftShift)]
    public void Key_positions_arrive_under_our_names(SDL_Scancode scancode, Key key)
    {
        Push(new SDL_Event { key = new SDL_KeyboardEvent { type = SDL_EVENT_KEY_DOWN, scancode = scancode, down = true } });
        Pump();
        Frame();

        Assert.True(Controls.GetKeyDown(key));
    }

    [Fact]
    public void In_touch_mode_the_mouse_is_a_finger()
    {
        using var touch = new SdlInput(touchMode: true);
        touch.SetWindow(pixelDensity: 2, widthPixels: 800, heightPixels: 600);
        SDL_Event down = new() { button = new SDL_MouseButtonEvent { type = SDL_EVENT_MOUSE_BUTTON_DOWN, button = 1, down = true, x = 10, y = 20 } };
        SDL_Event moved = new() { motion = new SDL_MouseMotionEvent { type = SDL_EVENT_MOUSE_MOTION, x = 15, y = 20 } };
        // Events go straight to this second input, because Pump would hand them to the fixture's
        // own, which is not in touch mode.
        touch.Handle(&down);
        touch.Handle(&moved);
        Frame();

        var finger = Assert.Single(Controls.Touches.ToArray());
        // The finger follows the move: (15, 20) at density 2 is (30, 40), not the (20, 40) of the
        // press.
        Assert.Equal(new Vector2(30, 40), finger.Position);
        Assert.Equal(new Vector2(30, 40), Controls.MousePosition);
        Assert.True(Controls.GetMouseButtonDown(MouseButton.Left));
        Assert.Same(Controls.TouchControls, Controls.Player(0).GetLastActiveController());
    }

    bool ISceneCatalog.Has(int number) => false;

    /// <summary>
    /// Has answers false for each number, so a call here means a test loaded a scene by mistake,
    /// and it fails loudly.
    /// </summary>
    void ISceneCatalog.Build(int number, SceneObject root) => throw new InvalidOperationException("No scenes here.");

    public void Dispose()
    {
        // Handles are closed before their devices are detached, and the last Pump lets the input
        // handle the removals while it still exists.
        foreach (var joystick in opened) SDL_CloseJoystick((SDL_Joystick*)joystick);
        foreach (var id in attached.ToArray()) SDL_DetachVirtualJoystick(id);
        Pump();
        input.Dispose();
        Runtime.Stop();
    }

    static void Frame() => Runtime.Frame(1 / 50f);

    /// <summary>
    /// SDL copies the event into its queue, so the address of this local parameter need only last
    /// for the call.
    /// </summary>
    static void Push(SDL_Event e) => Assert.True(SDL_PushEvent(&e), SDL_GetError());

    SDL_Joystick* Attach(string name)
    {
        var desc = new SDL_VirtualJoystickDesc
        {
            version = (uint)sizeof(SDL_VirtualJoystickDesc),
            type = (ushort)SDL_JoystickType.SDL_JOYSTICK_TYPE_GAMEPAD,
            naxes = (ushort)SDL_GAMEPAD_AXIS_COUNT,
            nbuttons = (ushort)SDL_GAMEPAD_BUTTON_COUNT,
        };
        // GetBytes adds no terminator, so the name carries its own; the array stays pinned while
        // SDL reads it in the attach call.
        fixed (byte* utf8 = Encoding.UTF8.GetBytes(name + "\0"))
        {
            desc.name = utf8;
            var id = SDL_AttachVirtualJoystick(&desc);
            Assert.True(id != 0, SDL_GetError());
            attached.Add(id);
            var joystick = SDL_OpenJoystick(id);
            // Kept as nint because a pointer type cannot be a list's type argument.
            opened.Add((nint)joystick);
            return joystick;
        }
    }

    void Detach(SDL_Joystick* joystick)
    {
        // The id must be read before the handle is closed. Both list entries go too, so that
        // Dispose does not close or detach the pad again.
        var id = SDL_GetJoystickID(joystick);
        opened.Remove((nint)joystick);
        SDL_CloseJoystick(joystick);
        attached.Remove(id);
        SDL_DetachVirtualJoystick(id);
    }

    void Pump()
    {
        // Turns the virtual pads' stored state into events first, so the loop below finds them in
        // the queue.
        SDL_UpdateJoysticks();
        SDL_Event e;
        while (SDL_PollEvent(&e)) input.Handle(&e);
    }
}
