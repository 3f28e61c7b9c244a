namespace quenlowDrive.World;

/// <summary>Holds a spline drawn in the scene, in its object's own space.</summary>
public sealed class SplineContainer : Component
{
    public Spline? spline;
}
