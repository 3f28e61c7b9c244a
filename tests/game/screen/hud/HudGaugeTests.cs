/*
 * Sets the HUD's values by hand, runs a frame or more and checks the sprites and texts queued for
 * the gauges, indicator, warnings, notices and radio. Values are set after UntilTruckKnown, since
 * the frames it runs could change or use them up. Sprites are found by their place on the sheet
 * through Drawn or Flushed, and texts are read back with Texts or TextAt. The Radio at the end
 * stands in for the set, and the last test runs many parts at once to check that a frame allocates
 * nothing.
 */
namespace quenlowDrive.Tests.Screen.Hud;

/// <summary>What the HUD queues for the gauges, the delivery indicator, warnings, notices and the radio.</summary>
public sealed class HudGaugeTests : HudStage
{
    /// <summary>
    /// The tube is 32 pixels high and holds 34, so y is 125 - 32 x fuel / 34: 4.25 is an eighth, 4
    /// pixels, giving 121.
    /// </summary>
    [Theory]
    [InlineData(34, 93)]
    [InlineData(17, 109)]
    [InlineData(4.25f, 121)]
    [InlineData(0, 125)]
    public void TheFuelNeedleFallsFromTheTopOfTheTubeWhenFullToItsFootWhenEmpty(float fuel, float needleY)
    {
        StartHud();
        UntilTruckKnown();
        hud.fuel = fuel;
        Frames();

        var gauge = Assert.Single(Drawn(HudSprites.FuelGauge));
        Assert.Equal((78f, 93f), (gauge.x, gauge.y));
        var needle = Assert.Single(Drawn(HudSprites.FuelNeedle));
        Assert.True(needle.flip);
        Assert.Equal(83, needle.x);
        Assert.Equal(needleY, needle.y, 0.05f);
        // The low fuel sign shows below 8.5, a quarter of a full tank, so the row at 4.25 has it
        // and the row at 17 does not.
        Assert.Equal(fuel < 8.5f, Drawn(HudSprites.LowFuel).Count == 1);
    }

    [Fact]
    public void OnFootTheFuelGaugeHidesAndLowEnergyWarns()
    {
        StartHud();
        truck.DriverOutside = true;
        UntilTruckKnown();
        // 100 is less than one bar of 180.
        hud.energy = 100;
        Frames(2);
        Assert.Empty(Drawn(HudSprites.FuelGauge));
        Assert.Single(Drawn(HudSprites.EnergyIcon));
        Assert.Contains(Texts(), text => text.Text == "low energy");
    }

    /// <summary>
    /// A last bar at .7 is drawn from column 192 and one at .3 from column 200. In the truck it
    /// drops a step in the second half of each second: 192 becomes 200, and 200 becomes nothing. On
    /// foot it stays steady. Past four bars the row changes from 32 to 48.
    /// </summary>
    public static TheoryData<float, bool, bool, string> Bars => new()
    {
        // bars of energy, in the truck, second half of the second, the bars drawn as column/row from the bottom up
        { 2.7f, true, false, "192/32 192/32 192/32" },
        { 2.7f, true, true, "192/32 192/32 200/32" },
        { 2.3f, true, false, "192/32 192/32 200/32" },
        { 2.3f, true, true, "192/32 192/32" },
        { 2.3f, false, true, "192/32 192/32 200/32" },
        { 4.6f, false, false, "192/32 192/32 192/32 192/32 192/48" },
        { 0, true, false, "" },
    };

    [Theory]
    [MemberData(nameof(Bars))]
    public void TheLastBarBlinksWhileEnergyDrainsAndBarsPastFullComeFromTheOverflowRow(float bars, bool inTruck, bool secondHalf, string drawn)
    {
        StartHud(before: scene => scene.AddChild("Stove").Add(new WarmSource { warmth = 2 }));
        truck.DriverOutside = !inTruck;
        UntilTruckKnown();
        // The blink follows the clock, so the test first runs on to the half it wants.
        UntilHalfSecond(secondHalf);

        // Set just before the frame, so that draining has not yet taken it under a threshold.
        hud.energy = bars * 180;
        Frames();

        var stack = new List<MiniRenderer.Spr>();
        foreach (var s in Flushed)
        {
            // Here or joins patterns and binds tighter than &&, so this reads as column 192 or
            // 200, and row 32 or 48.
            if (s.texture == screen.spriteSheet && s.sx is 192 or 200 && s.sy is 32 or 48 && s.sw == 8) stack.Add(s);
        }

        Assert.Equal(drawn, string.Join(' ', stack.Select(s => $"{s.sx}/{s.sy}")));
        // Bars are queued from the bottom up, 6 pixels apart, which makes queue order the order on
        // screen.
        for (int i = 0; i < stack.Count; i++) Assert.Equal((71f, 118f - 6 * i), (stack[i].x, stack[i].y));
    }

