namespace quenlowDrive.Foundation;

/// <summary>
/// A train running along its own left side at a steady speed, put back at its start once it has gone far enough. The
/// train ride reads how far its carriage has come.
/// </summary>
public sealed class TrainPass : Component
{
    /// <summary>Metres along its right side from where it was placed to where each run begins.</summary>
    public float start = -1000;

    /// <summary>Up to this many metres are taken off <see cref="start"/> at random for each run.</summary>
    public float startVariation;

    /// <summary>Metres from the placed position beyond which the run starts again.</summary>
    public float end = 2000;

    /// <summary>Metres a second.</summary>
    public float speed;

    /// <summary>Where the train was placed, taken on its first frame.</summary>
    public Vector3 startPosition;

    /// <summary>Puts the train back at the start of a run.</summary>
    public void ResetPosition() => Position = startPosition + Owner.Right * (start - Rng.Shared.Range(0, startVariation));

    protected override void OnFirstFrame()
    {
        startPosition = Position;
        ResetPosition();
    }

    protected override void OnFrame()
    {
        if (Vector3.Distance(Position, startPosition) > end) ResetPosition();
        Position -= Owner.Right * (speed * Clock.Delta);
    }
}
