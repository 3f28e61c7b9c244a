namespace quenlowDrive.Content.Sprites;

public static partial class ComputerSheet
{
    /// <summary>Behind a selected file's icon: a rounded plate, which the file's label overlaps.</summary>
    static readonly Piece Selection = new("file selection",
        "................................",
        "................................",
        "................................",
        "......tttttttttttttttttttt......",
        ".....tbbbbbbbbbbbbbbbbbbbbt.....",
        "....tbbbbbbbbbbbbbbbbbbbbbbt....",
        "...tbbbbbbbbbbbbbbbbbbbbbbbbt...",
        "...tbbbbbbbbbbbbbbbbbbbbbbbbt...",
        "...tbbbbbbbbbbbbbbbbbbbbbbbbt...",
        "...tbbbbbbbbbbbbbbbbbbbbbbbbt...",
        "...tbbbbbbbbbbbbbbbbbbbbbbbbt...",
        "...tbbbbbbbbbbbbbbbbbbbbbbbbt...",
        "...tbbbbbbbbbbbbbbbbbbbbbbbbt...",
        "...tbbbbbbbbbbbbbbbbbbbbbbbbt...",
        "...tbbbbbbbbbbbbbbbbbbbbbbbbt...",
        "...tbbbbbbbbbbbbbbbbbbbbbbbbt...",
        "...tbbbbbbbbbbbbbbbbbbbbbbbbt...",
        "...tbbbbbbbbbbbbbbbbbbbbbbbbt...",
        "...tbbbbbbbbbbbbbbbbbbbbbbbbt...",
        "...tbbbbbbbbbbbbbbbbbbbbbbbbt...",
        "...tbbbbbbbbbbbbbbbbbbbbbbbbt...",
        "...tbbbbbbbbbbbbbbbbbbbbbbbbt...",
        "...tbbbbbbbbbbbbbbbbbbbbbbbbt...",
        "...tbbbbbbbbbbbbbbbbbbbbbbbbt...",
        "...tbbbbbbbbbbbbbbbbbbbbbbbbt...",
        "...tbbbbbbbbbbbbbbbbbbbbbbbbt...",
        "....tbbbbbbbbbbbbbbbbbbbbbbt....",
        ".....tbbbbbbbbbbbbbbbbbbbbt.....",
        "......tttttttttttttttttttt......",
        "................................",
        "................................",
        "................................");

    /// <summary>News on a file: a red badge with a mark of exclamation.</summary>
    static readonly Piece Notification = new("notification mark",
        "..KKKKK..",
        ".KRRRRRK.",
        "KRRRWRRrK",
        "KRRRWRRrK",
        "KRRRWRRrK",
        "KRRRRRRrK",
        "KRRRWRRrK",
        ".KrrrrrK.",
        "..KKKKK..");

    /// <summary>The tutorial's arrow, pointing down at the file to open; its frames move it down and up again.</summary>
    static readonly Piece TutorialArrow = new("tutorial arrow",
        "...KKKKK...",
        "...KYAAK...",
        "...KYAAK...",
        "...KYAAK...",
        "KKKKYAAKKKK",
        ".KYAAAAAaK.",
        "..KAAAAaK..",
        "...KAAaK...",
        "....KaK....",
        ".....K.....");

    /// <summary>How far down the arrow stands in each of its frames: once down and up in ten.</summary>
    static readonly int[] ArrowBob = [0, 0, 1, 2, 3, 3, 3, 2, 1, 0];
}
