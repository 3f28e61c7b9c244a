/*
 * Builds a finished house model from a style and a seed. Draw passes the seed to one of four
 * private builders, and each of them makes a Sketch, takes its Rng, describes the walls and roof
 * in a HouseShape, and then adds the door, windows, chimney or stovepipe and icicles to that same
 * sketch. The front faces +z. Most positions are plain numbers worked out from the shape's width
 * and depth, so a change to a shape means moving the parts fixed to its walls too.
 */
namespace quenlowDrive.Content.Models;

/// <summary>The kinds of house the towns are built of.</summary>
public enum HouseStyle
{
    /// <summary>Dark timber on a stone floor, its gable to the street under deep eaves, with a balcony and shutters.</summary>
    Chalet,

    /// <summary>Low and whitewashed under a red tin roof, eaves to the street, a chimney at each end.</summary>
    Cottage,

    /// <summary>A small log cabin with a porch and a stovepipe.</summary>
    Cabin,

    /// <summary>Two storeys of red boards with white frames.</summary>
    Farmhouse,
}

/// <summary>Houses of each <see cref="HouseStyle"/>; the seed picks colours, chimneys and the door's side.</summary>
public static class Houses
{
    /// <summary>
    /// Pick draws one entry by chance, so adding, removing or reordering entries can recolour
    /// houses whose seeds stay the same. The third wall colour is timber taken 35% of the way to
    /// red.
    /// </summary>
    static readonly Color[] ChaletWalls = [Tints.DarkTimber, Tints.Timber, Calc.Lerp(Tints.Timber, Tints.FaluRed, 0.35f)];
    /// <summary>
    /// Shared by two builders: the chalet takes its shutter colour from here and the cottage its
    /// door colour.
    /// </summary>
    static readonly Color[] Shutters = [Tints.FaluRed, Tints.Bottle, Tints.SlateBlue, Tints.Ochre];
    static readonly Color[] CottageWalls = [Tints.Plaster, Tints.Cream, Calc.Lerp(Tints.Plaster, Tints.Ochre, 0.3f)];
    static readonly Color[] CottageRoofs = [Tints.RustTin, Tints.Slate, Calc.Lerp(Tints.RustTin, Tints.Tar, 0.4f)];
    static readonly Color[] FarmWalls = [Tints.FaluRed, Tints.Ochre, Tints.SlateBlue];

    /// <summary>
    /// The last arm takes Farmhouse and also any value outside the enum, so an unknown style gives
    /// a farmhouse and does not throw.
    /// </summary>
    public static Sketch Draw(HouseStyle style, int seed) => style switch
    {
        HouseStyle.Chalet => Chalet(seed),
        HouseStyle.Cottage => Cottage(seed),
        HouseStyle.Cabin => Cabin(seed),
        _ => Farmhouse(seed),
    };

