using quenlowDrive.Screen;

namespace quenlowDrive.Player;

/// <summary>The body's start, its frame in the order the rest of the game counts on, and the camera target.</summary>
public sealed partial class qCharacterInteraction
{
    /// <summary>Below this dot product of the truck's up with the world's, the truck lies on its side or roof.</summary>
    const float Toppled = 0.1f;

    /// <summary>Degrees short of the closed end at which the tailgate's latch catches.</summary>
    const float LatchWithin = 2;

    static readonly int MoveFlag = Animator.Id("Move"), CarryFlag = Animator.Id("Carry");

    protected override void OnCreate()
    {
        cameraPivot = Owner.AddChild("camPivot", new Vector3(0, 1, 0));
        cc = Owner.Get<qCharacterController>();
        itemManager ??= Owner.InChildren<qItemManager>(includeInactive: true);
    }

    protected override void OnFirstFrame()
    {
        hud ??= Scene.FirstOrNull<qHUD>();
        if (!HasTruck)
        {
            camTarget = Owner;
            cc.Enabled = active;
            return;
        }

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
        if (CanCarry && packagePoint.Children.Count == 0)
        {
            packagePlatform.Active = false;
            if (truckBedInteraction && tailgateOpen && truckBedInteraction.Owner.Name != "close") SetBedPoint("close", nameof(ToggleTailgate));
        }

        FollowWithCamera();
        if (tailgate) ShowPointsForTruckPose();
        if (CanCarry) DetectPackage();
        Latch();
        if (!HasTruck)
        {
            if (CanCarry) holdingPackage = packagePlatform.Active;
            return;
        }

        if (tailgateJoint && tailgateRb) tailgateRb.Kinematic = car.rb.Kinematic;
        car.handbreakOn = handBreakOn;

        if (active)
        {
            if (!cc.Enabled) cc.animator?.SetBool(MoveFlag, false);
            if (packagePlatform.Active) DrawPlaceMarkers();
            if (CanCarry) holdingPackage = packagePlatform.Active;
            cc.animator?.SetBool(CarryFlag, holdingPackage);
        }
        else
        {
            handBreakOn = false;
        }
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
