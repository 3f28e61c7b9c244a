namespace quenlowDrive.World;

/// <summary>
/// A broken tree that falls, creaks as it goes and, unless it was told not to, rights itself in proportion to its lean.
/// Its lowest capsule is shrunk to a point so that it pivots on its stump.
/// </summary>
public sealed class TreeFall : Component
{
    // Below these lengths a direction has no angle to speak of; below this angle in degrees the tree stands upright.
    const float Tiny = 1e-15f, Upright = 0.001f;

    /// <summary>How hard it turns back upright, per degree of lean; 0 lets it fall freely.</summary>
    public float selfRightingTorque = 1;

    public Body? rb;
    public bool hasHinge;
    public Vector3 hingeAxis = new(1, 0, 0);
    public AudioClip? startFall;
    public AudioClip? endFall;
    public MixerGroup? group;
    public AudioSource? source;

    protected override void OnFirstFrame()
    {
        rb = Owner.GetOrNull<Body>();
        if (hasHinge) Owner.Add(new HingeJoint { Axis = hingeAxis, Anchor = Vector3.Zero });

        // Its landing thuds on each strike, the harder the louder.
        if (endFall is not null) Owner.Add(new ImpactSFX { impactSounds = [endFall], minVelocity = 0.1f, maxVelocity = 50 });
        CapsuleCollider? lowest = null;
        int capsules = 0;
        foreach (var component in Owner.Components)
        {
            if (component is not CapsuleCollider capsule) continue;
            capsules++;
            if (lowest is null || Owner.PointToWorld(capsule.Center).Y < Owner.PointToWorld(lowest.Center).Y) lowest = capsule;
        }

        if (lowest is not null)
        {
            lowest.Radius = 0.01f;
            if (capsules > 1) lowest.Remove();
        }

        source = Owner.Add(new AudioSource { Loop = false, Volume = 1, Pitch = 1, SpatialBlend = 1, RollOff = RollOff.Inverse, MinDistance = 10, MaxDistance = 500, Output = group });
        if (startFall is not null) source.PlayOneShot(startFall, 1);
    }

    protected override void OnPhysicsStep()
    {
        if (selfRightingTorque <= 0 || rb is null) return;
        var up = Owner.Up;
        float angle = up.LengthSquared() < Tiny ? 0 : Calc.Angle(up, Vector3.Up);
        if (angle > Upright) rb.AddTorque(Vector3.Cross(up, Vector3.Up) * (selfRightingTorque * angle));
    }
}
