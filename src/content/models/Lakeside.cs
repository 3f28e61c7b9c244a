namespace quenlowDrive.Content.Models;

/// <summary>The lake's own buildings: the harbour light, the fishers' huts on the ice, the tarred boat sheds.</summary>
public static class Lakeside
{
    /// <summary>
    /// Gullhaven's squat lighthouse: a stone foot, a tower banded red and white, the gallery and its lantern, lit after
    /// dark, under a red cap. About 13 m tall.
    /// </summary>
    public static Sketch Lighthouse()
    {
        var s = new Sketch("Lighthouse", 61);
        var b = s.Body;
        const float foot = 1.2f, tower = 8.4f, bottom = 2.6f, top = 1.9f;
        b.Paint(Tints.DarkStone).Vary(0.3f, 0.5f).Cylinder(Vector3.Zero, bottom + 0.7f, foot, 12);
        b.Paint(Tints.Snow).Vary(0).Cylinder(new Vector3(0, foot, 0), bottom + 0.6f, 0.08f, 12);

        // Bands of red and white up the tapering tower, four of each.
        const int bands = 8;
        for (int k = 0; k < bands; k++)
        {
            float y0 = foot + tower * k / bands, h = tower / bands;
            float r0 = Calc.Lerp(bottom, top, (float)k / bands), r1 = Calc.Lerp(bottom, top, (float)(k + 1) / bands);
            b.Paint(k % 2 == 0 ? Tints.FaluRed : Tints.Plaster).Vary(0.15f, 0.8f).Frustum(new Vector3(0, y0, 0), r0, r1, h, 12);
        }

        // The door and two small windows, facing +z toward the shore.
        b.Vary(0).Paint(Tints.DarkTimber).Box(new Vector3(0, foot + 1, bottom - 0.02f), new Vector3(1, 2, 0.12f));
        foreach (float y in (ReadOnlySpan<float>)[foot + 3.6f, foot + 6.2f])
        {
            float r = Calc.Lerp(bottom, top, (y - foot) / tower);
            b.Paint(Tints.Pane).Box(new Vector3(0, y, r - 0.02f), new Vector3(0.5f, 0.7f, 0.1f));
            s.Glow.Paint(Tints.Lamplight).Box(new Vector3(0, y, r + 0.04f), new Vector3(0.42f, 0.62f, 0.02f));
        }

        // The gallery, its rail, the glazed lantern and the cap.
        float deck = foot + tower;
        b.Paint(Tints.Iron).Cylinder(new Vector3(0, deck, 0), top + 0.7f, 0.22f, 12);
        for (int k = 0; k < 12; k++)
        {
            var (sin, cos) = MathF.SinCos(MathF.Tau * k / 12);
            b.Box(new Vector3(sin * (top + 0.6f), deck + 0.6f, cos * (top + 0.6f)), new Vector3(0.07f, 1, 0.07f));
        }

        b.Cylinder(new Vector3(0, deck + 1.05f, 0), top + 0.64f, 0.06f, 12);
        b.Paint(Tints.Pane).Cylinder(new Vector3(0, deck + 0.22f, 0), 1.1f, 1.6f, 8);
        s.Glow.Paint(Tints.Lamplight).Cylinder(new Vector3(0, deck + 0.3f, 0), 1.14f, 1.4f, 8);
        b.Paint(Tints.FaluRed).Cone(new Vector3(0, deck + 1.82f, 0), 1.45f, 1.1f, 8);
        b.Paint(Tints.Snow).Vary(0.3f, 0.7f, Tints.SnowShade).Frustum(new Vector3(0, deck + 1.9f, 0), 1.3f, 0.35f, 0.7f, 8);
        b.Vary(0);
        s.Lamps.Add(new LampSpot(new Vector3(0, deck + 1, 0), Tints.Lamplight, 26, 1.6f));
        s.Icicles(new Vector3(top + 0.7f, deck - 0.02f, 0.8f), new Vector3(top + 0.7f, deck - 0.02f, -0.8f), 4, 0.5f);
        s.Point("Door", new Vector3(0, 0, bottom + 0.6f), Vector3.UnitZ);
        return s;
    }

    /// <summary>A fisher's hut on the ice: a small plank box on runners, a stovepipe through its roof and a lit window.</summary>
    public static Sketch IceHut(int seed)
    {
        var s = new Sketch("Ice hut", 70 + seed);
        var b = s.Body;
        Color[] paints = [Tints.FaluRed, Tints.Ochre, Tints.SlateBlue, Tints.Sage];
        var paint = paints[seed % paints.Length];
        foreach (float x in (ReadOnlySpan<float>)[-0.9f, 0.9f]) b.Paint(Tints.DarkTimber).Block(new Vector3(x, 0, 0), new Vector3(0.16f, 0.16f, 3));
        b.Paint(paint).Vary(0.2f, 1.5f).Block(new Vector3(0, 0.16f, 0), new Vector3(2.2f, 2, 2.6f));
        b.Paint(Tints.Tar).Vary(0.1f, 2).GableRoof(new Vector3(0, 2.16f, 0), 2.2f, 2.6f, 0.7f, 0.25f, 0.1f, 0.18f, Tints.Snow);
        b.Vary(0).Paint(Tints.Iron).Cylinder(new Vector3(0.6f, 2.3f, -0.6f), 0.09f, 0.9f, 6);
        s.Smoke.Add(new Vector3(0.6f, 3.25f, -0.6f));
        b.Paint(Tints.DarkTimber).Box(new Vector3(-0.35f, 1.1f, 1.32f), new Vector3(0.8f, 1.8f, 0.08f));
        b.Paint(Tints.Pane).Box(new Vector3(0.55f, 1.4f, 1.32f), new Vector3(0.45f, 0.4f, 0.08f));
        s.Glow.Paint(Tints.Candle).Box(new Vector3(0.55f, 1.4f, 1.37f), new Vector3(0.38f, 0.34f, 0.02f));
        s.Point("Door", new Vector3(-0.35f, 0, 1.8f), Vector3.UnitZ);
        return s;
    }

    /// <summary>A long tarred boat shed with its double doors at the -z end, its back to the street and its doors to the ice.</summary>
    public static Sketch BoatShed(int seed)
    {
        var s = new Sketch("Boat shed", 80 + seed);
        var b = s.Body;
        const float width = 5.2f, length = 9, wall = 3.2f;
        b.Paint(Tints.DarkStone).Vary(0.3f, 0.5f).Block(new Vector3(0, -0.3f, 0), new Vector3(width + 0.3f, 0.4f, length + 0.3f));
        b.Paint(Tints.Tar).Vary(0.12f, 1.2f).Block(new Vector3(0, 0.1f, 0), new Vector3(width, wall, length));
        b.Paint(Tints.Tar.Shaded(0.8f)).Vary(0.1f, 2).GableRoof(new Vector3(0, wall + 0.1f, 0), width, length, 1.9f, 0.35f, 0.12f, 0.2f, Tints.Snow);
        b.Vary(0);
        foreach (float x in (ReadOnlySpan<float>)[-0.95f, 0.95f]) b.Paint(Tints.FaluRed).Box(new Vector3(x, 1.45f, -length / 2 - 0.04f), new Vector3(1.8f, 2.7f, 0.1f));
        b.Paint(Tints.Plaster).Box(new Vector3(0, 2.9f, -length / 2 - 0.08f), new Vector3(3.9f, 0.14f, 0.06f));
        s.Point("Door", new Vector3(0, 0, -length / 2 - 0.8f), -Vector3.UnitZ);
        return s;
    }
}
