namespace quenlowDrive.Tests.Screen;

/// <summary>
/// A scene with the game's basics and the brindo. computer, worked through the virtual keyboard, mouse and pad. Frames
/// are 1/60 s of real time. Canvas points are turned into the 1280 x 720 window's pixels as the player's mouse has them.
/// </summary>
public abstract class ComputerStage : Stage
{
    protected ComputerStage() => SceneBuilders[0] = root =>
    {
        SceneBasics.Add(root);
        Computer = ComputerKit.Add(root, Programs);
        Build(root);
    };

    protected ScreenSystem Computer { get; private set; } = null!;

    protected static Keyboard Keys => Controls.Keyboard;

    protected static Mouse Pointer => Controls.Mouse;

    /// <summary>The programs, in number order; a desk at 0 and 1 unless a test needs others.</summary>
    protected virtual ScreenProgram[] Programs(SceneObject machine)
    {
        var desk = DeskKit.Add(machine);
        return [desk, desk];
    }

    /// <summary>Whatever else the scene holds.</summary>
    protected virtual void Build(SceneObject root)
    {
    }

    protected void Start()
    {
        Runtime.Open(0);
        Frames(2, 60);
    }

    /// <summary>
    /// Holds exactly these controls and lets go of all others: key names, then after "pad" the pad's buttons and axes
    /// ("pad Start", "pad LeftX=0.5"). An empty text lets go of everything.
    /// </summary>
    protected static void Hold(string controls)
    {
        foreach (var key in Enum.GetValues<Key>()) Keys.Release(key);
        var pad = Pad;
        foreach (var button in Enum.GetValues<PadButton>()) pad.Release(button);
        foreach (var axis in Enum.GetValues<PadAxis>()) pad.SetAxis(axis, 0);

        bool onPad = false;
        foreach (var word in controls.Split(' ', StringSplitOptions.RemoveEmptyEntries))
        {
            if (word == "pad") onPad = true;
            else if (!onPad) Keys.Press(Enum.Parse<Key>(word));
            else if (word.Split('=') is [var axis, var value]) pad.SetAxis(Enum.Parse<PadAxis>(axis), float.Parse(value, System.Globalization.CultureInfo.InvariantCulture));
            else pad.Press(Enum.Parse<PadButton>(word));
        }
    }

    /// <summary>Holds the controls for one frame, then lets go for one.</summary>
    protected static void Tap(string controls)
    {
        Hold(controls);
        Frames(1, 60);
        Hold("");
        Frames(1, 60);
    }

    protected static Gamepad Pad => Controls.Pads.Count > 0 ? Controls.Pads[0] : Controls.ConnectPad("Pad");

    /// <summary>A key down for one frame and up in the next.</summary>
    protected static void Tap(Key key)
    {
        Keys.Press(key);
        Frames(1, 60);
        Keys.Release(key);
        Frames(1, 60);
    }

    protected static void TapPad(Gamepad pad, PadButton button)
    {
        pad.Press(button);
        Frames(1, 60);
        pad.Release(button);
        Frames(1, 60);
    }

    /// <summary>Pauses with Esc and waits until the computer has opened.</summary>
    protected void OpenDesk()
    {
        Tap(Key.Escape);
        Frames(30, 60);
        Assert.True(PauseSystem.paused);
    }

    /// <summary>The mouse to a canvas point; the computer sees it from the next frame.</summary>
    protected static void Point(Vector2 canvas)
    {
        Pointer.MoveTo(Window(canvas));
        Frames(1, 60);
    }

    protected static void Click(Vector2 canvas)
    {
        Point(canvas);
        Pointer.Press(MouseButton.Left);
        Frames(1, 60);
        Pointer.Release(MouseButton.Left);
        Frames(1, 60);
    }

    /// <summary>Where a canvas point shows in the window, as the computer maps the mouse.</summary>
    protected static Vector2 Window(Vector2 canvas) => Scene.First<ScreenSystem>().WindowPoint(canvas);

    /// <summary>The middle of a desk file's icon, in canvas pixels.</summary>
    protected static Vector2 FileAt(DesktopDotExe desk, string name)
    {
        var file = desk.files.Find(item => item.name == name)!;
        return file.position * desk.TILE_WIDTH + new Vector2(8 + 24);
    }

    protected static DesktopDotExe Desk => Scene.First<DesktopDotExe>();
}
