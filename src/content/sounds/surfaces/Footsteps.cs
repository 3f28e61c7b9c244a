using Engine.Audio.Synthesis;

namespace quenlowDrive.Content.Sounds;

/// <summary>The driver's boots: four steps in snow, each a soft heel and a squeaky crunch, and four on a wooden floor.</summary>
internal static class Footsteps
{
    const float Seconds = 0.32f;

    public static readonly SoundRecipe[] Snow = Enumerable.Range(1, 4).Select(i => SoundRecipe.Effect($"footstep-snow-{i}", Seconds, () => InSnow(1100 + i))).ToArray();

    public static readonly SoundRecipe[] Floor = Enumerable.Range(1, 4).Select(i => SoundRecipe.Effect($"footstep-floor-{i}", Seconds, () => OnFloor(1200 + i))).ToArray();

    static Tape InSnow(long seed)
    {
        var rng = new Rng(seed);
        var heel = Kit.Noise(Seconds, NoiseColor.Brown, seed, 220, 0.8f, FilterMode.LowPass, t => Kit.Hit(t, 0.006f, 0.04f));
        var crunch = Tyres.Crunch(Seconds, seed + 10, rng.Range(900, 1300), rng.Range(1600, 2400), 0.8f);
        var press = Kit.Lay(Seconds, (0, heel, 1.2f), (0.015f, crunch, 1));
        press.Process(Shape(rng.Range(0.09f, 0.13f)), Shape(0.11f));
        return Kit.Finish(press, rng.Range(-7, -5));
    }

    static Tape OnFloor(long seed)
    {
        var rng = new Rng(seed);
        var step = Kit.Lay(Seconds,
            (0, Kit.Knock(0.25f, rng.Range(120, 160), 0.035f, 2200, seed, 0.5f), 1),
            (rng.Range(0.05f, 0.07f), Kit.Knock(0.2f, rng.Range(170, 210), 0.03f, 2600, seed + 5, 0.4f), 0.6f));
        return Kit.Finish(Kit.Room(step, 0.3f, 0.12f), rng.Range(-8, -6));
    }

    /// <summary>The weight going down and coming off: loud over the first tenth of a second, then fading.</summary>
    static Func<float, float> Shape(float length)
    {
        int i = 0;
        return x => x * Kit.Swell(i++ / (float)Kit.Rate, length * 2.2f, 0.15f);
    }
}
