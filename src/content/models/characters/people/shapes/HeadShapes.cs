/*
 * Builds the whole mesh of a character's head in the head's own space. Head makes one SwatchKit,
 * has HeadForm loft the skull into it, then hands kit, look, form and scale to each helper in
 * turn, with hair and beard added through HairShapes; the final Build turns the lot into a mesh.
 * Helpers ask HeadForm where the surface lies, so features follow the head's proportions.
 * Placement scopes must close before the next part is added, or that part would inherit their
 * transform.
 */
namespace quenlowDrive.Content.Models;

/// <summary>The head's own mesh: skull, neck, ears, nose, cheeks, hair, beard and what is worn on the face.</summary>
public static class HeadShapes
{
    public static Mesh Head(PersonLook look, HeadForm form, int seed)
    {
        var parts = new SwatchKit(seed);
        // Sizes below are metres for a head 0.344 tall, and s fits them to this one: a head of
        // 0.172 gives 0.5, so a 0.07 ear becomes 0.035.
        float s = form.Height / 0.344f;
        form.Build(parts);

        // The neck shows unless a collar, a scarf, a shawl or a long beard hides it.
        bool neckHidden = look.Scarf != ScarfStyle.None || look.Collar is CollarStyle.High or CollarStyle.Roll or CollarStyle.Fur
            || look.Beard == BeardStyle.Long || (look.Trinkets & Trinkets.Shawl) != 0;
        // Overlaps at both ends so no gap shows: with s at 1 and Base at 0.03 it is centred at
        // 0.02 and 0.08 tall, running from -0.02 up to 0.06, inside the skull.
        if (!neckHidden) parts.In(Swatch.Skin, 0.9f, 0.05f).Box(new Vector3(0, form.Base / 2 + 0.005f, -0.01f * s), new Vector3(0.1f, form.Base + 0.05f, 0.09f) * s);

        Ears(parts, look, form, s);
        Nose(parts, look, form, s);
        Cheeks(parts, look, form, s);
        HairShapes.Hair(parts, look, form, s);
        HairShapes.Beard(parts, look, form, s);
        Glasses(parts, look, form, s);
        Worn(parts, look, form, s);
        return parts.Build($"{look.Name} head");
    }

    static void Ears(SwatchKit parts, PersonLook look, HeadForm form, float s)
    {
        // Earrings are placed within the ear's scope, so whatever hides the ears drops them too.
        if (look.Hair == HairStyle.Bob || look.Hat is HatStyle.FlyingCap or HatStyle.CatHood) return;
        float x = HeadForm.Radius(0.45f) * form.Width / 2;
        for (int side = -1; side <= 1; side += 2)
        {
            // The turn is nested in the move, so an ear swings about its root on the skull: size 1
            // gives no turn, 1.2 gives 9 degrees, mirrored by side.
            using (parts.At(side * x, form.Y(0.45f), -0.01f * s))
            using (parts.Turned(0, side * (look.Ears - 1) * 45, 0))
            {
                var size = new Vector3(0.026f, 0.07f * MathF.Sqrt(look.Ears), 0.05f * look.Ears) * s;
                parts.In(Swatch.Skin, 0.9f, 0.05f).Box(new Vector3(side * size.X / 2, 0, 0), size);
                if ((look.Trinkets & Trinkets.Earrings) != 0) parts.In(Swatch.Brass, mottle: 0).Box(new Vector3(side * 0.01f * s, -0.045f * s, 0.01f * s), new Vector3(0.014f, 0.018f, 0.014f) * s);
            }
        }
    }

    static void Nose(SwatchKit parts, PersonLook look, HeadForm form, float s)
    {
        // This point is on the ridge itself. The shapes below start slightly behind it to join the
        // face; the default box spans -0.004 to 0.032 in z when s is 1.
        var at = form.Front(0, FaceShapes.NoseShare, 0);
        bool ruddy = look.RosyCheeks && look.Nose == NoseStyle.Round;
        var kit = parts.In(ruddy ? Swatch.Blush : Swatch.Skin, 0.94f, 0.04f);
        switch (look.Nose)
        {
            case NoseStyle.Long:
                using (parts.At(at + new Vector3(0, -0.01f, 0.014f) * s)) using (parts.Turned(-14, 0, 0)) kit.Box(Vector3.Zero, new Vector3(0.034f, 0.078f, 0.04f) * s);
                break;
            case NoseStyle.Round:
                kit.Box(at + new Vector3(0, -0.008f, 0.018f) * s, new Vector3(0.062f, 0.056f, 0.05f) * s);
                break;
            case NoseStyle.Pointed:
                // A taper rises along y, so the quarter turn about x points it out of the face.
                using (parts.At(at + new Vector3(0, -0.01f, -0.004f) * s)) using (parts.Turned(90, 0, 0))
                {
                    kit.Taper(Vector3.Zero, new Vector2(0.04f, 0.05f) * s, new Vector2(0.006f, 0.006f) * s, 0.06f * s);
                }

                break;
            default:
                kit.Box(at + new Vector3(0, -0.005f, 0.014f) * s, new Vector3(0.042f, 0.04f, 0.036f) * s);
                break;
        }
    }

