/*
 * Each physics step picks a default target, trigger contacts may then replace it, and
 * FollowWithCamera, called from OnFrame, hands the result to the camera.
 */
namespace quenlowDrive.Player;

/// <summary>What the camera follows: the truck, the walking body's pivot, or a "CamTarget" volume the body stands in.</summary>
public sealed partial class qCharacterInteraction
{
    protected override void OnPhysicsStep()
    {
        // Cleared each step, so that leaving a volume restores the default without an exit
        // handler.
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
            // A camDistance of 4 gives 5 inside a volume and 8 elsewhere on foot.
            cam.camDistance = camDistance * (targetChanged ? 1.25f : 2);
            return;
        }

        cam.target = cam.carTarget;
        cam.camDistance = camDistance;
        if (tailgateOpen && hud) hud.AddWarning("tailgate open");
    }
}
