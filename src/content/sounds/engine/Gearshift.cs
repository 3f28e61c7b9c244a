using Engine.Audio.Synthesis;

namespace quenlowDrive.Content.Sounds;

/// <summary>The gear lever: a notchy slide and a clunk as it goes home; the shift up is a little lighter and quicker.</summary>
internal static class Gearshift
{
    public static readonly SoundRecipe Down = SoundRecipe.Effect("gearshift", 0.4f, () => Make(0.4f, 140, 0.12f, 201));

    public static readonly SoundRecipe Up = SoundRecipe.Effect("gearshift-up", 0.32f, () => Make(0.32f, 180, 0.08f, 202));

    static Tape Make(float seconds, float clunk, float home, long seed)
    {
        var slide = Kit.Noise(home, NoiseColor.Pink, seed, 2200, 1.5f, FilterMode.BandPass, t => 0.25f * Kit.Swell(t, home));
        return Kit.Finish(Kit.Lay(seconds, (0, slide, 1), (home, Kit.Knock(seconds - home, clunk, 0.04f, 3000, seed), 1)), -4);
    }
}
