using quenlowDrive.Playtest.Driving;

namespace quenlowDrive.Devkit.Shots;

/// <summary>
/// The first region alive: a storm by day and by night, Pinebank lit after dark, a drift across the road, birds come
/// to seed, a deer among the firs, the screen frosting over as the driver freezes.
/// </summary>
internal static class LifeViews
{
    /// <summary>A view: from a truck view or from the eye of a region view moved to a spot, at an hour and a weather.</summary>
    readonly record struct View(string Base, float Hour, float Weather, Vector3 Eye = default, Vector3 Target = default);

    const float Noon = 0.5f, Night = 0.92f, LateNight = 0.96f;

    static readonly Dictionary<string, View> Views = new()
    {
        ["storm-day"] = new("road-day", Noon, 1),
        ["storm-night"] = new("truck-night", Night, 1),
        ["town-night"] = new("town-1-0", LateNight, 0.15f, new(-200, 4.5f, -296), new(-390, 3, -306)),
        ["drift"] = new("road-day", 0.44f, 0.5f),
        ["birds"] = new("road-day", 0.45f, 0.1f),
        ["deer"] = new("road-day", 0.42f, 0.15f),
        ["frost"] = new("truck", 0.62f, 0.5f),
        ["tracks"] = new("road-day", 0.6f, 0.2f),
        ["photo"] = new("town-1-2", 0.6f, 0.25f),
    };

    public static IEnumerable<string> Names => Views.Keys;

    public static bool Has(string name) => Views.ContainsKey(name);

    public const int Scene = 1;

    public static void Frame(string name)
    {
        var view = Views[name];
        if (TruckViews.Has(view.Base)) TruckViews.Frame(view.Base);
        else RegionViews.Frame(view.Base);

        var cycle = Engine.Scenes.Scene.First<qDayNightCycle>();
        cycle.time = view.Hour;
        qWeatherSystem.instance!.intensity = view.Weather;
        if (view.Eye != default) Place(view.Eye, view.Target);

        switch (name)
        {
            case "drift": Drift(); break;
            case "birds": Birds(); break;
            case "deer": Deer(); break;
            case "frost": Frost(); break;
            case "tracks": Tracks(); break;
            case "photo": Engine.Scenes.Scene.Add(new SceneObject("Photographer")).Add(new Photographer { eye = Eye }); break;
        }
    }

    /// <summary>The region view's own camera, the last one put at the top of the scene.</summary>
    static SceneObject Eye
    {
        get
        {
            var top = Engine.Scenes.Scene.TopLevel;
            for (int i = top.Count - 1; i >= 0; i--)
            {
                if (top[i].Name == "Camera") return top[i];
            }

            throw new InvalidOperationException("The region view has no camera.");
        }
    }

    /// <summary>Moves the view's camera to plan points at heights above the ground.</summary>
    static void Place(Vector3 eye, Vector3 target)
    {
        var ground = Engine.Scenes.Scene.First<Terrain>();
        Eye.Position = ground.PointOnSurface(eye with { Y = 0 }) + new Vector3(0, eye.Y, 0);
        Eye.LookAt(ground.PointOnSurface(target with { Y = 0 }) + new Vector3(0, target.Y, 0));
    }

    /// <summary>The node of a road nearest so many metres along it; nodes are named after their road and distance.</summary>
    static qMapNode Node(string road, float metres)
    {
        qMapNode? best = null;
        float off = float.PositiveInfinity;
        foreach (var node in qCarController.instance!.navigation!.nodes)
        {
            var name = node.Owner.Name;
            if (!name.StartsWith(road + " ", StringComparison.Ordinal) || !float.TryParse(name.AsSpan(road.Length + 1), out float at)) continue;
            if (MathF.Abs(at - metres) < off && node.connections.Count > 0) (best, off) = (node, MathF.Abs(at - metres));
        }

        return best!;
    }

    /// <summary>A drift across the Larch Road where it climbs through the firs, seen from 18 m down the road.</summary>
    static void Drift()
    {
        var drifts = Engine.Scenes.Scene.First<qSnowDriftManager>();
        var node = Node("Larch Road", 180);
        var drift = drifts.snowDriftTemplate!.Spawn(node.Owner);
        drift.LookAt(node.connections[0].Position);
        drift.SetParent(drifts.Owner, keepWorldPose: true);
        drifts.snowDrifts.Add(drift);
        var back = (node.Position - node.connections[0].Position).Flat.Normalized;
        Eye.Position = node.Position + back * 16 + new Vector3(2, 2.2f, 0);
        Eye.LookAt(node.Position + new Vector3(0, 0.6f, 0));
    }

    /// <summary>A handful of seed thrown on the verge of the Ford Road, and the birds that come down to it.</summary>
    static void Birds()
    {
        var node = Node("Ford Road", 92);
        var along = (node.connections[0].Position - node.Position).Flat.Normalized;
        var side = new Vector3(along.Z, 0, -along.X);
        var spot = node.Position + side * 3;
        Engine.Scenes.Scene.First<qBirdSpawner>().ScatterSeed(spot, 30);
        Eye.Position = spot + side * 3.5f + along * 2.5f + new Vector3(0, 1.1f, 0);
        Eye.LookAt(spot + new Vector3(0, 0.1f, 0));
    }

