namespace quenlowDrive.Content.Models;

public static partial class TruckShapes
{
    static readonly Color Leather = Color.Hex(0x5e3b27);
    static readonly Color Ivory = Color.Hex(0xd8ccb0);

    /// <summary>The gauges' centres in the truck's space: the speedometer and, beside it, the fuel gauge.</summary>
    public static readonly Vector3 Speedometer = new(-0.45f, 0.34f, 0.735f), FuelGauge = new(-0.27f, 0.335f, 0.735f);

    /// <summary>The cab inside, in the truck's space: bench seat, dashboard with its gauges and radio, gear lever, a satchel.</summary>
    public static Mesh Interior()
    {
        var k = new MeshBuilder(160);
        k.Paint(Leather).Vary(0.2f, 0.3f).Box(new Vector3(0, 0.0f, 0.12f), new Vector3(1.44f, 0.14f, 0.5f));
        using (k.At(0, 0.07f, -0.1f))
        using (k.Turned(-12, 0, 0)) k.Box(new Vector3(0, 0.26f, 0), new Vector3(1.44f, 0.52f, 0.1f));
        k.Vary(0).Paint(Black).Box(new Vector3(0, -0.19f, 0.55f), new Vector3(1.5f, 0.02f, 0.7f));

        // The dashboard: painted ivory under a dark top, the instruments in a dark panel before the driver.
        k.Paint(Ivory).Box(new Vector3(0, 0.33f, 0.82f), new Vector3(1.52f, 0.22f, 0.16f));
        k.Paint(Color.Hex(0x2a2c30)).Box(new Vector3(0, 0.455f, 0.82f), new Vector3(1.52f, 0.05f, 0.24f));
        k.Box(new Vector3(-0.36f, 0.335f, 0.741f), new Vector3(0.4f, 0.17f, 0.006f));
        foreach (var (at, radius) in (ReadOnlySpan<(Vector3, float)>)[(Speedometer, 0.062f), (FuelGauge, 0.046f)])
        {
            using (k.At(at))
            using (k.Turned(-90, 0, 0)) k.Paint(Chrome).Cylinder(Vector3.Zero, radius + 0.008f, 0.006f, 10).Paint(Color.Hex(0xefe6cc)).Cylinder(new Vector3(0, 0.006f, 0), radius, 0.002f, 10);
        }

        using (k.At(Speedometer + new Vector3(0, 0, -0.01f)))
        using (k.Turned(0, 0, -40)) k.Paint(Tints.SignalRed).Box(new Vector3(0, 0.025f, 0), new Vector3(0.006f, 0.05f, 0.003f));
        k.Paint(Black).Box(new Vector3(0.12f, 0.3f, 0.737f), new Vector3(0.24f, 0.08f, 0.012f));
        using (k.At(0.12f, 0.3f, 0.73f))
        using (k.Turned(0, 180, 0)) k.Paint(Color.Hex(0xffc46b)).Panel(Vector2.Zero, new Vector2(0.16f, 0.025f), 0);
        using (k.At(0.48f, 0.31f, 0.739f))
        using (k.Turned(0, 180, 0)) k.Paint(Ivory.Shaded(0.85f)).Panel(Vector2.Zero, new Vector2(0.3f, 0.12f), 0);

        // Gear lever, and the driver's satchel on the passenger seat.
        k.Paint(Black).Beam(new Vector3(-0.06f, -0.18f, 0.6f), new Vector3(-0.12f, 0.22f, 0.47f), new Vector2(0.02f, 0.02f));
        k.Paint(Ivory).Sphere(new Vector3(-0.12f, 0.24f, 0.465f), 0.03f, 3);
        k.Paint(Color.Hex(0x7a4e2c)).BevelBox(new Vector3(0.4f, 0.2f, 0.1f), new Vector3(0.34f, 0.26f, 0.12f), 0.03f);
        k.Paint(Color.Hex(0x6a4226)).Box(new Vector3(0.4f, 0.28f, 0.165f), new Vector3(0.3f, 0.12f, 0.012f));
        return k.Build("Truck cab");
    }

