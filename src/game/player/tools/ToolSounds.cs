namespace quenlowDrive.Player;

/// <summary>The small random pitch every tool gives its sound, so that a tool handled twice never sounds twice the same.</summary>
static class ToolSounds
{
    /// <summary>A pitch in 0.8 .. 1.2.</summary>
    public static float Pitch() => Rng.Shared.Range(0.8f, 1.2f);

    /// <summary>Plays the source's own clip at a random pitch.</summary>
    public static void PlayOwn(AudioSource? source)
    {
        if (!source) return;
        source.Pitch = Pitch();
        source.Play();
    }
}
