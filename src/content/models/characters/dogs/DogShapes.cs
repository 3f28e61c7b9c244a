namespace quenlowDrive.Content.Models;

/// <summary>
/// A dog's meshes, each in the space of its part. The dog's swatches: coat, markings (fur), muzzle (beard), tan
/// points (hair), what it wears (scarf and brass), the dark of its nose, the pink of its mouth and glassy icicles.
/// </summary>
public static class DogShapes
{
    public static Dictionary<Swatch, Color> Colors(DogLook look) => new()
    {
        [Swatch.Coat] = look.Coat,
        [Swatch.Fur] = look.Marking,
        [Swatch.Beard] = look.Muzzle,
        [Swatch.Hair] = look.Points ?? look.Coat,
        [Swatch.Scarf] = look.WearColor,
        [Swatch.Brass] = look.WearTrim,
        [Swatch.CoatTrim] = Color.Hex(0xC8CCD0),
        [Swatch.Eye] = Color.Hex(0x1E1A18),
        [Swatch.EyeWhite] = Color.Hex(0xF4F1EA),
        [Swatch.Dark] = Color.Hex(0x1A1818),
        [Swatch.Mouth] = Color.Hex(0xB85A62),
        [Swatch.Glass] = Color.Hex(0xD6EAF6),
    };

    /// <summary>The body, along z, with its markings and whatever the dog wears round it.</summary>
    public static Mesh Body(DogLook look, DogFrame frame, int seed)
    {
        var parts = new SwatchKit(seed);
        var (w, h, l) = (frame.BodyHalf.X, frame.BodyHalf.Y, frame.BodyLength);
        float mottle = 0.12f + 0.2f * look.Shaggy;
        var rings = (ReadOnlySpan<Ring>)
        [
            Section(-l * 0.5f, w * 0.72f, h * 0.75f, 0.04f * h),
            Section(-l * 0.3f, w, h * 0.95f, 0),
            Section(0, w * 0.94f, h * 0.86f, 0.08f * h),
            Section(l * 0.3f, w * 1.06f, h * 1.05f, -0.04f * h),
            Section(l * 0.5f, w * 0.8f, h * 0.85f, 0.12f * h),
        ];

        // The loft is stacked along y and laid down along z, its sections' depth turning into height.
        using (parts.Turned(90, 0, 0)) parts.In(Swatch.Coat, mottle: mottle).Loft(rings, 6, 0);

        parts.In(Swatch.Fur, mottle: 0.1f).FrontQuad(new Vector3(0, -h * 0.1f, l * 0.5f + 0.004f), w * 1.1f, h * 1.2f);
        if (look.Shaggy > 0.3f)
        {
            // A ruff over the shoulders and a rough patch over the haunches.
            var tufts = parts.In(Swatch.Coat, 0.88f, 0.35f);
            using (parts.Turned(90, 0, 0))
            {
                tufts.Loft([Section(l * 0.2f, w * 1.14f, h * 1.12f, 0.02f * h), Section(l * 0.42f, w * 1.05f, h * 1.02f, 0.1f * h)], 6, 0, capBottom: false, capTop: false);
                tufts.Loft([Section(-l * 0.42f, w * 0.9f, h * 0.92f, 0.06f * h), Section(-l * 0.22f, w * 1.08f, h * 1.03f, 0.02f * h)], 6, 0, capBottom: false, capTop: false);
            }
        }

        if (look.Icicles)
        {
            var ice = parts.In(Swatch.Glass, mottle: 0);
            // Hung from the fur of the flanks, where they catch the light.
            foreach (float z in (ReadOnlySpan<float>)[-0.3f, -0.05f, 0.2f])
            {
                float side = z > 0 ? 1 : -1;
                using (parts.At(side * w * 0.92f, -h * 0.55f, z * l)) using (parts.Turned(180, 0, 0)) ice.Cone(Vector3.Zero, 0.02f * frame.Scale, 0.06f * frame.Scale, 4);
            }
        }

        Wear(parts, look, frame, rings);
        return parts.Build($"{look.Name} body");
    }

