namespace quenlowDrive.Content.Models;

public static partial class TruckShapes
{
    /// <summary>A door, hinged at its front edge: its mesh lies behind the hinge (toward -z). <paramref name="side"/> is -1 left, 1 right.</summary>
    public static Mesh Door(int side)
    {
        var skin = new TruckSkin(140 + side);
        var k = skin.Kit;
        skin.In(PaintSlot.Body).Box(new Vector3(0, 0, -0.44f), new Vector3(0.05f, 0.72f, 0.88f));
        skin.In(PaintSlot.Stripe).Box(new Vector3(side * 0.03f, 0.3f, -0.44f), new Vector3(0.01f, 0.05f, 0.86f));
        skin.In(PaintSlot.Edge).Box(new Vector3(side * 0.03f, -0.33f, -0.44f), new Vector3(0.01f, 0.05f, 0.86f));
        skin.In(PaintSlot.Fleck);
        for (int i = 0; i < 4; i++)
        {
            using (k.At(side * 0.026f, -0.2f + i * 0.11f, -0.15f - i * 0.19f))
            using (k.Turned(0, side * 90, 0)) k.Panel(Vector2.Zero, new Vector2(0.07f, 0.02f), 0);
        }

        // The brass post horn on a navy roundel, and the handle.
        using (k.At(side * 0.026f, 0.02f, -0.42f))
        using (k.Turned(0, 0, -side * 90))
        {
            skin.In(PaintSlot.Fixed, Color.Hex(0x1d2b45)).Cylinder(Vector3.Zero, 0.13f, 0.012f, 8);
            skin.In(PaintSlot.Fixed, Tints.Brass).Cylinder(new Vector3(0, 0.012f, 0), 0.09f, 0.006f, 6);
        }

        skin.In(PaintSlot.Fixed, Chrome).Box(new Vector3(side * 0.035f, 0.22f, -0.78f), new Vector3(0.02f, 0.03f, 0.12f));
        return skin.Build(side < 0 ? "Truck door left" : "Truck door right");
    }

    /// <summary>The tailgate, drawn up from its hinge on the bed's rear edge; it opens by turning -90° about x.</summary>
    public static Mesh Tailgate()
    {
        var skin = new TruckSkin(143);
        var k = skin.Kit;
        skin.In(PaintSlot.Body).Box(new Vector3(0, 0.22f, -0.03f), new Vector3(1.48f, 0.44f, 0.05f));
        skin.In(PaintSlot.Roof).Box(new Vector3(0, 0.45f, -0.03f), new Vector3(1.5f, 0.04f, 0.07f));
        skin.In(PaintSlot.Stripe).Box(new Vector3(0, 0.36f, -0.057f), new Vector3(1.36f, 0.05f, 0.01f));
        skin.In(PaintSlot.Edge).Box(new Vector3(0, 0.03f, -0.057f), new Vector3(1.36f, 0.04f, 0.01f));
        skin.In(PaintSlot.Fixed, Chrome);
        foreach (float x in Sides) k.Box(new Vector3(x * 0.66f, 0.4f, -0.03f), new Vector3(0.08f, 0.05f, 0.09f));
        using (k.At(0, 0.2f, -0.056f))
        using (k.Turned(-90, 0, 0)) skin.In(PaintSlot.Fixed, Tints.Brass).Cylinder(Vector3.Zero, 0.08f, 0.006f, 6);
        return skin.Build("Truck tailgate");
    }

    /// <summary>The windows: windscreen, door glass and the rear window, seen through from outside.</summary>
    public static Mesh Glass()
    {
        var k = new MeshBuilder(144);
        k.Paint(Color.White);

        // Windscreen, leaning back; corners clockwise seen from in front, where +x is the left.
        k.Quad(new Vector3(0.64f, 0.93f, 0.675f), new Vector3(-0.64f, 0.93f, 0.675f), new Vector3(-0.71f, 0.45f, 0.925f), new Vector3(0.71f, 0.45f, 0.925f));
        foreach (float x in Sides)
        {
            // Door glass: to someone looking at the right (+x) side, +z is on their right.
            float s = x;
            var (front, back) = (0.67f, -0.06f);
            var topFront = new Vector3(s * 0.69f, 0.93f, front - 0.02f);
            var topBack = new Vector3(s * 0.69f, 0.93f, back);
            var lowBack = new Vector3(s * 0.765f, 0.45f, back);
            var lowFront = new Vector3(s * 0.75f, 0.45f, 0.9f);
            if (s > 0) k.Quad(topBack, topFront, lowFront, lowBack);
            else k.Quad(topFront, topBack, lowBack, lowFront);
        }

        k.Quad(new Vector3(-0.66f, 0.9f, -0.165f), new Vector3(0.66f, 0.9f, -0.165f), new Vector3(0.7f, 0.47f, -0.165f), new Vector3(-0.7f, 0.47f, -0.165f));
        return k.Build("Truck glass");
    }

    /// <summary>A wing mirror on its arm from the windscreen pillar; its glass looks back. <paramref name="side"/> is -1 left, 1 right.</summary>
    public static Mesh Mirror(int side)
    {
        var k = new MeshBuilder(145 + side);
        k.Paint(Chrome).Beam(new Vector3(0, 0, 0), new Vector3(side * 0.07f, 0.1f, -0.02f), new Vector2(0.025f, 0.025f));
        k.Paint(Black).Box(new Vector3(side * 0.08f, 0.16f, -0.03f), new Vector3(0.06f, 0.17f, 0.06f));
        using (k.At(side * 0.08f, 0.16f, -0.061f))
        using (k.Turned(0, 180, 0)) k.Paint(Color.Hex(0x9fb2c8)).Panel(Vector2.Zero, new Vector2(0.045f, 0.14f), 0);
        return k.Build(side < 0 ? "Truck mirror left" : "Truck mirror right");
    }

    /// <summary>The bumper-bar upgrade: a heavy steel push frame across the grille.</summary>
    public static Mesh BumperBar()
    {
        var k = new MeshBuilder(147);
        k.Paint(Color.Hex(0x5d6670)).Vary(0.2f, 0.2f);
        k.Box(new Vector3(0, -0.25f, 2.1f), new Vector3(1.5f, 0.16f, 0.14f)).Box(new Vector3(0, 0.3f, 2.08f), new Vector3(0.9f, 0.09f, 0.09f));
        foreach (float x in Sides)
        {
            k.Box(new Vector3(x * 0.36f, 0.02f, 2.08f), new Vector3(0.09f, 0.6f, 0.09f));
            k.Beam(new Vector3(x * 0.36f, 0.3f, 2.08f), new Vector3(x * 0.62f, -0.18f, 2.08f), new Vector2(0.08f, 0.08f));
        }

        k.Vary(0).Paint(Color.Hex(0xd9a21e)).Box(new Vector3(0, -0.25f, 2.175f), new Vector3(1.1f, 0.05f, 0.01f));
        return k.Build("Truck bumper bar");
    }

    /// <summary>The head lamps' glass alight, just in front of the lenses.</summary>
    public static Mesh HeadlampGlow()
    {
        var k = new MeshBuilder(148);
        foreach (float x in Sides)
        {
            using (k.At(x * 0.72f, 0.02f, 1.992f))
            using (k.Turned(90, 0, 0)) k.Paint(Color.Hex(0xfff4d6)).Cylinder(Vector3.Zero, 0.095f, 0.012f, 6);
        }

        return k.Build("Truck head lamps");
    }
}
