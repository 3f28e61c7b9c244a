/*
 * Runs the bird spawner beside a short road and checks how its birds eat seed, take fright at the
 * truck and sleep when it is far off. Start builds the world and fills the three fields, so each
 * test calls it before anything else. The seed tests ask for no ground birds, so the birds they
 * see are those the seed brought. The truck is not driven: the tests write its position and
 * velocity and call ResetFreeze when it has to move.
 */
using quenlowDrive.Tests.Deliveries;
using quenlowDrive.Tests.Truck;

namespace quenlowDrive.Tests.World;

public sealed class BirdTests : TruckStage
{
    qBirdSpawner spawner = null!;
    qCarController car = null!;
    qHUD hud = null!;

    /// <summary>A short road of nodes along z, the HUD, a truck parked at a distance, and the spawner with so many ground birds.</summary>
    void Start(int groundBirds, Vector3 truckAt)
    {
        SaveSlots.Template(1).Spawn();
        var root = new SceneObject("Scene");
        var sky = SkyObject.Add(root);
        hud = HudDisplay.Add(root, sky);
        Scene.Add(root);
        ProvingGround.Ground();

        var roads = new Roads(Scene.Add(new SceneObject("Graph")));
        string[] names = ["A", "B", "C", "D", "E", "F", "G"];
        // Seven nodes 15 m apart run from z = 0 to z = 90, and only the last is a destination.
        for (int i = 0; i < names.Length; i++) roads.Node(names[i], 0, i * 15, destination: i == names.Length - 1);
        roads.Join(names);
        var finder = roads.Finder("A");
        car = ProvingGround.Truck(truckAt);
        // The finder gets its truck before the spawner that uses it as navigation enters the
        // scene.
        finder.car = car;

        var bird = new SceneObject("Bird");
        bird.Add(new qBird());
        // The bird object itself is not added to the scene; it serves only as the template for the
        // spawner.
        spawner = Scene.Add(new SceneObject("Birds")).Add(new qBirdSpawner { bird = new Template(bird), navigation = finder, numberOfBirds = groundBirds });
        Frames(2);
    }

    static int Step(int frames = 1)
    {
        Frames(frames);
        return frames;
    }

    [Fact]
    public void Twelve_seeds_bring_two_birds_one_a_step_which_eat_them_all_and_leave_a_reward_each()
    {
        Start(0, new Vector3(0, 0.75f, 300));
        float before = hud.money;
        spawner.ScatterSeed(new Vector3(5, 0, 30), 12);
        // Each arriving bird takes one seed out of the pile: 12 become 11 after the first step and
        // 10 after the second. The five steps after that bring no third bird.
        Step();
        Assert.Single(spawner.birdList);
        Assert.Equal(11, spawner.seeds.Children.Count);
        Step();
        Assert.Equal(2, spawner.birdList.Count);
        Step(5);
        Assert.Equal(2, spawner.birdList.Count);
        Assert.Equal(10, spawner.seeds.Children.Count);

        // They fly in from 20 m off and 8 m up.
        var first = spawner.birdList[0];
        Assert.True(first.height > 7);
        // The cap of 20,000 frames makes a bird that never leaves fail the checks below instead of
        // hanging the run.
        for (int i = 0; i < 400 * 50 && spawner.seedBirds.Children.Count > 0; i++) Frames();

        Assert.Empty(spawner.birdList);
        Assert.Empty(spawner.seeds.Children);
        Assert.Empty(spawner.takenSeeds.Children);
        Assert.Empty(spawner.seedBirds.Children);
        // Two birds can pay at most 2 × 15.98 = 31.96. The range also accepts nothing at all, so
        // the next check asks for more than before.
        Assert.InRange(hud.money - before, 0, 2 * 15.98f);
        Assert.True(hud.money > before, "Two birds left without paying.");
    }

