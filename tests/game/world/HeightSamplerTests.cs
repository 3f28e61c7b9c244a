/*
 * Checks how qTerrainHeightSampler answers for ground height and surface layer at a point in the
 * world. Tiles lays out flat terrains with a sampler on the first, and the tests then ask through
 * static methods, which work through the current sampler instance. With no sampler or no tile
 * under the point, the point's own height comes back.
 */
namespace quenlowDrive.Tests.World;

public sealed class HeightSamplerTests : Stage
{
    /// <summary>Flat tiles at their own heights, one for each corner given, and a sampler on the first.</summary>
    static qTerrainHeightSampler Tiles(params (float X, float Z, float Height)[] corners)
    {
        var root = new SceneObject("Ground");
        Terrain? main = null;
        foreach (var (x, z, height) in corners)
        {
            // The position is the tile's lower corner, so one at -500 reaches to 500.
            var terrain = root.AddChild($"Tile {x} {z}", new Vector3(x, 0, z)).Add(new Terrain { Size = new Vector3(1000, 300, 1000) });
            // Four equal heights on a 2 by 2 grid make the tile flat, so the answer tells which
            // tile gave it.
            terrain.SetHeights(2, [height, height, height, height]);
            main ??= terrain;
        }

        var sampler = root.AddChild("Sampler").Add(new qTerrainHeightSampler { terrain = main! });
        Scene.Add(root);
        return sampler;
    }

    [Theory]
    [InlineData(-500, 0, 10)] // a lower edge belongs to its tile
    [InlineData(499.9f, 0, 10)]
    [InlineData(500, 0, 20)] // the upper edge belongs to the next
    [InlineData(1200, 300, 30)] // both overlapping tiles hold it: the later one answers
    [InlineData(-501, 0, 77)] // no tile: the point's own height
    [InlineData(0, 500, 77)]
    public void Every_point_is_answered_by_the_tile_it_lies_on(float x, float z, float expected)
    {
        Tiles((-500, -500, 10), (500, -500, 20), (700, -200, 30));
        // 77 is no tile's height, so it can only come from the point itself.
        Assert.Equal(expected, qTerrainHeightSampler.SampleAll(new Vector3(x, 77, z)));
    }

    [Fact]
    public void Without_a_sampler_the_ground_is_where_it_was_asked()
    {
        var point = new Vector3(3, 12, 4);
        Assert.Equal(12, qTerrainHeightSampler.Sample(point));
        Assert.Equal(12, qTerrainHeightSampler.SampleAll(point));
        Assert.Equal(point, qTerrainHeightSampler.PointOnTerrain(point));
        Assert.Null(qTerrainHeightSampler.FindClosestTerrain(point));
    }

    [Fact]
    public void Heights_count_from_the_terrain_base_and_a_newer_sampler_takes_over()
    {
        var first = Tiles((-500, -500, 10));
        first.terrain.Owner.Position = new Vector3(-500, 5, -500);
        // The tile now stands at y = 5, yet the answer is 10 and not 15: the base is not added.
        Assert.Equal(new Vector3(1, 10, 2), qTerrainHeightSampler.PointOnTerrain(new Vector3(1, 99, 2)));

        var second = first.Owner.Add(new qTerrainHeightSampler { terrain = first.terrain });
        // The older sampler is gone after this frame, but the object that carries both must stay.
        Frames(1);
        Assert.Same(second, qTerrainHeightSampler.instance);
        Assert.False(first);
        Assert.True(second.Owner);
    }

    [Theory]
    [InlineData(0.4f, 0.4f, 0.2f, 0)]
    [InlineData(0.2f, 0.5f, 0.5f, 1)]
    [InlineData(0, 0, 0, 0)]
    [InlineData(0.1f, 0.2f, 0.7f, 2)]
    public void The_strongest_of_the_first_three_layers_wins_and_ties_go_to_the_lower(float a, float b, float c, int expected)
    {
        var terrain = Tiles((-500, -500, 0)).terrain;
        // Four cells over 1000 m are 250 m each, so z = 100, 600 m from the lower edge, falls in
        // row 2.
        terrain.SetAlphamapResolution(4);
        foreach (var (column, row) in (ReadOnlySpan<(int, int)>)[(3, 3), (0, 2)])
        {
            terrain.SetWeight(column, row, 0, a);
            terrain.SetWeight(column, row, 1, b);
            terrain.SetWeight(column, row, 2, c);
        }

        // The layers are read in the first frame, so the painting has to come before it.
        Frames(1);
        Assert.Equal(expected, qTerrainHeightSampler.SampleMaterial(new Vector3(500, 0, 500))); // the far corner reads the last cell
        Assert.Equal(expected, qTerrainHeightSampler.SampleMaterial(new Vector3(-900, 0, 100))); // beyond the edge, the nearest
        // This cell was left unpainted, and with no layer stronger the lowest answers.
        Assert.Equal(0, qTerrainHeightSampler.SampleMaterial(new Vector3(-100, 0, -100)));
    }

    [Fact]
    public void Layers_painted_after_the_first_frame_are_not_seen()
    {
        var terrain = Tiles((-500, -500, 0)).terrain;
        terrain.SetAlphamapResolution(2);
        Frames(1);
        terrain.SetWeight(0, 0, 2, 1);
        // Even this call does not make the sampler read again: the point lies in the cell just
        // painted with layer 2, and the answer stays 0.
        terrain.WeightsChanged();
        Assert.Equal(0, qTerrainHeightSampler.SampleMaterial(new Vector3(-400, 0, -400)));
    }
}
