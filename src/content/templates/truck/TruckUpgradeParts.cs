using Clips = quenlowDrive.Content.Sounds.Sounds;

namespace quenlowDrive.Content.Templates;

/// <summary>
/// What the upgrades do to the post truck: the tyres and chains with their ground rows, the bumper bar at the nose,
/// and the four objects whose being switched on installs an upgrade. The player's own truck also carries the flags.
/// </summary>
public static class TruckUpgradeParts
{
    /// <summary>Narrow summer tyres keep the snow tyres' spring height, so the ride height and every clearance hold on both.</summary>
    public const float NarrowTyreHeight = -0.9f;

    /// <summary>Deep snow on summer tyres: little drive, little grip, and dragged to a crawl.</summary>
    public static qCarController.Material SummerTyresInSnow() =>
        new() { name = "Deep snow, summer tyres", drivePowerScale = 0.2f, frictionScale = 0.45f, speedLimitScale = 0.04f, enforceSpeedLimit = true };

    /// <summary>Ice under chains: the links bite, so the truck drives and turns almost as on rough ground.</summary>
    public static qCarController.Material ChainsOnIce() =>
        new() { name = "Ice, chains", drivePowerScale = 0.85f, frictionScale = 0.6f, speedLimitScale = 0.8f, enforceSpeedLimit = true };

    /// <summary>Fits the tyres, the bar and, on the player's truck, the upgrade flags.</summary>
    public static void Add(SceneObject car, qCarController truck, bool player)
    {
        var chains = new SceneObject[truck.wheels.Length];
        for (int i = 0; i < chains.Length; i++) chains[i] = truck.wheels[i].iceChains!;
        car.Add(new SnowTires
        {
            car = truck,
            noSnowTiresMaterial = SummerTyresInSnow(),
            newIceMaterial = ChainsOnIce(),
            iceChainViews = chains,
            noSnowTireHeight = NarrowTyreHeight,
        });

        var reach = car.AddChild("Bumper Reach", new Vector3(0, -0.1f, 2.3f));
        reach.Add(new BumperBar { view = car.Find(TruckParts.BumperBar), car = truck, treeSounds = [Clips.Get("tree-fall-start"), Clips.Get("tree-fall-end")] });
        if (player) Flags(car);
    }

    /// <summary>The upgrade flags and the four objects that install them, hung on the truck.</summary>
    public static TruckUpgrades Flags(SceneObject car)
    {
        var fitted = car.AddChild("Upgrades");
        fitted.Add(new AudioSource { SpatialBlend = 0 });
        return fitted.Add(new TruckUpgrades
        {
            observed = [Flag(fitted, "Snow Tyres Fitted"), Flag(fitted, "Bumper Bar Fitted"), Flag(fitted, "GPS Fitted"), Flag(fitted, "Ice Chains Fitted")],
            upgradeSFX = [Clips.Get("upgrade-gps"), Clips.Get("upgrade-snow-tyres"), Clips.Get("upgrade-bumper-bar"), Clips.Get("upgrade-ice-chains")],
        });
    }

    static SceneObject Flag(SceneObject parent, string name)
    {
        var flag = parent.AddChild(name);
        flag.Active = false;
        return flag;
    }
}