    /// <summary>
    /// Random choices come from the sketch's own generator in a fixed order: walls, shutters, door
    /// side, chimney position. A new draw placed among them shifts the results of those after it
    /// for the same seed.
    /// </summary>
    static Sketch Chalet(int seed)
    {
        var s = new Sketch($"Chalet {seed}", seed);
        var r = s.Rng;
        // Walls 7 wide and 8 deep, centred on the origin, put the side walls at x = ±3.5 and the
        // front and back at z = ±4, the numbers used for the openings below.
        var shape = new HouseShape(7, 8, 3.2f, 2.7f, true, r.Pick(ChaletWalls), Tints.Slate, Tints.Stone, PlinthHeight: 0.8f, Overhang: 0.8f, Snow: 0.3f);
        s.House(shape).Drift(Vector3.Zero, new Vector2(7, 8));
        var shutters = r.Pick(Shutters);
        var front = new WindowLook(Tints.White, shutters, Sill: true);
        float doorX = r.Chance(0.5f) ? 1.9f : -1.9f;
        s.Door(new Vector3(doorX, 0, 4), Vector3.UnitZ, new Vector2(1, 2.05f), Tints.DarkTimber.Shaded(0.8f), Tints.White, glazed: true);
        // Both windows take their x from the door with the sign turned, so they keep to the other
        // half of the front. With doorX = 1.9 they centre on -0.665 and -1.995; with -1.9 they
        // mirror.
        s.Window(new Vector3(-doorX * 0.35f, 1.6f, 4), Vector3.UnitZ, new Vector2(0.9f, 1.05f), front);
        s.Window(new Vector3(-doorX * 1.05f, 1.6f, 4), Vector3.UnitZ, new Vector2(0.9f, 1.05f), front);
        s.DoorLamp(new Vector3(doorX - 0.85f * MathF.Sign(doorX), 2.3f, 4), Vector3.UnitZ);

        // The balcony under the gable, its rail boarded, and the attic window behind it.
        s.Body.Paint(Tints.Timber.Shaded(0.9f)).Box(new Vector3(0, 3.35f, 4.5f), new Vector3(6.2f, 0.14f, 1.0f), new BoxFaces { Top = Tints.Snow });
        // The rail runs from y = 3.4 to 4.2, its foot just inside the deck, whose top is at 3.42.
        // The snow cap below starts at exactly 4.2, so the two heights must move together.
        s.Body.Paint(Tints.Pine.Shaded(0.85f)).Box(new Vector3(0, 3.8f, 4.97f), new Vector3(6.2f, 0.8f, 0.06f));
        s.Body.Paint(Tints.Snow).Box(new Vector3(0, 4.24f, 4.97f), new Vector3(6.24f, 0.08f, 0.14f));
        s.Window(new Vector3(0, 4.35f, 4), Vector3.UnitZ, new Vector2(1.1f, 1.1f), front with { Sill = false });

        var side = new WindowLook(Tints.White, Cross: true);
        s.Windows(new Vector3(3.5f, 1.7f, 0), Vector3.UnitX, 2, 3.4f, new Vector2(0.8f, 0.95f), side);
        s.Windows(new Vector3(-3.5f, 1.7f, 0), -Vector3.UnitX, 2, 3.4f, new Vector2(0.8f, 0.95f), side);
        s.Window(new Vector3(0, 1.7f, -4), -Vector3.UnitZ, new Vector2(0.8f, 0.95f), side);

        float chimneyZ = r.Range(-2.5f, 0.5f);
        // The foot starts 0.6 under the roof surface at x = 0.9, which hides it inside the house.
        // The ridge runs front to back, so the height sampled at z = 0 holds wherever chimneyZ
        // falls. The top, 6.7, clears the ridge at 3.2 + 2.7 = 5.9.
        s.Chimney(new Vector3(0.9f, Shell.RoofHeight(shape, new Vector2(0.9f, 0)) - 0.6f, chimneyZ), 6.7f, 0.55f, Tints.DarkStone);
        var (from, to) = Shell.EaveLine(shape, front: true);
        s.Icicles(from, to, 5);
        (from, to) = Shell.EaveLine(shape, front: false);
        s.Icicles(from, to, 4);
        return s;
    }

