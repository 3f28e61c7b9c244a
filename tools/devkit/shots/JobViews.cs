namespace quenlowDrive.Devkit.Shots;

/// <summary>
/// The deliveries in the first region, worked through the virtual keyboard and mouse as a player would: the job board
/// with an offer highlighted ("job-board"), the map of the delivery just taken ("job-map"), the desk's map program
/// ("map-program"), a taped stack riding in the bed ("cargo") and the results panel with its coins ("results").
/// </summary>
internal static class JobViews
{
    public static readonly string[] Names = ["job-board", "job-map", "map-program", "cargo", "results"];

    public const int Scene = 1;

    const string From = "Ford Road 92";

    public static bool Has(string name) => Array.IndexOf(Names, name) >= 0;

    /// <summary>Puts the truck in Pinebank by day, and a player at the keys.</summary>
    public static void Frame(string name)
    {
        var car = qCarController.instance!;
        var finder = car.navigation!;
        var start = Array.Find(finder.nodes, node => node.Owner.Name == (name == "cargo" ? "Pinebank Post" : From)) ?? finder.seedNode;
        var route = TruckViews.Onward(start, 4);
        car.MyTransform.Position = start.Position + Vector3.Up;
        car.MyTransform.Rotation = Quaternion.Facing((route[1] - route[0]).Flat);
        var cycle = Engine.Scenes.Scene.First<qDayNightCycle>();
        (cycle.time, cycle.randomWeather, cycle.doTime) = (0.45f, false, false);
        qWeatherSystem.instance!.intensity = 0.3f;

        var board = Engine.Scenes.Scene.First<jobBoard>();
        board.GPSEnabled = true;
        Engine.Scenes.Scene.Add(new SceneObject("Player")).Add(new Director { view = name, board = board, car = car });
    }

    sealed class Director : Component
    {
        public string view = "";
        public jobBoard board = null!;
        public qCarController car = null!;

        int frame;

        protected override void OnFirstFrame()
        {
            if (view == "map-program") board.navigation.SetDestination(board.navigation.destinationNodes[^1]);
        }

        protected override void OnFrame()
        {
            var (keyboard, mouse) = (Controls.Keyboard, Controls.Mouse);
            frame++;
            switch (view)
            {
                case "job-board" or "job-map":
                    if (frame == 3) keyboard.Press(Key.Tab);
                    if (frame == 4) keyboard.Release(Key.Tab);
                    if (frame == 40) mouse.MoveTo(DeskViews.CanvasToWindow(new Vector2(60, 64)));
                    if (frame == 42) mouse.Press(MouseButton.Left);
                    if (frame == 43) mouse.Release(MouseButton.Left);
                    if (view == "job-board" && frame == 45) mouse.MoveTo(DeskViews.CanvasToWindow(new Vector2(70, 96)));
                    if (view == "job-map" && frame == 46) mouse.MoveTo(DeskViews.CanvasToWindow(new Vector2(164, 234)));
                    if (view == "job-map" && frame == 48) mouse.Press(MouseButton.Left);
                    if (view == "job-map" && frame == 49) mouse.Release(MouseButton.Left);
                    if (view == "job-map" && frame == 85) mouse.MoveTo(DeskViews.CanvasToWindow(new Vector2(300, 140)));
                    break;
                case "map-program":
                    if (frame == 3) keyboard.Press(Key.Escape);
                    if (frame == 4) keyboard.Release(Key.Escape);
                    if (frame == 8) Engine.Scenes.Scene.First<ScreenSystem>().Resume(DeliveryKit.MapProgram);
                    break;
                case "cargo":
                    // Loaded once the truck has settled on its springs.
                    if (frame == 30) Cargo();
                    break;
                case "results":
                    if (frame == 84) Pay();
                    break;
            }
        }

        /// <summary>The crockery stack in the bed, taped, with the camera over the tailgate.</summary>
        void Cargo()
        {
            board.selectedJob = new jobBoard.Job(board.navigation.shopNodes[0], board.navigation.destinationNodes[0]) { payloadTemplate = PayloadManager.instance!.GetPayload(Payloads.CrockeryStack) };
            board.StartPayload();
            var eye = car.Owner.AddChild("Shots eye", new Vector3(1.9f, 2.4f, -4.6f));
            eye.LookAt(car.Owner.PointToWorld(new Vector3(0, 0.5f, -1.1f)));
            eye.Add(new Camera { FieldOfView = 50, Depth = 10, Far = 700 });
            StartRoutine(TapeSoon());
        }

        IEnumerator<Wait> TapeSoon()
        {
            yield return Wait.Seconds(2);
            var straps = car.Owner.InChildren<qStraps>()!;
            straps.LookForPayload();
            straps.Strap();
        }

        /// <summary>A delivery of 2.4 km with the approach, the crockery stack, one recovery.</summary>
        void Pay()
        {
            jobBoard.SaveResultsData(1.9f, 0.5f, 0.9f);
            InterSceneData.SetInt("deliveryRecoveries", 1);
            qHUD.instance!.money = qHUD.instance.moneyVisual = 12.5f;
            Engine.Scenes.Scene.First<DeliveryResults>().DoSequence();
        }
    }
}
