namespace quenlowDrive.World;

/// <summary>
/// Sets the weather from the distance to a target, clearing (or, inverted, closing in) as the target nears: the storm
/// on the high pass, the calm in a sheltered valley. It overrides the weather every frame, random or not.
/// </summary>
public sealed class WeatherIntensityDistance : Component
{
    public SceneObject? target;

    /// <summary>Metres at which the weather reaches full storm, or clear when inverted.</summary>
    public float maxDistance = 200;

    public bool invert;

    /// <summary>Metres: the distance last measured.</summary>
    public float distance;

    protected override void OnFrame()
    {
        if (!target) return;
        distance = Vector3.Distance(Position, target.Position);
        float share = maxDistance > 0 ? Calc.Clamp01(distance / maxDistance) : 1;
        qWeatherSystem.instance.intensity = invert ? 1 - share : share;
    }
}
