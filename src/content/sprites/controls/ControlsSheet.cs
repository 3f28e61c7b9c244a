using quenlowDrive.Screen;

namespace quenlowDrive.Content.Sprites;

/// <summary>
/// The icons of the control hints, 16 px square, two frames each that the hint shows a second apart: the pad's
/// buttons, sticks, triggers and shoulders, lit where the hint means, and the round buttons of the touch controls.
/// </summary>
public static partial class ControlsSheet
{
    public const int Size = 16, Columns = 16;

    /// <summary>The pad's controls in the order of the actions they work.</summary>
    public static readonly string[] PadIcons =
    [
        "pad south", "pad east", "pad west", "pad start", "pad select", "pad triggers", "pad dpad across", "pad dpad up down",
        "pad right stick press", "pad north", "pad left shoulder", "pad right shoulder", "pad right stick",
    ];

    /// <summary>The touch controls in the order of their hints, and last the steering stick that the setting may choose.</summary>
    public static readonly string[] TouchIcons =
    [
        "touch use", "touch get out", "touch brake", "touch info", "touch inventory", "touch pause", "touch map",
        "touch throttle", "touch steer", "touch radio next", "touch reset", "touch steering stick",
    ];

    static readonly Lazy<(PaintedSheet Sheet, Dictionary<string, SpriteRect[]> Frames)> Built = new(Build);

    public static PaintedSheet Sheet => Built.Value.Sheet;

    /// <summary>The two frames of a named icon.</summary>
    public static SpriteRect[] Frames(string icon) => Built.Value.Frames[icon];

    /// <summary>Every frame of every icon, for the content check.</summary>
    public static IEnumerable<SpriteRect> All => Built.Value.Frames.Values.SelectMany(frames => frames);

    static (PaintedSheet, Dictionary<string, SpriteRect[]>) Build()
    {
        string[] names = [.. PadIcons, .. TouchIcons];
        var sheet = new SheetBuilder("controls", Columns * Size, (names.Length * 2 + Columns - 1) / Columns * Size);
        var frames = new Dictionary<string, SpriteRect[]>();
        for (int i = 0; i < names.Length; i++)
        {
            var pair = new SpriteRect[2];
            for (int frame = 0; frame < 2; frame++)
            {
                int cell = i * 2 + frame;
                pair[frame] = new SpriteRect($"{names[i]} {frame}", cell % Columns * Size, cell / Columns * Size, Size, Size);
                sheet.Place(pair[frame], Draw(names[i], frame).ToPiece(pair[frame].Name), ComputerPalette.Standard);
            }

            frames[names[i]] = pair;
        }

        return (PaintedSheet.From(sheet), frames);
    }

    static PixelGrid Draw(string icon, int frame) => icon.StartsWith("pad", StringComparison.Ordinal) ? Pad(icon, frame) : Touch(icon, frame);
}
