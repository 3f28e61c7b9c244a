public sealed partial class qFancyText
{
    // Reused by every call, so that text written every frame allocates nothing.
    readonly List<char> letters = [];
    readonly List<Word> words = [];

    /// <summary>The glyphs of the last text split, with missing characters already replaced; the words index into it.</summary>
    public IReadOnlyList<char> Letters => letters;

    /// <summary>
    /// Splits a text into words: each ends after a blank, at a line feed, or where the next glyph would reach
    /// <paramref name="maxWidth"/>; a word cut there counts the glyph that did not fit in its width. Line ends are
    /// tidied first: CR LF becomes LF, a blank after a line feed goes, and any other CR goes.
    /// </summary>
    public List<Word> Split(string text, float maxWidth, Dictionary<int, CharInfo> table)
    {
        letters.Clear();
        words.Clear();
        int start = 0, width = 0;
        char previous = '\0';
        for (int i = 0; i < text.Length; i++)
        {
            char c = text[i];
            if (c == '\r' && i + 1 < text.Length && text[i + 1] == '\n') continue;
            (char before, previous) = (previous, c);
            if (c == '\r' || (c == ' ' && before == '\n')) continue;

            if (c == '\n')
            {
                words.Add(new Word(start, letters.Count - start, width));
                words.Add(new Word(letters.Count, 0, 8, WordKind.LineFeed));
                (start, width) = (letters.Count, 0);
                continue;
            }

            var glyph = Find(c, table);
            int advance = fontOptions.mono ? glyph.mw : glyph.w;
            if (width + advance >= maxWidth)
            {
                if (letters.Count == start)
                {
                    // Alone it still reaches the end of the line: no later line would hold it better.
                    letters.Add((char)glyph.id);
                    words.Add(new Word(start, 1, advance, WordKind.Alone));
                    (start, width) = (letters.Count, 0);
                    continue;
                }

                words.Add(new Word(start, letters.Count - start, width + advance));
                (start, width) = (letters.Count, 0);
                i--;
                previous = before;
                continue;
            }

            letters.Add((char)glyph.id);
            width += advance;
            if (char.IsWhiteSpace((char)glyph.id) || char.IsSeparator((char)glyph.id))
            {
                words.Add(new Word(start, letters.Count - start, width));
                (start, width) = (letters.Count, 0);
            }
        }

        if (letters.Count > start) words.Add(new Word(start, letters.Count - start, width));
        return words;
    }

    /// <summary>
    /// The glyph that a character is drawn with: the at sign when the font lacks it, and in mono its capital, or the at
    /// sign again when the font has no such capital.
    /// </summary>
    CharInfo Find(char c, Dictionary<int, CharInfo> table)
    {
        if (!table.TryGetValue(c, out var glyph)) return table[AtSign];
        if (!fontOptions.mono) return glyph;
        return table.TryGetValue(char.ToUpperInvariant((char)glyph.id), out var capital) ? capital : table[AtSign];
    }
}
