namespace quenlowDrive.Devkit.Shots;

/// <summary>
/// The brindo. desk over the dusk valley, opened and worked through the virtual keyboard and mouse as a player would:
/// "desktop" is the first morning with a file hovered, "desktop-window" opens the desk's note.
/// </summary>
internal static class DeskViews
{
    public static readonly string[] Names = ["desktop", "desktop-window"];

    public static bool Has(string name) => Array.IndexOf(Names, name) >= 0;

    /// <summary>Builds a view's scene into the running runtime: the valley on a snowy morning, and the computer.</summary>
    public static void Build(string name)
    {
        var root = new SceneObject($"Desk {name}");
        SceneBasics.Add(root);
        var ground = GalleryGround.Build(root);
        GalleryProps.Build(root, ground, night: false);
        root.Find("Snowfall")!.Parent = null;

        var eye = root.AddChild("Camera", ground.PointOnSurface(new Vector3(GalleryGround.RoadX(-6) + 2, 0, -6)) + new Vector3(0, 3, 0));
        eye.LookAt(ground.PointOnSurface(new Vector3(16, 0, 40)) + new Vector3(0, 3, 0));
        eye.Add(new Camera { FieldOfView = 55, Far = 700 });
        var sky = SkyObject.Add(root, snowFollows: eye);
        var cycle = sky.Get<qDayNightCycle>();
        (cycle.time, cycle.randomWeather, cycle.doTime) = (7.5f / 24, false, false);
        sky.Get<qWeatherSystem>().intensity = 0.6f;

        ComputerKit.Add(root, machine =>
        {
            // The first morning: the welcome letter waits and the arrow points at the jobs.
            var desk = DeskKit.Add(machine);
            desk.files.Find(file => file.name == "mail")!.notification = true;
            desk.tutorial = name == "desktop";
            return [desk, desk];
        });
        root.AddChild("Player").Add(new Director { openNote = name == "desktop-window" });
        Scene.Add(root);
    }

    /// <summary>Presses and moves as a player: the pause key, then the mouse over a file, and a click to open the note.</summary>
    sealed class Director : Component
    {
        public bool openNote;

        int frame;

        protected override void OnFrame()
        {
            var (keyboard, mouse) = (Controls.Keyboard, Controls.Mouse);
            switch (++frame)
            {
                case 3:
                    keyboard.Press(Key.Escape);
                    break;
                case 4:
                    keyboard.Release(Key.Escape);
                    break;
                case 6:
                    mouse.MoveTo(Window(openNote ? "notes" : "goals", 28, 20));
                    break;
                case 8 when openNote:
                    mouse.Press(MouseButton.Left);
                    break;
                case 9 when openNote:
                    mouse.Release(MouseButton.Left);
                    break;
                case 11 when openNote:
                    mouse.MoveTo(new Vector2(1150, 60));
                    break;
            }
        }

        /// <summary>A point of a file's cell, in the window's pixels.</summary>
        static Vector2 Window(string file, float x, float y)
        {
            var desk = Scene.First<DesktopDotExe>();
            var cell = desk.files.Find(item => item.name == file)!.position * desk.TILE_WIDTH + new Vector2(8);
            return CanvasToWindow(cell + new Vector2(x + 12, y));
        }
    }

    /// <summary>Where a canvas pixel shows in the window, as the scene's computer maps the mouse.</summary>
    public static Vector2 CanvasToWindow(Vector2 canvas) => Scene.First<ScreenSystem>().WindowPoint(canvas);
}
