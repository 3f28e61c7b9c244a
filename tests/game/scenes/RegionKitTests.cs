/*
 * Plans small regions and checks what the kit builds from them: the node graph, the ground shaped
 * round the roads, reported problems, towns, trees and the map. Valley supplies the plan for the
 * general tests, while those for steep roads, crowded nodes and the map plan their own. A plan is
 * declared first and then built; the tests read road surfaces, nodes and problems only after
 * Build.
 */
using quenlowDrive.Content.Scenes.Kit;

namespace quenlowDrive.Tests.Scenes;

public sealed class RegionKitTests : Stage
{
    /// <summary>
    /// Ground rising to the north, with a crossroads: a main road in from the west, a road on north to a tunnel and one
    /// east, a spur off the main road, and a small town with a shop and a house.
    /// </summary>
    static (Region Plan, Road Main, Road North, Road Spur) Valley(bool withRoads = true)
    {
        var region = new Region("Test Valley", seed: 3);
        // Each call gives x, z and a height. The south corners are at 60 and the north ones at
        // 110, a rise of 50 m over 800 m.
        region.Height(-400, -400, 60).Height(400, -400, 60).Height(-400, 400, 110).Height(400, 400, 110).Height(0, 0, 85).Height(-250, 100, 95);
        // Without roads only the plan may be used; the three roads are null.
        if (!withRoads) return (region, null!, null!, null!);
        var cross = region.Junction("Crossroads", (0, 0));
        var main = region.Road("Main Road", (-300, -30), cross, [(-150, -10)], grade: 0.05f);
        var north = region.Road("North Road", cross, (20, 300), [(15, 150)]);
        // Starts 100 m along the main road, which gives that road a junction node named after
        // both.
        var spur = region.Road("Spur", main.At(100), (-220, 160));
        region.Road("East Road", cross, (300, 10));
        var town = region.Town("Testby", (-110, -40));
        town.PickupShop("Corner Shop", main.Nearest(-120, -14), keeper: 0, sends: [0], Building.Bakery);
        town.House("Mill House", north.At(60), 1, Building.House).WithDropOff();
        region.Tunnel("Elsewhere", north.End);
        return (region, main, north, spur);
    }

    [Fact]
    public void Nodes_stand_10_to_20_m_apart_and_list_each_other_both_ways()
    {
        var (plan, main, north, _) = Valley();
        var built = plan.Build(new SceneObject("Scene"));
        Assert.Empty(built.Problems);

        foreach (var node in built.Nodes.Values)
        {
            Assert.Empty(node.Owner.Children);
            Assert.Equal(Tags.Node, node.Owner.Tag);
            foreach (var next in node.connections)
            {
                Assert.InRange(Vector3.Distance(node.Position, next.Position), 10, 20);
                // The loop visits every node, so checking the one link back is enough to prove the
                // whole graph two-way.
                Assert.Contains(node, next.connections);
            }
        }

        // One node where roads meet, shared by all of them; the shop and the house on nodes of their names.
        Assert.Equal(3, built.Nodes["Crossroads"].connections.Count);
        // Two neighbours along the main road and one up the spur.
        Assert.Equal(3, built.Nodes["Main Road at Spur"].connections.Count);
        Assert.True(built.Nodes["Corner Shop"].destination);
        Assert.NotNull(built.Nodes["Corner Shop"].Owner.GetOrNull<ShopInfo>());
        Assert.True(built.Nodes["Mill House"].destination);
        Assert.Equal(north.SurfaceAt(north.Length), built.Nodes["Elsewhere"].Position);
        Assert.Equal(main.SurfaceAt(0), built.PathFinder!.seedNode.Position);
    }

    [Fact]
    public void The_ground_under_a_road_is_at_its_height_and_its_banks_climb_gently_back_to_the_land()
    {
        var (plan, main, north, spur) = Valley();
        var built = plan.Build(new SceneObject("Scene"));
        // The same seed and heights without the roads, so a difference between the two terrains
        // comes from what the roads add.
        var bare = Valley(withRoads: false).Plan.Build(new SceneObject("Bare"));
        var terrain = built.Terrain;

        foreach (var road in (Road[])[main, north, spur])
        {
            for (float metres = 10; metres < road.Length - 10; metres += 7)
            {
                var surface = road.SurfaceAt(metres);
                // The surface lies RoadLift above the ground, so this is the ground's error:
                // positive where it stands too high.
                float under = terrain.SampleHeight(surface) - (surface.Y - Region.RoadLift);
                Assert.True(MathF.Abs(under) < 0.25f, $"{road.Name} at {metres:0} m: the ground is {under:0.00} m off");

                // Out from the edge the ground may rise or fall by no more than a bank's slope; far out it is the land's own.
                foreach (int side in (ReadOnlySpan<int>)[-1, 1])
                {
                    for (float out_ = 12; out_ <= 40; out_ += 7)
                    {
                        var beside = Beside(road, metres, side, out_);
                        float bank = road.Width / 2 + 3;
                        // The bank is reckoned from 3 m beyond the road's edge, at a slope of 0.9
                        // with 0.8 m to spare. For a road 8 m wide, bank is 7, so at 12 m out the
                        // ground may differ by 0.9 * 5 + 0.8 = 5.3 m.
                        Assert.True(MathF.Abs(terrain.SampleHeight(beside) - surface.Y) <= 0.9f * (out_ - bank) + 0.8f, $"{road.Name} at {metres:0} m, {out_} m out");
                    }
                }
            }
        }

        // About 310 m south of East Road's end, where the roads must have left the land unchanged.
        var far = new Vector3(300, 0, -300);
        Assert.Equal(bare.Terrain.SampleHeight(far), terrain.SampleHeight(far), 3);
    }

