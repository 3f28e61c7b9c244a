namespace quenlowDrive.World;

/// <summary>Wind in one stand of trees by the road, heard only while the truck is near, louder in a storm.</summary>
public sealed class qTreeSounds : Component
{
    /// <summary>In metres: beyond it the stand falls silent and costs nothing.</summary>
    const float Reach = 80;

    [NotCopied]
    public AudioSource? source;

    /// <summary>The truck.</summary>
    public SceneObject? target;

    protected override void OnFirstFrame()
    {
        source ??= Owner.GetOrNull<AudioSource>();
        if (source?.Clip is not { } clip) return;
        source.Time = Rng.Shared.Range(0, clip.Length);
        source.Play();
    }

    protected override void OnPhysicsStep()
    {
        if (source is null || !target) return;
        bool near = Vector3.DistanceSquared(target.Position, Position) < Reach * Reach;
        if (near != source.Enabled)
        {
            source.Enabled = near;
            if (near && source.Clip is { } clip)
            {
                source.Time = Rng.Shared.Range(0, clip.Length);
                source.Play();
            }
        }

        float storm = qWeatherSystem.instance ? qWeatherSystem.instance.intensity : 0;
        source.Volume = 0.5f + 0.5f * storm;
    }
}
