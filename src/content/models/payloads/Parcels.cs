/*
 * Builds the truck's cargo as small sketches, one method for each kind, out of boxes, cylinders,
 * spheres and lathed profiles. A method creates a Sketch, draws on its Body and returns it, so
 * calls share nothing but the constant colours. Paint and Vary stay in force until changed, which
 * makes the order of the chained calls matter, while At, Turned and Scaled last only for their
 * using scope. Details such as string, bands and labels are separate solids set a few millimetres
 * proud of the surface beneath. SlattedBox supplies the wooden box for both the fish and the
 * crockery.
 */
namespace quenlowDrive.Content.Models;

/// <summary>
/// What the shops send, each piece drawn standing on y = 0 and centred on x and z, small enough to ride in the truck
/// bed. A load of several pieces is drawn one piece at a time; the templates stack them.
/// </summary>
public static partial class Parcels
{
    static readonly Color Kraft = Color.Hex(0xb28a58), Twine = Color.Hex(0xd8c9a2), Canvas = Color.Hex(0x6e7a5e);
    static readonly Color PostRed = Color.Hex(0xa8382c), Loaf = Color.Hex(0xc0823f), Cloth = Color.Hex(0xe4ddd0);
    static readonly Color DrumRed = Color.Hex(0xb0402e), Fish = Color.Hex(0x8fa3ad), Battery = Color.Hex(0xd9a21e);

    /// <summary>A brown-paper parcel tied with string both ways, a red address label on top.</summary>
    public static Sketch Parcel()
    {
        var s = new Sketch("Parcel", 301);
        var b = s.Body;
        b.Paint(Kraft).Vary(0.08f, 0.3f).BevelBox(new Vector3(0, 0.15f, 0), new Vector3(0.42f, 0.3f, 0.34f), 0.02f);
        // Each string is a thin slab right through the parcel, larger by 0.01 overall, so only
        // 0.005 shows on each face it crosses.
        b.Vary(0).Paint(Twine).Box(new Vector3(0, 0.15f, 0), new Vector3(0.43f, 0.31f, 0.025f)).Box(new Vector3(0, 0.15f, 0), new Vector3(0.025f, 0.31f, 0.35f));
        // The label lies within one quarter of the top, clear of both strings. It fills 0.300 to
        // 0.308 in height, and the red bar above ends at 0.311, so the bar shows.
        b.Paint(Tints.White).Box(new Vector3(0.09f, 0.304f, -0.07f), new Vector3(0.13f, 0.008f, 0.1f));
        b.Paint(PostRed).Box(new Vector3(0.09f, 0.308f, -0.1f), new Vector3(0.11f, 0.006f, 0.03f));
        return s;
    }

    /// <summary>A bulging canvas mail sack, tied at the neck, with a brass tag.</summary>
    public static Sketch MailSack()
    {
        var s = new Sketch("Mail sack", 302);
        var b = s.Body;
        // The profile gives radius and height from the ground up; the 0.001 radii draw the ends
        // almost to a point. The scale flattens the sack from front to back and ends with this
        // statement, so later pieces use plain measurements.
        using (b.Scaled(1, 1, 0.8f)) b.Paint(Canvas).Vary(0.1f, 0.2f).Lathe([new(0.001f, 0), new(0.2f, 0.02f), new(0.24f, 0.18f), new(0.2f, 0.36f), new(0.07f, 0.44f), new(0.06f, 0.5f), new(0.1f, 0.56f), new(0.001f, 0.58f)], 7);
        b.Vary(0).Paint(Twine).Cylinder(new Vector3(0, 0.43f, 0), 0.075f, 0.04f, 6);
        b.Paint(Tints.Brass).Box(new Vector3(0.05f, 0.38f, 0.07f), new Vector3(0.07f, 0.05f, 0.01f));
        // At height 0.22 the sack's radius is about 0.231, which flattened by 0.8 gives 0.185:
        // exactly the patch's back face. Change the profile or the scale and this depth must
        // follow.
        b.Paint(PostRed).Box(new Vector3(0, 0.22f, 0.19f), new Vector3(0.16f, 0.1f, 0.01f));
        return s;
    }

