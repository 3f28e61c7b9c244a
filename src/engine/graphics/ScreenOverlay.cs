namespace Engine.Graphics;

/// <summary>
/// A flat picture laid over the 16:9 picture after the world and its effects, with its pixels kept sharp: the HUD, the
/// computer's screen, a fade to black. Overlays are drawn in rising <see cref="Order"/>, and in creation order within one.
/// </summary>
public sealed class ScreenOverlay : Component
{
    /// <summary>What is shown; without one the overlay is a plain colour.</summary>
    public Texture? Texture;

    /// <summary>Multiplied into the picture; its opacity fades the whole overlay.</summary>
    public Color Color = Color.White;

    public int Order;

    /// <summary>Pure black pixels of the picture are left out, so that the world shows through them.</summary>
    public bool BlackIsClear;

    /// <summary>The part of the 16:9 picture that it covers, in fractions from the top left.</summary>
    public Rect Area = new(0, 0, 1, 1);

    /// <summary>The running overlays in drawing order: rising <see cref="Order"/>, creation order within one.</summary>
    public static void InDrawOrder(List<ScreenOverlay> into)
    {
        Scene.Gather(into);
        for (int i = into.Count - 1; i >= 0; i--)
        {
            if (!into[i].Running) into.RemoveAt(i);
        }

        // Insertion sort keeps creation order among equals and allocates nothing.
        for (int i = 1; i < into.Count; i++)
        {
            var overlay = into[i];
            int j = i - 1;
            for (; j >= 0 && into[j].Order > overlay.Order; j--) into[j + 1] = into[j];
            into[j + 1] = overlay;
        }
    }
}
