/*
 * Drives a built truck over a chosen ground with and without one upgrade and compares the two
 * runs, then follows the flags through a save and a reload. Start opens a fresh scene for each
 * run, so a truck is measured before the next Start. The last test works on the upgrade objects
 * themselves and rebuilds the scene by hand, without writing the flags again.
 */
using Source.UI.MobileServices;

namespace quenlowDrive.Tests.Truck.Upgrades;

/// <summary>The four upgrades on the post truck: what each does to the driving, and that the flags outlive a restart.</summary>
public sealed class UpgradeTests : TruckStage
{
    /// <summary>A fresh scene with the player's post truck on a slab of some ground, the save holding these flags.</summary>
    (qCarController car, TruckUpgrades upgrades) Start(string ground, bool tires = false, bool bumper = false, bool chains = false)
    {
        // The order matters: the save has its frame first, the flags are written over what it
        // read, and only then does the truck enter the scene, so that its upgrades start with
        // these flags.
        Fresh();
        Saves();
        qSaveSystem.SetBool(TruckUpgrades.TiresKey, tires);
        qSaveSystem.SetBool(TruckUpgrades.BumperKey, bumper);
        qSaveSystem.SetBool(TruckUpgrades.ChainsKey, chains);
        ProvingGround.Ground(ground);
        var root = TruckTemplate.Build(player: -1);
        TruckUpgradeParts.Flags(root);
        Scene.Add(root);
        root.LocalPosition = new Vector3(0, 0.8f, 0);
        // The truck starts 0.8 m up and gets two seconds to settle, so that no run begins in the
        // middle of the drop.
        Seconds(2);
        return (root.Get<qCarController>(), Scene.First<TruckUpgrades>());
    }

    /// <summary>The save, read from its file as the scene starts.</summary>
    static void Saves()
    {
        Scene.Add(new SceneObject("Save")).Add(new qSaveSystem { autoSave = false });
        Frames();
    }

    [Fact]
    public void SnowTyresMoreThanDoubleTheSpeedInDeepSnow()
    {
        var (summer, _) = Start(Tags.DeepSnow);
        float without = TopSpeed(summer, seconds: 10);
        var (snow, _) = Start(Tags.DeepSnow, tires: true);
        float with = TopSpeed(snow, seconds: 10);

        Assert.True(with > 2 * without, $"Deep snow: {with:0.0} m/s on snow tyres, {without:0.0} on summer tyres.");
        // The ratio alone would also pass for 0.1 against 0.3 m/s, so both speeds are held to a
        // range as well.
        Assert.InRange(without, 2, 6);
        Assert.InRange(with, 11, 16);
    }

    /// <summary>From 10 m/s, full steering for 3 s: how far round the truck turns, in degrees.</summary>
    float TurnOnIce(bool chains)
    {
        var (car, _) = Start(Tags.Ice, chains: chains);
        // The speed is set directly, so both runs enter the turn at the same 10 m/s whatever grip
        // the tyres have for pulling away.
        car.rb.Velocity = car.MyTransform.Forward * 10;
        // This is the Z part of the starting heading: close to 1 for a truck facing along +Z,
        // which leaves the angle below almost unchanged.
        float from = car.MyTransform.Forward.Flat.Normalized.Z;
        Hold(car, new Vector2(1, 0.3f), 3);
        // The heading comes from the velocity and not from the body, so a truck that spins while
        // it slides straight on counts as not having turned.
        var heading = car.rb.Velocity.Flat.Normalized;
        // Rounding can push the dot product of two unit vectors just past 1, where Acos gives NaN,
        // hence the clamp. A dot product of 0.866 comes out as 30 degrees, to whichever side the
        // truck turned.
        return MathF.Acos(Math.Clamp(Vector3.Dot(heading, Vector3.Forward), -1, 1)) * 180 / MathF.PI * from;
    }

    [Fact]
    public void IceChainsGiveTheTyresGripOnIce()
    {
        float without = TurnOnIce(chains: false);
        float with = TurnOnIce(chains: true);
        Assert.True(with > without + 30, $"On ice the path turned {with:0} degrees with chains, {without:0} without.");
    }

