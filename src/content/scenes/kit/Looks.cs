namespace quenlowDrive.Content.Scenes.Kit;

/// <summary>The kit's colours and the few materials every made thing of a region is drawn with.</summary>
internal static class Looks
{
    public static readonly Color Snow = Color.Hex(0xdbe2ec), SnowShade = Color.Hex(0xa9b6c8);
    public static readonly Color PackedSnow = Color.Hex(0x9ea5b0), Rut = Color.Hex(0x6e6866), Verge = Color.Hex(0xb6bec9);
    public static readonly Color Ice = Color.Hex(0x8ab3c9), IceDeep = Color.Hex(0x5a86a4);
    public static readonly Color Timber = Color.Hex(0x6e4a32), DarkTimber = Color.Hex(0x45301f), RedTimber = Color.Hex(0x9a3a2a);
    public static readonly Color Stone = Color.Hex(0x77767a), DarkStone = Color.Hex(0x4e4d52), Steel = Color.Hex(0x8d949c);
    public static readonly Color Marker = Color.Hex(0xc8352a), PostBlack = Color.Hex(0x2b2b2e);

    /// <summary>Lit, coloured at the corners.</summary>
    public static readonly Material Painted = new("Painted");

    /// <summary>Lit, with the fine grain of snow, for wide surfaces.</summary>
    public static readonly Material Grained = MakeGrained();

    /// <summary>Its own colour only: lamp glass and windows after dark.</summary>
    public static readonly Material Glowing = new("Glowing") { Shading = Shading.Unlit, Color = Color.Hex(0xffd58f) };

    /// <summary>Light gone into a hole: tunnel mouths.</summary>
    public static readonly Material Dark = new("Dark") { Shading = Shading.Unlit, Color = Color.Hex(0x07080b) };

    static Material MakeGrained()
    {
        var material = new Material("Grained");
        material.SetFloat(MaterialValues.Grain, 0.6f);
        return material;
    }
}
