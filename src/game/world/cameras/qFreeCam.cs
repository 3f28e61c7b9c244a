namespace quenlowDrive.World;

/// <summary>
/// The photo camera: it takes over from the camera rig, turns with the look input or the mouse, zooms with the wheel,
/// flies when free flight is allowed, and a click writes what it sees as a picture in the player's folder.
/// </summary>
public sealed partial class qFreeCam : Component, IDevFreeCam
{
    /// <summary>Degrees the view may tilt up or down, and of the zoom's field of view.</summary>
    const float PitchLimit = 85, NarrowestView = 30, WidestView = 70;

    /// <summary>How quickly the view follows its target, per second.</summary>
    const float Follow = 4;

    public Camera? cam;

    /// <summary>The snow seen with the free camera, the first particle system among its children.</summary>
    public SceneObject? snow;

    /// <summary>The HUD's display, its overlay hidden while the free camera is on.</summary>
    public SceneObject? hudDisplay;

    public qCameraController? controller;
    public Camera? gameCam;
    public bool freeCamEnabled;

    /// <summary>Degrees per unit of mouse movement.</summary>
    public float mouseSensitivity = 4;

    /// <summary>m/s of free flight.</summary>
    public float moveSpeed = 4;

    public float cameraVerticalRotation, targetCameraVerticalRotation;

    /// <summary>How far round the orbit shot has come, 0 to 1, over its time.</summary>
    public Curve spin = Curve.Smooth((0, 0), (1, 1));

    /// <summary>Seconds of the orbit shot.</summary>
    public float duration = 2;

    public bool freeMove;
    public bool enableSpinningShot;

    /// <summary>An orbit shot is under way.</summary>
    public bool pause;

    /// <summary>What the free camera eases toward: "freeCamTarget".</summary>
    public SceneObject? target;

    public Headlights? headlights;

    public bool FreeCamEnabled => freeCamEnabled;

    public bool FreeMove
    {
        get => freeMove;
        set => freeMove = value;
    }

    protected override void OnFirstFrame()
    {
        snow ??= Owner.InChildren<ParticleSystem>(includeInactive: true)?.Owner;
        if (snow) snow.Active = false;
        if (cam) cam.Owner.Active = false;
        controller ??= Scene.FirstOrNull<qCameraController>();
        gameCam ??= controller?.cam;
        headlights ??= Scene.FirstOrNull<Headlights>();
        target = Scene.Add(new SceneObject("freeCamTarget"));
    }

    /// <summary>Switches between the camera rig and the free camera.</summary>
    public void ToggleFreeCam()
    {
        freeCamEnabled = !freeCamEnabled;
        if (controller) controller.Owner.Active = !freeCamEnabled;
        if (cam) cam.Owner.Active = freeCamEnabled;
        if (snow) snow.Active = freeCamEnabled;
        if (hudDisplay?.GetOrNull<ScreenOverlay>() is { } display) display.Enabled = !freeCamEnabled;

        // Leaving the photo camera gives the truck and the walker their input back.
        if (!freeCamEnabled)
        {
            SetInputLock(false);
            return;
        }

        // The rig finds its camera on its own first frame, which may come after this one's.
        gameCam ??= controller?.cam ?? controller?.car?.carCamera;
        if (gameCam is null || target is null) return;
        var from = gameCam.Owner;
        Owner.Position = target.Position = from.Position;
        cameraVerticalRotation = targetCameraVerticalRotation = Calc.AngleDelta(0, from.LocalAngles.X);
        if (cam) (cam.Owner.LocalAngles, cam.FieldOfView) = (new Vector3(cameraVerticalRotation, 0, 0), gameCam.FieldOfView);
        var rig = controller ? controller.Owner.Rotation : from.Rotation;
        Owner.Rotation = target.Rotation = rig;
    }

    static void SetInputLock(bool locked)
    {
        if (qInputManager.players.Length > 0) qInputManager.players[0].lockInput = locked;
    }

    protected override void OnFrame()
    {
        if (!freeCamEnabled || PauseSystem.paused || pause || target is null) return;
        float t = Clock.Delta;
        if (Controls.GetMouseButtonDown(MouseButton.Left))
        {
            TakePicture();
            if (headlights?.source is { } source && headlights.cameraSound is { } shutter) source.PlayOneShot(shutter, 1);
        }

        SetInputLock(freeMove);
        var look = qInputManager.players.Length > 0 ? qInputManager.players[0].cameraLook : Vector2.Zero;
        if (look.Length() <= 0) look = new Vector2(Controls.GetAxis("Mouse X"), Controls.GetAxis("Mouse Y")) * mouseSensitivity;

        targetCameraVerticalRotation = Math.Clamp(targetCameraVerticalRotation - look.Y, -PitchLimit, PitchLimit);
        cameraVerticalRotation = Calc.Lerp(cameraVerticalRotation, targetCameraVerticalRotation, Follow * t);
        if (cam) cam.Owner.LocalAngles = new Vector3(cameraVerticalRotation, 0, 0);
        target.Turn(0, look.X, 0);

        Owner.Rotation = Calc.Slerp(Owner.Rotation, target.Rotation, Follow * t);
        Owner.Position = Calc.Lerp(Owner.Position, target.Position, Follow * t);
        if (cam) cam.FieldOfView = Math.Clamp(cam.FieldOfView - Controls.MouseWheel.Y, NarrowestView, WidestView);
        if (freeMove) Fly(t);
    }

    void Fly(float t)
    {
        float rise = (Controls.GetKey(Key.Space) ? 1 : 0) - (Controls.GetKey(Key.LeftShift) ? 1 : 0);
        var move = new Vector3(Controls.GetAxis("Horizontal"), rise, Controls.GetAxis("Vertical")) * (moveSpeed * t);
        target!.Position += target.Rotation * move;
    }
}
