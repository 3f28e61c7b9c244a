/*
 * Builds a chip-style song from short repeating patterns and exposes it as a static recipe. Local
 * functions in Compose turn chord lists, bass lines and tunes into tracks, drum tracks are made
 * once and shared, and each named section layers a selection of them. Playing order comes from the
 * form string, not from the order of the Add calls: Breakdown is added after Higher but played
 * before it. Patterns shorter than their section are repeated to fill it.
 */
using Engine.Audio.Synthesis;

namespace quenlowDrive.Content.Sounds;

/// <summary>
/// "Switchback", Peak Radio: C major at 128, bright chip pop. A square lead, a sawtooth arpeggio that climbs through
/// each chord like the hairpins up the pass, a pulse bass and a drum machine. Intro, verse, build, chorus, verse,
/// breakdown, chorus twice.
/// </summary>
internal static class Switchback
{
    const float Tempo = 128;

    /// <summary>
    /// Each chord has four notes because the arpeggio digits run from 0 to 3. Both arrays must be
    /// declared above Recipe, whose initialiser runs Compose and reads them; below it they would
    /// still be null.
    /// </summary>
    static readonly string[] Verse = ["C3+E3+G3+C4", "A2+C3+E3+A3", "F2+A2+C3+F3", "G2+B2+D3+G3"];
    static readonly string[] Chorus = ["F3+A3+C4+F4", "G3+B3+D4+G4", "E3+G3+B3+E4", "A3+C4+E4+A4", "F3+A3+C4+F4", "G3+B3+D4+G4", "C4+E4+G4+C5", "C4+E4+G4+C5"];

    /// <summary>
    /// Eight bars of tune lie over four bars of chords and bass, so bars 5 to 8 must fit the same
    /// harmony as bars 1 to 4.
    /// </summary>
    const string VerseTune = "E5:1/2 G5:1/2 . E5:1/2 D5:1/2 C5 | E5:3/2 C5:1/2 A4:2 | A4:1/2 C5:1/2 F5 E5:1/2 D5:1/2 C5 | D5:3 . | E5:1/2 G5:1/2 . E5:1/2 D5:1/2 C5:1/2 E5:1/2 | G5:3/2 E5:1/2 A5:2 | F5:1/2 E5:1/2 D5 C5:1/2 A4:1/2 C5 | B4:2 D5:2";
    const string ChorusTune = "A5:3/2 G5:1/2 F5 C5 | D5:3/2 E5:1/2 G5:2 | G5:3/2 E5:1/2 B4 E5 | C5:2 A4:2 | A5:3/2 G5:1/2 F5 A5 | B5:3/2 A5:1/2 G5 D5 | E5:1/2 G5:1/2 C6:2 . | C6:1/2 B5:1/2 G5 E5:1/2 D5:1/2 C5";
    const string Kick = "X x X x";
    const string Snare = ". X . X";
    const string Hats = "x:1/2 x:1/2 x:1/2 X:1/2 x:1/2 x:1/2 x:1/2 X:1/2";

    /// <summary>
    /// Verse and Chorus are each named twice but built once. The form adds up to 54 bars, or 216
    /// beats, which is 101.25 seconds at 128.
    /// </summary>
    public static readonly SoundRecipe Recipe = MusicPiece.Recipe("switchback", "Switchback", Compose(), "Intro Verse Build Chorus Verse Breakdown Chorus Higher End", loop: false, room: 0.5f, wet: 0.14f);

