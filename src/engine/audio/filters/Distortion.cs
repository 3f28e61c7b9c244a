namespace Engine.Audio;

/// <summary>Soft clipping that grows rougher with its level. A full-scale peak stays at full scale; quieter parts are driven up toward it.</summary>
public sealed class Distortion(float level = 0.5f) : IAudioFilter
{
    // The drive at full level; tanh flattens into a square well before this.
    const float MostDrive = 24;

    /// <summary>From 0, clean, to 1.</summary>
    public float Level { get; set; } = level;

    public void Process(Span<float> samples, int channels)
    {
        float level = Math.Clamp(Level, 0, 1);
        if (level <= 0) return;
        float drive = 1 + level * MostDrive;
        float makeUp = 1 / MathF.Tanh(drive);
        for (int i = 0; i < samples.Length; i++) samples[i] = MathF.Tanh(samples[i] * drive) * makeUp;
    }
}
