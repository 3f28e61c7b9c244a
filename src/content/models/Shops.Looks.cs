/*
 * Gives a trade the look its shop is drawn from, and draws the clutter that sets that shop apart.
 * Draw calls Looks first, uses the shape, front and colours for the house and sign, then invokes
 * the Extras method with the same sketch and shape. Extras therefore add to a house already
 * standing, and run before the icicles and the "Sign" point. They work in the model's space,
 * ground at y = 0 and front wall at z = Depth / 2. Paint and Vary settings stay on the shared body
 * builder from one piece to the next, so the order of calls matters.
 */
namespace quenlowDrive.Content.Models;

/// <summary>A trade's shop: its house, front, colours, emblem and whatever else stands about it.</summary>
public sealed record ShopLook(HouseShape Shape, ShopFront Front, Color Trim, Color Door, Color Board, Color Ink, Emblem Emblem, Action<Sketch, HouseShape>? Extras = null);

public static partial class Shops
{
    /// <summary>
    /// The four colours after the front are trim, door, sign board and sign ink, in that order;
    /// being of one type, two swapped by mistake still compile. Draw hangs the sign at a fixed
    /// height for the fronts other than Porch (2.82 for Display, 2.75 for Pair, 3.55 for Workshop),
    /// so a change of front or wall height has to be checked against it. The last arm serves Depot
    /// and any value not listed.
    /// </summary>
    public static ShopLook Looks(Trade trade) => trade switch
    {
        // Brenn's: warm ochre plaster, a tall oven chimney, flour sacks stacked under the back eaves.
        Trade.Bakery => new(new HouseShape(9, 6.5f, 3.35f, 2.3f, false, Calc.Lerp(Tints.Ochre, Tints.Plaster, 0.45f), Tints.RustTin, Tints.DarkStone),
            ShopFront.Display, Tints.Cream, Tints.FaluRed, Color.Hex(0x5a2a1c), Tints.Cream, Emblem.Loaf, Bakery),

        // The post: slate blue boards, a porch for the drinks machine, a navy post box by the steps.
        Trade.PostOffice => new(new HouseShape(8.4f, 7, 3.1f, 2.6f, true, Tints.SlateBlue, Tints.Slate, Tints.Stone, Overhang: 0.55f),
            ShopFront.Porch, Tints.Cream, Color.Hex(0x22314f), Color.Hex(0x22314f), Tints.Brass, Emblem.PostHorn, PostOffice),

        // Ford Hardware: bottle-green boards, barrels and shovels along the wall, the iron key over the door.
        Trade.Hardware => new(new HouseShape(9, 7, 3.5f, 2.2f, false, Tints.Bottle, Tints.Slate, Tints.DarkStone),
            ShopFront.Pair, Tints.Cream, Tints.DarkTimber, Tints.Cream, Tints.Bottle, Emblem.Key, Hardware),

        // Marten's: a big shed of grey-teal boards with the workshop door, tyres stacked by the side.
        Trade.Garage => new(new HouseShape(11, 9, 4.1f, 1.7f, false, Calc.Lerp(Tints.Teal, Tints.Zinc, 0.45f), Tints.RustTin, Tints.DarkStone, Overhang: 0.35f),
            ShopFront.Workshop, Tints.White, Tints.Teal, Tints.White, Tints.FaluRed, Emblem.Wheel, Garage),

        Trade.Canteen => new(new HouseShape(10, 6.5f, 3.1f, 2.0f, false, Tints.FaluRed, Tints.Slate, Tints.DarkStone),
            ShopFront.Pair, Tints.White, Tints.DarkTimber, Tints.White, Tints.FaluRed, Emblem.Kettle, Canteen),

        Trade.Smokehouse => new(new HouseShape(8, 7, 3.0f, 2.8f, true, Tints.Tar, Tints.Slate, Tints.DarkStone, Overhang: 0.5f),
            ShopFront.Display, Tints.Ochre, Tints.FaluRed, Tints.Ochre, Tints.Tar, Emblem.Fish, Smokehouse),

        Trade.Bait => new(new HouseShape(7.5f, 6, 2.9f, 2.3f, true, Calc.Lerp(Tints.SlateBlue, Tints.Plaster, 0.35f), Tints.RustTin, Tints.Stone),
            ShopFront.Porch, Tints.White, Tints.Bottle, Tints.White, Tints.SlateBlue, Emblem.Fish, Bait),

        Trade.Chandlery => new(new HouseShape(9, 7, 3.3f, 2.4f, false, Tints.Plaster, Tints.Slate, Tints.DarkStone),
            ShopFront.Pair, Color.Hex(0x22314f), Color.Hex(0x22314f), Color.Hex(0x22314f), Tints.White, Emblem.Anchor, Chandlery),

        Trade.Schoolhouse => new(new HouseShape(10, 7, 3.4f, 2.8f, false, Tints.Stone, Tints.Slate, Tints.DarkStone),
            ShopFront.Pair, Tints.White, Tints.FaluRed, Tints.Tar, Tints.White, Emblem.None, Schoolhouse),

        Trade.DamOffice => new(new HouseShape(10, 8, 3.6f, 1.2f, false, Color.Hex(0x9b9a94), Tints.Zinc, Tints.DarkStone, Overhang: 0.3f),
            ShopFront.Pair, Color.Hex(0xd26a1e), Tints.Zinc, Color.Hex(0xd26a1e), Tints.Tar, Emblem.None, DamOffice),

        Trade.WeatherStation => new(new HouseShape(6.5f, 6, 3.0f, 2.2f, true, Tints.Plaster, Tints.Copper, Tints.Stone),
            ShopFront.Pair, Color.Hex(0x4a3a6a), Color.Hex(0x4a3a6a), Color.Hex(0x4a3a6a), Tints.Brass, Emblem.Vane, WeatherStation),

        _ => new(new HouseShape(11, 9, 4.1f, 1.7f, false, Calc.Lerp(Tints.Ochre, Tints.Timber, 0.5f), Tints.Zinc, Tints.DarkStone, Overhang: 0.35f),
            ShopFront.Workshop, Tints.Tar, Tints.Ochre, Tints.Tar, Tints.Ochre, Emblem.None, Depot),
    };

