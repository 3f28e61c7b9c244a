namespace quenlowDrive.Content.Models;

/// <summary>The four dogs, who have been here a long time and have watched.</summary>
public static class Dogs
{
    /// <summary>Pinebank's story dog by the campfire: a scruffy grey-and-white sheepdog, one ear up and one down, a faded red neckerchief.</summary>
    public static readonly DogLook Pilot = new("Pilot")
    {
        Size = 0.5f,
        Bulk = 1.05f,
        Shaggy = 0.7f,
        Ruff = true,
        Ears = EarStyle.OddPair,
        Tail = TailStyle.Bushy,
        Wear = DogWear.Neckerchief,
        Rest = DogRest.Lying,
        Coat = Color.Hex(0x8A8C92),
        Marking = Color.Hex(0xEAE8E2),
        Muzzle = Color.Hex(0xE2E0DA),
        WearColor = Color.Hex(0xB0564C),
    };

    /// <summary>Gullhaven's quest dog on the pier: a big shaggy dark-brown water dog, icicles in her coat, a blue collar with a brass tag, a white blaze.</summary>
    public static readonly DogLook Bramble = new("Bramble")
    {
        Size = 0.64f,
        Length = 1.05f,
        Bulk = 1.3f,
        Shaggy = 1,
        Ears = EarStyle.Floppy,
        Tail = TailStyle.Bushy,
        Wear = DogWear.Collar,
        Icicles = true,
        Coat = Color.Hex(0x4A3020),
        Marking = Color.Hex(0xEDEAE2),
        Muzzle = Color.Hex(0x5A3A28),
        WearColor = Color.Hex(0x2E5AA8),
        Pace = 0.85f,
    };

    /// <summary>Damside's quest dog at the dam gate: a lean black-and-tan hound, grey in the muzzle, in a hi-vis vest with a torch; sits bolt upright.</summary>
    public static readonly DogLook Anchor = new("Anchor")
    {
        Size = 0.6f,
        Length = 1.1f,
        Bulk = 0.85f,
        Ears = EarStyle.Floppy,
        Tail = TailStyle.Thin,
        Wear = DogWear.Vest,
        Rest = DogRest.Sitting,
        Coat = Color.Hex(0x232126),
        Points = Color.Hex(0xB8743A),
        Marking = Color.Hex(0xB8743A),
        Muzzle = Color.Hex(0x8E8C8A),
        WearColor = Color.Hex(0xF07A1E),
        WearTrim = Color.Hex(0xC8CCD0),
    };

    /// <summary>Pinebank's last dog, on the bunkhouse step: a tiny white terrier in a red jumper, a black patch over one eye, shivering for effect.</summary>
    public static readonly DogLook Pip = new("Pip")
    {
        Size = 0.28f,
        Length = 0.95f,
        Ears = EarStyle.Pricked,
        Tail = TailStyle.Stub,
        Wear = DogWear.Jumper,
        Shivers = true,
        EyePatch = true,
        Coat = Color.Hex(0xF2F0EA),
        Marking = Color.Hex(0xF2F0EA),
        Muzzle = Color.Hex(0xEAE6DE),
        WearColor = Color.Hex(0xC8342E),
        Pace = 1.3f,
    };

    /// <summary>All four, in the order the driver meets them.</summary>
    public static IReadOnlyList<DogLook> All => [Pilot, Bramble, Anchor, Pip];
}
