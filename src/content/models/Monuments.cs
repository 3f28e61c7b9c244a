namespace quenlowDrive.Content.Models;

/// <summary>The towns' landmarks, each a shape that can be told from far off.</summary>
public static partial class Monuments
{
    /// <summary>A whitewashed chapel, its tower to the front carrying a green copper spire.</summary>
    public static Sketch Chapel()
    {
        var s = new Sketch("Chapel", 41);
        var b = s.Body;
        var f = Vector3.UnitZ;
        var shape = new HouseShape(6.4f, 11, 4.2f, 3.2f, true, Tints.Plaster, Tints.Slate, Tints.DarkStone, PlinthHeight: 0.6f, Overhang: 0.35f);
        s.House(shape, new Vector3(0, 0, -1.5f)).Drift(new Vector3(0, 0, -1.5f), new Vector2(6.4f, 11));
        var arched = new WindowLook(Tints.DarkStone, Cross: true);
        s.Windows(new Vector3(3.2f, 2.3f, -2.2f), Vector3.UnitX, 3, 2.8f, new Vector2(0.7f, 1.9f), arched);
        s.Windows(new Vector3(-3.2f, 2.3f, -2.2f), -Vector3.UnitX, 3, 2.8f, new Vector2(0.7f, 1.9f), arched);

        // The tower, stone-footed, with dark louvred openings for the bell.
        const float tw = 2.8f, th = 10.5f, tz = 4.6f;
        b.Paint(Tints.Plaster).Vary(0.15f, 1.5f).Block(new Vector3(0, 0, tz), new Vector3(tw, th, tw));
        b.Paint(Tints.DarkStone).Vary(0.3f, 0.5f).Block(new Vector3(0, 0, tz), new Vector3(tw + 0.12f, 0.8f, tw + 0.12f));
        b.Vary(0).Paint(Tints.Stone).Block(new Vector3(0, th - 0.1f, tz), new Vector3(tw + 0.25f, 0.2f, tw + 0.25f), new BoxFaces { Top = Tints.Snow });
        foreach (var o in (ReadOnlySpan<Vector3>)[Vector3.UnitZ, Vector3.UnitX, -Vector3.UnitX, -Vector3.UnitZ])
        {
            using (s.OnWall(new Vector3(0, 8.7f, tz) + o * (tw / 2), o))
            {
                b.Paint(Tints.Tar).Panel(Vector2.Zero, new Vector2(0.9f, 1.5f), 0.02f);
                b.Paint(Tints.DarkTimber).Panel(new Vector2(0, 0.2f), new Vector2(0.9f, 0.08f), 0.04f).Panel(new Vector2(0, -0.25f), new Vector2(0.9f, 0.08f), 0.04f);
            }
        }

        // The spire: a tall copper pyramid on a short eight-sided drum, a gilt ball on top.
        b.Paint(Tints.Copper).Vary(0.25f, 1.2f, Calc.Lerp(Tints.Copper, Tints.Snow, 0.6f));
        using (b.At(0, 0, tz)) b.Lathe([new Vector2(tw * 0.72f, th + 0.1f), new Vector2(tw * 0.55f, th + 0.7f), new Vector2(0.05f, th + 7.4f)], 8, 22.5f);
        b.Vary(0).Paint(Tints.Brass).Sphere(new Vector3(0, th + 7.55f, tz), 0.18f, 3);
        s.Door(new Vector3(0, 0, tz + tw / 2), f, new Vector2(1.2f, 2.4f), Tints.DarkTimber, Tints.Stone, pointName: "Door");
        s.Window(new Vector3(0, 4.6f, tz + tw / 2), f, new Vector2(0.6f, 1.1f), arched);
        s.DoorLamp(new Vector3(0.95f, 2.4f, tz + tw / 2), f);
        var (from, to) = Shell.EaveLine(shape, front: true, new Vector3(0, 0, -1.5f));
        s.Icicles(from, to, 6);
        (from, to) = Shell.EaveLine(shape, front: false, new Vector3(0, 0, -1.5f));
        s.Icicles(from, to, 6);
        return s;
    }

