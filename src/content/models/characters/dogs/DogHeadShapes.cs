namespace quenlowDrive.Content.Models;

/// <summary>A dog's head, jaw, ears, tail and legs, each in the space of its part.</summary>
public static class DogHeadShapes
{
    /// <summary>Skull and snout, the nose and eyes and markings; the skull's middle is at the origin, the nose toward +z.</summary>
    public static Mesh Head(DogLook look, DogFrame frame, int seed)
    {
        var parts = new SwatchKit(seed);
        float hs = frame.HeadSize;
        float mottle = 0.12f + 0.2f * look.Shaggy;
        using (parts.Turned(90, 0, 0))
        {
            parts.In(Swatch.Coat, mottle: mottle).Loft([new Ring(-hs * 0.28f, hs * 0.26f, hs * 0.26f), new Ring(0, hs * 0.31f, hs * 0.32f), new Ring(hs * 0.22f, hs * 0.26f, hs * 0.26f, hs * 0.02f)], 6, 0);
        }

        // The snout, pointing ahead and a little down, and the nose at its end.
        using (parts.At(0, -hs * 0.08f, hs * 0.18f)) using (parts.Turned(94, 0, 0))
        {
            parts.In(Swatch.Beard, mottle: 0.1f).Taper(Vector3.Zero, new Vector2(hs * 0.34f, hs * 0.3f), new Vector2(hs * 0.22f, hs * 0.18f), hs * 0.42f);
        }

        parts.In(Swatch.Dark, mottle: 0).Box(new Vector3(0, -hs * 0.02f, hs * 0.61f), new Vector3(0.42f, 0.26f, 0.2f) * hs * 0.36f);

        for (int side = -1; side <= 1; side += 2)
        {
            var eye = new Vector3(side * hs * 0.15f, hs * 0.1f, hs * 0.232f);
            using (parts.At(eye)) using (parts.Turned(-12, side * 18, 0))
            {
                if (look.EyePatch && side < 0) parts.In(Swatch.Dark, mottle: 0.05f).Disc(new Vector3(0, 0, -0.001f), hs * 0.085f, 6);
                parts.In(Swatch.Eye, mottle: 0).Disc(Vector3.Zero, hs * 0.058f, 6, 1.1f);
                parts.In(Swatch.EyeWhite, mottle: 0).FrontQuad(new Vector3(side * hs * 0.016f, hs * 0.02f, 0.001f), hs * 0.022f, hs * 0.022f);
                if (look.Points is not null) parts.In(Swatch.Hair, mottle: 0).FrontQuad(new Vector3(0, hs * 0.07f, -0.002f), hs * 0.05f, hs * 0.025f);
            }
        }

        return parts.Build($"{look.Name} head");
    }

    /// <summary>The lower jaw, hinged under the skull, with the pink of the mouth on top.</summary>
    public static Mesh Jaw(DogLook look, DogFrame frame, int seed)
    {
        var parts = new SwatchKit(seed);
        float hs = frame.HeadSize;
        using (parts.Turned(90, 0, 0))
        {
            parts.In(Swatch.Beard, mottle: 0.1f).Taper(Vector3.Zero, new Vector2(hs * 0.26f, hs * 0.1f), new Vector2(hs * 0.17f, hs * 0.07f), hs * 0.36f);
        }

        parts.In(Swatch.Mouth, mottle: 0).Quad(new Vector3(-hs * 0.07f, hs * 0.052f, hs * 0.3f), new Vector3(hs * 0.07f, hs * 0.052f, hs * 0.3f), new Vector3(hs * 0.1f, hs * 0.052f, hs * 0.04f), new Vector3(-hs * 0.1f, hs * 0.052f, hs * 0.04f));
        return parts.Build($"{look.Name} jaw");
    }

    /// <summary>Where the jaw hinges, in the head's space.</summary>
    public static Vector3 JawAt(DogFrame frame) => new(0, -frame.HeadSize * 0.2f, frame.HeadSize * 0.16f);