    static Sketch Cottage(int seed)
    {
        var s = new Sketch($"Cottage {seed}", seed);
        var r = s.Rng;
        var shape = new HouseShape(8, 5.6f, 2.6f, 2.1f, false, r.Pick(CottageWalls), r.Pick(CottageRoofs), Tints.DarkStone, PlinthHeight: 0.35f, Overhang: 0.4f);
        s.House(shape).Drift(Vector3.Zero, new Vector2(8, 5.6f));
        var door = r.Pick(Shutters);
        s.Door(new Vector3(0, 0, 2.8f), Vector3.UnitZ, new Vector2(0.95f, 1.95f), door, Tints.White);

        // A little pitched hood over the door.
        s.Body.Paint(shape.Roof).Taper(new Vector3(0, 2.15f, 3.15f), new Vector2(1.6f, 0.8f), new Vector2(0.02f, 0.8f), 0.45f);
        // The snow is the hood's shape made slightly smaller and raised 0.07, so it lies over the
        // slopes while a rim of roof colour shows around it.
        s.Body.Paint(Tints.Snow).Taper(new Vector3(0, 2.22f, 3.15f), new Vector2(1.5f, 0.76f), new Vector2(0.02f, 0.76f), 0.45f);

        var front = new WindowLook(Tints.White, Cross: true, Sill: true);
        s.Window(new Vector3(-1.6f, 1.45f, 2.8f), Vector3.UnitZ, new Vector2(1, 0.95f), front);
        s.Window(new Vector3(1.6f, 1.45f, 2.8f), Vector3.UnitZ, new Vector2(1, 0.95f), front);
        s.Window(new Vector3(-3.2f, 1.45f, 2.8f), Vector3.UnitZ, new Vector2(0.6f, 0.8f), front with { Sill = false });
        s.Window(new Vector3(3.2f, 1.45f, 2.8f), Vector3.UnitZ, new Vector2(0.6f, 0.8f), front with { Sill = false });
        var plain = new WindowLook(Tints.White);
        s.Window(new Vector3(4, 1.5f, 0.8f), Vector3.UnitX, new Vector2(0.7f, 0.8f), plain);
        s.Window(new Vector3(-4, 1.5f, -0.8f), -Vector3.UnitX, new Vector2(0.7f, 0.8f), plain);
        s.Windows(new Vector3(0, 1.5f, -2.8f), -Vector3.UnitZ, 2, 3f, new Vector2(0.8f, 0.8f), plain);

        // Measured from the ridge: 2.6 + 2.1 + 0.7 = 5.4, shared by both chimneys so that they end
        // level.
        float top = shape.WallHeight + shape.Rise + 0.7f;
        s.Chimney(new Vector3(-3.5f, shape.WallHeight + 0.6f, 0), top, 0.6f, Tints.Stone, smoking: true);
        // About half the seeds get this second chimney, and it gives no smoke.
        if (r.Chance(0.5f)) s.Chimney(new Vector3(3.5f, shape.WallHeight + 0.6f, 0), top, 0.6f, Tints.Stone, smoking: false);
        var (from, to) = Shell.EaveLine(shape, front: true);
        s.Icicles(from, to, 7, 0.4f);
        return s;
    }

    static Sketch Cabin(int seed)
    {
        var s = new Sketch($"Cabin {seed}", seed);
        var r = s.Rng;
        var logs = Calc.Lerp(Tints.DarkTimber, Tints.Timber, r.Range(0, 0.5f));
        var shape = new HouseShape(5, 5.5f, 2.4f, 2.2f, true, logs, Tints.Tar, Tints.DarkStone, PlinthHeight: 0.3f, Overhang: 0.5f, Snow: 0.34f);
        // The house is moved back 0.7 to leave room for the porch, so its front wall stands at 5.5
        // / 2 - 0.7 = 2.05, the z of the door and front windows. The drift needs the same offset
        // to stay around the walls.
        s.House(shape, new Vector3(0, 0, -0.7f)).Drift(new Vector3(0, 0, -0.7f), new Vector2(5, 5.5f));

        // Log ends at the front corners, and a porch on two posts under its own roof.
        s.Body.Paint(logs.Shaded(0.8f)).Block(new Vector3(2.45f, 0, 2.05f), new Vector3(0.3f, 2.4f, 0.3f));
        s.Body.Block(new Vector3(-2.45f, 0, 2.05f), new Vector3(0.3f, 2.4f, 0.3f));
        s.Body.Paint(Tints.Timber).Block(new Vector3(0, 0, 2.6f), new Vector3(4.6f, 0.22f, 1.1f), new BoxFaces { Top = Calc.Lerp(Tints.Timber, Tints.Snow, 0.5f) });
        // The posts stand on the porch floor at 0.22 and reach 0.22 + 1.95 = 2.17, where the porch
        // roof begins.
        s.Body.Paint(Tints.DarkTimber).Block(new Vector3(2.1f, 0.22f, 3.05f), new Vector3(0.14f, 1.95f, 0.14f));
        s.Body.Block(new Vector3(-2.1f, 0.22f, 3.05f), new Vector3(0.14f, 1.95f, 0.14f));
        // The top is 1.0 shallower than the base and shifted back by half of that, so the rear
        // edge stays upright at z = 2.0 and only the front slopes. The snow follows the same rule:
        // (1.2 - 0.28) / 2 = 0.46.
        s.Body.Paint(Tints.Tar).Taper(new Vector3(0, 2.17f, 2.65f), new Vector2(4.9f, 1.3f), new Vector2(4.9f, 0.3f), 0.35f, new Vector2(0, -0.5f));
        s.Body.Paint(Tints.Snow).Vary(0.4f, 0.6f, Tints.SnowShade).Taper(new Vector3(0, 2.28f, 2.65f), new Vector2(4.8f, 1.2f), new Vector2(4.8f, 0.28f), 0.32f, new Vector2(0, -0.46f));
        // Vary stays in force on the body until it is set again, so the snow's mottling is
        // switched off before the next parts.
        s.Body.Vary(0);

        s.Door(new Vector3(0.9f, 0.22f, 2.05f), Vector3.UnitZ, new Vector2(0.9f, 1.8f), Tints.Tar, Tints.Pine);
        s.Window(new Vector3(-1.1f, 1.4f, 2.05f), Vector3.UnitZ, new Vector2(0.8f, 0.75f), new WindowLook(Tints.Pine, Sill: true));
        s.Window(new Vector3(0, 3.2f, 2.05f), Vector3.UnitZ, new Vector2(0.55f, 0.55f), new WindowLook(Tints.Pine, Unlit: r.Chance(0.5f)));
        s.Window(new Vector3(2.5f, 1.3f, -0.7f), Vector3.UnitX, new Vector2(0.7f, 0.7f), new WindowLook(Tints.Pine));

        // The stovepipe, iron, through the roof.
        s.Body.Paint(Tints.Iron).Cylinder(new Vector3(-1.2f, 3, -1.8f), 0.13f, 1.9f, 6);
        // The cap sits where the pipe ends, 3 + 1.9 = 4.9, and the smoke starts just over it, so a
        // change of pipe height moves all three.
        s.Body.Paint(Tints.Iron).Frustum(new Vector3(-1.2f, 4.9f, -1.8f), 0.22f, 0.1f, 0.2f, 6);
        s.Smoke.Add(new Vector3(-1.2f, 5.15f, -1.8f));
        // These hang along the porch roof's front edge, so the line is given by hand; EaveLine is
        // given only the shape and knows nothing of the porch or the offset.
        s.Icicles(new Vector3(-2.4f, 2.15f, 3.28f), new Vector3(2.4f, 2.15f, 3.28f), 6, 0.35f);
        return s;
    }

