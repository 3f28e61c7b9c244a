namespace quenlowDrive.World;

/// <summary>Writes a picture to a file in one of four formats, reporting whether it was written.</summary>
public static class SaveTextureToFileUtility
{
    public enum SaveTextureFileFormat
    {
        EXR = 0,
        JPG = 1,
        PNG = 2,
        TGA = 3,
    }

    /// <summary>
    /// Encodes a picture, at its own size when a size below 0 is asked and otherwise scaled to the size given, and
    /// writes it to a folder, replacing any file of that name. <paramref name="done"/> hears whether it was written;
    /// without a picture nothing else happens. The game draws on one thread, so the write is always finished on return.
    /// </summary>
    public static void SaveTextureToFile(Texture? source, IFiles folder, string name, int width, int height, SaveTextureFileFormat fileFormat,
        int jpgQuality = 95, bool asynchronous = false, Action<bool>? done = null)
    {
        if (source is null || source.Width == 0 || source.Height == 0)
        {
            done?.Invoke(false);
            return;
        }

        var picture = width < 0 || height < 0 || (width == source.Width && height == source.Height) ? source : Scaled(source, width, height);
        byte[]? bytes = fileFormat switch
        {
            SaveTextureFileFormat.TGA => TgaFile.Encode(picture),
            SaveTextureFileFormat.EXR => ExrFile.Encode(picture),
            SaveTextureFileFormat.JPG => PictureFile.Encoder?.Encode(picture, PictureFormat.Jpeg, Math.Clamp(jpgQuality, 0, 100)),
            _ => PictureFile.Encoder?.Encode(picture, PictureFormat.Png, 100),
        };

        done?.Invoke(bytes is not null && folder.Write(name, bytes));
    }

    /// <summary>The picture at another size, each pixel the nearest of the source's, as the game's chunky look wants.</summary>
    static Texture Scaled(Texture source, int width, int height)
    {
        var scaled = new Texture(source.Name, Math.Max(1, width), Math.Max(1, height));
        for (int y = 0; y < scaled.Height; y++)
        {
            for (int x = 0; x < scaled.Width; x++) scaled[x, y] = source[x * source.Width / scaled.Width, y * source.Height / scaled.Height];
        }

        return scaled;
    }
}