    /// <summary>
    /// Minutes are rounded up by halves: 30 s is one cup, 30.5 s two, and 95 / 30 = 3.2 makes four.
    /// </summary>
    [Theory]
    [InlineData(0, 0)]
    [InlineData(30, 1)]
    [InlineData(30.5f, 2)]
    [InlineData(95, 4)]
    [InlineData(120, 4)]
    public void EveryStartedHalfMinuteOfWarmingShowsACup(float warming, int cups)
    {
        StartHud();
        UntilTruckKnown();
        hud.warmingEffect = warming;
        Frames();
        var drawn = Drawn(HudSprites.Warming);
        Assert.Equal(cups, drawn.Count);
        for (int i = 0; i < cups; i++) Assert.Equal((79f + 8 * i, 132f), (drawn[i].x, drawn[i].y));
    }

    /// <summary>
    /// Both limits are left out: exactly 20 and exactly 200 show nothing. Metres are cut and not
    /// rounded, so 150.9 reads 150m.
    /// </summary>
    [Theory]
    [InlineData(20f, false, null)]
    [InlineData(20.5f, false, "20m")]
    [InlineData(150.9f, false, "150m")]
    [InlineData(200f, false, null)]
    [InlineData(150f, true, null)]
    public void TheDropOffsDistanceShowsBetween20And200MetresWhileDriving(float metres, bool onFoot, string? text)
    {
        StartHud();
        truck.DriverOutside = onFoot;
        UntilTruckKnown();
        hud.deliveryIndicatorDistance = metres;
        Frames();
        Assert.Equal(text, TextAt(86, 64));
        Assert.Equal(text is null ? 0 : 1, Drawn(HudSprites.Delivery).Count);
    }

    [Fact]
    public void WarningsStackUnderTheClockForOneFrameAndARepeatedOneShowsTwice()
    {
        StartHud();
        UntilTruckKnown();
        hud.AddWarning("pick up payload");
        hud.AddWarning("pick up payload");
        hud.AddWarning("tailgate open");
        Frames();

        // Rows are 16 pixels apart from 36 down, in the order the warnings were added.
        Assert.Equal([36f, 52f, 68f], Drawn(HudSprites.Warning).Select(s => s.y));
        Assert.Equal(["pick up payload", "pick up payload", "tailgate open"], Texts().Where(t => t.X == 82).Select(t => t.Text));
        // Drawing empties the list, so a warning that should stay must be added again in each
        // frame.
        Assert.Empty(hud.warnings);

        Frames();
        Assert.Empty(Drawn(HudSprites.Warning));

        // With the info hidden nothing is drawn, yet the list is still emptied; otherwise old
        // warnings would pile up and appear later.
        hud.showInfo = false;
        hud.AddWarning("pick up payload");
        Frames();
        Assert.Empty(Drawn(HudSprites.Warning));
        Assert.Empty(hud.warnings);
    }

    [Fact]
    public void NoticesSlideInFromTheRightSettle14PxApartAndGoAfterTenSeconds()
    {
        StartHud();
        UntilTruckKnown();
        hud.NewMail("letter from Dalla");
        hud.NewGoal("Meet Pilot");
        Frames();
        // Taken in the first frame, while the notice is still sliding in, to compare with where it
        // settles.
        float early = Drawn(HudSprites.MailNotice)[0].x;

        Seconds(2);
        // Hints gather over frames; cleared here, the count below is one frame's, one unlabelled
        // hint for each notice.
        hints.drawn.Clear();
        Frames();
        var mail = Assert.Single(Drawn(HudSprites.MailNotice));
        var goal = Assert.Single(Drawn(HudSprites.GoalNew));
        Assert.True(early > mail.x);
        Assert.Equal((20f, 34f), (mail.y, goal.y));
        Assert.Contains(Texts(), text => text.Text == "goal - Meet Pilot" && text.Y == 38);
        Assert.Equal(2, hints.drawn.Count(hint => hint.Index == 3 && hint.Label == ""));

        // Together with the two seconds above this passes the ten seconds a notice lives.
        Seconds(8);
        Assert.Empty(hud.notificationParticles);
        Assert.Empty(Drawn(HudSprites.MailNotice));
    }

    [Fact]
    public void FloatingTextsRiseFromAboveTheMiddleOnTheLayerAboveAndGoWhenTheirTimeIsUp()
    {
        StartHud();
        UntilTruckKnown();
        hud.DisplayText("brindo. someone is always home.", 3);
        Frames();
        var first = Assert.Single(Texts(), text => text.Text.StartsWith("brindo.", StringComparison.Ordinal));
        Seconds(1);
        var later = Assert.Single(Texts(), text => text.Text.StartsWith("brindo.", StringComparison.Ordinal));
        Assert.Equal(-10, later.Y - first.Y, 0.5f);
        // The text starts 16 above the canvas's middle at 128 and has risen for one frame, at ten
        // pixels a second, when it is first read.
        Assert.InRange(first.Y, 128 - 17, 128 - 16);

        Seconds(2.1f);
        Assert.Empty(hud.particles);
    }

