namespace quenlowDrive.World;

/// <summary>
/// Moves an object between authored poses, one span each <see cref="duration"/>: with <see cref="loop"/> on to the
/// next pose and round, without it from the first pose toward the second again and again.
/// </summary>
public sealed class StateTween : Component
{
    public SceneObject? actor;

    /// <summary>The poses, as objects whose local placement the actor takes.</summary>
    public SceneObject[] states = [];

    /// <summary>Progress 0 to 1 through a span, to the blend between its two poses.</summary>
    public Curve curve = Curve.Rising;

    /// <summary>Seconds a span takes.</summary>
    public float duration = 1;

    public bool loop;

    /// <summary>Game time at which the span began.</summary>
    public float timer;

    public int currentState;

    protected override void OnFirstFrame() => timer = Clock.Now;

    protected override void OnFrame()
    {
        if (actor is null || states.Length == 0) return;
        float now = Clock.Now;
        if (now - timer > duration)
        {
            timer = now;
            if (loop) currentState = (currentState + 1) % states.Length;
        }

        float p = curve.At((now - timer) / duration);
        var a = states[currentState % states.Length];
        var b = states[(currentState + 1) % states.Length];
        actor.LocalPosition = Calc.Lerp(a.LocalPosition, b.LocalPosition, Calc.Clamp01(p));
        actor.LocalRotation = Calc.Slerp(a.LocalRotation, b.LocalRotation, p);
    }
}
