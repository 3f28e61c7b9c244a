namespace quenlowDrive.Content.Models;

public static partial class ShopRooms
{
    /// <summary>Ford Hardware: the tool wall, shelves of tins, nail barrels, rope, and timber leaning by the stove.</summary>
    static void Hardware(Drawing d)
    {
        var b = d.Body;

        // A pegboard the width of the back wall, hung with saws, axes, hammers and coils of rope.
        b.Paint(Calc.Lerp(Kraft, Tints.DarkTimber, 0.4f)).Box(new Vector3(0.3f, 1.8f, Back + 0.03f), new Vector3(5.6f, 1.6f, 0.04f));
        for (int i = 0; i < 9; i++)
        {
            var at = new Vector3(-2.2f + i * 0.62f, 1.85f, Back + 0.08f);
            switch (i % 3)
            {
                case 0:
                    b.Paint(Tints.Steel).Box(at + new Vector3(0, -0.1f, 0), new Vector3(0.5f, 0.16f, 0.01f));
                    b.Paint(Tints.Timber).Box(at + new Vector3(0.3f, -0.08f, 0), new Vector3(0.12f, 0.16f, 0.04f));
                    break;
                case 1:
                    b.Paint(Tints.Pine).Box(at, new Vector3(0.05f, 0.6f, 0.04f));
                    b.Paint(Tints.Iron).Box(at + new Vector3(0.06f, 0.25f, 0), new Vector3(0.16f, 0.12f, 0.03f));
                    break;
                default:
                    b.Paint(Calc.Lerp(Tints.Cream, Kraft, 0.4f)).Cylinder(at + new Vector3(0, 0, -0.06f), 0.2f, 0.08f, 8);
                    b.Paint(Calc.Lerp(Kraft, Tints.DarkTimber, 0.4f)).Cylinder(at + new Vector3(0, 0.081f, -0.06f), 0.1f, 0.005f, 8);
                    break;
            }
        }

        // Tins of paint and lamp oil on the right wall's shelves.
        Shelves(d, new Vector3(HalfWidth, 0, -4.6f), -Vector3.UnitX, 3.2f, 2.3f, 4, Tints.Timber);
        Color[] paints = [Tints.FaluRed, Tints.Ochre, Tints.Bottle, Tints.SlateBlue, Tints.Cream, Tints.Steel];
        for (int level = 0; level < 4; level++)
        {
            for (int k = 0; k < 7; k++)
            {
                var at = new Vector3(HalfWidth - 0.22f, 0.19f + level * 0.7f, -5.95f + k * 0.4f);
                b.Paint(paints[d.Rng.Range(0, paints.Length)]).Cylinder(at, 0.1f, level % 2 == 0 ? 0.2f : 0.28f, 6);
            }
        }

        // Barrels of nails and bolts along the left wall, lids off.
        for (int i = 0; i < 3; i++)
        {
            var foot = new Vector3(-HalfWidth + 0.55f, 0, -5.6f + i * 0.8f);
            b.Paint(Tints.Timber).Frustum(foot, 0.3f, 0.34f, 0.45f, 10).Frustum(foot + new Vector3(0, 0.45f, 0), 0.34f, 0.3f, 0.45f, 10);
            b.Paint(Tints.Iron).Cylinder(foot + new Vector3(0, 0.2f, 0), 0.335f, 0.05f, 10).Cylinder(foot + new Vector3(0, 0.7f, 0), 0.335f, 0.05f, 10);
            b.Paint(Tints.Zinc).Cylinder(foot + new Vector3(0, 0.8f, 0), 0.28f, 0.08f, 10);
        }

        d.Solids.Add(Bounds.Around(new Vector3(-HalfWidth + 0.55f, 0.45f, -4.8f), new Vector3(0.7f, 0.9f, 2.4f)));

        // Lengths of timber leant against the wall beside the stove.
        for (int i = 0; i < 5; i++)
        {
            using (b.At(new Vector3(-HalfWidth + 0.35f, 0, -2.6f + i * 0.16f))) using (b.Turned(0, 0, -12))
            {
                b.Paint(Calc.Lerp(Tints.Pine, Tints.Timber, d.Rng.Range(0, 0.5f))).Block(Vector3.Zero, new Vector3(0.1f, 2.6f, 0.12f));
            }
        }

        Stove(d, new Vector3(-HalfWidth + 0.7f, 0, -7.0f));
        var top = CounterAt + new Vector3(0, CounterSize.Y, 0);
        b.Paint(Tints.Iron).Box(top + new Vector3(0.2f, 0.04f, 0), new Vector3(0.3f, 0.08f, 0.12f));
        b.Paint(Tints.Brass).Box(top + new Vector3(-0.2f, 0.02f, 0.05f), new Vector3(0.22f, 0.04f, 0.06f));

        // The great iron key of the Winter Gate, on its own hook behind the counter.
        b.Paint(Tints.Iron).Box(new Vector3(CounterAt.X, 1.9f, Back + 0.1f), new Vector3(0.5f, 0.06f, 0.03f));
        b.Cylinder(new Vector3(CounterAt.X - 0.3f, 1.86f, Back + 0.1f), 0.09f, 0.03f, 8);
    }

