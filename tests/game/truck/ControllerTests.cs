/*
 * Checks how the truck turns input into motion: throttle, reverse, steering, the handbrake,
 * freezing at rest, flipping upright and ground contact. Some tests press keys with a player in
 * the truck, others set the input directly, and then they step frames and read the truck and its
 * body. A still truck is frozen in position after two seconds, so tests that wait longer meet a
 * frozen body, and several check what must release it. Letting the truck settle first keeps its
 * drop from disturbing the measurements.
 */
namespace quenlowDrive.Tests.Truck;

public class ControllerTests : TruckStage
{
    static Keyboard Keys => Controls.Keyboard;

    [Fact]
    public void ReverseWhileRollingForwardBrakesAndFromStandstillReversesAtHalfPower()
    {
        ProvingGround.Ground();
        var car = ProvingGround.Truck(new Vector3(0, 0.8f, 0), player: 0);
        Seconds(1);

        Keys.Press(Key.W);
        Seconds(0.5f);
        // The speed gained in the first half second from rest, kept to compare with reverse over
        // the same time.
        float forward = Speed(car);
        Seconds(2);
        Keys.Release(Key.W);
        Keys.Press(Key.S);
        Frames(2);
        // S is held while the truck still rolls forward, so it counts as braking and not yet as
        // reverse.
        Assert.True(car.breaking);
        float rolling = Speed(car);
        Seconds(0.5f);
        Assert.True(Speed(car) < rolling - 1, "Reverse throttle did not brake the rolling truck.");

        while (Speed(car) > 0) Frames();
        Frames();
        Assert.False(car.breaking);
        // Reverse may already have begun, so the gain is measured from the present speed and not
        // from zero.
        float from = Speed(car);
        Seconds(0.5f);
        float backward = from - Speed(car);
        // Equal times from near standstill make the ratio of speeds a ratio of power: about half,
        // with a tenth either way.
        Assert.InRange(backward / forward, 0.4f, 0.6f);
        Keys.Release(Key.S);
    }

    /// <summary>
    /// Over 0.02 s, 0.06 is a rate of 3 a second and 0.02 a rate of 1, so a sensitivity of 0 still
    /// steers. Straightening from 1 to 0.8 is 10 a second whatever the sensitivity.
    /// </summary>
    public static TheoryData<float, float, float, float> Steering => new()
    {
        // sensitivity, steering before, steering asked for, steering after one frame of 0.02 s
        { 0.5f, 0, 1, 0.06f },
        { 0, 0, 1, 0.02f },
        { 0.5f, 1, 0, 0.8f },
        { 0, 1, 0, 0.8f },
    };

    [Theory]
    [MemberData(nameof(Steering))]
    public void SteeringEasesAtTheSensitivityAndStraightensBriskly(float sensitivity, float before, float asked, float after)
    {
        ProvingGround.Ground();
        var car = ProvingGround.Truck(new Vector3(0, 0.8f, 0));
        Frames();
        car.steeringSensetivity = sensitivity;
        // The current steering is set directly so that a single frame shows one step from a known
        // value.
        car.input.X = before;
        car.SetInput(new Vector2(asked, 0));
        Frames();
        Assert.Equal(after, car.input.X, 0.0001f);
    }

    [Fact]
    public void AStillTruckFreezesOnTheFirstFramePastTwoSecondsAndThrottleFreesIt()
    {
        ProvingGround.Ground();
        var car = ProvingGround.Truck(new Vector3(0, 0.8f, 0));
        float last = 0;
        while (car.rb.Frozen == Frozen.None)
        {
            Assert.True(Clock.Now < 10, "The truck never froze.");
            // Keeps the timer from before the frame, so that afterwards the last value up to 2 and
            // the first above it can both be checked.
            last = car.freezeTimer;
            Frames();
        }

        Assert.True(last <= 2 && car.freezeTimer > 2, $"Frozen at {car.freezeTimer} s, after {last} s.");
        Assert.Equal(Frozen.Position, car.rb.Frozen);

        car.SetInput(new Vector2(0, 1));
        Frames();
        Assert.Equal(Frozen.None, car.rb.Frozen);
        // Throttle also clears the timer, so the truck gets a full two seconds again before it
        // next freezes.
        Assert.Equal(0, car.freezeTimer);
        Seconds(1);
        Assert.True(Speed(car) > 2);
    }

