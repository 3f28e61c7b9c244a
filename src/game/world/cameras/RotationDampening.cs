namespace quenlowDrive.World;

/// <summary>Keeps an object's up within a few degrees of the world's while its parent rolls: a horizon that never tips far.</summary>
public sealed class RotationDampening : Component
{
    /// <summary>Degrees the object's up may lean with its parent's.</summary>
    public float maxAngle = 10;

    /// <summary>How much of the parent's lean is let through, over the lean's share of <see cref="maxAngle"/>.</summary>
    public Curve curve = Curve.Rising;

    protected override void OnFrame()
    {
        if (Owner.Parent is not { } parent) return;
        var parentUp = parent.Up;
        var up = Swing.GetDirectionWithinLimit(parentUp, Vector3.Up, maxAngle);
        float a = Calc.Angle(up, parentUp);
        up = Calc.Slerp(up, parentUp, curve.At(maxAngle <= 0 ? 0 : a / maxAngle));
        Owner.Rotation = Quaternion.Facing(parent.Forward, up);
    }
}
