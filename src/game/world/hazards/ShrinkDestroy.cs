namespace quenlowDrive.World;

/// <summary>Bursts into a puff of snow and is gone once it has shrunk below a share of its size.</summary>
public sealed class ShrinkDestroy : Component
{
    /// <summary>Flakes in the puff.</summary>
    const int Puff = 2000;

    public Vector3 startingScale;

    /// <summary>The share of its first size below which it bursts.</summary>
    public float threashold = 0.3f;

    protected override void OnFirstFrame() => startingScale = Owner.LocalScale;

    protected override void OnFrame()
    {
        float start = startingScale.Length();
        if (start <= 0 || Owner.LocalScale.Length() / start >= threashold) return;
        foreach (var particles in Owner.AllInChildren<ParticleSystem>())
        {
            var item = particles.Owner;
            item.SetParent(null, keepWorldPose: true);
            particles.Emit(Puff);
            item.Remove(1);
        }

        Owner.Active = false;
    }
}
