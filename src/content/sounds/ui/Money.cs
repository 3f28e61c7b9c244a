/*
 * Synthesises the sounds of money and the results panel from two small builders, Coin and Row, and
 * from Kit's chimes and bells. Pay, Earn and Payout reuse Coin, whose tape has already been
 * through Kit.Finish, so they mix finished coins and finish the sum again. Melodies are note
 * offsets in seconds, kept short enough for the last note to end inside its recipe.
 */
using Engine.Audio.Synthesis;

namespace quenlowDrive.Content.Sounds;

/// <summary>
/// Money on the HUD and the job board: coins of three sizes landing on the counter, the till for a payment, the
/// chime of the speed limit, and the results panel: its opening, a row for each of the three stats (rising), a row
/// that paid nothing, and the close.
/// </summary>
internal static class Money
{
    /// <summary>
    /// Larger coins sound lower and last longer. Coin's bounce takes the length less 0.07 s, so a
    /// length has to stay above that.
    /// </summary>
    public static readonly SoundRecipe[] Coins =
    [
        SoundRecipe.Effect("coin-1", 0.3f, () => Coin(2637, 0.3f)),
        SoundRecipe.Effect("coin-2", 0.35f, () => Coin(2093, 0.35f)),
        SoundRecipe.Effect("coin-3", 0.4f, () => Coin(1568, 0.4f)),
    ];

    /// <summary>
    /// The knock comes first, then the bell and a coin together at 0.1 s; the bell ends at 0.9 s
    /// with the recipe.
    /// </summary>
    public static readonly SoundRecipe Pay = SoundRecipe.Effect("pay", 0.9f, () => Kit.Finish(Kit.Lay(0.9f,
        (0, Kit.Knock(0.15f, 900, 0.02f, 3000, 4201, 0.6f), 0.6f), (0.1f, Kit.Bell(0.8f, 2349, (1, 1, 0.3f), (2.76f, 0.3f, 0.1f)), 0.5f),
        (0.1f, Coin(2637, 0.3f), 0.4f), (0.2f, Coin(2093, 0.3f), 0.3f)), -5, fadeOut: 0.2f));

    /// <summary>
    /// Three coins climb in pitch 0.1 s apart, each quieter than the one before.
    /// </summary>
    public static readonly SoundRecipe Earn = SoundRecipe.Effect("earn", 0.6f, () => Kit.Finish(Kit.Lay(0.6f, (0, Coin(2093, 0.3f), 1), (0.1f, Coin(2637, 0.3f), 0.8f), (0.2f, Coin(3136, 0.3f), 0.7f)), -6));

    public static readonly SoundRecipe SpeedChime = SoundRecipe.Effect("speed-chime", 0.9f, () =>
        Kit.Finish(Kit.Lay(0.9f, (0, Kit.Chime(0.8f, 1568, 0.3f), 1), (0.15f, Kit.Chime(0.7f, 1976, 0.3f), 0.8f)), -7, fadeOut: 0.1f));

    public static readonly SoundRecipe Payout = SoundRecipe.Effect("payout", 1.3f, () =>
    {
        var tape = new Tape(1.3f, Kit.Rate);
        // The remainder cycles the pitch through 2000, 2150 and 2300 Hz, so the eighth coin, at
        // 0.42 s, is at 2150 Hz.
        for (int i = 0; i < 8; i++) tape.Mix(Coin(2000 + 150 * (i % 3), 0.3f), 0.06f * i, 0.5f);
        tape.Mix(Kit.Chime(0.8f, 1568, 0.3f), 0.5f, 0.5f);
        return Kit.Finish(tape, -5, fadeOut: 0.2f);
    });

