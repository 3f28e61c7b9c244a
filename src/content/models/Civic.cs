/*
 * Draws two railway buildings, a station and a signal box, each built into a new Sketch that is
 * handed back to the caller. Each method lays down the main masses first, then places doors,
 * windows and signs by repeating the wall's coordinates as plain numbers, so a changed size has to
 * be carried into those too. Solid shapes go to the sketch's Body, whose paint and Vary setting
 * last from one call to the next, so the order of the calls matters. What shines goes to Glow and
 * Lamps instead.
 */
namespace quenlowDrive.Content.Models;

/// <summary>The railway's buildings, the fuel station, the roadside shelter and the radio mast.</summary>
public static partial class Civic
{
    /// <summary>
    /// A station: the station house with its waiting room toward the street (+z), and behind it (-z) a platform under
    /// a canopy along the track, with the town's name on a board and a clock.
    /// </summary>
    public static Sketch Station(string townName, float platformLength = 36)
    {
        // Only the platform and its white edge follow platformLength. The canopy stays 20 long
        // with its columns out to x = ±9, so a shorter platform would leave them hanging past its
        // ends.
        var s = new Sketch($"Station {townName}", 21);
        var shape = new HouseShape(12, 6, 3.4f, 2.4f, false, Tints.Ochre, Tints.Slate, Tints.DarkStone, Overhang: 0.5f);
        s.House(shape).Drift(Vector3.Zero, new Vector2(12, 6));
        var f = Vector3.UnitZ;
        var look = new WindowLook(Tints.DarkTimber, Sill: true);
        s.Door(new Vector3(0, 0, 3), f, new Vector2(1.3f, 2.3f), Tints.DarkTimber, Tints.White, glazed: true);
        s.Windows(new Vector3(3.6f, 1.5f, 3), f, 2, 2, new Vector2(0.9f, 1.3f), look);
        s.Windows(new Vector3(-3.6f, 1.5f, 3), f, 2, 2, new Vector2(0.9f, 1.3f), look);
        // Invariant capitals keep the lettering the same whatever the machine's language. A null
        // name gets through the sketch's title but throws here.
        s.Sign(new Vector3(0, 2.85f, 3), f, townName.ToUpperInvariant(), 0.5f, Tints.Cream, Tints.DarkTimber, Tints.DarkTimber);
        s.DoorLamp(new Vector3(1.05f, 2.3f, 3), f);
        // The stack starts at 4, hidden in the roof, and ends at 6.6, above the ridge at 3.4 + 2.4
        // = 5.8.
        s.Chimney(new Vector3(-3.2f, 4, 0), 6.6f, 0.6f, Tints.Brick);

        // The platform behind, raised to the carriages' steps, its edge painted white.
        var b = s.Body;
        // The platform starts at the house's back wall, z = -3, and reaches z = -6.6. What stands
        // on it or hangs over it is measured from these three values.
        float back = -3, depth = 3.6f, height = 0.7f;
        b.Paint(Tints.Stone).Vary(0.25f, 0.8f).Block(new Vector3(0, 0, back - depth / 2), new Vector3(platformLength, height, depth), new BoxFaces { Top = Calc.Lerp(Tints.Stone, Tints.Snow, 0.55f) });
        b.Vary(0).Paint(Tints.White).Block(new Vector3(0, height, back - depth + 0.15f), new Vector3(platformLength, 0.02f, 0.3f));
        s.Windows(new Vector3(0, 1.5f, -3), -f, 3, 3, new Vector2(0.9f, 1.3f), look);
        s.Door(new Vector3(-5, height, -3), -f, new Vector2(1.1f, 2.2f), Tints.DarkTimber, Tints.White, pointName: "Platform Door");

        // The canopy on iron columns over the platform, with the name board and a clock hung under it.
        for (int i = 0; i < 5; i++)
        {
            // Five columns at x = -9, -4.5, 0, 4.5 and 9, their tops at 0.7 + 2.8 = 3.5, where the
            // canopy begins.
            float x = (i - 2) * 4.5f;
            b.Paint(Tints.Bottle).Block(new Vector3(x, height, back - depth + 0.7f), new Vector3(0.14f, 2.8f, 0.14f));
        }

        // The top edge is narrow and shifted toward the house, which makes a lean-to: low at z =
        // -7 over the track, high near the back wall. The snow below repeats the shape slightly
        // smaller and 0.08 higher, so the two must change together.
        b.Paint(Tints.Bottle).Taper(new Vector3(0, height + 2.8f, back - depth / 2 - 0.1f), new Vector2(20, depth + 0.6f), new Vector2(20, 0.4f), 0.5f, new Vector2(0, depth / 2 - 0.1f));
        b.Paint(Tints.Snow).Vary(0.4f, 0.6f, Tints.SnowShade).Taper(new Vector3(0, height + 2.88f, back - depth / 2 - 0.1f), new Vector2(19.9f, depth + 0.5f), new Vector2(19.9f, 0.35f), 0.5f, new Vector2(0, depth / 2 - 0.1f));
        b.Vary(0);
        s.Icicles(new Vector3(-10, height + 2.78f, back - depth - 0.3f), new Vector3(10, height + 2.78f, back - depth - 0.3f), 10, 0.4f);
        s.Sign(new Vector3(7, height + 2.35f, back - depth + 0.7f), -f, townName.ToUpperInvariant(), 0.36f, Tints.Cream, Tints.Bottle, Tints.Bottle);
        using (b.At(-4.5f, height + 2.45f, back - depth + 0.7f))
        {
            b.Paint(Tints.Iron).Box(new Vector3(0, 0.2f, 0), new Vector3(0.05f, 0.3f, 0.05f));
            // A cylinder stands along y, so a quarter turn about x points the clock's flat faces
            // at both ends of z.
            using (b.Turned(90, 0, 0)) b.Paint(Tints.Bottle).Cylinder(new Vector3(0, -0.06f, 0), 0.3f, 0.12f, 10);
            b.Paint(Tints.White).Panel(Vector2.Zero, new Vector2(0.4f, 0.4f), 0.07f);
            // Still in the white set above; the half turn puts the second dial on the other face.
            using (b.Turned(0, 180, 0)) b.Panel(Vector2.Zero, new Vector2(0.4f, 0.4f), 0.07f);
        }

        // Glow is a builder of its own and does not share the Body's placement, so the clock's
        // position is set again. Its panels sit at 0.08, just in front of the dials at 0.07.
        using (s.Glow.At(-4.5f, height + 2.45f, back - depth + 0.7f))
        {
            s.Glow.Paint(Tints.Candle).Panel(Vector2.Zero, new Vector2(0.38f, 0.38f), 0.08f);
            using (s.Glow.Turned(0, 180, 0)) s.Glow.Panel(Vector2.Zero, new Vector2(0.38f, 0.38f), 0.08f);
        }
        // The step of 2 skips 0 and gives two lamps, at x = -6 and 6.
        for (int i = -1; i <= 1; i += 2) s.Lamps.Add(new LampSpot(new Vector3(i * 6, height + 2.5f, back - depth / 2), Tints.Lamplight, 8, 0.9f));
        s.Point("Platform", new Vector3(0, height, back - depth / 2), -f);
        return s;
    }

