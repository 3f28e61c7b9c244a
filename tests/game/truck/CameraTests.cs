/*
 * Checks the camera rig that follows the truck: where it aims, how it moves into the cab, how
 * walls pull it in, and how far it sees. The rig is looked up in the scene once a truck has been
 * made, and the tests drive, place or steer the view of that truck and let time pass before
 * reading it. Waits of a few seconds are there because the camera eases towards its aim, so a
 * reading taken at once would catch it on the way.
 */
namespace quenlowDrive.Tests.Truck;

public class CameraTests : TruckStage
{
    static Keyboard Keys => Controls.Keyboard;

    static qCameraController Rig => Scene.First<qCameraController>();

    /// <summary>
    /// Metres from truck to camera measured along the truck's forward direction: negative is behind
    /// it, positive in front.
    /// </summary>
    static float Behind(qCarController car) => Vector3.Dot(Rig.cam!.Owner.Position - car.MyTransform.Position, car.MyTransform.Forward);

    [Fact]
    public void TheChaseCameraStaysBehindWhenReversingOnTheGroundButTurnsInTheAir()
    {
        ProvingGround.Ground();
        var car = ProvingGround.Truck(new Vector3(0, 0.8f, 0), heading: 60);
        Hold(car, new Vector2(0, 1), 3);
        Assert.True(Behind(car) < -4, $"The camera was {Behind(car)} m ahead of the truck.");
        Assert.True(Vector3.Dot(Rig.facing, car.MyTransform.Forward) > 0.99f);

        Hold(car, new Vector2(0, -1), 10);
        Assert.True(Speed(car) < -3);
        // The truck now moves backwards, yet the rig still faces the way the truck points;
        // following the velocity would give about -1.
        Assert.True(Vector3.Dot(Rig.facing, car.MyTransform.Forward) > 0.95f);
        Assert.True(Behind(car) < -4);

        // Without gravity the truck stays in the air for the whole wait; under normal gravity it
        // would be down from 20 m in about 2 s.
        car.rb.Gravity = false;
        car.MyTransform.Position += new Vector3(0, 20, 0);
        car.SetInput(Vector2.Zero);
        Frames();
        car.rb.Velocity = -5 * car.MyTransform.Forward;
        car.rb.AngularVelocity = Vector3.Zero;
        Seconds(4);
        Assert.True(car.Airbourne());
        // In the air the rig follows the movement, which is straight backwards, so its facing is
        // now opposed to the truck's.
        Assert.True(Vector3.Dot(Rig.facing, car.MyTransform.Forward) < -0.9f);
    }

    [Theory]
    [InlineData(0.3f, false)]
    [InlineData(1, true)]
    public void BelowHalfAMetreASecondTheFacingHoldsItsAim(float speed, bool turns)
    {
        var car = ProvingGround.Truck(new Vector3(0, 20, 0));
        car.rb.Gravity = false;
        Frames();
        // The truck faces along z and drifts along x, so the aim points right only if the rig took
        // it from the velocity.
        car.rb.Velocity = new Vector3(speed, 0, 0);
        Frames(2);
        Assert.Equal(turns, Vector3.Dot(Rig.targetFacing, Vector3.Right) > 0.99f);
    }

    [Fact]
    public void InTheCabTheCameraSitsAtThePivotAndLooksAsideOnlyThere()
    {
        ProvingGround.Ground();
        var car = ProvingGround.Truck(new Vector3(0, 0.8f, 0), player: 0);
        Seconds(3);
        Keys.Press(Key.X);
        Seconds(2);
        // X is held outside the cab, where it must neither set a look nor turn the camera from its
        // usual 12 degrees of downward tilt.
        Assert.Equal(0, Rig.targetLookInput);
        Assert.True(Vector3.Distance(new Vector3(12, 0, 0), Rig.cam!.Owner.LocalAngles) < 0.01f);

        Rig.firstPerson = Rig.firstPersonMode = true;
        Seconds(3);
        var pivot = Rig.firstPersonPivot!;
        Assert.Equal(pivot.Position.Y, Rig.Position.Y, 0.0001f);
        Assert.True(Vector3.Distance(pivot.Position, Rig.cam.Owner.Position) < 0.01f);
        // X is still held from before, so the look to the right begins on entering the cab.
        Assert.Equal(45, Rig.cam.Owner.LocalAngles.Y, 0.5f);
        Keys.Release(Key.X);
        Keys.Press(Key.Z);
        Seconds(3);
        // 315 is 45 degrees to the left, as the angles read from 0 to 360.
        Assert.Equal(315, Rig.cam.Owner.LocalAngles.Y, 0.5f);
        Keys.Release(Key.Z);
        Assert.True(car);
    }

