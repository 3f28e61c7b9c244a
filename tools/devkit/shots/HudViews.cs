namespace quenlowDrive.Devkit.Shots;

/// <summary>
/// The HUD over the gallery's valley under the game's sky at dusk: driving with the radio on and a drop-off near;
/// running dry with the load fallen out and every warning up; and a shopkeeper's line typing out. Stand-ins play the truck and
/// its roads until the region has its own.
/// </summary>
internal static class HudViews
{
    public static readonly string[] Names = ["hud", "hud-warnings", "dialog"];

    const string Line = "Evening, driver! The bakery's ovens went out again last night, so these rolls are still warm from the stove next door.";

    public static bool Has(string name) => Array.IndexOf(Names, name) >= 0;

    /// <summary>Builds a view's scene into the running runtime, under the game's own sky at dusk.</summary>
    public static void Build(string name)
    {
        var root = new SceneObject($"HUD {name}");
        var ground = GalleryGround.Build(root);
        GalleryProps.Build(root, ground, night: true);

        // The gallery's own snow makes way for the weather's.
        root.Find("Snowfall")!.Parent = null;

        var eye = root.AddChild("Camera", ground.PointOnSurface(new Vector3(GalleryGround.RoadX(-6) + 2, 0, -6)) + new Vector3(0, 3, 0));
        eye.LookAt(ground.PointOnSurface(new Vector3(16, 0, 40)) + new Vector3(0, 3, 0));
        var camera = eye.Add(new Camera { FieldOfView = 55, Far = 700 });

        var sky = SkyObject.Add(root, snowFollows: eye);
        var cycle = sky.Get<qDayNightCycle>();
        (cycle.time, cycle.doTime, cycle.randomWeather) = (0.705f, false, false);
        sky.Get<qWeatherSystem>().intensity = 0.15f;
        NightLights.Add(sky, SkyViews.NightSet(root));

        var truck = root.AddChild("Driven truck", eye.Position).Add(new StandInTruck { View = camera });
        truck.Owner.Forward = eye.Forward;
        root.AddChild("Roads").Add(new StandInRoads { Car = truck });

        var hud = HudDisplay.Add(root, sky);
        var scene = root.AddChild("Scene script").Add(new StandInScene { hud = hud, view = name });
        (scene.cabinDoor, scene.shopSign, scene.parcel) = (
            ground.PointOnSurface(new Vector3(20, 0, 42)) + new Vector3(0, 2.2f, -3),
            ground.PointOnSurface(new Vector3(GalleryGround.RoadX(16) + 1.5f, 0, 16)) + new Vector3(0, 3.2f, 0),
            ground.PointOnSurface(new Vector3(GalleryGround.RoadX(4) + 3, 0, 4)) + new Vector3(0, 0.4f, 0));

        if (name == "hud")
        {
            truck.Velocity = eye.Forward * 14;
            truck.Throttle = 1;
            root.AddChild("Radio").Add(new StandInRadio());
        }

        Scene.Add(root);
    }

    /// <summary>Sets the stats once the HUD has read its own, and queues this frame's markers and warnings.</summary>
    sealed class StandInScene : Component
    {
        public qHUD? hud;
        public string view = "";
        public Vector3 cabinDoor, shopSign, parcel;

        protected override void OnFirstFrame() => StartRoutine(Play());

        IEnumerator<Wait> Play()
        {
            while (hud is not { carExists: true }) yield return Wait.Frame;
            var h = hud;
            h.money = h.moneyVisual = view == "hud-warnings" ? 3.75f : 27.4f;
            h.radio = Scene.FirstOrNull<IHudRadio>();
            if (view == "hud")
            {
                (h.fuel, h.energy, h.warmingEffect) = (21.5f, 2.7f * 180 + 9, 0);
                h.deliveryIndicatorDistance = 140;
            }
            else if (view == "hud-warnings")
            {
                // Out of fuel at dusk, the load fallen out behind: the tank is nearly dry, so the heater barely warms.
                (h.fuel, h.energy, h.warmingEffect) = (1.5f, 200, 0);
            }
            else
            {
                (h.fuel, h.energy, h.warmingEffect) = (30, 600, 40);
                h.dialog?.DoDialog(Line, null);
            }

            if (view == "hud-warnings")
            {
                yield return Wait.Seconds(7.5f);
                h.NewMail("letter from Dalla");
            }
        }

        protected override void OnFrame()
        {
            if (hud is not { carExists: true } h) return;
            if (view == "hud")
            {
                h.DrawWorldPointMarker(cabinDoor);
                h.DrawWorldPointLabel(shopSign, "Pinebank Post");
            }
            else if (view == "hud-warnings")
            {
                h.DrawWorldPointSprite(parcel, HudSprites.Delivery.X, HudSprites.Delivery.Y, 14, 14);
                h.AddWarning("pick up payload");
                h.AddWarning("tailgate open");
            }
        }
    }

    sealed class StandInTruck : Component, IHudTruck
    {
        public Vector3 Velocity { get; set; }

        public float Throttle { get; set; }

        public float MaxSpeed => 27;

        public float FuelScale { get; set; } = 1;

        public bool DriverOutside { get; set; }

        public Camera? View { get; set; }

        public Vector3 Forward => Owner.Forward;
    }

    sealed class StandInRoads : Component, IHudRoadGraph
    {
        public IHudTruck? Car { get; set; }

        public Vector3? ClosestNode => null;

        public Vector3? Destination => null;
    }

    sealed class StandInRadio : Component, IHudRadio
    {
        public bool Switched => true;

        public bool ForcedRadio { get; set; } = true;

        public string? Title => "Radio Larch - Someone Is Home";

        public bool LowSignal => false;

        public bool IsScanning() => false;

        public string Frequency() => "98.4";

        // A station pulls the radio in again and again, so that its signal shows.
        protected override void OnFrame() => ForcedRadio = true;
    }
}
