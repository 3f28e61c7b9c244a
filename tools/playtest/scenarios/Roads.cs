using System.Globalization;
using quenlowDrive.Playtest.Driving;

namespace quenlowDrive.Playtest;

/// <summary>
/// Each region's every road, both ways, one region after the other: the scripted player takes the truck from where it starts
/// over the whole road graph and back, through the pad alone. The truck must never need putting back on the road.
/// The region's gates open as the player earns them; the run starts with them standing open, as in a game that has
/// got that far, so that the drive covers every road. A gate still shut closes its road, and the result names it.
/// </summary>
public sealed class Roads : Scenario
{
    /// <summary>Game seconds the drive may take before it counts as lost.</summary>
    const float Longest = 40 * 60;

    /// <summary>The regions driven, one after the other, in one run.</summary>
    static readonly int[] Regions = [1, Ottermere.Number];

    string result = "";
    List<string> lifted = [];

    public override string Name => "roads";

    public override string Summary => "drives every road of each region in both directions with the pad, with no reset";

    public override string Result => result;

    public override Session Boot(long seed)
    {
        var session = Session.Boot(Regions[0], seed);
        lifted = Gates.Lift();
        return session;
    }

    public override void Play(Session session, int fps)
    {
        var results = new List<string>(Regions.Length);
        foreach (int region in Regions)
        {
            if (region != Regions[0]) Scene.Load(region);
            results.Add($"scene {region}: {Drive(session, fps)}");
        }

        result = string.Join("; ", results);
    }

    /// <summary>Drives every road of the scene that is loaded, both ways, and says how it went.</summary>
    string Drive(Session session, int fps)
    {
        session.Frames(2, fps);
        var car = qCarController.instance!;
        var finder = car.navigation!;
        var pad = Controls.ConnectPad("Scripted player's pad");
        var start = finder.ClosestPointOnGraph(car.MyTransform.Position).node!;
        var (closed, gates) = ClosedLegs(finder);
        var tour = RoadTour.Plan(finder.nodes, start, closed);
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

        string open = lifted.Count == 0 ? "" : $"standing open: {string.Join(", ", lifted)}; ";
        string shut = open + (gates.Count == 0 ? "no gate shut" : $"shut: {string.Join(", ", gates)}");
        if (!driver.Done) Log.Error($"The scripted player did not finish the roads: {driver.Status}, {driver.Driven:0} m of {driver.Length:0} m.");
        if (resets > 0 || overturned > 0) Log.Error($"The truck needed putting back on the road {resets} times and overturned {overturned} times.");
        return string.Create(CultureInfo.InvariantCulture,
            $"{tour.Count - 1} legs over {RoadTour.Length(tour) / 1000:0.00} km of road both ways ({shut}); {(driver.Done ? "done" : $"stopped after {driver.Driven / 1000:0.00} km")}; turned round {driver.TurnsRound} times, backed out {driver.BackedOut}; {resets} resets, overturned {overturned} times");
    }

    /// <summary>The legs of the graph that a shut gate stands across, and the gates' names.</summary>
    static (HashSet<(qMapNode, qMapNode)> Legs, List<string> Gates) ClosedLegs(qPathFinder finder)
    {
        var legs = new HashSet<(qMapNode, qMapNode)>();
        var gates = new List<string>();
        var found = new List<Collider>();
        foreach (var node in finder.nodes)
        {
            foreach (var next in node.connections)
            {
                var along = next.Position - node.Position;
                Physics.OverlapBox((node.Position + next.Position) / 2 + Vector3.Up * 1.5f, new Vector3(3, 1.2f, along.Length() / 2), Quaternion.Facing(along), found);
                foreach (var collider in found)
                {
                    if (Gate(collider.Owner) is not { } gate) continue;
                    legs.Add((node, next));
                    if (!gates.Contains(gate.Name)) gates.Add(gate.Name);
                }
            }
        }

        return (legs, gates);
    }

    /// <summary>The gate a part belongs to: the object under the region's "Gates".</summary>
    static SceneObject? Gate(SceneObject part) => part.Parent is not { } parent ? null : parent.Name == "Gates" ? part : Gate(parent);
}
