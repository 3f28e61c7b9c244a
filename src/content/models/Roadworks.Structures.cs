namespace quenlowDrive.Content.Models;

public static partial class Roadworks
{
    /// <summary>A road bridge's deck along z: its top at y = 0, <paramref name="width"/> across between kerbs, steel beams under it.</summary>
    public static Mesh BridgeDeck(float length, float width = 9)
    {
        var kit = new MeshBuilder(96);
        kit.Paint(Tints.Stone).Vary(0.15f, 1).Block(new Vector3(0, -0.6f, 0), new Vector3(width + 0.8f, 0.6f, length), new BoxFaces { Top = Color.Hex(0x8a93a3) });
        kit.Vary(0).Paint(Tints.Stone).Block(new Vector3(width / 2 + 0.2f, 0, 0), new Vector3(0.4f, 0.22f, length), new BoxFaces { Top = Tints.Snow });
        kit.Block(new Vector3(-width / 2 - 0.2f, 0, 0), new Vector3(0.4f, 0.22f, length), new BoxFaces { Top = Tints.Snow });
        kit.Paint(Tints.Iron).Block(new Vector3(width / 3, -1.5f, 0), new Vector3(0.35f, 0.9f, length)).Block(new Vector3(-width / 3, -1.5f, 0), new Vector3(0.35f, 0.9f, length));
        return kit.Build("Bridge deck");
    }

    /// <summary>An iron railing along z for a bridge's edge: posts every two metres, a top and a middle rail, snow along the top.</summary>
    public static Mesh BridgeRailing(float length)
    {
        var kit = new MeshBuilder(97);
        int posts = Math.Max(2, Calc.RoundToInt(length / 2) + 1);
        for (int i = 0; i < posts; i++) kit.Paint(Tints.Iron).Block(new Vector3(0, 0, -length / 2 + i * length / (posts - 1)), new Vector3(0.08f, 1.05f, 0.08f));
        kit.Box(new Vector3(0, 1.02f, 0), new Vector3(0.07f, 0.07f, length), new BoxFaces { Top = Tints.Snow }).Box(new Vector3(0, 0.55f, 0), new Vector3(0.05f, 0.05f, length));
        return kit.Build("Bridge railing");
    }

    /// <summary>A stone pier for a bridge, from the ground up to <paramref name="height"/>, ice round its foot.</summary>
    public static Sketch BridgePier(float height)
    {
        var s = new Sketch("Bridge pier", 98);
        s.Body.Paint(Tints.Stone).Vary(0.3f, 0.6f).Taper(Vector3.Zero, new Vector2(3.2f, 2.2f), new Vector2(2.6f, 1.7f), height);
        s.Body.Vary(0).Paint(Tints.Ice).Block(Vector3.Zero, new Vector3(3.6f, 0.5f, 2.6f), new BoxFaces { Top = Tints.Snow });
        s.Icicles(new Vector3(-1.3f, height - 0.05f, 0.87f), new Vector3(1.3f, height - 0.05f, 0.87f), 5, 0.6f);
        return s;
    }

