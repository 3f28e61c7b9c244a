/*
 * Checks the carousel through direct calls and through the Q key, which opens it while held and
 * applies the selection on release. selectedItem is a position in the carousel's list of kinds,
 * with -1 for the empty slot, whereas selectedItemIndex and heldItemIndex carry item ids. Label
 * and index are read after a frame has run, since that is when they follow the selection. Choosing
 * moves an item between the inventory list and the hands.
 */
namespace quenlowDrive.Tests.Player;

/// <summary>The inventory carousel: its views, the selection's round trip, and the inventory button on foot.</summary>
public sealed class CarouselTests : PlayerStage
{
    const int Lighter = 3, Firewood = 4, Tape = 15;

    /// <summary>
    /// The test framework builds a new instance for each test, so each one begins on foot and away
    /// from the truck.
    /// </summary>
    public CarouselTests()
        : base(withHud: true) => GetOutAndAway();

    /// <summary>
    /// A frame runs after the press and another after the release, so that each change is seen;
    /// with hold the key stays down and the caller must release it.
    /// </summary>
    static void Tap(Key key, bool hold = false)
    {
        Controls.Keyboard.Press(key);
        Frames(1);
        if (hold) return;
        Controls.Keyboard.Release(key);
        Frames(1);
    }

    [Fact]
    public void One_view_for_each_kind_ordered_by_its_last_place_in_the_list()
    {
        Items.inventory = [2, 5, 2, 7];
        Carousel.OpenInventory();
        // Id 2 lies at places 0 and 2, and its last place counts: 5 at 1, 2 at 2 and 7 at 3 give
        // the order 5, 2, 7.
        Assert.Equal([5, 2, 7], Carousel.items);
        Assert.Equal(3, Carousel.itemsTransform.Children.Count);
        Assert.Equal(2, Carousel.CountItem(2));
        Assert.False(Guy.cc.Enabled);

        Carousel.selectedItem = 1;
        // Position 1 in the carousel is id 2, whose first place in the inventory is 0.
        Assert.Equal(0, Carousel.GetIndex());
        Frames(1);
        Assert.Equal(("Storm Lantern (2)", 2), (Carousel.LabelText, Carousel.selectedItemIndex));
        Carousel.selectedItem = 0;
        Frames(1);
        Assert.Equal("Gate Key", Carousel.LabelText);
        // With nothing in hand the empty slot reads "cancel"; with an item held it reads "put
        // away".
        Carousel.selectedItem = -1;
        Frames(1);
        Assert.Equal(("cancel", -1), (Carousel.LabelText, Carousel.selectedItemIndex));
    }

    [Fact]
    public void The_selection_runs_through_the_empty_slot_and_round_again()
    {
        Items.inventory = [Lighter, Tape];
        Carousel.OpenInventory();
        Carousel.selectedItem = 1;
        // Two kinds and the empty slot make a ring of three, so a step right from 1 lands on -1,
        // and a step left from -1 lands on 1 again.
        int[] afterRight = [-1, 0, 1, -1];
        foreach (int expected in afterRight)
        {
            Carousel.ChangeSelection(1);
            Assert.Equal(expected, Carousel.selectedItem);
        }

        Carousel.ChangeSelection(-1);
        Assert.Equal(1, Carousel.selectedItem);
    }

    [Fact]
    public void A_held_stick_steps_once_until_it_comes_back()
    {
        Items.inventory = [Lighter, Tape, Firewood];
        var pad = Controls.ConnectPad("test pad");
        Tap(Key.Q, hold: true);
        Assert.True(Carousel.inventoryOpen);
        int start = Carousel.selectedItem;
        pad.SetAxis(PadAxis.LeftX, 0.9f);
        Frames(10);
        Assert.Equal(start + 1, Carousel.selectedItem);
        // At 0.3 the stick counts as back, which permits the next step; ten frames held at 0.9
        // gave only one.
        pad.SetAxis(PadAxis.LeftX, 0.3f);
        Frames(2);
        pad.SetAxis(PadAxis.LeftX, 0.9f);
        Frames(2);
        Assert.Equal(start + 2, Carousel.selectedItem);
    }

    [Fact]
    public void Released_on_an_item_it_comes_into_the_hands_and_on_the_empty_slot_it_goes_away()
    {
        Items.inventory = [Tape, Lighter];
        Tap(Key.Q, hold: true);
        // The carousel opened on Tape at position 0, so one step right selects Lighter.
        Carousel.ChangeSelection(1);
        Controls.Keyboard.Release(Key.Q);
        Seconds(0.5f);
        Assert.Equal(Lighter, Items.heldItemIndex);
        Assert.Equal([Tape], Items.inventory);

        // Opened with the lighter in hand, the carousel starts on the empty slot: "put away".
        Seconds(0.5f);
        Tap(Key.Q, hold: true);
        Assert.Equal(-1, Carousel.selectedItem);
        Frames(15);
        Assert.Equal("put away", Carousel.LabelText);
        Controls.Keyboard.Release(Key.Q);
        Frames(2);
        Assert.False(Items.holdingItem);
        // The item put away goes to the front of the list, and the selection moves to 0 with it.
        Assert.Equal([Lighter, Tape], Items.inventory);
        Assert.Equal(0, Carousel.selectedItem);
        Assert.True(Guy.cc.Enabled);
    }

    [Fact]
    public void It_stays_shut_with_a_package_in_the_arms_and_in_the_truck()
    {
        // A child on the package point together with an active platform is how the tests put a
        // package in the driver's arms.
        Guy.packagePoint.AddChild("parcel");
        Guy.packagePlatform.Active = true;
        Frames(1);
        Tap(Key.Q);
        Assert.False(Carousel.inventoryOpen);

        Guy.packagePoint.Children[0].Parent = null;
        Guy.ToggleActive();
        Tap(Key.Q);
        Assert.False(Carousel.inventoryOpen);
    }

    [Fact]
    public void Shut_it_shrinks_away_and_drops_its_views()
    {
        Items.inventory = [Lighter, Tape];
        Carousel.OpenInventory();
        Seconds(0.5f);
        Assert.Equal(1, Carousel.percentOpened);
        Carousel.CloseInventory();
        Seconds(0.5f);
        Assert.Equal(0, Carousel.percentOpened);
        // The views must be gone by the time the carousel has shrunk to nothing.
        Assert.Empty(Carousel.itemsTransform.Children);
    }
}
