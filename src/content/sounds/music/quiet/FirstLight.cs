using Engine.Audio.Synthesis;

namespace quenlowDrive.Content.Sounds;

/// <summary>
/// "First Light", the Quiet Channel: A-flat major at 66. A celesta sings one long melody three times over a string
/// pad, each statement a step higher than the last, and it ends on an open fifth, with the hiss of an old tape.
/// </summary>
internal static class FirstLight
{
    const float Tempo = 66;

    // Written in A flat; the second statement is a tone up, the third a tone further.
    const string Melody = "Eb4:2 Ab4:2 | C5:3 Bb4 | Ab4:2 F4 Eb4 | Db4:4 | Eb4:2 F4 Ab4 | Bb4:3 C5 | Db5:2 C5 Bb4 | Ab4:2 Eb4:2";
    const string Chords = "Ab3+C4+Eb4:4 | F3+Ab3+C4:4 | Db3+F3+Ab3:4 | Db3+F3+Bb3:4 | Ab3+C4+Eb4:4 | Eb3+G3+Bb3:4 | Db3+F3+Ab3:4 | Ab3+C4+Eb4:4";
    const string Bass = "Ab1:4 | F1:4 | Db2:4 | Bb1:4 | Ab1:4 | Eb2:4 | Db2:4 | Ab1:4";

    public static readonly SoundRecipe Recipe = MusicPiece.Recipe("first-light", "First Light", Compose(), "Dawn First Second Third Open", loop: false, room: 0.9f, wet: 0.3f, hiss: 0.006f);

    static Song Compose()
    {
        var song = new Song("First Light", Tempo, seed: 4201);
        Section Statement(string name, int up, float lift) => new(name, 8,
            new Track("celesta", Band.Celesta, Patterns.Transpose(Melody, up)) { Volume = 0.45f + lift, Ring = 1.8f },
            new Track("strings", Band.Strings, Patterns.Transpose(Chords, up)) { Volume = 0.12f + lift / 2, Gate = 1, Ring = 1.5f },
            new Track("sub", Band.SubBass, Patterns.Transpose(Bass, up)) { Volume = 0.4f, Gate = 1, Ring = 0.8f },
            new Track("echo", Band.Celesta, ". . . . | " + string.Join(" | ", Patterns.Transpose(Melody, up + 12).Split(" | ")[..7])) { Volume = 0.08f + lift / 2, Ring = 1.5f });

        song.Add(new Section("Dawn", 2, new Track("strings", Band.Strings, "Ab3+Eb4:4 | Bb3+Eb4:4") { Volume = 0.14f, Gate = 1, Ring = 1.5f }, new Track("sub", Band.SubBass, "Ab1:8") { Volume = 0.35f, Gate = 1, Ring = 1 }));
        song.Add(Statement("First", 0, 0));
        song.Add(Statement("Second", 2, 0.04f));
        song.Add(Statement("Third", 4, 0.08f));
        song.Add(new Section("Open", 3, new Track("strings", Band.Strings, "C4+G4:12") { Volume = 0.2f, Gate = 1, Ring = 2 }, new Track("celesta", Band.Celesta, "C5:4 G5:8") { Volume = 0.4f, Ring = 2 }, new Track("sub", Band.SubBass, "C2:12") { Volume = 0.4f, Gate = 1, Ring = 1.5f }));
        return song;
    }
}
