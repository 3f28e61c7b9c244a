/*
 * Builds the eye, brow and mouth meshes of one head from the look's styles and the head form's
 * proportions. Eyes, Brows and Mouth follow one course: a style picks sizes for a head 0.344 high,
 * Size scales them, and a loop over sides -1 and 1 lays flat shapes on the two facets of the face.
 * Each mesh is shifted back by the matching EyesAt, BrowsAt or MouthAt, so its object must be
 * placed at that same point for the feature to land on the face.
 */
namespace quenlowDrive.Content.Models;

/// <summary>
/// The eyes, brows and mouth, each a mesh of its own so that clips can blink, lift and open them. Each is built in the
/// space of its object, which sits on the centre line at the feature's height.
/// </summary>
public static class FaceShapes
{
    /// <summary>Shares of the head's height.</summary>
    public const float EyeShare = 0.5f, BrowShare = 0.655f, MouthShare = 0.22f, NoseShare = 0.37f;

    /// <summary>The eyes' object: on the centre line at eye height.</summary>
    public static Vector3 EyesAt(HeadForm form) => new(0, form.Y(EyeShare), 0);

    /// <summary>
    /// Stays at z 0 and at BrowShare even when one brow is raised, so the mesh itself carries the
    /// depth of the face and the lift.
    /// </summary>
    public static Vector3 BrowsAt(HeadForm form) => new(0, form.Y(BrowShare), 0);

    /// <summary>The mouth's object, on the face or in front of a beard.</summary>
    public static Vector3 MouthAt(PersonLook look, HeadForm form) => form.Front(0, MouthShare, BeardProud(look, form));

    public static float EyeX(HeadForm form) => form.Width * 0.19f;

    /// <summary>How far in front of the face a beard stands at the mouth.</summary>
    public static float BeardProud(PersonLook look, HeadForm form) => look.Beard == BeardStyle.None ? 0.003f : form.Depth * 0.09f;

    /// <summary>
    /// A head 0.344 high gives 1; one of 0.43 gives 1.25, so an eye 0.046 wide comes out 0.0575.
    /// </summary>
    static float Size(HeadForm form) => form.Height / 0.344f;

    public static Mesh Eyes(PersonLook look, HeadForm form, int seed)
    {
        var parts = new SwatchKit(seed);
        float s = Size(form), proud = look.Glasses == GlassesStyle.None ? 0.003f : 0.011f;
        var (width, height, glint) = look.Eyes switch
        {
            EyeStyle.Small => (0.034f, 0.038f, false),
            EyeStyle.Sleepy => (0.052f, 0.026f, false),
            EyeStyle.Bright => (0.056f, 0.07f, true),
            _ => (0.046f, 0.058f, true),
        };
        if (look.Glasses == GlassesStyle.Huge) (width, height) = (width * 1.2f, height * 1.2f);

        using (parts.At(-EyesAt(form)))
        {
            for (int side = -1; side <= 1; side += 2)
            {
                using (form.OnFacet(parts, form.Front(side * EyeX(form), EyeShare, proud), side))
                {
                    if (look.Glasses == GlassesStyle.Huge) parts.In(Swatch.EyeWhite, mottle: 0).Disc(new Vector3(0, 0, -0.001f), 0.036f * s, 8);
                    parts.In(Swatch.Eye, mottle: 0).Disc(Vector3.Zero, width * s / 2, 6, height / width);
                    if (glint) parts.In(Swatch.EyeWhite, mottle: 0).FrontQuad(new Vector3(side * 0.01f * s, 0.013f * s, 0.001f), 0.012f * s, 0.012f * s);
                    // At scale 1 the lid spans 0.009 to 0.023 above the eye's centre, hiding the
                    // top of a sleepy eye whose half height is 0.013; z 0.001 keeps it in front.
                    if (look.Eyes == EyeStyle.Sleepy) parts.In(Swatch.Skin, 0.85f, 0).FrontQuad(new Vector3(0, 0.016f * s, 0.001f), 0.06f * s, 0.014f * s);
                }
            }
        }

        return parts.Build($"{look.Name} eyes");
    }

