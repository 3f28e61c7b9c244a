/*
 * Measures what game time does to fuel, power, body temperature, warming and energy. A typical
 * test starts the HUD, waits in UntilTruckKnown until it has found the truck through the road
 * graph, sets the stats and runs one second. That order matters, because the wait itself can last
 * long enough to change the stats. The truck stub supplies speed, throttle and whether the driver
 * is outside, and a warmth source placed ahead of the HUD acts in the same frame.
 */
namespace quenlowDrive.Tests.Screen.Hud;

/// <summary>The stats' arithmetic of a frame, on game time, read over one second of 50 frames.</summary>
public sealed class HudStatsTests : HudStage
{
    // 0.2 standing to 1 at top speed: times 14 that is 2.8 (below the floor of 6) to 14.
    static readonly Curve Rising = new((0, 0.2f), (1, 1));

    /// <summary>
    /// The rate is horizontal speed, at least 3, times the curve's value * 14, at least 6, over
    /// 10000. At 13.5 of 27 the share is 0.5 and the curve gives 0.6, so 13.5 * 8.4 / 10000 =
    /// 0.01134 a second; the throttle of 0.3 does not scale it. With no throttle the floor of 6
    /// applies even at speed 20.
    /// </summary>
    public static TheoryData<Vector3, float, float> Burns => new()
    {
        // velocity, throttle, tank units a second
        { Vector3.Zero, 0, 3 * 6 / 10000f },
        { new Vector3(0, 0, 20), 0, 20 * 6 / 10000f },
        { new Vector3(27, 0, 0), 1, 27 * 14 / 10000f },
        { new Vector3(0, 0, 13.5f), 0.3f, 13.5f * 0.6f * 14 / 10000f },

        // Falling counts for nothing, reversing as throttle: a crawl in reverse burns as standing.
        { new Vector3(0, -10, 2), -1, 3 * 6 / 10000f },
    };

    [Theory]
    [MemberData(nameof(Burns))]
    public void FuelBurnsByHorizontalSpeedAndTheCurveAtTheShareOfTopSpeedNeverBelowTheFloor(Vector3 velocity, float throttle, float perSecond)
    {
        StartHud();
        hud.fuelConsumption = Rising;
        (truck.Velocity, truck.Throttle) = (velocity, throttle);
        UntilTruckKnown();

        // Little fuel left, so that single precision keeps the small steps.
        hud.fuel = 1;
        Seconds(1);
        Assert.Equal(perSecond, 1 - hud.fuel, 5e-6f);
    }

    /// <summary>
    /// A quarter of 34 is 8.5, so 8.6 still gives full power, while 8 gives 8 / 34 * 4 = 0.94 and
    /// an empty tank gives 0.
    /// </summary>
    [Theory]
    [InlineData(34, 1)]
    [InlineData(8.6f, 1)]
    [InlineData(8, 8 / 34f * 4)]
    [InlineData(2, 2 / 34f * 4)]
    [InlineData(0, 0)]
    public void BelowAQuarterTankTheTruckLosesPowerInProportion(float fuel, float scale)
    {
        StartHud();
        UntilTruckKnown();
        hud.fuel = fuel;
        Frames();
        Assert.Equal(scale, truck.FuelScale, 1e-3f);
    }

    /// <summary>
    /// Only the strongest warmth counts: a drink's 1.1 beside a source of 2 gives 2, not 3.1. The
    /// truck's heater gives 3, scaled down with the power below a quarter tank but not under 1: a
    /// fuel of 1 would give 0.35, so 1 is used and the warning shows. Low energy doubles the
    /// cooling only where there is no warmth.
    /// </summary>
    public static TheoryData<bool, float, float, float, float, float, string> Warmth => new()
    {
        // on foot, fuel, energy, warming left, another source, degrees a second, warning
        { true, 34, 720, 0, 0, -Rate, "" },
        { true, 34, 100, 0, 0, -2 * Rate, "" },
        { true, 34, 100, 0, 2, 2 - Rate, "" },
        { true, 34, 720, 30, 0, 1.1f - Rate, "" },
        { true, 34, 720, 30, 2, 2 - Rate, "" },
        { false, 34, 720, 0, 0, 3 - Rate, "" },
        { false, 8, 720, 0, 0, 8 / 34f * 4 * 3 - Rate, "" },
        { false, 1, 720, 0, 0, 1 - Rate, qHUD.TruckColdWarning },
        { false, 1, 100, 0, 0.3f, 1 - Rate, qHUD.TruckColdWarning },
    };

    [Theory]
    [MemberData(nameof(Warmth))]
    public void TheBodyCoolsUnlessTheStrongestWarmthOfTheFrameOutdoesTheRate(
        bool onFoot, float fuel, float energy, float warming, float source, float perSecond, string warning)
    {
        StartHud(before: scene => scene.AddChild("Stove").Add(new WarmSource { warmth = source }));
        truck.DriverOutside = onFoot;
        UntilTruckKnown();
        (hud.fuel, hud.energy, hud.warmingEffect, hud.temperature) = (fuel, energy, warming, 50);

        Seconds(1);
        Assert.Equal(50 + perSecond, hud.temperature, 0.05f);
        // The source posts its warmth in each frame, yet the buff reads zero afterwards: the frame
        // spends it, so a source that stops posting warms nobody any longer.
        Assert.Equal(0, sky.temperatureBuff);
        Assert.Equal(warning != "", hud.warnings.Contains(qHUD.TruckColdWarning));
    }

