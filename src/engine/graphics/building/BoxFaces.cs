namespace Engine.Graphics;

/// <summary>Colours for some faces of a box; a face left out takes <see cref="Sides"/>, or the builder's paint.</summary>
public readonly record struct BoxFaces
{
    public Color? Top { get; init; }

    public Color? Bottom { get; init; }

    /// <summary>The four upright faces that have no colour of their own.</summary>
    public Color? Sides { get; init; }

    /// <summary>The face toward +z.</summary>
    public Color? Front { get; init; }

    public Color? Back { get; init; }

    /// <summary>The face toward -x.</summary>
    public Color? Left { get; init; }

    public Color? Right { get; init; }
}
