/*
 * Composes a song in four-beat bars and publishes it as a static recipe. Compose combines pattern
 * strings and chord arrays into tracks, some made by small local functions and some shared as
 * single objects, then adds them to named sections. The form string passed to MusicPiece.Recipe
 * sets the order and the repeats, so Chorus is built once but named three times. The chord arrays
 * are read while Recipe is being initialised, which makes their place in the class matter.
 */
using Engine.Audio.Synthesis;

namespace quenlowDrive.Content.Sounds;

/// <summary>
/// "The Long Way Round", Radio Larch: D major at 112, a driving song for the Larch Road. Banjo rolls, a fiddle
/// singing the verses and the chorus, bass, kick and shaker; a fiddle break, then the chorus twice to finish.
/// </summary>
internal static class LongWayRound
{
    const float Tempo = 112;

    /// <summary>
    /// Both arrays must stay above Recipe. Static fields are initialised in textual order, and
    /// Compose, called by Recipe's initialiser, would find them null if they came later. The const
    /// strings have no such limit.
    /// </summary>
    static readonly string[] VerseChords = ["D3+F#3+A3", "D3+F#3+A3", "G3+B3+D4", "D3+F#3+A3", "B2+D3+F#3", "G3+B3+D4", "A3+C#4+E4", "A3+C#4+E4"];
    static readonly string[] ChorusChords = ["G3+B3+D4", "D3+F#3+A3", "A3+C#4+E4", "B2+D3+F#3", "G3+B3+D4", "D3+F#3+A3", "A3+C#4+E4", "D3+F#3+A3"];

    const string Verse = "A4:3/2 F#4:1/2 A4 B4 | A4:2 F#4 E4 | D4 G4 B4 D5 | A4:3 . | F#4:3/2 A4:1/2 B4 D5 | D5:2 B4 G4 | E4 F#4 G4 A4 | E4:3 .";
    const string Chorus = "B4 D5 D5:3/2 B4:1/2 | A4 F#4 D4:2 | E4 A4 C#5 E5 | D5:2 F#4:2 | G4 B4 D5 E5:1/2 D5:1/2 | F#5:2 D5:2 | E5 C#5 A4 B4:1/2 C#5:1/2 | D5:3 .";
    /// <summary>
    /// The solo is played over ChorusChords and chorusBass, not the verse harmony, so its eight
    /// bars must fit the chorus changes.
    /// </summary>
    const string Break = "D5:1/2 E5:1/2 F#5:1/2 A5:1/2 F#5:1/2 E5:1/2 D5 | A4:1/2 B4:1/2 D5:1/2 E5:1/2 F#5:2 | G5:1/2 F#5:1/2 E5:1/2 D5:1/2 B4 D5 | A4:1/2 F#4:1/2 A4 D5:2 | B4:1/2 C#5:1/2 D5:1/2 F#5:1/2 B5 A5 | G5:1/2 F#5:1/2 E5:1/2 D5:1/2 B4:2 | A4:1/2 C#5:1/2 E5:1/2 A5:1/2 G5 E5 | C#5:1/2 D5:1/2 E5 A4:2";
    /// <summary>
    /// The last beat of a bar often steps towards the next root: bar 2 ends on F#2, a semitone
    /// below the G2 that opens bar 3.
    /// </summary>
    const string Bass = "D2 A2 D2 A2 | D2 A2 D2 F#2 | G2 D2 G2 D2 | D2 A2 D2 A2 | B1 F#2 B1 F#2 | G2 D2 G2 B2 | A2 E2 A2 E2 | A2 E2 A2 C#3";
    const string ChorusBass = "G2 D2 G2 D2 | D2 A2 D2 A2 | A2 E2 A2 E2 | B1 F#2 B1 A2 | G2 D2 G2 D2 | D2 A2 D2 F#2 | A2 E2 A2 C#3 | D2 A2 D2 A2";

    /// <summary>
    /// With its repeats the form makes 2 + 7 × 8 + 2 = 60 bars, or 240 beats, about 128.6 seconds
    /// at 112.
    /// </summary>
    public static readonly SoundRecipe Recipe = MusicPiece.Recipe("long-way-round", "The Long Way Round", Compose(), "Intro Verse Chorus Second Chorus Break Chorus Last End", loop: false);

