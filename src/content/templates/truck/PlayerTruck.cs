using quenlowDrive.Content.Scenes.Kit;

namespace quenlowDrive.Content.Templates;

/// <summary>
/// The player's truck in a region: standing on the road where the graph begins, facing along it, known to the path
/// finder, with the computer driver beside it that the semicolon key hands the wheel to.
/// </summary>
public static class PlayerTruck
{
    /// <summary>Places the truck into a built region and returns it.</summary>
    public static qCarController Place(BuiltRegion built)
    {
        var finder = built.PathFinder!;

        // The wheels read the ground's layers off the road through the terrain's sampler.
        if (built.Root.InChildren<qTerrainHeightSampler>(includeInactive: true) is null) built.Terrain.Owner.Add(new qTerrainHeightSampler { terrain = built.Terrain });
        var start = finder.seedNode;
        var ahead = start.connections.Count > 0 ? (start.connections[0].Position - start.Position).Flat : Vector3.Forward;
        var car = TruckTemplate.Build();
        car.LocalPosition = start.Position + new Vector3(0, TruckGeometry.RideHeight + 0.05f, 0);
        car.LocalRotation = Quaternion.Facing(ahead);
        built.Root.AddChild(car);

        var truck = car.Get<qCarController>();

        // The region's weather falls about the player's eye.
        Snowfall.Add(truck.carCamera!.Owner);
        finder.car = truck;
        var driver = built.Root.AddChild("Computer driver").Add(new qAutopilot { navigation = finder, togglable = true });
        TruckTuning.Apply(driver);
        return truck;
    }
}
