namespace quenlowDrive.Truck;

/// <summary>
/// The main camera rig of a game scene. It follows the truck from behind, further and wider with speed; sits at a
/// pivot in the cab with the rear-view camera on; or, on foot, looks one way over the walking player from above. A
/// sphere cast pulls it in past whatever stands in the way, and its far plane follows the fog.
/// </summary>
public sealed partial class qCameraController : Component
{
    /// <summary>How far the far plane reaches: just past where the fog leaves nothing to see.</summary>
    const float FogReach = 2.5031784f;

    /// <summary>The truck followed, whose speed widens the view.</summary>
    public qCarController? car;

    /// <summary>What the rig follows: <see cref="carTarget"/>, or the player's body on foot.</summary>
    public SceneObject? target;

    /// <summary>Kept 2 m above the truck.</summary>
    public SceneObject? carTarget;

    public float rotationSpeed = 2;
    public float startingRotationSpeed;
    public float verticleDampener = 2;

    /// <summary>The most the rig's height lags below and above what it follows, in metres.</summary>
    public float downwardVerticleLimit = 2, upwardVerticleLimit = 2;

    /// <summary>How fast the rig follows across the ground; in the chase view it ramps up to 1000.</summary>
    public float horizontalSpeed = 4;

    public float horizontalSpeedBackup;
    public Camera? cam;
    public Vector3 camEulerAngles;
    public float camStartingDistance;
    public float fov;
    public float newFov;

    /// <summary>The camera's distance at rest, in metres.</summary>
    public float camDistance = 6;

    /// <summary>Metres added per m/s of the truck's speed.</summary>
    public float velocityScaleDistance = 0.05f;

    /// <summary>Degrees added per m/s of the truck's speed.</summary>
    public float velocityScaleFOV = 1;

    public Vector3 targetFacing;
    public Vector3 facing;

    /// <summary>The on-foot view.</summary>
    public bool fixedPerspective;

    public float offset;

    /// <summary>The on-foot view's height above the player, in metres.</summary>
    public float fixedCameraOffset = 2.5f;

    public float maxFixedCameraOffset;
    public bool cameraObscured;
    public Vector3 camDirection;
    public float targetLookInput, lookInput;

    /// <summary>The cab view is in effect.</summary>
    public bool firstPerson;

    /// <summary>Where the camera sits in the cab.</summary>
    public SceneObject? firstPersonPivot;

    /// <summary>The cab view is the player's choice, and comes back whenever something else ended it.</summary>
    public bool firstPersonMode;

    /// <summary>While above 0, holds off the return to the cab view.</summary>
    public float firstPersonCrashTimer;

    /// <summary>Asks to leave the cab view for a frame.</summary>
    public bool undoFirstPerson;

    /// <summary>The on-foot view looks straight along -z.</summary>
    public bool onePointPerspective;

    /// <summary>Where the obstacle cast starts from: the rig, at an eased height.</summary>
    public Vector3 idealPosition;

    public Camera? _rearViewCam;
    public bool isCameraRareActive;

    /// <summary>The rear-view camera, handed over by the truck; it runs exactly while the cab view does.</summary>
    [NotCopied]
    public Camera? RearViewCam
    {
        get => _rearViewCam;
        set => _rearViewCam = value;
    }

    /// <summary>The rig's looks: chase behind the truck, the cab, or on foot.</summary>
    bool InCab => firstPerson && !fixedPerspective;

    /// <summary>Looks along the truck at once, after a scene change or a reset.</summary>
    public void ResetFacing()
    {
        if (!car) return;
        facing = targetFacing = car.MyTransform.Forward;
        if (!facing.IsTiny) Owner.Rotation = Quaternion.Facing(facing);
    }

    /// <summary>Leaves the cab view for a frame, unless the player chose it.</summary>
    public void BackToThirdPerson()
    {
        if (!firstPersonMode) undoFirstPerson = true;
    }

    public void LookInput(float value) => targetLookInput = value;

    public void LookInput(ActionContext context) => targetLookInput = context.Value;

    protected override void OnCreate() => cam = Owner.InChildren<Camera>(includeInactive: true);

    protected override void OnFirstFrame()
    {
        targetFacing = Owner.Forward;
        Owner.Parent = Owner.Parent?.Parent;
        startingRotationSpeed = rotationSpeed;
        if (cam)
        {
            camEulerAngles = cam.Owner.LocalAngles;
            camDirection = cam.Owner.LocalPosition.Normalized;
            fov = cam.FieldOfView;
        }

        camStartingDistance = camDistance;
        horizontalSpeedBackup = horizontalSpeed;
        maxFixedCameraOffset = fixedCameraOffset;
        firstPersonMode = firstPerson;
        idealPosition = Position;
        if (_rearViewCam) _rearViewCam.Owner.Active = firstPersonMode;
        isCameraRareActive = firstPersonMode;
    }

    protected override void OnFrame()
    {
        var players = qInputManager.players;
        targetLookInput = InCab && players.Length > 0 ? players[0].cameraLook.X : 0;

        float density = WorldLook.Current.FogDensity;
        if (cam && density > 0) cam.Far = FogReach / density;
        if (carTarget && car) carTarget.Position = car.MyTransform.Position + Vector3.Up * 2;

        if (firstPerson != isCameraRareActive)
        {
            if (_rearViewCam) _rearViewCam.Owner.Active = firstPerson;
            isCameraRareActive = firstPerson;
        }
    }

    protected override void OnAfterFrame()
    {
        float frame = Clock.Delta;
        lookInput = Calc.Lerp(lookInput, targetLookInput, 4 * frame);
        DoCameraTracking();

        if (undoFirstPerson)
        {
            undoFirstPerson = false;
            firstPerson = false;
            ObjectAvoidance();
        }
        else if (!InCab)
        {
            ObjectAvoidance();
        }

        firstPersonCrashTimer = MathF.Max(0, firstPersonCrashTimer - frame);
        if (firstPersonCrashTimer == 0 && firstPersonMode) firstPerson = true;
    }
}
