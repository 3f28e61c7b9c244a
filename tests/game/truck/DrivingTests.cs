/*
 * Measures how the truck drives and checks the figures against limits, across frame rates, grounds
 * and fuel levels. MeasureOnTheFlat and Measure each begin with Fresh and a new ground and truck,
 * so that one run leaves nothing behind for the next. Within a run the order matters: the truck
 * settles, speeds up, then brakes or coasts, and only then turns, each step starting from the
 * state the last one left. Other tests watch a parked truck for jitter and a moving one for memory
 * use.
 */
namespace quenlowDrive.Tests.Truck;

public class DrivingTests : TruckStage
{
    static readonly int[] FrameRates = [30, 60, 144];

    /// <summary>What one run on the flat measures.</summary>
    record struct Figures(float Height, float ToTwenty, float Top, float Stop, float Radius);

    Figures MeasureOnTheFlat(int fps)
    {
        Fresh();
        ProvingGround.Ground();
        var car = ProvingGround.Truck(new Vector3(0, 1, 0));
        Seconds(3, fps);
        float height = car.rb.Position.Y;

        float toTwenty = TimeTo(car, 20, fps);
        float top = TopSpeed(car, fps, 15);

        // The truck leaves top speed here and heads along z, so the change in z is its braking
        // distance.
        float from = car.rb.Position.Z;
        car.SetInput(Vector2.Zero);
        car.SetBreaking(true);
        // Stops counting at 0.05 m/s or after 20 s, whichever comes first.
        for (int frame = 0; frame < 20 * fps && Speed(car) > 0.05f; frame++) Frames(1, fps);
        float stop = car.rb.Position.Z - from;
        // The brake must be off again before the turning circle is driven.
        car.SetBreaking(false);

        float radius = TurningRadius(car, 12, 0.5f, fps);
        return new Figures(height, toTwenty, top, stop, radius);
    }

    [Fact]
    public void OnTheFlatTheTruckDrivesTheSameAtThirtySixtyAndOneHundredFortyFourFramesASecond()
    {
        var figures = new Figures[FrameRates.Length];
        for (int i = 0; i < FrameRates.Length; i++) figures[i] = MeasureOnTheFlat(FrameRates[i]);

        // The run at 60 frames a second is checked against absolute limits and then serves as the
        // yardstick for the others, within 3 percent, or 1 cm for the height.
        var at60 = figures[1];
        Assert.InRange(at60.Height, 0.66f, 0.72f);
        Assert.InRange(at60.ToTwenty, 3, 5);
        Assert.InRange(at60.Top, 24, 26);
        Assert.InRange(at60.Stop, 20, 40);
        Assert.InRange(at60.Radius, 15, 30);
        foreach (var other in figures)
        {
            Assert.Equal(at60.Height, other.Height, 0.01f);
            Assert.InRange(other.ToTwenty / at60.ToTwenty, 0.97f, 1.03f);
            Assert.InRange(other.Top / at60.Top, 0.97f, 1.03f);
            Assert.InRange(other.Stop / at60.Stop, 0.97f, 1.03f);
            Assert.InRange(other.Radius / at60.Radius, 0.97f, 1.03f);
        }
    }

    [Theory]
    [InlineData(30)]
    [InlineData(144)]
    public void ATruckAtRestStaysStillWithoutJitter(int fps)
    {
        ProvingGround.Ground();
        var car = ProvingGround.Truck(new Vector3(0, 0.8f, 0), heading: 40);
        Seconds(3, fps);
        // Confirms that the truck is parked before its movement is watched for 2 s.
        Assert.Equal(Frozen.Position, car.rb.Frozen);

        var (position, rotation) = (car.MyTransform.Position, car.MyTransform.Rotation);
        float drift = 0, turn = 0;
        for (int frame = 0; frame < 2 * fps; frame++)
        {
            Frames(1, fps);
            // Keeps the largest distance from the start over the frames, so a wobble that comes
            // back to where it began is still caught.
            drift = MathF.Max(drift, Vector3.Distance(position, car.MyTransform.Position));
            turn = MathF.Max(turn, Calc.Angle(rotation, car.MyTransform.Rotation));
        }

        Assert.True(drift < 0.001f, $"The resting truck moved {drift} m.");
        Assert.True(turn < 0.05f, $"The resting truck turned {turn} degrees.");
    }

    /// <summary>The top speed on a kind of ground with some fuel left, and its turning circle at 12 m/s and half lock.</summary>
    (float Top, float Radius) Measure(string ground, float fuel)
    {
        Fresh();
        ProvingGround.Ground(ground);
        var car = ProvingGround.Truck(new Vector3(0, 0.8f, 0));
        car.fuelScale = fuel;
        Seconds(1);
        float top = TopSpeed(car, seconds: 30);
        // Shows that the wheels were still on the intended ground at the end of the run, not past
        // its edge.
        Assert.Equal(ground, car.wheels[0].suspention.contactTag);
        car.SetInput(Vector2.Zero);
        // Ten seconds without throttle shed most of the speed before the circle at 12 m/s.
        Seconds(10);
        return (top, TurningRadius(car, 12, 0.5f));
    }

    public static TheoryData<string, float, float> Grounds => new()
    {
        // ground, fuel left, top speed as a share of the full-tank top speed on the road
        { "", 0.5f, 0.7f },
        { "", 0.95f, 0.95f },
        { Tags.DeepSnow, 1, 0.59f },
    };

    [Theory]
    [MemberData(nameof(Grounds))]
    public void DeepSnowAndAnEmptyingTankLowerTheTopSpeed(string ground, float fuel, float share)
    {
        float road = Measure("", 1).Top;
        // Dividing by the road's top speed makes the rows independent of the truck's own figure:
        // half a tank must give between 0.66 and 0.74 of it.
        Assert.InRange(Measure(ground, fuel).Top / road, share - 0.04f, share + 0.04f);
    }

    [Fact]
    public void OnIceTheTruckSlidesWideAndLowFuelDoesNotSlowIt()
    {
        var road = Measure("", 1);
        var ice = Measure(Tags.Ice, 1);
        // Half the fuel costs about 30 percent of the speed on the road but must cost nothing on
        // ice.
        Assert.Equal(ice.Top, Measure(Tags.Ice, 0.5f).Top, 0.01f);
        Assert.True(ice.Radius > 4 * road.Radius, $"On ice the truck turned on {ice.Radius} m against {road.Radius} m on the road.");
    }

    [Fact]
    public void AFrameOfDrivingAllocatesNothing()
    {
        ProvingGround.Ground();
        var car = ProvingGround.Truck(new Vector3(0, 0.8f, 0), player: 0);
        Controls.Keyboard.Press(Key.W);
        Controls.Keyboard.Press(Key.D);

        // Long enough for the runtime to have compiled the frame's code, and for the truck to be turning at speed.
        Seconds(6);
        // Counts this thread's allocations only, so work on background threads does not show up.
        // Nothing but the frames stands between the two readings.
        long before = GC.GetAllocatedBytesForCurrentThread();
        Frames(100);
        long allocated = GC.GetAllocatedBytesForCurrentThread() - before;

        Assert.Equal(0, allocated);
        // Guards against an empty result: a truck standing still would not exercise the driving
        // code.
        Assert.True(car.rb.Velocity.Length() > 5);
        Controls.Keyboard.Release(Key.W);
        Controls.Keyboard.Release(Key.D);
    }
}
