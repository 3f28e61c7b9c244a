namespace Engine.Audio.Synthesis;

/// <summary>Notes by name, in equal temperament with A4 at 440 Hz: "C4" is middle C, "F#3" and "Bb2" as written.</summary>
public static class Note
{
    // Semitones above C of the letters A to G.
    static readonly int[] Letters = [9, 11, 0, 2, 4, 5, 7];

    /// <summary>The note's number, counting middle C as 60.</summary>
    public static int Number(string name)
    {
        if (name.Length < 2 || char.ToUpperInvariant(name[0]) is < 'A' or > 'G')
        {
            throw new FormatException($"'{name}' is not a note: a letter, an optional # or b, and an octave, as in F#3.");
        }

        int semitone = Letters[char.ToUpperInvariant(name[0]) - 'A'], at = 1;
        for (; at < name.Length && name[at] is '#' or 'b'; at++) semitone += name[at] == '#' ? 1 : -1;
        if (!int.TryParse(name.AsSpan(at), out int octave)) throw new FormatException($"'{name}' has no octave.");
        return 12 * (octave + 1) + semitone;
    }

    /// <summary>In Hz.</summary>
    public static float Frequency(string name) => Frequency(Number(name));

    public static float Frequency(int number) => 440 * MathF.Pow(2, (number - 69) / 12f);
}