    /// <summary>
    /// A tunnel mouth in a stone headwall: an arched opening <paramref name="width"/> wide and <paramref name="height"/>
    /// tall on y = 0, centred on the road, which runs in toward -z; a dark lined throat behind it, two lamps inside,
    /// and the tunnel's name over the arch.
    /// </summary>
    public static Sketch TunnelPortal(string name, float width = 9.5f, float height = 6)
    {
        var s = new Sketch($"Tunnel {name}", 99);
        var b = s.Body;
        float wall = width + 7, top = height + 2.6f, spring = height - width / 2;
        var arch = new List<Vector2> { new(wall / 2, 0), new(wall / 2, top), new(-wall / 2, top), new(-wall / 2, 0), new(-width / 2, 0) };
        for (int i = 0; i <= 8; i++)
        {
            var (sin, cos) = MathF.SinCos(MathF.PI * (1 - i / 8f));
            arch.Add(new Vector2(cos * width / 2, spring + sin * width / 2));
        }

        arch.Add(new Vector2(width / 2, 0));
        b.Paint(Tints.Stone).Vary(0.35f, 0.7f, Tints.DarkStone);
        using (b.At(0, 0, -0.6f)) b.Extrude([.. arch], 1.2f);
        // A ring of dressed stones round the arch, standing a little proud, and a keystone.
        b.Vary(0).Paint(Calc.Lerp(Tints.Stone, Tints.Plaster, 0.3f));
        for (int i = 0; i < 9; i++)
        {
            float angle = 180 - (i + 0.5f) * 20;
            var (sin, cos) = MathF.SinCos(angle * Calc.DegToRad);
            using (b.At(cos * (width / 2 + 0.35f), spring + sin * (width / 2 + 0.35f), 0.05f))
            using (b.Turned(0, 0, angle - 90)) b.Box(Vector3.Zero, new Vector3(width * 0.19f, i == 4 ? 0.95f : 0.7f, 0.14f));
        }

        b.Block(new Vector3(width / 2 + 0.35f, 0, 0.05f), new Vector3(0.7f, spring, 0.14f)).Block(new Vector3(-width / 2 - 0.35f, 0, 0.05f), new Vector3(0.7f, spring, 0.14f));
        b.Paint(Tints.DarkStone).Block(new Vector3(0, top, -0.6f), new Vector3(wall + 0.3f, 0.3f, 1.5f), new BoxFaces { Top = Tints.Snow });
        b.Paint(Tints.Snow).Vary(0.4f, 0.8f, Tints.SnowShade).Taper(new Vector3(0, top + 0.3f, -1.5f), new Vector2(wall + 2, 1.8f), new Vector2(wall - 1, 0.4f), 0.5f, new Vector2(0, -0.6f));
        b.Vary(0);

        // The throat: an arch-shaped lining seen from inside, closed by darkness a few metres in.
        var throat = new MeshBuilder(100);
        var opening = new List<Vector2> { new(-width / 2 + 0.05f, 0) };
        for (int i = 0; i <= 8; i++)
        {
            var (sin, cos) = MathF.SinCos(MathF.PI * (1 - i / 8f));
            opening.Add(new Vector2(cos * (width / 2 - 0.05f), spring + sin * (width / 2 - 0.05f)));
        }

        opening.Add(new Vector2(width / 2 - 0.05f, 0));
        throat.Paint(Color.Hex(0x3a3936)).Vary(0.3f, 1.5f, Color.Hex(0x0c0c10));
        using (throat.At(0, 0, -6.5f)) throat.Extrude([.. opening], 11);
        // Its mouth is left open: only the far end, dark, closes it.
        b.Include(MeshShapes.Keep(MeshShapes.Inverted(throat.Build("Throat")), (a, c, d) => MathF.Max(a.Z, MathF.Max(c.Z, d.Z)) < -1.05f));
        for (int side = -1; side <= 1; side += 2)
        {
            var lamp = new Vector3(side * (width / 2 - 0.25f), spring - 0.3f, -4);
            b.Paint(Tints.Iron).Box(lamp, new Vector3(0.3f, 0.3f, 0.5f));
            s.Glow.Paint(Tints.Lamplight).Box(lamp - new Vector3(side * 0.02f, 0, 0), new Vector3(0.28f, 0.22f, 0.45f));
            s.Lamps.Add(new LampSpot(lamp - new Vector3(side * 0.6f, 0, 0), Tints.Lamplight, 9, 1.0f));
        }

        s.Sign(new Vector3(0, height + 1.1f, 0), Vector3.UnitZ, name.ToUpperInvariant(), 0.7f, Tints.Cream, Tints.Tar, Tints.DarkStone);
        return s;
    }

    /// <summary>A straight length of railway along z: two rails on sleepers bedded in snowy ballast.</summary>
    public static Mesh RailTrack(float length)
    {
        var kit = new MeshBuilder(101);
        kit.Paint(Calc.Lerp(Tints.Stone, Tints.Snow, 0.55f)).Vary(0.3f, 0.5f, Tints.SnowShade).Taper(Vector3.Zero, new Vector2(3.4f, length), new Vector2(2.6f, length), 0.25f);
        kit.Vary(0).Paint(Tints.DarkTimber);
        int sleepers = Math.Max(1, Calc.FloorToInt(length / 0.75f));
        for (int i = 0; i < sleepers; i++) kit.Plane(new Vector3(0, 0.27f, -length / 2 + (i + 0.5f) * length / sleepers), new Vector2(2.4f, 0.24f));
        kit.Paint(Tints.Iron).Block(new Vector3(0.72f, 0.27f, 0), new Vector3(0.07f, 0.14f, length), new BoxFaces { Top = Tints.Steel });
        kit.Block(new Vector3(-0.72f, 0.27f, 0), new Vector3(0.07f, 0.14f, length), new BoxFaces { Top = Tints.Steel });
        return kit.Build("Rail track");
    }
}
