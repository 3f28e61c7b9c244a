namespace quenlowDrive.Content.Models;

public static partial class CastLooks
{
    /// <summary>
    /// The driver, who never speaks: medium build, a navy post coat with brass buttons and a navy courier cap, a grey
    /// knitted scarf, brown boots, a leather satchel on one hip, a young plain face and dark hair.
    /// </summary>
    public static readonly PersonLook Driver = new("Driver")
    {
        Height = 1.74f,
        HeadSize = 1.04f,
        Eyes = EyeStyle.Bright,
        Nose = NoseStyle.Button,
        Mouth = MouthStyle.Smile,
        Skin = Color.Hex(0xEEC4A6),
        Hair = HairStyle.Short,
        HairColor = Color.Hex(0x2E241E),
        Hat = HatStyle.CourierCap,
        HatColor = Color.Hex(0x23345E),
        HatTrim = Color.Hex(0x161B2A),
        CoatLength = CoatLength.Thigh,
        Front = CoatFront.Buttoned,
        Collar = CollarStyle.High,
        CoatColor = Color.Hex(0x23345E),
        CoatTrim = Color.Hex(0xD8B048),
        Scarf = ScarfStyle.Knit,
        ScarfColor = Color.Hex(0x8E8E92),
        TrouserColor = Color.Hex(0x34384A),
        BootColor = Color.Hex(0x6A4228),
        Trinkets = Trinkets.Satchel,
        Pace = 1.05f,
        Energy = 1.0f,
        Tempo = 1.0f,
    };

    /// <summary>The dam's chief engineer, seen only in photographs: pale hair, a thick grey cardigan, a pencil.</summary>
    public static readonly PersonLook Maren = new("Maren Thale")
    {
        Height = 1.68f,
        Breadth = 0.95f,
        Eyes = EyeStyle.Round,
        Brows = BrowStyle.Thin,
        Nose = NoseStyle.Pointed,
        Mouth = MouthStyle.Smile,
        Skin = Color.Hex(0xE8BC9E),
        Hair = HairStyle.Long,
        HairColor = Color.Hex(0xDCDCD4),
        CoatLength = CoatLength.Thigh,
        Front = CoatFront.Buttoned,
        Pattern = ClothPattern.Cable,
        Collar = CollarStyle.Roll,
        CoatColor = Color.Hex(0x8C8C90),
        CoatTrim = Color.Hex(0x5A5A60),
        TrouserColor = Color.Hex(0x3E3E48),
        BootColor = Color.Hex(0x4A3A30),
        Trinkets = Trinkets.Pencil,
        Energy = 0.8f,
        Tempo = 0.9f,
    };

    /// <summary>Her son, who drove the post truck, in the photographs: the driver's face, a summer shirt and the post cap.</summary>
    public static readonly PersonLook Linus = Driver with
    {
        Name = "Linus Thale",
        Scarf = ScarfStyle.None,
        Trinkets = Trinkets.None,
        Collar = CollarStyle.None,
        CoatLength = CoatLength.Waist,
        CoatColor = Color.Hex(0x7A9AC0),
        CoatTrim = Color.Hex(0xEDE6DA),
        Front = CoatFront.Buttoned,
    };
}
