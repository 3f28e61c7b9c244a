namespace quenlowDrive.Content.Sprites;

/// <summary>
/// The bird feeder's sheet, one row of 16 x 16 cells: a little winter bird from x 16 (standing, pecking, four steps
/// of its walk, a blink, wings up and wings down), then a seed tumbling in four turns from x 160. A bird's feet stand
/// on the middle of its cell's bottom row; a seed lies about pixel (2, 2) of its cell.
/// </summary>
public static class BirdFeederSheet
{
    public const int Cell = 16, BirdX = 16, SeedX = 160, Width = SeedX + 4 * Cell;

    public const int Standing = 0, Pecking = 1, FirstStep = 2, Blink = 6, WingsUp = 7, WingsDown = 8, Frames = 9;

    static readonly Lazy<PaintedSheet> Built = new(Build);

    public static PaintedSheet Sheet => Built.Value;

    /// <summary>Where each bird frame and each seed turn lies.</summary>
    public static SheetRect BirdFrame(int frame) => new($"bird {frame}", BirdX + Cell * frame, 0, Cell, Cell);

    public static SheetRect SeedFrame(int frame) => new($"seed {frame}", SeedX + Cell * frame, 0, Cell, Cell);

    static PaintedSheet Build()
    {
        var sheet = new SheetBuilder("bird feeder", Width, Cell);
        for (int frame = 0; frame < Frames; frame++) sheet.Place(BirdFrame(frame), Bird(frame), ComputerPalette.Standard);
        for (int frame = 0; frame < 4; frame++) sheet.Place(SeedFrame(frame), Seed(frame), ComputerPalette.Standard);
        return PaintedSheet.From(sheet);
    }

    /// <summary>A round brown bird with a warm red breast, facing right.</summary>
    static Piece Bird(int frame)
    {
        var canvas = new PieceCanvas(Cell, Cell);
        bool flying = frame is WingsUp or WingsDown, pecking = frame == Pecking;
        int bob = frame == FirstStep + 1 ? -1 : 0;

        Ellipse(canvas, 7.5f, 11.5f + bob, 4.2f, 2.9f, (x, y) => x > 6 && y > 10 + bob ? 'R' : 'O');
        canvas.Fill(2, 9 + bob, 2, 2, 'o').Fill(3, 10 + bob, 2, 1, 'o');
        var (headX, headY) = pecking ? (12f, 11f) : (11f, 8f + bob);
        Ellipse(canvas, headX, headY, 2.4f, 2.2f, (_, _) => 'O');
        canvas[(int)headX + 2, (int)headY] = 'A';
        if (frame != Blink) canvas[(int)headX + 1, (int)headY - 1] = 'W';

        if (frame == WingsUp) canvas.Fill(4, 6, 3, 3, 'o').Fill(5, 5, 2, 1, 'o');
        else if (frame == WingsDown) canvas.Fill(5, 13, 4, 2, 'o');
        else Ellipse(canvas, 6f, 11f + bob, 2.5f, 1.4f, (_, _) => 'o');

        canvas.Outline('K');
        if (!flying)
        {
            // Legs go over the outline, a shade lighter, so that they show thin.
            var (back, front) = frame switch
            {
                FirstStep => (6, 10),
                FirstStep + 2 => (7, 8),
                _ => (7, 9),
            };
            canvas.Fill(back, 14, 1, 2, 'G').Fill(front, 14, 1, 2, 'G');
        }

        return canvas.ToPiece($"bird {frame}");
    }

    /// <summary>A husked seed about pixel (2, 2), turned an eighth of a turn further each frame.</summary>
    static Piece Seed(int frame)
    {
        var canvas = new PieceCanvas(Cell, Cell);
        (int X, int Y)[] ends = [(1, 2), (1, 1), (2, 1), (3, 1)];
        var (x, y) = ends[frame];
        canvas[x, y] = 'a';
        canvas[2, 2] = 'Y';
        canvas[4 - x, 4 - y] = 'Y';
        return canvas.ToPiece($"seed {frame}");
    }

    static void Ellipse(PieceCanvas canvas, float cx, float cy, float rx, float ry, Func<int, int, char> colour)
    {
        for (int y = 0; y < canvas.Height; y++)
        {
            for (int x = 0; x < canvas.Width; x++)
            {
                float dx = (x + 0.5f - cx) / rx, dy = (y + 0.5f - cy) / ry;
                if (dx * dx + dy * dy <= 1) canvas[x, y] = colour(x, y);
            }
        }
    }
}
