namespace quenlowDrive.Content.Models;

/// <summary>Whether a cosmetic goes on the head or over the body.</summary>
public enum WearKind
{
    Head,
    Body,
}

/// <summary>A hat or a coat the driver can wear: the driver as they look in it.</summary>
public sealed record Wearable(string Name, WearKind Kind, PersonLook Wearing);

/// <summary>
/// The hats and coats of the catalogue, in its order, fitted to the driver. The driver's own body under them is
/// <see cref="DriverBase"/>: bare-headed, in a grey knitted jumper, with the scarf and the satchel.
/// </summary>
public static class Wardrobe
{
    /// <summary>The driver with nothing from the wardrobe on.</summary>
    public static readonly PersonLook DriverBase = CastLooks.Driver with
    {
        Name = "Driver",
        Hat = HatStyle.None,
        CoatColor = Color.Hex(0x7C7E86),
        CoatTrim = Color.Hex(0x5E6068),
        Front = CoatFront.Closed,
        Collar = CollarStyle.Roll,
        Pattern = ClothPattern.Cable,
        CoatLength = CoatLength.Waist,
    };

    /// <summary>A carved wooden figure of the driver's build, for showing a hat and a coat on a stand.</summary>
    public static readonly PersonLook Mannequin = DriverBase with
    {
        Name = "Mannequin",
        Hair = HairStyle.Bald,
        Skin = Color.Hex(0xB8905E),
        EyeColor = Color.Hex(0x6A4A2E),
        Mouth = MouthStyle.Flat,
        Scarf = ScarfStyle.None,
        Trinkets = Trinkets.None,
        CoatColor = Color.Hex(0xA8865A),
        CoatTrim = Color.Hex(0x8A6A44),
        Pattern = ClothPattern.None,
        TrouserColor = Color.Hex(0x9A7A50),
        BootColor = Color.Hex(0x7A5A38),
        Collar = CollarStyle.None,
    };

    static readonly PersonLook Coat = DriverBase with { Pattern = ClothPattern.None, Collar = CollarStyle.None };

    /// <summary>Catalogue indices 0 to 12: seven hats, then six coats.</summary>
    public static readonly Wearable[] Items =
    [
        new("Courier Cap", WearKind.Head, DriverBase with { Hat = HatStyle.CourierCap, HatColor = Color.Hex(0x23345E), HatTrim = Color.Hex(0x161B2A) }),
        new("Bobble Hat", WearKind.Head, DriverBase with { Hat = HatStyle.Bobble, HatColor = Color.Hex(0xC8342E), HatTrim = Color.Hex(0xF4F0EA) }),
        new("Trapper Hat", WearKind.Head, DriverBase with { Hat = HatStyle.Trapper, HatColor = Color.Hex(0xE07A22), FurColor = Color.Hex(0xD8CBB4) }),
        new("Oilskin Hat", WearKind.Head, DriverBase with { Hat = HatStyle.Oilskin, HatColor = Color.Hex(0xF2C232) }),
        new("Star Beanie", WearKind.Head, DriverBase with { Hat = HatStyle.StarBeanie, HatColor = Color.Hex(0x6A3A9A), HatTrim = Color.Hex(0xF2D23A) }),
        new("Hard Hat", WearKind.Head, DriverBase with { Hat = HatStyle.HardHat, HatColor = Color.Hex(0xF2C830) }),
        new("Snowcat Ears", WearKind.Head, DriverBase with { Hat = HatStyle.CatHood, HatColor = Color.Hex(0xF2F0EC) }),
        new("Post Coat", WearKind.Body, Coat with { CoatColor = Color.Hex(0x23345E), CoatTrim = Color.Hex(0xD8B048), Front = CoatFront.Buttoned, Collar = CollarStyle.High, CoatLength = CoatLength.Thigh }),
        new("Plaid Jacket", WearKind.Body, Coat with { CoatColor = Color.Hex(0xB8322A), CoatTrim = Color.Hex(0x231F22), Pattern = ClothPattern.Plaid, CoatLength = CoatLength.Thigh }),
        new("Cable Jumper", WearKind.Body, Coat with { CoatColor = Color.Hex(0x3E7A4A), Pattern = ClothPattern.Cable, Collar = CollarStyle.Roll }),
        new("Hi-Vis Parka", WearKind.Body, Coat with { CoatColor = Color.Hex(0xF07A1E), CoatTrim = Color.Hex(0xC8CCD0), Pattern = ClothPattern.Bands, Collar = CollarStyle.Hood, CoatLength = CoatLength.Thigh }),
        new("Sheepskin Coat", WearKind.Body, Coat with { CoatColor = Color.Hex(0x8A5A36), FurColor = Color.Hex(0xE8DCC4), Collar = CollarStyle.Fur, Belt = BeltStyle.String, CoatLength = CoatLength.Knee }),
        new("Apron", WearKind.Body, DriverBase with { ApronColor = Color.Hex(0xF6F4EE), Trinkets = DriverBase.Trinkets | Trinkets.Apron }),
    ];

    /// <summary>The catalogue index of a cosmetic by name, or -1.</summary>
    public static int IndexOf(string name) => Array.FindIndex(Items, item => item.Name == name);
}
