namespace quenlowDrive.World;

/// <summary>
/// A small ground bird: it hops and pecks round its point, flies up and off when the truck passes fast and close, and
/// sleeps while the truck is far. One that came for seed eats, then flies off and leaves a reward.
/// </summary>
public sealed partial class qBird : Component
{
    /// <summary>Metres: a truck farther than this from both the bird and its point lets it sleep.</summary>
    const float SleepDistance = 100;

    public List<SceneObject> pois = [];
    public qHUD? hud;
    public qPathFinder? navigation;

    /// <summary>Metres above the ground it flies.</summary>
    public float height;

    /// <summary>The point it lives round.</summary>
    public SceneObject? currentPoi;

    public Animator? animator;

    /// <summary>Walking and flying speeds in m/s.</summary>
    public float speed = 1, flySpeed = 2;

    /// <summary>Metres round its point it feeds over, and how far it flees.</summary>
    public float peckRange = 4, fleeRange = 20;

    /// <summary>The pull of its flight, in m/s².</summary>
    public float gravity = 9;

    public AudioClip? flap;
    public AudioClip[] caw = [];
    public AudioSource? source;

    /// <summary>m/s up.</summary>
    public float heightVelocity;

    public Vector3 targetPosition;
    public SceneObject? targetSeed;
    public bool seedBird;
    public bool paused;

    /// <summary>Where it last turned; its height is kept 0.</summary>
    public Vector3 previousPosition;

    /// <summary>It is pecking: the model dips its head.</summary>
    public bool moving, pecking;

    /// <summary>The ground's height under it at the last step; where no terrain says otherwise, it stays.</summary>
    float groundHeight;

    Routine? idle, flee;

    protected override void OnFirstFrame()
    {
        source ??= Owner.GetOrNull<AudioSource>();
        if (source is not null) source.Pitch = Rng.Shared.Range(0.9f, 1.1f);
        animator ??= Owner.InChildren<Animator>();
        previousPosition = Owner.Position;
        if (pois.Count > 0) currentPoi = Rng.Shared.Pick(pois);
        if (!seedBird && currentPoi)
        {
            Owner.Position = GroundLevel.On(currentPoi.Position);
            targetPosition = Owner.Position;
        }

        groundHeight = Owner.Position.Y;

        StartIdle();
        flee = StartRoutine(Flee());
    }

    Body? Truck => navigation?.car?.rb;

    protected override void OnPhysicsStep()
    {
        if (!seedBird && Truck is { } truck && currentPoi)
        {
            var at = truck.Position;
            bool far = Vector3.Distance(at, Owner.Position) > SleepDistance && Vector3.Distance(at, currentPoi.Position) > SleepDistance;
            if (far && !paused) FallAsleep();
            else if (!far && paused) WakeUp();
        }

        if (paused) return;
        if (seedBird && targetSeed) targetPosition = targetSeed.Position;
        Move(Clock.Delta);
        Animate();
    }

    void FallAsleep()
    {
        paused = true;
        StopRoutines();
        (idle, flee) = (null, null);
        Move(Clock.Delta);
        if (animator) animator.Enabled = false;
        NewSpot(1);
        Owner.Position = targetPosition;
        groundHeight = targetPosition.Y;
        height = heightVelocity = 0;
    }

    void WakeUp()
    {
        paused = false;
        if (animator) animator.Enabled = true;
        StartIdle();
        flee = StartRoutine(Flee());
    }

    void StartIdle()
    {
        idle?.Stop();
        idle = StartRoutine(Idle());
    }

    /// <summary>Whether a routine of each kind runs: for the tests of a bird that has fled a few times.</summary>
    public (bool Idle, bool Flee) Routines => (idle?.Running == true, flee?.Running == true);
}
