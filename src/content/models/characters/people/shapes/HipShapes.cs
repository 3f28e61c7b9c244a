namespace quenlowDrive.Content.Models;

/// <summary>The hips in their own space, the hip joints at the origin: the seat of the trousers, a coat's skirt, a bag or keys on the hip.</summary>
public static class HipShapes
{
    public static Mesh Hips(PersonLook look, PersonFrame frame, int seed)
    {
        var parts = new SwatchKit(seed);
        float s = frame.Scale, waist = frame.WaistY - frame.HipY;
        var hip = frame.HipHalf;
        parts.In(Swatch.Trousers, mottle: 0.1f).Loft([new Ring(-0.1f * s, hip.X * 0.86f, hip.Y * 0.86f), new Ring(waist + 0.02f * s, hip.X, hip.Y)], 6, startAngle: 0);
        if ((look.Trinkets & Trinkets.Satchel) != 0)
        {
            float x = -MathF.Max(hip.X, frame.BellyHalf.X) - 0.045f * s;
            var leather = parts.In(Swatch.Leather, mottle: 0.12f);
            leather.Box(new Vector3(x, -0.02f * s, 0.02f * s), new Vector3(0.065f, 0.17f, 0.22f) * s);
            leather.Box(new Vector3(x - 0.034f * s, 0.02f * s, 0.02f * s), new Vector3(0.01f, 0.1f, 0.2f) * s);
            using (parts.At(x - 0.04f * s, -0.02f * s, 0.02f * s)) using (parts.Turned(0, -90, 0)) parts.In(Swatch.Brass, mottle: 0).FrontQuad(Vector3.Zero, 0.025f * s, 0.025f * s);
        }

        if ((look.Trinkets & Trinkets.Keys) != 0)
        {
            float x = MathF.Max(hip.X, frame.BellyHalf.X) + 0.025f * s;
            using (parts.At(x + 0.008f * s, waist - 0.02f * s, 0.03f * s)) using (parts.Turned(0, 90, 0))
            {
                parts.In(Swatch.Brass, mottle: 0).Disc(Vector3.Zero, 0.032f * s, 4);
            }

            var keys = parts.In(Swatch.Steel, mottle: 0.1f);
            foreach (var (z, tilt) in (ReadOnlySpan<(float, float)>)[(0.015f, -12f), (0.05f, 14f)])
            {
                using (parts.At(x, waist - 0.07f * s, z * s)) using (parts.Turned(tilt, 0, 0)) keys.Box(Vector3.Zero, new Vector3(0.008f, 0.06f, 0.016f) * s);
            }
        }

        return parts.Build($"{look.Name} hips");
    }

    /// <summary>How far below the hip joints a coat hangs.</summary>
    public static float SkirtDrop(PersonLook look, PersonFrame frame) => look.CoatLength switch
    {
        CoatLength.Thigh => frame.Thigh * 0.5f,
        CoatLength.Knee => frame.Thigh * 1.05f,
        CoatLength.Ankle => frame.HipY - frame.AnkleY - 0.05f * frame.Scale,
        _ => 0,
    };

    /// <summary>Half the width and depth of a coat's hem, which flares the longer the coat.</summary>
    public static Vector2 Hem(PersonLook look, PersonFrame frame) =>
        Vector2.Max(frame.BellyHalf, frame.HipHalf) * (1.08f + 0.3f * SkirtDrop(look, frame) / frame.HipY) + new Vector2(0.015f * frame.Scale);

    /// <summary>Where a coat's skirt hangs from, in the hips' space: a little above the waist, inside the torso.</summary>
    public static Vector3 SkirtAt(PersonFrame frame) => new(0, frame.WaistY - frame.HipY + 0.06f * frame.Scale, 0);

    /// <summary>A coat's skirt, hanging from its own joint so that it can fold up when its wearer sits; none for a coat that stops at the waist.</summary>
    public static Mesh? Skirt(PersonLook look, PersonFrame frame, int seed)
    {
        float drop = SkirtDrop(look, frame);
        if (drop <= 0) return null;
        var parts = new SwatchKit(seed);
        float top = SkirtAt(frame).Y;
        var upper = Vector2.Max(frame.BellyHalf * new Vector2(1.0f, 0.98f), frame.HipHalf * 1.04f);
        var hem = Hem(look, frame);
        var kit = parts.In(Swatch.Coat, mottle: 0.1f);
        var rings = (ReadOnlySpan<Ring>)[new Ring(-drop - top, hem.X, hem.Y), new Ring(0, upper.X, upper.Y)];
        kit.Loft(rings, 8, capBottom: false, capTop: false);
        if (look.OpenCoat) TorsoShapes.FrontStrip(parts.In(Swatch.Trousers, 0.8f), rings, 0, 0.03f * frame.Scale, -drop - top, -top * 0.5f);
        return parts.Build($"{look.Name} skirt");
    }
}
