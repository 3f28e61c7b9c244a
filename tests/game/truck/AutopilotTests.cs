/*
 * Checks the automatic driver on a small road graph: its steering, its trip along a route, its
 * resets when stuck, its switch key and its use of the headlights. Tests build the scene through
 * Course, mostly choose a goal through Head, then step frames and read what the driver left on the
 * truck and the path finder. Course has to come first, because the rest works on the objects it
 * returns. A held truck is kinematic, so its steering or resets can be read without it driving
 * off.
 */
using quenlowDrive.Tests.Deliveries;

namespace quenlowDrive.Tests.Truck;

public class AutopilotTests : TruckStage
{
    /// <summary>A road graph on a flat square, a truck at its start node facing along the first road, and the driver.</summary>
    (qCarController Car, qAutopilot Driver, qPathFinder Finder) Course(float headingOff = 0, bool roadEverywhere = true, bool held = false)
    {
        ProvingGround.Ground();
        if (roadEverywhere) ProvingGround.Ground(top: 0.01f, size: 400, layer: Layers.Road);
        var roads = new Roads(Scene.Add(new SceneObject("Graph")));
        roads.Node("A", 0, 0);
        roads.Node("B", 0, 60);
        roads.Node("C", 60, 60);
        roads.Node("D", 60, 0, destination: true);
        roads.Node("E", 120, 0, destination: true);
        roads.Node("F", 120, 60, destination: true);
        // Taken in this order the links are 60 m each, 300 m from A to F, with a right-angle turn
        // at B, C, D and E.
        roads.Join("A", "B", "C", "D", "E", "F");
        var finder = roads.Finder("A");
        var car = ProvingGround.Truck(new Vector3(0, 0.8f, 0), heading: headingOff);
        car.rb.Kinematic = held;
        finder.car = car;
        Frames();
        var driver = Scene.Add(new SceneObject("Driver")).Add(new qAutopilot { navigation = finder, autoPilotEnabled = true });
        return (car, driver, finder);
    }

    static void Head(qPathFinder finder, qMapNode to)
    {
        // The goal goes in first, since PathTowardsDestination takes no argument and finds its way
        // to the goal already set.
        finder.SetDestination(to);
        finder.PathTowardsDestination();
    }

    [Theory]
    [InlineData(4, 0)]
    [InlineData(20, 0.5f)]
    [InlineData(-20, -0.5f)]
    [InlineData(60, 1)]
    public void TheDriverSteersByItsHeadingErrorOnceItExceedsFiveDegrees(float error, float steering)
    {
        // The truck is turned by minus the error: for 20 it faces -20 degrees, so B lies 20
        // degrees to its right and half lock is expected. At 60 the steering has reached its full
        // value of 1.
        var (car, _, finder) = Course(headingOff: -error, held: true);
        Head(finder, finder.nodes[1]);
        Frames();
        Assert.Equal(steering, car.targetInput.X, 0.01f);
    }

    [Fact]
    public void WithRoadOnlyToItsRightAStillTruckSteersRight()
    {
        var (car, _, finder) = Course(roadEverywhere: false, held: true);
        // The strip is 18 m wide about x = 11, so it spans 2 to 20 and begins 2 m to the truck's
        // right. B lies dead ahead, so the steering of 0.6 cannot come from a heading error.
        var road = new SceneObject("Road") { Layer = Layers.Road, LocalPosition = new Vector3(11, -0.49f, 30) };
        road.Add(new BoxCollider { Size = new Vector3(18, 1, 100) });
        Scene.Add(road);
        Head(finder, finder.nodes[1]);
        Frames();
        Assert.Equal(0.6f, car.targetInput.X, 0.001f);
    }

