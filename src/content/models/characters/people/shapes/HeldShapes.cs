namespace quenlowDrive.Content.Models;

/// <summary>
/// What a character holds, built into the hand that holds it: tools of the trade in the right hand, books and boards in
/// the left. The fist is a little below the wrist; the hand hangs along -y.
/// </summary>
public static class HeldShapes
{
    /// <summary>Trinkets held in each hand; the rest are worn.</summary>
    public const Trinkets RightHand = Trinkets.Peel | Trinkets.Ladle | Trinkets.Spanner | Trinkets.Torch;

    public const Trinkets LeftHand = Trinkets.Staff | Trinkets.Clipboard | Trinkets.Register | Trinkets.Barometer;

    /// <summary>The height of a hanging fist above the ground.</summary>
    static float Fist(PersonFrame frame, int side) => frame.WaistY + frame.RestHand(side).Y - 0.045f * frame.Scale;

    public static void Build(SwatchKit parts, PersonLook look, PersonFrame frame, int side)
    {
        var held = look.Trinkets & (side > 0 ? RightHand : LeftHand);
        if (held == Trinkets.None) return;
        float s = frame.Scale;
        using (parts.At(0, -0.045f * s, 0.004f * s))
        {
            if ((held & Trinkets.Peel) != 0)
            {
                // Stood on end beside her, the blade above her head.
                float hand = Fist(frame, side), top = frame.NeckY + frame.HeadHeight * 0.75f - hand;
                parts.In(Swatch.Wood, mottle: 0.15f).Box(new Vector3(0, (top - hand + 0.05f * s) / 2, 0), new Vector3(0.026f * s, top + hand - 0.05f * s, 0.026f * s));
                parts.In(Swatch.Wood, 1.1f, 0.15f).Box(new Vector3(0, top + 0.09f * s, 0), new Vector3(0.014f, 0.2f, 0.18f) * s);
            }

            if ((held & Trinkets.Ladle) != 0)
            {
                var steel = parts.In(Swatch.Steel, mottle: 0.05f);
                steel.Box(new Vector3(0, -0.12f * s, 0.01f * s), new Vector3(0.014f, 0.3f, 0.014f) * s);
                steel.Frustum(new Vector3(0, -0.3f * s, 0.03f * s), 0.03f * s, 0.05f * s, 0.045f * s, 6);
            }

            if ((held & Trinkets.Spanner) != 0)
            {
                var steel = parts.In(Swatch.Steel, mottle: 0.05f);
                steel.Box(new Vector3(0, -0.1f * s, 0), new Vector3(0.012f, 0.22f, 0.028f) * s);
                steel.Box(new Vector3(0, -0.22f * s, 0), new Vector3(0.014f, 0.045f, 0.06f) * s);
            }

            if ((held & Trinkets.Torch) != 0)
            {
                parts.In(Swatch.Dark, mottle: 0.05f).Box(new Vector3(0, 0, 0.05f * s), new Vector3(0.042f, 0.042f, 0.17f) * s);
                parts.In(Swatch.Glass, mottle: 0).FrontQuad(new Vector3(0, 0, 0.136f * s), 0.036f * s, 0.036f * s);
            }

            if ((held & Trinkets.Staff) != 0)
            {
                // From the ground by the foot to above the head, hung with old hooks.
                float hand = Fist(frame, side), top = frame.NeckY + frame.HeadHeight * 1.35f - hand;
                parts.In(Swatch.Wood, 0.8f, 0.2f).Box(new Vector3(0, (top - hand) / 2, 0), new Vector3(0.03f * s, top + hand, 0.03f * s));
                var hooks = parts.In(Swatch.Steel, mottle: 0.1f);
                hooks.Box(new Vector3(0.02f * s, top - 0.1f * s, 0), new Vector3(0.01f, 0.07f, 0.025f) * s);
                hooks.Box(new Vector3(-0.02f * s, top - 0.2f * s, 0.01f * s), new Vector3(0.01f, 0.06f, 0.022f) * s);
            }

            if ((held & Trinkets.Clipboard) != 0)
            {
                parts.In(Swatch.Wood, mottle: 0.1f).Box(new Vector3(side * 0.03f * s, -0.07f * s, 0.05f * s), new Vector3(0.012f, 0.26f, 0.19f) * s);
                parts.In(Swatch.Paper, mottle: 0.02f).Box(new Vector3(side * 0.038f * s, -0.08f * s, 0.05f * s), new Vector3(0.005f, 0.22f, 0.16f) * s);
            }

            if ((held & Trinkets.Register) != 0)
            {
                parts.In(Swatch.Leather, mottle: 0.1f).Box(new Vector3(side * 0.035f * s, -0.06f * s, 0.04f * s), new Vector3(0.045f, 0.24f, 0.18f) * s);
            }

            if ((held & Trinkets.Barometer) != 0)
            {
                using (parts.At(0, -0.07f * s, 0.04f * s)) using (parts.Turned(90, 0, 0))
                {
                    parts.In(Swatch.Brass, mottle: 0.1f).Cylinder(Vector3.Zero, 0.07f * s, 0.03f * s, 6);
                }

                parts.In(Swatch.Paper, mottle: 0).Disc(new Vector3(0, -0.07f * s, 0.072f * s), 0.052f * s, 6);
                parts.In(Swatch.Dark, mottle: 0).FrontQuad(new Vector3(0.01f * s, -0.06f * s, 0.074f * s), 0.006f * s, 0.04f * s);
            }
        }
    }
}
