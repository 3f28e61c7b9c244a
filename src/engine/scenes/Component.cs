namespace Engine.Scenes;

/// <summary>A behaviour attached to an object. It costs time only in the phases whose callbacks it overrides.</summary>
public abstract partial class Component : SceneMember
{
    bool enabled = true;
    HashSet<string>? reportedFaults;

    public SceneObject Owner { get; internal set; } = null!;

    /// <summary>A disabled component gets no frame callbacks; its messages, delayed calls and routines go on.</summary>
    public bool Enabled
    {
        get => enabled;
        set
        {
            enabled = value;
            if (Owner is not null) Lifecycle.Refresh(this);
        }
    }

    /// <summary>Enabled, on an object that is active in the scene.</summary>
    public bool Running { get; internal set; }

    /// <summary>The owner's position in the world.</summary>
    [NotCopied]
    public Vector3 Position
    {
        get => Owner.Position;
        set => Owner.Position = value;
    }

    /// <summary>The owner's rotation in the world.</summary>
    [NotCopied]
    public Quaternion Rotation
    {
        get => Owner.Rotation;
        set => Owner.Rotation = value;
    }

    internal bool Created { get; set; }

    internal bool HadFirstFrame { get; set; }

    /// <summary>The phases in whose lists it stands now, one bit for each.</summary>
    internal int Listed { get; set; }

    /// <summary>Calls one of its own methods by name, as a message would. Returns whether it has one.</summary>
    public bool Call(string method, object? argument = null) => !Removed && Messages.Deliver(this, method, argument);

    public bool Answers(string method) => Messages.Answers(GetType(), method);

    /// <summary>Calls a method by name after some game time. A delay of 0 means the next frame, even while time is stopped.</summary>
    public void CallLater(string method, float seconds) => DelayedCalls.Add(this, method, seconds, repeatEvery: 0);

    public void CallRepeatedly(string method, float firstAfter, float every) => DelayedCalls.Add(this, method, firstAfter, every);

    /// <summary>Cancels its delayed calls of one method, or all of them.</summary>
    public void CancelCalls(string? method = null) => DelayedCalls.Cancel(this, method);

    public bool IsCallPending(string method) => DelayedCalls.IsPending(this, method);

    /// <summary>Runs an iterator up to its first wait now, and on from there until it ends or the object is deactivated or removed.</summary>
    public Routine StartRoutine(IEnumerator<Wait> steps) => Routine.Start(this, steps);

    public void StopRoutines() => Routine.StopAll(this);

    public override string ToString() => $"{GetType().Name} on '{Owner}'";

    /// <summary>Runs a callback. What it throws is logged, and the frame goes on.</summary>
    internal void Run(Callback callback)
    {
        try
        {
            switch (callback)
            {
                case Callback.OnCreate: OnCreate(); break;
                case Callback.OnEnable: OnEnable(); break;
                case Callback.OnFirstFrame: OnFirstFrame(); break;
                case Callback.OnPhysicsStep: OnPhysicsStep(); break;
                case Callback.OnFrame: OnFrame(); break;
                case Callback.OnAnimate: OnAnimate(); break;
                case Callback.OnAfterFrame: OnAfterFrame(); break;
                case Callback.OnFrameEnd: OnFrameEnd(); break;
                case Callback.OnFocusLost: OnFocusLost(); break;
                case Callback.OnDisable: OnDisable(); break;
                case Callback.OnRemove: OnRemove(); break;
            }
        }
        catch (Exception fault)
        {
            Report(fault);
        }
    }

    /// <summary>Logs a fault once, however many frames repeat it.</summary>
    internal void Report(Exception fault)
    {
        if ((reportedFaults ??= []).Add(fault.StackTrace ?? "")) Log.Error($"{this}: {fault}");
    }

    internal virtual void OnPoseChanged(PoseChange change) { }

    /// <summary>Once, when its object is first active in the scene, even if the component is disabled.</summary>
    protected virtual void OnCreate() { }

    protected virtual void OnEnable() { }

    /// <summary>Once, before its first physics step or frame callback.</summary>
    protected virtual void OnFirstFrame() { }

    protected virtual void OnPhysicsStep() { }

    protected virtual void OnFrame() { }

    /// <summary>After every component's frame callback, the routines and the animation.</summary>
    protected virtual void OnAfterFrame() { }

    /// <summary>When the window loses the focus, and before the program quits.</summary>
    protected virtual void OnFocusLost() { }

    protected virtual void OnDisable() { }

    /// <summary>Only for a component that was created. Whatever is removed along with it can still be reached.</summary>
    protected virtual void OnRemove() { }

    /// <summary>For the engine's animators: between the routines and the after-frame callbacks.</summary>
    private protected virtual void OnAnimate() { }

    /// <summary>For the engine's particles and sounds: when everything has moved for this frame.</summary>
    private protected virtual void OnFrameEnd() { }
}

/// <summary>Named after the methods of <see cref="Component"/>.</summary>
internal enum Callback
{
    OnCreate,
    OnEnable,
    OnFirstFrame,
    OnPhysicsStep,
    OnFrame,
    OnAnimate,
    OnAfterFrame,
    OnFrameEnd,
    OnFocusLost,
    OnDisable,
    OnRemove,
}
