/*
 * Runs the small components around the HUD in a built scene and checks what they switch, draw or
 * sound. Objects that must exist from the start are added in StartHud's before callback, and saved
 * settings are handed to the same call. Most tests then wait until the truck is known, set a stat
 * on the HUD or the truck, and let frames or seconds pass. The hints list gathers over frames, so
 * it is cleared wherever a single moment is to be judged.
 */
namespace quenlowDrive.Tests.Screen.Hud;

/// <summary>The small parts that hang on the HUD: value watchers, dips to black, timed tutorial texts, labels and the reset hint.</summary>
public sealed class HudExtrasTests : HudStage
{
    /// <summary>
    /// The threshold itself counts for neither test: 10 is not greater than 10, while 10.25 is.
    /// </summary>
    public static TheoryData<string, HUDValueWatcher.operation, float, float, bool> Watches => new()
    {
        // stat, test, threshold, the stat's value, whether the object is on
        { "fuel", HUDValueWatcher.operation.lesserThan, 8.5f, 5, true },
        { "fuel", HUDValueWatcher.operation.lesserThan, 8.5f, 20, false },
        { "money", HUDValueWatcher.operation.greaterThan, 10, 10, false },
        { "money", HUDValueWatcher.operation.greaterThan, 10, 10.25f, true },
        { "energy", HUDValueWatcher.operation.lesserThan, 180, 100, true },
        { "temperature", HUDValueWatcher.operation.greaterThan, 50, 90, true },
        { "speed", HUDValueWatcher.operation.greaterThan, -1, 0, true },
        { "speed", HUDValueWatcher.operation.lesserThan, 0, 0, false },
    };

    [Theory]
    [MemberData(nameof(Watches))]
    public void AWatcherSwitchesItsObjectByAStat(string stat, HUDValueWatcher.operation test, float threshold, float value, bool on)
    {
        SceneObject lamp = null!;
        StartHud(before: scene =>
        {
            lamp = scene.AddChild("Lamp");
            // The lamp starts in the opposite state, so the watcher has to act for the test to
            // pass.
            lamp.Active = !on;
            scene.AddChild("Watcher").Add(new HUDValueWatcher { watchers = [new() { view = lamp, name = stat, threshold = threshold, operation = test }] });
        });
        UntilTruckKnown();
        // The switch is used for its assignments alone. Speed has no field to set here, and the
        // truck stands still, so its rows expect 0.
        _ = stat switch
        {
            "fuel" => hud.fuel = value,
            "money" => hud.money = value,
            "energy" => hud.energy = value,
            "temperature" => hud.temperature = value,
            _ => 0,
        };
        Frames(2);
        Assert.Equal(on, lamp.Active);
    }

    [Fact]
    public void ADipFadesToBlackHoldsAndFadesBackOneAtATime()
    {
        StartHud();
        UntilTruckKnown();
        hud.DipToBlack(1);
        // Partly dark at 0.06 s and fully black by 0.16 s; the range leaves room for where the
        // frames fall.
        Seconds(0.06f);
        Assert.InRange(hud.backdrop!.Color.A, 0.3f, 0.7f);
        Seconds(0.1f);
        Assert.Equal(1, hud.backdrop.Color.A);

        // Asked again while dipping: nothing more.
        hud.DipToBlack(5);
        Seconds(0.9f);
        Assert.Equal(1, hud.backdrop.Color.A);
        // This is 1.31 s in: a fade, the one second held and a fade back are over. Had the second
        // call been taken, the screen would stay black for seconds yet.
        Seconds(0.25f);
        Assert.Equal(0, hud.backdrop.Color.A);
        Assert.False(hud.dippingToBlack);
    }

    [Fact]
    public void TimedTutorialTextsFloatUpOneAfterAnother()
    {
        StartHud();
        hud.skipTutorial = false;
        hud.tutorial = [new() { text = "hold the throttle to drive", duration = 4 }, new() { text = "press pause", duration = 2 }];

        static bool Floating(qHUD hud, string text) => hud.particles.Exists(p => p is qHUD.TextParticles { } t && t.s == text);
        // The first text comes two seconds in and the next when the first one's duration is over,
        // at 2 + 4 = 6 s. The checks fall at 1.9, 2.1, 5.9 and 6.2 s, on either side of those
        // times.
        Seconds(1.9f);
        Assert.Empty(hud.particles);
        Seconds(0.2f);
        Assert.True(Floating(hud, "hold the throttle to drive"));
        Seconds(3.8f);
        Assert.False(Floating(hud, "press pause"));
        Seconds(0.3f);
        Assert.True(Floating(hud, "press pause"));
        Seconds(5);
        // The index ends one past the last text, and no text is shown again.
        Assert.Equal(2, hud.tutorialIndex);
        Assert.Empty(hud.particles);
    }

    [Fact]
    public void APlacedLabelStaysAboveItsObject()
    {
        // The component asks for its label by itself in each frame, so the test makes no draw
        // call.
        StartHud(before: scene => scene.AddChild("Sign", new Vector3(0, 2, 15)).Add(new DrawHUDLabel { label = "Copper Ford" }));
        UntilTruckKnown();
        Frames();
        var p = hud.WorldToHUDPoint(new Vector3(0, 2, 15));
        var (_, _, y) = Assert.Single(Texts(), text => text.Text == "Copper Ford");
        Assert.Equal(p.Y - 8, y, 0.01f);
    }

