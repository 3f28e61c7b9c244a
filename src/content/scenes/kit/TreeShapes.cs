/*
 * Makes three kinds of tree, each pairing a near mesh of stacked cones with a far mesh that is a
 * single three-sided cone. Prototypes asks Fir, Spruce, Larch and FarCone for the meshes, and each
 * of those fills a fresh Shape. Cone appends coloured triangles to the shape's two lists, and
 * Build then turns them into a mesh with one normal per triangle. Trees stand with their foot at
 * the origin and grow along +y.
 */
namespace quenlowDrive.Content.Scenes.Kit;

/// <summary>
/// The region's trees as a few dozen flat-shaded triangles each: firs of stacked cones with snow on every tier, narrow
/// spruces, and larches bare for the winter; and for each a stand-in of a few triangles for far away.
/// </summary>
internal static class TreeShapes
{
    static readonly Color Needles = Color.Hex(0x1d3029), NeedlesLight = Color.Hex(0x2c4438), Bark = Color.Hex(0x3a2b22);
    static readonly Color SnowOnBoughs = Color.Hex(0xc3cedb), LarchTwigs = Color.Hex(0x4f463f);

    public static TreePrototype[] Prototypes()
    {
        return
        [
            Kind(Fir(), FarCone("Far fir", 2.5f, 9.6f, Needles, 0.45f)),
            Kind(Spruce(), FarCone("Far spruce", 1.6f, 11.5f, Needles, 0.35f)),
            Kind(Larch(), FarCone("Far larch", 1.8f, 10, LarchTwigs, 0.15f)),
        ];

        static TreePrototype Kind(Mesh near, Mesh far) => new() { Mesh = near, FarMesh = far, Material = Looks.Painted, FarDistance = 70 };
    }

    /// <summary>
    /// Each tier starts below the tip of the one under it, so no gap shows: the boughs span 1.0 to
    /// 5.2, 3.4 to 7.0 and 5.8 to 9.6, the last matching the far cone's height.
    /// </summary>
    static Mesh Fir()
    {
        var shape = new Shape();
        shape.Cone(Vector3.Zero, 0.28f, 0.2f, 1.4f, 3, Bark, Bark);
        shape.Cone(new Vector3(0, 1.0f, 0), 2.6f, 0, 4.2f, 7, Needles, Calc.Lerp(Needles, SnowOnBoughs, 0.55f));
        shape.Cone(new Vector3(0, 3.4f, 0), 2.0f, 0, 3.6f, 7, NeedlesLight, Calc.Lerp(Needles, SnowOnBoughs, 0.6f));
        shape.Cone(new Vector3(0, 5.8f, 0), 1.35f, 0, 3.8f, 6, Needles, SnowOnBoughs);
        return shape.Build("Fir");
    }

    static Mesh Spruce()
    {
        var shape = new Shape();
        shape.Cone(Vector3.Zero, 0.22f, 0.16f, 1.2f, 3, Bark, Bark);
        for (int tier = 0; tier < 4; tier++)
        {
            // Tiers narrow as they climb: the first has its foot at 0.8 and radius 1.65, the last
            // its foot at 8.0 and radius 0.75, which puts the tip at 11.6.
            float foot = 0.8f + tier * 2.4f, radius = 1.65f - tier * 0.3f;
            shape.Cone(new Vector3(0, foot, 0), radius, 0, 3.6f, 6, tier % 2 == 0 ? Needles : NeedlesLight, Calc.Lerp(Needles, SnowOnBoughs, 0.35f + tier * 0.15f));
        }

        return shape.Build("Spruce");
    }

    static Mesh Larch()
    {
        var shape = new Shape();
        shape.Cone(Vector3.Zero, 0.3f, 0.05f, 10.5f, 4, Bark, Bark);
        // The twigs end at 9.4, so the trunk's last 1.1 stands out above them.
        shape.Cone(new Vector3(0, 2.2f, 0), 1.6f, 0.2f, 7.2f, 5, LarchTwigs, Calc.Lerp(LarchTwigs, SnowOnBoughs, 0.4f));
        return shape.Build("Larch");
    }

    static Mesh FarCone(string name, float radius, float height, Color color, float snow) =>
        new Shape().Cone(Vector3.Zero, radius, 0, height, 3, color, Calc.Lerp(color, SnowOnBoughs, snow)).Build(name);

    /// <summary>Flat-shaded cones with a colour from foot to tip; no undersides, which nobody sees.</summary>
    sealed class Shape
    {
        readonly List<Vector3> positions = [];
        readonly List<Color> colors = [];

        /// <summary>
        /// A side takes one triangle when topRadius is 0, otherwise two, and the top stays open.
        /// Shade follows the side's middle angle, from 1.0 at 0.8 radians (from +z toward +x) to
        /// 0.76 opposite.
        /// </summary>
        public Shape Cone(Vector3 foot, float radius, float topRadius, float height, int sides, Color color, Color top)
        {
            for (int i = 0; i < sides; i++)
            {
                float a0 = MathF.Tau * i / sides, a1 = MathF.Tau * (i + 1) / sides;
                var (d0, d1) = (new Vector3(MathF.Sin(a0), 0, MathF.Cos(a0)), new Vector3(MathF.Sin(a1), 0, MathF.Cos(a1)));
                var up = Vector3.UnitY * height;

                // Faces toward the light a little brighter, so that the shape reads even under flat sky light.
                float shade = 0.88f + 0.12f * MathF.Cos((a0 + a1) / 2 - 0.8f);
                var (foot0, foot1) = (foot + d0 * radius, foot + d1 * radius);
                if (topRadius > 0)
                {
                    var (top0, top1) = (foot + d0 * topRadius + up, foot + d1 * topRadius + up);
                    // The corner order makes Build's cross product point outward; swapping two
                    // corners would turn the normal inward.
                    Triangle(top0, foot0, foot1, top.Shaded(shade), color.Shaded(shade), color.Shaded(shade));
                    Triangle(top0, foot1, top1, top.Shaded(shade), color.Shaded(shade), top.Shaded(shade));
                }
                else Triangle(foot + up, foot0, foot1, top.Shaded(shade), color.Shaded(shade), color.Shaded(shade));
            }

            return this;
        }

        void Triangle(Vector3 a, Vector3 b, Vector3 c, Color ca, Color cb, Color cc)
        {
            // Both lists grow by three together, which Build relies on to step through whole
            // triangles.
            positions.AddRange([a, b, c]);
            colors.AddRange([ca, cb, cc]);
        }

        public Mesh Build(string name)
        {
            var normals = new Vector3[positions.Count];
            for (int i = 0; i < positions.Count; i += 3)
            {
                var n = Vector3.Cross(positions[i + 1] - positions[i], positions[i + 2] - positions[i]).Normalized;
                normals[i] = normals[i + 1] = normals[i + 2] = n;
            }

            // Corners are never shared between triangles, so indices simply count up; sharing them
            // would lose the flat shading.
            var triangles = new int[positions.Count];
            for (int i = 0; i < triangles.Length; i++) triangles[i] = i;
            var mesh = new Mesh(name);
            mesh.Set([.. positions], triangles, normals, [.. colors]);
            return mesh;
        }
    }
}