    /// <summary>The steering column, in its own tilted space: it runs down from the wheel (at the origin) into the dash.</summary>
    public static Mesh SteeringColumn()
    {
        var k = new MeshBuilder(161);
        k.Paint(Black).Cylinder(new Vector3(0, -0.4f, 0), 0.025f, 0.38f, 5);
        return k.Build("Truck steering column");
    }

    /// <summary>The steering wheel in its own plane (x and z), turning about y: an ivory rim, three spokes, a brass horn button.</summary>
    public static Mesh SteeringWheel()
    {
        var k = new MeshBuilder(162);
        const float radius = 0.17f;
        float chord = 2 * radius * MathF.Sin(MathF.PI / 10) + 0.012f, across = radius * MathF.Cos(MathF.PI / 10);
        k.Paint(Ivory);
        for (int i = 0; i < 10; i++)
        {
            using (k.Turned(0, i * 36, 0)) k.Box(new Vector3(0, 0, across), new Vector3(chord, 0.026f, 0.026f));
        }

        k.Paint(Chrome);
        foreach (float angle in (ReadOnlySpan<float>)[90, 270, 180])
        {
            using (k.Turned(0, angle, 0)) k.Box(new Vector3(0, -0.01f, radius / 2), new Vector3(0.022f, 0.012f, radius));
        }

        k.Paint(Black).Cylinder(new Vector3(0, -0.03f, 0), 0.045f, 0.04f, 8).Paint(Tints.Brass).Cylinder(new Vector3(0, 0.01f, 0), 0.03f, 0.008f, 8);
        return k.Build("Truck steering wheel");
    }

    /// <summary>The driver's gloved hand and coat cuff, gripping along its x axis, knuckles up (+y).</summary>
    public static Mesh Hand()
    {
        var k = new MeshBuilder(163);
        k.Paint(Color.Hex(0x6a4a30)).BevelBox(new Vector3(0, 0.0f, 0), new Vector3(0.1f, 0.06f, 0.085f), 0.02f);
        k.BevelBox(new Vector3(0.03f, -0.03f, 0.035f), new Vector3(0.035f, 0.035f, 0.05f), 0.012f);
        using (k.At(-0.07f, 0.005f, -0.02f))
        using (k.Turned(0, 0, 90)) k.Paint(Color.Hex(0x1f2c46)).Cylinder(new Vector3(0, -0.03f, 0), 0.045f, 0.09f, 6);
        k.Paint(Tints.Brass).Box(new Vector3(-0.095f, 0.045f, -0.02f), new Vector3(0.012f, 0.012f, 0.012f));
        return k.Build("Truck hand");
    }

    /// <summary>The fuel gauge's needle, pointing up its y axis from its pivot; it turns about z.</summary>
    public static Mesh FuelNeedle()
    {
        var k = new MeshBuilder(164);
        k.Paint(Tints.SignalRed).Box(new Vector3(0, 0.018f, 0), new Vector3(0.005f, 0.038f, 0.003f)).Paint(Black).Box(Vector3.Zero, new Vector3(0.012f, 0.012f, 0.004f));
        return k.Build("Truck fuel needle");
    }

    /// <summary>The rear-view mirror's housing, at the top of the windscreen.</summary>
    public static Mesh MirrorHousing()
    {
        var k = new MeshBuilder(165);
        k.Paint(Black).BevelBox(new Vector3(0, 0, 0.012f), new Vector3(0.26f, 0.08f, 0.03f), 0.01f).Box(new Vector3(0, 0.05f, 0.02f), new Vector3(0.02f, 0.04f, 0.02f));
        return k.Build("Truck rear-view mirror");
    }

    /// <summary>The rear-view mirror's glass, facing back at the driver, its picture turned left for right as a mirror's is.</summary>
    public static Mesh MirrorGlass()
    {
        var k = new MeshBuilder(166);
        using (k.Turned(0, 180, 0)) k.Paint(Color.White).Panel(Vector2.Zero, new Vector2(0.23f, 0.06f), 0.004f);
        var glass = k.Build("Truck rear-view glass");
        for (int i = 0; i < glass.TexCoords.Length; i++) glass.TexCoords[i] = new Vector2(1 - glass.TexCoords[i].X, glass.TexCoords[i].Y);
        glass.Changed();
        return glass;
    }
}
