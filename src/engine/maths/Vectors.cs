namespace Engine.Maths;

/// <summary>Directions and small operations for a left-handed space with y up and z forward.</summary>
public static class Vectors
{
    const float TinySquared = 1e-10f;

    extension(Vector3 v)
    {
        public static Vector3 Right => Vector3.UnitX;
        public static Vector3 Left => -Vector3.UnitX;
        public static Vector3 Up => Vector3.UnitY;
        public static Vector3 Down => -Vector3.UnitY;
        public static Vector3 Forward => Vector3.UnitZ;
        public static Vector3 Back => -Vector3.UnitZ;

        /// <summary>Too short to have a direction.</summary>
        public bool IsTiny => v.LengthSquared() < TinySquared;

        /// <summary>Free of NaN and infinity.</summary>
        public bool IsValid => float.IsFinite(v.X + v.Y + v.Z);

        /// <summary>The same direction at length 1, or zero for a zero vector.</summary>
        public Vector3 Normalized => v.IsTiny ? Vector3.Zero : v / v.Length();

        /// <summary>Without its height.</summary>
        public Vector3 Flat => new(v.X, 0, v.Z);

        /// <summary>As seen from above.</summary>
        public Vector2 XZ => new(v.X, v.Z);

        public Vector3 WithY(float y) => new(v.X, y, v.Z);

        public Vector3 LimitedTo(float length) => v.LengthSquared() > length * length ? v.Normalized * length : v;

        /// <summary>The part of the vector that runs along a direction.</summary>
        public Vector3 Along(Vector3 direction) =>
            direction.IsTiny ? Vector3.Zero : direction * (Vector3.Dot(v, direction) / direction.LengthSquared());

        /// <summary>The part of the vector that lies in the plane with the given normal.</summary>
        public Vector3 OnPlane(Vector3 normal) => v - v.Along(normal);
    }

    extension(Vector2 v)
    {
        /// <summary>Too short to have a direction.</summary>
        public bool IsTiny => v.LengthSquared() < TinySquared;

        /// <summary>The same direction at length 1, or zero for a zero vector.</summary>
        public Vector2 Normalized => v.IsTiny ? Vector2.Zero : v / v.Length();

        public Vector2 LimitedTo(float length) => v.LengthSquared() > length * length ? v.Normalized * length : v;

        /// <summary>The point at a given height above this point of the ground plan.</summary>
        public Vector3 AtHeight(float y) => new(v.X, y, v.Y);
    }
}
