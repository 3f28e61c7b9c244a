namespace quenlowDrive.World;

/// <summary>
/// Follows its parent's heading in coarse steps, every fourth physics step: a pixel-art sprite that turns by notches
/// rather than smearing.
/// </summary>
public sealed class RotationRounding : Component
{
    /// <summary>Degrees of each notch.</summary>
    public float percision = 3;

    public Vector3 startAngles;
    public SceneObject? _myTransformParent;
    public int frameCount;

    protected override void OnFirstFrame()
    {
        startAngles = Owner.LocalAngles;
        _myTransformParent = Owner.Parent;
    }

    protected override void OnPhysicsStep()
    {
        if (++frameCount <= 3) return;
        frameCount = 0;
        var parent = _myTransformParent is { } p ? p.Angles : Vector3.Zero;
        Owner.Angles = new Vector3(Snap(parent.X, percision), Snap(parent.Y, percision), Snap(parent.Z, percision)) + startAngles;
    }

    /// <summary>An angle at the nearest whole number of notches; a half goes to the even one.</summary>
    public static float Snap(float degrees, float notch) =>
        notch <= 0 ? degrees : MathF.Round(degrees / notch, MidpointRounding.ToEven) * notch;
}
