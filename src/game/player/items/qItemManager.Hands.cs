namespace quenlowDrive.Player;

/// <summary>Taking things into the hands and letting them go: catalogue items, carried objects and the swap.</summary>
public sealed partial class qItemManager
{
    /// <summary>Seconds a put-away or used item lingers in the hands, and that a swap waits before the next comes out.</summary>
    const float LetGoAfter = 0.2f;

    /// <summary>Takes a copy of catalogue item <paramref name="index"/> into the hands; the inventory is left alone.</summary>
    public void EquipItem(int index)
    {
        if (index < 0 || index >= itemInfo.Length || itemInfo[index].itemTemplate is not { } template) return;
        heldItemIndex = index;
        holdingItem = true;
        heldItem = template.Spawn(hands);
        if (!heldItem.Send("PlaySound")) Log.Error(string.Concat("qItemManager: '", template.Name, "' does not answer PlaySound"));
        heldItem.Send("Equip");
        closestInteraction = null;
        searchDelay = Clock.Now;
    }

    /// <summary>Holds a world object that is no catalogue item; the caller places it.</summary>
    public void EquipGenaric(SceneObject thing)
    {
        holdingItem = true;
        heldItemIndex = -1;
        heldItem = thing;
        closestInteraction = null;
        searchDelay = Clock.Now;
    }

    /// <summary>Forgets the carried object, first telling it that it is put away when asked to.</summary>
    public void RemoveGeneric(bool putAway)
    {
        if (putAway && heldItem) heldItem.Send("PutAway");
        heldItem = null;
        holdingItem = false;
    }

    /// <summary>Takes an item out of the inventory into the hands; nothing when the index is negative or the hands are full.</summary>
    public void EquipFromInventory(int index)
    {
        if (index < 0 || heldItem) return;
        EquipItem(index);
        inventory.Remove(index);
    }

    /// <summary>Puts the held item back at the front of the inventory.</summary>
    public void PutAway()
    {
        inventory.Insert(0, heldItemIndex);
        if (display) display.selectedItem = 0;
        if (heldItem)
        {
            heldItem.Send("PlaySound");
            heldItem.Remove(LetGoAfter);
        }

        LetGo();
    }

    /// <summary>Uses the held item up.</summary>
    public void RemoveItem()
    {
        if (heldItem) heldItem.Remove(LetGoAfter);
        LetGo();
    }

    /// <summary>Drops the held item into the world, where it can be picked up again.</summary>
    public void DetachItem()
    {
        if (heldItem)
        {
            heldItem.SetParent(null, keepWorldPose: true);
            heldItem.Add(new ItemID { id = heldItemIndex });
        }

        LetGo();
    }

    /// <summary>The back press: lets go of what is held, unless a tool is at work.</summary>
    public void BackButtonPressed()
    {
        if (holdingItem && !itemInUse) Release();
    }

    /// <summary>Swaps what is held for the carousel's choice.</summary>
    public void Swap() => StartRoutine(DoSwap(display ? display.GetIndex() : -1));

    /// <summary>Lets go of what is held, then after a moment takes out the item at a place in the inventory list.</summary>
    public IEnumerator<Wait> DoSwap(int listIndex)
    {
        if (listIndex < 0) yield break;
        bool any = inventory.Count > 0;
        int item = listIndex < inventory.Count ? inventory[listIndex] : -1;
        if (heldItem) Release();
        yield return Wait.Seconds(LetGoAfter);
        if (any) EquipFromInventory(item);
    }

    /// <summary>For scene events that hold the hands busy.</summary>
    public void SetItemBusy(bool busy) => itemInUse = busy;

    /// <summary>A carried object is put back; a catalogue item goes into the inventory.</summary>
    void Release()
    {
        if (heldItemIndex < 0) RemoveGeneric(true);
        else PutAway();
    }

    void LetGo()
    {
        heldItem = null;
        holdingItem = false;
        itemInUse = false;
    }
}
