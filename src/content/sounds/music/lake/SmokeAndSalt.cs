using Engine.Audio.Synthesis;

namespace quenlowDrive.Content.Sounds;

/// <summary>
/// "Smoke and Salt", Lake Radio: B-flat major at 100, swung, a small band in a harbour bar. The clarinet states the
/// head, takes a chorus, the piano takes one, they trade fours, and the head comes round again.
/// </summary>
internal static class SmokeAndSalt
{
    const float Tempo = 100;

    // Every eighth note is swung: the first of a pair takes two thirds of the beat. The changes go
    // B-flat 6, G 7, C minor 7, F 7, D minor 7 to G 7, C minor 7 to F 7, B-flat 6 to G 7, C minor 7 to F 7.
    const string Head = "D5:2/3 C5:1/3 Bb4 G4:2/3 Bb4:1/3 .:1 | B4:2/3 D5:1/3 F5:2 . | Eb5:2/3 D5:1/3 C5 G4:2/3 Bb4:1/3 C5 | A4:3 . | F5:2/3 D5:1/3 Bb4 B4:2/3 D5:1/3 F5 | Eb5:2/3 C5:1/3 G4 A4:2 | Bb4:2/3 D5:1/3 F5 G5:2/3 F5:1/3 D5 | C5:3 .";
    const string ClarinetChorus = "F4:2/3 G4:1/3 Bb4:2/3 D5:1/3 F5 D5 | B4:2/3 A4:1/3 G4:2/3 F4:1/3 G4:2 | C5:2/3 Eb5:1/3 G5:2/3 F5:1/3 Eb5 C5 | A4:2/3 C5:1/3 F5 Eb5:2 | D5:2/3 F5:1/3 A5:2/3 G5:1/3 F5 B4 | C5:2/3 Eb5:1/3 G5 F5:2/3 Eb5:1/3 C5 | D5 Bb4:2/3 G4:1/3 B4 D5 | C5:2/3 A4:1/3 F4 Bb4:2";
    const string PianoChorus = "Bb4:2/3 C5:1/3 D5:2/3 F5:1/3 G5 F5 | D5:2/3 B4:1/3 G4 F5:2 | Eb5:2/3 G5:1/3 C6 Bb5:2/3 G5:1/3 Eb5 | F5:2 A4:2 | A4:2/3 D5:1/3 F5 B4:2/3 D5:1/3 F5 | G5:2/3 Eb5:1/3 C5 A4:2/3 C5:1/3 Eb5 | D5:2/3 F5:1/3 Bb5 G5:2 | F5:3 .";
    const string Walk = "Bb1 D2 F2 G2 | G1 B1 D2 F2 | C2 Eb2 G2 E2 | F2 A2 C3 A2 | D2 F2 G2 B1 | C2 Eb2 F2 A1 | Bb1 D2 G2 F2 | C2 E2 F2 F1";
    const string Comp = ".:2/3 Bb3+D4+G4:1/3 .:2/3 Bb3+D4+G4:4/3 . | .:2/3 B3+D4+F4:1/3 .:2/3 B3+D4+F4:4/3 . | .:2/3 Bb3+Eb4+G4:1/3 .:2/3 Bb3+Eb4+G4:4/3 . | .:2/3 A3+C4+Eb4:1/3 .:2/3 A3+C4+Eb4:4/3 . | .:2/3 C4+F4+A4:1/3 . .:2/3 B3+D4+F4:1/3 . | .:2/3 Bb3+Eb4+G4:1/3 . .:2/3 A3+C4+Eb4:1/3 . | .:2/3 Bb3+D4+G4:1/3 . .:2/3 B3+D4+F4:1/3 . | .:2/3 Bb3+Eb4+G4:1/3 . .:2/3 A3+C4+Eb4:1/3 .";
    const string Trade = "F5:2/3 D5:1/3 Bb4:2/3 G4:1/3 F4 D5 | B4:2/3 G4:1/3 F4 G4:2 | C5:2/3 Eb5:1/3 G5 F5:2/3 D5:1/3 C5 | A4:3 . | . . . . | . . . . | . . . . | . . . .";
    const string TradeBack = ". . . . | . . . . | . . . . | . . . . | D5:2/3 F5:1/3 Bb5:2/3 A5:1/3 F5 D5 | Eb5:2/3 C5:1/3 G4 A4:2 | Bb4:2/3 D5:1/3 F5 G5:2/3 F5:1/3 D5 | C5:3 .";
    const string Swing = "x x:2/3 x:1/3 x x:2/3 x:1/3";

    public static readonly SoundRecipe Recipe = MusicPiece.Recipe("smoke-and-salt", "Smoke and Salt", Compose(), "Count Head Clarinet Piano Trading Head Tag", loop: false, room: 0.55f, wet: 0.16f);

    static Song Compose()
    {
        var song = new Song("Smoke and Salt", Tempo, seed: 2301);
        Track Clarinet(string tune, float volume = 0.45f) => new("clarinet", Band.Clarinet, tune) { Volume = volume, Ring = 0.3f, Gate = 0.93f };
        Track PianoLead(string tune) => new("piano", Band.Piano, tune) { Volume = 0.45f, Ring = 1 };
        var comp = new Track("comp", Band.Piano, Comp) { Volume = 0.14f, Ring = 0.8f };
        var walk = new Track("bass", Band.UprightBass, Walk) { Volume = 0.7f, Ring = 0.5f, Gate = 0.8f };
        var ride = new Track("ride", Band.Ride, Swing) { Volume = 0.3f, Ring = 0.5f };
        var brush = new Track("brush", Band.Brushes, "x X x X") { Volume = 0.25f, Ring = 0.3f };

        song.Add(new Section("Count", 1, new Track("sticks", Band.Brushes, "X X X X") { Volume = 0.2f, Ring = 0.2f }));
        song.Add(new Section("Head", 8, Clarinet(Head), comp, walk, ride, brush));
        song.Add(new Section("Clarinet", 8, Clarinet(ClarinetChorus), comp, walk, ride, brush));
        song.Add(new Section("Piano", 8, PianoLead(PianoChorus), walk, ride, brush));
        song.Add(new Section("Trading", 8, Clarinet(Trade), PianoLead(TradeBack), comp, walk, ride, brush));
        song.Add(new Section("Tag", 2, Clarinet("D5:2/3 C5:1/3 Bb4 . . | Bb4:4"), new Track("comp", Band.Piano, ".:2/3 Bb3+Eb4+G4:1/3 . .:2/3 A3+C4+Eb4:1/3 . | Bb3+D4+F4+G4:4") { Volume = 0.16f, Ring = 2 }, new Track("bass", Band.UprightBass, "C2 F1 . . | Bb1:4") { Volume = 0.7f, Ring = 1 }));
        return song;
    }
}
