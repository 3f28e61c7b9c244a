using Engine.Audio.Synthesis;

namespace quenlowDrive.Content.Sounds;

/// <summary>
/// The truck's engine: a train of firings, each a short kick of pressure, ringing the exhaust's two pipes and the
/// block, with the crank's slow pulse beneath. The firings fall a whole number of times in the loop, so its ends are
/// the same wave in step.
/// </summary>
internal static class EngineVoice
{
    /// <summary>How the engine runs: firings a second, how hard it works, and how unevenly.</summary>
    /// <param name="Load">From 0, ticking over, to 1, labouring up a grade.</param>
    /// <param name="Stumble">The share of firings that come weak, as on the last of the fuel.</param>
    public readonly record struct Running(float Firing, float Load, float Roughness, float Stumble, long Seed);

    const float Overlap = 0.25f;

    // The exhaust's two resonances and the block's, in Hz, and the kick's length in seconds.
    const float PipeLow = 95, PipeHigh = 310, Block = 1700, Kick = 0.006f;

    // The valves' tick, in Hz, twice per firing.
    const float Valves = 2600;

    public static Tape Make(float seconds, Running engine)
    {
        int rate = Kit.Rate;
        var rng = new Rng(engine.Seed);
        int firings = Math.Max(4, (int)MathF.Round(engine.Firing * seconds));
        float period = seconds / firings;

        // The four cylinders each fire a little differently; that pattern and the stumbles repeat with the loop.
        var strength = new float[firings];
        for (int k = 0; k < firings; k++)
        {
            float cylinder = 1 + 0.12f * MathF.Sin(k * 1.7f) + 0.06f * (k % 4 == 2 ? 1 : 0);
            bool weak = rng.Chance(engine.Stumble);
            strength[k] = cylinder * (weak ? rng.Range(0.15f, 0.45f) : 1 + engine.Roughness * rng.Range(-0.25f, 0.25f));
        }

        var (low, high, block) = (new StateVariableFilter(PipeLow * (1 + 0.4f * engine.Load), 2.2f, rate), new StateVariableFilter(PipeHigh, 3, rate), new StateVariableFilter(Block, 4, rate));
        var (grit, soften) = (new NoiseGenerator(NoiseColor.White, engine.Seed + 7), new StateVariableFilter(3000 + 2500 * engine.Load, 0.707f, rate));
        var crank = new Oscillator(Waveform.Sine);
        var (tick, valveBand) = (new NoiseGenerator(NoiseColor.White, engine.Seed + 9), new StateVariableFilter(Valves, 1.2f, rate));
        var tape = Tape.Of(seconds + Overlap, t =>
        {
            float into = t / period;
            int k = (int)into;
            float since = (into - k) * period, kick = strength[k % firings] * Kit.Hit(since, 0.0008f, Kick * (1 + engine.Load));
            float pressure = kick * (1 + engine.Roughness * 0.6f * grit.Next());
            float sound = 0.9f * low.Process(pressure, FilterMode.BandPass)
                + (0.35f + 0.4f * engine.Load) * high.Process(pressure, FilterMode.BandPass)
                + (0.12f + 0.1f * engine.Load) * block.Process(pressure, FilterMode.BandPass)
                + 0.08f * crank.Next(engine.Firing, rate)
                + 0.05f * Kit.Hit(since % (period / 2), 0.0005f, 0.002f) * valveBand.Process(tick.Next(), FilterMode.BandPass);
            return soften.Process(Effects.SoftClip(sound * (1.6f + engine.Load), 1.2f), FilterMode.LowPass);
        });

        return Kit.FinishLoop(tape, Overlap, -4, inStep: true);
    }
}
