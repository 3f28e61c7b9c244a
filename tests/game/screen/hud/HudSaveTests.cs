/*
 * Checks how the HUD's stats travel between its fields and the string dictionary of the save.
 * Every test but one calls StartHud, which fills the save first and then runs one frame, so the
 * HUD has read its stats before the test looks at them. The tests then set fields or run frames,
 * and compare the stored texts through Saved. The test of the disabled HUD builds its own scene,
 * since it has to act before the first frame.
 */
using System.Globalization;

namespace quenlowDrive.Tests.Screen.Hud;

/// <summary>Reading the stats from the save, writing them back, a new game's start and the truck's return to its checkpoint.</summary>
public sealed class HudSaveTests : HudStage
{
    /// <summary>
    /// Returns the stored text itself, not a parsed value, so the number format counts too; an
    /// absent key gives "(none)", which no stat is stored as.
    /// </summary>
    static string Saved(string key) => qSaveSystem.instance!.data.TryGetValue(key, out var text) ? text : "(none)";

    [Fact]
    public void MissingStatsStartAtTheirDefaultsAndReachTheSave()
    {
        StartHud();
        Assert.Equal((0f, 34f, 720f, 0f, 0), (hud.money, hud.fuel, hud.energy, hud.warmingEffect, hud.packagesDelivered));
        // StartHud has already run one frame of 0.02 seconds, so play time is near zero but need
        // not be zero.
        Assert.InRange(hud.timePlayed, 0, 0.05);
        Assert.Equal(Limit, hud.temperature);
        Assert.False(hud.playSpeedChime);
        Assert.Equal("34", Saved("deliveryFuel"));
        Assert.Equal("720", Saved("deliveryEnergy"));
    }

    /// <summary>
    /// Too high a value gives the stat's upper bound, a negative one gives 0, and text that is no
    /// number gives the default; for fuel, bound and default are both 34. Money is the exception
    /// among these rows: -12.5 is kept, while NaN gives 0.
    /// </summary>
    public static TheoryData<string, string, string, float> Damaged => new()
    {
        // key, stored text, stat, value taken
        { "deliveryFuel", "900", "fuel", 34 },
        { "deliveryFuel", "-5", "fuel", 0 },
        { "deliveryFuel", "twelve", "fuel", 34 },
        { "deliveryEnergy", "-20", "energy", 0 },
        { "deliveryEnergy", "1E+20", "energy", 1440 },
        { "deliveryWarming", "500", "warming", 120 },
        { "deliveryWarming", "-3", "warming", 0 },
        { "deliveryTimePlayed", "-100", "time", 0 },
        { "deliveryPackagesDelivered", "-2", "deliveries", 0 },
        { "deliveryMoney", "-12.5", "money", -12.5f },
        { "deliveryMoney", "NaN", "money", 0 },
    };

    [Theory]
    [MemberData(nameof(Damaged))]
    public void StatsFromADamagedSaveAreBroughtIntoTheirRanges(string key, string stored, string stat, float taken)
    {
        StartHud(saved: (key, stored));
        float value = stat switch
        {
            "fuel" => hud.fuel,
            "energy" => hud.energy,
            "warming" => hud.warmingEffect,
            "time" => MathF.Floor((float)hud.timePlayed),
            "deliveries" => hud.packagesDelivered,
            _ => hud.money,
        };
        Assert.Equal(taken, value);
    }

    [Fact]
    public void SavingCutsTimeEnergyAndWarmingToWholeNumbersAndKeepsTheCheckpoint()
    {
        StartHud();
        UntilTruckKnown();
        // The checkpoint comes from the road graph's closest node, so the HUD must have found the
        // graph before it saves. The stats are set after that wait, because its frames could
        // change them.
        Scene.FirstOrNull<Roads>()!.ClosestNode = new Vector3(12.5f, 48, -30);
        (hud.money, hud.fuel, hud.energy, hud.warmingEffect, hud.timePlayed, hud.packagesDelivered) = (4.2f, 17.25f, 359.9f, 12.7f, 100.9, 7);

        // No frame runs between setting the fields and saving, so the texts show the cut alone:
        // 359.9 gives 359 and 100.9 gives 100, not the rounded 360 and 101, while money and fuel
        // keep their fractions.
        hud.SaveData();
        Assert.Equal(
            ["4.2", "17.25", "100", "359", "12", "7", Scene.Number.ToString(CultureInfo.InvariantCulture), "12.5", "48", "-30"],
            [
                Saved("deliveryMoney"), Saved("deliveryFuel"), Saved("deliveryTimePlayed"), Saved("deliveryEnergy"), Saved("deliveryWarming"),
                Saved("deliveryPackagesDelivered"), Saved("deliveryCurrentLastMapBuildIndex"), Saved("deliveryCurrentCheckpointPosition_X"),
                Saved("deliveryCurrentCheckpointPosition_Y"), Saved("deliveryCurrentCheckpointPosition_Z"),
            ]);
        Assert.Contains("HUD values saved", Infos);
    }

