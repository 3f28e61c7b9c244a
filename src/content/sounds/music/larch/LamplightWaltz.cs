/*
 * Builds one finished piece of music as a static recipe, ready when the class is first used. The
 * constants hold note patterns, Compose wraps them in tracks and groups the tracks into named
 * sections, and MusicPiece.Recipe takes the song together with a string that gives the playing
 * order. Tunes, chords and bass lines are matched bar for bar, so a change of harmony usually
 * touches several strings.
 */
using Engine.Audio.Synthesis;

namespace quenlowDrive.Content.Sounds;

/// <summary>
/// "Lamplight Waltz", Radio Larch: F major at 84 in three. The accordion leads over a cello pad and a bass plucked
/// on the one; A B A C A, each A fuller than the last, the glockenspiel joining; it ends on a held chord.
/// </summary>
internal static class LamplightWaltz
{
    const float Tempo = 84;

    /// <summary>
    /// A number after the colon is a length in beats, a bare note lasts one, and each bar must
    /// total three: "C5:2 A4" is 2 + 1.
    /// </summary>
    const string TuneA = "C5:2 A4 | G4:2 E4 | F4 A4 C5 | D5:3 | C5:2 A4 | G4 F4 E4 | F4:2 G4 | F4:3";
    const string TuneB = "A4:2 F4 | Bb4:2 D5 | C5 Bb4 G4 | A4:3 | F5:2 D5 | D5 C5 Bb4 | A4 Bb4 G4 | E4:3";
    const string TuneC = "D5:2 F5 | C5:2 A4 | Bb4 A4 G4 | C5:3 | D5:2 F5 | C5 A4 F4 | B4:2 D5 | C5:2 E4";
    const string ChordsA = "F3+A3+C4:3 | E3+G3+Bb3+C4:3 | F3+A3+C4:3 | Bb2+D3+F3:3 | F3+A3+C4:3 | C3+E3+G3:3 | F3+A3+C4:3 | F3+A3+C4:3";
    /// <summary>
    /// The last bar adds Bb3 to the C chord, which pulls back to the F chord that opens the next
    /// section, Fuller.
    /// </summary>
    const string ChordsB = "D3+F3+A3:3 | G3+Bb3+D4:3 | C3+E3+G3:3 | F3+A3+C4:3 | D3+F3+A3:3 | G3+Bb3+D4:3 | C3+E3+G3:3 | C3+E3+G3+Bb3:3";
    /// <summary>
    /// Bar 7 uses B3 instead of Bb3 to lead into the C chord of bar 8. TuneC has B4 in the same
    /// bar, so alter both together.
    /// </summary>
    const string ChordsC = "Bb2+D3+F3:3 | F3+A3+C4:3 | G3+Bb3+D4:3 | C3+E3+G3:3 | Bb2+D3+F3:3 | F3+A3+C4:3 | G3+B3+D4+F4:3 | C3+E3+G3:3";
    /// <summary>
    /// Bar 7 adds C2 on beat three, just where Lilt moves from A3+C4 to G3+Bb3.
    /// </summary>
    const string BassA = "F2 . . | C2 . . | F2 . . | Bb1 . . | F2 . . | C2 . . | F2 . C2 | F2 . .";
    const string BassB = "D2 . . | G2 . . | C2 . . | F2 . . | D2 . . | G2 . . | C2 . . | C2 . .";
    const string BassC = "Bb1 . . | F2 . . | G2 . . | C2 . . | Bb1 . . | F2 . . | G2 . . | C2 . .";
    const string Lilt = ". A3+C4 A3+C4 | . G3+Bb3 G3+Bb3 | . A3+C4 A3+C4 | . F3+Bb3 F3+Bb3 | . A3+C4 A3+C4 | . G3+C4 G3+C4 | . A3+C4 G3+Bb3 | . A3+C4 A3+C4";

    /// <summary>
    /// The words in the form string repeat the section names used in Compose, and the compiler does
    /// not check that they agree. They come to 2 + 8 + 8 + 8 + 8 + 8 + 4 = 46 bars, or 138 beats,
    /// about 98.6 seconds at this tempo.
    /// </summary>
    public static readonly SoundRecipe Recipe = MusicPiece.Recipe("lamplight-waltz", "Lamplight Waltz", Compose(), "Intro A B Fuller C Fullest Close", loop: false, room: 0.7f, wet: 0.22f);

    static Song Compose()
    {
        var song = new Song("Lamplight Waltz", Tempo, beatsPerBar: 3, seed: 1301);
        Track Lead(string tune, float volume = 0.45f) => new("accordion", Band.Accordion, tune) { Volume = volume, Ring = 0.3f, Gate = 0.92f };
        Track Cello(string chords) => new("cello", Band.Cello, chords) { Volume = 0.18f, Gate = 1, Ring = 1.2f };
        Track Bass(string line) => new("bass", Band.UprightBass, line) { Volume = 0.7f, Ring = 0.8f };
        // Lilt rests on beat one, leaving it to the bass. This one track object goes into B,
        // Fuller and Fullest, so a change here is heard in all three.
        var lilt = new Track("lilt", Band.Guitar, Lilt) { Volume = 0.2f, Ring = 0.6f, Gate = 0.5f };
        var glock = new Track("glock", Band.Glockenspiel, Patterns.Transpose(TuneA, 12)) { Volume = 0.22f, Ring = 1 };

        song.Add(new Section("Intro", 2, Cello("F3+A3+C4:3 | E3+G3+Bb3+C4:3"), Bass("F2 . . | C2 . .")));
        song.Add(new Section("A", 8, Lead(TuneA), Cello(ChordsA), Bass(BassA)));
        song.Add(new Section("B", 8, Lead(TuneB), Cello(ChordsB), Bass(BassB), lilt));
        song.Add(new Section("Fuller", 8, Lead(TuneA), Cello(ChordsA), Bass(BassA), lilt, glock));
        song.Add(new Section("C", 8, Lead(TuneC), Cello(ChordsC), Bass(BassC), new Track("glock", Band.Glockenspiel, ". . C6 | . . A5 | . . D6 | . . E6 | . . F6 | . . C6 | . . D6 | . . G5") { Volume = 0.18f, Ring = 1 }));
        song.Add(new Section("Fullest", 8, Lead(TuneA, 0.5f), Lead(Patterns.Transpose(TuneA, -12), 0.15f), Cello(ChordsA), Bass(BassA), lilt, glock));
        // The nine-beat notes run across bar lines: 3 + 9 = 12 beats fills the four bars, and all
        // the parts change together on beat four.
        song.Add(new Section("Close", 4, Lead("A4:3 | C5:9"), Cello("Bb2+D3+F3:3 | F3+A3+C4+F4:9"), new Track("glock", Band.Glockenspiel, ". . . | F5:9") { Volume = 0.2f, Ring = 1 }, Bass("Bb1:3 | F1:9")));
        return song;
    }
}
