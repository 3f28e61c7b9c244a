/*
 * Sets a picked guitar accompaniment, made from chord arrays by Patterns.Figures, under melodies
 * written out as strings. Compose runs while the type is being initialised and reads those arrays,
 * then MusicPiece.Recipe checks the bars and keeps the rendering for later. Tunes pass between
 * instruments through Patterns.Transpose, so an edit to Tune or TuneAgain also changes the whistle
 * or accordion that borrows it.
 */
using Engine.Audio.Synthesis;

namespace quenlowDrive.Content.Sounds;

/// <summary>
/// "Kettle On", Radio Larch: G major at 96, a fingerpicked guitar with the tune picked over it, an upright
/// bass and brushes. Intro; the tune twice, the second time with the accordion under it; a whistled middle; the
/// tune; the accordion takes it; the tune once more, fuller; the guitar alone to close.
/// </summary>
internal static class KettleOn
{
    const float Tempo = 96;

    /// <summary>
    /// Static fields are initialised from top to bottom, so this array and Middle must stay above
    /// Recipe, whose initialiser calls Compose; placed below it, they would still be null when
    /// read.
    /// </summary>
    static readonly string[] Chords = ["G2+D3+G3+B3", "E2+B2+E3+G3", "C3+G3+C4+E4", "D3+A3+D4+F#4", "G2+D3+G3+B3", "E2+B2+E3+G3", "C3+G3+C4+E4", "G2+D3+G3+B3"];
    /// <summary>
    /// These are the chords of section "B", the whistled one. The section named "Middle" plays over
    /// Chords instead.
    /// </summary>
    static readonly string[] Middle = ["C3+G3+C4+E4", "G2+D3+G3+B3", "A2+E3+A3+C4", "D3+A3+D4+F#4", "C3+G3+C4+E4", "G2+D3+G3+B3", "A2+E3+A3+C4", "D3+A3+D4+F#4"];

    const string Tune = "D5 B4:1/2 G4:1/2 A4 B4 | G4:3/2 E4:1/2 E4:2 | E4 G4 C5 B4:1/2 A4:1/2 | A4:3 . | D5 B4:1/2 G4:1/2 A4 B4 | G4 B4 E5:2 | E5 D5 C5:1/2 B4:1/2 A4 | G4:3 .";
    const string TuneAgain = "D5 B4:1/2 G4:1/2 A4:1/2 B4:1/2 D5 | G4:3/2 A4:1/2 E4:2 | E4 G4 C5 D5:1/2 C5:1/2 | A4:2 B4:1/2 A4:1/2 F#4 | D5 B4:1/2 G4:1/2 A4 B4 | G4 B4 E5:3/2 D5:1/2 | E5 D5 C5:1/2 B4:1/2 A4:1/2 F#4:1/2 | G4:3 .";
    const string Whistled = "E5:3/2 D5:1/2 C5 E5 | D5:2 B4:2 | C5 A4 E5 C5 | D5:3 . | E5:3/2 F#5:1/2 G5 E5 | D5 B4 G4:2 | A4 C5 B4 A4 | D5:3 .";
    const string Bass = "G2:2 D2:2 | E2:2 B1:2 | C2:2 G2:2 | D2:2 A2:2 | G2:2 D2:2 | E2:2 B1:2 | C2:2 D2:2 | G2:2 D2:2";
    const string MiddleBass = "C2:2 G2:2 | G2:2 D2:2 | A2:2 E2:2 | D2:2 F#2:2 | C2:2 G2:2 | G2:2 B1:2 | A2:2 E2:2 | D2:2 A2:2";
    const string Brush = "x X x X";

    public static readonly SoundRecipe Recipe = MusicPiece.Recipe("kettle-on", "Kettle On", Compose(), "Intro A Again B A Middle Full Outro", loop: false);

    static Song Compose()
    {
        var song = new Song("Kettle On", Tempo, seed: 1101);
        // Eight picks of half a beat fill a four-beat bar: G2+D3+G3+B3 gives G2 D3 G3 B3 G2 G3 D3
        // B3. A three-note chord would still work, as digit 3 wraps round to its first note.
        Track Picking(string[] chords) => new("picking", Band.Guitar, Patterns.Figures("01230213", "1/2", chords)) { Volume = 0.35f, Ring = 2 };
        Track Lead(string tune) => new("lead", Band.GuitarLead, tune) { Volume = 0.55f, Ring = 1.2f };
        var bass = new Track("bass", Band.UprightBass, Bass) { Volume = 0.7f, Ring = 0.6f };
        var brushes = new Track("brushes", Band.Brushes, Brush) { Volume = 0.35f, Ring = 0.3f };
        // Splitting once at the first plus drops the lowest note, which leaves the bottom to the
        // guitar and bass: "G2+D3+G3+B3" becomes "D3+G3+B3:4". A chord of one note would have no
        // second half and would throw.
        var squeezebox = new Track("squeezebox", Band.Accordion, string.Join(" | ", Array.ConvertAll(Chords, chord => chord.Split('+', 2)[1] + ":4"))) { Volume = 0.12f, Gate = 0.95f, Ring = 0.3f };

        song.Add(new Section("Intro", 4, Picking(Chords), new Track("bass", Band.UprightBass, "G2:4 | E2:4 | C2:4 | D2:2 A1:2") { Volume = 0.6f, Ring = 0.6f }));
        song.Add(new Section("A", 8, Picking(Chords), Lead(Tune), bass, brushes));
        song.Add(new Section("Again", 8, Picking(Chords), Lead(TuneAgain), bass, brushes, squeezebox));
        song.Add(new Section("B", 8, Picking(Middle), new Track("whistle", Band.Whistle, Patterns.Transpose(Whistled, 12)) { Volume = 0.3f, Ring = 0.4f }, new Track("bass", Band.UprightBass, MiddleBass) { Volume = 0.7f, Ring = 0.6f }, brushes));
        song.Add(new Section("Middle", 8, Picking(Chords), new Track("accordion", Band.Accordion, Patterns.Transpose(TuneAgain, -12)) { Volume = 0.45f, Ring = 0.3f }, bass, brushes));
        song.Add(new Section("Full", 8, Picking(Chords), Lead(Tune), new Track("whistle", Band.Whistle, Patterns.Transpose(Tune, 24)) { Volume = 0.08f, Ring = 0.3f }, bass, brushes, squeezebox));
        // Figures puts bar lines only between its own bars, so the joining one is written by hand
        // before the closing chord, which is struck whole and held for the fourth bar.
        song.Add(new Section("Outro", 4, new Track("picking", Band.Guitar, Patterns.Figures("01230213", "1/2", Chords[0], Chords[2], Chords[3]) + " | G2+D3+G3+B3+D4:4") { Volume = 0.4f, Ring = 3 }));
        return song;
    }
}