    static void Bakery(Sketch s, HouseShape shape)
    {
        // Wall height plus rise is the ridge, so the 1.3 is a margin over it and follows the house
        // if its shape changes.
        s.Chimney(new Vector3(-2.8f, shape.WallHeight, -0.6f), shape.WallHeight + shape.Rise + 1.3f, 0.75f, Tints.Brick);
        var b = s.Body;
        b.Paint(Color.Hex(0xd9d0bc)).Vary(0.15f, 0.3f);
        // Sacks 0.55 wide at a step of 0.62, x = -1.5, -0.88 and -0.26, leave gaps of 0.07.
        for (int i = 0; i < 3; i++) b.Taper(new Vector3(-1.5f + i * 0.62f, 0, -shape.Depth / 2 - 0.45f), new Vector2(0.55f, 0.42f), new Vector2(0.42f, 0.3f), 0.62f);
        // The fourth sack straddles the first two, and starts at 0.6, just under their 0.62 tops,
        // so that no gap shows beneath it.
        b.Taper(new Vector3(-1.2f, 0.6f, -shape.Depth / 2 - 0.45f), new Vector2(0.5f, 0.4f), new Vector2(0.38f, 0.28f), 0.45f);
        // Without this the sacks' mottling would carry over to the awning.
        b.Vary(0);

        // A striped awning over the display window: cream, with red stripes laid on its slope.
        float front = shape.Depth / 2, left = 0.15f, right = 3.27f;
        // The top edge is only 0.05 deep and is shifted back by 0.43, which puts it against the
        // wall: the back stands upright and the whole slope faces the street, falling from 2.38 to
        // 2.08.
        b.Paint(Tints.Cream).Taper(new Vector3((left + right) / 2, 2.08f, front + 0.45f), new Vector2(right - left, 0.9f), new Vector2(right - left, 0.05f), 0.3f, new Vector2(0, -0.43f));
        b.Paint(Tints.FaluRed);
        for (int i = 0; i < 3; i++)
        {
            // The width of 3.12 is cut into six strips of 0.52 and the odd ones are painted: 0.67
            // to 1.19, 1.71 to 2.23 and 2.75 to 3.27, the last ending at the awning's right edge.
            float x0 = left + (2 * i + 1) * (right - left) / 6, x1 = x0 + (right - left) / 6;
            // Both edges lie 0.005 above the cream slope; laid exactly on it, the two surfaces
            // would fight for the same pixels.
            var (low, high) = (new Vector3(0, 2.085f, front + 0.9f), new Vector3(0, 2.385f, front + 0.05f));
            // The corners go round counter-clockwise as seen from the front.
            b.Quad(high with { X = x1 }, high with { X = x0 }, low with { X = x0 }, low with { X = x1 });
        }
    }

