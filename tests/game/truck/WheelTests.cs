/*
 * Checks what the truck's wheels do with load, throttle, brake, kinds of ground and snow. Tests of
 * a single wheel's grip hold the body still, so that its height alone sets how far the springs are
 * pressed in. The others let the truck drive or settle and read its speed, height and wheel state
 * after a set time. Ratios are taken against a value measured earlier in the same run, which
 * cancels whatever both readings share.
 */
namespace quenlowDrive.Tests.Truck;

public class WheelTests : TruckStage
{
    /// <summary>A truck held still at a height, whose springs are pressed in by the ground as deep as that puts them.</summary>
    static qCarController Held(float height, float maxCompression = 0.75f)
    {
        ProvingGround.Ground();
        var car = ProvingGround.Truck(new Vector3(0, height, 0));
        // A kinematic body is not pushed up by its springs, so the compression stays what the
        // height makes it.
        car.rb.Kinematic = true;
        foreach (var wheel in car.wheels) wheel.suspention.maxCompression = maxCompression;
        return car;
    }

    /// <summary>
    /// The rows at height 0.6 fit a compression of 0.3: over a full of 0.75 that is 0.4, over 0.3
    /// it is 1, and over 0.15 it is 2, which yields a load of just 1.1. At height 1 the tyres carry
    /// nothing.
    /// </summary>
    [Theory]
    [InlineData(0.6f, 0.75f, 0.4f)]
    [InlineData(0.6f, 0.3f, 1)]
    [InlineData(0.6f, 0.15f, 1.1f)]
    [InlineData(1, 0.75f, 0)]
    public void TheLoadOnATyreGrowsWithCompressionAndOnlySlowlyPastItsFull(float height, float maxCompression, float load)
    {
        var car = Held(height, maxCompression);
        Frames(2);
        foreach (var wheel in car.wheels) Assert.Equal(load, wheel.suspention.frictionScale, 0.001f);
    }

    [Fact]
    public void FullThrottleFromAStandstillSpinsTheTyresLosingGripAndThrowingSnow()
    {
        var car = Held(0.7f);
        Frames(2);
        var wheel = car.wheels[0];
        // Grip and dust are read at rest with no throttle, as the base for the readings one step
        // after full throttle.
        float grip = wheel.currentFriction, dust = wheel.dustParticles!.RatePerMetre;
        Assert.Equal(0, wheel.snowTireParticles!.RatePerMetre);

        car.SetInput(new Vector2(0, 1));
        Frames();
        Assert.Equal(TruckTuning.FrictionCurve.At(TruckTuning.TireSpinThreashold / TruckTuning.SpeedScale), wheel.currentFriction / grip, 0.001f);
        Assert.True(wheel.dustParticles.RatePerMetre > dust);
        Assert.True(wheel.snowTireParticles.RatePerMetre > 0);
        Assert.True(wheel.skidParticles!.StartColor.A > 0);
        Assert.True(wheel.slide > 0);
    }

    [Theory]
    [InlineData(0.5f, 0.25f)]
    [InlineData(0, 0.5f)]
    public void TheBrakeLoosensTheGripMoreUnderThrottle(float throttle, float share)
    {
        var car = Held(0.7f);
        // The throttle is set before the first reading, so the ratio shows what the brake does at
        // that throttle: a quarter of the grip is left at half throttle, and half of it at none.
        car.SetInput(new Vector2(0, throttle));
        Frames(2);
        float grip = car.wheels[0].currentFriction;
        car.SetBreaking(true);
        Frames();
        Assert.Equal(share, car.wheels[0].currentFriction / grip, 0.001f);
    }

    [Fact]
    public void AGroundWithALimitAtFourFifthsHoldsTheTruckNearItAndReportsTheSlide()
    {
        ProvingGround.Ground();
        var car = ProvingGround.Truck(new Vector3(0, 0.8f, 0));
        car.materials[1].speedLimitScale = 0.8f;
        float top = TopSpeed(car);
        float limit = 0.8f * TruckTuning.MaxSpeed;
        Assert.InRange(top, limit, limit * 1.1f);

        // The excess is the speed over the limit as a share of the last fifth. At 0.84 of the
        // maximum speed it is 0.04 / 0.2 = 0.2, and the slide must be at least 20 * 0.2 * 0.99 =
        // 3.96.
        float excess = MathF.Max(0, (top / TruckTuning.MaxSpeed - 0.8f) / 0.2f);
        // With an excess of zero the check below would hold for a wheel that does not slide at
        // all.
        Assert.True(excess > 0);
        foreach (var wheel in car.wheels) Assert.True(wheel.slide >= 20 * excess * 0.99f, $"slide {wheel.slide} for an excess of {excess}");
    }

