namespace quenlowDrive.Deliveries;

/// <summary>
/// One race course: checkpoints on the road graph in driving order, the payload every truck carries, and the start
/// places, which are the course object's children. A course whose first checkpoint is its last is a loop.
/// </summary>
public sealed class Race : Component
{
    /// <summary>Stored settings key of a course's record, followed by the course object's name.</summary>
    public const string BestTimeKey = "raceBestTime";

    /// <summary>The cargo template carried in every truck bed.</summary>
    public Template? payload;

    public qMapNode[] checkpoints = [];

    /// <summary>Road metres from each checkpoint to the next.</summary>
    public float[] checkpointDistances = [];

    /// <summary>The whole course, in kilometres.</summary>
    public float distance;

    /// <summary>The payload's rigid-body masses, summed.</summary>
    public float mass;

    /// <summary>One route per checkpoint pair.</summary>
    public List<List<qPathFinder.Link>> paths = [];

    /// <summary>The routes joined, start to finish.</summary>
    public List<qPathFinder.Link> racePath = [];

    /// <summary>The course record in seconds; 0 while none is set.</summary>
    public float bestTime;

    public SceneObject[] startLocations = [];

    /// <summary>The first checkpoint is the last: the course may be raced over several laps.</summary>
    public bool IsLoop => checkpoints.Length > 1 && checkpoints[0] == checkpoints[^1];

    /// <summary>The length of <see cref="racePath"/> in metres.</summary>
    public float PathMetres => distance * 1000;

    string Key => BestTimeKey + Owner.Name;

    protected override void OnFirstFrame()
    {
        startLocations = [.. Owner.Children];
        paths.Clear();
        racePath.Clear();
        distance = 0;
        checkpointDistances = new float[Math.Max(0, checkpoints.Length - 1)];
        for (int i = 0; i + 1 < checkpoints.Length; i++)
        {
            var route = qPathFinder.FindPath(checkpoints[i], checkpoints[i + 1], [], 0);
            float metres = qPathFinder.PathLength(route);
            checkpointDistances[i] = metres;
            Log.Info($"{Owner.Name}: checkpoint {i} to {i + 1}, {metres:0} m");
            distance += metres / 1000;
            paths.Add(route);
            racePath.AddRange(route);
        }

        mass = PayloadMass(payload);
        bestTime = Platform.Preferences.GetFloat(Key, 0);
    }

    protected override void OnRemove() => StoreBestTime();

    /// <summary>Writes the record now, so that it outlives a window closed on the results.</summary>
    public void StoreBestTime()
    {
        if (bestTime <= 0) return;
        Platform.Preferences.SetFloat(Key, bestTime);
        Platform.Preferences.Save();
    }

    /// <summary>The point at share <paramref name="t"/> of the course, for the map's runner; beyond the path, the origin.</summary>
    public Vector3 PointOnPath(float t)
    {
        t = MathF.Min(t, 0.99f);
        float target = t * PathMetres, sum = 0;
        foreach (var link in racePath)
        {
            sum += link.distance;
            if (sum <= target || !link.from || !link.to) continue;
            float share = Math.Clamp((sum - target) / link.distance, 0, 1);
            return Calc.Lerp(link.to.Position, link.from.Position, share);
        }

        return Vector3.Zero;
    }

    static float PayloadMass(Template? template)
    {
        if (template is null) return 0;
        float sum = 0;
        foreach (var part in template.Root.Tree())
        {
            if (part.GetOrNull<Body>() is { } body) sum += body.Mass;
        }

        return sum;
    }
}
