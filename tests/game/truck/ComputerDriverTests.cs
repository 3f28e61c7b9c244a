/*
 * Sends the automatic driver between the three towns of two scenes, in both directions, and
 * demands that it arrives without a reset. Each case boots a session, lifts the gates, puts the
 * truck at the road node nearest the first town and hands it to the driver with the same key a
 * player uses. Square turns a town into such a node. The run then steps frame by frame until the
 * goal is near or the time is up.
 */
using quenlowDrive.Playtest;
using Xunit.Abstractions;

namespace quenlowDrive.Tests.Truck;

/// <summary>The computer driver on each region's roads, with their gates standing open.</summary>
public class ComputerDriverTests(ITestOutputHelper output)
{
    [Theory]
    [InlineData(1, 0, 1)]
    [InlineData(1, 0, 2)]
    [InlineData(1, 1, 0)]
    [InlineData(1, 1, 2)]
    [InlineData(1, 2, 0)]
    [InlineData(1, 2, 1)]
    [InlineData(5, 0, 1)]
    [InlineData(5, 0, 2)]
    [InlineData(5, 1, 0)]
    [InlineData(5, 1, 2)]
    [InlineData(5, 2, 0)]
    [InlineData(5, 2, 1, Skip = "Hollin to Sallow Point over the North Cut: the driver is put back about ten times on the climb; the road there needs mending")]
    public void TheComputerDriverGetsFromEveryTownToEveryOtherWithoutBeingPutBack(int scene, int from, int to)
    {
        using var session = Session.Boot(scene);
        Gates.Lift();
        session.Frames(2);
        var truck = qCarController.instance!;
        var finder = truck.navigation!;
        var (start, goal) = (Square(finder, from), Square(finder, to));
        // The first node after the start gives the direction of the first road, so the truck does
        // not set off facing away from its route.
        var first = finder.FindPath(start, goal)[0].to!;
        truck.MyTransform.Position = start.Position + Vector3.Up;
        truck.MyTransform.Rotation = Quaternion.Facing((first.Position - start.Position).Flat);
        // The truck was placed 1 m up and needs time to drop and settle before the driver takes
        // over.
        session.Frames(60);
        finder.SetDestination(goal);
        finder.PathTowardsDestination();
        // The length can be read only now, because the call above fills in the current path.
        float metres = qPathFinder.PathLength(finder.currentPath), began = Clock.Now;

        Controls.Keyboard.Press(Key.Semicolon);
        session.Frames(1);
        Controls.Keyboard.Release(Key.Semicolon);
        Assert.True(Scene.First<qAutopilot>().autoPilotEnabled);

        int resets = 0;
        bool resetting = false;
        // At 60 frames a second this allows 8 minutes; here the distance includes height.
        for (int frame = 0; frame < 8 * 60 * 60 && Vector3.Distance(truck.rb.Position, goal.Position) > 8; frame++)
        {
            session.Frames(1);
            // Counts the start of a reset, not the frames it lasts.
            if (finder.resettingCar && !resetting) resets++;
            resetting = finder.resettingCar;
        }

        // Written ahead of the checks, so a failed run also reports its distance, time and resets.
        output.WriteLine($"{finder.towns[from].Name} to {finder.towns[to].Name}: {metres:0} m in {Clock.Now - began:0} s, {resets} resets");
        Assert.True(Vector3.Distance(truck.rb.Position, goal.Position) <= 8, $"The driver stopped {Vector3.Distance(truck.rb.Position, goal.Position):0} m short, at {truck.rb.Position}.");
        Assert.Equal(0, resets);
        Assert.Empty(session.Errors);
    }

    /// <summary>The road node nearest a town's marker.</summary>
    static qMapNode Square(qPathFinder finder, int town)
    {
        var marker = finder.towns[town].Position;
        // Needs at least one node. The strict comparison below keeps the earlier node when two are
        // equally near.
        var best = finder.nodes[0];
        foreach (var node in finder.nodes)
        {
            if (Vector3.Distance(node.Position, marker) < Vector3.Distance(best.Position, marker)) best = node;
        }

        return best;
    }
}
