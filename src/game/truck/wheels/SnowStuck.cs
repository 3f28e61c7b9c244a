namespace quenlowDrive.Truck;

/// <summary>A drift of snow that holds back whatever body stays inside it, more so as it drives in toward the middle.</summary>
public sealed class SnowStuck : Component
{
    /// <summary>How hard it holds, per second.</summary>
    public float forceScale = 100;

    protected override void OnTriggerStay(Collider other)
    {
        if (other.Body is not { } body) return;
        float step = Clock.Delta;
        var velocity = body.Velocity;
        float inward = Vector3.Dot(Position - other.Position, velocity);
        body.Velocity = Calc.Lerp(velocity, Vector3.Zero, MathF.Max(inward, 0.5f) * step * forceScale);
        body.AngularVelocity = Calc.Lerp(body.AngularVelocity, Vector3.Zero, step * forceScale);
    }
}
