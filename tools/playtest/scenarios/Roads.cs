using System.Globalization;
using quenlowDrive.Playtest.Driving;

namespace quenlowDrive.Playtest;

/// <summary>
/// The first region's every road, both ways, in one drive: the scripted player takes the truck from where it starts
/// over the whole road graph and back, through the pad alone. The truck must never need putting back on the road.
/// </summary>
public sealed class Roads : Scenario
{
    /// <summary>Game seconds the drive may take before it counts as lost.</summary>
    const float Longest = 40 * 60;

    string result = "";

    public override string Name => "roads";

    public override string Summary => "drives every road of the first region in both directions with the pad, with no reset";

    public override string Result => result;

    public override Session Boot(long seed) => Session.Boot(1, seed);

    public override void Play(Session session, int fps)
    {
        session.Frames(2, fps);
        var car = qCarController.instance!;
        var finder = car.navigation!;
        var pad = Controls.ConnectPad("Scripted player's pad");
        var start = finder.ClosestPointOnGraph(car.MyTransform.Position).node!;
        var tour = RoadTour.Plan(finder.nodes, start);
        var points = new List<Vector3>(tour.Count + 1) { car.MyTransform.Position };
        foreach (var node in tour) points.Add(node.Position);
        var driver = new PadDriver(pad, car, points);

        int resets = 0, overturned = 0;
        bool resetting = false, upright = true;
        float frame = 1f / fps, began = Clock.Now;
        while (!driver.Done && Clock.Now - began < Longest)
        {
            driver.Steer(frame);
            session.Frames(1, fps);
            if (finder.resettingCar && !resetting) resets++;
            resetting = finder.resettingCar;
            bool up = Vector3.Dot(car.MyTransform.Up, Vector3.Up) > 0.5f;
            if (upright && !up) overturned++;
            upright = up;
        }

        result = string.Create(CultureInfo.InvariantCulture,
            $"{tour.Count - 1} legs over {RoadTour.Length(tour) / 1000:0.00} km of road both ways; {(driver.Done ? "done" : $"stopped after {driver.Driven / 1000:0.00} km")}; turned round {driver.TurnsRound} times, backed out {driver.BackedOut}; {resets} resets, overturned {overturned} times");
        if (!driver.Done) Log.Error($"The scripted player did not finish the roads: {driver.Status}, {driver.Driven:0} m of {driver.Length:0} m.");
        if (resets > 0 || overturned > 0) Log.Error($"The truck needed putting back on the road {resets} times and overturned {overturned} times.");
    }
}
