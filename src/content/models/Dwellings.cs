namespace quenlowDrive.Content.Models;

/// <summary>Houses built for many: a terrace of three and the drivers' bunkhouse.</summary>
public static class Dwellings
{
    static readonly Color[] Fronts = [Tints.Ochre, Tints.SlateBlue, Tints.Sage, Tints.FaluRed, Tints.Plaster];
    static readonly Color[] Doors = [Tints.Bottle, Tints.FaluRed, Color.Hex(0x22314f), Tints.DarkTimber];

    /// <summary>Three narrow houses under one roof, each painted its own colour, the middle one a step taller.</summary>
    public static Sketch RowHouse(int seed)
    {
        var s = new Sketch($"Row house {seed}", seed);
        var r = s.Rng;
        const float unit = 4.2f, depth = 6, wall = 5.0f, rise = 2.2f;
        var b = s.Body;
        int first = r.Range(0, Fronts.Length);
        for (int i = 0; i < 3; i++)
        {
            float x = (i - 1) * unit;
            b.Paint(Fronts[(first + i) % Fronts.Length]).Vary(0.2f, 1.4f).Block(new Vector3(x, 0, 0), new Vector3(unit, wall, depth));
            s.Door(new Vector3(x + 1.05f, 0, depth / 2), Vector3.UnitZ, new Vector2(0.95f, 2.0f), r.Pick(Doors), Tints.White, glazed: r.Chance(0.5f), pointName: i == 1 ? "Door" : $"Door {i + 1}");
            s.Window(new Vector3(x - 0.75f, 1.45f, depth / 2), Vector3.UnitZ, new Vector2(1.0f, 1.1f), new WindowLook(Tints.White, Sill: true));
            s.Windows(new Vector3(x, 3.6f, depth / 2), Vector3.UnitZ, 2, 1.8f, new Vector2(0.8f, 1.0f), new WindowLook(Tints.White));
        }

        b.Vary(0);
        b.Paint(Tints.DarkStone).Block(Vector3.Zero, new Vector3(3 * unit + 0.1f, 0.4f, depth + 0.1f));
        using (b.Turned(0, 90, 0))
        {
            // The gable tops at both ends, and one roof over all three.
            b.Paint(Tints.Plaster).Extrude([new Vector2(-depth / 2, wall), new Vector2(depth / 2, wall), new Vector2(0, wall + rise)], 3 * unit);
            b.Paint(Tints.Slate).Vary(0.12f, 2).GableRoof(new Vector3(0, wall, 0), depth, 3 * unit, rise, 0.4f, 0.16f, 0.24f, Tints.Snow);
            b.Vary(0);
        }

        s.Chimney(new Vector3(-unit / 2, wall + 0.8f, 0), wall + rise + 0.7f, 0.5f, Tints.Brick);
        s.Chimney(new Vector3(unit / 2, wall + 0.8f, 0), wall + rise + 0.7f, 0.5f, Tints.Brick, smoking: r.Chance(0.6f));
        s.Drift(Vector3.Zero, new Vector2(3 * unit, depth));
        s.Icicles(new Vector3(-3 * unit / 2 - 0.3f, wall - 0.25f, depth / 2 + 0.36f), new Vector3(3 * unit / 2 + 0.3f, wall - 0.25f, depth / 2 + 0.36f), 3);
        s.Window(new Vector3(0, 2.4f, -depth / 2), -Vector3.UnitZ, new Vector2(0.8f, 0.9f), new WindowLook(Tints.White));
        return s;
    }