    /// <summary>A red timber water tank on four legs, its cone roof under snow, a filling spout swung out to +x.</summary>
    public static Sketch WaterTower()
    {
        var s = new Sketch("Water tower", 43);
        var b = s.Body;
        const float legTop = 6.5f, spread = 1.9f, radius = 2.3f, tank = 3.2f;
        b.Paint(Tints.DarkStone).Vary(0.3f, 0.5f);
        foreach (var (x, z) in (ReadOnlySpan<(float, float)>)[(1, 1), (1, -1), (-1, 1), (-1, -1)])
        {
            b.Block(new Vector3(x * spread, 0, z * spread), new Vector3(0.7f, 0.5f, 0.7f), new BoxFaces { Top = Tints.Snow });
        }

        b.Vary(0).Paint(Tints.DarkTimber);
        foreach (var (x, z) in (ReadOnlySpan<(float, float)>)[(1, 1), (1, -1), (-1, 1), (-1, -1)])
        {
            b.Taper(new Vector3(x * spread, 0.5f, z * spread), new Vector2(0.32f, 0.32f), new Vector2(0.26f, 0.26f), legTop - 0.5f, new Vector2(-x * 0.45f, -z * 0.45f));
        }

        // Cross bracing between the legs, in two tiers.
        for (int side = 0; side < 4; side++)
        {
            var (a, c) = Corners(side, spread);
            for (int tier = 0; tier < 2; tier++)
            {
                float y0 = 0.6f + tier * 2.9f, y1 = y0 + 2.9f;
                var shrink0 = 1 - 0.45f / spread * (y0 - 0.5f) / (legTop - 0.5f);
                var shrink1 = 1 - 0.45f / spread * (y1 - 0.5f) / (legTop - 0.5f);
                Strip(s.Bracing.Paint(Tints.DarkTimber), (a * shrink0).WithY(y0), (c * shrink1).WithY(y1), 0.07f);
                Strip(s.Bracing, (c * shrink0).WithY(y0), (a * shrink1).WithY(y1), 0.07f);
            }
        }

        // The tank, its iron hoops and the deck it stands on.
        b.Paint(Tints.DarkTimber).Cylinder(new Vector3(0, legTop, 0), radius + 0.35f, 0.25f, 10);
        b.Paint(Tints.FaluRed).Vary(0.2f, 0.8f).Cylinder(new Vector3(0, legTop + 0.25f, 0), radius, tank, 10);
        b.Vary(0).Paint(Tints.Iron).Cylinder(new Vector3(0, legTop + 1.0f, 0), radius + 0.03f, 0.08f, 10).Cylinder(new Vector3(0, legTop + 2.4f, 0), radius + 0.03f, 0.08f, 10);
        b.Paint(Tints.Tar).Cone(new Vector3(0, legTop + 0.25f + tank, 0), radius + 0.3f, 1.5f, 10);
        b.Paint(Tints.Snow).Vary(0.35f, 0.7f, Tints.SnowShade).Frustum(new Vector3(0, legTop + 0.33f + tank, 0), radius + 0.22f, 0.25f, 1.3f, 10);
        b.Vary(0);
        s.Icicles(new Vector3(radius + 0.3f, legTop - 0.02f, 0.9f), new Vector3(radius + 0.3f, legTop - 0.02f, -0.9f), 4, 0.6f);
        s.Icicles(new Vector3(-radius - 0.3f, legTop - 0.02f, -0.9f), new Vector3(-radius - 0.3f, legTop - 0.02f, 0.9f), 4, 0.6f);

        // The spout: a pipe out from the tank's side and a canvas sock hanging from its end.
        b.Paint(Tints.Iron).Box(new Vector3(radius + 1.0f, legTop + 0.9f, 0), new Vector3(2.2f, 0.18f, 0.18f));
        b.Paint(Color.Hex(0x6a5a44)).Block(new Vector3(radius + 2.0f, legTop - 0.9f, 0), new Vector3(0.22f, 1.8f, 0.22f));

        // A ladder up the -z side to the deck.
        for (int rail = -1; rail <= 1; rail += 2) Strip(s.Bracing.Paint(Tints.Iron), new Vector3(rail * 0.25f, 0.5f, -spread - 0.1f), new Vector3(rail * 0.25f, legTop, -spread + 0.35f), 0.03f);
        s.Point("Spout", new Vector3(radius + 2.0f, 0, 0), Vector3.UnitX);
        return s;
    }

    static (Vector3, Vector3) Corners(int side, float spread) => side switch
    {
        0 => (new(spread, 0, spread), new(-spread, 0, spread)),
        1 => (new(-spread, 0, spread), new(-spread, 0, -spread)),
        2 => (new(-spread, 0, -spread), new(spread, 0, -spread)),
        _ => (new(spread, 0, -spread), new(spread, 0, spread)),
    };

    /// <summary>A flat strip from a to b, as wide as twice <paramref name="halfWidth"/>, turned to face out from the y axis.</summary>
    internal static void Strip(MeshBuilder kit, Vector3 a, Vector3 b, float halfWidth)
    {
        var outward = ((a + b) / 2).WithY(0).Normalized;
        Strip(kit, a, b, halfWidth, outward.IsTiny ? Vector3.UnitZ : outward);
    }

    /// <summary>A flat strip from a to b whose front looks along <paramref name="facing"/>.</summary>
    internal static void Strip(MeshBuilder kit, Vector3 a, Vector3 b, float halfWidth, Vector3 facing)
    {
        var along = (b - a).Normalized;
        var side = Vector3.Cross(along, facing).Normalized * halfWidth;
        if (side.IsTiny) side = Vector3.Cross(along, Vector3.UnitX).Normalized * halfWidth;
        kit.Quad(a - side, a + side, b + side, b - side);
    }
}
