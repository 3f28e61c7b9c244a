/*
 * Checks how the path finder collects the road graph, searches it, follows the truck and switches
 * towns on and off. Most tests build the small graph of Loop, whose distances can be added up by
 * hand, and look nodes up by name through the shared roads field. That field is filled when the
 * scene opens, so Loop or Runtime.Open has to come first. Searches that find no route log an
 * error, which the test takes with TakeError straight after the call that caused it.
 */
namespace quenlowDrive.Tests.Deliveries;

public sealed class PathFinderTests : Stage
{
    Roads roads = null!;

    /// <summary>
    /// A line A-B-C-D with a loop B-E-F-D above it, and G tagged but joined to nothing:
    /// <code>
    ///        E(20,30) ----- F(60,30)
    ///        |              |
    /// A(0,0) B(20,0) C(40,0) D(60,0)       G(200,0)
    /// </code>
    /// </summary>
    qPathFinder Loop(bool destinations = true, Action<Roads>? more = null)
    {
        // Set by the scene builder, which runs inside Runtime.Open, so it holds the finder by the
        // time it is returned.
        qPathFinder? finder = null;
        SceneBuilders[0] = root =>
        {
            roads = new Roads(root);
            roads.Node("A", 0, 0, destinations);
            roads.Node("B", 20, 0);
            roads.Node("C", 40, 0, destinations);
            roads.Node("D", 60, 0);
            roads.Node("E", 20, 30, destinations);
            roads.Node("F", 60, 30, destinations);
            roads.Node("G", 200, 0, destinations);
            roads.Join("A", "B", "C", "D").Join("B", "E", "F", "D");
            // Runs before the finder is made, so that nodes, links and shops added by a test are
            // part of its graph from the start.
            more?.Invoke(roads);
            finder = roads.Finder("A", new Template(new SceneObject("Marker")));
        };
        Runtime.Open(0);
        return finder!;
    }

    /// <summary>
    /// From E to C the way by B is 30 + 20 = 50 m, against 40 + 30 + 20 = 90 m by F and D. A route
    /// from a node to itself has no steps and a length of 0.
    /// </summary>
    [Theory]
    [InlineData("A", "D", "A B C D", 60)]
    [InlineData("D", "A", "D C B A", 60)]
    [InlineData("E", "C", "E B C", 50)]
    // Two routes of 90 m: the one whose last step was found first stays.
    [InlineData("A", "F", "A B E F", 90)]
    [InlineData("C", "C", "", 0)]
    public void Routes_are_the_shortest_by_straight_steps(string from, string to, string names, float metres)
    {
        var finder = Loop();
        var path = finder.FindPath(roads[from], roads[to]);
        Assert.Equal(names, Roads.Names(path));
        Assert.Equal(metres, qPathFinder.PathLength(path), 3);
    }

    [Fact]
    public void The_graph_is_what_the_seed_reaches_depth_first()
    {
        var finder = Loop();
        // At B the link to C was joined before the one to E, so the walk runs on through C, D and
        // F and meets E last. G is joined to nothing and stays out.
        Assert.Equal("A B C D F E", string.Join(' ', finder.nodes.Select(node => node.Owner.Name)));
        Assert.Contains("Node graph changed and / or incomplete", Infos);

        // Every tagged drop-off counts across scenes, but only those on the graph can be driven to.
        Assert.Equal(["A", "C", "E", "F", "G"], finder.allDestinationNodes.Select(node => node.Owner.Name));
        // These stand in the order of the graph walk, so F comes before E, unlike the list above.
        Assert.Equal(["A", "C", "F", "E"], finder.destinationNodes.Select(node => node.Owner.Name));
    }

    [Fact]
    public void A_route_to_a_node_off_the_graph_ends_empty()
    {
        var finder = Loop();
        Assert.Empty(finder.FindPath(roads["A"], roads["G"]));
        TakeError("no path - G Infinity");

        // Nor does an older search's scratch lead anywhere.
        roads["G"].previous = roads["D"];
        // G now points back to D, from which a route to A could be read; the result must still be
        // empty.
        Assert.Empty(finder.FindPath(roads["A"], roads["G"]));
        TakeError("no path - G");
    }

    [Fact]
    public void A_destination_that_cannot_be_reached_gives_an_empty_route()
    {
        var finder = Loop(more: r =>
        {
            r.Node("H", 80, 0);
            r.OneWay("D", "H");
        });

        // The first route starts at the last node collected, H, which leads nowhere.
        TakeError("no path - F Infinity");
        Assert.Equal("A B C D H", Roads.Names(finder.FindPath(roads["A"], roads["H"])));
        // The link runs from D to H only, so H can be entered, as the route above shows, but not
        // left.
        Assert.Empty(finder.FindPath(roads["H"], roads["A"]));
        TakeError("no path - A Infinity");
    }

