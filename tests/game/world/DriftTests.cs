/*
 * Covers the life of snow drifts: a storm piles them on road nodes, they block the truck, and they
 * go by shovelling or by age. Start builds the sky, the road graph, the truck and a manager with a
 * small drift template, and each test then sets weather.intensity and lets seconds pass. The
 * manager's snowDrifts list shows the outcome, and must lose a drift once it is gone.
 */
using quenlowDrive.Tests.Deliveries;
using quenlowDrive.Tests.Truck;

namespace quenlowDrive.Tests.World;

public sealed class DriftTests : TruckStage
{
    qSnowDriftManager drifts = null!;
    qWeatherSystem weather = null!;
    Roads roads = null!;
    qCarController car = null!;

    /// <summary>A straight road north along x = 0 of nodes 15 m apart, the last a drop-off, with the truck at its south end.</summary>
    void Start(int count = 3, int nodes = 20, float truckZ = 0)
    {
        var root = Scene.Add(new SceneObject("Scene"));
        // The clock and the random weather are off, so the intensity stays at what a test writes.
        var sky = SkyObject.Add(root).Get<qDayNightCycle>();
        (sky.doTime, sky.randomWeather) = (false, false);
        // Read after the sky is added, as nothing before it here makes a weather system.
        weather = qWeatherSystem.instance;
        ProvingGround.Ground();
        roads = new Roads(Scene.Add(new SceneObject("Graph")));
        var names = new string[nodes];
        // Node i lies at z = 15 × i. Of the default twenty, N7 (105) to N18 (270) can take a
        // drift: nearer ones are within 100 m of the truck at z = 0, and N19 is the drop-off.
        for (int i = 0; i < nodes; i++) roads.Node(names[i] = $"N{i}", 0, i * 15, destination: i == nodes - 1);
        roads.Join(names);
        var finder = roads.Finder("N0");
        car = ProvingGround.Truck(new Vector3(0, 0.75f, truckZ));
        finder.car = car;

        var drift = new SceneObject("Drift");
        // The box rests on the ground and fills 10 m across the road; its near face is 1.5 m
        // before the node.
        drift.Add(new BoxCollider { Center = new Vector3(0, 0.6f, 0), Size = new Vector3(10, 1.2f, 3) });
        // The life span counts in minutes.
        drift.Add(new SnowDriftMelt { lifeSpan = 1 });
        drift.Add(new ShrinkDestroy { threashold = 0.3f });
        drift.AddChild("Puff").Add(new ParticleSystem { RatePerSecond = 0 });
        drifts = Scene.Add(new SceneObject("Drifts")).Add(new qSnowDriftManager { snowDriftTemplate = new Template(drift), count = count });
        Frames(2);
    }

    [Fact]
    public void Only_a_storm_above_ninety_five_hundredths_piles_drifts_one_each_five_seconds_up_to_the_count()
    {
        Start(count: 2);
        weather.intensity = 0.95f;
        // Long enough for two waits, so an empty list shows that 0.95 itself is not enough.
        Seconds(12);
        Assert.Empty(drifts.snowDrifts);

        // The calm counted toward the wait, so the first comes at once and the next 5 s later.
        weather.intensity = 0.96f;
        Frames(1);
        Assert.Single(drifts.snowDrifts);
        Seconds(4.9f);
        Assert.Single(drifts.snowDrifts);
        Seconds(0.2f);
        Assert.Equal(2, drifts.snowDrifts.Count);
        Seconds(10);
        Assert.Equal(2, drifts.snowDrifts.Count);

        // Each stands at a node that is no drop-off, 100 m or more from the truck, and faces along the road.
        foreach (var drift in drifts.snowDrifts)
        {
            Assert.Equal("obstruction", drift.Name);
            Assert.Same(drifts.Owner, drift.Parent);
            var node = roads.Nodes.Values.Single(n => Vector3.Distance(n.Position, drift.Position) < 0.01f);
            Assert.False(node.destination);
            Assert.True(node.Position.Z >= 100);
            // Either direction along the road will do, hence the absolute value.
            Assert.Equal(1, MathF.Abs(drift.Forward.Z), 2);
        }
    }

    [Fact]
    public void A_storm_drift_blocks_the_road_until_it_is_shovelled_away_and_the_next_waits_five_seconds()
    {
        // Nine nodes leave a single choice, N7 at z = 105: N8 is the drop-off and N6 is only 90 m
        // away.
        Start(count: 1, nodes: 9);
        weather.intensity = 1;
        Seconds(5.5f);
        var drift = Assert.Single(drifts.snowDrifts);
        // Calm again, so no new drift takes the place of this one.
        weather.intensity = 0;

        // Driven at, it stops the truck short of the node.
        car.MyTransform.Position = drift.Position + new Vector3(0, 0.75f, -12);
        car.MyTransform.LookAt(car.MyTransform.Position + Vector3.Forward);
        car.ResetFreeze();
        // At a steady 8 m/s three seconds would cover 24 m, twice the way to the node, so only the
        // drift can hold the truck back.
        car.rb.Velocity = Vector3.Forward * 8;
        Seconds(3);
        Assert.True(car.MyTransform.Position.Z < drift.Position.Z - 1.5f, $"The truck went through the drift to {car.MyTransform.Position}.");

        drift.Send(nameof(SnowDriftMelt.ClearDrift));
        Seconds(2);
        Assert.False(drift);
        Assert.Empty(drifts.snowDrifts);
        // spawnTimer holds a moment on the clock, set anew when the drift goes, and the next wait
        // counts from it.
        Assert.Equal(Clock.Now, drifts.spawnTimer, 1.5f);

        // The puff of snow was let go before the drift went, and goes a second later.
        Assert.NotNull(Scene.Named("Puff"));
        Seconds(1.1f);
        Assert.Null(Scene.Named("Puff"));
    }

    [Fact]
    public void Left_alone_a_drift_of_one_minute_stands_a_minute_then_melts_away()
    {
        Start(count: 1, nodes: 9);
        weather.intensity = 1;
        Seconds(5.5f);
        var drift = Assert.Single(drifts.snowDrifts);
        weather.intensity = 0;
        // The drift came after about 5 s, so it is now some 59.5 s old, just short of its minute;
        // the next two seconds take it past.
        Seconds(59);
        Assert.Equal(Vector3.One, drift.LocalScale);
        Seconds(2);
        Assert.True(drift.LocalScale.X < 1);
        Seconds(10);
        Assert.False(drift);
        Assert.Empty(drifts.snowDrifts);
    }

    [Fact]
    public void With_every_node_near_the_truck_or_a_drop_off_no_drift_is_placed_and_the_frame_goes_on()
    {
        // The last of six nodes lies at z = 75, so all are too near.
        Start(count: 3, nodes: 6);
        weather.intensity = 1;
        Seconds(11);
        Assert.Empty(drifts.snowDrifts);
        Assert.Null(drifts.FindNode());
    }
}
