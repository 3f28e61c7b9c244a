namespace quenlowDrive.Content.Models;

public static partial class Civic
{
    /// <summary>
    /// A roadside shelter open to the front: three boarded walls under a lean-to roof, a bench along the back and an
    /// iron stove whose fire shows at night. Points: "Stove" in front of the stove, "Bench" on the bench.
    /// </summary>
    public static Sketch Shelter()
    {
        var s = new Sketch("Shelter", 31);
        var b = s.Body;
        const float w = 4.4f, d = 2.6f, back = 2.9f, front = 2.3f;
        b.Paint(Tints.Timber).Vary(0.25f, 0.7f);
        b.Block(new Vector3(0, 0, -d / 2 + 0.06f), new Vector3(w, back, 0.12f));
        b.Block(new Vector3(w / 2 - 0.06f, 0, 0), new Vector3(0.12f, front, d)).Block(new Vector3(w / 2 - 0.06f, front, -d / 4), new Vector3(0.12f, back - front, d / 2));
        b.Block(new Vector3(-w / 2 + 0.06f, 0, 0), new Vector3(0.12f, front, d)).Block(new Vector3(-w / 2 + 0.06f, front, -d / 4), new Vector3(0.12f, back - front, d / 2));
        b.Vary(0);
        b.Paint(Tints.Tar).Taper(new Vector3(0, front, 0.1f), new Vector2(w + 0.5f, d + 0.9f), new Vector2(w + 0.5f, 0.2f), back - front + 0.2f, new Vector2(0, -(d + 0.9f) / 2 + 0.1f));
        b.Paint(Tints.Snow).Vary(0.4f, 0.6f, Tints.SnowShade).Taper(new Vector3(0, front + 0.1f, 0.1f), new Vector2(w + 0.4f, d + 0.85f), new Vector2(w + 0.4f, 0.2f), back - front + 0.25f, new Vector2(0, -(d + 0.85f) / 2 + 0.1f));
        b.Vary(0);

        // The bench, a board floor swept of snow, and the stove with its pipe out through the roof.
        b.Paint(Tints.Pine).Block(new Vector3(-0.6f, 0.42f, -d / 2 + 0.35f), new Vector3(2.6f, 0.08f, 0.45f));
        b.Paint(Tints.DarkTimber).Block(new Vector3(-1.7f, 0, -d / 2 + 0.35f), new Vector3(0.1f, 0.42f, 0.4f)).Block(new Vector3(0.5f, 0, -d / 2 + 0.35f), new Vector3(0.1f, 0.42f, 0.4f));
        b.Paint(Tints.Timber.Shaded(0.8f)).Block(Vector3.Zero, new Vector3(w - 0.2f, 0.06f, d - 0.1f));
        var stove = new Vector3(1.45f, 0, -0.55f);
        b.Paint(Tints.Iron).Block(stove, new Vector3(0.6f, 0.12f, 0.5f)).Block(stove + new Vector3(0, 0.12f, 0), new Vector3(0.5f, 0.55f, 0.45f));
        b.Block(stove + new Vector3(0, 0.67f, 0), new Vector3(0.56f, 0.06f, 0.5f)).Cylinder(stove + new Vector3(0, 0.73f, -0.08f), 0.07f, 2.3f, 6);
        b.Paint(Tints.Ember.Shaded(0.35f)).Panel(new Vector2(stove.X, 0.42f), new Vector2(0.24f, 0.18f), stove.Z + 0.235f);
        s.Glow.Paint(Tints.Ember).Panel(new Vector2(stove.X, 0.42f), new Vector2(0.22f, 0.16f), stove.Z + 0.25f);
        s.Lamps.Add(new LampSpot(stove + new Vector3(0, 0.6f, 0.5f), Tints.Ember, 5, 1.2f));
        s.Smoke.Add(stove + new Vector3(0, 3.1f, -0.08f));
        s.Point("Stove", stove + new Vector3(0, 0, 0.75f), -Vector3.UnitZ);
        s.Point("Bench", new Vector3(-0.6f, 0.46f, -d / 2 + 0.35f), Vector3.UnitZ);
        s.Drift(new Vector3(0, 0, -d / 2 - 0.2f), new Vector2(w, 0.2f), 0.3f);
        return s;
    }

