namespace quenlowDrive.Foundation;

/// <summary>What the touch controls ask of the player's truck.</summary>
public interface ITouchTruck
{
    /// <summary>The player has got out and walks.</summary>
    bool GuyActive { get; }

    /// <summary>Whether the truck has just been placed in its scene; asking clears it.</summary>
    bool TakeFirstSpawn();
}

/// <summary>What the touch controls ask of the inventory carousel.</summary>
public interface ITouchInventory
{
    bool InventoryOpen { get; }
}

/// <summary>What the touch controls ask of the HUD.</summary>
public interface ITouchHud
{
    /// <summary>The desktop's tutorial is on, which shows only a few touch controls.</summary>
    bool DesktopTutorial { get; }

    /// <summary>Goal notices wait to be seen, which marks the pause button.</summary>
    bool HasGoalNotifications { get; }
}

/// <summary>What the touch controls ask of the truck's radio.</summary>
public interface ITouchRadio
{
    bool RadioOn { get; }
}
