using Engine.Audio.Synthesis;

namespace quenlowDrive.Content.Sounds;

/// <summary>
/// The two winds, all round the listener: the base wind is a low breath over the snow that never quite stops; the
/// strong wind comes in gusts that rise to a whistle over the ridges. Both ears hear the same gusts a moment apart.
/// </summary>
internal static class Winds
{
    const float Seconds = 12, Overlap = 3;

    public static readonly SoundRecipe Base = SoundRecipe.Effect("wind-base", Seconds, () => Make(2101, gustRate: 0.18f, strength: 0.35f, whistle: 0), loop: true, stereo: true);

    public static readonly SoundRecipe Strong = SoundRecipe.Effect("wind-strong", Seconds, () => Make(2111, gustRate: 0.35f, strength: 1, whistle: 0.14f), loop: true, stereo: true);

    static Tape Make(long seed, float gustRate, float strength, float whistle)
    {
        int rate = Kit.Rate;
        var tape = new Tape(Seconds + Overlap, rate);
        for (int side = 0; side < 2; side++)
        {
            var channel = side == 0 ? tape.Left : tape.Right;
            var (air, floor, hiss) = (new NoiseGenerator(NoiseColor.Pink, seed + side), new NoiseGenerator(NoiseColor.Brown, seed + 2 + side), new NoiseGenerator(NoiseColor.White, seed + 4 + side));
            var (band, thin) = (new StateVariableFilter(), new StateVariableFilter());
            for (int i = 0; i < tape.Frames; i++)
            {
                float t = i / (float)rate + side * 0.2f;
                float gust = Calc.SmoothStep(0.2f, 0.85f, Noise.Perlin(t * gustRate, seed * 0.01f));
                float strong = strength * gust;
                band.Tune(200 + 700 * strong, 0.6f + 0.8f * strong, rate);
                thin.Tune(700 + 350 * Noise.Perlin(t * 0.4f, 9.1f + side), 35, rate);
                channel[i] = (0.3f + 0.7f * strong * strong) * band.Process(air.Next(), FilterMode.BandPass)
                    + (0.3f + 0.2f * strong) * floor.Next()
                    + whistle * strong * strong * strong * thin.Process(hiss.Next(), FilterMode.BandPass);
            }
        }

        return Kit.FinishLoop(tape, Overlap, -6);
    }
}