    /// <summary>
    /// A fuel stop: a little kiosk with its sign, and beside it to the east a canopy on two posts over one pump.
    /// Points: "Pump" where a truck stops to fill, "Door".
    /// </summary>
    public static Sketch FuelStation(string signText)
    {
        var s = new Sketch("Fuel station", 33);
        var shape = new HouseShape(4, 4, 2.8f, 1.3f, true, Tints.Cream, Tints.RustTin, Tints.DarkStone, PlinthHeight: 0.3f, Overhang: 0.35f);
        s.House(shape).Drift(Vector3.Zero, new Vector2(4, 4));
        var f = Vector3.UnitZ;
        s.Door(new Vector3(-0.8f, 0, 2), f, new Vector2(0.9f, 2.0f), Tints.FaluRed, Tints.FaluRed, glazed: true);
        s.Window(new Vector3(0.8f, 1.45f, 2), f, new Vector2(1.2f, 1.0f), new WindowLook(Tints.FaluRed, Sill: true));
        s.Window(new Vector3(2, 1.45f, 0), Vector3.UnitX, new Vector2(0.9f, 0.9f), new WindowLook(Tints.FaluRed));
        s.Sign(new Vector3(0, 2.95f, 2), f, signText, 0.45f, Tints.FaluRed, Tints.Cream, Tints.Cream);

        // The canopy, its edge painted red, lamps under it.
        var b = s.Body;
        float x = 5.2f;
        b.Paint(Tints.White).Block(new Vector3(x, 0, -1.6f), new Vector3(0.22f, 3.6f, 0.22f)).Block(new Vector3(x, 0, 1.6f), new Vector3(0.22f, 3.6f, 0.22f));
        b.Paint(Tints.FaluRed).Block(new Vector3(x - 0.7f, 3.6f, 0), new Vector3(5, 0.4f, 4.6f), new BoxFaces { Top = Tints.Snow });
        b.Paint(Tints.Snow).Vary(0.4f, 0.6f, Tints.SnowShade).Taper(new Vector3(x - 0.7f, 4.0f, 0), new Vector2(4.9f, 4.5f), new Vector2(4.2f, 3.8f), 0.18f);
        b.Vary(0);
        b.Paint(Tints.Stone).Block(new Vector3(x, 0, 0), new Vector3(1, 0.16f, 3.8f), new BoxFaces { Top = Calc.Lerp(Tints.Stone, Tints.Snow, 0.3f) });
        Pump(s, new Vector3(x, 0.16f, 0), 0);
        s.Glow.Paint(Tints.Candle).Panel(new Vector2(x - 0.7f, 3.7f), new Vector2(4.6f, 0.12f), 2.31f);
        s.Lamps.Add(new LampSpot(new Vector3(x - 0.7f, 3.3f, 0), Color.Hex(0xfff0d0), 9, 1.1f));
        s.Point("Pump", new Vector3(x - 2.2f, 0, 0), Vector3.UnitZ);
        return s;
    }

    /// <summary>A fuel pump: a rounded red cabinet, a glass dial head, a hose hung on its side. Its front faces +z turned by yaw.</summary>
    public static void Pump(Sketch s, Vector3 floor, float yaw)
    {
        var b = s.Body;
        using (b.With(Matrix4x4.CreateRotationY(yaw * Calc.DegToRad) * Matrix4x4.CreateTranslation(floor)))
        {
            b.Paint(Tints.DarkStone).Block(Vector3.Zero, new Vector3(0.62f, 0.12f, 0.5f));
            b.Paint(Tints.FaluRed).Box(new Vector3(0, 0.82f, 0), new Vector3(0.52f, 1.4f, 0.4f));
            b.Paint(Tints.Cream).Taper(new Vector3(0, 1.52f, 0), new Vector2(0.46f, 0.3f), new Vector2(0.36f, 0.26f), 0.42f);
            b.Paint(Tints.Pane).Panel(new Vector2(0, 1.72f), new Vector2(0.3f, 0.22f), 0.155f);
            b.Paint(Tints.White).Panel(new Vector2(0, 1.0f), new Vector2(0.34f, 0.1f), 0.205f);
            b.Paint(Tints.Rubber).Box(new Vector3(-0.29f, 0.9f, 0), new Vector3(0.05f, 0.9f, 0.05f)).Box(new Vector3(-0.31f, 1.3f, 0), new Vector3(0.08f, 0.18f, 0.1f));
            b.Paint(Tints.Snow).Block(new Vector3(0, 1.93f, 0), new Vector3(0.4f, 0.05f, 0.26f));
        }

        using (s.Glow.With(Matrix4x4.CreateRotationY(yaw * Calc.DegToRad) * Matrix4x4.CreateTranslation(floor))) s.Glow.Paint(Tints.Candle).Panel(new Vector2(0, 1.72f), new Vector2(0.3f, 0.22f), 0.165f);
    }

