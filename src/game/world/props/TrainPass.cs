namespace quenlowDrive.World;

/// <summary>
/// A train that runs by and round again: it starts some way along its own right, travels toward its own left, and once
/// it is farther than <see cref="end"/> from where it was placed it is put back to the start.
/// </summary>
public sealed class TrainPass : Component
{
    /// <summary>Metres along its own right at which each run starts.</summary>
    public float start = -1000;

    /// <summary>Metres by which a run may start nearer, chosen afresh each time.</summary>
    public float startVariation;

    /// <summary>Metres from where it was placed at which a run is over.</summary>
    public float end = 2000;

    /// <summary>Metres a second.</summary>
    public float speed;

    /// <summary>Where it was placed, taken on the first frame.</summary>
    public Vector3 startPosition;

    protected override void OnFirstFrame()
    {
        startPosition = Owner.Position;
        ResetPosition();
    }

    protected override void OnFrame()
    {
        if (Vector3.Distance(Owner.Position, startPosition) > end) ResetPosition();
        Owner.LocalPosition += Owner.LocalRotation * (-Vector3.UnitX * (speed * Clock.Delta));
    }

    /// <summary>Puts the train back at the start of a run.</summary>
    public void ResetPosition() =>
        Owner.Position = startPosition + Owner.Right * (start - Rng.Shared.Range(0, startVariation));
}
