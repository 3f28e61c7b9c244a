namespace quenlowDrive.Truck;

/// <summary>
/// A marked volume (open water, a pit) that puts the truck back on the road when its nose goes in, through the truck's
/// own path finder. It fires at most once a second.
/// </summary>
public sealed class ResetVolume : Component
{
    /// <summary>Seconds the volume rests after a reset.</summary>
    const float Rest = 1;

    public bool canReset = true;
    public Collider? hitbox;
    public qCarController? car;

    protected override void OnFirstFrame() => hitbox ??= Owner.GetOrNull<Collider>();

    protected override void OnFrame()
    {
        if (!car)
        {
            car = Scene.FirstOrNull<qCarController>();
            return;
        }

        if (!canReset || !CarInside(out _)) return;
        car.navigation?.ResetCar();
        canReset = false;
        CallLater(nameof(RestCanReset), Rest);
    }

    /// <summary>Arms the volume again after a reset.</summary>
    public void RestCanReset() => canReset = true;

    /// <summary>Whether the truck's nose, 1 m ahead of its origin, is inside; <paramref name="dist"/> is how far it lies from the volume's surface.</summary>
    public bool CarInside(out float dist)
    {
        dist = 0;
        if (!car || hitbox is null) return false;
        var nose = car.MyTransform.Position + car.MyTransform.Forward;
        var closest = hitbox.ClosestPoint(nose);
        dist = Vector3.Distance(closest, nose);
        var centre = Owner.Position;
        return Vector3.Distance(nose, centre) <= Vector3.Distance(closest, centre);
    }
}