    /// <summary>The drivers' bunkhouse: long and low, timber, a lamp by the door and a woodpile under the eaves.</summary>
    public static Sketch Bunkhouse(string signText)
    {
        var s = new Sketch("Bunkhouse", 11);
        var shape = new HouseShape(14, 6, 2.8f, 2.2f, false, Calc.Lerp(Tints.Timber, Tints.DarkTimber, 0.4f), Tints.RustTin, Tints.DarkStone, PlinthHeight: 0.4f);
        s.House(shape).Drift(Vector3.Zero, new Vector2(14, 6));
        var f = Vector3.UnitZ;
        var look = new WindowLook(Tints.Cream, Tints.Bottle);
        s.Door(new Vector3(-1.5f, 0, 3), f, new Vector2(1.0f, 2.0f), Tints.Bottle, Tints.Cream, glazed: true);
        s.DoorLamp(new Vector3(-2.35f, 2.2f, 3), f);
        s.Windows(new Vector3(3.6f, 1.45f, 3), f, 3, 2.2f, new Vector2(0.85f, 0.95f), look);
        s.Window(new Vector3(-4.3f, 1.45f, 3), f, new Vector2(0.85f, 0.95f), look);
        s.Window(new Vector3(-6.0f, 1.45f, 3), f, new Vector2(0.85f, 0.95f), look);
        s.Windows(new Vector3(0, 1.45f, -3), -f, 3, 4, new Vector2(0.8f, 0.9f), new WindowLook(Tints.Cream));
        s.Window(new Vector3(7, 1.45f, 0), Vector3.UnitX, new Vector2(0.8f, 0.9f), new WindowLook(Tints.Cream));
        s.Sign(new Vector3(-1.5f, 2.42f, 3), f, signText, 0.34f, Tints.Cream, Tints.DarkTimber, Tints.DarkTimber, 0.02f);
        s.Chimney(new Vector3(4.5f, 4, 0), 5.7f, 0.55f, Tints.DarkStone);

        // The woodpile against the west wall, roofed by the eaves.
        Woodpile(s, new Vector3(-7.5f, 0, 0.2f), new Vector2(0.8f, 2.4f), 1.4f, turned: true);
        var (from, to) = Shell.EaveLine(shape, front: true);
        s.Icicles(from, to, 6);
        return s;
    }

    /// <summary>Split logs stacked between two end posts, their cut ends out toward +z (or +x turned), snow on top.</summary>
    public static void Woodpile(Sketch s, Vector3 floor, Vector2 size, float height, bool turned = false)
    {
        var b = s.Body;
        using (b.With((turned ? Matrix4x4.CreateRotationY(MathF.PI / 2) : Matrix4x4.Identity) * Matrix4x4.CreateTranslation(floor)))
        {
            // Along x, log ends toward +z and -z.
            var (length, deep) = turned ? (size.Y, size.X) : (size.X, size.Y);
            b.Paint(Tints.Bark).Vary(0.3f, 0.3f);
            b.Block(Vector3.Zero, new Vector3(length, height, deep), new BoxFaces { Top = Tints.Snow });
            b.Vary(0);
            b.Paint(Tints.DarkTimber).Block(new Vector3(length / 2 + 0.05f, 0, 0), new Vector3(0.1f, height + 0.15f, 0.1f));
            b.Block(new Vector3(-length / 2 - 0.05f, 0, 0), new Vector3(0.1f, height + 0.15f, 0.1f));

            // The split ends, pale wedges in staggered rows: what makes a block of bark read as a woodpile.
            // Kept to forty ends however big the pile: past that the wedges only cost.
            int rows = Math.Clamp(Calc.RoundToInt(height / 0.26f), 2, 5), columns = Math.Clamp(Calc.RoundToInt(length / 0.22f), 2, 8);
            float z = deep / 2 + 0.01f, w = length / columns * 0.48f, h = height / rows * 0.42f;
            for (int row = 0; row < rows; row++)
            {
                for (int column = 0; column < columns; column++)
                {
                    float x = -length / 2 + (column + 0.5f) * length / columns, y = (row + 0.5f) * height / rows;
                    b.Paint(Calc.Lerp(Color.Hex(0xd1ad76), Color.Hex(0x9c7444), s.Rng.Value()));

                    // Seen from in front, +x is the left: both wedges run clockwise.
                    if ((row + column) % 2 == 0) b.Triangle(new Vector3(x, y + h, z), new Vector3(x - w, y - h, z), new Vector3(x + w, y - h, z));
                    else b.Triangle(new Vector3(x, y - h, z), new Vector3(x + w, y + h, z), new Vector3(x - w, y + h, z));
                }
            }
        }
    }
}
