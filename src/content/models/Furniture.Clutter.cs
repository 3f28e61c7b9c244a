namespace quenlowDrive.Content.Models;

public static partial class Furniture
{
    /// <summary>A tall milk churn with a domed lid.</summary>
    public static Sketch MilkChurn()
    {
        var s = new Sketch("Milk churn", 71);
        s.Body.Paint(Tints.Steel).Lathe([new Vector2(0.2f, 0), new Vector2(0.2f, 0.5f), new Vector2(0.12f, 0.62f), new Vector2(0.12f, 0.72f), new Vector2(0.15f, 0.74f), new Vector2(0, 0.8f)], 8);
        s.Body.Paint(Tints.Snow).Cylinder(new Vector3(0, 0.74f, 0), 0.1f, 0.06f, 6);
        return s;
    }

    /// <summary>A station luggage trolley: a flat bed on iron wheels, a trunk and a case on it, the handle toward +z.</summary>
    public static Sketch LuggageTrolley()
    {
        var s = new Sketch("Luggage trolley", 72);
        var b = s.Body;
        b.Paint(Tints.Bottle).Block(new Vector3(0, 0.32f, 0), new Vector3(0.9f, 0.06f, 1.6f));
        foreach (float z in (ReadOnlySpan<float>)[-0.55f, 0.45f])
        {
            using (b.At(0, 0.19f, z))
            using (b.Turned(0, 0, 90)) b.Paint(Tints.Iron).Cylinder(new Vector3(0, -0.5f, 0), 0.19f, 1.0f, 6);
        }

        b.Paint(Tints.Iron).Box(new Vector3(0.3f, 0.7f, 0.85f), new Vector3(0.04f, 0.8f, 0.04f)).Box(new Vector3(-0.3f, 0.7f, 0.85f), new Vector3(0.04f, 0.8f, 0.04f)).Box(new Vector3(0, 1.08f, 0.85f), new Vector3(0.64f, 0.04f, 0.04f));
        b.Paint(Color.Hex(0x6a4a2e)).Box(new Vector3(0, 0.6f, -0.2f), new Vector3(0.8f, 0.5f, 0.55f));
        b.Paint(Color.Hex(0x5a3a3a)).Box(new Vector3(0.05f, 0.52f, 0.4f), new Vector3(0.6f, 0.34f, 0.4f));
        b.Paint(Tints.Snow).Block(new Vector3(0, 0.85f, -0.2f), new Vector3(0.7f, 0.05f, 0.45f));
        return s;
    }

    /// <summary>A horse trough of boards, frozen solid.</summary>
    public static Sketch Trough()
    {
        var s = new Sketch("Trough", 73);
        var b = s.Body;
        b.Paint(Tints.DarkTimber).Vary(0.25f, 0.4f).Taper(Vector3.Zero, new Vector2(1.8f, 0.5f), new Vector2(2.0f, 0.7f), 0.6f);
        b.Vary(0).Paint(Tints.Ice).Block(new Vector3(0, 0.6f, 0), new Vector3(1.86f, 0.03f, 0.56f));
        s.Icicles(new Vector3(-0.95f, 0.6f, 0.36f), new Vector3(0.95f, 0.6f, 0.36f), 4, 0.25f);
        return s;
    }

    /// <summary>A noticeboard under a little roof, two legs in the snow, papers pinned to it.</summary>
    public static Sketch Noticeboard()
    {
        var s = new Sketch("Noticeboard", 74);
        var b = s.Body;
        b.Paint(Tints.DarkTimber).Block(new Vector3(0.6f, 0, 0), new Vector3(0.1f, 1.9f, 0.1f)).Block(new Vector3(-0.6f, 0, 0), new Vector3(0.1f, 1.9f, 0.1f));
        b.Paint(Tints.Timber).Box(new Vector3(0, 1.35f, 0.02f), new Vector3(1.3f, 0.9f, 0.06f));
        b.Paint(Tints.Tar).Taper(new Vector3(0, 1.9f, 0), new Vector2(1.6f, 0.45f), new Vector2(1.6f, 0.02f), 0.25f);
        b.Paint(Tints.Snow).Taper(new Vector3(0, 1.96f, 0), new Vector2(1.5f, 0.42f), new Vector2(1.5f, 0.02f), 0.24f);
        b.Paint(Tints.White).Panel(new Vector2(-0.3f, 1.45f), new Vector2(0.34f, 0.44f), 0.06f).Paint(Tints.Cream).Panel(new Vector2(0.25f, 1.3f), new Vector2(0.4f, 0.3f), 0.06f);
        b.Paint(Color.Hex(0xd9a21e)).Panel(new Vector2(0.2f, 1.6f), new Vector2(0.26f, 0.18f), 0.065f);
        return s;
    }

