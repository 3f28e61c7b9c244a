/*
 * Puts a watcher with a single pair into the scene, sets the inventory and the hand after it, and
 * compares the sign's active state two frames later with the table row.
 */
namespace quenlowDrive.Tests.Player;

/// <summary>Scene objects shown only while the player owns, or holds, what they stand for.</summary>
public sealed class InventoryWatcherTests : PlayerStage
{
    const int Lighter = 3, Firewood = 4;

    public InventoryWatcherTests() => GetOutAndAway();

    /// <summary>
    /// One owned falls short of two, yet the third row shows the sign because firewood is also in
    /// hand. With the last flag set, owning two does not help an empty hand.
    /// </summary>
    public static TheoryData<int[], int?, int, bool, bool> Cases => new()
    {
        // inventory, held item, count wanted, only while held, shown
        { [Firewood, Firewood], null, 2, false, true },
        { [Firewood], null, 2, false, false },
        { [Firewood], Firewood, 2, false, true },
        { [Firewood, Firewood], null, 1, true, false },
        { [], Firewood, 1, true, true },
        { [Firewood], Lighter, 1, true, false },
    };

    [Theory]
    [MemberData(nameof(Cases))]
    public void An_object_shows_for_enough_owned_or_only_for_the_item_in_hand(int[] owned, int? held, int count, bool onlyHeld, bool shown)
    {
        var sign = Scene.Add(new SceneObject("Woodpile sign"));
        Scene.Add(new SceneObject("Watcher")).Add(new InventoryWatcher
        {
            pairs = [new InventoryWatcher.itemObjectPair { hasItem = sign, item = Firewood, count = count, held = onlyHeld }],
        });
        Items.inventory = [.. owned];
        if (held is { } item) Items.EquipItem(item);
        Frames(2);
        Assert.Equal(shown, sign.Active);
    }
}
