namespace Engine.Graphics;

/// <summary>Outlines in the x-y plane for <see cref="MeshBuilder.Extrude"/>, anticlockwise, centred on x = 0.</summary>
public static class Outlines
{
    /// <summary>A rectangle standing on y = 0.</summary>
    public static Vector2[] Rectangle(float width, float height) =>
        [new(-width / 2, 0), new(width / 2, 0), new(width / 2, height), new(-width / 2, height)];

    /// <summary>The end wall of a house: a rectangle standing on y = 0 under a pointed top.</summary>
    public static Vector2[] Gable(float width, float wallHeight, float rise) =>
        [new(-width / 2, 0), new(width / 2, 0), new(width / 2, wallHeight), new(0, wallHeight + rise), new(-width / 2, wallHeight)];

    /// <summary>A circle about the origin, starting at the top.</summary>
    public static Vector2[] Circle(float radius, int sides = 8)
    {
        var points = new Vector2[sides];
        for (int i = 0; i < sides; i++)
        {
            var (sin, cos) = MathF.SinCos(MathF.Tau * i / sides);
            points[i] = new Vector2(-sin * radius, cos * radius);
        }

        return points;
    }

    /// <summary>An arrow pointing along +x, its shaft on y = 0: the sign at a junction.</summary>
    public static Vector2[] Arrow(float length, float shaft, float head) =>
    [
        new(-length / 2, -shaft / 2), new(length / 2 - head, -shaft / 2), new(length / 2 - head, -head / 2),
        new(length / 2, 0), new(length / 2 - head, head / 2), new(length / 2 - head, shaft / 2), new(-length / 2, shaft / 2),
    ];
}
