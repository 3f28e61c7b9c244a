/*
 * Builds one hat mesh from a style and a head form, with the crown as its origin. Hat shifts the
 * kit by minus the crown, and the style's helper then works in plain head space, as the hair and
 * face code does, before goggles go on top. Most helpers start from a shell over the skull and add
 * bands, brims or blocks, with Band shared for the rings that follow the head. The helpers rely on
 * the shift made in Hat, and pieces placed by At or Turned go back to it when their using ends.
 */
namespace quenlowDrive.Content.Models;

/// <summary>
/// Hats, fitted to a head and built in the space of its crown, where the head's attachment point is: the townsfolk's
/// own hats and the hats the driver can wear. A hat takes the hat, trim, fur, brass and glass swatches.
/// </summary>
public static class HatShapes
{
    public static Mesh Hat(HatStyle style, HeadForm form, bool goggles, string name, int seed = 0)
    {
        var parts = new SwatchKit(seed);
        float s = form.Height / 0.344f;
        using (parts.At(-form.Crown))
        {
            // A style with no case, such as None, adds nothing, so goggles can be built on their
            // own.
            switch (style)
            {
                case HatStyle.Headscarf: Headscarf(parts, form, s); break;
                case HatStyle.Visor: Visor(parts, form, s); break;
                case HatStyle.Trapper: Trapper(parts, form, s); break;
                case HatStyle.Beanie or HatStyle.StarBeanie: Beanie(parts, form, s, style == HatStyle.StarBeanie); break;
                case HatStyle.FurHat: FurHat(parts, form); break;
                case HatStyle.Oilskin: Oilskin(parts, form, s); break;
                case HatStyle.Bobble: Bobble(parts, form, s); break;
                case HatStyle.FlyingCap: FlyingCap(parts, form, s); break;
                case HatStyle.CourierCap: CourierCap(parts, form, s); break;
                case HatStyle.HardHat: HardHat(parts, form, s); break;
                case HatStyle.CatHood: CatHood(parts, form, s); break;
            }

            // The flying cap wears its goggles lower, with the strap from share 0.71 to 0.77
            // instead of 0.77 to 0.83.
            if (goggles) Goggles(parts, form, s, style == HatStyle.FlyingCap ? 0.74f : 0.8f);
        }

        return parts.Build(name);
    }

    static void Headscarf(SwatchKit parts, HeadForm form, float s)
    {
        form.Shell(parts.In(Swatch.Hat, mottle: 0.12f), 0.6f, 1.1f, 0.02f * s);
        var knot = form.Front(0, 0.84f, 0.03f * s);
        var kit = parts.In(Swatch.Hat, 0.85f, 0.1f);
        kit.Box(knot, new Vector3(0.05f, 0.045f, 0.04f) * s);
        for (int side = -1; side <= 1; side += 2)
        {
            // Each ear of the knot is 0.06 long and centred 0.04 out, so even when turned its
            // inner end stays buried in the knot, whose half width is 0.025.
            using (parts.At(knot + new Vector3(side * 0.04f * s, 0.012f * s, 0))) using (parts.Turned(0, 0, side * 30)) kit.Box(Vector3.Zero, new Vector3(0.06f, 0.03f, 0.025f) * s);
        }
    }

    static void Visor(SwatchKit parts, HeadForm form, float s)
    {
        var kit = parts.In(Swatch.Hat, mottle: 0.05f);
        Band(kit, form, 0.7f, 0.82f, 1.08f);
        // The brim is 0.12 deep and centred 0.05 in front of the face, so its back edge reaches
        // inside the band and leaves no slit.
        using (parts.At(form.Front(0, 0.74f, 0.05f * s))) using (parts.Turned(18, 0, 0)) kit.Box(Vector3.Zero, new Vector3(form.Width * 0.72f, 0.01f * s, 0.12f * s));
    }

    static void Trapper(SwatchKit parts, HeadForm form, float s)
    {
        form.Shell(parts.In(Swatch.Hat, mottle: 0.1f), 0.64f, 1.12f, 0.04f * s);
        var fur = parts.In(Swatch.Fur, mottle: 0.35f);
        Band(fur, form, 0.6f, 0.72f, 1.18f);
        // The flaps are tied up over the crown, lying against the sides of the hat.
        for (int side = -1; side <= 1; side += 2)
        {
            // Radius narrows the offset as the head narrows at this height, and 0.56 of the full
            // width is the shell's 1.12 applied to half of it.
            using (parts.At(side * form.Width * 0.56f * HeadForm.Radius(0.74f), form.Y(0.74f), -0.01f * s)) using (parts.Turned(0, 0, side * 24))
            {
                fur.Box(Vector3.Zero, new Vector3(0.035f, 0.12f, 0.16f) * s);
            }
        }

        parts.In(Swatch.Hat, 0.8f).Box(form.Crown + new Vector3(0, 0.04f * s, -0.01f * s), new Vector3(0.05f, 0.02f, 0.03f) * s);
    }

