namespace quenlowDrive.Content.Models;

/// <summary>
/// A shop's room as drawn: the solid body, what glows by itself (an oven's mouth, a lamp's shade), the boxes the
/// walker bumps into, and where the lamps hang. All in the room's own space: the floor at y = 0, the inner door at the
/// origin facing +z, and the room reaching back toward -z.
/// </summary>
public sealed record ShopRoom(Mesh Body, Mesh Glow, Bounds[] Solids, Vector3[] Lamps);

/// <summary>
/// The rooms behind the pickup shops' doors, each furnished for its trade. The front wall is left out but for a low
/// sill and the door frame, so that the camera, looking in from +z and above, sees the whole room.
/// </summary>
public static partial class ShopRooms
{
    /// <summary>Half the room's width, its back and front, and its walls' height, in metres.</summary>
    public const float HalfWidth = 4.5f, Back = -7.5f, Front = 1.5f, High = 3.4f;

    /// <summary>The room inside its walls, in its own space.</summary>
    public static Bounds Extent => new(new Vector3(-HalfWidth, 0, Back), new Vector3(HalfWidth, High, Front));

    /// <summary>
    /// Where the inner door stands, just inside the door posts; the keeper is placed 2.5 m behind it. It stands a
    /// little above the floor, so that the walker put there starts clear of the floor rather than in it.
    /// </summary>
    public static readonly Vector3 InnerDoor = new(0, 0.05f, 1.0f);

    /// <summary>The counter's middle and size; the keeper stands behind it, the package appears on its open right.</summary>
    static readonly Vector3 CounterAt = new(-0.75f, 0, -0.85f), CounterSize = new(2.5f, 0.9f, 0.6f);

    static readonly Color Earth = Color.Hex(0x1d1815);

    /// <summary>What a room is drawn with.</summary>
    sealed class Drawing(int seed)
    {
        public readonly MeshBuilder Body = new(seed), Glow = new(seed + 1);
        public readonly List<Bounds> Solids = [];
        public readonly List<Vector3> Lamps = [];
        public readonly Rng Rng = new(seed);

        /// <summary>A block standing on the floor that the walker cannot pass.</summary>
        public MeshBuilder Solid(Vector3 floor, Vector3 size, BoxFaces faces = default)
        {
            Solids.Add(Bounds.Around(floor + new Vector3(0, size.Y / 2, 0), size));
            return Body.Block(floor, size, faces);
        }
    }

    public static ShopRoom Draw(Trade trade, int seed)
    {
        var d = new Drawing(seed);
        var (wall, floor) = Finish(trade);
        Shell(d, wall, floor);
        switch (trade)
        {
            case Trade.Bakery: Bakery(d); break;
            case Trade.PostOffice: PostOffice(d); break;
            case Trade.Hardware: Hardware(d); break;
            case Trade.Garage: Garage(d); break;
            default: Storeroom(d); break;
        }

        Counter(d, trade == Trade.Garage ? Tints.Zinc : Tints.Timber);
        HangingLamp(d, new Vector3(CounterAt.X + 0.3f, High - 0.75f, -1.6f));
        HangingLamp(d, new Vector3(0.4f, High - 0.6f, -5.2f));
        return new ShopRoom(d.Body.Build($"{trade} room"), d.Glow.Build($"{trade} room glow"), [.. d.Solids], [.. d.Lamps]);
    }

    /// <summary>The walls' and the floor's colours of a trade.</summary>
    static (Color Wall, Color Floor) Finish(Trade trade) => trade switch
    {
        Trade.Bakery => (Calc.Lerp(Tints.Cream, Tints.Ochre, 0.25f), Tints.Pine),
        Trade.PostOffice => (Calc.Lerp(Tints.SlateBlue, Tints.Plaster, 0.45f), Tints.Timber),
        Trade.Hardware => (Calc.Lerp(Tints.Bottle, Tints.Timber, 0.35f), Tints.DarkTimber),
        Trade.Garage => (Calc.Lerp(Tints.Zinc, Tints.Plaster, 0.3f), Tints.DarkStone),
        _ => (Tints.Plaster, Tints.Timber),
    };

