/*
 * Adds hair, beard and moustache to a mesh that the caller has already begun, working in the
 * head's own space with sizes taken as shares of its width, height and depth. Hair settles the
 * styles that ignore the hat first, then builds the rest around whether a hat covers the crown.
 * Beard lays the moustache out from FaceShapes.BeardProud, the same distance that places the
 * mouth, so both stand clear of a beard together.
 */
namespace quenlowDrive.Content.Models;

/// <summary>Hair, beards and moustaches, as shells and blocks over the head.</summary>
public static class HairShapes
{
    public static void Hair(SwatchKit parts, PersonLook look, HeadForm form, float s)
    {
        var (w, h, d) = (form.Width, form.Height, form.Depth);
        // These styles return before the hat is looked at, so their hair is the same with or
        // without one.
        switch (look.Hair)
        {
            case HairStyle.Bald:
                return;
            case HairStyle.Fringe:
                parts.In(Swatch.Hair, mottle: 0.2f).Box(new Vector3(0, form.Y(0.47f), -d * 0.27f), new Vector3(w * 1.04f, h * 0.26f, d * 0.5f));
                return;
            case HairStyle.CrewCut:
                form.Shell(parts.In(Swatch.Hair, mottle: 0.25f), 0.76f, 1.03f, 0.01f * s);
                // Kit goes on with the swatch chosen by In just above; another In between the two
                // would change the box's colour.
                parts.Kit.Box(new Vector3(0, form.Y(0.6f), -d * 0.26f), new Vector3(w * 1.02f, h * 0.3f, d * 0.5f));
                return;
        }

        // Under a hat only the hair below its brim shows; a shell or a bun would poke through it.
        bool covered = look.Hat is not (HatStyle.None or HatStyle.Visor);
        var kit = parts.In(Swatch.Hair, mottle: 0.18f);
        // A visor counts as uncovered because its band is open at the top and leaves the crown in
        // sight.
        if (!covered) form.Shell(kit, 0.72f, 1.07f, 0.015f * s);
        switch (look.Hair)
        {
            case HairStyle.Short:
                kit.Box(new Vector3(0, form.Y(0.55f), -d * 0.25f), new Vector3(w * 1.05f, h * 0.44f, d * 0.52f));
                break;
            case HairStyle.Bun:
                kit.Box(new Vector3(0, form.Y(0.56f), -d * 0.25f), new Vector3(w * 1.05f, h * 0.42f, d * 0.52f));
                if (!covered) kit.Box(new Vector3(0, form.Y(0.88f), -d * 0.52f), new Vector3(0.11f, 0.1f, 0.09f) * s);
                break;
            case HairStyle.Bob:
                kit.Box(new Vector3(0, form.Y(0.42f), -d * 0.22f), new Vector3(w * 1.1f, h * 0.66f, d * 0.6f));
                using (parts.At(0, form.Y(0.8f), form.Front(0, 0.8f).Z - 0.02f * s)) using (parts.Turned(0, 0, 6))
                {
                    kit.Box(Vector3.Zero, new Vector3(w * 0.74f, h * 0.13f, 0.05f * s));
                }

                break;
            case HairStyle.Long:
                // The back fall runs from 0.4 of the head's height below share 0 up to share 0.7,
                // and the second box, from 0.35 to 0.75, overlaps it to close the sides.
                kit.Box(new Vector3(0, form.Y(0.15f), -d * 0.34f), new Vector3(w * 1.06f, h * 1.1f, d * 0.36f));
                kit.Box(new Vector3(0, form.Y(0.55f), -d * 0.2f), new Vector3(w * 1.08f, h * 0.4f, d * 0.56f));
                break;
        }
    }

    public static void Beard(SwatchKit parts, PersonLook look, HeadForm form, float s)
    {
        var (w, h, d) = (form.Width, form.Height, form.Depth);
        if (look.Beard != BeardStyle.None)
        {
            var kit = parts.In(Swatch.Beard, mottle: 0.3f);
            kit.Taper(new Vector3(0, form.Y(-0.1f), d * 0.2f), new Vector2(w * 0.6f, d * 0.5f), new Vector2(w * 1.04f, d * 0.86f), h * 0.5f);
            if (look.Beard == BeardStyle.Long)
            {
                kit.Taper(new Vector3(0, form.Y(-0.95f), d * 0.38f), new Vector2(w * 0.34f, d * 0.16f), new Vector2(w * 0.72f, d * 0.3f), h * 0.95f);
            }
        }

        // The moustache does not depend on the beard: a shaven face still gets one.
        if (look.Moustache == MoustacheStyle.None) return;
        var (size, tilt) = look.Moustache switch
        {
            MoustacheStyle.Walrus => (new Vector3(0.062f, 0.04f, 0.028f), -16f),
            MoustacheStyle.Handlebar => (new Vector3(0.074f, 0.032f, 0.028f), 14f),
            _ => (new Vector3(0.092f, 0.05f, 0.036f), -8f),
        };

        // Pushing the centre out by 0.3 of the thickness, not 0.5, sinks the back fifth of the
        // block below the beard or skin line, so no gap shows.
        float proud = FaceShapes.BeardProud(look, form) + size.Z * s * 0.3f;
        for (int side = -1; side <= 1; side += 2)
        {
            // At 0.45 of its length from the middle, each half runs 0.05 of it over the centre
            // line, so the two join.
            using (form.OnFacet(parts, form.Front(side * size.X * s * 0.45f, 0.29f, proud), side))
            using (parts.Turned(0, 0, side * tilt))
            {
                parts.In(Swatch.Beard, mottle: 0.2f).Box(Vector3.Zero, size * s);
            }
        }
    }
}
