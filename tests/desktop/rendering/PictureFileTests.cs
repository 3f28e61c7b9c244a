/*
 * Checks that pictures survive the Skia encoder and that PictureFile.Save writes through whichever
 * encoder is set. Both tests encode the small Stripes texture: one decodes the PNG again and
 * compares pixels, the other saves into a MemoryFiles. PictureFile.Encoder is static, so the
 * saving test clears it at the end even when an assertion fails.
 */
using quenlowDrive.Desktop.Rendering;
using SkiaSharp;

namespace quenlowDrive.Desktop.Tests.Rendering;

public sealed class PictureFileTests
{
    /// <summary>
    /// Pixels (1, 1) and (2, 1) stay unset, so that a test can see that an untouched pixel comes
    /// out transparent.
    /// </summary>
    static Texture Stripes()
    {
        var picture = new Texture("Stripes", 3, 2);
        picture[0, 0] = new Rgba(255, 0, 0);
        picture[1, 0] = new Rgba(0, 255, 0);
        picture[2, 0] = new Rgba(0, 0, 255, 128);
        picture[0, 1] = new Rgba(10, 20, 30);
        return picture;
    }

    [Fact]
    public void A_png_keeps_every_pixel_with_row_0_at_the_top()
    {
        var bytes = new SkiaPictureEncoder().Encode(Stripes(), PictureFormat.Png, 95);
        Assert.NotNull(bytes);
        using var decoded = SKBitmap.Decode(bytes);
        Assert.Equal((3, 2), (decoded.Width, decoded.Height));
        Assert.Equal(new SKColor(255, 0, 0), decoded.GetPixel(0, 0));
        Assert.Equal(new SKColor(0, 255, 0), decoded.GetPixel(1, 0));
        Assert.Equal(new SKColor(0, 0, 255, 128), decoded.GetPixel(2, 0));
        Assert.Equal(new SKColor(10, 20, 30), decoded.GetPixel(0, 1));
        Assert.Equal(0, decoded.GetPixel(1, 1).Alpha);
    }

    [Fact]
    public void A_photo_is_saved_as_jpeg_into_the_pictures_folder_and_nothing_is_saved_without_an_encoder()
    {
        var folder = new MemoryFiles();
        try
        {
            PictureFile.Encoder = new SkiaPictureEncoder();
            Assert.True(PictureFile.Save(Stripes(), folder, "shot.jpg", PictureFormat.Jpeg, 80));
            Assert.Equal(FileRead.Read, folder.Read("shot.jpg", out var bytes));
            // A JPEG stream opens with the bytes FF D8, which shows that the format asked for was
            // used, not just the file name.
            Assert.Equal([0xFF, 0xD8], bytes[..2]);

            PictureFile.Encoder = null;
            Assert.False(PictureFile.Save(Stripes(), folder, "lost.png"));
            Assert.False(folder.Exists("lost.png"));
        }
        finally
        {
            PictureFile.Encoder = null;
        }
    }
}
