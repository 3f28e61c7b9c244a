using Source.UI.MobileServices;

namespace quenlowDrive.Truck;

/// <summary>The four setters: each applies its flag, saves it and shows it, with its install sound when it is new.</summary>
public sealed partial class TruckUpgrades
{
    /// <summary>Fits or removes the snow tyres. Fitted, they are the moment to ask for a rating (asked once at most).</summary>
    public void SetHasTires(bool value)
    {
        if (value) RateUs.Instance?.AskForReviewIfAppropriate();
        Set(ref hadTires, value, TiresKey, Tires, TiresSound);
        hasTires = value;
        if (snowTires) snowTires.hasSnowTires = value;
    }

    /// <summary>Fits or removes the bumper bar.</summary>
    public void SetHasBumper(bool value)
    {
        Set(ref hadBumper, value, BumperKey, Bumper, BumperSound);
        hasBumper = value;
        if (bumper) bumper.active = value;
    }

    /// <summary>Fits or removes the GPS; without a job board in the scene it is saved and shown all the same.</summary>
    public void SetHasGPS(bool value)
    {
        Set(ref hadGPS, value, GPSKey, GPS, GPSSound);
        hasGPS = value;
        if (jobs) jobs.GPSEnabled = value;
    }

    /// <summary>Fits or removes the ice chains.</summary>
    public void SetHasChains(bool value)
    {
        Set(ref hadChains, value, ChainsKey, Chains, ChainsSound);
        hasChains = value;
        if (snowTires) snowTires.hasIceChains = value;
    }

    void Set(ref bool had, bool value, string key, int index, int sound)
    {
        if (value && !had && timeActive > QuietStart && source && upgradeSFX[sound] is { } clip) source.PlayOneShot(clip);
        had = value;
        qSaveSystem.SetBool(key, value);
        Show(index, value);
    }
}
