namespace quenlowDrive.Content.Models;

/// <summary>Single-sided shapes laid on a surface that faces +z: eyes, mouths, badges, stars.</summary>
public static class FlatShapes
{
    /// <summary>A rectangle centred on a point, facing +z.</summary>
    public static MeshBuilder FrontQuad(this MeshBuilder kit, Vector3 center, float width, float height)
    {
        // Seen from the front, +x is on the viewer's left: the top left corner is at +x, +y.
        var (x, y) = (width / 2, height / 2);
        return kit.Quad(center + new Vector3(x, y, 0), center + new Vector3(-x, y, 0), center + new Vector3(-x, -y, 0), center + new Vector3(x, -y, 0));
    }

    /// <summary>A flat polygon of <paramref name="sides"/> corners round a point, facing +z, squashed to an oval by <paramref name="aspect"/>.</summary>
    public static MeshBuilder Disc(this MeshBuilder kit, Vector3 center, float radius, int sides = 8, float aspect = 1)
    {
        for (int i = 0; i < sides; i++)
        {
            kit.Triangle(center, center + Rim(radius, aspect, i, sides), center + Rim(radius, aspect, i + 1, sides));
        }

        return kit;
    }

    /// <summary>A five-pointed star facing +z.</summary>
    public static MeshBuilder Star(this MeshBuilder kit, Vector3 center, float radius)
    {
        float inner = radius * 0.42f;
        for (int i = 0; i < 10; i += 2)
        {
            kit.Triangle(center + Rim(inner, 1, i - 1, 10), center + Rim(radius, 1, i, 10), center + Rim(inner, 1, i + 1, 10));
            kit.Triangle(center, center + Rim(inner, 1, i + 1, 10), center + Rim(inner, 1, i + 3, 10));
        }

        return kit;
    }

    // Seen from the front +x is on the viewer's left, so walking from the top toward -x goes clockwise.
    static Vector3 Rim(float radius, float aspect, int i, int sides)
    {
        var (sin, cos) = MathF.SinCos(MathF.Tau * i / sides);
        return new Vector3(-sin * radius, cos * radius * aspect, 0);
    }
}
