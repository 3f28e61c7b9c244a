namespace Engine.Scenes;

/// <summary>What a routine yields to say when it goes on. Every wait but the physics step lasts at least until the next frame.</summary>
public readonly struct Wait
{
    readonly Kind kind;
    readonly double until;
    readonly Routine? other;

    Wait(Kind kind, double until = 0, Routine? other = null) => (this.kind, this.until, this.other) = (kind, until, other);

    enum Kind
    {
        Frame,
        GameTime,
        RealTime,
        PhysicsStep,
        Routine,
    }

    public static Wait Frame => default;

    public static Wait PhysicsStep => new(Kind.PhysicsStep);

    internal bool IsForPhysicsStep => kind == Kind.PhysicsStep;

    internal bool IsOver => kind switch
    {
        Kind.GameTime => Clock.Exact >= until,
        Kind.RealTime => Clock.RealExact >= until,
        Kind.Routine => !other!.Running,
        _ => kind == Kind.Frame,
    };

    /// <summary>Game time, counted from this call.</summary>
    public static Wait Seconds(float seconds) => new(Kind.GameTime, Clock.Exact + seconds);

    /// <summary>Real time, counted from this call.</summary>
    public static Wait RealSeconds(float seconds) => new(Kind.RealTime, Clock.RealExact + seconds);

    public static Wait For(Routine routine) => new(Kind.Routine, other: routine);
}
