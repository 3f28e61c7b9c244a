/*
 * Checks how owned items become one saved count per item name, and how those counts become a list
 * again. Saving adds up the inventory, the held item and pots left on stands, and must leave the
 * lists as they were. Loading rebuilds the list from the counts and tolerates bad values. The
 * inventoryLoaded flag ties the two together: saving has no effect until the save has been read.
 */
namespace quenlowDrive.Tests.Player;

/// <summary>The item counts in the save: what counts as owned, and what a damaged or early save does.</summary>
public sealed class InventorySaveTests() : PlayerStage(withSave: true)
{
    const int Lighter = 3, Tape = 15;

    /// <summary>
    /// The default of -1 tells a count that was never written from a saved zero.
    /// </summary>
    static int Saved(string name) => qSaveSystem.GetInt(qItemManager.CountKey + name, -1);

    [Fact]
    public void The_held_item_counts_once_and_saving_changes_neither_hands_nor_pockets()
    {
        GetOut();
        Items.inventory = [Tape, Lighter, Tape];
        // Equipping takes the lighter out of the list, so its count of 1 can come only from the
        // hands.
        Items.EquipFromInventory(Lighter);
        Items.SaveData();
        Assert.Equal(1, Saved("Lighter"));
        Assert.Equal(2, Saved("Tape"));
        Assert.Equal(0, Saved("Shovel"));
        Assert.Equal([Tape, Tape], Items.inventory);
        Assert.True(Items.holdingItem && Items.heldItemIndex == Lighter);

        Items.PutAway();
        Assert.Equal([Lighter, Tape, Tape], Items.inventory);
        Assert.Equal(0, Carousel.selectedItem);
    }

    [Fact]
    public void A_pot_left_standing_on_a_fire_still_counts_as_the_players()
    {
        Items.inventory = [7];
        // One pot is in the inventory and one on the stand that holds it, which makes 2; the stand
        // with holds false adds nothing.
        Scene.Add(new SceneObject("Fire with a pot")).Add(new Stand { holds = true });
        Scene.Add(new SceneObject("Cold fire")).Add(new Stand { holds = false });
        Items.SaveInventory();
        Assert.Equal(2, Saved("Cooking Pot"));
        Assert.Equal([7], Items.inventory);
    }

    sealed class Stand : Component, IPotStand
    {
        public bool holds;

        public bool HoldsPot => holds;
    }

    [Fact]
    public void During_a_basket_checkout_the_parked_inventory_is_what_is_saved()
    {
        // While a parked list exists, it is the one counted, so the two lighters in the basket
        // must not reach the save.
        Items.inventoryBackup = [Tape];
        Items.inventory = [Lighter, Lighter];
        Items.SaveInventory();
        Assert.Equal(1, Saved("Tape"));
        Assert.Equal(0, Saved("Lighter"));
        Assert.Equal([Lighter, Lighter], Items.inventory);
        Assert.Equal([Tape], Items.inventoryBackup);
    }

    /// <summary>
    /// A huge count is cut to MostOfOne, while negative numbers and text that is no number load as
    /// zero.
    /// </summary>
    [Theory]
    [InlineData("2", 2)]
    [InlineData("999999999", qItemManager.MostOfOne)]
    [InlineData("-4", 0)]
    [InlineData("lots", 0)]
    public void Loaded_counts_come_grouped_in_catalogue_order_and_within_bounds(string stored, int lighters)
    {
        qSaveSystem.SetString(qItemManager.CountKey + "Tape", "1");
        qSaveSystem.SetString(qItemManager.CountKey + "Lighter", stored);
        qSaveSystem.SetString(qItemManager.CountKey + "Energy Drink", "1");
        Items.LoadInventory();
        // The counts are stored in reverse order, yet the list comes out by id: for "2" it is 0,
        // 3, 3, 15, where 0 is the Energy Drink.
        List<int> expected = [0, .. Enumerable.Repeat(Lighter, lighters), Tape];
        Assert.Equal(expected, Items.inventory);
    }

    [Fact]
    public void A_manager_that_has_not_read_the_save_writes_nothing_into_it()
    {
        qSaveSystem.SetInt(qItemManager.CountKey + "Tape", 3);
        // With the flag cleared and the list empty, a save that went ahead would replace the
        // stored 3 with 0.
        Items.inventoryLoaded = false;
        Items.inventory.Clear();
        Items.SaveData();
        Assert.Equal(3, Saved("Tape"));
    }

    [Fact]
    public void The_first_frame_reads_the_save_and_the_scene_end_writes_it()
    {
        // The stage's first frames have read the save, which held nothing.
        Assert.True(Items.inventoryLoaded);
        Items.AddToInventory(Tape, 2);
        // Deactivating the manager's object stands in for the end of the scene and triggers the
        // save.
        Items.Owner.Active = false;
        Assert.Equal(2, Saved("Tape"));
        Assert.Contains("Inventory stored", Infos);
    }
}
