namespace quenlowDrive.Player;

/// <summary>
/// Moves the hands: to the carried package, to the held item, swinging as the player walks, reaching out on a use
/// press with nothing in them, or back to rest. The left hand mirrors the right unless something holds it.
/// </summary>
public sealed class qPlayerHands : Component
{
    /// <summary>Share of the way a hand goes each second toward its goal, holding an item or not.</summary>
    const float HoldingRate = 40, FreeRate = 4;

    public SceneObject? leftHand, rightHand;
    public qItemManager? inventory;
    public qCharacterController? cc;
    public qCharacterInteraction? guy;

    /// <summary>This frame's goal of the right hand, in the world.</summary>
    public Vector3 target;

    public SceneObject? leftHandTarget;
    public SceneObject? startPivot;

    /// <summary>Lets a tool hold the left hand at a point of its own.</summary>
    public void SetLeftHand(SceneObject point) => leftHandTarget = point;

    public void DisableLeftHand() => leftHandTarget = null;

    protected override void OnFirstFrame()
    {
        inventory ??= Owner.InChildren<qItemManager>(includeInactive: true);
        guy ??= Owner.GetOrNull<qCharacterInteraction>();
        cc ??= Owner.GetOrNull<qCharacterController>();
        if (rightHand?.Parent is { } holder) startPivot = holder.AddChild("handRestTarget", rightHand.LocalPosition);
    }

    protected override void OnFrame()
    {
        if (!rightHand || !startPivot || !guy) return;
        target = Goal();
        bool holding = inventory && inventory.holdingItem;
        float step = Calc.Clamp01((holding ? HoldingRate : FreeRate) * Clock.Delta);
        rightHand.Position = Calc.Lerp(rightHand.Position, target, step);

        if (!leftHand) return;
        if (leftHandTarget) leftHand.Position = leftHandTarget.Position;
        else
        {
            var right = rightHand.LocalPosition;
            leftHand.LocalPosition = new Vector3(-right.X, right.Y, right.Z);
        }
    }

    /// <summary>The right hand's goal by the first state that holds.</summary>
    Vector3 Goal()
    {
        var body = guy!.Owner;
        var (right, up, forward) = (body.Right, body.Up, body.Forward);
        if (guy.holdingPackage) return guy.packagePoint.Position - right * 0.4f + up * -0.2f;
        if (inventory && inventory.holdingItem && inventory.heldItem) return inventory.heldItem.Position - right * 0.15f + forward * 0.1f;
        if (cc?.animator is { } animator && animator.States is not null && animator.GetBool("Move")) return startPivot!.Position - right * 0.1f + up * 0.2f;
        if (inventory && inventory.interacted) return inventory.hands.Position - right * 0.2f + up * 0.1f - forward;
        return startPivot!.Position;
    }
}
