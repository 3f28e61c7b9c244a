/*
 * Furnishes two shop rooms, a bakery and a post office, from shared fittings and shapes of their
 * own. Positions are measured from the back wall at Back, the side walls at plus and minus
 * HalfWidth, and the floor at y = 0. Both draw colours, sizes and small shifts from the Drawing's
 * one random generator, so adding, removing or reordering a draw changes what comes after it in
 * the room. Shapes drawn straight into the body get their solid boxes added by hand, which must be
 * kept in step with the loops.
 */
namespace quenlowDrive.Content.Models;

public static partial class ShopRooms
{
    /// <summary>
    /// These colours are shared across the class: the noticeboard uses Kraft and Letter, and the
    /// workshop rooms use Kraft and Oil.
    /// </summary>
    static readonly Color Crust = Color.Hex(0xa8682f), DarkCrust = Color.Hex(0x7a4520), Flour = Color.Hex(0xe6dcc6), Kraft = Color.Hex(0xb08a5a);
    static readonly Color Sack = Color.Hex(0x6d7a8c), Letter = Color.Hex(0xefe8d8), PostRed = Color.Hex(0xb3312a), Oil = Color.Hex(0x23201d);

    /// <summary>Brenn's: the brick oven glowing at the back, racks of loaves, flour sacks and the dough table.</summary>
    static void Bakery(Drawing d)
    {
        var b = d.Body;
        var oven = new Vector3(-0.6f, 0, Back + 0.6f);
        d.Solid(oven, new Vector3(2.8f, 2.1f, 1.2f), new BoxFaces { Sides = Tints.Brick, Top = Calc.Lerp(Tints.Brick, Tints.Tar, 0.4f) });
        b.Paint(Calc.Lerp(Tints.Brick, Tints.Tar, 0.3f)).Block(oven + new Vector3(0, 2.1f, -0.1f), new Vector3(1.0f, High - 2.1f, 0.8f));
        // The oven's front is at 0.6 from its centre. The iron plate fills 0.60 to 0.62 and the
        // embers 0.62 to 0.63, each starting where the last ends, so neither is hidden.
        b.Paint(Tints.Iron).Box(oven + new Vector3(0, 0.95f, 0.61f), new Vector3(1.0f, 0.7f, 0.02f));
        d.Glow.Paint(Tints.Ember).Box(oven + new Vector3(0, 0.92f, 0.625f), new Vector3(0.8f, 0.5f, 0.01f));
        d.Lamps.Add(oven + new Vector3(0, 0.9f, 1.2f));
        b.Paint(Tints.DarkTimber).Block(oven + new Vector3(1.75f, 0, 0.2f), new Vector3(0.05f, 1.9f, 0.05f));
        b.Paint(Tints.Pine).Box(oven + new Vector3(1.75f, 1.92f, 0.2f), new Vector3(0.3f, 0.02f, 0.3f));

        // Racks of loaves down the right wall, the round ones on top.
        for (int rack = 0; rack < 2; rack++)
        {
            // Racks 1.8 wide at steps of 2.1 leave a gap of 0.3 between them.
            float z = -5.8f + rack * 2.1f;
            Shelves(d, new Vector3(HalfWidth, 0, z), -Vector3.UnitX, 1.8f, 2.2f, 4, Tints.Pine);
            for (int level = 0; level < 4; level++)
            {
                // Follows the board tops that Shelves makes for height 2.2 and four levels: 0.15 +
                // 0.04 for the first, then (2.2 - 0.2) / 3 for each step. Change the rack's height
                // or levels and these must change too, or the loaves float or sink.
                float y = 0.19f + level * 0.667f;
                for (int k = 0; k < 5; k++)
                {
                    var at = new Vector3(HalfWidth - 0.22f, y, z - 0.72f + k * 0.36f);
                    // The draw is made for round and long loaves alike, so the two racks use 40
                    // numbers before the sacks take theirs.
                    b.Paint(d.Rng.Chance(0.5f) ? Crust : DarkCrust);
                    if (level == 3) b.Sphere(at + new Vector3(0, 0.08f, 0), 0.12f, 3);
                    else b.BevelBox(at + new Vector3(0, 0.07f, 0), new Vector3(0.18f, 0.14f, 0.3f), 0.04f);
                }
            }
        }

        // Flour sacks slumped against the left wall.
        for (int i = 0; i < 5; i++)
        {
            var foot = new Vector3(-HalfWidth + 0.4f + (i % 2) * 0.1f, 0, -5.2f + i * 0.55f);
            b.Paint(Calc.Lerp(Flour, Kraft, d.Rng.Range(0, 0.3f))).Taper(foot, new Vector2(0.5f, 0.42f), new Vector2(0.34f, 0.28f), 0.62f);
            b.Paint(Tints.DarkTimber).Box(foot + new Vector3(0, 0.6f, 0), new Vector3(0.2f, 0.05f, 0.16f));
        }

        // One box covers the whole row. The sacks reach from z = -5.41 to -2.79 and the box from
        // -5.5 to -2.7, so a change to their number or spacing needs a new centre and length.
        d.Solids.Add(Bounds.Around(new Vector3(-HalfWidth + 0.45f, 0.3f, -4.1f), new Vector3(0.7f, 0.6f, 2.8f)));

        // The dough table: dusted top, dough balls, a rolling pin.
        var table = new Vector3(-2.4f, 0, -3.4f);
        Table(d, table, new Vector2(1.8f, 0.9f), 0.85f, Tints.Pine, Calc.Lerp(Tints.Pine, Flour, 0.6f));
        b.Paint(Flour);
        for (int i = 0; i < 4; i++) b.Sphere(table + new Vector3(-0.6f + i * 0.35f, 0.93f, 0.1f * (i % 2)), 0.09f, 3);
        // The pin is moved into place and then turned within that place, so it rolls over its own
        // middle and not the room's origin. Starting the cylinder at -0.25, half its length, keeps
        // it centred once it lies along x.
        using (b.At(table + new Vector3(0.45f, 0.9f, -0.2f))) using (b.Turned(0, 0, 90)) b.Paint(Tints.Pine).Cylinder(new Vector3(0, -0.25f, 0), 0.04f, 0.5f, 6);

        // On the counter: a basket of rolls and a cake under a cover.
        var top = CounterAt + new Vector3(0, CounterSize.Y, 0);
        b.Paint(Tints.Timber).Frustum(top + new Vector3(-0.3f, 0, 0), 0.2f, 0.24f, 0.12f, 8);
        b.Paint(Crust);
        // The remainder picks the column and the whole-number division i / 2 the row, giving two
        // by two rolls: i = 3 lands at x = -0.23, z = 0.06.
        for (int i = 0; i < 4; i++) b.Sphere(top + new Vector3(-0.38f + (i % 2) * 0.15f, 0.15f, -0.06f + i / 2 * 0.12f), 0.07f, 3);
        b.Paint(Tints.Cream).Cylinder(top + new Vector3(0.25f, 0, 0), 0.16f, 0.12f, 10);
        b.Paint(Color.Hex(0xc85a6a)).Cylinder(top + new Vector3(0.25f, 0.12f, 0), 0.165f, 0.03f, 10);
        Stove(d, new Vector3(HalfWidth - 0.7f, 0, -1.2f));
    }

