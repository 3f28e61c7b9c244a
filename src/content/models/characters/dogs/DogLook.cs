namespace quenlowDrive.Content.Models;

public enum EarStyle
{
    /// <summary>Both pricked up.</summary>
    Pricked,

    /// <summary>Both hanging.</summary>
    Floppy,

    /// <summary>One up and one down.</summary>
    OddPair,
}

public enum TailStyle
{
    Bushy,
    Thin,
    Stub,
}

/// <summary>What a dog wears.</summary>
public enum DogWear
{
    None,
    Neckerchief,
    Collar,
    Vest,
    Jumper,
}

/// <summary>How a dog rests when nothing is asked of it.</summary>
public enum DogRest
{
    Standing,
    Sitting,
    Lying,
}

/// <summary>One dog's look and manner: size, coat and markings, ears and tail, what it wears and how it rests.</summary>
public sealed record DogLook(string Name)
{
    /// <summary>Height at the shoulder, in metres.</summary>
    public float Size { get; init; } = 0.5f;

    /// <summary>Body length as a factor of an ordinary dog of its height.</summary>
    public float Length { get; init; } = 1;

    /// <summary>Bulk of body and legs.</summary>
    public float Bulk { get; init; } = 1;

    /// <summary>How much the coat breaks up into tufts: 0 sleek, 1 shaggy.</summary>
    public float Shaggy { get; init; }

    public EarStyle Ears { get; init; }

    public TailStyle Tail { get; init; }

    public DogWear Wear { get; init; }

    public DogRest Rest { get; init; }

    /// <summary>Whether it shivers when it has nothing else to do.</summary>
    public bool Shivers { get; init; }

    public bool Icicles { get; init; }

    /// <summary>The neck in the marking colour, as a collie's ruff.</summary>
    public bool Ruff { get; init; }

    /// <summary>A black patch over the left eye.</summary>
    public bool EyePatch { get; init; }

    public Color Coat { get; init; } = Color.Hex(0x8A7A6A);

    /// <summary>Chest, paws and muzzle.</summary>
    public Color Marking { get; init; } = Color.Hex(0xEAE6DE);

    public Color Muzzle { get; init; } = Color.Hex(0xEAE6DE);

    /// <summary>Tan points on legs and brows, or the coat's own colour.</summary>
    public Color? Points { get; init; }

    public Color WearColor { get; init; } = Color.Hex(0xB8403A);

    public Color WearTrim { get; init; } = Color.Hex(0xC9A04A);

    /// <summary>Steps a second, as a factor of a dog of its size.</summary>
    public float Pace { get; init; } = 1;
}