    static void Wear(SwatchKit parts, DogLook look, DogFrame frame, ReadOnlySpan<Ring> rings)
    {
        var (w, h, l) = (frame.BodyHalf.X, frame.BodyHalf.Y, frame.BodyLength);
        float s = frame.Scale;
        switch (look.Wear)
        {
            case DogWear.Vest:
                using (parts.Turned(90, 0, 0))
                {
                    var vest = parts.In(Swatch.Scarf, mottle: 0.05f);
                    vest.Loft([Grow(rings[2]), Grow(rings[3])], 6, 0, capBottom: false, capTop: false);
                    var band = parts.In(Swatch.CoatTrim, mottle: 0);
                    var mid = new Ring(Vector3.Lerp(rings[2].Center, rings[3].Center, 0.5f), Vector2.Lerp(rings[2].Half, rings[3].Half, 0.5f));
                    band.Loft([Grow(mid, 1.1f) with { Center = mid.Center - new Vector3(0, 0.012f * s, 0) }, Grow(mid, 1.1f) with { Center = mid.Center + new Vector3(0, 0.012f * s, 0) }], 6, 0, capBottom: false, capTop: false);
                }

                parts.In(Swatch.Dark, mottle: 0).Box(new Vector3(w * 0.7f, h * 0.95f, l * 0.2f), new Vector3(0.035f, 0.035f, 0.09f) * s);
                parts.In(Swatch.Glass, mottle: 0).FrontQuad(new Vector3(w * 0.7f, h * 0.95f, l * 0.2f + 0.046f * s), 0.03f * s, 0.03f * s);
                break;
            case DogWear.Jumper:
                using (parts.Turned(90, 0, 0))
                {
                    parts.In(Swatch.Scarf, mottle: 0.15f).Loft([Grow(rings[1]), Grow(rings[2]), Grow(rings[3]), Grow(rings[4])], 6, 0, capBottom: false, capTop: false);
                }

                break;
        }
    }

    /// <summary>A section of the body at a distance along it, lifted by some metres: laid down, a ring's depth is height, and +z is down.</summary>
    static Ring Section(float along, float halfWidth, float halfHeight, float lift) => new(along, halfWidth, halfHeight, -lift);

    static Ring Grow(Ring ring, float by = 1.08f) => ring with { Half = ring.Half * by + new Vector2(0.004f) };

    /// <summary>The neck, rising from the chest to the head, with a collar or a neckerchief.</summary>
    public static Mesh Neck(DogLook look, DogFrame frame, int seed)
    {
        var parts = new SwatchKit(seed);
        float s = frame.Scale, t = frame.BodyHalf.X * 0.75f, length = NeckLength(frame);
        var ruff = look.Ruff ? Swatch.Fur : Swatch.Coat;
        parts.In(ruff, mottle: 0.15f + 0.2f * look.Shaggy).Loft([new Ring(-0.04f * s, t, t * 1.2f, -0.02f * s), new Ring(length, t * 0.8f, t, 0.03f * s)], 6, 0, capBottom: false, capTop: false);
        if (look.Wear is DogWear.Collar or DogWear.Neckerchief)
        {
            var band = parts.In(Swatch.Scarf, 0.95f, 0.05f);
            band.Loft([new Ring(length * 0.3f, t * 1.1f, t * 1.32f, 0), new Ring(length * 0.3f + 0.03f * s, t * 1.08f, t * 1.28f, 0)], 6, 0, capBottom: false, capTop: false);
            if (look.Wear == DogWear.Collar) parts.In(Swatch.Brass, mottle: 0).FrontQuad(new Vector3(0, length * 0.24f, t * 1.34f), 0.03f * s, 0.035f * s);
            else
            {
                // The neckerchief's knot hangs in a triangle on the chest.
                parts.In(Swatch.Scarf, mottle: 0.1f).Triangle(new Vector3(t * 0.9f, length * 0.32f, t * 1.25f), new Vector3(-t * 0.9f, length * 0.32f, t * 1.25f), new Vector3(0, length * 0.32f - 0.12f * s, t * 1.45f));
            }
        }

        if (look.Wear == DogWear.Jumper) parts.In(Swatch.Scarf, 0.85f, 0.15f).Loft([new Ring(0, t * 1.12f, t * 1.34f, 0), new Ring(0.05f * s, t * 1.05f, t * 1.26f, 0.01f * s)], 6, 0, capBottom: false, capTop: false);
        return parts.Build($"{look.Name} neck");
    }

    public static float NeckLength(DogFrame frame) => frame.HeadSize * 0.55f;
}
