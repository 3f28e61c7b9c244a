using Engine.Audio.Synthesis;

namespace quenlowDrive.Content.Sounds;

/// <summary>The load in the bed: tape pulled off its roll and pressed down, torn off again, and a crate that gives way.</summary>
internal static class Cargo
{
    public static readonly SoundRecipe Taped = SoundRecipe.Effect("tape-on", 0.8f, () =>
        Kit.Finish(Kit.Lay(0.8f, (0, Peel(0.55f, 801, 1), 1), (0.6f, Kit.Knock(0.15f, 300, 0.03f, 2000, 802, 0.3f), 0.4f)), -5));

    public static readonly SoundRecipe TapeOff = SoundRecipe.Effect("tape-off", 0.45f, () => Kit.Finish(Peel(0.45f, 803, 1.6f), -5));

    public static readonly SoundRecipe Break = SoundRecipe.Effect("package-break", 1.2f, () =>
    {
        var rng = new Rng(811);
        var tape = new Tape(1.2f, Kit.Rate);
        tape.Mix(Kit.Knock(0.5f, 110, 0.08f, 1400, 812, 0.6f), 0, 1);
        for (int i = 0; i < 14; i++) tape.Mix(Kit.Knock(0.12f, rng.Range(500, 1600), 0.02f, 2600, 820 + i, 0.8f), 0.02f + 0.5f * rng.Value() * rng.Value(), rng.Range(0.2f, 0.6f));
        var split = Kit.Noise(0.3f, NoiseColor.Pink, 813, 1600, 1.2f, FilterMode.BandPass, t => 0.5f * Kit.Hit(t, 0.003f, 0.08f));
        tape.Mix(split, 0.01f, 1);
        return Kit.Finish(tape, -3, fadeOut: 0.2f);
    });

    /// <summary>Tape coming off its roll: a crackle that is faster where it is pulled harder.</summary>
    static Tape Peel(float seconds, long seed, float speed)
    {
        var (noise, rng) = (new NoiseGenerator(NoiseColor.White, seed), new Rng(seed + 1));
        var band = new StateVariableFilter(2800, 1.2f, Kit.Rate);
        float grain = 0;
        return Tape.Of(seconds, t =>
        {
            if (rng.Chance(0.004f * speed * (1 + 2 * Kit.Swell(t, seconds)))) grain = rng.Range(0.4f, 1);
            grain *= 0.995f;
            return Kit.Swell(t, seconds, 0.25f) * band.Process(noise.Next() * (0.25f + grain), FilterMode.BandPass);
        });
    }
}
