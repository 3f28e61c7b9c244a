/*
 * Drives a truck out of a reset volume and checks where the truck and the player end up.
 * StartVolume lays the ground, then adds the truck, the player's body with its ragdoll, the reset
 * point and the volume of radius 30 at the origin. The tests then move the truck by hand and run a
 * few frames for the volume to react. Whether the player is on foot decides if the body is moved
 * along with the truck.
 */
using quenlowDrive.Tests.Truck;

namespace quenlowDrive.Tests.Player.Shops;

/// <summary>The reset volume: a truck that leaves its radius is put back, and a tumbling player is stood up beside it.</summary>
public sealed class ResetVolumeTests : TruckStage
{
    qCarController car = null!;
    ResetContainer volume = null!;
    qCharacterRagdoll tumble = null!;
    qCharacterController walker = null!;
    qCharacterInteraction guy = null!;

    void StartVolume(bool onFoot)
    {
        ProvingGround.Ground();
        car = ProvingGround.Truck(new Vector3(0, 1, 0));
        var scene = new SceneObject("Scene");
        (guy, walker) = ShopStage.Body(scene);
        guy.Owner.LocalPosition = new Vector3(0, 0, -3);
        // ShopStage.Body hands the player over on foot, so the seated case has to be set here,
        // before the scene is added and starts.
        guy.active = onFoot;
        tumble = guy.Owner.Add(new qCharacterRagdoll());
        Scene.Add(scene);

        // A turn of 90 degrees about y makes the point look along +x, which is the heading the
        // truck is checked for after the reset.
        var point = new SceneObject("Reset point") { LocalPosition = new Vector3(5, 1, 5), LocalAngles = new Vector3(0, 90, 0) };
        var item = new SceneObject("Fence") { LocalPosition = new Vector3(0, 0, 0) };
        volume = item.Add(new ResetContainer { resetPoint = point, distance = 30 });
        Scene.Add(point);
        Scene.Add(item);
        Frames(30);
    }

    [Fact]
    public void ATruckPastTheRadiusIsPutBackStillAndThePlayerOnFootStandsBesideIt()
    {
        StartVolume(onFoot: true);
        // Nothing in the setup assigns the ragdoll, so the volume must have found it in the scene
        // by itself.
        Assert.Same(tumble, volume.ragdoll);

        // The player lies tumbled in the snow, and the tumble will reset the truck if they do not get up.
        var lying = Scene.Add(new SceneObject("Tumbled driver") { Position = new Vector3(8, 0.3f, 2) });
        tumble.ragdoll = lying;
        tumble.CallLater(nameof(qCharacterRagdoll.ResetCar), 3);

        // Inside the radius nothing is touched.
        car.Owner.Position = new Vector3(29, 1, 0);
        Frames(2);
        Assert.InRange(car.Position.X, 28, 30);
        Assert.Same(lying, tumble.ragdoll);

        car.Owner.Position = new Vector3(31, 1, 0);
        car.rb.Velocity = new Vector3(20, 0, 0);
        Frames();
        Assert.Null(tumble.ragdoll);
        // The call was set 3 seconds ahead. If it stayed pending, it would reset the truck a
        // second time after the player is already standing.
        Assert.False(tumble.IsCallPending(nameof(qCharacterRagdoll.ResetCar)));
        Assert.True(Vector3.Distance(car.Position, new Vector3(5, 1, 5)) < 0.5f, $"{car.Position}");
        Assert.True(car.rb.Velocity.Length() < 1, $"{car.rb.Velocity}");
        Assert.True(Vector3.Dot(car.Owner.Forward, Vector3.Right) > 0.99f);
        Assert.True(Vector3.Distance(walker.Position, car.Position + car.Owner.Right * 2) < 0.5f, $"{walker.Position}");
    }

    [Fact]
    public void APlayerInTheTruckIsLeftWhereTheyAre()
    {
        StartVolume(onFoot: false);
        car.Owner.Position = new Vector3(0, 1, 31);
        Frames();
        Assert.True(Vector3.Distance(car.Position, new Vector3(5, 1, 5)) < 3, $"{car.Position}");
        Assert.True(Vector3.Distance(walker.Position, new Vector3(0, 0, -3)) < 1e-3f);
    }
}
