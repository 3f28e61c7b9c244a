using quenlowDrive.Deliveries;

namespace quenlowDrive.Player;

/// <summary>
/// Wakes an object when the truck first draws near, such as a toll gate, which charges on its first frame and so
/// must not wake with the scene wherever the truck is.
/// </summary>
public sealed class WakeNearTruck : Component
{
    public SceneObject? target;

    /// <summary>Metres from this object within which the truck wakes the target.</summary>
    public float reach = 25;

    qPathFinder? finder;

    protected override void OnFirstFrame() => finder = Scene.FirstOrNull<qPathFinder>();

    protected override void OnFrame()
    {
        if (!target || target.Active || finder?.car is not { } car) return;
        if (Vector3.Distance(car.MyTransform.Position, Position) < reach) target.Active = true;
    }
}
