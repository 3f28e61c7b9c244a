/*
 * Names fixed rectangles of one sprite sheet as static fields, so code that paints a piece and
 * code that draws it agree by reading the same field; moving or resizing one here changes both
 * sides.
 */
namespace quenlowDrive.Deliveries;

/// <summary>The race sheet's pieces, shared by the race program and HUD that draw them and the content that paints them.</summary>
public static class RaceSprites
{
    public static readonly SpriteRect Human = new("race human", 0, 32, 16, 16);
    public static readonly SpriteRect Computer = new("race computer", 80, 48, 16, 16);
    public static readonly SpriteRect Empty = new("race empty", 96, 48, 16, 16);
    public static readonly SpriteRect Runner = new("race runner", 32, 32, 14, 14);
    /// <summary>
    /// 14 wide in a 16-wide slot: this piece spans 0 to 14 and Finish begins at 16, leaving a gap
    /// of 2.
    /// </summary>
    public static readonly SpriteRect Start = new("race start", 0, 48, 14, 14);
    public static readonly SpriteRect Finish = new("race finish", 16, 48, 14, 14);
    public static readonly SpriteRect Checkpoint = new("race checkpoint", 112, 48, 14, 14);
    public static readonly SpriteRect Arrow = new("race off map", 32, 48, 7, 10);
    public static readonly SpriteRect Degrees = new("race degrees", 48, 32, 16, 16);
    public static readonly SpriteRect WeatherPanel = new("race weather panel", 208, 0, 40, 64);
    /// <summary>
    /// Ordered as counted down, so the number n sits at index 3 - n: three at 0, two at 1, one at
    /// 2.
    /// </summary>
    public static readonly SpriteRect[] Countdown = [new("race three", 128, 48, 16, 16), new("race two", 144, 48, 16, 16), new("race one", 160, 48, 16, 16)];
    public static readonly SpriteRect WrongWay = new("race wrong way", 176, 48, 16, 16);
    public static readonly SpriteRect Turn = new("race turn", 176, 32, 16, 16);
    public static readonly SpriteRect KeepOn = new("race keep on", 176, 16, 16, 16);
}
