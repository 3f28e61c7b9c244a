namespace quenlowDrive.Content.Models;

/// <summary>How big a fir is grown.</summary>
public enum FirSize
{
    /// <summary>A sapling, 2.5 m: the young firs of an overgrown track.</summary>
    Young,

    /// <summary>A roadside fir, 7 m.</summary>
    Standard,

    /// <summary>An old fir, 12 m, that stands over a town.</summary>
    Tall,
}

/// <summary>Trees near and far: dark firs with snow on every tier, and the bare larches of the valley sides.</summary>
public static class Firs
{
    /// <summary>A fir of stacked tiers, each with snow lying on its upper half, on a short trunk.</summary>
    public static Mesh Near(FirSize size)
    {
        var (height, tiers, width) = Proportions(size);
        var kit = new MeshBuilder((int)size);
        kit.Paint(Tints.Bark).Frustum(Vector3.Zero, width * 0.09f, width * 0.06f, height * 0.2f, 5);
        for (int tier = 0; tier < tiers; tier++)
        {
            float t = tier / (float)tiers;
            float foot = height * (0.12f + 0.8f * t), radius = width * (1 - 0.72f * t), rise = height * (0.42f - 0.12f * t);
            float turn = tier * 23;
            kit.Paint(Calc.Lerp(Tints.DarkNeedles, Tints.Needles, t)).Lathe([new Vector2(radius, foot), new Vector2(0, foot + rise)], 7, turn);

            // The snow: a paler cone over the upper part of the tier, just proud of the needles.
            float from = 0.35f + 0.1f * t;
            kit.Paint(Calc.Lerp(Tints.SnowShade, Tints.Snow, 0.6f + 0.4f * t)).Lathe([new Vector2(radius * (1 - from) + 0.05f, foot + rise * from - 0.02f), new Vector2(0, foot + rise + 0.06f)], 7, turn);
        }

        return kit.Build($"Fir {size}");
    }

    /// <summary>The same fir far off: a dark cone with a pale top, in a dozen triangles.</summary>
    public static Mesh Far(FirSize size)
    {
        var (height, _, width) = Proportions(size);
        var kit = new MeshBuilder();
        kit.Paint(Tints.DarkNeedles).Lathe([new Vector2(width * 0.9f, 0), new Vector2(width * 0.25f, height * 0.78f)], 4);
        kit.Paint(Calc.Lerp(Tints.SnowShade, Tints.Snow, 0.4f)).Lathe([new Vector2(width * 0.27f, height * 0.76f), new Vector2(0, height)], 3, 45);
        return kit.Build($"Far fir {size}");
    }

    /// <summary>A larch in winter: a straight grey-brown trunk and drooping bare branches, snow along their tops.</summary>
    public static Mesh Larch()
    {
        var kit = new MeshBuilder(5);
        const float height = 10;
        kit.Paint(Tints.Larch).Frustum(Vector3.Zero, 0.2f, 0.04f, height, 5);
        for (int i = 0; i < 10; i++)
        {
            float y = 2.6f + i * 0.72f, reach = 2.2f * (1 - i / 11f) + 0.3f;
            using (kit.At(0, y, 0))
            using (kit.Turned(0, i * 137.5f, 0))
            using (kit.Turned(-14, 0, 0)) kit.Paint(Tints.Larch).Box(new Vector3(0, 0, reach / 2), new Vector3(0.07f, 0.07f, reach), new BoxFaces { Top = Tints.Snow });
        }

        return kit.Build("Larch");
    }

    /// <summary>The bare larch far off: a thin brown spire.</summary>
    public static Mesh FarLarch()
    {
        var kit = new MeshBuilder();
        kit.Paint(Calc.Lerp(Tints.Larch, Tints.SnowShade, 0.25f)).Lathe([new Vector2(0.2f, 0), new Vector2(1.4f, 2.2f), new Vector2(0, 10.5f)], 4);
        return kit.Build("Far larch");
    }

    static (float Height, int Tiers, float Width) Proportions(FirSize size) => size switch
    {
        FirSize.Young => (2.5f, 3, 0.9f),
        FirSize.Standard => (7, 4, 2.2f),
        _ => (12, 5, 3.2f),
    };
}
