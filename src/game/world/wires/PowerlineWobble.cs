namespace quenlowDrive.World;

/// <summary>
/// Keeps a wire's points so that it can sway across itself with the weather: more in the middle of the span, more in a
/// storm. The wires hang still unless <see cref="swaying"/> is set.
/// </summary>
public sealed class PowerlineWobble : Component
{
    public LineRenderer? lr;

    /// <summary>How quickly the phase runs at full storm.</summary>
    public float speed = 10;

    /// <summary>Metres of sway at full storm.</summary>
    public float amplitude = 0.2f;

    public Vector3[] startingPositions = [];
    public Vector3[] positions = [];
    public Curve wireCurve = Curve.Constant(1);

    /// <summary>The phase of the sway.</summary>
    public float t;

    /// <summary>Sways each frame; off, the wire keeps its first shape.</summary>
    public bool swaying;

    protected override void OnFirstFrame()
    {
        lr ??= Owner.GetOrNull<LineRenderer>();
        if (lr is null) return;
        positions = [.. lr.Points];
        startingPositions = [.. positions];
    }

    protected override void OnFrame()
    {
        if (swaying) WobbleLine(qWeatherSystem.instance ? qWeatherSystem.instance.intensity : 0);
    }

    /// <summary>One step of the sway at a weather intensity: each point moves along the wire's right by its share of the sag.</summary>
    public void WobbleLine(float intensity)
    {
        if (lr is null || positions.Length == 0) return;
        t += Clock.Delta * speed * intensity;
        var right = Owner.Right;
        float x = Owner.Position.X;
        int n = positions.Length;
        for (int i = 0; i < n; i++)
        {
            float share = 1 - wireCurve.At(i / (float)n);
            positions[i] = startingPositions[i] + right * (share * amplitude * intensity * MathF.Sin(x + 0.25f * i + t));
        }

        lr.SetPoints(positions);
    }
}
