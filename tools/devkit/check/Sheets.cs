using quenlowDrive.Screen;

namespace quenlowDrive.Devkit.Check;

/// <summary>
/// Every sheet rectangle that the code draws must be painted. The code's named rectangles are compared with the
/// content's sheets; then, while the scenes run and the computer is opened and looked through, every sprite drawn from
/// a known sheet must fall inside something painted.
/// </summary>
static class Sheets
{
    /// <summary>The content's sheets, and the rectangles that the code names in each.</summary>
    static IEnumerable<(PaintedSheet Sheet, SpriteRect[] Drawn)> Known()
    {
        yield return (ComputerSheet.Sheet, [.. ComputerSprites.Fixed, .. ComputerSprites.FileIcons]);
        yield return (WeatherSheet.Sheet, WeatherSprites.Icons);
        yield return (HudSheet.Sheet, HudSprites.Fixed);
        yield return (EndingsSheet.Sheet, EndingsSprites.Fixed);
        yield return (BirdFeederSheet.Sheet, []);
        yield return (CatSheet.Sheet, []);
        yield return (TitleSheet.Sheet, TitleSprites.Fixed);
        yield return (SettingsSheet.Sheet, SettingsSprites.Fixed);
        yield return (ControlsSheet.Sheet, [.. ControlsSheet.All]);
    }

    public static void CheckNames(List<string> faults)
    {
        foreach (var (sheet, drawn) in Known()) faults.AddRange(SheetCheck.Unpainted(sheet, drawn));
    }

    /// <summary>After a frame: the sprites of every pixel screen's last flush, against the sheets they were drawn from.</summary>
    public static void CheckDrawn(HashSet<string> faults)
    {
        foreach (var screen in Scene.All<MiniRenderer>())
        {
            foreach (var sprite in screen.Painter.Sprites)
            {
                foreach (var (sheet, _) in Known())
                {
                    if (sprite.texture != sheet.Texture) continue;
                    if (SheetCheck.Stray(sheet, sprite.sx, sprite.sy, sprite.sw, sprite.sh) is { } fault) faults.Add(fault);
                }
            }
        }
    }
}
