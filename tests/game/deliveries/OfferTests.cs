/*
 * Checks the offers the job board makes on the three-town road: which towns they join, how mass
 * and distance set the price, and when offers join the list or expire. A test opens the stage,
 * then either draws offers directly with GenerateJobBetter or starts the PickNewJobs routine and
 * lets game time run. The callback given to Open runs before the board is built, so road nodes are
 * added there, while tunnel nodes are handed to the board afterwards.
 */
namespace quenlowDrive.Tests.Deliveries;

public sealed class OfferTests : DeliveryStage
{
    static string Towns(jobBoard.Job job) => $"{job.from!.town!.Name}-{job.to!.town!.Name}";

    [Fact]
    public void Three_towns_share_the_five_slots_out_from_the_truck()
    {
        // The truck stands in Birch, so Birch is home, Cedar the next town and Alder the one after.
        Open(more: root => root.AddChild("Car Stand-in", new Vector3(205, 0, 5)));
        Frames();
        finder.car = null;
        // One entry for each slot from 0 to 4, pickup town first and drop-off town second.
        string[] expected = ["Alder-Alder", "Alder-Birch", "Alder-Cedar", "Birch-Cedar", "Cedar-Birch"];
        var offers = Enumerable.Range(0, 5).Select(slot => Towns(board.GenerateJobBetter(slot)!)).ToArray();
        Assert.Equal(expected, offers);
        Assert.Equal(5, board.jobCount);
    }

    [Fact]
    public void Two_active_towns_only_trade_with_each_other()
    {
        Open(shops: "AC");
        Assert.False(finder.towns.Single(town => town.Name == "Birch").Active);
        Assert.Equal(3, board.jobCount);
        // Twelve draws go round slots 0 to 4 at least twice, so slots 3 and 4, beyond the job
        // count of 3, must keep to the two towns as well.
        for (int slot = 0; slot < 12; slot++)
        {
            var job = board.GenerateJobBetter(slot % 5)!;
            Assert.Contains(Towns(job), new[] { "Alder-Cedar", "Cedar-Alder" });
        }
    }

    [Fact]
    public void Every_body_of_the_package_counts_in_its_mass_and_price()
    {
        Open(withTruck: true);
        var job = board.GenerateJobBetter(1)!;
        Assert.Equal(3, job.mass);
        Assert.True(job.distance > 0.1f && job.bonusDistance > 0, $"{job.distance} km, {job.bonusDistance} km to the shop");
        // The factor 4 is the mass of 3 plus 1, and it applies to the haul and the drive to the
        // shop together.
        Assert.Equal(board.priceBase + 4 * board.pricePerKM * (job.distance + job.bonusDistance), job.price, 4);
        Assert.Equal(qPathFinder.PathLength(finder.FindPath(finder.currentClosestNode, job.from)) / 1000, job.bonusDistance, 4);
    }

    [Fact]
    public void An_intercity_draw_with_no_drop_off_in_reach_beyond_the_tunnel_gives_no_offer()
    {
        TunnelNode tunnel = null!;
        Open(more: root =>
        {
            var node = roads.Node("Far Valley", 425, 0);
            roads.Join("n405", "Far Valley");
            tunnel = node.Owner.Add(new TunnelNode { distances = [12000, 15000], distanceCutoff = 10000 });
        });
        board.tunnelNodes = [tunnel];
        board.intercityJobs = true;
        Assert.True(board.TunnelNodesActive());
        // Both drop-offs, at 12000 and 15000, lie past the cutoff of 10000, so there is nothing to
        // offer.
        Assert.Null(board.GenerateJobBetter(0));

        // Now the second drop-off is within the cutoff, so index 1 is the one possible draw.
        tunnel.distances = [12000, 800];
        var job = board.GenerateJobBetter(0)!;
        Assert.True(job.isIntercity);
        Assert.Equal(1, job.destinationIndex);
        Assert.Equal("Far Valley", job.destCityName);
        Assert.Equal(qPathFinder.PathLength(job.path) / 1000 + (800 + tunnel.distanceToOtherTown) / 1000, job.distance, 4);
    }

    [Fact]
    public void An_offer_leaves_the_list_once_its_lifetime_of_game_time_has_passed()
    {
        Open();
        var job = board.GenerateJobBetter(0)!;
        Assert.InRange(job.duration, 30, 119);
        Assert.Equal(MathF.Truncate(job.duration), job.duration);
        // The checks fall 0.1 s before the end of the lifetime and, after the pause, 0.1 s past
        // it.
        Seconds(job.duration - 0.1f);
        Assert.False(job.Expired());

        // Paused, the game's time stands and so does the offer's.
        Clock.Scale = 0;
        Seconds(5);
        Assert.False(job.Expired());
        Clock.Scale = 1;
        Seconds(0.2f);
        Assert.True(job.Expired());
    }

    [Fact]
    public void The_offer_routine_fills_the_list_to_its_length_and_no_further()
    {
        Open();
        board.StartRoutine(board.PickNewJobs());
        Seconds(30);
        Assert.Equal(5, board.jobs.Count);
        Assert.True(board.pickingJobs);

        // Only a direct call may take it one past.
        board.PickJobs();
        // The first direct call brings the list from 5 to 6, and this second one adds nothing.
        board.PickJobs();
        Assert.Equal(6, board.jobs.Count);
    }

    [Fact]
    public void An_empty_intercity_list_waits_half_a_second_for_its_next_offer()
    {
        TunnelNode tunnel = null!;
        Open(more: root =>
        {
            roads.Node("Far Valley", 425, 0);
            roads.Join("n405", "Far Valley");
            tunnel = roads["Far Valley"].Owner.Add(new TunnelNode { distances = [500] });
        });
        board.tunnelNodes = [tunnel];
        board.intercityJobs = true;

        // The first offer comes after a frame and half a second; the list then waits 1 to 2 s for the next, unless it
        // empties, when the rest of the wait is cut to half a second.
        board.StartRoutine(board.PickNewJobs());
        Seconds(0.6f);
        Assert.Single(board.jobs);
        board.jobs.Clear();
        // This ends about 1.2 s after the start. An uncut wait of at least 1 s after the first
        // offer would not be over before about 1.5 s, so an offer here proves the cut.
        Seconds(0.6f);
        Assert.Single(board.jobs);
    }
}
