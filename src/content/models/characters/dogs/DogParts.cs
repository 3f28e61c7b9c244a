namespace quenlowDrive.Content.Models;

/// <summary>
/// A dog's parts and their paths for clips. Legs are numbered front left, front right, back left, back right.
/// <c>Head</c> is left to the game to turn toward whoever it looks at; clips bow the <c>Neck</c> and open the <c>Jaw</c>.
/// </summary>
public static class DogParts
{
    public const string Body = "Body", Neck = "Neck", Head = "Head", Jaw = "Jaw", Tail = "Tail";

    public const string NeckPath = Body + "/" + Neck, HeadPath = NeckPath + "/" + Head, JawPath = HeadPath + "/" + Jaw, TailPath = Body + "/" + Tail;

    static readonly string[] Legs = ["LegFL", "LegFR", "LegBL", "LegBR"];
    static readonly string[] Paws = ["PawFL", "PawFR", "PawBL", "PawBR"];
    static readonly string[] LegPaths = ["Body/LegFL", "Body/LegFR", "Body/LegBL", "Body/LegBR"];
    static readonly string[] PawPaths = ["Body/LegFL/PawFL", "Body/LegFR/PawFR", "Body/LegBL/PawBL", "Body/LegBR/PawBR"];

    public static string Ear(int side) => side < 0 ? "EarL" : "EarR";

    public static string EarPath(int side) => side < 0 ? HeadPath + "/EarL" : HeadPath + "/EarR";

    public static string Leg(int index) => Legs[index];

    public static string Paw(int index) => Paws[index];

    public static string LegPath(int index) => LegPaths[index];

    public static string PawPath(int index) => PawPaths[index];

    public static bool IsFront(int index) => index < 2;

    public static int SideOf(int index) => index % 2 == 0 ? -1 : 1;
}
