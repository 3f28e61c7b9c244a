using quenlowDrive.Screen;

namespace quenlowDrive.Content.Sprites;

/// <summary>
/// The settings pages' own sheet: the frame tiles at their usual places, the slider's filled and empty tiles, the
/// check box, and two pictures that say how the pages are worked, with a pad and with the mouse.
/// </summary>
public static class SettingsSheet
{
    static readonly Lazy<PaintedSheet> Built = new(Build);

    public static PaintedSheet Sheet => Built.Value;

    static PaintedSheet Build()
    {
        var sheet = new SheetBuilder("settings", 192, 112);
        var palette = ComputerPalette.Standard;
        ComputerSheet.PlaceFrame(sheet);
        sheet.Place(SettingsSprites.SliderFilled, SliderFilled, palette);
        sheet.Place(SettingsSprites.SliderEmpty, SliderEmpty, palette);
        sheet.Place(SettingsSprites.CheckOff, CheckOff, palette);
        sheet.Place(SettingsSprites.CheckOn, CheckOn, palette);
        sheet.Place(SettingsSprites.PadPicture, PadHelp(), palette);
        sheet.Place(SettingsSprites.MousePicture, MouseHelp(), palette);
        return PaintedSheet.From(sheet);
    }

    static readonly Piece SliderFilled = new("settings slider filled",
        "........",
        "........",
        "KKKKKKKK",
        "YYYYYYYY",
        "AAAAAAAA",
        "aaaaaaaa",
        "KKKKKKKK",
        "........");

    static readonly Piece SliderEmpty = new("settings slider empty",
        "........",
        "........",
        "KKKKKKKK",
        "pppppppp",
        "pppppppp",
        "pppppppp",
        "KKKKKKKK",
        "........");

    static readonly Piece CheckOff = new("check box off",
        "KKKKKKKK",
        "KQQQQQQK",
        "KQppppPK",
        "KQppppPK",
        "KQppppPK",
        "KQppppPK",
        "KQPPPPPK",
        "KKKKKKKK");

    static readonly Piece CheckOn = new("check box on",
        "KKKKKKKK",
        "KQQQQQYK",
        "KQpppYAK",
        "KYppYApK",
        "KAYYApPK",
        "KQAApPPK",
        "KQPPPPPK",
        "KKKKKKKK");

    /// <summary>A pad drawn from above, its stick and its south and east buttons lit, and what each does.</summary>
    static Piece PadHelp()
    {
        var grid = Card();
        grid.Disc(26, 22, 11, 'K').Disc(70, 22, 11, 'K').Fill(26, 12, 44, 21, 'K');
        grid.Disc(26, 22, 10, 'Q').Disc(70, 22, 10, 'Q').Fill(26, 13, 44, 19, 'Q');
        grid.Disc(26, 22, 5, 'K').Disc(26, 22, 4, 'g').Disc(25, 21, 2, 'G');
        grid.Fill(40, 24, 9, 3, 'K').Fill(43, 21, 3, 9, 'K').Fill(41, 25, 7, 1, 'g').Fill(44, 22, 1, 7, 'g');
        Button(grid, 70, 15, 'G');
        Button(grid, 64, 22, 'G');
        Button(grid, 76, 22, 'R');
        Button(grid, 70, 29, 'A');

        Legend(grid, 44, 'G', "stick: point");
        Legend(grid, 56, 'A', "choose");
        Legend(grid, 68, 'R', "back");
        return grid.ToPiece("settings pad help");
    }

    /// <summary>A mouse with its left button lit, the Esc key, and what each does.</summary>
    static Piece MouseHelp()
    {
        var grid = Card();
        grid.Disc(30, 24, 12, 'K').Fill(18, 8, 25, 17, 'K');
        grid.Disc(30, 24, 11, 'L').Fill(19, 9, 23, 16, 'L');
        grid.Fill(19, 9, 11, 12, 'A').Fill(19, 9, 11, 2, 'Y').Fill(30, 9, 1, 12, 'K').Fill(19, 21, 23, 1, 'K');
        grid.Fill(58, 13, 22, 16, 'K').Fill(59, 14, 20, 14, 'R').Fill(59, 14, 20, 2, 'W').Fill(59, 26, 20, 2, 'r');
        grid.Text("Esc", 61, 18, 'W');

        Legend(grid, 44, 'A', "click: choose");
        Legend(grid, 56, 'R', "Esc: back");
        Legend(grid, 68, 'G', "W A S D: point");
        return grid.ToPiece("settings mouse help");
    }

    /// <summary>The picture's plate: the panel's blue, framed.</summary>
    static PixelGrid Card()
    {
        var grid = new PixelGrid(96, 80);
        return grid.Fill(0, 0, 96, 80, 'P').Box(0, 0, 96, 80, 'K').Box(1, 1, 94, 78, 'Q');
    }

    static void Button(PixelGrid grid, int x, int y, char ink) => grid.Disc(x, y, 3.6f, 'K').Disc(x, y, 2.6f, ink);

    /// <summary>A line of the legend: a dot in the ink of the control it names, and the words.</summary>
    static void Legend(PixelGrid grid, int y, char ink, string words)
    {
        grid.Disc(9, y + 4, 3.6f, 'K').Disc(9, y + 4, 2.6f, ink);
        grid.Text(words, 16, y + 1, 'W');
    }
}