    static void PostOffice(Sketch s, HouseShape shape)
    {
        // A navy pillar box with a brass band, on the ground beside the porch.
        var b = s.Body;
        // Half a metre out from the side wall's line, so the box, 0.24 in radius, stands clear of
        // the porch, which is as wide as the house.
        var at = new Vector3(-shape.Width / 2 - 0.5f, 0, shape.Depth / 2 + 0.8f);
        b.Paint(Color.Hex(0x22314f)).Cylinder(at, 0.24f, 1.15f, 6);
        // The snow cap starts at the cylinder's top, 1.15, and overhangs it by 0.02.
        b.Paint(Tints.Snow).Frustum(at + new Vector3(0, 1.15f, 0), 0.26f, 0.08f, 0.18f, 6);
        s.Chimney(new Vector3(-1.2f, shape.WallHeight + 1, -1.5f), shape.WallHeight + shape.Rise + 0.6f, 0.5f, Tints.Brick);
    }

    static void Hardware(Sketch s, HouseShape shape)
    {
        var b = s.Body;
        float wall = shape.Depth / 2;
        // A barrel of nails by the door and shovels leaning on the wall, blades down.
        b.Paint(Tints.Timber).Cylinder(new Vector3(3.9f, 0, wall + 0.4f), 0.3f, 0.85f, 6);
        // The hoop's radius is 0.01 more than the barrel's; at the same radius it would be lost in
        // the wood.
        b.Paint(Tints.Iron).Cylinder(new Vector3(3.9f, 0.62f, wall + 0.4f), 0.31f, 0.06f, 6);
        for (int i = 0; i < 2; i++)
        {
            // Move first, then tilt: the shovel turns about its own foot, not about the model's
            // origin. Both scopes close at the end of the pass, so the second shovel starts
            // afresh, 0.28 further left.
            using (b.At(-1.05f - i * 0.28f, 0.02f, wall + 0.22f))
            using (b.Turned(-12, 0, 0))
            {
                // The handle starts at 0.3 and the blade ends at 0.36, an overlap that keeps them
                // joined.
                b.Paint(Tints.Pine).Block(new Vector3(0, 0.3f, 0), new Vector3(0.05f, 1.05f, 0.05f));
                b.Paint(Tints.Steel).Block(Vector3.Zero, new Vector3(0.28f, 0.36f, 0.04f));
            }
        }

        s.Chimney(new Vector3(2.5f, shape.WallHeight + 0.6f, -0.8f), shape.WallHeight + shape.Rise + 0.6f, 0.55f, Tints.DarkStone);
    }

