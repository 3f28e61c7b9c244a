/*
 * Checks the putting back of a truck on its route, first through the path finder on a small
 * hand-built graph, then through the reset key in a booted session. In the first test the truck is
 * moved from node to node so that the finder records which it passed, and is then overturned and
 * reset. In the second the frames are watched one by one, because the order of blackout and move
 * is what matters.
 */
using Session = quenlowDrive.Playtest.Session;
using quenlowDrive.Tests.Deliveries;

namespace quenlowDrive.Tests.Truck;

public class ResetTests : TruckStage
{
    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void AStuckTruckIsPutBackUprightAtTheNodeItLastPassedFacingAlongTheRoute(bool shop)
    {
        ProvingGround.Ground();
        var roads = new Roads(Scene.Add(new SceneObject("Graph")));
        roads.Node("A", 0, 0);
        roads.Node("B", 0, 20);
        roads.Node("C", 0, 40, destination: true);
        roads.Node("D", 30, 40, destination: true);
        roads.Node("E", 60, 40, destination: true);
        roads.Join("A", "B", "C", "D", "E");
        if (shop) roads.Shop("B");
        var finder = roads.Finder("A");
        var car = ProvingGround.Truck(new Vector3(0, 0.8f, 2));
        finder.car = car;
        Frames();
        Assert.Same(finder, car.navigation);

        finder.SetDestination(roads["E"]);
        car.MyTransform.Position = new Vector3(1, 0.8f, 22);
        Frames();
        // At z 22 the nearest node is B and at z 41 it is C. Frames run between the two moves so
        // that the finder sees both and keeps B as the previous node.
        car.MyTransform.Position = new Vector3(1, 0.8f, 41);
        Frames();
        Assert.Same(roads["C"], finder.currentClosestNode);
        Assert.Same(roads["B"], finder.previousClosestNode);

        // Overturned beside the road, and parked there.
        car.MyTransform.Rotation = Quaternion.Euler(0, 70, 140);
        Seconds(4);
        finder.ResetCar();
        Assert.True(finder.resettingCar);
        Frames(2);
        // A second call follows two frames after the first; the flag must still be down 0.2 s
        // later.
        finder.ResetCar();
        Seconds(0.2f);
        Assert.False(finder.resettingCar);

        // The truck goes to B, the node before the nearest one, 2 m up. With a shop at B the place
        // shifts 4 m along z: (0, 2, 24) instead of (0, 2, 20).
        var expected = roads["B"].Position + (shop ? new Vector3(0, 0, 4) : Vector3.Zero) + new Vector3(0, 2, 0);
        Seconds(0.02f);
        Assert.True(Vector3.Distance(expected, car.rb.Position) < 0.3f, $"The truck stood at {car.rb.Position}, not {expected}.");
        Assert.Equal(1, Vector3.Dot(car.MyTransform.Up, Vector3.Up), 0.01f);
        var along = (roads["C"].Position - roads["B"].Position).Flat.Normalized;
        Assert.Equal(1, Vector3.Dot(car.MyTransform.Forward.Flat.Normalized, along), 0.01f);
        Assert.Same(roads["B"], finder.currentClosestNode);
    }

    [Fact]
    public void InTheFirstRegionHoldingTheResetKeyDipsTheScreenToBlackAndPutsTheTruckBackWhileATapDoesNot()
    {
        using var session = Session.Boot(1);
        session.Seconds(1);
        var finder = qCarController.instance!.navigation!;
        var backdrop = qHUD.instance!.backdrop!;

        Controls.Keyboard.Press(Key.R);
        session.Seconds(0.3f);
        Controls.Keyboard.Release(Key.R);
        session.Seconds(0.5f);
        Assert.False(finder.resettingCar);
        Assert.Equal(0, backdrop.Color.A);

        // Held past a long press: the screen goes black, the truck moves under it, and the screen clears again.
        bool reset = false, black = false, blackWhenMoved = false;
        Controls.Keyboard.Press(Key.R);
        for (int frame = 0; frame < 150; frame++)
        {
            session.Frames(1);
            if (frame == 75) Controls.Keyboard.Release(Key.R);
            black |= backdrop.Color.A >= 1;
            // The flag going up is remembered, and once it is down again the backdrop is sampled
            // until a frame shows it more than half opaque.
            if (finder.resettingCar) reset = true;
            else if (reset && !blackWhenMoved) blackWhenMoved = backdrop.Color.A > 0.5f;
        }

        Assert.True(reset && black, $"reset {reset}, black {black}");
        Assert.True(blackWhenMoved, "the truck should be moved while the screen is dark");
        Assert.False(finder.resettingCar);
        Assert.Empty(session.Errors);
    }
}
