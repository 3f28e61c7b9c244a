using System.Text;

namespace quenlowDrive.Tests.Screen.Programs;

/// <summary>
/// The texts that a renderer's last picture showed in its bitmap font: each run of glyphs whose pens follow on from
/// one another on one line is one text, read back from the glyphs' places in the font's sheet. Fixed-width text, whose
/// glyphs stand in cells, reads as one text a glyph.
/// </summary>
public static class ShownText
{
    public static List<string> Of(MiniRenderer renderer)
    {
        var font = renderer.ft!;
        var byPlace = new Dictionary<(float, float, float, float), qFancyText.CharInfo>();
        foreach (var glyph in font.charInfo.Values)
        {
            if (glyph.sw > 0) byPlace.TryAdd((glyph.sx, glyph.sy, glyph.sw, glyph.sh), glyph);
        }

        var texts = new List<string>();
        var text = new StringBuilder();
        float next = float.NaN, line = float.NaN;
        foreach (var s in renderer.Painter.Sprites)
        {
            if (s.texture != font.fontSheet) continue;
            var glyph = s.sw > 0 && byPlace.TryGetValue((s.sx, s.sy, s.sw, s.sh), out var found) ? found : font.charInfo[' '];
            float pen = s.x - glyph.xo, y = s.y - glyph.yo;
            bool follows = text.Length > 0 && MathF.Abs(pen - next) < 0.01f && MathF.Abs(y - line) < 0.01f;
            if (!follows) Flush();
            (line, next) = (y, pen + glyph.w);
            text.Append((char)glyph.id);
        }

        Flush();
        return texts;

        void Flush()
        {
            string done = text.ToString().Trim();
            if (done.Length > 0) texts.Add(done);
            text.Clear();
        }
    }
}
