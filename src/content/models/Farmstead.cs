/*
 * Builds each farm or yard building as a Sketch whose origin is at ground level in the middle of
 * its footprint, with its front toward +z. The barn and sawmill start from a shared house shell
 * and the shed and windmill from raw tapers and lathes; all are then dressed with the Facade
 * helpers. Paint and Vary stay in force on the body builder until they are changed, so the order
 * of calls decides how a shape looks. Random choices come from the sketch's own Rng, so an added
 * or moved draw changes what later draws give for the same seed.
 */
namespace quenlowDrive.Content.Models;

/// <summary>Farm and yard buildings: the barn, a tool shed, the farm's windmill and the sawmill's shed.</summary>
public static class Farmstead
{
    /// <summary>A big red barn, its gable and double doors to the front, a hay door above.</summary>
    public static Sketch Barn(int seed)
    {
        var s = new Sketch($"Barn {seed}", seed);
        var walls = s.Rng.Chance(0.6f) ? Tints.FaluRed : Tints.Timber;
        // The 9 by 13 footprint is repeated by hand below: the front wall is at z = 13 / 2 = 6.5
        // and the side walls at x = ±4.5, so a new size must be carried through to the door,
        // windows and lamp.
        var shape = new HouseShape(9, 13, 4.4f, 3.8f, true, walls, s.Rng.Chance(0.5f) ? Tints.Slate : Tints.RustTin, Tints.DarkStone, PlinthHeight: 0.4f, Overhang: 0.5f, Snow: 0.3f);
        s.House(shape).Drift(Vector3.Zero, new Vector2(9, 13));
        var b = s.Body;
        using (s.OnWall(new Vector3(0, 0, 6.5f), Vector3.UnitZ))
        {
            // Two door leaves, white-framed with a brace across each, and the hay door up in the gable.
            b.Paint(Tints.White).Panel(new Vector2(0, 1.75f), new Vector2(4.4f, 3.5f), 0.02f);
            // Each leaf is 2.0 wide and centred 1.05 out, which leaves a 0.1 strip of the white
            // panel showing between them and 0.15 beyond each outer edge.
            b.Paint(walls.Shaded(0.82f)).Panel(new Vector2(1.05f, 1.65f), new Vector2(2.0f, 3.2f), 0.035f).Panel(new Vector2(-1.05f, 1.65f), new Vector2(2.0f, 3.2f), 0.035f);
            b.Paint(Tints.White);
            Monuments.Strip(b, new Vector3(2.0f, 0.15f, 0.05f), new Vector3(0.1f, 3.15f, 0.05f), 0.07f, Vector3.UnitZ);
            Monuments.Strip(b, new Vector3(-2.0f, 0.15f, 0.05f), new Vector3(-0.1f, 3.15f, 0.05f), 0.07f, Vector3.UnitZ);
            b.Panel(new Vector2(0, 5.3f), new Vector2(1.5f, 1.5f), 0.02f);
            b.Paint(Tints.DarkTimber).Panel(new Vector2(0, 5.3f), new Vector2(1.3f, 1.3f), 0.035f);
            // A beam above the hay door, reaching from the wall to 0.8 in front of it.
            b.Paint(Tints.Iron).Box(new Vector3(0, 6.4f, 0.4f), new Vector3(0.12f, 0.12f, 0.8f));
            b.Paint(Tints.Snow).Block(new Vector3(0, 0, 0.5f), new Vector3(4.6f, 0.05f, 1.0f));
        }

        // The doors are drawn by hand rather than by Facade.Door, so their point is added here,
        // the same 0.9 outside the wall (6.5 + 0.9).
        s.Point("Door", new Vector3(0, 0, 7.4f), Vector3.UnitZ);
        // Unlit is already true, so Windows draws no random number for these rows and they leave
        // the seed's sequence alone.
        s.Windows(new Vector3(4.5f, 2.3f, 0), Vector3.UnitX, 3, 3.5f, new Vector2(0.7f, 0.5f), new WindowLook(Tints.White, Cross: false, Unlit: true));
        s.Windows(new Vector3(-4.5f, 2.3f, 0), -Vector3.UnitX, 3, 3.5f, new Vector2(0.7f, 0.5f), new WindowLook(Tints.White, Cross: false, Unlit: true));
        // The one side window that glows, set at z = 5.2, past the row's last window at 3.5.
        s.Window(new Vector3(4.5f, 2.3f, 5.2f), Vector3.UnitX, new Vector2(0.7f, 0.5f), new WindowLook(Tints.White, Cross: false));
        var (from, to) = Shell.EaveLine(shape, front: true);
        s.Icicles(from, to, 7, 0.55f);
        // The light sits 0.2 in front of the lantern drawn below, whose centre is at z = 7.0; move
        // the two together.
        s.Lamps.Add(new LampSpot(new Vector3(0, 3.8f, 7.2f), Tints.Lamplight, 8, 0.8f));
        s.Body.Paint(Tints.Iron).Box(new Vector3(0, 3.85f, 6.75f), new Vector3(0.06f, 0.06f, 0.5f));
        s.Body.Box(new Vector3(0, 3.75f, 7.0f), new Vector3(0.16f, 0.2f, 0.16f));
        Facade.Lantern(s.Glow.Paint(Tints.Candle), new Vector3(0, 3.75f, 7.0f), new Vector2(0.16f, 0.16f), 0.14f);
        return s;
    }

