namespace quenlowDrive.World;

/// <summary>Samples a spline into positions, directions and up vectors, in the spline's own space.</summary>
public static class SplineUtil
{
    // Samples per point of the spline when its length is measured in the world.
    const int MeasuringSamplesPerPoint = 16;

    /// <summary>
    /// Samples every <paramref name="interval"/> metres, measured under the container's pose and scale, and always at
    /// the end unless the last regular sample already lies within a thousandth of it. Fails for an interval of zero or
    /// less and for a spline shorter than one interval.
    /// </summary>
    public static bool SampleSplineInterval(Spline spline, SceneObject? containerTransform, float interval,
        out Vector3[] positions, out Vector3[] tangents, out Vector3[] upVectors)
    {
        (positions, tangents, upVectors) = ([], [], []);
        float length = WorldLength(spline, containerTransform);
        if (interval <= 0 || length < interval) return false;

        float step = interval / length;
        List<float> at = [];
        for (float t = 0; t <= 1; t = t < 0.999f && t + step > 1 ? 1 : t + step) at.Add(t);
        return Evaluate(spline, at, out positions, out tangents, out upVectors);
    }

    /// <summary>Samples at n evenly spread parameters from 0 to 1, or once at 0 when n is 1. Fails for n of zero or less.</summary>
    public static bool SampleSplineUniform(Spline spline, int n, out Vector3[] positions, out Vector3[] tangents, out Vector3[] upVectors)
    {
        (positions, tangents, upVectors) = ([], [], []);
        if (n <= 0) return false;
        var at = new List<float>(n);
        for (int i = 0; i < n; i++) at.Add(n == 1 ? 0 : (float)i / (n - 1));
        return Evaluate(spline, at, out positions, out tangents, out upVectors);
    }

    /// <summary>The spline's length once its points are placed, turned and scaled by the container's object.</summary>
    public static float WorldLength(Spline spline, SceneObject? containerTransform)
    {
        if (containerTransform is null) return spline.Length;
        int samples = Math.Max(2, spline.Points.Count * MeasuringSamplesPerPoint);
        float length = 0;
        var previous = containerTransform.PointToWorld(spline.PositionAt(0));
        for (int i = 1; i <= samples; i++)
        {
            var point = containerTransform.PointToWorld(spline.PositionAt((float)i / samples));
            length += Vector3.Distance(previous, point);
            previous = point;
        }

        return length;
    }

    static bool Evaluate(Spline spline, List<float> at, out Vector3[] positions, out Vector3[] tangents, out Vector3[] upVectors)
    {
        (positions, tangents, upVectors) = (new Vector3[at.Count], new Vector3[at.Count], new Vector3[at.Count]);
        for (int i = 0; i < at.Count; i++)
        {
            (positions[i], tangents[i], upVectors[i]) = (spline.PositionAt(at[i]), spline.TangentAt(at[i]), spline.UpAt(at[i]));
            if (!(positions[i].IsValid && tangents[i].IsValid && upVectors[i].IsValid)) return false;
        }

        return true;
    }
}
