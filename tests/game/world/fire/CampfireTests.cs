/*
 * Puts the real player before a campfire and works it through the hands, as play does. The
 * constructor builds the field and sky and gets the player out of the truck; each test then places
 * a fire or log with Ahead, equips an item with Hold and acts with Use. What follows is read from
 * the fire's state, the hands, the inventory and the save. Fire sets a state directly, so a test
 * can begin midway through a fire's life.
 */
using quenlowDrive.Tests.Player;
using static quenlowDrive.Tests.World.SkyFixtures;

namespace quenlowDrive.Tests.World;

/// <summary>The real player by a fire ring on a flat field: building, feeding, lighting, putting out, and cooking.</summary>
public sealed class CampfireTests : PlayerStage
{
    /// <summary>
    /// Item numbers, used both to equip and to index itemInfo, so they must match the game's item
    /// table.
    /// </summary>
    const int Lighter = 3, Firewood = 4, Pot = 7, Coffee = 8, Beans = 9;

    readonly qDayNightCycle sky;

    public CampfireTests() : base(withSave: true)
    {
        // A lambda cannot assign a readonly field, so the sky passes through a local that Build's
        // callback fills.
        qDayNightCycle cycle = null!;
        Build(root => (cycle, _) = Sky(root));
        sky = cycle;
        GetOutAndAway();
    }

    /// <summary>
    /// The offset is subtracted because the side the hands reach lies against the owner's Forward.
    /// </summary>
    Vector3 Ahead(float metres) => Guy.Owner.Position - Guy.Owner.Forward * metres;

    Campfire Fire(int state, bool lit = false)
    {
        var fire = Fires.Campfire().Spawn(Ahead(1), Quaternion.Identity).Get<Campfire>();
        // The fire gets a frame to start before its state is written, so its start-up cannot come
        // after the test's values.
        Frames(1);
        (fire.state, fire.hasBeenLit) = (state, lit);
        return fire;
    }

    /// <summary>Lets the hands find what is in front, presses use, and waits out the use delay.</summary>
    void Use()
    {
        Frames(4);
        Items.ButtonPressed();
        Seconds(0.6f);
    }

    void Hold(int item)
    {
        Items.EquipItem(item);
        Frames(1);
    }

    static int LooseLogs()
    {
        int logs = 0;
        foreach (var item in ItemID.ItemIDs) logs += item.id == Firewood ? 1 : 0;
        return logs;
    }

    [Fact]
    public void Two_logs_make_a_ring_that_a_third_lays_and_a_lit_lighter_sets_burning()
    {
        var log = Items.itemInfo[Firewood].itemTemplate!.Spawn(Ahead(1), Quaternion.Identity);
        log.Add(new ItemID { id = Firewood }); // lying loose, as a dropped or stacked log does
        Frames(2);
        Hold(Firewood);
        Use();
        // A removed object converts to false, so this checks that the loose log was used up in
        // making the ring.
        Assert.False(log);
        var fire = Scene.First<Campfire>();
        Assert.Equal(Campfire.Empty, fire.state);

        Hold(Firewood);
        Use();
        Assert.Equal(Campfire.WoodLaid, fire.state);
        Assert.False(Items.holdingItem);

        Hold(Lighter);
        // The lighter is set alight directly; working its flame is not part of this test.
        Items.heldItem!.Get<quenlowDrive.Player.Lighter>().state = quenlowDrive.Player.Lighter.Lit;
        Use();
        Assert.Equal(Campfire.Burning, fire.state);
        Assert.True(fire.hasBeenLit);

        // Away from the lighter's own warmth, the fire's: 3 at the heart, nothing from 6 m.
        Items.PutAway();
        Seconds(3);
        // Clearing the buff and running one frame leaves just the fire's share. At 2 m, for
        // example, it would be (1 - 2 / 6) * 3 = 2.
        sky.temperatureBuff = 0;
        Frames(1);
        float d = Vector3.Distance(Items.Position, fire.Position);
        Assert.Equal((1 - d / 6) * 3, sky.temperatureBuff, 3);
        Assert.True(fire.fire!.intensity > 0.5f);
    }

