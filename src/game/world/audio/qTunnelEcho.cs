namespace quenlowDrive.World;

/// <summary>
/// The rock at a tunnel's mouth answering the truck: one echo on the effects' group, which grows as the truck nears
/// the nearest mouth and is off everywhere else, and when the scene goes.
/// </summary>
public sealed class qTunnelEcho : Component
{
    /// <summary>The echo shared by every scene, on the effects' group.</summary>
    public SEF_reverb? echo;

    /// <summary>The tunnels' mouths.</summary>
    public SceneObject[] mouths = [];

    public qCarController? car;

    /// <summary>In metres: from here in the echo grows to its full <see cref="fullDecay"/> at the mouth.</summary>
    public float reach = 30;

    public float fullDecay = 0.45f;

    protected override void OnFirstFrame() => car ??= Scene.FirstOrNull<qCarController>();

    protected override void OnFrame()
    {
        if (echo is null) return;
        float nearest = float.MaxValue;
        if (car)
        {
            for (int i = 0; i < mouths.Length; i++)
            {
                if (mouths[i]) nearest = MathF.Min(nearest, Vector3.Distance(mouths[i].Position, car.Position));
            }
        }

        float closeness = reach > 0 ? 1 - Calc.Clamp01(nearest / reach) : 0;
        echo.decay = fullDecay * closeness;
        echo.filterOn = closeness > 0;
    }

    protected override void OnDisable()
    {
        if (echo is not null) echo.filterOn = false;
    }
}
