/*
 * Makes one mesh for each segment of an arm or leg, so that each can turn about its own joint.
 * Every public method starts its own SwatchKit, sizes the part from the frame's lengths and limb
 * thickness, takes swatches from the look, and names the result by side. Neighbouring segments
 * agree only through matching factors of thickness, so a change to one end calls for a look at the
 * segment that meets it.
 */
namespace quenlowDrive.Content.Models;

/// <summary>
/// Arms, hands, legs and boots, each in the space of its joint with the limb hanging along -y and the front toward +z.
/// Side -1 is the character's left, at -x.
/// </summary>
public static class LimbShapes
{
    public static Mesh UpperArm(PersonLook look, PersonFrame frame, int side, int seed)
    {
        var parts = new SwatchKit(seed);
        float t = frame.LimbThickness, s = frame.Scale;
        var sleeve = look.ShirtSleeves ? Swatch.Shirt : Swatch.Coat;
        parts.In(sleeve, mottle: 0.1f).Limb(frame.UpperArm, new Vector2(1.02f * t, 1.08f * t), new Vector2(0.82f * t, 0.82f * t), 0.03f * s);
        // The sleeve tapers from 1.02 to 0.82 of t, about 0.91 at this height, so 0.92 leaves the
        // band just proud of it.
        if (look.ShirtSleeves) parts.In(Swatch.Dark, mottle: 0).Box(new Vector3(0, -frame.UpperArm * 0.55f, 0), new Vector3(0.92f * t, 0.02f * s, 0.96f * t));
        if ((look.Trinkets & Trinkets.Badge) != 0 && side > 0)
        {
            using (parts.At(0.47f * t, -frame.UpperArm * 0.35f, 0)) using (parts.Turned(0, 90, 0))
            {
                parts.In(Swatch.CoatTrim, 0.7f, 0).FrontQuad(Vector3.Zero, 0.05f * s, 0.04f * s);
            }
        }

        return parts.Build($"{look.Name} upper arm {Side(side)}");
    }

    public static Mesh Forearm(PersonLook look, PersonFrame frame, int side, int seed)
    {
        var parts = new SwatchKit(seed);
        float t = frame.LimbThickness, s = frame.Scale;
        var sleeve = look.ShirtSleeves ? Swatch.Shirt : Swatch.Coat;
        parts.In(sleeve, mottle: 0.1f).Limb(frame.Forearm, new Vector2(0.84f * t, 0.86f * t), new Vector2(0.74f * t, 0.74f * t), 0.03f * s);
        // Order decides: a fur collar gives fur cuffs even on a plaid or banded coat.
        var cuff = look.Collar == CollarStyle.Fur ? Swatch.Fur : look.Pattern is ClothPattern.Bands or ClothPattern.Plaid ? Swatch.CoatTrim : sleeve;
        // The cuff ends 0.005 short of the wrist, scaled. When it shares the sleeve's swatch, the
        // 0.8 factor keeps it distinct.
        using (parts.At(0, -frame.Forearm + 0.055f * s, 0)) parts.In(cuff, cuff == sleeve ? 0.8f : 1, 0.1f).Limb(0.05f * s, new Vector2(0.86f * t, 0.88f * t), new Vector2(0.86f * t, 0.88f * t));
        if (look.Pattern == ClothPattern.Bands)
        {
            using (parts.At(0, -frame.Forearm * 0.42f, 0)) parts.In(Swatch.CoatTrim, mottle: 0).Limb(0.035f * s, new Vector2(0.84f * t, 0.86f * t), new Vector2(0.82f * t, 0.84f * t));
        }
        return parts.Build($"{look.Name} forearm {Side(side)}");
    }

    public static Mesh Hand(PersonLook look, PersonFrame frame, int side, int seed, bool holding = true)
    {
        var parts = new SwatchKit(seed);
        // Broad characters get larger hands, but by the square root: a breadth of 1.44 gives 1.2.
        float s = frame.Scale * MathF.Sqrt(look.Breadth);
        var mitten = parts.In(Swatch.Gloves, mottle: 0.06f);
        mitten.Box(new Vector3(0, -0.045f * s, 0.004f * s), new Vector3(0.048f, 0.09f, 0.075f) * s);
        // Minus side puts the thumb toward the body on either hand.
        mitten.Box(new Vector3(-side * 0.012f * s, -0.03f * s, 0.042f * s), new Vector3(0.026f, 0.045f, 0.03f) * s);
        // Held things become part of the hand's mesh and move with it; pass false for an empty
        // hand.
        if (holding) HeldShapes.Build(parts, look, frame, side);
        return parts.Build($"{look.Name} hand {Side(side)}");
    }

    public static Mesh Thigh(PersonLook look, PersonFrame frame, int side, int seed)
    {
        var parts = new SwatchKit(seed);
        // Girth is damped, and more so in the shin: 1.5 thickens the thigh by 1.1 and the shin by
        // 1.075, while 1 leaves both at the limb thickness.
        float t = frame.LimbThickness * (0.8f + 0.2f * look.Girth), s = frame.Scale;
        parts.In(Swatch.Trousers, mottle: 0.1f).Limb(frame.Thigh + 0.02f * s, new Vector2(1.4f * t, 1.45f * t), new Vector2(1.08f * t, 1.12f * t), 0.05f * s);
        return parts.Build($"{look.Name} thigh {Side(side)}");
    }

    public static Mesh Shin(PersonLook look, PersonFrame frame, int side, int seed)
    {
        var parts = new SwatchKit(seed);
        float t = frame.LimbThickness * (0.85f + 0.15f * look.Girth), s = frame.Scale;
        var leg = look.TallBoots ? Swatch.Boots : Swatch.Trousers;
        parts.In(leg, mottle: 0.1f).Limb(frame.Shin, new Vector2(1.12f * t, 1.16f * t), new Vector2(0.95f * t, 1.0f * t), 0.025f * s);
        if (look.TallBoots) parts.In(Swatch.Boots, 0.8f).Limb(0.05f * s, new Vector2(1.24f * t, 1.28f * t), new Vector2(1.22f * t, 1.26f * t), 0.005f * s);
        return parts.Build($"{look.Name} shin {Side(side)}");
    }

    /// <summary>A boot whose sole lies at <see cref="PersonFrame.AnkleY"/> below the ankle.</summary>
    public static Mesh Foot(PersonLook look, PersonFrame frame, int side, int seed)
    {
        var parts = new SwatchKit(seed);
        float s = frame.Scale, w = frame.LimbThickness * (look.TallBoots ? 1.3f : 1.18f), ankle = frame.AnkleY;
        float length = (look.TallBoots ? 0.22f : 0.2f) * s;
        // The upper starts 0.02 above the sole's underside and rises to 0.035 above the ankle,
        // inside the shin. Its top shifts back by a fifth of the length: for a low boot 0.035 -
        // 0.04 = -0.005, nearly under the ankle, while the toe stays forward.
        parts.In(Swatch.Boots, mottle: 0.1f).Taper(new Vector3(0, -ankle + 0.02f * s, 0.035f * s), new Vector2(w, length), new Vector2(w * 0.9f, length * 0.6f), ankle + 0.015f * s, new Vector2(0, -length * 0.2f));
        parts.In(Swatch.Dark, mottle: 0.05f).Block(new Vector3(0, -ankle, 0.036f * s), new Vector3(w + 0.008f * s, 0.022f * s, length + 0.01f * s));
        return parts.Build($"{look.Name} boot {Side(side)}");
    }

    static string Side(int side) => side < 0 ? "left" : "right";
}