    [Fact]
    public void AParkedTruckFallsWhenItsGroundIsTakenAway()
    {
        var ground = ProvingGround.Ground();
        var car = ProvingGround.Truck(new Vector3(0, 0.8f, 0));
        Seconds(3);
        Assert.Equal(Frozen.Position, car.rb.Frozen);
        float parked = car.rb.Position.Y;

        ground.Remove();
        Seconds(1);
        // A frozen body would hang in the air, so losing the ground has to release it. A free fall
        // of 1 s covers nearly 5 m, well past the 2 m asked for.
        Assert.Equal(Frozen.None, car.rb.Frozen);
        Assert.True(car.rb.Position.Y < parked - 2, $"The truck stayed at {car.rb.Position.Y} m.");
    }

    [Fact]
    public void WhileThePlayerWalksTheTruckTakesNoInputAndTheHandbrakeHoldsIt()
    {
        ProvingGround.Ground();
        var car = ProvingGround.Truck(new Vector3(0, 0.8f, 0), player: 0);
        car.guyActive = true;
        car.handbreakOn = true;
        Keys.Press(Key.W);
        Keys.Press(Key.D);
        Seconds(3);
        // The keys still reach the asked input, but nothing passes on to the input that drives the
        // truck while the player is on foot.
        Assert.Equal(new Vector2(1, 1), car.targetInput);
        Assert.Equal(Vector2.Zero, car.input);
        Assert.True(car.breaking);
        Assert.True(car.rb.Velocity.Length() < 0.01f);
        Assert.Equal(Frozen.Position, car.rb.Frozen);
        Keys.Release(Key.W);
        Keys.Release(Key.D);
    }

    [Fact]
    public void FlippingRightsAnOverturnedTruckOnItsHeadingTwoMetresHigherAtRest()
    {
        ProvingGround.Ground();
        var car = ProvingGround.Truck(new Vector3(0, 1.5f, 0), heading: 30);
        car.MyTransform.Rotation = Quaternion.Euler(0, 30, 140);
        Seconds(3);
        // Below 0.5 the truck's up direction leans more than 60 degrees from the vertical.
        Assert.True(Vector3.Dot(car.MyTransform.Up, Vector3.Up) < 0.5f, "The truck did not lie over.");
        float lying = car.rb.Position.Y;
        // Flattened and normalized, since the forward direction of a truck on its side may point
        // up or down.
        var heading = car.MyTransform.Forward.Flat.Normalized;

        car.FlipCar();
        // No frame runs between the flip and these checks, so FlipCar itself must release the
        // body, clear the timer, lift it and stop it.
        Assert.Equal(Frozen.None, car.rb.Frozen);
        Assert.Equal(0, car.freezeTimer);
        Assert.Equal(lying + 2, car.rb.Position.Y, 0.001f);
        Assert.Equal(Vector3.Zero, car.rb.Velocity);
        Assert.Equal(Vector3.Zero, car.rb.AngularVelocity);
        Assert.Equal(1, Vector3.Dot(car.MyTransform.Up, Vector3.Up), 0.0001f);
        Assert.Equal(1, Vector3.Dot(car.MyTransform.Forward, heading), 0.0001f);

        Seconds(3);
        // Rights itself for good: after dropping the 2 m it must still stand.
        Assert.Equal(1, Vector3.Dot(car.MyTransform.Up, Vector3.Up), 0.01f);
    }

    [Theory]
    [InlineData(false, false, true)]
    [InlineData(true, false, true)]
    [InlineData(false, true, false)]
    public void OnlySolidGroundHoldsTheWheels(bool volume, bool slab, bool airborne)
    {
        // At 20 m there is nothing beneath the truck but what the row adds: nothing, a volume
        // around it, or a slab with its top 0.6 m below its origin.
        var car = ProvingGround.Truck(new Vector3(0, 20, 0));
        car.rb.Gravity = false;
        if (volume) ProvingGround.Volume(new Vector3(0, 19.5f, 0), new Vector3(10, 2, 10));
        if (slab) ProvingGround.Ground(top: 19.4f, size: 10);
        Frames();
        Assert.Equal(airborne, car.Airbourne());
        // With the slab the suspension is pushed in by 0.3; with nothing or only a volume it stays
        // at 0.
        foreach (var wheel in car.wheels) Assert.Equal(slab ? 0.3f : 0, wheel.suspention.offset, 0.01f);
    }
}
