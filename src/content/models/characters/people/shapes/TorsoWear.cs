/*
 * Dresses a finished torso by reading the person's look and adding boxes, quads and lofted shells
 * just outside the body. The torso comes as a stack of rings whose last entry is the neck, and
 * Build takes that ring's height as the yardstick for placing nearly everything. Each item is
 * tested on its own, so several can be worn together; the larger ones go to private helpers and
 * the small ones are built in place. The rings must be complete beforehand, with at least three
 * entries, because the chest is read by index.
 */
namespace quenlowDrive.Content.Models;

/// <summary>What is worn over the torso: aprons, shawls, scarves, a tea towel, a satchel's strap, ear defenders.</summary>
public static class TorsoWear
{
    public static void Build(SwatchKit parts, PersonLook look, PersonFrame frame, Ring[] rings)
    {
        float top = rings[^1].Center.Y, s = frame.Scale;
        var trinkets = look.Trinkets;
        if ((trinkets & Trinkets.Apron) != 0) Apron(parts, frame, rings, top, s);
        if ((trinkets & Trinkets.Shawl) != 0) Shawl(parts, rings, top, s);
        if (look.Scarf != ScarfStyle.None) Scarf(parts, look, frame, rings, top, s);
        if ((trinkets & Trinkets.TeaTowel) != 0)
        {
            // The towel is two boxes: one hanging down the chest, one lying over the shoulder. At
            // scale 1 the hanging box is 0.012 deep and centred 0.006 in front of the body, so its
            // back face just touches the chest.
            var cloth = parts.In(Swatch.Paper, mottle: 0.08f);
            float x = -frame.ShoulderX * 0.72f;
            cloth.Box(new Vector3(x, top * 0.78f, LoftShape.FrontAt(rings, top * 0.78f) + 0.006f), new Vector3(0.085f, 0.2f, 0.012f) * s);
            cloth.Box(new Vector3(x, top + 0.004f, rings[^1].Center.Z), new Vector3(0.085f, 0.012f, rings[^1].Half.Y * 2.1f) * s);
        }

        if ((trinkets & Trinkets.Satchel) != 0)
        {
            // The strap runs from the right shoulder down across the chest to the bag on the left hip.
            var strap = parts.In(Swatch.Leather, mottle: 0.1f);
            float z = LoftShape.FrontAt(rings, top * 0.5f) + 0.012f;
            // Tilted by 38 degrees, a strip 1.15 times the torso's height reaches about 1.15 × cos
            // 38° = 0.91 of it vertically, so it stops just short of both hem and neck.
            using (parts.At(0, top * 0.5f, z)) using (parts.Turned(0, 0, -38)) strap.FrontQuad(Vector3.Zero, 0.035f * s, top * 1.15f);
            // The half turn about y makes the quad face backwards.
            using (parts.At(0, top * 0.5f, -rings[2].Half.Y * 0.95f - 0.012f)) using (parts.Turned(0, 180, 38)) strap.FrontQuad(Vector3.Zero, 0.035f * s, top * 1.15f);
        }

        if ((trinkets & Trinkets.EarDefenders) != 0)
        {
            var neck = rings[^1];
            // The band is 1.9 half-widths long and the cups sit 0.95 half-widths to either side,
            // so its ends finish at the cups' centres. Change the two factors together.
            parts.In(Swatch.Dark, mottle: 0).Box(new Vector3(0, top + 0.01f * s, neck.Center.Z + neck.Half.Y * 0.8f), new Vector3(neck.Half.X * 1.9f, 0.02f * s, 0.02f * s));
            var cup = parts.In(Swatch.HatTrim, mottle: 0.05f);
            for (int side = -1; side <= 1; side += 2) cup.Box(new Vector3(side * neck.Half.X * 0.95f, top + 0.01f * s, neck.Center.Z + 0.02f * s), new Vector3(0.04f, 0.075f, 0.07f) * s);
        }
    }

