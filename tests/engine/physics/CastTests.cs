/*
 * Queries one fixed row of walls, built in the constructor, and compares names, distances and
 * counts. xUnit makes a new instance for each test, so each starts with the same row and empty
 * lists. Raycast, SphereCast and CapsuleCast give one hit through an out parameter; RaycastAll and
 * the overlaps fill a list and return a count, which Names turns into names. Triggers are left out
 * unless a call asks for them, and the tests of roads, terrain and shapes add their own objects to
 * the row.
 */
namespace Engine.Tests.Simulation;

// Within the engine's namespaces the folder's name would hide the class.
using Physics = Engine.Physics.Physics;

/// <summary>Rays, sweeps, overlaps and closest points: what they find, in which order, and what they leave out.</summary>
public sealed class CastTests : Stage
{
    static readonly Layer Car = Layer.Named("Car"), Players = Layer.Named("Players");

    /// <summary>
    /// Both lists are reused from call to call, so that growing them need not count against the
    /// queries in QueriesAllocateNothing.
    /// </summary>
    readonly List<Hit> hits = [];
    readonly List<Collider> found = [];

    /// <summary>Along +z from the origin: a car wall at 5, a trigger at 8, a default wall at 10 and a player wall at 15.</summary>
    public CastTests()
    {
        Scenery.Wall(new Vector3(0, 0, 5), new Vector3(4, 4, 1), "Car wall", Car);
        Scenery.Wall(new Vector3(0, 0, 10), new Vector3(4, 4, 1), "Wall");
        Scenery.Wall(new Vector3(0, 0, 15), new Vector3(4, 4, 1), "Player wall", Players);
        var volume = Scenery.Wall(new Vector3(0, 0, 8), new Vector3(4, 4, 1), "Volume");
        volume.Get<BoxCollider>().Trigger = true;
    }

    /// <summary>
    /// Mask, whether triggers count, the object expected and its distance. Walls are 1 m thick, so
    /// a ray from the origin meets each one half a metre before its centre: 5 - 0.5 = 4.5. The last
    /// row expects a miss even with triggers on.
    /// </summary>
    public static TheoryData<string, bool, string, float> Rays => new()
    {
        { "all", false, "Car wall", 4.5f },
        { "not car", false, "Wall", 9.5f },
        { "not car", true, "Volume", 7.5f },
        { "not car or default", false, "Player wall", 14.5f },
        { "none", true, "", 0 },
    };

    [Theory]
    [MemberData(nameof(Rays))]
    public void RayFindsTheNearestColliderOfTheMask(string mask, bool triggers, string expected, float distance)
    {
        LayerMask layers = mask switch
        {
            "all" => LayerMask.All,
            "not car" => ~Car,
            "not car or default" => ~(Car | Layer.Default),
            _ => LayerMask.None,
        };

        bool hit = Physics.Raycast(Vector3.Zero, Vector3.Forward, out var result, 100, layers, triggers);

        Assert.Equal(expected != "", hit);
        // A miss leaves nothing further to compare.
        if (!hit) return;
        Assert.Equal(expected, result.Object.Name);
        Assert.Equal(distance, result.Distance, 1e-3f);
        Expect.Near(new Vector3(0, 0, distance), result.Point, 1e-3f);
        Expect.Near(-Vector3.UnitZ, result.Normal, 1e-3f);
        // The walls are bare colliders without a body.
        Assert.Null(result.Body);
    }

    [Fact]
    public void CastsIgnoreWhatTheyStartInside()
    {
        // The start lies in the middle of the car wall, which spans 4.5 to 5.5. The trigger at 8
        // is skipped by default, so the wall at 10 comes next.
        Assert.True(Physics.Raycast(new Vector3(0, 0, 5), Vector3.Forward, out var ray));
        Assert.Equal("Wall", ray.Object.Name);

        Assert.True(Physics.SphereCast(new Vector3(0, 0, 5), 0.25f, Vector3.Forward, out var sphere));
        Assert.Equal("Wall", sphere.Object.Name);
        // The distance is how far the centre travels: 9.5 - 5 - 0.25 = 4.25.
        Assert.Equal(4.25f, sphere.Distance, 0.01f);
        Expect.Near(-Vector3.UnitZ, sphere.Normal, 1e-3f);
    }