    public static Mesh Brows(PersonLook look, HeadForm form, int seed)
    {
        var parts = new SwatchKit(seed);
        float s = Size(form);
        var (width, height) = look.Brows switch
        {
            BrowStyle.Thick => (0.082f, 0.03f),
            BrowStyle.Thin => (0.06f, 0.011f),
            _ => (0.066f, 0.017f),
        };

        using (parts.At(-BrowsAt(form)))
        {
            for (int side = -1; side <= 1; side += 2)
            {
                bool raised = look.Brows == BrowStyle.Raised && side < 0;
                // Just the brow on side -1 rises, to 0.655 + 0.07 = 0.725, and it turns by -14
                // degrees where an unraised one there turns by 7.
                float share = BrowShare + (raised ? 0.07f : 0);
                using (form.OnFacet(parts, form.Front(side * EyeX(form) * 1.05f, share, 0.004f), side))
                using (parts.Turned(0, 0, side * (raised ? 14 : -7)))
                {
                    parts.In(Swatch.Beard, mottle: 0.05f).FrontQuad(Vector3.Zero, width * s, height * s);
                }
            }
        }

        return parts.Build($"{look.Name} brows");
    }

    public static Mesh Mouth(PersonLook look, HeadForm form, int seed)
    {
        var parts = new SwatchKit(seed);
        float s = Size(form), proud = BeardProud(look, form);
        var (width, height, corners, teeth) = look.Mouth switch
        {
            MouthStyle.Grin => (0.092f, 0.024f, true, true),
            MouthStyle.Flat => (0.062f, 0.011f, false, false),
            MouthStyle.Gap => (0.07f, 0.02f, true, true),
            MouthStyle.Hidden => (0.045f, 0.012f, false, false),
            _ => (0.066f, 0.015f, true, false),
        };

        // MouthAt and the Front calls below take the same BeardProud, so the mesh keeps its place
        // about its object with or without a beard.
        using (parts.At(-MouthAt(look, form)))
        {
            for (int side = -1; side <= 1; side += 2)
            {
                float half = width * s / 2;
                using (form.OnFacet(parts, form.Front(side * half / 2, MouthShare, proud), side))
                {
                    // The extra 0.002 carries each half 0.001 over the centre line, so no slit
                    // opens where the facets meet.
                    parts.In(Swatch.Mouth, mottle: 0).FrontQuad(Vector3.Zero, half + 0.002f, height * s);
                    if (teeth)
                    {
                        float gap = look.Mouth == MouthStyle.Gap ? 0.012f * s : 0;
                        // With the offset below, the tooth runs from gap / 2 off the centre line
                        // to three quarters of the half: a gap mouth at scale 1 has a half of
                        // 0.035 and a tooth from 0.006 to 0.02625. With no gap the two teeth meet
                        // in the middle.
                        float tooth = half * 0.75f - gap / 2;
                        parts.In(Swatch.EyeWhite, mottle: 0).FrontQuad(new Vector3(side * (gap / 4 - half * 0.125f), height * s * 0.22f, 0.001f), tooth, height * s * 0.4f);
                    }

                    if (corners)
                    {
                        // The origin moves to the outer end of the half before the turn, so the
                        // corner pivots there, and the mirrored angle curls both ends alike.
                        using (parts.At(side * half / 2, 0.004f * s, 0))
                        using (parts.Turned(0, 0, side * 32))
                        {
                            parts.In(Swatch.Mouth, mottle: 0).FrontQuad(new Vector3(side * 0.008f * s, 0, 0), 0.018f * s, height * s * 0.8f);
                        }
                    }
                }
            }
        }

        return parts.Build($"{look.Name} mouth");
    }
}