    /// <summary>A wooden tray of loaves under a cloth.</summary>
    public static Sketch BreadTray()
    {
        var s = new Sketch("Bread tray", 303);
        var b = s.Body;
        b.Paint(Tints.Pine).Vary(0.12f, 0.3f).Box(new Vector3(0, 0.015f, 0), new Vector3(0.6f, 0.03f, 0.4f));
        // The walls start at 0.015, halfway up the floor board, so no crack shows between them.
        b.Box(new Vector3(0, 0.05f, 0.19f), new Vector3(0.6f, 0.07f, 0.02f)).Box(new Vector3(0, 0.05f, -0.19f), new Vector3(0.6f, 0.07f, 0.02f));
        b.Box(new Vector3(0.29f, 0.05f, 0), new Vector3(0.02f, 0.07f, 0.4f)).Box(new Vector3(-0.29f, 0.05f, 0), new Vector3(0.02f, 0.07f, 0.4f));
        b.Paint(Loaf).Vary(0.15f, 0.1f);
        for (int i = 0; i < 4; i++)
        {
            // The scale applies to the sphere's offset as well as its radius: its centre lands at
            // 0.03 + 0.1 × 0.45 = 0.075. Each loaf is 0.132 wide on a spacing of 0.135, so
            // neighbours barely miss each other.
            using (b.At(-0.2f + 0.135f * i, 0.03f, 0))
            using (b.Scaled(0.55f, 0.45f, 1.4f)) b.Sphere(new Vector3(0, 0.1f, 0), 0.12f, 3);
        }

        // The cloth ends at x = 0.08, partway over the third loaf, which leaves the fourth in the
        // open.
        b.Vary(0).Paint(Cloth).Box(new Vector3(-0.1f, 0.115f, 0.02f), new Vector3(0.36f, 0.012f, 0.3f));
        return s;
    }

    /// <summary>A small red drum with its bands and bung, that rolls if let go.</summary>
    public static Sketch OilDrum()
    {
        var s = new Sketch("Oil drum", 304);
        var b = s.Body;
        // A cylinder is placed by the centre of its base, not its middle, so this one stands on
        // the ground and the bung below starts at the lid's height, 0.56.
        b.Paint(DrumRed).Vary(0.1f, 0.2f).Cylinder(Vector3.Zero, 0.2f, 0.56f, 10);
        b.Vary(0).Paint(Tints.Iron).Cylinder(new Vector3(0, 0.16f, 0), 0.205f, 0.03f, 10).Cylinder(new Vector3(0, 0.38f, 0), 0.205f, 0.03f, 10);
        b.Paint(Tints.Brass).Cylinder(new Vector3(0.1f, 0.56f, 0), 0.03f, 0.02f, 6);
        // The label spans 0.22 to 0.32 in height and so fits between the two hoops.
        b.Paint(Tints.Cream).Box(new Vector3(0, 0.27f, 0.2f), new Vector3(0.16f, 0.1f, 0.01f));
        return s;
    }

    /// <summary>A slatted box packed with fish on ice.</summary>
    public static Sketch FishBox()
    {
        var s = new Sketch("Fish box", 305);
        var b = s.Body;
        // SlattedBox leaves its own paint set and Vary at 0, so what follows must choose its
        // colour again.
        SlattedBox(b, 0.56f, 0.2f, 0.4f);
        b.Paint(Tints.Ice).Box(new Vector3(0, 0.16f, 0), new Vector3(0.52f, 0.02f, 0.36f));
        b.Paint(Fish).Vary(0.15f, 0.1f);
        for (int i = 0; i < 4; i++)
        {
            // Fish are 0.05 thick and centred at 0.18, so they sink a little into the ice, whose
            // surface is at 0.17. Odd ones shift 0.02 along z to break up the row.
            using (b.At(-0.18f + 0.12f * i, 0.18f, 0.02f * (i % 2)))
            using (b.Scaled(0.35f, 0.25f, 1.6f)) b.Sphere(Vector3.Zero, 0.1f, 2);
        }

        return s;
    }

    /// <summary>Sawn planks strapped together, longer than the bed.</summary>
    public static Sketch TimberBundle()
    {
        var s = new Sketch("Timber bundle", 306);
        var b = s.Body;
        b.Paint(Tints.Pine).Vary(0.15f, 0.15f);
        for (int row = 0; row < 3; row++)
        {
            // Planks are 0.01 apart sideways and 0.002 apart in height, and the remainder shifts
            // their ends by 0, 0.01 or 0.02 so they don't line up. At 2.0 long they exceed the
            // bed's 1.84.
            for (int i = 0; i < 3; i++) b.Box(new Vector3(-0.16f + 0.16f * i, 0.03f + 0.062f * row, 0.01f * ((i + row) % 3)), new Vector3(0.15f, 0.06f, 2.0f));
        }

        b.Vary(0).Paint(Tints.Iron).Box(new Vector3(0, 0.095f, 0.6f), new Vector3(0.5f, 0.2f, 0.03f)).Box(new Vector3(0, 0.095f, -0.6f), new Vector3(0.5f, 0.2f, 0.03f));
        return s;
    }