    [Fact]
    public void Roads_keep_to_their_grade_and_say_so_when_the_plan_asks_too_much()
    {
        var (plan, main, _, _) = Valley();
        var built = plan.Build(new SceneObject("Scene"));
        for (float metres = 0; metres + 2 < main.Length; metres += 2)
        {
            // Two points 2 m apart may differ in height by 2 * MaxGrade and 5% more: 0.105 m for a
            // grade of 0.05.
            Assert.True(MathF.Abs(main.SurfaceAt(metres + 2).Y - main.SurfaceAt(metres).Y) <= 2 * main.MaxGrade * 1.05f, $"at {metres} m");
        }

        var steep = new Region("Steep", seed: 1);
        steep.Height(-400, -400, 50).Height(400, 400, 50).Height(-400, 400, 50);
        // The third number fixes the height at each end: 20 m up in 60 m is a grade of one in
        // three, on land that is otherwise level.
        steep.Road("Wall Road", (0, 0, 50), (0, 60, 70));
        var problems = steep.Build(new SceneObject("Steep")).Problems;
        Assert.Contains(problems, problem => problem.StartsWith("Wall Road: climbs", StringComparison.Ordinal));
    }

    [Fact]
    public void Nodes_too_close_to_stand_apart_are_reported()
    {
        var region = new Region("Crowded", seed: 1);
        region.Height(-400, -400, 50).Height(400, 400, 50).Height(-400, 400, 50);
        var street = region.Road("Street", (0, 0), (100, 0));
        var town = region.Town("Row", (50, -20));
        town.DropOff("Number One", street.At(40));
        // At 45 m, only 5 m from the first, below the 10 m that nodes must keep. The build still
        // finishes and names the pair in Problems.
        town.DropOff("Number Two", street.At(45));
        var problems = region.Build(new SceneObject("Crowded")).Problems;
        Assert.Contains(problems, problem => problem.Contains("'Number One' and 'Number Two' are 5.0 m apart", StringComparison.Ordinal));
    }

    [Fact]
    public void Towns_are_bare_markers_and_trees_keep_off_the_roads()
    {
        var (plan, main, north, spur) = Valley();
        var built = plan.Build(new SceneObject("Scene"));
        var town = Assert.Single(built.PathFinder!.towns);
        Assert.Equal(("Testby", Tags.Town, 0), (town.Name, town.Tag, town.Children.Count));

        // Makes sure that the loop below has trees to check.
        Assert.True(built.Terrain.TreeCount > 100);
        foreach (var tree in built.Terrain.Trees)
        {
            var at = built.Terrain.TreePoint(tree).XZ;
            Assert.True(built.FromRoads(at) > 3, $"a tree at {at} stands {built.FromRoads(at):0.0} m from a road");
        }
    }

    [Fact]
    public void The_map_shows_the_square_with_east_on_the_left()
    {
        var region = new Region("Map", seed: 1);
        region.Height(-400, -400, 50).Height(400, 400, 50).Height(-400, 400, 50);
        region.Road("East Road", (300, -400), (300, 400));
        var map = region.Build(new SceneObject("Map")).Map!;
        Assert.Equal((256, 256), (map.Width, map.Height));

        // x = 300 lies at (500 - 300) / 1000 of the way across: on the left.
        var ink = map[51, 128].ToColor();
        // Column 204 is the mirror of 51, near x = -300, where no road runs. A map with east on
        // the right would swap ink and snow and fail.
        var snow = map[204, 128].ToColor();
        Assert.True(ink.R < 0.4f && snow.R > 0.7f, $"{ink} {snow}");
    }

    /// <summary>
    /// A point to one side of the road, level with its centre and not with the ground there. For a
    /// road heading north, d is (0, 1) and the offset is +X, so side 1 is east, on the right, and
    /// -1 on the left.
    /// </summary>
    static Vector3 Beside(Road road, float metres, int side, float across)
    {
        var centre = road.SurfaceAt(metres);
        var d = road.DirectionAt(metres);
        return centre + new Vector3(d.Y, 0, -d.X) * (side * across);
    }
}
