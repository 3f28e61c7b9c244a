/*
 * Synthesises three looping slides. Each renders four seconds, the three-second loop plus one
 * second of Overlap, and hands both to Kit.FinishLoop to make the seam. Slow Perlin noise moves
 * the filter bands or loudness so that the sound drifts.
 */
using Engine.Audio.Synthesis;

namespace quenlowDrive.Content.Sounds;

/// <summary>The tyres sliding: a rubbery squeal on the road, a spray of scraped snow, a long glassy scrape on ice, pitched low enough to come through the cab.</summary>
internal static class Slides
{
    const float Seconds = 3, Overlap = 1;

    public static readonly SoundRecipe Road = SoundRecipe.Effect("slide-road", Seconds, () =>
    {
        // The generator and filters carry state from sample to sample, so they are created once
        // per render, outside the sample function. One filter serves each band.
        var (noise, squeal, body) = (new NoiseGenerator(NoiseColor.Pink, 1001), new StateVariableFilter(), new StateVariableFilter(700, 0.8f, Kit.Rate));
        var tone = new Oscillator(Waveform.Triangle);
        var tape = Tape.Of(Seconds + Overlap, t =>
        {
            // A noise value of 0.5 gives 880 Hz, and each 0.1 above it adds 6 Hz. The filter and
            // the triangle tone share this pitch, so they drift together.
            float pitch = 880 + 60 * (Noise.Perlin(t * 3, 5.5f) - 0.5f);
            squeal.Tune(pitch, 9, Kit.Rate);
            // One draw feeds both filters, so squeal and body are cut from the same noise.
            float x = noise.Next();
            return 0.8f * squeal.Process(x, FilterMode.BandPass) + 0.08f * tone.Next(pitch, Kit.Rate) + 0.3f * body.Process(x, FilterMode.BandPass);
        });
        return Kit.FinishLoop(tape, Overlap, -8);
    }, loop: true);

    public static readonly SoundRecipe Snow = SoundRecipe.Effect("slide-snow", Seconds, () =>
    {
        var tape = Kit.Sweep(Seconds + Overlap, NoiseColor.Pink, 1002, t => 1500 + 500 * Noise.Perlin(t * 2, 7.1f), 0.9f, FilterMode.BandPass, t => 0.8f + 0.2f * Noise.Perlin(t * 4, 2.2f));
        // Crunch gets no level function, so its weight stays steady throughout the loop.
        tape.Mix(Tyres.Crunch(Seconds + Overlap, 1003, 400, 2200, 0.7f), 0, 0.8f);
        return Kit.FinishLoop(tape, Overlap, -8);
    }, loop: true);

    public static readonly SoundRecipe Ice = SoundRecipe.Effect("slide-ice", Seconds, () =>
    {
        var tape = Kit.Sweep(Seconds + Overlap, NoiseColor.White, 1004, t => 2300 + 500 * Noise.Perlin(t * 1.5f, 8.4f), 3, FilterMode.BandPass, t => 0.6f + 0.3f * Noise.Perlin(t * 3, 4.4f));
        tape.Mix(Kit.Noise(Seconds + Overlap, NoiseColor.Brown, 1005, 200, 0.7f, FilterMode.LowPass, _ => 0.3f), 0);
        return Kit.FinishLoop(tape, Overlap, -9);
    }, loop: true);
}
