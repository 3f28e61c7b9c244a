using quenlowDrive.Player;

/// <summary>
/// Teaches the inventory near the place that first needs an item: once the player owns the item it teaches, hints at
/// the foot of the HUD say how to open the carousel, pick the item, use it and put it away.
/// </summary>
public sealed class InventoryTutorial : Component
{
    static readonly qHUD.ControlHint GetOut = new(1, 0), Release = new(4, 2), Change = new(8, 6), PutAway = new(1, 1), UseItem = new(0, 0), Hold = new(4, 2);

    /// <summary>Pixels between the two hints shown while the item is held.</summary>
    const int Stacked = 14;

    [NotCopied]
    public qHUD? hud;

    [NotCopied]
    public MiniRenderer? R;

    [NotCopied]
    public qItemManager? inventory;

    /// <summary>The carousel of the item manager.</summary>
    [NotCopied]
    public InventoryDisplay? display;

    /// <summary>Metres from this object within which the camera rig must be for the hints to show.</summary>
    public float distance = 10;

    /// <summary>The catalogue index of the item it teaches.</summary>
    public int keyItem;

    /// <summary>What the scene did not set is found: the HUD and its renderer, the item manager and its carousel.</summary>
    protected override void OnFirstFrame()
    {
        hud ??= Scene.FirstOrNull<qHUD>();
        R ??= hud?.Owner.GetOrNull<MiniRenderer>();
        inventory ??= Scene.FirstOrNull<qItemManager>();
        display ??= inventory?.display ?? Scene.FirstOrNull<InventoryDisplay>();
    }

    protected override void OnFrame()
    {
        if (hud is null || R is not { } r || inventory is null) return;
        bool holding = inventory.holdingItem && inventory.heldItemIndex == keyItem;
        if (!holding && !inventory.inventory.Contains(keyItem)) return;
        if (hud.Car?.View?.Owner.Parent is not { } rig || Vector3.Distance(rig.Position, Position) > distance) return;

        float x = r.width / 2, y = r.height - 12;
        var before = r.fontOptions.alignment;
        r.fontOptions.alignment = qFancyText.FontOptions.Alignment.center;

        if (inventory.guy is { active: false })
        {
            hud.DrawControl(r, GetOut, "get out", x, y);
        }
        else if (display is { inventoryOpen: true })
        {
            if (display.selectedItemIndex == keyItem) hud.DrawControl(r, Release, "select (release)", x, y);
            else hud.DrawControl(r, Change, "change selection", x, y);
        }
        else if (holding)
        {
            if (!ComputerInput.TouchStyle) hud.DrawControl(r, PutAway, "put away", x, y);
            hud.DrawControl(r, UseItem, "use item", x, y - Stacked);
        }
        else
        {
            hud.DrawControl(r, Hold, "inventory (hold)", x, y);
        }

        r.fontOptions.alignment = before;
    }
}
