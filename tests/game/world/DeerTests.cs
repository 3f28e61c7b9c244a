/*
 * Follows a Deer from idle through alert to fleeing and back, as the truck comes near and then
 * turns away. Start must run first in each test: it fills the fields and stands the deer at z =
 * 100 with the truck south of it. TruckAt then sets the distance, and the test lets time pass
 * before it reads the state, the flip book's frame, the speed and the place.
 */
using quenlowDrive.Tests.Truck;

namespace quenlowDrive.Tests.World;

public sealed class DeerTests : TruckStage
{
    Deer deer = null!;
    qCarController car = null!;
    FlipBookAnimate book = null!;

    void Start(params float[] spawnXs)
    {
        ProvingGround.Ground();
        car = ProvingGround.Truck(new Vector3(0, 0.75f, 0));
        var points = Scene.Add(new SceneObject("Deer spawns"));
        foreach (float x in spawnXs) points.AddChild($"Spawn {x}", new Vector3(x, 0, 0));

        var item = new SceneObject("Deer") { LocalPosition = new Vector3(0, 0, 100) };
        var poses = Enumerable.Range(0, 12).Select(i => new Mesh($"Pose {i}")).ToArray();
        book = item.Add(new FlipBookAnimate { poses = poses });
        item.Add(new MeshRenderer());
        deer = item.Add(new Deer { spawnpoints = points });
        Scene.Add(item);
        Frames(2);
    }

    /// <summary>
    /// Sets the truck down at once on the deer's own line, x = 0: a distance of 45 puts it at z =
    /// 55.
    /// </summary>
    void TruckAt(float distance) => car.MyTransform.Position = new Vector3(0, 0.75f, 100 - distance);

    [Fact]
    public void A_truck_stopping_at_forty_five_metres_leaves_the_deer_watching_with_its_head_up()
    {
        Start(500);
        TruckAt(45);
        Seconds(3);
        Assert.Equal(Deer.Alert, deer.state);
        Assert.Equal(4, book.frame);
        Assert.Equal(100, deer.Owner.Position.Z, 2);
    }

    [Fact]
    public void A_truck_arriving_at_thirty_metres_sends_it_running_once_its_stride_comes_and_out_of_view_it_waits_far_off()
    {
        Start(150, 600);
        TruckAt(30);
        Frames(1);
        Assert.Equal(Deer.Fleeing, deer.state);
        Assert.Equal(0, deer.velocity);

        // Six frames at twelve a second before the run begins.
        Seconds(0.3f);
        Assert.True(book.frame < 6 || deer.velocity < 5);
        Seconds(0.8f);
        Assert.True(deer.velocity > 5);

        // The truck turns away, its camera following: the deer is put back at a spawn point at least 200 m off, idle.
        car.MyTransform.LookAt(car.MyTransform.Position - Vector3.Forward);
        Seconds(2);
        Assert.Equal(Deer.Idle, deer.state);
        // From the truck at z = 70 the spawn at 150 is only about 166 m off, so 600 is the one
        // that qualifies.
        Assert.InRange(deer.Owner.Position.X, 594, 606);
    }

    [Fact]
    public void With_every_spawn_point_near_the_truck_the_deer_takes_the_farthest()
    {
        // The farthest, 90, is about 114 m from the truck, so none reaches 200 m.
        Start(20, 60, 90);
        TruckAt(30);
        Seconds(1);
        car.MyTransform.LookAt(car.MyTransform.Position - Vector3.Forward);
        Seconds(2);
        Assert.Equal(Deer.Idle, deer.state);
        Assert.InRange(deer.Owner.Position.X, 84, 96);
    }
}
