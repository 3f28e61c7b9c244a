namespace quenlowDrive.Content.Models;

public static partial class Monuments
{
    /// <summary>
    /// A covered bridge of red boards under a snow-loaded roof. The road runs through it along z; its deck's top is
    /// at y = 0 over the whole <paramref name="length"/>, and stone piers reach <paramref name="drop"/> metres down to
    /// the river bed, fringed with ice.
    /// </summary>
    public static Sketch CoveredBridge(float length = 24, float drop = 6)
    {
        var s = new Sketch("Covered bridge", 45);
        var b = s.Body;
        const float inner = 8.6f, wall = 3.4f, board = 0.18f, rise = 2.3f;
        float half = length / 2, outer = inner + 2 * board;

        // The deck and the beams under it.
        b.Paint(Tints.DarkTimber).Vary(0.25f, 0.5f).Block(new Vector3(0, -0.45f, 0), new Vector3(outer + 0.3f, 0.45f, length + 0.4f), new BoxFaces { Top = Calc.Lerp(Tints.Timber, Tints.Snow, 0.25f) });
        b.Paint(Tints.Tar).Block(new Vector3(outer / 2 - 0.2f, -1.1f, 0), new Vector3(0.4f, 0.65f, length)).Block(new Vector3(-outer / 2 + 0.2f, -1.1f, 0), new Vector3(0.4f, 0.65f, length));

        // The side walls, with a band of open slats under the eaves to let the light in.
        b.Paint(Tints.FaluRed).Vary(0.22f, 1.2f);
        foreach (float x in (ReadOnlySpan<float>)[inner / 2 + board / 2, -inner / 2 - board / 2])
        {
            b.Block(new Vector3(x, 0, 0), new Vector3(board, 2.2f, length));
            b.Block(new Vector3(x, 2.7f, 0), new Vector3(board, wall - 2.7f, length));
            b.Paint(Tints.Tar).Block(new Vector3(x, 2.2f, 0), new Vector3(board * 0.5f, 0.5f, length)).Paint(Tints.FaluRed);
            for (int i = 0; i <= 6; i++) b.Block(new Vector3(x, 2.2f, -half + i * length / 6), new Vector3(board, 0.5f, 0.2f));
        }

        b.Vary(0);

        // The roof, and at each end a gable over the portal with a white frame round the opening.
        b.Paint(Tints.Slate).Vary(0.12f, 2).GableRoof(new Vector3(0, wall, 0), outer, length, rise, 0.5f, 0.18f, 0.36f, Tints.Snow);
        b.Vary(0);
        foreach (float z in (ReadOnlySpan<float>)[half - 0.1f, -half + 0.1f])
        {
            using (b.At(0, 0, z))
            {
                b.Paint(Tints.FaluRed).Extrude([new Vector2(-outer / 2, wall - 0.3f), new Vector2(outer / 2, wall - 0.3f), new Vector2(0, wall + rise - 0.05f)], 0.2f);
                b.Paint(Tints.White).Box(new Vector3(0, wall - 0.2f, 0), new Vector3(outer + 0.1f, 0.25f, 0.26f));
                b.Box(new Vector3(inner / 2 + 0.05f, wall / 2 - 0.1f, 0), new Vector3(0.22f, wall - 0.2f, 0.26f)).Box(new Vector3(-inner / 2 - 0.05f, wall / 2 - 0.1f, 0), new Vector3(0.22f, wall - 0.2f, 0.26f));
            }

            var o = MathF.Sign(z) * Vector3.UnitZ;
            s.Sign(new Vector3(0, wall + 0.55f, z + MathF.Sign(z) * 0.1f), o, "LOW LOAD  10 T", 0.3f, Tints.Cream, Tints.Tar, Tints.Tar);
        }

        // Stone piers at the banks and in the stream, wrapped in ice where the water froze round them.
        int piers = length > 18 ? 3 : 2;
        for (int i = 0; i < piers; i++)
        {
            float z = -half + 1 + i * (length - 2) / (piers - 1);
            b.Paint(Tints.Stone).Vary(0.3f, 0.6f).Block(new Vector3(0, -drop, z), new Vector3(outer - 1, drop - 1.1f, 1.6f));
            b.Vary(0).Paint(Tints.Ice).Block(new Vector3(0, -drop, z), new Vector3(outer - 0.6f, 0.5f, 2.0f), new BoxFaces { Top = Tints.Snow });
            s.Icicles(new Vector3(outer / 2 - 0.5f, -1.15f, z + 0.82f), new Vector3(-outer / 2 + 0.5f, -1.15f, z + 0.82f), 5, 0.7f);
        }

        // A lantern on the west wall, above a loaded truck's reach.
        var lantern = new Vector3(-inner / 2 + 0.2f, wall - 0.35f, 0);
        s.Lamps.Add(new LampSpot(lantern + new Vector3(0.4f, -0.2f, 0), Tints.Lamplight, 10, 0.9f));
        b.Paint(Tints.Iron).Box(lantern + new Vector3(-0.1f, 0.15f, 0), new Vector3(0.2f, 0.05f, 0.05f)).Box(lantern, new Vector3(0.2f, 0.22f, 0.2f));
        Facade.Lantern(s.Glow.Paint(Tints.Candle), lantern, new Vector2(0.2f, 0.2f), 0.16f);
        s.Point("West End", new Vector3(0, 0, -half), -Vector3.UnitZ);
        s.Point("East End", new Vector3(0, 0, half), Vector3.UnitZ);
        return s;
    }

