using quenlowDrive.Tests.Truck;

namespace quenlowDrive.Tests.Player.Shops;

/// <summary>The reset volume: a truck that leaves its radius is put back, and a tumbling player is stood up beside it.</summary>
public sealed class ResetVolumeTests : TruckStage
{
    qCarController car = null!;
    ResetContainer volume = null!;
    Tumble tumble = null!;
    qCharacterController walker = null!;
    qCharacterInteraction guy = null!;

    void StartVolume(bool onFoot)
    {
        ProvingGround.Ground();
        car = ProvingGround.Truck(new Vector3(0, 1, 0));
        var body = new SceneObject("Driver") { LocalPosition = new Vector3(0, 0, -3) };
        walker = body.Add(new qCharacterController { cc = body.Add(new Engine.Physics.Walker()) });
        guy = body.Add(new qCharacterInteraction { cc = walker, active = onFoot });
        tumble = body.Add(new Tumble());
        Scene.Add(body);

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
        Assert.Same(tumble, volume.ragdoll);

        // Inside the radius nothing is touched.
        car.Owner.Position = new Vector3(29, 1, 0);
        Frames(2);
        Assert.InRange(car.Position.X, 28, 30);
        Assert.Equal(0, tumble.undone);

        car.Owner.Position = new Vector3(31, 1, 0);
        car.rb.Velocity = new Vector3(20, 0, 0);
        Frames();
        Assert.Equal(1, tumble.undone);
        Assert.True(Vector3.Distance(car.Position, new Vector3(5, 1, 5)) < 0.5f, $"{car.Position}");
        Assert.True(car.rb.Velocity.Length() < 1, $"{car.rb.Velocity}");
        Assert.True(Vector3.Dot(car.Owner.Forward, Vector3.Right) > 0.99f);
        Assert.True(Vector3.Distance(walker.Position, car.Position + car.Owner.Right * 2) < 0.5f, $"{walker.Position}");

        // The tumble's own pending reset of the truck is called off.
        Seconds(6);
        Assert.Equal(0, tumble.resets);
    }

    [Fact]
    public void APlayerInTheTruckIsLeftWhereTheyAre()
    {
        StartVolume(onFoot: false);
        car.Owner.Position = new Vector3(0, 1, 31);
        Frames();
        Assert.True(Vector3.Distance(car.Position, new Vector3(5, 1, 5)) < 3, $"{car.Position}");
        Assert.Equal(0, tumble.undone);
        Assert.True(Vector3.Distance(walker.Position, new Vector3(0, 0, -3)) < 1e-3f);
    }

    /// <summary>Stands in for the body's tumble, with the reset of the truck it asks for when the player does not get up.</summary>
    sealed class Tumble : Component
    {
        public int undone, resets;

        protected override void OnFirstFrame() => CallLater(nameof(ResetCar), 3);

        public void UndoRagdoll() => undone++;

        public void ResetCar() => resets++;
    }
}
