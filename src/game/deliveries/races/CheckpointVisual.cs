namespace quenlowDrive.Deliveries;

/// <summary>The finish marker's icon: it turns slowly, and spins up when a truck drives through.</summary>
public sealed class CheckpointVisual : Component
{
    /// <summary>Degrees a second while no truck is near.</summary>
    public float restingSpinVelocity = 45;

    public float spinVelocity = 360;

    /// <summary>Degrees a second added by each truck that passes.</summary>
    public float hitSpinForce = 360;

    public SceneObject? icon;

    static readonly Layer Car = Layer.Named("Car");

    protected override void OnFirstFrame() => icon = Owner.Children.Count > 0 ? Owner.Children[0] : null;

    protected override void OnFrame()
    {
        float frame = Clock.Delta;
        spinVelocity += (restingSpinVelocity - spinVelocity) * Math.Clamp(frame, 0, 1);
        if (icon) icon.Rotation = Quaternion.Around(Vector3.Down, spinVelocity * frame) * icon.Rotation;
    }

    protected override void OnTriggerEnter(Collider other)
    {
        if (other.Owner.Layer == Car) spinVelocity += hitSpinForce;
    }
}
