using quenlowDrive.Playtest.OnFoot;

namespace quenlowDrive.Devkit.Shots;

/// <summary>
/// The driver on foot in Pinebank by day, seen through the game's own on-foot camera: standing beside the parked
/// truck outside the bakehouse, carrying a parcel up to the open tailgate, and tumbling after a jump from the truck
/// on Larch Road.
/// </summary>
internal static partial class PlayerViews
{
    /// <summary>Where the truck parks, the hour, and whether the driver carries a parcel to the bed.</summary>
    readonly record struct View(string Node, float Hour, bool Carrying, bool Jump = false, bool Carousel = false);

    static readonly Dictionary<string, View> Views = new()
    {
        ["on-foot"] = new("Brenn's Bakehouse", 0.45f, Carrying: false),
        ["carrying"] = new("Brenn's Bakehouse", 0.55f, Carrying: true),
        ["tumble"] = new("Larch Road 120", 0.5f, Carrying: false, Jump: true),
        ["carousel"] = new("Brenn's Bakehouse", 0.6f, Carrying: false, Carousel: true),
    };

    public const int Scene = 1;

    public static IEnumerable<string> Names => Views.Keys;

    public static bool Has(string name) => Views.ContainsKey(name);

    /// <summary>Parks the truck by the shop and hands the driver to a short script of the pad's.</summary>
    public static void Frame(string name)
    {
        var view = Views[name];
        var car = qCarController.instance!;
        var node = Array.Find(car.navigation!.nodes, item => item.Owner.Name == view.Node) ?? car.navigation.seedNode;
        car.MyTransform.Position = node.Position + Vector3.Right * 6 + Vector3.Up;
        car.MyTransform.Rotation = Quaternion.Facing(Vector3.Left);
        var cycle = Engine.Scenes.Scene.First<qDayNightCycle>();
        (cycle.time, cycle.randomWeather, cycle.doTime) = (view.Hour, false, false);
        qWeatherSystem.instance!.intensity = 0.15f;

        var pad = Controls.ConnectPad("Shots pad");
        if (view.Jump)
        {
            var route = TruckViews.Onward(node, 10);
            car.MyTransform.Rotation = Quaternion.Facing((route[1] - route[0]).Flat);
            car.MyTransform.Position = node.Position + Vector3.Up;
            Engine.Scenes.Scene.Add(new SceneObject("Scripted player")).Add(new Jumper { pad = pad, car = car });
            return;
        }

        var script = Engine.Scenes.Scene.Add(new SceneObject("Scripted player")).Add(new OnFoot { pad = pad, carrying = view.Carrying, carousel = view.Carousel });

        if (view.Carrying) script.parcel = Parcel.Lay(car.MyTransform.Position - car.MyTransform.Forward * 5 + car.MyTransform.Right * 2);
    }
}
