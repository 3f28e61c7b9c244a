namespace quenlowDrive.Content.Models;

/// <summary>Bars between two points.</summary>
public static class Beams
{
    /// <summary>A box from a to b with a given cross-section: a pillar, a rail, a runner's curl.</summary>
    public static MeshBuilder Beam(this MeshBuilder kit, Vector3 a, Vector3 b, Vector2 section)
    {
        var along = b - a;
        var turn = Quaternion.Between(Vector3.UnitZ, along.Normalized);
        using (kit.With(Matrix4x4.CreateFromQuaternion(turn) * Matrix4x4.CreateTranslation((a + b) / 2))) return kit.Box(Vector3.Zero, new Vector3(section.X, section.Y, along.Length()));
    }
}
