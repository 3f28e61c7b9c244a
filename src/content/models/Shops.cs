namespace quenlowDrive.Content.Models;

/// <summary>The trades of the valley's shops; each has its own front, colours and emblem.</summary>
public enum Trade
{
    Bakery,
    PostOffice,
    Hardware,
    Garage,
    Canteen,
    Smokehouse,
    Bait,
    Chandlery,
    Schoolhouse,
    DamOffice,
    WeatherStation,
    Depot,
}

/// <summary>How the ground floor of a shop's front is laid out.</summary>
public enum ShopFront
{
    /// <summary>A wide display window beside a glazed door.</summary>
    Display,

    /// <summary>A door between two windows.</summary>
    Pair,

    /// <summary>A big workshop door beside the office door.</summary>
    Workshop,

    /// <summary>A boarded porch on posts along the whole front.</summary>
    Porch,
}

/// <summary>Shops: a house of the trade's shape with its front, sign, emblem and the clutter of its trade.</summary>
public static partial class Shops
{
    /// <summary>The words on a trade's sign when the caller gives none.</summary>
    public static string DefaultSign(Trade trade) => trade switch
    {
        Trade.Bakery => "BAKEHOUSE",
        Trade.PostOffice => "POST",
        Trade.Hardware => "HARDWARE",
        Trade.Garage => "GARAGE",
        Trade.Canteen => "CANTEEN",
        Trade.Smokehouse => "SMOKEHOUSE",
        Trade.Bait => "BAIT & TACKLE",
        Trade.Chandlery => "CHANDLERY",
        Trade.Schoolhouse => "SCHOOL",
        Trade.DamOffice => "DAM OFFICE",
        Trade.WeatherStation => "WEATHER STATION",
        _ => "DEPOT",
    };

    public static Sketch Draw(Trade trade, string? signText, int seed)
    {
        var look = Looks(trade);
        var s = new Sketch($"{trade} shop", seed);
        var shape = look.Shape;
        float front = shape.Depth / 2;
        s.House(shape).Drift(Vector3.Zero, new Vector2(shape.Width, shape.Depth));
        var f = Vector3.UnitZ;
        var window = new WindowLook(look.Trim, Cross: true, Sill: true);
        float signY;
        switch (look.Front)
        {
            case ShopFront.Display:
                s.Window(new Vector3(1.7f, 1.35f, front), f, new Vector2(2.6f, 1.5f), window with { Lights = 3 });
                s.Door(new Vector3(-1.3f, 0, front), f, new Vector2(1.05f, 2.1f), look.Door, look.Trim, glazed: true);
                s.Window(new Vector3(-3.05f, 1.45f, front), f, new Vector2(0.8f, 1.1f), window);
                signY = 2.82f;
                break;
            case ShopFront.Pair:
                s.Door(new Vector3(0, 0, front), f, new Vector2(1.1f, 2.15f), look.Door, look.Trim, glazed: true);
                s.Window(new Vector3(2.2f, 1.4f, front), f, new Vector2(1.7f, 1.4f), window);
                s.Window(new Vector3(-2.2f, 1.4f, front), f, new Vector2(1.7f, 1.4f), window);
                signY = 2.75f;
                break;
            case ShopFront.Workshop:
                Workshop(s, look, front);
                signY = 3.55f;
                break;
            default:
                Porch(s, look, front);
                signY = shape.WallHeight + 0.55f;
                break;
        }

        float signRoom = look.Front == ShopFront.Porch && shape.GableFront ? shape.Width * 0.55f : shape.Width - 1.2f;
        string words = signText ?? DefaultSign(trade);
        float signHeight = MathF.Min(look.Front == ShopFront.Display ? 0.6f : 0.8f, signRoom / Lettering.Aspect(words));
        s.Sign(new Vector3(0, signY, front), f, words, signHeight, look.Board, look.Ink, look.Trim);
        s.Hang(look.Emblem, new Vector3(shape.Width / 2 - 0.35f, 2.2f, front), f);
        s.DoorLamp(new Vector3(-shape.Width / 2 + 0.45f, 2.3f, front), f);

        // Side and back windows, so the shop is lived in from every road.
        var plain = new WindowLook(look.Trim);
        s.Windows(new Vector3(shape.Width / 2, 1.5f, -0.4f), Vector3.UnitX, 1, 2.8f, new Vector2(0.8f, 0.95f), plain);
        s.Windows(new Vector3(-shape.Width / 2, 1.5f, -0.4f), -Vector3.UnitX, 1, 2.8f, new Vector2(0.8f, 0.95f), plain);
        s.Window(new Vector3(0, 1.5f, -front), -f, new Vector2(0.8f, 0.95f), plain);
        look.Extras?.Invoke(s, shape);
        var (from, to) = Shell.EaveLine(shape, front: true);
        if (!shape.GableFront) s.Icicles(from, to, 5, 0.4f);
        s.Point("Sign", new Vector3(0, signY, front + 0.2f), f);
        return s;
    }

