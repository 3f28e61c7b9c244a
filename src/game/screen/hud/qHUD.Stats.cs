public sealed partial class qHUD
{
    /// <summary>A standing truck burns fuel as if it rolled at this speed, in metres a second.</summary>
    const float IdleSpeed = 3;

    /// <summary>The least consumption rate, whatever the curve says: a kilometre costs at least 0.6 tank units.</summary>
    const float LeastConsumption = 6;

    /// <summary>Below a quarter tank the truck loses power, and the heater warmth.</summary>
    const float ReserveShare = 0.25f;

    /// <summary>The heater's warmth with a quarter tank or more, and the least it gives on fumes.</summary>
    const float HeaterWarmth = 3, HeaterLeastWarmth = 1;

    /// <summary>What a warm drink posts while the player walks.</summary>
    const float DrinkWarmth = 1.1f;

    /// <summary>Seconds of game time between looks for the road graph.</summary>
    const float CarCheckSeconds = 1;

    /// <summary>
    /// One frame of the stats, on game time: play time always; once the truck is known fuel, body temperature and
    /// energy. A frame that looks for the road graph does nothing else.
    /// </summary>
    public void StepStats(float dt)
    {
        timePlayed += dt;
        if (!carExists)
        {
            if (Clock.Now - carCheckTimer > CarCheckSeconds) LookForCar();
            return;
        }

        if (Car is not { } car) return;
        BurnFuel(car, dt);
        KeepWarm(car, dt);
        if (!car.DriverOutside || energyForWarmth) energy = MathF.Max(energy - dt, 0);
        if (!showInfo) energy = MathF.Max(energy, energyCapacity * 0.5f);
    }

    void LookForCar()
    {
        carCheckTimer = Clock.Now;
        if (PathFinderReadout.Find() is not { } graph) return;
        navigation = graph;
        carExists = true;
    }

    void BurnFuel(IHudTruck car, float dt)
    {
        var velocity = car.Velocity;
        float speed = MathF.Max(new Vector2(velocity.X, velocity.Z).Length(), IdleSpeed);
        float throttleOn = car.Throttle != 0 ? 1 : 0;
        float relative = car.MaxSpeed > 0 ? speed / car.MaxSpeed * throttleOn : 0;
        float rate = MathF.Max(fuelConsumption.At(relative) * fuelConsumptionScale, LeastConsumption);
        fuel = MathF.Max(fuel - dt * speed * rate / (KmScale * 1000), 0);

        float share = fuel / fuelCapacity;
        car.FuelScale = share >= ReserveShare ? 1 : Calc.Clamp01(share * 4);
    }

    void KeepWarm(IHudTruck car, float dt)
    {
        var sky = dayNightCycle;
        float buff = sky?.temperatureBuff ?? 0;
        if (warmingEffect > 0 && car.DriverOutside)
        {
            warmingEffect = MathF.Max(warmingEffect - dt, 0);
            Warm(ref buff, DrinkWarmth);
        }

        if (!car.DriverOutside)
        {
            Warm(ref buff, MathF.Max(HeaterWarmth * Calc.Clamp01(fuel / fuelCapacity * 4), HeaterLeastWarmth));
            if (buff <= 1) AddWarning(TruckColdWarning);
        }

        float cooling = buff > 0 ? temperatureRate - buff : LowEnergy() ? 2 * temperatureRate : temperatureRate;
        energyForWarmth = cooling > 0;
        temperature = Math.Clamp(temperature - dt * cooling, 0, temperatureLimit);

        // Whatever posts after this counts in the next frame.
        if (sky is not null) sky.temperatureBuff = 0;

        if (cooling > 0 && temperature < temperatureLimit * 0.5f) AddWarning(SeekShelterWarning);
        if (frostEffect is not null) frostEffect.intensity = Calc.Clamp01(1 - temperature / temperatureLimit);
    }

    /// <summary>Posts a warmth of the HUD's own, which counts in this frame even in a scene without a sky.</summary>
    void Warm(ref float buff, float warmth)
    {
        dayNightCycle?.SetTemperatureBuff(warmth);
        buff = MathF.Max(buff, warmth);
    }
}