    /// <summary>
    /// A radio mast: a red and white lattice tower on a concrete foot, a lamp at its top that the game lights when
    /// the mast is on air (child "Beacon"), and a switch box at its foot whose lever (child "Lever") turns about
    /// its x axis. Points: "Switch" in front of the box.
    /// </summary>
    public static Sketch RadioMast(float height = 26)
    {
        var s = new Sketch("Radio mast", 35);
        var b = s.Body;
        b.Paint(Calc.Lerp(Tints.Stone, Tints.Snow, 0.25f)).Block(Vector3.Zero, new Vector3(2.4f, 0.5f, 2.4f), new BoxFaces { Top = Tints.Snow });
        const int bands = 6;
        float foot = 1.0f, top = 0.35f;
        Vector3 Leg(int leg, float y)
        {
            float r = Calc.Lerp(foot, top, y / height);
            var (sin, cos) = MathF.SinCos(leg * MathF.Tau / 3 + MathF.PI / 2);
            return new Vector3(cos * r, y, sin * r);
        }

        for (int band = 0; band < bands; band++)
        {
            float y0 = 0.5f + band * (height - 0.5f) / bands, y1 = 0.5f + (band + 1) * (height - 0.5f) / bands;
            var paint = band % 2 == 0 ? Tints.SignalRed : Tints.White;
            for (int leg = 0; leg < 3; leg++)
            {
                var (p0, p1, q0, q1) = (Leg(leg, y0), Leg(leg, y1), Leg((leg + 1) % 3, y0), Leg((leg + 1) % 3, y1));
                b.Paint(paint).Sweep([new Vector2(-0.06f, -0.04f), new Vector2(0.06f, -0.04f), new Vector2(0, 0.07f)], [p0, p1]);

                // Bracing as flat strips, seen from both sides: a zig and a rung.
                Monuments.Strip(s.Bracing.Paint(paint), p0, q1, 0.05f);
                Monuments.Strip(s.Bracing, p1, q1, 0.05f);
            }
        }

        // The aerials on top, and the lamp housing.
        b.Paint(Tints.Steel).Cylinder(new Vector3(0, height, 0), 0.06f, 3.2f, 3);
        b.Paint(Tints.Iron).Cylinder(new Vector3(0, height, 0), 0.22f, 0.4f, 5);
        b.Paint(Color.Hex(0x5a1a16)).Sphere(new Vector3(0, height + 0.55f, 0), 0.16f, 2);
        var beacon = s.Part("Beacon", new Vector3(0, height + 0.55f, 0));
        beacon.Kit.Paint(Color.Hex(0xff3a24)).Sphere(Vector3.Zero, 0.2f, 2);
        (beacon.Material, beacon.Active, beacon.Lamp) = (ModelMaterials.LampGlow, false, new LampSpot(Vector3.Zero, Color.Hex(0xff3a24), 14, 1.5f, NightOnly: false));

        // The switch box on its post, facing the track up to the mast.
        var box = new Vector3(0, 0, 2.4f);
        b.Paint(Tints.Iron).Block(box + new Vector3(0, 0, 0), new Vector3(0.12f, 1.0f, 0.12f));
        b.Paint(Color.Hex(0x6f7a62)).Box(box + new Vector3(0, 1.3f, 0.05f), new Vector3(0.7f, 0.75f, 0.32f));
        b.Paint(Tints.Snow).Block(box + new Vector3(0, 1.68f, 0.05f), new Vector3(0.76f, 0.06f, 0.38f));
        b.Paint(Tints.Tar).Panel(new Vector2(0, 1.3f), new Vector2(0.4f, 0.08f), box.Z + 0.215f);
        b.Paint(Color.Hex(0xd9a21e)).Panel(new Vector2(0.18f, 1.48f), new Vector2(0.12f, 0.12f), box.Z + 0.215f);
        var lever = s.Part("Lever", box + new Vector3(0.2f, 1.3f, 0.24f)).Kit;
        lever.Paint(Tints.Iron).Box(new Vector3(0, 0, 0.03f), new Vector3(0.1f, 0.06f, 0.06f));
        using (lever.Turned(-35, 0, 0)) lever.Paint(Tints.SignalRed).Box(new Vector3(0, 0, 0.16f), new Vector3(0.04f, 0.04f, 0.3f));
        s.Point("Switch", box + new Vector3(0, 0, 0.9f), -Vector3.UnitZ);
        s.Drift(Vector3.Zero, new Vector2(2.4f, 2.4f), 0.25f);
        return s;
    }
}
