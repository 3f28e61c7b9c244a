/*
 * Tests terrain as a surface to stand on, a set of painted layers, a collection of chunk meshes
 * and a place for trees. Most tests use one tilted plane whose height is known by formula at every
 * point, so sampled heights can be worked out by hand. Positions passed in are world positions,
 * while heights and chunk corners are relative to the terrain's own position, and many checks turn
 * on that difference. After heights are edited singly, HeightsChanged is called before the chunks
 * are asked for again.
 */
namespace Engine.Tests.Graphics;

public sealed class TerrainTests : Stage
{
    /// <summary>A 100 m terrain of 5 × 5 samples whose height is x + 2z metres, cornered at (10, 3, 20).</summary>
    static Terrain Slope()
    {
        var item = new SceneObject("Ground") { Position = new Vector3(10, 3, 20) };
        var terrain = item.Add(new Terrain { Size = new Vector3(100, 300, 100) });
        var heights = new float[25];
        // Samples are stored row by row along z and stand 100 / 4 = 25 m apart. The heights are
        // metres, not shares of the 300 m in Size.
        for (int z = 0; z < 5; z++)
        {
            for (int x = 0; x < 5; x++) heights[z * 5 + x] = x * 25 + 2 * z * 25;
        }

        terrain.SetHeights(5, heights);
        Scene.Add(item);
        return terrain;
    }

    /// <summary>
    /// The point (47.5, 32.5) is 37.5 m and 12.5 m from the corner, so its height is 3 + 37.5 + 25
    /// = 65.5. Points outside take the nearest edge: (0, 0) reads the low corner and (500, 500) the
    /// far one.
    /// </summary>
    [Theory]
    [InlineData(10, 20, 3)]
    [InlineData(35, 20, 28)]
    [InlineData(47.5f, 32.5f, 3 + 37.5f + 25)]
    [InlineData(0, 0, 3)]
    [InlineData(500, 500, 3 + 100 + 200)]
    public void Heights_are_world_heights_on_the_surface_and_clamp_at_the_edges(float x, float z, float expected)
    {
        Assert.Equal(expected, Slope().SampleHeight(new Vector3(x, 99, z)), 3);
    }

    [Fact]
    public void A_bent_cell_is_sampled_on_the_triangles_that_are_drawn()
    {
        var item = new SceneObject("Ground");
        var terrain = item.Add(new Terrain { Size = new Vector3(10, 10, 10) });
        // With rows along z the last value is the far corner, at (10, 10).
        terrain.SetHeights(2, [0, 0, 0, 4]);
        Scene.Add(item);

        // The diagonal runs from the low corner to the raised one, so both halves rise toward it.
        Assert.Equal(2, terrain.SampleHeight(new Vector3(5, 0, 5)), 4);
        Assert.Equal(0, terrain.SampleHeight(new Vector3(10, 0, 0)), 4);
        // In the triangle under the diagonal only z counts here: 0.4 × 4 = 1.6. Blending all four
        // corners would give 0.6 × 0.4 × 4 = 0.96.
        Assert.Equal(1.6f, terrain.SampleHeight(new Vector3(6, 0, 4)), 4);
    }

    [Theory]
    [InlineData(0.4f, 0.4f, 0.2f, 0)]
    [InlineData(0.2f, 0.5f, 0.5f, 1)]
    [InlineData(0, 0, 0, 0)]
    [InlineData(0.1f, 0.2f, 0.7f, 2)]
    public void The_strongest_layer_wins_and_ties_go_to_the_lower(float a, float b, float c, int expected)
    {
        var terrain = Slope();
        // Four cells a side make (3, 3) the last one, under the terrain's far corner.
        terrain.SetAlphamapResolution(4);
        terrain.SetWeight(3, 3, 0, a);
        terrain.SetWeight(3, 3, 1, b);
        terrain.SetWeight(3, 3, 2, c);

        // The far corner and beyond read the last cell.
        Assert.Equal(expected, terrain.StrongestLayer(new Vector3(110, 0, 120)));
        Assert.Equal(expected, terrain.StrongestLayer(new Vector3(400, 0, 400)));
        // The near corner reads cell (0, 0), which was not painted here, so layer 0 is the answer
        // whatever the weights above.
        Assert.Equal(0, terrain.StrongestLayer(new Vector3(10, 0, 20)));
    }

