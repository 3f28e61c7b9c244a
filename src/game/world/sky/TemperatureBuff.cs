namespace quenlowDrive.World;

/// <summary>
/// A fixed warm source, such as a stove in a room or a heated shelter: it posts its warmth every frame. Once the dam is
/// shut down it gives no more than a little, for the rest of the scene.
/// </summary>
public sealed class TemperatureBuff : Component
{
    /// <summary>The most that any fixed source gives in the shutdown ending.</summary>
    public const float ShutdownWarmth = 0.5f;

    /// <summary>The warmth it posts: the player's cooling per second is lessened by this much.</summary>
    public float temperature = 60;

    /// <summary>The scene's day-night cycle, found on the first frame.</summary>
    public qDayNightCycle? sky;

    protected override void OnFirstFrame() => sky ??= Scene.FirstOrNull<qDayNightCycle>();

    protected override void OnFrame()
    {
        if (WorldEnding.ShutDown) temperature = MathF.Min(temperature, ShutdownWarmth);
        if (sky) sky.SetTemperatureBuff(temperature);
    }
}
