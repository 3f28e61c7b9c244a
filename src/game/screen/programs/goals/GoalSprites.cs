using quenlowDrive.Screen;

/// <summary>
/// The goals' own sheet: a row of 16 x 16 goal icons at the top, and the four sparks of the collection burst below
/// them. The frames, the selection plate and the ready mark come from the computer's sheet.
/// </summary>
public static class GoalSprites
{
    public const int IconSize = 16, IconCount = 20, SheetWidth = IconSize * IconCount;

    public static readonly SpriteRect[] Sparks =
    [
        new("goal spark 0", 0, 16, 4, 4), new("goal spark 1", 4, 16, 4, 4), new("goal spark 2", 0, 20, 4, 4), new("goal spark 3", 4, 20, 4, 4),
    ];

    /// <summary>Where goal icon n lies in the sheet, as a goal names it.</summary>
    public static Vector2 IconAt(int n) => new(n * IconSize, 0);

    public static SpriteRect Icon(int n) => new($"goal icon {n}", n * IconSize, 0, IconSize, IconSize);
}
