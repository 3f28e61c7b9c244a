/*
 * Draws the HUD's pictures as rows of text, one character to a pixel, and pairs each with its
 * rectangle from HudSprites. A letter is a key into Colours and a dot leaves the pixel clear.
 * Build runs through Pieces while it fills the sheet, and since Sheet is lazy the art is made on
 * first use and then kept. Pictures that follow a pattern come from Fill, Bar and FuelTube; the
 * rest are spelled out row by row. A picture that changes size needs its rectangle in HudSprites
 * changed with it.
 */
namespace quenlowDrive.Content.Sprites;

public static partial class HudSheet
{
    /// <summary>
    /// An iterator: each piece is made only when Build asks for the next one, so a mistake in a
    /// piece shows when the sheet is first used, not when this method is called.
    /// </summary>
    static IEnumerable<(SpriteRect Place, Piece Art)> Pieces()
    {
        // Solid pure black, which HudDisplay's overlay shows as clear (BlackIsClear), so drawing
        // this tile over something wipes it from the screen. The near-black 'k' would leave a dark
        // square instead.
        yield return (HudSprites.Erase, Fill("erase", '#', 8, 8));
        // 'p' is the one colour in Colours with an alpha of its own, 200, so the panel is not
        // fully opaque as the outlines are.
        yield return (HudSprites.DialogPanel, Fill("dialog panel", 'p', 8, 8));

        // The arrow fills 7 x 7 pixels and points down; the last row and column stay clear, which
        // keeps a pixel of space beside and below it.
        yield return (HudSprites.ContinueArrow, new Piece("continue arrow",
            "kkkkkkk.",
            "kwwwwwk.",
            ".kwwwk..",
            ".kwwwk..",
            "..kwk...",
            "..kwk...",
            "...k....",
            "........"));

        // The envelope covers rows 3 to 12 of the 16. Its flap runs down in 'l' from both upper
        // corners, one column inward a row, and meets the amber seal on row 7.
        yield return (HudSprites.MailNotice, new Piece("mail notice",
            "................",
            "................",
            "................",
            ".kkkkkkkkkkkkkk.",
            ".kwlwwwwwwwwlwk.",
            ".kwwlwwwwwwlwwk.",
            ".kwwwlwwwwlwwwk.",
            ".klwwwlaalwwwlk.",
            ".kwlwwwaawwwlwk.",
            ".kwwlwwwwwwlwwk.",
            ".kwwwlwwwwlwwwk.",
            ".kwwwwwwwwwwwwk.",
            ".kkkkkkkkkkkkkk.",
            "................",
            "................",
            "................"));

        // Drawn mirrored: the point meets the tube on its left.
        yield return (HudSprites.FuelNeedle, new Piece("fuel needle",
            "kkk.",
            "kyak",
            "kyaa",
            "kaaa",
            "kaak",
            "kkk."));

        // The only piece whose rows are computed, because its marks and its reserve have to agree
        // with the needle's travel; see FuelTube.
        yield return (HudSprites.FuelGauge, new Piece("fuel gauge", FuelTube()));

        // A cup with its handle on the right. The top three rows are steam, drawn without an
        // outline so that it stays light above the rim.
        yield return (HudSprites.Warming, new Piece("warming",
            "..y.y...",
            ".y.y....",
            "..y.y...",
            "kkkkkk..",
            "kcccokk.",
            "kcccok.k",
            "kcccokk.",
            ".kkkk..."));

        // Only the middle of the mast has an outline; the amber waves on both sides are bare
        // strokes, two to a side, in a picture of 11 x 4.
        yield return (HudSprites.RadioSignal, new Piece("radio signal",
            "a.a..w..a.a",
            "a.a.kwk.a.a",
            "a.a..w..a.a",
            ".....w....."));

        // The arrow's tip is the top-left pixel of the picture, and the ink ends at row 10 and
        // column 10. Shifting the art inside its 16 x 16 cell would move the tip away from the
        // spot it is drawn at.
        yield return (HudSprites.PointMarker, new Piece("point marker",
            "kkkkkkk.........",
            "kyyyyak.........",
            "kyaaak..........",
            "kyaaak..........",
            "kyaaaak.........",
            "kaakaaak........",
            "kak.kaaak.......",
            "kk...kaaak......",
            "......kaaak.....",
            ".......kaok.....",
            "........kk......",
            "................",
            "................",
            "................",
            "................",
            "................"));

        // The exclamation mark is drawn in outline colour, not left clear, so the world does not
        // show through it: a stroke on rows 5 to 8, a gap on row 9 and the dot on rows 10 and 11.
        yield return (HudSprites.Warning, new Piece("warning",
            "................",
            ".......kk.......",
            "......kaak......",
            "......kaak......",
            ".....kaaaak.....",
            ".....kakkak.....",
            "....kaakkaak....",
            "....kaakkaak....",
            "...kaaakkaaak...",
            "...kaaaaaaaak...",
            "..kaaaakkaaaak..",
            "..kaaaakkaaaak..",
            ".kooooooooooook.",
            ".kkkkkkkkkkkkkk.",
            "................",
            "................"));

        // A bare hand in white, 12 x 12. The job board has a different picture under the same
        // name, a parcel over a hand, in another palette.
        yield return (HudSprites.PickUp, new Piece("pick up",
            "....kk.kk...",
            "...kwwkwwk..",
            ".kkkwwkwwkk.",
            "kwwkwwkwwkwk",
            "kwwkwwkwwkwk",
            "kwwwwwwwwkwk",
            ".kkwwwwwwwwk",
            "kwwkwwwwwwwk",
            "kwwwwwwwwwk.",
            ".kwwwwwwwwk.",
            "..kwwwwwwk..",
            "...kkkkkk..."));

        yield return (HudSprites.GoalNew, new Piece("goal new",
            "................",
            "...k............",
            "..kdkkkkk.......",
            "..kdkaaaakkk....",
            "..kdkayaaaaak...",
            "..kdkaaayaaaak..",
            "..kdkaaaaaaak...",
            "..kdkaaakkkk....",
            "..kdkkkk........",
            "..kdk...........",
            "..kdk...........",
            "..kdk...........",
            "..kdk...........",
            ".kkdkk..........",
            ".kgggk..........",
            ".kkkkk.........."));

        // The tick is white with dark edges of its own, because white alone would stand out poorly
        // from the light green disc.
        yield return (HudSprites.GoalComplete, new Piece("goal complete",
            "................",
            ".....kkkkkk.....",
            "...kkeeeeeekk...",
            "..keeeeeeeeffk..",
            "..keeeeeeeekfk..",
            ".keeeeeeeekwkek.",
            ".keekeeeekwkeek.",
            ".kekwkeekwkeeek.",
            ".keekwkkwkeeeek.",
            ".keeekwwkeeeeek.",
            "..keeekkeeeeek..",
            "..kneeeeeeeenk..",
            "...kknnnnnnkk...",
            ".....kkkkkk.....",
            "................",
            "................"));

        // Full and half bars share the bright top row and differ only in the right half of the two
        // rows below: 'e' there for a full bar, the darker 'n' for a half. The overflow bars do
        // the same with 'y' and 'o'.
        yield return (HudSprites.EnergyBar, Bar("energy bar", 'f', 'e', 'e'));
        yield return (HudSprites.EnergyBarHalf, Bar("energy bar half", 'f', 'e', 'n'));
        yield return (HudSprites.OverflowBar, Bar("overflow bar", 'w', 'y', 'y'));
        yield return (HudSprites.OverflowBarHalf, Bar("overflow bar half", 'w', 'y', 'o'));

        yield return (HudSprites.EnergyIcon, new Piece("energy",
            "....kkkk",
            "...kyyk.",
            "..kyyk..",
            ".kyyyyyk",
            ".kkkyyk.",
            "...kyk..",
            "..kyk...",
            "..kk...."));

        // The job board floats the top-left 14 x 14 of it over a drop-off.
        yield return (HudSprites.Delivery, new Piece("delivery",
            ".....kkkk.......",
            ".....kaak.......",
            ".....kaak.......",
            "...kkkaakkk.....",
            "....kaaaak......",
            ".kkkkkaakkkkkk..",
            ".kcccckkcccccck.",
            ".kcccccccccccck.",
            ".kkkkkkkkkkkkkk.",
            ".kccccclcccccck.",
            ".kccccclcccccck.",
            ".kccccclcccccck.",
            ".kooooolooooook.",
            ".kkkkkkkkkkkkkk.",
            "................",
            "................"));

        // A jerry can; its three left columns stay clear for the fuel needle at the bottom of the tube.
        yield return (HudSprites.LowFuel, new Piece("low fuel",
            "................",
            "....kk.kkkkk....",
            "...kgk.kdddk....",
            "...kkkkkkkkkkk..",
            "...kwrrrrrrrrrk.",
            "...kwmrrrrrrmrk.",
            "...krrmrrrrmrrk.",
            "...krrrmrrmrrrk.",
            "...krrrrmmrrrrk.",
            "...krrrmrrmrrrk.",
            "...krrmrrrrmrrk.",
            "...krmrrrrrrmrk.",
            "...krrrrrrrrrrk.",
            "...kmmmmmmmmmmk.",
            "...kkkkkkkkkkkk.",
            "................"));

        // The coins and the note go by rising value, so the index into Coins is the rank of the
        // denomination: 0 is 5 cents, 3 is 1 dollar, 5 is the note. Sizes do not follow that
        // order, as the 10 cent coin is 5 x 5 and the 5 cent coin 6 x 6. The coins' lower right
        // edge is a darker metal instead of the outline, which makes them look lit from the upper
        // left.
        yield return (HudSprites.Coins[0], new Piece("coin 5 cents",
            ".kkkk.",
            "kccyck",
            "kcyccc",
            "kccccc",
            "kocccc",
            ".kooo."));

        yield return (HudSprites.Coins[1], new Piece("coin 10 cents",
            ".kkk.",
            "kswsk",
            "kssst",
            "ktsst",
            ".ttt."));

        yield return (HudSprites.Coins[2], new Piece("coin 25 cents",
            ".kkkkk.",
            "kswwssk",
            "kswssst",
            "ksstsst",
            "ksssstt",
            "ktsssst",
            ".ttttt."));

        yield return (HudSprites.Coins[3], new Piece("coin 1 dollar",
            "..kkkk..",
            ".kyyyak.",
            "kyyaaaao",
            "kyaoyaao",
            "kyaoyaao",
            "kaaaoaao",
            ".oaaaao.",
            "..oooo.."));

        yield return (HudSprites.Coins[4], new Piece("coin 2 dollars",
            "..kkkkk..",
            ".kyyyyak.",
            "kyywwyaak",
            "kyaooyaao",
            "kyaaoyaao",
            "kyaoyaaao",
            "kyaoooaao",
            ".oaaaaao.",
            "..ooooo.."));

        yield return (HudSprites.Coins[5], new Piece("note 5 dollars",
            "kkkkkkkkkkkkkkkk",
            "kfffffffffffffnk",
            "kfnnffffffffnfnk",
            "kfnffkkkkffffenk",
            "kfffkeeeekfffenk",
            "kfffkeffekfffenk",
            "kfffkeeeekfffenk",
            "kfnffkkkkfffnfnk",
            "kfffffffffffffnk",
            "knnnnnnnnnnnnnnk",
            "kkkkkkkkkkkkkkkk"));

        // Greys only and no dark outline, at 4 x 4 pixels, so it stays fainter than the coins
        // themselves.
        yield return (HudSprites.CoinMarker, new Piece("coin marker",
            ".gg.",
            "glgg",
            "gggd",
            ".dd."));
    }