    static void Cheeks(SwatchKit parts, PersonLook look, HeadForm form, float s)
    {
        for (int side = -1; side <= 1; side += 2)
        {
            using (form.OnFacet(parts, form.Front(side * form.Width * 0.28f, 0.33f, 0.002f), side))
            {
                if (look.RosyCheeks) parts.In(Swatch.Blush, mottle: 0).Disc(Vector3.Zero, 0.024f * s, 6, 0.8f);
                // Leaving by continue still closes the facet's scope, so the other cheek starts
                // from the head's space.
                if (!look.Freckles) continue;
                var kit = parts.In(Swatch.Blush, 0.55f, 0);
                foreach (var dot in (ReadOnlySpan<Vector2>)[new(-0.012f, 0.01f), new(0.01f, 0.014f), new(0, -0.008f)])
                {
                    kit.FrontQuad(new Vector3(dot.X * s, dot.Y * s, 0.001f), 0.009f * s, 0.009f * s);
                }
            }
        }
    }

    static void Glasses(SwatchKit parts, PersonLook look, HeadForm form, float s)
    {
        if (look.Glasses == GlassesStyle.None) return;
        float rim = look.Glasses switch { GlassesStyle.Small => 0.034f, GlassesStyle.Huge => 0.062f, _ => 0.044f } * s;
        float x = FaceShapes.EyeX(form);
        for (int side = -1; side <= 1; side += 2)
        {
            using (form.OnFacet(parts, form.Front(side * x, FaceShapes.EyeShare, 0.006f), side))
            {
                parts.In(Swatch.Dark, mottle: 0).Disc(Vector3.Zero, rim, 6);
                // The lens is a millimetre in front and a fifth smaller, which leaves the dark
                // disc showing as a rim.
                parts.In(Swatch.Glass, mottle: 0).Disc(new Vector3(0, 0, 0.001f), rim * 0.8f, 6);
            }

            // Spectacles hang on a chain, down to the collar.
            if (look.Glasses == GlassesStyle.Small)
            {
                var end = form.Front(side * (x + rim), FaceShapes.EyeShare, 0);
                // The strip is 0.22 long and centred 0.11 down, so its upper end meets the lens's
                // outer edge.
                using (parts.At(end + new Vector3(0, -0.11f * s, -0.01f * s))) using (parts.Turned(12, 0, side * -10))
                {
                    parts.In(Swatch.Brass, mottle: 0).FrontQuad(Vector3.Zero, 0.007f * s, 0.22f * s);
                }
            }
        }

        // The gap between the rims is 2x - 2 rims; taking off only 1.6 tucks the bridge 0.2 of a
        // rim behind or over each lens edge.
        parts.In(Swatch.Dark, mottle: 0).Box(form.Front(0, FaceShapes.EyeShare + 0.02f, 0.008f), new Vector3(x * 2 - rim * 1.6f, 0.008f * s, 0.008f * s));
    }

    /// <summary>A pencil behind the ear, a pipe in the mouth.</summary>
    static void Worn(SwatchKit parts, PersonLook look, HeadForm form, float s)
    {
        if ((look.Trinkets & Trinkets.Pencil) != 0)
        {
            float x = HeadForm.Radius(0.6f) * form.Width / 2;
            using (parts.At(x + 0.012f * s, form.Y(0.6f), -0.01f * s)) using (parts.Turned(-35, 0, 8))
            {
                parts.In(Swatch.Brass, mottle: 0).Box(Vector3.Zero, new Vector3(0.011f, 0.011f, 0.1f) * s);
            }
        }

        if ((look.Trinkets & Trinkets.Pipe) != 0)
        {
            var corner = FaceShapes.MouthAt(look, form) + new Vector3(0.035f * s, 0, 0);
            using (parts.At(corner)) using (parts.Turned(18, 10, 0))
            {
                var kit = parts.In(Swatch.Wood, 0.8f, 0.05f);
                kit.Box(new Vector3(0, 0, 0.04f * s), new Vector3(0.014f, 0.014f, 0.08f) * s);
                kit.Block(new Vector3(0, -0.01f * s, 0.08f * s), new Vector3(0.032f, 0.05f, 0.032f) * s);
            }
        }
    }
}
