namespace quenlowDrive.Foundation;

/// <summary>The poll of one frame, and what a lock leaves of it.</summary>
public sealed partial class qInputManager
{
    // Shorter than this counts as no direction at all.
    const float Tiny = 0.00001f;

    /// <summary>The vector at length 1, or zero when it is too short to have a direction.</summary>
    public static Vector2 Unit(Vector2 value)
    {
        float length = value.Length();
        return length > Tiny ? value / length : Vector2.Zero;
    }

    static bool IsZero(Vector2 value) => value.LengthSquared() < Tiny * Tiny;

    void Poll(InputPlayer input)
    {
        driveInput = new Vector2(input.GetAxisRaw("Movement Horizontal"), input.GetAxisRaw("Movement Vertical"));
        playerInput = new Vector2(input.GetAxisRaw("AltMovement Horizontal"), input.GetAxisRaw("AltMovement Vertical"));
        mouseInput = Unit(new Vector2(input.GetAxisRaw("Mouse Horizontal"), input.GetAxisRaw("Mouse Vertical")));
        cameraLook = Unit(new Vector2(input.GetAxisRaw("CameraLook"), 0));

        PollRadio(input);

        selectPressed = input.GetButtonDown("Click");
        selectReleased = input.GetButtonUp("Click");
        backPressed = input.GetButtonDown("Break");
        backReleased = input.GetButtonUp("Break");
        breakPressed = input.GetButton("Break");
        inventoryPressed = input.GetButtonDown("Inventory");
        inventoryReleased = input.GetButtonUp("Inventory");
        inventoryHeld = input.GetButton("Inventory");
        headlightsPressed = input.GetButtonDown("Headlight");
        cameraPressed = input.GetButtonDown("Camera");
        resetPressed = input.GetButtonDown("Reset");
        resetHeld = input.GetLongPress("Reset");

        // The computer's close button locks the pause press for a few polls, so that its own back press is not read
        // again as a pause; until then the press keeps the value it had.
        if (lockPauseButton < 0) pausePressed = input.GetButtonDown("Pause");
        else lockPauseButton--;

        mapPressed = input.GetButtonDown("Map");
        hornPressed = input.GetButtonDown("Horn");
    }

    /// <summary>
    /// On touch, a tap of "Radio Next" seeks the next station and a long press switches the radio on or off. Other
    /// styles steer the radio with a stick or keys, and press once as it leaves its rest.
    /// </summary>
    void PollRadio(InputPlayer input)
    {
        if (InputStyleSwitcher.inputPriority == ControllerKind.Custom)
        {
            var tap = new Vector2(input.GetShortPress("Radio Next") ? 1 : 0, input.GetLongPress("Radio Next") ? -1 : 0);
            radioInput = Unit(tap);
            radioPressed = !IsZero(radioInput);
            return;
        }

        var axes = new Vector2(input.GetAxisRaw("Radio Horizontal"), input.GetAxisRaw("Radio Vertical"));
        radioPressed = !radioPressed && IsZero(radioInput) && !IsZero(axes);
        radioInput = Unit(axes);
    }

    /// <summary>The pause still opens the computer, the horn still sounds and a held inventory stays held.</summary>
    void Lock(InputPlayer input)
    {
        (driveInput, playerInput, mouseInput, radioInput, cameraLook) = (Vector2.Zero, Vector2.Zero, Vector2.Zero, Vector2.Zero, Vector2.Zero);
        (radioPressed, selectPressed, backPressed, selectReleased, backReleased, breakPressed) = (false, false, false, false, false, false);
        (inventoryPressed, inventoryReleased, headlightsPressed, cameraPressed) = (false, false, false, false);
        (resetPressed, resetHeld, mapPressed) = (false, false, false);
        pausePressed = input.GetButtonDown("Pause");
    }
}
