using quenlowDrive.Screen;

namespace quenlowDrive.Player;

/// <summary>
/// The carousel that opens in front of the player while the inventory button is held: one spinning model for each
/// kind of thing owned, the chosen one in the middle, and a label with its name and count.
/// </summary>
public sealed partial class InventoryDisplay : Component, ITouchInventory
{
    public static InventoryDisplay? instance;

    public qItemManager? itemManager;
    public qHUD? hud;
    public Camera? cam;

    /// <summary>Where the label is drawn.</summary>
    public SceneObject? labelPoint;

    /// <summary>Holds the item views.</summary>
    public SceneObject itemsTransform = null!;

    /// <summary>A view's scale by its distance from the middle, in metres over 1.5.</summary>
    public Curve? sizeFalloff;

    /// <summary>The ease of opening and closing, which the hands share.</summary>
    public Curve? easeInOut;

    public qCharacterController? cc;

    /// <summary>Place in <see cref="items"/>; -1 is the empty slot, "cancel" or "put away".</summary>
    public int selectedItem;

    /// <summary>The catalogue index under the selection; -1 on the empty slot.</summary>
    public int selectedItemIndex = -1;

    public bool inventoryOpen;

    /// <summary>For the touch controls, which swap to the carousel's buttons while it is open.</summary>
    public bool InventoryOpen => inventoryOpen;
    public float percentOpened;
    public float localY;
    public Light? inventorylight;

    /// <summary>The distinct catalogue indices shown, one view each.</summary>
    public List<int> items = [];

    /// <summary>Opens, unless the walker is stopped (a dialog, a tumble) or a package is in the arms.</summary>
    public void OpenInventory()
    {
        if (!cc || !cc.Enabled || (itemManager?.guy is { holdingPackage: true })) return;
        cc.Enabled = false;
        inventoryOpen = true;
        SetupItems();
    }

    public void CloseInventory()
    {
        if (cc) cc.Enabled = true;
        inventoryOpen = false;
    }

    /// <summary>Steps the selection, through the empty slot at the end and round again.</summary>
    public void ChangeSelection(int delta)
    {
        if (!inventoryOpen) return;
        selectedItem += delta;
        if (selectedItem >= itemsTransform.Children.Count) selectedItem = -1;
        else if (selectedItem < -1) selectedItem = itemsTransform.Children.Count - 1;
        if (selectedItem >= 0) SendToModel(itemsTransform.Children[selectedItem], "PlaySound");
    }

    /// <summary>The place in the inventory list of the first of the chosen kind; -1 on the empty slot.</summary>
    public int GetIndex()
    {
        if (selectedItem < 0 || selectedItem >= items.Count || itemManager is null) return -1;
        return itemManager.inventory.IndexOf(items[selectedItem]);
    }

    /// <summary>How many of a catalogue item the inventory list holds.</summary>
    public int CountItem(int item)
    {
        int count = 0;
        if (itemManager is null) return 0;
        foreach (int entry in itemManager.inventory)
        {
            if (entry == item) count++;
        }

        return count;
    }

    /// <summary>Sends a message that must be answered to the item model inside a view.</summary>
    static void SendToModel(SceneObject view, string message)
    {
        if (view.Children.Count == 0) return;
        var model = view.Children[0];
        if (!model.Send(message)) Log.Error(string.Concat("InventoryDisplay: '", model.Name, "' does not answer ", message));
    }
}
