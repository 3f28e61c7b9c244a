namespace Engine.Graphics;

/// <summary>
/// Snow, dust, sparks and smoke, simulated on the CPU once every object has moved for the frame. A game sets its rates
/// and colours every frame; particles emitted per metre follow the emitter's path evenly however fast it goes.
/// </summary>
public sealed partial class ParticleSystem : Component
{
    /// <summary>Whether new particles are born by time and distance; those alive go on either way.</summary>
    public bool Emitting = true;

    /// <summary>Particles born each second.</summary>
    public float RatePerSecond = 10;

    /// <summary>Particles born for each metre the emitter moves: tyre spray, a trail of dust.</summary>
    public float RatePerMetre;

    public Color StartColor = Color.White;

    /// <summary>Metres per second at birth; each particle takes a value between this and <see cref="StartSpeedMax"/> when that is higher.</summary>
    public float StartSpeed = 1;

    public float StartSpeedMax;

    /// <summary>Metres across at birth.</summary>
    public float StartSize = 0.2f;

    /// <summary>Seconds a particle lives.</summary>
    public float Lifetime = 2;

    /// <summary>Multiples of the earth's pull: 1 falls like a stone, a little less drifts like snow.</summary>
    public float Gravity;

    /// <summary>The share of its speed a particle loses each second to the air.</summary>
    public float Drag;

    /// <summary>Particles stay where they were born when the emitter moves on; otherwise they travel with it.</summary>
    public bool WorldSpace = true;

    /// <summary>How fast its time runs against the game's.</summary>
    public float SimulationSpeed = 1;

    public EmitterShape Shape = EmitterShape.Cone;

    /// <summary>Degrees from the forward axis within which a cone throws its particles.</summary>
    public float Spread = 25;

    /// <summary>Metres: the ball of a sphere, or the circle at a cone's base.</summary>
    public float Radius;

    public Vector3 BoxSize = new(1, 1, 1);

    /// <summary>Particles alive at once; the oldest make way for the newest beyond it.</summary>
    public int MaxParticles = 1000;

    /// <summary>Multiplied into the start colour over each particle's life (0 at birth, 1 at death).</summary>
    public Gradient? ColorOverLife;

    /// <summary>Multiplied into the start size over each particle's life.</summary>
    public Curve? SizeOverLife;

    /// <summary>Thrown once each, some seconds after the emitter starts: a puff when something breaks.</summary>
    public ParticleBurst[] Bursts = [];

    /// <summary>How the particles are drawn; without one they are soft, blended dots.</summary>
    public Material? Material;

    /// <summary>How many are alive now.</summary>
    public int Count => count;

    /// <summary>The live particles, for drawing.</summary>
    public ReadOnlySpan<Particle> Particles => particles.AsSpan(0, count);

    /// <summary>Starts over: emission on, and the bursts due again.</summary>
    public void Play()
    {
        Emitting = true;
        (playTime, burstsDone) = (0, 0);
    }

    /// <summary>Stops emitting; the living particles fade out on their own.</summary>
    public void Stop() => Emitting = false;

    /// <summary>Removes every live particle.</summary>
    public void Clear() => count = 0;

    /// <summary>Throws some particles at once, now.</summary>
    public void Emit(int number)
    {
        var pose = Owner.WorldMatrix;
        for (int i = 0; i < number; i++) Spawn(pose, pose.Translation, 0);
    }
}
