public sealed partial class qHUD
{
    /// <summary>Fuel: a tube with a needle beside it, full at the top, and the low-fuel can below a quarter tank.</summary>
    void DrawFuelGauge(MiniRenderer r, Vector2 offset)
    {
        int x0 = (int)offset.X + 6, y0 = (int)offset.Y - 6 + r.height / 2 + 48;
        if (LowFuel())
        {
            r.spr(HudSprites.LowFuel, x0 + 79, y0 - 12);
            AddWarning(LowFuelWarning);
        }

        r.spr(HudSprites.FuelGauge, x0 + 72, y0 - 32);
        r.spr(HudSprites.FuelNeedle, x0 + 77, y0 - 32 + 32 * Calc.Clamp01(1 - fuel / fuelCapacity), flip: true);
    }

    /// <summary>
    /// Energy: a stack of bars over the energy mark, the warm drink's half-minutes beside it. While energy drains (in
    /// the truck, or on foot in the cold) the last bar blinks; bars past full come from the overflow row.
    /// </summary>
    void DrawEnergyGauge(MiniRenderer r, Vector2 offset, bool inTruck)
    {
        const float WarmingIconSeconds = 30;
        const int MostWarmingIcons = 4, BarPitch = 6;

        int x0 = (int)offset.X + 71, y0 = (int)offset.Y + r.height / 2 + 41;
        bool draining = inTruck || energyForWarmth;
        if (!inTruck && LowEnergy()) AddWarning(LowEnergyWarning);

        int icons = Math.Min((int)MathF.Ceiling(warmingEffect / WarmingIconSeconds), MostWarmingIcons);
        for (int k = 0; k < icons; k++) r.spr(HudSprites.Warming, x0 + 8 + 8 * k, y0 + 8);
        r.spr(HudSprites.EnergyIcon, x0, y0);

        float bars = energy / energyCapacity * energyBars;
        bool secondHalf = Calc.Wrap(Clock.Now, 1) > 0.5f;
        for (int i = 0; i < bars; i++)
        {
            var (full, half) = i < energyBars ? (HudSprites.EnergyBar, HudSprites.EnergyBarHalf) : (HudSprites.OverflowBar, HudSprites.OverflowBarHalf);
            float left = bars - i;
            float y = y0 - BarPitch - BarPitch * i;
            if (left >= 1) r.spr(full, x0, y);
            else if (left >= 0.5f) r.spr(draining && secondHalf ? half : full, x0, y);
            else if (!draining || !secondHalf) r.spr(half, x0, y);
        }
    }
}
