namespace Engine.Graphics;

/// <summary>The six planes around what a camera can see, for leaving out what it cannot.</summary>
public readonly struct Frustum
{
    readonly Vector4 left, right, bottom, top, near, far;

    /// <summary>From a view-projection matrix whose clip depth runs from -w to w.</summary>
    public Frustum(in Matrix4x4 m)
    {
        // Rows of the transposed matrix: clip = point * m, so each clip coordinate is a column of m.
        var x = new Vector4(m.M11, m.M21, m.M31, m.M41);
        var y = new Vector4(m.M12, m.M22, m.M32, m.M42);
        var z = new Vector4(m.M13, m.M23, m.M33, m.M43);
        var w = new Vector4(m.M14, m.M24, m.M34, m.M44);
        (left, right, bottom, top, near, far) = (Unit(w + x), Unit(w - x), Unit(w + y), Unit(w - y), Unit(w + z), Unit(w - z));
    }

    // With unit normals a sphere's test is one dot product, which matters for thousands of snowflakes a frame.
    static Vector4 Unit(Vector4 plane)
    {
        float length = new Vector3(plane.X, plane.Y, plane.Z).Length();
        return length > 0 ? plane / length : plane;
    }

    /// <summary>Whether any part of the box may be in view. Boxes near a corner can pass without being seen.</summary>
    public bool Sees(in Bounds box) =>
        Reaches(left, box) && Reaches(right, box) && Reaches(bottom, box) && Reaches(top, box) && Reaches(near, box) && Reaches(far, box);

    public bool Sees(Vector3 center, float radius) =>
        Reaches(left, center, radius) && Reaches(right, center, radius) && Reaches(bottom, center, radius)
        && Reaches(top, center, radius) && Reaches(near, center, radius) && Reaches(far, center, radius);

    // The corner of the box farthest along the plane's normal decides.
    static bool Reaches(Vector4 plane, in Bounds box)
    {
        var corner = new Vector3(plane.X >= 0 ? box.Max.X : box.Min.X, plane.Y >= 0 ? box.Max.Y : box.Min.Y, plane.Z >= 0 ? box.Max.Z : box.Min.Z);
        return plane.X * corner.X + plane.Y * corner.Y + plane.Z * corner.Z + plane.W >= 0;
    }

    static bool Reaches(Vector4 plane, Vector3 center, float radius) =>
        plane.X * center.X + plane.Y * center.Y + plane.Z * center.Z + plane.W >= -radius;
}
