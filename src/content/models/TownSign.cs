namespace quenlowDrive.Content.Models;

/// <summary>
/// The board at the edge of a town: its name carved in cream on a dark board between two posts, a small roof of
/// shakes over it carrying snow. Its front faces +z, toward whoever drives in.
/// </summary>
public static class TownSign
{
    static readonly Color Board = Color.Hex(0x3b2a20);

    public static Sketch Draw(string town)
    {
        var s = new Sketch($"Town sign {town}", 95);
        var b = s.Body;
        string words = town.ToUpperInvariant();
        float height = 0.42f, width = MathF.Min(2.6f, height * Lettering.Aspect(words));
        height = width / Lettering.Aspect(words);
        float half = width / 2 + 0.25f;
        b.Paint(Tints.DarkTimber).Block(new Vector3(-half, 0, 0), new Vector3(0.14f, 2.1f, 0.14f));
        b.Block(new Vector3(half, 0, 0), new Vector3(0.14f, 2.1f, 0.14f));
        b.Paint(Board).Box(new Vector3(0, 1.45f, 0.02f), new Vector3(half * 2, 0.75f, 0.08f));
        s.Sign(new Vector3(0, 1.45f, 0.06f), Vector3.UnitZ, words, height, Board, Tints.Cream, Board);

        // The little roof, all snow from above.
        b.Paint(Tints.Snow).Vary(0.3f, 0.6f, Tints.SnowShade).Taper(new Vector3(0, 1.88f, 0), new Vector2(half * 2 + 0.5f, 0.6f), new Vector2(half * 2 + 0.5f, 0.1f), 0.22f);
        b.Vary(0).Paint(Tints.RustTin).Box(new Vector3(0, 1.87f, 0.3f), new Vector3(half * 2 + 0.5f, 0.05f, 0.02f));
        return s;
    }
}
