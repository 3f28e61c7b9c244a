/*
 * Runs a cubic curve through the given points and makes equal steps of its parameter cover about
 * equal distances. The constructor samples the curve once into a table of running lengths. Each
 * query turns its fraction into a distance, looks that up to get a position counted in segments,
 * and evaluates the cubic there.
 */
namespace Engine.Maths;

/// <summary>A smooth path through points. Its parameter runs from 0 to 1 evenly by distance.</summary>
public sealed class Spline : IAsset
{
    const int SamplesPerSegment = 16;

    readonly Vector3[] points;
    readonly float[] distances;

    public Spline(IEnumerable<Vector3> points, bool closed = false)
    {
        this.points = [.. points];
        ArgumentOutOfRangeException.ThrowIfLessThan(this.points.Length, 2);
        // Set before the table is built, since Segments and Point both read it.
        Closed = closed;

        distances = new float[Segments * SamplesPerSegment + 1];
        var previous = this.points[0];
        for (int i = 1; i < distances.Length; i++)
        {
            var point = Sample((float)i / SamplesPerSegment).Position;
            distances[i] = distances[i - 1] + Vector3.Distance(previous, point);
            previous = point;
        }
    }

    public IReadOnlyList<Vector3> Points => points;

    public bool Closed { get; }

    /// <summary>
    /// A sum of straight chords between samples, so slightly short of the true curve.
    /// </summary>
    public float Length => distances[^1];

    int Segments => Closed ? points.Length : points.Length - 1;

    public Vector3 PositionAt(float t) => Sample(SegmentsAt(t)).Position;

    /// <summary>The direction of travel, at length 1.</summary>
    public Vector3 TangentAt(float t) => Sample(SegmentsAt(t)).Velocity.Normalized;

    /// <summary>Square to the path and as upright as that allows.</summary>
    public Vector3 UpAt(float t) => Quaternion.Facing(TangentAt(t)) * Vector3.Up;

    float SegmentsAt(float t)
    {
        float distance = Calc.Clamp01(t) * Length;
        int found = Array.BinarySearch(distances, distance);
        // A miss gives the complement of the next larger entry, so one less is the sample below.
        // With distances 0, 1, 3, a distance of 2 gives i = 1 and then 1.5 samples. The clamp
        // keeps i + 1 in the table at the very end.
        int i = Math.Clamp(found >= 0 ? found : ~found - 1, 0, distances.Length - 2);
        return (i + Calc.InverseLerp(distances[i], distances[i + 1], distance)) / SamplesPerSegment;
    }

    (Vector3 Position, Vector3 Velocity) Sample(float segments)
    {
        // The end of the path stays in the last segment with t = 1: of 3 segments, 3.0 gives i =
        // 2.
        int i = Math.Min((int)segments, Segments - 1);
        float t = segments - i;
        var (from, chord) = (Point(i), Point(i + 1) - Point(i));

        // Handles as long as the segment keep unevenly spaced points from making loops.
        var start = Heading(i) * chord.Length();
        var end = Heading(i + 1) * chord.Length();
        var square = 3 * chord - 2 * start - end;
        var cube = start + end - 2 * chord;
        return (from + t * (start + t * (square + t * cube)), start + t * (2 * square + 3 * t * cube));
    }

    /// <summary>
    /// At an open end the clamped neighbour adds a zero vector, leaving the direction of the only
    /// adjoining segment.
    /// </summary>
    Vector3 Heading(int i) => ((Point(i) - Point(i - 1)).Normalized + (Point(i + 1) - Point(i)).Normalized).Normalized;

    Vector3 Point(int i) => points[Closed ? Calc.Wrap(i, points.Length) : Math.Clamp(i, 0, points.Length - 1)];
}
