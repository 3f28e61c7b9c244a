namespace quenlowDrive.World;

/// <summary>
/// A flag that stirs on a still day and whips in a storm. The cloth is a chain of strips, each hung from the one
/// before, so a wave that bends each a little runs out to the fly end.
/// </summary>
public sealed class FlagWeatherMatch : Component
{
    /// <summary>The strips from the hoist to the fly, each a child of the one before.</summary>
    public SceneObject[] cloth = [];

    /// <summary>Degrees each strip bends at full storm (x), on a still day (y), and waves a second at full storm (z).</summary>
    public Vector3 wind = new(28, 6, 9);

    /// <summary>Degrees of gusting at full storm, and how fast the gusts come.</summary>
    public Vector3 randomness = new(14, 0.7f, 0);

    float phase;

    protected override void OnFrame()
    {
        float storm = Calc.Clamp01(qWeatherSystem.instance ? qWeatherSystem.instance.intensity : 0);
        phase += Clock.Delta * (2 + wind.Z * storm);
        float gust = (Noise.Perlin(Clock.Now * randomness.Y) - 0.5f) * randomness.X * storm;
        float bend = Calc.Lerp(wind.Y, wind.X, storm);
        for (int i = 0; i < cloth.Length; i++)
        {
            float yaw = MathF.Sin(phase - i * 0.9f) * bend * (i + 1) / cloth.Length + gust;
            cloth[i].LocalAngles = new Vector3(0, yaw, MathF.Sin(phase * 0.7f - i) * bend * 0.2f);
        }
    }
}
