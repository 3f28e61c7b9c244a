public sealed partial class qFancyText
{
    /// <summary>One glyph: where it lies in the sheet, where it is drawn from the pen, and how far the pen moves.</summary>
    public readonly struct CharInfo
    {
        /// <summary>The character code.</summary>
        public readonly int id;

        /// <summary>The glyph's top-left corner in the sheet, and its size.</summary>
        public readonly int sx, sy, sw, sh;

        /// <summary>Where the glyph is drawn from the pen.</summary>
        public readonly int xo, yo;

        /// <summary>The advance as described.</summary>
        public readonly int xa;

        /// <summary>The advance used: the described one, and 4 more for the wide full stops, commas and marks of East Asian text.</summary>
        public readonly int w;

        /// <summary>The mono cell: the smallest multiple of 6 that holds the advance, and at least 6.</summary>
        public readonly int mw;

        /// <summary>Where the glyph sits in its mono cell, so that it is centred.</summary>
        public readonly int mo;

        public CharInfo(int id, int sx, int sy, int sw, int sh, int xo, int yo, int xa)
        {
            (this.id, this.sx, this.sy, this.sw, this.sh, this.xo, this.yo, this.xa) = (id, sx, sy, sw, sh, xo, yo, xa);
            w = xa + (id is 0x3001 or 0x3002 or 0xFF01 or 0xFF1F ? 4 : 0);
            mw = Math.Max((w + 5) / 6 * 6, 6);
            mo = (mw - w) / 2;
        }
    }

    /// <summary>How text is set: in fixed-width cells or not, and how each line is aligned.</summary>
    public sealed class FontOptions
    {
        public enum Alignment
        {
            left = 0,
            center = 1,
            right = 2,
        }

        /// <summary>Every glyph in a cell of its own width rounded up to 6 px, in capitals.</summary>
        public bool mono;

        /// <summary>With right alignment the x given is the line's right end, with centre its middle.</summary>
        public Alignment alignment = Alignment.left;
    }

    /// <summary>A piece of text as it is laid out: a run of glyphs with its width, or a line feed.</summary>
    public readonly record struct Word(int Start, int Length, int Width, WordKind Kind = WordKind.Glyphs);

    public enum WordKind
    {
        Glyphs,
        LineFeed,

        /// <summary>One glyph as wide as the whole line, which gets a line of its own.</summary>
        Alone,
    }
}
