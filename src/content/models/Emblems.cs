/*
 * Hangs a shop's trade sign on a wall of a sketch that is already being drawn. Hang sets up a
 * frame on the wall with z pointing outward, draws the iron bracket, and calls Draw in a smaller
 * frame at the bracket's end. Draw picks the shapes by the Emblem value, so a new value needs a
 * case there, or it hangs as a bare bracket. Everything goes into the sketch's Body, and each
 * using block puts the former placement back.
 */
namespace quenlowDrive.Content.Models;

/// <summary>What a shop hangs out so that its trade can be told from the street before its sign can be read.</summary>
public enum Emblem
{
    /// <summary>
    /// Being the first value, this is also what an unset Emblem holds, and Hang then draws nothing.
    /// </summary>
    None,
    Loaf,
    PostHorn,
    Key,
    Wheel,
    Kettle,
    Fish,
    Anchor,
    Bell,
    Vane,
}

/// <summary>Trade signs, drawn hanging from an iron bracket off a wall, centred a little in front of <c>at</c>.</summary>
public static class Emblems
{
    /// <summary>
    /// Returns the sketch it was given, so that calls can be chained; with None it comes back
    /// untouched, without even the bracket.
    /// </summary>
    public static Sketch Hang(this Sketch s, Emblem emblem, Vector3 at, Vector3 outward)
    {
        if (emblem == Emblem.None) return s;
        var o = outward.Normalized;
        var b = s.Body;
        using (s.OnWall(at, outward))
        {
            // The bracket: an arm out of the wall and a short drop to the emblem.
            b.Paint(Tints.Iron).Box(new Vector3(0, 0.35f, 0.45f), new Vector3(0.05f, 0.05f, 0.9f));
            // The drop reaches from the arm at 0.35 down to 0.19, just past the emblem's origin
            // height plus 0.2, and 0.75 out from the wall.
            b.Box(new Vector3(0, 0.27f, 0.75f), new Vector3(0.03f, 0.16f, 0.03f));
            using (b.At(0, 0, 0.75f)) Draw(s, emblem);
        }

        return s;
    }

