namespace quenlowDrive.Content.Models;

/// <summary>An oval section of a loft: its centre, and half its size across x and along z.</summary>
public readonly record struct Ring(Vector3 Center, Vector2 Half)
{
    public Ring(float y, float halfX, float halfZ, float z = 0) : this(new Vector3(0, y, z), new Vector2(halfX, halfZ))
    {
    }

    /// <summary>A point on the ring at an angle in degrees from +x toward +z.</summary>
    public Vector3 At(float degrees)
    {
        var (sin, cos) = MathF.SinCos(degrees * Calc.DegToRad);
        return Center + new Vector3(Half.X * cos, 0, Half.Y * sin);
    }
}

/// <summary>
/// Ovals stacked from the bottom up and joined into a closed body: a torso with a belly, a coat's skirt, a dog. Unlike
/// a lathe, each section has its own centre and its own width and depth.
/// </summary>
public static class LoftShape
{
    /// <param name="startAngle">Degrees from +x of the first corner; with eight sides 22.5 puts a flat face to the front.</param>
    public static MeshBuilder Loft(this MeshBuilder kit, ReadOnlySpan<Ring> rings, int sides = 8, float startAngle = 22.5f,
        bool capBottom = true, bool capTop = true)
    {
        ArgumentOutOfRangeException.ThrowIfLessThan(rings.Length, 2);
        ArgumentOutOfRangeException.ThrowIfLessThan(sides, 3);
        float step = 360f / sides;
        for (int i = 0; i + 1 < rings.Length; i++)
        {
            for (int j = 0; j < sides; j++)
            {
                float a0 = startAngle + j * step, a1 = a0 + step;

                // Going round from +x toward +z, upper edge first: clockwise seen from outside.
                kit.Quad(rings[i + 1].At(a0), rings[i + 1].At(a1), rings[i].At(a1), rings[i].At(a0));
            }
        }

        for (int j = 1; j + 1 < sides; j++)
        {
            float a = startAngle + j * step, b = a + step;
            if (capTop) kit.Triangle(rings[^1].At(startAngle), rings[^1].At(b), rings[^1].At(a));
            if (capBottom) kit.Triangle(rings[0].At(startAngle), rings[0].At(a), rings[0].At(b));
        }

        return kit;
    }

    /// <summary>
    /// A four-sided tapering limb hanging from its joint along -y, open at both ends, which the parts it joins hide:
    /// a sleeve, a trouser leg. Sizes are across x and along z at the top and at the bottom.
    /// </summary>
    public static MeshBuilder Limb(this MeshBuilder kit, float length, Vector2 top, Vector2 bottom, float above = 0)
    {
        // A square's corners at 45 degrees put its faces square to x and z; half its diagonal reaches each corner.
        const float Corner = 0.70710678f;
        return kit.Loft([new Ring(-length, bottom.X * Corner, bottom.Y * Corner), new Ring(above, top.X * Corner, top.Y * Corner)], 4, 45, capBottom: false, capTop: false);
    }

    /// <summary>How far forward the surface between two rings lies at a height, straight ahead of the centre line.</summary>
    public static float FrontAt(ReadOnlySpan<Ring> rings, float y, int sides = 8)
    {
        float flat = MathF.Cos(MathF.PI / sides);
        for (int i = 0; i + 1 < rings.Length; i++)
        {
            var (low, high) = (rings[i], rings[i + 1]);
            if (y > high.Center.Y && i + 2 < rings.Length) continue;
            float t = Calc.InverseLerp(low.Center.Y, high.Center.Y, y);
            return Calc.Lerp(low.Center.Z + low.Half.Y * flat, high.Center.Z + high.Half.Y * flat, t);
        }

        return rings[^1].Center.Z + rings[^1].Half.Y * flat;
    }
}
