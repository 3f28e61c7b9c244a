namespace Engine.Maths;

/// <summary>Smooth gradient noise from 0 to 1, about one feature per unit. The same point always gives the same value.</summary>
public static class Noise
{
    static readonly Vector2[] Slopes =
    [
        new(1, 0), new(-1, 0), new(0, 1), new(0, -1),
        new(0.7071f, 0.7071f), new(-0.7071f, 0.7071f), new(0.7071f, -0.7071f), new(-0.7071f, -0.7071f),
    ];

    // Sampled off the lattice lines, along which the noise would keep returning to one half.
    public static float Perlin(float x) => Perlin(x, 0.37f);

    public static float Perlin(float x, float y)
    {
        int cellX = Calc.FloorToInt(x), cellY = Calc.FloorToInt(y);
        var inCell = new Vector2(x - cellX, y - cellY);
        float Corner(int dx, int dy) => Vector2.Dot(Slopes[Hash(cellX + dx, cellY + dy) & 7], inCell - new Vector2(dx, dy));

        float across = Fade(inCell.X);
        float near = Calc.Lerp(Corner(0, 0), Corner(1, 0), across);
        float far = Calc.Lerp(Corner(0, 1), Corner(1, 1), across);
        return Calc.Clamp01(0.5f + 0.75f * Calc.Lerp(near, far, Fade(inCell.Y)));
    }

    /// <summary>Several layers of noise, each twice as fine and half as strong as the one before.</summary>
    public static float Layered(float x, float y, int layers)
    {
        float sum = 0, total = 0, weight = 1;
        for (int i = 0; i < layers; i++)
        {
            sum += Perlin(x, y) * weight;
            total += weight;
            (x, y, weight) = (x * 2 + 17.3f, y * 2 - 9.1f, weight / 2);
        }

        return sum / total;
    }

    /// <summary>Well-mixed bits for a pair of whole numbers.</summary>
    public static uint Hash(int x, int y)
    {
        uint h = (uint)x * 0x9E3779B1 ^ (uint)y * 0x85EBCA77;
        h = (h ^ h >> 15) * 0x2C1B3C6D;
        h = (h ^ h >> 12) * 0x297A2D39;
        return h ^ h >> 15;
    }

    static float Fade(float t) => t * t * t * (t * (t * 6 - 15) + 10);
}
