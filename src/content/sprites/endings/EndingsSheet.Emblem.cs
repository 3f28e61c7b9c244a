namespace quenlowDrive.Content.Sprites;

public static partial class EndingsSheet
{
    /// <summary>
    /// The company's emblem: a small house under snow with one lit window, two puffs of smoke over its chimney.
    /// Someone is always home.
    /// </summary>
    static Piece Emblem()
    {
        const int size = 48;
        var canvas = new PieceCanvas(size, size);

        // The chimney first, so that the roof covers its foot.
        canvas.Fill(31, 10, 5, 12, 'g').Fill(30, 8, 7, 3, 'S');
        canvas.Fill(33, 5, 3, 2, 'L').Fill(36, 1, 4, 2, 'G');

        // The roof, a triangle that widens by a pixel either way each row, under a layer of snow.
        for (int row = 0; row < 16; row++)
        {
            int half = 4 + row;
            canvas.Fill(24 - half, 10 + row, 2 * half, 1, row < 4 ? 'S' : row < 6 ? 'L' : 'r');
        }

        canvas.Fill(8, 26, 32, 16, 'Q').Fill(8, 26, 32, 2, 'u');
        canvas.Fill(13, 30, 9, 8, 'Y').Fill(13, 30, 9, 1, 'A').Fill(17, 30, 1, 8, 'a').Fill(13, 34, 9, 1, 'a');
        canvas.Fill(27, 31, 8, 11, 'o').Fill(33, 36, 1, 1, 'A');
        canvas.Fill(4, 42, 40, 2, 'S').Fill(2, 44, 44, 2, 'L');
        return canvas.Outline('K').ToPiece("farewell emblem");
    }
}
