namespace Engine.Graphics;

public sealed partial class MeshBuilder
{
    /// <summary>
    /// A pitched roof on walls whose top is centred on <paramref name="eaves"/>: <paramref name="width"/> across x,
    /// the ridge along z for <paramref name="length"/>, rising by <paramref name="rise"/>. The slabs stand out beyond
    /// the walls by <paramref name="overhang"/> on every side. With a snow depth, a mottled cap of snow lies on top,
    /// deepest along the ridge and thinning to a lip over the eaves.
    /// </summary>
    public MeshBuilder GableRoof(Vector3 eaves, float width, float length, float rise, float overhang = 0.35f,
        float thickness = 0.15f, float snow = 0, Color? snowColor = null)
    {
        float half = width / 2, slope = rise / half;
        float lift = thickness * MathF.Sqrt(1 + slope * slope); // a slab's thickness, measured straight up
        float reach = half + overhang;

        BeginPart();
        using (At(eaves))
        {
            // Anticlockwise, from the left eave's underside, under the ridge and round over the top.
            Span<Vector2> slab =
            [
                new(-reach, -overhang * slope), new(0, rise), new(reach, -overhang * slope),
                new(reach, -overhang * slope + lift), new(0, rise + lift), new(-reach, -overhang * slope + lift),
            ];
            ExtrudeFaces(slab, length + 2 * overhang);

            if (snow > 0)
            {
                // Snow sits back a little from the edge and drifts deeper toward the ridge.
                float edge = reach - overhang * 0.25f, drop = (reach - edge) * slope;
                float low = -overhang * slope + lift + drop;
                Span<Vector2> cap =
                [
                    new(-edge, low), new(0, rise + lift), new(edge, low),
                    new(edge, low + snow * 0.6f), new(0, rise + lift + snow * 1.3f), new(-edge, low + snow * 0.6f),
                ];
                var outer = settings;
                settings = settings with { Paint = snowColor ?? Color.White, VaryAmount = MathF.Max(settings.VaryAmount, 0.35f), VaryToward = SnowShade, VarySize = 0.7f };
                ExtrudeFaces(cap, length + 2 * overhang - 0.05f);
                settings = outer;
            }
        }

        return EndPart();
    }

    // Snow in shade goes blue-grey, never flat white.
    static readonly Color SnowShade = Color.Hex(0x8E9DB8);
}
