using Engine.Audio.Synthesis;

namespace quenlowDrive.Content.Sounds;

/// <summary>
/// A written piece of music as a clip: the song played in its arrangement on one channel at 32 kHz (plenty for a
/// radio, at a third of the memory of stereo at the full rate), in a room, with its peak set. A track for the radio
/// rings out at its end; a piece that loops folds that ring over its start instead.
/// </summary>
internal static class MusicPiece
{
    /// <summary>Frames a second of the music.</summary>
    public const int Rate = 32000;

    // The loudness every piece is brought to, and the most its peak may reach, in decibels of full scale.
    const float Loudness = -16, Headroom = -1.5f;

    public static SoundRecipe Recipe(string key, string title, Song song, string arrangement, bool loop, float room = 0.6f, float wet = 0.18f, float hiss = 0)
    {
        Check(song);
        float seconds = song.Seconds(arrangement, loop);
        return new SoundRecipe(key, title, seconds, 1, Rate, loop, IsMusic: true, () =>
        {
            var tape = song.Render(arrangement, loop, Rate, mono: true);
            var reverb = new Reverb(room, 0.45f, wet, Rate);
            var noise = new NoiseGenerator(NoiseColor.Pink, title.Length);
            var tone = new OnePole();
            tape.Process(x => tone.HighPass(reverb.Process(x), 20, Rate) + hiss * noise.Next(), x => x, loop);
            if (!loop) tape.Fade(0.01f, 0.5f);
            Level(tape);
            return tape;
        });
    }

    /// <summary>Every piece at about the same loudness, so that turning the dial never jumps; the peak stays below full scale.</summary>
    static void Level(Tape tape)
    {
        double sum = 0;
        foreach (float x in tape.Left) sum += x * x;
        float rms = (float)Math.Sqrt(sum / Math.Max(1, tape.Frames)), peak = tape.Peak();
        if (rms <= 0 || peak <= 0) return;
        tape.Scale(MathF.Min(Decibels.ToGain(Loudness) / rms, Decibels.ToGain(Headroom) / peak));
    }

    /// <summary>A pattern that is not a whole number of bars long drifts against the others as it repeats: a slip of the pen.</summary>
    static void Check(Song song)
    {
        foreach (var section in song.Sections)
        {
            foreach (var track in section.Tracks)
            {
                float bars = track.Beats / song.BeatsPerBar;
                if (MathF.Abs(bars - MathF.Round(bars)) > 0.001f)
                {
                    throw new InvalidOperationException($"'{song.Name}', section '{section.Name}': the {track.Name} pattern is {track.Beats} beats long, not a whole number of bars.");
                }
            }
        }
    }
}
