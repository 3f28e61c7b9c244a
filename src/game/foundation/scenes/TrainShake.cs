namespace quenlowDrive.Foundation;

/// <summary>
/// The sway of a carriage: its object wanders about where it was placed, each axis by its own smooth noise, so that
/// the rails' joints and curves are felt in the seat.
/// </summary>
public sealed class TrainShake : Component
{
    public Vector3 startingLocalPosition;

    /// <summary>Metres at the noise's fullest.</summary>
    public float amplitude = 0.02f;

    /// <summary>How fast the noise runs, per second of game time.</summary>
    public float frequency = 3;

    /// <summary>How much of the shake each axis takes.</summary>
    public Vector3 direction = new(0.4f, 1, 0.2f);

    /// <summary>Where in the noise each axis reads, so that they never move together.</summary>
    public Vector3 rand;

    protected override void OnFirstFrame()
    {
        startingLocalPosition = Owner.LocalPosition;
        rand = Rng.Shared.InSphere() * 10;
    }

    protected override void OnFrame()
    {
        float t = Clock.Now * frequency;
        var shake = new Vector3(Noise.Perlin(t + rand.X) * direction.X, Noise.Perlin(t + rand.Y) * direction.Y, Noise.Perlin(t + rand.Z) * direction.Z);
        Owner.LocalPosition = startingLocalPosition + shake * amplitude;
    }
}
