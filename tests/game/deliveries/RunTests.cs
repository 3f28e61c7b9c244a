/*
 * Plays single deliveries on the test stage and follows them through the job board's progress
 * number: 0 without a job, 1 once it is taken, 2 with the package in the truck's bed and 3 when
 * the package is loose again. A test opens the stage, takes a job by the names of its shop and
 * drop-off nodes, moves the package with the stage's helpers and lets frames or seconds pass for
 * the board to notice. The later tests cover lost cargo and cancelling, where a delayed call to
 * ResetPayload matters as much as the number itself.
 */
namespace quenlowDrive.Tests.Deliveries;

/// <summary>One delivery from the shop to the drop-off, with the player's part played as the player body plays it.</summary>
public sealed class RunTests : DeliveryStage
{
    /// <summary>
    /// The limit itself is outside: 1.99 m delivers, exactly 2 m does not, so the distance is
    /// compared with a strict less-than.
    /// </summary>
    [Theory]
    [InlineData(1.99f, true)]
    [InlineData(2.0f, false)]
    public void A_package_set_down_within_two_metres_of_the_drop_off_completes_the_delivery(float metres, bool delivered)
    {
        Open(withTruck: true);
        Take("Alder Shop", "Birch Drop");
        Assert.Equal(1, board.progress);
        Assert.Equal(roads["Alder Shop"], finder.dest);

        // Without a keeper the package waits at the shop's node.
        var package = board.currentPayload!;
        Assert.Equal(roads["Alder Shop"].Position, package.Position);
        PlaceInTruck();
        Assert.Equal(2, board.progress);
        Assert.Equal(roads["Birch Drop"], finder.dest);
        Assert.Single(payloadParent.Children);

        TakeOutOfTruck();
        Assert.Equal(3, board.progress);
        // Taking the package out by hand also leads to 3, but unlike lost cargo it is not counted
        // as a recovery.
        Assert.Equal(0, board.recoveries);
        Assert.Empty(payloadParent.Children);

        int count = Scene.FirstOrNull<qHUD>()?.packagesDelivered ?? 0;
        SetDown(roads["Birch Drop"].Position + new Vector3(metres, 0, 0));
        Frames(2);
        Assert.Equal(delivered ? 0 : 3, board.progress);
        Assert.Equal(!delivered, board.selectedJob is not null);
        Assert.Equal(delivered, Scene.Named("Delivered") is not null);
    }

    [Fact]
    public void A_package_carried_over_the_drop_off_is_not_delivered_until_it_is_set_down()
    {
        Open(withTruck: true);
        Take("Alder Shop", "Alder Drop");
        var hands = Scene.Add(new SceneObject("Hands") { LocalPosition = roads["Alder Drop"].Position });
        // Zero offset from the hands puts the package exactly on the drop-off, so distance alone
        // would deliver it. Only its having a parent holds the delivery back.
        board.currentPayload!.SetParent(hands, keepWorldPose: false);
        board.currentPayload.LocalPosition = Vector3.Zero;
        Frames(5);
        Assert.Equal(1, board.progress);

        // Keeping the world pose leaves the package on the spot, so the lost parent is the one
        // thing that changes between the two checks.
        board.currentPayload.SetParent(null, keepWorldPose: true);
        Frames(2);
        Assert.Equal(0, board.progress);
    }

    [Fact]
    public void Cargo_lost_while_driving_comes_back_on_the_road_a_second_later_and_costs_a_step_of_the_tip()
    {
        Open(withTruck: true);
        Take("Alder Shop", "Cedar Drop");
        PlaceInTruck();
        // The bed is only watched while the player is not on foot, so this has to be off before
        // the cargo falls.
        truck!.guyActive = false;

        // The cargo falls off: it lies by the road, out of the bed.
        var cargo = payloadParent.Children[0];
        cargo.SetParent(null, keepWorldPose: true);
        cargo.Position = new Vector3(60, 0.5f, 4);
        // The two waits enclose the delay of one second: at 0.9 s the reset is still pending, at
        // 1.1 s it is done.
        Seconds(0.9f);
        Assert.Equal(2, board.progress);
        Assert.True(board.resetting);
        Seconds(0.2f);

        var loose = board.currentPayload!;
        Assert.Equal("Payload", loose.Name);
        Assert.True(loose.Active);
        Assert.Equal(3, board.progress);
        Assert.Equal(1, board.recoveries);

        // Put back on the road nearest where it fell, raised a little over it.
        Assert.Equal(60, loose.Position.X, 1);
        Assert.Equal(0, loose.Position.Z, 1);
        Assert.Equal(0.2f, loose.Position.Y, 1);

        // Loaded again and driven to the end, the results pay one step of the tip less.
        PlaceInTruck();
        Assert.Equal(2, board.progress);
        SetDown(roads["Cedar Drop"].Position);
        // The default of -1 tells a count that was never stored from a stored one.
        Assert.Equal(1, InterSceneData.GetInt("deliveryRecoveries", -1));
    }

    [Fact]
    public void The_bed_is_not_watched_while_the_player_is_on_foot()
    {
        Open(withTruck: true);
        Take("Alder Shop", "Cedar Drop");
        PlaceInTruck();
        truck!.guyActive = true;
        payloadParent.Children[0].Remove();
        // Twice the delay of a reset, so one started by the empty bed would have shown by now.
        Seconds(2);
        Assert.False(board.resetting);
        Assert.Equal(2, board.progress);
    }

    [Fact]
    public void A_cancelled_delivery_leaves_nothing_behind_and_the_next_one_pays()
    {
        Open(withTruck: true);
        board.StartRoutine(board.PickNewJobs());
        Seconds(1);
        Take("Alder Shop", "Cedar Drop");
        PlaceInTruck();
        truck!.guyActive = false;
        payloadParent.Children[0].Remove();
        // Half the delay: the reset is scheduled but has not run, which is the state the cancel
        // must clear.
        Seconds(0.5f);
        Assert.True(board.IsCallPending(nameof(jobBoard.ResetPayload)));

        board.CancelDelivery();
        Frames();
        Assert.Null(board.selectedJob);
        Assert.Equal(0, board.progress);
        Assert.False(board.pickingJobs);
        Assert.False(board.resetting);
        Assert.False(board.IsCallPending(nameof(jobBoard.ResetPayload)));
        Assert.Null(finder.dest);
        Assert.Empty(payloadParent.Children);
        Assert.Null(Scene.Named("Payload"));
        Assert.Equal(-1, InterSceneData.GetInt("IntercityDeliveryState", 0));
        // Outlasts the rest of the delay. A call left pending would make a new package here.
        Seconds(2);
        Assert.Null(Scene.Named("Payload"));

        // The board fills its list again, and the next delivery goes through to the end.
        board.StartRoutine(board.PickNewJobs());
        Seconds(3);
        Assert.NotEmpty(board.jobs);
        Take("Birch Shop", "Birch Drop");
        PlaceInTruck();
        Assert.Equal(2, board.progress);
        TakeOutOfTruck();
        SetDown(roads["Birch Drop"].Position);
        Assert.Equal(0, board.progress);
        Assert.Null(board.selectedJob);
        // A stored 0 shows that nothing of the cancelled run was carried into this one's count.
        Assert.Equal(0, InterSceneData.GetInt("deliveryRecoveries", -1));
    }
}
