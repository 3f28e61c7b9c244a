namespace quenlowDrive.Content.Models;

/// <summary>Street furniture and the clutter of a lived-in town, each small, standing on y = 0 and facing +z.</summary>
public static partial class Furniture
{
    /// <summary>An iron lamp post with a four-paned lantern; at night the lantern burns and lights the street.</summary>
    public static Sketch StreetLamp(float height = 3.6f)
    {
        var s = new Sketch("Street lamp", 61);
        var b = s.Body;
        b.Paint(Tints.Iron).Frustum(Vector3.Zero, 0.14f, 0.1f, 0.5f, 6).Frustum(new Vector3(0, 0.5f, 0), 0.06f, 0.045f, height - 0.5f, 6);
        b.Box(new Vector3(0, height - 0.05f, 0), new Vector3(0.3f, 0.06f, 0.3f));
        Square(b, new Vector3(0, height + 0.5f, 0), 0.26f, 0.02f, 0.28f);
        Square(b.Paint(Tints.Snow), new Vector3(0, height + 0.56f, 0), 0.22f, 0.02f, 0.2f);
        Square(b.Paint(Tints.Pane), new Vector3(0, height, 0), 0.12f, 0.2f, 0.5f);
        Square(s.Glow.Paint(Tints.Candle), new Vector3(0, height + 0.01f, 0), 0.13f, 0.21f, 0.48f);
        s.Lamps.Add(new LampSpot(new Vector3(0, height + 0.2f, 0), Tints.Lamplight, 10, 1.0f));
        return s;
    }

    /// <summary>A four-sided frustum turned square to the axes: a lantern's glass and its cap.</summary>
    static MeshBuilder Square(MeshBuilder kit, Vector3 floor, float bottom, float top, float height)
    {
        using (kit.At(floor)) return kit.Lathe([new Vector2(bottom, 0), new Vector2(top, height)], 4, 45);
    }

    /// <summary>A slatted bench on iron legs, snow on its seat.</summary>
    public static Sketch Bench()
    {
        var s = new Sketch("Bench", 62);
        var b = s.Body;
        b.Paint(Tints.Iron).Block(new Vector3(0.75f, 0, 0), new Vector3(0.06f, 0.45f, 0.45f)).Block(new Vector3(-0.75f, 0, 0), new Vector3(0.06f, 0.45f, 0.45f));
        b.Block(new Vector3(0.75f, 0.45f, -0.2f), new Vector3(0.06f, 0.45f, 0.06f)).Block(new Vector3(-0.75f, 0.45f, -0.2f), new Vector3(0.06f, 0.45f, 0.06f));
        b.Paint(Tints.Pine).Block(new Vector3(0, 0.42f, 0.02f), new Vector3(1.7f, 0.06f, 0.42f), new BoxFaces { Top = Calc.Lerp(Tints.Pine, Tints.Snow, 0.7f) });
        b.Block(new Vector3(0, 0.62f, -0.21f), new Vector3(1.7f, 0.24f, 0.05f)).Block(new Vector3(0, 0.88f, -0.21f), new Vector3(1.7f, 0.1f, 0.05f), new BoxFaces { Top = Tints.Snow });
        return s;
    }

    /// <summary>A length of split-rail fence between two posts, along x from -length/2 to length/2.</summary>
    public static Sketch Fence(float length = 2.5f)
    {
        var s = new Sketch("Fence", 63);
        var b = s.Body;
        foreach (float x in (ReadOnlySpan<float>)[-length / 2, length / 2])
        {
            b.Paint(Tints.DarkTimber).Block(new Vector3(x, 0, 0), new Vector3(0.12f, 1.15f, 0.12f), new BoxFaces { Top = Tints.Snow });
        }

        b.Paint(Tints.Timber).Box(new Vector3(0, 0.45f, 0.08f), new Vector3(length, 0.08f, 0.06f)).Box(new Vector3(0, 0.9f, 0.08f), new Vector3(length, 0.08f, 0.06f), new BoxFaces { Top = Tints.Snow });
        return s;
    }

    /// <summary>A stack of split logs between two posts, their ends toward +z, snow on top.</summary>
    public static Sketch Woodpile(float length = 1.8f, float height = 1.1f)
    {
        var s = new Sketch("Woodpile", 64);
        Dwellings.Woodpile(s, Vector3.Zero, new Vector2(length, 0.7f), height);
        return s;
    }

    /// <summary>A slatted crate with a little snow on its lid.</summary>
    public static Sketch Crate(float size = 0.8f)
    {
        var s = new Sketch("Crate", 65);
        var b = s.Body;
        b.Paint(Tints.Pine).Vary(0.3f, 0.25f).BevelBox(new Vector3(0, size / 2, 0), new Vector3(size, size, size), 0.05f);
        b.Vary(0).Paint(Tints.Snow).Block(new Vector3(0, size, 0), new Vector3(size * 0.8f, 0.05f, size * 0.8f));
        return s;
    }