    static Song Compose()
    {
        var song = new Song("The Long Way Round", Tempo, seed: 1201);
        // Eight digits at half a beat each fill one four-beat bar per chord. The digits pick chord
        // notes from 0, so D3+F#3+A3 gives D3 A3 F#3 D3 A3 D3 F#3 A3. They go no higher than 2
        // because the chords have three notes.
        Track Roll(string[] chords) => new("roll", Band.Banjo, Patterns.Figures("02102012", "1/2", chords)) { Volume = 0.3f, Ring = 0.8f };
        var kick = new Track("kick", Band.Kick, "X x X x") { Volume = 0.45f, Ring = 0.4f };
        var shaker = new Track("shaker", Band.Shaker, "x:1/2 X:1/2 x:1/2 X:1/2 x:1/2 X:1/2 x:1/2 X:1/2") { Volume = 0.3f, Ring = 0.1f };
        Track Fiddle(string tune, float volume = 0.4f) => new("fiddle", Band.Fiddle, tune) { Volume = volume, Ring = 0.4f, Gate = 0.95f };
        var bass = new Track("bass", Band.UprightBass, Bass) { Volume = 0.65f, Ring = 0.5f, Gate = 0.8f };
        var chorusBass = new Track("bass", Band.UprightBass, ChorusBass) { Volume = 0.65f, Ring = 0.5f, Gate = 0.8f };

        song.Add(new Section("Intro", 2, Roll(VerseChords), shaker));
        song.Add(new Section("Verse", 8, Roll(VerseChords), Fiddle(Verse), bass, kick, shaker));
        // The answer is silent in odd bars and enters on beat three of the even ones, so it
        // replies to the fiddle instead of doubling it.
        song.Add(new Section("Second", 8, Roll(VerseChords), Fiddle(Verse), new Track("answer", Band.Banjo, ". . . . | . . A4:1/2 B4:1/2 D5 | . . . . | . . F#4:1/2 A4:1/2 D5 | . . . . | . . D5:1/2 E5:1/2 G5 | . . . . | . . E4:1/2 G4:1/2 A4") { Volume = 0.25f, Ring = 0.6f }, bass, kick, shaker));
        song.Add(new Section("Chorus", 8, Roll(ChorusChords), Fiddle(Chorus, 0.45f), new Track("pad", Band.Accordion, "G3+D4:4 | F#3+A3:4 | E3+A3:4 | D3+F#3:4 | G3+B3:4 | F#3+A3:4 | E3+A3:4 | F#3+A3:4") { Volume = 0.12f, Ring = 0.3f }, chorusBass, kick, shaker));
        song.Add(new Section("Break", 8, Roll(ChorusChords), Fiddle(Break, 0.42f), chorusBass, kick, shaker));
        // The chorus tune sounds three times at once: fiddle at 0.45, fiddle an octave lower at
        // 0.2 and banjo at 0.2. All three read the same constant, so an edit to it keeps them in
        // unison.
        song.Add(new Section("Last", 8, Roll(ChorusChords), Fiddle(Chorus, 0.45f), Fiddle(Patterns.Transpose(Chorus, -12), 0.2f), new Track("banjo", Band.Banjo, Chorus) { Volume = 0.2f, Ring = 0.6f }, chorusBass, kick, shaker));
        // ChorusChords[6] is the A chord, broken into four half-beat notes, which leaves two beats
        // for the D chord. The bass moves from A2 to D2 at the same point. The space that opens
        // the added text keeps the last broken note and the chord apart.
        song.Add(new Section("End", 2, new Track("roll", Band.Banjo, Patterns.Broken(ChorusChords[6], "0210", "1/2") + " D3+F#3+A3+D4:2") { Volume = 0.35f, Ring = 2 }, new Track("bass", Band.UprightBass, "A2:2 D2:2") { Volume = 0.65f, Ring = 1 }));
        return song;
    }
}
