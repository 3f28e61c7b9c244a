namespace quenlowDrive.Content.Scenes.Kit;

/// <summary>What each kind of building needs of its plot.</summary>
internal static class Buildings
{
    /// <summary>Width along the road and depth back from it, in metres.</summary>
    public static Vector2 Footprint(Building kind) => kind switch
    {
        Building.Station => new(22, 9),
        Building.Bakery or Building.PostOffice or Building.Hardware or Building.Canteen => new(11, 9),
        Building.Bunkhouse => new(12, 8),
        Building.Garage => new(14, 11),
        Building.Sawmill or Building.Barn => new(18, 12),
        Building.Chapel => new(9, 14),
        Building.Farm => new(12, 9),
        Building.WaterTower or Building.Windmill => new(6, 6),
        Building.SignalBox or Building.Shed => new(5, 4),
        _ => new(8, 7),
    };
}
