namespace quenlowDrive.World;

/// <summary>
/// A drift's life: it stands for a random while, then sinks away to nothing. A shovel, or anything else that sends
/// <see cref="ClearDrift"/>, starts it sinking at once and quickly.
/// </summary>
public sealed class SnowDriftMelt : Component
{
    /// <summary>Seconds a drift stands at least, and the authored life's unit.</summary>
    const float Minute = 60;

    /// <summary>Seconds the sinking takes, and when shovelled.</summary>
    const float MeltTime = 10, ShovelTime = 1.5f;

    /// <summary>Authored in minutes, the longest life; from the start the seconds left.</summary>
    public float lifeSpan = 8;

    float shrinkTime = MeltTime;

    protected override void OnFirstFrame()
    {
        lifeSpan = Rng.Shared.Range(Minute, lifeSpan * Minute);
        StartRoutine(Melt());
    }

    IEnumerator<Wait> Melt()
    {
        while (lifeSpan > 0)
        {
            lifeSpan -= Clock.Delta;
            yield return Wait.Frame;
        }

        var from = Owner.LocalScale;
        float t = 0;
        while (t < shrinkTime)
        {
            t += Clock.Delta;
            Owner.LocalScale = Calc.Lerp(from, Vector3.Zero, t / shrinkTime);
            yield return Wait.Frame;
        }
    }

    /// <summary>The shovel's message: the drift is dug away at once.</summary>
    public void ClearDrift()
    {
        if (lifeSpan <= 0) return;
        (lifeSpan, shrinkTime) = (0, ShovelTime);
    }
}
