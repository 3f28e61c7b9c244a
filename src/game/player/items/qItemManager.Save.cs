namespace quenlowDrive.Player;

/// <summary>The item counts in the save: one count for each catalogue entry, zero included.</summary>
public sealed partial class qItemManager : ISaveContributor
{
    /// <summary>The save key of an item's count is this followed by its name.</summary>
    public const string CountKey = "deliveryItemCount";

    /// <summary>No one carries more of a thing than this; a larger count in a damaged save is cut to it.</summary>
    public const int MostOfOne = 99;

    /// <summary>The catalogue's cooking pot, which may be left standing on a fire.</summary>
    public const int CookingPot = 7;

    readonly List<IPotStand> stands = [];

    /// <summary>Stores the counts, as every save, the menu and the scene's end do.</summary>
    public void SaveData()
    {
        Log.Info("Inventory stored");
        SaveInventory();
    }

    /// <summary>
    /// Writes what the player owns: the real inventory (the parked one during a basket checkout), the held item, and the
    /// pots left standing on fires.
    /// Before the inventory has been read it writes nothing, so as not to wipe the saved counts with an empty list.
    /// </summary>
    public void SaveInventory()
    {
        if (!useSaveData || !inventoryLoaded) return;
        var owned = inventoryBackup ?? inventory;
        for (int i = 0; i < itemInfo.Length; i++)
        {
            int count = 0;
            foreach (int entry in owned)
            {
                if (entry == i) count++;
            }

            if (holdingItem && heldItemIndex == i) count++;
            if (i == CookingPot) count += PotsStanding();
            qSaveSystem.SetInt(CountKey + itemInfo[i].name, count);
        }
    }

    int PotsStanding()
    {
        stands.Clear();
        Scene.Gather(stands);
        int pots = 0;
        foreach (var stand in stands)
        {
            if (stand.HoldsPot) pots++;
        }

        return pots;
    }

    /// <summary>Reads the counts into the inventory, grouped in catalogue order.</summary>
    public void LoadInventory()
    {
        if (!useSaveData) return;
        inventory.Clear();
        for (int i = 0; i < itemInfo.Length; i++)
        {
            int count = Math.Clamp(qSaveSystem.GetInt(CountKey + itemInfo[i].name, 0), 0, MostOfOne);
            for (int k = 0; k < count; k++) inventory.Add(i);
        }
    }

    /// <summary>Logs every catalogue item with the count in the inventory list.</summary>
    public void PrintInventoryDebug()
    {
        var line = new System.Text.StringBuilder("inventory");
        for (int i = 0; i < itemInfo.Length; i++)
        {
            int count = 0;
            foreach (int entry in inventory)
            {
                if (entry == i) count++;
            }

            line.Append(" ,  ").Append(itemInfo[i].name).Append(" : ").Append(count);
        }

        Log.Info(line.ToString());
    }
}
