namespace Engine.Graphics;

public sealed partial class MeshBuilder
{
    /// <summary>
    /// A flat rectangle facing up, across x and along z, cut into squares so that colour variation and later bending
    /// have corners to work on: a yard, a rug, a patch of ice. Its texture square fills it. It has no underside.
    /// </summary>
    public MeshBuilder Plane(Vector3 center, Vector2 size, int divisions = 1)
    {
        ArgumentOutOfRangeException.ThrowIfLessThan(divisions, 1);
        BeginPart();
        Span<Vector3> corners = stackalloc Vector3[4];
        Span<Vector2> uv = stackalloc Vector2[4];
        for (int i = 0; i < divisions; i++)
        {
            for (int j = 0; j < divisions; j++)
            {
                // Seen from above with +z up the view, the top left corner is at low x and high z.
                float x0 = (float)i / divisions, x1 = (float)(i + 1) / divisions;
                float z0 = (float)j / divisions, z1 = (float)(j + 1) / divisions;
                (corners[0], uv[0]) = (Spot(center, size, x0, z1), new(x0, 1 - z1));
                (corners[1], uv[1]) = (Spot(center, size, x1, z1), new(x1, 1 - z1));
                (corners[2], uv[2]) = (Spot(center, size, x1, z0), new(x1, 1 - z0));
                (corners[3], uv[3]) = (Spot(center, size, x0, z0), new(x0, 1 - z0));
                Face(corners, uv, settings.Paint);
            }
        }

        return EndPart();
    }

    static Vector3 Spot(Vector3 center, Vector2 size, float across, float along) =>
        center + new Vector3((across - 0.5f) * size.X, 0, (along - 0.5f) * size.Y);
}
