namespace quenlowDrive.Screen;

/// <summary>The photo camera as the desk's camera program works it: it takes the view from the camera rig and gives it back.</summary>
public interface IPhotoCamera
{
    /// <summary>The photo camera has the view.</summary>
    bool FreeCamEnabled { get; }

    /// <summary>Hands the view between the camera rig and the photo camera.</summary>
    void ToggleFreeCam();
}
