using quenlowDrive.Truck;

namespace quenlowDrive.Player;

/// <summary>
/// A room's air: while the camera looks from inside its box, the weather's snow and whatever else belongs outdoors
/// is off, and what belongs indoors is on. It acts only as the camera crosses the box's edge, so that many rooms can
/// share the same weather.
/// </summary>
public sealed class IndoorVolume : Component
{
    /// <summary>The box's middle and size, in metres of this object's own space.</summary>
    public Vector3 center, size;

    public List<SceneObject> outdoors = [];
    public List<SceneObject> indoors = [];

    /// <summary>The camera judged; the truck's main camera when none is given.</summary>
    public Camera? cam;

    /// <summary>The camera was inside at the last frame.</summary>
    public bool inside;

    protected override void OnFirstFrame() => cam ??= Scene.FirstOrNull<qCarController>()?.carCamera;

    protected override void OnFrame()
    {
        if (cam is null) return;
        var offset = Vector3.Abs(Owner.PointToLocal(cam.Position) - center) * 2;
        bool now = offset.X <= size.X && offset.Y <= size.Y && offset.Z <= size.Z;
        if (now == inside) return;
        inside = now;
        foreach (var item in outdoors) item.Active = !now;
        foreach (var item in indoors) item.Active = now;
    }
}
