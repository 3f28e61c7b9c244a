using quenlowDrive.Content.Scenes.Kit;
using quenlowDrive.Content.Scenes;

namespace quenlowDrive.Tests.Regions;

public sealed class OttermereTests : Stage
{
    [Fact]
    public void The_lake_region_holds_its_towns_shops_drop_offs_and_tunnels()
    {
        var built = Ottermere.Build(new SceneObject("Scene 5"));
        Assert.Empty(built.Problems);
        Assert.True(built.RoadMetres >= 2500, $"{built.RoadMetres:0} m of road");

        var finder = built.PathFinder!;
        Assert.Equal(["Gullhaven", "Sallow Point", "Hollin"], finder.towns.Select(town => town.Name));
        string[] shops = ["Selk Smokehouse", "Halvard's Bait", "Ambry Chandlery", "Hollin Schoolhouse"];
        string[] dropOffs = ["Lighthouse", "Harbour Steps", "Ice Huts", "Cooperage", "Boat Shed", "Spit Cottage", "Ferry Slip", "Bell Tower", "Hollin Well", "Orchard House"];
        foreach (string name in (string[])[.. shops, .. dropOffs]) Assert.True(built.Nodes[name].destination, name);
        foreach (string name in shops) Assert.NotNull(built.Nodes[name].Owner.GetOrNull<ShopInfo>());
        Assert.Equal(14, built.Nodes.Values.Count(node => node.destination));

        // Both tunnels' nodes carry the region behind them, and every drop-off is within a drive of each.
        foreach (string tunnel in (string[])["Mountain Town", "High Quenlow"])
        {
            Assert.All(built.DistancesFrom(tunnel), metres => Assert.InRange(metres, 50, 3500));
        }

        // Every road stands clear of the ice: the lowest node is on the shore, not on the lake.
        var lowest = built.Nodes.Values.MinBy(node => node.Position.Y)!;
        Assert.True(lowest.Position.Y >= 24, $"lowest node {lowest.Owner.Name} at {lowest.Position}");
    }

    [Fact]
    public void The_lake_ice_is_the_lowest_place_with_open_water_under_it()
    {
        var root = new SceneObject("Scene 5");
        var built = Ottermere.Build(root);
        var ice = root.Find("Ice")!.Find("Ottermere ice")!;
        Assert.Equal(Tags.Ice, ice.Tag);
        var sheet = ice.Get<MeshCollider>().Mesh!;
        Assert.True(sheet.Positions.Length > 10_000, $"{sheet.Positions.Length} corners of ice");

        // Beyond the one cell of ground where a bank rises through the ice, nothing lies in the 5 m under it, and out in
        // the open the bed is 10 m down or more.
        int open = 0;
        foreach (var corner in sheet.Positions)
        {
            Assert.Equal(Ottermere.IceLevel, corner.Y);
            if (NearBank(corner)) continue;
            float below = corner.Y - built.Terrain.SampleHeight(corner);
            Assert.True(below > 5, $"ground {below:0.0} m under the ice at ({corner.X:0}, {corner.Z:0})");
            if (below >= 10) open++;
        }

        Assert.True(open > sheet.Positions.Length / 2, $"{open} of {sheet.Positions.Length} corners over deep water");

        // The whole sheet is thin: its crack's line lies under the ice and every road, above the bed of the open lake.
        var crack = built.Root.InChildren<IceCrack>(includeInactive: true)!;
        Assert.Same(ice.Get<MeshCollider>(), crack.iceCollider);
        float line = crack.Owner.Position.Y;
        Assert.InRange(line, Ottermere.IceLevel - 5, Ottermere.IceLevel - 1);
        Assert.All(built.Nodes.Values, node => Assert.True(node.Position.Y > line + 1, node.Owner.Name));
        Assert.True(built.Terrain.SampleHeight(new Vector3(0, 0, 150)) < line - 2);

        // Gull Island stands out of the ice with its mast on the crown.
        Assert.True(built.Terrain.SampleHeight(new Vector3(80, 0, 245)) > 40);
        Assert.NotNull(root.Find("Lake Radio"));

        bool NearBank(Vector3 at)
        {
            for (int k = 0; k < 8; k++)
            {
                var (sin, cos) = MathF.SinCos(k * MathF.PI / 4);
                if (built.Terrain.SampleHeight(at + new Vector3(sin, 0, cos) * 5) > Ottermere.IceLevel - 0.5f) return true;
            }

            return built.Terrain.SampleHeight(at) > Ottermere.IceLevel - 0.5f;
        }
    }

    [Theory]
    [InlineData(0, 0, true)]
    [InlineData(5, 5, true)]
    [InlineData(12, 5, false)]
    [InlineData(5, -1, false)]
    [InlineData(2, 8, true)]
    [InlineData(8, 8, false)]
    public void A_shoreline_tells_the_lake_from_the_land(float x, float z, bool wet)
    {
        // An L of lake: a square with its north-east quarter dry.
        var lake = new Lake("L", [new(-1, -0.5f), new(10, -0.5f), new(10, 5.5f), new(5.5f, 5.5f), new(5.5f, 10), new(-1, 10)], 20, 8);
        Assert.Equal(wet, lake.Holds(new Vector2(x, z)));
        Assert.True(lake.ShoreDistance(new Vector2(x, z)) >= 0);
    }
}
