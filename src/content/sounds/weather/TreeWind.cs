/*
 * Shapes two noises, sample by sample, into one looping wind: white through a high band for the
 * needles, pink through a low one for the boughs. One slow breath scales both, while a faster
 * shiver touches the needles alone.
 */
using Engine.Audio.Synthesis;

namespace quenlowDrive.Content.Sounds;

/// <summary>Wind through a stand of firs: the needles hiss high, the boughs sigh lower, and it comes and goes in breaths.</summary>
internal static class TreeWind
{
    const float Seconds = 10, Overlap = 2;

    public static readonly SoundRecipe Recipe = SoundRecipe.Effect("trees-wind", Seconds, () =>
    {
        // Generators and filters carry state from sample to sample, so they are made once here,
        // outside the function that Tape.Of calls.
        var (needles, boughs) = (new NoiseGenerator(NoiseColor.White, 2201), new NoiseGenerator(NoiseColor.Pink, 2202));
        var (high, low, flutter) = (new StateVariableFilter(3000, 1.2f, Kit.Rate), new StateVariableFilter(650, 0.7f, Kit.Rate), new OnePole());
        var soften = new StateVariableFilter(6000, 0.707f, Kit.Rate);
        var rng = new Rng(2203);
        var tape = Tape.Of(Seconds + Overlap, t =>
        {
            // Perlin values up to 0.25 leave the wind at 0.35, so it never dies; from 0.8 up it
            // blows at 1.
            float breath = 0.35f + 0.65f * Calc.SmoothStep(0.25f, 0.8f, Noise.Perlin(t * 0.25f, 2.7f));
            float shiver = 0.6f + 0.4f * flutter.LowPass(rng.Value(), 30, Kit.Rate);
            return breath * (0.4f * shiver * soften.Process(high.Process(needles.Next(), FilterMode.BandPass), FilterMode.LowPass) + 0.6f * low.Process(boughs.Next(), FilterMode.BandPass));
        });
        return Kit.FinishLoop(tape, Overlap, -8);
    }, loop: true);
}
