/*
 * Checks the truck built by the template, rather than the bare one of the proving ground: its
 * resting height and top speed, and its camera rig. Both tests lay a ground, add the built truck
 * and let frames run before they look, since the resting height and the rig's release come about
 * in the running scene.
 */
namespace quenlowDrive.Tests.Truck;

public class TemplateTests : TruckStage
{
    [Fact]
    public void ThePostTruckRestsAtItsRideHeightWithItsWheelsOnTheGroundAndDrives()
    {
        ProvingGround.Ground();
        var car = TruckTemplate.Build();
        car.LocalPosition = new Vector3(0, 1, 0);
        Scene.Add(car);
        var truck = car.Get<qCarController>();
        Seconds(3);

        Assert.Equal(TruckGeometry.RideHeight, truck.rb.Position.Y, 0.02f);
        foreach (var wheel in truck.wheels) Assert.Equal(TruckGeometry.WheelHeight, wheel.view.LocalPosition.Y, 0.02f);
        Assert.All(truck.wheels, wheel => Assert.NotNull(wheel.snowSkidParticles));
        Assert.NotNull(truck.headlights);

        Controls.Keyboard.Press(Key.W);
        // Twelve seconds of full throttle are given to reach a top speed of about 25 m/s.
        Seconds(12);
        Controls.Keyboard.Release(Key.W);
        Assert.InRange(Speed(truck), 24, 26);
    }

    [Fact]
    public void TheRigLeavesTheTruckAndTheCabsInsideShowsOnlyFromTheCab()
    {
        ProvingGround.Ground();
        var car = Scene.Add(TruckTemplate.Build());
        car.LocalPosition = new Vector3(0, 0.8f, 0);
        var interior = car.Find(TruckParts.Interior)!;
        Frames();
        // The rig has no parent by now, so it is looked for in the scene and not under the truck.
        var rig = Scene.First<qCameraController>();
        Assert.Null(rig.Owner.Parent);
        Assert.False(interior.Active);

        Controls.Keyboard.Press(Key.C);
        Frames();
        Controls.Keyboard.Release(Key.C);
        // The view is given 3 s to reach the cab before its distance from the cab camera is
        // measured.
        Seconds(3);
        Assert.True(rig.firstPerson);
        Assert.True(interior.Active);
        Assert.True(car.Find(TruckParts.RearViewCamera)!.Active);
        Assert.True(Vector3.Distance(rig.cam!.Owner.Position, car.Find(TruckParts.CabCamera)!.Position) < 0.05f);
    }
}
