using quenlowDrive.Tests.Deliveries;
using quenlowDrive.Tests.Truck;

namespace quenlowDrive.Tests.Screen.Hud;

/// <summary>The HUD with the game's own truck, path finder and sky: fuel burns by the truck's speed and derates it.</summary>
public sealed class HudTruckTests : Stage
{
    qCarController truck = null!;
    qHUD hud = null!;
    qPathFinder finder = null!;

    void Start()
    {
        SaveSlots.Template(1).Spawn();
        SceneBuilders[0] = root =>
        {
            SceneBasics.Add(root);
            var roads = new Roads(root);
            roads.Node("Start", 0, 0);
            roads.Node("Middle", 0, 15);
            roads.Node("Far", 0, 400, destination: true);
            roads.Join("Start", "Middle", "Far");
            finder = roads.Finder("Start");
            var sky = SkyObject.Add(root);
            (sky.Get<qDayNightCycle>().doTime, sky.Get<qDayNightCycle>().randomWeather) = (false, false);

            var car = TruckTemplate.Build(player: -1);
            car.LocalPosition = new Vector3(0, TruckGeometry.RideHeight + 0.05f, 0);
            root.AddChild(car);
            truck = car.Get<qCarController>();
            finder.car = truck;
            hud = HudDisplay.Add(root, sky);
        };
        Runtime.Open(0);
        ProvingGround.Ground();
        for (int i = 0; i < 100 && !hud.carExists; i++) Frames();
        Assert.True(hud.carExists);
    }

    /// <summary>Full throttle for some seconds from a tank of <paramref name="fuel"/>; the speed reached and the fuel burned.</summary>
    (float Speed, float Burned) Drive(float fuel, float seconds)
    {
        Start();
        hud.fuel = fuel;
        truck.SetInput(new Vector2(0, 1));
        Seconds(seconds);
        return (truck.rb.Velocity.Length(), fuel - hud.fuel);
    }

    [Fact]
    public void OnTheLastQuarterTheTruckLosesPower()
    {
        var (full, burnedFull) = Drive(34, 15);
        Assert.Equal(1, truck.fuelScale);
        Restart();
        var (dry, _) = Drive(1.5f, 15);
        Assert.Equal(hud.fuel / 34 * 4, truck.fuelScale, 0.001f);
        Assert.True(dry < full * 0.9f, $"{dry} m/s on fumes against {full} m/s on a full tank");

        // Some 200 m at speed: at least 0.6 units a kilometre.
        Assert.InRange(burnedFull, 0.6f * full * 15 / 1000 / 2, 34);
    }

    [Fact]
    public void DrivingBurnsFasterThanStandingAndTheCheckpointIsTheTrucksClosestNode()
    {
        Start();

        // Little in the tank, so that single precision keeps the small steps.
        float before = hud.fuel = 1;
        Seconds(5);
        float standing = before - hud.fuel;
        Assert.Equal(5 * 3 * MathF.Max(14 * hud.fuelConsumption.At(0), 6) / 10000, standing, 0.0002f);

        truck.SetInput(new Vector2(0, 1));
        before = hud.fuel;
        Seconds(5);
        Assert.True(before - hud.fuel > 2 * standing);

        hud.SaveData();
        var node = finder.currentClosestNode!;
        Assert.Equal(node.Position, qSaveSystem.GetVector3("deliveryCurrentCheckpointPosition"));
    }
}
