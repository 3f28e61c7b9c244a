/*
 * Builds a jazz chorus form from eight-bar patterns that share one set of changes, so the solos,
 * comping and bass can be exchanged between sections as long as their bars still line up. Compose
 * makes the common tracks once and hands the same objects to several sections; a new volume on one
 * of them is heard wherever it is used. The finished song goes to MusicPiece.Recipe, which puts
 * off the rendering.
 */
using Engine.Audio.Synthesis;

namespace quenlowDrive.Content.Sounds;

/// <summary>
/// "Holes in the Ice", Lake Radio: E-flat major at 72, lazy and warm. The head on the vibraphone over electric
/// piano chords, a walking bass, brushes and a ride; a piano solo over the changes, a vibraphone solo, the head.
/// </summary>
internal static class HolesInTheIce
{
    const float Tempo = 72;

    // Eb maj7, C m7, F m7, Bb 7; G m7, C 7, F m7 Bb 7, Eb maj7.
    const string Changes = "Eb3+G3+Bb3+D4:4 | C3+Eb3+G3+Bb3:4 | F3+Ab3+C4+Eb4:4 | D3+F3+Ab3+Bb3:4 | F3+G3+Bb3+D4:4 | E3+G3+Bb3+C4:4 | F3+Ab3+C4+Eb4:2 D3+F3+Ab3+Bb3:2 | Eb3+G3+Bb3+D4:4";
    /// <summary>
    /// The chords fall on beats two and four: a beat's rest, a chord and gap filling two beats,
    /// then a short chord. Bar seven has two changes, so its hits at beats two and four take one
    /// chord each. This must follow Changes bar by bar.
    /// </summary>
    const string Comp = ".:1 Eb3+G3+Bb3+D4:3/2 .:1/2 Eb3+G3+Bb3+D4:1/2 .:1/2 | .:1 C3+Eb3+G3+Bb3:3/2 .:1/2 C3+Eb3+G3+Bb3:1/2 .:1/2 | .:1 F3+Ab3+C4+Eb4:3/2 .:1/2 F3+Ab3+C4+Eb4:1/2 .:1/2 | .:1 D3+F3+Ab3+Bb3:3/2 .:1/2 D3+F3+Ab3+Bb3:1/2 .:1/2 | .:1 F3+G3+Bb3+D4:3/2 .:1/2 F3+G3+Bb3+D4:1/2 .:1/2 | .:1 E3+G3+Bb3+C4:3/2 .:1/2 E3+G3+Bb3+C4:1/2 .:1/2 | . F3+Ab3+C4+Eb4:1 . D3+F3+Ab3+Bb3:1 | . Eb3+G3+Bb3+D4:3";
    /// <summary>
    /// The keys often play inversions, such as B-flat 7 with D at the bottom, so the bass names the
    /// harmony by landing on the root at each change, including B-flat on beat three of bar seven.
    /// The closing C2 D2 climbs back to the opening E-flat.
    /// </summary>
    const string Walk = "Eb2 G2 Bb2 D3 | C2 Eb2 G2 A2 | F2 Ab2 C3 A2 | Bb2 D3 F2 B1 | G2 Bb2 D3 F#2 | C2 E2 G2 Bb2 | F2 Ab2 Bb2 Bb1 | Eb2 Bb1 C2 D2";
    const string Head = "G4:3/2 F4:1/2 Eb4 Bb3 | C4:2 Eb4 G4 | Ab4:3/2 G4:1/2 F4 C4 | D4:3 . | Bb4:3/2 A4:1/2 G4 D4 | E4:2 G4 Bb4 | Ab4 G4 F4 D4 | Eb4:3 .";
    /// <summary>
    /// Pairs of 2/3 and 1/3 of a beat give the swing, and a note with no length lasts one beat: the
    /// first bar is 2/3 + 1/3 + 2/3 + 1/3 + 1 + 1 = 4.
    /// </summary>
    const string PianoSolo = "Bb4:2/3 G4:1/3 Eb4:2/3 F4:1/3 G4 Bb4 | Eb5:2 D5:2/3 C5:1/3 Bb4 | C5:2/3 Ab4:1/3 F4:2/3 G4:1/3 Ab4 C5 | Bb4:2/3 Ab4:1/3 F4 D4:2 | D5:2/3 Bb4:1/3 G4:2/3 A4:1/3 Bb4 D5 | C5:2/3 Bb4:1/3 G4 E4:2 | F4:2/3 Ab4:1/3 C5 D4:2/3 F4:1/3 Ab4 | G4:3 .";
    const string VibesSolo = "Eb5:2 D5 Bb4 | G4 Bb4 C5:2 | Ab4 C5 Eb5 F5:2/3 Eb5:1/3 | D5:3 . | G5:2 F5 D5 | Bb4 G4 E4:2 | F4 Ab4 D5:2/3 C5:1/3 Bb4 | Eb5:2 Bb4:2";

