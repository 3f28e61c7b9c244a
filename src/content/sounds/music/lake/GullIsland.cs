/*
 * Writes the song as pattern strings, which Compose joins into named sections once, when Recipe is
 * initialised. MusicPiece.Recipe checks at that moment that the patterns fill whole bars, and
 * keeps a function that renders the sound later. The arrangement string, not the order of the Add
 * calls, sets what plays when: "Solo" is added after "Last" but heard before it, and "Refrain" is
 * heard twice.
 */
using Engine.Audio.Synthesis;

namespace quenlowDrive.Content.Sounds;

/// <summary>
/// "Gull Island", Lake Radio: A minor at 88, wistful. A lap steel sings the verses and the refrain over a soft bass
/// and a hand drum, with far gulls now and then; a steel solo, then the refrain to close.
/// </summary>
internal static class GullIsland
{
    const float Tempo = 88;

    const string VerseChords = "A3+C4+E4:4 | F3+A3+C4:4 | C3+E3+G3:4 | G3+B3+D4:4 | A3+C4+E4:4 | F3+A3+C4:4 | E3+G#3+B3:4 | E3+G#3+B3+D4:4";
    const string RefrainChords = "F3+A3+C4:4 | G3+B3+D4:4 | C3+E3+G3:4 | A3+C4+E4:4 | F3+A3+C4:4 | G3+B3+D4:4 | A3+C4+E4:4 | A3+C4+E4:4";
    const string Verse = "E4:3/2 A4:1/2 C5:2 | A4:3 . | G4:3/2 E4:1/2 C4 D4 | B3:3 . | C4:3/2 E4:1/2 A4 B4 | C5:2 A4:2 | B4:3/2 G#4:1/2 E4:2 | E4:3 .";
    const string Refrain = "C5:2 A4 F4 | D5:3 B4 | E5:2 D5 C5 | A4:3 . | C5:2 A4 F4 | B4 D5 G5:2 | E5:3/2 D5:1/2 C5 B4 | A4:3 .";
    const string Solo = "A4 C5 E5 A5 | F5:2 E5 C5 | G5:3/2 E5:1/2 D5 C5 | D5:2 B4:2 | C5 E5 A5:3/2 G5:1/2 | F5 E5 C5:2 | B4 D5 G#5:2 | E5:3 .";
    const string Bass = "A1:3 E2 | F1:3 C2 | C2:3 G1 | G1:3 D2 | A1:3 E2 | F1:3 C2 | E1:3 B1 | E1:2 G#1:2";
    const string RefrainBass = "F1:3 C2 | G1:3 D2 | C2:3 G1 | A1:3 E2 | F1:3 C2 | G1:3 D2 | A1:3 E2 | A1:4";

    /// <summary>
    /// The sections named here come to 52 bars of four beats, so 208 beats or about 142 seconds at
    /// this tempo, before any ring. Stations.LakeRadio lists the same key, so the two must change
    /// together.
    /// </summary>
    public static readonly SoundRecipe Recipe = MusicPiece.Recipe("gull-island", "Gull Island", Compose(), "Intro Verse Refrain Again Refrain Solo Last End", loop: false, room: 0.85f, wet: 0.25f);

    static Song Compose()
    {
        var song = new Song("Gull Island", Tempo, seed: 2201);
        Track Steel(string tune, float volume = 0.42f) => new("steel", Band.LapSteel, tune) { Volume = volume, Ring = 0.8f, Gate = 0.97f };
        Track Chords(string changes) => new("chords", Band.Strings, changes) { Volume = 0.1f, Gate = 1, Ring = 1 };
        // Keeps only what stands before the first colon of each bar, so a bar must hold a single
        // chord: a second one would be lost. "A3+C4+E4:4" becomes "A3:1 C4:1 E4:1 C4:1". The
        // figure stops at digit 2, so the D4 in the last bar of VerseChords is not picked.
        Track Picks(string changes) => new("picks", Band.Guitar, Patterns.Figures("0121", "1", Array.ConvertAll(changes.Split('|'), bar => bar.Trim().Split(':')[0]))) { Volume = 0.22f, Ring = 1.5f };
        var drum = new Track("drum", Band.HandDrum, "X .:1/2 x:1/2 x . | X x:1/2 x:1/2 . x") { Volume = 0.35f, Ring = 0.3f };
        // Each x sets only the moment of a cry, since Band.Gull ignores the note's pitch and
        // slides from about 1900 Hz to 1200 Hz.
        var gulls = new Track("gulls", Band.Gull, ". . . . | . . . . | . . x . | . . . . | . . . . | . . . . | . . . . | . x . .") { Volume = 0.3f, Ring = 0.7f };

        song.Add(new Section("Intro", 2, Chords("A3+C4+E4:4 | E3+G#3+B3:4"), new Track("bass", Band.SubBass, "A1:4 | E1:4") { Volume = 0.5f, Ring = 0.6f }, gulls));
        song.Add(new Section("Verse", 8, Steel(Verse), Picks(VerseChords), new Track("bass", Band.SubBass, Bass) { Volume = 0.55f, Ring = 0.6f }, drum, gulls));
        song.Add(new Section("Refrain", 8, Steel(Refrain, 0.45f), Chords(RefrainChords), Picks(RefrainChords), new Track("bass", Band.SubBass, RefrainBass) { Volume = 0.55f, Ring = 0.6f }, drum));
        song.Add(new Section("Again", 8, Steel(Verse), Chords(VerseChords), Picks(VerseChords), new Track("echo", Band.Vibraphone, Patterns.Transpose(Verse, 12)) { Volume = 0.08f, Ring = 1.5f }, new Track("bass", Band.SubBass, Bass) { Volume = 0.55f, Ring = 0.6f }, drum, gulls));
        // The refrain sounds in two octaves at once, so each steel is set to 0.3 where the single
        // one in "Refrain" has 0.45.
        song.Add(new Section("Last", 8, Steel(Patterns.Transpose(Refrain, 12), 0.3f), Steel(Refrain, 0.3f), Chords(RefrainChords), Picks(RefrainChords), new Track("bass", Band.SubBass, RefrainBass) { Volume = 0.55f, Ring = 0.6f }, drum, gulls));
        song.Add(new Section("Solo", 8, Steel(Solo, 0.45f), Chords(VerseChords), new Track("bass", Band.SubBass, Bass) { Volume = 0.55f, Ring = 0.6f }, drum, gulls));
        song.Add(new Section("End", 2, Steel("E4:2 C4:2 | A3:4"), Chords("F3+A3+C4:4 | A3+C4+E4:4"), new Track("bass", Band.SubBass, "F1:4 | A1:4") { Volume = 0.5f, Ring = 1 }, gulls));
        return song;
    }
}