    /// <summary>Marten's: tyres stacked, oil drums, the workbench and its vice, an engine on its stand under the hoist.</summary>
    static void Garage(Drawing d)
    {
        var b = d.Body;
        for (int stack = 0; stack < 3; stack++)
        {
            var foot = new Vector3(HalfWidth - 0.5f, 0, -6.5f + stack * 0.85f);
            int count = 5 - stack;
            for (int i = 0; i < count; i++)
            {
                b.Paint(Tints.Rubber).Cylinder(foot + new Vector3(0, i * 0.24f, 0), 0.36f, 0.23f, 10);
                b.Paint(Tints.Zinc).Cylinder(foot + new Vector3(0, i * 0.24f + 0.231f, 0), 0.18f, 0.002f, 8);
            }

            d.Solids.Add(Bounds.Around(foot + new Vector3(0, count * 0.12f, 0), new Vector3(0.75f, count * 0.24f, 0.75f)));
        }

        // Oil drums, one red and two blue, a funnel on one.
        Color[] drums = [Tints.FaluRed, Tints.SlateBlue, Tints.SlateBlue];
        for (int i = 0; i < 3; i++)
        {
            var foot = new Vector3(HalfWidth - 0.5f, 0, -3.6f + i * 0.7f);
            b.Paint(drums[i]).Cylinder(foot, 0.3f, 0.88f, 10);
            b.Paint(Tints.Iron).Cylinder(foot + new Vector3(0, 0.3f, 0), 0.305f, 0.03f, 10).Cylinder(foot + new Vector3(0, 0.6f, 0), 0.305f, 0.03f, 10);
        }

        b.Paint(Tints.Zinc).Frustum(new Vector3(HalfWidth - 0.5f, 0.88f, -3.6f), 0.05f, 0.16f, 0.2f, 8);
        d.Solids.Add(Bounds.Around(new Vector3(HalfWidth - 0.5f, 0.45f, -2.9f), new Vector3(0.65f, 0.9f, 2.1f)));

        // The workbench along the back wall, a vice at its end, spanners hung above it.
        Table(d, new Vector3(0.3f, 0, Back + 0.45f), new Vector2(3.4f, 0.8f), 0.9f, Tints.DarkTimber, Tints.Timber);
        b.Paint(Tints.SlateBlue).Box(new Vector3(1.8f, 1.0f, Back + 0.4f), new Vector3(0.2f, 0.16f, 0.24f));
        b.Paint(Tints.Iron).Box(new Vector3(1.8f, 1.05f, Back + 0.6f), new Vector3(0.05f, 0.05f, 0.26f));
        b.Paint(Calc.Lerp(Tints.Zinc, Tints.DarkStone, 0.5f)).Box(new Vector3(0.3f, 1.75f, Back + 0.03f), new Vector3(3.2f, 1.0f, 0.04f));
        b.Paint(Tints.Steel);
        for (int i = 0; i < 8; i++) b.Box(new Vector3(-1.0f + i * 0.3f, 1.7f + (i % 3) * 0.08f, Back + 0.07f), new Vector3(0.05f, 0.25f + i * 0.03f, 0.02f));

        // An engine block on its stand, under the chain of the hoist.
        var engine = new Vector3(-2.2f, 0, -4.0f);
        b.Paint(Tints.FaluRed).Block(engine + new Vector3(0, 0, 0), new Vector3(0.6f, 0.55f, 0.6f));
        d.Solids.Add(Bounds.Around(engine + new Vector3(0, 0.55f, 0), new Vector3(0.9f, 1.1f, 0.7f)));
        b.Paint(Tints.Iron).Block(engine + new Vector3(0, 0.55f, 0), new Vector3(0.8f, 0.5f, 0.55f));
        for (int i = 0; i < 4; i++) b.Paint(Tints.Steel).Cylinder(engine + new Vector3(-0.27f + i * 0.18f, 1.05f, 0), 0.07f, 0.14f, 6);
        b.Paint(Tints.Iron).Box(engine + new Vector3(0, (High + 1.2f) / 2, 0), new Vector3(0.03f, High - 1.2f, 0.03f));
        b.Paint(Tints.Ochre).Box(engine + new Vector3(0, High - 0.2f, 0), new Vector3(1.6f, 0.14f, 0.14f));

        // Oil stains on the concrete, and a jack left by the door.
        b.Paint(Oil);
        foreach (var (x, z, r) in (ReadOnlySpan<(float, float, float)>)[(-1.8f, -3.4f, 0.5f), (0.6f, -5.2f, 0.35f), (1.6f, -2.4f, 0.25f)]) b.Cylinder(new Vector3(x, 0.001f, z), r, 0.002f, 8);
        b.Paint(Tints.FaluRed).Block(new Vector3(2.6f, 0, 0.3f), new Vector3(0.25f, 0.15f, 0.6f));
        b.Paint(Tints.Iron).Box(new Vector3(2.6f, 0.35f, 0.8f), new Vector3(0.03f, 0.6f, 0.03f));
        Stove(d, new Vector3(-HalfWidth + 0.7f, 0, -7.0f));
    }
}
