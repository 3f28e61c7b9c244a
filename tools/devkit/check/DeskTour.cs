namespace quenlowDrive.Devkit.Check;

/// <summary>
/// Opens the computer of a running scene and looks through its desk as a player would, with the virtual keyboard and
/// mouse: each file hovered, pressed and opened, the tutorial's arrow and the files' marks shown. After every frame the
/// sprites drawn are checked against the sheets, and in each window every control must be reached with the arrow keys.
/// </summary>
static class DeskTour
{
    const int Fps = 60;

    public static void Run(Playtest.Session session, HashSet<string> faults)
    {
        if (Scene.FirstOrNull<ScreenSystem>() is not { } computer) return;
        void Frames(int count)
        {
            for (int i = 0; i < count; i++)
            {
                session.Frames(1, Fps);
                Sheets.CheckDrawn(faults);
            }
        }

        var keys = Controls.Keyboard;

        // Esc until the desk is open: a file such as the camera closes it, and the first Esc after it only takes the
        // view back.
        void Open()
        {
            for (int tries = 0; tries < 3 && !PauseSystem.paused; tries++)
            {
                keys.Press(Key.Escape);
                Frames(1);
                keys.Release(Key.Escape);
                Frames(30);
            }
        }

        Open();
        if (!PauseSystem.paused || computer.program is not DesktopDotExe desk) return;

        var mouse = Controls.Mouse;
        foreach (var file in desk.files.ToArray())
        {
            if (!file.visible || file.type == DesktopDotExe.FileType.exe && !file.data.StartsWith("listener_", StringComparison.Ordinal)) continue;
            Open();
            file.notification = true;
            mouse.MoveTo(computer.WindowPoint(file.position * desk.TILE_WIDTH + new Vector2(8 + 24)));
            Frames(2);
            mouse.Press(MouseButton.Left);
            Frames(2);
            mouse.Release(MouseButton.Left);
            Frames(40);
            if (desk.windowViewer is { isOpen: true, kill: false }) PadReach.Check(computer, desk, file.name, Frames, faults);
            keys.Press(Key.Space);
            Frames(1);
            keys.Release(Key.Space);
            Frames(40);
        }

        desk.tutorial = true;
        Frames(Fps * 3 / 2);
        desk.tutorial = false;
    }
}