    [Fact]
    public void TheResetHintShowsAfterThreeSecondsOfThrottleGoingNowhere()
    {
        StartHud(before: scene => scene.AddChild("Hint").Add(new ResetHint()));
        UntilTruckKnown();
        truck.Throttle = 1;
        // The checks at 2.9 and 3.1 s stand on either side of the three seconds.
        Seconds(2.9f);
        Assert.DoesNotContain(hints.drawn, hint => hint.Index == 8);
        Seconds(0.2f);
        Assert.Contains((8, "reset", screen.width / 2, screen.height - 12), hints.drawn);

        // Rolling back against the throttle counts as stuck too; getting going counts the time back down.
        hints.drawn.Clear();
        // The throttle is still at 1, so moving backwards at 3 m/s keeps the hint up.
        truck.Velocity = -truck.Forward * 3;
        Seconds(3);
        Assert.Contains(hints.drawn, hint => hint.Index == 8);
        truck.Velocity = truck.Forward * 3;
        Seconds(3.1f);
        // The hint may still have been drawn while the time ran down, so only the frame after this
        // counts.
        hints.drawn.Clear();
        Frames();
        Assert.Empty(hints.drawn);
    }

    /// <summary>
    /// 30 m/s is 108 km/h and 27 m/s is 97.2. The last row is fast enough but has the chime turned
    /// off in the saved settings.
    /// </summary>
    [Theory]
    [InlineData(30f, true, 3)]
    [InlineData(27f, true, 0)]
    [InlineData(30f, false, 0)]
    public void AtAHundredKilometresAnHourTheChimeSoundsOnceASecond(float speed, bool wanted, int chimes)
    {
        const int Rate = 48000, Fps = 50;
        // 2400 samples at 48000 a second, a chime of 0.05 s: long enough to span blocks, short
        // enough to leave silence before the next second.
        var chime = new AudioClip("chime", Enumerable.Repeat(0.5f, Rate / 20).ToArray(), 1, Rate);
        // The test pulls the mix itself, block by block. The switch is static and would carry over
        // to other tests, so the finally block puts it back.
        Mixer.DevicePulls = true;
        try
        {
            StartHud(saved: ("SpeedChime", wanted ? "1" : "0"));
            hud.speedChime = chime;
            truck.Velocity = new Vector3(0, 0, speed);
            UntilTruckKnown();

            // Count the starts of sound in three seconds of the mix.
            int starts = 0;
            bool sounding = false;
            // One frame of stereo sound: 48000 / 50 = 960 samples for each of two channels, so
            // game time and mix run in step.
            var block = new float[2 * Rate / Fps];
            for (int frame = 0; frame < 3 * Fps; frame++)
            {
                Frames(1, Fps);
                Mixer.Fill(block, Rate);
                bool loud = block.Any(sample => MathF.Abs(sample) > 0.01f);
                // A chime lasts over several blocks, so only the change from quiet to loud is
                // counted.
                if (loud && !sounding) starts++;
                sounding = loud;
            }

            Assert.Equal(chimes, starts);
        }
        finally
        {
            Mixer.DevicePulls = false;
        }
    }

    [Fact]
    public void ANewGameOpensTheDesksTutorial()
    {
        DesktopDotExe desk = null!;
        // The callback runs while StartHud builds the scene, so desk is set by the time the call
        // returns.
        StartHud(before: scene => ComputerKit.Add(scene, machine =>
        {
            desk = DeskKit.Add(machine);
            return [desk, desk];
        }), saved: ("deliveryStartGame", "1"));
        Assert.True(desk.tutorial);
        Assert.True(Scene.FirstOrNull<ITouchHud>()!.DesktopTutorial);
    }

    /// <summary>
    /// One bar is 720 / 4 = 180, and the middle rows lie half a unit on either side of it.
    /// </summary>
    public static TheoryData<float, bool> Tiredness => new()
    {
        // energy out of 720 in four bars, and whether the walker is tired
        { 720, false },
        { 180.5f, false },
        { 179.5f, true },
        { 0, true },
    };

    [Theory]
    [MemberData(nameof(Tiredness))]
    public void BelowOneBarOfEnergyTheWalkerGathersSpeedAtHalfItsRate(float energy, bool tired)
    {
        qCharacterController walker = null!;
        StartHud(before: scene =>
        {
            // The walker's tuning is all that counts here; on an object that stays off, it never walks.
            var parked = scene.AddChild("Parked");
            parked.Active = false;
            walker = parked.Add(new qCharacterController { acceleration = 30 });
            scene.AddChild("Tired").Add(new TiredEffect { controller = walker });
        });
        UntilTruckKnown();
        hud.energy = energy;
        Frames(2);
        // Two frames have run, so 15 also shows that the rate is halved once and not again in each
        // frame, which would give 7.5.
        Assert.Equal(tired ? 15 : 30, walker.acceleration);

        // Rested again, it walks as before.
        hud.energy = 720;
        Frames(2);
        Assert.Equal(30, walker.acceleration);
    }
}
