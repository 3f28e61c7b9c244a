/*
 * Checks how ToggleActive, ResetGuy and SetActive move the driver between truck and ground.
 * Success shows in several places at once: the body's active flag, the car's guyActive and the
 * walker's Enabled must agree, so the tests read them together. Walls beside the truck block its
 * doors, and the truck's speed decides between stepping out, being thrown and staying in. The last
 * tests run frames and then read the points and the package that the body manages on the truck.
 */
using quenlowDrive.qMap.Scripts;

namespace quenlowDrive.Tests.Player;

/// <summary>Getting in and out of the truck, forced moves, and the points that the body puts on the truck.</summary>
public sealed class DoorTests : PlayerStage
{
    /// <summary>Stands a wall beside one side of the truck, clear of the truck itself.</summary>
    void Wall(int side)
    {
        // Side is 1 for the truck's right and -1 for its left. The wall is 0.4 m thick around an
        // offset of 1.3 m, so it fills 1.1 to 1.5 m from the truck's centre line.
        var truck = Car.MyTransform;
        var wall = new SceneObject("Wall") { LocalPosition = truck.Position + truck.Right * (side * 1.3f) };
        wall.Add(new BoxCollider { Size = new Vector3(0.4f, 3, 6) });
        Scene.Add(wall);
    }

    /// <summary>
    /// The rows fall on three sides of two limits: at 5 the driver steps out and the handbrake goes
    /// on, at 7 the driver is out but tumbling with no handbrake, at 21 the request is refused.
    /// </summary>
    public static TheoryData<float, bool, bool, bool> Speeds => new()
    {
        // truck speed in m/s, got out, handbrake, thrown out
        { 5, true, true, false },
        { 7, true, false, true },
        { 21, false, false, false },
    };

    [Theory]
    [MemberData(nameof(Speeds))]
    public void Getting_out_of_a_rolling_truck(float speed, bool gotOut, bool handbrake, bool thrown)
    {
        Car.ResetFreeze();
        Car.rb.Velocity = Car.MyTransform.Forward * speed;
        bool result = Guy.ToggleActive();
        var ragdoll = Guy.Owner.Get<qCharacterRagdoll>();
        Assert.Equal(gotOut, result);
        Assert.Equal(gotOut, Guy.active && Car.guyActive);
        Assert.Equal(handbrake, Guy.handBreakOn && Heard.Has("Handbreak"));
        Assert.Equal(thrown, (bool)ragdoll.ragdoll);
        // A thrown body keeps roughly the truck's motion, so its velocity may differ from the
        // truck's by less than 1.5 m/s.
        if (thrown) Assert.True(Vector3.Distance(ragdoll.ragdollRb!.Velocity, Car.rb.Velocity) < 1.5f);
    }

    [Fact]
    public void With_the_right_door_against_a_wall_the_driver_gets_out_on_the_left()
    {
        Wall(1);
        Assert.True(Guy.ToggleActive());
        Assert.True(Vector3.Dot(Guy.Position - Car.MyTransform.Position, Car.MyTransform.Right) < -1);
    }

    [Fact]
    public void With_both_doors_blocked_a_forced_get_out_leaves_the_driver_wholly_in_the_truck()
    {
        // The driver has to be outside before the walls go up, because ResetGuy is then asked to
        // set down a driver for whom no door is free.
        GetOut();
        Wall(1);
        Wall(-1);
        Frames(1);
        Guy.ResetGuy();
        Frames(1);
        var cam = Guy.cam!;
        Assert.False(Guy.active || Car.guyActive || Guy.cc.Enabled || cam.fixedPerspective);
        Assert.Same(cam.carTarget, cam.target);
        Assert.True(Guy.Position.Length() < 0.01f);

        // A press still finds both doors blocked and changes nothing; the scene may force it the same way.
        Guy.ButtonPress();
        Guy.SetActive(true);
        Assert.False(Guy.active || Car.guyActive || Guy.cc.Enabled);
    }

    [Fact]
    public void A_reset_of_the_truck_sets_a_walking_driver_down_beside_it_again()
    {
        GetOutAndAway();
        // The driver stood about 7 m from the truck, which now jumps 30 m, so only being placed
        // anew can bring the distance within 1 to 1.5 m.
        Car.MyTransform.Position += new Vector3(30, 0, 0);
        Guy.ResetGuy();
        Assert.True(Guy.active && Guy.cc.Enabled);
        Assert.InRange((Guy.Position - Car.MyTransform.Position).Flat.Length(), 1, 1.5f);
    }

    [Fact]
    public void Getting_back_in_at_once_keeps_the_walker_where_it_got_out()
    {
        GetOut();
        Assert.True(Guy.ToggleActive());
        // Only 0.2 s passes between getting in and getting out again, so anything left over from
        // the first exit would show as a shift in the half second that follows.
        Seconds(0.2f);
        Assert.True(Guy.ToggleActive());
        var at = Guy.Position;
        Seconds(0.5f);
        Assert.True(Guy.active);
        Assert.True((Guy.Position - at).Flat.Length() < 0.1f);
    }

    [Fact]
    public void A_toppled_truck_offers_only_its_flip_points()
    {
        static bool On(InteractionPoint point) => point.Owner.ActiveInScene;
        Assert.All(Guy.doorsInteraction, point => Assert.True(On(point)));
        Assert.All(Guy.flipInteraction, point => Assert.False(On(point)));

        Car.MyTransform.Rotation = Quaternion.Euler(0, 0, 100);
        Frames(1);
        Assert.All(Guy.doorsInteraction, point => Assert.False(On(point)));
        Assert.False(On(Guy.truckBedInteraction!));
        Assert.All(Guy.flipInteraction, point => Assert.True(On(point)));
    }

    [Fact]
    public void A_package_that_came_from_another_scene_is_put_straight_into_the_bed()
    {
        var arrived = new SceneObject("PayloadPickup") { LocalScale = new Vector3(1.5f) };
        arrived.Add(new PayloadPickUpObject());
        Scene.Add(arrived);
        Frames(2);
        // The same object is kept and converted: it is parented to packagePoint, renamed,
        // deactivated, and its pickup component gives way to a PayloadObject.
        Assert.Same(Guy.packagePoint, arrived.Parent);
        Assert.Equal("Placed In Truck", arrived.Name);
        Assert.False(arrived.Active);
        Assert.Null(arrived.GetOrNull<PayloadPickUpObject>());
        Assert.NotNull(arrived.GetOrNull<PayloadObject>());
        Assert.False(Guy.holdingPackage);
    }
}
