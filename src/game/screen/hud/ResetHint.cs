/// <summary>
/// Points at the reset control when the truck seems stuck: the throttle held while the truck crawls, or rolls against
/// it, for more than three seconds. Letting go of the throttle or getting going counts the time back down.
/// </summary>
public sealed class ResetHint : Component
{
    static readonly qHUD.ControlHint ResetControl = new(10, 8);

    const float ShowAfter = 3, MostTime = 6, Crawl = 1;

    [NotCopied]
    public qHUD? hud;

    [NotCopied]
    public MiniRenderer? R;

    /// <summary>Seconds that the truck has looked stuck, 0 to 6.</summary>
    public float timer;

    protected override void OnFirstFrame()
    {
        hud = Scene.FirstOrNull<qHUD>();
        R = hud?.Owner.GetOrNull<MiniRenderer>();
    }

    protected override void OnFrame()
    {
        if (hud?.Car is not { } car || R is not { } r) return;
        float dt = Clock.Delta;
        float throttle = car.Throttle;
        var velocity = car.Velocity;
        bool stuck = throttle != 0 && (velocity.Length() < Crawl || Vector3.Dot(velocity.Normalized, car.Forward * MathF.Sign(throttle)) < 0);
        timer = Math.Clamp(timer + (stuck ? dt : -dt), 0, MostTime);
        if (timer <= ShowAfter) return;

        var before = r.fontOptions.alignment;
        r.fontOptions.alignment = qFancyText.FontOptions.Alignment.center;
        hud.DrawControl(r, ResetControl, "reset", r.width / 2, r.height - 12);
        r.fontOptions.alignment = before;
    }
}
