namespace Engine.Graphics;

public sealed partial class MeshBuilder
{
    /// <summary>
    /// An outline in the x-y plane, convex or not, made solid from z = -depth/2 to +depth/2: signs, gable walls, a
    /// fence plank, a letter. The outline may run either way round; it must not cross itself.
    /// </summary>
    public MeshBuilder Extrude(ReadOnlySpan<Vector2> outline, float depth)
    {
        BeginPart();
        ExtrudeFaces(outline, depth);
        return EndPart();
    }

    /// <summary>
    /// A cross-section carried along a path of points, x of the outline to the path's right and y upward: a rail,
    /// a kerb, a pipe, a wire. Corners keep the section's width.
    /// </summary>
    public MeshBuilder Sweep(ReadOnlySpan<Vector2> outline, ReadOnlySpan<Vector3> path)
    {
        ArgumentOutOfRangeException.ThrowIfLessThan(path.Length, 2);
        Span<Frame> frames = path.Length <= 64 ? stackalloc Frame[path.Length] : new Frame[path.Length];
        for (int i = 0; i < path.Length; i++)
        {
            var before = (path[i] - path[Math.Max(i - 1, 0)]).Normalized;
            var after = (path[Math.Min(i + 1, path.Length - 1)] - path[i]).Normalized;
            var forward = (before + after).Normalized;
            if (forward.IsTiny) forward = after.IsTiny ? before : after;
            var right = Vector3.Cross(Vector3.Up, forward).Normalized;
            if (right.IsTiny) right = Vector3.Cross(Vector3.Forward, forward).Normalized;

            // Mitred: at a bend the section widens so that the straight runs keep their width.
            float bend = MathF.Max(Vector3.Dot(forward, after.IsTiny ? before : after), 0.5f);
            frames[i] = new Frame(path[i], right / bend, Vector3.Cross(forward, right));
        }

        return Sweep(outline, frames);
    }

    /// <summary>Like <see cref="Sweep(ReadOnlySpan{Vector2}, ReadOnlySpan{Vector3})"/>, along a spline cut into even pieces.</summary>
    public MeshBuilder Sweep(ReadOnlySpan<Vector2> outline, Spline path, int pieces)
    {
        var points = new Vector3[pieces + 1];
        for (int i = 0; i <= pieces; i++) points[i] = path.PositionAt((float)i / pieces);
        return Sweep(outline, points);
    }

    MeshBuilder Sweep(ReadOnlySpan<Vector2> outline, ReadOnlySpan<Frame> frames)
    {
        BeginPart();
        SweepFaces(outline, frames);
        return EndPart();
    }

    void ExtrudeFaces(ReadOnlySpan<Vector2> outline, float depth)
    {
        Span<Frame> ends = [new(new Vector3(0, 0, -depth / 2), Vector3.UnitX, Vector3.UnitY), new(new Vector3(0, 0, depth / 2), Vector3.UnitX, Vector3.UnitY)];
        SweepFaces(outline, ends);
    }

    void SweepFaces(ReadOnlySpan<Vector2> outline, ReadOnlySpan<Frame> frames)
    {
        ArgumentOutOfRangeException.ThrowIfLessThan(outline.Length, 3);
        Span<Vector2> ring = stackalloc Vector2[outline.Length];
        outline.CopyTo(ring);
        if (Triangulation.Area(ring) < 0) ring.Reverse();

        Span<Vector3> corners = stackalloc Vector3[4];
        Span<Vector2> uv = stackalloc Vector2[4];
        float travelled = 0;
        for (int f = 0; f + 1 < frames.Length; f++)
        {
            float length = Vector3.Distance(frames[f].Origin, frames[f + 1].Origin);
            float around = 0;
            for (int i = 0; i < ring.Length; i++)
            {
                // Anticlockwise, the outside of an edge lies to its right: seen from there, this runs clockwise.
                var (p, q) = (ring[i], ring[(i + 1) % ring.Length]);
                float edge = Vector2.Distance(p, q);
                corners[0] = frames[f + 1].At(q);
                corners[1] = frames[f + 1].At(p);
                corners[2] = frames[f].At(p);
                corners[3] = frames[f].At(q);
                (uv[0], uv[1], uv[2], uv[3]) = (new(travelled + length, around + edge), new(travelled + length, around), new(travelled, around), new(travelled, around + edge));
                Face(corners, uv, settings.Paint);
                around += edge;
            }

            travelled += length;
        }

        int[] cuts = Triangulation.Cut(ring);
        Span<Vector3> cap = stackalloc Vector3[ring.Length];
        Span<Vector2> capUv = stackalloc Vector2[ring.Length];
        for (int i = 0; i < ring.Length; i++) capUv[i] = new Vector2(ring[i].X, -ring[i].Y);

        // The far end looks back along the path and sees the outline anticlockwise, the near end sees it the other way.
        for (int i = 0; i < ring.Length; i++) cap[i] = frames[^1].At(ring[i]);
        Face(cap, capUv, cuts, settings.Paint);
        for (int i = 0; i < cuts.Length; i += 3) (cuts[i + 1], cuts[i + 2]) = (cuts[i + 2], cuts[i + 1]);
        for (int i = 0; i < ring.Length; i++) cap[i] = frames[0].At(ring[i]);
        Face(cap, capUv, cuts, settings.Paint);
    }

    /// <summary>Where a cross-section sits along a path.</summary>
    readonly record struct Frame(Vector3 Origin, Vector3 Right, Vector3 Up)
    {
        public Vector3 At(Vector2 point) => Origin + Right * point.X + Up * point.Y;
    }
}
