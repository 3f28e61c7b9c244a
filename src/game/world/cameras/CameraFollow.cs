namespace quenlowDrive.World;

/// <summary>Turns an object smoothly toward a target.</summary>
public sealed class CameraFollow : Component
{
    public SceneObject? target;

    /// <summary>The share of the turn made per second.</summary>
    public float followSpeed = 2;

    protected override void OnFrame()
    {
        if (!target) return;
        var toward = (target.Position - Owner.Position).Normalized;
        if (toward == Vector3.Zero) return;
        Owner.Rotation = Calc.Slerp(Owner.Rotation, Quaternion.Facing(toward), Clock.Delta * followSpeed);
    }
}
