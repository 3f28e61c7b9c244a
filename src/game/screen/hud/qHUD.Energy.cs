public sealed partial class qHUD
{
    /// <summary>Warnings that the HUD itself raises, translated when they are drawn.</summary>
    public const string TruckColdWarning = "truck temperature low", SeekShelterWarning = "seek shelter";

    public const string LowFuelWarning = "low fuel", LowEnergyWarning = "low energy";

    public void ResetEnergy() => energy = energyCapacity;

    public void LowerEnergy(float delta) => energy = MathF.Max(energy - delta, 0);

    /// <summary>Up to full; energy already above full from an overflow drink is never lowered.</summary>
    public void IncreaseEnergy(float delta) => energy = MathF.Min(energy + delta, MathF.Max(energyCapacity, energy));

    /// <summary>Up to full and as many bars over it as <paramref name="overflow"/> says.</summary>
    public void IncreaseEnergy(float delta, float overflow)
    {
        float cap = MathF.Max(energyCapacity + energyCapacity / energyBars * overflow, energy);
        energy = MathF.Min(energy + delta, cap);
    }

    /// <summary>Adds seconds of warming from a warm drink, up to <see cref="maxWarmingTime"/>.</summary>
    public void increaseWarming(float warmingTime) => warmingEffect = MathF.Min(warmingEffect + warmingTime, maxWarmingTime);

    /// <summary>Less than one bar left.</summary>
    public bool LowEnergy() => energy / energyCapacity * energyBars < 1;

    /// <summary>Less than a quarter tank.</summary>
    public bool LowFuel() => fuel / fuelCapacity < ReserveShare;

    /// <summary>Under a tenth of a tank with money to buy more.</summary>
    public bool LowFuelMode() => fuel / fuelCapacity < 0.1f && money > 0;

    /// <summary>A warning for this frame only: the display translates and draws it, then empties the list.</summary>
    public void AddWarning(string message) => warnings.Add(message);
}
