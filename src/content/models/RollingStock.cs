/*
 * Builds three models as sketches: an engine, a wagon loaded with logs, and a flagpole. Engine and
 * TimberWagon call Underframe first, which draws the frame, bogies, wheels and couplers for a
 * given length, then place their own shapes above the frame's top at y = 1.1. The mesh builder
 * keeps its last paint and variation from call to call, so moving a line can change the colour of
 * the shapes after it.
 */
namespace quenlowDrive.Content.Models;

/// <summary>
/// The valley's little timber train: a squat green diesel and flat wagons of snowed-over logs. Each stands on y = 0
/// (the rail top) with its length along x, its front toward -x, which is the way the train runs.
/// </summary>
public static class RollingStock
{
    static readonly Color Livery = Color.Hex(0x2f5a45), Stripe = Color.Hex(0xd9b24a), Bogie = Color.Hex(0x26282b);

    public const float EngineLength = 9, WagonLength = 8;

    public static Sketch Engine()
    {
        var s = new Sketch("Timber engine", 221);
        var b = s.Body;
        Underframe(b, EngineLength);
        b.Paint(Livery).Vary(0.1f, 2).BevelBox(new Vector3(0.8f, 2.05f, 0), new Vector3(5.8f, 1.9f, 2.2f), 0.12f);
        // With no Paint call the cab keeps the livery colour, and only the variation is switched
        // off. The cab spans x = -3.9 to -1.3 and the hood begins at -2.1, so they overlap without
        // a gap.
        b.Vary(0).BevelBox(new Vector3(-2.6f, 2.35f, 0), new Vector3(2.6f, 2.5f, 2.6f), 0.1f);
        b.Paint(Stripe).Box(new Vector3(0.3f, 1.3f, 0), new Vector3(8.6f, 0.2f, 2.66f));
        b.Paint(Tints.Pane).Box(new Vector3(-3.6f, 2.9f, 0), new Vector3(0.62f, 0.8f, 2.2f)).Box(new Vector3(-2.6f, 2.9f, 0), new Vector3(1.8f, 0.7f, 2.64f));
        b.Paint(Tints.Snow).Box(new Vector3(-2.6f, 3.65f, 0), new Vector3(2.5f, 0.1f, 2.5f)).Box(new Vector3(0.8f, 3.05f, 0), new Vector3(5.6f, 0.08f, 2.0f));
        b.Paint(Tints.Iron).Cylinder(new Vector3(2.8f, 3.0f, 0), 0.16f, 0.6f, 6);
        s.Lamps.Add(new LampSpot(new Vector3(-4.4f, 1.6f, 0), Tints.Lamplight, 18, 1.2f, NightOnly: false));
        s.Glow.Paint(Tints.Candle).Box(new Vector3(-4.35f, 1.6f, 0.6f), new Vector3(0.1f, 0.25f, 0.25f)).Box(new Vector3(-4.35f, 1.6f, -0.6f), new Vector3(0.1f, 0.25f, 0.25f));
        // At 2.66 wide this reaches 0.01 past the dark panes on each side, so it is not buried in
        // them; being 0.1 shorter and lower, it leaves a dark rim.
        s.Glow.Box(new Vector3(-2.6f, 2.9f, 0), new Vector3(1.7f, 0.6f, 2.66f));
        return s;
    }

