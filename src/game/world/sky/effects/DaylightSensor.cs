namespace quenlowDrive.World;

/// <summary>
/// Switches between a night set and a day set of objects as the daylight crosses a threshold: lit windows and street
/// lamps at dusk, dark ones at dawn. Once the dam is shut down it keeps the day set, and the lamps stay dark.
/// </summary>
public sealed class DaylightSensor : Component
{
    /// <summary>Shown while it is dark.</summary>
    public SceneObject[] nightTime = [];

    /// <summary>Shown while it is light.</summary>
    public SceneObject[] dayTime = [];

    /// <summary>The day position (0 midnight, 1 noon) below which it is dark.</summary>
    public float threashold = 0.3f;

    /// <summary>The scene's day-night cycle; the first in the scene when none is set.</summary>
    public qDayNightCycle? cycle;

    /// <summary>Whether the night set is the one shown.</summary>
    public bool dark = true;

    protected override void OnFirstFrame()
    {
        cycle ??= Scene.FirstOrNull<qDayNightCycle>();

        // The opposite of the present state, so that this first frame shows the right set.
        dark = Daylight() > threashold;
    }

    protected override void OnFrame()
    {
        float daylight = Daylight();
        if (daylight < threashold && !dark) Show(night: true);
        else if (daylight > threashold && dark) Show(night: false);
    }

    float Daylight() => WorldEnding.ShutDown || !cycle ? 1 : qDayNightCycle.DayPosition(cycle.time);

    void Show(bool night)
    {
        dark = night;
        foreach (var item in nightTime) item.Active = night;
        foreach (var item in dayTime) item.Active = !night;
    }
}
