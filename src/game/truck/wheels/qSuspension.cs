namespace quenlowDrive.Truck;

/// <summary>
/// The spring point of one wheel. Every physics step it casts a ray down to its own point and, where the ground reaches
/// above that point, pushes the truck's body up along its own up axis with a spring and a damper.
/// </summary>
public sealed class qSuspension : Component
{
    // The springs feel everything solid but the truck itself and the walking player.
    static readonly LayerMask Ground = ~(Layers.Car | Layers.Players);

    /// <summary>Push per metre of compression, before the physics step scales it.</summary>
    public float spring;

    /// <summary>Push against each metre per second of the spring point's velocity along its up axis.</summary>
    public float dampen;

    /// <summary>This step's compression in metres: from the spring point to the ground, 0 without ground.</summary>
    public float offset;

    /// <summary>The contact point: the ground hit, or the spring point itself without one. Every wheel force acts here.</summary>
    public Vector3 position;

    /// <summary>The tag of the last ground hit; kept while the wheel is in the air.</summary>
    public string contactTag = "";

    /// <summary>The load on the tyre, from the compression: 1 at <see cref="maxCompression"/>, growing slowly beyond.</summary>
    public float frictionScale = 1;

    public float maxCompression = 0.75f;

    /// <summary>Metres the spring point rises on soft ground, so that the truck sits lower in it.</summary>
    public float snowSink = 0.05f;

    /// <summary>The truck's body, found on the first frame.</summary>
    [NotCopied]
    public Body rb = null!;

    public Vector3 homePosition;
    public Vector3 sinkPosition;

    /// <summary>The spring point's own height under the truck, as authored.</summary>
    public float height;

    public SceneObject _myTransform = null!;

    /// <summary>The topmost object above a point of the tree.</summary>
    public static SceneObject FindRootParent(SceneObject item) => item.Root;

    protected override void OnCreate()
    {
        _myTransform = Owner;
        height = Owner.LocalPosition.Y;
    }

    protected override void OnFirstFrame()
    {
        rb = FindRootParent(Owner).InChildren<Body>(includeInactive: true)!;
        homePosition = Owner.LocalPosition;
        sinkPosition = homePosition + LocalUp * snowSink;
    }

    protected override void OnPhysicsStep() => DoSuspention();

    /// <summary>One spring step. Its push is a continuous force, already scaled by the step.</summary>
    public void DoSuspention()
    {
        if (!rb) return;
        homePosition.Y = height;
        sinkPosition = homePosition + LocalUp * snowSink;

        // The ray ends at the spring point and starts half as far again above it as the point hangs below the body's
        // origin, so ground that has risen above the point is found even when the body sits low.
        var point = _myTransform.Position;
        var up = rb.Rotation * Vector3.Up;
        float hang = _myTransform.LocalPosition.Y;
        var from = point - up * (1.5f * hang);
        if (!Physics.Raycast(from, point - from, out var hit, MathF.Abs(1.5f * hang), Ground))
        {
            offset = 0;
            position = point;
            UpdateLoad();
            return;
        }

        contactTag = hit.Object.Tag;
        position = hit.Point;
        _myTransform.LocalPosition = contactTag == Tags.OffRoad ? sinkPosition : homePosition;

        var anchor = _myTransform.Position;
        var normal = _myTransform.Up;
        offset = Vector3.Distance(anchor, hit.Point);
        float push = (offset * spring - Vector3.Dot(normal, rb.VelocityAt(anchor)) * dampen) * Clock.Delta;
        rb.AddForceAtPosition(normal * push, anchor);
        UpdateLoad();
    }

    /// <summary>Its up axis in its parent's axes, along which it sinks into soft ground.</summary>
    Vector3 LocalUp => Owner.LocalRotation * Vector3.Up;

    // Beyond full compression the tyre grips only a little harder: twice the compression gives 1.1, not 2.
    void UpdateLoad()
    {
        float ratio = maxCompression > 0 ? offset / maxCompression : 0;
        frictionScale = Calc.Clamp01(ratio) + (ratio > 1 ? 0.1f * (ratio - 1) : 0);
    }
}
