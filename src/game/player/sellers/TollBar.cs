namespace quenlowDrive.Player;

/// <summary>
/// A toll gate's bar, lifted for good once the toll is paid: the gate switches this component's object on, and the
/// bar swings up about its hinge, its solid with it, and stops blocking the road.
/// </summary>
public sealed class TollBar : Component
{
    /// <summary>The bar, hinged at its own origin, lying closed along its -x.</summary>
    public SceneObject? bar;

    /// <summary>Degrees about the hinge's z axis that stand the bar upright.</summary>
    public float lift = -90;

    /// <summary>Degrees a second at which it swings.</summary>
    public float speed = 60;

    float swung;

    protected override void OnFrame()
    {
        if (!bar || MathF.Abs(swung) >= MathF.Abs(lift)) return;
        swung = Calc.MoveTowards(swung, lift, speed * Clock.Delta);
        bar.LocalRotation = Quaternion.Euler(0, 0, swung);
    }
}
