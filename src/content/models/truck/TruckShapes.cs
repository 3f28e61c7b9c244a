namespace quenlowDrive.Content.Models;

/// <summary>
/// The post truck's shapes: a rounded little pickup with separate wings, round lamps, a two-tone cab with glass all
/// round, a slatted bed and a hinged tailgate. The painted parts are drawn in <see cref="PaintSlot"/>s.
/// </summary>
public static partial class TruckShapes
{
    static readonly Color Chrome = Color.Hex(0xc9ced4);
    static readonly Color Black = Color.Hex(0x1c1d20);
    static readonly Color Boards = Color.Hex(0x8a6a48);

    /// <summary>Everything painted that does not move: wings, bonnet, cab, pillars, roof, bed and the rear lamps.</summary>
    public static Mesh Body()
    {
        var skin = new TruckSkin(131);
        var k = skin.Kit;

        // Frame, floor pan and running boards.
        skin.In(PaintSlot.Fixed, Black).Box(new Vector3(0, -0.37f, -0.05f), new Vector3(0.9f, 0.18f, 3.7f));
        k.Box(new Vector3(0, -0.25f, 0.4f), new Vector3(1.52f, 0.1f, 1.1f));
        foreach (float x in Sides) k.Box(new Vector3(x * 0.77f, -0.31f, -0.03f), new Vector3(0.16f, 0.05f, 1.8f), new BoxFaces { Top = Color.Hex(0x4a4c50) });

        // Front wings over the front wheels, the bonnet between them, and the cowl under the windscreen.
        skin.In(PaintSlot.Body).Vary(0.08f, 0.8f);
        foreach (float x in Sides)
        {
            k.BevelBox(new Vector3(x * 0.715f, -0.06f, 1.36f), new Vector3(0.26f, 0.46f, 1.12f), 0.11f);
            k.Box(new Vector3(x * 0.705f, -0.2f, 0.82f), new Vector3(0.23f, 0.22f, 0.28f));
        }

        k.BevelBox(new Vector3(0, 0.1f, 1.38f), new Vector3(1.2f, 0.52f, 1.06f), 0.12f);
        k.Box(new Vector3(0, 0.2f, 0.88f), new Vector3(1.58f, 0.44f, 0.18f));

        // The cab's back wall below the rear window, and its quarters behind the doors.
        k.Box(new Vector3(0, 0.08f, -0.13f), new Vector3(1.58f, 0.76f, 0.06f));
        foreach (float x in Sides) k.Box(new Vector3(x * 0.775f, 0.06f, -0.1f), new Vector3(0.05f, 0.72f, 0.12f));

        // Bed sides, their wheel humps inside and the rear wings outside, the corner posts with the lamps.
        float bedLength = TruckGeometry.BedFront - TruckGeometry.BedBack, bedMiddle = (TruckGeometry.BedFront + TruckGeometry.BedBack) / 2;
        foreach (float x in Sides)
        {
            k.Box(new Vector3(x * 0.78f, 0.17f, bedMiddle), new Vector3(0.06f, 0.5f, bedLength));
            k.Box(new Vector3(x * 0.66f, 0.08f, -TruckGeometry.Axle), new Vector3(0.2f, 0.18f, 0.86f));
            k.BevelBox(new Vector3(x * 0.8f, -0.14f, -TruckGeometry.Axle), new Vector3(0.1f, 0.34f, 0.98f), 0.05f);
            k.Box(new Vector3(x * 0.78f, 0.17f, TruckGeometry.BedBack + 0.03f), new Vector3(0.1f, 0.52f, 0.08f));
        }

        k.Vary(0);

        // The bed's floor of boards, and the rails along the tops of its sides.
        skin.In(PaintSlot.Fixed, Boards).Vary(0.2f, 0.3f).Box(new Vector3(0, -0.05f, bedMiddle), new Vector3(1.5f, 0.1f, bedLength));
        k.Vary(0);
        skin.In(PaintSlot.Roof);
        foreach (float x in Sides) k.Box(new Vector3(x * 0.78f, 0.44f, bedMiddle - 0.02f), new Vector3(0.1f, 0.04f, bedLength + 0.04f));

        // The waist band and the lower edges.
        skin.In(PaintSlot.Stripe);
        foreach (float x in Sides)
        {
            k.Box(new Vector3(x * 0.812f, 0.36f, bedMiddle), new Vector3(0.01f, 0.05f, bedLength - 0.1f));
            k.Box(new Vector3(x * 0.847f, 0.0f, 1.36f), new Vector3(0.006f, 0.04f, 0.86f));
        }

        skin.In(PaintSlot.Edge);
        foreach (float x in Sides) k.Box(new Vector3(x * 0.812f, -0.06f, bedMiddle), new Vector3(0.01f, 0.05f, bedLength - 0.1f));
        skin.In(PaintSlot.Fleck);
        for (int i = 0; i < 10; i++)
        {
            float x = i % 2 == 0 ? 0.813f : -0.813f;
            float z = -0.45f - i * 0.15f, y = 0.05f + (i * 37 % 5) * 0.05f;
            using (k.At(x, y, z))
            using (k.Turned(0, x > 0 ? 90 : -90, 0)) k.Panel(Vector2.Zero, new Vector2(0.06f + i % 3 * 0.03f, 0.02f), 0);
        }

        // The greenhouse: pillars, roof rails and the roof, in the roof's colour.
        skin.In(PaintSlot.Roof);
        foreach (float x in Sides)
        {
            k.Beam(new Vector3(x * 0.74f, 0.42f, 0.95f), new Vector3(x * 0.66f, 0.96f, 0.66f), new Vector2(0.07f, 0.07f));
            k.Beam(new Vector3(x * 0.765f, 0.42f, -0.1f), new Vector3(x * 0.69f, 0.96f, -0.1f), new Vector2(0.08f, 0.1f));
            k.Beam(new Vector3(x * 0.69f, 0.95f, 0.66f), new Vector3(x * 0.69f, 0.95f, -0.1f), new Vector2(0.05f, 0.05f));
        }

        k.Box(new Vector3(0, 0.43f, 0.92f), new Vector3(1.5f, 0.04f, 0.08f));
        k.Box(new Vector3(0, 0.44f, -0.13f), new Vector3(1.52f, 0.06f, 0.07f));
        k.Box(new Vector3(0, 0.93f, -0.13f), new Vector3(1.4f, 0.06f, 0.07f));
        k.BevelBox(new Vector3(0, 1.0f, 0.28f), new Vector3(1.44f, 0.12f, 0.98f), 0.05f);

        // Snow lying on the roof, and the little roof lamp with the word on it.
        skin.In(PaintSlot.Fixed, Tints.Snow).Vary(0.3f, 0.3f, Tints.SnowShade).Box(new Vector3(0, 1.065f, 0.2f), new Vector3(1.2f, 0.03f, 0.72f));
        k.Vary(0);
        skin.In(PaintSlot.Fixed, Tints.Cream).Box(new Vector3(0, 1.17f, 0.52f), new Vector3(0.62f, 0.2f, 0.13f));

        // The grille, the front bumper, the lamps' chrome rims, the rear bumper and the exhaust.
        skin.In(PaintSlot.Fixed, Chrome).Box(new Vector3(0, 0.05f, 1.92f), new Vector3(0.66f, 0.46f, 0.05f));
        k.Paint(Black);
        for (int i = 0; i < 5; i++) k.Panel(new Vector2(-0.24f + i * 0.12f, 0.05f), new Vector2(0.05f, 0.36f), 1.947f);
        k.Paint(Chrome).Box(new Vector3(0, -0.27f, 1.99f), new Vector3(1.56f, 0.13f, 0.1f)).Box(new Vector3(0, -0.27f, -2.06f), new Vector3(1.46f, 0.11f, 0.09f));
        foreach (float x in Sides)
        {
            using (k.At(x * 0.72f, 0.02f, 1.9f))
            using (k.Turned(90, 0, 0)) k.Paint(Chrome).Cylinder(Vector3.Zero, 0.115f, 0.09f, 8).Paint(Color.Hex(0xf0ead2)).Cylinder(new Vector3(0, 0.09f, 0), 0.09f, 0.01f, 6);
        }

        using (k.At(0.45f, -0.38f, -1.9f))
        using (k.Turned(90, 0, 0)) k.Paint(Black).Cylinder(new Vector3(0, -0.3f, 0), 0.04f, 0.3f, 5);

        // The rear lamps: red glass on the corner posts, lit by the emission map.
        skin.In(PaintSlot.TailLamp, Color.White);
        foreach (float x in Sides) k.Box(new Vector3(x * 0.78f, 0.28f, TruckGeometry.BedBack - 0.015f), new Vector3(0.08f, 0.13f, 0.03f));
        return skin.Build("Truck body");
    }

    static ReadOnlySpan<float> Sides => [-1, 1];
}