    /// <summary>A small tool shed under a lean-to roof falling to the back.</summary>
    public static Sketch Shed(int seed)
    {
        var s = new Sketch($"Shed {seed}", seed);
        var b = s.Body;
        var walls = s.Rng.Pick<Color>([Tints.Timber, Tints.FaluRed, Tints.Sage]);
        b.Paint(walls).Vary(0.25f, 0.7f).Taper(Vector3.Zero, new Vector2(3, 2.4f), new Vector2(3, 2.4f), 2.1f);
        // The wedge that carries the side walls up to the sloping roof: its top edge is shifted
        // 0.6 forward, so it rises from nothing at z = 0 to 0.45 at the front wall, z = 1.2.
        b.Taper(new Vector3(0, 2.1f, 0.6f), new Vector2(3, 1.2f), new Vector2(3, 0.01f), 0.45f, new Vector2(0, 0.6f));
        // The roof runs from z = -1.4 to 1.5, and shifting its thin top edge 1.37 forward puts the
        // ridge over the front and the whole slope to the back.
        b.Vary(0).Paint(Tints.Tar).Taper(new Vector3(0, 2.05f, 0.05f), new Vector2(3.5f, 2.9f), new Vector2(3.5f, 0.15f), 0.6f, new Vector2(0, 1.37f));
        // The snow repeats the roof's wedge a little smaller, starting 0.07 higher and ending 0.09
        // higher (2.74 against 2.65), so it covers the slope but stops short of the roof's edges.
        b.Paint(Tints.Snow).Vary(0.4f, 0.6f, Tints.SnowShade).Taper(new Vector3(0, 2.12f, 0.05f), new Vector2(3.4f, 2.85f), new Vector2(3.4f, 0.15f), 0.62f, new Vector2(0, 1.35f));
        b.Vary(0);
        s.Door(new Vector3(-0.5f, 0, 1.2f), Vector3.UnitZ, new Vector2(0.85f, 1.85f), walls.Shaded(0.75f), Tints.White);
        s.Window(new Vector3(0.8f, 1.4f, 1.2f), Vector3.UnitZ, new Vector2(0.5f, 0.5f), new WindowLook(Tints.White));
        s.Drift(Vector3.Zero, new Vector2(3, 2.4f), 0.3f);
        return s;
    }