    /// <summary>A flat wagon with stakes, carrying a stack of logs under snow.</summary>
    public static Sketch TimberWagon(int seed)
    {
        var s = new Sketch("Timber wagon", 230 + seed);
        var b = s.Body;
        Underframe(b, WagonLength);
        b.Paint(Tints.DarkTimber).Box(new Vector3(0, 1.22f, 0), new Vector3(WagonLength - 0.4f, 0.16f, 2.5f));
        // Gives stakes at -3.4, -1.7, 0, 1.7 and 3.4. The limit is a little over 3.4 so that
        // rounding in the repeated float additions cannot drop the last pair.
        for (float x = -3.4f; x <= 3.5f; x += 1.7f)
        {
            foreach (int side in (ReadOnlySpan<int>)[-1, 1]) b.Paint(Tints.Iron).Box(new Vector3(x, 1.9f, side * 1.2f), new Vector3(0.1f, 1.3f, 0.1f));
        }

        for (int row = 0; row < 3; row++)
        {
            for (int k = 0; k < 4 - row; k++)
            {
                // Centres each row on z = 0: four logs run from -0.825 to 0.825, the next three
                // from -0.55 to 0.55. Dividing by 2f matters, since whole-number division would
                // push the bottom row off centre.
                float z = (k - (3 - row) / 2f) * 0.55f;
                b.Paint(Tints.Bark).Vary(0.15f, 1);
                // A cylinder grows up from its base; the quarter turn sends up to -x, so a log
                // starts at x = 3.5 and ends at -3.5.
                using (b.With(Matrix4x4.CreateRotationZ(MathF.PI / 2) * Matrix4x4.CreateTranslation(new Vector3(WagonLength / 2 - 0.5f, 1.58f + row * 0.47f, z))))
                {
                    b.Cylinder(Vector3.Zero, 0.27f, WagonLength - 1, 6);
                }
            }
        }

        b.Vary(0).Paint(Tints.Snow).Box(new Vector3(0, 2.62f, 0), new Vector3(WagonLength - 1.2f, 0.12f, 0.9f));
        return s;
    }

    static void Underframe(MeshBuilder b, float length)
    {
        b.Paint(Bogie).Box(new Vector3(0, 0.95f, 0), new Vector3(length - 0.2f, 0.3f, 2.3f));
        foreach (float x in (ReadOnlySpan<float>)[-length / 2 + 1.4f, length / 2 - 1.4f])
        {
            b.Box(new Vector3(x, 0.55f, 0), new Vector3(2.2f, 0.5f, 1.7f));
            foreach (float wx in (ReadOnlySpan<float>)[-0.6f, 0.6f])
            {
                foreach (int side in (ReadOnlySpan<int>)[-1, 1])
                {
                    // The axle height equals the wheel's radius, so the wheel touches y = 0. The
                    // turned cylinder grows toward +z on both sides, hence the same -0.05 for each
                    // to centre its 0.1 width on z = 0.72 or -0.72.
                    using (b.With(Matrix4x4.CreateRotationX(MathF.PI / 2) * Matrix4x4.CreateTranslation(new Vector3(x + wx, 0.42f, side * 0.72f - 0.05f))))
                    {
                        b.Paint(Tints.Steel).Cylinder(Vector3.Zero, 0.42f, 0.1f, 8);
                    }
                }
            }
        }

        b.Paint(Tints.Iron).Box(new Vector3(-length / 2 - 0.15f, 0.95f, 0), new Vector3(0.3f, 0.2f, 0.3f)).Box(new Vector3(length / 2 + 0.15f, 0.95f, 0), new Vector3(0.3f, 0.2f, 0.3f));
    }

    /// <summary>A flagpole of 6 m with its cloth cut into strips along x, each a part hung from the one before.</summary>
    public static Sketch Flagpole(Color field, Color band)
    {
        var s = new Sketch("Flagpole", 241);
        s.Body.Paint(Tints.White).Frustum(Vector3.Zero, 0.07f, 0.04f, 6, 6).Paint(Tints.Brass).Sphere(new Vector3(0, 6.05f, 0), 0.08f, 2);
        s.Body.Paint(Tints.Stone).Block(Vector3.Zero, new Vector3(0.6f, 0.3f, 0.6f), new BoxFaces { Top = Tints.Snow });
        for (int i = 0; i < 4; i++)
        {
            // The later offsets equal one strip's width, so edges meet only when each is counted
            // from the strip before.
            var strip = s.Part($"Flag {i}", i == 0 ? new Vector3(0.05f, 5.9f, 0) : new Vector3(0.42f, 0, 0));
            strip.Kit.Paint(field).Box(new Vector3(0.21f, -0.4f, 0), new Vector3(0.42f, 0.8f, 0.02f));
            strip.Kit.Paint(band).Box(new Vector3(0.21f, -0.4f, 0), new Vector3(0.42f, 0.18f, 0.025f));
            strip.Material = ModelMaterials.TwoSided;
        }

        return s;
    }
}
