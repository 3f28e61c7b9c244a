namespace Engine.Audio.Synthesis;

/// <summary>
/// A room: eight damped echoes of different lengths feeding back on themselves, smeared by four all-pass stages
/// into a dense tail. A larger room rings longer; more damping makes the tail darker. One reverb serves one channel;
/// give the other side a little <paramref name="spread"/> so the two tails differ.
/// </summary>
public sealed class Reverb
{
    // The lengths, in samples at 44.1 kHz, are mutually prime so that the echoes never line up.
    static readonly int[] CombLengths = [1116, 1188, 1277, 1356, 1422, 1491, 1557, 1617];
    static readonly int[] PassLengths = [556, 441, 341, 225];

    // Keeps the sum of eight combs near the level of what went in.
    const float InputGain = 0.015f;

    readonly float[][] combs, passes;
    readonly int[] combAt, passAt;
    readonly float[] combLow;
    readonly float feedback, damping, mix;

    /// <param name="room">From 0, a cupboard, to 1, a hall that rings for seconds.</param>
    /// <param name="damping">From 0, bright, to 1, dull.</param>
    /// <param name="mix">How much of the tail is added to the dry sound.</param>
    /// <param name="spread">Samples added to every length: a second channel's reverb differs by some 20.</param>
    public Reverb(float room = 0.7f, float damping = 0.4f, float mix = 0.25f, int sampleRate = 48000, int spread = 0)
    {
        float scale = sampleRate / 44100f;
        combs = Array.ConvertAll(CombLengths, length => new float[Math.Max(1, (int)((length + spread) * scale))]);
        passes = Array.ConvertAll(PassLengths, length => new float[Math.Max(1, (int)((length + spread) * scale))]);
        (combAt, passAt, combLow) = (new int[combs.Length], new int[passes.Length], new float[combs.Length]);
        feedback = 0.7f + 0.28f * Math.Clamp(room, 0, 1);
        this.damping = 0.05f + 0.9f * Math.Clamp(damping, 0, 1);
        this.mix = mix;
    }

    /// <summary>The dry sample with the room's tail added.</summary>
    public float Process(float x) => x + mix * Wet(x);

    /// <summary>The tail alone, for a send that is mixed in elsewhere.</summary>
    public float Wet(float x)
    {
        float input = x * InputGain, sum = 0;
        for (int c = 0; c < combs.Length; c++)
        {
            var line = combs[c];
            int at = combAt[c];
            float delayed = line[at];
            combLow[c] = delayed + damping * (combLow[c] - delayed);
            line[at] = input + combLow[c] * feedback;
            combAt[c] = at + 1 == line.Length ? 0 : at + 1;
            sum += delayed;
        }

        for (int p = 0; p < passes.Length; p++)
        {
            var line = passes[p];
            int at = passAt[p];
            float delayed = line[at];
            line[at] = sum + delayed * 0.5f;
            passAt[p] = at + 1 == line.Length ? 0 : at + 1;
            sum = delayed - sum;
        }

        return sum;
    }
}
