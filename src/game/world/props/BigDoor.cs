namespace quenlowDrive.World;

/// <summary>
/// A big door, a shed's or a gate's, that opens when its activator object is switched on, holds open, closes again
/// and switches the activator off, ready for the next time.
/// </summary>
public sealed class BigDoor : Component
{
    public SceneObject? activator;
    public SceneObject? door;

    /// <summary>Where the door stands open.</summary>
    public SceneObject? doorTargetPosition;

    public Vector3 startPosition;

    /// <summary>Seconds the door takes to open, and to close.</summary>
    public float doorOpenDuration = 2;

    /// <summary>Seconds it stands open.</summary>
    public float doorHoldDuration = 4;

    /// <summary>Played as it moves, and as it has opened.</summary>
    public AudioClip? openDoor, holdDoorOpen;

    public AudioSource? source;

    protected override void OnFirstFrame()
    {
        if (door) startPosition = door.Position;
        if (activator) activator.Active = false;
        source ??= Owner.GetOrNull<AudioSource>();
        StartRoutine(Cycle());
    }

    IEnumerator<Wait> Cycle()
    {
        while (true)
        {
            while (activator is null || !activator.ActiveInScene || PauseSystem.paused) yield return Wait.Frame;
            float t = 0;
            Play(openDoor);
            while (t < doorOpenDuration)
            {
                t += Clock.Delta;
                Place(t);
                yield return Wait.Frame;
            }

            Place(doorOpenDuration);
            Play(holdDoorOpen);
            yield return Wait.Seconds(doorHoldDuration);
            Play(openDoor);
            while (t > 0)
            {
                t -= Clock.Delta;
                Place(t);
                yield return Wait.Frame;
            }

            if (door) door.Position = startPosition;
            activator.Active = false;
        }
    }

    void Place(float t)
    {
        if (door && doorTargetPosition) door.Position = Calc.Lerp(startPosition, doorTargetPosition.Position, t / doorOpenDuration);
    }

    void Play(AudioClip? clip)
    {
        if (source is not null && clip is not null) source.PlayOneShot(clip, 1);
    }
}