    [Fact]
    public void The_first_route_runs_from_the_first_shop_to_the_third_drop_off()
    {
        var finder = Loop(more: r => r.Shop("D"));
        Assert.Same(roads["D"], finder.start);
        // The drop-offs on the graph are A, C, F and E in that order, so the third is F, one step
        // from the shop at D.
        Assert.Same(finder.destinationNodes[2], finder.dest);
        Assert.Equal("D F", Roads.Names(finder.currentPath));
        Assert.Same(roads["D"], finder.shopNodes.Single().node);
    }

    [Fact]
    public void Fewer_than_three_drop_offs_give_no_first_route()
    {
        var finder = Loop(destinations: false, more: r => r["C"].destination = true);
        Assert.Null(finder.dest);
        Assert.Empty(finder.currentPath);
        // With no shop to start from, the start is the last node collected, which is E here.
        Assert.Same(finder.nodes[^1], finder.start);
    }

    [Theory]
    [InlineData(5, 0, 55)] // nearer the next node than the first step is long: counted from there
    [InlineData(-10, 0, 70)] // behind the start: counted from the start
    public void The_distance_left_is_counted_from_the_nearer_end_of_the_first_step(float x, float z, float metres)
    {
        var finder = Loop();
        finder.dest = roads["D"];
        finder.currentPath = finder.FindPath(roads["A"], roads["D"]);
        // From x = 5 the next node B is 15 m away, less than the first step of 20, so the sum is
        // 15 + 40 = 55. From x = -10 it is 30 m away, so the 10 m back to A are added to the whole
        // 60.
        Assert.Equal(metres, finder.DistanceToDestination(new Vector3(x, 0, z)), 3);
    }

    [Fact]
    public void Without_a_route_the_distance_left_is_the_straight_line()
    {
        var finder = Loop();
        finder.SetDestination(roads["G"]);
        // The route is searched from the closest node, so one is set by hand in place of tracking
        // a truck.
        finder.currentClosestNode = roads["A"];
        finder.PathTowardsDestination();
        TakeError("no path - G");
        Assert.Empty(finder.currentPath);
        // G stands at x = 200, so 150 m remain from x = 50; with the destination cleared the
        // distance is 0.
        Assert.Equal(150, finder.DistanceToDestination(new Vector3(50, 0, 0)), 3);

        finder.SetDestination(null);
        Assert.Equal(0, finder.DistanceToDestination(new Vector3(50, 0, 0)));
    }

    [Theory]
    [InlineData(10, 5, "B", 10, 0)] // exactly half way belongs to the neighbour
    [InlineData(9.9f, 5, "A", 9.9f, 0)]
    [InlineData(-5, 3, "A", 0, 0)] // behind the node
    [InlineData(35, -2, "B", 20, 0)] // beyond the far end
    public void A_point_on_a_segment_belongs_to_the_nearer_half(float x, float z, string node, float px, float pz)
    {
        var finder = Loop();
        // Only the links of the given node are looked at. A has just the one to B, so a point at x
        // = 35 is held to B's end at 20 although the road goes on to C.
        var found = finder.ClosestPointOnNodePath(new Vector3(x, 0, z), roads["A"]);
        Assert.Equal(node, found.node!.Owner.Name);
        Assert.Equal(new Vector3(px, 0, pz), found.point);
    }

    [Fact]
    public void A_node_without_connections_is_nowhere_near()
    {
        var finder = Loop();
        var found = finder.ClosestPointOnNodePath(Vector3.Zero, roads["G"]);
        Assert.Same(roads["G"], found.node);
        // An infinite point marks that there was no segment to measure against.
        Assert.True(float.IsPositiveInfinity(found.point.X));

        Assert.Same(roads["E"], finder.ClosestPointOnGraph(new Vector3(22, 0, 25)).node);
        // Distances on the graph run from node to node: both points belong to A, which gives 0
        // although they lie 4 m apart. The next pair belongs to E and C, 50 m by way of B.
        Assert.Equal(0, finder.DistanceOnGraph(new Vector3(1, 0, 1), new Vector3(-3, 0, 2)));
        Assert.Equal(50, finder.DistanceOnGraph(new Vector3(20, 0, 28), new Vector3(41, 0, 1)), 3);
    }

