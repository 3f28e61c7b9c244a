namespace quenlowDrive.World;

/// <summary>
/// Keeps a carriage of a passing train on its rails: wherever the train has carried it along x, it is set onto the
/// line there, at the rails' height, and turned along them. Its own jolt up and down is kept.
/// </summary>
public sealed class RailFollower : Component
{
    /// <summary>The rail tops along the line, in the world, in order of x.</summary>
    public Vector3[] rails = [];

    float restHeight;

    protected override void OnFirstFrame() => restHeight = Owner.LocalPosition.Y;

    protected override void OnAfterFrame()
    {
        if (rails.Length < 2) return;
        var at = Owner.Position;
        var (point, along) = OnLine(rails, at.X);
        float jolt = Owner.LocalPosition.Y - restHeight;
        Owner.Position = point + Vector3.UnitY * jolt;

        // The models' length lies along their own x: turned so that x runs along the line.
        Owner.Rotation = Quaternion.Facing(new Vector3(-along.Z, 0, along.X).Normalized);
    }

    /// <summary>The point of the line at an x, and the line's direction there toward +x; the ends run on straight.</summary>
    public static (Vector3 Point, Vector3 Along) OnLine(ReadOnlySpan<Vector3> line, float x)
    {
        int i = 0;
        while (i < line.Length - 2 && line[i + 1].X < x) i++;
        var (a, b) = (line[i], line[i + 1]);
        float t = b.X == a.X ? 0 : (x - a.X) / (b.X - a.X);
        var along = (b - a).Normalized;
        return (a + (b - a) * t, along);
    }
}
