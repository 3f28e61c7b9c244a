namespace quenlowDrive.World;

/// <summary>A carriage's jolt over the rail joints: its local position wanders by smooth noise, per axis.</summary>
public sealed class TrainShake : Component
{
    public Vector3 startingLocalPosition;

    /// <summary>Metres at full noise; the lift at the dam writes it.</summary>
    public float amplitude;

    /// <summary>How quickly the noise runs, per second of game time.</summary>
    public float frequency;

    /// <summary>How much each axis shakes.</summary>
    public Vector3 direction;

    /// <summary>Where each axis reads the noise, so they do not move together.</summary>
    public Vector3 rand;

    protected override void OnFirstFrame()
    {
        startingLocalPosition = Owner.LocalPosition;
        rand = Rng.Shared.InSphere() * 10;
    }

    protected override void OnFrame()
    {
        float t = Clock.Now * frequency;
        Owner.LocalPosition = startingLocalPosition + amplitude * new Vector3(
            Noise.Perlin(t + rand.X) * direction.X, Noise.Perlin(t + rand.Y) * direction.Y, Noise.Perlin(t + rand.Z) * direction.Z);
    }
}
