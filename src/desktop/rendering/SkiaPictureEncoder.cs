/*
 * Hands a texture's pixels to Skia in place as unpremultiplied RGBA and returns the encoded bytes,
 * or null when Skia yields no image or no data.
 */
using System.Runtime.InteropServices;
using SkiaSharp;

namespace quenlowDrive.Desktop.Rendering;

/// <summary>Encodes pictures with the desktop's image library: PNG for shots and photos, JPEG where size matters.</summary>
public sealed class SkiaPictureEncoder : IPictureEncoder
{
    public unsafe byte[]? Encode(Texture picture, PictureFormat format, int quality)
    {
        var info = new SKImageInfo(picture.Width, picture.Height, SKColorType.Rgba8888, SKAlphaType.Unpremul);
        fixed (Rgba* pixels = picture.Pixels)
        {
            // The pixmap only points at the pixels, so they stay pinned until encoding is done.
            using var pixmap = new SKPixmap(info, (nint)pixels, picture.Width * Marshal.SizeOf<Rgba>());
            using var image = SKImage.FromPixels(pixmap);
            using var data = image?.Encode(format == PictureFormat.Jpeg ? SKEncodedImageFormat.Jpeg : SKEncodedImageFormat.Png, quality);
            return data?.ToArray();
        }
    }
}
