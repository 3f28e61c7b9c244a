namespace quenlowDrive.Content.Scenes.Kit;

public sealed partial class Region
{
    internal readonly List<Lake> Lakes = [];

    /// <summary>A great frozen lake inside a shoreline, its ice at a level and its bed at or below another.</summary>
    public Lake Lake(string name, float level, float bed, params Via[] shore)
    {
        var points = new Vector2[shore.Length];
        for (int i = 0; i < shore.Length; i++) points[i] = shore[i].Plan;
        var lake = new Lake(name, points, level, bed);
        Lakes.Add(lake);
        return lake;
    }
}
