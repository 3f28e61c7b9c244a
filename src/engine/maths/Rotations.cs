namespace Engine.Maths;

/// <summary>Rotations in degrees. In <c>a * b</c>, <c>b</c> turns first.</summary>
public static class Rotations
{
    extension(Quaternion q)
    {
        /// <summary>Turns about z, then x, then y.</summary>
        public static Quaternion Euler(float x, float y, float z) =>
            Quaternion.CreateFromYawPitchRoll(y * Calc.DegToRad, x * Calc.DegToRad, z * Calc.DegToRad);

        public static Quaternion Euler(Vector3 angles) => Euler(angles.X, angles.Y, angles.Z);

        public static Quaternion Around(Vector3 axis, float degrees) =>
            axis.IsTiny ? Quaternion.Identity : Quaternion.CreateFromAxisAngle(axis.Normalized, degrees * Calc.DegToRad);

        public static Quaternion Facing(Vector3 forward) => Facing(forward, Vector3.Up);

        /// <summary>Points z along <paramref name="forward"/>, with y as near to <paramref name="up"/> as it can be.</summary>
        public static Quaternion Facing(Vector3 forward, Vector3 up)
        {
            var z = forward.Normalized;
            var x = Vector3.Cross(up, z).Normalized;
            if (x.IsTiny) return Between(Vector3.Forward, z);
            var y = Vector3.Cross(z, x);
            var axes = new Matrix4x4(x.X, x.Y, x.Z, 0, y.X, y.Y, y.Z, 0, z.X, z.Y, z.Z, 0, 0, 0, 0, 1);
            return Quaternion.Normalize(Quaternion.CreateFromRotationMatrix(axes));
        }

        /// <summary>The shortest turn from one direction to another.</summary>
        public static Quaternion Between(Vector3 from, Vector3 to)
        {
            var axis = Vector3.Cross(from.Normalized, to.Normalized);
            if (axis.IsTiny) axis = MathF.Abs(from.Normalized.Y) < 0.9f ? Vector3.Up.OnPlane(from) : Vector3.Right.OnPlane(from);
            return Around(axis, Calc.Angle(from, to));
        }

        public static Vector3 operator *(Quaternion rotation, Vector3 vector) => Vector3.Transform(vector, rotation);

        public Quaternion Inverted => Quaternion.Conjugate(q);

        /// <summary>The angles that <see cref="Euler(Vector3)"/> turns into this rotation, each 0..360.</summary>
        public Vector3 Angles
        {
            get
            {
                var m = Matrix4x4.CreateFromQuaternion(q);
                float level = MathF.Sqrt(m.M31 * m.M31 + m.M33 * m.M33);
                bool vertical = level < 1e-4f;
                float pitch = MathF.Atan2(-m.M32, level);
                float yaw = vertical ? MathF.Atan2(-m.M13, m.M11) : MathF.Atan2(m.M31, m.M33);
                float roll = vertical ? 0 : MathF.Atan2(m.M12, m.M22);
                return new Vector3(Degrees(pitch), Degrees(yaw), Degrees(roll));
            }
        }
    }

    // Rounding noise just below zero would otherwise read as 360.
    static float Degrees(float radians) => MathF.Abs(radians) < 1e-6f ? 0 : Calc.Wrap(radians * Calc.RadToDeg, 360);
}
