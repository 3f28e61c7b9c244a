using System.Globalization;

namespace quenlowDrive.World;

public sealed partial class qFreeCam
{
    /// <summary>Every photo's name begins so, then the seconds since the game started, in the player's own numbers.</summary>
    public const string PhotoPrefix = "quenlow_photo_";

    /// <summary>The name of the last photo asked for, and whether it was written; null until it has been tried.</summary>
    public string? lastPhoto;

    public bool? lastPhotoSaved;

    /// <summary>Photos written so far in this scene.</summary>
    public int photosTaken;

    /// <summary>Asks the free camera for what it draws next, and writes it as a PNG in the pictures folder.</summary>
    public void TakePicture()
    {
        if (cam is null) return;
        var name = PhotoPrefix + Clock.RealNow.ToString(CultureInfo.CurrentCulture) + ".png";
        lastPhoto = name;
        lastPhotoSaved = null;
        cam.RequestImage(image => SaveTextureToFileUtility.SaveTextureToFile(image, Platform.Pictures, name, -1, -1,
            SaveTextureToFileUtility.SaveTextureFileFormat.PNG, 95, false, Saved));
    }

    void Saved(bool written)
    {
        lastPhotoSaved = written;
        if (written) photosTaken++;
        else Log.Warning($"The photo '{lastPhoto}' could not be written.");
    }

    /// <summary>
    /// A full turn of the camera rig about the truck with the game stopped, on real time, its pace given by
    /// <see cref="spin"/>.
    /// </summary>
    public IEnumerator<Wait> Orbit()
    {
        if (!controller) yield break;
        pause = true;
        Clock.Scale = 0;
        controller.Enabled = false;
        var start = controller.Owner.Rotation;
        float t = 0;
        while (t < duration)
        {
            t += Clock.RealDelta;
            controller.Owner.Rotation = start * Quaternion.Euler(0, 360 * Calc.Clamp01(spin.At(t / duration)), 0);
            yield return Wait.Frame;
        }

        controller.Enabled = true;
        Clock.Scale = 1;
        pause = false;
    }
}
