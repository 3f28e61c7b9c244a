namespace Engine.Graphics;

/// <summary>One live particle: a soft square that always faces the camera.</summary>
public struct Particle
{
    /// <summary>In the world, or in the emitter's space when it does not simulate in world space.</summary>
    public Vector3 Position;

    /// <summary>Metres per second.</summary>
    public Vector3 Velocity;

    /// <summary>Seconds since it was born, and seconds it lives.</summary>
    public float Age, Lifetime;

    /// <summary>Its colour and size at birth.</summary>
    public Color StartColor;

    public float StartSize;

    /// <summary>Its colour and size now, with the changes over its life applied.</summary>
    public Color Color;

    public float Size;
}

/// <summary>Where an emitter's particles are born.</summary>
public enum EmitterShape
{
    /// <summary>At the emitter, thrown along its forward axis within <see cref="ParticleSystem.Spread"/>.</summary>
    Cone,

    /// <summary>Anywhere inside a ball of <see cref="ParticleSystem.Radius"/>, thrown outward.</summary>
    Sphere,

    /// <summary>Anywhere in a box of <see cref="ParticleSystem.BoxSize"/> about the emitter, thrown along its forward axis: snowfall.</summary>
    Box,
}

/// <summary>A number of particles thrown at once, some seconds after the emitter starts.</summary>
public readonly record struct ParticleBurst(float Time, int Count);