    [Fact]
    public void WarmthNeverTakesTheBodyAboveItsLimitAndColdStopsAtZero()
    {
        StartHud(before: scene => scene.AddChild("Stove").Add(new TemperatureBuff { temperature = 60 }));
        truck.DriverOutside = true;
        UntilTruckKnown();
        hud.temperature = 99;
        Seconds(1);
        Assert.Equal(Limit, hud.temperature);

        // With the stove off, the body loses 0.5 a second, so 0.2 is gone in under half a second
        // and the rest of the second shows that the value stays at 0.
        hud.Owner.Root.Find("Stove")!.Active = false;
        hud.temperature = 0.2f;
        Seconds(1);
        Assert.Equal(0, hud.temperature);
    }

    [Fact]
    public void AWarmDrinkRunsDownOnlyOnFootAndIsCappedAt120()
    {
        StartHud();
        UntilTruckKnown();
        hud.increaseWarming(100);
        hud.increaseWarming(100);
        Assert.Equal(120, hud.warmingEffect);

        // Two seconds in the truck leave the drink untouched; the same two seconds on foot take
        // one unit each, from 120 to 118.
        Seconds(2);
        Assert.Equal(120, hud.warmingEffect);
        truck.DriverOutside = true;
        Seconds(2);
        Assert.Equal(118, hud.warmingEffect, 0.05f);
    }

    /// <summary>
    /// On foot, a source of 2 outdoes the cooling and so stops the drain, while in the truck energy
    /// drains regardless. With the HUD hidden, an energy of 100 is lifted to 360. The last row
    /// would fall to -0.5 but stops at 0.
    /// </summary>
    public static TheoryData<bool, float, bool, float, float> Drains => new()
    {
        // on foot, another source, HUD shown, energy before, energy a second later
        { false, 0, true, 700, 699 },
        { true, 2, true, 700, 700 },
        { true, 0, true, 700, 699 },
        { true, 2, false, 100, 360 },
        { false, 0, true, 0.5f, 0 },
    };

    [Theory]
    [MemberData(nameof(Drains))]
    public void EnergyDrainsASecondASecondInTheTruckAndOnFootInTheCold(bool onFoot, float source, bool shown, float before, float after)
    {
        StartHud(before: scene => scene.AddChild("Stove").Add(new WarmSource { warmth = source }));
        truck.DriverOutside = onFoot;
        hud.showInfo = shown;
        UntilTruckKnown();
        hud.energy = before;
        Seconds(1);
        Assert.Equal(after, hud.energy, 0.05f);
    }

    [Fact]
    public void EnergyRisesToFullOrOverflowBarsAndOverflowIsNeverTakenBack()
    {
        StartHud();
        hud.energy = 700;
        // One overflow bar raises the cap from 720 to 900, so 700 + 100 is taken in full. Without
        // the bar, the next 50 add nothing but do not pull 800 back to 720 either. No frame runs
        // in this test, so the values are exact.
        hud.IncreaseEnergy(100, 1);
        Assert.Equal(800, hud.energy);
        hud.IncreaseEnergy(50);
        Assert.Equal(800, hud.energy);
        hud.IncreaseEnergy(500, 1);
        Assert.Equal(900, hud.energy);

        hud.energy = 600;
        hud.IncreaseEnergy(500);
        Assert.Equal(720, hud.energy);
        hud.LowerEnergy(1000);
        Assert.Equal(0, hud.energy);
        hud.ResetEnergy();
        Assert.Equal(720, hud.energy);
    }

    [Fact]
    public void WithoutRoadsOnlyPlayTimeCountsAndTheHudNeitherDrawsNorFlushes()
    {
        StartHud(withRoads: false);
        float fuel = hud.fuel, energy = hud.energy;
        for (int i = 0; i < 150; i++)
        {
            hud.DrawWorldPointMarker(Vector3.Zero);
            hud.AddWarning("pick up payload");
            Frames();
        }

        // Nothing queued piles up unseen.
        Assert.Empty(hud.markers);
        Assert.Empty(hud.warnings);
        // The 150 frames here and the one in StartHud make 151 * 0.02 = 3.02 seconds.
        Assert.Equal(3.02, hud.timePlayed, 3);
        Assert.Equal((fuel, energy, Limit), (hud.fuel, hud.energy, hud.temperature));
        Assert.Empty(hud.Owner.Get<MiniRenderer>().Painter.Sprites);
        Assert.Equal(0, coins.draws);

        // Roads that turn up later are found within the second.
        root.AddChild("Roads").Add(new Roads { Car = truck });
        // The HUD looks for roads once a second, so 1.1 seconds are sure to include a search.
        Seconds(1.1f);
        Assert.True(hud.carExists);
        Assert.NotEmpty(Flushed);
    }

    [Fact]
    public void WhilePausedEveryStatStandsStillPlayTimeToo()
    {
        StartHud();
        truck.Velocity = new Vector3(0, 0, 20);
        UntilTruckKnown();
        (hud.warmingEffect, hud.temperature) = (50, 50);
        truck.DriverOutside = true;

        PauseSystem.pauseSystem!.TogglePaused();
        // One frame lets the pause take hold before the values are noted; after that they must
        // match exactly, without tolerance.
        Frames();
        var before = (hud.fuel, hud.temperature, hud.energy, hud.timePlayed, hud.warmingEffect);
        Seconds(3);
        Assert.Equal(before, (hud.fuel, hud.temperature, hud.energy, hud.timePlayed, hud.warmingEffect));

        PauseSystem.pauseSystem!.TogglePaused();
        Seconds(1);
        Assert.True(hud.fuel < before.fuel);
        // On foot, the drink's 1.1 outdoes the cooling of 0.5, so the temperature rises once time
        // runs again.
        Assert.True(hud.temperature > before.temperature);
        Assert.True(hud.warmingEffect < before.warmingEffect);
        Assert.True(hud.timePlayed > before.timePlayed);
    }
}
