/*
 * Keeps one depth-equipped frame buffer per render target, created on first use, and copies
 * requested pictures into their textures. TargetBuffer stamps each use with the frame counter;
 * ReleaseUnusedTargets advances that counter and frees buffers whose stamp has grown old.
 */
using Silk.NET.OpenGL;

namespace quenlowDrive.Desktop.Rendering;

public sealed partial class Renderer
{
    FrameBuffer TargetBuffer(RenderTarget target)
    {
        if (!targets.TryGetValue(target, out var held)) targets[target] = held = new HeldTarget(new FrameBuffer(gl, depth: true));
        held.LastUsed = frame;
        return held.Buffer;
    }

    // A target that no camera has drawn into, and no material shown, for some seconds gives back its memory.
    void ReleaseUnusedTargets()
    {
        // Checks on every 60th frame only, so a buffer last used at frame 100 survives the check
        // at 360 (a gap of 260) and goes at 420 (320).
        if (++frame % 60 != 0) return;
        unusedTargets.Clear();
        foreach (var (target, held) in targets)
        {
            if (frame - held.LastUsed > 300) unusedTargets.Add(target);
        }

        foreach (var target in unusedTargets)
        {
            targets[target].Buffer.Dispose();
            targets.Remove(target);
        }
    }

    sealed class HeldTarget(FrameBuffer buffer)
    {
        public FrameBuffer Buffer { get; } = buffer;

        public int LastUsed { get; set; }
    }

    void DeliverReadBacks()
    {
        foreach (var target in readBacks)
        {
            gl.BindFramebuffer(FramebufferTarget.ReadFramebuffer, 0);
            TargetBuffer(target).Bind(target.Width, target.Height);
            ReadInto(target.Texture, 0, 0);
            target.Texture.Changed();
            target.DeliverReadBack();
        }

        readBacks.Clear();
    }
}