    [Fact]
    public void AStationPullingTheRadioInShowsItsSignalOnceAndTheFlagIsCleared()
    {
        var radio = new Radio { Title = "Radio Larch", ForcedRadio = true };
        StartHud();
        hud.radio = radio;
        UntilTruckKnown();
        // The frames run while waiting for the truck may already have shown the signal and cleared
        // the flag, so it is set again.
        radio.ForcedRadio = true;
        Frames();

        int b = screen.width - 139;
        Assert.Equal("fm 98.4", Texts().Single(t => t.Text.StartsWith("fm", StringComparison.Ordinal)).Text);
        var signal = Assert.Single(Flushed, s => s.texture == screen.spriteSheet && s.sy == 16 && s.sx >= 226);
        // The picture changes with each whole second in a cycle of three. Each step takes in 2
        // more pixels on either side: widths 3, 7 and 11, starting at b - 5, b - 7 and b - 9.
        int k = (int)Clock.Now % 3;
        Assert.Equal((230f - 2 * k, 3f + 4 * k, b - 5f - 2 * k), (signal.sx, signal.sw, signal.x));
        Assert.False(radio.ForcedRadio);

        // While a notice shows, the panel waits, and so does the flag.
        hud.NewMail("letter");
        radio.ForcedRadio = true;
        Frames();
        Assert.True(radio.ForcedRadio);
    }

    [Fact]
    public void ALongTitleHoldsForItsFirstMomentThenScrollsToShowItsEnd()
    {
        var radio = new Radio { Title = "The Quiet Channel - Someone Is Home (lullaby)" };
        StartHud();
        hud.radio = radio;
        UntilTruckKnown();
        // The width is measured by writing the title off the canvas at y -64, which is why TitleX
        // looks for the row at 27.
        int b = screen.width - 139, width = screen.fput(radio.Title, 0, -64, 4 * screen.width);
        // A pass takes 0.05 s for each pixel of the title, so a title 200 pixels wide takes 10 s.
        float period = width * 0.05f;

        float TitleX()
        {
            Frames();
            return Texts().Single(t => t.Text.StartsWith("The Quiet", StringComparison.Ordinal) && t.Y == 27).X;
        }

        // Into a new pass, then through its hold, and on until it has scrolled all the way.
        while (Calc.Wrap(Clock.Now, period) > 0.1f) Frames();
        Assert.Equal(b - 8, TitleX(), 0.01f);
        // Still within the first 1.2 s of the pass, in which the title does not move.
        Seconds(0.9f);
        Assert.Equal(b - 8, TitleX(), 0.01f);
        while (Calc.Wrap(Clock.Now, period) < 1.2f + period / 2 + 0.1f) Frames();
        // The title has 72 pixels to show in, so it moves left by its width less 72, and its end
        // then meets the right edge.
        Assert.Equal(b - 8 - (width - 72), TitleX(), 0.01f);
        // A strip from x 0 to b - 8 lies across the row where the letters scrolled out on the left
        // would be seen.
        Assert.Contains(Flushed, s => s.texture == screen.spriteSheet && s.sx == 8 && s.sy == 8 && s.x == 0 && s.y == 25 && s.w == b - 8);
    }

    [Fact]
    public void ASteadyFrameOfDrivingAllocatesNothing()
    {
        var radio = new Radio { Title = "The Quiet Channel - Someone Is Home (lullaby)" };
        StartHud();
        hud.radio = radio;
        (truck.Velocity, truck.Throttle) = (new Vector3(0, 0, 15), 1);
        UntilTruckKnown();
        (hud.fuel, hud.deliveryIndicatorDistance, hud.warmingEffect) = (6, 90, 60);
        hud.dialog!.DoDialog("A long line that goes on typing while the truck drives along the valley road at dusk.", null);
        // Low fuel, a drop-off at 90 m, two warming cups and a line that types for over ten
        // seconds keep those parts busy in all the frames measured.
        var ahead = new Vector3(2, 0, 20);

        // These requests last one frame, so they are made anew each time, and the notice flag of
        // the radio is raised again after the HUD clears it.
        void Frame()
        {
            hud.DrawWorldPointMarker(ahead);
            hud.DrawWorldPointLabel(ahead, "Pinebank Post");
            hud.DrawWorldPointSprite(ahead, 48, 48, 14, 14);
            hud.AddWarning("pick up payload");
            radio.ForcedRadio = true;
            Frames();
        }

        for (int i = 0; i < 30; i++) Frame();
        // The first 30 frames let lists and buffers grow to size. From here on this thread's byte
        // count must not move at all, so one small string or closure in a frame fails the test.
        long before = GC.GetAllocatedBytesForCurrentThread();
        for (int i = 0; i < 60; i++) Frame();
        Assert.Equal(0, GC.GetAllocatedBytesForCurrentThread() - before);
    }

    /// <summary>
    /// A set that is switched on, well received and not scanning, so the tests vary just the title
    /// and the forced flag. The flag needs a setter because the HUD clears it.
    /// </summary>
    sealed class Radio : IHudRadio
    {
        public bool Switched => true;

        public bool ForcedRadio { get; set; }

        public string? Title { get; set; }

        public bool LowSignal => false;

        public bool IsScanning() => false;

        public string Frequency() => "98.4";
    }
}
