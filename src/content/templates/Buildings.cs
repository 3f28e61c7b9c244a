namespace quenlowDrive.Content.Templates;

/// <summary>
/// The towns' buildings as templates. Each stands on y = 0 at its origin with its front toward +z, casts a blob of
/// shadow, keeps its lit windows under "Night" (see <see cref="NightLights"/>) and has a point named "Door" outside
/// its front door, facing out.
/// </summary>
public static partial class Buildings
{
    /// <summary>A house of a style; the seed varies its colours, chimney and door.</summary>
    public static Template House(HouseStyle style, int seed = 0) => ModelAssembly.Template(Houses.Draw(style, seed));

    /// <summary>A dark-timber chalet, its gable to the street.</summary>
    public static Template Chalet(int seed = 0) => House(HouseStyle.Chalet, seed);

    /// <summary>A whitewashed cottage under a tin roof.</summary>
    public static Template Cottage(int seed = 0) => House(HouseStyle.Cottage, seed);

    /// <summary>A log cabin with a porch.</summary>
    public static Template Cabin(int seed = 0) => House(HouseStyle.Cabin, seed);

    /// <summary>A two-storey farmhouse of painted boards.</summary>
    public static Template Farmhouse(int seed = 0) => House(HouseStyle.Farmhouse, seed);

    /// <summary>
    /// A shop of a trade with its own front, emblem and clutter, and <paramref name="signText"/> on its board (the
    /// trade's word when none is given). Besides "Door" it has a point "Sign" in front of its board.
    /// </summary>
    public static Template Shop(Trade trade, string? signText = null, int seed = 0) => ModelAssembly.Template(Shops.Draw(trade, signText, seed));
}
