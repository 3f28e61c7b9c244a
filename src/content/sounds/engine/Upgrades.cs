/*
 * Composes four one-shot sounds, one for each upgrade, by placing knocks, bells, chimes and noise
 * at set times on a tape and finishing it. Two of them share the ratchet helper, which returns a
 * tape of its own to be laid in like any other layer. Random choices come from fixed seeds, so
 * changing a seed changes the sound.
 */
using Engine.Audio.Synthesis;

namespace quenlowDrive.Content.Sounds;

/// <summary>
/// What each upgrade sounds like going on: the GPS's little start-up tune, the snow tyres' air line and wrench, the
/// bumper bar's bolts, the chains thrown round the wheels.
/// </summary>
internal static class Upgrades
{
    public static readonly SoundRecipe Gps = SoundRecipe.Effect("upgrade-gps", 1.1f, () =>
    {
        var tape = new Tape(1.1f, Kit.Rate);
        float[] notes = [Note.Frequency("E5"), Note.Frequency("A5"), Note.Frequency("C#6")];
        // Notes start 0.12 s apart and last 0.7 s, so they overlap into a chord; the last runs
        // from 0.24 to 0.94 s, inside the 1.1 s tape.
        for (int i = 0; i < notes.Length; i++) tape.Mix(Kit.Chime(0.7f, notes[i], 0.3f), 0.12f * i, 0.6f);
        return Kit.Finish(tape, -5, fadeOut: 0.2f);
    });

    public static readonly SoundRecipe SnowTyres = SoundRecipe.Effect("upgrade-snow-tyres", 1.4f, () =>
    {
        var air = Kit.Noise(0.5f, NoiseColor.White, 701, 5000, 0.8f, FilterMode.BandPass, t => 0.5f * Kit.Swell(t, 0.5f, 0.1f));
        // The closing knock starts at 1.15 s and lasts 0.25 s, ending exactly at 1.4 s;
        // lengthening it means lengthening the recipe too.
        return Kit.Finish(Kit.Lay(1.4f, (0, Ratchet(0.5f, 702), 1), (0.6f, air, 0.7f), (1.15f, Kit.Knock(0.25f, 150, 0.05f, 1500, 703), 0.9f)), -4);
    });

    public static readonly SoundRecipe BumperBar = SoundRecipe.Effect("upgrade-bumper-bar", 1.3f, () =>
        Kit.Finish(Kit.Lay(1.3f,
            (0, Kit.Knock(0.6f, 180, 0.15f, 2500, 711, 0.5f), 1),
            (0.002f, Kit.Bell(0.6f, 820, (1, 0.5f, 0.3f), (2.7f, 0.3f, 0.15f)), 0.4f),
            (0.55f, Ratchet(0.3f, 712), 0.8f),
            (0.95f, Ratchet(0.3f, 713), 0.8f)), -3));

    public static readonly SoundRecipe IceChains = SoundRecipe.Effect("upgrade-ice-chains", 1.3f, () =>
    {
        var rng = new Rng(721);
        var tape = new Tape(1.3f, Kit.Rate);
        for (int i = 0; i < 30; i++)
        {
            // The square root pushes the clinks towards the end, so the rattle thickens: a draw of
            // 0.25 lands at 0.5 s rather than 0.275 s. The latest start is about 0.95 s, just
            // ahead of the heavy knock at 1.0 s.
            float at = 0.05f + 0.9f * MathF.Sqrt(rng.Value());
            tape.Mix(Kit.Knock(0.09f, rng.Range(2200, 4800), 0.025f, 6500, 730 + i, 0.3f), at, rng.Range(0.2f, 0.7f));
        }

        tape.Mix(Kit.Knock(0.3f, 130, 0.06f, 1500, 722), 1.0f, 0.8f);
        return Kit.Finish(tape, -4);
    });

    /// <summary>A socket wrench: quick even clicks.</summary>
    static Tape Ratchet(float seconds, long seed)
    {
        var tape = new Tape(seconds, Kit.Rate);
        // Stopping 0.05 s short leaves room for a whole click. With 0.3 s, i runs from 0 to 5 and
        // the last click spans 0.225 to 0.275 s.
        for (int i = 0; i * 0.045f < seconds - 0.05f; i++) tape.Mix(Kit.Knock(0.05f, 2800, 0.005f, 5500, seed + i, 0.7f), i * 0.045f, 0.5f);
        return tape;
    }
}
