using quenlowDrive.Deliveries;

namespace quenlowDrive.Content.Sprites;

/// <summary>
/// The race program's and race HUD's sheet, in the computer's palette: the frame tiles at their usual places, the
/// slots' faces, the course map's flags and runner, the weather plate, the countdown and the junction arrows.
/// </summary>
public static partial class RaceSheet
{
    public const int Width = 256, Height = 64;

    static readonly Lazy<PaintedSheet> Built = new(Build);

    public static PaintedSheet Sheet => Built.Value;

    static PaintedSheet Build()
    {
        var sheet = new SheetBuilder("race", Width, Height);
        var palette = ComputerPalette.Standard;
        ComputerSheet.PlaceFrame(sheet);
        (SpriteRect, Piece)[] art =
        [
            (RaceSprites.Human, Driver), (RaceSprites.Computer, Terminal), (RaceSprites.Empty, Seat),
            (RaceSprites.Runner, Runner), (RaceSprites.Start, StartFlag), (RaceSprites.Finish, FinishFlag),
            (RaceSprites.Checkpoint, Checkpoint), (RaceSprites.Arrow, OffMap), (RaceSprites.Degrees, Thermometer),
            (RaceSprites.WrongWay, WrongWay), (RaceSprites.Turn, Turn), (RaceSprites.KeepOn, KeepOn),
            (RaceSprites.WeatherPanel, WeatherPlate()),
        ];
        foreach (var (place, piece) in art) sheet.Place(place, piece, palette);
        for (int i = 0; i < RaceSprites.Countdown.Length; i++) sheet.Place(RaceSprites.Countdown[i], Count(3 - i), palette);
        return PaintedSheet.From(sheet);
    }

    /// <summary>A count's digit in double-size amber pixels with a dark ring, so that it reads over snow and sky.</summary>
    static Piece Count(int digit)
    {
        var face = new PixelGrid(16, 16);
        string text = digit.ToString(System.Globalization.CultureInfo.InvariantCulture);
        face.Text(text, (16 - PixelGrid.TextWidth(text, 2)) / 2, 1, 'A', 2);
        face.Recolour('A', 'Y', toRow: 5);
        face.Outline("AY", 'K');
        return face.ToPiece($"count {digit}");
    }

    /// <summary>The plate behind the weather icon, the temperature and the clock.</summary>
    static Piece WeatherPlate()
    {
        var (w, h) = (RaceSprites.WeatherPanel.Width, RaceSprites.WeatherPanel.Height);
        var plate = new PixelGrid(w, h);
        plate.Fill(1, 1, w - 2, h - 2, 'p').Box(0, 0, w, h, 'K').Box(1, 1, w - 2, h - 2, 'Q');
        plate.Fill(3, 3, w - 6, 26, 'D').Box(3, 3, w - 6, 26, 'u');
        plate.Fill(3, 31, w - 6, 1, 'u');
        return plate.ToPiece("weather plate");
    }
}
