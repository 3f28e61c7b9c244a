using Engine.Audio.Synthesis;

namespace quenlowDrive.Content.Sounds;

/// <summary>
/// "Maren's Lullaby", the Quiet Channel: B-flat major at 70 in three. A felt piano alone, and a voice humming the tune
/// that Maren hummed in the kitchen; A B A B A, with the hiss of the tape it was kept on.
/// </summary>
internal static class MarensLullaby
{
    const float Tempo = 70;

    const string TuneA = "F4:2 D4 | C4:2 Bb3 | C4 D4 F4 | G4:3 | F4:2 D4 | C4 Bb3 G3 | A3 C4 Eb4 | D4:3";
    const string TuneB = "Bb4:2 A4 | G4:2 F4 | Eb4 G4 Bb4 | A4:3 | G4:2 F4 | Eb4 D4 C4 | D4 F4 A3 | Bb3:3";
    const string Waltz = "Bb2 F3+D4 F3+D4 | F2 Eb3+A3 Eb3+A3 | Bb2 F3+D4 F3+D4 | Eb2 G3+Eb4 G3+Eb4 | Bb2 F3+D4 F3+D4 | G2 D3+Bb3 D3+Bb3 | F2 Eb3+A3 Eb3+A3 | Bb2 F3+D4 F3+D4";
    const string WaltzB = "G2 D3+Bb3 D3+Bb3 | Eb2 G3+Bb3 G3+Bb3 | C3 G3+Eb4 G3+Eb4 | F2 Eb3+A3 Eb3+A3 | Eb2 G3+Bb3 G3+Bb3 | C2 G3+Eb4 G3+Eb4 | F2 Eb3+A3 Eb3+A3 | Bb2 F3+D4 F3+D4";

    public static readonly SoundRecipe Recipe = MusicPiece.Recipe("marens-lullaby", "Maren's Lullaby", Compose(), "A B Hummed HummedB Last Close", loop: false, room: 0.7f, wet: 0.22f, hiss: 0.008f);

    static Song Compose()
    {
        var song = new Song("Maren's Lullaby", Tempo, beatsPerBar: 3, seed: 4301);
        Track Piano(string line, float volume = 0.35f) => new("piano", Band.FeltPiano, line) { Volume = volume, Ring = 2.2f };
        Track Hum(string tune) => new("hum", Band.Hum, tune) { Volume = 0.3f, Ring = 0.4f, Gate = 0.95f };

        song.Add(new Section("A", 8, Piano(Patterns.Transpose(TuneA, 12), 0.4f), Piano(Waltz, 0.22f)));
        song.Add(new Section("B", 8, Piano(Patterns.Transpose(TuneB, 12), 0.4f), Piano(WaltzB, 0.22f)));
        song.Add(new Section("Hummed", 8, Hum(TuneA), Piano(Waltz, 0.22f), Piano(". . . | . . . | . . . | G5:3 | . . . | . . . | . . . | D5:3", 0.15f)));
        song.Add(new Section("HummedB", 8, Hum(TuneB), Piano(Patterns.Transpose(TuneB, 12), 0.15f), Piano(WaltzB, 0.22f)));
        song.Add(new Section("Last", 8, Piano(Patterns.Transpose(TuneA, 12), 0.35f), Hum(". . . | . . . | . . . | . . . | F4:2 D4 | C4 Bb3 G3 | A3 C4 Eb4 | D4:3"), Piano(Waltz, 0.2f)));
        song.Add(new Section("Close", 3, Piano("C5:3 | Bb4:6", 0.3f), Piano("F2 Eb3+A3 . | Bb1+F2+D3+Bb3:6", 0.22f)));
        return song;
    }
}
