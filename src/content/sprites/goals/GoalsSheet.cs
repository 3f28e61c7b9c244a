using quenlowDrive.Screen;

namespace quenlowDrive.Content.Sprites;

/// <summary>
/// The goals' sheet: an icon for each kind of goal, in the computer's palette and outlined once, and the sparks that a
/// collected goal throws. <see cref="GoalIcon"/> numbers the icons as the goals name them.
/// </summary>
public static partial class GoalsSheet
{
    static readonly Lazy<PaintedSheet> Built = new(Build);

    /// <summary>The sheet, made once.</summary>
    public static PaintedSheet Sheet => Built.Value;

    static PaintedSheet Build()
    {
        var sheet = new SheetBuilder("goals", GoalSprites.SheetWidth, 32);
        var palette = ComputerPalette.Standard;
        Piece[] icons = [Parcel, Paw, Key, Town, Tyre, Mast, Chains, Bumper, Lift, Cat, Disc, Cup, Pot, Fire, Fish, Bird, Tape, Star];
        for (int i = 0; i < icons.Length; i++) sheet.Place(GoalSprites.Icon(i), icons[i], palette);
        Piece[] sparks = [SparkBig, SparkCross, SparkSmall, SparkDot];
        for (int i = 0; i < sparks.Length; i++) sheet.Place(GoalSprites.Sparks[i], sparks[i], palette);
        return PaintedSheet.From(sheet);
    }

    static readonly Piece SparkBig = new("goal spark big", ".YY.", "YWWY", "YWWY", ".YY.");
    static readonly Piece SparkCross = new("goal spark cross", ".A..", "AYA.", ".A..", "....");
    static readonly Piece SparkSmall = new("goal spark small", "....", ".YY.", ".YY.", "....");
    static readonly Piece SparkDot = new("goal spark dot", "....", ".A..", "....", "....");
}

/// <summary>The goal icons by what they show, as places in the goals' sheet.</summary>
public enum GoalIcon
{
    Parcel, Paw, Key, Town, Tyre, Mast, Chains, Bumper, Lift, Cat, Disc, Cup, Pot, Fire, Fish, Bird, Tape, Star,
}