    static void Workshop(Sketch s, ShopLook look, float front)
    {
        var f = Vector3.UnitZ;
        var b = s.Body;
        using (s.OnWall(new Vector3(1.6f, 0, front), f))
        {
            // A folding workshop door of four grey leaves, a row of small panes along its top.
            b.Paint(look.Trim).Panel(new Vector2(0, 1.65f), new Vector2(3.6f, 3.3f), 0.02f);
            for (int i = 0; i < 4; i++)
            {
                b.Paint(Calc.Lerp(Tints.Zinc, Tints.Steel, i % 2 * 0.3f)).Panel(new Vector2(-1.2f + i * 0.8f, 1.55f), new Vector2(0.76f, 3.05f), 0.06f + i % 2 * 0.02f);
            }

            b.Paint(Tints.Pane).Panel(new Vector2(0, 2.75f), new Vector2(3.1f, 0.32f), 0.12f);
            s.Glow.Paint(Tints.Lamplight.Shaded(0.9f)).Panel(new Vector2(0, 2.75f), new Vector2(3.08f, 0.3f), 0.135f);
            b.Paint(Tints.Snow).Block(new Vector3(0, 0, 0.6f), new Vector3(3.8f, 0.04f, 1.2f));
        }

        s.Door(new Vector3(-2.2f, 0, front), f, new Vector2(0.95f, 2.05f), look.Door, look.Trim, glazed: true);
        s.Window(new Vector3(-3.6f, 1.45f, front), f, new Vector2(0.9f, 1.0f), new WindowLook(look.Trim, Sill: true));
    }

    static void Porch(Sketch s, ShopLook look, float front)
    {
        var shape = look.Shape;
        var f = Vector3.UnitZ;
        var b = s.Body;
        float w = shape.Width;
        // Shallow enough that the camera, looking down from in front, still sees whoever stands at the door.
        b.Paint(Tints.Timber).Block(new Vector3(0, 0, front + 0.6f), new Vector3(w, 0.3f, 1.2f), new BoxFaces { Top = Calc.Lerp(Tints.Timber, Tints.Snow, 0.45f) });
        foreach (float x in (ReadOnlySpan<float>)[-w / 2 + 0.2f, 0.6f, w / 2 - 0.2f])
        {
            b.Paint(look.Trim).Block(new Vector3(x, 0.3f, front + 1.05f), new Vector3(0.14f, 2.3f, 0.14f));
        }

        // The porch roof is all snow from above; its edge shows the roofing under it.
        b.Paint(Tints.Snow).Vary(0.4f, 0.6f, Tints.SnowShade).Taper(new Vector3(0, 2.6f, front + 0.6f), new Vector2(w + 0.3f, 1.25f), new Vector2(w + 0.3f, 0.2f), 0.45f, new Vector2(0, -0.52f));
        b.Vary(0).Paint(shape.Roof).Box(new Vector3(0, 2.62f, front + 1.22f), new Vector3(w + 0.32f, 0.06f, 0.02f));
        s.Icicles(new Vector3(-w / 2, 2.58f, front + 1.2f), new Vector3(w / 2, 2.58f, front + 1.2f), 5, 0.4f);
        var window = new WindowLook(look.Trim, Cross: true);
        s.Door(new Vector3(0, 0.3f, front), f, new Vector2(1.05f, 2.05f), look.Door, look.Trim, glazed: true);
        s.Window(new Vector3(2.1f, 1.55f, front), f, new Vector2(1.3f, 1.2f), window);
        s.Window(new Vector3(-2.1f, 1.55f, front), f, new Vector2(1.3f, 1.2f), window);
    }
}