    static void Apron(SwatchKit parts, PersonFrame frame, Ring[] rings, float top, float s)
    {
        var cloth = parts.In(Swatch.Apron, mottle: 0.06f);
        TorsoShapes.FrontStrip(cloth, rings, 0, rings[2].Half.X * 0.36f, top * 0.3f, top * 0.78f, 0.007f);
        float z = LoftShape.FrontAt(rings, top * 0.3f) + 0.012f;
        float drop = frame.Thigh * 0.95f;
        // The skirt's upper edge stays at 0.32 of the torso, slightly above the bib's 0.3 so no
        // gap opens, and its lower edge falls at -drop. With top 0.5 and drop 0.4 the box is 0.56
        // high and centred at -0.12, running from 0.16 to -0.4.
        cloth.Box(new Vector3(0, top * 0.32f - (top * 0.32f + drop) / 2, z), new Vector3(rings[1].Half.X * 1.6f, top * 0.32f + drop, 0.014f * s));
        Band(cloth, rings, 0.05f * s);
    }

    static void Band(MeshBuilder kit, Ring[] rings, float height) => TorsoShapes.Band(kit, rings, 0.03f, height, 1.05f);

    static void Shawl(SwatchKit parts, Ring[] rings, float top, float s)
    {
        var (neck, chest) = (rings[^1], rings[2]);
        var shawl = parts.In(Swatch.Scarf, mottle: 0.1f);
        // The rings run from hem to neck. The lower two are larger than the chest so the cloth
        // stands clear of it, while the last is smaller than the neck and closes the shawl against
        // it. The hem stays open round the body.
        shawl.Loft(
        [
            new Ring(new Vector3(0, top * 0.42f, chest.Center.Z), chest.Half * 1.18f + new Vector2(0.03f * s)),
            new Ring(new Vector3(0, top * 0.82f, chest.Center.Z), chest.Half * 1.16f + new Vector2(0.02f * s)),
            new Ring(new Vector3(0, top + 0.02f * s, neck.Center.Z), neck.Half * 0.9f),
        ], 8, capBottom: false);
        var fringe = parts.In(Swatch.ScarfPattern, mottle: 0.1f);
        // The fringe reaches up to 0.43, past the shawl's hem at 0.42, and is slightly wider
        // there, so it covers the join from outside.
        fringe.Loft([new Ring(new Vector3(0, top * 0.36f, chest.Center.Z), chest.Half * 1.22f + new Vector2(0.03f * s)), new Ring(new Vector3(0, top * 0.43f, chest.Center.Z), chest.Half * 1.19f + new Vector2(0.03f * s))], 8, capBottom: false, capTop: false);
    }

    static void Scarf(SwatchKit parts, PersonLook look, PersonFrame frame, Ring[] rings, float top, float s)
    {
        var neck = rings[^1];
        var wool = parts.In(Swatch.Scarf, mottle: 0.15f);
        wool.Loft([new Ring(new Vector3(0, top * 0.9f, neck.Center.Z), neck.Half * 1.25f + new Vector2(0.012f * s)), new Ring(new Vector3(0, top + 0.055f * s, neck.Center.Z), neck.Half * 0.95f + new Vector2(0.01f * s))], 8, capBottom: false, capTop: false);

        float length = look.Scarf == ScarfStyle.Long ? top + frame.Thigh * 1.2f : top * 0.45f;
        float z = LoftShape.FrontAt(rings, top * 0.8f) + 0.016f * s;
        // A long scarf hangs as a single end; a shorter one shows two, tilted opposite ways, the
        // second 82% as long.
        var ends = look.Scarf == ScarfStyle.Long
            ? (ReadOnlySpan<(float X, float Length, float Tilt)>)[(-0.045f * s, length, 4)]
            : [(-0.045f * s, length, 4), (0.01f * s, length * 0.82f, -3)];
        foreach (var (x, drop, tilt) in ends)
        {
            using (parts.At(x, top * 0.93f, z)) using (parts.Turned(-4, 0, tilt))
            {
                // Centring the box half its length down puts its upper edge on the pivot, so the
                // tilt swings it from the neck.
                parts.In(Swatch.Scarf, mottle: 0.15f).Box(new Vector3(0, -drop / 2, 0), new Vector3(0.07f * s, drop, 0.018f * s));
                if (look.Scarf == ScarfStyle.Long)
                {
                    var stars = parts.In(Swatch.ScarfPattern, mottle: 0);
                    // The cloth's front face is 0.009 × s from its middle, so 0.011 × s holds the
                    // stars just in front of it.
                    stars.Star(new Vector3(0, -drop * 0.3f, 0.011f * s), 0.028f * s);
                    stars.Star(new Vector3(0, -drop * 0.75f, 0.011f * s), 0.028f * s);
                }
            }
        }
    }
}
