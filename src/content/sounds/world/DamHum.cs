using Engine.Audio.Synthesis;

namespace quenlowDrive.Content.Sounds;

/// <summary>
/// The turbines deep in the dam, heard through concrete: B flat at 58.27 Hz with its octaves, and a slow beat
/// between two of them. Six seconds hold a whole number of every cycle, so the loop has no seam.
/// </summary>
internal static class DamHum
{
    const float Seconds = 6, Overlap = 1.5f;

    // Rounded to whole cycles of the loop: B flat 1, its octave and twelfth, and a neighbour half a hertz off it.
    static readonly (float Hertz, float Level)[] Partials = [(58.33f, 1), (116.67f, 0.45f), (175, 0.2f), (175.5f, 0.12f), (233.33f, 0.08f)];

    public static readonly SoundRecipe Recipe = SoundRecipe.Effect("dam-hum", Seconds, () =>
    {
        var tape = Tape.Of(Seconds + Overlap, t =>
        {
            float sum = 0;
            foreach (var (hertz, level) in Partials) sum += level * MathF.Sin(MathF.Tau * hertz * t);
            return sum;
        });
        tape.Mix(Kit.Noise(Seconds + Overlap, NoiseColor.Brown, 2601, 300, 0.7f, FilterMode.LowPass, _ => 0.25f), 0);
        return Kit.FinishLoop(tape, Overlap, -8, inStep: true);
    }, loop: true, rate: 24000);
}
