using quenlowDrive.Content.Scenes.Kit;

namespace quenlowDrive.Content.Scenes;

/// <summary>
/// The four courses on Harl Flats, in menu order. Each is a start line on a road, facing along it, with four places
/// two by two behind it, and checkpoints at road nodes close enough together that the shortest way between two is the
/// way the course goes.
/// </summary>
public static partial class RaceGrounds
{
    /// <summary>Metres between the rows of the grid, and from the middle of the road to a place.</summary>
    const float GridRow = 9, GridSide = 2.3f;

    internal static List<Race> Courses(BuiltRegion built, RoadSet roads, SceneObject parent, Template[] payloads)
    {
        var (north, south, cutback, climb, ford) = roads;

        // Clockwise round the flats. Between the second and third checkpoints the Cutback saves a hundred metres on
        // the east bend, if the mere's ice is kind; the computer drivers always take it.
        var ring = Course(built, parent, "Rime Ring", payloads[Payloads.Parcel], north, 150, forward: true,
            [N(north, 150), N(north, 330), N(south, 420), N(south, south.Length - 60), N(north, 150)]);

        // Against the clock-hand: west and round onto the south straight, over the crest, up the Cutback across the
        // ice, and home along the ring's north side.
        var cut = Course(built, parent, "Mere Cut", payloads[Payloads.MailSack], north, 200, forward: false,
            [N(north, 200), N(south, south.Length - 70), N(south, south.Nearest(-60, -204).Metres), N(cutback, cutback.Length / 2),
             N(north, north.Nearest(40, 208).Metres), N(north, 200)]);

        // From the ring's west corner up to the shoulder, through the drifts on the hairpins.
        var drover = Course(built, parent, "Drover's Climb", payloads[Payloads.TimberBundle], climb, 30, forward: true,
            [N(climb, 30), N(climb, climb.Length * 0.35f), N(climb, climb.Length * 0.7f), N(climb, climb.Length - 25)]);

        // Round the ring's north side from the west, then down across the frozen ford.
        var fordRun = Course(built, parent, "Ford Run", payloads[Payloads.FishBoxes], north, 60, forward: true,
            [N(north, 60), N(north, north.Length * 0.55f), N(ford, 60), N(ford, ford.Length * 0.5f), N(ford, ford.Length - 25)]);
        return [ring, cut, drover, fordRun];

        qMapNode N(Road road, float metres) => NodeAt(built, road.SurfaceAt(Math.Clamp(metres, 0, road.Length)));
    }

    static Race Course(BuiltRegion built, SceneObject parent, string name, Template payload, Road road, float startMetres, bool forward, qMapNode[] checkpoints)
    {
        var heading = road.DirectionAt(startMetres) * (forward ? 1 : -1);
        var ahead = new Vector3(heading.X, 0, heading.Y);
        var course = parent.AddChild(name, checkpoints[0].Position);
        course.Rotation = Quaternion.Facing(ahead);
        var right = Vector3.Cross(Vector3.Up, ahead).Normalized;
        for (int i = 0; i < RaceManager.MaxRacers; i++)
        {
            float back = (forward ? 1 : -1) * -(GridRow * (1 + i / 2));
            var spot = road.SurfaceAt(Math.Clamp(startMetres + back, 0, road.Length));
            var place = spot + right * (i % 2 == 0 ? -GridSide : GridSide);
            course.AddChild($"Place {i + 1}").Position = place + new Vector3(0, TruckGeometry.RideHeight + 0.3f, 0);
        }

        return course.Add(new Race { payload = payload, checkpoints = checkpoints });
    }

    /// <summary>The road node nearest a point on a road.</summary>
    static qMapNode NodeAt(BuiltRegion built, Vector3 point)
    {
        qMapNode? best = null;
        foreach (var node in built.Nodes.Values)
        {
            if (best is null || Vector3.DistanceSquared(node.Position, point) < Vector3.DistanceSquared(best.Position, point)) best = node;
        }

        return best!;
    }
}