    [Fact]
    public void RaycastAllListsEveryColliderNearestFirst()
    {
        int count = Physics.RaycastAll(new Vector3(0, 0, -3), Vector3.Forward, hits, 30, triggers: true);

        Assert.Equal(4, count);
        // Read before the shorter casts below, which reuse the list. Starting at -3 adds 3 to each
        // distance from the origin.
        Assert.Equal(["Car wall", "Volume", "Wall", "Player wall"], hits.ConvertAll(hit => hit.Object.Name));
        Assert.Equal([7.5f, 10.5f, 12.5f, 17.5f], hits.ConvertAll(hit => MathF.Round(hit.Distance, 3)));
        // A reach of 11 takes in the car wall at 7.5 and the trigger at 10.5, but not the wall at
        // 12.5; without triggers only the car wall is left.
        Assert.Equal(2, Physics.RaycastAll(new Vector3(0, 0, -3), Vector3.Forward, hits, 11, triggers: true));
        Assert.Equal(1, Physics.RaycastAll(new Vector3(0, 0, -3), Vector3.Forward, hits, 11));
    }

    [Fact]
    public void SweptShapesStopWhereTheyFirstTouch()
    {
        // The capsule lies across the ray with its ends 3 m apart; it reaches the car wall when its side does.
        Assert.True(Physics.CapsuleCast(new Vector3(-1.5f, 0, 0), new Vector3(1.5f, 0, 0), 0.5f, Vector3.Forward, out var hit, 20));
        Assert.Equal("Car wall", hit.Object.Name);
        // The wall's face is at 4.5 and the capsule's side leads its axis by 0.5, so the axis
        // travels 4.
        Assert.Equal(4, hit.Distance, 0.01f);
        Assert.Equal(4.5f, hit.Point.Z, 0.01f);

        // A sphere passing beside the walls finds nothing.
        Assert.False(Physics.SphereCast(new Vector3(3, 0, 0), 0.5f, Vector3.Forward, out _, 20));
    }

    [Fact]
    public void OverlapsListEachTouchedColliderOnce()
    {
        Scenery.Road(strips: 3, length: 4);
        // The road's three strips form one collider, which must be listed once.
        Assert.Equal(1, Physics.OverlapSphere(new Vector3(0, 0.2f, 0), 0.5f, found));
        Assert.Equal("Road", found[0].Owner.Name);

        // The box is given by half extents: it starts at 6 - 0.6 = 5.4 and so reaches the car
        // wall, which ends at 5.5. Read as full sizes it would start at 5.7 and miss.
        Assert.Equal(["Car wall"], Names(Physics.OverlapBox(new Vector3(0, 0, 6), new Vector3(1, 1, 0.6f), Quaternion.Identity, found, ~Layer.Default)));
        Assert.Equal(["Volume"], Names(Physics.OverlapSphere(new Vector3(0, 0, 8), 0.2f, found, triggers: true)));
        Assert.Empty(Names(Physics.OverlapSphere(new Vector3(0, 0, 8), 0.2f, found)));

        // Turned by 45 degrees, a thin box a little in front of the wall reaches into it with a corner.
        Assert.Empty(Names(Physics.OverlapBox(new Vector3(0, 0, 8.9f), new Vector3(1, 1, 0.3f), Quaternion.Identity, found)));
        // Unturned, the box ends at 8.9 + 0.3 = 9.2, short of the face at 9.5. Turned, it reaches
        // (1 + 0.3) × 0.707 = 0.92 further than its centre, to 9.82.
        Assert.Equal(["Wall"], Names(Physics.OverlapBox(new Vector3(0, 0, 8.9f), new Vector3(1, 1, 0.3f), Quaternion.Euler(45, 0, 0), found)));
    }

    [Fact]
    public void TerrainAnswersRaysSweepsAndOverlaps()
    {
        var hills = Scenery.Hills();
        // Serves as the reference height for the ray, the sweep and the overlaps that follow.
        var top = hills.ClosestPoint(new Vector3(10.3f, 50, -20.7f));

        Assert.True(Physics.Raycast(new Vector3(10.3f, 50, -20.7f), Vector3.Down, out var ray));
        Assert.Same(hills, ray.Collider);
        Assert.Equal(top.Y, ray.Point.Y, 1e-3f);
        Assert.True(ray.Normal.Y > 0.9f);

        Assert.True(Physics.SphereCast(new Vector3(10.3f, 50, -20.7f), 0.5f, Vector3.Down, out var sphere));
        // On a slope the sphere touches a little to the side of its centre line, so the height
        // gets more room than the ray's.
        Assert.InRange(sphere.Point.Y, top.Y - 0.1f, top.Y + 0.1f);
        Assert.True(sphere.Normal.Y > 0.9f);

        // With a radius of 0.5, a centre 0.3 above the ground touches it and one 0.8 above does
        // not.
        Assert.Equal(1, Physics.OverlapSphere(top + new Vector3(0, 0.3f, 0), 0.5f, found));
        Assert.Equal(0, Physics.OverlapSphere(top + new Vector3(0, 0.8f, 0), 0.5f, found));
    }

