using Engine.Audio.Synthesis;

namespace quenlowDrive.Content.Sounds;

/// <summary>
/// The tyres rolling, one loop for each ground: a soft roar on the road, a packed crunch on snow, a thin hiss on ice
/// and the planks of a bridge knocking under the wheels. The game raises their pitch with speed.
/// </summary>
internal static class Tyres
{
    const float Seconds = 4, Overlap = 1;

    public static readonly SoundRecipe Road = SoundRecipe.Effect("tyre-road", Seconds, () =>
    {
        var (roar, low, whine) = (new NoiseGenerator(NoiseColor.Pink, 901), new StateVariableFilter(420, 0.9f, Kit.Rate), new StateVariableFilter(1250, 6, Kit.Rate));
        var tape = Tape.Of(Seconds + Overlap, t =>
        {
            float x = roar.Next(), sway = 0.8f + 0.2f * Noise.Perlin(t * 1.3f, 1.1f);
            return sway * low.Process(x, FilterMode.BandPass) + 0.05f * whine.Process(x, FilterMode.BandPass);
        });
        return Kit.FinishLoop(tape, Overlap, -8);
    }, loop: true);

    public static readonly SoundRecipe Snow = SoundRecipe.Effect("tyre-snow", Seconds, () =>
    {
        var tape = Crunch(Seconds + Overlap, 902, grainsPerSecond: 180, grainHz: 1400, 0.6f);
        tape.Mix(Kit.Noise(Seconds + Overlap, NoiseColor.Brown, 903, 180, 0.8f, FilterMode.LowPass, _ => 0.6f), 0);
        return Kit.FinishLoop(tape, Overlap, -8);
    }, loop: true);

    public static readonly SoundRecipe Ice = SoundRecipe.Effect("tyre-ice", Seconds, () =>
    {
        var tape = Kit.Noise(Seconds + Overlap, NoiseColor.Pink, 904, 3800, 0.9f, FilterMode.BandPass, t => 0.5f + 0.2f * Noise.Perlin(t * 2.1f, 3.3f));
        tape.Mix(Kit.Noise(Seconds + Overlap, NoiseColor.Brown, 905, 120, 0.7f, FilterMode.LowPass, _ => 0.35f), 0);
        tape.Mix(Crunch(Seconds + Overlap, 906, grainsPerSecond: 6, grainHz: 2600, 0.9f), 0, 0.6f);
        return Kit.FinishLoop(tape, Overlap, -9);
    }, loop: true);

    /// <summary>Planks every 0.25 s, the wheels of both axles a little apart; sixteen planks fill the loop exactly.</summary>
    public static readonly SoundRecipe Wood = SoundRecipe.Effect("tyre-wood", Seconds, () =>
    {
        var rng = new Rng(907);
        var tape = new Tape(Seconds + 0.5f, Kit.Rate);
        for (int plank = 0; plank < 16; plank++)
        {
            float at = 0.02f + plank * 0.25f + rng.Range(-0.01f, 0.01f);
            tape.Mix(Kit.Knock(0.25f, rng.Range(80, 110), 0.05f, 1200, 910 + plank, 0.5f), at, rng.Range(0.7f, 1));
            tape.Mix(Kit.Knock(0.25f, rng.Range(90, 120), 0.05f, 1300, 940 + plank, 0.5f), at + 0.11f, rng.Range(0.4f, 0.7f));
        }

        tape.WrapTail(Seconds);
        var rumble = Kit.Noise(Seconds + Overlap, NoiseColor.Pink, 908, 300, 0.8f, FilterMode.BandPass, _ => 0.35f);
        rumble.Loop(Overlap);
        tape.Mix(rumble, 0);
        return Kit.FinishLoop(tape, 0, -6);
    }, loop: true);

    /// <summary>Packed snow giving under a weight: many tiny breaks, each a speck of filtered noise, softened above the grain's band.</summary>
    /// <param name="level">The weight over time; steady when none is given.</param>
    internal static Tape Crunch(float seconds, long seed, float grainsPerSecond, float grainHz, float q, Func<float, float>? level = null)
    {
        var (noise, rng, band) = (new NoiseGenerator(NoiseColor.White, seed), new Rng(seed + 1), new StateVariableFilter(grainHz, q, Kit.Rate));
        var soften = new StateVariableFilter(MathF.Min(2.5f * grainHz, 6000), 0.707f, Kit.Rate);
        float grain = 0, chance = grainsPerSecond / Kit.Rate, fall = MathF.Exp(-1 / (0.004f * Kit.Rate));
        return Tape.Of(seconds, t =>
        {
            if (rng.Chance(chance)) grain = MathF.Max(grain, rng.Range(0.3f, 1));
            grain *= fall;
            return (level?.Invoke(t) ?? 1) * soften.Process(band.Process(noise.Next() * grain, FilterMode.BandPass), FilterMode.LowPass);
        });
    }
}
