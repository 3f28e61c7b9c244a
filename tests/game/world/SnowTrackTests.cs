/*
 * Checks the tracks that wheels and feet press into loose snow, and the helpers that draw and
 * place them. Start lays out terrain, ground, a truck and the region kit's SnowTracks, and must
 * run before the fields are used. The tests then move the truck or a walker and look at two
 * results: the list of stamps in positions, and the pressed depth that DepthAt reads from the map.
 * The map is drawn during a frame, so a stamp shows in DepthAt only after one has passed.
 */
using quenlowDrive.Content.Scenes.Kit;
using quenlowDrive.Tests.Truck;

namespace quenlowDrive.Tests.World;

public sealed class SnowTrackTests : TruckStage
{
    SnowTracks tracks = null!;
    qCarController car = null!;

    /// <summary>Flat ground at height 0 under a terrain and its sampler, a truck on it, and the region kit's tracks.</summary>
    void Start(Vector3 truckAt, string groundTag = "")
    {
        var ground = new SceneObject("Ground");
        // The tile is 1000 m wide and starts at -500, so the origin, where the truck stands, is at
        // its middle.
        var terrain = ground.AddChild("Tile", new Vector3(-500, 0, -500)).Add(new Terrain { Size = new Vector3(1000, 300, 1000) });
        terrain.SetHeights(2, [0, 0, 0, 0]);
        ground.AddChild("Sampler").Add(new qTerrainHeightSampler { terrain = terrain });
        Scene.Add(ground);
        ProvingGround.Ground(groundTag);
        car = ProvingGround.Truck(truckAt);
        var root = Scene.Add(new SceneObject("Scene"));
        tracks = SnowTrackKit.Add(root, car, null);
        Frames(2);
    }

    [Fact]
    public void A_truck_parked_or_with_its_wheels_hanging_free_stamps_nothing_and_a_moving_one_leaves_grooves()
    {
        Start(new Vector3(0, 0.75f, 0), Tags.OffRoad);
        Seconds(3);
        // Throws away the stamps left while the truck dropped and settled, so that only those of a
        // parked truck would count.
        tracks.positions.Clear();
        Seconds(2);
        Assert.Empty(tracks.positions);

        // Lifted clear of the ground and carried along, its springs hang slack.
        car.rb.Kinematic = true;
        car.MyTransform.Position = new Vector3(0, 5, 0);
        for (int i = 0; i < 50; i++)
        {
            car.MyTransform.Position += new Vector3(0, 0, 0.1f);
            Frames();
        }

        Assert.Empty(tracks.positions);
        car.rb.Kinematic = false;
        car.MyTransform.Position = new Vector3(0, 0.75f, 0);
        Seconds(1);
        car.SetInput(new Vector2(0, 0.6f));
        Seconds(2);
        car.SetInput(Vector2.Zero);
        Assert.True(tracks.positions.Count > 20, $"{tracks.positions.Count} stamps");
        // A stamp's Y does not hold a height but its kind: WheelMark for a wheel, 0 for a
        // footprint.
        Assert.All(tracks.positions, stamp => Assert.Equal(SnowTracks.WheelMark, stamp.Y));

        // Behind the truck the loose snow is pressed down in the wheels' path and untouched between them.
        Frames(2);
        var wheel = car.wheels[2].view.Position;
        // The truck drove toward positive z, so 2 m less in z lies on the path this wheel has just
        // rolled over.
        var behind = wheel with { Z = wheel.Z - 2 };
        var between = car.MyTransform.Position with { Z = behind.Z };
        Assert.True(tracks.DepthAt(behind) > 0.5f, $"groove {tracks.DepthAt(behind)}");
        Assert.Equal(0, tracks.DepthAt(between), 2);
        var sheet = Scene.Named("Loose snow")!.Get<MeshRenderer>();
        Assert.True(sheet.Enabled);
        var surface = sheet.Mesh!;
        float lowest = surface.Positions.Min(p => p.Y), highest = surface.Positions.Max(p => p.Y);
        // The pressed depth has to reach the mesh too: its vertices must differ by more than 8 cm
        // in height.
        Assert.True(highest - lowest > 0.08f, $"The snow lies between {lowest} and {highest} m.");
    }

