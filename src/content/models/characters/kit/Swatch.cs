namespace quenlowDrive.Content.Models;

/// <summary>
/// The named colours of a character. Every face of a character's meshes samples one texel of its palette, so that a
/// new palette recolours the whole figure: the roster's texture, or a paint cosmetic.
/// </summary>
public enum Swatch
{
    Skin,
    Blush,
    Eye,
    EyeWhite,
    Mouth,
    Hair,
    Beard,
    Hat,
    HatTrim,
    Coat,
    CoatTrim,
    Shirt,
    Trousers,
    Boots,
    Scarf,
    ScarfPattern,
    Apron,
    Gloves,
    Brass,
    Steel,
    Leather,
    Wood,
    Glass,
    Dark,
    Fur,
    Paper,
}

/// <summary>A palette texture: one texel a swatch, in a single row.</summary>
public static class SwatchPalette
{
    /// <summary>Texels across; room for a few more swatches without changing any mesh.</summary>
    public const int Width = 32;

    /// <summary>The texture coordinate at the middle of a swatch's texel.</summary>
    public static Vector2 Uv(Swatch swatch) => new(((int)swatch + 0.5f) / Width, 0.5f);

    /// <summary>The swatch whose texel a texture coordinate falls in.</summary>
    public static Swatch At(Vector2 uv) => (Swatch)Math.Clamp((int)(uv.X * Width), 0, Width - 1);

    /// <summary>A palette from a colour for each swatch; swatches left out are a loud magenta, so that they show.</summary>
    public static Texture Make(string name, IReadOnlyDictionary<Swatch, Color> colors)
    {
        var texture = new Texture(name, Width, 1) { Repeat = false };
        for (int x = 0; x < Width; x++) texture[x, 0] = new Rgba(255, 0, 255);
        foreach (var (swatch, color) in colors) texture[(int)swatch, 0] = Rgba.From(color with { A = 1 });
        texture.Changed();
        return texture;
    }

    /// <summary>The colour of a swatch in a palette.</summary>
    public static Color Read(Texture palette, Swatch swatch) => palette[(int)swatch, 0].ToColor();
}
