/*
 * Answers rays, sweeps and overlap tests against the height field. RayCast works relative to the
 * grid's corner: Clip cuts the ray to the grid's box, then the ray is followed from cell to cell,
 * and HitCell tries both triangles of each through Cross. Sweep and Overlaps instead walk the
 * world-space triangles under the shape's bounding box and leave the exact test to NarrowPhase.
 * Place must have set the height field first.
 */
using Jitter2.Collision;
using Jitter2.Collision.Shapes;
using Jitter2.LinearMath;

namespace Engine.Physics;

internal sealed partial class TerrainProxy
{
    /// <summary>The first crossing of the surface along origin + λ direction, λ from 0 to 1, walking the cells the ray passes.</summary>
    public bool RayCast(in JVector origin, in JVector direction, out JVector normal, out float lambda)
    {
        (normal, lambda) = (JVector.UnitY, 0);
        // Only the origin is shifted, so a λ found here holds in the world as well.
        Vector3 start = (Vector3)origin - Corner, ray = direction;
        if (!Clip(start, ray, out float enter, out float exit)) return false;

        float spacing = heights.Spacing;
        int cells = heights.Resolution - 1;
        var at = start + ray * enter;
        // A ray that enters on the far edge would land one cell too far: with 4 cells of 2 m, X =
        // 8 gives 4 and is held at 3.
        int cx = Math.Clamp((int)(at.X / spacing), 0, cells - 1), cz = Math.Clamp((int)(at.Z / spacing), 0, cells - 1);
        int stepX = Math.Sign(ray.X), stepZ = Math.Sign(ray.Z);
        // nextX and nextZ are the λ at which the ray meets its next grid line, the deltas the λ
        // from line to line. With spacing 2, start.X 1 and ray.X 4, the first line is met at (2 -
        // 1) / 4 = 0.25 and each further one 0.5 later.
        float nextX = stepX == 0 ? float.MaxValue : ((cx + (stepX > 0 ? 1 : 0)) * spacing - start.X) / ray.X;
        float nextZ = stepZ == 0 ? float.MaxValue : ((cz + (stepZ > 0 ? 1 : 0)) * spacing - start.Z) / ray.Z;
        float deltaX = stepX == 0 ? float.MaxValue : spacing / MathF.Abs(ray.X), deltaZ = stepZ == 0 ? float.MaxValue : spacing / MathF.Abs(ray.Z);

        while (cx >= 0 && cz >= 0 && cx < cells && cz < cells)
        {
            // Cells come in the order the ray passes them, so the first hit is the nearest. Cross
            // has no upper bound on λ; the comparison with exit supplies it.
            if (HitCell(cx, cz, start, ray, out float t, out var n) && t <= exit)
            {
                (normal, lambda) = (n, t);
                return true;
            }

            // The next cell starts beyond the clipped part. A vertical ray that misses its one
            // cell ends here, as both values are float.MaxValue.
            if (Math.Min(nextX, nextZ) > exit) return false;
            if (nextX < nextZ) (cx, nextX) = (cx + stepX, nextX + deltaX);
            else (cz, nextZ) = (cz + stepZ, nextZ + deltaZ);
        }

        return false;
    }

    /// <summary>The first touch of a convex shape swept along <paramref name="sweep"/> with the cells' triangles.</summary>
    public bool Sweep<T>(in T support, in JQuaternion orientation, in JVector position, in JVector sweep,
        out JVector pointA, out JVector pointB, out JVector normal, out float lambda) where T : ISupportMappable
    {
        (pointA, pointB, normal, lambda) = (default, default, default, float.MaxValue);
        ShapeHelper.CalculateBoundingBox(support, orientation, position, out var from);
        var moved = new JBoundingBox(from.Min + sweep, from.Max + sweep);
        // The box round the start and end boxes holds everything the shape passes through, so no
        // triangle outside it can be met.
        var reach = new JBoundingBox(JVector.Min(from.Min, moved.Min), JVector.Max(from.Max, moved.Max));
        var still = JVector.Zero;
        var identity = JQuaternion.Identity;
        bool hit = false;
        foreach (var triangle in Triangles(reach))
        {
            var t = triangle;
            if (!NarrowPhase.Sweep(support, t, orientation, identity, position, still, sweep, still, out var a, out var b, out var n, out float l)) continue;
            // Keeps the smallest λ above 0; a triangle reported at 0 or less is no hit here.
            if (l <= 0 || l >= lambda) continue;
            (pointA, pointB, normal, lambda, hit) = (a, b, n, l, true);
        }

        return hit;
    }

