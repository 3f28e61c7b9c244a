namespace quenlowDrive.World;

/// <summary>
/// The walking player's own sounds, asked for by message: the cab door, the parking brake, the tailgate, a package
/// picked up or set down, and footsteps in time with the walk. For the first seconds of a scene the door and brake
/// keep quiet, so that a player placed at the start makes no sound of getting in.
/// </summary>
public sealed class GuySFX : Component
{
    /// <summary>In seconds: how long the door and brake stay quiet after the start.</summary>
    const float QuietStart = 5;

    /// <summary>In seconds: the door shuts this long after it opens.</summary>
    const float DoorSwing = 0.15f;

    const float BrakeVolume = 0.25f;

    public qCharacterController? cc;

    public AudioSource? source;

    public AudioClip? doorOpen, doorClose, handbreak, pickup, putdown, tailgateOpen, tailgateClose;

    public AudioClip[] footsteps = [];

    /// <summary>Seconds since the start, counted up to 5.</summary>
    public float timer;

    /// <summary>In metres walked on the ground between footsteps; 0 leaves the steps to the walk's own timing.</summary>
    public float strideLength;

    /// <summary>In seconds: the walker's ground contact comes and goes from frame to frame; a stride counts through such gaps.</summary>
    const float GroundGrace = 0.2f;

    /// <summary>In metres: a longer move in one frame is a jump to another place, not a stride.</summary>
    const float LongestStep = 1;

    float walked, airborne;
    Vector3 lastPlace;
    bool placed;

    bool Quiet => timer < QuietStart;

    protected override void OnFirstFrame()
    {
        cc ??= Owner.InParents<qCharacterController>();
        if (source) source.Volume = 0;
    }

    protected override void OnFrame()
    {
        if (source) source.Volume = MathF.Min(source.Volume + Clock.Delta, 1);
        timer = MathF.Min(timer + Clock.Delta, QuietStart);
        if (strideLength <= 0 || !cc || !cc.cc.Enabled) return;
        var place = cc.Position;
        float moved = placed ? Vector3.Distance(place.Flat, lastPlace.Flat) : 0;
        (lastPlace, placed) = (place, true);
        airborne = cc.cc.Grounded ? 0 : airborne + Clock.Delta;
        if (airborne > GroundGrace || moved > LongestStep) return;
        walked += moved;
        if (walked < strideLength) return;
        walked -= strideLength;
        Step();
    }

    /// <summary>Getting in or out: the door opens, and shuts a moment later.</summary>
    public void DoorOpen()
    {
        if (Quiet) return;
        Play(doorOpen);
        CallLater(nameof(DoorClose), DoorSwing);
    }

    public void DoorClose()
    {
        if (!Quiet) Play(doorClose);
    }

    public void Handbreak()
    {
        if (!Quiet) Play(handbreak, BrakeVolume);
    }

    /// <summary>The tailgate, opening or shutting.</summary>
    public void Tailgate(bool opening) => Play(opening ? tailgateOpen : tailgateClose);

    /// <summary>A package set down, or picked up.</summary>
    public void Package(bool puttingDown) => Play(puttingDown ? putdown : pickup);

    /// <summary>One footstep, bound to the walk.</summary>
    public void Step()
    {
        if (footsteps.Length > 0) Play(footsteps[Rng.Shared.Range(0, footsteps.Length)]);
    }

    void Play(AudioClip? clip, float volume = 1)
    {
        if (clip is not null && source) source.PlayOneShot(clip, volume);
    }
}
