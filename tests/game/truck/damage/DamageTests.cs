/*
 * Covers three sides of the truck's damage: the speed at which a crash wrecks it, the dents left
 * by lesser hits, and the recovery after a wreck. The crash test asks the damage component
 * directly about a given velocity, after putting the truck in a posture. The dent test drives it
 * into a wall at two speeds. The last test kills it beside a road and waits for its own path
 * finder to bring it back whole.
 */
using quenlowDrive.Tests.Deliveries;

namespace quenlowDrive.Tests.Truck.Damage;

/// <summary>The truck's damage: which crashes wreck it outright, how hits add up, and the wreck put back on its own road.</summary>
public sealed class DamageTests : TruckStage
{
    /// <summary>The player's post truck with its damage, placed and turned, after a second to settle.</summary>
    static CarDamage Truck(Vector3 position, Quaternion rotation)
    {
        var root = TruckTemplate.Build(player: -1);
        root.LocalPosition = position;
        root.LocalRotation = rotation;
        Scene.Add(root);
        return root.Get<CarDamage>();
    }

    /// <summary>
    /// The columns are the posture, whether the bumper is fitted, the velocity of the crash and
    /// whether it wrecks. Rows come in pairs around a limit: upright, 119 m/s along the ground
    /// counts as 59.5 and is survived, while 121 counts as 60.5 and is not.
    /// </summary>
    public static TheoryData<string, bool, Vector3, bool> Crashes => new()
    {
        // Upright on the ground: 50 + 5 upright + 5 grounded = 60 m/s, horizontal speed counting half.
        { "upright", false, new Vector3(0, 59, 0), false },
        { "upright", false, new Vector3(0, 61, 0), true },
        { "upright", false, new Vector3(0, 0, 119), false },
        { "upright", false, new Vector3(121, 0, 0), true },

        // On its roof in the air: 50 - 5 = 45 m/s.
        { "roof", false, new Vector3(0, 44, 0), false },
        { "roof", false, new Vector3(0, 46, 0), true },

        // Nose down in the air: 50 without the bar, 70 with it.
        { "nose", false, new Vector3(0, 52, 0), true },
        { "nose", true, new Vector3(0, 52, 0), false },
        { "nose", true, new Vector3(0, 71, 0), true },
    };

    [Theory]
    [MemberData(nameof(Crashes))]
    public void ACrashWrecksTheTruckOutrightAboveASpeedSetByItsPosture(string pose, bool bumper, Vector3 velocity, bool wrecked)
    {
        ProvingGround.Ground();
        // From 300 m up, the roof and nose poses are still in the air after their 0.2 s, whereas
        // the upright truck gets 2 s to settle on the ground.
        var (position, rotation) = pose switch
        {
            "roof" => (new Vector3(0, 300, 0), Quaternion.Euler(0, 0, 180)),
            "nose" => (new Vector3(0, 300, 0), Quaternion.Euler(90, 0, 0)),
            _ => (new Vector3(0, 0.8f, 0), Quaternion.Identity),
        };
        var damage = Truck(position, rotation);
        var upgrades = damage.Owner.Add(new TruckUpgrades());
        Seconds(pose == "upright" ? 2 : 0.2f);
        upgrades.hasBumper = bumper;
        Frames();
        // Spin changes the outcome, as the second check below shows, so what the truck picked up
        // while falling or settling is removed first.
        damage.car.rb.AngularVelocity = Vector3.Zero;
        if (pose == "nose") Assert.Equal(-1, damage.car.MyTransform.Forward.Y, 0.05f);
        Assert.Equal(pose != "upright", damage.car.Airbourne());

        Assert.Equal(wrecked, damage.CheckDeadVelocity(velocity));
        damage.car.rb.AngularVelocity = new Vector3(0, 20, 0);
        // Spinning lowers the limit. The unwrecked rows, at 59, 119, 44 and 52 m/s, meet this
        // condition, so each must now be a wreck. The nose with a bumper, good for 70 when still,
        // thus fails at 52.
        if (!wrecked) Assert.Equal(velocity.Y > 40 || velocity.Length() > 110, damage.CheckDeadVelocity(velocity));
    }

