namespace Engine.Graphics;

/// <summary>Bends the picture about its centre: positive swells it like the glass of an old screen, negative pinches it.</summary>
public sealed class LensDistortion
{
    public float Intensity;

    /// <summary>Zooms in to hide the edges that a strong swell pulls inward; 1 leaves the size alone.</summary>
    public float Scale = 1;
}

/// <summary>Darkens the corners.</summary>
public sealed class Vignette
{
    /// <summary>0 is none; 1 closes in on the centre.</summary>
    public float Intensity;

    /// <summary>How softly the dark edge fades in, 0 to 1.</summary>
    public float Smoothness = 0.4f;

    public Color Color = Color.Black;
}

/// <summary>Splits red and blue apart toward the edges, as a cheap lens does.</summary>
public sealed class ChromaticAberration
{
    /// <summary>0 is none; 1 is clearly visible; more is allowed.</summary>
    public float Intensity;
}

/// <summary>Ice creeping over the picture from its edges as the player freezes.</summary>
public sealed class Frost
{
    /// <summary>0 is none; 1 is frozen over but for the middle.</summary>
    public float Intensity;
}

/// <summary>The final colour of the picture.</summary>
public sealed class ColorGrading
{
    /// <summary>In stops: +1 doubles the light.</summary>
    public float Exposure;

    /// <summary>-1 to 1; 0 leaves it alone.</summary>
    public float Contrast;

    /// <summary>-1 is grey, 0 unchanged, 1 twice as vivid.</summary>
    public float Saturation;

    /// <summary>Multiplied into every pixel.</summary>
    public Color Filter = Color.White;
}

/// <summary>Scanlines, a shadow mask and a little glow, as on an old tube screen.</summary>
public sealed class CrtLook
{
    /// <summary>0 is off, 1 is full.</summary>
    public float Intensity = 1;
}