    /// <summary>Whether a convex shape touches the surface or sits just below it.</summary>
    public bool Overlaps<T>(in T support, in JQuaternion orientation, in JVector position) where T : ISupportMappable
    {
        ShapeHelper.CalculateBoundingBox(support, orientation, position, out var bounds);
        var centre = (Vector3)bounds.Center;
        // A shape wholly under the surface may meet no triangle, so the centre of its box is
        // compared with the height first. With the ground at 10 and ShallowDepth 2, a centre at
        // 8.5 counts and one at 7.5 is left to the triangles.
        if (Sample(centre.X, centre.Z, out float height, out _) && centre.Y < height && centre.Y > height - ShallowDepth) return true;
        var identity = JQuaternion.Identity;
        var origin = JVector.Zero;
        foreach (var triangle in Triangles(bounds))
        {
            var t = triangle;
            if (NarrowPhase.Overlap(support, t, orientation, identity, position, origin)) return true;
        }

        return false;
    }

    /// <summary>The triangles under a box in the world, in world space, skipping cells wholly above or below it.</summary>
    TriangleWalk Triangles(in JBoundingBox bounds) => new(this, bounds);

    bool HitCell(int cx, int cz, Vector3 start, Vector3 ray, out float lambda, out JVector normal)
    {
        // The cell is split along the diagonal from a to d, as in TriangleWalk. Both must use the
        // same split, or rays and shapes would meet different surfaces.
        var (a, b, c, d) = Corners(cx, cz);
        bool first = Cross(start, ray, a, d, b, out float t1, out var n1);
        bool second = Cross(start, ray, a, c, d, out float t2, out var n2);
        if (first && (!second || t1 <= t2)) (lambda, normal) = (t1, n1);
        else if (second) (lambda, normal) = (t2, n2);
        else (lambda, normal) = (0, JVector.UnitY);
        return first || second;
    }

    /// <summary>The corners of a cell relative to the grid's corner: (x0, z0), (x1, z0), (x0, z1), (x1, z1).</summary>
    (Vector3, Vector3, Vector3, Vector3) Corners(int cx, int cz)
    {
        float s = heights.Spacing;
        return (new Vector3(cx * s, heights[cx, cz], cz * s), new Vector3((cx + 1) * s, heights[cx + 1, cz], cz * s),
            new Vector3(cx * s, heights[cx, cz + 1], (cz + 1) * s), new Vector3((cx + 1) * s, heights[cx + 1, cz + 1], (cz + 1) * s));
    }

    /// <summary>Where the ray start + λ ray crosses a triangle from either side, and the triangle's upward normal.</summary>
    static bool Cross(Vector3 start, Vector3 ray, Vector3 a, Vector3 b, Vector3 c, out float lambda, out JVector normal)
    {
        var (ab, ac) = (b - a, c - a);
        var face = Vector3.Cross(ab, ac);
        normal = Vector3.Normalize(face.Y < 0 ? -face : face);
        lambda = 0;
        var p = Vector3.Cross(ray, ac);
        float det = Vector3.Dot(ab, p);
        // The ray runs nearly parallel to the triangle, and dividing by det would give useless
        // numbers.
        if (MathF.Abs(det) < 1e-12f) return false;
        var s = start - a;
        float u = Vector3.Dot(s, p) / det;
        if (u < 0 || u > 1) return false;
        var q = Vector3.Cross(s, ab);
        float v = Vector3.Dot(ray, q) / det;
        // u and v are the weights of b and c, so a point is inside when neither is negative and
        // their sum is at most 1: 0.7 and 0.4 fall outside.
        if (v < 0 || u + v > 1) return false;
        lambda = Vector3.Dot(ac, q) / det;
        return lambda >= 0;
    }

    /// <summary>The part of the segment start + λ ray, λ in 0..1, that lies over the grid and within its heights.</summary>
    bool Clip(Vector3 start, Vector3 ray, out float enter, out float exit)
    {
        (enter, exit) = (0, 1);
        Vector3 low = new(0, heights.Lowest, 0), high = new(heights.Size, heights.Highest, heights.Size);
        for (int axis = 0; axis < 3; axis++)
        {
            float o = start[axis], r = ray[axis], lo = low[axis], hi = high[axis];
            // Such a ray never leaves the slab on this axis, so it is either within it all along
            // or misses the box.
            if (MathF.Abs(r) < 1e-12f)
            {
                if (o < lo || o > hi) return false;
                continue;
            }

            // For o = 12, r = -10 and a slab from 0 to 10, the crossings 1.2 and 0.2 are swapped,
            // and 0.2 to 1 remains.
            float t0 = (lo - o) / r, t1 = (hi - o) / r;
            if (t0 > t1) (t0, t1) = (t1, t0);
            (enter, exit) = (MathF.Max(enter, t0), MathF.Min(exit, t1));
            if (enter > exit) return false;
        }

        return true;
    }
}
