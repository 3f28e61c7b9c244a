/// <summary>
/// A warm place of fixed warmth, such as a stove in a room: it posts its warmth every frame that it is active. After
/// the dam's shutdown the valley has little warmth left, and it gives at most 0.5 for the rest of the scene.
/// </summary>
public sealed class TemperatureBuff : Component
{
    /// <summary>What it posts; more than the body's cooling rate warms the player.</summary>
    public float temperature = 60;

    [NotCopied]
    public IHudSky? sky;

    const float ShutdownWarmth = 0.5f;

    ICurrentEnding? ending;

    protected override void OnFirstFrame()
    {
        sky = Scene.FirstOrNull<IHudSky>();
        ending = Scene.FirstOrNull<ICurrentEnding>();
    }

    protected override void OnFrame()
    {
        if (ending is { Shutdown: true }) temperature = MathF.Min(temperature, ShutdownWarmth);
        sky?.SetTemperatureBuff(temperature);
    }
}
