namespace quenlowDrive.Content.Models;

/// <summary>
/// Which texel of the truck's paint strip a surface takes its colour from. A paint job is a texture of one row,
/// one texel a slot; the brake lights' glow is a second row laid over the same texels.
/// </summary>
public enum PaintSlot
{
    /// <summary>Doors, wings, bonnet, bed sides.</summary>
    Body,

    /// <summary>The roof and the window pillars.</summary>
    Roof,

    /// <summary>The band along the waist.</summary>
    Stripe,

    /// <summary>The rear lamps' red glass, which the brake lights light.</summary>
    TailLamp,

    /// <summary>White: the corner colours show as they are. Chrome, rubber, timber, snow.</summary>
    Fixed,

    /// <summary>Small marks over the panels, invisible unless a paint job gives them a colour.</summary>
    Fleck,

    /// <summary>The lower edges of the panels.</summary>
    Edge,
}

/// <summary>A paint job: its name as the cosmetics list it and the colour of each slot.</summary>
public sealed record TruckPaint(string Name, Color Body, Color Roof, Color Stripe, Color Fleck, Color Edge)
{
    public const int Slots = 8;

    /// <summary>Unpainted: post blue with a cream roof and a cream waist band.</summary>
    public static readonly TruckPaint PostBlue = new("Post Blue", Color.Hex(0x2f4f7f), Color.Hex(0xe8dcc0), Color.Hex(0xe8dcc0), Color.Hex(0x2f4f7f), Color.Hex(0x253f66));

    public static readonly TruckPaint FireRed = new("Fire Red", Color.Hex(0xa32b22), Color.Hex(0xa32b22), Color.Hex(0xeadfc4), Color.Hex(0xa32b22), Color.Hex(0x7e2019));

    public static readonly TruckPaint Birch = new("Birch", Color.Hex(0xe9e5d9), Color.Hex(0xe9e5d9), Color.Hex(0x2b2826), Color.Hex(0x1f1d1c), Color.Hex(0xcfcabd));

    public static readonly TruckPaint LakeIce = new("Lake Ice", Color.Hex(0x86bdbb), Color.Hex(0xf3f7f9), Color.Hex(0xf3f7f9), Color.Hex(0x86bdbb), Color.Hex(0xf3f7f9));

    public static readonly TruckPaint NightShift = new("Night Shift", Color.Hex(0x2f3135), Color.Hex(0x2f3135), Color.Hex(0xe39a2a), Color.Hex(0x2f3135), Color.Hex(0x232427));

    public static readonly TruckPaint Aurora = new("Aurora", Color.Hex(0x2f9e6e), Color.Hex(0x6a4aa8), Color.Hex(0x3f7fa6), Color.Hex(0x2f9e6e), Color.Hex(0x6a4aa8));

    /// <summary>Every paint job, the unpainted one first.</summary>
    public static IReadOnlyList<TruckPaint> All { get; } = [PostBlue, FireRed, Birch, LakeIce, NightShift, Aurora];

    // The rear lamps' glass is the same dark red under every paint; it glows through the emission map.
    static readonly Color LampGlass = Color.Hex(0x5a1410);

    /// <summary>The strip of colours that a body material takes as its texture.</summary>
    public Texture Texture()
    {
        var strip = new Texture($"Truck paint {Name}", Slots, 1) { Repeat = false };
        Color[] slots = [Body, Roof, Stripe, LampGlass, Color.White, Fleck, Edge, Color.White];
        for (int i = 0; i < Slots; i++) strip[i, 0] = Rgba.From(slots[i]);
        strip.Changed();
        return strip;
    }

    /// <summary>A body material in this paint, its rear lamps unlit.</summary>
    public Material Material() => TruckLamps.Apply(new Material($"Truck body {Name}") { Texture = Texture() }, braking: false);

    /// <summary>Where on the strip a slot's texel lies.</summary>
    public static Vector2 TexCoord(PaintSlot slot) => new(((int)slot + 0.5f) / Slots, 0.5f);
}

/// <summary>The glow of the truck's rear lamps, as emission maps over the paint strip: tail lamps, and the brighter brake lamps.</summary>
public static class TruckLamps
{
    /// <summary>The rear lamps as they burn while driving: a dull red.</summary>
    public static Texture Regular { get; } = Glow("Truck lamps", Color.Hex(0x3a0806));

    /// <summary>The rear lamps while braking: bright red.</summary>
    public static Texture Braking { get; } = Glow("Truck brake lamps", Color.Hex(0xff2a18));

    /// <summary>Sets a body material's emission map to the regular or the braking glow, and hands it back.</summary>
    public static Material Apply(Material body, bool braking)
    {
        body.SetTexture(MaterialValues.EmissionMap, braking ? Braking : Regular);
        return body;
    }

    static Texture Glow(string name, Color lamp)
    {
        var strip = new Texture(name, TruckPaint.Slots, 1) { Repeat = false };
        for (int i = 0; i < TruckPaint.Slots; i++) strip[i, 0] = Rgba.From(i == (int)PaintSlot.TailLamp ? lamp : Color.Black);
        strip.Changed();
        return strip;
    }
}
