/*
 * Drives the truck of a booted session along a planned tour of the road graph and prints what
 * happens, with no assertions. The scripted driver steers for up to 400 s of frames at 60 a
 * second. When its count of backing out changes, the truck's place, input and surroundings are
 * written out.
 */
using quenlowDrive.Playtest;
using quenlowDrive.Playtest.Driving;
using Xunit.Abstractions;
namespace quenlowDrive.Tests.Truck;

public class ScratchTests(ITestOutputHelper output)
{
    [Fact]
    public void Explore()
    {
        using var session = Session.Boot(1);
        session.Frames(2);
        var car = qCarController.instance!;
        var finder = car.navigation!;
        var pad = Controls.ConnectPad("p");
        var start = finder.ClosestPointOnGraph(car.MyTransform.Position).node!;
        var tour = RoadTour.Plan(finder.nodes, start);
        var points = new List<Vector3> { car.MyTransform.Position };
        foreach (var n in tour) points.Add(n.Position);
        // The index counts places in points, where the truck's own position comes first, hence
        // tour[i - 1]. The tour needs at least 103 nodes for this range.
        for (int i = 94; i < 104; i++) output.WriteLine($"tour {i} {tour[i - 1].Owner.Name} {tour[i - 1].Position}");
        var driver = new PadDriver(pad, car, points);
        int backed = 0;
        for (int frame = 0; frame < 60 * 400 && !driver.Done; frame++)
        {
            driver.Steer(1f / 60);
            session.Frames(1);
            // Comparing with the last count reports a back-up once, and the limit of 6 keeps the
            // output short.
            if (driver.BackedOut != backed && backed < 6)
            {
                backed = driver.BackedOut;
                var found = new List<Collider>();
                // The mask leaves out the Car layer, so the truck's own colliders are not listed
                // as obstacles.
                Physics.OverlapBox(car.rb.Position + car.MyTransform.Forward * 2.2f, new Vector3(1.2f, 0.8f, 0.6f), car.MyTransform.Rotation, found, ~(LayerMask)Layers.Car);
                var behind = new List<Collider>();
                Physics.OverlapBox(car.rb.Position - car.MyTransform.Forward * 2.2f, new Vector3(1.2f, 0.8f, 0.6f), car.MyTransform.Rotation, behind, ~(LayerMask)Layers.Car);
                output.WriteLine($"backed at t {Clock.Now:F1} {car.rb.Position} fwd {car.MyTransform.Forward} {driver.Status} in {car.input} near {finder.ClosestPointOnGraph(car.rb.Position).node?.Owner.Name} front: {string.Join(", ", found.Select(c => c.Owner.ToString()))} back: {string.Join(", ", behind.Select(c => c.Owner.ToString()))}");
            }
        }
        output.WriteLine($"done {driver.Done} {driver.Driven}");
    }
}
