namespace quenlowDrive.Devkit.Shots;

/// <summary>
/// Where the valley sells things: the truck drawn up at Pinebank Post's pump on a snowy afternoon, the drinks machine
/// on the porch, the bakehouse's coffee shelves and Ford Hardware's table of tools, from where the on-foot camera
/// looks into a room.
/// </summary>
internal static class SellerViews
{
    public static readonly string[] Names = ["fuel-station", "basket-shop", "counter-shop"];

    public const int Scene = 1;

    // Hours of the sky's clock: 0.5 is noon.
    const float Afternoon = 0.62f, Evening = 0.74f;

    /// <summary>Sets the view up once the scene has had its first frames, which place the truck and set the clock.</summary>
    public static void Frame(string name) => Engine.Scenes.Scene.Add(new SceneObject("Seller view")).Add(new Later { view = name });

    sealed class Later : Component
    {
        public string view = "";

        protected override void OnFirstFrame() => StartRoutine(Go());

        IEnumerator<Wait> Go()
        {
            yield return Wait.Seconds(0.5f);
            SetUp(view);
        }
    }

    static void SetUp(string name)
    {
        var camera = Engine.Scenes.Scene.Add(new SceneObject("Camera"));
        if (name == "fuel-station") FuelStation(camera);
        else if (name == "basket-shop") BasketShop(camera);
        else CounterShop(camera);

        camera.Add(new Camera { FieldOfView = 58, Far = 600, Depth = 10 });
        var cycle = Engine.Scenes.Scene.First<qDayNightCycle>();
        (cycle.time, cycle.randomWeather, cycle.doTime) = (name == "fuel-station" ? Afternoon : Evening, false, false);
        if (qHUD.instance is { } hud) hud.Owner.Active = false;
        qWeatherSystem.instance!.intensity = 0.15f;
    }

    static void FuelStation(SceneObject camera)
    {
        var pump = Engine.Scenes.Scene.Named("Fuel pump")!;
        var till = Engine.Scenes.Scene.Named("Pump till")!;
        var (right, ahead) = (pump.Right, pump.Forward);

        // The truck alongside the pump, nose toward the road's way on; the driver at the till.
        var car = qCarController.instance!;
        var ground = Engine.Scenes.Scene.First<Terrain>();
        car.MyTransform.Position = ground.PointOnSurface(pump.Position + ahead * 2.6f - right * 1.2f) + Vector3.Up;
        car.MyTransform.Rotation = Quaternion.Facing(right);
        var driver = CastTemplates.Driver.Spawn(till.Position + ahead * 0.7f, Quaternion.Facing(ahead));
        driver.Name = "Driver";

        camera.Position = pump.Position + ahead * 8.5f + right * 6.5f + Vector3.Up * 3.4f;
        camera.LookAt(pump.Position + Vector3.Up * 0.9f - right * 1.5f);
        Snowfall.Add(camera);
    }

    /// <summary>Ford Hardware's table of tools with the Gate Key at its front, and Tomas at the counter.</summary>
    static void CounterShop(SceneObject camera)
    {
        var room = Engine.Scenes.Scene.Named("Ford Hardware room")!;
        var inner = room.Find("Way out")!;
        var table = room.Find("Sale table HARDWARE")!;
        var driver = CastTemplates.Driver.Spawn(table.Position + new Vector3(-1.2f, 0, 1.0f), Quaternion.Facing(new Vector3(-1.2f, 0, 1.0f)));
        driver.Name = "Driver";
        camera.Position = inner.Position + new Vector3(1.2f, 3.2f, 4.2f);
        camera.LookAt(inner.Position + new Vector3(1.2f, 0.8f, -2.4f));
    }

    static void BasketShop(SceneObject camera)
    {
        var room = Engine.Scenes.Scene.Named("Brenn's Bakehouse room")!;
        var inner = room.Find("Way out")!;
        var shelves = room.Find("Shop shelves COFFEE")!;

        // The shop puts its stock out as the player comes in; the driver here is a model, so put it out by hand.
        room.Find("Stock")!.Active = true;
        // The driver beside the shelves, turned to them.
        var driver = CastTemplates.Driver.Spawn(shelves.Position + new Vector3(-1.3f, 0, 0.9f), Quaternion.Facing(new Vector3(-1.3f, 0, 0.9f)));
        driver.Name = "Driver";
        camera.Position = inner.Position + new Vector3(1.6f, 3.4f, 4.6f);
        camera.LookAt(inner.Position + new Vector3(1.4f, 0.8f, -2.6f));
    }
}
