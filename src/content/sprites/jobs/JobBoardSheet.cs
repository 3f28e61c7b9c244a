using quenlowDrive.Content.Scenes.Kit;

namespace quenlowDrive.Content.Sprites;

/// <summary>
/// The job board's sheet: the computer's frame tiles at their places, the tabs' feet, the board's icons, and the
/// region's map below them, painted from the region's own plan so that it always shows the roads as built.
/// </summary>
public static partial class JobBoardSheet
{
    /// <summary>The computer's frame and title tiles, copied across, so that the board's frame matches every other.</summary>
    const int FrameWidth = 48, FrameHeight = 24;

    /// <summary>A sheet for a region: its map at <see cref="JobBoardSprites.Map"/>, and the no-signal pictures.</summary>
    public static Texture Build(BuiltRegion? region)
    {
        var sheet = new SheetBuilder("job board", JobBoardSprites.SheetWidth, JobBoardSprites.SheetHeight);
        var palette = ComputerPalette.Standard;
        sheet.Place(Rect(JobBoardSprites.TabLeftFoot), TabLeftFoot, palette);
        sheet.Place(Rect(JobBoardSprites.TabRightFoot), TabRightFoot, palette);
        sheet.Place(Rect(JobBoardSprites.PickUp), PickUp, palette);
        sheet.Place(Rect(JobBoardSprites.Delivery), Delivery, palette);
        sheet.Place(Rect(JobBoardSprites.EdgeSide), EdgeSide, palette);
        sheet.Place(Rect(JobBoardSprites.EdgeDown), EdgeDown, palette);
        sheet.Place(Rect(JobBoardSprites.EdgeUp), EdgeUp, palette);
        sheet.Place(Rect(JobBoardSprites.HintIcon), Delivery, palette);
        var texture = sheet.Build();

        var computer = ComputerSheet.Sheet.Texture;
        for (int y = 0; y < FrameHeight; y++)
        {
            for (int x = 0; x < FrameWidth; x++) texture[x, y] = computer[x, y];
        }

        // The crossout sits among the frame tiles, in a cell the computer leaves empty.
        CrossoutLine.PaintInto(texture, JobBoardSprites.Crossout.X, JobBoardSprites.Crossout.Y, palette);

        var map = JobBoardSprites.Map;
        if (region is not null) Copy(MapPicture.Paint(region), texture, map.X, map.Y);
        NoSignal(texture, JobBoardSprites.NoSignalA, 11);
        NoSignal(texture, JobBoardSprites.NoSignalB, 23);
        texture.Changed();
        return texture;
    }

    static SheetRect Rect(in SpriteRect r) => new(r.Name, r.X, r.Y, r.Width, r.Height);

    static void Copy(Texture from, Texture into, int x0, int y0)
    {
        for (int y = 0; y < from.Height && y0 + y < into.Height; y++)
        {
            for (int x = 0; x < from.Width && x0 + x < into.Width; x++) into[x0 + x, y0 + y] = from[x, y];
        }
    }

    /// <summary>A screen of static, the blue-grey of the desk, with faint bands: the map of a valley without signal.</summary>
    static void NoSignal(Texture into, in SpriteRect place, int seed)
    {
        var rng = new Rng(seed);
        var dark = ComputerPalette.Outline.ToColor();
        var light = ComputerPalette.Panel.ToColor();
        for (int y = 0; y < place.Height; y++)
        {
            float band = 0.15f * MathF.Sin(y * 0.21f + seed);
            for (int x = 0; x < place.Width; x++)
            {
                float v = Calc.Clamp01(rng.Value() * 0.9f + band);
                into[place.X + x, place.Y + y] = Rgba.From(Calc.Lerp(dark, light, v));
            }
        }
    }
}
