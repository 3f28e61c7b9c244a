using Engine.Audio.Synthesis;

namespace quenlowDrive.Content.Sounds;

/// <summary>
/// The music under the end button, at the far end of the corridor beneath the dam. The intro grows out of the dam's
/// B-flat hum, a music box finding the slogan's notes one by one; the loop goes round after it for as long as the
/// driver stands there, the slogan's phrase rising on a celesta over a slow pad, in D flat.
/// </summary>
internal static class EndButton
{
    const float Tempo = 56;

    const string Pad = "Db3+F3+Ab3:4 | Bb2+Db3+F3:4 | Gb3+Bb3+Db4:4 | Ab2+C3+Eb3:4 | Db3+F3+Ab3:4 | Bb2+Db3+F3:4 | Gb3+Bb3+Db4:4 | Ab2+Eb3+Gb3:4";
    const string Bass = "Db2:4 | Bb1:4 | Gb1:4 | Ab1:4 | Db2:4 | Bb1:4 | Gb1:4 | Ab1:4";
    const string Ostinato = "Ab4:1/2 Db5:1/2 F5:1/2 Db5:1/2 Ab4:1/2 Db5:1/2 F5:1/2 Db5:1/2";
    const string Phrase = "Ab5:2 F5 Eb5 | Db5:4 | F5:2 Eb5 Db5 | Bb4:4 | Ab5:2 F5 Eb5 | Db5:3 F5 | Eb5:2 Db5 C5 | Db5:4";

    public static readonly SoundRecipe Intro = MusicPiece.Recipe("end-button-intro", "end button", ComposeIntro(), "Hum Finding", loop: false, room: 0.9f, wet: 0.3f);

    public static readonly SoundRecipe Loop = MusicPiece.Recipe("end-button-loop", "end button", ComposeLoop(), "Round RoundAgain", loop: true, room: 0.9f, wet: 0.3f);

    static Song ComposeIntro()
    {
        var song = new Song("end button", Tempo, seed: 4401);
        song.Add(new Section("Hum", 2, new Track("hum", Band.SubBass, "Bb1:8") { Volume = 0.5f, Gate = 1, Ring = 1 }, new Track("pad", Band.Pad, ".:4 Bb2+F3:4") { Volume = 0.12f, Gate = 1, Ring = 1.5f }));
        song.Add(new Section("Finding", 4,
            new Track("box", Band.MusicBox, "Ab4:4 | Ab4:2 F4:2 | Ab4:2 F4 Eb4 | Db4:4") { Volume = 0.4f, Ring = 2 },
            new Track("pad", Band.Pad, "Bb2+Db3+F3:4 | Gb3+Bb3+Db4:4 | Ab2+C3+Eb3:4 | Db3+F3+Ab3:4") { Volume = 0.14f, Gate = 1, Ring = 1.5f },
            new Track("sub", Band.SubBass, "Bb1:4 | Gb1:4 | Ab1:4 | Db2:4") { Volume = 0.4f, Gate = 1, Ring = 1 }));
        return song;
    }

    static Song ComposeLoop()
    {
        var song = new Song("end button", Tempo, seed: 4402);
        var pad = new Track("pad", Band.Pad, Pad) { Volume = 0.14f, Gate = 1, Ring = 1.5f };
        var sub = new Track("sub", Band.SubBass, Bass) { Volume = 0.4f, Gate = 1, Ring = 1 };
        var box = new Track("box", Band.MusicBox, Ostinato) { Volume = 0.16f, Ring = 1.2f };
        song.Add(new Section("Round", 8, pad, sub, box, new Track("celesta", Band.Celesta, Phrase) { Volume = 0.35f, Ring = 1.8f }));
        song.Add(new Section("RoundAgain", 8, pad, sub, box, new Track("celesta", Band.Celesta, Patterns.Transpose(Phrase, -12)) { Volume = 0.3f, Ring = 1.8f }, new Track("choir", Band.Choir, Patterns.Transpose(Pad, 12)) { Volume = 0.06f, Gate = 1, Ring = 1.5f }));
        return song;
    }
}
