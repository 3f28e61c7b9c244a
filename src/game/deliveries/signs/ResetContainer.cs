using quenlowDrive.Player;
using quenlowDrive.Truck;

namespace quenlowDrive.Deliveries;

/// <summary>
/// Keeps the truck within a radius of this object: a truck that gets out, over a fence or off a cliff, is put back
/// standing still at the reset point, and a player on foot is stood up beside it.
/// </summary>
public sealed class ResetContainer : Component
{
    /// <summary>Metres to the walker's spot from the reset truck, along its right.</summary>
    const float WalkerBeside = 2;

    public SceneObject resetPoint = null!;

    /// <summary>The radius, in metres.</summary>
    public float distance;

    public qCarController? car;

    /// <summary>The player's tumble, ended when the truck is put back.</summary>
    public qCharacterRagdoll? ragdoll;

    public qCharacterController? cc;

    qCharacterInteraction? guy;

    protected override void OnCreate()
    {
        car ??= Scene.FirstOrNull<qCarController>();
        guy = Scene.FirstOrNull<qCharacterInteraction>();
        cc ??= guy?.cc ?? Scene.FirstOrNull<qCharacterController>();
        ragdoll ??= Scene.FirstOrNull<qCharacterRagdoll>();
    }

    protected override void OnFrame()
    {
        if (!car || Vector3.Distance(car.Position, Position) <= distance) return;

        car.Owner.Position = resetPoint.Position;
        car.Owner.Rotation = resetPoint.Rotation;
        if (car.rb)
        {
            car.rb.Owner.Position = resetPoint.Position;
            car.rb.Velocity = Vector3.Zero;
            car.rb.AngularVelocity = Vector3.Zero;
        }

        if (guy is not { active: true } || !cc) return;
        if (ragdoll && ragdoll.ragdoll)
        {
            ragdoll.CancelCalls();
            ragdoll.UndoRagdoll();
        }

        cc.MoveTo(car.Position + car.Owner.Right * WalkerBeside);
    }
}
