namespace quenlowDrive.World;

/// <summary>
/// A train's sound: its carriages' rhythm over the rail joints, quicker with its speed, and the horn blown once each
/// run, some seconds after the train sets off from the start of it.
/// </summary>
public sealed class qTrainSFX : Component
{
    /// <summary>In metres: a step back by more than this is the train put back to the start of a run.</summary>
    const float Reset = 1;

    public TrainPass? train;

    [NotCopied]
    public AudioSource? rhythm, hornSource;

    public AudioClip? horn;

    /// <summary>In m/s: the speed at which the rhythm's clip plays at its own pitch.</summary>
    public float rhythmSpeed = 20;

    /// <summary>Seconds into each run at which the horn is blown; below 0 it never is.</summary>
    public float hornAt = -1;

    /// <summary>Seconds since the run began.</summary>
    public float runTime;

    float lastAlong;
    bool blown;

    protected override void OnFirstFrame()
    {
        train ??= Owner.GetOrNull<TrainPass>();
        if (rhythm?.Clip is { } clip)
        {
            rhythm.Time = Rng.Shared.Range(0, clip.Length);
            rhythm.Play();
        }
    }

    protected override void OnFrame()
    {
        if (!train) return;
        float along = Vector3.Distance(Owner.Position, train.startPosition);
        if (along < lastAlong - Reset) (runTime, blown) = (0, false);
        lastAlong = along;
        runTime += Clock.Delta;
        if (!blown && hornAt >= 0 && runTime >= hornAt)
        {
            blown = true;
            if (horn is not null) hornSource?.PlayOneShot(horn);
        }

        if (rhythm is not null) rhythm.Pitch = rhythmSpeed > 0 ? Math.Clamp(MathF.Abs(train.speed) / rhythmSpeed, 0.25f, 3) : 1;
    }
}
