namespace quenlowDrive.Content.Scenes.Kit;

/// <summary>
/// A great frozen lake inside a shoreline, its ice at a level and its bed well below it, so that nothing lies just
/// under the ice. Islands are left to the spot heights: the lake is not dug out under them.
/// </summary>
public sealed class Lake(string name, Vector2[] shore, float level, float bed)
{
    internal readonly List<(Vector2 Centre, float Radius)> Islands = [];

    public string Name { get; } = name;

    /// <summary>The shoreline, a closed outline of plan points.</summary>
    public Vector2[] Shore { get; } = shore;

    /// <summary>The height of the ice, in metres.</summary>
    public float Level { get; } = level;

    /// <summary>The height of the lake bed away from the shore, in metres.</summary>
    public float Bed { get; } = bed;

    /// <summary>Keeps a round patch of the lake undug, for an island the spot heights raise.</summary>
    public Lake Island(Via centre, float radius)
    {
        Islands.Add((centre.Plan, radius));
        return this;
    }

    /// <summary>Whether a plan point lies inside the shoreline.</summary>
    public bool Holds(Vector2 p)
    {
        bool inside = false;
        for (int i = 0, j = Shore.Length - 1; i < Shore.Length; j = i++)
        {
            var (a, b) = (Shore[i], Shore[j]);
            if ((a.Y > p.Y) != (b.Y > p.Y) && p.X < (b.X - a.X) * (p.Y - a.Y) / (b.Y - a.Y) + a.X) inside = !inside;
        }

        return inside;
    }

    /// <summary>How far a plan point is from the shoreline, in metres.</summary>
    public float ShoreDistance(Vector2 p)
    {
        float best = float.MaxValue;
        for (int i = 0, j = Shore.Length - 1; i < Shore.Length; j = i++)
        {
            var (a, b) = (Shore[j], Shore[i]);
            var ab = b - a;
            float t = Calc.Clamp01(Vector2.Dot(p - a, ab) / MathF.Max(1e-4f, ab.LengthSquared()));
            best = MathF.Min(best, Vector2.Distance(p, a + ab * t));
        }

        return best;
    }

    internal bool UnderIsland(Vector2 p)
    {
        foreach (var (centre, radius) in Islands)
        {
            if (Vector2.Distance(p, centre) < radius) return true;
        }

        return false;
    }
}
