using System.Text;

namespace quenlowDrive.Tests.Screen.Hud;

/// <summary>
/// Reads texts back from queued glyphs of a renderer's bitmap font: each run of glyphs, in queue order, whose pens
/// follow on from one another on one line is one text. Blank glyphs have no rectangle and all read as a space.
/// </summary>
public static class GlyphReader
{
    public static List<(string Text, float X, float Y)> Read(MiniRenderer renderer, IReadOnlyList<MiniRenderer.Spr> sprites)
    {
        var font = renderer.ft!;
        var byPlace = new Dictionary<(float, float, float, float), qFancyText.CharInfo>();
        foreach (var glyph in font.charInfo.Values)
        {
            if (glyph.sw == 0) continue;
            byPlace.TryAdd((glyph.sx, glyph.sy, glyph.sw, glyph.sh), glyph);
        }

        var space = font.charInfo[' '];
        var texts = new List<(string, float, float)>();
        var text = new StringBuilder();
        float startX = 0, lineY = 0, nextPen = float.NaN;
        foreach (var s in sprites)
        {
            if (s.texture != font.fontSheet) continue;
            var glyph = s.sw == 0 ? space : byPlace.TryGetValue((s.sx, s.sy, s.sw, s.sh), out var found) ? found : space;
            float pen = s.x - glyph.xo, y = s.y - (s.sw == 0 ? 0 : glyph.yo);
            bool follows = text.Length > 0 && MathF.Abs(pen - nextPen) < 0.01f && (s.sw == 0 || MathF.Abs(y - lineY) < 0.01f);
            if (!follows)
            {
                Flush();
                (startX, lineY) = (pen, y);
            }

            text.Append((char)glyph.id);
            nextPen = pen + glyph.w;
        }

        Flush();
        return texts;

        void Flush()
        {
            if (text.ToString().Trim().Length > 0) texts.Add((text.ToString().Trim(), startX, lineY));
            text.Clear();
        }
    }
}
