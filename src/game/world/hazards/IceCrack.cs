namespace quenlowDrive.World;

/// <summary>
/// Thin ice. While the truck has all four wheels on ice, a crack runs after it, groaning; if the truck lingers and the
/// crack catches it, the ice gives way, the truck drops through with a splash and is put back on the road. The crack
/// stands at the ice's height, and anything below it has fallen in.
/// </summary>
public sealed class IceCrack : Component
{
    /// <summary>Metres below the crack, more than and less than, at which a walker has gone through.</summary>
    const float WalkerFrom = 0.25f, WalkerTo = 5;

    /// <summary>Metres across the spot round the truck that the crack runs for.</summary>
    const float Wander = 3;

    /// <summary>m/s of the crack's run.</summary>
    public float speed = 2;

    /// <summary>Metres behind the truck the crack starts, and the farthest it trails.</summary>
    public float maxDistance = 20;

    /// <summary>Metres: a crack this close breaks the ice.</summary>
    public float minDistance = 1.5f;

    public Collider? iceCollider;
    public AudioSource? fallInSFX;
    public qCarController? car;
    public qCharacterController? guy;
    public List<ParticleSystem> particles = [];

    /// <summary>The cracking sound, its own.</summary>
    public AudioSource? source;

    public bool fallingIn, wasOnIce;

    protected override void OnFirstFrame()
    {
        car ??= Scene.FirstOrNull<qCarController>();
        guy ??= Scene.FirstOrNull<qCharacterController>();
        source ??= Owner.GetOrNull<AudioSource>();
        particles = Owner.AllInChildren<ParticleSystem>(includeInactive: true);
    }

    /// <summary>Every wheel of the truck touches ground tagged as ice.</summary>
    public static bool OnIce(qCarController truck)
    {
        if (truck.wheels.Length == 0) return false;
        foreach (var wheel in truck.wheels)
        {
            if (wheel.suspention.contactTag != Tags.Ice) return false;
        }

        return true;
    }

    protected override void OnFrame()
    {
        if (!car) return;
        float dt = Clock.Delta;
        bool onIce = OnIce(car);
        var truck = car.MyTransform.Position;
        if (onIce && !wasOnIce) Owner.Position = Behind(truck, Owner.Position - truck);
        if (onIce) Chase(truck, dt);

        if (source is not null) source.Volume += ((onIce ? 1 : 0) - source.Volume) * Calc.Clamp01(2 * dt);
        foreach (var system in particles) system.Emitting = onIce;

        Falling(truck);
        if (Flat(truck - Owner.Position).Length() < minDistance && iceCollider) iceCollider.Enabled = false;
        wasOnIce = onIce;
    }

    static Vector3 Flat(Vector3 v) => v with { Y = 0 };

    /// <summary>A point at the crack's height, <see cref="maxDistance"/> from the truck along a heading.</summary>
    Vector3 Behind(Vector3 truck, Vector3 heading)
    {
        var away = Flat(heading).Normalized;
        if (away == Vector3.Zero) away = -car!.MyTransform.Forward with { Y = 0 };
        return (truck + away.Normalized * maxDistance) with { Y = Owner.Position.Y };
    }

    void Chase(Vector3 truck, float dt)
    {
        var wander = Rng.Shared.InSphere() * Wander;
        var target = truck + wander with { Y = 0 };
        var d = Flat(target - Owner.Position).Normalized;
        if (Flat(truck - Owner.Position).Length() > maxDistance) Owner.Position = Behind(truck, -d);
        Owner.Position += d * (speed * dt);
    }

    void Falling(Vector3 truck)
    {
        float level = Owner.Position.Y;
        bool truckIn = truck.Y < level;
        bool walkerIn = guy && level - guy.Owner.Position.Y is > WalkerFrom and < WalkerTo;
        if (!truckIn && !walkerIn)
        {
            if (iceCollider) iceCollider.Enabled = true;
            fallingIn = false;
            return;
        }

        if (fallingIn) return;
        fallingIn = true;
        fallInSFX?.Play();
        car!.navigation?.ResetCar();
    }
}
