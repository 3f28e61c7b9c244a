namespace quenlowDrive.Content.Sprites;

public static partial class TitleSheet
{
    /// <summary>
    /// The farewell of a new game, 48 px square: a cabin at night with its windows lit and smoke going up, snow on its
    /// roof and in the air, in a round frame.
    /// </summary>
    static Piece Farewell()
    {
        var grid = new PixelGrid(48, 48);
        grid.Disc(24, 24, 23.5f, 'K').Disc(24, 24, 22.5f, 'p').Disc(24, 24, 21, 'D');

        // Snow on the ground, a drift up to the door, firs either side.
        for (int x = 0; x < 48; x++)
        {
            int ground = 34 + (int)(1.5f * MathF.Sin(x * 0.35f));
            grid.Fill(x, ground, 1, 48 - ground, 'L').Fill(x, ground, 1, 1, 'S');
        }

        Fir(grid, 9, 18, 17);
        Fir(grid, 39, 21, 14);

        // The cabin: log walls, a window either side of the door, a steep roof under snow, a chimney.
        grid.Fill(15, 24, 18, 11, 'O').Box(15, 24, 18, 11, 'K');
        for (int y = 26; y < 34; y += 2) grid.Fill(16, y, 16, 1, 'o');
        grid.Fill(17, 27, 4, 4, 'Y').Box(16, 26, 6, 6, 'K').Fill(18, 28, 2, 2, 'A');
        grid.Fill(27, 27, 4, 4, 'Y').Box(26, 26, 6, 6, 'K').Fill(28, 28, 2, 2, 'A');
        grid.Fill(22, 28, 4, 7, 'o').Box(22, 28, 4, 7, 'K');
        grid.Fill(28, 13, 3, 8, 'g').Box(28, 13, 3, 8, 'K');
        for (int row = 0; row < 9; row++)
        {
            int half = 3 + row * 7 / 6;
            grid.Fill(24 - half, 16 + row, 2 * half, 1, row < 2 ? 'S' : 'W');
            grid[24 - half - 1, 16 + row] = 'K';
            grid[24 + half, 16 + row] = 'K';
        }

        grid.Fill(12, 24, 24, 1, 'K');

        // Smoke curling up from the chimney, and snowflakes.
        int[] smoke = [29, 30, 31, 31, 30, 29, 28, 28];
        for (int i = 0; i < smoke.Length; i++) grid.Fill(smoke[i], 12 - i, 2, 1, i % 3 == 2 ? 'g' : 'G');
        (int X, int Y)[] flakes = [(8, 9), (15, 6), (36, 8), (41, 15), (6, 26), (20, 10), (34, 30), (12, 31), (42, 28), (25, 4)];
        foreach (var (x, y) in flakes) grid[x, y] = 'W';
        return grid.ToPiece("farewell");
    }

    /// <summary>A small dark fir standing on the ground at (x, foot), its top <paramref name="height"/> above.</summary>
    static void Fir(PixelGrid grid, int x, int top, int height)
    {
        int foot = top + height;
        for (int y = top; y < foot - 2; y++)
        {
            int half = (y - top) * 5 / height + 1 - ((y - top) % 4 == 3 ? 1 : 0);
            grid.Fill(x - half, y, 2 * half + 1, 1, 'n');
            if ((y - top) % 4 == 0) grid.Fill(x - half, y, 2 * half + 1, 1, 'S');
        }

        grid.Fill(x, foot - 2, 1, 2, 'o');
    }
}
