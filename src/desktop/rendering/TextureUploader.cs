using System.Runtime.InteropServices;
using Silk.NET.OpenGL;
using Texture = Engine.Graphics.Texture;

namespace quenlowDrive.Desktop.Rendering;

/// <summary>Sends pictures with row 0 first, so that a texture coordinate of v = 0 reads the top row; never smoothed.</summary>
internal sealed class TextureUploader(GL gl) : IUploader<Texture, uint>
{
    // The size each texture was last given, so that a picture redrawn every frame (the HUD, the computer's screen)
    // refills its storage rather than having it made anew.
    readonly Dictionary<uint, (int Width, int Height)> sizes = [];

    public uint Upload(Texture texture, uint previous)
    {
        uint handle = previous != 0 ? previous : gl.GenTexture();
        gl.BindTexture(TextureTarget.Texture2D, handle);
        var wrap = texture.Repeat ? GLEnum.Repeat : GLEnum.ClampToEdge;
        gl.TexParameter(TextureTarget.Texture2D, TextureParameterName.TextureMinFilter, (int)GLEnum.Nearest);
        gl.TexParameter(TextureTarget.Texture2D, TextureParameterName.TextureMagFilter, (int)GLEnum.Nearest);
        gl.TexParameter(TextureTarget.Texture2D, TextureParameterName.TextureWrapS, (int)wrap);
        gl.TexParameter(TextureTarget.Texture2D, TextureParameterName.TextureWrapT, (int)wrap);
        gl.PixelStore(PixelStoreParameter.UnpackAlignment, 1);
        var bytes = MemoryMarshal.AsBytes(texture.Pixels.AsSpan());
        var size = (texture.Width, texture.Height);
        if (sizes.TryGetValue(handle, out var had) && had == size)
        {
            gl.TexSubImage2D<byte>(TextureTarget.Texture2D, 0, 0, 0, (uint)texture.Width, (uint)texture.Height, PixelFormat.Rgba, PixelType.UnsignedByte, bytes);
            return handle;
        }

        gl.TexImage2D<byte>(TextureTarget.Texture2D, 0, InternalFormat.Rgba8, (uint)texture.Width, (uint)texture.Height, 0, PixelFormat.Rgba, PixelType.UnsignedByte, bytes);
        sizes[handle] = size;
        return handle;
    }

    public void Release(uint handle)
    {
        sizes.Remove(handle);
        gl.DeleteTexture(handle);
    }
}
