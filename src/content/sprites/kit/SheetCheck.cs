using quenlowDrive.Screen;

namespace quenlowDrive.Content.Sprites;

/// <summary>Compares the rectangles that the game's code draws from a sheet with those that the content painted into it.</summary>
public static class SheetCheck
{
    /// <summary>
    /// The faults of the named rectangles that the code draws: one nobody painted, one painted elsewhere than the code
    /// draws it, or one painted all clear.
    /// </summary>
    public static IEnumerable<string> Unpainted(PaintedSheet sheet, IEnumerable<SpriteRect> drawn)
    {
        foreach (var rect in drawn)
        {
            var place = $"'{rect.Name}' at ({rect.X}, {rect.Y}), {rect.Width} x {rect.Height}";
            int found = -1;
            for (int i = 0; i < sheet.Painted.Count && found < 0; i++)
            {
                if (sheet.Painted[i].Name == rect.Name) found = i;
            }

            if (found < 0)
            {
                yield return $"{sheet.Texture.Name} sheet: {place} is drawn by the code but nobody painted it";
                continue;
            }

            var painted = sheet.Painted[found];
            if ((painted.X, painted.Y, painted.Width, painted.Height) != (rect.X, rect.Y, rect.Width, rect.Height))
            {
                yield return $"{sheet.Texture.Name} sheet: {place} is drawn by the code but painted at ({painted.X}, {painted.Y}), {painted.Width} x {painted.Height}";
            }
            else if (!Inked(sheet.Texture, rect.X, rect.Y, rect.Width, rect.Height))
            {
                yield return $"{sheet.Texture.Name} sheet: {place} is drawn by the code but painted all clear";
            }
        }
    }

    /// <summary>A fault when a sprite drawn from the sheet takes pixels that no painted rectangle holds, or only clear ones.</summary>
    public static string? Stray(PaintedSheet sheet, float x, float y, float width, float height)
    {
        foreach (var painted in sheet.Painted)
        {
            bool holds = x >= painted.X && y >= painted.Y && x + width <= painted.Right && y + height <= painted.Bottom;
            if (holds && Inked(sheet.Texture, (int)x, (int)y, (int)width, (int)height)) return null;
        }

        return $"{sheet.Texture.Name} sheet: the code draws ({x}, {y}), {width} x {height}, which nobody painted";
    }

    static bool Inked(Texture texture, int x, int y, int width, int height)
    {
        for (int j = Math.Max(y, 0); j < Math.Min(y + height, texture.Height); j++)
        {
            for (int i = Math.Max(x, 0); i < Math.Min(x + width, texture.Width); i++)
            {
                if (texture[i, j].A != 0) return true;
            }
        }

        return false;
    }
}