    [Fact]
    public void ClosestPointsLieOnTheSurfaceOrAreThePointItself()
    {
        var item = new SceneObject("Shapes") { LocalPosition = new Vector3(20, 0, 0), LocalRotation = Quaternion.Euler(0, 90, 0) };
        var box = item.Add(new BoxCollider { Size = new Vector3(2, 1, 4) });
        var sphere = item.Add(new SphereCollider { Radius = 1, Center = new Vector3(0, 3, 0) });
        var capsule = item.Add(new CapsuleCollider { Radius = 0.5f, Height = 3, Center = new Vector3(0, -4, 0) });
        Scene.Add(item);

        // Turned a quarter about y, the box's 4 m side runs along x.
        Expect.Near(new Vector3(22, 0, 0), box.ClosestPoint(new Vector3(30, 0, 0)), 1e-4f);
        // Each axis is clamped on its own: height 5 to the half height 0.5, and z 3 to 1, half of
        // the side that was x before the turn.
        Expect.Near(new Vector3(20, 0.5f, 1), box.ClosestPoint(new Vector3(20, 5, 3)), 1e-4f);
        // A point inside comes back unchanged instead of being moved to the surface.
        Expect.Near(new Vector3(20.5f, 0.2f, 0.3f), box.ClosestPoint(new Vector3(20.5f, 0.2f, 0.3f)), 1e-4f);
        Expect.Near(new Vector3(21, 3, 0), sphere.ClosestPoint(new Vector3(25, 3, 0)), 1e-4f);
        Expect.Near(new Vector3(20, -3.5f, 0.5f), capsule.ClosestPoint(new Vector3(20, -3.5f, 3)), 1e-4f);
        // Height includes the round caps, so the capsule's top is at -4 + 1.5 = -2.5.
        Expect.Near(new Vector3(20, -2.5f, 0), capsule.ClosestPoint(new Vector3(20, 0, 0)), 1e-4f);
        Expect.Near(new Vector3(20, -4, 0.2f), capsule.ClosestPoint(new Vector3(20, -4, 0.2f)), 1e-4f);
    }

    [Fact]
    public void QueriesAllocateNothing()
    {
        Scenery.Hills();
        // A first round pays for one-time costs and lets the lists grow before counting starts.
        Physics.Raycast(Vector3.Zero, Vector3.Forward, out _);
        Physics.SphereCast(new Vector3(0, 20, 0), 0.5f, Vector3.Down, out _);
        Physics.RaycastAll(Vector3.Zero, Vector3.Forward, hits, triggers: true);
        Physics.OverlapSphere(new Vector3(0, 0, 8), 2, found, triggers: true);

        // This counter covers the calling thread only, so allocations made on other threads would
        // not show.
        long before = GC.GetAllocatedBytesForCurrentThread();
        for (int i = 0; i < 100; i++)
        {
            Physics.Raycast(new Vector3(0, 0, i * 0.01f), Vector3.Forward, out _, 100, ~Car);
            Physics.Raycast(new Vector3(i * 0.1f, 30, 5), Vector3.Down, out _);
            Physics.SphereCast(new Vector3(0, 20, 0), 0.5f, Vector3.Down, out _);
            Physics.CapsuleCast(new Vector3(-1, 0, 0), new Vector3(1, 0, 0), 0.3f, Vector3.Forward, out _);
            Physics.RaycastAll(Vector3.Zero, Vector3.Forward, hits, triggers: true);
            Physics.OverlapSphere(new Vector3(0, 0, 8), 2, found, triggers: true);
            Physics.OverlapBox(new Vector3(0, 0, 8), Vector3.One, Quaternion.Identity, found);
        }

        Assert.Equal(0, GC.GetAllocatedBytesForCurrentThread() - before);
    }

    /// <summary>
    /// The query is the argument, so it has filled the list before this body reads it. Only the
    /// first count entries are taken, in the order the query gave them.
    /// </summary>
    List<string> Names(int count) => found.GetRange(0, count).ConvertAll(collider => collider.Owner.Name);
}
