/// <summary>
/// The desk's camera program. Opening it closes the desk and hands the view to the photo camera, out of the cab so
/// that the truck is seen; pausing again gives the view back to the camera rig as it was. During the new game's
/// tutorial it only refuses.
/// </summary>
public sealed class CamDotExe : Component
{
    /// <summary>The renderer and the desk, from the camera window each frame.</summary>
    [NotCopied]
    public MiniRenderer? R;

    [NotCopied]
    public DesktopDotExe? M;

    /// <summary>Kept for the scene; the program draws nothing of its own.</summary>
    public Texture? spriteSheet;

    /// <summary>The photo camera, found on the first frame.</summary>
    [NotCopied]
    public IPhotoCamera? freecam;

    /// <summary>The camera rig, found on the first frame.</summary>
    [NotCopied]
    public qCameraController? cam;

    /// <summary>The rig was in the cab when the photo camera took over, and goes back there after.</summary>
    public bool wasFirstPerson;

    protected override void OnFirstFrame()
    {
        freecam = Scene.FirstOrNull<IPhotoCamera>(includeInactive: true);
        cam = Scene.FirstOrNull<qCameraController>();
    }

    /// <summary>Answers the camera window's "FrameUpdate": the window closes at once, with the desk.</summary>
    public void FrameUpdate(DesktopDotExe.WindowView window)
    {
        (M, R) = (window.M, window.R);
        if (M.tutorial)
        {
            if (!window.kill && M.error is { } error) M.PlaySound(error);
            window.Kill();
            return;
        }

        if (window.kill || freecam is null) return;
        freecam.ToggleFreeCam();
        window.Kill();
        PauseSystem.Unpause();
        if (cam is { firstPerson: true })
        {
            (cam.firstPerson, cam.firstPersonMode) = (false, false);
            wasFirstPerson = true;
        }
    }

    protected override void OnFrame()
    {
        if (freecam is null) return;
        if (PauseSystem.paused && freecam.FreeCamEnabled)
        {
            freecam.ToggleFreeCam();
            PauseSystem.Unpause();
            if (wasFirstPerson && cam is not null) (cam.firstPerson, cam.firstPersonMode, wasFirstPerson) = (true, true, false);
        }

        if (qInputManager.players.Length > 0) qInputManager.players[0].freeCamMode = freecam.FreeCamEnabled;
    }
}
