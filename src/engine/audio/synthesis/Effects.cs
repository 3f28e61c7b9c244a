namespace Engine.Audio.Synthesis;

/// <summary>Small shapers for single samples.</summary>
public static class Effects
{
    /// <summary>Rounds off peaks: nearly straight for quiet sound, never beyond ±1.</summary>
    public static float SoftClip(float x, float drive = 1) => MathF.Tanh(x * drive);
}

/// <summary>A repeat that fades with each pass, as from a far slope. Its line is made once, here.</summary>
public sealed class Echo(float seconds, float feedback, float mix, int sampleRate = 48000)
{
    readonly float[] line = new float[Math.Max(1, (int)(seconds * sampleRate))];
    int at;

    public float Process(float x)
    {
        float delayed = line[at];
        line[at] = x + delayed * feedback;
        at = at + 1 == line.Length ? 0 : at + 1;
        return x + delayed * mix;
    }
}

/// <summary>A copy of the sound whose delay sways slowly, which thickens a voice into a few.</summary>
public sealed class Chorus(float depthSeconds = 0.004f, float rate = 0.6f, float mix = 0.5f, int sampleRate = 48000)
{
    // The sway runs around this delay.
    const float CentreSeconds = 0.012f;

    readonly float depth = Math.Clamp(depthSeconds, 0, CentreSeconds);
    readonly float[] line = new float[(int)(2 * CentreSeconds * sampleRate) + 4];
    int at;
    float phase;

    public float Process(float x)
    {
        line[at] = x;
        phase += rate / sampleRate;
        if (phase >= 1) phase -= 1;
        float delay = (CentreSeconds + depth * MathF.Sin(MathF.Tau * phase)) * sampleRate;
        float read = at - delay;
        if (read < 0) read += line.Length;
        int i = (int)read, j = i + 1 == line.Length ? 0 : i + 1;
        float wet = line[i] + (line[j] - line[i]) * (read - i);
        at = at + 1 == line.Length ? 0 : at + 1;
        return x * (1 - mix) + wet * mix;
    }
}