    /// <summary>Floor boards, three walls with a dark dado, beams overhead at the back, and the front sill round the door frame.</summary>
    static void Shell(Drawing d, Color wall, Color floor)
    {
        var b = d.Body;
        float depth = Front - Back, middle = (Front + Back) / 2;
        b.Paint(Tints.Tar).Block(new Vector3(0, -0.4f, middle), new Vector3(HalfWidth * 2 + 0.4f, 0.38f, depth + 0.2f));

        // Dark earth round the cutaway, so that the camera looking in sees the room and nothing of the sky's colour.
        b.Paint(Earth).Vary(0.35f, 0.8f, Tints.DarkStone).Block(new Vector3(0, -0.6f, Front + 7), new Vector3(30, 0.2f, 14));

        // Flagstones before the door, where the walker stands to go: a landing, rather than the room's edge over nothing.
        for (float x = -HalfWidth; x < HalfWidth - 0.01f; x += 0.9f)
        {
            for (float z = Front + 0.1f; z < Front + 3.5f; z += 0.9f)
            {
                b.Paint(Calc.Lerp(Tints.DarkStone, Tints.Stone, d.Rng.Range(0, 0.35f))).Block(new Vector3(x + 0.45f, -0.42f, z + 0.45f), new Vector3(0.86f, 0.04f, 0.86f));
            }
        }

        b.Paint(Earth).Block(new Vector3(-HalfWidth - 6.2f, -0.6f, middle), new Vector3(12, 9, depth + 0.4f));
        b.Block(new Vector3(HalfWidth + 6.2f, -0.6f, middle), new Vector3(12, 9, depth + 0.4f));
        b.Block(new Vector3(0, -0.6f, Back - 3.2f), new Vector3(30, 9, 6));
        b.Vary(0);
        d.Solids.Add(Bounds.Around(new Vector3(0, -0.2f, middle), new Vector3(HalfWidth * 2 + 0.4f, 0.4f, depth + 0.2f)));
        // Boards along the room, or for a workshop floor, concrete in big slabs.
        bool concrete = floor == Tints.DarkStone;
        float board = concrete ? 1.5f : 0.45f;
        for (float x = -HalfWidth; x < HalfWidth - 0.01f; x += board)
        {
            if (!concrete)
            {
                b.Paint(Calc.Lerp(floor, Tints.Tar, d.Rng.Range(0, 0.25f))).Block(new Vector3(x + board / 2, -0.04f, middle), new Vector3(board - 0.02f, 0.04f, depth));
                continue;
            }

            for (float z = Back; z < Front - 0.01f; z += board)
            {
                b.Paint(Calc.Lerp(floor, Tints.Stone, d.Rng.Range(0.1f, 0.4f))).Block(new Vector3(x + board / 2, -0.04f, z + board / 2), new Vector3(board - 0.03f, 0.04f, board - 0.03f));
            }
        }

        b.Paint(wall).Vary(0.05f, 0.7f);
        d.Solid(new Vector3(0, 0, Back - 0.1f), new Vector3(HalfWidth * 2 + 0.4f, High, 0.2f));
        d.Solid(new Vector3(-HalfWidth - 0.1f, 0, middle), new Vector3(0.2f, High, depth));
        d.Solid(new Vector3(HalfWidth + 0.1f, 0, middle), new Vector3(0.2f, High, depth));
        b.Vary(0);
        var dado = Calc.Lerp(wall, Tints.DarkTimber, 0.6f);
        b.Paint(dado).Block(new Vector3(0, 0, Back + 0.02f), new Vector3(HalfWidth * 2, 1.0f, 0.04f));
        b.Block(new Vector3(-HalfWidth + 0.02f, 0, middle), new Vector3(0.04f, 1.0f, depth));
        b.Block(new Vector3(HalfWidth - 0.02f, 0, middle), new Vector3(0.04f, 1.0f, depth));
        b.Paint(Tints.DarkTimber);
        foreach (float z in (ReadOnlySpan<float>)[-6.6f, -4.2f]) b.Box(new Vector3(0, High - 0.1f, z), new Vector3(HalfWidth * 2, 0.22f, 0.22f));
        b.Box(new Vector3(0, High - 0.05f, Back + 0.1f), new Vector3(HalfWidth * 2, 0.12f, 0.2f));

        // The sill stands where the front wall would, low enough that the camera looks over it, with the door posts between.
        const float gap = 0.75f, sill = 0.85f;
        float reach = HalfWidth - gap;
        b.Paint(wall);
        d.Solid(new Vector3(-gap - reach / 2, 0, Front), new Vector3(reach, sill, 0.2f), new BoxFaces { Top = Tints.DarkTimber });
        d.Solid(new Vector3(gap + reach / 2, 0, Front), new Vector3(reach, sill, 0.2f), new BoxFaces { Top = Tints.DarkTimber });
        // Posts without a lintel: a beam across would hide whoever stands in the doorway from the camera.
        b.Paint(Tints.DarkTimber).Block(new Vector3(-gap, 0, Front), new Vector3(0.12f, 1.25f, 0.24f));
        b.Block(new Vector3(gap, 0, Front), new Vector3(0.12f, 1.25f, 0.24f));
        b.Paint(Tints.Brass).Sphere(new Vector3(-gap, 1.3f, Front), 0.07f, 3).Sphere(new Vector3(gap, 1.3f, Front), 0.07f, 3);

        // Nobody walks out through the gap into the dark: the way out is the door's use, or carrying a package over
        // its threshold, which lies inside this.
        d.Solids.Add(Bounds.Around(new Vector3(0, 1.2f, Front + 0.15f), new Vector3(gap * 2, 2.4f, 0.2f)));

        // A half door swung in against the post, and a mat inside it for the snow off the boots.
        b.Paint(Tints.FaluRed).Block(new Vector3(gap + 0.05f, 0.05f, Front - 0.5f), new Vector3(0.06f, 1.1f, 0.9f));
        b.Paint(Tints.Brass).Box(new Vector3(gap + 0.01f, 0.75f, Front - 0.85f), new Vector3(0.04f, 0.07f, 0.07f));
        b.Paint(Calc.Lerp(Tints.FaluRed, Tints.Tar, 0.5f)).Block(new Vector3(0, 0, 0.85f), new Vector3(1.2f, 0.02f, 0.8f));
    }

    /// <summary>Any other trade: shelves of boxes.</summary>
    static void Storeroom(Drawing d)
    {
        Shelves(d, new Vector3(0, 0, Back), Vector3.UnitZ, 5, 2.4f, 4, Tints.Timber);
        Stove(d, new Vector3(-3.6f, 0, -6.6f));
    }
}
