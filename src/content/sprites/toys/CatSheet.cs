namespace quenlowDrive.Content.Sprites;

/// <summary>
/// The cat toy's sheet: a grey cat sitting, in four 16 x 16 frames along the top row as it breathes and its tail
/// sweeps, played forward and back; under them the third row of the window frame's tiles.
/// </summary>
public static class CatSheet
{
    public const int Cell = 16, Frames = 4;

    static readonly Lazy<PaintedSheet> Built = new(Build);

    public static PaintedSheet Sheet => Built.Value;

    public static SheetRect Frame(int frame) => new($"cat {frame}", Cell * frame, 0, Cell, Cell);

    static PaintedSheet Build()
    {
        var sheet = new SheetBuilder("cat", Cell * Frames, Cell + 8);
        for (int frame = 0; frame < Frames; frame++) sheet.Place(Frame(frame), Cat(frame), ComputerPalette.Standard);
        ComputerSheet.PlaceFrameThirdRow(sheet);
        return PaintedSheet.From(sheet);
    }

    static Piece Cat(int frame)
    {
        var canvas = new PieceCanvas(Cell, Cell);
        int breath = frame / 2;

        // The tail first, curling up on the right higher at each frame; the body sits over its root.
        int tip = 12 - frame;
        canvas.Fill(10, 13, 3, 1, 'g').Fill(12, tip, 1, 13 - tip, 'g');
        canvas.Fill(4 - breath, 9, 7 + 2 * breath, 5, 'G').Fill(5 - breath, 8, 5 + 2 * breath, 1, 'G');
        canvas.Fill(4, 3, 7, 5, 'G');
        canvas[4, 2] = 'G';
        canvas[10, 2] = 'G';
        canvas[5, 10] = 'L';
        canvas.Fill(6, 9, 3, 4, 'L');
        canvas[5, 5] = 'N';
        canvas[9, 5] = 'N';
        canvas[7, 6] = 'R';
        canvas.Fill(4, 14, 2, 1, 'L').Fill(8, 14, 2, 1, 'L');
        return canvas.Outline('K').ToPiece($"cat {frame}");
    }
}
