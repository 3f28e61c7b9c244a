/*
 * Steps the real player through frames and reads back what each held tool did to the scene. The
 * constructor builds the field with a sky, then lets the player out, so every test starts from
 * that state. A test usually puts an item in hand through Hold, sets things in front with Ahead
 * and Block, and acts through Press. Frames have to run between setting a state and checking it
 * wherever the effect comes from an update rather than from the press itself.
 */
using quenlowDrive.Tests.World;
using static quenlowDrive.Tests.World.SkyFixtures;

namespace quenlowDrive.Tests.Player;

/// <summary>The held tools on a flat field with the real player: warmth, the lighter's fire, the shovel, bins, carried things.</summary>
public sealed class ToolTests : PlayerStage
{
    const int CrushedCan = 1, Lantern = 2, LighterItem = 3, Shovel = 6, Fish = 13;

    /// <summary>
    /// Kept so that a test can zero temperatureBuff and read what a single frame of a tool puts
    /// there.
    /// </summary>
    readonly qDayNightCycle sky;

    /// <summary>
    /// The cycle is assigned inside the callback, so Build must have run it before sky is copied
    /// from it.
    /// </summary>
    public ToolTests()
    {
        qDayNightCycle cycle = null!;
        Build(root => (cycle, _) = Sky(root));
        sky = cycle;
        GetOutAndAway();
    }

    /// <summary>
    /// In front of the player is along minus Forward here. The point has the height of the player's
    /// own position, so callers shift it with Vector3.Up where they need another height.
    /// </summary>
    Vector3 Ahead(float metres) => Guy.Owner.Position - Guy.Owner.Forward * metres;

    SceneObject Hold(int item)
    {
        Items.EquipItem(item);
        Frames(1);
        return Items.heldItem!;
    }

    /// <summary>
    /// Four frames pass before the press, so whatever was just placed or set has been through
    /// updates when the button arrives. No frame follows it: a test runs its own if the effect
    /// needs one.
    /// </summary>
    void Press()
    {
        Frames(4);
        Items.ButtonPressed();
    }

    /// <summary>
    /// Without a parent the position is the scene's; with one it is relative to the parent, so a
    /// block at 0.3 up on a pile sits 0.3 m above the pile's origin.
    /// </summary>
    static SceneObject Block(Vector3 at, string tag, SceneObject? parent = null)
    {
        var block = new SceneObject(tag) { LocalPosition = at, Tag = tag };
        block.Add(new BoxCollider { Size = new Vector3(0.6f, 0.6f, 0.6f) });
        if (parent is null) return Scene.Add(block);
        parent.AddChild(block);
        return block;
    }

    [Fact]
    public void A_lit_lighter_and_a_lit_lantern_each_post_their_small_warmth()
    {
        var lighter = Hold(LighterItem).Get<Lighter>();
        lighter.state = Lighter.Lit;
        Frames(1);
        sky.temperatureBuff = 0;
        Frames(1);
        Assert.Equal(0.333334f, sky.temperatureBuff);

        Items.PutAway();
        Frames(12);
        var lantern = Hold(Lantern).Get<StormLantern>();
        // A frame with the lantern still unlit must leave zero, which also shows that the lighter
        // put away no longer posts.
        sky.temperatureBuff = 0;
        Frames(1);
        Assert.Equal(0, sky.temperatureBuff);
        lantern.state = 1;
        Frames(1);
        Assert.Equal(0.3333334f, sky.temperatureBuff);
        Seconds(0.2f);
        Assert.Equal(1, lantern.intensity);
        Assert.Equal(lantern.startingIntensity, lantern.pointLight!.Intensity);
    }

    [Fact]
    public void A_press_opens_a_closed_lighter_and_closes_a_lit_one_with_nothing_to_light()
    {
        var lighter = Hold(LighterItem).Get<Lighter>();
        Press();
        Assert.Equal(Lighter.Open, lighter.state);
        // Lit is set directly, and two frames let ableToLight be worked out before the press is
        // judged by it.
        lighter.state = Lighter.Lit;
        Frames(2);
        Assert.False(lighter.ableToLight);
        Press();
        Assert.Equal(Lighter.Closed, lighter.state);
    }

