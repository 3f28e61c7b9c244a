using Engine.Audio.Synthesis;

namespace quenlowDrive.Content.Sounds;

/// <summary>The short ice rod: the line whipping out, and the reel's quick ratchet winding it in.</summary>
internal static class FishingRod
{
    public static readonly SoundRecipe Cast = SoundRecipe.Effect("rod-cast", 0.7f, () => Kit.Finish(
        Kit.Sweep(0.7f, NoiseColor.White, 3401, t => 2500 - 1500 * t, 2, FilterMode.BandPass, t => Kit.Swell(t, 0.6f, 0.15f)), -7));

    public static readonly SoundRecipe Reel = SoundRecipe.Effect("rod-reel", 0.8f, () =>
    {
        var tape = new Tape(0.8f, Kit.Rate);
        for (int i = 0; i < 22; i++) tape.Mix(Kit.Knock(0.03f, 3400, 0.003f, 7000, 3402 + i, 0.6f), 0.02f + 0.034f * i, 0.3f + 0.1f * MathF.Sin(i));
        return Kit.Finish(tape, -8);
    });
}
