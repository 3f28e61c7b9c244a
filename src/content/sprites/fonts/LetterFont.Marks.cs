/*
 * Holds the diacritics and the table of letters derived with them, which Draw works through from
 * top to bottom once the drawn letters exist. An entry names the new letter, its base and perhaps
 * a mark; without one, the new letter takes the base's shape unchanged. Accented forms of i build
 * on the dotless 'ı', so that the mark takes the place of the dot. A letter listed twice, or also
 * drawn by hand, makes Draw throw.
 */
namespace quenlowDrive.Content.Sprites;

public static partial class LetterFont
{
    /// <summary>
    /// The marks must stand above MadeOfOthers: static fields are initialised in the order of the
    /// text, and a mark declared below it would still be null there, leaving its letters bare
    /// without any error.
    /// </summary>
    static readonly Mark Grave = new("grave", MarkPlace.Above, ["#.", ".#"], ["#.", ".#"]);
    static readonly Mark Acute = new("acute", MarkPlace.Above, [".#", "#."], [".#", "#."]);
    /// <summary>
    /// Three columns for odd widths and four for even ones, so that the space left over halves
    /// exactly.
    /// </summary>
    static readonly Mark Circumflex = new("circumflex", MarkPlace.Above, [".#.", "#.#"], [".##.", "#..#"]);
    /// <summary>
    /// Five columns on odd widths: over a letter 3 wide, the glyph grows to 5.
    /// </summary>
    static readonly Mark Tilde = new("tilde", MarkPlace.Above, [".##.#", "#.##."], [".#.#", "#.#."]);
    static readonly Mark Diaeresis = new("diaeresis", MarkPlace.Above, ["#.#"], ["#..#"]);
    /// <summary>
    /// Three rows high, with Reach 1: it starts on the same row as a two-row mark and ends one row
    /// lower than that. The letter must be clear there, or WithMark throws.
    /// </summary>
    static readonly Mark Ring = new("ring", MarkPlace.Above, [".#.", "#.#", ".#."], ["..#.", ".#.#", "..#."], Reach: 1);
    /// <summary>
    /// A single pixel cannot be centred on an even width: on 4 it lands in column 1, left of the
    /// middle.
    /// </summary>
    static readonly Mark Dot = new("dot", MarkPlace.Above, ["#"], ["#"]);
    static readonly Mark Breve = new("breve", MarkPlace.Above, ["#...#", ".###."], ["#..#", ".##."]);
    static readonly Mark Cedilla = new("cedilla", MarkPlace.Below, [".#", "#."], [".#", "#."]);
    /// <summary>
    /// Placed from the right edge, so odd and even widths need no different drawing: on a letter 5
    /// wide it inks column 3, then column 4 a row below.
    /// </summary>
    static readonly Mark Ogonek = new("ogonek", MarkPlace.BelowRight, ["#.", ".#"], ["#.", ".#"]);

    // Letters made of others: the accented Latin letters, and the Cyrillic letters that share a Latin shape.
    static readonly Made[] MadeOfOthers =
    [
        new('À', 'A', Grave), new('È', 'E', Grave), new('Ì', 'I', Grave), new('Ò', 'O', Grave), new('Ù', 'U', Grave),
        new('à', 'a', Grave), new('è', 'e', Grave), new('ì', 'ı', Grave), new('ò', 'o', Grave), new('ù', 'u', Grave),
        new('Á', 'A', Acute), new('É', 'E', Acute), new('Í', 'I', Acute), new('Ó', 'O', Acute), new('Ú', 'U', Acute),
        new('Ý', 'Y', Acute), new('Ć', 'C', Acute), new('Ń', 'N', Acute), new('Ś', 'S', Acute), new('Ź', 'Z', Acute),
        new('á', 'a', Acute), new('é', 'e', Acute), new('í', 'ı', Acute), new('ó', 'o', Acute), new('ú', 'u', Acute),
        new('ý', 'y', Acute), new('ć', 'c', Acute), new('ń', 'n', Acute), new('ś', 's', Acute), new('ź', 'z', Acute),
        new('Â', 'A', Circumflex), new('Ê', 'E', Circumflex), new('Î', 'I', Circumflex), new('Ô', 'O', Circumflex), new('Û', 'U', Circumflex),
        new('â', 'a', Circumflex), new('ê', 'e', Circumflex), new('î', 'ı', Circumflex), new('ô', 'o', Circumflex), new('û', 'u', Circumflex),
        new('Ã', 'A', Tilde), new('Ñ', 'N', Tilde), new('Õ', 'O', Tilde), new('ã', 'a', Tilde), new('ñ', 'n', Tilde), new('õ', 'o', Tilde),
        new('Ä', 'A', Diaeresis), new('Ë', 'E', Diaeresis), new('Ï', 'I', Diaeresis), new('Ö', 'O', Diaeresis), new('Ü', 'U', Diaeresis),
        new('Ÿ', 'Y', Diaeresis), new('ä', 'a', Diaeresis), new('ë', 'e', Diaeresis), new('ï', 'ı', Diaeresis), new('ö', 'o', Diaeresis),
        new('ü', 'u', Diaeresis), new('ÿ', 'y', Diaeresis),
        new('Å', 'A', Ring), new('å', 'a', Ring),
        new('Ç', 'C', Cedilla), new('Ş', 'S', Cedilla), new('ç', 'c', Cedilla), new('ş', 's', Cedilla),
        new('Ą', 'A', Ogonek), new('Ę', 'E', Ogonek), new('ą', 'a', Ogonek), new('ę', 'e', Ogonek),
        new('Ż', 'Z', Dot), new('İ', 'I', Dot), new('ż', 'z', Dot),
        new('Ğ', 'G', Breve), new('ğ', 'g', Breve),

        new('А', 'A'), new('В', 'B'), new('Е', 'E'), new('К', 'K'), new('М', 'M'), new('Н', 'H'), new('О', 'O'),
        new('Р', 'P'), new('С', 'C'), new('Т', 'T'), new('Х', 'X'), new('І', 'I'),
        new('а', 'a'), new('е', 'e'), new('о', 'o'), new('р', 'p'), new('с', 'c'), new('у', 'y'), new('х', 'x'), new('і', 'i'),
        new('Ё', 'E', Diaeresis), new('ё', 'e', Diaeresis), new('Й', 'И', Breve), new('й', 'и', Breve),
        new('Ї', 'I', Diaeresis), new('ї', 'ı', Diaeresis),

        // A blank that does not break a line, and the sign for a character that is not there, which the screens
        // show as degrees.
        new('\u00A0', ' '), new('\uFFFD', '°'),
    ];
}