    [Fact]
    public void TheStatsCrossIntoTheNextSceneThroughTheSaveWhenTheSceneUnloads()
    {
        SceneBuilders[2] = scene => scene.AddChild("Empty");
        // Without roads the energy does not drain during the two seconds of the transition, so
        // 359.9 arrives as 359, and there is no closest node to store as a checkpoint.
        StartHud(withRoads: false);
        (hud.money, hud.energy) = (31.75f, 359.9f);

        SceneTransition.LoadScene(2, 0);
        Seconds(2);
        Assert.Equal("31.75", Saved("deliveryMoney"));
        Assert.Equal("359", Saved("deliveryEnergy"));
        Assert.Equal("(none)", Saved("deliveryCurrentCheckpointPosition_X"));
    }

    [Fact]
    public void AHudDisabledBeforeItReadItsStatsWritesNothingOverTheSave()
    {
        save = SaveSlots.Template(1).Spawn().Get<qSaveSystem>();
        qSaveSystem.SetString("deliveryMoney", "55.5");
        qSaveSystem.SetString("deliveryFuel", "3");
        var before = string.Join('\n', qSaveSystem.instance!.data);

        var scene = new SceneObject("Scene");
        var hud = HudDisplay.Add(scene, null);
        Scene.Add(scene);
        // Switched off after joining the scene but before any frame, the HUD has not read its
        // stats. Saving in that state would put its own field values over the stored 55.5 and 3.
        hud.Owner.Active = false;
        Frames();

        Assert.False(hud.statsLoaded);
        Assert.Equal(before, string.Join('\n', qSaveSystem.instance!.data));
        Assert.DoesNotContain("HUD values saved", Infos);
    }

    /// <summary>
    /// The last three rows probe the region's bounds: 800 and -501 lie outside, while 499 in either
    /// direction lies inside. A point 0.05 from the origin is not used either, nor is a good point
    /// when the game was not loaded from the menu.
    /// </summary>
    public static TheoryData<string, Vector3, bool> Checkpoints => new()
    {
        // loaded from the menu, stored checkpoint, whether the truck is put there
        { "True", new Vector3(10, 50, 20), true },
        { "False", new Vector3(10, 50, 20), false },
        { "True", new Vector3(0, 0, 0.05f), false },
        { "True", new Vector3(800, 50, 20), false },
        { "True", new Vector3(10, 50, -501), false },
        { "True", new Vector3(-499, 120, 499), true },
    };

    [Theory]
    [MemberData(nameof(Checkpoints))]
    public void BackFromTheMenuTheTruckStartsAMetreAboveItsCheckpointIfThatLiesInTheRegion(string fromMenu, Vector3 checkpoint, bool placed)
    {
        var inv = CultureInfo.InvariantCulture;
        StartHud(saved:
        [
            ("deliveryLoadedFromMenu", fromMenu),
            ("deliveryCurrentCheckpointPosition_X", checkpoint.X.ToString(inv)),
            ("deliveryCurrentCheckpointPosition_Y", checkpoint.Y.ToString(inv)),
            ("deliveryCurrentCheckpointPosition_Z", checkpoint.Z.ToString(inv)),
        ]);
        // Set after the first frame, this position would overwrite an earlier placement, so the
        // HUD has to move the truck within the three frames that follow. In the other rows the
        // truck must still stand exactly here.
        var start = new Vector3(3, 45, 7);
        truck.Position = start;
        Frames(3);

        Assert.Equal(placed ? checkpoint + Vector3.UnitY : start, truck.Position);
        // The flag is cleared whether or not the truck was moved, so one return from the menu
        // counts only once.
        Assert.Equal("False", Saved("deliveryLoadedFromMenu"));
    }

    [Fact]
    public void ANewGameHoldsThePlayerInFirstPersonUntilTheFirstPauseAndPointsAtThePauseControl()
    {
        StartHud(saved: ("deliveryStartGame", "1"));
        var input = qInputManager.players[0];
        // The first frame uses the start flag up by storing 0, so reading this save again does not
        // begin a new game.
        Assert.Equal("0", Saved("deliveryStartGame"));
        Assert.True(input.lockInput);
        Assert.False(hud.hasPaused);
        Assert.Equal([true], rig.switched);

        Seconds(9);
        // The list gathers every call since the start, so being empty here proves that the hint
        // was not drawn in the first nine seconds.
        Assert.Empty(hints.drawn);
        Seconds(2);
        Assert.Contains((3, "", screen.width / 2 - 32, screen.height / 2 - 4), hints.drawn);

        PauseSystem.pauseSystem!.TogglePaused();
        Frames();
        Assert.True(hud.hasPaused);
        Assert.False(input.lockInput);

        // The view leaves first person a second of game time after the game goes on.
        Seconds(3);
        // Three seconds have passed in the pause, longer than the delay, yet the rig has had no
        // further call.
        Assert.Equal([true], rig.switched);
        PauseSystem.pauseSystem!.TogglePaused();
        Seconds(1.1f);
        Assert.Equal([true, false], rig.switched);
    }

    [Fact]
    public void AGameAlreadyUnderWayStartsFree()
    {
        StartHud(saved: ("deliveryStartGame", "0"));
        Assert.False(qInputManager.players[0].lockInput);
        // True without any pause having happened: the hold on the player lasts only while this is
        // false.
        Assert.True(hud.hasPaused);
        Assert.Empty(rig.switched);
    }
}
