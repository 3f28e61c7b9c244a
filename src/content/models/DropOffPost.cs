namespace quenlowDrive.Content.Models;

/// <summary>
/// The post that marks a drop-off point at the roadside: a green board with a tied parcel painted on it, the place's
/// name under it, and a lantern on a hook that burns at night. Its front faces +z, toward the road.
/// </summary>
public static class DropOffPost
{
    static readonly Color Board = Color.Hex(0x2f5a44), Parcel = Color.Hex(0xc09562);

    public static Sketch Draw(string place)
    {
        var s = new Sketch($"Drop-off post {place}", 94);
        var b = s.Body;
        b.Paint(Tints.DarkTimber).Block(Vector3.Zero, new Vector3(0.12f, 2.0f, 0.12f));
        b.Paint(Tints.Snow).Block(new Vector3(0, 2.0f, 0), new Vector3(0.14f, 0.05f, 0.14f));

        // The board, with its parcel: a box tied with string both ways.
        var at = new Vector3(0, 1.42f, 0.07f);
        b.Paint(Tints.White).Box(at, new Vector3(0.72f, 0.66f, 0.04f));
        using (b.With(Walls.Facing(at, Vector3.UnitZ)))
        {
            b.Paint(Board).Panel(Vector2.Zero, new Vector2(0.66f, 0.6f), 0.021f);
            b.Paint(Parcel).Panel(new Vector2(0, -0.03f), new Vector2(0.4f, 0.3f), 0.023f);
            b.Paint(Tints.Cream).Panel(new Vector2(0, -0.03f), new Vector2(0.04f, 0.3f), 0.025f);
            b.Panel(new Vector2(0, -0.03f), new Vector2(0.4f, 0.04f), 0.026f);
            b.Panel(new Vector2(0, 0.15f), new Vector2(0.14f, 0.07f), 0.026f);
        }

        b.Paint(Tints.Snow).Box(at + new Vector3(0, 0.35f, 0), new Vector3(0.76f, 0.05f, 0.08f));
        float height = MathF.Min(0.16f, 0.9f / Lettering.Aspect(place.ToUpperInvariant()));
        s.Sign(new Vector3(0, 0.98f, 0.07f), Vector3.UnitZ, place.ToUpperInvariant(), height, Tints.White, Tints.Tar, Tints.White);

        // A hook off the side of the post, with the lantern that lights at night.
        b.Paint(Tints.Iron).Box(new Vector3(-0.28f, 1.95f, 0), new Vector3(0.5f, 0.04f, 0.04f));
        b.Box(new Vector3(-0.5f, 1.86f, 0), new Vector3(0.2f, 0.04f, 0.2f));
        b.Box(new Vector3(-0.5f, 1.62f, 0), new Vector3(0.2f, 0.04f, 0.2f));
        Facade.Lantern(s.Glow.Paint(Tints.Candle), new Vector3(-0.5f, 1.64f, 0), new Vector2(0.18f, 0.18f), 0.2f);
        return s;
    }
}
