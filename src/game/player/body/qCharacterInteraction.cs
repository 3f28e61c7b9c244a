using quenlowDrive.Screen;
using quenlowDrive.Truck;

namespace quenlowDrive.Player;

/// <summary>
/// The player's truck-side half: getting in and out, the points on the truck, carrying a package into the bed or onto
/// the ground, the tailgate and the use button.
/// </summary>
public sealed partial class qCharacterInteraction : Component
{
    public qCarController car = null!;

    /// <summary>Where a loaded package sits on the truck.</summary>
    public SceneObject? payloadPivot;

    public SceneObject? tailgate;
    public HingeJoint? tailgateJoint;

    /// <summary>The hinge's lower limit as built, in degrees: the open end of its swing.</summary>
    public float tailgateStartAngle;

    public Body? tailgateRb;
    public qCameraController? cam;

    /// <summary>Holds the package, both while it is carried and while it rides, inactive, in the bed.</summary>
    public SceneObject packagePoint = null!;

    /// <summary>Shown while a package is carried; its active state is the carrying state.</summary>
    public SceneObject packagePlatform = null!;

    public qHUD? hud;
    public qCharacterController cc = null!;
    public qItemManager? itemManager;

    /// <summary>On foot; false in the truck.</summary>
    public bool active = true;

    public float camDistance;
    public SceneObject? camTarget;
    public SceneObject? camOverrideTarget;
    public bool targetChanged;

    /// <summary>Told of a use press that the body had nothing to do with; the item manager listens.</summary>
    public event Action? OnButtonPressed;

    /// <summary>Carrying a package, refreshed each frame on foot.</summary>
    public bool holdingPackage;

    public bool tailgateOpen;
    public InteractionPoint[] doorsInteraction = [];
    public InteractionPoint? truckBedInteraction;
    public InteractionPoint? payloadInteraction;
    public InteractionPoint[] flipInteraction = [];
    public SceneObject? cameraPivot;
    public bool handBreakOn;

    /// <summary>Passes a use press on to whoever listens.</summary>
    void RaiseButtonPressed() => OnButtonPressed?.Invoke();

    /// <summary>The truck's speed, in metres per second.</summary>
    float TruckSpeed => car && car.rb ? car.rb.Velocity.Length() : 0;

    /// <summary>A body without a truck (a scene walked on foot) stays on foot and has no truck's points.</summary>
    bool HasTruck => car;

    /// <summary>A body without a package point carries nothing.</summary>
    bool CanCarry => packagePoint && packagePlatform;
}