    static void Beanie(SwatchKit parts, HeadForm form, float s, bool stars)
    {
        form.Shell(parts.In(Swatch.Hat, mottle: 0.12f), 0.66f, 1.08f, 0.035f * s);
        // The fold starts below the shell's edge at 0.66 and stands wider, 1.12 against 1.08, so
        // it hides that edge.
        Band(parts.In(Swatch.Hat, 0.82f, 0.1f), form, 0.62f, 0.74f, 1.12f);
        if (!stars) return;
        var star = parts.In(Swatch.HatTrim, mottle: 0);
        // This star lies across the centre line, so it is turned to neither facet and stands 0.005
        // further out instead.
        star.Star(form.Front(0, 0.86f, 0.018f * s) + new Vector3(0, 0, 0.005f * s), 0.03f * s);
        for (int side = -1; side <= 1; side += 2)
        {
            using (form.OnFacet(parts, form.Front(side * form.Width * 0.3f, 0.83f, 0.02f * s), side)) star.Star(Vector3.Zero, 0.024f * s);
        }
    }

    static void FurHat(SwatchKit parts, HeadForm form)
    {
        var (w, d) = (form.Width / 2, form.Depth / 2);
        // Sized wholly from the head's half width and half depth, so it needs no scale. It is
        // widest at the crown, share 1, and narrows again by 1.5; the open bottom is where the
        // head goes in.
        parts.In(Swatch.Fur, mottle: 0.4f).Loft(
        [
            new Ring(form.Y(0.6f), w * 1.22f, d * 1.22f),
            new Ring(form.Y(1.0f), w * 1.46f, d * 1.44f),
            new Ring(form.Y(1.5f), w * 1.3f, d * 1.28f),
        ], 8, startAngle: 0, capBottom: false);
    }

    static void Oilskin(SwatchKit parts, HeadForm form, float s)
    {
        var kit = parts.In(Swatch.Hat, mottle: 0.08f);
        form.Shell(kit, 0.66f, 1.1f, 0.03f * s);
        var (w, d) = (form.Width / 2, form.Depth / 2);
        // The brim falls outwards from share 0.68 to 0.54, and its upper ring lies above the
        // shell's edge at 0.66 so the two overlap. Both ends stay open for the head to pass
        // through.
        kit.Loft([new Ring(form.Y(0.54f), w * 1.55f, d * 1.62f, -0.05f * s), new Ring(form.Y(0.68f), w * 1.1f, d * 1.1f)], 8, startAngle: 0, capBottom: false, capTop: false);
    }

    static void Bobble(SwatchKit parts, HeadForm form, float s)
    {
        form.Shell(parts.In(Swatch.Hat, mottle: 0.12f), 0.66f, 1.08f, 0.05f * s);
        var trim = parts.In(Swatch.HatTrim, mottle: 0.08f);
        Band(trim, form, 0.62f, 0.74f, 1.12f);
        // The ball's centre is 0.065 above the crown and its radius 0.05, so its underside is
        // 0.015 above the bare crown; a change to the shell's thickness has to keep the two
        // touching.
        trim.Sphere(form.Crown + new Vector3(0, 0.065f * s, 0), 0.05f * s, 3);
    }

    static void FlyingCap(SwatchKit parts, HeadForm form, float s)
    {
        var kit = parts.In(Swatch.Hat, mottle: 0.15f);
        form.Shell(kit, 0.56f, 1.09f, 0.015f * s);
        for (int side = -1; side <= 1; side += 2)
        {
            using (parts.At(side * form.Width * 0.5f, form.Y(0.4f), -0.01f * s)) using (parts.Turned(0, 0, side * 6))
            {
                // A flap is 0.2 / 0.344, or about 0.58, of the head's height, so around share 0.4
                // it runs from about 0.11 to 0.69 and overlaps the shell, which starts at 0.56.
                kit.Box(Vector3.Zero, new Vector3(0.028f, 0.2f, 0.12f) * s);
            }
        }
    }