    /// <summary>The post: the sorting frame of pigeonholes, parcels stacked high, mail sacks, the scales and the box by the door.</summary>
    static void PostOffice(Drawing d)
    {
        var b = d.Body;
        var frame = new Vector3(0.2f, 0.9f, Back);
        b.Paint(Tints.DarkTimber).Block(new Vector3(0.2f, 0, Back + 0.3f), new Vector3(3.8f, 0.9f, 0.6f));
        // The box follows the lower cabinet, which is 0.6 deep; the pigeonhole frame above it is
        // only 0.4 deep.
        d.Solids.Add(Bounds.Around(new Vector3(0.2f, 0.45f, Back + 0.3f), new Vector3(3.8f, 0.9f, 0.6f)));
        b.Paint(Tints.Timber).Block(frame + new Vector3(0, 0, 0.2f), new Vector3(3.8f, 1.8f, 0.4f));
        for (int row = 0; row < 5; row++)
        {
            for (int col = 0; col < 10; col++)
            {
                // Ten columns at steps of 0.38 span 3.42, so starting at -1.71 centres them. The
                // frame is a plain block with its front at 0.4, and the holes are dark plates laid
                // on that face.
                var cell = frame + new Vector3(-1.71f + col * 0.38f, 0.1f + row * 0.34f, 0.405f);
                b.Paint(Tints.Tar).Box(cell + new Vector3(0, 0.15f, 0), new Vector3(0.32f, 0.28f, 0.01f));
                // An empty hole takes one random number and a filled one three, so the parcels
                // further on depend on which holes were filled. The height range keeps the letters
                // between 0.01 and 0.19, inside the hole's 0.01 to 0.29.
                if (d.Rng.Chance(0.6f)) b.Paint(d.Rng.Chance(0.2f) ? Kraft : Letter).Box(cell + new Vector3(0, 0.06f + d.Rng.Range(0, 0.08f), 0.01f), new Vector3(0.24f, 0.1f, 0.01f));
            }
        }

        // Parcels, string tied, stacked down the right wall.
        for (int stack = 0; stack < 3; stack++)
        {
            float y = 0, z = -5.6f + stack * 1.3f;
            // Gives stacks of 4, 3 and 4 parcels.
            for (int i = 0; i < 4 - stack % 2; i++)
            {
                var size = new Vector3(d.Rng.Range(0.5f, 0.8f), d.Rng.Range(0.28f, 0.45f), d.Rng.Range(0.5f, 0.8f));
                var foot = new Vector3(HalfWidth - 0.55f + d.Rng.Range(-0.06f, 0.06f), y, z);
                b.Paint(Calc.Lerp(Kraft, Tints.Cream, d.Rng.Range(0, 0.3f))).Block(foot, size);
                b.Paint(Tints.Cream).Block(foot + new Vector3(0, size.Y, 0), new Vector3(size.X + 0.01f, 0.01f, 0.03f));
                // Carries the height up to the next parcel's foot. The string's 0.01 is left out,
                // so the parcel above rests on the one below and covers its string.
                y += size.Y;
            }

            // After the loop y is the full height of the stack, so half of it is the middle. The
            // footprint stays at 0.8 whatever sizes and shifts were drawn.
            d.Solids.Add(Bounds.Around(new Vector3(HalfWidth - 0.55f, y / 2, z), new Vector3(0.8f, y, 0.8f)));
        }

        // Mail sacks, tied at the neck, along the left wall.
        for (int i = 0; i < 4; i++)
        {
            var foot = new Vector3(-HalfWidth + 0.45f, 0, -5.4f + i * 0.6f);
            b.Paint(Calc.Lerp(Sack, Tints.Slate, d.Rng.Range(0, 0.4f))).Taper(foot, new Vector2(0.55f, 0.5f), new Vector2(0.2f, 0.2f), 0.8f);
            b.Paint(Tints.Brass).Box(foot + new Vector3(0, 0.78f, 0), new Vector3(0.22f, 0.04f, 0.22f));
        }

        // The four sacks stand from z = -5.4 to -3.6, so their middle is -4.5, and 2.4 takes in
        // half a sack beyond each end.
        d.Solids.Add(Bounds.Around(new Vector3(-HalfWidth + 0.45f, 0.4f, -4.5f), new Vector3(0.6f, 0.8f, 2.4f)));
        Noticeboard(d, new Vector3(-HalfWidth, 1.5f, -2.2f), Vector3.UnitX);

        // Brass scales and a stamp rack on the counter; the red box by the door.
        var top = CounterAt + new Vector3(0, CounterSize.Y, 0);
        b.Paint(Tints.Brass).Cylinder(top + new Vector3(0.1f, 0, 0), 0.12f, 0.04f, 8);
        b.Box(top + new Vector3(0.1f, 0.14f, 0), new Vector3(0.03f, 0.22f, 0.03f));
        b.Box(top + new Vector3(0.1f, 0.25f, 0), new Vector3(0.34f, 0.02f, 0.02f));
        // The pans hang 0.16 to either side of the column at x = 0.1, just inside the ends of the
        // beam.
        b.Cylinder(top + new Vector3(-0.06f, 0.16f, 0), 0.07f, 0.02f, 6).Cylinder(top + new Vector3(0.26f, 0.16f, 0), 0.07f, 0.02f, 6);
        b.Paint(Tints.DarkTimber).Block(top + new Vector3(-0.35f, 0, -0.1f), new Vector3(0.3f, 0.2f, 0.12f));
        var box = new Vector3(2.6f, 0, 0.4f);
        b.Paint(PostRed).Cylinder(box, 0.24f, 1.15f, 10);
        b.Paint(Calc.Lerp(PostRed, Tints.Tar, 0.3f)).Frustum(box + new Vector3(0, 1.15f, 0), 0.27f, 0.12f, 0.12f, 10);
        b.Paint(Tints.Tar).Box(box + new Vector3(0, 0.95f, 0.24f), new Vector3(0.2f, 0.04f, 0.02f));
        d.Solids.Add(Bounds.Around(box + new Vector3(0, 0.6f, 0), new Vector3(0.5f, 1.2f, 0.5f)));
        Stove(d, new Vector3(-HalfWidth + 0.7f, 0, -7.0f));
    }
}
