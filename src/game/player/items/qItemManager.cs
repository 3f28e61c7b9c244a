using quenlowDrive.Screen;
using quenlowDrive.Truck;

namespace quenlowDrive.Player;

/// <summary>
/// The player's hands and pockets: the item catalogue, the inventory, the one held item, the nearest usable point and
/// the item counts in the save.
/// </summary>
public sealed partial class qItemManager : Component
{
    /// <summary>One entry of the catalogue; an item is its index in <see cref="itemInfo"/>.</summary>
    public sealed class ItemInfo
    {
        /// <summary>Translation key, and the suffix of the item's save key.</summary>
        public string name = "";
        public string description = "";

        /// <summary>Dollars.</summary>
        public float price;
        public Template? itemTemplate;
        public int itemInfoIndex;
    }

    public static qItemManager? instance;

    public qCharacterInteraction? guy;
    public qCarController? car;
    public InventoryDisplay? display;
    public qHUD? hud;

    /// <summary>Metres from the hands within which a point or item is shown and used.</summary>
    public float interactRange = 1.5f;

    /// <summary>Seconds during which use is refused after a successful use.</summary>
    public float interactDelay = 0.5f;

    public bool holdingItem;
    public SceneObject? heldItem;

    /// <summary>Catalogue index of the held item; -1 for a carried object that is no item.</summary>
    public int heldItemIndex = -1;

    /// <summary>The hand anchor in front of the body; distances are measured from it.</summary>
    public SceneObject hands = null!;

    public bool useSaveData = true;

    /// <summary>One entry per owned item, front first (the most recently put away).</summary>
    public List<int> inventory = [];

    /// <summary>The real inventory, parked here while a basket checkout uses <see cref="inventory"/> as the basket.</summary>
    public List<int>? inventoryBackup;

    public ItemInfo[] itemInfo = [];

    /// <summary>A tool's use animation runs: no use, put-away or pick-up meanwhile.</summary>
    public bool itemInUse;

    public float handScale;
    public float handsY;
    public ItemID? closestItem;
    public InteractionPoint? closestInteraction;
    public float searchDelay;

    /// <summary>A use press with empty hands passed the checks this frame; cleared after the frame.</summary>
    public bool interacted;

    public bool inventoryLoaded;
    public float interactTimer;
    public bool inputActive;

    /// <summary>Puts catalogue item <paramref name="index"/> at the front of the inventory <paramref name="count"/> times.</summary>
    public void AddToInventory(int index, int count)
    {
        for (int i = 0; i < count; i++) inventory.Insert(0, index);
    }
}