    static void Garage(Sketch s, HouseShape shape)
    {
        var b = s.Body;
        float side = -shape.Width / 2 - 0.55f;
        for (int i = 0; i < 2; i++)
        {
            // Tyres 0.22 thick at a step of 0.24 leave a thin dark line between them, and the
            // upper one sits 0.05 askew.
            using (b.At(side, i * 0.24f, 2.2f + (i % 2) * 0.05f)) b.Paint(Tints.Rubber).Cylinder(Vector3.Zero, 0.36f, 0.22f, 6);
        }

        b.Paint(Tints.FaluRed).Cylinder(new Vector3(side, 0, -0.4f), 0.3f, 0.9f, 6);

        // The paint bay: an open lean-to on the east side, on two posts.
        float x = shape.Width / 2;
        b.Paint(Tints.DarkTimber).Block(new Vector3(x + 3.6f, 0, 2.2f), new Vector3(0.16f, 2.9f, 0.16f));
        b.Block(new Vector3(x + 3.6f, 0, -2.2f), new Vector3(0.16f, 2.9f, 0.16f));
        // The roof rests on the posts' tops at 2.9. Its narrow top is shifted 1.85 toward the
        // house, so it slopes away from the wall, and its inner edge runs 0.05 into the wall to
        // leave no slit.
        b.Paint(shape.Roof).Taper(new Vector3(x + 1.9f, 2.9f, 0), new Vector2(3.9f, 5.0f), new Vector2(0.2f, 5.0f), 0.7f, new Vector2(-1.85f, 0));
        // The snow lies 0.1 higher and is 0.1 smaller both ways, so a rim of roofing shows round
        // it.
        b.Paint(Tints.Snow).Vary(0.4f, 0.6f, Tints.SnowShade).Taper(new Vector3(x + 1.9f, 3.0f, 0), new Vector2(3.8f, 4.9f), new Vector2(0.2f, 4.9f), 0.66f, new Vector2(-1.8f, 0));
        b.Vary(0);
        // On the ground midway between the wall and the posts, which stand 3.6 out, facing the
        // front.
        s.Point("Paint Bay", new Vector3(x + 1.8f, 0, 0), Vector3.UnitZ);
        // Hung 0.3 below the roof's underside; NightOnly is left at its default, so it burns only
        // at night.
        s.Lamps.Add(new LampSpot(new Vector3(x + 1.8f, 2.6f, 0), Tints.Lamplight, 6, 0.8f));
    }

    static void Canteen(Sketch s, HouseShape shape)
    {
        var b = s.Body;
        b.Paint(Tints.Iron).Cylinder(new Vector3(-3, shape.WallHeight + 0.5f, -1.2f), 0.16f, shape.Rise + 1.2f, 6);
        // The pipe ends at wall height + rise + 1.7, and the smoke starts 0.1 above that. Change
        // the pipe's foot or length and this has to follow.
        s.Smoke.Add(new Vector3(-3, shape.WallHeight + shape.Rise + 1.8f, -1.2f));

        // A blackboard easel by the door, the day's soup chalked on it.
        using (b.At(-3.6f, 0, shape.Depth / 2 + 0.9f))
        {
            // This tilt is closed before the next one opens, so the two boards lean by equal and
            // opposite angles from one shared foot.
            using (b.Turned(-10, 0, 0)) b.Paint(Tints.Tar).Block(new Vector3(0, 0.1f, 0.08f), new Vector3(0.6f, 0.85f, 0.05f));
            using (b.Turned(10, 0, 0)) b.Paint(Tints.Timber).Block(new Vector3(0, 0.1f, -0.08f), new Vector3(0.6f, 0.85f, 0.05f));
        }
    }

    static void Smokehouse(Sketch s, HouseShape shape) =>
        s.Chimney(new Vector3(-2.6f, shape.WallHeight, -2), shape.WallHeight + shape.Rise + 3.2f, 0.9f, Tints.Brick);

    static void Bait(Sketch s, HouseShape shape) =>
        s.Chimney(new Vector3(1.2f, shape.WallHeight, -1.5f), shape.WallHeight + shape.Rise + 0.6f, 0.5f, Tints.Brick);

