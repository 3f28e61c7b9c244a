/*
 * Tests the terminal font and the letter font in two ways: the glyph drawings are checked pixel by
 * pixel, and all glyphs are written through a renderer to see that each arrives as itself. The
 * rendering tests queue their text first and then call Display, which paints the picture that is
 * examined or saved. The helpers at the end look for ink in a drawing or a picture, turn a drawing
 * into comparable text and save previews.
 */
using System.Globalization;
using System.Text;

namespace quenlowDrive.Tests.Screen;

/// <summary>
/// The game's two fonts, checked as drawn and as a renderer writes them. Set QUENLOW_FONT_PREVIEW to a folder to get
/// the pictures these tests paint, enlarged, to look at.
/// </summary>
public sealed class FontContentTests : ScreenStage
{
    static readonly string? PreviewFolder = Environment.GetEnvironmentVariable("QUENLOW_FONT_PREVIEW");
    static readonly Color Screen = new(0.1f, 0.14f, 0.2f);

    // The letters and signs of every language the game is written in that uses the Latin or the Cyrillic script.
    const string Required =
        "ÀÁÂÃÄÅÆÇÈÉÊËÌÍÎÏÑÒÓÔÕÖØÙÚÛÜÝßàáâãäåæçèéêëìíîïñòóôõöøùúûüýÿŒœŸ" +
        "ĄąĆćĘęŁłŃńŚśŹźŻżĞğİıŞş" +
        "АБВГДЕЁЖЗИЙКЛМНОПРСТУФХЦЧШЩЪЫЬЭЮЯабвгдеёжзийклмнопрстуфхцчшщъыьэюяЄєІіЇїҐґʼ" +
        "«»„“”‘’‚–—…¡¿°€£№·×\u00A0\uFFFD";

    /// <summary>
    /// The one at sign here and the one in the glyph list are the two that the letter font's
    /// rendering test counts, so another one in a sample changes that number.
    /// </summary>
    static readonly string[] Samples =
    [
        "The quick brown fox jumps over the lazy dog.",
        "Voix ambiguë d'un cœur qui, au zéphyr, préfère les jattes de kiwis. Çà et là.",
        "Zwölf Boxkämpfer jagen Viktor quer über den großen Sylter Deich.",
        "¿El pingüino Wenceslao hizo kilómetros bajo exhaustiva lluvia y frío? ¡Sí!",
        "Pranzo d'acqua fa volti sghembi. Perché più già così.",
        "Luís argüia à Júlia que «brações, fé, chá, óxido, pôr, zângão» eram palavras.",
        "Pa's wijze lynx bezag vroom het fikse aquaduct.",
        "Zażółć gęślą jaźń. ZAŻÓŁĆ GĘŚLĄ JAŹŃ.",
        "Pijamalı hasta yağız şoföre çabucak güvendi. İĞÜŞÖÇ",
        "Съешь же ещё этих мягких французских булок, да выпей чаю.",
        "Чуєш їх, доцю, га? Кумедна ж ти, прощайся без ґольфів! ЄІЇҐ",
        "Fuel 42% $18.75 (12 km) -5° \uFFFD 3×4 „Zitat“ — ok… №7 @home",
    ];

    [Fact]
    public void TheTerminalFontKeepsItsLastColumnClearAndOnlyDescendersReachItsLastRow()
    {
        const string descenders = ",;_gjpqy|\u007F";
        var codes = new List<char>();
        foreach (var (code, art) in TerminalFont.Glyphs())
        {
            codes.Add(code);
            Assert.True(art.Width <= 7 && art.Height <= 8, $"'{code}' is larger than its cell");
            Assert.Equal(code != ' ', Inked(art, 0, art.Width, 0, art.Height));
            // The comparison works in both directions: a listed character must have ink in row 7,
            // the eighth and last, and an unlisted one must not.
            Assert.True(descenders.Contains(code) == Inked(art, 0, art.Width, 7, 8), $"'{code}' and the descender row");
        }

        Assert.Equal(Enumerable.Range(32, 96).Select(code => (char)code), codes);
    }

