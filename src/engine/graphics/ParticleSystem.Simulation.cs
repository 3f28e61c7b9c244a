/*
 * Runs the particles' life on the CPU, one step each frame end. A step first ages, moves and culls
 * the living, then throws the bursts that are due, then spawns what the time and distance rates
 * owe, so a newborn is not aged twice in its first frame. Live particles fill the front of one
 * array up to the count, in no particular order, and each birth, including those asked for through
 * Emit, goes through Spawn.
 */
namespace Engine.Graphics;

public sealed partial class ParticleSystem
{
    const float EarthPull = 9.81f;

    Particle[] particles = [];
    int count, burstsDone;
    /// <summary>
    /// The owed values carry the fraction of a particle left over from one frame to the next.
    /// </summary>
    float playTime, owedByTime, owedByDistance;
    Vector3 lastPosition;
    bool placed;
    Rng random = new(0);

    protected override void OnCreate()
    {
        // Its own stream, so that effects never disturb the game's random numbers.
        random = new Rng(Serial * 7919 + 17);
        particles = new Particle[Math.Max(1, MaxParticles)];
    }

    protected override void OnEnable() => placed = false;

    private protected override void OnFrameEnd() => Simulate(Clock.Delta * SimulationSpeed);

    void Simulate(float seconds)
    {
        // A lower maximum cuts off the end of the array, whatever the age of the particles there.
        if (particles.Length != Math.Max(1, MaxParticles)) Array.Resize(ref particles, Math.Max(1, MaxParticles));
        count = Math.Min(count, particles.Length);
        Age(seconds);

        var pose = Owner.WorldMatrix;
        var here = pose.Translation;
        // The first step after enabling starts its path here, so a jump made while disabled leaves
        // no trail.
        if (!placed) (lastPosition, placed) = (here, true);
        if (seconds <= 0) return;

        playTime += seconds;
        // Stops at the first burst not yet due, so bursts must be listed in rising time. They go
        // off even when Emitting is false.
        for (; burstsDone < Bursts.Length && Bursts[burstsDone].Time <= playTime; burstsDone++) Emit(Bursts[burstsDone].Count);

        if (Emitting)
        {
            owedByTime += MathF.Max(0, RatePerSecond) * seconds;
            for (; owedByTime >= 1; owedByTime--) Spawn(pose, Vector3.Lerp(lastPosition, here, random.Value()), random.Value() * seconds);

            // Spread along the path moved this frame, so a fast emitter leaves an even trail.
            owedByDistance += MathF.Max(0, RatePerMetre) * Vector3.Distance(lastPosition, here);
            // At 2 per metre, moving 0.8 m owes 1.6: one is born now and 0.6 waits.
            int trail = (int)owedByDistance;
            owedByDistance -= trail;
            for (int i = 0; i < trail; i++) Spawn(pose, Vector3.Lerp(lastPosition, here, (i + 1f) / trail), 0);
        }
        else
        {
            (owedByTime, owedByDistance) = (0, 0);
        }

        lastPosition = here;
    }

    void Age(float seconds)
    {
        // Added to velocities as stored, so without WorldSpace it pulls along the emitter's own
        // down axis.
        var pull = new Vector3(0, -Gravity * EarthPull * seconds, 0);
        // Held at zero so that strong drag over a long step stops a particle and never reverses
        // it.
        float keep = MathF.Max(0, 1 - Drag * seconds);
        for (int i = 0; i < count; i++)
        {
            ref var p = ref particles[i];
            p.Age += seconds;
            if (p.Age >= p.Lifetime)
            {
                // The last live particle fills the gap, and stepping back makes the loop age that
                // one too.
                particles[i--] = particles[--count];
                continue;
            }

            p.Velocity = (p.Velocity + pull) * keep;
            p.Position += p.Velocity * seconds;
            Dress(ref p);
        }
    }

    void Dress(ref Particle p)
    {
        float life = p.Lifetime > 0 ? p.Age / p.Lifetime : 1;
        p.Color = ColorOverLife is null ? p.StartColor : p.StartColor * ColorOverLife.At(life);
        p.Size = SizeOverLife is null ? p.StartSize : p.StartSize * SizeOverLife.At(life);
    }

    /// <summary>A new particle born at a point, already <paramref name="head"/> seconds old.</summary>
    void Spawn(in Matrix4x4 pose, Vector3 origin, float head)
    {
        if (particles.Length == 0) return;
        if (count == particles.Length) RemoveOldest();

        var (offset, direction) = Throw();
        var rotation = Quaternion.Normalize(Quaternion.CreateFromRotationMatrix(pose));
        float speed = StartSpeedMax > StartSpeed ? random.Range(StartSpeed, StartSpeedMax) : StartSpeed;
        var start = origin + Vector3.TransformNormal(offset, pose);
        var velocity = rotation * direction * speed;
        // The origin comes in world space, so it is converted to match how the particle is stored.
        if (!WorldSpace)
        {
            start = Owner.PointToLocal(start);
            velocity = Owner.DirectionToLocal(velocity);
        }

        ref var p = ref particles[count++];
        p = new Particle { Position = start + velocity * head, Velocity = velocity, Age = head, Lifetime = MathF.Max(0.001f, Lifetime), StartColor = StartColor, StartSize = StartSize };
        Dress(ref p);
    }

    (Vector3 Offset, Vector3 Direction) Throw()
    {
        switch (Shape)
        {
            case EmitterShape.Sphere:
                var outward = random.OnSphere();
                // The cube root spreads births evenly through the volume: a draw of 0.125 lands at
                // half the radius.
                return (outward * Radius * MathF.Cbrt(random.Value()), outward);
            case EmitterShape.Box:
                var inBox = new Vector3(random.Value() - 0.5f, random.Value() - 0.5f, random.Value() - 0.5f) * BoxSize;
                return (inBox, Vector3.Forward);
            default:
                var disc = random.InCircle() * Radius;
                // The square root keeps throws from crowding the axis: with a Spread of 25, a draw
                // of 0.25 tilts 12.5 degrees.
                float tilt = Calc.Clamp01(Spread / 180) * MathF.PI * MathF.Sqrt(random.Value()), turn = random.Range(0, MathF.Tau);
                var direction = new Vector3(MathF.Sin(tilt) * MathF.Cos(turn), MathF.Sin(tilt) * MathF.Sin(turn), MathF.Cos(tilt));
                return (new Vector3(disc.X, disc.Y, 0), direction);
        }
    }

    void RemoveOldest()
    {
        // Removal shuffles the array, so age has to be compared across all live particles.
        int oldest = 0;
        for (int i = 1; i < count; i++)
        {
            if (particles[i].Age > particles[oldest].Age) oldest = i;
        }

        particles[oldest] = particles[--count];
    }
}
