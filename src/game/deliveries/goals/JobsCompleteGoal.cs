/// <summary>
/// Turns the deliveries made into active children, so that a goal with <see cref="qGoals.Goal.useChildren"/> over this
/// object counts deliveries up to <see cref="total"/>.
/// </summary>
public sealed class JobsCompleteGoal : Component
{
    public int total;
    public int count;

    /// <summary>Seconds of game time since the last count.</summary>
    public float timer;

    [NotCopied]
    public qHUD? hud;

    protected override void OnFirstFrame()
    {
        for (int i = 0; i < total; i++) Owner.AddChild("child").Active = false;
        hud = Scene.FirstOrNull<qHUD>();
    }

    protected override void OnFrame()
    {
        timer += Clock.Delta;
        if (timer <= 1) return;
        timer = 0;
        count = hud ? hud.packagesDelivered : 0;
        var children = Owner.Children;
        for (int i = 0; i < children.Count; i++) children[i].Active = i < Math.Min(count, total);
    }
}
