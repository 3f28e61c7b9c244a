namespace quenlowDrive.Content.Models;

/// <summary>
/// The valley's colours: blue-grey snow, dark firs, weathered timber and a few painted fronts, with amber wherever
/// somebody is home. Models take their paint from here so that the towns share one palette.
/// </summary>
public static class Tints
{
    // Snow, lit and in shade. Never flat white: the lit side is already a little blue.
    public static readonly Color Snow = Color.Hex(0xe3eaf2);
    public static readonly Color SnowShade = Color.Hex(0x9aa9c2);
    public static readonly Color Ice = Color.Hex(0xb9d3e3);

    // Timber, from fresh-sawn to tarred.
    public static readonly Color Pine = Color.Hex(0xa4794c);
    public static readonly Color Timber = Color.Hex(0x7b5536);
    public static readonly Color DarkTimber = Color.Hex(0x4d3424);
    public static readonly Color Tar = Color.Hex(0x2e2622);
    public static readonly Color Bark = Color.Hex(0x3b2d24);

    // Painted boards and plaster.
    public static readonly Color FaluRed = Color.Hex(0x8a3427);
    public static readonly Color Ochre = Color.Hex(0xb88d3f);
    public static readonly Color Sage = Color.Hex(0x6f7f63);
    public static readonly Color SlateBlue = Color.Hex(0x566a82);
    public static readonly Color Plaster = Color.Hex(0xd6ccb8);
    public static readonly Color Cream = Color.Hex(0xe8dcc0);
    public static readonly Color Bottle = Color.Hex(0x35523f);
    public static readonly Color Teal = Color.Hex(0x3f6f72);
    public static readonly Color Brick = Color.Hex(0x8c4a36);

    // Stone, slate and metal.
    public static readonly Color Stone = Color.Hex(0x7d7a75);
    public static readonly Color DarkStone = Color.Hex(0x55534f);
    public static readonly Color Slate = Color.Hex(0x3f4654);
    public static readonly Color RustTin = Color.Hex(0x7e3f2c);
    public static readonly Color Iron = Color.Hex(0x2c3034);
    public static readonly Color Steel = Color.Hex(0x8d959e);
    public static readonly Color Zinc = Color.Hex(0x6d7884);
    public static readonly Color Brass = Color.Hex(0xc49a45);
    public static readonly Color Copper = Color.Hex(0x5e9c86);
    public static readonly Color Rubber = Color.Hex(0x1e1e20);

    // Trees.
    public static readonly Color Needles = Color.Hex(0x26392f);
    public static readonly Color DarkNeedles = Color.Hex(0x1b2b24);
    public static readonly Color Larch = Color.Hex(0x5b4a3c);

    // Glass by day, and windows at night.
    public static readonly Color Pane = Color.Hex(0x2a3644);
    public static readonly Color Lamplight = Color.Hex(0xffb65c);
    public static readonly Color Candle = Color.Hex(0xffcf7a);
    public static readonly Color Ember = Color.Hex(0xff7a2e);
    public static readonly Color SignalRed = Color.Hex(0xc23a2a);
    public static readonly Color White = Color.Hex(0xf2efe6);
}
