namespace quenlowDrive.Content.Sprites;

/// <summary>
/// The one palette of the computer: slate blues for the machine, a cold white for its ink, and amber for whatever
/// wants the player's eye. Every piece is outlined one pixel wide in the darkest blue.
/// </summary>
public static class ComputerPalette
{
    public static readonly Rgba Outline = new(13, 20, 29);

    /// <summary>The desktop behind everything: what the computer's picture is cleared to.</summary>
    public static readonly Rgba Desktop = new(27, 42, 57);

    public static readonly Rgba Panel = new(44, 67, 88);

    static readonly (char Key, Rgba Colour)[] Entries =
    [
        ('K', Outline),
        ('D', Desktop),
        ('P', Panel),
        ('p', new(34, 53, 72)),
        ('Q', new(69, 101, 130)),
        ('T', new(74, 127, 163)),
        ('u', new(58, 102, 136)),
        ('t', new(110, 159, 192)),
        ('W', TerminalFont.Ink),
        ('L', new(179, 205, 221)),
        ('G', new(141, 159, 174)),
        ('g', new(90, 107, 123)),
        ('A', new(242, 178, 74)),
        ('a', new(184, 115, 46)),
        ('Y', new(248, 226, 148)),
        ('R', new(216, 88, 75)),
        ('r', new(142, 52, 47)),
        ('B', new(121, 174, 214)),
        ('b', new(62, 111, 154)),
        ('S', new(214, 230, 240)),
        ('N', new(110, 167, 116)),
        ('n', new(61, 107, 75)),
        ('O', new(138, 90, 58)),
        ('o', new(92, 58, 38)),
    ];

    /// <summary>The palette as the pieces are painted.</summary>
    public static readonly Palette Standard = new(Entries);

    /// <summary>The same colours a quarter of the way to white, but for the outline: a hovered icon lights up.</summary>
    public static readonly Palette Lit = new(Lighten(Entries, 0.25f));

    static (char, Rgba)[] Lighten((char Key, Rgba Colour)[] entries, float share)
    {
        var lit = new (char, Rgba)[entries.Length];
        for (int i = 0; i < entries.Length; i++)
        {
            var (key, c) = entries[i];
            lit[i] = key == 'K' ? (key, c) : (key, new Rgba(Toward(c.R), Toward(c.G), Toward(c.B), c.A));
        }

        return lit;

        byte Toward(byte channel) => (byte)Math.Round(channel + (255 - channel) * share);
    }
}