    /// <summary>A pine, or a fence rail that only the bar breaks, 14 m ahead of a truck run up to 10 m/s; the truck's speed 2 s later.</summary>
    (float speed, bool standing) IntoThe(string obstacle, bool bumper)
    {
        var (car, _) = Start("", bumper: bumper);
        var thing = new SceneObject(obstacle);
        // The pine's box is 6 m high about a centre at 3 m, so it reaches from 0 to 6 m; the
        // rail's 1.2 m about 0.9 m spans 0.3 to 1.5 m. The pine has a tag and no Crashable.
        if (obstacle == "pine")
        {
            (thing.Tag, thing.LocalPosition) = (Tags.Tree, new Vector3(0, 3, 14));
            thing.Add(new BoxCollider { Size = new Vector3(0.6f, 6, 0.6f) });
        }
        else
        {
            thing.LocalPosition = new Vector3(0, 0.9f, 14);
            thing.Add(new BoxCollider { Size = new Vector3(3, 1.2f, 0.2f) });
            thing.Add(new Crashable { requireBumper = true });
        }

        Scene.Add(thing);
        TimeTo(car, 10, 60);
        Hold(car, new Vector2(0, 1), 2);
        return (Speed(car), thing.Active);
    }

    [Theory]
    [InlineData("pine")]
    [InlineData("fence")]
    public void TheBumperBarDrivesThroughWhatStopsATruckWithoutIt(string obstacle)
    {
        var (stopped, standing) = IntoThe(obstacle, bumper: false);
        var (through, fallen) = IntoThe(obstacle, bumper: true);
        Assert.True(standing);
        // A truck held against the obstacle may rock or roll back a little, so a small speed
        // either way still counts as stopped.
        Assert.InRange(stopped, -2, 2);
        Assert.False(fallen);
        Assert.True(through > 8, $"With the bar the truck kept {through:0.0} m/s, without it {stopped:0.0}.");
    }

    [Fact]
    public void ANewGameHasNoUpgradesAndFittingOneByItsObjectSavesItAndOutlivesARestart()
    {
        var (car, upgrades) = Start("");
        Scene.Add(new SceneObject("Rate")).Add(new RateUs());
        var tires = car.Owner.Get<SnowTires>();
        Assert.False(upgrades.hasTires || upgrades.hasBumper || upgrades.hasGPS || upgrades.hasChains);
        Assert.All(car.wheels, wheel => Assert.Equal(0.8f, wheel.view.LocalScale.X, 0.001f));
        Assert.False(car.Owner.Find(TruckParts.BumperBar)!.Active);
        Assert.Equal(TruckUpgradeParts.SummerTyresInSnow().drivePowerScale, car.materials[0].drivePowerScale);

        Frames();
        Assert.Equal(0, Platform.Preferences.GetInt(RateUs.AskedKey, 0));
        // Only the observed objects are switched on; the flags, the save, the wheels and the bar
        // have to follow from that.
        upgrades.observed[TruckUpgrades.Tires]!.Active = true;
        upgrades.observed[TruckUpgrades.Bumper]!.Active = true;

        // Seen after the frame, applied and saved after the next, and the tyres changed in the one after.
        Frames(3);
        Assert.True(qSaveSystem.GetBool(TruckUpgrades.TiresKey, false));
        Assert.True(tires.hasSnowTires);
        Assert.All(car.wheels, wheel => Assert.Equal(1.3f, wheel.view.LocalScale.X, 0.001f));
        Assert.True(car.Owner.Find(TruckParts.BumperBar)!.Active);
        // Two upgrades were fitted in the same frame, yet the key reads 1 and not 2.
        Assert.Equal(1, Platform.Preferences.GetInt(RateUs.AskedKey, 0));
        // With autoSave off the test writes the save itself, before Fresh takes the scene away.
        qSaveSystem.SaveData();

        // Unlike Start, this sets no flags after loading, so the upgrades found below can only
        // have come from the save.
        Fresh();
        Saves();
        ProvingGround.Ground();
        var again = TruckTemplate.Build(player: -1);
        TruckUpgradeParts.Flags(again);
        Scene.Add(again);
        Frames(2);
        var back = Scene.First<TruckUpgrades>();
        Assert.True(back.hasTires && back.hasBumper);
        Assert.False(back.hasGPS || back.hasChains);
        Assert.True(back.observed[TruckUpgrades.Tires]!.Active);
        Assert.All(again.Get<qCarController>().wheels, wheel => Assert.Equal(1.3f, wheel.view.LocalScale.X, 0.001f));
    }
}
