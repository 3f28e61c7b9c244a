/*
 * Builds a bevelled box as one part from 6 faces, 12 slanted strips and 8 corner triangles, all
 * made from two sizes: the full half extents and the same reduced by the bevel. Each piece has one
 * coordinate at full extent where it meets a face and the others at the reduced one, so neighbours
 * share corner positions and the shell closes. Every piece goes to FaceToward with its outward
 * direction.
 */
namespace Engine.Graphics;

public sealed partial class MeshBuilder
{
    /// <summary>A box whose edges and corners are cut off at 45 degrees, <paramref name="bevel"/> metres in: crates, cabinets, a bonnet.</summary>
    public MeshBuilder BevelBox(Vector3 center, Vector3 size, float bevel)
    {
        var half = size / 2;
        // The bevel cannot pass the smallest half extent: a size of (2, 1, 0.4) limits it to 0.2,
        // which leaves inner.Z at 0. A negative size makes the clamp throw.
        bevel = Math.Clamp(bevel, 0, MathF.Min(half.X, MathF.Min(half.Y, half.Z)));
        var inner = half - new Vector3(bevel);
        var paint = settings.Paint;
        BeginPart();
        Span<Vector3> corners = stackalloc Vector3[4];
        Span<Vector2> uv = stackalloc Vector2[4];

        // The six faces, shrunk by the bevel.
        for (int axis = 0; axis < 3; axis++)
        {
            for (int sign = -1; sign <= 1; sign += 2)
            {
                int a = (axis + 1) % 3, b = (axis + 2) % 3;
                for (int k = 0; k < 4; k++)
                {
                    var p = Vector3.Zero;
                    p[axis] = sign * half[axis];
                    // These signs walk the corners around the rectangle: (-,-), (+,-), (+,+),
                    // (-,+).
                    p[a] = (k is 0 or 3 ? -1 : 1) * inner[a];
                    p[b] = (k < 2 ? -1 : 1) * inner[b];
                    (corners[k], uv[k]) = (center + p, new Vector2(k is 0 or 3 ? 0 : 1, k < 2 ? 0 : 1));
                }

                FaceToward(corners, uv, Axis(axis) * sign, paint);
            }
        }

        // The twelve slanted edges, between two faces.
        for (int along = 0; along < 3; along++)
        {
            int a = (along + 1) % 3, b = (along + 2) % 3;
            for (int q = 0; q < 4; q++)
            {
                float sa = q % 2 == 0 ? -1 : 1, sb = q < 2 ? -1 : 1;
                for (int k = 0; k < 4; k++)
                {
                    var p = Vector3.Zero;
                    bool onA = k is 0 or 3;
                    // With both half extents 1 and a bevel of 0.1, the strip runs from (1, 0.9) to
                    // (0.9, 1).
                    p[a] = sa * (onA ? half[a] : inner[a]);
                    p[b] = sb * (onA ? inner[b] : half[b]);
                    p[along] = (k < 2 ? -1 : 1) * inner[along];
                    (corners[k], uv[k]) = (center + p, new Vector2(onA ? 0 : 1, k < 2 ? 0 : 1));
                }

                FaceToward(corners, uv, Axis(a) * sa + Axis(b) * sb, paint);
            }
        }

        // The eight corners.
        for (int octant = 0; octant < 8; octant++)
        {
            // The three bits of octant pick the signs of x, y and z: 5 gives (1, -1, 1).
            var s = new Vector3((octant & 1) == 0 ? -1 : 1, (octant & 2) == 0 ? -1 : 1, (octant & 4) == 0 ? -1 : 1);
            var tip = corners[..3];
            for (int k = 0; k < 3; k++)
            {
                var p = inner;
                p[k] = half[k];
                tip[k] = center + p * s;
            }

            // The texture corners are the first three left by the last slanted edge, so this loop
            // must follow that one.
            FaceToward(tip, uv[..3], s, paint);
        }

        return EndPart();
    }

    static Vector3 Axis(int index) => index == 0 ? Vector3.UnitX : index == 1 ? Vector3.UnitY : Vector3.UnitZ;
}
