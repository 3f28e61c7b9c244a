namespace quenlowDrive.Truck;

/// <summary>Lights the red lamps behind the truck while it brakes, so that the road behind glows with the tail lamps.</summary>
public sealed class BrakeLamps : Component
{
    /// <summary>The lamps, switched on while braking.</summary>
    public SceneObject? lamps;

    public qCarController? car;

    protected override void OnFirstFrame() => car ??= Owner.InParents<qCarController>();

    protected override void OnFrame()
    {
        if (!lamps || !car) return;
        if (lamps.Active != car.breaking) lamps.Active = car.breaking;
    }
}
