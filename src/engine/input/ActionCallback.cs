namespace Engine.Input;

/// <summary>
/// Wires an action to a behaviour in scene data: whenever the action starts, performs or is cancelled, the target
/// object is sent the method by name with an <see cref="ActionContext"/>.
/// </summary>
public sealed class ActionCallback : Component
{
    Action<ActionContext>? callback;
    bool reported;

    public string Action { get; set; } = "";

    /// <summary>The method's name, such as a component's <c>nameof(SetBreak)</c>.</summary>
    public string Method { get; set; } = "";

    /// <summary>Its own object when none is given.</summary>
    public SceneObject? Target { get; set; }

    public int Player { get; set; }

    protected override void OnEnable() => Controls.Player(Player).On(Action, callback ??= Deliver);

    protected override void OnDisable()
    {
        if (callback is not null) Controls.Player(Player).Off(Action, callback);
    }

    void Deliver(ActionContext context)
    {
        if ((Target ?? Owner).Send(Method, context) || reported) return;
        reported = true;
        Log.Error($"{this}: nothing on '{Target ?? Owner}' answers '{Method}' for the action '{Action}'.");
    }
}