    /// <summary>
    /// A tile of one colour. All rows are the same string object, which does no harm because
    /// strings cannot change.
    /// </summary>
    static Piece Fill(string name, char colour, int width, int height)
    {
        var rows = new string[height];
        Array.Fill(rows, new string(colour, width));
        return new Piece(name, rows);
    }

    /// <summary>A bar of energy: five rows in the left six columns, so that bars stacked 6 px apart keep a gap.</summary>
    static Piece Bar(string name, char light, char left, char right) => new(name,
        "........",
        "........",
        "kkkkkk..",
        $"k{light}{light}{light}{light}k..",
        $"k{left}{left}{right}{right}k..",
        $"k{left}{left}{right}{right}k..",
        "kkkkkk..",
        "........");

    /// <summary>
    /// The glass of the fuel gauge in its left five columns, marked at each quarter; the reserve below the last quarter
    /// is red. The needle's point lies on row 3 when full and on row 27 at a quarter.
    /// </summary>
    static string[] FuelTube()
    {
        var rows = new string[32];
        rows[0] = "........";
        rows[1] = ".kkk....";
        rows[2] = "kdddk...";
        // Rows 0 to 2 and row 31 are the clear top and the caps, so the glass itself is rows 3 to
        // 30.
        for (int row = 3; row < 31; row++)
        {
            // Marks fall on rows 3, 11, 19 and 27: full, three quarters, half and a quarter, eight
            // rows apart.
            bool mark = (row - 3) % 8 == 0;
            // Row 27 is still the quarter mark, as the test is strict; the red is rows 28 to 30.
            // The next mark would be row 35, so no row is both.
            bool reserve = row > 27;
            rows[row] = reserve ? "krrmk..." : mark ? "klllk..." : "kdgdk...";
        }

        rows[31] = ".kkk....";
        return rows;
    }
}