    [Fact]
    public void Chunks_coarsen_with_distance_and_are_culled_by_frustum_and_fog()
    {
        var item = new SceneObject("Ground") { Position = new Vector3(-500, 0, -500) };
        var terrain = item.Add(new Terrain { Size = new Vector3(1000, 100, 1000), DetailDistance = 90 });
        int samples = 257;
        terrain.SetHeights(samples, new float[samples * samples]);
        Scene.Add(item);

        var eye = new Vector3(0, 5, 0);
        // The last matrix turns a depth of 0 to 1 into -1 to 1 (z becomes 2z - w), so the frustum
        // gets its planes from a clip space of that range.
        var view = Matrix4x4.CreateLookToLeftHanded(eye, Vector3.UnitZ, Vector3.UnitY)
            * Matrix4x4.CreatePerspectiveFieldOfViewLeftHanded(1, 16f / 9, 0.1f, 2000) * (Matrix4x4.Identity with { M33 = 2, M43 = -1 });
        List<Mesh> near = [], all = [];
        // The two calls differ only in the distance limit, so the shorter list shows culling by
        // distance alone.
        terrain.VisibleChunks(eye, new Frustum(view), 200, near);
        terrain.VisibleChunks(eye, new Frustum(view), 2000, all);

        Assert.InRange(near.Count, 4, 40);
        // The eye is over the middle and looks along z, so about half the chunks lie behind it;
        // the 16 allows for those that straddle the line.
        Assert.True(all.Count > near.Count && all.Count < Terrain.ChunksPerSide * Terrain.ChunksPerSide / 2 + 16, $"{all.Count} chunks in view");
        int finest = 0, coarsest = int.MaxValue;
        foreach (var chunk in all) (finest, coarsest) = (Math.Max(finest, chunk.TriangleCount), Math.Min(coarsest, chunk.TriangleCount));
        Assert.True(finest > 8 * coarsest, $"chunks of {finest} and {coarsest} triangles");
        // Level 0 reaches to DetailDistance itself, 90 m, and each further level to twice the
        // distance before: 180, then 360. Level 3 is the last, however far away.
        Assert.Equal([0, 0, 1, 1, 2, 2, 3, 3], [terrain.DetailFor(10), terrain.DetailFor(90), terrain.DetailFor(91), terrain.DetailFor(180), terrain.DetailFor(181), terrain.DetailFor(360), terrain.DetailFor(361), terrain.DetailFor(9000)]);
    }

    [Fact]
    public void Fine_chunks_lie_on_the_sampled_surface_and_repaint_when_the_ground_changes()
    {
        var terrain = Slope();
        // This is above the middle of the ground, which spans x 10 to 110 and z 20 to 120. Looking
        // straight down needs z as the up direction, since y would be parallel to the view.
        var eye = new Vector3(60, 200, 70);
        var overhead = Matrix4x4.CreateLookToLeftHanded(eye, -Vector3.UnitY, Vector3.UnitZ)
            * Matrix4x4.CreatePerspectiveFieldOfViewLeftHanded(2.5f, 1, 0.1f, 2000) * (Matrix4x4.Identity with { M33 = 2, M43 = -1 });
        List<Mesh> chunks = [];
        terrain.VisibleChunks(eye, new Frustum(overhead), 5000, chunks);
        Assert.NotEmpty(chunks);
        int onSurface = 0, total = 0;
        foreach (var chunk in chunks)
        {
            // Corners are relative to the terrain, so its position is added to sample the surface
            // and its height taken off again to compare.
            foreach (var p in chunk.Positions)
            {
                // Every corner is on the surface, or hangs below it as part of the skirt that hides seams.
                float surface = terrain.SampleHeight(p + terrain.Position) - terrain.Position.Y;
                Assert.True(MathF.Abs(p.Y - surface) < 1e-3f || p.Y < surface - 1, $"a corner at {p} is off the surface at {surface}");
                onSurface += MathF.Abs(p.Y - surface) < 1e-3f ? 1 : 0;
                total++;
            }
        }

        // Without this count, a chunk made of nothing but hanging corners would pass the check
        // above.
        Assert.True(onSurface * 2 >= total, $"{onSurface} of {total} corners on the surface");

        var before = chunks[0];
        // Setting one height is followed by HeightsChanged, after which VisibleChunks hands out
        // new meshes. It also refills the list, or the old mesh would still be in it.
        terrain.SetHeightAt(0, 0, 50);
        terrain.HeightsChanged();
        terrain.VisibleChunks(eye, new Frustum(overhead), 5000, chunks);
        Assert.DoesNotContain(before, chunks);
    }

    [Fact]
    public void Trees_stand_where_their_share_of_the_size_puts_them_and_are_batched_by_kind()
    {
        var terrain = Slope();
        var cone = new Mesh("Fir");
        cone.Set([Vector3.Zero, Vector3.UnitY, Vector3.UnitX], [0, 1, 2]);
        terrain.TreePrototypes = [new TreePrototype { Mesh = cone, Material = new Material("Needles") }, new TreePrototype { Mesh = cone, Material = new Material("Birch") }];
        // The spot is 50 m and 25 m from the corner, so the ground there is at 3 + 50 + 50 = 103.
        var spot = new Vector3(60, 0, 45);
        // The last argument picks the prototype. The third tree asks for number 7 of two, so it is
        // in neither batch.
        terrain.Trees = [new TerrainTree(terrain.TreePosition(spot), 1, 2, 0, 1), new TerrainTree(new Vector3(0.5f, 0, 0.5f), 1, 1, 0, 0), new TerrainTree(Vector3.Zero, 1, 1, 0, 7)];

        Assert.Equal(terrain.SampleHeight(spot), terrain.TreePoint(terrain.GetTree(0)).Y, 3);
        Assert.Equal(spot.X, terrain.TreePoint(terrain.GetTree(0)).X, 3);
        Assert.Equal([1, 1], [terrain.TreeBatches[0].Count, terrain.TreeBatches[1].Count]);

        // A tree scaled to no height leaves its batch, which empties the batch of prototype 0.
        terrain.SetTree(1, terrain.GetTree(1) with { HeightScale = 0 });
        Assert.Equal(0, terrain.TreeBatches[0].Count);
    }
}