    [Theory]
    [InlineData(3.5f, 3)]
    [InlineData(1.2f, 1)]
    public void AWallBehindPullsTheCameraInAndWidensTheView(float wall, float distance)
    {
        ProvingGround.Ground();
        var car = ProvingGround.Truck(new Vector3(0, 0.8f, 0));
        Seconds(3);
        var ideal = Rig.idealPosition;
        // The wall is 1 m thick, so the extra 0.5 puts its near face exactly the given distance
        // behind the ideal position. Heading 0 makes behind the -z direction.
        var blocker = new SceneObject("Wall") { LocalPosition = new Vector3(ideal.X, 12, ideal.Z - wall - 0.5f) };
        blocker.Add(new BoxCollider { Size = new Vector3(20, 20, 1) });
        Scene.Add(blocker);
        Seconds(3);

        Assert.True(Rig.cameraObscured);
        Assert.Equal(distance, Rig.cam!.Owner.LocalPosition.Length(), 0.02f);
        // The offset runs in a straight line from 1 at no distance to its maximum at the full
        // camera distance, so a camera pulled in to 1 m gets less of it than one at 3 m.
        Assert.Equal(1 + (Rig.maxFixedCameraOffset - 1) * distance / Rig.camDistance, Rig.fixedCameraOffset, 0.001f);
        Assert.True(Rig.cam.FieldOfView > Rig.fov + 5, $"The view stayed at {Rig.cam.FieldOfView} degrees.");
        Assert.True(car);
    }

    [Fact]
    public void TheCameraButtonSwitchesToTheCabWithItsMirrorAndSwapsTheInsideParts()
    {
        ProvingGround.Ground();
        var car = ProvingGround.Truck(new Vector3(0, 0.8f, 0), player: 0);
        var inside = car.Owner.AddChild("Dashboard");
        var outside = car.Owner.AddChild("Roof");
        inside.Active = false;
        var hack = car.Owner.Add(new FirstPersonCameraHack { realCamera = Rig, toEnable = [inside], toDisable = [outside] });
        Frames();
        var mirror = car._rearViewCamera!;
        // The mirror camera is made with the truck but stays off until the cab view is chosen.
        Assert.False(mirror.Owner.Active);

        Keys.Press(Key.C);
        Frames();
        Keys.Release(Key.C);
        Frames();
        Assert.True(Rig.firstPerson && Rig.firstPersonMode);
        Assert.True(mirror.Owner.Active);
        // The view and the mirror switch within two frames, but the cab parts are swapped a little
        // later, inside the next 0.3 s.
        Assert.False(inside.Active);
        Seconds(0.3f);
        Assert.True(inside.Active);
        Assert.False(outside.Active);

        Keys.Press(Key.C);
        Frames();
        Keys.Release(Key.C);
        Seconds(0.3f);
        Assert.False(Rig.firstPerson);
        Assert.False(mirror.Owner.Active);
        Assert.False(inside.Active);
        Assert.True(outside.Active);
        Assert.True(hack);
    }

    [Fact]
    public void TheFarPlaneFollowsTheFog()
    {
        var look = Scene.Add(new SceneObject("Sky")).Add(new WorldLook { FogDensity = 0.01f });
        ProvingGround.Truck(new Vector3(0, 20, 0)).rb.Gravity = false;
        Frames();
        // Fog density times far plane is 2.5031784 in both checks, so doubling the fog halves the
        // view. The second value, one frame later, shows that the plane is kept up to date.
        Assert.Equal(250.31784f, Rig.cam!.Far, 0.001f);
        look.FogDensity = 0.02f;
        Frames();
        Assert.Equal(125.15892f, Rig.cam.Far, 0.001f);
    }
}
