using quenlowDrive.Content.Scenes.Kit;
using quenlowDrive.Playtest.Driving;

namespace quenlowDrive.Devkit.Shots;

/// <summary>
/// The player's truck on the first region's roads, driven by the scripted player through the pad: from behind by
/// day with its spray, from behind at night under its own headlights with the brakes on, and from the cab; and the
/// reset held down on the pad, once in the middle of its dip to black and once after it, the truck put back upright.
/// </summary>
internal static class TruckViews
{
    /// <summary>The node the drive starts from, the light, and what the pad does besides driving.</summary>
    /// <param name="ResetAt">Game seconds at which the reset button goes down, to be held past a long press.</param>
    readonly record struct View(string From, float Hour, bool Headlights, bool Cab, bool BrakeAtEnd, float ResetAt = float.PositiveInfinity);

    // The shot is taken after ten seconds: the reset is performed a second after its press, the screen is black from
    // a tenth of a second after that for a second, and the truck moves 0.15 s after the press is performed.
    const float ResetInDip = 8.5f, ResetDone = 7.2f;

    // Hours of the sky's clock: 0.5 is noon.
    const float Noon = 0.5f, Afternoon = 0.58f, Night = 0.92f;

    static readonly Dictionary<string, View> Views = new()
    {
        ["truck"] = new("Larch Road 120", Noon, Headlights: false, Cab: false, BrakeAtEnd: false),
        ["truck-night"] = new("Ford Road 92", Night, Headlights: true, Cab: false, BrakeAtEnd: true),
        ["cab-drive"] = new("Ford Road 92", Afternoon, Headlights: false, Cab: true, BrakeAtEnd: false),
        ["truck-reset-dip"] = new("Larch Road 120", Noon, Headlights: false, Cab: false, BrakeAtEnd: false, ResetAt: ResetInDip),
        ["truck-reset"] = new("Larch Road 120", Noon, Headlights: false, Cab: false, BrakeAtEnd: false, ResetAt: ResetDone),
    };

    /// <summary>The first region, where every view is.</summary>
    public const int Scene = 1;

    public static IEnumerable<string> Names => Views.Keys;

    public static bool Has(string name) => Views.ContainsKey(name);

    /// <summary>Puts the loaded scene's truck on its road and the scripted player at the wheel.</summary>
    public static void Frame(string name)
    {
        var view = Views[name];
        var car = qCarController.instance!;
        var finder = car.navigation!;
        var start = Array.Find(finder.nodes, node => node.Owner.Name == view.From) ?? finder.seedNode;
        var route = Onward(start, 40);
        car.MyTransform.Position = start.Position + Vector3.Up;
        car.MyTransform.Rotation = Quaternion.Facing((route[1] - route[0]).Flat);
        var cycle = Engine.Scenes.Scene.First<qDayNightCycle>();

        // The hour stays put: the HUD's play time would otherwise set the morning a frame later.
        (cycle.time, cycle.randomWeather, cycle.doTime) = (view.Hour, false, false);
        qWeatherSystem.instance!.intensity = 0.1f;

        var pad = Controls.ConnectPad("Shots pad");
        Engine.Scenes.Scene.Add(new SceneObject("Scripted player")).Add(new AtTheWheel
        {
            driver = new PadDriver(pad, car, route),
            pad = pad,
            press = view.Headlights ? PadButton.North : null,
            pressAlso = view.Cab ? PadButton.RightShoulder : null,
            brakeAfter = view.BrakeAtEnd ? 10.2f : float.PositiveInfinity,
            resetAt = view.ResetAt,
        });
    }

    /// <summary>The way on from a node, going as straight as the roads allow, at most some nodes long.</summary>
    internal static List<Vector3> Onward(qMapNode start, int count)
    {
        var points = new List<Vector3> { start.Position };
        qMapNode? before = null;
        var here = start;
        for (int i = 0; i < count && here.connections.Count > 0; i++)
        {
            var next = here.connections[0];
            float straightest = float.PositiveInfinity;
            foreach (var option in here.connections)
            {
                if (option == before && here.connections.Count > 1) continue;
                float bend = before is null ? 0 : Calc.Angle((here.Position - before.Position).Flat, (option.Position - here.Position).Flat);
                if (bend < straightest) (next, straightest) = (option, bend);
            }

            (before, here) = (here, next);
            points.Add(here.Position);
        }

        return points;
    }

    /// <summary>Works the pad every frame: the driving, a button or two pressed once at the start, and the brake held at the end.</summary>
    sealed class AtTheWheel : Component
    {
        public PadDriver driver = null!;
        public Gamepad pad = null!;
        public PadButton? press, pressAlso;
        public float brakeAfter, resetAt;

        float time;

        protected override void OnFrame()
        {
            time += Clock.Delta;
            if (press is { } button) Tap(button, time, 0.5f);
            if (pressAlso is { } other) Tap(other, time, 0.7f);
            if (resetAt < float.PositiveInfinity) Hold(PadButton.RightStick, time, resetAt, 1.3f);
            if (time < brakeAfter)
            {
                driver.Steer(Clock.Delta);
                return;
            }

            pad.SetAxis(PadAxis.RightTrigger, 0);
            pad.Press(PadButton.East);
        }

        void Tap(PadButton button, float now, float at) => Hold(button, now, at, 0.15f);

        void Hold(PadButton button, float now, float at, float seconds)
        {
            if (now >= at && now < at + seconds) pad.Press(button);
            else pad.Release(button);
        }
    }
}
