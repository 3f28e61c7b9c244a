/*
 * Draws the furniture that the shop rooms share, each method adding to the Drawing it is given.
 * Shapes go into the body mesh, fire and bulbs into the glow mesh, light positions into Lamps, and
 * the space a piece takes up into Solids. The turning scope used for wall pieces acts on the body
 * mesh alone, so whatever goes into the other lists must be worked out in room coordinates.
 */
namespace quenlowDrive.Content.Models;

public static partial class ShopRooms
{
    /// <summary>The counter the keeper stands behind, a till at its end and a bell.</summary>
    static void Counter(Drawing d, Color wood)
    {
        var b = d.Body;
        b.Paint(wood).Vary(0.06f, 0.4f);
        // The body stops 0.06 short and the slab laid on it makes up the rest, so the surface lies
        // exactly at CounterSize.Y, the height at which the rooms set their goods.
        d.Solid(CounterAt, CounterSize with { Y = CounterSize.Y - 0.06f }, new BoxFaces { Front = Calc.Lerp(wood, Tints.Tar, 0.25f) });
        b.Vary(0).Paint(Calc.Lerp(wood, Tints.Cream, 0.2f)).Block(CounterAt + new Vector3(0, CounterSize.Y - 0.06f, 0), new Vector3(CounterSize.X + 0.1f, 0.06f, CounterSize.Z + 0.1f));
        float top = CounterSize.Y;
        var till = CounterAt + new Vector3(-CounterSize.X / 2 + 0.35f, top, 0);
        b.Paint(Tints.Brass).Taper(till, new Vector2(0.42f, 0.36f), new Vector2(0.38f, 0.2f), 0.26f, new Vector2(0, -0.06f));
        b.Paint(Tints.Cream).Box(till + new Vector3(0, 0.3f, -0.06f), new Vector3(0.3f, 0.1f, 0.03f));
        // The bell stands at a fixed 0.7 from the counter's middle, while the till is measured
        // from its left end; a change of counter width moves only the till.
        b.Paint(Tints.Brass).Cylinder(CounterAt + new Vector3(0.7f, top, 0.12f), 0.07f, 0.02f, 6);
        b.Sphere(CounterAt + new Vector3(0.7f, top + 0.07f, 0.12f), 0.055f, 3);
    }

    /// <summary>A lamp with a shade hung from the beams on its cord, and the light it gives.</summary>
    static void HangingLamp(Drawing d, Vector3 at)
    {
        // The cord fills the space from the lamp up to High, so its centre is their average and
        // its length their difference; at.Y has to be below High.
        d.Body.Paint(Tints.Iron).Box(new Vector3(at.X, (at.Y + High) / 2, at.Z), new Vector3(0.02f, High - at.Y, 0.02f));
        d.Body.Paint(Tints.Bottle).Frustum(at, 0.28f, 0.08f, 0.18f, 8);
        d.Glow.Paint(Tints.Candle).Sphere(at + new Vector3(0, 0.02f, 0), 0.09f, 3);
        d.Lamps.Add(at + Vector3.Down * 0.2f);
    }