    /// <summary>
    /// Each row that leaves the bird calm misses one condition only: 1.5 m/s is too slow at 8 m,
    /// and 11 m is too far at 3 m/s.
    /// </summary>
    [Theory]
    [InlineData(1.5f, 8, false)]
    [InlineData(3, 9, true)]
    [InlineData(3, 11, false)]
    public void Only_a_truck_faster_than_two_metres_a_second_within_ten_metres_scares_a_bird(float speed, float distance, bool scared)
    {
        Start(1, new Vector3(40, 0.75f, 0));
        var bird = spawner.birds.Children[0].Get<qBird>();
        Seconds(8);
        // The bird has to be down first, or its height at the end would not show that the truck
        // had scared it.
        Assert.Equal(0, bird.height, 1);
        car.MyTransform.Position = bird.Owner.Position + new Vector3(distance, 0.75f, 0);
        // The truck faces along z while the distance lies along x, so it drives past the bird and
        // not at it.
        car.MyTransform.LookAt(car.MyTransform.Position + Vector3.Forward);
        Frames(2);
        for (int i = 0; i < 10; i++)
        {
            // Held at this speed and distance as it passes; a parked truck is frozen until it is woken.
            car.ResetFreeze();
            car.rb.Velocity = Vector3.Forward * speed;
            // Only X is put back, measured from where the bird is now; the truck stays free to
            // roll on along z.
            car.MyTransform.Position = car.MyTransform.Position with { X = bird.Owner.Position.X + distance };
            Frames();
        }

        Assert.Equal(scared, bird.height > 0.5f);
    }

    [Fact]
    public void A_bird_scared_again_and_again_still_runs_one_idle_routine_and_one_flee_routine()
    {
        Start(1, new Vector3(40, 0.75f, 0));
        var bird = spawner.birds.Children[0].Get<qBird>();
        for (int flight = 0; flight < 4; flight++)
        {
            // The pause lets the bird come down from the flight before, so that each round is a
            // new fright.
            Seconds(6);
            car.MyTransform.Position = bird.Owner.Position + new Vector3(3, 0.75f, 0);
            car.ResetFreeze();
            car.rb.Velocity = Vector3.Forward * 5;
            Frames(2);
            Assert.True(bird.heightVelocity > 5 || bird.height > 0.5f, $"Flight {flight} did not scare the bird.");
            // The truck goes back to 40 m and stops, or it would go on frightening the bird during
            // the next wait.
            car.MyTransform.Position = new Vector3(40, 0.75f, 0);
            car.rb.Velocity = Vector3.Zero;
        }

        Seconds(8);
        Assert.Equal((true, true), bird.Routines);
    }

    [Fact]
    public void A_seed_bird_scared_off_flies_from_where_it_is_and_not_toward_the_world_origin()
    {
        Start(0, new Vector3(0, 0.75f, 300));
        var spot = new Vector3(200, 0, 60);
        spawner.ScatterSeed(spot, 5);
        Frames(2);
        var bird = spawner.birdList[0];
        // The bird must reach its seed before the truck comes, since the test is about where it
        // flees to from there; the wait ends after 1500 frames at the latest.
        for (int i = 0; i < 50 * 30 && !bird.AtTarget; i++) Frames();
        Assert.True(Vector3.Distance(bird.Owner.Position, spot) < 3);

        car.MyTransform.Position = bird.Owner.Position + new Vector3(4, 0.75f, 0);
        car.ResetFreeze();
        car.rb.Velocity = Vector3.Forward * 6;

        // Looked at in the frame it takes fright: the next step sends a bird that still has a seed back to it.
        for (int i = 0; i < 5 && bird.heightVelocity < 10; i++) Frames();
        Assert.True(bird.heightVelocity > 10);
        // The spot is about 209 m from the origin, so a flight aimed there would fall far outside
        // this range. Heights are set to 0 so that only the distance over the ground counts.
        Assert.InRange(Vector3.Distance(bird.targetPosition with { Y = 0 }, spot with { Y = 0 }), 15, 25);
    }

    [Fact]
    public void A_bird_sleeps_only_when_the_truck_is_far_from_both_it_and_its_point()
    {
        Start(1, new Vector3(40, 0.75f, 0));
        var bird = spawner.birds.Children[0].Get<qBird>();
        Frames(2);
        Assert.False(bird.paused);

        // 120 m from the bird, but its point is within 100 m of the truck.
        var point = bird.currentPoi!.Position;
        bird.Owner.Position = point + new Vector3(-60, 0, 0);
        car.MyTransform.Position = point + new Vector3(60, 0.75f, 0);
        Frames(2);
        Assert.False(bird.paused);

        // Now the truck is 400 m from the point and about 460 m from the bird, so neither keeps it
        // awake, and both routines must stop.
        car.MyTransform.Position = point + new Vector3(400, 0.75f, 0);
        Frames(2);
        Assert.True(bird.paused);
        Assert.Equal((false, false), bird.Routines);

        // At 20 m from the point the truck wakes the bird again, and both routines must be running
        // once more.
        car.MyTransform.Position = point + new Vector3(20, 0.75f, 0);
        Frames(2);
        Assert.False(bird.paused);
        Assert.Equal((true, true), bird.Routines);
    }
}
