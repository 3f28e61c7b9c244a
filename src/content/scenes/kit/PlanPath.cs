namespace quenlowDrive.Content.Scenes.Kit;

/// <summary>
/// A centre line in plan: straight runs between the points, each corner rounded into a circular bend, sampled every
/// metre or so. Distances along it are metres in plan.
/// </summary>
public sealed class PlanPath
{
    // Metres between samples along the line.
    const float Step = 1;

    // A bend that is given no radius is this wide, or as wide as its legs allow.
    const float DefaultRadius = 60;

    readonly Vector2[] points;
    readonly float[] metres;

    PlanPath(List<Vector2> samples)
    {
        points = [.. samples];
        metres = new float[points.Length];
        for (int i = 1; i < points.Length; i++) metres[i] = metres[i - 1] + Vector2.Distance(points[i - 1], points[i]);
    }

    public float Length => metres[^1];

    public int Count => points.Length;

    public Vector2 this[int index] => points[index];

    public float MetresAt(int index) => metres[index];

    /// <summary>Rounds each corner of the line through <paramref name="corners"/> and samples the result.</summary>
    public static PlanPath Through(IReadOnlyList<Via> corners)
    {
        if (corners.Count < 2) throw new ArgumentException("A path needs two points at least.");
        var samples = new List<Vector2> { corners[0].Plan };
        var last = corners[0].Plan;
        for (int i = 1; i < corners.Count - 1; i++)
        {
            var (before, at, after) = (corners[i - 1].Plan, corners[i].Plan, corners[i + 1].Plan);
            var (inward, outward) = ((at - before).Normalized, (after - at).Normalized);
            float turn = MathF.Acos(Math.Clamp(Vector2.Dot(inward, outward), -1, 1));
            if (turn < 0.01f) continue;

            // Each leg lends half its length to the bend at either end of it.
            float room = MathF.Min(Vector2.Distance(before, at), Vector2.Distance(at, after)) * 0.5f;
            float tangent = MathF.Min((corners[i].Radius ?? DefaultRadius) * MathF.Tan(turn / 2), room);
            float radius = tangent / MathF.Tan(turn / 2);
            var enter = at - inward * tangent;
            Line(samples, last, enter);

            float side = inward.X * outward.Y - inward.Y * outward.X > 0 ? 1 : -1;
            var centre = enter + new Vector2(-inward.Y, inward.X) * (side * radius);
            var spoke = enter - centre;
            int pieces = Math.Max(2, (int)MathF.Ceiling(radius * turn / Step));
            for (int k = 1; k <= pieces; k++)
            {
                float angle = side * turn * k / pieces;
                var (sin, cos) = MathF.SinCos(angle);
                samples.Add(centre + new Vector2(spoke.X * cos - spoke.Y * sin, spoke.X * sin + spoke.Y * cos));
            }

            last = samples[^1];
        }

        Line(samples, last, corners[^1].Plan);
        return new PlanPath(samples);
    }

    static void Line(List<Vector2> samples, Vector2 from, Vector2 to)
    {
        float length = Vector2.Distance(from, to);
        int pieces = Math.Max(1, (int)MathF.Ceiling(length / Step));
        for (int k = 1; k <= pieces; k++) samples.Add(Vector2.Lerp(from, to, (float)k / pieces));
    }

    /// <summary>The point at a distance along the line, clamped to its ends.</summary>
    public Vector2 At(float distance)
    {
        var (i, t) = Locate(distance);
        return Vector2.Lerp(points[i], points[i + 1], t);
    }

    /// <summary>The direction of travel at a distance along the line.</summary>
    public Vector2 DirectionAt(float distance)
    {
        var (i, _) = Locate(distance);
        int a = Math.Max(0, i - 1), b = Math.Min(points.Length - 1, i + 2);
        return (points[b] - points[a]).Normalized;
    }

    /// <summary>The index of the sample at or before a distance, and the fraction from there to the next.</summary>
    public (int Index, float Fraction) Locate(float distance)
    {
        distance = Math.Clamp(distance, 0, Length);
        int found = Array.BinarySearch(metres, distance);
        int i = Math.Clamp(found >= 0 ? found : ~found - 1, 0, points.Length - 2);
        float span = metres[i + 1] - metres[i];
        return (i, span > 0 ? (distance - metres[i]) / span : 0);
    }

    /// <summary>The distance along the line of the point nearest to a plan point, and how far off the line it lies.</summary>
    public (float Metres, float Offset) Nearest(Vector2 point)
    {
        (float Metres, float Offset) best = (0, float.MaxValue);
        for (int i = 0; i + 1 < points.Length; i++)
        {
            var segment = points[i + 1] - points[i];
            float along = Math.Clamp(Vector2.Dot(point - points[i], segment) / MathF.Max(segment.LengthSquared(), 1e-6f), 0, 1);
            float offset = Vector2.Distance(point, points[i] + segment * along);
            if (offset < best.Offset) best = (metres[i] + along * (metres[i + 1] - metres[i]), offset);
        }

        return best;
    }
}
