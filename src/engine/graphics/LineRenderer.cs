namespace Engine.Graphics;

/// <summary>A flat ribbon through a row of points, turned to face the camera, unlit but fogged: wires, tape, a rope.</summary>
public sealed class LineRenderer : Component
{
    Vector3[] points = [];

    /// <summary>Metres across.</summary>
    public float Width = 0.05f;

    public Color Color = Color.White;

    /// <summary>Points are in the world; otherwise they move with the object.</summary>
    public bool WorldSpace = true;

    public int PointCount => points.Length;

    /// <summary>Rises whenever a point changes.</summary>
    public int Version { get; private set; }

    /// <summary>The points. Changing one in place needs <see cref="SetPoint"/> or a new array, so that it is seen.</summary>
    public Vector3[] Points
    {
        get => points;
        set
        {
            points = value;
            Version++;
        }
    }

    public Vector3 GetPoint(int index) => points[index];

    public void SetPoint(int index, Vector3 point)
    {
        points[index] = point;
        Version++;
    }

    /// <summary>Replaces all the points with copies of these.</summary>
    public void SetPoints(ReadOnlySpan<Vector3> newPoints)
    {
        if (points.Length != newPoints.Length) points = new Vector3[newPoints.Length];
        newPoints.CopyTo(points);
        Version++;
    }

    /// <summary>A point in the world, wherever the line keeps its points.</summary>
    public Vector3 WorldPoint(int index) => WorldSpace ? points[index] : Owner.PointToWorld(points[index]);

    public bool Drawable => Running && points.Length >= 2 && Width > 0 && Color.A > 0;
}
