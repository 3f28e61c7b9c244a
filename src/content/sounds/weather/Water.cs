/*
 * Renders the water and fishing effects, with Bubble as the shared grain: the boil, the splash and
 * the nibble scatter or lay it at different pitches and lengths, while the catch and the haul are
 * built from Kit's knocks, chimes and noise. Only the boil loops, so it alone renders an overlap
 * for Kit.FinishLoop.
 */
using Engine.Audio.Synthesis;

namespace quenlowDrive.Content.Sounds;

/// <summary>Water: a pot on the boil, a splash through the fishing hole, and the fish nibbling, hooked and hauled out.</summary>
internal static class Water
{
    const float BoilSeconds = 4, Overlap = 1;

    public static readonly SoundRecipe Boil = SoundRecipe.Effect("water-boil", BoilSeconds, () =>
    {
        var rng = new Rng(2401);
        var tape = Kit.Noise(BoilSeconds + Overlap, NoiseColor.Pink, 2402, 900, 0.7f, FilterMode.BandPass, _ => 0.15f);
        // A bubble lasts at most 0.05 s plus its 0.02 s tail, so one begun just before the 0.1 s
        // margin still ends on the tape.
        for (float at = 0.02f; at < BoilSeconds + Overlap - 0.1f; at += rng.Range(0.02f, 0.09f)) tape.Mix(Bubble(rng.Range(500, 1400), rng.Range(0.02f, 0.05f)), at, rng.Range(0.2f, 0.6f));
        return Kit.FinishLoop(tape, Overlap, -8);
    }, loop: true);

    public static readonly SoundRecipe Splash = SoundRecipe.Effect("splash", 1.0f, () =>
    {
        var rng = new Rng(2403);
        var tape = Kit.Noise(1, NoiseColor.Pink, 2404, 1800, 0.6f, FilterMode.LowPass, t => Kit.Hit(t, 0.005f, 0.15f));
        // Ten droplets start at random from 0.05 s on, after the noise has struck, so they read as
        // spray falling back.
        for (int i = 0; i < 10; i++) tape.Mix(Bubble(rng.Range(600, 1800), rng.Range(0.02f, 0.06f)), 0.05f + 0.5f * rng.Value(), rng.Range(0.2f, 0.5f));
        return Kit.Finish(tape, -3, fadeOut: 0.2f);
    });

    public static readonly SoundRecipe Tease = SoundRecipe.Effect("fish-tease", 0.45f, () => Kit.Finish(Kit.Lay(0.45f, (0, Bubble(900, 0.04f), 1), (0.08f, Bubble(1200, 0.03f), 0.7f), (0.02f, Kit.Knock(0.2f, 600, 0.02f, 3000, 2405, 0.3f), 0.3f)), -6));

    public static readonly SoundRecipe Caught = SoundRecipe.Effect("fish-caught", 1.2f, () =>
    {
        // The reel's click run, and a bright little flourish of luck.
        var tape = new Tape(1.2f, Kit.Rate);
        // Twelve clicks 0.03 s apart start from 0 to 0.33 s; the chimes follow from 0.36 s, so
        // moving one run means moving the other.
        for (int i = 0; i < 12; i++) tape.Mix(Kit.Knock(0.04f, 3000, 0.004f, 6000, 2406 + i, 0.6f), 0.03f * i, 0.4f);
        float[] notes = [Note.Frequency("G5"), Note.Frequency("B5"), Note.Frequency("D6")];
        for (int i = 0; i < notes.Length; i++) tape.Mix(Kit.Chime(0.7f, notes[i], 0.25f), 0.36f + 0.08f * i, 0.45f);
        return Kit.Finish(tape, -4, fadeOut: 0.2f);
    });

    public static readonly SoundRecipe Pullout = SoundRecipe.Effect("fish-pullout", 0.9f, () =>
    {
        // The band climbs from 600 to 2100 Hz over the half second. The flop enters at 0.45 s,
        // under the last of this rush, so no gap opens between them.
        var rush = Kit.Sweep(0.5f, NoiseColor.Pink, 2420, t => 600 + 3000 * t, 0.8f, FilterMode.BandPass, t => Kit.Swell(t, 0.5f, 0.4f));
        var flop = Kit.Lay(0.4f, (0, Kit.Knock(0.2f, 240, 0.03f, 1500, 2421, 0.6f), 1), (0.15f, Kit.Knock(0.2f, 280, 0.025f, 1500, 2422, 0.6f), 0.6f));
        return Kit.Finish(Kit.Lay(0.9f, (0, rush, 1), (0.45f, flop, 1)), -4);
    });

    /// <summary>A bubble bursting: a short sine that rises as it closes.</summary>
    internal static Tape Bubble(float hertz, float seconds) =>
        Kit.Tone(seconds + 0.02f, Waveform.Sine, t => hertz * (1 + 2.5f * t / seconds), t => Kit.Hit(t, 0.001f, seconds / 3));
}
