/*
 * Builds the torso's mesh from a short stack of cross-sections. Rings derives them from the frame,
 * Torso lofts the coat through them, and the same array then goes to the buttons, pattern, collar,
 * belt and TorsoWear, so that trim fits the coat at whatever growth was asked for. FrontStrip and
 * Band lay trim on the surface by reading heights and depths back from the rings, which must
 * therefore run from bottom to top. Small offsets outward decide which layer shows.
 */
namespace quenlowDrive.Content.Models;

/// <summary>
/// The torso in its own space, the waist at the origin and the chest toward +z: the garment over it, its front, collar,
/// pattern and belt, and whatever hangs about the neck and shoulders.
/// </summary>
public static class TorsoShapes
{
    /// <summary>The sections of a torso, grown by a factor for a coat worn over another.</summary>
    public static Ring[] Rings(PersonFrame frame, float grow = 1)
    {
        float top = frame.NeckY - frame.WaistY;
        var (belly, chest) = (frame.BellyHalf * grow, frame.ChestHalf * grow);
        // Growth widens the sections but leaves their heights alone. The lowest sits 0.03 below
        // the waist to overlap the hips. A belly deeper than the chest also moves forward by 0.4
        // of the difference: half-depths of 0.20 and 0.15 shift it 0.02, and a shallower belly
        // does not shift.
        return
        [
            new Ring(-0.03f, belly.X * 0.95f, belly.Y * 0.92f),
            new Ring(top * 0.33f, belly.X, belly.Y, 0.4f * MathF.Max(0, belly.Y - chest.Y)),
            new Ring(top * 0.72f, chest.X, chest.Y),
            new Ring(top, chest.X * 0.84f, chest.Y * 0.74f, -0.01f * frame.Scale),
        ];
    }

    public static Mesh Torso(PersonLook look, PersonFrame frame, int seed, float grow = 1)
    {
        var parts = new SwatchKit(seed);
        var rings = Rings(frame, grow);
        float top = rings[^1].Center.Y, s = frame.Scale;
        parts.In(Swatch.Coat, mottle: 0.1f).Loft(rings, 8, capBottom: false);

        if (look.OpenCoat) FrontStrip(parts.In(Swatch.Shirt, mottle: 0.04f), rings, 0, 0.034f * s, -0.03f, top * 0.97f);
        Buttons(parts, look, rings, s);
        Pattern(parts, look, rings, s);
        Collar(parts, look, rings, s);
        Belt(parts, look, rings, s);
        TorsoWear.Build(parts, look, frame, rings);
        return parts.Build($"{look.Name} torso");
    }

    /// <summary>A strip down the front face of a loft, following its bulges, <paramref name="half"/> wide to each side of x.</summary>
    public static void FrontStrip(MeshBuilder kit, ReadOnlySpan<Ring> rings, float x, float half, float from, float to, float proud = 0.003f)
    {
        for (int i = 0; i + 1 < rings.Length; i++)
        {
            // Each pair of rings gets its own quad, cut to the asked range, so the strip bends
            // where the loft does. With rings at -0.03, 0.165, 0.36 and 0.5, a strip from 0 to
            // 0.475 becomes 0 to 0.165, 0.165 to 0.36 and 0.36 to 0.475.
            float low = MathF.Max(from, rings[i].Center.Y), high = MathF.Min(to, rings[i + 1].Center.Y);
            if (high <= low) continue;
            // Depth depends on height alone, so the strip's whole width has to stay on the loft's
            // front face.
            float zLow = LoftShape.FrontAt(rings, low) + proud, zHigh = LoftShape.FrontAt(rings, high) + proud;
            kit.Quad(new(x + half, high, zHigh), new(x - half, high, zHigh), new(x - half, low, zLow), new(x + half, low, zLow));
        }
    }

    /// <summary>A thin band round a loft at a height, a little proud of it.</summary>
    public static void Band(MeshBuilder kit, ReadOnlySpan<Ring> rings, float y, float height, float grow = 1.03f)
    {
        // One section serves both edges, so the band does not taper with the loft; the growth and
        // the extra 0.004 keep it outside. Its eight sides match the torso's, which lines up the
        // facets.
        var ring = Between(rings, y);
        var half = ring.Half * grow + new Vector2(0.004f);
        kit.Loft([ring with { Center = ring.Center with { Y = y - height / 2 }, Half = half }, ring with { Center = ring.Center with { Y = y + height / 2 }, Half = half }], 8, capBottom: false, capTop: false);
    }

    public static Ring Between(ReadOnlySpan<Ring> rings, float y)
    {
        for (int i = 0; i + 1 < rings.Length; i++)
        {
            // The last pair takes any height above it, and the first any height below. For rings
            // at -0.03, 0.165, 0.36 and 0.5, a height of 0.31 passes over the first pair and lands
            // about 0.74 of the way up the second.
            if (y > rings[i + 1].Center.Y && i + 2 < rings.Length) continue;
            float t = Calc.InverseLerp(rings[i].Center.Y, rings[i + 1].Center.Y, y);
            return new Ring(Calc.Lerp(rings[i].Center, rings[i + 1].Center, t), Calc.Lerp(rings[i].Half, rings[i + 1].Half, t));
        }

        // Reached only with a single ring, since two or more always return from the loop; an empty
        // span throws here.
        return rings[^1];
    }

    static Ring Grown(Ring ring) => ring with { Half = ring.Half * 1.04f + new Vector2(0.004f) };

