namespace quenlowDrive.Truck;

/// <summary>
/// The delivery truck: one rigid body carried by raycast wheels, driven from a slot of the input snapshot or from code.
/// Each frame it eases the steering and applies every force but the springs, in the frame step: the drive force on
/// the raw frame time, all others on <see cref="clampedDeltaTime"/>. It is also the hub through which the rest of the
/// game reaches the truck.
/// </summary>
public sealed partial class qCarController : Component, ITouchTruck
{
    /// <summary>Longer frames than this, in seconds, would make friction and damping overshoot.</summary>
    const float LongestForceFrame = 0.0333f;

    static qCarController() => GameStatics.OnReset(static () => instance = null);

    /// <summary>The last truck created; none once it is removed.</summary>
    public static qCarController? instance;

    /// <summary>Until the touch controls first see the truck, which keep out of the way for a moment.</summary>
    public bool FirstSpawn = true;

    public Body rb = null!;

    /// <summary>The centre of mass at and above 10 m/s, in the truck's axes.</summary>
    public Vector3 centerOfMass;

    /// <summary>A marker kept at the body's centre of mass.</summary>
    public SceneObject? centerOfMassVisual;

    /// <summary>How far the wheel models sit below their spring points; negative raises them.</summary>
    public float wheelOffset = 0.5f;

    /// <summary>Where cargo sits in the bed.</summary>
    public SceneObject? payloadPivot;

    /// <summary>The wheels' dust on soft ground, and elsewhere.</summary>
    public Color dirtColor = Color.Clear, smokeColor = Color.Clear;

    public Wheel[] wheels = [];

    /// <summary>The ground table: row 0 deep snow, 1 road, 2 rough ground, 3 ice.</summary>
    public Material[] materials = [];

    /// <summary>Drive force at power-curve value 1.</summary>
    public float maxDrivePower = 600;

    /// <summary>The reference speed in m/s; races raise and lower it to let the trailing catch up.</summary>
    public float maxSpeed = 100;

    /// <summary>Scales the reference speed; low fuel lowers it further.</summary>
    public float maxSpeedScale = 1;

    /// <summary>Scales the drive force and the tyre spin.</summary>
    public float drivePowerScale = 1;

    /// <summary>Signed: negative brakes above the ground's speed limit.</summary>
    public float speedLimitForce;

    /// <summary>Down force at full reference speed.</summary>
    public float downForce;

    /// <summary>Drive power over speed / reference speed.</summary>
    public Curve? powerCurve;

    /// <summary>The speed in m/s at which the driven tyres spin at full throttle from a standstill.</summary>
    public float tireSpinThreashold;

    /// <summary>Signed: negative slows a rolling truck.</summary>
    public float decelerationForce;

    /// <summary>Degrees of lock at full steering.</summary>
    public float steeringAngle = 45;

    /// <summary>How steering and throttle respond to the size of their input.</summary>
    public Curve? steeringCurve, throttleCurve;

    /// <summary>How quickly the steering follows, from the "SteeringSensitivity" setting.</summary>
    public float steeringSensetivity = 0.5f;

    /// <summary>The applied input: x steering, y throttle, each -1..1.</summary>
    public Vector2 input;

    /// <summary>The input after the response curves, before the steering eases toward it.</summary>
    public Vector2 targetInput;

    public bool breaking;

    /// <summary>The parking brake, written each frame by the player's body.</summary>
    public bool handbreakOn;

    /// <summary>The body's drag and angular drag as they were when the truck was created.</summary>
    public float drag, angularDrag;

    /// <summary>The player walks outside, and the truck takes no input.</summary>
    public bool guyActive;

    /// <summary>The main driving camera, for world-to-screen points and facing.</summary>
    public Camera? carCamera;

    /// <summary>The rear-view camera, handed to the camera rig.</summary>
    public Camera? _rearViewCamera;

    /// <summary>The power left by the fuel level, 0..1, written each frame by the HUD.</summary>
    public float fuelScale = 1;

    /// <summary>The scene's road graph, which registers itself here as it starts.</summary>
    public qPathFinder? navigation;

    /// <summary>The cab controls, found among the truck's children.</summary>
    public Headlights? headlights;

    /// <summary>Seconds since every wheel left the ground; 0 while any touches it.</summary>
    public float airTime;

    /// <summary>Seconds of standing still toward the parked freeze.</summary>
    public float freezeTimer;

    /// <summary>The input slot that drives the truck; negative for none.</summary>
    public int player;

    /// <summary>This frame's time, at most 0.0333 s: every force but the drive uses it.</summary>
    public float clampedDeltaTime;

    public SceneObject MyTransform = null!;

    public bool GuyActive
    {
        get => guyActive;
        set => guyActive = value;
    }

    public bool TakeFirstSpawn()
    {
        bool first = FirstSpawn;
        FirstSpawn = false;
        return first;
    }

    protected override void OnCreate()
    {
        MyTransform = Owner;
        instance = this;
        rb = Owner.Get<Body>();
        rb.CenterOfMass = new Vector3(0, -0.6f, 0);
        foreach (var wheel in wheels) FindEffects(wheel);

        (drag, angularDrag) = (rb.Drag, rb.AngularDrag);
        headlights = Owner.InChildren<Headlights>(includeInactive: true);
        steeringSensetivity = Platform.Preferences.GetFloat("SteeringSensitivity", 0.5f);
        AssignRearViewCameraToCameraController();
    }

    protected override void OnRemove()
    {
        if (instance == this) instance = null;
    }

    static void FindEffects(Wheel wheel)
    {
        if (!wheel.view) return;
        var effects = wheel.view.AllInChildren<ParticleSystem>(includeInactive: true);
        wheel.dustParticles = effects.Count > 0 ? effects[0] : null;
        wheel.skidParticles = effects.Count > 1 ? effects[1] : null;
        wheel.snowSkidParticles = effects.Count > 2 ? effects[2] : null;
        wheel.snowTireParticles = effects.Count > 3 ? effects[3] : null;
    }

    void AssignRearViewCameraToCameraController()
    {
        const string Where = nameof(qCarController) + "." + nameof(OnCreate) + ": ";
        if (!_rearViewCamera)
        {
            Log.Error(Where + "The variable _rearViewCamera is null! Rendering will NOT be optimized!");
            return;
        }

        var rigs = Scene.All<qCameraController>();
        if (rigs.Count == 1) rigs[0].RearViewCam = _rearViewCamera;
        else Log.Error(Where + "I'm trying to send the rear view camera to the qCameraController, but there are " + rigs.Count + " qCameraControllers in the scene.");
    }
}