    static Sketch Farmhouse(int seed)
    {
        var s = new Sketch($"Farmhouse {seed}", seed);
        var r = s.Rng;
        var shape = new HouseShape(9, 7, 5.3f, 2.9f, false, r.Pick(FarmWalls), Tints.Slate, Tints.Stone, PlinthHeight: 0.5f, Overhang: 0.45f);
        s.House(shape).Drift(Vector3.Zero, new Vector2(9, 7));
        var trim = new WindowLook(Tints.White, Cross: true, Sill: true);
        s.Door(new Vector3(0, 0, 3.5f), Vector3.UnitZ, new Vector2(1.1f, 2.1f), Tints.White, Tints.White, glazed: true);
        s.DoorLamp(new Vector3(0.95f, 2.25f, 3.5f), Vector3.UnitZ);
        s.Window(new Vector3(-2.6f, 1.55f, 3.5f), Vector3.UnitZ, new Vector2(0.95f, 1.15f), trim);
        s.Window(new Vector3(2.6f, 1.55f, 3.5f), Vector3.UnitZ, new Vector2(0.95f, 1.15f), trim);
        // Three windows spaced 2.6 apart stand above the door and the two ground-floor windows at
        // x = ±2.6.
        s.Windows(new Vector3(0, 4.0f, 3.5f), Vector3.UnitZ, 3, 2.6f, new Vector2(0.9f, 1.05f), trim with { Sill = false });
        var plain = new WindowLook(Tints.White);
        s.Windows(new Vector3(4.5f, 2.5f, 0), Vector3.UnitX, 2, 3, new Vector2(0.8f, 0.95f), plain);
        s.Windows(new Vector3(-4.5f, 2.5f, 0), -Vector3.UnitX, 2, 3, new Vector2(0.8f, 0.95f), plain);
        s.Windows(new Vector3(0, 2.5f, -3.5f), -Vector3.UnitZ, 3, 2.6f, new Vector2(0.8f, 0.95f), plain);
        // The ridge runs along x, so the chimney can slide along it with a fixed foot at 7, which
        // stays below the ridge at 5.3 + 2.9 = 8.2.
        s.Chimney(new Vector3(r.Range(-1.5f, 1.5f), 7, 0), shape.WallHeight + shape.Rise + 0.9f, 0.6f, Tints.Brick);
        var (from, to) = Shell.EaveLine(shape, front: true);
        s.Icicles(from, to, 7);
        return s;
    }
}