    [Fact]
    public void On_foot_the_walker_leaves_a_footprint_every_tenth_of_a_metre_and_the_map_goes_with_them()
    {
        var walker = Scene.Add(new SceneObject("Walker") { Position = new Vector3(30, 0, 30) });
        Start(new Vector3(0, 0.75f, 0), Tags.OffRoad);
        tracks.guy = walker;
        Seconds(2);
        tracks.positions.Clear();
        // Hands the tracking from the truck to the walker; the stamps were cleared just before, so
        // those counted below are footprints.
        car.guyActive = true;
        for (int i = 0; i < 50; i++)
        {
            walker.Position += new Vector3(0, 0, 0.04f);
            Frames();
        }

        // Two metres walked, looked at every second step: a footprint each time the walker has gone past 0.1 m.
        Assert.InRange(tracks.positions.Count, 10, 20);
        Assert.All(tracks.positions, stamp => Assert.Equal(0, stamp.Y));
        // The map moves in steps and not smoothly, so it may lag the walker's z of 32 a little.
        Assert.Equal(32, tracks.Owner.Position.Z, 0.3f);
        Assert.True(tracks.DepthAt(new Vector3(30, 0, 31)) > 0.5f);
    }

    [Fact]
    public void On_a_road_the_loose_snow_is_not_shown()
    {
        Start(new Vector3(0, 0.75f, 0));
        Seconds(1);
        Assert.False(Scene.Named("Loose snow")!.Get<MeshRenderer>().Enabled);
    }

    [Fact]
    public void Trimming_drops_two_stamps_at_a_time_and_keeps_the_drawn_ones_the_same()
    {
        Start(new Vector3(0, 0.75f, 0));
        // The drawn stamps are those at odd places. Dropping the first two moves place 3 to place
        // 1, so odd stays odd; dropping a single one would swap the drawn stamps for the others
        // and make the tracks jump.
        tracks.positions = [.. Enumerable.Range(0, 4001).Select(i => new Vector3(i, 0, 0))];
        var odd = tracks.positions.Where((_, i) => i % 2 == 1).ToList();
        tracks.Trim();
        Assert.Equal(3999, tracks.positions.Count);
        Assert.Equal(odd.Skip(1), tracks.positions.Where((_, i) => i % 2 == 1));
    }

    [Fact]
    public void A_stamp_east_of_the_map_centre_lies_on_its_left_half_and_a_depression_in_the_air_leaves_none()
    {
        Start(new Vector3(0, 0.75f, 0));
        var centre = tracks.Owner.Position;
        Assert.True(tracks.WorldToTexturePosition(centre + new Vector3(10, 0, 0)).X < 0);
        // The same stamp twice, so that one of them sits at an odd place and is drawn.
        tracks.positions = [new(centre.X + 5, SnowTracks.WheelMark, centre.Z), new(centre.X + 5, SnowTracks.WheelMark, centre.Z)];
        Frames(1);
        Assert.True(tracks.DepthAt(centre + new Vector3(5, 0, 0)) > 0.9f);
        Assert.True(tracks.WorldToPixel(centre + new Vector3(5, 0, 0)).X < 128);

        // At a height of 0.6 this one counts as in the air and is ignored, while the one at 0.4 is
        // kept.
        tracks.AddDepression(new Vector3(3, 0.6f, 3));
        tracks.AddDepression(new Vector3(-3, 0.4f, 3));
        Assert.Equal([new Vector3(-3, 0.4f, 3)], tracks.staticPositions);
    }

    /// <summary>
    /// A side of n cells has n + 1 vertices, and each cell two triangles: 3 gives 4 * 4 = 16 and 3
    /// * 3 * 2 = 18. An asked 0 is raised to 1 and 300 is cut to 256.
    /// </summary>
    [Theory]
    [InlineData(0, 1, 4, 2)]
    [InlineData(1, 1, 4, 2)]
    [InlineData(3, 3, 16, 18)]
    [InlineData(300, 256, 257 * 257, 256 * 256 * 2)]
    public void A_plane_has_at_most_256_cells_a_side_and_at_least_one(int asked, int cells, int vertices, int triangles)
    {
        var plane = Scene.Add(new SceneObject("Plane")).Add(new PlaneGenerator { planeResolution = asked, planeSize = new Vector2(10, 10) });
        Assert.Equal(cells, plane.planeResolution);
        Assert.Equal(vertices, plane.vertices.Count);
        Assert.Equal(triangles, plane.myMesh!.TriangleCount);
        // The plane runs from its own origin to its full size and is not centred, so the last
        // vertex is the far corner.
        Assert.Equal(new Vector3(10, 0, 10), plane.vertices[^1]);
    }

    /// <summary>
    /// In steps of 0.25, 10.13 is 40.52 and goes to 41, or 10.25. The exact halves 40.5 and 41.5 go
    /// to the even 40 and 42, or 10 and 10.5.
    /// </summary>
    [Theory]
    [InlineData(10.13f, 10.25f)]
    [InlineData(10.125f, 10f)]
    [InlineData(10.375f, 10.5f)]
    public void The_map_follows_in_quarter_metre_steps_a_half_going_to_the_even_step(float x, float shown) =>
        Assert.Equal(shown, FollowRounded.Rounded(new Vector3(x, 3, 0), 0.25f).X);
}
