using quenlowDrive.Content.Models;

namespace quenlowDrive.Content.Scenes;

/// <summary>
/// The valley line's old carriages, drawn along x with the floor at y = 0: the lit saloon the driver rides in, with its
/// bays of facing benches and little tables under the windows, and the outside of a carriage for the train that
/// passes. Windows are on both long sides, +z and -z.
/// </summary>
internal static class Carriage
{
    public const float Length = 16, Width = 2.9f, Ceiling = 2.35f;

    /// <summary>The floor's height above the rails.</summary>
    public const float FloorHeight = 1.15f;

    /// <summary>The middles of the window bays along x.</summary>
    public static readonly float[] Bays = [-6, -3, 0, 3, 6];

    const float WindowWidth = 1.9f, Sill = 0.85f, Lintel = 1.85f, Wall = 0.08f;

    static readonly Color Plush = Color.Hex(0x7a2e2a), PlushDark = Color.Hex(0x5a201e), Panelling = Color.Hex(0x6b4a30);
    static readonly Color Livery = Color.Hex(0x2f4a3a), Lining = Color.Hex(0xd8c99a), Roof = Color.Hex(0x4a4c50);
    static readonly Color LampWarm = Color.Hex(0xffc27a);

    /// <summary>The saloon from inside, its three ceiling lamps burning whatever the hour.</summary>
    public static Sketch Saloon()
    {
        var s = new Sketch("Saloon", 41);
        var body = s.Body;
        body.Paint(Tints.DarkTimber).Block(new Vector3(0, -0.12f, 0), new Vector3(Length, 0.12f, Width));
        body.Paint(Color.Hex(0x3b4350)).Block(new Vector3(0, 0.005f, 0), new Vector3(Length - 0.2f, 0.01f, 0.7f));
        body.Paint(Tints.Cream).Block(new Vector3(0, Ceiling, 0), new Vector3(Length, 0.08f, Width));
        foreach (int side in (ReadOnlySpan<int>)[-1, 1])
        {
            SideWall(body, side);

            // The coving where the walls meet the ceiling, and the luggage racks along them.
            body.Paint(Tints.Cream).Box(new Vector3(0, Ceiling - 0.12f, side * (Width / 2 - 0.14f)), new Vector3(Length, 0.24f, 0.28f));
            body.Paint(Tints.Brass).Box(new Vector3(0, 2.02f, side * (Width / 2 - 0.24f)), new Vector3(Length - 0.4f, 0.03f, 0.42f));
            foreach (float bay in Bays) Bay(body, bay, side);
        }

        foreach (int end in (ReadOnlySpan<int>)[-1, 1]) EndWall(s, end);
        foreach (float x in (ReadOnlySpan<float>)[-5, 0, 5])
        {
            var lamp = s.Part("Ceiling lamp", new Vector3(x, Ceiling - 0.08f, 0));
            lamp.Material = ModelMaterials.LampGlow;
            lamp.Kit.Paint(LampWarm).Box(new Vector3(0, -0.06f, 0), new Vector3(0.5f, 0.1f, 0.26f));
            s.Lamps.Add(new LampSpot(new Vector3(x, Ceiling - 0.3f, 0), LampWarm, 6, 0.85f, NightOnly: false));
        }

        // Luggage: a case and a kitbag on the racks, the driver's bag on the bench.
        body.Paint(Color.Hex(0x6a4b2c)).Box(new Vector3(0.4f, 2.16f, 1.2f), new Vector3(0.7f, 0.24f, 0.36f));
        body.Paint(Tints.Brass).Box(new Vector3(0.4f, 2.16f, 1.01f), new Vector3(0.1f, 0.05f, 0.02f));
        body.Paint(Tints.Sage).Box(new Vector3(-5.6f, 2.17f, -1.2f), new Vector3(0.8f, 0.26f, 0.3f));
        body.Paint(Color.Hex(0x23345e)).Box(new Vector3(0.8f, 0.6f, 0.62f), new Vector3(0.32f, 0.26f, 0.22f));

        // A tin cup and a ticket on the driver's table.
        body.Paint(Tints.Zinc).Cylinder(new Vector3(-0.15f, 0.76f, 1.05f), 0.045f, 0.1f, 6);
        body.Paint(Tints.White).Box(new Vector3(0.12f, 0.765f, 0.95f), new Vector3(0.16f, 0.005f, 0.08f));
        return s;
    }

