/*
 * Builds an electronic song around long held bass notes and publishes it as a static recipe.
 * Compose creates bass and lead tracks through local functions, shares the drum and sweep tracks
 * between sections, and gives each section its own mix. The form string sets the running order,
 * which differs from the order of the Add calls: Final is added before Bridge but played after it.
 * Long notes and rests are counted in beats across bar lines, so their totals must match the
 * section lengths.
 */
using Engine.Audio.Synthesis;

namespace quenlowDrive.Content.Sounds;

/// <summary>
/// "Turbine Heart", Peak Radio: B-flat minor at 120, built on the dam's hum. A bass throbbing on B flat, a sync lead,
/// claps and sweeps of noise; the chorus lifts into D-flat major. Verse, pre-chorus, chorus, verse, chorus, a bridge
/// where everything falls away to the hum, and the final chorus.
/// </summary>
internal static class TurbineHeart
{
    const float Tempo = 120;

    const string Verse = "F4:3/2 Db4:1/2 Bb3:2 | F4 Gb4 F4 Db4 | Eb4:3/2 Gb4:1/2 F4:2 | Db4:3 . | F4:3/2 Ab4:1/2 Bb4:2 | Ab4 Gb4 F4 Db4 | Eb4:3/2 Db4:1/2 C4 Db4 | Bb3:3 .";
    const string Pre = "Gb4:2 Ab4:2 | Bb4:2 Db5:2 | C5:2 Bb4 Ab4 | C5:4";
    const string Chorus = "F5:3/2 Eb5:1/2 Db5:2 | Eb5:2 C5:2 | Db5 F5 Bb5:2 | Ab5:3 . | F5:3/2 Eb5:1/2 Db5 F5 | Ab5:2 Gb5:2 | F5 Db5 Bb4 Db5 | C5:3 .";
    /// <summary>
    /// The last bar drops to F1, the fifth of B flat, so the line pulls back to Bb1 or on to what
    /// follows.
    /// </summary>
    const string VerseBass = "Bb1:4 | Bb1:4 | Gb1:4 | Ab1:4 | Bb1:4 | Bb1:4 | Gb1:4 | F1:4";
    const string ChorusBass = "Db2:4 | Ab1:4 | Bb1:4 | Gb1:4 | Db2:4 | Ab1:4 | Gb1:4 | Ab1:4";
    /// <summary>
    /// The chords are voiced close together, with the roots left to ChorusBass: bar 2 has C4 at the
    /// bottom while the bass holds Ab1. Change a chord and its bass note together.
    /// </summary>
    const string ChorusChords = "Db4+F4+Ab4:4 | C4+Eb4+Ab4:4 | Db4+F4+Bb4:4 | Db4+Gb4+Bb4:4 | Db4+F4+Ab4:4 | C4+Eb4+Ab4:4 | Db4+Gb4+Bb4:4 | C4+Eb4+Ab4:4";

    /// <summary>
    /// Pre is named only before the first chorus; Second goes straight into the next one. The total
    /// is 58 bars, or 232 beats, which is 116 seconds at 120.
    /// </summary>
    public static readonly SoundRecipe Recipe = MusicPiece.Recipe("turbine-heart", "Turbine Heart", Compose(), "Intro Verse Pre Chorus Second Chorus Bridge Final End", loop: false, room: 0.7f, wet: 0.2f);

    static Song Compose()
    {
        var song = new Song("Turbine Heart", Tempo, seed: 3301);
        Track Throb(string line) => new("throb", Band.ThrobBass, line) { Volume = 0.5f, Gate = 1, Ring = 0.3f };
        Track Lead(string tune, float volume = 0.32f) => new("lead", Band.SyncLead, tune) { Volume = volume, Ring = 0.3f, Gate = 0.9f };
        var kick = new Track("kick", Band.MachineKick, "X x X x") { Volume = 0.55f, Ring = 0.4f };
        var claps = new Track("claps", Band.Clap, ". X . X") { Volume = 0.35f, Ring = 0.3f };
        // Each half-beat rest pushes the hat onto the off-beat, between the kicks, and only the
        // last one in the bar is accented.
        var hats = new Track("hats", Band.Hat, ".:1/2 x:1/2 .:1/2 x:1/2 .:1/2 x:1/2 .:1/2 X:1/2") { Volume = 0.22f, Ring = 0.1f };
        // 28 beats of rest plus a four-beat sweep make 32, exactly eight bars, so the noise fills
        // only the last bar and leads into the next section. A section of another length needs its
        // own sweep, as Intro has.
        var sweep = new Track("sweep", Band.Sweep, ".:28 x:4") { Volume = 0.35f, Ring = 0.5f, Gate = 1 };

        song.Add(new Section("Intro", 4, Throb("Bb1:16"), new Track("sweep", Band.Sweep, ".:8 x:8") { Volume = 0.35f, Ring = 0.5f, Gate = 1 }));
        song.Add(new Section("Verse", 8, Lead(Verse), Throb(VerseBass), kick, hats, sweep));
        // The bass climbs Gb1, Ab1, Bb1, C2, one step short of the Db2 that opens the chorus. The
        // claps thicken with it, from two a bar to four, then four half-beat claps and an accent
        // held for two beats.
        song.Add(new Section("Pre", 4, Lead(Pre), Throb("Gb1:4 | Ab1:4 | Bb1:4 | C2:4"), new Track("pad", Band.Pad, "Gb3+Bb3+Db4:4 | Ab3+C4+Eb4:4 | Bb3+Db4+F4:4 | C4+E4+G4:4") { Volume = 0.16f, Gate = 1, Ring = 1 }, kick, new Track("claps", Band.Clap, ". x . x | . x . x | x x x x | x:1/2 x:1/2 x:1/2 x:1/2 X:2") { Volume = 0.3f, Ring = 0.3f }));
        song.Add(new Section("Chorus", 8, Lead(Chorus, 0.34f), new Track("pad", Band.Pad, ChorusChords) { Volume = 0.18f, Gate = 1, Ring = 1 }, Throb(ChorusBass), kick, claps, hats, sweep));
        song.Add(new Section("Second", 8, Lead(Verse), Lead(Patterns.Transpose(Verse, 12), 0.1f), Throb(VerseBass), kick, claps, hats, sweep));
        song.Add(new Section("Final", 8, Lead(Chorus, 0.3f), Lead(Patterns.Transpose(Chorus, 12), 0.16f), new Track("pad", Band.Pad, ChorusChords) { Volume = 0.2f, Gate = 1, Ring = 1 }, Throb(ChorusBass), kick, claps, hats, sweep));
        // Bb1 is held for all 32 beats by both basses, while the sweep is silent for two bars and
        // sounds for two, twice over.
        song.Add(new Section("Bridge", 8, Throb("Bb1:32"), new Track("hum", Band.SubBass, "Bb1:32") { Volume = 0.4f, Gate = 1, Ring = 0.5f }, new Track("sweep", Band.Sweep, ".:8 x:8 .:8 x:8") { Volume = 0.3f, Ring = 0.5f, Gate = 1 }));
        // The throb stops after one bar, its rest written out to fill the second, while the lead
        // and pad hold for all eight beats.
        song.Add(new Section("End", 2, Lead("Db5:8"), Throb("Db2:4 | .:4"), new Track("pad", Band.Pad, "Db4+F4+Ab4:8") { Volume = 0.2f, Ring = 1.5f }));
        return song;
    }
}