    public static readonly SoundRecipe Recipe = MusicPiece.Recipe("holes-in-the-ice", "Holes in the Ice", Compose(), "Intro Head Piano Vibes Out Tag", loop: false, room: 0.75f, wet: 0.22f);

    static Song Compose()
    {
        var song = new Song("Holes in the Ice", Tempo, seed: 2101);
        var comp = new Track("keys", Band.ElectricPiano, Comp) { Volume = 0.14f, Ring = 1.5f, Gate = 0.8f };
        // Held chords stand in for comp under the piano's own solo and in the intro; no section
        // uses both.
        var pads = new Track("keys", Band.ElectricPiano, Changes) { Volume = 0.12f, Ring = 1.5f };
        var walk = new Track("bass", Band.UprightBass, Walk) { Volume = 0.7f, Ring = 0.5f, Gate = 0.85f };
        var ride = new Track("ride", Band.Ride, "x x:2/3 x:1/3 x x:2/3 x:1/3") { Volume = 0.35f, Ring = 0.6f };
        var brush = new Track("brush", Band.Brushes, "x X x X") { Volume = 0.22f, Ring = 0.3f };

        song.Add(new Section("Intro", 2, pads, new Track("bass", Band.UprightBass, "Bb1:4 | Bb1:2 D2:2") { Volume = 0.6f, Ring = 0.8f }, ride));
        song.Add(new Section("Head", 8, new Track("vibes", Band.Vibraphone, Head) { Volume = 0.5f, Ring = 2 }, comp, walk, ride, brush));
        song.Add(new Section("Piano", 8, new Track("piano", Band.ElectricPiano, PianoSolo) { Volume = 0.45f, Ring = 1.2f }, pads, walk, ride, brush));
        song.Add(new Section("Vibes", 8, new Track("vibes", Band.Vibraphone, VibesSolo) { Volume = 0.5f, Ring = 2 }, comp, walk, ride, brush));
        song.Add(new Section("Out", 8, new Track("vibes", Band.Vibraphone, Head) { Volume = 0.5f, Ring = 2 }, new Track("double", Band.ElectricPiano, Patterns.Transpose(Head, 12)) { Volume = 0.12f, Ring = 1 }, comp, walk, ride, brush));
        // The last chord adds F4, the ninth, while the vibraphone's Bb4 on beat four leads up to
        // G5.
        song.Add(new Section("Tag", 2, new Track("keys", Band.ElectricPiano, "F3+Ab3+C4+Eb4:2 D3+F3+Ab3+Bb3:2 | Eb3+G3+Bb3+D4+F4:4") { Volume = 0.16f, Ring = 3 }, new Track("vibes", Band.Vibraphone, ". . . Bb4 | G5:4") { Volume = 0.4f, Ring = 2.5f }, new Track("bass", Band.UprightBass, "Bb1:4 | Eb2:4") { Volume = 0.6f, Ring = 1.2f }));
        return song;
    }
}