    /// <summary>
    /// The farm's windmill: a tapering eight-sided tower of boards, a cap under snow, and four sails on the child
    /// "Sails", which turns about its z axis.
    /// </summary>
    public static Sketch Windmill()
    {
        var s = new Sketch("Windmill", 51);
        var b = s.Body;
        const float height = 8.5f;
        // Every ring of the tower is turned by 22.5°, half of one of its eight sides, so that flat
        // faces rather than corners look along x and z, where the windows go.
        b.Paint(Tints.DarkStone).Vary(0.3f, 0.5f).Lathe([new Vector2(3.3f, 0), new Vector2(3.3f, 0.9f)], 8, 22.5f);
        b.Paint(Tints.Plaster).Vary(0.2f, 1.3f).Lathe([new Vector2(3.0f, 0.9f), new Vector2(2.0f, height)], 8, 22.5f);
        b.Vary(0).Paint(Tints.DarkTimber).Lathe([new Vector2(2.3f, height), new Vector2(2.3f, height + 0.3f)], 8, 22.5f);
        b.Paint(Tints.Tar).Smooth(60).Lathe([new Vector2(2.2f, height + 0.3f), new Vector2(1.8f, height + 1.4f), new Vector2(0.9f, height + 2.2f), new Vector2(0, height + 2.45f)], 8, 22.5f);
        // Faceted ends the smoothing set for the cap. The snow's rings lie just outside the cap's:
        // at height + 1.5 the snow's radius is 1.75 and the cap's about 1.69.
        b.Faceted().Paint(Tints.Snow).Vary(0.35f, 0.6f, Tints.SnowShade).Lathe([new Vector2(1.75f, height + 1.5f), new Vector2(0.95f, height + 2.3f), new Vector2(0, height + 2.6f)], 8, 22.5f);
        b.Vary(0);
        // A little porch of boards round the door, since the tower's wall leans back from it.
        b.Paint(Tints.DarkTimber).Block(new Vector3(0, 0, 2.95f), new Vector3(1.5f, 2.5f, 0.8f));
        b.Paint(Tints.Tar).Taper(new Vector3(0, 2.5f, 2.95f), new Vector2(1.7f, 0.9f), new Vector2(0.02f, 0.9f), 0.5f);
        b.Paint(Tints.Snow).Taper(new Vector3(0, 2.56f, 2.95f), new Vector2(1.6f, 0.86f), new Vector2(0.02f, 0.86f), 0.5f);
        // The door stands on the porch's front, 2.95 + 0.8 / 2 = 3.35, not on the tower.
        s.Door(new Vector3(0, 0, 3.35f), Vector3.UnitZ, new Vector2(0.95f, 2.0f), Tints.FaluRed, Tints.White);

        // The tower's faces lie at cos 22.5° of its radius, which shrinks a metre over its height.
        float Face(float y) => MathF.Cos(MathF.PI / 8) * (3.0f - (y - 0.9f) / (height - 0.9f));
        // Face gives the wall's distance from the axis at the window's middle: about 2.32 at y =
        // 4.6 and 2.44 at y = 3.6. It holds only between 0.9 and the tower's top.
        s.Window(new Vector3(0, 4.6f, Face(4.6f)), Vector3.UnitZ, new Vector2(0.6f, 0.8f), new WindowLook(Tints.White));
        s.Window(new Vector3(Face(3.6f), 3.6f, 0), Vector3.UnitX, new Vector2(0.55f, 0.7f), new WindowLook(Tints.White));

        // The sails: four stocks with latticed boards, drawn from both sides.
        float hub = height + 1.1f;
        // The shaft ends at z = 2.65, inside the hub block of the sails, which starts at 2.55, so
        // no gap shows as they turn.
        b.Paint(Tints.DarkTimber).Box(new Vector3(0, hub, 2.15f), new Vector3(0.4f, 0.4f, 1.0f));
        // The part's origin is the axle, and what its Kit draws is placed from there, so turning
        // the part spins the sails in place.
        var sails = s.Part("Sails", new Vector3(0, hub, 2.7f));
        sails.Kit.Paint(Tints.DarkTimber).Box(Vector3.Zero, new Vector3(0.45f, 0.45f, 0.3f));
        for (int i = 0; i < 4; i++)
        {
            // The extra 15° rests the sails askew, at 15, 105, 195 and 285°, instead of as an
            // upright cross.
            using (sails.Kit.Turned(0, 0, i * 90 + 15))
            {
                sails.Kit.Paint(Tints.DarkTimber).Box(new Vector3(0, 3.3f, 0), new Vector3(0.16f, 6.6f, 0.16f));
                // The board lies to one side of its stock, from 0.07 to 0.77 across and 1.5 to 6.3
                // out from the hub; the turn carries that side round, so all four trail alike.
                sails.Kit.Paint(Calc.Lerp(Tints.Cream, Tints.Timber, 0.25f)).Box(new Vector3(0.42f, 3.9f, 0.02f), new Vector3(0.7f, 4.8f, 0.04f));
            }
        }

        s.Drift(Vector3.Zero, new Vector2(6.2f, 6.2f), 0.4f);
        return s;
    }