    static void Buttons(SwatchKit parts, PersonLook look, Ring[] rings, float s)
    {
        if (look.Front == CoatFront.Closed) return;
        float top = rings[^1].Center.Y;
        var kit = parts.In(Swatch.CoatTrim, mottle: 0);
        int columns = look.Front == CoatFront.DoubleBreasted ? 2 : 1;
        for (int c = 0; c < columns; c++)
        {
            float x = columns == 1 ? 0 : (c == 0 ? -0.03f : 0.03f) * s;
            for (int i = 0; i < 4; i++)
            {
                // Four rows at 0.14, 0.34, 0.54 and 0.74 of the torso's height.
                float y = top * (0.14f + 0.2f * i);
                // Twice the default offset of FrontStrip, so buttons sit in front of an open
                // coat's strip.
                kit.FrontQuad(new Vector3(x, y, LoftShape.FrontAt(rings, y) + 0.006f), 0.022f * s, 0.022f * s);
            }
        }
    }

    static void Pattern(SwatchKit parts, PersonLook look, Ring[] rings, float s)
    {
        float top = rings[^1].Center.Y;
        switch (look.Pattern)
        {
            case ClothPattern.Plaid:
                var dark = parts.In(Swatch.CoatTrim, mottle: 0.05f);
                Band(dark, rings, top * 0.28f, 0.035f * s);
                Band(dark, rings, top * 0.6f, 0.035f * s);
                FrontStrip(dark, rings, -0.045f * s, 0.012f * s, 0, top * 0.95f);
                FrontStrip(dark, rings, 0.045f * s, 0.012f * s, 0, top * 0.95f);
                break;
            case ClothPattern.Bands:
                var bands = parts.In(Swatch.CoatTrim, mottle: 0);
                Band(bands, rings, top * 0.3f, 0.04f * s);
                Band(bands, rings, top * 0.62f, 0.04f * s);
                break;
            case ClothPattern.Cable:
                var cable = parts.In(Swatch.Coat, 0.78f, 0.05f);
                foreach (float x in (ReadOnlySpan<float>)[-0.05f, 0, 0.05f]) FrontStrip(cable, rings, x * s, 0.008f * s, 0, top * 0.9f);
                break;
        }
    }

    static void Collar(SwatchKit parts, PersonLook look, Ring[] rings, float s)
    {
        var neck = rings[^1];
        float top = neck.Center.Y;
        // low is a share of the torso's height, high a scaled distance above the neck ring, and
        // spread a factor on the neck's section. A high of zero means no standing collar.
        var (swatch, low, high, spread) = look.Collar switch
        {
            CollarStyle.Roll => (Swatch.Coat, 0.92f, 0.05f, 0.7f),
            CollarStyle.Fur => (Swatch.Fur, 0.88f, 0.05f, 0.95f),
            CollarStyle.High => (Swatch.Coat, 0.95f, 0.085f, 0.66f),
            _ => (Swatch.Coat, 0f, 0f, 0f),
        };

        if (look.Collar == CollarStyle.Hood)
        {
            // A hood lies folded behind the neck, as a box toward -z, so it returns before the
            // loft.
            parts.In(Swatch.Coat, 0.85f).Box(new Vector3(0, top - 0.01f * s, neck.Center.Z - neck.Half.Y * 0.85f), new Vector3(neck.Half.X * 1.6f, 0.09f * s, 0.1f * s));
            return;
        }

        if (high <= 0) return;
        var kit = parts.In(swatch, swatch == Swatch.Coat ? 0.88f : 1, swatch == Swatch.Fur ? 0.35f : 0.08f);
        // The foot is wider than the rim by 0.35 of the neck's section: a roll collar goes from
        // 1.05 to 0.7.
        var bottom = new Ring(new Vector3(0, top * low, neck.Center.Z), neck.Half * (spread + 0.35f));
        var upper = new Ring(new Vector3(0, top + high * s, neck.Center.Z), neck.Half * spread);
        kit.Loft([bottom, upper], 8, capBottom: false, capTop: false);
    }

    static void Belt(SwatchKit parts, PersonLook look, Ring[] rings, float s)
    {
        switch (look.Belt)
        {
            case BeltStyle.String:
                Band(parts.In(Swatch.Paper, 0.85f, 0.05f), rings, 0.03f * s, 0.018f * s, 1.04f);
                break;
            case BeltStyle.ToolBelt:
                var leather = parts.In(Swatch.Leather, mottle: 0.15f);
                Band(leather, rings, 0.02f * s, 0.05f * s, 1.05f);
                leather.Box(new Vector3(rings[0].Half.X * 0.8f, -0.03f * s, rings[0].Half.Y * 0.55f), new Vector3(0.07f, 0.09f, 0.05f) * s);
                break;
            case BeltStyle.Braces:
                var waders = parts.In(Swatch.Trousers, mottle: 0.1f);
                float top = rings[^1].Center.Y;
                var bib = Between(rings, top * 0.62f);
                // The bib's edge at 0.62 lies between the second and third rings, which keeps
                // these three in rising order and carries the waders over the belly.
                waders.Loft([Grown(rings[0]), Grown(rings[1]), Grown(bib)], 8, capBottom: false, capTop: false);
                // Straps start at 0.6, just under the bib's edge, so no gap opens; 0.008 keeps
                // them ahead of the buttons at 0.006.
                FrontStrip(waders, rings, -0.06f * s, 0.014f * s, top * 0.6f, top, 0.008f);
                FrontStrip(waders, rings, 0.06f * s, 0.014f * s, top * 0.6f, top, 0.008f);
                break;
        }
    }
}
