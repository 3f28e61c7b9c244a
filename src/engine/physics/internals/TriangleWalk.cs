/*
 * Turns a box into a range of cells and a range of heights, then goes through the cells row by
 * row. MoveNext picks up from x, z and half, which together hold the position between calls, and
 * leaves its triangle in Current.
 */
using Jitter2.LinearMath;

namespace Engine.Physics;

/// <summary>
/// The terrain triangles under a box of the world, in world space, two a cell. Cells whose corners all lie above
/// the box or all below it are skipped. A struct enumerator, so that walking allocates nothing.
/// </summary>
internal struct TriangleWalk
{
    readonly HeightField heights;
    readonly Vector3 corner;
    readonly float bottom, top;
    readonly int x0, z0, x1, z1;
    int x, z, half;

    public TriangleWalk(TerrainProxy terrain, in JBoundingBox box)
    {
        (heights, corner) = (terrain.Field, terrain.Corner);
        float s = heights.Spacing;
        // Five grid points a side make four cells, 0 to 3, so x + 1 and z + 1 stay on the grid.
        int last = heights.Resolution - 2;
        (bottom, top) = (box.Min.Y - corner.Y, box.Max.Y - corner.Y);
        // A box beside the grid gives a start past its end, and the walk yields nothing.
        x0 = Math.Max(0, (int)MathF.Floor((box.Min.X - corner.X) / s));
        z0 = Math.Max(0, (int)MathF.Floor((box.Min.Z - corner.Z) / s));
        x1 = Math.Min(last, (int)MathF.Floor((box.Max.X - corner.X) / s));
        z1 = Math.Min(last, (int)MathF.Floor((box.Max.Z - corner.Z) / s));
        (x, z, half) = (x0, z0, -1);
        Current = default;
    }

    public TriangleSupport Current { get; private set; }

    /// <summary>
    /// Returns a copy, so a foreach moves its own position and not this one's.
    /// </summary>
    public readonly TriangleWalk GetEnumerator() => this;

    public bool MoveNext()
    {
        for (; z <= z1; (z, x) = (z + 1, x0))
        {
            for (; x <= x1; (x, half) = (x + 1, -1))
            {
                if (half == -1 && !Spans()) continue;
                // half goes from -1 to 0 and 1 for the two triangles; at 2 the loop moves to the
                // next cell and resets it.
                if (++half > 1) continue;
                float s = heights.Spacing;
                var a = corner + new Vector3(x * s, heights[x, z], z * s);
                var d = corner + new Vector3((x + 1) * s, heights[x + 1, z + 1], (z + 1) * s);
                var other = half == 0
                    ? corner + new Vector3((x + 1) * s, heights[x + 1, z], z * s)
                    : corner + new Vector3(x * s, heights[x, z + 1], (z + 1) * s);
                Current = new TriangleSupport(a, other, d);
                return true;
            }
        }

        return false;
    }

    readonly bool Spans()
    {
        float h00 = heights[x, z], h10 = heights[x + 1, z], h01 = heights[x, z + 1], h11 = heights[x + 1, z + 1];
        float low = MathF.Min(MathF.Min(h00, h10), MathF.Min(h01, h11)), high = MathF.Max(MathF.Max(h00, h10), MathF.Max(h01, h11));
        return high >= bottom && low <= top;
    }
}
