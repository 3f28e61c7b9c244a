using quenlowDrive.Screen;

namespace quenlowDrive.Player;

/// <summary>The body's start, its frame in the order the rest of the game counts on, and the camera target.</summary>
public sealed partial class qCharacterInteraction
{
    /// <summary>Below this dot product of the truck's up with the world's, the truck lies on its side or roof.</summary>
    const float Toppled = 0.1f;

    /// <summary>Degrees short of the closed end at which the tailgate's latch catches.</summary>
    const float LatchWithin = 2;

    protected override void OnCreate()
    {
        cameraPivot = Owner.AddChild("camPivot", new Vector3(0, 1, 0));
        cc = Owner.Get<qCharacterController>();
        itemManager ??= Owner.InChildren<qItemManager>(includeInactive: true);
    }

    protected override void OnFirstFrame()
    {
        hud ??= Scene.FirstOrNull<qHUD>();
        active = true;
        if (cam) camDistance = cam.camDistance;
        ToggleActive();
        camTarget = Owner;
        MakePoints();
        if (tailgate && tailgate.GetOrNull<HingeJoint>() is { } hinge)
        {
            tailgateJoint = hinge;
            tailgateRb = tailgate.GetOrNull<Body>();
            tailgateStartAngle = hinge.MinAngle;
        }
    }

    protected override void OnFrame()
    {
        if (qInputManager.players.Length > 0 && qInputManager.players[0].selectPressed) ButtonPress();
        if (!camTarget) camTarget = Owner;
        if (packagePoint.Children.Count == 0)
        {
            packagePlatform.Active = false;
            if (truckBedInteraction && tailgateOpen && truckBedInteraction.Owner.Name != "close") SetBedPoint("close", nameof(ToggleTailgate));
        }

        FollowWithCamera();
        if (tailgate) ShowPointsForTruckPose();
        DetectPackage();
        Latch();
        if (tailgateJoint && tailgateRb) tailgateRb.Kinematic = car.rb.Kinematic;
        car.handbreakOn = handBreakOn;

        if (active)
        {
            if (!cc.Enabled) cc.animator?.SetBool("Move", false);
            if (packagePlatform.Active) DrawPlaceMarkers();
            holdingPackage = packagePlatform.Active;
            cc.animator?.SetBool("Carry", holdingPackage);
        }
        else
        {
            handBreakOn = false;
        }
    }

    protected override void OnPhysicsStep()
    {
        targetChanged = false;
        camTarget = camOverrideTarget ? camOverrideTarget : cameraPivot;
    }

    protected override void OnTriggerStay(Collider other)
    {
        if (other.Owner.Tag != Tags.CamTarget || !active || InventoryDisplay.instance is { inventoryOpen: true }) return;
        camTarget = other.Owner;
        targetChanged = true;
    }

    void FollowWithCamera()
    {
        if (!cam) return;
        if (active)
        {
            cam.target = camTarget;
            cam.camDistance = camDistance * (targetChanged ? 1.25f : 2);
            return;
        }

        cam.target = cam.carTarget;
        cam.camDistance = camDistance;
        if (tailgateOpen && hud) hud.AddWarning("tailgate open");
    }

    /// <summary>A truck on its side offers only its two flip points; an upright one its doors and bed.</summary>
    void ShowPointsForTruckPose()
    {
        bool toppled = Vector3.Dot(car.MyTransform.Up, Vector3.Up) < Toppled;
        foreach (var flip in flipInteraction) flip.Owner.Active = toppled;
        foreach (var door in doorsInteraction) door.Owner.Active = !toppled;
        if (truckBedInteraction) truckBedInteraction.Owner.Active = !toppled;
    }

    /// <summary>A closing tailgate that reaches its closed end is locked there and its motor stopped.</summary>
    void Latch()
    {
        if (!tailgateJoint || tailgateOpen || tailgateJoint.MinAngle == tailgateJoint.MaxAngle) return;
        if (tailgateJoint.Angle > tailgateJoint.MaxAngle - LatchWithin)
        {
            tailgateJoint.MinAngle = tailgateJoint.MaxAngle;
            tailgateJoint.Drive = HingeDrive.None;
        }
    }
}
