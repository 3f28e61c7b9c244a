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

    /// <summary>The message that ends a tumble and stands the player up, answered on the player's body.</summary>
    public const string UndoRagdoll = "UndoRagdoll";

    public SceneObject resetPoint = null!;

    /// <summary>The radius, in metres.</summary>
    public float distance;

    public qCarController? car;

    /// <summary>Whatever on the player's body answers <see cref="UndoRagdoll"/>; none until the body has one.</summary>
    public Component? ragdoll;

    public qCharacterController? cc;

    qCharacterInteraction? guy;

    protected override void OnCreate()
    {
        car ??= Scene.FirstOrNull<qCarController>();
        guy = Scene.FirstOrNull<qCharacterInteraction>();
        cc ??= guy?.cc ?? Scene.FirstOrNull<qCharacterController>();
        if (ragdoll is null && guy is not null)
        {
            foreach (var part in guy.Owner.Components)
            {
                if (part.Answers(UndoRagdoll)) ragdoll = part;
            }
        }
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
        if (ragdoll)
        {
            ragdoll.CancelCalls();
            ragdoll.Call(UndoRagdoll);
        }

        cc.MoveTo(car.Position + car.Owner.Right * WalkerBeside);
    }
}
