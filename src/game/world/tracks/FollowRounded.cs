namespace quenlowDrive.World;

/// <summary>Follows a target across the ground in steps, so that what it carries (a track map) moves by whole pixels.</summary>
public sealed class FollowRounded : Component
{
    public SceneObject? target;

    /// <summary>Metres of each step.</summary>
    public float steps = 0.25f;

    protected override void OnAfterFrame()
    {
        if (!target) return;
        Owner.Position = Rounded(target.Position, steps);
    }

    /// <summary>A point with its x and z at the nearest whole step, a half going to the even step.</summary>
    public static Vector3 Rounded(Vector3 point, float steps) => steps <= 0 ? point : new Vector3(
        MathF.Round(point.X / steps, MidpointRounding.ToEven) * steps, point.Y, MathF.Round(point.Z / steps, MidpointRounding.ToEven) * steps);
}
