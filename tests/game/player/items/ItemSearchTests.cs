/*
 * Places points and loose items at set distances ahead of the player, runs a search, and checks
 * what the item manager chose. A press then goes through the player to the manager, which picks
 * the item up, uses the point or passes the press to the held item. Uses are read back from the
 * names heard, so an empty list means that no point was used.
 */
namespace quenlowDrive.Tests.Player;

/// <summary>Which point or loose item the item manager picks, and what a use press then does.</summary>
public sealed class ItemSearchTests : PlayerStage
{
    const int Lighter = 3, Firewood = 4;

    public ItemSearchTests() => GetOutAndAway();

    /// <summary>
    /// With equal distances the order of creation decides, so the two points must be added in this
    /// order. Once the first is disabled the search passes over it and finds the second.
    /// </summary>
    [Fact]
    public void Of_two_points_as_near_the_earlier_wins_and_one_behind_never_does()
    {
        var first = PointAhead(0.8f);
        var second = PointAhead(0.8f);
        PointAhead(-1.5f);
        Search();
        Assert.Same(first, Items.closestInteraction);

        first.Enabled = false;
        Search();
        Assert.Same(second, Items.closestInteraction);
    }

    /// <summary>
    /// On a tie InteractionIsCloser is false, which sends the press to the item. The empty list at
    /// the end shows that the point was not used as well.
    /// </summary>
    [Fact]
    public void A_point_and_an_item_as_near_go_to_the_item_which_a_press_picks_up()
    {
        PointAhead(0.8f);
        var log = ItemAhead(0.8f, Firewood);
        Search();
        Assert.False(Items.InteractionIsCloser());

        Guy.ButtonPress();
        Assert.Equal(Firewood, Items.heldItemIndex);
        Assert.True(Items.holdingItem && Items.heldItem!.Parent == Items.hands);
        Frames(1);
        Assert.False(log);
        Assert.Empty(Heard.names);
    }

    public static TheoryData<int?, bool, bool> Hands => new()
    {
        // held item (none: empty hands), point only for firewood, chosen
        { null, true, false },
        { Lighter, true, false },
        { Firewood, true, true },
        { null, false, true },
        { Lighter, false, false },
    };

    [Theory]
    [MemberData(nameof(Hands))]
    public void A_point_is_seen_only_with_what_it_takes(int? held, bool forFirewood, bool chosen)
    {
        var point = PointAhead(0.8f, accepts: forFirewood ? [Firewood] : null);
        if (held is { } item) Items.EquipItem(item);
        Search();
        Assert.Equal(chosen, Items.closestInteraction == point);
    }

    [Fact]
    public void A_point_for_anything_is_used_with_the_held_item_and_then_rests()
    {
        PointAhead(0.8f, anything: true);
        Items.EquipItem(Lighter);
        Search();
        Guy.ButtonPress();
        // The 3 is the index of the held lighter, passed along with the use.
        Assert.Equal(["Used 3"], Heard.names);
        Assert.Equal(Items.interactDelay, Items.interactTimer);

        // Refused while the delay runs, taken again once it is over.
        Search();
        Guy.ButtonPress();
        Assert.Single(Heard.names);
        Seconds(0.6f);
        Guy.ButtonPress();
        Assert.Equal(2, Heard.names.Count);
    }

    /// <summary>
    /// A point that accepts nothing in particular is for empty hands, so the lighter's own
    /// component gets both presses. With the timer still at 0, the second press is not held back.
    /// </summary>
    [Fact]
    public void With_nothing_to_use_it_on_the_held_item_hears_the_press_and_no_delay_is_set()
    {
        PointAhead(0.8f);
        Items.EquipItem(Lighter);
        var tool = Items.heldItem!.Add(new Presses());
        Search();
        Guy.ButtonPress();
        Guy.ButtonPress();
        Assert.Equal(2, tool.count);
        Assert.Equal(0, Items.interactTimer);
        Assert.Empty(Heard.names);
    }

    [Fact]
    public void Out_of_reach_a_point_shows_nothing_and_a_press_does_nothing()
    {
        PointAhead(Items.interactRange + 0.1f);
        Search();
        // The search itself does not cut off at the range: the point is still the closest one, and
        // the press is what it fails to answer.
        Assert.NotNull(Items.closestInteraction);
        Guy.ButtonPress();
        Assert.Empty(Heard.names);
        Assert.True(Items.interacted);
    }

    [Fact]
    public void In_the_truck_or_with_a_package_in_the_arms_nothing_is_used()
    {
        PointAhead(0.8f);
        var parcel = Guy.packagePoint.AddChild("parcel");
        Guy.packagePlatform.Active = true;
        // The package is noticed a frame after it is put on the platform, so the search and press
        // must wait for it.
        Frames(1);
        Assert.True(Guy.holdingPackage);
        Search();
        Items.ButtonPressed();
        parcel.Parent = null;
        Guy.packagePlatform.Active = false;
        Assert.True(Guy.ToggleActive());
        Items.ButtonPressed();
        Assert.DoesNotContain(Heard.names, name => name.StartsWith("Used", StringComparison.Ordinal));
    }

    sealed class Presses : Component
    {
        public int count;

        /// <summary>
        /// The class implements no interface, so the method's name and parameter are what the press
        /// finds it by. Renaming it would leave the count at 0.
        /// </summary>
        public void ButtonPressed(qItemManager manager) => count++;
    }
}
