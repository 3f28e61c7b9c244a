/// <summary>
/// Fits the picture that shows the computer to the game's view: the canvas spans the view's height, centred, with its
/// own proportions, shrunk by <see cref="scaleUI"/>. It sits on the object of the overlay that shows the picture.
/// </summary>
public sealed class pixelPerfectView : Component
{
    /// <summary>The canvas's proportions; phones widen the width to their screen's.</summary>
    public float menuWidth = 320, menuHeight = 256;

    /// <summary>1 spans the whole height; phones may shrink it.</summary>
    public float scaleUI = 1;

    ScreenOverlay? overlay;

    protected override void OnCreate() => overlay = Owner.GetOrNull<ScreenOverlay>();

    /// <summary>After each frame, so that a change of scale shows in the same frame.</summary>
    protected override void OnAfterFrame()
    {
        if (!overlay) return;
        float height = scaleUI, width = scaleUI * menuWidth / menuHeight / Picture.Aspect;
        overlay.Area = new Rect((1 - width) / 2, (1 - height) / 2, width, height);
    }
}
