namespace quenlowDrive.Content.Models;

/// <summary>A person's colours, swatch by swatch, and the palette texture that carries them.</summary>
public static class PersonPalette
{
    // Shared by everyone: the metal, wood and glass of what they carry, and the dark of soles and pupils' rims.
    static readonly Color Brass = Color.Hex(0xC9A04A), Steel = Color.Hex(0x8C949C), Leather = Color.Hex(0x6B4428);
    static readonly Color Wood = Color.Hex(0x9A6C3E), Glass = Color.Hex(0xCFE2EE), Dark = Color.Hex(0x24222A);
    static readonly Color Paper = Color.Hex(0xEEE8DA), Mouth = Color.Hex(0x6A2A2A), EyeWhite = Color.Hex(0xF4F1EA);

    public static Dictionary<Swatch, Color> Colors(PersonLook look) => new()
    {
        [Swatch.Skin] = look.Skin,
        [Swatch.Blush] = Calc.Lerp(look.Skin, Color.Hex(0xE0564E), 0.45f),
        [Swatch.Eye] = look.EyeColor,
        [Swatch.EyeWhite] = EyeWhite,
        [Swatch.Mouth] = Mouth,
        [Swatch.Hair] = look.HairColor,
        [Swatch.Beard] = look.BeardColor ?? look.HairColor,
        [Swatch.Hat] = look.HatColor,
        [Swatch.HatTrim] = look.HatTrim,
        [Swatch.Coat] = look.CoatColor,
        [Swatch.CoatTrim] = look.CoatTrim,
        [Swatch.Shirt] = look.ShirtColor,
        [Swatch.Trousers] = look.TrouserColor,
        [Swatch.Boots] = look.BootColor,
        [Swatch.Scarf] = look.ScarfColor,
        [Swatch.ScarfPattern] = look.ScarfPattern,
        [Swatch.Apron] = look.ApronColor,
        [Swatch.Gloves] = look.GloveColor ?? look.Skin,
        [Swatch.Brass] = Brass,
        [Swatch.Steel] = Steel,
        [Swatch.Leather] = Leather,
        [Swatch.Wood] = Wood,
        [Swatch.Glass] = Glass,
        [Swatch.Dark] = Dark,
        [Swatch.Fur] = look.FurColor,
        [Swatch.Paper] = Paper,
    };

    /// <summary>The palette texture, named after its person so that a body can tell whose colours it was given.</summary>
    public static Texture Make(PersonLook look) => SwatchPalette.Make(TextureName(look.Name), Colors(look));

    public static string TextureName(string person) => $"{person} palette";

    /// <summary>A stable number from a name, for the mottle of its meshes and the timing of its moves.</summary>
    public static int Seed(string name)
    {
        uint hash = 2166136261;
        foreach (char c in name) hash = (hash ^ c) * 16777619;
        return (int)(hash & 0x7fffffff);
    }
}
