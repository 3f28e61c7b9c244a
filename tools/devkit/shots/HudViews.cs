using quenlowDrive.Playtest.Driving;

namespace quenlowDrive.Devkit.Shots;

/// <summary>
/// The HUD over the first region at dusk, seen through the truck's own camera: driving toward Copper Ford with the radio
/// on and a drop-off near; standing with the tank nearly dry and every warning up; and a line of talk typing out. The
/// radio is a stand-in until the truck has one.
/// </summary>
internal static class HudViews
{
    public static readonly string[] Names = ["hud", "hud-warnings", "dialog"];

    /// <summary>The first region, where every view is.</summary>
    public const int Scene = 1;

    const string From = "Ford Road 92", Town = "Copper Ford square";
    const float Dusk = 0.705f;

    const string Line = "Evening, driver! The bakery's ovens went out again last night, so these rolls are still warm from the stove next door.";

    public static bool Has(string name) => Array.IndexOf(Names, name) >= 0;

    /// <summary>Puts the loaded scene's truck on the road and sets the HUD's scene going.</summary>
    public static void Frame(string name)
    {
        var car = qCarController.instance!;
        var finder = car.navigation!;
        var start = Array.Find(finder.nodes, node => node.Owner.Name == From) ?? finder.seedNode;
        var route = TruckViews.Onward(start, 40);
        car.MyTransform.Position = start.Position + Vector3.Up;
        car.MyTransform.Rotation = Quaternion.Facing((route[1] - route[0]).Flat);

        // The hour stays put: the HUD's play time would otherwise set the morning a frame later.
        var cycle = Engine.Scenes.Scene.First<qDayNightCycle>();
        (cycle.time, cycle.randomWeather, cycle.doTime) = (Dusk, false, false);
        qWeatherSystem.instance!.intensity = 0.15f;

        var town = Array.Find(finder.nodes, node => node.Owner.Name == Town);
        var dropOff = finder.destinationNodes.MinBy(node => Vector3.Distance(node.Position, route[Math.Min(6, route.Count - 1)]));
        var script = Engine.Scenes.Scene.Add(new SceneObject("HUD scene")).Add(new HudScene
        {
            hud = qHUD.instance,
            view = name,
            town = town ? town.Position + new Vector3(0, 4, 0) : route[^1],
            dropOff = dropOff ? dropOff.Position + Vector3.Up : route[^1],
        });

        if (name == "hud")
        {
            var pad = Controls.ConnectPad("Shots pad");
            script.driver = new PadDriver(pad, car, route);
            script.Owner.Add(new StandInRadio());
        }
    }

    /// <summary>Sets the stats once the HUD has read its own, drives when asked, and queues this frame's markers and warnings.</summary>
    sealed class HudScene : Component
    {
        public qHUD? hud;
        public string view = "";
        public Vector3 town, dropOff;
        public PadDriver? driver;

        protected override void OnFirstFrame() => StartRoutine(Play());

        IEnumerator<Wait> Play()
        {
            while (hud is not { carExists: true }) yield return Wait.Frame;
            var h = hud;
            h.radio = Owner.GetOrNull<IHudRadio>();

            // Under the $24 that brings the letter about the gate, whose notice would take the radio's place.
            if (view == "hud")
            {
                (h.money, h.moneyVisual, h.fuel, h.energy, h.warmingEffect) = (21.4f, 21.4f, 21.5f, 2.7f * 180 + 9, 0);
            }
            else if (view == "hud-warnings")
            {
                // Out of fuel at dusk, the load fallen out behind: the tank is nearly dry, so the heater barely warms.
                (h.money, h.moneyVisual, h.fuel, h.energy, h.warmingEffect) = (3.75f, 3.75f, 1.5f, 200, 0);
                yield return Wait.Seconds(7.5f);
                h.NewMail("letter from Dalla");
            }
            else
            {
                (h.money, h.moneyVisual, h.fuel, h.energy, h.warmingEffect) = (21.4f, 21.4f, 30, 600, 40);
                h.dialog?.DoDialog(Line, null);
            }
        }

        protected override void OnFrame()
        {
            driver?.Steer(Clock.Delta);
            if (hud is not { carExists: true } h) return;
            if (view == "hud")
            {
                h.DrawWorldPointLabel(town, "Copper Ford");
                h.DrawWorldPointSprite(dropOff, HudSprites.Delivery.X, HudSprites.Delivery.Y, 14, 14);
                h.deliveryIndicatorDistance = Vector3.Distance(h.Car!.Position, dropOff);
            }
            else if (view == "hud-warnings")
            {
                h.DrawWorldPointMarker(dropOff);
                h.AddWarning("pick up payload");
                h.AddWarning("tailgate open");
            }
        }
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
