namespace quenlowDrive.Player;

/// <summary>Shows scene objects only while the player owns, or holds, the items they stand for.</summary>
public sealed class InventoryWatcher : Component
{
    /// <summary>An object to show, and what must be owned (or held, with <see cref="held"/>) to show it.</summary>
    public sealed class itemObjectPair
    {
        public SceneObject? hasItem;

        /// <summary>Catalogue index.</summary>
        public int item;

        public int count = 1;

        /// <summary>Shown only while the item is in the hands.</summary>
        public bool held;
    }

    public qItemManager? inventory;
    public List<itemObjectPair> pairs = [];

    protected override void OnFirstFrame() => inventory ??= Scene.FirstOrNull<qItemManager>();

    protected override void OnFrame()
    {
        if (!inventory) return;
        foreach (var pair in pairs)
        {
            if (!pair.hasItem) continue;
            bool inHands = inventory.holdingItem && inventory.heldItemIndex == pair.item;
            pair.hasItem.Active = inHands || (!pair.held && Count(pair.item) >= pair.count);
        }
    }

    int Count(int item)
    {
        int count = 0;
        foreach (int entry in inventory!.inventory)
        {
            if (entry == item) count++;
        }

        return count;
    }
}