    [Fact]
    public void Wood_on_a_young_fire_gives_it_a_third_more_life_and_a_bigger_blaze()
    {
        var fire = Fire(Campfire.Burning, lit: true);
        fire.lifeTime = 0;
        fire.AddWood();
        // Wood sets the fire's age back by 120 seconds, so a new fire's age goes below zero.
        Assert.Equal(-120, fire.lifeTime);
        Seconds(8);
        Assert.True(fire.fire!.intensity > 1.1f, $"intensity {fire.fire.intensity}");

        // Half a second of life is left and a full second passes, so the fire must burn out.
        fire.lifeTime = fire.lifeSpan - 0.5f;
        Seconds(1);
        Assert.Equal(Campfire.BurntOut, fire.state);
        Assert.Equal(0, fire.fire.intensity);
    }

    [Theory]
    [InlineData(false, 2)] // wood laid and never lit gives both logs back
    [InlineData(true, 1)] // a fire that burnt a while gives one
    public void Dismantling_an_unlit_fire_hands_back_its_wood(bool lit, int logs)
    {
        var fire = Fire(Campfire.WoodLaid, lit);
        Use();
        Assert.False(fire);
        Assert.Equal(logs, LooseLogs());
        Assert.False(Items.holdingItem);
    }

    [Fact]
    public void Putting_out_a_burning_fire_leaves_the_wood_laid()
    {
        var fire = Fire(Campfire.Burning, lit: true);
        Use();
        Assert.True(fire);
        // The first use douses and takes nothing apart; a use on laid wood is what dismantles it,
        // as the test above shows.
        Assert.Equal(Campfire.WoodLaid, fire.state);
    }

    [Fact]
    public void A_pot_left_on_a_fire_that_goes_comes_back_exactly_once()
    {
        var fire = Fire(Campfire.Burning, lit: true);
        Hold(Pot);
        Use();
        Assert.True(fire.HoldsPot);
        Assert.False(Items.holdingItem);
        Assert.False(fire.fire!.Owner.Active); // the pot hides the flames and the dismantle point
        Assert.False(fire.breakDown!.Owner.Active);

        Items.SaveData();
        // A pot standing on a fire still counts as the player's in the save.
        Assert.Equal(1, SavedPots());

        // The reference is kept because the fire that holds it is about to be removed.
        var standing = fire.pot!;
        fire.Owner.Remove();
        Frames(2);
        Assert.False(standing); // not left in the world to be taken a second time
        Assert.Equal([Pot], Items.inventory);
        Items.SaveData();
        // The pot is in the inventory now, and a count that still included the fire's would give
        // two.
        Assert.Equal(1, SavedPots());
    }

    [Fact]
    public void A_pot_left_on_a_fire_across_a_scene_change_is_saved_once_and_left_nowhere()
    {
        var fire = Fire(Campfire.Burning, lit: true);
        Hold(Pot);
        Use();
        Assert.True(fire.HoldsPot);

        Scene.Load(0);
        Frames(3);
        // The test never calls SaveData here, so the scene change itself must have saved the pot.
        Assert.Equal(1, SavedPots());
        Assert.Empty(Scene.All<CookingPot>(includeInactive: true));
    }

    /// <summary>
    /// The default of -1 tells a count that was never saved from a saved zero.
    /// </summary>
    static int SavedPots() => qSaveSystem.GetInt(qItemManager.CountKey + "Cooking Pot", -1);

    [Fact]
    public void Beans_in_a_pot_on_a_burning_fire_brew_two_coffees_and_free_the_pot_after_the_last()
    {
        var fire = Fire(Campfire.Burning, lit: true);
        // A long life keeps the fire from burning out during the wait for the brew.
        fire.lifeSpan = 1000;
        Hold(Pot);
        Use();
        var pot = fire.pot!;
        Hold(Beans);
        Use();
        Assert.True(pot.brewing);
        Assert.False(pot.pickupPoint);
        Assert.False(Items.holdingItem);

        Seconds(10);
        Assert.Equal(1, pot.water!.fill);
        for (int portion = 0; portion < 2; portion++)
        {
            // While coffee remains, the pot is not registered as an item and so cannot be picked
            // up.
            Assert.DoesNotContain(ItemID.ItemIDs, item => item.id == Pot);
            Use();
            Assert.True(Items.holdingItem && Items.heldItemIndex == Coffee, $"portion {portion}");
            Items.PutAway();
            Frames(2);
            // Each coffee takes half the water: the fill goes from 1 to 0.5 and then to 0, which
            // ends the brew and frees the pot.
            Assert.Equal(1 - 0.5f * (portion + 1), pot.water.fill, 3);
        }

        Assert.False(pot.brewing);
        Assert.Contains(ItemID.ItemIDs, item => item.id == Pot);
        Assert.Equal([Coffee, Coffee], Items.inventory);
    }
}
