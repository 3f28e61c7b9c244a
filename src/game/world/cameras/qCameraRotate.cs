namespace quenlowDrive.World;

/// <summary>
/// Lets the look input turn a camera about its pivot, and drifts it back to centre: slowly on foot, and in the truck the
/// faster the truck goes.
/// </summary>
public sealed class qCameraRotate : Component
{
    /// <summary>Degrees: x yaw, y pitch.</summary>
    public Vector2 rotation, targetRotation;

    /// <summary>Its parent, tilted; and the parent's parent, turned.</summary>
    public SceneObject? target, pivot;

    public qCarController? car;

    protected override void OnFirstFrame()
    {
        target = Owner.Parent;
        pivot = target?.Parent;
        car ??= Scene.FirstOrNull<qCarController>();
    }

    protected override void OnFrame()
    {
        if (PauseSystem.paused) return;
        float t = Clock.Delta;
        bool walking = car && car.guyActive;
        var look = qInputManager.players.Length > 0 ? qInputManager.players[0].cameraLook : Vector2.Zero;
        if (look.Length() > 0)
        {
            float limit = walking ? 10 : 50;
            targetRotation.X = Math.Clamp(targetRotation.X + look.X, -limit, limit);
            targetRotation.Y = Math.Clamp(targetRotation.Y - look.Y, -MathF.Min(limit / 2, 20), MathF.Min(limit / 2, 30));
        }

        float back = walking ? 0.5f : car ? car.rb.Velocity.Length() / 10 : 0;
        targetRotation = Calc.Lerp(targetRotation, Vector2.Zero, back * t);
        rotation = Calc.Lerp(rotation, targetRotation, 4 * t);
        if (target) target.LocalAngles = new Vector3(rotation.Y, 0, 0);
        if (pivot) pivot.LocalAngles = new Vector3(0, rotation.X, 0);
    }
}
