/*
 * Keeps an off-screen framebuffer with an RGBA8 colour texture and, if asked for at construction,
 * a 24-bit depth renderbuffer. Bind is the way in: it builds the objects lazily through Make,
 * rebuilds them when the size changes, and leaves the framebuffer bound with a matching viewport.
 * Texture can then be sampled by later draws. A frame of 0 means that nothing is built.
 */
using Silk.NET.OpenGL;

namespace quenlowDrive.Desktop.Rendering;

/// <summary>A picture to draw into off screen: a colour texture, never smoothed, and a depth buffer.</summary>
internal sealed unsafe class FrameBuffer(GL gl, bool depth) : IDisposable
{
    uint frame, color, depthBuffer;

    public int Width { get; private set; }

    public int Height { get; private set; }

    public uint Texture => color;

    public uint Handle => frame;

    /// <summary>Makes it the target of drawing, at the given size, remaking it if the size changed.</summary>
    public void Bind(int width, int height)
    {
        // Testing the frame as well as the size makes Bind work again after Dispose, which leaves
        // Width and Height as they were.
        if (width != Width || height != Height || frame == 0) Make(width, height);
        gl.BindFramebuffer(FramebufferTarget.Framebuffer, frame);
        gl.Viewport(0, 0, (uint)width, (uint)height);
    }

    public void Dispose()
    {
        // Make calls this before anything exists, and a second Dispose must not delete the old
        // names again.
        if (frame == 0) return;
        gl.DeleteFramebuffer(frame);
        gl.DeleteTexture(color);
        if (depthBuffer != 0) gl.DeleteRenderbuffer(depthBuffer);
        frame = 0;
    }

    void Make(int width, int height)
    {
        // Frees the old set first, so a resize from 640 × 360 to 1280 × 720 leaves no textures
        // behind. Handles read from Texture or Handle before this are no longer valid.
        Dispose();
        (Width, Height) = (width, height);
        frame = gl.GenFramebuffer();
        gl.BindFramebuffer(FramebufferTarget.Framebuffer, frame);

        color = gl.GenTexture();
        gl.BindTexture(TextureTarget.Texture2D, color);
        // The null pointer reserves storage without filling it, so the contents are undefined
        // until something is drawn or cleared.
        gl.TexImage2D(TextureTarget.Texture2D, 0, InternalFormat.Rgba8, (uint)width, (uint)height, 0, PixelFormat.Rgba, PixelType.UnsignedByte, null);
        // The default minifying filter expects mipmaps; with the single level made here, the
        // texture would be incomplete when sampled.
        gl.TexParameter(TextureTarget.Texture2D, TextureParameterName.TextureMinFilter, (int)GLEnum.Nearest);
        gl.TexParameter(TextureTarget.Texture2D, TextureParameterName.TextureMagFilter, (int)GLEnum.Nearest);
        gl.TexParameter(TextureTarget.Texture2D, TextureParameterName.TextureWrapS, (int)GLEnum.ClampToEdge);
        gl.TexParameter(TextureTarget.Texture2D, TextureParameterName.TextureWrapT, (int)GLEnum.ClampToEdge);
        gl.FramebufferTexture2D(FramebufferTarget.Framebuffer, FramebufferAttachment.ColorAttachment0, TextureTarget.Texture2D, color, 0);

        if (depth)
        {
            depthBuffer = gl.GenRenderbuffer();
            gl.BindRenderbuffer(RenderbufferTarget.Renderbuffer, depthBuffer);
            gl.RenderbufferStorage(RenderbufferTarget.Renderbuffer, InternalFormat.DepthComponent24, (uint)width, (uint)height);
            gl.FramebufferRenderbuffer(FramebufferTarget.Framebuffer, FramebufferAttachment.DepthAttachment, RenderbufferTarget.Renderbuffer, depthBuffer);
        }

        var status = gl.CheckFramebufferStatus(FramebufferTarget.Framebuffer);
        if (status != GLEnum.FramebufferComplete) throw new InvalidOperationException($"An off-screen picture of {width} × {height} is incomplete ({status}).");
    }
}