    static Song Compose()
    {
        var song = new Song("Switchback", Tempo, seed: 3101);
        // Sixteen quarter-beat digits make one bar per chord. C3+E3+G3+C4 climbs C3 E3 G3 C4 three
        // times, then turns as E3 G3 C4 C3. The params array lets callers pass a stored
        // progression or list the chords in place, as Build does.
        Track Arp(params string[] chords) => new("arp", Band.SawPluck, Patterns.Figures("0123012301231230", "1/4", chords)) { Volume = 0.22f, Ring = 0.4f };
        Track Bass(string line) => new("bass", Band.PulseBass, line) { Volume = 0.55f, Ring = 0.2f, Gate = 0.7f };
        Track Lead(string tune, float volume = 0.35f) => new("lead", Band.SquareLead, tune) { Volume = volume, Ring = 0.2f, Gate = 0.85f };
        var kick = new Track("kick", Band.MachineKick, Kick) { Volume = 0.6f, Ring = 0.4f };
        var snare = new Track("snare", Band.Snare, Snare) { Volume = 0.4f, Ring = 0.3f };
        var hats = new Track("hats", Band.Hat, Hats) { Volume = 0.3f, Ring = 0.1f };
        // Each bar is eight half-beat notes alternating a root with its octave, except that the
        // seventh drops to the fifth, such as G2 in the C bar.
        const string VerseBass = "C2:1/2 C3:1/2 C2:1/2 C3:1/2 C2:1/2 C3:1/2 G2:1/2 C3:1/2 | A1:1/2 A2:1/2 A1:1/2 A2:1/2 A1:1/2 A2:1/2 E2:1/2 A2:1/2 | F1:1/2 F2:1/2 F1:1/2 F2:1/2 F1:1/2 F2:1/2 C2:1/2 F2:1/2 | G1:1/2 G2:1/2 G1:1/2 G2:1/2 G1:1/2 G2:1/2 D2:1/2 G2:1/2";
        // Bar ends vary to lead into the next root: bar 6 closes on B1 D2, which surround the C2
        // that opens bar 7.
        const string ChorusBass = "F1:1/2 F2:1/2 F1:1/2 F2:1/2 F1:1/2 F2:1/2 F1:1/2 F2:1/2 | G1:1/2 G2:1/2 G1:1/2 G2:1/2 G1:1/2 G2:1/2 G1:1/2 G2:1/2 | E1:1/2 E2:1/2 E1:1/2 E2:1/2 E1:1/2 E2:1/2 E1:1/2 E2:1/2 | A1:1/2 A2:1/2 A1:1/2 A2:1/2 A1:1/2 A2:1/2 G1:1/2 G2:1/2 | F1:1/2 F2:1/2 F1:1/2 F2:1/2 F1:1/2 F2:1/2 F1:1/2 F2:1/2 | G1:1/2 G2:1/2 G1:1/2 G2:1/2 G1:1/2 G2:1/2 B1:1/2 D2:1/2 | C2:1/2 C3:1/2 C2:1/2 C3:1/2 C2:1/2 C3:1/2 C2:1/2 C3:1/2 | C2:1/2 C3:1/2 C2:1/2 C3:1/2 G1:1/2 G2:1/2 B1:1/2 B2:1/2";

        song.Add(new Section("Intro", 4, Arp(Verse), hats));
        song.Add(new Section("Verse", 8, Lead(VerseTune), Arp(Verse), Bass(VerseBass), kick, hats));
        // The snare thickens bar by bar, with 2, 4, 8 and then 13 hits. The last bar is twelve
        // quarter-beat strokes, three beats in all, plus a one-beat accent, so it still totals
        // four.
        song.Add(new Section("Build", 4, Arp("F3+A3+C4+F4", "F3+A3+C4+F4", "G3+B3+D4+G4", "G3+B3+D4+G4"), Bass("F1:1/2 F2:1/2 F1:1/2 F2:1/2 F1:1/2 F2:1/2 F1:1/2 F2:1/2 | F1:1/2 F2:1/2 F1:1/2 F2:1/2 F1:1/2 F2:1/2 F1:1/2 F2:1/2 | G1:1/2 G2:1/2 G1:1/2 G2:1/2 G1:1/2 G2:1/2 G1:1/2 G2:1/2 | G1:1/2 G2:1/2 G1:1/2 G2:1/2 G1:1/2 G2:1/2 G1:1/2 G2:1/2"), new Track("snare", Band.Snare, "x . x . | x x x x | x:1/2 x:1/2 x:1/2 x:1/2 x:1/2 x:1/2 x:1/2 x:1/2 | X:1/4 x:1/4 X:1/4 x:1/4 X:1/4 x:1/4 X:1/4 x:1/4 X:1/4 x:1/4 X:1/4 x:1/4 X:1") { Volume = 0.35f, Ring = 0.3f }, kick));
        song.Add(new Section("Chorus", 8, Lead(ChorusTune, 0.38f), Lead(Patterns.Transpose(ChorusTune, -12), 0.12f), Arp(Chorus), Bass(ChorusBass), kick, snare, hats));
        // The tune an octave up is the quieter copy, 0.22 against 0.3, so the written octave still
        // carries the melody. The hats get their own track here, with sixteen quarter-beat strokes
        // a bar instead of eight half-beat ones.
        song.Add(new Section("Higher", 8, Lead(Patterns.Transpose(ChorusTune, 12), 0.22f), Lead(ChorusTune, 0.3f), Arp(Chorus), Bass(ChorusBass), kick, snare, new Track("hats", Band.Hat, "x:1/4 x:1/4 X:1/4 x:1/4 x:1/4 x:1/4 X:1/4 x:1/4 x:1/4 x:1/4 X:1/4 x:1/4 x:1/4 x:1/4 X:1/4 x:1/4") { Volume = 0.25f, Ring = 0.1f }));
        song.Add(new Section("Breakdown", 4, Arp(Verse), new Track("pad", Band.Pad, "C4+E4+G4:4 | A3+C4+E4:4 | F3+A3+C4:4 | G3+B3+D4:4") { Volume = 0.25f, Gate = 1, Ring = 1.2f }, kick));
        // The written rests fill the second bar. Without them the lead, bass and kick would be
        // one-bar patterns, and those are repeated in longer sections.
        song.Add(new Section("End", 2, Lead("C6:4 | .:4"), new Track("pad", Band.Pad, "C4+E4+G4+C5:8") { Volume = 0.25f, Ring = 1.5f }, Bass("C2:4 | .:4"), new Track("kick", Band.MachineKick, "X . . . | . . . .") { Volume = 0.6f, Ring = 0.5f }));
        return song;
    }
}
