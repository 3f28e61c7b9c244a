public sealed partial class qFancyText
{
    readonly Dictionary<int, int> lineWidths = [];

    /// <summary>
    /// Queues text on the renderer's current layer, with its top-left at (<paramref name="sx"/>, <paramref name="sy"/>)
    /// (its right end with right alignment, its middle with centre), and stops once <paramref name="charsVisible"/>
    /// characters are queued, though never before the first. Returns the width of the widest line that a wrap or a
    /// line feed ended, or of the only line.
    /// </summary>
    public int put(string text, float sx, float sy, float maxWidth, float lineSpacing, float newLineSpacing, int charsVisible)
    {
        var table = charInfo;
        var sheet = fontSheet;
        if (LegacyFontInUse())
        {
            (table, sheet) = (altCharInfo, R.fontSheet ?? fontSheet);
            (sy, lineSpacing, newLineSpacing) = (sy + 3, lineSpacing - 4, newLineSpacing - 4);
        }

        var entries = Split(text, maxWidth, table);
        var lines = GetWidths(sy, maxWidth, lineSpacing, newLineSpacing, entries, out int largest);
        bool mono = fontOptions.mono;
        float x = sx, y = sy;
        int lineWidth = 0, queued = 0;
        foreach (var word in entries)
        {
            if (word.Kind == WordKind.LineFeed)
            {
                (x, y, lineWidth) = (sx, y + newLineSpacing, 0);
                continue;
            }

            // A word that reaches the end of the line goes on the next; unlike measuring, a word that just fills it too.
            bool wraps = word.Kind == WordKind.Alone ? lineWidth > 0 : word.Width < maxWidth && lineWidth + word.Width >= maxWidth;
            if (wraps) (x, y, lineWidth) = (sx, y + lineSpacing, 0);

            int offset = 0;
            if (fontOptions.alignment != FontOptions.Alignment.left && lines.TryGetValue(LineKey(y), out int lineLength))
            {
                offset = fontOptions.alignment == FontOptions.Alignment.right ? lineLength : lineLength / 2;
            }

            for (int i = word.Start; i < word.Start + word.Length; i++)
            {
                var glyph = table[letters[i]];
                R.spr(sheet, glyph.sx, glyph.sy, x + (mono ? glyph.mo : glyph.xo) - offset, y + glyph.yo, glyph.sw, glyph.sh, false, glyph.sw, glyph.sh);
                x += mono ? glyph.mw : glyph.w;
                if (++queued >= charsVisible) return largest;
            }

            if (word.Width >= maxWidth) (x, y, lineWidth) = (sx, y + lineSpacing, 0);
            else lineWidth += word.Width;
        }

        return largest;
    }

    /// <summary>
    /// The measuring pass: the width of every line, keyed by its whole-number y, and in <paramref name="largest"/> the
    /// widest line that a wrap or a line feed ended, or the last line's width when no line ended so. A line wraps
    /// before a word that would pass <paramref name="maxWidth"/>; one that just fills it stays.
    /// </summary>
    public Dictionary<int, int> GetWidths(float sy, float maxWidth, float lineSpacing, float newLineSpacing, List<Word> entries, out int largest)
    {
        lineWidths.Clear();
        largest = 0;
        float y = sy;
        int sum = 0;
        foreach (var word in entries)
        {
            if (word.Kind == WordKind.LineFeed)
            {
                Ended(ref y, ref sum, ref largest, newLineSpacing);
            }
            else if (word.Kind == WordKind.Alone)
            {
                if (sum > 0) Ended(ref y, ref sum, ref largest, lineSpacing);
                sum = word.Width;
                Ended(ref y, ref sum, ref largest, lineSpacing);
            }
            else if (word.Width <= maxWidth)
            {
                if (sum + word.Width > maxWidth) Ended(ref y, ref sum, ref largest, lineSpacing);
                sum += word.Width;
            }
            else
            {
                // Wider than a line: it ends the line before it and is counted in none.
                Ended(ref y, ref sum, ref largest, lineSpacing);
            }
        }

        lineWidths[LineKey(y)] = sum;
        if (largest == 0) largest = sum;
        return lineWidths;
    }

    void Ended(ref float y, ref int sum, ref int largest, float spacing)
    {
        lineWidths[LineKey(y)] = sum;
        largest = Math.Max(largest, sum);
        (y, sum) = (y + spacing, 0);
    }

    /// <summary>A line's y cut to a whole number; one beyond the range of whole numbers, infinity among them, gives the lowest.</summary>
    static int LineKey(float y) => y >= int.MinValue && y < 2147483648f ? (int)y : int.MinValue;
}
