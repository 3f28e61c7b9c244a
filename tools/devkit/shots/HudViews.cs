namespace quenlowDrive.Devkit.Shots;

/// <summary>
/// The HUD over the gallery's valley: driving on a dusk road with the radio on and a drop-off near; stranded on foot in
/// the cold with every warning up; and a shopkeeper's line typing out. Stand-ins play the truck, the roads and the sky.
/// </summary>
internal static class HudViews
{
    public static readonly string[] Names = ["hud", "hud-warnings", "dialog"];

    const string Line = "Morning, driver! The bakery's ovens went out again last night, so these rolls are still warm from the stove next door.";

    public static void Build(string name, SceneObject root, Terrain ground, Camera camera)
    {
        var skyItem = root.AddChild("Sky clock");
        skyItem.Add(new StandInSky { TimeOfDay = 0.705f });

        var truck = root.AddChild("Driven truck", camera.Owner.Position).Add(new StandInTruck { View = camera });
        truck.Owner.Forward = camera.Owner.Forward;
        root.AddChild("Roads").Add(new StandInRoads { Car = truck });

        var hud = HudDisplay.Add(root, skyItem);
        var scene = root.AddChild("Scene script").Add(new StandInScene { hud = hud, truck = truck, view = name });
        (scene.cabinDoor, scene.shopSign, scene.parcel) = (
            ground.PointOnSurface(new Vector3(20, 0, 42)) + new Vector3(0, 2.2f, -3),
            ground.PointOnSurface(new Vector3(GalleryGround.RoadX(16) + 1.5f, 0, 16)) + new Vector3(0, 3.2f, 0),
            ground.PointOnSurface(new Vector3(GalleryGround.RoadX(4) + 3, 0, 4)) + new Vector3(0, 0.4f, 0));

        if (name == "hud")
        {
            truck.Velocity = camera.Owner.Forward * 14;
            truck.Throttle = 1;
            root.AddChild("Radio").Add(new StandInRadio());
        }
        else
        {
            truck.DriverOutside = name == "hud-warnings";
        }
    }

    /// <summary>Sets the stats once the HUD has read its own, and queues this frame's markers and warnings.</summary>
    sealed class StandInScene : Component
    {
        public qHUD? hud;
        public StandInTruck? truck;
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
                (h.fuel, h.energy, h.temperature, h.warmingEffect) = (6, 95, 34, 0);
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

    sealed class StandInSky : Component, IHudSky
    {
        public float TimeOfDay { get; set; }

        public float TemperatureBuff { get; set; }

        public void SetTemperatureBuff(float temperature) => TemperatureBuff = MathF.Max(TemperatureBuff, temperature);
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