    /// <summary>A deer on the verge of a forest road, watched from its side as it grazes.</summary>
    static void Deer() => Eye.Add(new BesideDeer { deer = Engine.Scenes.Scene.Named("Deer 0") });

    sealed class BesideDeer : Component
    {
        public SceneObject? deer;

        protected override void OnAfterFrame()
        {
            if (!deer) return;
            Owner.Position = deer.Position + deer.Right * 4.5f - deer.Forward * 1.5f + new Vector3(0, 1.3f, 0);
            Owner.LookAt(deer.Position + new Vector3(0, 0.7f, 0));
        }
    }

    /// <summary>The truck driven out across the Copper Ford meadow and stopped, its grooves behind it in the loose snow.</summary>
    static void Tracks()
    {
        var car = qCarController.instance!;
        var ground = Engine.Scenes.Scene.First<Terrain>();
        var start = ground.PointOnSurface(new Vector3(150, 0, -345));
        car.MyTransform.Position = start + new Vector3(0, TruckGeometry.RideHeight + 0.05f, 0);
        var heading = OpenHeading(ground, start);
        car.MyTransform.Rotation = Quaternion.Facing(heading);
        Eye.Position = start - heading * 4 + new Vector3(heading.Z, 0, -heading.X) * 3 + new Vector3(0, 3.2f, 0);
        Eye.LookAt(start + heading * 14);
        var pad = Controls.ConnectPad("Shots pad");
        List<Vector3> route = [start, start + heading * 15, start + heading * 30, start + heading * 45];
        Engine.Scenes.Scene.Add(new SceneObject("Driver")).Add(new DriveOut { car = car, eye = Eye, start = start, pad = pad, driver = new PadDriver(pad, car, route) });
    }

    /// <summary>Of sixteen headings from a point, the one whose first 40 m keep farthest from the firs.</summary>
    static Vector3 OpenHeading(Terrain ground, Vector3 from)
    {
        var (best, clear) = (Vector3.Forward, -1f);
        for (int k = 0; k < 16; k++)
        {
            var (sin, cos) = MathF.SinCos(MathF.Tau * k / 16);
            var heading = new Vector3(sin, 0, cos);
            float nearest = float.PositiveInfinity;
            foreach (var tree in ground.Trees)
            {
                var offset = (ground.TreePoint(tree) - from).Flat;
                float along = Vector3.Dot(offset, heading);
                if (along < -2 || along > 40) continue;
                nearest = MathF.Min(nearest, (offset - heading * along).Length());
            }

            if (nearest > clear) (best, clear) = (heading, nearest);
        }

        return best;
    }

    /// <summary>The scripted player drives out through the pad for a few seconds, then brakes; the eye looks after it along the way it went.</summary>
    sealed class DriveOut : Component
    {
        public qCarController? car;
        public SceneObject? eye;
        public Vector3 start;
        public Gamepad? pad;
        public PadDriver? driver;

        protected override void OnAfterFrame()
        {
            if (!car || !eye || Clock.SinceSceneStart < 4.5f) return;
            var truck = car.MyTransform.Position;
            var ahead = (truck - start).Flat.Normalized;
            eye.Position = start - ahead * 2 + new Vector3(0, 3.4f, 0);
            eye.LookAt(Calc.Lerp(start, truck, 0.45f));
        }

        protected override void OnFrame()
        {
            if (pad is null || driver is null) return;
            if (Clock.SinceSceneStart < 3.5f)
            {
                driver.Steer(Clock.Delta);
                return;
            }

            pad.SetAxis(PadAxis.RightTrigger, 0);
            pad.Press(PadButton.East);
        }
    }

    /// <summary>Takes up the photo camera a few seconds in, flies it to the view's spot, and presses the shutter.</summary>
    sealed class Photographer : Component
    {
        public SceneObject? eye;
        bool taken;

        protected override void OnFrame()
        {
            if (taken || Clock.SinceSceneStart < 4 || Engine.Scenes.Scene.FirstOrNull<qFreeCam>() is not { } photo) return;
            taken = true;
            photo.ToggleFreeCam();

            // Flown to the view's spot over the square, as a player lining up a picture would; the view's own eye steps aside.
            if (eye && photo.target is { } target)
            {
                photo.Owner.Position = target.Position = eye.Position;
                photo.Owner.Rotation = target.Rotation = Quaternion.Facing(eye.Forward.Flat.Normalized);
                eye.Active = false;
            }

            photo.TakePicture();
        }
    }

    /// <summary>The driver's body well below the limit: the frost has crept over most of the glass.</summary>
    static void Frost() => Engine.Scenes.Scene.Add(new SceneObject("Cold")).Add(new Freezing());

    sealed class Freezing : Component
    {
        protected override void OnFrame()
        {
            if (qHUD.instance is not { } hud) return;
            (hud.temperature, hud.temperatureRate) = (hud.temperatureLimit * 0.14f, 0);
        }
    }
}
