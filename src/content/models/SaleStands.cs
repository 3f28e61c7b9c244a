namespace quenlowDrive.Content.Models;

/// <summary>
/// What a shop sells from: a display table for the counter's goods, open shelves for a self-service shop, a pump's
/// till on a post, and the price boards over them. Each stands on its origin and faces +z, toward the on-foot camera.
/// </summary>
public static class SaleStands
{
    /// <summary>The table's top, where goods stand, and its size, in metres.</summary>
    public static readonly Vector3 TableTop = new(0, 0.78f, 0), TableSize = new(2.0f, 0.78f, 0.7f);

    /// <summary>The heights of the shelves' boards, and their width and depth, in metres.</summary>
    public static readonly float[] ShelfBoards = [0.42f, 0.98f];
    public static readonly Vector2 ShelfSize = new(1.9f, 0.5f);

    /// <summary>A plank table on trestles with a cloth runner and a price board standing at its back.</summary>
    public static Sketch Table(string board)
    {
        var s = new Sketch($"Sale table {board}", 91);
        var b = s.Body;
        var size = TableSize;
        b.Paint(Tints.Pine).Vary(0.05f, 0.2f).Box(new Vector3(0, size.Y - 0.03f, 0), new Vector3(size.X, 0.06f, size.Z));
        b.Vary(0).Paint(Tints.DarkTimber);
        foreach (float x in (ReadOnlySpan<float>)[-size.X / 2 + 0.2f, size.X / 2 - 0.2f])
        {
            b.Taper(new Vector3(x, 0, 0), new Vector2(0.5f, 0.08f), new Vector2(0.1f, 0.08f), size.Y - 0.06f);
        }

        b.Paint(Tints.DarkTimber).Box(new Vector3(0, 0.3f, 0), new Vector3(size.X - 0.4f, 0.05f, 0.05f));
        b.Paint(Tints.FaluRed).Box(new Vector3(0, size.Y + 0.001f, 0.05f), new Vector3(size.X - 0.5f, 0.004f, 0.36f));

        // The board on two legs at the back, readable from the door.
        b.Paint(Tints.DarkTimber).Box(new Vector3(-0.5f, size.Y + 0.25f, -size.Z / 2 + 0.04f), new Vector3(0.03f, 0.5f, 0.03f));
        b.Box(new Vector3(0.5f, size.Y + 0.25f, -size.Z / 2 + 0.04f), new Vector3(0.03f, 0.5f, 0.03f));
        s.Sign(new Vector3(0, size.Y + 0.48f, -size.Z / 2 + 0.06f), Vector3.UnitZ, board, 0.2f, Tints.Cream, Tints.Tar, Tints.DarkTimber);
        return s;
    }

    /// <summary>Open shelves of two boards on posts, a wire basket stack beside them and the shop's word on a header.</summary>
    public static Sketch Shelves(string header)
    {
        var s = new Sketch($"Shop shelves {header}", 92);
        var b = s.Body;
        var (w, d) = (ShelfSize.X, ShelfSize.Y);
        b.Paint(Tints.Timber);
        foreach (float x in (ReadOnlySpan<float>)[-w / 2, w / 2])
        {
            b.Block(new Vector3(x, 0, -d / 2 + 0.03f), new Vector3(0.06f, 1.55f, 0.06f));
            b.Block(new Vector3(x, 0, d / 2 - 0.03f), new Vector3(0.06f, 1.55f, 0.06f));
        }

        b.Paint(Tints.Pine).Vary(0.05f, 0.2f);
        b.Box(new Vector3(0, 0.06f, 0), new Vector3(w, 0.05f, d));
        foreach (float y in ShelfBoards) b.Box(new Vector3(0, y - 0.025f, 0), new Vector3(w, 0.05f, d));
        b.Vary(0).Paint(Tints.DarkTimber).Box(new Vector3(0, 0.8f, -d / 2 + 0.01f), new Vector3(w, 1.5f, 0.02f));
        // The header plank across the front posts, the shop's word on it toward the door.
        b.Paint(Tints.DarkTimber).Box(new Vector3(0, 1.47f, d / 2 - 0.03f), new Vector3(w + 0.06f, 0.16f, 0.05f));
        s.Sign(new Vector3(0, 1.47f, d / 2), Vector3.UnitZ, header, 0.15f, Tints.Bottle, Tints.Cream, Tints.DarkTimber);

        // The baskets the shop's goods are carried in, stacked by the shelves' foot.
        b.Paint(Tints.SignalRed);
        for (int i = 0; i < 3; i++) b.Taper(new Vector3(-w / 2 - 0.35f, i * 0.09f, 0.05f), new Vector2(0.36f, 0.26f), new Vector2(0.42f, 0.3f), 0.2f);
        return s;
    }