    /// <summary>The emblem itself, its top at y = 0.2, drawn edge-on to the wall so it reads from up and down the street.</summary>
    static void Draw(Sketch s, Emblem emblem)
    {
        var b = s.Body;
        switch (emblem)
        {
            case Emblem.Loaf:
                // The scale is the inner frame, so it stretches the unit sphere and leaves the
                // offset of -0.12 as it is. The loaf is longest along z, away from the wall.
                using (b.At(0, -0.12f, 0))
                using (b.Scaled(0.18f, 0.13f, 0.34f)) b.Paint(Color.Hex(0xb8772f)).Smooth().Sphere(Vector3.Zero, 1, 3);
                break;
            case Emblem.PostHorn:
                // The quarter turn about z lays the upright cone along the street; the key's bow
                // and the wheel are turned the same way to show their round faces there.
                using (b.Turned(0, 0, 90)) b.Paint(Tints.Brass).Frustum(new Vector3(-0.2f, 0, 0), 0.04f, 0.16f, 0.4f, 6);
                b.Paint(Tints.Brass).Box(new Vector3(0, 0.12f, 0), new Vector3(0.04f, 0.04f, 0.36f));
                b.Paint(Color.Hex(0x22314f)).Box(new Vector3(0, 0.18f, 0), new Vector3(0.03f, 0.05f, 0.05f));
                break;
            case Emblem.Key:
                b.Paint(Tints.Iron);
                using (b.At(0, -0.1f, 0))
                using (b.Turned(0, 0, 90)) b.Cylinder(new Vector3(0, -0.03f, 0), 0.12f, 0.06f, 6);
                // The shank runs from -0.17 to -0.67 and so overlaps the bow, whose lower edge is
                // at -0.22. The two bits start inside the shank for the same reason, to leave no
                // gap.
                b.Box(new Vector3(0, -0.42f, 0), new Vector3(0.05f, 0.5f, 0.06f));
                b.Box(new Vector3(0, -0.6f, 0.08f), new Vector3(0.05f, 0.07f, 0.12f));
                b.Box(new Vector3(0, -0.48f, 0.07f), new Vector3(0.05f, 0.06f, 0.1f));
                break;
            case Emblem.Wheel:
                using (b.Turned(0, 0, 90))
                {
                    b.Paint(Tints.Rubber).Lathe([new Vector2(0.14f, -0.07f), new Vector2(0.26f, -0.05f), new Vector2(0.26f, 0.05f), new Vector2(0.14f, 0.07f)], 6);
                    // The hub fills the tyre's inner radius of 0.14 and is 0.12 thick against
                    // 0.14, so it sits 0.01 back on each side.
                    b.Paint(Tints.Steel).Cylinder(new Vector3(0, -0.06f, 0), 0.14f, 0.12f, 6);
                }

                break;
            case Emblem.Kettle:
                b.Paint(Tints.Iron).Frustum(new Vector3(0, -0.45f, 0), 0.18f, 0.11f, 0.3f, 8);
                b.Box(new Vector3(0, -0.09f, 0), new Vector3(0.03f, 0.1f, 0.2f));
                // The turn is about the emblem's origin, not the spout's own middle, so another
                // angle also moves the spout.
                using (b.Turned(-50, 0, 0)) b.Box(new Vector3(0, -0.12f, 0.34f), new Vector3(0.04f, 0.04f, 0.2f));
                break;
            case Emblem.Fish:
                using (b.Turned(0, 90, 0))
                {
                    // The outline goes from the nose over the back, round the notched tail and
                    // home along the belly, the same way round as the signal box's gable. The turn
                    // makes its length run in and out from the wall.
                    b.Paint(Tints.Steel).Extrude(
                    [
                        new(0.32f, -0.26f), new(0.12f, -0.13f), new(-0.18f, -0.16f), new(-0.3f, -0.24f), new(-0.46f, -0.12f),
                        new(-0.42f, -0.26f), new(-0.46f, -0.4f), new(-0.3f, -0.28f), new(-0.18f, -0.36f), new(0.12f, -0.38f),
                    ], 0.06f);
                }

                break;
            case Emblem.Anchor:
                b.Paint(Tints.Iron).Box(new Vector3(0, -0.3f, 0), new Vector3(0.05f, 0.5f, 0.05f));
                b.Box(new Vector3(0, -0.1f, 0), new Vector3(0.05f, 0.05f, 0.3f));
                // The two flukes mirror each other: the angle and the z offset change sign
                // together.
                using (b.Turned(-35, 0, 0)) b.Box(new Vector3(0, -0.48f, 0.12f), new Vector3(0.05f, 0.05f, 0.3f));
                using (b.Turned(35, 0, 0)) b.Box(new Vector3(0, -0.48f, -0.12f), new Vector3(0.05f, 0.05f, 0.3f));
                break;
            case Emblem.Bell:
                // The profile begins and ends at radius 0, which closes the crown and the
                // underside.
                b.Paint(Tints.Brass).Smooth().Lathe([new Vector2(0, 0), new Vector2(0.08f, -0.02f), new Vector2(0.11f, -0.2f), new Vector2(0.19f, -0.36f), new Vector2(0, -0.36f)], 8);
                b.Faceted();
                break;
            case Emblem.Vane:
                b.Paint(Tints.Iron).Box(new Vector3(0, -0.2f, 0), new Vector3(0.04f, 0.4f, 0.04f));
                // Thinner than the pole but much longer in z, the blade passes through it and
                // shows on both sides.
                b.Paint(Tints.Copper).Box(new Vector3(0, -0.2f, 0), new Vector3(0.02f, 0.18f, 0.46f));
                break;
        }
    }
}
