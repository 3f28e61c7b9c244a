namespace Engine.Graphics;

public enum PictureFormat
{
    Png,
    Jpeg,
}

/// <summary>Turns pixels into the bytes of an image file. The host supplies one; the engine has no codec of its own.</summary>
public interface IPictureEncoder
{
    /// <summary>The file's bytes, or null when it could not be encoded. Quality 0 to 100 matters only to JPEG.</summary>
    byte[]? Encode(Texture picture, PictureFormat format, int quality);
}

/// <summary>Saves pictures as image files, such as the photo camera's shots.</summary>
public static class PictureFile
{
    /// <summary>Set by the host; without one, nothing can be saved.</summary>
    public static IPictureEncoder? Encoder { get; set; }

    /// <summary>Encodes and writes a picture, replacing any file of that name. False when either step failed.</summary>
    public static bool Save(Texture picture, IFiles folder, string name, PictureFormat format = PictureFormat.Png, int quality = 95)
    {
        if (Encoder?.Encode(picture, format, Math.Clamp(quality, 0, 100)) is not { } bytes)
        {
            Log.Warning($"The picture '{name}' could not be encoded.");
            return false;
        }

        return folder.Write(name, bytes);
    }
}