    [Fact]
    public void TheTerminalFontWritesEveryGlyphInItsOwnCell()
    {
        var screen = Renderer(r => (r.fontSheet, r.width, r.height, r.backgroundColor) = (TerminalFont.Sheet, 272, 120, Screen));
        var all = new StringBuilder();
        // A line feed after codes 63, 95 and 127 gives three rows of 32, the grid that the loop
        // below reads back.
        for (int code = 32; code < 128; code++) all.Append((char)code).Append(code % 32 == 31 ? "\n" : "");

        screen.put(all.ToString(), 8, 8);
        screen.put("QUENLOW DRIVE - job board\nFuel 42% $18.75 (12 km)\nthe quick brown fox jumps\nOVER THE LAZY DOG? {ok}", 8, 48);
        screen.put("x", 8, 88, 16, 16);
        screen.Display();

        var picture = screen.rt!;
        for (int code = 33; code < 128; code++)
        {
            // The place follows from the code: 'A' is 65, 33 after the space, so it is in column 1
            // of row 1, at (16, 16). The space itself is blank, so the loop starts after it.
            int x = 8 + (code - 32) % 32 * 8, y = 8 + (code - 32) / 32 * 8;
            Assert.True(Inked(picture, x, y, Rgba.From(Screen)), $"'{(char)code}' left its cell empty");
        }

        Preview("terminal-font.png", picture);
        Preview("terminal-sheet.png", TerminalFont.Sheet);
    }

    [Fact]
    public void TheLetterFontHasEveryCharacterOfTheGamesLanguagesAndACapitalForEverySmallLetter()
    {
        var glyphs = LetterFont.Glyphs;
        for (char code = ' '; code <= '~'; code++) Assert.True(glyphs.ContainsKey(code), $"'{code}' is missing");
        foreach (char code in Required) Assert.True(glyphs.ContainsKey(code), $"'{code}' (U+{(int)code:X4}) is missing");

        // Mono text is set in capitals, and a letter without one would come out as the at sign.
        foreach (char code in glyphs.Keys)
        {
            // 'ß' passes as it stands: it has no capital that ToUpperInvariant would give, so it
            // comes back unchanged.
            if (char.IsLower(code)) Assert.True(glyphs.ContainsKey(char.ToUpperInvariant(code)), $"'{code}' has no capital");
        }
    }

    [Fact]
    public void EveryLetterAndFigureStandsOnTheBaseLineAndOnlyBlanksAreEmpty()
    {
        foreach (var (code, glyph) in LetterFont.Glyphs)
        {
            bool blank = char.IsWhiteSpace(code);
            Assert.Equal(!blank, Inked(glyph, 0, glyph.Width, 0, glyph.Height));
            // Signs are left out, since a dash or a quotation mark need not touch the base line.
            if (char.GetUnicodeCategory(code) is not (UnicodeCategory.UppercaseLetter or UnicodeCategory.LowercaseLetter or UnicodeCategory.DecimalDigitNumber)) continue;
            // Row 9 is the one that stands on the base line. Rows 10 and 11 are not checked, which
            // leaves them to descenders.
            Assert.True(Inked(glyph, 0, glyph.Width, 9, 10), $"'{code}' does not reach the base line");
            Assert.False(Inked(glyph, 0, glyph.Width, 12, 13), $"'{code}' reaches into the next line");
        }

        // The desk's temperature writes its degree sign as U+FFFD, so both characters must have
        // the same drawing.
        Assert.Equal(Rows(LetterFont.Glyphs['°']), Rows(LetterFont.Glyphs['\uFFFD']));
    }

