using Engine.Audio.Synthesis;

namespace quenlowDrive.Content.Sounds;

/// <summary>
/// The spoken alphabets that the dialog box types with: the townsfolk's warm murmur, the stopped units' broken one,
/// the dogs' wuffs, and the terminal's flat slow voice in the choosing room.
/// </summary>
internal static class Alphabets
{
    const float Seconds = 13;

    // Speech holds nothing above 4 kHz worth keeping.
    const int Rate = 24000;

    static readonly Speech.Voice Townsfolk = new(Pitch: 165, Pace: 0.14f, Vowel.O, LeanBy: 0.25f, Breath: 0.2f, Lilt: 1);
    static readonly Speech.Voice Stopped = new(Pitch: 140, Pace: 0.13f, Vowel.U, LeanBy: 0.4f, Breath: 0.35f, Lilt: 0.3f);
    static readonly Speech.Voice Dog = new(Pitch: 300, Pace: 0.1f, Vowel.U, LeanBy: 0.85f, Breath: 0.6f, Lilt: 3);
    static readonly Speech.Voice Terminal = new(Pitch: 110, Pace: 0.3f, Vowel.A, LeanBy: 0.2f, Breath: 0.05f, Lilt: 0);

    public static readonly SoundRecipe Normal = SoundRecipe.Effect("voice-normal", Seconds, rate: Rate, make: () => Kit.Finish(Speech.Alphabet(Townsfolk, 5001), -3));

    /// <summary>Broken: letters that stutter, drop out or jump in pitch, and come through coarse, as from a worn recording.</summary>
    public static readonly SoundRecipe Broken = SoundRecipe.Effect("voice-broken", Seconds, rate: Rate, make: () =>
    {
        var rng = new Rng(5002);
        var tape = Speech.Alphabet(Stopped, 5003, (letter, sound) =>
        {
            int cut = (int)(sound.Length * rng.Range(0.35f, 0.6f)), repeat = (int)(0.03f * Kit.Rate);
            if (letter % 3 == 1)
            {
                for (int i = cut; i < sound.Length; i++) sound[i] = sound[cut - repeat + (i - cut) % repeat];
            }

            float levels = letter % 2 == 0 ? 12 : 6;
            for (int i = 0; i < sound.Length; i++) sound[i] = MathF.Round(sound[i] * levels) / levels * (letter % 5 == 3 && i > cut ? 0.2f : 1);
            return sound;
        });

        tape.Process(Band(0, 3000), Band(0, 3000));
        return Kit.Finish(tape, -4);
    });

    public static readonly SoundRecipe Dogs = SoundRecipe.Effect("voice-dog", Seconds, rate: Rate, make: () => Kit.Finish(Speech.Alphabet(Dog, 5004), -4));

    public static readonly SoundRecipe Flat = SoundRecipe.Effect("voice-terminal", Seconds, rate: Rate, make: () =>
    {
        var tape = Speech.Alphabet(Terminal, 5005);
        tape.Process(Band(300, 3000), Band(300, 3000));
        return Kit.Finish(tape, -4);
    });

    /// <summary>A band of the voice kept, as through a small speaker; no lows are taken below 1 Hz.</summary>
    static Func<float, float> Band(float low, float high)
    {
        var (under, over) = (new StateVariableFilter(MathF.Max(low, 5), 0.8f, Kit.Rate), new StateVariableFilter(high, 0.8f, Kit.Rate));
        return low <= 0 ? x => over.Process(x, FilterMode.LowPass) : x => under.Process(over.Process(x, FilterMode.LowPass), FilterMode.HighPass);
    }
}
