namespace quenlowDrive.World;

/// <summary>
/// The health of something that burns, given to it by the first fire that finds it. Every fire that knows the object
/// drains it; at nothing left the object is gone.
/// </summary>
public sealed class FireDamage : Component
{
    /// <summary>Seconds of burning under one fire.</summary>
    public float health = 60;

    /// <summary>Health per second that each fire listing the object takes.</summary>
    public float ratePerFire = 1;

    /// <summary>The object's collider that the fire found; fires sit on its nearest point.</summary>
    public Collider? objectCollider;

    /// <summary>One fire's burn for this frame.</summary>
    public void TakeDamage() => health -= ratePerFire * Clock.Delta;

    protected override void OnFrame()
    {
        if (health <= 0) Owner.Remove();
    }
}
