namespace Engine.Maths;

/// <summary>Red, green, blue and opacity, normally each 0..1, as they are shown on a screen.</summary>
public readonly record struct Color(float R, float G, float B, float A = 1)
{
    public static readonly Color White = new(1, 1, 1);
    public static readonly Color Black = new(0, 0, 0);
    public static readonly Color Clear = new(0, 0, 0, 0);

    public Color(Vector4 v) : this(v.X, v.Y, v.Z, v.W)
    {
    }

    public Vector4 Vector => new(R, G, B, A);

    public Vector3 Rgb => new(R, G, B);

    /// <summary>An opaque colour from 0xRRGGBB.</summary>
    public static Color Hex(int rgb) => new((rgb >> 16 & 255) / 255f, (rgb >> 8 & 255) / 255f, (rgb & 255) / 255f);

    public static Color operator *(Color a, Color b) => new(a.Vector * b.Vector);

    public static Color operator *(Color color, float factor) => new(color.Vector * factor);

    public static Color operator +(Color a, Color b) => new(a.Vector + b.Vector);

    /// <summary>Darker or brighter, with the same opacity.</summary>
    public Color Shaded(float factor) => new(R * factor, G * factor, B * factor, A);

    public override string ToString() => $"({R}, {G}, {B}, {A})";
}