    /// <summary>Felled trunks stacked three and two, their cut ends toward +z.</summary>
    public static Sketch LogPile(float length = 5)
    {
        var s = new Sketch("Log pile", 75);
        var b = s.Body;
        for (int i = 0; i < 5; i++)
        {
            float x = i < 3 ? (i - 1) * 0.62f : (i - 3.5f) * 0.62f;
            // Six-sided logs stand on a flat, 0.26 below their middles.
            float y = i < 3 ? 0.26f : 0.78f;
            using (b.At(x, y, 0))
            using (b.Turned(90, 0, 0))
            {
                b.Paint(Tints.Bark).Cylinder(new Vector3(0, -length / 2, 0), 0.3f, length, 6);
            }

            // The cut end toward +z, a pale hexagon just off the bark's end.
            using (b.At(x, y, length / 2 + 0.01f))
            {
                var ring = new Vector3[6];
                for (int k = 0; k < 6; k++)
                {
                    var (sin, cos) = MathF.SinCos(k * MathF.Tau / 6);
                    ring[k] = new Vector3(cos * 0.26f, sin * 0.26f, 0);
                }

                // Seen from in front +x is the left, so the ring as drawn runs clockwise.
                b.Paint(Color.Hex(0xc8a270)).Quad(ring[0], ring[1], ring[2], ring[3]).Quad(ring[3], ring[4], ring[5], ring[0]);
            }
        }

        b.Paint(Tints.Snow).Vary(0.3f, 0.6f, Tints.SnowShade).Taper(new Vector3(0, 1.0f, 0), new Vector2(1.2f, length - 0.3f), new Vector2(0.6f, length - 0.6f), 0.12f);
        return s;
    }

    /// <summary>A ring of stones round a laid fire; points "Fire" at its heart.</summary>
    public static Sketch FireRing()
    {
        var s = new Sketch("Fire ring", 76);
        var b = s.Body;
        b.Paint(Tints.Stone).Vary(0.35f, 0.3f);
        for (int i = 0; i < 7; i++)
        {
            var (sin, cos) = MathF.SinCos(i * MathF.Tau / 7);
            using (b.At(cos * 0.6f, 0, sin * 0.6f))
            using (b.Turned(0, -i * 360 / 7f, 0)) b.Taper(Vector3.Zero, new Vector2(0.3f, 0.26f), new Vector2(0.2f, 0.18f), 0.2f);
        }

        b.Vary(0).Paint(Tints.Tar).Cylinder(Vector3.Zero, 0.45f, 0.03f, 7);
        s.Point("Fire", new Vector3(0, 0.05f, 0), Vector3.UnitZ);
        return s;
    }

    /// <summary>A cairn of piled stones with snow caught on them.</summary>
    public static Sketch Cairn()
    {
        var s = new Sketch("Cairn", 77);
        var b = s.Body;
        b.Paint(Tints.Stone).Vary(0.4f, 0.3f, Tints.DarkStone);
        b.Taper(Vector3.Zero, new Vector2(1.1f, 0.9f), new Vector2(0.9f, 0.75f), 0.5f).Taper(new Vector3(0.05f, 0.5f, 0), new Vector2(0.8f, 0.7f), new Vector2(0.6f, 0.55f), 0.42f);
        b.Taper(new Vector3(-0.03f, 0.92f, 0.02f), new Vector2(0.5f, 0.45f), new Vector2(0.32f, 0.3f), 0.35f);
        b.Vary(0).Paint(Tints.Snow).Taper(new Vector3(-0.03f, 1.27f, 0.02f), new Vector2(0.32f, 0.3f), new Vector2(0.16f, 0.14f), 0.07f);
        return s;
    }

    /// <summary>A stone milestone with the miles to the next town cut in its face.</summary>
    public static Sketch Milestone(string words)
    {
        var s = new Sketch($"Milestone {words}", 78);
        var b = s.Body;
        b.Paint(Tints.Stone).Vary(0.25f, 0.3f).Lathe([new Vector2(0.3f, 0), new Vector2(0.3f, 0.7f), new Vector2(0.22f, 0.82f), new Vector2(0.08f, 0.9f)], 6, 30);
        b.Vary(0).Paint(Tints.Snow).Cylinder(new Vector3(0, 0.82f, 0), 0.16f, 0.09f, 6);
        s.Sign(new Vector3(0, 0.48f, 0.26f), Vector3.UnitZ, words, 0.2f, Tints.Stone, Tints.Tar, Tints.Stone);
        return s;
    }