    public static readonly SoundRecipe Jingle = SoundRecipe.Effect("jingle", 2.0f, () =>
    {
        // The company's four-note call, "some-one is home".
        var tape = new Tape(2.0f, Kit.Rate);
        string[] notes = ["Ab5", "F5", "Eb5", "Db5"];
        // One offset for each note: the loop runs over notes, so a missing offset would throw. The
        // last chime starts at 0.7 s and ends at 1.9 s, inside the tape.
        float[] at = [0, 0.22f, 0.44f, 0.7f];
        // The test for index 3 singles out the final note, and has to move if the tune changes
        // length.
        for (int i = 0; i < notes.Length; i++) tape.Mix(Kit.Chime(1.2f, Note.Frequency(notes[i]), i == 3 ? 0.6f : 0.25f), at[i], 0.5f);
        return Kit.Finish(Kit.Room(tape, 0.6f, 0.2f), -5, fadeOut: 0.4f);
    });

    public static readonly SoundRecipe NewJob = SoundRecipe.Effect("new-job", 0.7f, () =>
        Kit.Finish(Kit.Lay(0.7f, (0, Kit.Chime(0.4f, 988, 0.1f), 0.8f), (0.09f, Kit.Chime(0.4f, 1319, 0.1f), 0.8f), (0.18f, Kit.Chime(0.5f, 1976, 0.15f), 1)), -8, fadeOut: 0.1f));

    /// <summary>
    /// The band opens upwards from 800 Hz to 2600 Hz at 0.6 s.
    /// </summary>
    public static readonly SoundRecipe ResultsOpen = SoundRecipe.Effect("results-open", 0.6f, () =>
        Kit.Finish(Kit.Sweep(0.6f, NoiseColor.Pink, 4202, t => 800 + 3000 * t, 2, FilterMode.BandPass, t => Kit.Swell(t, 0.55f, 0.6f)), -9));

    /// <summary>
    /// The rows climb through the same C, E and G that ResultsDone plays as a chord; change one and
    /// the other should follow to stay in key.
    /// </summary>
    public static readonly SoundRecipe[] ResultsRows =
    [
        SoundRecipe.Effect("results-row-1", 0.5f, () => Row("C5")),
        SoundRecipe.Effect("results-row-2", 0.5f, () => Row("E5")),
        SoundRecipe.Effect("results-row-3", 0.5f, () => Row("G5")),
    ];

    /// <summary>
    /// The pitch sags from 330 Hz to 306 Hz, where the paying rows climb.
    /// </summary>
    public static readonly SoundRecipe ResultsEmpty = SoundRecipe.Effect("results-empty", 0.4f, () =>
        Kit.Finish(Kit.Tone(0.4f, Waveform.Triangle, t => 330 - 60 * t, t => Kit.Hit(t, 0.005f, 0.1f), soften: 2000), -10));

    public static readonly SoundRecipe ResultsDone = SoundRecipe.Effect("results-done", 1.4f, () =>
    {
        var tape = new Tape(1.4f, Kit.Rate);
        string[] chord = ["C5", "E5", "G5", "C6"];
        // Notes start 0.03 s apart, so the chord is strummed; the last ends at 1.29 s of 1.4.
        for (int i = 0; i < chord.Length; i++) tape.Mix(Kit.Chime(1.2f, Note.Frequency(chord[i]), 0.5f), 0.03f * i, 0.35f);
        return Kit.Finish(Kit.Room(tape, 0.5f, 0.2f), -5, fadeOut: 0.3f);
    });

    /// <summary>A coin dropped on a wooden counter: a bright ring and a little bounce.</summary>
    static Tape Coin(float hertz, float seconds) => Kit.Finish(Kit.Lay(seconds,
        (0, Kit.Bell(seconds, hertz, (1, 1, 0.12f), (2.4f, 0.5f, 0.06f), (3.9f, 0.3f, 0.03f)), 1),
        (0.07f, Kit.Bell(seconds - 0.07f, hertz * 1.01f, (1, 0.5f, 0.06f)), 0.4f)), -6);

    /// <summary>
    /// The knock's seed and pitch are fixed, so rows differ only in their chime.
    /// </summary>
    static Tape Row(string note) => Kit.Finish(Kit.Lay(0.5f, (0, Kit.Chime(0.45f, Note.Frequency(note), 0.15f), 1), (0, Kit.Knock(0.1f, 800, 0.01f, 3000, 4203, 0.3f), 0.3f)), -8, fadeOut: 0.1f);
}