    /// <summary>
    /// The sawmill's great waterwheel, frozen in its race and hung with icicles, on a timber frame. The wheel is the
    /// child "Wheel", which turns about its x axis; its axle is <paramref name="radius"/> + 0.6 m above the ground.
    /// </summary>
    public static Sketch Waterwheel(float radius = 3.4f)
    {
        var s = new Sketch("Waterwheel", 47);
        var b = s.Body;
        float axle = radius + 0.6f;

        // The race: a stone channel, its water frozen, and the frame holding the axle.
        b.Paint(Tints.DarkStone).Vary(0.3f, 0.6f).Block(new Vector3(-1.2f, 0, 0), new Vector3(0.4f, 0.9f, 2 * radius + 2)).Block(new Vector3(1.2f, 0, 0), new Vector3(0.4f, 0.9f, 2 * radius + 2));
        b.Vary(0).Paint(Tints.Ice).Block(Vector3.Zero, new Vector3(2.0f, 0.55f, 2 * radius + 2), new BoxFaces { Top = Calc.Lerp(Tints.Ice, Tints.Snow, 0.4f) });
        b.Paint(Tints.DarkTimber);
        foreach (float x in (ReadOnlySpan<float>)[-1.3f, 1.3f])
        {
            b.Taper(new Vector3(x, 0.9f, 0), new Vector2(0.3f, 1.8f), new Vector2(0.3f, 0.35f), axle - 0.7f);
            b.Box(new Vector3(x, axle, 0), new Vector3(0.36f, 0.5f, 0.5f));
        }

        var wheel = s.Part("Wheel", new Vector3(0, axle, 0)).Kit;
        float chord = 2 * radius * MathF.Sin(MathF.PI / 10) + 0.06f, across = radius * MathF.Cos(MathF.PI / 10);
        foreach (float x in (ReadOnlySpan<float>)[-0.55f, 0.55f])
        {
            // Each rim of ten straight felloes, and two beams crossing it for four spokes.
            for (int i = 0; i < 10; i++)
            {
                using (wheel.Turned(i * 36, 0, 0)) wheel.Paint(Tints.Timber).Box(new Vector3(x, 0, across), new Vector3(0.18f, chord, 0.28f));
            }

            for (int i = 0; i < 2; i++)
            {
                using (wheel.Turned(i * 90 + 45, 0, 0)) wheel.Paint(Tints.DarkTimber).Box(new Vector3(x, 0, 0), new Vector3(0.12f, 2 * radius, 0.16f));
            }
        }

        using (wheel.Turned(0, 0, 90)) wheel.Paint(Tints.Iron).Cylinder(new Vector3(0, -0.9f, 0), 0.22f, 1.8f, 6);
        for (int i = 0; i < 10; i++)
        {
            using (wheel.Turned(i * 36 + 18, 0, 0))
            {
                wheel.Paint(Tints.Timber.Shaded(0.85f)).Box(new Vector3(0, 0, radius - 0.2f), new Vector3(1.2f, 0.08f, 0.55f), new BoxFaces { Top = i < 5 ? Tints.Snow : null });
            }
        }

        // Icicles hang where they froze, under the paddles on the near side and the axle.
        for (int i = 0; i < 7; i++)
        {
            float t = -radius + 0.6f + i * (2 * radius - 1.2f) / 6;
            float y = -MathF.Sqrt(MathF.Max(0, radius * radius - t * t)) + 0.15f;
            using (wheel.At(0.62f, MathF.Max(y, -radius + 0.3f), t)) wheel.Paint(Tints.Ice).Lathe([new Vector2(0.07f, 0), new Vector2(0, -s.Rng.Range(0.4f, 1.2f))], 3);
        }

        s.Icicles(new Vector3(0.95f, axle - 0.3f, -0.15f), new Vector3(0.95f, axle - 0.3f, 0.15f), 2, 0.8f);
        return s;
    }
}
