namespace quenlowDrive.Content.Sprites;

/// <summary>The colours that the characters of a text grid stand for. A '.' is always clear.</summary>
public sealed class Palette
{
    public const char Clear = '.';

    readonly Dictionary<char, Rgba> colours = [];

    public Palette(params (char Key, Rgba Colour)[] entries)
    {
        foreach (var (key, colour) in entries)
        {
            if (key == Clear || !colours.TryAdd(key, colour)) throw new ArgumentException($"The palette gives '{key}' twice.");
        }
    }

    /// <summary>The colour of a grid character; a piece names itself when one is unknown.</summary>
    public bool TryGet(char key, out Rgba colour)
    {
        if (key == Clear)
        {
            colour = Rgba.Transparent;
            return true;
        }

        return colours.TryGetValue(key, out colour);
    }
}
