using Engine.Audio.Synthesis;

namespace quenlowDrive.Content.Sounds;

/// <summary>
/// "Someone Is Home", the Quiet Channel: D-flat major at 60, the company's slogan slowed into a lullaby. A music box
/// over felt piano, a choir humming "oo" that opens to "ah", and a soft sub bass; A A B A. The credits roll to a
/// fuller arrangement with strings, which goes round for as long as the roll does.
/// </summary>
internal static class SomeoneIsHome
{
    const float Tempo = 60;

    // The slogan's four notes, "some-one is home", begin the tune.
    const string TuneA = "Ab4:2 F4 Eb4 | Db4:4 | Eb4 F4 Ab4 Bb4 | Ab4:3 . | Ab4:2 F4 Eb4 | Db4:2 Bb3 Db4 | Eb4:2 F4 Eb4 | Db4:4";
    const string TuneAgain = "Ab4:2 F4 Eb4 | Db4:3 F4 | Eb4 F4 Ab4 Db5 | C5:2 Ab4:2 | Ab4:2 F4 Eb4 | Db4:2 Bb3 Db4 | F4:2 Eb4 C4 | Db4:4";
    const string TuneB = "F4:2 Gb4 Ab4 | Bb4:3 Ab4 | F4:2 Eb4 Db4 | Eb4:4 | F4:2 Gb4 Ab4 | Bb4:2 Db5:2 | C5 Bb4 Ab4 G4 | Ab4:4";
    const string ChordsA = "Db3+F3+Ab3:4 | Gb3+Bb3+Db4:4 | Db3+F3+Ab3:4 | Ab2+C3+Eb3:4 | Db3+F3+Ab3:4 | Gb3+Bb3+Db4:4 | Ab2+C3+Eb3:4 | Db3+F3+Ab3:4";
    const string ChordsB = "Bb2+Db3+F3:4 | Gb3+Bb3+Db4:4 | Db3+F3+Ab3:4 | Ab2+C3+Eb3:4 | Bb2+Db3+F3:4 | Gb3+Bb3+Db4:4 | Eb3+Gb3+Bb3:4 | Ab2+C3+Eb3+Gb3:4";
    const string BassA = "Db2:4 | Gb1:4 | Db2:4 | Ab1:4 | Db2:4 | Gb1:4 | Ab1:4 | Db2:4";
    const string BassB = "Bb1:4 | Gb1:4 | Db2:4 | Ab1:4 | Bb1:4 | Gb1:4 | Eb2:4 | Ab1:4";

    public static readonly SoundRecipe Recipe = MusicPiece.Recipe("someone-is-home", "Someone Is Home", Compose(full: false), "A Again B Home", loop: false, room: 0.85f, wet: 0.28f, hiss: 0.004f);

    /// <summary>The credits' arrangement: strings and choir in full, round and round without a seam.</summary>
    public static readonly SoundRecipe Credits = MusicPiece.Recipe("credits", "Someone Is Home", Compose(full: true), "A Again B Full", loop: true, room: 0.85f, wet: 0.28f);

    static Song Compose(bool full)
    {
        var song = new Song("Someone Is Home", Tempo, seed: full ? 4102 : 4101);
        Track Box(string tune, float volume = 0.45f) => new("box", Band.MusicBox, tune) { Volume = volume, Ring = 1.6f };
        Track Piano(string chords) => new("piano", Band.FeltPiano, Patterns.Figures("0121", "1", Array.ConvertAll(chords.Split('|'), bar => bar.Trim().Split(':')[0]))) { Volume = 0.3f, Ring = 2 };
        Track Choir(string chords, float volume) => new("choir", Band.Choir, chords) { Volume = volume, Gate = 1, Ring = 1.5f };
        Track Sub(string line) => new("sub", Band.SubBass, line) { Volume = 0.45f, Gate = 1, Ring = 0.6f };
        Track Strings(string chords, float volume) => new("strings", Band.Strings, Patterns.Transpose(chords, 12)) { Volume = volume, Gate = 1, Ring = 1.2f };

        if (!full)
        {
            song.Add(new Section("A", 8, Box(TuneA), Piano(ChordsA), Sub(BassA)));
            song.Add(new Section("Again", 8, Box(TuneAgain), Piano(ChordsA), Choir(ChordsA, 0.1f), Sub(BassA)));
            song.Add(new Section("B", 8, new Track("piano lead", Band.FeltPiano, Patterns.Transpose(TuneB, 12)) { Volume = 0.4f, Ring = 2 }, Piano(ChordsB), Choir(ChordsB, 0.12f), Sub(BassB)));
            song.Add(new Section("Home", 8, Box(TuneA, 0.4f), new Track("hum", Band.Choir, TuneA) { Volume = 0.12f, Gate = 1, Ring = 1.2f }, Piano(ChordsA), Sub(BassA)));
            return song;
        }

        song.Add(new Section("A", 8, Box(TuneA), Piano(ChordsA), Strings(ChordsA, 0.08f), Sub(BassA)));
        song.Add(new Section("Again", 8, Box(TuneAgain), new Track("cello", Band.Cello, Patterns.Transpose(TuneAgain, -12)) { Volume = 0.25f, Ring = 1 }, Piano(ChordsA), Choir(ChordsA, 0.1f), Sub(BassA)));
        song.Add(new Section("B", 8, new Track("strings lead", Band.Strings, TuneB) { Volume = 0.35f, Ring = 1 }, Piano(ChordsB), Choir(ChordsB, 0.12f), Strings(ChordsB, 0.08f), Sub(BassB)));
        song.Add(new Section("Full", 8, Box(TuneA, 0.4f), new Track("strings lead", Band.Strings, TuneA) { Volume = 0.3f, Ring = 1 }, Piano(ChordsA), Choir(ChordsA, 0.12f), Strings(ChordsA, 0.1f), Sub(BassA)));
        return song;
    }
}
