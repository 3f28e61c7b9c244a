public sealed partial class qHUD
{
    /// <summary>The gauges sit this far from where their sums put them.</summary>
    static readonly Vector2 GaugeOffset = new(0, -45);

    /// <summary>The bands at either side, cleared so that notices slide in from under them.</summary>
    const int SideBand = 68;

    /// <summary>Where the money text and the clock are written.</summary>
    static readonly Vector2 MoneyText = new(68, 15), ClockAt = new(68, 27);

    /// <summary>The money counter eases toward the money at least this many dollars a second, and twice the gap.</summary>
    const float LeastCountRate = 5;

    // The texts of the counter, the clock and the distance are made again only when what they show changes.
    string moneyText = "";
    float moneyShown = float.NaN;
    readonly ClockText hudClock = ClockText.Hud();
    string distanceText = "";
    int distanceShown = -1;

    /// <summary>
    /// Draws the HUD: nothing at all, not even a flush, until the truck is known. Runs every frame, paused or not; what
    /// moves on screen moves on game time.
    /// </summary>
    public void FrameUpdate()
    {
        if (!carExists || R is not { } r)
        {
            // What was queued for this frame goes unseen, and must not pile up for a truck that may never come.
            markers.Clear();
            warnings.Clear();
            return;
        }

        bool inTruck = Car is { DriverOutside: false };
        float dt = Clock.Delta;

        r.lset(0);
        if (showInfo && notificationParticles.Count == 0) DrawRadio(r, inTruck);
        r.lset(1);
        if (showInfo)
        {
            if (inTruck) DrawFuelGauge(r, GaugeOffset);
            DrawEnergyGauge(r, GaugeOffset, inTruck);
        }

        if (showFPS) r.put(fpsText, 150, 8);
        DrawFloatingTexts(r);
        DrawNotices(r);
        DrawMoney(r, dt);
        DrawDeliveryIndicator(r, inTruck);
        if (!skipTutorial) StepTutorialTexts();
        StepNewGamePause(r);

        r.spr(HudSprites.Erase, 0, 0, SideBand, r.height);
        r.spr(HudSprites.Erase, r.width - SideBand, 0, SideBand, r.height);

        dialog?.FrameUpdate();
        DrawMarkers(r);
        if (showInfo) DrawWarnings(r);
        warnings.Clear();
        results?.Draw();
        r.Display();
    }

    void DrawMoney(MiniRenderer r, float dt)
    {
        float gap = MathF.Abs(moneyVisual - money);
        float step = dt * MathF.Max(gap, LeastCountRate) * 2;
        moneyVisual = gap < step ? money : moneyVisual + MathF.Sign(money - moneyVisual) * step;
        if (!showInfo) return;

        if (moneyVisual != moneyShown)
        {
            (moneyShown, moneyText) = (moneyVisual, ToMoney(moneyVisual));
        }

        r.fput(moneyText, MoneyText.X, MoneyText.Y, 0, LineSpacing);
        r.fput(GetTime(), ClockAt.X, ClockAt.Y, 0, LineSpacing);
    }

    /// <summary>The HUD's clock over the sky's time of day: "07:30 am".</summary>
    public string GetTime() => hudClock.GetTime(dayNightCycle?.time ?? 0);

    /// <summary>The drop-off's distance, between 20 and 200 m, while the player drives.</summary>
    void DrawDeliveryIndicator(MiniRenderer r, bool inTruck)
    {
        if (!inTruck || deliveryIndicatorDistance <= 20 || deliveryIndicatorDistance >= 200) return;
        int metres = (int)deliveryIndicatorDistance;
        if (metres != distanceShown) (distanceShown, distanceText) = (metres, metres.ToString(System.Globalization.CultureInfo.InvariantCulture) + "m");
        r.spr(HudSprites.Delivery, 70, 60);
        r.fput(distanceText, 86, 64, 0, LineSpacing);
    }

    /// <summary>Each warning of this frame, in order, under the clock: a repeated one shows twice.</summary>
    void DrawWarnings(MiniRenderer r)
    {
        const int Top = 38, Step = 16;
        for (int i = 0; i < warnings.Count; i++)
        {
            int y = Top + Step * i;
            r.spr(HudSprites.Warning, 66, y - 2);
            r.fput(LocalizationDictionary.Translate(warnings[i]), 82, y, 0, LineSpacing);
        }
    }
}