    [Fact]
    public void TheDriverFollowsTheRouteToItsDestination()
    {
        var (car, driver, finder) = Course();
        var goal = finder.nodes.First(node => node.Owner.Name == "F");
        Head(finder, goal);
        bool reset = false;
        // At 50 frames a second this allows 90 s, and the loop ends early once the truck is within
        // 6 m, height left out.
        for (int frame = 0; frame < 90 * 50 && Vector3.Distance(car.rb.Position.Flat, goal.Position.Flat) > 6; frame++)
        {
            Frames();
            // The flag can drop again before the goal is reached, so a reset seen on one frame is
            // remembered.
            reset |= finder.resettingCar;
        }

        Assert.True(Vector3.Distance(car.rb.Position.Flat, goal.Position.Flat) <= 6, $"The truck stopped at {car.rb.Position}, heading for {driver.Position}.");
        Assert.False(reset);
    }

    [Fact]
    public void AStuckTruckIsPutBackOnTheRoadAndAgainUntilItMoves()
    {
        var (car, driver, finder) = Course(held: true);
        Head(finder, finder.nodes[3]);
        int resets = 0;
        bool was = false;
        // If no reset happens this stays NaN, which fails the range check below.
        float first = float.NaN;
        for (int frame = 0; frame < 8 * 50; frame++)
        {
            Frames();
            // Only a change from false to true counts, so a reset lasting several frames adds one.
            // The increment sits last in the condition, and the first count alone stores the time.
            if (finder.resettingCar && !was && resets++ == 0) first = Clock.Now;
            was = finder.resettingCar;
        }

        Assert.InRange(first, 5, 5.2f);
        Assert.True(resets >= 5, $"Only {resets} resets in the 3 s after the first.");
        // About 3 s pass after the first reset, so a timer restarted by a reset could not stand
        // above 5 here. It runs on, which is why the resets repeat while the truck is still.
        Assert.True(driver.resetTimer > 5);
        Assert.True(car);
    }

    [Fact]
    public void TheSemicolonHandsTheWheelToTheDriverAndBack()
    {
        var (car, driver, _) = Course();
        car.player = 0;
        driver.autoPilotEnabled = false;
        driver.togglable = true;
        Tap(Key.Semicolon);
        Assert.True(driver.autoPilotEnabled);
        // The truck has no player, -1, while the driver steers; the second press must give back
        // the player it had, 0.
        Assert.Equal(-1, car.player);
        Tap(Key.Semicolon);
        Assert.False(driver.autoPilotEnabled);
        Assert.Equal(0, car.player);
    }

    [Fact]
    public void TheHeadlightsGoOnAtDuskAndOffAtDawnOnceEach()
    {
        var (car, driver, finder) = Course(held: true);
        var lamps = car.Owner.AddChild("Lamps");
        lamps.Active = false;
        car.headlights = car.Owner.AddChild("Cab").Add(new Headlights { headLights = lamps });
        var sky = Scene.Add(new SceneObject("World"));
        var (cycle, _) = World.SkyFixtures.Sky(sky);
        // With its own time stopped, the cycle keeps the time the loop below sets.
        cycle.doTime = false;
        Frames();
        driver.cycle = cycle;
        Head(finder, finder.nodes[1]);

        var seen = new List<bool>();
        // The times sit close on both sides of the switching points: 0.74 is off and 0.76 on, 0.24
        // still on and 0.26 off. The run passes dusk twice, so the lights must also come on again.
        foreach (float time in (ReadOnlySpan<float>)[0.5f, 0.7f, 0.76f, 0.9f, 0.1f, 0.24f, 0.26f, 0.5f, 0.74f, 0.76f])
        {
            cycle.time = time;
            // Two frames show that the lights switch once: a driver toggling on each frame would
            // have them off again by the second.
            Frames(2);
            seen.Add(car.headlights.headlightsOn);
        }

        Assert.Equal([false, false, true, true, true, true, false, false, false, true], seen);
    }

    static void Tap(Key key)
    {
        // The frame between press and release lets the game see the key down; the one after lets
        // it see the key up, so the next tap counts as a new press.
        Controls.Keyboard.Press(key);
        Frames();
        Controls.Keyboard.Release(key);
        Frames();
    }
}
