/// <summary>
/// Something that a pixel renderer drives. Only components that declare this are called: a method that merely shares
/// a name is not enough.
/// </summary>
public interface IMiniRenderable
{
    /// <summary>Once, when the renderer on the same object sets up.</summary>
    void Init(MiniRenderer renderer);

    /// <summary>Every frame while the renderer's object is active, paused or not. Queue sprites, then end with <see cref="MiniRenderer.Display"/>.</summary>
    void FrameUpdate();
}
