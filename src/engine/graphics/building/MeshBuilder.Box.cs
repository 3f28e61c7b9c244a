namespace Engine.Graphics;

public sealed partial class MeshBuilder
{
    /// <summary>A box around a centre, with each face's texture square filling it.</summary>
    public MeshBuilder Box(Vector3 center, Vector3 size) => Box(center, size, default);

    public MeshBuilder Box(Vector3 center, Vector3 size, BoxFaces faces)
    {
        var half = size / 2;
        var paint = settings.Paint;
        BeginPart();
        Side(center, half, Vector3.UnitX, Vector3.UnitY, faces.Right ?? faces.Sides ?? paint);
        Side(center, half, -Vector3.UnitX, Vector3.UnitY, faces.Left ?? faces.Sides ?? paint);
        Side(center, half, Vector3.UnitZ, Vector3.UnitY, faces.Front ?? faces.Sides ?? paint);
        Side(center, half, -Vector3.UnitZ, Vector3.UnitY, faces.Back ?? faces.Sides ?? paint);
        Side(center, half, Vector3.UnitY, Vector3.UnitZ, faces.Top ?? paint);
        Side(center, half, -Vector3.UnitY, -Vector3.UnitZ, faces.Bottom ?? paint);
        return EndPart();
    }

    /// <summary>A box standing on a point of its floor, as buildings, crates and posts are placed.</summary>
    public MeshBuilder Block(Vector3 floor, Vector3 size) => Box(floor + new Vector3(0, size.Y / 2, 0), size, default);

    public MeshBuilder Block(Vector3 floor, Vector3 size, BoxFaces faces) => Box(floor + new Vector3(0, size.Y / 2, 0), size, faces);

    /// <summary>One face of a box: seen from outside, up is <paramref name="up"/> and right follows from it.</summary>
    void Side(Vector3 center, Vector3 half, Vector3 outward, Vector3 up, Color color)
    {
        // Left-handed: looking along -outward, the right hand points along up × -outward.
        var right = Vector3.Cross(up, -outward);
        var (n, u, r) = (outward * half, up * Vector3.Dot(up * up, half), right * Vector3.Abs(right) * half);
        var c = center + n;
        Face([c - r + u, c + r + u, c + r - u, c - r - u], [new(0, 0), new(1, 0), new(1, 1), new(0, 1)], color);
    }
}
