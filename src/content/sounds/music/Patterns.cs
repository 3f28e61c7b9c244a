using Engine.Audio.Synthesis;

namespace quenlowDrive.Content.Sounds;

/// <summary>Small helps for writing patterns: the same tune in another key, and a chord broken into a figure.</summary>
internal static class Patterns
{
    static readonly string[] Names = ["C", "Db", "D", "Eb", "E", "F", "Gb", "G", "Ab", "A", "Bb", "B"];

    /// <summary>Every note of the pattern moved by some semitones, spelt with flats.</summary>
    public static string Transpose(string pattern, int semitones)
    {
        var words = pattern.Split(' ', StringSplitOptions.RemoveEmptyEntries);
        for (int w = 0; w < words.Length; w++)
        {
            string word = words[w];
            int colon = word.IndexOf(':');
            string what = colon < 0 ? word : word[..colon], length = colon < 0 ? "" : word[colon..];
            if (what is "." or "x" or "X" or "|") continue;
            words[w] = string.Join('+', Array.ConvertAll(what.Split('+'), name => Name(Note.Number(name) + semitones))) + length;
        }

        return string.Join(' ', words);
    }

    /// <summary>A bar of a chord broken into a figure: each digit of <paramref name="order"/> picks a note of it, from 0.</summary>
    /// <param name="beats">The length of each note of the figure, in beats.</param>
    public static string Broken(string chord, string order, string beats)
    {
        var notes = chord.Split('+');
        var words = new List<string>();
        foreach (char pick in order) words.Add(pick == '.' ? $".:{beats}" : $"{notes[(pick - '0') % notes.Length]}:{beats}");
        return string.Join(' ', words);
    }

    /// <summary>Bars of broken chords, one figure per chord.</summary>
    public static string Figures(string order, string beats, params string[] chords)
    {
        var bars = new List<string>();
        foreach (string chord in chords) bars.Add(Broken(chord, order, beats));
        return string.Join(" | ", bars);
    }

    static string Name(int number) => Names[((number % 12) + 12) % 12] + (number / 12 - 1);
}
