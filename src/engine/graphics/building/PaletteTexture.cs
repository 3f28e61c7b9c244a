namespace Engine.Graphics;

/// <summary>Small pictures written as rows of letters, one letter a pixel, each letter a colour of a palette.</summary>
public static class PaletteTexture
{
    /// <summary>A texture from rows of equal length, the first row at the top. A letter missing from the palette is a mistake.</summary>
    public static Texture Make(string name, IReadOnlyDictionary<char, Color> palette, params ReadOnlySpan<string> rows)
    {
        if (rows.Length == 0) throw new ArgumentException($"Texture '{name}' has no rows.");
        var texture = new Texture(name, rows[0].Length, rows.Length);
        for (int y = 0; y < rows.Length; y++)
        {
            if (rows[y].Length != texture.Width) throw new ArgumentException($"Row {y} of texture '{name}' is {rows[y].Length} wide, not {texture.Width}.");
            for (int x = 0; x < texture.Width; x++)
            {
                if (!palette.TryGetValue(rows[y][x], out var color)) throw new ArgumentException($"Texture '{name}' has '{rows[y][x]}' at ({x}, {y}), which its palette lacks.");
                texture[x, y] = Rgba.From(color);
            }
        }

        texture.Changed();
        return texture;
    }
}
