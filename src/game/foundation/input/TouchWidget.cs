namespace quenlowDrive.Foundation;

/// <summary>How an on-screen control feeds the input layer.</summary>
public enum TouchKind
{
    /// <summary>Pressed while a finger that came down on it stays on the screen.</summary>
    Button,

    /// <summary>A stick: the finger's lean from its middle, as two axes.</summary>
    Stick,

    /// <summary>Gives its <see cref="TouchWidget.value"/> to an axis while held, such as a steering or a reverse pedal.</summary>
    Axis,
}

/// <summary>
/// A piece of the on-screen touch controls: where it sits on the touch canvas, its size and pictures, and the control
/// it feeds. Its object's activity decides whether it shows and answers.
/// </summary>
public sealed class TouchWidget : Component
{
    /// <summary>In canvas pixels.</summary>
    public Vector2 size;

    /// <summary>Its rectangle in the touch controls' sheet, and the one shown while it is held.</summary>
    public Rect sprite, pressedSprite;

    /// <summary>The control it feeds; a stick's across axis.</summary>
    public string control = "";

    /// <summary>A stick's upward axis.</summary>
    public string controlY = "";

    public TouchKind kind;

    /// <summary>What an axis button gives while held.</summary>
    public float value = 1;

    /// <summary>The canvas point it is placed from, as shares of the canvas: (0, 1) is the bottom left.</summary>
    public Vector2 anchor;

    /// <summary>Canvas pixels from the anchor to its middle.</summary>
    public Vector2 offset;

    /// <summary>A finger is on it.</summary>
    [NotCopied]
    public bool held;

    /// <summary>A stick's lean, each axis -1 to 1 with up positive.</summary>
    [NotCopied]
    public Vector2 lean;

    /// <summary>A finger came down on it and left within the frame.</summary>
    [NotCopied]
    public bool tapped;

    /// <summary>The finger that holds it, or -1.</summary>
    [NotCopied]
    public long finger = -1;

    /// <summary>Its middle on a canvas of that size.</summary>
    public Vector2 Centre(float width, float height) => new Vector2(anchor.X * width, anchor.Y * height) + offset;

    /// <summary>Whether a canvas point falls on it, a little generously, since fingers are wide.</summary>
    public bool Covers(Vector2 point, float width, float height)
    {
        var d = point - Centre(width, height);
        var reach = size * 0.6f;
        return MathF.Abs(d.X) <= reach.X && MathF.Abs(d.Y) <= reach.Y;
    }
}
