using Engine.Audio.Synthesis;

namespace quenlowDrive.Content.Sounds;

/// <summary>The hand brake pulled up: a ratchet of quick clicks, slowing, and the lever's last catch.</summary>
internal static class Handbrake
{
    const float Seconds = 0.55f, Clicks = 7;

    public static readonly SoundRecipe Recipe = SoundRecipe.Effect("handbrake", Seconds, () =>
    {
        var tape = new Tape(Seconds, Kit.Rate);
        float at = 0.01f;
        for (int i = 0; i < Clicks; i++, at += 0.035f + 0.008f * i) tape.Mix(Kit.Knock(0.06f, 1900 + 40 * i, 0.006f, 4200, 210 + i, 0.5f), at, 0.6f);
        tape.Mix(Kit.Knock(0.2f, 260, 0.05f, 2500, 219), at + 0.02f, 0.9f);
        tape.Mix(Kit.Noise(at, NoiseColor.Pink, 218, 900, 0.8f, FilterMode.BandPass, t => 0.12f), 0);
        return Kit.Finish(tape, -4);
    });
}