    static void CourierCap(SwatchKit parts, HeadForm form, float s)
    {
        var (w, d) = (form.Width / 2, form.Depth / 2);
        var kit = parts.In(Swatch.Hat, mottle: 0.08f);
        // The cap flares upwards, from 1.08 to 1.16 of the head's width, and its top is left
        // capped because no shell lies beneath it.
        kit.Loft([new Ring(form.Y(0.66f), w * 1.08f, d * 1.08f), new Ring(form.Y(1.05f), w * 1.16f, d * 1.2f, -0.01f * s)], 8, startAngle: 0, capBottom: false);
        Band(parts.In(Swatch.HatTrim, mottle: 0.05f), form, 0.66f, 0.75f, 1.11f);
        using (parts.At(form.Front(0, 0.68f, 0.055f * s))) using (parts.Turned(12, 0, 0))
        {
            parts.In(Swatch.Dark, mottle: 0.05f).Box(Vector3.Zero, new Vector3(form.Width * 0.7f, 0.012f * s, 0.12f * s));
        }

        parts.In(Swatch.Brass, mottle: 0).Box(form.Front(0, 0.86f, 0.035f * s), new Vector3(0.05f, 0.035f, 0.012f) * s);
    }

    static void HardHat(SwatchKit parts, HeadForm form, float s)
    {
        var kit = parts.In(Swatch.Hat, mottle: 0.05f);
        form.Shell(kit, 0.66f, 1.14f, 0.04f * s);
        var (w, d) = (form.Width / 2, form.Depth / 2);
        // The upper ring takes the shell's 1.14 across, so the brim seems to grow out of the dome.
        kit.Loft([new Ring(form.Y(0.62f), w * 1.3f, d * 1.36f, 0.01f * s), new Ring(form.Y(0.68f), w * 1.14f, d * 1.16f)], 8, startAngle: 0, capBottom: false, capTop: false);
        var lamp = form.Front(0, 0.8f, 0.045f * s);
        parts.In(Swatch.Dark, mottle: 0).Box(lamp, new Vector3(0.06f, 0.045f, 0.03f) * s);
        // The lamp's front is 0.015 from its centre, so 0.016 sets the glass just clear of it and
        // the two faces do not flicker.
        parts.In(Swatch.Glass, mottle: 0).FrontQuad(lamp + new Vector3(0, 0, 0.016f * s), 0.044f * s, 0.03f * s);
    }

    static void CatHood(SwatchKit parts, HeadForm form, float s)
    {
        var kit = parts.In(Swatch.Hat, mottle: 0.1f);
        form.Shell(kit, 0.6f, 1.13f, 0.02f * s);
        // Covers the back of the head and neck from just below share 0 up to 0.675, past the
        // shell's lower edge at 0.6, and stops at mid depth so the face stays open.
        kit.Box(new Vector3(0, form.Y(0.3f), -form.Depth * 0.28f), new Vector3(form.Width * 1.16f, form.Height * 0.75f, form.Depth * 0.56f));
        for (int side = -1; side <= 1; side += 2)
        {
            // The sign is opposite to that of the trapper's flaps: those lean in over the crown,
            // while the ears spread apart.
            using (parts.At(side * form.Width * 0.3f, form.Y(0.93f), -0.01f * s)) using (parts.Turned(0, 0, side * -18))
            {
                kit.Taper(Vector3.Zero, new Vector2(0.08f, 0.05f) * s, Vector2.Zero, 0.1f * s);
            }
        }
    }

    static void Goggles(SwatchKit parts, HeadForm form, float s, float share)
    {
        // A growth of 1.16 is more than the 1.08 to 1.14 given to the shells, so the strap lies
        // outside them.
        Band(parts.In(Swatch.Dark, mottle: 0), form, share - 0.03f, share + 0.03f, 1.16f);
        for (int side = -1; side <= 1; side += 2)
        {
            using (form.OnFacet(parts, form.Front(side * form.Width * 0.17f, share, 0.03f * s), side))
            {
                parts.In(Swatch.Brass, mottle: 0).Box(Vector3.Zero, new Vector3(0.06f, 0.05f, 0.03f) * s);
                parts.In(Swatch.Glass, mottle: 0).FrontQuad(new Vector3(0, 0, 0.0155f * s), 0.045f * s, 0.036f * s);
            }
        }
    }

    /// <summary>A ring round the head between two shares of its height, open at both ends.</summary>
    static void Band(MeshBuilder kit, HeadForm form, float from, float to, float grow)
    {
        var (w, d) = (form.Width / 2 * grow, form.Depth / 2 * grow);
        // Each ring shrinks with the head by Radius at its own share, and grow then widens it: a
        // head 0.3 wide with a grow of 1.08 gives 0.162 times Radius. The lofts written out in the
        // helpers skip Radius, so their factors are not comparable with grow.
        kit.Loft([new Ring(form.Y(from), HeadForm.Radius(from) * w, HeadForm.Radius(from) * d), new Ring(form.Y(to), HeadForm.Radius(to) * w, HeadForm.Radius(to) * d)], 8, startAngle: 0, capBottom: false, capTop: false);
    }
}
