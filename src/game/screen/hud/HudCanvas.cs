namespace quenlowDrive.Screen;

/// <summary>
/// The HUD's canvas: 256 px high and as wide as the game's picture is for that height, so that its pixels are square
/// in any window. The world is drawn at 456 x 256 into the same picture, so a world point keeps its share of the width
/// on the HUD, whatever the canvas's width in whole pixels.
/// </summary>
public static class HudCanvas
{
    public const int Height = 256;

    /// <summary>Where a point behind the camera goes: off the canvas, with whatever is drawn there.</summary>
    public static readonly Vector2 Behind = new(-100, -100);

    /// <summary>The canvas width for a window: the letterboxed picture's width at 256 px high, in whole pixels.</summary>
    public static int Width(int windowWidth, int windowHeight)
    {
        var picture = Picture.Letterbox(windowWidth, windowHeight);
        if (picture.IsEmpty) return Picture.WorldWidth;
        return (int)((long)Height * picture.Width / picture.Height);
    }

    /// <summary>A world point on a canvas of this width, seen by a camera that draws the 456 x 256 world.</summary>
    public static Vector2 FromWorld(Camera camera, Vector3 point, int canvasWidth)
    {
        if (Vector3.Dot(camera.Owner.Forward, point - camera.Owner.Position) < 0) return Behind;
        var seen = camera.WorldToScreenPoint(point);
        var (frameWidth, frameHeight) = camera.PictureSize;
        return new Vector2(seen.X * canvasWidth / frameWidth, Height - seen.Y * Height / frameHeight);
    }
}