    /// <summary>A clear block of lake ice.</summary>
    public static Sketch IceBlock()
    {
        var s = new Sketch("Ice block", 307);
        s.Body.Paint(Tints.Ice).Vary(0.12f, 0.2f, Tints.Snow).BevelBox(new Vector3(0, 0.14f, 0), new Vector3(0.5f, 0.28f, 0.36f), 0.03f);
        return s;
    }

    /// <summary>A black pot-bellied stove on four legs, its pipe tied on.</summary>
    public static Sketch IronStove()
    {
        var s = new Sketch("Iron stove", 308);
        var b = s.Body;
        b.Paint(Tints.Iron).Vary(0.05f);
        foreach (var (x, z) in (ReadOnlySpan<(float, float)>)[(-0.16f, -0.14f), (0.16f, -0.14f), (-0.16f, 0.14f), (0.16f, 0.14f)]) b.Box(new Vector3(x, 0.05f, z), new Vector3(0.05f, 0.1f, 0.05f));
        // The belly reaches radius 0.2 at height 0.1, level with the tops of the legs.
        b.Lathe([new(0.001f, 0.08f), new(0.2f, 0.1f), new(0.24f, 0.28f), new(0.2f, 0.46f), new(0.12f, 0.52f), new(0.001f, 0.53f)], 8);
        b.Vary(0).Paint(Tints.Brass).Box(new Vector3(0, 0.3f, 0.235f), new Vector3(0.16f, 0.12f, 0.01f));
        b.Paint(Tints.Ember).Box(new Vector3(0, 0.28f, 0.24f), new Vector3(0.1f, 0.03f, 0.005f));
        // The pipe's base is set at -0.3, half its length, so that turning it on its side leaves
        // it centred across the stove, from x = -0.3 to 0.3.
        using (b.At(0, 0.56f, 0))
        using (b.Turned(0, 0, 90)) b.Paint(Tints.Zinc).Cylinder(new Vector3(0, -0.3f, 0), 0.05f, 0.6f, 6);
        b.Paint(Twine).Box(new Vector3(0.15f, 0.55f, 0), new Vector3(0.02f, 0.1f, 0.12f)).Box(new Vector3(-0.15f, 0.55f, 0), new Vector3(0.02f, 0.1f, 0.12f));
        return s;
    }

    /// <summary>A yellow crate of cells, black bands stencilled round it.</summary>
    public static Sketch BatteryCrate()
    {
        var s = new Sketch("Battery crate", 309);
        var b = s.Body;
        b.Paint(Battery).Vary(0.06f).BevelBox(new Vector3(0, 0.17f, 0), new Vector3(0.52f, 0.34f, 0.4f), 0.02f);
        // The band is only 0.005 larger than the crate, enough to keep its faces from coinciding
        // with the crate's.
        b.Vary(0).Paint(Tints.Tar).Box(new Vector3(0, 0.2f, 0), new Vector3(0.525f, 0.05f, 0.405f));
        b.Paint(Tints.Iron).Box(new Vector3(-0.14f, 0.345f, 0), new Vector3(0.05f, 0.02f, 0.05f)).Paint(PostRed).Box(new Vector3(0.14f, 0.345f, 0), new Vector3(0.05f, 0.02f, 0.05f));
        return s;
    }