    /// <summary>The sawmill's long shed: a wide door for logs, a ramp up to it, the saw's lit windows.</summary>
    public static Sketch Sawmill()
    {
        var s = new Sketch("Sawmill", 53);
        // As with the barn, the walls' places below follow from the 16 by 10 footprint: z = ±5 and
        // x = -8.
        var shape = new HouseShape(16, 10, 5.0f, 3.2f, false, Tints.Timber, Tints.RustTin, Tints.DarkStone, PlinthHeight: 0.6f, Overhang: 0.6f, Snow: 0.3f);
        s.House(shape).Drift(Vector3.Zero, new Vector2(16, 10));
        var b = s.Body;
        var f = Vector3.UnitZ;
        using (s.OnWall(new Vector3(-2, 0, 5), f))
        {
            b.Paint(Tints.DarkTimber).Panel(new Vector2(0, 1.8f), new Vector2(4.2f, 3.6f), 0.02f);
            b.Paint(Tints.Tar).Panel(new Vector2(0, 1.75f), new Vector2(3.9f, 3.4f), 0.04f);
            // The doorway has no leaves: a dimmed glow, a little smaller than the dark opening,
            // fills it at night.
            s.Glow.Paint(Tints.Lamplight.Shaded(0.75f)).Panel(new Vector2(0, 1.75f), new Vector2(3.8f, 3.3f), 0.06f);
        }

        s.Point("Door", new Vector3(-2, 0, 6), f);
        // The row's middles fall at x = 2.7, 4.5 and 6.3, to the right of the doorway, whose frame
        // ends at x = 0.1.
        s.Windows(new Vector3(4.5f, 2.2f, 5), f, 3, 1.8f, new Vector2(1.1f, 0.9f), new WindowLook(Tints.Cream));
        s.Windows(new Vector3(0, 2.2f, -5), -f, 4, 3.4f, new Vector2(1.1f, 0.9f), new WindowLook(Tints.Cream));
        s.Windows(new Vector3(-8, 2.2f, 0), -Vector3.UnitX, 2, 3.4f, new Vector2(1.1f, 0.9f), new WindowLook(Tints.Cream));
        s.Sign(new Vector3(0, 4.3f, 5), f, "SAWMILL", 0.6f, Tints.Cream, Tints.DarkTimber, Tints.DarkTimber);
        // The pipe's top is at 6 + 3.5 = 9.5, and the smoke starts 0.1 above it; change both
        // together.
        b.Paint(Tints.Iron).Cylinder(new Vector3(5.5f, 6, -2), 0.25f, 3.5f, 6);
        s.Smoke.Add(new Vector3(5.5f, 9.6f, -2));
        var (from, to) = Shell.EaveLine(shape, front: true);
        s.Icicles(from, to, 9, 0.6f);
        return s;
    }
}
