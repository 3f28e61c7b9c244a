namespace quenlowDrive.Deliveries;

public sealed partial class RoadSign
{
    /// <summary>The words that pick a sign's wording, in the order they are looked for, and the wording each picks.</summary>
    static readonly (string Word, string Template)[] Wordings =
    [
        ("tunnel to", "tunnel to [town]"),
        ("welcome to", "welcome to [town]"),
        ("radio tower", "[town] radio tower"),
        ("to ", "to [town]"),
        ("leaving", "leaving [town]"),
        ("upper", "upper [town]"),
        ("lower", "lower [town]"),
    ];

    /// <summary>The words of a sign whose wording and town are one line, joined before they are written.</summary>
    static readonly string[] OneLiners = ["welcome to", "radio tower", "tunnel to"];

    const string Town = "[town]";

    /// <summary>
    /// A sign's line in the player's language: the first wording word found fixes the wording, and what is left once
    /// that word is taken out is the town. A line with none of the words is translated as it stands.
    /// </summary>
    public static string FormatString(string label)
    {
        string lower = label.ToLowerInvariant();
        foreach (var (word, template) in Wordings)
        {
            if (!lower.Contains(word, StringComparison.Ordinal)) continue;
            string town = lower.Replace(word, "", StringComparison.Ordinal);
            return LocalizationDictionary.Translate(template).Replace(Town, LocalizationDictionary.Translate(town), StringComparison.Ordinal);
        }

        return LocalizationDictionary.Translate(lower);
    }

    /// <summary>A one-line sign loses its line feeds; any other keeps them.</summary>
    static string Joined(string label)
    {
        string lower = label.ToLowerInvariant();
        foreach (var word in OneLiners)
        {
            if (lower.Contains(word, StringComparison.Ordinal)) return label.Replace("\r", "", StringComparison.Ordinal).Replace("\n", "", StringComparison.Ordinal);
        }

        return label;
    }

    /// <summary>The first line and the second go through <see cref="FormatString"/>; any further lines stay as they are.</summary>
    static string Format(string label)
    {
        var lines = label.Split('\n');
        for (int i = 0; i < lines.Length && i < 2; i++) lines[i] = FormatString(lines[i]);
        return string.Join('\n', lines);
    }
}