    /// <summary>A bundle of school books tied with string.</summary>
    public static Sketch BookBundle(int seed)
    {
        // The seed must not be negative, since it feeds the index into the covers. Seeds 0 to 4
        // keep the sketch's number within 310 to 314, below the telescope case's 315.
        var s = new Sketch("Book bundle", 310 + seed);
        var b = s.Body;
        Color[] covers = [Tints.FaluRed, Tints.Bottle, Tints.SlateBlue, Tints.Ochre];
        float y = 0;
        for (int i = 0; i < 4; i++)
        {
            // Thicknesses alternate between 0.035 and 0.045, and the seed decides which comes
            // first. Two of each always make a stack 0.16 high.
            float h = 0.035f + 0.01f * ((i + seed) % 2);
            b.Paint(covers[(i + seed) % covers.Length]).Box(new Vector3(0.008f * ((i * 3 + seed) % 3 - 1), y + h / 2, 0), new Vector3(0.36f, h, 0.26f));
            // The pages are 0.01 thinner than the book, leaving 0.005 of cover above and below
            // them.
            b.Paint(Tints.Cream).Box(new Vector3(0.18f, y + h / 2, 0), new Vector3(0.012f, h - 0.01f, 0.24f));
            y += h;
        }

        // By now y holds the full height of the stack, so the string fits whatever the loop built.
        b.Paint(Twine).Box(new Vector3(0, y / 2, 0), new Vector3(0.37f, y + 0.01f, 0.02f)).Box(new Vector3(0, y / 2, 0), new Vector3(0.02f, y + 0.01f, 0.27f));
        return s;
    }

    /// <summary>A long wooden case with brass corners; fragile, this side up.</summary>
    public static Sketch TelescopeCase()
    {
        var s = new Sketch("Telescope case", 315);
        var b = s.Body;
        b.Paint(Tints.Timber).Vary(0.08f, 0.3f).Box(new Vector3(0, 0.12f, 0), new Vector3(0.3f, 0.24f, 1.1f));
        b.Vary(0).Paint(Tints.Brass);
        foreach (float z in (ReadOnlySpan<float>)[-0.53f, 0.53f])
        {
            // Each brass piece is a whole slab enclosing the case's end, reaching 0.555 where the
            // wood stops at 0.55.
            b.Box(new Vector3(0, 0.12f, z), new Vector3(0.31f, 0.25f, 0.05f));
        }

        b.Box(new Vector3(0, 0.245f, 0), new Vector3(0.12f, 0.02f, 0.04f));
        b.Paint(Tints.White).Box(new Vector3(0, 0.241f, 0.3f), new Vector3(0.18f, 0.005f, 0.12f));
        return s;
    }

    /// <summary>A crate of plates packed in straw, stacked six high at the bakery.</summary>
    public static Sketch CrockeryCrate(int seed)
    {
        var s = new Sketch("Crockery crate", 320 + seed);
        var b = s.Body;
        SlattedBox(b, 0.48f, 0.18f, 0.38f);
        b.Paint(Tints.Ochre).Vary(0.2f, 0.1f).Box(new Vector3(0, 0.15f, 0), new Vector3(0.44f, 0.03f, 0.34f));
        b.Vary(0).Paint(Tints.White);
        // Five plates of radius 0.07 at a spacing of 0.08 overlap into one row from -0.23 to 0.23,
        // exactly the space between the slats. A sixth would break through the side.
        for (int i = 0; i < 5; i++) b.Cylinder(new Vector3(-0.16f + 0.08f * i, 0.04f, 0), 0.07f, 0.14f, 6);
        return s;
    }

    /// <summary>A box of slats round an open top, corner posts and a floor.</summary>
    static void SlattedBox(MeshBuilder b, float w, float h, float d)
    {
        b.Paint(Tints.Pine).Vary(0.15f, 0.3f).Box(new Vector3(0, 0.015f, 0), new Vector3(w, 0.03f, d));
        // Slats are 0.06 high on a pitch of 0.09, leaving gaps of 0.03, and the first rests level
        // with the floor's top. A height of 0.2 gives two courses, at 0.06 and 0.15; the next, at
        // 0.24, fails the test.
        for (float y = 0.06f; y < h; y += 0.09f)
        {
            // Slats are centred on the nominal edge, so the box is 0.01 larger on each side than w
            // and d, and 0.01 smaller inside.
            b.Box(new Vector3(0, y, d / 2), new Vector3(w, 0.06f, 0.02f)).Box(new Vector3(0, y, -d / 2), new Vector3(w, 0.06f, 0.02f));
            b.Box(new Vector3(w / 2, y, 0), new Vector3(0.02f, 0.06f, d)).Box(new Vector3(-w / 2, y, 0), new Vector3(0.02f, 0.06f, d));
        }

        b.Vary(0).Paint(Tints.Timber);
        foreach (var (x, z) in (ReadOnlySpan<(float, float)>)[(-1, -1), (1, -1), (-1, 1), (1, 1)]) b.Box(new Vector3(x * w / 2, h / 2, z * d / 2), new Vector3(0.04f, h, 0.04f));
    }
}