    [Fact]
    public void A_lit_lighter_by_something_flammable_starts_a_fire_there_and_stays_lit()
    {
        var log = Block(Ahead(1) + Vector3.Up * 0.3f, FireSpread.Flammable);
        var lighter = Hold(LighterItem).Get<Lighter>();
        lighter.state = Lighter.Lit;
        Frames(2);
        Assert.True(lighter.ableToLight);
        Press();
        Frames(1);
        Assert.Equal(Lighter.Lit, lighter.state);
        var fire = Assert.Single(FireSpread.fires);
        Assert.True(Vector3.Distance(fire.Position, log.Position) < 0.6f);
        // The log is looked for among the affected things only after half a second, as the fire
        // has to reach it by its own updates.
        Seconds(0.5f);
        Assert.Contains(log.Get<FireDamage>(), fire.effected);
    }

    [Fact]
    public void A_shovel_stroke_takes_a_fifth_off_the_pile_in_front_and_nothing_without_one()
    {
        var shovel = Hold(Shovel).Get<qShovel>();
        Press();
        Assert.False(Items.itemInUse);

        var pile = Scene.Add(new SceneObject("Snow pile") { LocalPosition = Ahead(1) });
        // The tagged collider is on a child while the stroke shrinks the parent, so the scale is
        // read from the pile.
        Block(Vector3.Up * 0.3f, qShovel.Shovelable, pile);
        Frames(1);
        Press();
        Assert.True(Items.itemInUse);
        Assert.False(Guy.cc.Enabled);
        // The item stays in use and cc stays off during the stroke; 0.6 s is enough for both to be
        // restored and for the scale to go from 1 to 0.8.
        Seconds(0.6f);
        Assert.Equal(0.8f, pile.LocalScale.X, 3);
        Assert.False(Items.itemInUse);
        Assert.True(Guy.cc.Enabled);
        Assert.True(shovel.equipped);
    }

    [Fact]
    public void A_bin_takes_what_it_accepts_and_the_pockets_stay_as_they_were()
    {
        var bin = Scene.Add(new SceneObject("Bin") { LocalPosition = Ahead(1) - Vector3.Up });
        bin.Add(new GarbageCan { trashableItems = [CrushedCan] });
        // The pockets are set before the can is equipped, so a bin that took from them, or a can
        // put back into them, would change this list.
        Items.inventory = [LighterItem];
        Hold(CrushedCan);
        Press();
        Assert.False(Items.holdingItem);
        Assert.Equal([LighterItem], Items.inventory);
    }

    [Fact]
    public void A_carried_thing_let_go_goes_back_to_its_place_and_its_size()
    {
        var at = Ahead(0.9f);
        var crate = Scene.Add(new SceneObject("Crate") { LocalPosition = at, LocalScale = new Vector3(0.5f) });
        crate.Add(new Pickup());
        Frames(2);
        Press();
        Assert.True(Items.holdingItem);
        Assert.Equal(-1, Items.heldItemIndex);
        // The carrying factor applies to the crate's own size: 0.5 * 0.7518797 is about 0.3759.
        Assert.Equal(0.5f * 0.7518797f, crate.LocalScale.X, 4);

        Seconds(1);
        Items.BackButtonPressed();
        Frames(1);
        Assert.False(Items.holdingItem);
        Assert.Equal(at, crate.Position);
        Assert.Equal(new Vector3(0.5f), crate.LocalScale);
    }

    [Fact]
    public void A_fish_let_fall_from_a_hole_lies_as_a_fish_to_pick_up()
    {
        var fish = Items.itemInfo[Fish].itemTemplate!.Spawn(Ahead(3) + Vector3.Up, Quaternion.Identity);
        fish.Send("MakeRigidbody");
        Frames(1);
        Assert.Equal(Fish, fish.Get<ItemID>().id);
        Assert.True(fish.GetOrNull<Engine.Physics.Body>());
        Assert.True(fish.Get<BoxCollider>().Enabled);
    }
}
