namespace quenlowDrive.Truck;

public sealed partial class qStraps
{
    /// <summary>Local depths smaller than this count as lying in the strap's plane already.</summary>
    const float FlatEnough = 0.001f;

    /// <summary>Points whose x differ by less than this, in metres, stand level for the outline's start.</summary>
    const float SameX = 0.0001f;

    [NotCopied]
    readonly List<Vector3> points = [];

    /// <summary>The tape round the load: the outline of the cargo's points and the anchors in the strap's plane.</summary>
    public void UpdateLinePoints()
    {
        var hull = GiftWrap(GetPoints());
        line.SetPoints(hull.ToArray());
    }

    /// <summary>For each pull point the nearest point of every collider of the cargo, then the anchors.</summary>
    public List<Vector3> GetPoints()
    {
        points.Clear();
        var colliders = payload ? payload.AllInChildren<Collider>(includeInactive: true) : [];
        foreach (var node in nodes) GetClosestPoints(node.Position, colliders);
        foreach (var anchor in teathers) points.Add(anchor.Position);
        return points;
    }

    public void GetClosestPoints(Vector3 point, List<Collider> colliders)
    {
        foreach (var collider in colliders) points.Add(collider.ClosestPoint(point));
    }

    /// <summary>
    /// The convex outline of world points in the strap's local xy plane, from the leftmost (the later on a tie) round;
    /// the first point is not repeated.
    /// </summary>
    public List<Vector3> GiftWrap(List<Vector3> world)
    {
        var local = new List<Vector3>(world.Count);
        foreach (var p in world)
        {
            var l = Owner.PointToLocal(p);
            if (MathF.Abs(l.Z) > FlatEnough) l.Z = 0;
            local.Add(l);
        }

        var hull = new List<Vector3>();
        if (local.Count == 0) return hull;
        int start = 0;
        for (int i = 1; i < local.Count; i++)
        {
            if (local[i].X <= local[start].X + SameX) start = i;
        }

        hull.Add(local[start]);
        int current = start;
        for (int step = 0; step < local.Count; step++)
        {
            int next = FindNextPoint(current, local);
            if (next == start) break;
            hull.Add(local[next]);
            current = next;
        }

        return hull;
    }

    /// <summary>
    /// The next point of the outline: the last that lies at a signed angle of 0° or more from the candidate so far. The
    /// current point itself is never a candidate, so that a point inside the outline is never stepped onto.
    /// </summary>
    public static int FindNextPoint(int currentPointIndex, List<Vector3> points)
    {
        var current = points[currentPointIndex];
        int candidate = currentPointIndex == 0 && points.Count > 1 ? 1 : 0;
        for (int i = 0; i < points.Count; i++)
        {
            var b = points[i] - current;
            if (i == candidate || b.LengthSquared() < SameX * SameX) continue;
            var a = points[candidate] - current;
            if (a.LengthSquared() < SameX * SameX || SignedAngle(a, b) >= 0) candidate = i;
        }

        return candidate;
    }

    /// <summary>The angle about local z from one direction to another in the xy plane, in degrees.</summary>
    static float SignedAngle(Vector3 from, Vector3 to) =>
        MathF.Atan2(from.X * to.Y - from.Y * to.X, from.X * to.X + from.Y * to.Y) * (180 / MathF.PI);
}
