namespace quenlowDrive.Content.Models;

/// <summary>
/// Everything that makes one person look like themselves: build, face, hair, clothes, colours and manner. Written as a
/// short description per character; <see cref="PersonRig"/> turns it into an object tree and its moves.
/// </summary>
public sealed record PersonLook(string Name)
{
    // Build. Heights are to the crown, without a hat; the rest are factors of an ordinary adult.

    public float Height { get; init; } = 1.72f;

    /// <summary>Shoulders and chest.</summary>
    public float Breadth { get; init; } = 1;

    /// <summary>Belly and hips.</summary>
    public float Girth { get; init; } = 1;

    public float HeadSize { get; init; } = 1;

    /// <summary>Legs as a share of the height.</summary>
    public float LegShare { get; init; } = 0.45f;

    /// <summary>Degrees that the back and neck bend forward.</summary>
    public float Stoop { get; init; }

    /// <summary>Degrees that each leg bows outward.</summary>
    public float BowLegs { get; init; }

    // Face.

    public EyeStyle Eyes { get; init; }

    public BrowStyle Brows { get; init; }

    public NoseStyle Nose { get; init; }

    public MouthStyle Mouth { get; init; }

    public GlassesStyle Glasses { get; init; }

    public bool RosyCheeks { get; init; }

    public bool Freckles { get; init; }

    /// <summary>1 for ordinary ears; more for ears that stick out.</summary>
    public float Ears { get; init; } = 1;

    // Hair and hat.

    public HairStyle Hair { get; init; } = HairStyle.Short;

    public BeardStyle Beard { get; init; }

    public MoustacheStyle Moustache { get; init; }

    public HatStyle Hat { get; init; }

    // Clothes.

    public CoatLength CoatLength { get; init; } = CoatLength.Thigh;

    /// <summary>Buttons down the front: on the coat, or on the shirt when the coat hangs open.</summary>
    public CoatFront Front { get; init; }

    /// <summary>The coat hangs open over the shirt swatch.</summary>
    public bool OpenCoat { get; init; }

    public CollarStyle Collar { get; init; }

    public ClothPattern Pattern { get; init; }

    public BeltStyle Belt { get; init; }

    public ScarfStyle Scarf { get; init; }

    /// <summary>Sleeves in the shirt swatch, as under a waistcoat.</summary>
    public bool ShirtSleeves { get; init; }

    /// <summary>Trousers tucked into tall boots or waders.</summary>
    public bool TallBoots { get; init; }

    public Trinkets Trinkets { get; init; }

    // Colours.

    public Color Skin { get; init; } = Color.Hex(0xE8B894);

    public Color HairColor { get; init; } = Color.Hex(0x4A3322);

    /// <summary>The beard and moustache; the hair's colour unless given.</summary>
    public Color? BeardColor { get; init; }

    public Color EyeColor { get; init; } = Color.Hex(0x2A2230);

    public Color HatColor { get; init; } = Color.Hex(0x7A2E2E);

    public Color HatTrim { get; init; } = Color.Hex(0xEDE6DA);

    public Color CoatColor { get; init; } = Color.Hex(0x3F4F6A);

    /// <summary>Cuffs, collar, buttons, bands.</summary>
    public Color CoatTrim { get; init; } = Color.Hex(0xB88A3E);

    public Color ShirtColor { get; init; } = Color.Hex(0xE6E0D2);

    public Color TrouserColor { get; init; } = Color.Hex(0x3B3A40);

    public Color BootColor { get; init; } = Color.Hex(0x4A3325);

    public Color ScarfColor { get; init; } = Color.Hex(0x8C8C8C);

    public Color ScarfPattern { get; init; } = Color.Hex(0xDDDDDD);

    public Color ApronColor { get; init; } = Color.Hex(0xF2EEE6);

    /// <summary>Mittens or gloves; bare hands unless given.</summary>
    public Color? GloveColor { get; init; }

    public Color FurColor { get; init; } = Color.Hex(0xB9B4AC);

    // Manner.

    /// <summary>Steps a second, as a factor of an ordinary walk.</summary>
    public float Pace { get; init; } = 1;

    /// <summary>How big the gestures are when talking.</summary>
    public float Energy { get; init; } = 1;

    /// <summary>How quickly they talk and nod.</summary>
    public float Tempo { get; init; } = 1;
}
