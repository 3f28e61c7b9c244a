/*
 * Composes a slow, layered song and stores it as a static recipe. Compose makes pad and bell
 * tracks through two local functions, shares single hat, kick and verse bass tracks between
 * sections, and adds octave copies to make later sections fuller. The form string decides when
 * each section plays, so Last can be added before Chorus and still be heard after the bridge.
 * Four-bar patterns go round twice in the eight-bar sections.
 */
using Engine.Audio.Synthesis;

namespace quenlowDrive.Content.Sounds;

/// <summary>
/// "Thin Air", Peak Radio: F-sharp minor at 110. Wide pads, a bell lead, a pulse bass and soft hats; two slow
/// verses, a chorus that lifts, a quiet bridge of pads and bell alone, and the last chorus.
/// </summary>
internal static class ThinAir
{
    const float Tempo = 110;

    /// <summary>
    /// Four bars of harmony serve eight bars of Verse. Bass follows the same roots, F#, D, A and E,
    /// so the two strings must change together.
    /// </summary>
    const string VerseChords = "F#3+A3+C#4+E4:4 | D3+F#3+A3+C#4:4 | A3+C#4+E4:4 | E3+G#3+B3:4";
    /// <summary>
    /// The final chord adds D4 to the E chord, unlike the plain E chord in bars 2 and 6, for a
    /// stronger pull onwards.
    /// </summary>
    const string ChorusChords = "D3+F#3+A3:4 | E3+G#3+B3:4 | C#3+E3+G#3:4 | F#3+A3+C#4:4 | D3+F#3+A3:4 | E3+G#3+B3:4 | A3+C#4+E4:4 | E3+G#3+B3+D4:4";
    const string BridgeChords = "B2+D3+F#3+A3:4 | D3+F#3+A3+C#4:4 | F#3+A3+C#4:4 | E3+G#3+B3:4";
    const string Verse = "C#5:2 A4 B4 | F#4:3 . | E4:3/2 A4:1/2 C#5 E5 | B4:3 . | C#5:2 E5 D5 | A4:3 F#4 | E4 A4 G#4 B4 | G#4:3 .";
    const string Chorus = "F#5:2 E5 D5 | E5:2 B4:2 | C#5 E5 G#5:2 | F#5:3 . | A5:2 F#5 D5 | G#5:2 E5:2 | E5 C#5 A4 C#5 | B4:3 .";
    const string Bridge = "D5:4 | C#5:2 A4:2 | F#5:4 | E5:4";
    /// <summary>
    /// Each bar totals 3/2 + 1/2 + 1 + 1 = 4 beats: two low notes, a rest on beat three, then the
    /// octave on beat four.
    /// </summary>
    const string Bass = "F#1:3/2 F#1:1/2 . F#2 | D1:3/2 D1:1/2 . D2 | A1:3/2 A1:1/2 . A2 | E1:3/2 E1:1/2 . E2";
    const string ChorusBass = "D1:3/2 D1:1/2 . D2 | E1:3/2 E1:1/2 . E2 | C#1:3/2 C#1:1/2 . C#2 | F#1:3/2 F#1:1/2 . F#2 | D1:3/2 D1:1/2 . D2 | E1:3/2 E1:1/2 . E2 | A1:3/2 A1:1/2 . A2 | E1:3/2 E1:1/2 . E2";

    /// <summary>
    /// The names must match those given to the sections in Compose. The form runs for 48 bars, or
    /// 192 beats, about 104.7 seconds at 110.
    /// </summary>
    public static readonly SoundRecipe Recipe = MusicPiece.Recipe("thin-air", "Thin Air", Compose(), "Intro Verse Second Chorus Bridge Last End", loop: false, room: 0.85f, wet: 0.25f);

    static Song Compose()
    {
        var song = new Song("Thin Air", Tempo, seed: 3201);
        Track Pads(string chords, float volume = 0.16f) => new("pads", Band.Pad, chords) { Volume = volume, Gate = 1, Ring = 1.5f };
        Track Bell(string tune, float volume = 0.42f) => new("bell", Band.BellLead, tune) { Volume = volume, Ring = 1.5f };
        var hats = new Track("hats", Band.Hat, "x:1/2 x:1/2 X:1/2 x:1/2 x:1/2 x:1/2 X:1/2 x:1/2") { Volume = 0.18f, Ring = 0.1f };
        // This is a two-bar pattern, so it goes round four times in eight bars, with the pair of
        // soft half-beat kicks closing every second bar.
        var kick = new Track("kick", Band.Kick, "X . . . | X . . x:1/2 x:1/2") { Volume = 0.45f, Ring = 0.4f };
        var verseBass = new Track("bass", Band.PulseBass, Bass) { Volume = 0.5f, Ring = 0.2f, Gate = 0.8f };

        // The bell waits three bars and enters in the fourth with E5 and B4, both notes of the E
        // chord beneath it.
        song.Add(new Section("Intro", 4, Pads(VerseChords), Bell(". . . . | . . . . | . . . . | E5:2 B4:2", 0.3f)));
        song.Add(new Section("Verse", 8, Bell(Verse), Pads(VerseChords), verseBass, hats));
        song.Add(new Section("Second", 8, Bell(Verse), Pads(VerseChords), Pads(Patterns.Transpose(VerseChords, 12), 0.06f), verseBass, hats, kick));
        // Compared with Chorus, the upper bell rises from 0.1 to 0.16 and a high pad layer is
        // added, while the main bell drops from 0.45 to 0.42. The lift comes from the octaves, not
        // from a louder lead.
        song.Add(new Section("Last", 8, Bell(Chorus, 0.42f), Bell(Patterns.Transpose(Chorus, 12), 0.16f), Pads(ChorusChords, 0.2f), Pads(Patterns.Transpose(ChorusChords, 12), 0.07f), new Track("bass", Band.PulseBass, ChorusBass) { Volume = 0.5f, Ring = 0.2f, Gate = 0.8f }, hats, kick));
        song.Add(new Section("Chorus", 8, Bell(Chorus, 0.45f), Bell(Patterns.Transpose(Chorus, 12), 0.1f), Pads(ChorusChords, 0.2f), new Track("bass", Band.PulseBass, ChorusBass) { Volume = 0.5f, Ring = 0.2f, Gate = 0.8f }, hats, kick));
        // The hats, kick and bass are left out here, so the tune and chords alone carry the eight
        // bars, each going round twice.
        song.Add(new Section("Bridge", 8, Bell(Bridge, 0.35f), Pads(BridgeChords, 0.22f)));
        // Both lines total 4 + 4 + 8 = 16 beats, so the last note and chord are held together
        // through bars 3 and 4.
        song.Add(new Section("End", 4, Bell("C#5:4 | A4:4 | F#4:8"), Pads("D3+F#3+A3:4 | E3+G#3+B3:4 | F#3+A3+C#4:8")));
        return song;
    }
}
