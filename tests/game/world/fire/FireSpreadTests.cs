/*
 * Sets fires beside logs and checks where they may spread, how fast they burn wood and how they
 * die. Fire and Log build the two kinds of object, and most tests set a long spread interval so
 * that a fire stays alone. The last test gives fires a template to copy and lets them travel. Live
 * fires are also held in the static FireSpread.fires list, which a fire must leave when it goes.
 */
namespace quenlowDrive.Tests.World;

public sealed class FireSpreadTests : Stage
{
    /// <summary>Seconds between spread attempts that keep a fire to itself for a test's length.</summary>
    const float NeverSpreads = 1000;

    /// <summary>A fire with its look, placed at a point, that copies nothing when it spreads.</summary>
    static FireSpread Fire(Vector3 at)
    {
        var fire = new SceneObject("Fire") { LocalPosition = at };
        fire.AddChild("Look").Add(new FireIntensity());
        var spread = fire.Add(new FireSpread());
        Scene.Add(fire);
        return spread;
    }

    /// <summary>A stacked log on the ground that can burn.</summary>
    static SceneObject Log(Vector3 at, float health = 60)
    {
        // A log needs the tag, a collider and FireDamage together; its box is 1 m long along z,
        // centred on the given point.
        var log = new SceneObject("Log") { LocalPosition = at, Tag = FireSpread.Flammable };
        log.Add(new BoxCollider { Size = new Vector3(0.3f, 0.3f, 1) });
        log.Add(new FireDamage { health = health });
        return Scene.Add(log);
    }

    [Fact]
    public void A_spot_holds_a_fire_only_away_from_others_and_by_something_that_burns()
    {
        Log(new Vector3(0, 0, 0));
        Log(new Vector3(10, 0, 0));
        Fire(new Vector3(0, 0, 0.5f)).fireSpreadRate = NeverSpreads;
        var fire = Fire(new Vector3(30, 0, 0));
        fire.fireSpreadRate = NeverSpreads;
        Frames(2);
        Assert.Empty(fire.effected);

        // CheckSpot also records what it finds: a refused spot leaves the count alone, and an
        // accepted one adds its log.
        int known = fire.effected.Count;
        Assert.False(fire.CheckSpot(new Vector3(0.5f, 0, 1.2f), out _)); // a log, but 1 m from the other fire
        Assert.Equal(known, fire.effected.Count);
        Assert.False(fire.CheckSpot(new Vector3(5, 0, 0), out _)); // far from the fire, but nothing burns there
        // This spot lies at the end face of the second log, half a metre from its centre, and far
        // from both fires.
        Assert.True(fire.CheckSpot(new Vector3(10, 0, 0.5f), out var at));
        Assert.Equal(new Vector3(10, 0, 0.5f), at);
        Assert.Equal(known + 1, fire.effected.Count);
    }

    [Fact]
    public void Two_fires_that_know_a_log_burn_it_twice_as_fast()
    {
        var alone = Log(new Vector3(-20, 0, 0)).Get<FireDamage>();
        var shared = Log(new Vector3(20, 0, 0)).Get<FireDamage>();
        Fire(new Vector3(-20, 0, 0.6f)).fireSpreadRate = NeverSpreads;
        // These two fires stand 0.8 m either side of the shared log, while the lone log has a
        // single fire.
        Fire(new Vector3(19.2f, 0, 0)).fireSpreadRate = NeverSpreads;
        Fire(new Vector3(20.8f, 0, 0)).fireSpreadRate = NeverSpreads;
        Seconds(5);
        float lostAlone = 60 - alone.health, lostShared = 60 - shared.health;
        // One fire takes about one health a second, so five seconds cost the lone log about 5 and
        // the shared one about 10; with 60 each, neither burns away.
        Assert.InRange(lostAlone, 4.5f, 5.1f);
        Assert.Equal(2 * lostAlone, lostShared, 1);
    }

    [Fact]
    public void A_fire_dies_down_when_its_last_log_is_gone_and_leaves_a_second_later()
    {
        var log = Log(Vector3.Zero, health: 3);
        var fire = Fire(new Vector3(0, 0, 0.4f));
        fire.fireSpreadRate = NeverSpreads;
        // With 3 health the log lasts about three seconds: the fire is still alive at 2 and must
        // be dead by 3.2.
        Seconds(2);
        Assert.False(fire.dead);
        float burning = fire.fire!.intensity;
        Assert.True(burning > 0.3f);

        Seconds(1.2f);
        Assert.False(log);
        Assert.True(fire.dead);

        // It sinks by one a second, then lingers a second at nothing before it goes.
        Seconds(burning + 0.1f);
        Assert.Equal(0, fire.fire.intensity);
        Assert.True(fire);
        Seconds(1.1f);
        Assert.False(fire);
        Assert.DoesNotContain(fire, FireSpread.fires);
    }

    [Fact]
    public void A_fire_started_where_nothing_burns_is_dead_at_once()
    {
        var fire = Fire(new Vector3(50, 0, 50));
        Frames(2);
        Assert.True(fire.dead);
        // With no log it never built up a blaze to sink, so little more than the one-second linger
        // passes before it goes.
        Seconds(1.2f);
        Assert.False(fire);
    }

    [Fact]
    public void A_fire_spreads_along_a_row_of_logs()
    {
        var template = new SceneObject("Fire");
        template.AddChild("Look").Add(new FireIntensity());
        var spreadTemplate = template.Add(new FireSpread());
        var copy = new Template(template);
        // The template's own fire is given the copy too, so that a spawned fire has something to
        // spread with in turn.
        spreadTemplate.fireTemplate = copy;
        // The logs stand at x = 0, 2, 4 and so on to 10, so a fire beyond x = 3 has moved past the
        // second log.
        for (int i = 0; i < 6; i++) Log(new Vector3(i * 2, 0, 0));
        var first = Fire(new Vector3(0, 0, 0.4f));
        first.fireTemplate = copy;
        Seconds(20);
        Assert.True(FireSpread.fires.Count >= 3, $"{FireSpread.fires.Count} fires");
        float furthest = 0;
        foreach (var fire in FireSpread.fires) furthest = MathF.Max(furthest, fire.Position.X);
        Assert.True(furthest > 3, $"the furthest fire stands at x = {furthest}");
    }
}