    [Fact]
    public void SoftKnocksDoNothingWhileHardOnesDentTheBodyInProportionUpToAWreck()
    {
        ProvingGround.Ground();
        var wall = new SceneObject("Wall") { LocalPosition = new Vector3(0, 1, 10) };
        wall.Add(new BoxCollider { Size = new Vector3(10, 2, 1) });
        Scene.Add(wall);
        var damage = Truck(new Vector3(0, 0.7f, 0), Quaternion.Identity);
        Seconds(1);
        var body = damage.carMat!;

        damage.car.rb.Velocity = new Vector3(0, 0, 3);
        Seconds(3);
        Assert.Equal(0, damage.damage);
        Assert.Equal(0, body.GetFloat(CarDamage.NoiseSeed));

        // The truck goes back to its starting place, so the second run has the same way to the
        // wall and differs in its speed.
        damage.car.MyTransform.Position = new Vector3(0, 0.7f, 0);
        damage.car.rb.Velocity = new Vector3(0, 0, 12);
        Seconds(2);
        Assert.InRange(damage.damage, 0.15f, 0.34f);
        // The material gets 0.15 of the damage, so a damage of 0.2 shows as 0.03.
        Assert.Equal(damage.damage * 0.15f, body.GetFloat(CarDamage.DamageValue), 0.001f);
        Assert.False(damage.destroyed);
    }

    [Fact]
    public void AWreckIsPutBackOnTheRoadByItsOwnPathFinderAndRestoredWhole()
    {
        ProvingGround.Ground();

        // Another road comes first in the scene, far away, with its own truck to guide: the wreck must not land on it.
        var far = new Roads(Scene.Add(new SceneObject("Far graph")));
        far.Node("X", 500, 0);
        far.Node("Y", 500, 30, destination: true);
        far.Join("X", "Y");
        var other = far.Finder("X");

        var roads = new Roads(Scene.Add(new SceneObject("Graph")));
        roads.Node("A", 0, 0);
        roads.Node("B", 0, 30, destination: true);
        roads.Join("A", "B");
        var finder = roads.Finder("A");
        var damage = Truck(new Vector3(0, 0.8f, 2), Quaternion.Identity);
        finder.car = damage.Owner.Get<qCarController>();
        Seconds(1);
        Assert.Same(finder, damage.car.navigation);
        // This proves the trap is set: taking the first finder in the scene would send the wreck
        // to the road at x 500.
        Assert.Same(other, Scene.First<qPathFinder>());
        // The colour is kept now because the wreck turns the same material black.
        var colour = damage.carMat!.Color;

        // Off into the field, then wrecked.
        damage.car.MyTransform.Position = new Vector3(40, 0.8f, 15);
        Frames(2);
        damage.Kill();
        Frames(2);
        Assert.True(damage.destroyed);
        Assert.True(damage.destroyedView!.Active);
        Assert.Equal(Color.Black.Vector, damage.carMat.Color.Vector);

        Seconds(1.6f);
        Assert.False(damage.destroyed);
        Assert.False(damage.destroyedView.Active);
        Assert.Equal(0, damage.damage);
        Assert.Equal(colour.Vector, damage.carMat.Color.Vector);
        var at = damage.car.rb.Position.Flat;
        float road = MathF.Min(Vector3.Distance(at, roads["A"].Position.Flat), Vector3.Distance(at, roads["B"].Position.Flat));
        Assert.True(road < 1, $"The truck stood at {damage.car.rb.Position}.");
        // The camera target must hang on the truck again after the recovery, or the view would not
        // follow it.
        Assert.Same(damage.Owner, damage.camTarget!.Parent);
    }
}