    /// <summary>A carriage of the passing train from outside, every window lit and every seat empty.</summary>
    public static Sketch Outside(int seed, bool cab)
    {
        var s = new Sketch(cab ? "Engine" : "Carriage", seed);
        var body = s.Body;
        body.Paint(Livery).Block(Vector3.Zero, new Vector3(Length, 2.5f, Width));
        body.Paint(Lining).Box(new Vector3(0, 0.8f, 0), new Vector3(Length + 0.01f, 0.08f, Width + 0.01f));
        body.Paint(Roof).Block(new Vector3(0, 2.5f, 0), new Vector3(Length - 0.2f, 0.22f, Width - 0.3f));
        foreach (int end in (ReadOnlySpan<int>)[-1, 1])
        {
            body.Paint(Tints.Iron).Block(new Vector3(end * (Length / 2 - 2.4f), -FloorHeight + 0.35f, 0), new Vector3(2.8f, 0.8f, 2.2f));
            body.Paint(Tints.Rubber).Box(new Vector3(end * (Length / 2 + 0.25f), 0.35f, 0), new Vector3(0.5f, 0.5f, 1.2f));
        }

        foreach (int side in (ReadOnlySpan<int>)[-1, 1])
        {
            foreach (float bay in Bays)
            {
                var pane = new Vector3(bay, (Sill + Lintel) / 2, side * (Width / 2 + 0.005f));
                body.Paint(Tints.Pane).Box(pane, new Vector3(WindowWidth, Lintel - Sill, 0.01f));
                s.Glow.Paint(Tints.Lamplight).Box(pane + new Vector3(0, 0, side * 0.01f), new Vector3(WindowWidth - 0.08f, Lintel - Sill - 0.08f, 0.01f));
            }
        }

        if (cab) s.Lamps.Add(new LampSpot(new Vector3(-Length / 2 - 0.4f, 1.2f, 0), Tints.Candle, 18, 2.2f));
        return s;
    }

    /// <summary>A long side with its row of windows: panels below and above, pillars between.</summary>
    static void SideWall(MeshBuilder body, int side)
    {
        float z = side * (Width / 2 - Wall / 2);
        body.Paint(Panelling).Block(new Vector3(0, 0, z), new Vector3(Length, Sill, Wall));
        body.Paint(Tints.Cream).Block(new Vector3(0, Lintel, z), new Vector3(Length, Ceiling - Lintel, Wall));
        float from = -Length / 2;
        foreach (float bay in Bays)
        {
            float to = bay - WindowWidth / 2;
            body.Paint(Panelling).Block(new Vector3((from + to) / 2, Sill, z), new Vector3(to - from, Lintel - Sill, Wall));
            body.Paint(Tints.Timber).Box(new Vector3(bay, Sill + 0.02f, z - side * 0.08f), new Vector3(WindowWidth + 0.1f, 0.04f, 0.16f));
            from = bay + WindowWidth / 2;
        }

        body.Paint(Panelling).Block(new Vector3((from + Length / 2) / 2, Sill, z), new Vector3(Length / 2 - from, Lintel - Sill, Wall));
    }

    /// <summary>Two benches facing each other across a little table under a window.</summary>
    static void Bay(MeshBuilder body, float bay, int side)
    {
        float z = side * (Width / 2 - 0.52f);
        foreach (int facing in (ReadOnlySpan<int>)[-1, 1])
        {
            // The bench on the far side of the table faces back toward it.
            float x = bay - facing * 0.72f;
            body.Paint(Tints.DarkTimber).Block(new Vector3(x, 0, z), new Vector3(0.46f, 0.38f, 0.9f));
            body.Paint(Plush).Block(new Vector3(x, 0.38f, z), new Vector3(0.5f, 0.1f, 0.92f));
            body.Paint(PlushDark).Box(new Vector3(x - facing * 0.27f, 0.86f, z), new Vector3(0.12f, 0.8f, 0.92f));
            body.Paint(Tints.DarkTimber).Box(new Vector3(x - facing * 0.27f, 1.29f, z), new Vector3(0.14f, 0.06f, 0.94f));
        }

        body.Paint(Tints.Timber).Box(new Vector3(bay, 0.72f, side * (Width / 2 - 0.38f)), new Vector3(0.62f, 0.04f, 0.56f));
        body.Paint(Tints.Iron).Box(new Vector3(bay, 0.36f, side * (Width / 2 - 0.5f)), new Vector3(0.05f, 0.7f, 0.05f));
    }

    /// <summary>An end wall with its door into the next carriage, a lit pane in the door.</summary>
    static void EndWall(Sketch s, int end)
    {
        float x = end * (Length / 2 - Wall / 2);
        s.Body.Paint(Panelling).Block(new Vector3(x, 0, 0), new Vector3(Wall, Ceiling, Width));
        s.Body.Paint(Tints.DarkTimber).Block(new Vector3(x - end * 0.05f, 0, 0), new Vector3(0.04f, 2, 0.8f));
        s.Body.Paint(Tints.Pane).Box(new Vector3(x - end * 0.075f, 1.45f, 0), new Vector3(0.01f, 0.5f, 0.45f));
        s.Body.Paint(Tints.Brass).Box(new Vector3(x - end * 0.09f, 1, 0.3f), new Vector3(0.04f, 0.04f, 0.12f));
    }
}
