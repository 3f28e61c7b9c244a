using quenlowDrive.Screen;

namespace quenlowDrive.Player;

/// <summary>The nearest usable point and loose item in front of the player, and their prompts.</summary>
public sealed partial class qItemManager
{
    // Each search walks copies, since a use may switch points on and off mid-walk.
    readonly List<InteractionPoint> pointsSeen = [];
    readonly List<ItemID> itemsSeen = [];

    /// <summary>Whether a point lies in front of the model, which faces its own -forward; straight above or below is not.</summary>
    public bool LookingAt(Vector3 point)
    {
        if (!guy) return false;
        var d = (point - guy.Position).Flat;
        if (d.Length() <= 0.00001f) return false;
        return Vector3.Dot(d.Normalized, guy.Owner.Forward) < 0;
    }

    /// <summary>The nearest enabled point in front that takes what is in the hands; the earlier one on a tie.</summary>
    public InteractionPoint? FindClosestInteraction()
    {
        pointsSeen.Clear();
        pointsSeen.AddRange(InteractionPoint.InteractionPoints);
        InteractionPoint? best = null;
        float nearest = float.PositiveInfinity;
        foreach (var point in pointsSeen)
        {
            if (!point.Running || !LookingAt(point.Position) || !point.Accepts(holdingItem, heldItemIndex)) continue;
            float distance = FromHands(point.Position);
            if (distance < nearest) (best, nearest) = (point, distance);
        }

        return best;
    }

    /// <summary>The nearest loose item in front; the earlier one on a tie.</summary>
    public ItemID? FindClosestItem()
    {
        itemsSeen.Clear();
        itemsSeen.AddRange(ItemID.ItemIDs);
        ItemID? best = null;
        float nearest = float.PositiveInfinity;
        foreach (var item in itemsSeen)
        {
            if (!item.Running || !LookingAt(item.Position)) continue;
            float distance = FromHands(item.Position);
            if (distance < nearest) (best, nearest) = (item, distance);
        }

        return best;
    }

    /// <summary>Whether the point, rather than the item, is the one to show and use; a tie goes to the item.</summary>
    public bool InteractionIsCloser()
    {
        if (!closestInteraction) return false;
        if (!closestItem || holdingItem) return true;
        return FromHands(closestInteraction.Position) < FromHands(closestItem.Position);
    }

    /// <summary>Metres from the hands.</summary>
    float FromHands(Vector3 point) => Vector3.Distance(hands ? hands.Position : Position, point);

    bool InReach(Component? target) => target is not null && (bool)(SceneMember)target && FromHands(target.Position) < interactRange;

    bool CanPrompt => !(display && display.inventoryOpen) && CanInteract();

    void DoInteractions()
    {
        var point = closestInteraction;
        if (!CanPrompt || !InReach(point)) return;
        point!.UpdateDisplay();
        if (!hud || !point) return;
        if (point.useIcon) hud.DrawWorldPointSprite(point.Position, point.icon.X, point.icon.Y, point.icon.Width, point.icon.Height);
        else hud.DrawWorldPointLabel(point.Position, point.Owner.Name);
    }

    void DoItemPickup()
    {
        if (holdingItem || !CanPrompt || !InReach(closestItem) || !hud) return;
        var icon = qCharacterInteraction.PickUpIcon;
        hud.DrawWorldPointSprite(closestItem!.Position, icon.X, icon.Y, icon.Width, icon.Height);
    }
}
