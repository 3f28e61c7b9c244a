using System.Globalization;
using System.Xml;

/// <summary>
/// Proportional bitmap-font text for a pixel renderer: glyphs from an XML font description over a glyph sheet, word
/// wrap, left, centred or right lines, a fixed-width "mono" setting and a limit on the characters shown, for text that
/// types itself out. Characters the font lacks are drawn as the at sign.
/// </summary>
public sealed partial class qFancyText
{
    /// <summary>The renderer that the glyphs are queued on.</summary>
    public MiniRenderer R;

    /// <summary>The font description as read.</summary>
    public XmlDocument fontInfo;

    /// <summary>The glyphs of the description, by character code.</summary>
    public Dictionary<int, CharInfo> charInfo;

    /// <summary>The glyphs of the renderer's 8 x 8 font, codes 32 to 127.</summary>
    public Dictionary<int, CharInfo> altCharInfo;

    /// <summary>The glyph sheet of the description.</summary>
    public Texture fontSheet;

    /// <summary>Shared by every drawer of the renderer, which set what they need before writing and put it back after.</summary>
    public FontOptions fontOptions;

    const int AtSign = '@';
    static readonly string[] Attributes = ["id", "x", "y", "width", "height", "xoffset", "yoffset", "xadvance"];

    /// <summary>Reads a font description. Throws a <see cref="FormatException"/> when it cannot be used.</summary>
    public qFancyText(MiniRenderer renderer, string fontInfoFile, Texture fontSheet)
    {
        (R, this.fontSheet) = (renderer, fontSheet);
        fontInfo = new XmlDocument();
        try
        {
            fontInfo.LoadXml(fontInfoFile);
        }
        catch (XmlException fault)
        {
            throw new FormatException(fault.Message, fault);
        }

        charInfo = ReadGlyphs(fontInfo);
        altCharInfo = LegacyGlyphs();
        fontOptions = new FontOptions();
    }

    /// <summary>Whether text goes in the 8 x 8 font instead; the language settings keep that choice.</summary>
    public static bool LegacyFontInUse() => LocalizationDictionary.LegacyFont();

    static Dictionary<int, CharInfo> ReadGlyphs(XmlDocument description)
    {
        var glyphs = new Dictionary<int, CharInfo>();
        Span<int> values = stackalloc int[Attributes.Length];
        foreach (XmlElement entry in description.SelectNodes("font/chars/char")!)
        {
            for (int i = 0; i < Attributes.Length; i++)
            {
                string text = entry.GetAttribute(Attributes[i]);
                if (!int.TryParse(text, NumberStyles.Integer, CultureInfo.InvariantCulture, out values[i]))
                {
                    throw new FormatException($"a glyph has {(entry.HasAttribute(Attributes[i]) ? $"\"{text}\" for" : "no")} {Attributes[i]}");
                }
            }

            var glyph = new CharInfo(values[0], values[1], values[2], values[3], values[4], values[5], values[6], values[7]);
            if (!glyphs.TryAdd(glyph.id, glyph)) throw new FormatException($"glyph {glyph.id} is described twice");
        }

        if (!glyphs.ContainsKey(AtSign)) throw new FormatException("it has no at sign, which stands in for missing glyphs");
        if (!glyphs.ContainsKey(' ')) throw new FormatException("it has no space");
        return glyphs;
    }

    // The 8 x 8 font: 32 cells a row from code 32, each advancing 8 px.
    static Dictionary<int, CharInfo> LegacyGlyphs()
    {
        var glyphs = new Dictionary<int, CharInfo>();
        for (int code = 32; code <= 127; code++)
        {
            int cell = code - 32;
            glyphs[code] = new CharInfo(code, cell % 32 * 8, cell / 32 * 8, 8, 8, 0, 0, 8);
        }

        return glyphs;
    }
}
