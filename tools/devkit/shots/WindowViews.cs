namespace quenlowDrive.Devkit.Shots;

/// <summary>
/// The desk's windows over the dusk valley, opened with the virtual keyboard and mouse as a player would: "mail" with
/// letters read and unread, "letter" with one open, "goals" with Pilot met and the first delivery collected, "goals-desk"
/// the goal box on the desktop, hovered, "options", "controls" on the keyboard and "controls-pad" with a pad
/// in hand, and "dev-panel", the developers' own, on each of its first two pages ("dev-panel" and "dev-panel-player").
/// </summary>
internal static class WindowViews
{
    public static readonly string[] Names = ["mail", "letter", "goals", "goals-desk", "options", "controls", "controls-pad", "dev-panel", "dev-panel-player"];

    public static bool Has(string name) => Array.IndexOf(Names, name) >= 0;

    /// <summary>A save some deliveries in: two letters read, one still sealed; "fuel" arrives as the desk opens.</summary>
    const string Save = "deliveryMoney:31.5\ndeliveryPackagesDelivered:4\ndeliveryMailwelcome:2\ndeliveryMailcamera:2\ndeliveryMailpackage:1\ndeliveryMailthe gate:1" +
        "\ndeliveryGoal_First Delivery_visible:True\ndeliveryGoal_First Delivery_progress:1\ndeliveryGoal_First Delivery_complete:True" +
        "\ndeliveryGoal_Meet Pilot_visible:True\ndeliveryGoal_Meet Pilot_progress:1\ndeliveryHasGPS:True" +
        "\ndeliveryGoal_Tape It Down_progress:1\ndeliveryGoal_Tape It Down_complete:True\ndeliveryGoal_Regular_progress:4\ndeliveryGoal_Regular_progressTotal:10";

    public static void Build(string name)
    {
        Platform.DeveloperMode = name.StartsWith("dev-panel", StringComparison.Ordinal);
        Platform.Data = new MemoryFiles();
        Platform.Preferences = new Preferences(Platform.Data);
        Platform.Data.Write("save1.txt", System.Text.Encoding.UTF8.GetBytes(Save));
        SaveSlots.Template(1).Spawn();

        var root = new SceneObject($"Window {name}");
        SceneBasics.Add(root);
        var ground = GalleryGround.Build(root);
        GalleryProps.Build(root, ground, night: false);
        root.Find("Snowfall")!.Parent = null;
        var eye = root.AddChild("Camera", ground.PointOnSurface(new Vector3(GalleryGround.RoadX(-6) + 2, 0, -6)) + new Vector3(0, 3, 0));
        eye.LookAt(ground.PointOnSurface(new Vector3(16, 0, 40)) + new Vector3(0, 3, 0));
        eye.Add(new Camera { FieldOfView = 55, Far = 700 });
        var sky = SkyObject.Add(root, snowFollows: eye);
        var cycle = sky.Get<qDayNightCycle>();
        (cycle.time, cycle.randomWeather, cycle.doTime) = (16.5f / 24, false, false);
        sky.Get<qWeatherSystem>().intensity = 0.3f;
        HudDisplay.Add(root, sky);

        DesktopDotExe desk = null!;
        var computer = ComputerKit.Add(root, machine =>
        {
            desk = DeskKit.Add(machine);
            return [desk, desk];
        });
        DeskWindows.Add(root, desk, computer);
        root.Find("Letters")!.Find("fuel")!.Active = true;
        root.AddChild("Player").Add(new Director { view = name });
        Scene.Add(root);
    }

    /// <summary>Pauses, opens the view's file, and rests the mouse on one of its controls.</summary>
    sealed class Director : Component
    {
        public string view = "";

        int frame;

        protected override void OnFrame()
        {
            var (keyboard, mouse) = (Controls.Keyboard, Controls.Mouse);
            mouse.Release(MouseButton.Left);
            keyboard.Release(Key.Escape);
            switch (++frame)
            {
                case 3:
                    keyboard.Press(Key.Escape);
                    break;
                case 8 when view != "goals-desk":
                    Click(FileOf(view switch
                    {
                        "mail" or "letter" => "mail",
                        "goals" => "goals",
                        "options" => "options",
                        "controls" or "controls-pad" => "controls",
                        _ => DeskWindows.DeveloperFile,
                    }));
                    break;
                case 20 when view == "letter":
                    Click(new Vector2(258, 40));
                    break;
                case 20 when view == "mail":
                    Point(new Vector2(24 + 64 + 24 + 8, 16 + 8 + 24));
                    break;
                case 26 when view == "goals":
                    Point(new Vector2(72, 68));
                    break;
                case 6 when view == "goals-desk":
                    Point(new Vector2(GoalBoard.WidgetAt.X * 8 + 28, GoalBoard.WidgetAt.Y * 8 + 28));
                    break;
                case 20 when view == "options":
                    Point(new Vector2(200, 24 + 22 + 4));
                    break;
                case 20 when view == "dev-panel-player":
                    Click(new Vector2(160 - 84 + 36 + 8 + 12, 24 + 4));
                    break;
                case 26 when view == "dev-panel":
                    Point(new Vector2(160 + 40, 24 + 72 + 4));
                    break;
                case 26 when view == "dev-panel-player":
                    Point(new Vector2(160 + 16, 24 + 72 + 4));
                    break;
                case 20 when view == "controls-pad":
                    Controls.ConnectPad("Shots pad").Press(PadButton.DpadDown);
                    break;
            }
        }

        /// <summary>The middle of a desk file's icon.</summary>
        static Vector2 FileOf(string name)
        {
            var desk = Scene.First<DesktopDotExe>();
            return desk.files.Find(file => file.name == name)!.position * desk.TILE_WIDTH + new Vector2(8 + 24);
        }

        static void Point(Vector2 canvas) => Controls.Mouse.MoveTo(DeskViews.CanvasToWindow(canvas));

        /// <summary>Presses now; the next frame lets go, so that the computer sees both.</summary>
        static void Click(Vector2 canvas)
        {
            Point(canvas);
            Controls.Mouse.Press(MouseButton.Left);
        }
    }
}
