namespace quenlowDrive.Truck;

/// <summary>
/// The bumper bar at the truck's nose: while fitted it shows and knocks down the trees it drives into. A struck tree
/// hides for 10 s while a loose copy of it topples away from the truck and is cleared after the same time.
/// </summary>
public sealed class BumperBar : Component
{
    /// <summary>Half the box in front of the bar that catches trees, in metres: 2 m wide, 1 m high, 0.2 m deep.</summary>
    static readonly Vector3 Reach = new(1, 0.5f, 0.1f);

    /// <summary>Seconds before a struck tree stands again, and before its fallen copy is cleared.</summary>
    public const float TreeReturn = 10;

    /// <summary>Metres up a tree where the truck's push lands.</summary>
    const float PushHeight = 20;

    /// <summary>Push at a standstill, so that a tree met at walking pace still goes over.</summary>
    const float LeastPush = 0.5f;

    public bool active = true;

    /// <summary>The bar's model, shown while fitted.</summary>
    public SceneObject? view;

    /// <summary>A tree starting to fall and landing.</summary>
    public AudioClip?[] treeSounds = new AudioClip?[2];

    public qCarController? car;

    readonly List<Collider> touching = [];

    // A felled tree lies on the layer the wheels feel and the body passes through, so the copy cannot shove the truck.
    protected override void OnCreate() => Physics.IgnoreCollision(Layers.Car, Layers.Wheels);

    protected override void OnFirstFrame() => car ??= Scene.FirstOrNull<qCarController>();

    protected override void OnFrame()
    {
        SetActive(active);
        if (active) CheckInFront();
    }

    /// <summary>Fits or removes the bar, and its model with it.</summary>
    public void SetActive(bool value)
    {
        active = value;
        if (view && view.Active != value) view.Active = value;
    }

    /// <summary>Every tree in the box in front of the bar is knocked down.</summary>
    public void CheckInFront()
    {
        touching.Clear();
        Physics.OverlapBox(Owner.Position, Reach, Owner.Rotation, touching, ~Layers.Car);
        for (int i = 0; i < touching.Count; i++)
        {
            var tree = touching[i].Owner;
            if (tree.Tag == Tags.Tree && tree.ActiveInScene) BreakTree(tree);
        }
    }

    /// <summary>Hides the struck tree for a while and sends a loose copy of it toppling along the bar's forward axis.</summary>
    public void BreakTree(SceneObject tree)
    {
        var copy = tree.Copy(tree.Position, tree.Rotation);
        copy.Tag = "Untagged";
        tree.Active = false;
        StartRoutine(ReEnable(tree));

        var body = copy.GetOrNull<Body>() ?? copy.Add(new Body());
        body.Mass = 0.5f * tree.LocalScale.X;
        body.AngularDrag = 1;
        foreach (var part in copy.Tree()) part.Layer = Layers.Wheels;

        float speed = car ? car.rb.Velocity.Length() : 0;
        var top = copy.Position + copy.Up * PushHeight;
        body.AddForceAtPosition(Owner.Forward * MathF.Max(speed, LeastPush), top, ForceMode.Impulse);
        if (treeSounds[0] is { } fall) AudioSource.PlayAt(fall, copy.Position);
        copy.Remove(TreeReturn);
    }

    /// <summary>Stands a struck tree again after <see cref="TreeReturn"/> seconds of game time.</summary>
    public IEnumerator<Wait> ReEnable(SceneObject tree)
    {
        yield return Wait.Seconds(TreeReturn);
        if (tree) tree.Active = true;
    }
}
