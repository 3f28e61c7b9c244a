namespace quenlowDrive.World;

/// <summary>A bird model's few moves without an animator: wings beat while it flies, and it dips to peck.</summary>
public sealed class BirdPose : Component
{
    /// <summary>Wing beats a second, and degrees of each beat.</summary>
    const float Beats = 9, Sweep = 70;

    public qBird? bird;
    public SceneObject? leftWing, rightWing, body;

    protected override void OnFirstFrame()
    {
        bird ??= Owner.GetOrNull<qBird>();
        leftWing ??= Owner.Find("Wing L");
        rightWing ??= Owner.Find("Wing R");
    }

    protected override void OnFrame()
    {
        if (!bird) return;
        float wing = bird.height > 0 ? Sweep * MathF.Sin(Clock.Now * Beats * MathF.Tau) : 0;
        if (leftWing) leftWing.LocalAngles = new Vector3(0, 0, wing);
        if (rightWing) rightWing.LocalAngles = new Vector3(0, 0, -wing);
        if (body) body.LocalAngles = new Vector3(bird.pecking ? -35 : 0, 0, 0);
    }
}
