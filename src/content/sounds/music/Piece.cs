using Engine.Audio.Synthesis;

namespace quenlowDrive.Content.Sounds;

/// <summary>
/// A written piece of music as a clip: the song played in its arrangement on one channel at 32 kHz (plenty for a
/// radio, at a third of the memory of stereo at the full rate), in a room, with its peak set. A track for the radio
/// rings out at its end; a piece that loops folds that ring over its start instead.
/// </summary>
internal static class Piece
{
    /// <summary>Frames a second of the music.</summary>
    public const int Rate = 32000;

    public static SoundRecipe Recipe(string key, string title, Song song, string arrangement, bool loop, float room = 0.6f, float wet = 0.18f, float hiss = 0)
    {
        float seconds = song.Seconds(arrangement, loop);
        return new SoundRecipe(key, title, seconds, 1, Rate, loop, IsMusic: true, () =>
        {
            var tape = song.Render(arrangement, loop, Rate, mono: true);
            var reverb = new Reverb(room, 0.45f, wet, Rate);
            var noise = new NoiseGenerator(NoiseColor.Pink, title.Length);
            var tone = new OnePole();
            tape.Process(x => tone.HighPass(reverb.Process(x), 20, Rate) + hiss * noise.Next(), x => x, loop);
            if (!loop) tape.Fade(0.01f, 0.5f);
            tape.Normalize(-1.5f);
            return tape;
        });
    }
}
