namespace quenlowDrive.Player;

/// <summary>The use press, and whether the player may use anything at all.</summary>
public sealed partial class qItemManager
{
    /// <summary>On foot, with free arms, no tool at work and the carousel wholly shut or wholly open.</summary>
    public bool CanInteract()
    {
        if (!guy || guy.holdingPackage || !guy.OnFoot || itemInUse) return false;
        return !display || display.percentOpened == 0 || display.percentOpened == 1;
    }

    /// <summary>The use press that the body had nothing to do with.</summary>
    public void ButtonPressed()
    {
        var walker = display ? display.cc : guy ? guy.cc : null;
        if (!CanInteract() || interactTimer > 0 || (display && display.inventoryOpen && inventory.Count > 0) || (walker && !walker.Enabled)) return;

        if (holdingItem)
        {
            if (InReach(closestInteraction))
            {
                closestInteraction!.DoAction(heldItemIndex);
                Used();
            }
            else if (heldItem)
            {
                Platform.Services.Buzz();
                heldItem.Send("ButtonPressed", this);
            }

            return;
        }

        interacted = true;
        if (InteractionIsCloser())
        {
            if (!InReach(closestInteraction)) return;
            closestInteraction!.DoAction();
            Used();
        }
        else if (InReach(closestItem))
        {
            var item = closestItem!;
            EquipItem(item.id);
            item.Owner.Remove();
            closestItem = null;
            Used();
        }
    }

    /// <summary>After a use, presses are refused for a moment and the next frame searches again at once.</summary>
    void Used()
    {
        Platform.Services.Buzz();
        closestInteraction = null;
        interactTimer = interactDelay;
        searchDelay = Clock.Now - interactDelay;
    }
}