    /// <summary>A signal box: brick below, a glazed timber cabin above reached by an outside stair.</summary>
    public static Sketch SignalBox(string name)
    {
        var s = new Sketch($"Signal box {name}", 23);
        var b = s.Body;
        var f = Vector3.UnitZ;
        b.Paint(Tints.Brick).Vary(0.2f, 0.5f).Block(Vector3.Zero, new Vector3(4, 2.6f, 3.2f));
        // The cabin stands on the brick's top at 2.6 and juts 0.15 past it on each side. Its faces
        // at z = 1.75 and x = ±2.15 are where the windows below are set.
        b.Paint(Tints.FaluRed).Vary(0.15f, 1).Block(new Vector3(0, 2.6f, 0), new Vector3(4.3f, 2.1f, 3.5f));
        b.Vary(0);
        // The quarter turn runs the ridge along x, the cabin's long side. The gable filling on the
        // next line needs the same turn and the same rise, 4.7 + 1.3 = 6.0, to meet the roof.
        using (b.Turned(0, 90, 0)) b.Paint(Tints.Slate).GableRoof(new Vector3(0, 4.7f, 0), 3.5f, 4.3f, 1.3f, 0.45f, 0.14f, 0.24f, Tints.Snow);
        using (b.Turned(0, 90, 0)) b.Paint(Tints.FaluRed).Extrude([new Vector2(-1.75f, 4.7f), new Vector2(1.75f, 4.7f), new Vector2(0, 6.0f)], 4.3f);
        s.Windows(new Vector3(0, 3.75f, 1.75f), f, 3, 1.3f, new Vector2(1.05f, 1.05f), new WindowLook(Tints.White));
        s.Windows(new Vector3(2.15f, 3.75f, 0), Vector3.UnitX, 2, 1.4f, new Vector2(1.05f, 1.05f), new WindowLook(Tints.White));
        s.Windows(new Vector3(-2.15f, 3.75f, 0), -Vector3.UnitX, 2, 1.4f, new Vector2(1.05f, 1.05f), new WindowLook(Tints.White));

        // The stair up the east end to a landing by the cabin door.
        for (int i = 0; i < 7; i++) b.Paint(Tints.DarkTimber).Block(new Vector3(2.5f, i * 0.37f, 1.3f - i * 0.33f), new Vector3(0.9f, 0.37f, 0.33f));
        // The landing's top, 2.4 + 0.2 = 2.6, is level with the cabin floor, and the seventh step
        // ends just under it at 7 * 0.37 = 2.59. Changing the count or the rise of the steps
        // breaks that match.
        b.Block(new Vector3(2.5f, 2.4f, -1.15f), new Vector3(0.9f, 0.2f, 0.8f), new BoxFaces { Top = Tints.Snow });
        s.Door(new Vector3(2.15f, 2.6f, -1.15f), Vector3.UnitX, new Vector2(0.8f, 1.9f), Tints.DarkTimber, Tints.White, pointName: "Cabin Door", step: false);
        s.Door(new Vector3(-0.8f, 0, 1.6f), f, new Vector2(0.9f, 1.9f), Tints.DarkTimber, Tints.White);
        s.Sign(new Vector3(0, 2.3f, 1.6f), f, name.ToUpperInvariant(), 0.3f, Tints.Cream, Tints.Tar, Tints.Tar);
        s.Drift(Vector3.Zero, new Vector2(4, 3.2f));
        s.Chimney(new Vector3(-1.2f, 5, 0), 6.3f, 0.4f, Tints.Brick);
        return s;
    }
}