    [Fact]
    public void AWheelInTheAirAddsNoForceStopsItsDustAndSpinsDownSlowly()
    {
        ProvingGround.Ground();
        var car = ProvingGround.Truck(new Vector3(0, 0.8f, 0));
        Hold(car, new Vector2(0, 1), 2);
        float spin = car.wheels[3].viewRotationVelocity;
        Assert.True(spin > 10);

        // Gravity and turning are taken away and the throttle from Hold stays on, so a change in
        // forward speed could come only from the wheels.
        car.rb.Gravity = false;
        car.MyTransform.Position += new Vector3(0, 10, 0);
        car.rb.AngularVelocity = Vector3.Zero;
        Frames(2);
        var velocity = car.rb.Velocity;
        spin = car.wheels[3].viewRotationVelocity;
        Frames();
        Assert.True(car.Airbourne());
        Assert.Equal(velocity.Z, car.rb.Velocity.Z, 0.01f);
        // The spin falls at a rate of 2 a second: one step of 0.02 s takes 4 %, so 50 would become
        // 48.
        Assert.Equal(spin * (1 - 2 * 0.02f), car.wheels[3].viewRotationVelocity, 0.001f);
        foreach (var wheel in car.wheels)
        {
            Assert.Equal(0, wheel.dustParticles!.RatePerMetre);
            Assert.Equal(0, wheel.slide);
        }
    }

    [Fact]
    public void ADriftOfSnowHoldsBackABodyThatDrivesIntoIt()
    {
        ProvingGround.Ground();
        var drift = new SceneObject("Drift") { LocalPosition = new Vector3(0, 1, 30) };
        drift.Add(new BoxCollider { Size = new Vector3(10, 2, 4), Trigger = true });
        drift.Add(new SnowStuck { forceScale = 5 });
        Scene.Add(drift);
        var car = ProvingGround.Truck(new Vector3(0, 0.8f, 0));

        Hold(car, new Vector2(0, 1), 2);
        float before = Speed(car);
        // The drift begins at z 28, so the first speed is taken before the truck meets it. The
        // second is taken at z 29, a metre into the snow.
        Assert.True(car.rb.Position.Z < 26);
        while (car.rb.Position.Z < 29) Frames();
        Assert.True(Speed(car) < before / 2, $"The truck went on at {Speed(car)} m/s.");
    }

    /// <summary>
    /// Off the road both body and wheels go down by 0.05, while in deep snow the body keeps its
    /// height and just the wheel models drop.
    /// </summary>
    [Theory]
    [InlineData("", 0, 0)]
    [InlineData(Tags.OffRoad, 0.05f, 0.05f)]
    [InlineData(Tags.DeepSnow, 0, 0.05f)]
    public void SoftGroundLetsTheTruckSinkAndTheWheelsSitLower(string ground, float sink, float drop)
    {
        float road = Settled("").Height;
        var (height, wheels) = Settled(ground);
        Assert.Equal(sink, road - height, 0.01f);
        Assert.Equal(TruckTuning.WheelOffset + drop, wheels, 0.001f);
    }

    /// <summary>How high the settled truck rides, and how far its wheel models sit below their spring points' share.</summary>
    (float Height, float Drop) Settled(string ground)
    {
        // The test calls this twice, and without a new scene the second ground and truck would be
        // laid over the first.
        Fresh();
        ProvingGround.Ground(ground);
        var car = ProvingGround.Truck(new Vector3(0, 0.8f, 0));
        Seconds(3);
        var wheel = car.wheels[0];
        var spring = wheel.suspention;
        // Adding 0.75 of the spring's offset takes out the travel the wheel model shares with its
        // spring, which leaves a distance that can be compared between grounds.
        return (car.rb.Position.Y, spring.Owner.LocalPosition.Y + 0.75f * spring.offset - wheel.view.LocalPosition.Y);
    }
}