    [Fact]
    public void TheLetterFontWritesEveryGlyphAsItselfThroughTheRenderer()
    {
        var face = LetterFont.Face;
        var screen = Renderer(r => (r.fontDataFile, r.fancyFontSheet, r.width, r.height, r.backgroundColor) = (face.Description, face.Sheet, 320, 420, Screen));
        // A character that the font lacks is written with this glyph, so counting the sprites
        // taken from its place on the sheet shows every fallback.
        var at = screen.ft!.charInfo['@'];
        var all = new StringBuilder();
        foreach (char code in LetterFont.Glyphs.Keys) all.Append(code).Append(' ');

        screen.fput(all.ToString(), 4, 4, 312, 13);
        // Leaves 14 lines of 13 pixels for the glyph list, so the samples start at 186.
        int y = 4 + 13 * 14;
        foreach (string sample in Samples)
        {
            screen.fput(sample, 4, y, 312, 13);
            y += 13 * (sample.Length > 60 ? 2 : 1);
        }

        // Only the two real at signs may use its glyph: nothing fell back to it.
        Assert.Equal(2, screen.spr_buffer[0].Count(s => (s.sx, s.sy) == (at.sx, at.sy)));
        screen.Display();
        Preview("letter-font.png", screen.rt!);
        Preview("letter-sheet.png", face.Sheet);
    }

    [Fact]
    public void AShadowedLetterFontKeepsEveryAdvanceAndCastsItsShadowOnePixelDownAndRight()
    {
        var (ink, shade) = (new Rgba(250, 240, 200), new Rgba(20, 24, 30));
        // Neither writer draws, so each does without a renderer: only the charInfo read from its
        // description is compared.
        var plain = new qFancyText(null!, LetterFont.Build(ink).Description, LetterFont.Face.Sheet).charInfo;
        var face = LetterFont.Build(ink, shade);
        var shadowed = new qFancyText(null!, face.Description, face.Sheet).charInfo;

        Assert.Equal(plain.Keys, shadowed.Keys);
        foreach (var (code, glyph) in shadowed)
        {
            var bare = plain[code];
            Assert.Equal((bare.xa, bare.yo), (glyph.xa, glyph.yo));
            if (bare.sh == 0) continue;
            Assert.Equal((bare.sw + 1, bare.sh + 1), (glyph.sw, glyph.sh));
        }

        // The A: ink where the letter is, shadow where it is not but the pixel up and left of it is.
        var a = shadowed['A'];
        var art = LetterFont.Glyphs['A'];
        for (int y = 0; y < a.sh; y++)
        {
            for (int x = 0; x < a.sw; x++)
            {
                // At x = 0 the shadow asks for column -1, so Inked has to answer for points
                // outside the drawing.
                bool inked = art.Inked(x, a.yo + y), below = art.Inked(x - 1, a.yo + y - 1);
                var expected = inked ? ink : below ? shade : Rgba.Transparent;
                Assert.Equal(expected, face.Sheet[a.sx + x, a.sy + y]);
            }
        }
    }

    /// <summary>
    /// Right and bottom are exclusive, so 7 and 8 mean row 7 alone, and an empty range finds no
    /// ink.
    /// </summary>
    static bool Inked(Piece art, int left, int right, int top, int bottom)
    {
        for (int y = top; y < bottom; y++)
        {
            for (int x = left; x < right; x++)
            {
                if (art.Inked(x, y)) return true;
            }
        }

        return false;
    }

    /// <summary>
    /// Looks at one cell of 8 by 8 pixels from its top left corner; any pixel unlike the background
    /// counts as ink.
    /// </summary>
    static bool Inked(Texture picture, int left, int top, Rgba background)
    {
        for (int y = top; y < top + 8; y++)
        {
            for (int x = left; x < left + 8; x++)
            {
                if (picture[x, y] != background) return true;
            }
        }

        return false;
    }

    /// <summary>
    /// Joins the rows with a slash, so drawings of different width or height differ even if their
    /// characters run on alike.
    /// </summary>
    static string Rows(Piece glyph) =>
        string.Join('/', Enumerable.Range(0, glyph.Height).Select(y => new string([.. Enumerable.Range(0, glyph.Width).Select(x => glyph[x, y])])));

    /// <summary>
    /// Without the preview folder nothing is written, so no test may depend on these files.
    /// </summary>
    static void Preview(string name, Texture picture)
    {
        if (PreviewFolder is null) return;
        Directory.CreateDirectory(PreviewFolder);
        PngFile.Write(Path.Combine(PreviewFolder, name), picture);
    }
}
