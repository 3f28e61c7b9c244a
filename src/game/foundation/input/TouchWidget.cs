namespace quenlowDrive.Foundation;

/// <summary>A piece of the on-screen touch controls: its size on the screen and the picture it shows.</summary>
public sealed class TouchWidget : Component
{
    /// <summary>In screen pixels.</summary>
    public Vector2 size;

    /// <summary>Its rectangle in the touch controls' sheet.</summary>
    public Rect sprite;
}