    /// <summary>
    /// The keeper's booth of a toll gate: a timber hut with a sliding window toward +z, a lamp over it, a snowy
    /// roof and the toll painted on a board.
    /// </summary>
    public static Sketch TollBooth(string toll)
    {
        var s = new Sketch($"Toll booth {toll}", 95);
        var b = s.Body;
        b.Paint(Tints.FaluRed).Vary(0.05f, 0.3f).Block(Vector3.Zero, new Vector3(1.5f, 2.2f, 1.5f));
        b.Vary(0).Paint(Tints.Cream).Box(new Vector3(0, 1.35f, 0.76f), new Vector3(1.0f, 0.7f, 0.03f));
        b.Paint(Tints.Pane).Box(new Vector3(0, 1.35f, 0.78f), new Vector3(0.86f, 0.58f, 0.01f));
        b.Paint(Tints.Cream).Box(new Vector3(0, 0.98f, 0.85f), new Vector3(1.0f, 0.05f, 0.2f));
        b.Paint(Tints.DarkTimber).GableRoof(new Vector3(0, 2.2f, 0), 1.5f, 1.5f, 0.6f, snow: 0.08f, snowColor: Tints.Snow);
        s.Glow.Paint(Tints.Lamplight).Box(new Vector3(0, 1.35f, 0.785f), new Vector3(0.8f, 0.52f, 0.01f));
        s.Lamps.Add(new LampSpot(new Vector3(0, 2.0f, 1.0f), Tints.Lamplight, 5, 0.8f, NightOnly: true));
        s.Sign(new Vector3(0, 1.85f, 0.77f), Vector3.UnitZ, toll, 0.2f, Tints.Cream, Tints.Tar, Tints.DarkTimber);
        return s;
    }

    /// <summary>The concrete island a pump and its till stand on, with a kerb of yellow paint along its front edge.</summary>
    public static Sketch PumpIsland(float length)
    {
        var s = new Sketch("Pump island", 94);
        var b = s.Body;
        b.Paint(Tints.DarkStone).Vary(0.05f, 0.3f).Block(Vector3.Zero, new Vector3(length, 0.16f, 1.1f));
        b.Vary(0).Paint(Tints.Ochre).Box(new Vector3(0, 0.12f, 0.56f), new Vector3(length, 0.08f, 0.03f));
        b.Paint(Tints.Snow).Block(new Vector3(0, 0.16f, -0.35f), new Vector3(length - 0.2f, 0.03f, 0.3f));
        return s;
    }

    /// <summary>
    /// A pump's card till on a post: a lit panel, a keypad and a slot, with "PAY HERE" over it. Its point "Till" is
    /// where the prompt stands.
    /// </summary>
    public static Sketch PumpTill()
    {
        var s = new Sketch("Pump till", 93);
        var b = s.Body;
        b.Paint(Tints.Zinc).Block(new Vector3(0, 0, 0), new Vector3(0.12f, 1.05f, 0.12f));
        b.Paint(Tints.SlateBlue).BevelBox(new Vector3(0, 1.25f, 0), new Vector3(0.42f, 0.5f, 0.22f), 0.03f);
        b.Paint(Tints.Tar).Box(new Vector3(0, 1.12f, 0.112f), new Vector3(0.24f, 0.14f, 0.01f));
        for (int row = 0; row < 3; row++)
        {
            for (int col = 0; col < 3; col++) b.Paint(Tints.Steel).Box(new Vector3(-0.06f + col * 0.06f, 1.1f + row * -0.04f + 0.04f, 0.118f), new Vector3(0.04f, 0.03f, 0.01f));
        }

        var face = s.Part("Screen", Vector3.Zero);
        (face.Material, face.Lamp) = (ModelMaterials.LampGlow, new LampSpot(new Vector3(0, 1.35f, 0.5f), Color.Hex(0x9fe0c0), 2.5f, 0.5f, NightOnly: false));
        face.Kit.Paint(Color.Hex(0x9fe0c0)).Box(new Vector3(0, 1.36f, 0.112f), new Vector3(0.28f, 0.12f, 0.01f));
        s.Sign(new Vector3(0, 1.6f, 0.02f), Vector3.UnitZ, "PAY HERE", 0.12f, Tints.Cream, Tints.SignalRed, Tints.SlateBlue);
        s.Point("Till", new Vector3(0, 1.2f, 0.3f), Vector3.UnitZ);
        return s;
    }
}