    /// <summary>Where an ear grows from the skull, in the head's space.</summary>
    public static Vector3 EarAt(DogFrame frame, int side) => new(side * frame.HeadSize * 0.2f, frame.HeadSize * 0.25f, -frame.HeadSize * 0.05f);

    /// <summary>An ear, pricked upward or hanging down beside the head.</summary>
    public static Mesh Ear(DogLook look, DogFrame frame, int side, int seed)
    {
        var parts = new SwatchKit(seed);
        float hs = frame.HeadSize;
        bool pricked = look.Ears == EarStyle.Pricked || (look.Ears == EarStyle.OddPair && side < 0);
        var kit = parts.In(Swatch.Coat, 0.9f, 0.15f + 0.2f * look.Shaggy);
        if (pricked) kit.Taper(Vector3.Zero, new Vector2(hs * 0.19f, hs * 0.08f), new Vector2(hs * 0.02f, hs * 0.02f), hs * 0.28f);
        else
        {
            using (parts.Turned(0, 0, side * 14)) kit.Box(new Vector3(side * hs * 0.04f, -hs * 0.14f, 0), new Vector3(hs * 0.06f, hs * 0.34f, hs * 0.2f));
        }

        return parts.Build($"{look.Name} ear {(side < 0 ? "left" : "right")}");
    }

    /// <summary>The tail, growing along +y from its root; clips lay it back, wag and curl it.</summary>
    public static Mesh Tail(DogLook look, DogFrame frame, int seed)
    {
        var parts = new SwatchKit(seed);
        float s = frame.Scale, t = frame.LegThickness;
        var kit = parts.In(Swatch.Coat, mottle: 0.15f + 0.25f * look.Shaggy);
        switch (look.Tail)
        {
            case TailStyle.Bushy:
                kit.Loft([new Ring(0, t * 0.5f, t * 0.5f), new Ring(0.14f * s, t * 1.05f, t * 0.95f), new Ring(0.32f * s, t * 0.35f, t * 0.35f)], 4, 45, capBottom: false);
                break;
            case TailStyle.Thin:
                kit.Loft([new Ring(0, t * 0.32f, t * 0.32f), new Ring(0.3f * s, t * 0.14f, t * 0.14f)], 4, 45, capBottom: false);
                break;
            default:
                kit.Loft([new Ring(0, t * 0.5f, t * 0.5f), new Ring(0.1f * s, t * 0.35f, t * 0.35f)], 4, 45, capBottom: false);
                break;
        }

        return parts.Build($"{look.Name} tail");
    }

    /// <summary>A leg's upper part from the shoulder or hip, hanging along -y.</summary>
    public static Mesh UpperLeg(DogLook look, DogFrame frame, int index, int seed)
    {
        var parts = new SwatchKit(seed);
        float t = frame.LegThickness * (DogParts.IsFront(index) ? 1 : 1.15f);
        parts.In(Swatch.Coat, mottle: 0.15f).Limb(frame.UpperLeg, new Vector2(t * 1.2f, t * 1.5f), new Vector2(t * 0.85f, t * 0.9f), frame.BodyHalf.Y * 0.3f);
        return parts.Build($"{look.Name} {DogParts.Leg(index)}");
    }

    /// <summary>A leg's lower part and its paw, whose pad lies <see cref="DogFrame.LowerLeg"/> below the joint.</summary>
    public static Mesh LowerLeg(DogLook look, DogFrame frame, int index, int seed)
    {
        var parts = new SwatchKit(seed);
        float t = frame.LegThickness, s = frame.Scale, paw = 0.045f * s;
        parts.In(look.Points is null ? Swatch.Coat : Swatch.Hair, mottle: 0.12f).Limb(frame.LowerLeg - paw, new Vector2(t * 0.85f, t * 0.9f), new Vector2(t * 0.7f, t * 0.75f), 0.02f * s);
        parts.In(Swatch.Fur, mottle: 0.08f).Block(new Vector3(0, -frame.LowerLeg, t * 0.25f), new Vector3(t * 1.05f, paw + 0.01f * s, t * 1.6f));
        return parts.Build($"{look.Name} {DogParts.Paw(index)}");
    }
}
