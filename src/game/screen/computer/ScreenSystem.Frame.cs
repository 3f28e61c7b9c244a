using quenlowDrive.Screen;

public sealed partial class ScreenSystem
{
    /// <summary>Past this length the stick takes the cursor from the mouse.</summary>
    const float StickTakesOver = 0.1f;

    // A click shorter than a frame, held over to be let go in the next.
    bool releaseDue;

    /// <summary>The own frame step, on real time: the presses of this frame, then the device mouse, which wins.</summary>
    protected override void OnFrame()
    {
        deltaTime = Clock.RealDelta;
        if (releaseDue) (mouseButton, releaseDue) = (false, false);
        var input = ComputerInput.Snapshot;
        if (input is not null) ReadSnapshot(input);

        var device = Controls.Mouse;
        if (device.Down(MouseButton.Left)) mouseButton = true;
        if (device.Up(MouseButton.Left)) mouseButton = false;
        mouseScrollDelta += device.Wheel.Y;

        // A click that went down and up within this frame is held until the next, so that programs see both its edges.
        bool tapped = device.Down(MouseButton.Left) || input is { selectPressed: true };
        if (tapped && !mouseButton) (mouseButton, releaseDue) = (true, true);

        versionNumber = versionNumberFile?.Text ?? "";
    }

    /// <summary>The renderer's call, every frame: eases the opening, and while paused draws the current program.</summary>
    public void FrameUpdate()
    {
        mouseButtonDown = mouseButton && !pmouseButton;
        mouseButtonUp = pmouseButton && !mouseButton;
        Transition();
        if (!PauseSystem.paused) return;

        MoveCursor();
        foreach (var item in programs) HandInput(item);
        mouseScrollDelta = 0;

        var current = program;
        if (current.spriteSheet is { } own) R.spriteSheet = own;
        if (willResume)
        {
            current.Resume();
            willResume = false;
        }

        current.CloseButton();
        current.Draw();

        // A program that switched programs while drawing hands the frame's end to the new one.
        R.spriteSheet = RspriteSheet;
        program.DrawWindow();
        R.Display();
        program.pmouse = new Vector3(mouse.X, mouse.Y, 0);
        pmouseButton = mouseButton;
        dpadInput = Vector2.Zero;
    }

    void ReadSnapshot(qInputManager input)
    {
        joystickInput = new Vector2(input.mouseInput.X, -input.mouseInput.Y);
        if (joystickInput.Length() > StickTakesOver) joyStickControlling = true;
        if (input.selectPressed) mouseButton = true;
        if (input.selectReleased) mouseButton = false;
        backButtonDown = input.backPressed;

        // Both presses in one frame of a running game open program 0, with a back press for it.
        if (input.mapPressed)
        {
            if (PauseSystem.paused) backButtonDown = true;
            else Open(0);
        }

        if (input.pausePressed)
        {
            if (!PauseSystem.paused) Open(1);
            else backButtonDown = true;
        }
    }

    void Open(int index)
    {
        targetIndex = index;
        OpenMenu();
    }

    void HandInput(ScreenProgram item)
    {
        item.mouse = mouse;
        item.mouseButton = mouseButton;
        item.mouseButtonDown = mouseButtonDown;
        item.mouseButtonUp = mouseButtonUp;
        item.mouseScrollDelta = mouseScrollDelta * 4;
        item.dpad = dpadInput;
        item.controller = joyStickControlling;
        item.backButtonDown = backButtonDown;
    }
}
