namespace quenlowDrive.Content.Models;

/// <summary>
/// Drawing on a wall. Each of these works in the wall's own space: +z points out of the wall, +y up, and someone
/// standing outside sees +x on their left.
/// </summary>
public static class Walls
{
    /// <summary>A transform to a point of a wall whose outside faces <paramref name="outward"/> (flat, any length).</summary>
    public static Matrix4x4 Facing(Vector3 at, Vector3 outward)
    {
        float yaw = MathF.Atan2(outward.X, outward.Z);
        return Matrix4x4.CreateRotationY(yaw) * Matrix4x4.CreateTranslation(at);
    }

    /// <summary>A flat rectangle facing out of the wall, <paramref name="standOff"/> metres in front of it.</summary>
    public static MeshBuilder Panel(this MeshBuilder kit, Vector2 center, Vector2 size, float standOff)
    {
        var (x, y) = (size.X / 2, size.Y / 2);
        var c = center;

        // Seen from outside, the top left corner is at +x.
        return kit.Quad(
            new Vector3(c.X + x, c.Y + y, standOff), new Vector3(c.X - x, c.Y + y, standOff),
            new Vector3(c.X - x, c.Y - y, standOff), new Vector3(c.X + x, c.Y - y, standOff));
    }

    /// <summary>A flat rectangle facing up, at a height: a sill's top, a shelf, snow on a ledge. It has no underside.</summary>
    public static MeshBuilder Ledge(this MeshBuilder kit, Vector3 center, Vector2 size) => kit.Plane(center, size);

    /// <summary>A rectangle with its texture square filling it, as <see cref="Panel"/>, but in the model's space.</summary>
    public static Mesh Face(string name, in Matrix4x4 place, Vector2 size)
    {
        var kit = new MeshBuilder();
        using (kit.With(place)) kit.Panel(Vector2.Zero, size, 0);
        return kit.Build(name);
    }
}