    /// <summary>Shelves against a wall, facing <paramref name="outward"/>, from the floor up to <paramref name="height"/>.</summary>
    static void Shelves(Drawing d, Vector3 foot, Vector3 outward, float width, float height, int levels, Color wood)
    {
        var place = Walls.Facing(foot, outward);
        using (d.Body.With(place))
        {
            d.Body.Paint(wood);
            d.Body.Block(new Vector3(-width / 2, 0, 0.2f), new Vector3(0.06f, height, 0.4f));
            d.Body.Block(new Vector3(width / 2, 0, 0.2f), new Vector3(0.06f, height, 0.4f));
            d.Body.Paint(Calc.Lerp(wood, Tints.Tar, 0.4f)).Box(new Vector3(0, height / 2, 0.01f), new Vector3(width, height, 0.02f));
            d.Body.Paint(wood);
            // Spreads the boards evenly from 0.15 to height - 0.05. For height 2.2 and four levels
            // the step is 0.667 and the first top surface is at 0.19, numbers that the callers
            // repeat when they set goods out. At least two levels are needed, as one would divide
            // zero by zero.
            for (int i = 0; i < levels; i++) d.Body.Block(new Vector3(0, 0.15f + i * (height - 0.2f) / (levels - 1), 0.2f), new Vector3(width, 0.04f, 0.4f));
        }

        var middle = Vector3.Transform(new Vector3(0, height / 2, 0.2f), place);
        // The bounds lie along the room's axes and cannot turn with the shelves, so width and
        // depth are swapped by hand for a wall facing along x. Only outward directions along x or
        // z fit this.
        var across = MathF.Abs(outward.X) > 0.5f ? new Vector3(0.4f, height, width) : new Vector3(width, height, 0.4f);
        d.Solids.Add(Bounds.Around(middle, across));
    }

    /// <summary>A small iron stove with its pipe up through the beams and its fire showing through the door.</summary>
    static void Stove(Drawing d, Vector3 foot)
    {
        d.Solid(foot, new Vector3(0.7f, 0.8f, 0.6f), new BoxFaces { Sides = Tints.Iron, Top = Tints.Tar });
        d.Body.Paint(Tints.Iron).Cylinder(foot + new Vector3(0, 0.8f, -0.1f), 0.09f, High - 0.8f, 6);
        d.Glow.Paint(Tints.Ember).Box(foot + new Vector3(0, 0.35f, 0.305f), new Vector3(0.34f, 0.22f, 0.01f));
        // The light sits 0.3 in front of the door, outside the stove's own box. The door faces +z
        // whatever wall the stove stands by.
        d.Lamps.Add(foot + new Vector3(0, 0.5f, 0.6f));
    }

    /// <summary>A plain table on four legs with its top at <paramref name="height"/>.</summary>
    static void Table(Drawing d, Vector3 foot, Vector2 size, float height, Color legs, Color top)
    {
        var b = d.Body;
        b.Paint(legs);
        foreach (var (sx, sz) in (ReadOnlySpan<(float, float)>)[(-1, -1), (1, -1), (-1, 1), (1, 1)])
        {
            // Each leg's centre is 0.06 in from the edge, which leaves its outer face 0.025 inside
            // the top.
            b.Block(foot + new Vector3(sx * (size.X / 2 - 0.06f), 0, sz * (size.Y / 2 - 0.06f)), new Vector3(0.07f, height - 0.05f, 0.07f));
        }

        b.Paint(top).Block(foot + new Vector3(0, height - 0.05f, 0), new Vector3(size.X, 0.05f, size.Y));
        d.Solids.Add(Bounds.Around(foot + new Vector3(0, height / 2, 0), new Vector3(size.X, height, size.Y)));
    }

    /// <summary>A cork board on a wall with notices pinned on it.</summary>
    static void Noticeboard(Drawing d, Vector3 at, Vector3 outward)
    {
        using (d.Body.With(Walls.Facing(at, outward)))
        {
            d.Body.Paint(Tints.DarkTimber).Box(new Vector3(0, 0, 0.02f), new Vector3(1.2f, 0.8f, 0.04f));
            d.Body.Paint(Kraft).Panel(Vector2.Zero, new Vector2(1.1f, 0.7f), 0.045f);
            for (int i = 0; i < 5; i++)
            {
                // Notices are 0.16 wide at steps of 0.2, so they do not overlap, and at the
                // largest shift they reach 0.26 from the middle, inside the cork's 0.35. Each
                // takes one number from the room's shared generator.
                d.Body.Paint(i % 2 == 0 ? Letter : Calc.Lerp(Letter, Tints.Ochre, 0.4f)).Panel(new Vector2(-0.4f + i * 0.2f, d.Rng.Range(-0.15f, 0.15f)), new Vector2(0.16f, 0.22f), 0.05f);
            }
        }
    }
}
