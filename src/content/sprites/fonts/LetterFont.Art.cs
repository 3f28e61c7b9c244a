namespace quenlowDrive.Content.Sprites;

public static partial class LetterFont
{
    /// <summary>One glyph as drawn: its grid, placed with its first row on a row of the 13-row line (the cap line unless said).</summary>
    sealed record Art(char Code, int Top, params string[] Rows)
    {
        public Art(char code, params string[] rows) : this(code, CapLine, rows)
        {
        }
    }

    /// <summary>
    /// A diacritic, drawn once for bases of odd width and once for even ones, so that it sits centred on both.
    /// Above a capital its last row lies on <see cref="CapMarkRow"/>, above a small letter on <see cref="SmallMarkRow"/>,
    /// unless it reaches down further; below, its first row is the first under the line.
    /// </summary>
    sealed record Mark(string Name, MarkPlace Place, string[] Odd, string[] Even, int Reach = 0)
    {
        public string[] For(int width) => width % 2 == 0 ? Even : Odd;
    }

    enum MarkPlace
    {
        Above,
        Below,
        BelowRight,
    }

    /// <summary>A glyph made of another, with a mark or without one.</summary>
    sealed record Made(char Code, char Base, Mark? Mark = null);
}
