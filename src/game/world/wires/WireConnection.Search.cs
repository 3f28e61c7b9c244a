namespace quenlowDrive.World;

public sealed partial class WireConnection
{
    // Below this a wire has no direction to speak of.
    const float Tiny = 0.00001f;

    /// <summary>
    /// The nearest point this one may join on its own: of its level (any, for a building), not on its own pole, not a
    /// building, not already strung (unless this is a building), strictly within <see cref="distanceCutoff"/>, and not
    /// already holding this point as a partner. On equal distances the first in the scene wins.
    /// </summary>
    public WireConnection? GetClosestConnection()
    {
        WireConnection? best = null;
        float bestDistance = distanceCutoff;
        var here = Owner.Position;
        foreach (var other in Scene.All<WireConnection>())
        {
            if (other == this || other.isBuilding) continue;
            if (!isBuilding && (other.level != level || other.connections.Count > 0)) continue;
            if (other.Owner.Parent is { } parent && parent == Owner.Parent) continue;
            if (other.connections.Contains(this)) continue;
            float distance = Vector3.Distance(here, other.Owner.Position);
            if (distance >= bestDistance) continue;
            (best, bestDistance) = (other, distance);
        }

        return best;
    }

    /// <summary>A wire from here to a point in the world, hanging lower in the middle as the curve says.</summary>
    public LineRenderer MakeWire(Vector3 to)
    {
        hangHeight += Rng.Shared.Range(0, 0.2f);
        var wire = Owner.AddChild("wire");
        wire.Position = Owner.Position;
        if (Vector3.DistanceSquared(to, Owner.Position) > Tiny * Tiny) wire.LookAt(to);

        var line = wire.Add(new LineRenderer { Width = wireWidth, Color = wireColor, WorldSpace = true });
        line.Points = SagPoints(Owner.Position, to, segments, wireCurve, hangHeight);
        if (doWobble) wire.Add(new PowerlineWobble { lr = line, wireCurve = wireCurve });
        return line;
    }

    /// <summary>
    /// The points of a wire of so many segments: evenly along the straight line, each let down by the sag that the
    /// curve leaves there, the last point on the partner itself.
    /// </summary>
    public static Vector3[] SagPoints(Vector3 from, Vector3 to, int segments, Curve curve, float hang)
    {
        segments = Math.Max(1, segments);
        var points = new Vector3[segments + 1];
        float length = Vector3.Distance(from, to);
        var direction = length < Tiny ? Vector3.Zero : (to - from) / length;
        for (int i = 0; i < segments; i++)
        {
            float sag = (1 - curve.At(i / (float)segments)) * hang;
            points[i] = from + direction * (length / segments * i) - Vector3.UnitY * sag;
        }

        points[segments] = to;
        return points;
    }
}
