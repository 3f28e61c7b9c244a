namespace quenlowDrive.Content.Models;

/// <summary>The walls and roof of a simple house: its footprint, heights and colours.</summary>
/// <param name="Width">Across x, metres.</param>
/// <param name="Depth">Along z, metres; the front wall stands at z = Depth / 2.</param>
/// <param name="GableFront">The pointed end faces the front (+z); otherwise the eaves run along the front.</param>
public readonly record struct HouseShape(
    float Width, float Depth, float WallHeight, float Rise, bool GableFront,
    Color Walls, Color Roof, Color Plinth, float PlinthHeight = 0.45f, float Overhang = 0.45f, float Snow = 0.24f);

/// <summary>Walls and a snow-laden roof for a house of a <see cref="HouseShape"/>, centred on the origin, standing on y = 0.</summary>
public static class Shell
{
    public static Sketch House(this Sketch s, HouseShape shape, Vector3 center = default)
    {
        var body = s.Body;
        var turn = shape.GableFront ? Matrix4x4.Identity : Matrix4x4.CreateRotationY(MathF.PI / 2);
        var (across, along) = shape.GableFront ? (shape.Width, shape.Depth) : (shape.Depth, shape.Width);
        using (body.With(turn * Matrix4x4.CreateTranslation(center)))
        {
            // The walls and their gables in one piece, a little weathered toward the ground.
            body.Paint(shape.Walls).Vary(0.22f, 1.4f);
            body.Extrude(Outlines.Gable(across, shape.WallHeight, shape.Rise), along);
            body.Paint(shape.Plinth).Vary(0.3f, 0.6f);
            body.Block(Vector3.Zero, new Vector3(across + 0.1f, shape.PlinthHeight, along + 0.1f));
            body.Vary(0.12f, 2f);
            body.Paint(shape.Roof).GableRoof(new Vector3(0, shape.WallHeight, 0), across, along, shape.Rise, shape.Overhang, 0.16f, shape.Snow, Tints.Snow);
            body.Vary(0);
        }

        return s;
    }

    /// <summary>Where the eaves' lower edge runs on one long side, for hanging icicles: from, to.</summary>
    public static (Vector3 From, Vector3 To) EaveLine(HouseShape shape, bool front, Vector3 center = default)
    {
        float slope = shape.Rise / ((shape.GableFront ? shape.Width : shape.Depth) / 2);
        float y = shape.WallHeight - shape.Overhang * slope - 0.02f;
        if (shape.GableFront)
        {
            // The long sides run along z; "front" here means the +x side.
            float x = (shape.Width / 2 + shape.Overhang * 0.9f) * (front ? 1 : -1);
            float z = shape.Depth / 2 + shape.Overhang * 0.8f;
            return (center + new Vector3(x, y, -z), center + new Vector3(x, y, z));
        }

        float zEdge = shape.Depth / 2 + shape.Overhang * 0.9f;
        float xEdge = shape.Width / 2 + shape.Overhang * 0.8f;
        return (center + new Vector3(-xEdge, y, zEdge * (front ? 1 : -1)), center + new Vector3(xEdge, y, zEdge * (front ? 1 : -1)));
    }

    /// <summary>The height of the roof's top surface above a point of the footprint, for chimneys.</summary>
    public static float RoofHeight(HouseShape shape, Vector2 xz)
    {
        float half = (shape.GableFront ? shape.Width : shape.Depth) / 2;
        float off = MathF.Abs(shape.GableFront ? xz.X : xz.Y);
        return shape.WallHeight + shape.Rise * (1 - off / half);
    }
}