    static void Chandlery(Sketch s, HouseShape shape)
    {
        var b = s.Body;
        // The points are radius and height, turned about the upright axis in eight steps: a flat
        // ring 0.22 high round a hole of radius 0.18.
        using (b.At(3.5f, 0, shape.Depth / 2 + 0.55f)) b.Paint(Color.Hex(0xb49a6c)).Lathe([new Vector2(0.18f, 0), new Vector2(0.45f, 0), new Vector2(0.45f, 0.22f), new Vector2(0.18f, 0.22f)], 8);
        s.Chimney(new Vector3(-2.5f, shape.WallHeight + 0.6f, -0.8f), shape.WallHeight + shape.Rise + 0.6f, 0.55f, Tints.Brick);
    }

    static void Schoolhouse(Sketch s, HouseShape shape)
    {
        // The bell in its little cupola on the ridge.
        var b = s.Body;
        float ridge = shape.WallHeight + shape.Rise;
        // Starts 0.3 below the ridge so that the roof's slopes leave no gap under it, and ends at
        // ridge + 1.2, where its own roof begins.
        b.Paint(Tints.White).Block(new Vector3(0, ridge - 0.3f, 0), new Vector3(0.9f, 1.5f, 0.9f));
        // Slightly deeper than the white block, it stands 0.025 out at front and back and reads as
        // a dark opening there.
        b.Paint(Tints.Tar).Block(new Vector3(0, ridge + 0.3f, 0), new Vector3(0.6f, 0.6f, 0.95f));
        b.Paint(Tints.Slate).Taper(new Vector3(0, ridge + 1.2f, 0), new Vector2(1.2f, 1.2f), Vector2.Zero, 1.0f);
        b.Paint(Tints.Brass).Frustum(new Vector3(0, ridge + 0.45f, 0), 0.2f, 0.1f, 0.35f, 6);
    }

    static void DamOffice(Sketch s, HouseShape shape) =>
        s.Body.Paint(Tints.Steel).Cylinder(new Vector3(3.5f, shape.WallHeight + shape.Rise - 0.4f, -2), 0.05f, 3.5f, 4);

    static void WeatherStation(Sketch s, HouseShape shape)
    {
        var b = s.Body;
        float ridge = shape.WallHeight + shape.Rise;
        // The mast's foot is sunk 0.2 into the ridge; its top comes to ridge + 2, the height the
        // arms below are set at.
        b.Paint(Tints.Iron).Cylinder(new Vector3(0, ridge - 0.2f, -2), 0.05f, 2.2f, 4);
        for (int i = 0; i < 3; i++)
        {
            // The arm's box is centred at half its length, so its inner end meets the mast and the
            // ball sits on its tip. The angles are 0, 120 and 240 degrees, from scopes opened anew
            // for each arm, so the turns do not add up.
            using (b.At(0, ridge + 2, -2))
            using (b.Turned(0, i * 120, 0)) b.Paint(Tints.Steel).Box(new Vector3(0.25f, 0, 0), new Vector3(0.5f, 0.03f, 0.03f)).Sphere(new Vector3(0.5f, 0, 0), 0.08f, 2);
        }
    }

    static void Depot(Sketch s, HouseShape shape)
    {
        // A plough blade laid against the side wall.
        var b = s.Body;
        // The order counts: the blade is tilted about its own long side, then turned to run along
        // the wall, then moved out beside it. With the two turns swapped, the tilt would raise one
        // end instead.
        using (b.At(-shape.Width / 2 - 0.6f, 0, 0))
        using (b.Turned(0, 90, 0))
        using (b.Turned(15, 0, 0)) b.Paint(Color.Hex(0xd9a21e)).Block(new Vector3(0, 0.03f, 0), new Vector3(2.6f, 0.8f, 0.12f));
    }
}