    /// <summary>A bellied barrel bound with iron hoops, its lid snowed over.</summary>
    public static Sketch Barrel()
    {
        var s = new Sketch("Barrel", 66);
        var b = s.Body;
        b.Paint(Tints.Timber).Smooth(40).Lathe([new Vector2(0.26f, 0), new Vector2(0.32f, 0.45f), new Vector2(0.26f, 0.9f)], 8);
        b.Faceted().Paint(Tints.Iron).Cylinder(new Vector3(0, 0.12f, 0), 0.285f, 0.06f, 8).Cylinder(new Vector3(0, 0.72f, 0), 0.285f, 0.06f, 8);
        return s;
    }

    /// <summary>A letterbox on a post, its flag raised.</summary>
    public static Sketch Mailbox()
    {
        var s = new Sketch("Mailbox", 67);
        var b = s.Body;
        b.Paint(Tints.DarkTimber).Block(Vector3.Zero, new Vector3(0.1f, 1.0f, 0.1f));
        b.Paint(Color.Hex(0x22314f)).Block(new Vector3(0, 1.0f, 0), new Vector3(0.28f, 0.26f, 0.45f));
        using (b.At(0, 1.26f, 0))
        using (b.Turned(90, 0, 0)) b.Cylinder(new Vector3(0, -0.225f, 0), 0.14f, 0.45f, 6);
        b.Paint(Tints.Snow).Box(new Vector3(0, 1.41f, 0), new Vector3(0.14f, 0.04f, 0.4f));
        b.Paint(Tints.SignalRed).Box(new Vector3(0.16f, 1.3f, -0.1f), new Vector3(0.02f, 0.22f, 0.08f));
        b.Paint(Tints.Brass).Panel(new Vector2(0, 1.13f), new Vector2(0.14f, 0.05f), 0.231f);
        return s;
    }

    /// <summary>A snowman: three balls, coal eyes, a carrot nose, stick arms and a red scarf.</summary>
    public static Sketch Snowman()
    {
        var s = new Sketch("Snowman", 68);
        var b = s.Body;
        b.Paint(Tints.Snow).Vary(0.3f, 0.4f, Tints.SnowShade).Smooth(70);
        b.Sphere(new Vector3(0, 0.4f, 0), 0.4f, 3).Sphere(new Vector3(0, 0.98f, 0), 0.29f, 3).Sphere(new Vector3(0, 1.43f, 0), 0.2f, 3);
        b.Vary(0).Faceted().Paint(Tints.SignalRed).Cylinder(new Vector3(0, 1.18f, 0), 0.2f, 0.09f, 6);
        b.Box(new Vector3(0.12f, 1.05f, 0.19f), new Vector3(0.08f, 0.22f, 0.03f));
        using (b.At(0, 1.44f, 0.19f))
        using (b.Turned(90, 0, 0)) b.Paint(Color.Hex(0xe0782a)).Cone(Vector3.Zero, 0.035f, 0.2f, 4);
        // Coal eyes and buttons, pressed into the snow.
        b.Paint(Tints.Tar).Panel(new Vector2(0.07f, 1.5f), new Vector2(0.045f, 0.045f), 0.18f).Panel(new Vector2(-0.07f, 1.5f), new Vector2(0.045f, 0.045f), 0.18f);
        b.Panel(new Vector2(0, 1.0f), new Vector2(0.055f, 0.055f), 0.29f).Panel(new Vector2(0, 0.86f), new Vector2(0.055f, 0.055f), 0.285f);
        using (b.Turned(0, 0, 30)) b.Paint(Tints.Bark).Box(new Vector3(0.72f, 0.72f, 0), new Vector3(0.5f, 0.04f, 0.04f));
        using (b.Turned(0, 0, -25)) b.Box(new Vector3(-0.72f, 0.66f, 0), new Vector3(0.5f, 0.04f, 0.04f));
        return s;
    }

    /// <summary>A wooden sledge on curled runners, parked with its rope trailing toward +z.</summary>
    public static Sketch Sled()
    {
        var s = new Sketch("Sled", 69);
        var b = s.Body;
        foreach (float x in (ReadOnlySpan<float>)[-0.22f, 0.22f])
        {
            b.Paint(Tints.FaluRed).Block(new Vector3(x, 0, -0.05f), new Vector3(0.04f, 0.05f, 1.0f));
            b.Beam(new Vector3(x, 0.03f, 0.43f), new Vector3(x, 0.2f, 0.58f), new Vector2(0.04f, 0.04f));
            b.Paint(Tints.Pine).Block(new Vector3(x, 0.05f, -0.05f), new Vector3(0.04f, 0.16f, 0.7f));
        }

        b.Paint(Tints.Pine).Block(new Vector3(0, 0.21f, -0.05f), new Vector3(0.56f, 0.04f, 0.85f), new BoxFaces { Top = Calc.Lerp(Tints.Pine, Tints.Snow, 0.4f) });
        b.Paint(Color.Hex(0xb49a6c)).Box(new Vector3(0, 0.03f, 0.72f), new Vector3(0.03f, 0.03f, 0.5f));
        return s;
    }
}
