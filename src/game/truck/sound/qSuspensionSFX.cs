namespace quenlowDrive.Truck;

/// <summary>The springs: a squeak as they compress or let out quickly, louder the quicker they move.</summary>
public sealed class qSuspensionSFX : Component
{
    public AudioClip[] squeakIn = [], squeakOut = [];

    /// <summary>In metres a physics step: slower movements of the springs are silent.</summary>
    public float threashold = 0.01f;

    /// <summary>In metres a physics step: a spring moving this fast squeaks at full volume.</summary>
    public float maxVelocity = 0.2f;

    [NotCopied]
    public AudioSource? source;

    public qCarController? car;

    /// <summary>The largest compression of the last physics step, in metres.</summary>
    public float previousOffset;

    protected override void OnFirstFrame()
    {
        car ??= Owner.InParents<qCarController>();
        SetupAudioSource();
    }

    /// <summary>The squeaks' own source, on this object: one-shots placed in the world, heard from all sides up close.</summary>
    public void SetupAudioSource()
    {
        source = Owner.Add(new AudioSource
        {
            Output = Mixer.FindGroup("SFX"),
            SpatialBlend = 1,
            DopplerLevel = 0,
            MinDistance = TruckSources.NearDistance,
            Spread = 360,
        });
    }

    protected override void OnPhysicsStep()
    {
        if (!car || source is null) return;
        float most = 0;
        foreach (var wheel in car.wheels) most = MathF.Max(most, wheel.suspention.offset);
        float moved = most - previousOffset;
        previousOffset = most;
        float volume = maxVelocity > 0 ? Calc.Clamp01(MathF.Abs(moved) / maxVelocity) : 0;
        if (moved > threashold) Squeak(squeakIn, volume);
        else if (moved < -threashold) Squeak(squeakOut, volume);
    }

    void Squeak(AudioClip[] clips, float volume)
    {
        if (clips.Length > 0) source!.PlayOneShot(clips[Rng.Shared.Range(0, clips.Length)], volume);
    }
}