    /// <summary>A drinks machine, its lit front showing cans; the front faces +z. Its glow is on at all hours.</summary>
    public static Sketch VendingMachine(string brand)
    {
        var s = new Sketch($"Vending machine {brand}", 79);
        var b = s.Body;
        b.Paint(Color.Hex(0x2a7a8c)).BevelBox(new Vector3(0, 0.95f, 0), new Vector3(0.9f, 1.9f, 0.75f), 0.05f);
        b.Paint(Tints.Snow).Block(new Vector3(0, 1.9f, 0), new Vector3(0.8f, 0.05f, 0.65f));
        b.Paint(Tints.Tar).Panel(new Vector2(0, 0.32f), new Vector2(0.5f, 0.2f), 0.38f);
        b.Paint(Tints.Pane).Panel(new Vector2(0.1f, 1.15f), new Vector2(0.55f, 1.05f), 0.38f);
        var front = s.Part("Front", Vector3.Zero);
        (front.Material, front.Lamp) = (ModelMaterials.LampGlow, new LampSpot(new Vector3(0, 1.2f, 0.6f), Color.Hex(0xbfeaff), 4, 0.7f, NightOnly: false));
        front.Kit.Paint(Color.Hex(0xcfefff)).Panel(new Vector2(0.1f, 1.15f), new Vector2(0.52f, 1.0f), 0.39f);
        for (int row = 0; row < 3; row++)
        {
            for (int i = 0; i < 3; i++) front.Kit.Paint(i == 1 ? Color.Hex(0xe8d23a) : Color.Hex(0x2fa35c)).Panel(new Vector2(0.28f - i * 0.18f, 1.5f - row * 0.32f), new Vector2(0.09f, 0.17f), 0.4f);
        }

        s.Sign(new Vector3(0, 1.72f, 0.375f), Vector3.UnitZ, brand, 0.2f, Color.Hex(0x2a7a8c), Color.Hex(0xe8d23a), Color.Hex(0x2a7a8c));
        return s;
    }

    /// <summary>
    /// A gate across the road: two stone pillars <paramref name="span"/> apart along x and a barred pole on the child
    /// "Bar", hinged at the +x pillar, lying closed along -x; it lifts by turning about its z axis, by -90°.
    /// </summary>
    public static Sketch Gate(string words, float span = 9)
    {
        var s = new Sketch($"Gate {words}", 80);
        var b = s.Body;
        foreach (float x in (ReadOnlySpan<float>)[span / 2, -span / 2])
        {
            b.Paint(Tints.Stone).Vary(0.3f, 0.4f).Block(new Vector3(x + MathF.Sign(x) * 0.35f, 0, 0), new Vector3(0.7f, 1.5f, 0.7f));
            b.Vary(0).Paint(Tints.Snow).Block(new Vector3(x + MathF.Sign(x) * 0.35f, 1.5f, 0), new Vector3(0.76f, 0.1f, 0.76f));
        }

        var bar = s.Part("Bar", new Vector3(span / 2, 1.1f, 0));
        bar.Kit.Paint(Tints.Iron).Box(Vector3.Zero, new Vector3(0.3f, 0.3f, 0.3f));
        for (int i = 0; i < 6; i++) bar.Kit.Paint(i % 2 == 0 ? Tints.SignalRed : Tints.White).Box(new Vector3(-0.4f - i * (span - 0.6f) / 6 - (span - 0.6f) / 12, 0, 0), new Vector3((span - 0.6f) / 6, 0.16f, 0.16f));
        s.Sign(new Vector3(span / 2 + 0.35f, 1.05f, 0.36f), Vector3.UnitZ, words, 0.22f, Tints.Cream, Tints.SignalRed, Tints.SignalRed);
        return s;
    }

    /// <summary>A wayside shrine: a little roofed box on a post with a candle that burns day and night.</summary>
    public static Sketch Shrine()
    {
        var s = new Sketch("Shrine", 81);
        var b = s.Body;
        b.Paint(Tints.DarkTimber).Block(Vector3.Zero, new Vector3(0.14f, 1.1f, 0.14f));
        b.Paint(Tints.Plaster).Block(new Vector3(0, 1.1f, 0), new Vector3(0.5f, 0.55f, 0.4f));
        b.Paint(Tints.Tar).Panel(new Vector2(0, 1.37f), new Vector2(0.3f, 0.36f), 0.205f);
        b.Paint(Tints.RustTin).Taper(new Vector3(0, 1.65f, 0), new Vector2(0.7f, 0.6f), new Vector2(0.02f, 0.6f), 0.3f);
        b.Paint(Tints.Snow).Taper(new Vector3(0, 1.7f, 0), new Vector2(0.64f, 0.56f), new Vector2(0.02f, 0.56f), 0.29f);
        var candle = s.Part("Candle", new Vector3(0, 1.2f, 0.12f));
        (candle.Material, candle.Lamp) = (ModelMaterials.LampGlow, new LampSpot(new Vector3(0, 0.2f, 0.2f), Tints.Candle, 3, 0.8f, NightOnly: false));
        candle.Kit.Paint(Tints.White).Cylinder(Vector3.Zero, 0.03f, 0.12f, 4).Paint(Tints.Candle).Cone(new Vector3(0, 0.12f, 0), 0.025f, 0.06f, 4);
        return s;
    }
}