    [Fact]
    public void A_truck_in_the_air_keeps_its_node_and_route_until_it_lands()
    {
        var finder = Loop();
        finder.TrackTruck(new Vector3(1, 0, 1), airborne: false);
        Assert.Same(roads["A"], finder.currentClosestNode);
        Assert.Same(roads["A"], finder.previousClosestNode);

        finder.SetDestination(roads["D"]);
        var route = finder.currentPath;
        finder.TrackTruck(new Vector3(39, 0, 0), airborne: true);
        Assert.Same(roads["A"], finder.currentClosestNode);
        // The very same path object must remain, so no new search may replace it while the truck
        // is in the air.
        Assert.Same(route, finder.currentPath);

        finder.TrackTruck(new Vector3(39, 0, 0), airborne: false);
        Assert.Same(roads["C"], finder.currentClosestNode);
        Assert.Same(roads["A"], finder.previousClosestNode);
        Assert.Equal("C D", Roads.Names(finder.currentPath));
    }

    [Fact]
    public void Setting_the_destination_moves_its_one_marker()
    {
        var finder = Loop();
        finder.SetDestination(roads["D"]);
        finder.SetDestination(roads["D"]);
        // Setting the same destination twice must not leave two markers under it.
        Assert.Single(roads["D"].Owner.Children);

        finder.SetDestination(roads["C"]);
        // The old marker has to be gone one frame later, not at once.
        Frames(1);
        Assert.Empty(roads["D"].Owner.Children);
        Assert.Equal("Marker", roads["C"].Owner.Children.Single().Name);
    }

    [Fact]
    public void Nodes_belong_to_the_nearest_town_and_ties_go_to_the_first_listed()
    {
        SceneBuilders[0] = root =>
        {
            roads = new Roads(root);
            roads.Node("Mid", 0, 0, true);
            roads.Node("N", 0, 40, true);
            roads.Join("Mid", "N");
            roads.Shop("Mid");
            roads.Town("North", 0, 50);
            roads.Town("South", 0, -50);
            // The town list is emptied here, yet the towns are listed after opening, so the finder
            // gathers them from the scene itself.
            roads.Finder("Mid").towns = [];
        };
        Runtime.Open(0);
        var finder = Scene.First<qPathFinder>();
        // Mid is 50 m from both towns and goes to North, which was added first; N is 10 m from
        // North and 90 m from South.
        Assert.Equal("North", roads["Mid"].town!.Name);
        Assert.Equal("North", roads["N"].town!.Name);

        // South holds no shop that can be reached, so it is switched off; without a truck there is no current town.
        Assert.Equal(["North"], finder.towns.Where(town => town.ActiveInScene).Select(town => town.Name));
        Assert.Equal("between", finder.CurrentTownName());
    }

    [Fact]
    public void Cutting_a_node_out_switches_off_the_towns_behind_it()
    {
        ToggleMapNode toggle = null!;
        SceneBuilders[0] = root =>
        {
            roads = new Roads(root);
            roads.Node("A", 0, 0, true);
            roads.Node("B", 15, 0, true);
            roads.Node("C", 30, 0, true);
            roads.Join("A", "B", "C");
            roads.Shop("A");
            roads.Shop("C");
            roads.Town("West", -5, 0);
            roads.Town("East", 35, 0);
            roads.Finder("A");
            toggle = root.AddChild("Gate").Add(new ToggleMapNode { nodeToToggle = roads["B"] });
        };
        Runtime.Open(0);
        var finder = Scene.First<qPathFinder>();
        var east = finder.towns[1];

        toggle.nodeActive = false;
        // The switch takes effect by the next frame, so a frame must pass before the graph is
        // read.
        Frames(1);
        // C keeps its shop, but the way to it led through B, so East loses its last shop in reach.
        Assert.Equal(["A"], finder.nodes.Select(node => node.Owner.Name));
        Assert.False(east.ActiveInScene);
        Assert.DoesNotContain(roads["B"], roads["A"].connections);

        toggle.nodeActive = true;
        Frames(1);
        Assert.Equal(["A", "B", "C"], finder.nodes.Select(node => node.Owner.Name));
        Assert.True(east.ActiveInScene);
        Assert.Contains(roads["B"], roads["C"].connections);
    }

    [Fact]
    public void The_race_search_tries_every_simple_route_and_keeps_the_first_of_equals()
    {
        Loop();
        // Both routes are 90 m long. Going by C is tried first and stays, whereas the finder's own
        // search above settles on the way by E.
        Assert.Equal("A B C D F", Roads.Names(qPathFinder.FindPath(roads["A"], roads["F"], [], 0)));
        Assert.Equal("E B C", Roads.Names(qPathFinder.FindPath(roads["E"], roads["C"], [], 0)));

        var dead = qPathFinder.FindPath(roads["A"], roads["G"], [], 0);
        Assert.True(float.IsPositiveInfinity(qPathFinder.PathLength(dead)));

        // The last argument is the depth already reached, so starting at 2001 trips the limit
        // without a graph that deep. The result is then a single step with no start node.
        var deep = qPathFinder.FindPath(roads["A"], roads["F"], [], 2001);
        TakeError("Max depth reached :(");
        Assert.Null(deep.Single().from);
    }
}
