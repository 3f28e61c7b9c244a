namespace quenlowDrive.Content.Models;

/// <summary>
/// The names of a person's parts, and their paths under the rig's root for clips. Side -1 is the character's left.
/// <c>Head</c> is left to the game to turn toward the player; clips nod the <c>Neck</c> above it instead.
/// </summary>
public static class PersonParts
{
    public const string Body = "Body", Hips = "Hips", Torso = "Torso", Neck = "Neck", Head = "Head", Skirt = "Skirt";
    public const string Eyes = "Eyes", Brows = "Brows", Mouth = "Mouth";

    /// <summary>The head's attachment point, at the crown: a hat is its only child, and a head cosmetic replaces it.</summary>
    public const string HatPoint = "HatPoint", Hat = "Hat";

    /// <summary>The torso's attachment point for a coat worn over it.</summary>
    public const string Outfit = "Outfit";

    public const string BodyPath = Body;
    public const string HipsPath = BodyPath + "/" + Hips;
    public const string TorsoPath = HipsPath + "/" + Torso;
    public const string SkirtPath = HipsPath + "/" + Skirt;
    public const string NeckPath = TorsoPath + "/" + Neck;
    public const string HeadPath = NeckPath + "/" + Head;
    public const string EyesPath = HeadPath + "/" + Eyes;
    public const string BrowsPath = HeadPath + "/" + Brows;
    public const string MouthPath = HeadPath + "/" + Mouth;
    public const string HatPointPath = HeadPath + "/" + HatPoint;
    public const string OutfitPath = TorsoPath + "/" + Outfit;

    public static string Arm(int side) => side < 0 ? "ArmL" : "ArmR";

    public static string Forearm(int side) => side < 0 ? "ForearmL" : "ForearmR";

    /// <summary>Hands hang from the torso, not the forearm: the arms reach for wherever the hands are put.</summary>
    public static string Hand(int side) => side < 0 ? "HandL" : "HandR";

    public static string Leg(int side) => side < 0 ? "LegL" : "LegR";

    public static string Shin(int side) => side < 0 ? "ShinL" : "ShinR";

    public static string Foot(int side) => side < 0 ? "FootL" : "FootR";

    public static string HandPath(int side) => side < 0 ? TorsoPath + "/HandL" : TorsoPath + "/HandR";

    public static string LegPath(int side) => side < 0 ? HipsPath + "/LegL" : HipsPath + "/LegR";

    public static string ShinPath(int side) => side < 0 ? HipsPath + "/LegL/ShinL" : HipsPath + "/LegR/ShinR";

    public static string FootPath(int side) => side < 0 ? HipsPath + "/LegL/ShinL/FootL" : HipsPath + "/LegR/ShinR/FootR";
}
