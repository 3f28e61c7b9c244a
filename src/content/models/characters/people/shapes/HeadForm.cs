namespace quenlowDrive.Content.Models;

/// <summary>
/// The shape of a head in its own space: the neck joint at the origin, the face toward +z. It is an eight-sided loft
/// with a corner at the front, so the nose sits on a ridge and each eye on a facet turned a little outward. Heights
/// are fractions of the head's height above its base.
/// </summary>
public sealed class HeadForm
{
    /// <summary>Radius of each ring as a share of the half-width, and its height as a share of the head's.</summary>
    static readonly Vector2[] Profile = [new(0.78f, 0), new(1, 0.42f), new(0.84f, 0.84f), new(0, 1)];

    const int Sides = 8;

    public HeadForm(PersonFrame frame)
    {
        (Width, Height, Depth) = (frame.HeadWidth, frame.HeadHeight, frame.HeadDepth);
        Base = 0.03f * frame.Scale;

        // Each facet beside the ridge faces this far round from +z, in degrees.
        FacetYaw = MathF.Atan2(0.2929f * Depth / 2, 0.7071f * Width / 2) * Calc.RadToDeg;
    }

    public float Width { get; }

    public float Height { get; }

    public float Depth { get; }

    /// <summary>Height of the head's underside above the neck joint.</summary>
    public float Base { get; }

    public float FacetYaw { get; }

    /// <summary>The crown, where a hat sits.</summary>
    public Vector3 Crown => new(0, Base + Height, 0);

    /// <summary>A point of the head's space at a share of its height.</summary>
    public float Y(float share) => Base + Height * share;

    /// <summary>The ring's radius at a share of the height, as a share of the half-width.</summary>
    public static float Radius(float share)
    {
        for (int i = 0; i + 1 < Profile.Length; i++)
        {
            if (share <= Profile[i + 1].Y) return Calc.Lerp(Profile[i].X, Profile[i + 1].X, Calc.InverseLerp(Profile[i].Y, Profile[i + 1].Y, share));
        }

        return 0;
    }

    /// <summary>The surface of the face at a sideways offset and a share of the height, with <paramref name="proud"/> metres to spare.</summary>
    public Vector3 Front(float x, float share, float proud = 0.003f)
    {
        float r = Radius(share), u = MathF.Min(MathF.Abs(x) / (Width / 2), 0.7071f * r);
        return new Vector3(x, Y(share), (r - 0.4142f * u) * Depth / 2 + proud);
    }

    /// <summary>The head itself, in skin.</summary>
    public void Build(SwatchKit parts)
    {
        Span<Ring> rings = stackalloc Ring[Profile.Length];
        for (int i = 0; i < rings.Length; i++) rings[i] = new Ring(Y(Profile[i].Y), Profile[i].X * Width / 2, Profile[i].X * Depth / 2);
        parts.In(Swatch.Skin, mottle: 0.05f).Loft(rings, Sides, startAngle: 0, capTop: false);
    }

    /// <summary>A shell over the head from one share of the height up, a little larger: hair, a cap, a scarf.</summary>
    public void Shell(MeshBuilder kit, float from, float grow, float crownLift = 0, int sides = Sides)
    {
        Span<Ring> rings = stackalloc Ring[3];
        float mid = (from + 1) / 2;
        rings[0] = new Ring(Y(from), Radius(from) * grow * Width / 2, Radius(from) * grow * Depth / 2);
        rings[1] = new Ring(Y(mid), Radius(mid) * grow * Width / 2 + 0.004f, Radius(mid) * grow * Depth / 2 + 0.004f);
        rings[2] = new Ring(Y(0.97f) + crownLift, 0.3f * grow * Width / 2, 0.3f * grow * Depth / 2);
        kit.Loft(rings, sides, startAngle: 0, capBottom: false);
    }

    /// <summary>Places what follows on a facet beside the ridge; side +1 is the character's right, at +x.</summary>
    public MeshBuilder.Scope OnFacet(SwatchKit parts, Vector3 at, int side) =>
        parts.With(Matrix4x4.CreateFromQuaternion(Quaternion.Euler(0, side * FacetYaw, 0)) * Matrix4x4.CreateTranslation(at));
}
