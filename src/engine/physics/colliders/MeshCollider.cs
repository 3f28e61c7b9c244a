using Jitter2.Collision.Shapes;
using Jitter2.Dynamics;
using Jitter2.LinearMath;

namespace Engine.Physics;

/// <summary>
/// A static surface of triangles, such as a road. Corners that meet within a millimetre are welded, so that a sphere
/// rolls across the seams of pieces joined in one mesh; pieces in separate colliders are not welded to each other. It
/// never belongs to a body, and should not sit under one. Moving it is cheap; changing its mesh or scale rebuilds it.
/// </summary>
public sealed class MeshCollider : Collider
{
    // Corners closer than this many metres are one corner.
    const float Weld = 1e-3f;

    Mesh? mesh;
    RigidBody? fixture;
    readonly List<MeshTriangle> triangles = [];
    (Mesh? Mesh, int Version, Vector3 Scale) built;

    public Mesh? Mesh
    {
        get => mesh;
        set
        {
            mesh = value;
            Changed();
        }
    }

    public override Bounds Bounds => mesh is null ? new Bounds(Owner.Position, Owner.Position) : mesh.Bounds.Transformed(Owner.WorldMatrix);

    /// <summary>The nearest point on any triangle; a walk over all of them, so keep it for small meshes.</summary>
    public override Vector3 ClosestPoint(Vector3 point)
    {
        if (mesh is null || mesh.TriangleCount == 0) return Owner.Position;
        var (best, distance) = (point, float.MaxValue);
        var (positions, corners) = (mesh.Positions, mesh.Triangles);
        for (int i = 0; i < corners.Length; i += 3)
        {
            var candidate = Nearest(point, Owner.PointToWorld(positions[corners[i]]), Owner.PointToWorld(positions[corners[i + 1]]), Owner.PointToWorld(positions[corners[i + 2]]));
            float d = Vector3.DistanceSquared(point, candidate);
            if (d < distance) (best, distance) = (candidate, d);
        }

        return best;
    }

    /// <summary>Only moves the fixture when the triangles themselves are unchanged.</summary>
    internal override void Rebuild()
    {
        Stale = false;
        if (!Running) return;
        if (fixture is not null && built == (mesh, mesh?.Version ?? 0, Owner.Scale)) (fixture.Position, fixture.Orientation) = (Owner.Position, Owner.Rotation);
        else
        {
            Detach();
            Attach();
        }
    }

    internal override void Attach()
    {
        if (mesh is null || mesh.TriangleCount == 0) return;
        if (Owner.Parent?.InParents<Body>() is not null) Log.Warning($"{this} sits under a body, but mesh colliders stay static.");
        fixture = Simulation.NewFixture();
        (fixture.Position, fixture.Orientation) = (Owner.Position, Owner.Rotation);
        (fixture.Friction, fixture.Restitution) = (Friction, Bounciness);
        var shared = Welded(mesh, Owner.Scale);
        for (int i = 0; i < shared.Indices.Length; i++) triangles.Add(new MeshTriangle(this, shared, i));
        fixture.AddShapes(triangles, MassInertiaUpdateMode.Preserve);
        foreach (var triangle in triangles) Simulation.Own(triangle.ShapeId, this);
        built = (mesh, mesh.Version, Owner.Scale);
    }

    internal override void Detach()
    {
        if (fixture is null) return;
        foreach (var triangle in triangles) Simulation.Disown(triangle.ShapeId);
        Simulation.World.Remove(fixture);
        (fixture, built) = (null, default);
        triangles.Clear();
    }

    static TriangleMesh Welded(Mesh mesh, Vector3 scale)
    {
        var index = new Dictionary<(long, long, long), int>();
        var corners = new List<JVector>();
        var remap = new int[mesh.Positions.Length];
        for (int i = 0; i < remap.Length; i++)
        {
            var p = mesh.Positions[i] * scale;
            var key = ((long)MathF.Round(p.X / Weld), (long)MathF.Round(p.Y / Weld), (long)MathF.Round(p.Z / Weld));
            if (!index.TryGetValue(key, out remap[i])) index[key] = remap[i] = Add(corners, p);
        }

        var indices = new int[mesh.Triangles.Length];
        for (int i = 0; i < indices.Length; i++) indices[i] = remap[mesh.Triangles[i]];
        return new TriangleMesh(corners.ToArray(), indices, ignoreDegenerated: true);
    }

    static int Add(List<JVector> corners, Vector3 p)
    {
        corners.Add(p);
        return corners.Count - 1;
    }

    static Vector3 Nearest(Vector3 p, Vector3 a, Vector3 b, Vector3 c)
    {
        // The nearest point of a triangle, by the regions of its corners and edges.
        Vector3 ab = b - a, ac = c - a, ap = p - a;
        float d1 = Vector3.Dot(ab, ap), d2 = Vector3.Dot(ac, ap);
        if (d1 <= 0 && d2 <= 0) return a;
        var bp = p - b;
        float d3 = Vector3.Dot(ab, bp), d4 = Vector3.Dot(ac, bp);
        if (d3 >= 0 && d4 <= d3) return b;
        float vc = d1 * d4 - d3 * d2;
        if (vc <= 0 && d1 >= 0 && d3 <= 0) return a + ab * (d1 / (d1 - d3));
        var cp = p - c;
        float d5 = Vector3.Dot(ab, cp), d6 = Vector3.Dot(ac, cp);
        if (d6 >= 0 && d5 <= d6) return c;
        float vb = d5 * d2 - d1 * d6;
        if (vb <= 0 && d2 >= 0 && d6 <= 0) return a + ac * (d2 / (d2 - d6));
        float va = d3 * d6 - d5 * d4;
        if (va <= 0 && d4 - d3 >= 0 && d5 - d6 >= 0) return b + (c - b) * ((d4 - d3) / (d4 - d3 + d5 - d6));
        float denom = 1 / (va + vb + vc);
        return a + ab * (vb * denom) + ac * (vc * denom);
    }
}
