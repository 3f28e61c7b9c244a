/*
 * Drives a truck onto a sheet of thin ice and checks when the ice gives way. Start builds the two
 * slabs, the road graph, the path finder, the truck and the crack and keeps them in fields, so
 * both tests call it before they touch anything. One test follows a whole fall and the return to
 * the road; the other sets the truck across the edge and expects the crack to do nothing.
 */
using quenlowDrive.Tests.Deliveries;
using quenlowDrive.Tests.Truck;

namespace quenlowDrive.Tests.World;

public sealed class IceTests : TruckStage
{
    IceCrack crack = null!;
    qCarController car = null!;
    qPathFinder finder = null!;
    BoxCollider ice = null!;

    /// <summary>A road slab south of z = 15 with nodes on it, and north of it a sheet of thin ice with nothing below.</summary>
    void Start()
    {
        ProvingGround.Ground(size: 60, center: new Vector3(0, 0, -15));
        ice = ProvingGround.Ground(Tags.Ice, size: 60, center: new Vector3(0, 0, 45)).Get<BoxCollider>();
        var roads = new Roads(Scene.Add(new SceneObject("Graph")));
        roads.Node("South", 0, -30);
        roads.Node("Middle", 0, -15);
        roads.Node("Shore", 0, 0);
        roads.Node("Far", 0, 14, destination: true);
        roads.Join("South", "Middle", "Shore", "Far");
        finder = roads.Finder("South");
        car = ProvingGround.Truck(new Vector3(0, 0.75f, -30));
        finder.car = car;

        var item = new SceneObject("Thin ice") { LocalPosition = new Vector3(0, -0.1f, 60) };
        item.AddChild("Splinters").Add(new ParticleSystem { RatePerSecond = 20, Emitting = false });
        crack = item.Add(new IceCrack { iceCollider = ice, speed = 3, maxDistance = 15, minDistance = 1.5f });
        Scene.Add(item);
        Seconds(1);
    }

    [Fact]
    public void Ice_breaks_once_under_a_truck_that_lingers_and_the_truck_is_put_back_on_the_road()
    {
        Start();
        car.SetInput(new Vector2(0, 1));
        // The ice spans z = 15 to 75, so z = 30 puts the truck well onto it; the cap of 600 steps
        // ends the loop if it gets stuck.
        for (int i = 0; i < 600 && car.MyTransform.Position.Z < 30; i++) Frames();
        car.SetInput(Vector2.Zero);
        car.SetBreaking(true);
        Frames(5);
        Assert.True(IceCrack.OnIce(car));

        // The crack started 15 m off, toward where it stood, and never trails farther.
        float gap = Vector3.Distance(crack.Owner.Position with { Y = 0 }, car.MyTransform.Position with { Y = 0 });
        Assert.InRange(gap, 0, 15.01f);
        Assert.True(crack.particles[0].Emitting);

        int falls = 0;
        bool was = false;
        for (int i = 0; i < 20 * 50; i++)
        {
            Frames();
            // Counts only the change from false to true, so one fall that lasts many steps still
            // counts as one.
            if (crack.fallingIn && !was) falls++;
            was = crack.fallingIn;
        }

        Assert.Equal(1, falls);
        // The nodes at z = -30, -15 and 0 fit this range with a metre to spare; the one at 14 does
        // not.
        Assert.InRange(car.MyTransform.Position.Z, -31, 1);
        Assert.True(car.MyTransform.Position.Y > 0.3f, $"The truck is at {car.MyTransform.Position}.");
        Assert.False(IceCrack.OnIce(car));
        Assert.True(ice.Enabled);
        Assert.False(crack.particles[0].Emitting);
    }

    [Fact]
    public void Three_wheels_on_ice_are_not_on_ice_and_the_crack_keeps_still()
    {
        Start();
        // The slabs meet at z = 15, so the truck straddles the seam and its wheels report both
        // tags.
        car.MyTransform.Position = new Vector3(0, 0.75f, 15);
        Seconds(1);
        var tags = car.wheels.Select(wheel => wheel.suspention.contactTag).ToList();
        Assert.Contains(Tags.Ice, tags);
        Assert.Contains("", tags);
        var at = crack.Owner.Position;
        Seconds(1);
        Assert.Equal(at, crack.Owner.Position);
        Assert.False(crack.fallingIn);
    }
}
