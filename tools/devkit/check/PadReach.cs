namespace quenlowDrive.Devkit.Check;

/// <summary>
/// Every control that an open desk window draws can be reached with the arrow keys alone, as a pad's directions reach
/// them. From the first control a press lands on, each direction is tried from every control found; a control that no
/// press lands on is a fault. The mouse only carries the cursor back to a control already reached.
/// </summary>
static class PadReach
{
    static readonly Key[] Directions = [Key.Up, Key.Down, Key.Left, Key.Right];

    /// <summary>A canvas point off every control, above the canvas's top left corner.</summary>
    static readonly Vector2 Aside = new(-20, -20);

    public static void Check(ScreenSystem computer, DesktopDotExe desk, string window, Action<int> frames, HashSet<string> faults)
    {
        var mouse = Controls.Mouse;
        var found = new List<Rect>();
        var waiting = new Queue<Rect>();
        void Tap(Key key)
        {
            Controls.Keyboard.Press(key);
            frames(1);
            Controls.Keyboard.Release(key);
            frames(1);
        }

        void Note()
        {
            if (Under(desk, ScreenSystem.mouse) is not { } zone || Known(found, zone)) return;
            found.Add(zone);
            waiting.Enqueue(zone);
        }

        mouse.MoveTo(computer.WindowPoint(Aside));
        frames(1);
        Tap(Key.Down);
        Note();
        while (waiting.Count > 0 && found.Count < 200)
        {
            var from = waiting.Dequeue();
            foreach (var direction in Directions)
            {
                // Aside first: the cursor follows the mouse only when the mouse moves.
                mouse.MoveTo(computer.WindowPoint(Aside));
                frames(1);
                mouse.MoveTo(computer.WindowPoint(new Vector2(from.X + from.Width - 8, from.Y + from.Height / 2)));
                frames(1);
                Tap(direction);
                Note();
            }
        }

        foreach (var zone in desk.nav.Shown)
        {
            if (Known(found, zone)) continue;
            faults.Add($"The desk's {window} window: the control at ({zone.X:0}, {zone.Y:0}), {zone.Width:0} x {zone.Height:0} cannot be reached with the arrow keys or a pad");
        }
    }

    static Rect? Under(DesktopDotExe desk, Vector2 cursor)
    {
        foreach (var zone in desk.nav.Shown)
        {
            if (zone.Contains(cursor)) return zone;
        }

        return null;
    }

    /// <summary>
    /// The same control, though a window still easing into place moves it by a fraction of a pixel and a hovered file
    /// rises by two; two controls stand farther apart than the navigator's own 8 px.
    /// </summary>
    static bool Known(List<Rect> found, Rect zone) => found.Exists(other => Vector2.Distance(other.Center, zone.Center) < 4);
}
