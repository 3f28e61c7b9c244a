public sealed partial class qHUD
{
    /// <summary>The region's terrain is a square of this half-size about the origin: a checkpoint beyond it is not a road's.</summary>
    const float RegionHalfSize = 500;

    /// <summary>A stored checkpoint this close to the origin is the default, never a place the truck was.</summary>
    const float NoCheckpoint = 0.1f;

    const string CheckpointKey = "deliveryCurrentCheckpointPosition";

    /// <summary>
    /// Reads the stats, inserting the defaults of missing keys. A damaged save is brought into range: fuel within the
    /// tank, energy between empty and one full set of bars over full, warming within its cap, no negative time or count.
    /// </summary>
    void LoadStats()
    {
        money = moneyVisual = qSaveSystem.GetFloat("deliveryMoney", 0);
        fuel = Math.Clamp(qSaveSystem.GetFloat("deliveryFuel", fuelCapacity), 0, fuelCapacity);
        timePlayed = Math.Max(qSaveSystem.GetInt("deliveryTimePlayed", 0), 0);
        energy = Math.Clamp(qSaveSystem.GetFloat("deliveryEnergy", energyCapacity), 0, energyCapacity * 2);
        warmingEffect = Math.Clamp(qSaveSystem.GetFloat("deliveryWarming", 0), 0, maxWarmingTime);
        playSpeedChime = qSaveSystem.GetInt("SpeedChime", 0) == 1;
        packagesDelivered = Math.Max(qSaveSystem.GetInt("deliveryPackagesDelivered", 0), 0);
        statsLoaded = true;
    }

    /// <summary>A new game without an onboarding manager to take its flag: the player starts held still, until the first pause.</summary>
    void StartNewGameIfAsked()
    {
        hasPaused = true;
        if (qSaveSystem.GetInt("deliveryStartGame", 0) != 1) return;
        qSaveSystem.SetFloat("deliveryStartGame", 0);
        if (qInputManager.players.Length > 0) qInputManager.players[0].lockInput = true;
        Scene.FirstOrNull<IHudViewRig>()?.SetFirstPerson(true);
        if (desktop) desktop.tutorial = true;
        hasPaused = false;
    }

    /// <summary>
    /// Copies the stats into the save; the save store writes the file. A HUD that never read the stats has none of its
    /// own to give, and writes nothing over what the save holds.
    /// </summary>
    public void SaveData()
    {
        if (!statsLoaded) return;
        qSaveSystem.SetFloat("deliveryMoney", money);
        qSaveSystem.SetFloat("deliveryFuel", fuel);
        qSaveSystem.SetInt("deliveryTimePlayed", (int)timePlayed);
        qSaveSystem.SetFloat("deliveryEnergy", MathF.Truncate(energy));
        qSaveSystem.SetFloat("deliveryWarming", MathF.Truncate(warmingEffect));
        qSaveSystem.SetInt("deliveryPackagesDelivered", packagesDelivered);
        qSaveSystem.SetInt("deliveryCurrentLastMapBuildIndex", Scene.Number);
        if (navigation?.ClosestNode is { } node) qSaveSystem.SetVector3(CheckpointKey, node);
        Log.Info("HUD values saved");
    }

    /// <summary>
    /// Back from the menu, the truck starts at the saved checkpoint, 1 m above it. Not after a tunnel, not at the
    /// origin, and not at a point off the region, which only a damaged save could hold.
    /// </summary>
    IEnumerator<Wait> PlaceAtCheckpoint()
    {
        if (!qSaveSystem.GetBool("deliveryLoadedFromMenu", false)) yield break;
        qSaveSystem.SetBool("deliveryLoadedFromMenu", false);
        var checkpoint = qSaveSystem.GetVector3(CheckpointKey, Vector3.Zero);
        yield return Wait.Frame;

        if (checkpoint.Length() <= NoCheckpoint || !InRegion(checkpoint)) yield break;

        // The truck check may not have run yet: the graph is asked directly.
        var graph = navigation ?? PathFinderReadout.Find();
        if (graph?.Car is { } car) car.Position = checkpoint + Vector3.Up;
    }

    static bool InRegion(Vector3 point) =>
        float.IsFinite(point.Y) && MathF.Abs(point.X) <= RegionHalfSize && MathF.Abs(point.Z) <= RegionHalfSize;

    /// <summary>Chimes once a second while the truck runs at 100 km/h or more, if the player wants it.</summary>
    IEnumerator<Wait> SpeedChiming()
    {
        const float ChimeKmh = 100, MsToKmh = 3.6f;
        while (true)
        {
            if (Car is { } car && playSpeedChime && car.Velocity.Length() * MsToKmh >= ChimeKmh)
            {
                if (audioSource is not null && speedChime is not null) audioSource.PlayOneShot(speedChime, 0.25f);
                yield return Wait.Seconds(1);
            }
            else
            {
                yield return Wait.Frame;
            }
        }
    }
}
