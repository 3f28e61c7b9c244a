namespace Engine.Graphics;

public sealed partial class MeshBuilder
{
    /// <summary>
    /// A block whose top is smaller than its floor, both centred over <paramref name="floor"/>; sizes are across x and
    /// along z. A top of no width makes a wedge (a roof on its own), a top of no size a pyramid (a spire).
    /// </summary>
    /// <param name="topShift">Moves the top across x and along z, for a lean-to roof or a leaning chimney.</param>
    public MeshBuilder Taper(Vector3 floor, Vector2 bottomSize, Vector2 topSize, float height, Vector2 topShift = default)
    {
        Span<Vector3> ring = stackalloc Vector3[8];
        for (int k = 0; k < 4; k++)
        {
            var corner = new Vector2(k is 0 or 3 ? -0.5f : 0.5f, k < 2 ? -0.5f : 0.5f);
            ring[k] = floor + (corner * bottomSize).AtHeight(0);
            ring[k + 4] = floor + (corner * topSize + topShift).AtHeight(height);
        }

        var middle = Vector3.Zero;
        foreach (var p in ring) middle += p / 8;

        BeginPart();
        Span<Vector3> corners = stackalloc Vector3[4];
        Span<Vector2> uv = stackalloc Vector2[4];
        for (int k = 0; k < 4; k++)
        {
            int next = (k + 1) % 4;
            (corners[0], corners[1], corners[2], corners[3]) = (ring[k + 4], ring[next + 4], ring[next], ring[k]);
            (uv[0], uv[1], uv[2], uv[3]) = (new(0, 0), new(1, 0), new(1, 1), new(0, 1));
            FaceToward(corners, uv, Centroid(corners) - middle, settings.Paint);
        }

        for (int top = 0; top <= 4; top += 4)
        {
            for (int k = 0; k < 4; k++) (corners[k], uv[k]) = (ring[top + k], new Vector2(k is 0 or 3 ? 0 : 1, k < 2 ? 1 : 0));
            FaceToward(corners, uv, top == 0 ? -Vector3.UnitY : Vector3.UnitY, settings.Paint);
        }

        return EndPart();
    }

    static Vector3 Centroid(ReadOnlySpan<Vector3> corners)
    {
        var sum = Vector3.Zero;
        foreach (var p in corners) sum += p;
        return sum / corners.Length;
    }
}
