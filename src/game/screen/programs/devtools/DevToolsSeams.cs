namespace quenlowDrive.Screen;

/// <summary>The flying photo camera, as the developer panel switches it.</summary>
public interface IDevFreeCam : IPhotoCamera
{
    /// <summary>The camera flies with the movement keys rather than only turning.</summary>
    bool FreeMove { get; set; }
}

/// <summary>The item catalogue and the inventory, as the developer panel gives and takes items.</summary>
public interface IDevInventory
{
    /// <summary>Every catalogue item's name, by its index.</summary>
    IReadOnlyList<string> ItemNames { get; }

    /// <summary>The carried items: a catalogue index per unit.</summary>
    List<int> Inventory { get; }
}

/// <summary>The truck's four upgrades, as the developer panel fits and removes them.</summary>
public interface IDevUpgrades
{
    bool HasGPS { get; set; }

    bool HasTires { get; set; }

    bool HasBumper { get; set; }

    bool HasChains { get; set; }
}

/// <summary>The job board's cargo, as the developer panel loads and unloads the truck bed.</summary>
public interface IDevCargo
{
    /// <summary>What holds the cargo in the truck bed.</summary>
    SceneObject? PayloadParent { get; }

    /// <summary>Calls off the running delivery.</summary>
    void CancelDelivery();

    /// <summary>The job board's puff of smoke, where a load appears.</summary>
    void Poof(Vector3 at);
}
