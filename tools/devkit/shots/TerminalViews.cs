namespace quenlowDrive.Devkit.Shots;

/// <summary>
/// The computer's own scenes, worked with the virtual mouse as a player would: "loading" drops seeds in the bird
/// feeder's frame; "endings-boot" is the terminal's log scrolling by; "endings" is the choosing room's menu once its
/// logo has drawn itself, a button hovered; "endings-info" opens the SD units' screen and its question; and
/// "endings-farewell" is the screen after the choice.
/// </summary>
internal static class TerminalViews
{
    public static readonly string[] Names = ["loading", "endings-boot", "endings", "endings-info", "endings-farewell"];

    public static bool Has(string name) => Array.IndexOf(Names, name) >= 0;

    /// <summary>Tenths of a second to run before the picture: the terminal boots for some twelve seconds.</summary>
    public static int WarmFrames(string name) => name switch
    {
        "endings-boot" => 70,
        "endings" => 130,
        "endings-info" => 190,
        "endings-farewell" => 200,
        _ => 110,
    };

    public static void Build(string name)
    {
        var root = new SceneObject($"Terminal {name}");
        if (name == "loading")
        {
            LoadingScene.Build(root);

            // The picture is taken long before the screen would move on.
            root.Find("Loading")!.Get<qLoadingScreen>().showSeconds = 1000;
        }
        else
        {
            ChoosingRoom.Build(root);
        }

        root.AddChild("Player").Add(new Director { view = name });
        Scene.Add(root);
    }

    /// <summary>Moves and clicks at set times of real time, in canvas pixels.</summary>
    sealed class Director : Component
    {
        public string view = "";

        int step;

        protected override void OnFrame()
        {
            var steps = view switch
            {
                "loading" => Loading,
                "endings" => Menu,
                "endings-farewell" => Farewell,
                "endings-info" => Info,
                _ => [],
            };
            while (step < steps.Length && Clock.RealNow >= steps[step].At)
            {
                var (_, point, click) = steps[step++];
                var mouse = Controls.Mouse;
                mouse.MoveTo(DeskViews.CanvasToWindow(point));
                if (click) mouse.Press(MouseButton.Left);
                else mouse.Release(MouseButton.Left);
            }
        }

        static readonly (float At, Vector2 Point, bool Click)[] Loading =
        [
            (2.0f, new(150, 122), true), (2.1f, new(150, 122), false), (2.3f, new(168, 126), true), (2.4f, new(168, 126), false),
            (2.6f, new(158, 132), true), (2.7f, new(158, 132), false), (2.9f, new(172, 121), true), (3.0f, new(172, 121), false),
            (3.2f, new(149, 130), true), (3.3f, new(149, 130), false), (3.5f, new(163, 123), true), (3.6f, new(163, 123), false),
            (3.8f, new(146, 126), true), (3.9f, new(146, 126), false), (4.1f, new(174, 131), true), (4.2f, new(174, 131), false),
            (4.4f, new(156, 127), true), (4.5f, new(156, 127), false), (6.0f, new(250, 200), false),
        ];

        static readonly (float At, Vector2 Point, bool Click)[] Menu = [(12.5f, new(60, 182), false)];

        static readonly (float At, Vector2 Point, bool Click)[] Info =
        [
            (12.5f, new(60, 182), true), (12.6f, new(60, 182), false), (17.0f, new(70, 214), true), (17.1f, new(70, 214), false),
            (17.4f, new(60, 226), false),
        ];

        static readonly (float At, Vector2 Point, bool Click)[] Farewell =
        [
            .. Info, (17.6f, new(60, 226), true), (17.7f, new(60, 226), false), (18.0f, new(250, 230), false),
        ];
    }
}
