using System.Globalization;

public sealed partial class MiniRenderer
{
    const int Glyph = 8;
    const int GlyphsPerRow = 32;
    const int FirstGlyph = 32, LastGlyph = 127;

    // Stands in for the font options while there is no bitmap font, so that drawers can still set them.
    readonly qFancyText.FontOptions looseOptions = new();

    /// <summary>The bitmap font's options, shared by every drawer of this renderer: set them before <see cref="fput"/>, and put them back after.</summary>
    public qFancyText.FontOptions fontOptions
    {
        get => ft?.fontOptions ?? looseOptions;
        set
        {
            if (ft is not null) ft.fontOptions = value;
        }
    }

    /// <summary>A 16 x 16 sprite of the sheet, at its own size.</summary>
    public void spr(float sx, float sy, float x, float y) => spr(spriteSheet, sx, sy, x, y, 16, 16, false, 16, 16);

    /// <summary>A rectangle of the sheet, at its own size.</summary>
    public void spr(float sx, float sy, float x, float y, float sw, float sh) => spr(spriteSheet, sx, sy, x, y, sw, sh, false, sw, sh);

    /// <summary>A rectangle of the sheet, at its own size, mirrored or not.</summary>
    public void spr(float sx, float sy, float x, float y, float sw, float sh, bool flip) => spr(spriteSheet, sx, sy, x, y, sw, sh, flip, sw, sh);

    /// <summary>A rectangle of the sheet stretched to w x h; a mirrored one keeps its own size.</summary>
    public void spr(float sx, float sy, float x, float y, float sw, float sh, bool flip, float w, float h) =>
        spr(spriteSheet, sx, sy, x, y, sw, sh, flip, w, h);

    /// <summary>A rectangle of any texture, stretched to w x h; a mirrored one keeps its own size.</summary>
    public void spr(Texture? texture, float sx, float sy, float x, float y, float sw, float sh, bool flip, float w, float h)
    {
        if (texture is null) return;
        spr_buffer[currentLayer].Add(new Spr { texture = texture, sx = sx, sy = sy, x = x, y = y, sw = sw, sh = sh, flip = flip, w = w, h = h });
    }

    /// <summary>
    /// Text in the 8 x 8 font, each glyph drawn w x h and 8 px on from the last; a line feed goes 8 px down and back to
    /// <paramref name="X"/>. The first character outside codes 32 to 127 ends the text.
    /// </summary>
    public void put(string text, float X, float Y, float w = Glyph, float h = Glyph)
    {
        float x = X, y = Y;
        foreach (char c in text)
        {
            if (c == '\n')
            {
                (x, y) = (X, y + Glyph);
                continue;
            }

            if (c is < (char)FirstGlyph or > (char)LastGlyph) return;
            int cell = c - FirstGlyph;
            spr(fontSheet, cell % GlyphsPerRow * Glyph, cell / GlyphsPerRow * Glyph, x, y, Glyph, Glyph, false, w, h);
            x += Glyph;
        }
    }

    /// <summary>A number as the player's culture writes it, in the 8 x 8 font.</summary>
    public void put(float n, float x, float y) => put(n.ToString(CultureInfo.CurrentCulture), x, y);

    /// <summary>A number as the player's culture writes it, in the 8 x 8 font.</summary>
    public void put(int n, float x, float y) => put(n.ToString(CultureInfo.CurrentCulture), x, y);

    /// <summary>
    /// Text in the bitmap font, wrapped at <paramref name="maxWidth"/> (0: twice the picture's width), with
    /// <paramref name="lineSpacing"/> between wrapped lines and <paramref name="newlineSpacing"/> (0: the same) after
    /// a line feed, showing <paramref name="charsVisible"/> characters (-1: all). Set 3 px above y. Returns the width
    /// of the widest line that ended; measure a text by writing it at a negative y. Without a font it draws nothing.
    /// </summary>
    public int fput(string text, float x, float y, float maxWidth = 0, float lineSpacing = 13, float newlineSpacing = 0, int charsVisible = -1)
    {
        if (ft is null) return 0;
        if (maxWidth == 0) maxWidth = width * 2;
        if (newlineSpacing == 0) newlineSpacing = lineSpacing;
        if (charsVisible == -1) charsVisible = int.MaxValue;

        // One space ahead of the text, as the screens have always set it.
        if (!qFancyText.LegacyFontInUse()) ft.put(" ", x - 1, y - 3, maxWidth, lineSpacing, newlineSpacing, 1);
        return ft.put(text, x, y - 3, maxWidth, lineSpacing, newlineSpacing, charsVisible);
    }

    public void lset(int layer) => currentLayer = layer;

    public int lget() => currentLayer;

    /// <summary>Empties every queue without drawing.</summary>
    public void ClearScreen()
    {
        foreach (var queue in spr_buffer) queue.Clear();
    }

    /// <summary>
    /// Flushes: the picture is cleared to <see cref="backgroundColor"/> and the layers drawn from 0 up, each in the
    /// order its sprites were queued, and the queues are emptied. The pixels themselves are painted when next read.
    /// </summary>
    public void Display()
    {
        painter.Record(spr_buffer, backgroundColor);
        ClearScreen();
        if (rt is not null && rt.Painter == painter) rt.Repaint();
    }
}
