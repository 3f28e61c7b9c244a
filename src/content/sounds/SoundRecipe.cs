using Engine.Audio.Synthesis;

namespace quenlowDrive.Content.Sounds;

/// <summary>
/// How one clip of the game is made: its name in the catalogue, the name it plays under, its length (known before
/// it is made, so that nothing waits to learn it) and the code that makes it.
/// </summary>
/// <param name="Title">The clip's own name: what the radio shows for a station's track.</param>
/// <param name="Loop">Played round and round: its end must run on into its start without a seam.</param>
public sealed record SoundRecipe(string Key, string Title, float Seconds, int Channels, int SampleRate, bool Loop, bool IsMusic, Func<Tape> Make)
{
    /// <summary>The rate most effects are kept at, in frames a second.</summary>
    public const int KeptRate = 32000;

    /// <summary>The frames the clip holds.</summary>
    public int Frames => (int)MathF.Round(Seconds * SampleRate);

    /// <summary>What its samples take once made.</summary>
    public long Bytes => (long)Frames * Channels * sizeof(float);

    /// <summary>
    /// A sound effect: mono unless it is a bed of sound around the listener. It is made at the full rate and kept at
    /// 32 kHz, which holds everything up to 12 kHz that our soft sounds have, for two thirds of the memory.
    /// </summary>
    /// <param name="rate">The rate it is kept at: lower still for long sounds with nothing high worth their memory.</param>
    public static SoundRecipe Effect(string key, float seconds, Func<Tape> make, bool loop = false, bool stereo = false, int rate = KeptRate) =>
        new(key, key, seconds, stereo ? 2 : 1, rate, loop, IsMusic: false, make);
}
